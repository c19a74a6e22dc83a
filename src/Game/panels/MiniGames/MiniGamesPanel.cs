using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using ZembraNufo.Game.frame.flow;
using static ZembraNufo.Game.frame.flow.KucaIzgled;
using K = ZembraNufo.Game.frame.flow.KontrolaProtokaKrozEkrane;

namespace ZembraNufo.Game.panels.MiniGames;

/// <summary>Panel 5, the mini-games menu: until its own screen comes, a frame leading to
/// tic-tac-toe, the mini-game room and the try-these dialog.</summary>
public static class MiniGamesPanel
{
    public static GameObject Napravi(GradnjaKuce kuca) => OkvirPanela.Napravi(kuca, "5MiniGames", 24, Palette.Orange, OkvirPanela.Prethodna, new[]
    {
        new RedPanela("IksOksIgraDugme", 26, IksOks, IkonaDzojstik),
        new RedPanela("PKMIgraDugme", 34, () => { K.izIgrica = true; K.Posalji(nameof(K.UpaliPKMSobu)); }, IkonaDzojstik),
        new RedPanela("TryTheseMeniDugme", 153, GradnjaKuce.Poruka(nameof(K.UpaliTryThese)), IkonaSrce),
    });

    /// <summary>Menu item 1: tic-tac-toe, unless the pet is too tired to play.</summary>
    private static void IksOks()
    {
        if (K.UmoranJe())
        {
            K.Posalji(nameof(K.UpaliToTiredDijalog));
            return;
        }
        K.Analitika("MiniIgrice:UlazIksOks");
        K.izIgrica = true;
        economy.EnergyKontroler.poceoMiniIgricu = true;
        SceneManager.LoadScene(minigames.IksOks.IksOksScena.Ime);
    }
}
