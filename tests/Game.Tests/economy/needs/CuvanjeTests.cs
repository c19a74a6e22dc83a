using ZembraNufo.Engine;
using ZembraNufo.Game.economy;
using ZembraNufo.Game.frame.flow;
using ZembraNufo.Game.services.platform;
using ZembraNufo.Game.Tests.services;

namespace ZembraNufo.Game.Tests.economy.needs;

/// <summary>The meters' save under faults: restarts, closed windows, clocks moved about, hostile times.</summary>
public class CuvanjeTests
{
    [Fact]
    public void RestartsEveryFiveSecondsOverTwoMinutesDecayLikeOneContinuousRun()
    {
        int[] neprekidno;
        using (var igra = new PotrebeScena(pripremi: s => PotrebeScena.Meteri(s, 50, 50, 50, 50, 50)))
        {
            igra.Host.RunSeconds(121.5);
            neprekidno = igra.NaEkranu();
        }
        Assert.Equal(new[] { 44, 44, 44, 44, 44 }, neprekidno);

        using var sRestartima = new PotrebeScena(pripremi: s => PotrebeScena.Meteri(s, 50, 50, 50, 50, 50));
        for (int i = 0; i < 24; i++)
        {
            sRestartima.Host.RunSeconds(5);
            sRestartima.Ponovo(); // quit, and the game is started again at once
        }
        sRestartima.Host.RunSeconds(1.5); // the same 121.5 s in all
        Assert.Equal(neprekidno, sRestartima.NaEkranu());
        Assert.Equal(neprekidno, sRestartima.Meteri());
    }

    /// <summary>A backend whose window is closed after a given frame.</summary>
    private sealed class ProzorKojiSeZatvara(int posleFrejma) : IBackend
    {
        public int Frejm;
        public bool CloseRequested => Frejm >= posleFrejma;
        public float NextFrameSeconds() => 1f / 60f;
        public void PollInput(InputFrame frame) { }
        public void Render(World world) => Frejm++;
        public void Dispose() { }
    }

    [Fact]
    public void ClosingTheWindowKeepsTheMetersTheSleepAndTheTimeTheyStandFor()
    {
        TestGame.UseTemporaryDataDirectory();
        Platform.Current = new FakePlatform().Build();
        var store = new MemoryStore();
        PotrebeScena.Meteri(store, 50, 50, 50, 50, 50);
        var pocetak = new DateTime(2026, 12, 26, 10, 0, 0);
        var sat = new ManualClock(pocetak);
        var world = GameLoop.Boot(new GameDefinition(ZembraNufoGame.RegisterScenes, ZembraNufoGame.HouseScene), store, sat);
        var prozor = new ProzorKojiSeZatvara(posleFrejma: 90);
        GameLoop.Run(world, prozor, afterFrame: n =>
        {
            sat.Advance(TimeSpan.FromSeconds(1f / 60f));
            if (n != 90) return;
            // The last frame before the window closes: care that no frame of the house sees.
            var potrebe = GameObject.Find(EnergyKontroler.ImeObjekta)!.GetComponent<EnergyKontroler>()!;
            potrebe.DodajEnergijuKuhinja(30);
            EnergyKontroler.spavaTrenutno = true;
        });
        Assert.True(world.HasQuit);
        Assert.Equal(80, store.GetInt(EnergyKontroler.KljucKuhinja));
        Assert.Equal("da", store.GetString(EnergyKontroler.KljucOstavljenDaSpava));
        // 1.5 s of play: the step now being counted began when the house opened.
        Assert.Equal(pocetak, store.GetTime(EnergyKontroler.KljucVremeIzlaza, default), TimeSpan.FromSeconds(0.1));
        Assert.InRange(store.GetFloat(EnergyKontroler.KljucVremeUIgri), 1.4f, 1.6f);
    }

    /// <summary>The house over one store and clock, started, run a little and quit, again and again.</summary>
    private sealed class Kuca : IDisposable
    {
        public readonly MemoryStore Store = new();
        public readonly ManualClock Sat = new(new DateTime(2026, 12, 26, 10, 0, 0));
        public HeadlessHost? Host;

