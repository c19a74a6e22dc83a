/*
 * Opens the house with chosen meter values, acts on it through EnergyKontroler, messages or keys,
 * and checks meters, points and HUD. Kuca stores the five meters before the start and runs one
 * frame, after which the flags, the dirt and the buttons already match them. igra.Poeni lists the
 * points in the order they were paid, so a test can check each step as well as the sum. The flags
 * and the hooks MaziSeUDnevnoj and SpavaUSpavacoj are static on EnergyKontroler, so they belong to
 * no single scene, and the tests set the hooks after Kuca.
 */
using ZembraNufo.Engine;
using ZembraNufo.Game.economy;
using ZembraNufo.Game.economy.needs;

namespace ZembraNufo.Game.Tests.economy.needs;

/// <summary>The meters in play: care, points, flags, the dirt overlay and the HUD buttons.</summary>
public class MeteriTests
{
    /// <summary>
    /// The arguments follow the order fun, food, toilet, sleep, cleanliness. The default of 50 is
    /// above the low mark of 10 and shows no dirt, so a test names just the meter it is about.
    /// </summary>
    private static PotrebeScena Kuca(int zabava = 50, int hrana = 50, int mokrenje = 50, int san = 50, int cistoca = 50)
    {
        var igra = new PotrebeScena(pripremi: s => PotrebeScena.Meteri(s, zabava, hrana, mokrenje, san, cistoca));
        igra.Host.RunFrames(1);
        return igra;
    }

    [Fact]
    public void TheRefillFromEmptyPaysEightStepsOfTwelveThenTopsUp()
    {
        using var igra = Kuca(mokrenje: 0);
        igra.Potrebe.Pishkio(100);
        // Steps come a second apart, the first within half a second, so 4.5 seconds hold five: 5 *
        // 12 = 60.
        igra.Host.RunSeconds(4.5);
        Assert.Equal(60, igra.Potrebe.VratiEnergijuKupatilo());
        igra.Host.RunSeconds(4);
        Assert.Equal(100, igra.Potrebe.VratiEnergijuKupatilo());
        // A step is 100 / 8 = 12 in whole numbers. Eight make 96, and the last 4 are topped up
        // without paying.
        Assert.Equal(Enumerable.Repeat(12, 8), igra.Poeni);
        Assert.False(EnergyKontroler.mozeDaPiski);
    }

    [Fact]
    public void ASecondRefillStopsTheFirst()
    {
        using var igra = Kuca(mokrenje: 0);
        igra.Potrebe.Pishkio(100);
        igra.Host.RunSeconds(2.5);  // 12, 24, 36
        igra.Potrebe.Pishkio(100);  // (100 - 36) / 8 = 8 a step
        igra.Host.RunSeconds(10);
        Assert.Equal(100, igra.Potrebe.VratiEnergijuKupatilo());
        // Three steps of 12 and eight of 8 make exactly 100, so no top-up is left. If the first
        // refill were still running, more twelves would be mixed in.
        Assert.Equal(new[] { 12, 12, 12, 8, 8, 8, 8, 8, 8, 8, 8 }, igra.Poeni);
    }

    [Fact]
    public void LeavingTheBathroomMidRefillKeepsThePartialGain()
    {
        using var igra = Kuca(mokrenje: 20);
        igra.Potrebe.Pishkio(100);
        igra.Host.RunSeconds(1.5);
        igra.Potrebe.PrekinuoPisanje();
        igra.Host.RunSeconds(10);
        // From 20 a step is (100 - 20) / 8 = 10, and two steps fit in 1.5 seconds. The ten seconds
        // after the interruption add nothing.
        Assert.Equal(40, igra.Potrebe.VratiEnergijuKupatilo());
    }

