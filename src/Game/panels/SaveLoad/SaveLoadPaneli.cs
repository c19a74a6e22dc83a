using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using ZembraNufo.Game.frame.flow;

namespace ZembraNufo.Game.panels.SaveLoad;

/// <summary>Panels 21 and 22, loading and saving the game: until their own screens come, titled
/// frames back to the settings.</summary>
public static class SaveLoadPaneli
{
    public static GameObject LoadGame(GradnjaKuce kuca) => OkvirPanela.Napravi(kuca, "21LoadGameEkran", 187, Palette.Lavender, OkvirPanela.Settings);

    public static GameObject SaveGame(GradnjaKuce kuca) => OkvirPanela.Napravi(kuca, "22SaveGameEkran", 187, Palette.Lavender, OkvirPanela.Settings);
}
