using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using ZembraNufo.Game.frame.flow;
using K = ZembraNufo.Game.frame.flow.KontrolaProtokaKrozEkrane;

namespace ZembraNufo.Game.rooms.SlikanjeKamerom;

/// <summary>Room 12, the photo mode over the room it was opened from: until its own screen comes, a
/// frame with its title and a way back.</summary>
public sealed class SlikanjeKameromGradnja() : OkvirSporedneSobe(K.SlikanjeKamerom, Color.Rgb(90, 90, 120), 159, nameof(K.UpaliPrethodnuSobu));
