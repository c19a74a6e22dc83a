using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using ZembraNufo.Game.frame.flow;
using static ZembraNufo.Game.frame.flow.KucaIzgled;
using K = ZembraNufo.Game.frame.flow.KontrolaProtokaKrozEkrane;

namespace ZembraNufo.Game.panels.HowToPlay;

/// <summary>Panel 1, how to play: until its own screen comes, a frame leading to the mini-games, the
/// piano and the music (the too-tired dialog when the pet is too tired to play).</summary>
public static class HowToPlayPanel
{
    public static GameObject Napravi(GradnjaKuce kuca) => OkvirPanela.Napravi(kuca, "1HowToPlay", 37, Palette.Leaf, OkvirPanela.Settings, new[]
    {
        new RedPanela("IgriceHowDugme", 41, Umoran(nameof(K.UpaliMiniGames)), IkonaDzojstik),
        new RedPanela("KlavirHowDugme", 42, Umoran(nameof(K.UpaliSviranjeKlaviraSobu)), IkonaKlavir),
        new RedPanela("MuzikaHowDugme", 43, Umoran(nameof(K.UpaliSlushanjeMuzikeSobu)), IkonaNota),
    });

    private static Action Umoran(string poruka) => () => K.Posalji(K.UmoranJe() ? nameof(K.UpaliToTiredDijalog) : poruka);
}
