using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using ZembraNufo.Game.frame.flow;
using K = ZembraNufo.Game.frame.flow.KontrolaProtokaKrozEkrane;

namespace ZembraNufo.Game.rooms.SlusanjeMuzike;

/// <summary>Room 9, listening to music: until its own screen comes, a frame with its title and a way
/// back to the living room.</summary>
public sealed class SlusanjeMuzikeGradnja() : OkvirSporedneSobe(K.SlusanjeMuzike, Palette.Purple, 158, nameof(K.UpaliSobuDnevnu));
