using ZembraNufo.Engine;
using ZembraNufo.Game.economy;

namespace ZembraNufo.Game.Tests.economy.needs;

/// <summary>The meters while the game is away: what the exit stores, and what the time away costs.</summary>
public class VremeOdsustvaTests
{
    /// <summary>The player leaves with the back key, is away a while, and starts the game again.</summary>
    private static PotrebeScena IzadjiIVratiSe(TimeSpan odsustvo, int zabava = 100, int hrana = 100, int mokrenje = 100, int san = 100,
        int cistoca = 100, bool spava = false)
    {
        var igra = new PotrebeScena(pripremi: s =>
        {
            PotrebeScena.Meteri(s, zabava, hrana, mokrenje, san, cistoca);
            s.SetString(EnergyKontroler.KljucOstavljenDaSpava, spava ? "da" : "ne");
        });
        igra.Host.RunFrames(2);
        if (spava) EnergyKontroler.spavaTrenutno = true; // the bedroom put the pet to bed
        igra.Host.PressBack();
        Assert.True(igra.Host.World.HasQuit);
        igra.Sat.Advance(odsustvo);
        igra.Ponovo();
        igra.Host.RunFrames(1);
        return igra;
    }

    [Theory]
    [InlineData(600, 70, 70)]     // ten minutes: one point per 20 s
    [InlineData(19, 100, 99)]     // under one step: nothing, but the 19 s count on: the step falls 1 s into play
    [InlineData(3600, 0, 0)]      // an hour: -180, floored at 0
    [InlineData(-3600, 100, 100)] // the clock was set back an hour: nothing elapsed, nothing rises
    public void TimeAwayAwakeTakesOnePointPerTwentySecondsFromEveryMeter(int sekundi, int ocekivano, int posleTriSekunde)
    {
        using var igra = IzadjiIVratiSe(TimeSpan.FromSeconds(sekundi));
        Assert.All(igra.NaEkranu(), v => Assert.Equal(ocekivano, v));
        Assert.All(igra.Meteri(), v => Assert.Equal(ocekivano, v));
        Assert.False(EnergyKontroler.spavaTrenutno);
        igra.Host.RunSeconds(3);
        Assert.Equal(posleTriSekunde + "%", igra.Natpis(1)); // the HUD eased to the meter
        Assert.Empty(igra.Poeni);
    }

    [Fact]
    public void LeftAsleepTheSleepMeterGainsWithPointsWhileTheOthersFall()
    {
        using var igra = IzadjiIVratiSe(TimeSpan.FromMinutes(10), 60, 60, 60, san: 50, cistoca: 60, spava: true);
        Assert.Equal(new[] { 30, 30, 30, 80, 30 }, igra.NaEkranu());
        Assert.True(EnergyKontroler.spavaTrenutno);
        Assert.Equal(new[] { 30 }, igra.Poeni);
    }

    [Fact]
    public void AsleepWithTheClockSetBackNothingRisesAndNoPointsAreSent()
    {
        using var igra = IzadjiIVratiSe(TimeSpan.FromHours(-2), 60, 60, 60, san: 50, cistoca: 60, spava: true);
        Assert.Equal(new[] { 60, 60, 60, 50, 60 }, igra.NaEkranu());
        Assert.Empty(igra.Poeni);
    }

    /// <summary>From the mini-games menu into a game, <paramref name="partija"/> games to their end
    /// screen, and back to the house two minutes later.</summary>
    private static PotrebeScena MiniIgre(int partija)
    {
        var igra = new PotrebeScena(pripremi: s => PotrebeScena.Meteri(s, 50, 50, 50, 50, 50));
        igra.Host.RunFrames(2);
        EnergyKontroler.poceoMiniIgricu = true;
        SceneManager.LoadScene("2smash");
        igra.Host.RunFrames(2);
        for (int i = 0; i < partija; i++) EnergyKontroler.ZabeleziOdigranuPartiju();
        igra.Sat.Advance(TimeSpan.FromMinutes(2));
        SceneManager.LoadScene(PotrebeScena.Kuca);
        igra.Host.RunFrames(2);
        return igra;
    }

    [Fact]
    public void ThreeFinishedMiniGamesAndTwoMinutesAway()
    {
        using var igra = MiniIgre(3);
        // fun +30 and no time decay of fun; food and sleep -15 -6; bladder and cleanliness -6.
        Assert.Equal(new[] { 80, 29, 44, 29, 44 }, igra.NaEkranu());
        Assert.Equal(30, igra.Poeni.Sum());
        Assert.Equal(0, EnergyKontroler.brojacPartijaMiniGames);
        Assert.False(EnergyKontroler.odigraoMiniIgricu || EnergyKontroler.poceoMiniIgricu);
    }