    /// <summary>
    /// Both limits are exclusive: below 10 the pet must go, below 60 it may. At 9 both flags are
    /// set, at 10 just the second, at 60 neither.
    /// </summary>
    [Theory]
    [InlineData(9, true, true)]
    [InlineData(10, false, true)]
    [InlineData(59, false, true)]
    [InlineData(60, false, false)]
    public void TheToiletFlagsAtTheirBoundaries(int mokrenje, bool mora, bool moze)
    {
        using var igra = Kuca(mokrenje: mokrenje);
        Assert.Equal(mora, EnergyKontroler.pishkiMuSe);
        Assert.Equal(moze, EnergyKontroler.mozeDaPiski);
    }

    [Theory]
    [InlineData(9, true)]
    [InlineData(10, false)]
    public void BoredHungryAndTiredBelowTen(int vrednost, bool nisko)
    {
        // Fun, food and sleep get the tested value; the toilet meter stays at 50 and cleanliness
        // at its default.
        using var igra = Kuca(vrednost, vrednost, 50, vrednost);
        Assert.Equal(nisko, EnergyKontroler.smorenJe);
        Assert.Equal(nisko, EnergyKontroler.gladanJe);
        Assert.Equal(nisko, EnergyKontroler.umoranJe);
    }

    /// <summary>
    /// The alpha is the shortfall from 50 divided by 50: 0 gives 1, 49 gives 1 / 50 = 0.02, and
    /// from 50 up nothing shows.
    /// </summary>
    [Theory]
    [InlineData(0, 1f)]
    [InlineData(49, 0.02f)]
    [InlineData(50, 0f)]
    public void TheDirtOverlayFollowsCleanliness(int cistoca, float alfa)
    {
        using var igra = Kuca(cistoca: cistoca);
        Assert.Equal(alfa, PotrebeScena.Prljavstina.Alfa, 4);
    }

    [Fact]
    public void WashingFadesTheDirtAndTheEndOfTheBathLeavesItClean()
    {
        using var igra = Kuca(cistoca: 0);
        igra.Potrebe.KrecePranje();
        igra.Host.RunFrames(20);
        // Each frame of washing multiplies the alpha by 0.95, so 20 frames take it from 1 to about
        // 0.36.
        Assert.Equal(MathF.Pow(0.95f, 20), PotrebeScena.Prljavstina.Alfa, 3);
        // The meter is still 0 here, so outside washing this check would put the alpha back to 1.
        igra.Potrebe.ProveriEnergijuCistoce(); // checks leave the alpha alone while washing
        Assert.Equal(MathF.Pow(0.95f, 20), PotrebeScena.Prljavstina.Alfa, 3);
        igra.Potrebe.Opran();
        Assert.Equal(0f, PotrebeScena.Prljavstina.Alfa);
        Assert.Equal(100, igra.Potrebe.VratiEnergijuCistoce());
    }

    [Theory]
    [InlineData(95, 10, 100, 5)]   // only the part that fitted pays
    [InlineData(90, 10, 100, 10)]
    [InlineData(50, -20, 50, 0)]   // a negative gain changes nothing and pays nothing
    public void FunGainsPayThePartThatFitted(int pre, int dodato, int posle, int poeni)
    {
        using var igra = Kuca(zabava: pre);
        igra.Potrebe.DodajEnergijuDnevna(dodato);
        Assert.Equal(posle, igra.Potrebe.VratiEnergijuDnevna());
        // The sum is 0 both when nothing is paid and when a payment of 0 is recorded, so the
        // negative row accepts either.
        Assert.Equal(poeni, igra.Poeni.Sum());
    }

    [Fact]
    public void FoodPaysItsWholeValueAndTheDeveloperKeyFillsOnlyToTheTop()
    {
        // Declared before the scene and so disposed after it: the keys stay enabled for as long as
        // the house is open.
        using var dev = TestGame.DeveloperKeys();
        using var igra = Kuca(hrana: 90);
        igra.Potrebe.DodajEnergijuKuhinja(35);
        Assert.Equal(100, igra.Potrebe.VratiEnergijuKuhinja());
        // Just 10 of the 35 fit, yet all 35 are paid, unlike fun, which pays the part that fitted.
        Assert.Equal(new[] { 35 }, igra.Poeni);
        igra.Host.PressKey(KeyCode.L); // +1000
        Assert.Equal(100, igra.Potrebe.VratiEnergijuKuhinja());
    }

