using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using ZembraNufo.Game.frame.flow;

namespace ZembraNufo.Game.panels.OdabirJezika;

/// <summary>Panel 15, choosing the language: until its own screen comes, a titled frame back to the settings.</summary>
public static class OdabirJezikaPanel
{
    public static GameObject Napravi(GradnjaKuce kuca) => OkvirPanela.Napravi(kuca, "15OdabirJezika", 14, Palette.Leaf, OkvirPanela.Settings);
}
