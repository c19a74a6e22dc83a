/*
 * Drives the wallet in the real house scene and compares three things: the balance in the static
 * field, the stored key, and the number on the badge. The key follows the balance within a frame,
 * while the badge counts towards it over many frames, so most tests act while the two differ.
 * Brojanje collects the numbers of such a count. The last two tests cover the badge's size, with a
 * wallet in the scene and without one.
 */
using ZembraNufo.Engine;
using ZembraNufo.Game.economy.coins;
using ZembraNufo.Game.services;

namespace ZembraNufo.Game.Tests.economy.coins;

/// <summary>The wallet: the count on the coin texts, the purchase gate, and a balance that survives
/// a kill, a scene change and a loaded save.</summary>
public class NovcanikTests
{
    /// <summary>Runs frames until the badge stands still and returns every number it showed.</summary>
    private static List<int> Brojanje(HeadlessHost h)
    {
        // Gives one number per frame, ending with the balance itself, or an empty list if the
        // badge already shows it. The bound of 2000 frames ends the loop if the count never
        // settles.
        var prikazi = new List<int>();
        for (int i = 0; i < 2000 && h.Novcanik().trenutnoPrikazanBroj != NovacUKuci.Stanje; i++)
        {
            h.Frame();
            prikazi.Add(int.Parse(h.Tekst("BrojKoinaTekst")));
        }
        return prikazi;
    }

    /// <summary>
    /// The step depends on the distance left. From 1000 to 960 it goes down by 6 as far as 970,
    /// then by 2. From 10 to 105 it climbs by 25 to 110, falls by 2 to 104, then rises by 1.
    /// Spending one coin also overshoots: 500, 498, 499.
    /// </summary>
    [Theory]
    [InlineData(1000, -40, "994,988,982,976,970,968,966,964,962,960")]
    [InlineData(500, -1, "498,499")]
    [InlineData(0, 7, "1,2,3,4,5,6,7")]
    [InlineData(10, 95, "35,60,85,110,108,106,104,105")] // a 25 step may pass it; the count still settles
    public void TheBadgeCountsTowardsTheBalanceWhileTheKeyHoldsTheBalance(int pocetno, int promena, string ocekivano)
    {
        using var h = NovacUKuci.Otvori(s => s.SetInt("brojKoina", pocetno));
        // A spend goes through the purchase gate, which takes a positive price; a gain is added
        // straight to the static balance.
        if (promena < 0) Assert.True(h.Novcanik().ProveriDaLiImaDovoljnoKoina(-promena));
        else CoinsKontroler.brojKoina += promena;
        h.Frame();
        Assert.Equal(pocetno + promena, h.Kljuc());

        // The frame above has already moved the badge one step, so that number is read before
        // Brojanje runs further frames.
        var prikazi = new List<int> { int.Parse(h.Tekst("BrojKoinaTekst")) };
        prikazi.AddRange(Brojanje(h));
        Assert.Equal(ocekivano, string.Join(",", prikazi));
        Assert.Equal(pocetno + promena, h.Kljuc());
        Assert.Equal((pocetno + promena).ToString(), h.Tekst("BrojKoinaTekst"));
    }

    /// <summary>
    /// The first step grows with the gain, from 500 to 1500, so half as many coins again take only
    /// 32 more frames.
    /// </summary>
    [Theory]
    [InlineData(0, 100000, 244, 500)]
    [InlineData(0, 150000, 276, 1500)]
    public void BigGainsCountInBigSteps(int pocetno, int dobitak, int koraka, int prviKorak)
    {
        using var h = NovacUKuci.Otvori(s => s.SetInt("brojKoina", pocetno));
        CoinsKontroler.brojKoina += dobitak;
        var prikazi = Brojanje(h);
        Assert.Equal(koraka, prikazi.Count);
        Assert.Equal(pocetno + prviKorak, prikazi[0]);
    }

