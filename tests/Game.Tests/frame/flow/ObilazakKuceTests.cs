/*
 * Tours the house using the builder's own lists of rooms, panels and dialogs, so what is visited
 * follows what was built. Three tables map each index to the message that opens it; the test sends
 * the message, has Pogledaj run and draw a few frames, then checks that the matching controller
 * reports that index or that the object is active. One house serves the whole tour, so each screen
 * opens on top of the state left by the one before. The error log is cleared once after start-up
 * and checked at every stop.
 */
using ZembraNufo.Engine;
using ZembraNufo.Game.frame.flow;
using K = ZembraNufo.Game.frame.flow.KontrolaProtokaKrozEkrane;

namespace ZembraNufo.Game.Tests.frame.flow;

/// <summary>A walk through the whole house as the builder makes it: every room, panel and dialog is
/// opened by the screen flow's own message, drawn into triangles as the window draws it, and leaves
/// no error in the log.</summary>
public class ObilazakKuceTests
{
    /// <summary>
    /// Keys must cover each index that KucaScena.Sobe() returns, as a room without an entry stops
    /// the tour with a missing-key exception. The values are lambdas because the message can only
    /// be sent once a house exists.
    /// </summary>
    private static readonly Dictionary<int, Action> Sobe = new()
    {
        [K.SobaDnevna] = () => K.Posalji(nameof(K.UpaliSobuDnevnu)),
        [K.SobaKuhinja] = () => K.Posalji(nameof(K.UpaliSobuKuhinju)),
        [K.SobaKupatilo] = () => K.Posalji(nameof(K.UpaliSobuKupatilo)),
        [K.SobaSpavaca] = () => K.Posalji(nameof(K.UpaliSobuSpavacu)),
        [K.DecorDnevna] = () => K.Posalji(nameof(K.UpaliDecorSobuDnevnu)),
        [K.DecorKuhinja] = () => K.Posalji(nameof(K.UpaliDecorSobuKuhinju)),
        [K.DecorKupatilo] = () => K.Posalji(nameof(K.UpaliDecorSobuKupatilo)),
        [K.DecorSpavaca] = () => K.Posalji(nameof(K.UpaliDecorSobuSpavacu)),
        [K.DressUp] = () => K.Posalji(nameof(K.UpaliDressUpSobu)),
        [K.SlusanjeMuzike] = () => K.Posalji(nameof(K.UpaliSlushanjeMuzikeSobu)),
        [K.SviranjeKlavira] = () => K.Posalji(nameof(K.UpaliSviranjeKlaviraSobu)),
        [K.PKMSoba] = () => K.Posalji(nameof(K.UpaliPKMSobu)),
        [K.SlikanjeKamerom] = () => K.Posalji(nameof(K.UpaliSlikanjeKameromSobu)),
    };

    /// <summary>
    /// The same rule holds for KucaScena.Paneli(). Panels 6 to 11 share one opener, whose argument
    /// is the panel index less 6: panel 9 is opened with 3. Argument 6 leaves that run and opens
    /// PanelPotions, which has its own constant.
    /// </summary>
    private static readonly Dictionary<int, Action> Paneli = new()
    {
        [K.PanelSettings] = () => K.Posalji(nameof(K.UpaliSettings)),
        [K.PanelHowToPlay] = () => K.Posalji(nameof(K.UpaliHowToPlay)),
        [K.PanelShare] = () => K.Posalji(nameof(K.UpaliShare)),
        [K.PanelLevelUp] = () => K.Posalji(nameof(K.UpaliLevelUp)),
        [K.PanelLevelInfo] = () => K.Posalji(nameof(K.UpaliLevelInfo)),
        [K.PanelMiniGames] = () => K.Posalji(nameof(K.UpaliMiniGames)),
        [6] = () => K.Posalji(nameof(K.UpaliFrizider), 0),
        [7] = () => K.Posalji(nameof(K.UpaliFrizider), 1),
        [8] = () => K.Posalji(nameof(K.UpaliFrizider), 2),
        [9] = () => K.Posalji(nameof(K.UpaliFrizider), 3),
        [10] = () => K.Posalji(nameof(K.UpaliFrizider), 4),
        [11] = () => K.Posalji(nameof(K.UpaliFrizider), 5),
        [K.PanelShopZaCoins] = () => K.Posalji(nameof(K.UpaliShopZaCoins)),
        [K.PanelGalerija] = () => K.Posalji(nameof(K.upaliShareSlike)),
        [K.PanelJezik] = () => K.Posalji(nameof(K.upaliOdabirJezika)),
        [K.PanelLegal] = () => K.Posalji(nameof(K.UpaliLeagalandSupport)),
        [K.PanelPotions] = () => K.Posalji(nameof(K.UpaliFrizider), 6),
        [K.PanelPrivacy] = () => K.Posalji(nameof(K.UpaliPrivacy)),
        [K.PanelCredits] = () => K.Posalji(nameof(K.UpaliCredits)),
        [K.PanelLevelUpNovi] = () => K.Posalji(nameof(K.UpaliLevelUpNovi)),
        [K.PanelLoadGame] = () => K.Posalji(nameof(K.UpaliLoadGameEkran)),
        [K.PanelSaveGame] = () => K.Posalji(nameof(K.UpaliSaveGameEkran)),
        [K.PanelSubscribe] = () => K.Posalji(nameof(K.UpaliSubscribeEkran)),
    };

