/*
 * Plays the living room as a finger would and checks stroking, slapping, swiping and the mice.
 * Soba opens the house with a chosen fun level, and Na finds a screen point where the room's own
 * cast hits the wanted part of the pet. Tests then press, move, wait and release, and judge the
 * result by the static flag mazisGa, the fun meter, the pose number and exact lines in the debug
 * log. Timing matters throughout: a touch becomes a stroke only after being held for a moment, and
 * ending the stroke must stop the fun from rising.
 */
using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.economy;
using ZembraNufo.Game.frame;
using ZembraNufo.Game.pet;
using ZembraNufo.Game.rooms.DnevnaSoba;
using ZembraNufo.Game.Tests.frame.flow;

namespace ZembraNufo.Game.Tests.pet.rooms;

/// <summary>The living room driven by real presses, drags and taps on the pet's colliders.</summary>
public class DnevnaSobaTests
{
    /// <summary>The house on a fresh store with the fun meter at <paramref name="zabava"/>; the hints are done with.</summary>
    private static HeadlessHost Soba(int zabava = 40, Action<MemoryStore>? pripremi = null)
    {
        var h = Kuca.Otvori(s =>
        {
            s.SetInt(EnergyKontroler.KljucDnevna, zabava);
            s.SetString(DnevnaSoba.KljucMiniIgrice, "sss");
            s.SetString(DnevnaSoba.KljucKasetofon, "sss");
            // Runs last, so a test can override the values set above.
            pripremi?.Invoke(s);
        });
        h.RunSeconds(0.5);
        // Drops what was logged while the house opened, so Zapisano finds lines from the test's
        // own actions.
        Debug.ClearRecent();
        return h;
    }

    private static int Zabava => GameObject.Find(EnergyKontroler.ImeObjekta)!.GetComponent<EnergyKontroler>()!.energijaDnevnaSoba;
    private static DnevnaSoba Dnevna => GameObject.Find(DnevnaSoba.ImeObjekta)!.GetComponent<DnevnaSoba>()!;
    private static int Poza => GameObject.Find("BrumceTelo")!.GetComponent<Animator>()!.GetInteger("BrojAnimacije");
    /// <summary>
    /// Compares the whole message, so a changed word or letter case in the log breaks the tests
    /// that use it.
    /// </summary>
    private static bool Zapisano(string linija) => Debug.Recent.Any(e => e.Message == linija);

    private static Vector2 Na(HeadlessHost h, string ime) => LjubimacUKuci.Na(h, ime);

    [Fact]
    public void MazenjePodizeZabavuJedanUSekundiDokPrstNePodigne()
    {
        using var h = Soba(zabava: 40);
        h.PressAt(Na(h, "StomakColl"));
        // Long enough for the hold to count as a stroke. The starting value is read after this, so
        // the five seconds measured are all stroking.
        h.RunSeconds(0.35);
        Assert.True(DnevnaSoba.mazisGa);
        int pocetak = Zabava;
        h.RunSeconds(5);
        // One point a second gives 5; the range allows one tick either way at the edges of the
        // interval.
        Assert.InRange(Zabava - pocetak, 4, 6);
        Assert.True(Zabava > 40);

        h.Release();
        Assert.False(DnevnaSoba.mazisGa);
        Assert.True(Zapisano("Zavrshio stomak PREDE"));
        // Read after the release; five more seconds without a change prove that the rise has
        // stopped.
        int posle = Zabava;
        h.RunSeconds(5);
        Assert.Equal(posle, Zabava);
    }

    [Fact]
    public void PrstKojiJeMazioNeZatvaraLevelUpKojiSeOtvorioPodNjim()
    {
        // Starts one point short of the next level, so the first points paid for stroking bring
        // the level-up.
        using var h = Soba(zabava: 40, pripremi: s => s.SetInt(ZembraNufo.Game.economy.levels.LevelKontroler.KljucPoeni,
            ZembraNufo.Game.economy.levels.LevelKontroler.PotrebnoZaNivo(1) - 1));
        h.PressAt(Na(h, "StomakColl"));
        // Stroking pays level points: the level-up screen comes while the finger is still down.
        Assert.True(h.RunUntil(() => h.IsShown("3LevelUp"), 5), "no level-up while stroking");
        h.RunSeconds(4.5); // past the screen's wait for taps
        // This release belongs to the press that began before the screen came up, so it must not
        // count as a tap on it.
        h.Release();
        h.RunFrames(2);
        Assert.True(h.IsShown("3LevelUp"));
        // A tap of its own closes it.
        h.TapAt(new Vector2(225, 400));
        h.RunFrames(2);
        Assert.False(h.IsShown("3LevelUp"));
    }

    [Fact]
    public void KratakDodirStomakaNijeMazenje()
    {
        using var h = Soba();
        h.TapAt(Na(h, "StomakColl"));
        h.RunSeconds(0.5);
        Assert.False(DnevnaSoba.mazisGa);
        Assert.True(Zapisano("TAP PO STOMAKU ANIMCIJA grebe ekran ili golicanje"));
        Assert.Equal(9, Poza);
    }

