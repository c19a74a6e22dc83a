/*
 * Plays the food drop scene in a headless host through taps, drags and the back key, then checks
 * the texts shown, the parents of the foods and the stored values. A typical test opens the scene
 * with Otvori, gets past the instructions with Pocni, throws foods by hand and steers the pet with
 * Prati. Pocni has to come before a throw, since it waits for the game to start and, unless told
 * otherwise, stops the automatic thrower.
 */
using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.economy;
using ZembraNufo.Game.minigames.FoodDrop;
using ZembraNufo.Game.services.platform;
using ZembraNufo.Game.Tests.services;

namespace ZembraNufo.Game.Tests.minigames.FoodDrop;

/// <summary>Food drop as the game registers it, played with the pointer.</summary>
public class FoodDropTests
{
    /// <summary>
    /// The store is filled before the host exists, so the scene finds the values when it starts.
    /// Two frames then let start-up code run: a 4 stored under KljucPokretanja already reads 5 when
    /// this returns.
    /// </summary>
    internal static HeadlessHost Otvori(Action<MemoryStore>? pripremi = null)
    {
        TestGame.UseTemporaryDataDirectory();
        Platform.Current = new FakePlatform().Build();
        var store = new MemoryStore();
        pripremi?.Invoke(store);
        var host = new HeadlessHost(new GameDefinition(ZembraNufoGame.RegisterScenes, FoodDropScena.BuildIndex), store, new ManualClock(TestGame.DefaultStart));
        host.RunFrames(2);
        return host;
    }

    private static KontrolaVocke K => GameObject.FindIncludingInactive("KontrolaGame")!.GetComponent<KontrolaVocke>()!;
    private static string Tekst(string ime) => GameObject.FindIncludingInactive(ime)!.GetComponent<TextRenderer>()!.Text;
    private static Transform Pul(string ime) => GameObject.FindIncludingInactive(ime)!.Transform;

    private static Vector2 Ekran(Vector3 svet)
    {
        var s = GameObject.Find("Main Camera")!.GetComponent<Camera>()!.WorldToScreenPoint(svet);
        return new Vector2(s.X, s.Y);
    }

    /// <summary>Taps the how-to card and waits out the countdown; the thrower is then stopped so
    /// that only the foods a test throws fall.</summary>
    private static void Pocni(HeadlessHost h, bool bacaj = false)
    {
        h.TapAt(Ekran(Vector3.Zero));
        Assert.True(h.RunUntil(() => h.IsShown("KontrolaGame"), 4));
        // CancelInvoke drops calls already scheduled, so a frame runs first to let the newly shown
        // controller schedule its throws.
        h.Frame();
        if (!bacaj) K.CancelInvoke();
    }

    /// <summary>Throws one food of a pool as the thrower does: into the air holder, switched on.</summary>
    private static GameObject Baci(string pul, string uVazduhu, Func<GameObject, bool>? koja = null)
    {
        var p = Pul(pul);
        // Candidates are the foods still in the pool, as one in the air has another parent. Caught
        // and passed foods go back to their pool, so a test can throw many in a row.
        var vocka = Enumerable.Range(0, p.ChildCount).Select(i => p.GetChild(i).GameObject).First(g => koja?.Invoke(g) ?? true);
        vocka.Transform.SetParent(Pul(uVazduhu));
        vocka.SetActive(true);
        return vocka;
    }

    /// <summary>
    /// Coins and good foods share one pool, so the name decides: with novcic false the comparison
    /// accepts a food not named as the coin.
    /// </summary>
    private static GameObject BaciDobru(bool novcic = false) =>
        Baci("OkVockeHolder", "OkVocke2", g => (g.Name == ImpactVocke.Novcic) == novcic);
    private static GameObject BaciPokvarenu() => Baci("PokvareneVockeHolder", "PokvareneVocke2");

    /// <summary>Holds the pointer and drags the pet under the food until it is caught or gone;
    /// with <paramref name="izbegni"/> the pet keeps away from it instead.</summary>
    private static void Prati(HeadlessHost h, GameObject vocka, bool izbegni = false)
    {
        var pet = GameObject.Find("Majmun")!.Transform.Position;
        h.PressAt(Ekran(pet));
        // The food moves on because MoveTo advances the game. The 400 turns bound the wait; the
        // loop ends sooner once the food is switched off, caught or not.
        for (int i = 0; i < 400 && vocka.ActiveSelf; i++)
        {
            float x = vocka.Transform.Position.X;
            // Sends the pet 3.5 units across, towards the centre: a food at 2 puts it at -1.5, one
            // at -1 puts it at 2.5.
            if (izbegni) x = x > 0 ? x - 3.5f : x + 3.5f;
            h.MoveTo(Ekran(new Vector3(x, pet.Y, 0)));
        }
        h.Release();
    }