    [Fact]
    public void AStoppedGameClockFreezesTheCountButNotTheStoredBalance()
    {
        using var h = NovacUKuci.Otvori(s => s.SetInt("brojKoina", 1000));
        CoinsKontroler.brojKoina += 500;
        h.RunFrames(2);
        Time.TimeScale = 0; // a modal dialog opens mid-count
        string stao = h.Tekst("BrojKoinaTekst");
        CoinsKontroler.brojKoina += 100; // and pays
        h.RunFrames(30);
        Assert.Equal(stao, h.Tekst("BrojKoinaTekst"));
        // The key already holds 1000 + 500 + 100, so storing the balance does not wait for the
        // game clock.
        Assert.Equal(1600, h.Kljuc());
        Time.TimeScale = 1;
        h.RunFrames(30);
        Assert.Equal("1600", h.Tekst("BrojKoinaTekst"));
    }

    /// <summary>
    /// A price equal to the balance is accepted and leaves 0. A negative price is refused, so it
    /// cannot add coins.
    /// </summary>
    [Theory]
    [InlineData(100, 100, true, 0)]
    [InlineData(99, 100, false, 99)]
    [InlineData(0, 1, false, 0)]
    [InlineData(50, -10, false, 50)]
    public void APurchaseIsTakenOnlyWhenTheCoinsCoverIt(int stanje, int cena, bool kupljeno, int ostalo)
    {
        using var h = NovacUKuci.Otvori(s => s.SetInt("brojKoina", stanje));
        // The dialogs and shops reach the gate through the screen flow's wallet hook.
        Assert.Equal(kupljeno, ZembraNufo.Game.frame.flow.Novcanik.ProveriDaLiImaDovoljnoKoina(cena));
        h.RunSeconds(3);
        Assert.Equal(ostalo, NovacUKuci.Stanje);
        Assert.Equal(ostalo, h.Kljuc());
        Assert.Equal(ostalo.ToString(), h.Tekst("BrojKoinaTekst"));
    }

    /// <summary>
    /// The first row would overflow an int and must stop at its maximum. The last changes nothing,
    /// yet a stored -50 must be read as 0 and written back as 0.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue - 10, 100, int.MaxValue)]
    [InlineData(100, -500, 0)]
    [InlineData(-50, 0, 0)]
    public void TheBalanceNeverGoesBelowZeroNorWrapsAround(int sacuvano, int promena, int ocekivano)
    {
        using var h = NovacUKuci.Otvori(s => s.SetInt("brojKoina", sacuvano));
        // Unlike the purchase gate, this call does not refuse an amount above the balance: 100
        // less 500 ends at 0.
        if (promena < 0) h.Novcanik().SmanjiBrojKoina(-promena);
        else CoinsKontroler.brojKoina += promena;
        h.Frame();
        Assert.Equal(ocekivano, NovacUKuci.Stanje);
        Assert.Equal(ocekivano, h.Kljuc());
    }

    [Theory]
    [InlineData(true, 5000)]
    [InlineData(false, 5000)]
    [InlineData(true, -700)]
    public void AKillOrASceneChangeMidCountKeepsTheWholeBalance(bool ubij, int promena)
    {
        var h = NovacUKuci.Otvori(s => s.SetInt("brojKoina", 1000));
        if (promena < 0) Assert.True(h.Novcanik().ProveriDaLiImaDovoljnoKoina(-promena));
        else CoinsKontroler.brojKoina += promena;
        h.RunFrames(3);
        // Without this check the test could pass on a finished count and prove nothing about an
        // interrupted one.
        Assert.NotEqual(1000 + promena, h.Novcanik().trenutnoPrikazanBroj); // still counting

        // The killed host is left undisposed, and the new one shares its store and clock; h then
        // names the host that is disposed at the end.
        if (ubij) h = NovacUKuci.UbijIPokreni(h);
        else
        {
            SceneManager.LoadScene(NovacUKuci.BuildIndex);
            h.RunFrames(2);
        }
        using var _ = h;
        Assert.Equal(1000 + promena, h.Kljuc());
        Assert.Equal(1000 + promena, NovacUKuci.Stanje);
        // After a restart or reload the badge shows the full balance at once instead of resuming
        // the count.
        Assert.Equal((1000 + promena).ToString(), h.Tekst("BrojKoinaTekst"));
    }

