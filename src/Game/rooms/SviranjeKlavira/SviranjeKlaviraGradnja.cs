using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using ZembraNufo.Game.frame.flow;
using K = ZembraNufo.Game.frame.flow.KontrolaProtokaKrozEkrane;

namespace ZembraNufo.Game.rooms.SviranjeKlavira;

/// <summary>Room 10, playing the piano: until its own screen comes, a frame with its title and a way
/// back to the living room.</summary>
public sealed class SviranjeKlaviraGradnja() : OkvirSporedneSobe(K.SviranjeKlavira, Palette.Blue, 155, nameof(K.UpaliSobuDnevnu));
