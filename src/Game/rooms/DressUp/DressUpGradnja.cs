using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using ZembraNufo.Game.frame.flow;
using K = ZembraNufo.Game.frame.flow.KontrolaProtokaKrozEkrane;

namespace ZembraNufo.Game.rooms.DressUp;

/// <summary>Room 8, the wardrobe: until its own screen comes, a frame with its title and a way back
/// to the main room it was opened from (it sells nothing yet).</summary>
public sealed class DressUpGradnja() : OkvirSporedneSobe(K.DressUp, Palette.Pink, 164,
    () => K.Posalji(GlavneSobe.Poruka(K.prethodnaSoba)));