    [Fact]
    public void AMiniGameStartedButNotFinishedLeavesFunAlone()
    {
        using var igra = MiniIgre(0);
        Assert.Equal(new[] { 50, 44, 44, 44, 44 }, igra.NaEkranu());
    }

    [Theory]
    [InlineData(null)]                   // never stored
    [InlineData("yesterday")]            // not a time at all
    [InlineData("99999999999999999999")] // out of range
    public void AnAbsentOrUnreadableExitTimeReadsAsNow(string? vreme)
    {
        using var igra = new PotrebeScena(pripremi: s =>
        {
            PotrebeScena.Meteri(s, 70, 70, 70, 70, 70);
            if (vreme is not null) s.SetString(EnergyKontroler.KljucVremeIzlaza, vreme);
        });
        igra.Host.RunFrames(1);
        Assert.All(igra.NaEkranu(), v => Assert.Equal(70, v));
    }

    [Fact]
    public void ACrashAfterAResumeDoesNotTakeTheSameTimeAwayTwice()
    {
        using var igra = new PotrebeScena(pripremi: s => PotrebeScena.Meteri(s, 100, 100, 100, 100, 100));
        igra.Host.RunFrames(2);
        igra.Host.Pause();
        igra.Sat.Advance(TimeSpan.FromMinutes(10));
        igra.Host.Resume();
        Assert.Equal(70, igra.Potrebe.VratiEnergijuKuhinja());
        igra.Host.Find(EnergyKontroler.ImeObjekta)!.SendMessage("SacuvajEnergije"); // a cloud save reads the meters

        igra.Ponovo(); // the app dies before the next exit store, and is started again
        igra.Host.RunFrames(1);
        Assert.All(igra.NaEkranu(), v => Assert.Equal(70, v));
    }

    [Fact]
    public void LeavingTheHouseStoresTheMetersExceptWhileALoadedSaveIsApplied()
    {
        using var igra = new PotrebeScena(pripremi: s => PotrebeScena.Meteri(s, 50, 50, 50, 50, 50));
        igra.Host.RunFrames(2);
        igra.Potrebe.DodajEnergijuKuhinja(20);
        EnergyKontroler.spavaTrenutno = true;
        SceneManager.LoadScene("2smash");
        igra.Host.RunFrames(1);
        Assert.Equal(70, igra.Skladiste.GetInt(EnergyKontroler.KljucKuhinja));
        Assert.Equal("da", igra.Skladiste.GetString(EnergyKontroler.KljucOstavljenDaSpava));
        Assert.Equal(igra.Sat.Now, igra.Skladiste.GetTime(EnergyKontroler.KljucVremeIzlaza, default), TimeSpan.FromSeconds(1));

        SceneManager.LoadScene(PotrebeScena.Kuca);
        igra.Host.RunFrames(2);
        Game.services.GPlaySkripta.mozeDisable = false; // a cloud save was written into the store
        try
        {
            igra.Skladiste.SetInt(EnergyKontroler.KljucKuhinja, 12);
            SceneManager.LoadScene("2smash");
            igra.Host.RunFrames(1);
            Assert.Equal(12, igra.Skladiste.GetInt(EnergyKontroler.KljucKuhinja));
        }
        finally { Game.services.GPlaySkripta.mozeDisable = true; }
    }

    [Fact]
    public void TheBackKeyStoresEverythingAddsThePlayTimeAndQuits()
    {
        using var igra = new PotrebeScena(pripremi: s => PotrebeScena.Meteri(s, 40, 41, 42, 43, 44));
        igra.Host.RunSeconds(2);
        igra.Host.PressBack();
        Assert.True(igra.Host.World.HasQuit);
        Assert.Equal(new[] { 40, 41, 42, 43, 44 }, igra.Meteri());
        Assert.Equal("ne", igra.Skladiste.GetString(EnergyKontroler.KljucOstavljenDaSpava));
        Assert.InRange(igra.Skladiste.GetFloat(EnergyKontroler.KljucVremeUIgri), 1.9f, 2.5f);
        Assert.NotEmpty(igra.Platforma.Notifications.Scheduled);
    }

    [Fact]
    public void EveryTwentySecondsOfPlayTakeOneFromEachMeterAndAsleepSleepRises()
    {
        using var igra = new PotrebeScena(pripremi: s => PotrebeScena.Meteri(s, 50, 50, 50, 50, 50));
        igra.Host.RunSeconds(19.5);
        Assert.Equal(new[] { 50, 50, 50, 50, 50 }, igra.NaEkranu());
        igra.Host.RunSeconds(1);
        Assert.Equal(new[] { 49, 49, 49, 49, 49 }, igra.NaEkranu());
        EnergyKontroler.spavaTrenutno = true;
        igra.Host.RunSeconds(20);
        Assert.Equal(new[] { 48, 48, 48, 50, 48 }, igra.NaEkranu());
        Assert.Empty(igra.Poeni); // sleeping earns nothing
    }
}