    /// <summary>A move of exactly a fifth of the screen's width is no swipe (the hold strokes); a pixel more is.</summary>
    [Theory]
    [InlineData(0, false, null)]
    [InlineData(144, false, null)]
    [InlineData(145, true, "SWIPE DESNO")]
    [InlineData(-145, true, "SWIPE LEVO")]
    public void PrstPrekoStomaka(int pomak, bool svajp, string? linija)
    {
        using var h = Soba();
        // The rows depend on this width: 720 / 5 = 144, the largest move that is still no swipe.
        // Another width would move the limit.
        Assert.Equal(720, Screen.Width);
        // Na returns whole pixels, so the one-pixel difference between 144 and 145 survives.
        var p = Na(h, "StomakColl");
        h.PressAt(p);
        h.MoveTo(p + new Vector2(pomak, 0), 6);
        h.RunSeconds(0.4);
        // Swipe and stroke exclude each other: after the same 0.4 s hold, a finger that swiped
        // must not be stroking.
        Assert.Equal(!svajp, DnevnaSoba.mazisGa);
        if (linija is not null) Assert.True(Zapisano(linija));
        h.Release();
        Assert.False(DnevnaSoba.mazisGa);
    }

    /// <summary>
    /// A move of 200 lies past the 144 pixel swipe limit in either direction; 0 is a short tap. The
    /// three log different first lines, but all end in SamarPravo and pose 1.
    /// </summary>
    [Theory]
    [InlineData(200, "SAMAR DESNO")]
    [InlineData(-200, "SAMAR LEVO")]
    [InlineData(0, "Udarac u glavu")]
    public void GlavaSeSamaraPrevlacenjemIliKratkimDodirom(int pomak, string linija)
    {
        using var h = Soba();
        var p = Na(h, "GlavaColl");
        h.PressAt(p);
        h.MoveTo(p + new Vector2(pomak, 0), 4);
        h.Release();
        // The slap from a short tap comes with a delay, so its log line and pose are checked after
        // this wait.
        h.RunSeconds(0.3);
        Assert.True(Zapisano(linija));
        Assert.True(Zapisano("SamarPravo"));
        Assert.Equal(1, Poza);
        Assert.False(DnevnaSoba.mazisGa);
    }

    [Fact]
    public void UmoranLjubimacSeNeMazi()
    {
        // A sleep meter of 5 makes the pet tired from the start, which must block stroking on the
        // head and the stomach alike.
        using var h = Soba(pripremi: s => s.SetInt(EnergyKontroler.KljucSpavaca, 5));
        Assert.True(EnergyKontroler.umoranJe);
        h.PressAt(Na(h, "GlavaColl"));
        h.RunSeconds(0.4);
        Assert.True(Zapisano("Ne mozes da me mazis, umoran sam"));
        Assert.False(DnevnaSoba.mazisGa);
        h.Release();
        h.PressAt(Na(h, "StomakColl"));
        h.RunSeconds(0.4);
        Assert.False(DnevnaSoba.mazisGa);
        h.Release();
    }

    /// <summary>A stroke cut short by something other than the finger's release ends there: the fun stops rising.</summary>
    [Theory]
    [InlineData("dijalog")]
    [InlineData("soba")]
    [InlineData("pauza")]
    [InlineData("levelup")]
    public void PrekinutoMazenjeNeDizeZabavuDalje(string cime)
    {
        using var h = Soba(zabava: 30);
        h.PressAt(Na(h, "StomakColl"));
        h.RunSeconds(1.5);
        Assert.True(DnevnaSoba.mazisGa);
        // The finger is not lifted in any case. For the pause, the stroke must also not come back
        // after the resume.
        switch (cime)
        {
            case "dijalog": Kuca.Protok.UpaliToTiredDijalog(); break;
            case "soba": Kuca.Protok.UpaliSobuKuhinju(); break;
            case "pauza": h.Pause(); h.Resume(); break;
            case "levelup": GameObject.Find("LevelKontroler")!.SendMessage("PovecajPoene", 100000); break;
        }
        h.RunSeconds(1);
        Assert.False(DnevnaSoba.mazisGa);
        // Taken once the interruption has settled; a stroke still running would add about 4 points
        // in the next 4 s.
        int posle = Zabava;
        h.RunSeconds(4);
        Assert.Equal(posle, Zabava);
    }

    [Fact]
    public void MiseviTrceJednomNaDvaDodira()
    {
        using var h = Soba();
        h.Tap("PacovDugme");
        Assert.Equal(54, Poza);
        h.RunSeconds(1.1);
        Assert.True(h.IsShown("Misevi"));
        var klik = GameObject.Find("ZvuciSve")!.GetComponent<ZembraNufo.Game.frame.sound.ZvuciSve>()!.Zvuci[0]!;
        // The first tap's click must have ended by now, or the check after the second tap could
        // hear the old sound.
        Assert.False(klik.IsPlaying);
        h.Tap("PacovDugme");
        Assert.False(klik.IsPlaying); // a second tap while they run does nothing, not even the click
        // About 4.9 s after the first tap the mice are still running; 0.3 s later they are gone
        // and klikMis is cleared.
        h.RunSeconds(3.8);
        Assert.True(h.IsShown("Misevi"));
        h.RunSeconds(0.3);
        Assert.False(h.IsShown("Misevi"));
        Assert.False(Dnevna.klikMis);
    }
}