    [Fact]
    public void ALoadedSaveIsNotOverwrittenByARunningCount()
    {
        using var h = NovacUKuci.Otvori(s => s.SetInt("brojKoina", 1000));
        CoinsKontroler.brojKoina += 5000;
        h.RunFrames(2);
        // The save loader: saves are being applied, the snapshot's balance goes into the store,
        // and the house is loaded again.
        GPlaySkripta.mozeDisable = false;
        h.Store.SetInt("brojKoina", 777);
        CoinsKontroler.brojKoina += 5; // an earner pays while the save is applied
        h.RunFrames(20);
        // The running balance would be 1000 + 5000 + 5 = 6005, but it must not reach the key while
        // mozeDisable is false. The reload below then takes 777 from the store.
        Assert.Equal(777, h.Kljuc());
        SceneManager.LoadScene(NovacUKuci.BuildIndex);
        h.RunFrames(2);
        Assert.Equal(777, NovacUKuci.Stanje);
        Assert.Equal("777", h.Tekst("BrojKoinaTekst"));
    }

    /// <summary>
    /// More digits call for another background or text offset: on the wide badge 9 and 10 share the
    /// first graphic and differ only in the text's x.
    /// </summary>
    [Theory]
    [InlineData("CoinsHolderDugme2", 9, 1, 0.117f)]
    [InlineData("CoinsHolderDugme2", 10, 1, 0.182f)]
    [InlineData("CoinsHolderDugme", 100, 2, 0.086f)]
    [InlineData("CoinsHolderDugme", 5000, 3, 0.14f)]
    [InlineData("CoinsHolderDugme", 10000, 4, 0.235f)]
    public void ABadgeFitsItsBackgroundToTheBalance(string bedz, int stanje, int grafika, float x)
    {
        using var h = NovacUKuci.Otvori(s => s.SetInt("brojKoina", 1234));
        // no screen of the house wears the wide badge: it goes on the house's HUD, where the wallet drives it
        if (bedz == "CoinsHolderDugme2")
            NovciHud.Build(h.Find("HUD")!.Transform, new System.Numerics.Vector3(-2.1f, 5.5f, 0), NovciHud.Siroki, ime: bedz);
        CoinsKontroler.brojKoina = stanje;
        h.Frame();
        var b = h.Find(bedz)!.GetComponent<CoinsBedz>()!;
        GameObject?[] grafike = { b.grafika1, b.grafika2, b.grafika3, b.grafika4 };
        // Exactly one of the four graphics may be active.
        for (int g = 0; g < 4; g++) Assert.Equal(g + 1 == grafika, grafike[g]!.ActiveSelf);
        Assert.Equal(x, b.brojCoinaTxt!.Transform.LocalPosition.X, 5);
    }

    [Fact]
    public void AScenesOwnBadgeSizeStaysWhenNoWalletLives()
    {
        CoinsBedz? bedz = null;
        using var h = TestGame.StartScene(() =>
        {
            bedz = NovciHud.Build(new GameObject("HUD").Transform, System.Numerics.Vector3.Zero);
        });
        h.Frame();
        CoinsKontroler.brojKoina = 5; // what the house left in the balance field
        // The size for 1200 uses the third graphic. The balance field holds 5, so the frames that
        // follow would show a resize if anything applied that balance to the badge.
        bedz!.PodesiVelicinuDugmeta(1200); // the game's own scene sizes it after paying
        h.RunFrames(3);
        Assert.True(bedz.grafika3!.ActiveSelf);
    }
}