    [Theory]
    [InlineData(150, 100)]
    [InlineData(-20, 0)]
    public void StoredMetersOutsideTheRangeAreClamped(int sacuvano, int vidi)
    {
        using var igra = Kuca(sacuvano, sacuvano, sacuvano, sacuvano, sacuvano);
        Assert.All(igra.NaEkranu(), v => Assert.Equal(vidi, v));
        Assert.Equal(vidi + "%", igra.Natpis(0));
    }

    [Fact]
    public void StrokingEarnsAPointASecondUntilFunIsFull()
    {
        using var igra = Kuca(zabava: 97);
        // The house asks this hook whether the pet is being stroked; answering true throughout
        // stands for a finger that never lifts.
        EnergyKontroler.MaziSeUDnevnoj = () => true;
        igra.Host.RunSeconds(5);
        Assert.Equal(100, igra.Potrebe.VratiEnergijuDnevna());
        Assert.Equal(new[] { 1, 1 }, igra.Poeni); // 98, 99; the second that fills it earns none
    }

    [Fact]
    public void APotionThatFillsSleepWakesThePetTheBedroomReportsAsleep()
    {
        using var igra = Kuca(san: 5);
        EnergyKontroler.SpavaUSpavacoj = () => true;
        // The method is named by a string, which the compiler does not check, so renaming it must
        // be matched here.
        igra.Host.Find(EnergyKontroler.ImeObjekta)!.SendMessage("PopioPotionEnergijaSpavanje");
        Assert.Equal(100, igra.Potrebe.VratiEnergijuSpavaca());
        Assert.False(EnergyKontroler.umoranJe);
        Assert.Equal(1, igra.Budjenja);
        // The potion pays a flat 20, though it raised sleep by 95.
        Assert.Equal(new[] { 20 }, igra.Poeni);
    }

    [Fact]
    public void TheHungerPotionEmptiesAFullStomachAndStillPays()
    {
        using var igra = Kuca(hrana: 100);
        // The same flat 20 is paid although the meter falls from 100 to 0, so the reward does not
        // depend on a gain.
        igra.Host.Find(EnergyKontroler.ImeObjekta)!.SendMessage("PopioPotionHungry");
        Assert.Equal(0, igra.Potrebe.VratiEnergijuKuhinja());
        Assert.True(EnergyKontroler.gladanJe);
        Assert.Equal(new[] { 20 }, igra.Poeni);
    }

    // ---- the HUD buttons ----

    [Fact]
    public void ACriticalNeedFlashesRedUntilItRecovers()
    {
        using var dev = TestGame.DeveloperKeys();
        using var igra = Kuca(zabava: 2);
        // Button 0 shows fun and button 1 food. Fun at 2 is below the critical mark of 3, while
        // food at 50 leaves its own button calm.
        Assert.True(igra.Deo(0, "CrvenoSve")!.ActiveSelf);
        Assert.False(igra.Deo(0, "Cestice")!.ActiveSelf);
        Assert.False(igra.Deo(1, "CrvenoSve")!.ActiveSelf);
        Assert.Equal("2%", igra.Natpis(0));

        igra.Host.PressKey(KeyCode.A); // +5 fun
        igra.Host.RunSeconds(1);
        Assert.True(igra.Deo(0, "Cestice")!.ActiveSelf);
        Assert.True(igra.Deo(0, "CrvenoSve")!.ActiveSelf); // fading out
        // The red part is still there after one second and gone after 4.3, so both moments must be
        // kept on their sides of the fade.
        igra.Host.RunSeconds(3.3);
        Assert.False(igra.Deo(0, "CrvenoSve")!.ActiveSelf);
        Assert.Equal("7%", igra.Natpis(0));
    }

