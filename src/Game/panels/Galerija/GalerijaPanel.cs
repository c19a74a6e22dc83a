using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using ZembraNufo.Game.frame.flow;

namespace ZembraNufo.Game.panels.Galerija;

/// <summary>Panel 14, the gallery of the pet's photos: until its own screen comes, a titled frame with a way back.</summary>
public static class GalerijaPanel
{
    public static GameObject Napravi(GradnjaKuce kuca) => OkvirPanela.Napravi(kuca, "14Galerija", 159, Palette.Sky, OkvirPanela.Prethodna);
}
