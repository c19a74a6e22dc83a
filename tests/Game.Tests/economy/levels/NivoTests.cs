/*
 * Runs the house with a stored level, feeds it points and lets time pass until
 * LevelKontroler.level changes, then checks the store, the texts, the coins and the screen shown.
 * NaNivou opens the house through NovacUKuci with zero points, so the points a test adds are the
 * whole amount. Level-ups come some time after the points, which is why the tests run for seconds
 * or wait with RunUntil. A level-up can also be held back, by the kitchen or by a level-up screen
 * still showing, and it then follows once the hold ends.
 */
using ZembraNufo.Engine;
using ZembraNufo.Game.economy.coins;
using ZembraNufo.Game.economy.levels;
using ZembraNufo.Game.frame;
using ZembraNufo.Game.Tests.economy.coins;

namespace ZembraNufo.Game.Tests.economy.levels;

/// <summary>Points, the level table, what a level-up pays and shows, and the holds on level-ups.</summary>
public class NivoTests
{
    /// <summary>
    /// The points start at zero and the coins at 1000, so a payment can be read as the difference
    /// from 1000.
    /// </summary>
    private static HeadlessHost NaNivou(int nivo, int koina = 1000) => NovacUKuci.Otvori(s =>
    {
        s.SetInt("TrenutniLevel", nivo);
        s.SetInt("TrenutniPoeni", 0);
        s.SetInt("brojKoina", koina);
    });

    /// <summary>
    /// The need must be exceeded: at level 1, 20 points fill the bar and the 21st brings level 2.
    /// The second row goes 50 over the need of 100 and still ends with 0 stored points, so the
    /// surplus is dropped.
    /// </summary>
    [Theory]
    // level, its need, points beyond the need, coins the next level pays, video reward, screen shown
    [InlineData(1, 20, 1, 50, 100, "3LevelUp")]
    [InlineData(2, 100, 50, 50, 100, "3LevelUp")]
    [InlineData(5, 250, 1, 75, 200, "3LevelUp")]
    [InlineData(10, 400, 1, 100, 300, "3LevelUp")]
    [InlineData(20, 700, 1, 150, 500, "3LevelUp")]
    [InlineData(67, 1400, 1, 375, 500, "3LevelUp")]
    [InlineData(68, 1500, 1, 1000, 500, "20LevelUpNovi")]
    [InlineData(69, 5000, 1, 1000, 500, "20LevelUpNovi")]
    public void ThePointsOfTheNeedAreNotEnoughOneMoreLevelsUpAndPays(int nivo, int potrebno, int vise, int novca, int video, string ekran)
    {
        using var h = NaNivou(nivo);
        h.Poeni(potrebno);
        // Eight seconds are ample for the bar to fill, so a level still unchanged means the need
        // was not passed, not that the test looked too early.
        h.RunSeconds(8);
        Assert.Equal(nivo, LevelKontroler.level);
        Assert.False(h.IsShown(ekran));
        Assert.True(h.Nivo().OdnosTemp is > 0.99f and <= 1f);

        h.Poeni(vise);
        Assert.True(h.RunUntil(() => LevelKontroler.level == nivo + 1, 8));
        Assert.True(h.IsShown(ekran));
        Assert.Equal(nivo + 1, h.Store.GetInt("TrenutniLevel"));
        Assert.Equal(0, h.Store.GetInt("TrenutniPoeni")); // nothing carried over
        Assert.Equal((nivo + 1).ToString(), h.Tekst("LevelTekst"));
        Assert.Equal(video, Komunikacija.dobitakVideo);
        Assert.Equal(1000 + novca, NovacUKuci.Stanje);
        // The balance is right at once; the other two readings of it are taken after three
        // seconds.
        h.RunSeconds(3);
        Assert.Equal(1000 + novca, h.Kljuc());
        Assert.Equal((1000 + novca).ToString(), h.Tekst("BrojKoinaTekst"));
    }

    [Fact]
    public void TheKitchenHoldsALevelUpUntilItIsLeft()
    {
        using var h = NaNivou(3);
        h.Flow("UpaliSobuKuhinju");
        h.Poeni(400);
        h.RunSeconds(6);
        Assert.Equal(3, LevelKontroler.level);
        Assert.Equal(1f, h.Nivo().imageLevelCutOff!.fillAmount); // the bar is full, nothing happens

        // Going to the living room ends the hold, and the waiting level-up comes within two frames
        // with no new points.
        h.Flow("UpaliSobuDnevnu");
        h.RunFrames(2);
        Assert.Equal(4, LevelKontroler.level);
        Assert.True(h.IsShown("3LevelUp"));
    }

