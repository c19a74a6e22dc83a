/*
 * Plays the living room through a headless house and checks when its chest and its two hints come
 * and go. Taps and game time drive each scenario, and the results are read from shown objects,
 * dialog texts, the wallet and the key-value store. The tests depend on stored keys being filled
 * in before the scene starts, because a key's presence decides which dialog or hint the player
 * still gets. Waits sit just before or after the room's own delays, so a changed delay there means
 * changed numbers here.
 */
using ZembraNufo.Engine;
using ZembraNufo.Game.frame;
using ZembraNufo.Game.frame.flow;
using ZembraNufo.Game.rooms.DnevnaSoba;
using ZembraNufo.Game.services.platform;
using ZembraNufo.Game.Tests.frame.flow;
using ZembraNufo.Game.Tests.frame.hub;
using ZembraNufo.Game.Tests.services;

namespace ZembraNufo.Game.Tests.pet.rooms;

/// <summary>The living room's treasure chest and its first-run hints.</summary>
public class KovcegIHintoviTests
{
    /// <summary>The whole road: the start scene, Continue, the living room, the chest, the simulated
    /// video played to its end, and the reward dialog paying the video's reward into the wallet.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void KovcegovVideoPlacaNagraduZaVideo(bool bezDijaloga)
    {
        // Two seconds of video fit inside the 4 s allowed below for the finished video's button to
        // show.
        var platform = new FakePlatform { AdvertsOverride = new DesktopAdvertSdk { RewardedSeconds = 2f } };
        using var game = HubGame.StartWith(s =>
        {
            s.SetString("PrviPut", "sad");
            s.SetString("PrviUlazPermisije", "sss");
            s.SetString("tutorijalBrumce", "sss");
            s.SetInt("brojKoina", 300);
            // Only the presence of this key matters: with it the chest goes straight to the video,
            // without it the offer dialog comes first and WatchDugme writes the key.
            if (bezDijaloga) s.SetString(DnevnaSoba.KljucVideoDijalog, "sss");
        }, platform);
        HubGame.RunToContinue(game);
        game.Tap("ContinueDugme");
        Assert.True(game.RunUntilScene(1, 10));
        Assert.True(game.RunUntil(() => game.IsShown("KovcegCeoDugme"), 12), "the chest never showed");

        game.Tap("KovcegCeoDugme");
        if (!bezDijaloga)
        {
            Assert.True(game.IsShown("5WatchVideoDijalog"));
            Assert.Equal("+100", Kuca.Tekst("VideoIznosTekst"));
            game.Tap("WatchDugme");
            Assert.True(game.Store.HasKey(DnevnaSoba.KljucVideoDijalog));
        }
        game.RunFrames(2);
        Assert.True(game.IsShown("SimuliranaReklama"));
        Assert.True(game.RunUntil(() => game.IsShown("SimuliranaReklamaNagrada"), 4), "the video never finished");
        game.Tap("SimuliranaReklamaZatvori");
        Assert.True(game.RunUntil(() => game.IsShown("6RewardDijalog"), 1), "no reward dialog after the video");
        // The expected text follows dobitakVideo, but the "+100" above and the 400 below are
        // literals, so changing the reward from 100 means changing those two as well.
        Assert.Equal("+" + Komunikacija.dobitakVideo, Kuca.Tekst("RewardIznosTekst"));
        Assert.Equal(300 + Komunikacija.dobitakVideo, Novcanik.Stanje());
        game.Tap("OKDugme");
        // The wallet holds the new sum as soon as the dialog is up, while the store receives it
        // later, so the stored value is polled for instead of read once.
        Assert.True(game.RunUntil(() => game.Store.GetInt("brojKoina") == 400, 5), "the stored balance never caught up");
    }

