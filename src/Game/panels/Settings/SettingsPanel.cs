using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using ZembraNufo.Game.frame.flow;
using static ZembraNufo.Game.frame.flow.KucaIzgled;
using K = ZembraNufo.Game.frame.flow.KontrolaProtokaKrozEkrane;

namespace ZembraNufo.Game.panels.Settings;

/// <summary>Panel 0, the settings: until its own screen comes, a frame leading to how-to-play, the
/// language, legal and support, and the save and load screens.</summary>
public static class SettingsPanel
{
    public static GameObject Napravi(GradnjaKuce kuca) => OkvirPanela.Napravi(kuca, "0SetingsCeoKupljeno", 23, Palette.Blue, OkvirPanela.Prethodna, new[]
    {
        new RedPanela("HowToPlaySetDugme", 15, GradnjaKuce.Poruka(nameof(K.UpaliHowToPlay)), IkonaZvezda),
        new RedPanela("JezikSetDugme", 14, GradnjaKuce.Poruka(nameof(K.upaliOdabirJezika)), IkonaSrce),
        new RedPanela("LegalSetDugme", 16, OkvirPanela.Legal, IkonaZupcanik),
        new RedPanela("SaveSetDugme", 22, GradnjaKuce.Poruka(nameof(K.UpaliSaveGameEkran)), IkonaNota),
        new RedPanela("LoadSetDugme", 20, GradnjaKuce.Poruka(nameof(K.UpaliLoadGameEkran)), IkonaNota),
    });
}