    [Fact]
    public void The_back_key_starts_the_countdown_once_and_the_foods_come_a_second_after_it()
    {
        using var h = Otvori(s => s.SetInt(UputstvoDrop.KljucPokretanja, 4));
        Assert.Equal(5, h.Store.GetInt(UputstvoDrop.KljucPokretanja));
        h.RunSeconds(1);
        Assert.False(h.IsShown("KontrolaGame"));
        h.PressBack();
        Assert.False(h.IsShown("Loader"));
        Assert.Equal("3", Tekst("OdbrojavanjeBroj"));
        h.RunSeconds(0.75);
        Assert.Equal("2", Tekst("OdbrojavanjeBroj"));
        // A second back press must not restart the count: 1.48 s after the first press the number
        // is 1, which a restart here would not have reached yet.
        h.PressBack();
        h.RunSeconds(0.73);
        Assert.Equal("1", Tekst("OdbrojavanjeBroj"));
        h.RunSeconds(0.73);
        Assert.Equal("0", Tekst("OdbrojavanjeBroj"));
        Assert.False(h.IsShown("KontrolaGame"));
        h.RunSeconds(0.75);
        Assert.True(h.IsShown("KontrolaGame"));
        Assert.False(h.IsShown("Uputstvo"));
        Assert.Equal(0, Pul("OkVocke2").ChildCount + Pul("PokvareneVocke2").ChildCount);
        h.RunSeconds(1.05);
        Assert.Equal(1, Pul("OkVocke2").ChildCount + Pul("PokvareneVocke2").ChildCount);
    }

    [Fact]
    public void The_pet_eats_foods_and_coins_a_spoiled_food_passing_costs_nothing()
    {
        using var h = Otvori();
        Pocni(h);
        var jabuka = BaciDobru();
        Prati(h, jabuka);
        Assert.Equal(jabuka.Transform.Parent, Pul("OkVockeHolder"));
        Assert.Equal("1", Tekst("UhvacenoText"));
        Assert.Equal("0", Tekst("brojCoina"));
        var novcic = BaciDobru(novcic: true);
        Prati(h, novcic);
        Assert.Equal("2", Tekst("UhvacenoText"));
        Assert.Equal("1", Tekst("brojCoina"));
        var losa = BaciPokvarenu();
        Prati(h, losa, izbegni: true);
        Assert.Equal(losa.Transform.Parent, Pul("PokvareneVockeHolder"));
        Assert.Equal("0/8", Tekst("PromasajiText"));
        Assert.True(h.IsShown("KontrolaGame"));
    }

    [Fact]
    public void Seven_misses_read_7_of_8_a_missed_coin_counts_and_the_eighth_ends_the_game()
    {
        using var h = Otvori(s => { s.SetInt("brojKoina", 20); s.SetInt(ImpactVocke.KljucNajbolji, 5); });
        Pocni(h);
        Prati(h, BaciDobru(novcic: true));           // one coin caught
        // The first of the seven is a coin (i == 0), so 7/8 is reached only if a missed coin
        // counts like a missed food.
        for (int i = 0; i < 7; i++) Prati(h, BaciDobru(novcic: i == 0), izbegni: true);
        Assert.Equal("7/8", Tekst("PromasajiText"));
        Assert.False(h.IsShown("KrajEkran"));
        Prati(h, BaciDobru(), izbegni: true);
        Assert.True(h.IsShown("KrajEkran"));
        Assert.Equal("", Tekst("PromasajiText"));
        Assert.False(h.IsShown("Vocke"));
        Assert.False(h.IsShown("KontrolaGame"));
        Assert.False(h.IsShown("HUD"));
        // The one caught coin is paid as the game ends, 20 + 1 = 21; the same amount is added
        // again within the next two seconds, giving 22.
        Assert.Equal(21, h.Store.GetInt("brojKoina"));
        Assert.Equal(5, h.Store.GetInt(ImpactVocke.KljucNajbolji));
        Assert.Equal("1", Tekst("ScoreText"));
        Assert.Equal("5", Tekst("HighScoreText"));
        h.RunSeconds(2);
        Assert.Equal(22, h.Store.GetInt("brojKoina"));
        Assert.Equal(1, EnergyKontroler.brojacPartijaMiniGames);
    }

