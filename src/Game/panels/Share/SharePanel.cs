using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using ZembraNufo.Game.frame.flow;

namespace ZembraNufo.Game.panels.Share;

/// <summary>Panel 2, sharing: until its own screen comes, a titled frame with a way back.</summary>
public static class SharePanel
{
    public static GameObject Napravi(GradnjaKuce kuca) => OkvirPanela.Napravi(kuca, "2Share", 51, Palette.Sky, OkvirPanela.Prethodna);
}