    /// <summary>
    /// Keyed by the indices of KucaScena.Dijalozi(). The two reward dialogs take an argument, a
    /// reason such as "video" or an amount passed as text, and some entries are reached through
    /// messages that report an outcome, such as a failed save.
    /// </summary>
    private static readonly Dictionary<int, Action> Dijalozi = new()
    {
        [K.DijalogRate1] = () => K.Posalji(nameof(K.UpaliRate1Dijalog)),
        [K.DijalogRate2] = () => K.Posalji(nameof(K.UpaliRate2Dijalog)),
        [K.DijalogToTired] = () => K.Posalji(nameof(K.UpaliToTiredDijalog)),
        [K.DijalogNotEnoughCoins] = () => K.Posalji(nameof(K.UpaliNotEnoughCoinsDijalog)),
        [K.DijalogLockedUntil] = () => K.Posalji(nameof(K.UpaliLockedUntilLevelDijalog)),
        [K.DijalogWatchVideo] = () => K.Posalji(nameof(K.UpaliWatchVideoDijalog)),
        [K.DijalogReward] = () => K.Posalji(nameof(K.UpaliRewardDijalog), "video"),
        [K.DijalogVolume] = () => K.Posalji(nameof(K.UpaliVolumeDijalog)),
        [K.DijalogTryThese] = () => K.Posalji(nameof(K.UpaliTryThese)),
        [K.DijalogGamesReward] = () => K.Posalji(nameof(K.UpaliRewardDijalogGames), "25"),
        [K.DijalogGreskaClaud] = () => K.Posalji(nameof(K.GreskaUSnimanjuNaClaud)),
        [K.DijalogNemaNeta] = () => K.Posalji(nameof(K.ProveriNetIliClaud)),
        [K.DijalogUspehClaud] = () => K.Posalji(nameof(K.UspesnoSnimljenoNaClaud)),
        [K.DijalogSubscribe] = () => K.Posalji(nameof(K.UpaliSubscribeDijalog)),
    };

    [Fact]
    public void SvakaSobaPanelIDijalogSeOtvaraICrtaBezGreske()
    {
        using var h = Kuca.Otvori();
        h.Backend.Triangles = true; // drawn as the window draws it
        h.RunSeconds(1);
        // Drops what start-up logged, so that errors found later belong to the tour. It must stay
        // ahead of the first opener.
        Debug.ClearRecent();
        var protok = Kuca.Protok;

        foreach (var soba in KucaScena.Sobe())
        {
            // No room is closed first; the opener alone has to replace the previous one.
            Sobe[soba.Indeks]();
            Pogledaj(h, "room " + soba.Ime);
            Assert.Equal(soba.Indeks, protok.kontrolaHUD!.Upaljena);
            // The room's HUD object is found by its name plus "HUD", so the builder's names are
            // part of what is checked.
            Assert.True(h.IsShown(soba.Ime + "HUD"), soba.Ime);
        }
        foreach (var panel in KucaScena.Paneli())
        {
            Paneli[panel.Indeks]();
            Pogledaj(h, "panel " + panel.Indeks);
            // The index is read after the frames have run, so a panel that opens and is then
            // replaced would be caught.
            Assert.Equal(panel.Indeks, protok.kontrolaFullScreen!.Upaljen);
        }
        // The last panel still fills the screen here, so the living room is brought back for the
        // dialogs to open over.
        K.Posalji(nameof(K.UpaliSobuDnevnu));
        foreach (var dijalog in KucaScena.Dijalozi())
        {
            Dijalozi[dijalog.Indeks]();
            Pogledaj(h, "dialog " + dijalog.Indeks);
            // ActiveInHierarchy also requires every parent to be active, so a dialog switched on
            // under a hidden parent fails.
            Assert.True(protok.kontrolaDijaloga!.dijaloziSvi[dijalog.Indeks]!.ActiveInHierarchy, "dialog " + dijalog.Indeks);
        }
    }

    /// <summary>A few frames of the screen, the last drawn: something is drawn and nothing went wrong.</summary>
    internal static void Pogledaj(HeadlessHost h, string sta)
    {
        // Callers send their opener first and pass a label that leads each failure message. The
        // count is remembered because the backend keeps counting through the whole tour.
        int pre = h.Backend.FramesDrawn;
        h.RunFrames(3);
        // Three frames run but the drawn count rises by one, which confirms that only the last was
        // drawn and LastFrame belongs to this screen.
        Assert.Equal(pre + 1, h.Backend.FramesDrawn);
        // The floor of 1000 vertices catches a screen that opened but drew almost nothing.
        Assert.True(h.Backend.LastFrame.VertexCount > 1000, sta + " drew " + h.Backend.LastFrame.VertexCount + " vertices");
        // The log is not cleared between stops, yet an error is still blamed on the right one,
        // since an earlier error would already have failed its own stop.
        var greske = Debug.Recent.Where(e => e.Level == LogLevel.Error).Select(e => e.Message).ToList();
        Assert.True(greske.Count == 0, sta + ": " + string.Join("; ", greske));
    }
}