    [Fact]
    public void A_spoiled_food_caught_ends_at_once_pays_once_and_keeps_a_better_best()
    {
        using var h = Otvori(s => s.SetInt("brojKoina", 20));
        Pocni(h);
        Prati(h, BaciDobru(novcic: true));
        Prati(h, BaciDobru(novcic: true));
        Prati(h, BaciDobru());
        // a good food about to be missed as the spoiled one is caught: the game still ends once
        Prati(h, BaciPokvarenu());
        Assert.True(h.IsShown("KrajEkran"));
        Assert.Equal(3, h.Store.GetInt(ImpactVocke.KljucNajbolji));
        Assert.Equal(22, h.Store.GetInt("brojKoina"));
        // Late events go by hand to two separate components, on the miss line and on the pet, so
        // the ended state has to hold across both or the 2 coins would be paid again.
        GameObject.FindIncludingInactive("LinijaPromasaja")!.GetComponent<ImpactVocke>()!.PromashioVocku();
        GameObject.FindIncludingInactive("Majmun")!.GetComponent<ImpactVocke>()!.PojeoPogresnu();
        Assert.Equal(22, h.Store.GetInt("brojKoina"));
        h.RunSeconds(2);
        Assert.Equal(24, h.Store.GetInt("brojKoina"));
        Assert.Equal("4", Tekst("CoinsWonText"));
    }

    /// <summary>
    /// The interval drops in one step at ten seconds: 9.9 still gives 1.5, while 10 gives 0.8. The
    /// floats are compared exactly, without a tolerance.
    /// </summary>
    [Theory]
    [InlineData(0f, 1.5f)]
    [InlineData(9.9f, 1.5f)]
    [InlineData(10f, 0.8f)]
    [InlineData(20f, 0.6f)]
    [InlineData(40f, 0.5f)]
    [InlineData(70f, 0.4f)]
    [InlineData(100f, 0.375f)]
    [InlineData(200f, 0.35f)]
    public void The_throws_come_faster_with_the_time_played(float e, float razmak) => Assert.Equal(razmak, KontrolaVocke.Razmak(e));

    [Fact]
    public void The_pace_counts_play_only_a_long_pause_does_not_speed_it_up_and_the_pause_menu_resumes()
    {
        using var h = Otvori();
        Pocni(h, bacaj: true);
        // Seeded throws and paths, so no spoiled food happens to land on the waiting pet.
        K.slucaj = new Random(3);
        VockaAktivirana.slucaj = new Random(3);
        // 4.8 s before the pause and 4 s after it make about 8.8 s of play, short of the ten at
        // which the interval changes.
        h.RunSeconds(4.8);
        h.Tap("PauzaDugme");
        Assert.Equal(0f, Time.TimeScale);
        Assert.True(h.IsShown("PauzaMeni"));
        Assert.False(h.IsShown("HUD"));
        h.RunSeconds(60);
        h.Tap("ResumeDugme");
        Assert.Equal(1f, Time.TimeScale);
        Assert.True(h.IsShown("HUD"));
        // the throws still come 1.5 s apart (under ten seconds of play), not at the pace of 65 s
        int UVazduhu() => Pul("OkVocke2").ChildCount + Pul("PokvareneVocke2").ChildCount;
        var bacanja = new List<float>();
        int bilo = UVazduhu();
        // The condition returns false throughout, so RunUntil samples the air for the full 4 s. A
        // rise in the count marks a throw; a fall is food returning to its pool.
        h.RunUntil(() =>
        {
            int sad = UVazduhu();
            if (sad > bilo) bacanja.Add(Time.TimeSinceStart);
            bilo = sad;
            return false;
        }, 4);
        // A 4 s window holds two or three throws 1.5 s apart, depending on the first: 1.2 and 2.7,
        // or 0.5, 2 and 3.5. Two are the least that give a gap to check below.
        Assert.InRange(bacanja.Count, 2, 3);
        Assert.All(bacanja.Zip(bacanja.Skip(1), (a, b) => b - a), r => Assert.Equal(1.5f, r, 1));
    }

    [Fact]
    public void From_the_menu_the_best_goes_to_board_three_and_quit_goes_home()
    {
        var platform = new FakePlatform();
        using var game = IgraUKuci.IgraIzMenija(platform, "Igra10", FoodDropScena.Ime);
        Pocni(game);
        Prati(game, BaciDobru(novcic: true));
        Prati(game, BaciPokvarenu());
        Assert.True(game.IsShown("KrajEkran"));
        Assert.Contains(("zembranufo.fooddrop", 1L), platform.GameService.Scores);
        game.RunSeconds(1);
        game.Tap("QuitDugme");
        Assert.True(game.RunUntilScene(1, 5));
        game.RunSeconds(2);
        // One coin pays 1 at the end and 1 more afterwards, so 502 means 500 before the game; the
        // store and the balance in memory must agree.
        Assert.Equal(502, game.Store.GetInt("brojKoina"));
        Assert.Equal(502, (int)ZembraNufo.Game.economy.coins.CoinsKontroler.brojKoina);
    }
}
