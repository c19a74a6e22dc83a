/*
 * Pauses a small simulated house and checks which notifications get scheduled, after what delay
 * and with what text. The scene tests seed the need meters through Kuca, call Host.Pause, then
 * look up the fake platform's schedule by text id and measure it against the manual clock. A
 * waking meter loses one point per 20 seconds, so an expected delay is the points left times 20.
 * Two theories call the PravilaNotifikacija rules directly, without a scene.
 */
using ZembraNufo.Engine;
using ZembraNufo.Game.economy;
using ZembraNufo.Game.economy.needs;
using ZembraNufo.Game.frame;
using ZembraNufo.Game.services.platform;

namespace ZembraNufo.Game.Tests.economy.needs;

/// <summary>The notifications planned when the app goes to the background.</summary>
public class NotifikacijeTests
{
    /// <summary>
    /// The meters go into the store before the host starts, since the house takes its starting
    /// values from there. Cleanliness is fixed at 100, and the caller disposes the returned scene.
    /// </summary>
    private static PotrebeScena Kuca(DateTime sat, int zabava, int hrana, int mokrenje, int san, bool spava = false)
    {
        var igra = new PotrebeScena(sat, s =>
        {
            PotrebeScena.Meteri(s, zabava, hrana, mokrenje, san, 100);
            s.SetString(EnergyKontroler.KljucOstavljenDaSpava, spava ? "da" : "ne");
        });
        // Must be set before a test pauses: it fixes the choice among equally likely texts, which
        // makes the planned id predictable.
        EnergyKontroler.Slucaj = new PrviIzbor();
        igra.Host.RunFrames(1);
        return igra;
    }

    /// <summary>
    /// Single throws when the id is missing or planned twice, so the lookup itself checks for
    /// exactly one.
    /// </summary>
    private static ScheduledNotification Notifikacija(PotrebeScena igra, int id) => igra.Platforma.Notifications.Scheduled.Single(n => n.Id == id);

    private static double ZaSekundi(PotrebeScena igra, int id) => Math.Round((Notifikacija(igra, id).FireTime - igra.Sat.Now).TotalSeconds);

    private static readonly DateTime Jutro = new(2026, 12, 26, 10, 0, 0);

    /// <summary>
    /// By day 30 points last 30 * 20 = 600 s and 4 points last 80 s. Asleep the count runs upwards:
    /// from 70 to 100 is 30 points, again 600 s.
    /// </summary>
    [Theory]
    [InlineData(50, 30, 30, 80, false, 1, 600)]  // hungry wins the tie with the bathroom
    [InlineData(4, 50, 50, 4, false, 10, 80)]    // sleep wins ties
    [InlineData(20, 50, 50, 80, false, 2, 400)]  // bored
    [InlineData(50, 50, 20, 80, false, 11, 400)] // the bathroom
    [InlineData(50, 50, 50, 70, true, 9, 600)]   // asleep: when the pet will be rested
    [InlineData(50, 0, 50, 80, false, 1, 0)]     // an empty meter by day: at once
    public void PausingPlansTheFirstNeedToRunOutAndBothReminders(int zabava, int hrana, int mokrenje, int san, bool spava, int tekst, int sekundi)
    {
        using var igra = Kuca(Jutro, zabava, hrana, mokrenje, san, spava);
        igra.Host.Pause();
        Assert.Equal(sekundi, ZaSekundi(igra, tekst));
        // Seven and ten days in seconds: the two reminders, whichever need is planned beside them.
        Assert.Equal(604800, ZaSekundi(igra, 5));
        Assert.Equal(864000, ZaSekundi(igra, 13));
        Assert.Equal(3, igra.Platforma.Notifications.Scheduled.Count);
    }

    [Fact]
    public void TheNotificationCarriesTheTextOfTheStoredLanguage()
    {
        using var igra = Kuca(Jutro, 50, 30, 60, 80);
        igra.Host.Pause();
        Assert.Equal("Nufo is hungry! Come and share a snack.", Notifikacija(igra, 1).Text);
    }