    [Fact]
    public void KovcegSePokazujeSamoKadImaVidea()
    {
        // The flag is static and has to be up before the house starts, so that the room's first
        // check already finds a video.
        using var h = Kuca.Otvori(preStarta: () => Komunikacija.imaVideoReklame = true);
        h.RunSeconds(2.1);
        Assert.True(h.IsShown("KovcegCeoDugme"));
        // Losing the video takes an already shown chest away again, here within 3 s.
        Komunikacija.imaVideoReklame = false;
        h.RunSeconds(3);
        Assert.False(h.IsShown("KovcegCeoDugme"));
        // After the last check (8 s) a video that gets ready shows no chest until the room is shown again.
        h.RunSeconds(3.1);
        // The clock is now at 2.1 + 3 + 3.1 = 8.2 s, just past the last check, so the flag goes
        // unnoticed for the next 4 s.
        Komunikacija.imaVideoReklame = true;
        h.RunSeconds(4);
        Assert.False(h.IsShown("KovcegCeoDugme"));
        // Leaving for the kitchen and coming back starts the checks anew, and the chest is there
        // again after the same 2.1 s.
        h.Tap("KuhinjaSobaDugme");
        h.Tap("DnevnaSobaDugme");
        h.RunSeconds(2.1);
        Assert.True(h.IsShown("KovcegCeoDugme"));
    }

    /// <summary>The console hint until the console has been opened, then the cassette-player hint
    /// until it has been tapped; never the cassette hint before the console's.</summary>
    [Theory]
    [InlineData(false, false, true, false)]
    [InlineData(false, true, true, false)]
    [InlineData(true, false, false, true)]
    [InlineData(true, true, false, false)]
    public void HintoviPratePrvaOtvaranja(bool konzola, bool kasetofon, bool hintKonzole, bool hintKasetofona)
    {
        // The console's hint depends on its own key alone; the cassette player's needs the console
        // key present and its own absent. The row (false, true) therefore still shows the
        // console's hint.
        using var h = Kuca.Otvori(s =>
        {
            if (konzola) s.SetString(DnevnaSoba.KljucMiniIgrice, "sss");
            if (kasetofon) s.SetString(DnevnaSoba.KljucKasetofon, "sss");
        });
        // The hints come about one second after the room: none at 0.9 s, the right one at 1.1 s.
        // The later look at 7.6 s shows that the choice does not change by itself.
        h.RunSeconds(0.9);
        Assert.False(h.IsShown("HintKonzola") || h.IsShown("HintKasetofon"));
        h.RunSeconds(0.2);
        Assert.Equal(hintKonzole, h.IsShown("HintKonzola"));
        Assert.Equal(hintKasetofona, h.IsShown("HintKasetofon"));
        h.RunSeconds(6.5);
        Assert.Equal(hintKonzole, h.IsShown("HintKonzola"));
        Assert.Equal(hintKasetofona, h.IsShown("HintKasetofon"));
    }

    [Fact]
    public void KonzolaGasiSvojHintAKasetofonDolaziPosle()
    {
        using var h = Kuca.Otvori();
        h.RunSeconds(1.1);
        Assert.True(h.IsShown("HintKonzola"));
        Assert.True(h.IsShown("IskreKonzola"));
        h.RunSeconds(4); // the pet's first look ends, taps on the room are taken again
        h.Tap("Konzola");
        Assert.True(h.Store.HasKey(DnevnaSoba.KljucMiniIgrice));
        Assert.True(h.IsShown("5MiniGames"));

        h.PressBack();
        Assert.True(h.IsShown("0DnevnaSobaHUD"));
        // Returning to the room starts the hint delay again, and this time the console key written
        // by the tap moves the choice on to the cassette player.
        h.RunSeconds(1.1);
        Assert.False(h.IsShown("HintKonzola"));
        Assert.True(h.IsShown("HintKasetofon"));
        Assert.Equal(50, h.Find("BrumceTelo")!.GetComponent<Animator>()!.GetInteger("BrojAnimacije"));

        h.RunSeconds(4);
        h.Tap("Kasetofon");
        Assert.True(h.Store.HasKey(DnevnaSoba.KljucKasetofon));
        Assert.True(h.IsShown("9SlushanjeMuzikeHUD"));
        h.Tap("BackDugme");
        // Four seconds is well past the one-second delay, so a missing hint here means it is gone
        // and not merely late.
        h.RunSeconds(4);
        Assert.False(h.IsShown("HintKasetofon"));
    }
}