    [Fact]
    public void TheScreenTakesATapOnlyAfterFourSecondsAndLevelUpsWaitForIt()
    {
        // A bare point on the screen, not a named button: the tap is meant for the screen as a
        // whole.
        var bilo = new System.Numerics.Vector2(200, 300);
        using var h = NaNivou(1);
        h.Poeni(21);
        Assert.True(h.RunUntil(() => h.IsShown("3LevelUp"), 5));
        h.RunSeconds(2);
        h.TapAt(bilo);
        Assert.True(h.IsShown("3LevelUp"));
        // 2 + 2.2 = 4.2 seconds since the screen appeared, just past the four it ignores taps for.
        h.RunSeconds(2.2);
        h.TapAt(bilo);
        Assert.False(h.IsShown("3LevelUp"));
        Assert.True(h.IsShown("0DnevnaSobaHUD"));

        h.Poeni(101);
        Assert.True(h.RunUntil(() => LevelKontroler.level == 3, 5));
        h.Poeni(500); // more than level 3 needs, while its screen is up
        // Six seconds would be enough to level up if the open screen did not hold it. They also
        // carry the screen past its four seconds, so the next tap closes it.
        h.RunSeconds(6);
        Assert.Equal(3, LevelKontroler.level);
        h.TapAt(bilo);
        Assert.True(h.RunUntil(() => LevelKontroler.level == 4, 2));
        Assert.True(h.IsShown("3LevelUp"));
    }

    /// <summary>
    /// Levels below 1 read as 1 and those above the top as NajveciNivo, while the 300 coins stay as
    /// they were. A 0 in the last column means the coin label is not checked for that row.
    /// </summary>
    [Theory]
    [InlineData(12, 12, 100)]
    [InlineData(0, 1, 50)]
    [InlineData(-7, 1, 50)]
    [InlineData(20000, LevelKontroler.NajveciNivo, 0)]
    [InlineData(90, 90, 0)]
    public void AStoredLevelReadsAsTheNearestValidLevelAndPaysNothingOnLoad(int sacuvan, int nivo, int novacNaEkranu)
    {
        using var h = NovacUKuci.Otvori(s =>
        {
            s.SetInt("TrenutniLevel", sacuvan);
            s.SetInt("brojKoina", 300);
        });
        h.RunSeconds(2);
        Assert.Equal(nivo, LevelKontroler.level);
        Assert.Equal(nivo.ToString(), h.Tekst("LevelTekst"));
        Assert.Equal(300, NovacUKuci.Stanje);
        if (novacNaEkranu > 0) Assert.Equal(novacNaEkranu.ToString(), h.Nivo().NovacTekst!.Text);
    }

    [Fact]
    public void LevelUpsGoOnPastTheLastRowOfTheTable()
    {
        using var h = NaNivou(68);
        for (int nivo = 68; nivo < 72; nivo++)
        {
            // One point over the need, the smallest amount that levels up. Four rounds take level
            // 68 to 72 at 1000 coins each, so the balance ends at 5000.
            h.Poeni(LevelKontroler.PotrebnoZaNivo(nivo) + 1);
            Assert.True(h.RunUntil(() => LevelKontroler.level == nivo + 1, 10));
            Assert.True(h.IsShown("20LevelUpNovi"));
            Assert.Equal((nivo + 1).ToString(), h.Nivo().NaNivouLevelUpNovi1!.Text);
            // Called directly in place of the tap that closes the screen, so the next round's
            // level-up is not held.
            h.Nivo().OmoguciPovecanjeLevela();
        }
        Assert.Equal(1000 + 4 * 1000, NovacUKuci.Stanje);
    }

    [Fact]
    public void ALevelUpShowsTheNewLevelsUnlocks()
    {
        using var h = NaNivou(1);
        h.Poeni(21);
        Assert.True(h.RunUntil(() => h.IsShown("3LevelUp"), 5));
        // Index 1 is the entry for the new level 2, so the table is read at level minus one.
        var zapis = h.Nivo().nizItema[1];
        int e1 = LevelItem.Element(zapis.icon1), e2 = LevelItem.Element(zapis.icon2);
        Assert.True(h.IsShown("Otkljucano1Ikonica" + e1));
        Assert.True(h.IsShown("Otkljucano2Ikonica" + e2));
        // Counts the icons of the first slot: exactly one may show, so an icon left on beside the
        // right one fails here.
        Assert.Equal(1, Enumerable.Range(0, IkoniceNivoa.Broj).Count(e => h.IsShown("Otkljucano1Ikonica" + e)));
        Assert.Equal("2", h.Tekst("LevelCongradTxt"));
    }
}
