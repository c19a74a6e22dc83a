/*
 * Covers the house's first frame, when stored values and flags left by the previous scene decide
 * the room and at most one start dialog. The main test gives each combination as a row and checks
 * the screen, dialog, balance, session count and game time together. The others cover waking
 * behind the splash, unreadable exit times and a tip that must not return. Static flags have to be
 * set after the scene is built and before its first frame, which is when they are read.
 */
using ZembraNufo.Engine;
using ZembraNufo.Game.frame;
using ZembraNufo.Game.frame.flow;
using ZembraNufo.Game.frame.input;

namespace ZembraNufo.Game.Tests.frame.flow;

/// <summary>Where the house opens, and which one start dialog it shows.</summary>
public class PocetakKuceTests
{
    public enum Ishod { Dnevna, Spavaca, MiniIgrice }

    /// <summary>
    /// The first two rows straddle the border: 239 hours away shows the volume tip, 240 hours, ten
    /// full days, gives the reward. In the last two rows a mini-game return or a sleeping pet
    /// suppresses dialogs that would otherwise be due.
    /// </summary>
    [Theory]
    // days away (hours), fourth start, back from a mini-game, left asleep -> where, which dialog
    [InlineData(9 * 24 + 23, false, false, false, Ishod.Dnevna, 8)]
    [InlineData(10 * 24, false, false, false, Ishod.Dnevna, 6)]
    [InlineData(10 * 24, true, false, false, Ishod.Dnevna, 6)]
    [InlineData(1, true, false, false, Ishod.Dnevna, 0)]
    [InlineData(10 * 24, true, true, false, Ishod.MiniIgrice, -1)]
    [InlineData(10 * 24, true, false, true, Ishod.Spavaca, -1)]
    public void KucaSeOtvaraGdeTreba(int satiOdsutan, bool cetvrtiStart, bool izIgrice, bool spava, Ishod gde, int dijalog)
    {
        using var h = Kuca.Otvori(s =>
        {
            Kuca.IzasaoPre(s, TimeSpan.FromHours(satiOdsutan));
            s.SetInt("brojKoina", 1000);
            if (cetvrtiStart) s.SetInt("Sesija", 4);
            if (spava) s.SetString("OstavljenDaSpava", "da");
        }, () => { KontrolaProtokaKrozEkrane.izIgrica = izIgrice; Komunikacija.imaVolume = true; });

        Assert.Equal(gde == Ishod.Dnevna, h.IsShown("0DnevnaSobaHUD"));
        Assert.Equal(gde == Ishod.Spavaca, h.IsShown("3SobaSpavaca2dHUD"));
        Assert.Equal(gde == Ishod.MiniIgrice, h.IsShown("5MiniGames"));
        Assert.Equal(dijalog, Kuca.Protok.kontrolaDijaloga!.Upaljen);
        // Both flags are used up by the opening in all the rows, including those where no volume
        // tip was shown.
        Assert.False(Komunikacija.imaVolume);
        Assert.False(KontrolaProtokaKrozEkrane.izIgrica);

        bool nagrada = dijalog == 6;
        Assert.Equal(nagrada ? 1500 : 1000, h.Koina());
        if (nagrada) Assert.Equal("+500", Kuca.Tekst("RewardIznosTekst"));
        // The rating waits for a plain start when the reward won this one.
        Assert.Equal(cetvrtiStart ? (dijalog == 0 ? 5 : 4) : 0, h.Store.GetInt("Sesija"));
        // Dialogs 0, 6 and 8 stop game time while open; with none open (-1) it runs at 1.
        Assert.Equal(dijalog is 0 or 6 or 8 ? 0f : 1f, Time.TimeScale);
        Assert.Equal(dijalog >= 0, KontrolaDijaloga.upaljenDijalog);
    }

    [Fact]
    public void UspavanLjubimacSeBudiIzaZaveseKojaNestajePosleSekunde()
    {
        using var h = Kuca.Otvori(s => s.SetString("OstavljenDaSpava", "da"));
        Assert.True(h.IsShown("Splash"));
        // The bedroom is already the current room while the splash still covers it.
        Assert.Equal(3, KontrolaProtokaKrozEkrane.kojaSoba);
        h.RunSeconds(1.1);
        Assert.False(h.IsShown("Splash"));
        Assert.True(h.IsShown("3SobaSpavaca2dHUD"));
    }

    /// <summary>
    /// Text that is no number, an empty value and 23 digits, more than a 64-bit integer holds. The
    /// unchanged 10 coins show that none of them counts as a long absence.
    /// </summary>
    [Theory]
    [InlineData("nije broj")]
    [InlineData("")]
    [InlineData("99999999999999999999999")]
    public void ProvaljenoVremeIzlazaIpakOtvaraDnevnuSobu(string vreme)
    {
        using var h = Kuca.Otvori(s => { s.SetString("StaroVremeIzlaz", vreme); s.SetInt("brojKoina", 10); });
        Assert.True(h.IsShown("0DnevnaSobaHUD"));
        Assert.Equal(-1, Kuca.Protok.kontrolaDijaloga!.Upaljen);
        Assert.Equal(10, h.Koina());
    }

    [Fact]
    public void SavetOJaciniZvukaSamoJednom()
    {
        // One store serves both houses, as when the game is closed and started again. The first
        // host is disposed by its block before the second starts.
        var store = new MemoryStore();
        using (var h = TestGame.StartScene(KucaScena.Build, 1, "Kuca", store))
        {
            Komunikacija.imaVolume = true;
            h.Frame();
            Assert.True(h.IsShown("8VolumeDijalog"));
            Assert.Equal(0f, Time.TimeScale);
            h.Tap("OkDugme");
            Assert.False(h.IsShown("8VolumeDijalog"));
            Assert.Equal(1f, Time.TimeScale);
        }
        using var h2 = TestGame.StartScene(KucaScena.Build, 1, "Kuca", store);
        // The flag is raised again, so the tip stays away although its trigger is present.
        Komunikacija.imaVolume = true;
        h2.Frame();
        Assert.False(h2.IsShown("8VolumeDijalog"));
    }
}