    /// <summary>
    /// Halves go to the even neighbour: 0.5 shows 0%, 1.5 and 2.5 both show 2%. The flash compares
    /// the unrounded value, so 2.99 reads 3% and still flashes, while 3 does not.
    /// </summary>
    [Theory]
    [InlineData(2.99f, "3%", true)]
    [InlineData(3f, "3%", false)]
    [InlineData(0.5f, "0%", true)]
    [InlineData(1.5f, "2%", true)]
    [InlineData(2.5f, "2%", true)]
    [InlineData(99.5f, "100%", false)]
    public void TheLabelRoundsHalvesToEvenAndTheFlashStartsBelowThree(float vrednost, string natpis, bool crveno)
    {
        using var igra = Kuca();
        var dugme = igra.Dugme(2).GetComponent<DugmeSoba>()!;
        // No frame runs between this call and the checks, so they see the given value and not the
        // stored meter of 50.
        dugme.PodesiProgress(vrednost);
        Assert.Equal(natpis, igra.Natpis(2));
        Assert.Equal(crveno, igra.Deo(2, "CrvenoSve")!.ActiveSelf);
    }

    /// <summary>
    /// The heights are local to the button; from empty to full the bar travels 0.768 units.
    /// </summary>
    [Theory]
    [InlineData(0f, -0.836f)]
    [InlineData(100f, -0.068f)]
    public void TheBarStandsAtTheHeightOfItsValue(float vrednost, float visina)
    {
        using var igra = Kuca();
        igra.Dugme(3).GetComponent<DugmeSoba>()!.PodesiProgress(vrednost);
        Assert.Equal(visina, igra.Deo(3, "Progress")!.Transform.LocalPosition.Y, 4);
    }

    [Fact]
    public void TheShownValueEasesDownSmoothlyToTheMeter()
    {
        using var igra = Kuca(hrana: 80);
        igra.Potrebe.SmanjiEnergijuKuhinja(40);
        igra.Host.RunFrames(1);
        // The meter is already at 40, but one frame moves the shown value just 4, a tenth of the
        // gap of 40.
        Assert.Equal(76f, igra.Potrebe.trenutnaVrednostKuhinja, 3);
        igra.Host.RunSeconds(2);
        Assert.Equal("40%", igra.Natpis(1));
    }

    [Fact]
    public void TheButtonsAreSpreadFromTheLeftEdgeToTheirRightEnd()
    {
        using var igra = Kuca();
        float[] x = Enumerable.Range(0, 4).Select(i => igra.Dugme(i).Transform.Position.X).ToArray();
        // 16 * 9 / 16 = 9 units of width, half of it on each side of the centre.
        const float PolaSirine = 4.5f; // the HUD is 16 units tall on the 9:16 screen
        float levo = -PolaSirine + DugmiciSredina.OdLeveIvice, desno = PolaSirine - DugmiciSredina.OdDesneIvice;
        // Four buttons leave three equal gaps. The third position is measured from the right end,
        // and the comparer absorbs the rounding between the two ways of reckoning.
        Assert.Equal(new[] { levo, levo + (desno - levo) / 3, desno - (desno - levo) / 3, desno }, x, new Blizu());
        Assert.Equal(igra.Dugme(0).Transform.Position.Y, igra.Dugme(3).Transform.Position.Y);
    }

    /// <summary>
    /// Compares positions with a tolerance of 0.001, since sums of floats seldom match exactly.
    /// </summary>
    private sealed class Blizu : IEqualityComparer<float>
    {
        public bool Equals(float a, float b) => MathF.Abs(a - b) < 1e-3f;
        /// <summary>
        /// Values that count as equal must share a hash code, and with a tolerance a constant is
        /// the simple way to ensure it.
        /// </summary>
        public int GetHashCode(float v) => 0;
    }
}