        public Kuca(Action<MemoryStore> pripremi)
        {
            TestGame.UseTemporaryDataDirectory();
            Platform.Current = new FakePlatform().Build();
            pripremi(Store);
        }

        /// <summary>Starts the house at <paramref name="kada"/>; returns the coins it then holds.</summary>
        public int Pokreni(DateTime kada, Action<MemoryStore>? preStarta = null)
        {
            Host?.Dispose();
            preStarta?.Invoke(Store);
            Sat.Advance(kada - Sat.Now);
            Host = new HeadlessHost(new GameDefinition(() => SceneManager.Register(1, "Kuca", KucaScena.Build), 1), Store, Sat);
            Host.RunSeconds(2);
            return Novcanik.Stanje();
        }

        public int[] Meteri => new[] { Store.GetInt(EnergyKontroler.KljucDnevna), Store.GetInt(EnergyKontroler.KljucKuhinja) };

        public void Dispose() => Host?.Dispose();
    }

    [Fact]
    public void AClockMovedForwardBackAndForwardAgainPaysTheWelcomeBackGiftOnce()
    {
        var t0 = new DateTime(2026, 12, 26, 10, 0, 0);
        using var kuca = new Kuca(s =>
        {
            s.SetInt("brojKoina", 1000);
            PotrebeScena.Meteri(s, 80, 80, 80, 80, 80);
            s.SetTime("VremePrvogUlaza", t0 - TimeSpan.FromDays(1));
            s.SetTime(EnergyKontroler.KljucVremeIzlaza, t0);
        });
        Assert.Equal(1000, kuca.Pokreni(t0));
        Assert.Equal(1500, kuca.Pokreni(t0.AddYears(5)));          // five years away: the gift, and every meter empty
        Assert.Equal(new[] { 0, 0 }, kuca.Meteri);
        Assert.Equal(1500, kuca.Pokreni(t0.AddMinutes(5), s =>      // the clock is put back; the pet was cared for
            PotrebeScena.Meteri(s, 90, 90, 90, 90, 90)));
        Assert.Equal(1500, kuca.Pokreni(t0.AddYears(5).AddSeconds(10))); // and forward again: no second gift
        Assert.Equal(new[] { 90, 90 }, kuca.Meteri);                 // nor a second decay
    }

    [Theory]
    [InlineData("0")]
    [InlineData("-1")]
    [InlineData("-9223372036854775808")]
    [InlineData("nonsense")]
    public void AnAbsurdExitTimeCountsAsNoTimeAwayAndIsLogged(string vreme)
    {
        using var kuca = new Kuca(s =>
        {
            s.SetInt("brojKoina", 1000);
            PotrebeScena.Meteri(s, 80, 80, 80, 80, 80);
            s.SetTime("VremePrvogUlaza", new DateTime(2026, 1, 1));
            s.SetString(EnergyKontroler.KljucVremeIzlaza, vreme);
        });
        Debug.ClearRecent();
        Assert.Equal(1000, kuca.Pokreni(kuca.Sat.Now));
        Assert.Equal(new[] { 80, 80 }, kuca.Meteri);
        Assert.True(Debug.Contains("no time away is counted"), string.Join("\n", Debug.Recent.Select(e => e.Message).Take(50)));
    }

    [Fact]
    public void ASleepingPetAwayFourteenCenturiesWakesRestedNotEmpty()
    {
        var izlaz = new DateTime(2026, 12, 26, 10, 0, 0);
        using var igra = new PotrebeScena(sat: izlaz.AddYears(1400), pripremi: s =>
        {
            PotrebeScena.Meteri(s, 50, 50, 50, 30, 50);
            s.SetString(EnergyKontroler.KljucOstavljenDaSpava, "da");
            s.SetTime("VremePrvogUlaza", izlaz);
            s.SetTime(EnergyKontroler.KljucVremeIzlaza, izlaz.AddYears(1300)); // long after the first entry
        });
        igra.Host.RunFrames(1);
        Assert.Equal(new[] { 0, 0, 0, 100, 0 }, igra.NaEkranu());
        Assert.Equal(new[] { 70 }, igra.Poeni);
    }
}
