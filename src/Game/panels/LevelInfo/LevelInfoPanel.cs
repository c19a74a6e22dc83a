using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using ZembraNufo.Game.frame.flow;

namespace ZembraNufo.Game.panels.LevelInfo;

/// <summary>Panel 4, the level info: until its own screen comes, a titled frame with a way back.</summary>
public static class LevelInfoPanel
{
    public static GameObject Napravi(GradnjaKuce kuca) => OkvirPanela.Napravi(kuca, "4LevelInfo", 97, Palette.Sunny, OkvirPanela.Prethodna);
}