    [Fact]
    public void ANeedDueAtNightIsMovedToNineInTheMorning()
    {
        // The need falls due at 22:20; from 22:10 to 09:00 is 10 h 50 min, or 39000 s.
        using var igra = Kuca(new DateTime(2026, 12, 26, 22, 10, 0), 50, 30, 60, 80);
        igra.Host.Pause();
        Assert.Equal(39000, ZaSekundi(igra, 1));
    }

    /// <summary>
    /// Whole hours of the delay are added to the current hour, minutes left out: 5400 s at 20:30
    /// adds 1.
    /// </summary>
    [Theory]
    [InlineData(20, 30, 5400, 5400)]     // 20 + 1 = 21: kept
    [InlineData(22, 10, 600, 39000)]     // to 09:00 tomorrow
    [InlineData(5, 0, 108000, 14400)]    // 5 + 30 = 35: to 09:00 today
    [InlineData(23, 0, 0, 36000)]        // an empty meter at night
    public void QuietHours(int sat, int minut, long sekundi, long posle)
        => Assert.Equal(posle, PravilaNotifikacija.TihiSati(sekundi, new DateTime(2026, 12, 26, sat, minut, 0)));

    [Theory]
    [InlineData(9, 5000, 8600)]   // sleep: always an hour later
    [InlineData(10, 100, 3700)]
    [InlineData(1, 1800, 5400)]   // the others only within the hour
    [InlineData(11, 4000, 4000)]
    [InlineData(5, 100, 100)]     // reminders never
    [InlineData(13, 100, 100)]
    public void OnceANotificationCameDueTheNextOnesWaitAnHour(int tekst, long sekundi, long posle)
        => Assert.Equal(posle, PravilaNotifikacija.PomakZabrane(tekst, sekundi));

    [Fact]
    public void AfterTheFirstNeedNotificationCameDueHungerWaitsAnHourMoreAndSleepAlways()
    {
        using var igra = Kuca(Jutro, 100, 30, 100, 100);
        igra.Host.Pause();
        Assert.Equal(600, ZaSekundi(igra, 1));
        Assert.False(igra.Skladiste.HasKey(EnergyKontroler.KljucZabranjene));

        igra.Sat.Advance(TimeSpan.FromMinutes(20)); // the hungry notification came
        igra.Host.Resume();
        Assert.Empty(igra.Platforma.Notifications.Scheduled); // coming back cancels them all
        // Twenty minutes away cost 60 points and emptied hunger. These calls leave it at 90 and
        // first to run out: 90 * 20 = 1800 s, plus the 3600 s wait.
        igra.Potrebe.PopioPotionMax();
        igra.Potrebe.PopioPotionHungry();
        igra.Potrebe.DodajEnergijuKuhinja(90);
        igra.Host.Pause();
        Assert.Equal(5400, ZaSekundi(igra, 1)); // due in 30 minutes, planned in 90
        Assert.True(igra.Skladiste.HasKey(EnergyKontroler.KljucZabranjene));

        igra.Host.Resume();
        EnergyKontroler.spavaTrenutno = true;
        // The clock stands still since the last pause, so sleep drops from 100 to 70 and needs 600
        // s to refill.
        igra.Potrebe.SmanjiEnergijuSpavanje(30);
        igra.Host.Pause();
        Assert.Equal(600 + 3600, ZaSekundi(igra, 9));
    }

    [Fact]
    public void WithNotificationsOffNothingIsPlannedButTheMetersAreStored()
    {
        using var igra = Kuca(Jutro, 50, 30, 60, 80);
        Komunikacija.notifDozvojene = false;
        igra.Potrebe.DodajEnergijuKuhinja(5);
        igra.Host.Pause();
        Assert.Empty(igra.Platforma.Notifications.Scheduled);
        // The stored 30 plus the 5 just eaten: the pause wrote the live meter, not the seeded one.
        Assert.Equal(35, igra.Skladiste.GetInt(EnergyKontroler.KljucKuhinja));
        Assert.True(igra.Skladiste.HasKey(EnergyKontroler.KljucVremeIzlaza));
    }
}
