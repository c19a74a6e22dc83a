/*
 * Checks what the pet wears and how its room props behave. StajlingTests writes choices into the
 * store before the house opens, then looks at which clothing objects are found and which textures
 * the skin and eye materials carry; bad numbers must fall back and leave a log line.
 * RekvizitiTests needs no house: it calls the clock's angle calculation directly and builds tiny
 * scenes for the wall clock and the star burst.
 */
using ZembraNufo.Engine;
using ZembraNufo.Game.pet;

namespace ZembraNufo.Game.Tests.pet;

public class StajlingTests
{
    private static PozicijeBrumceta Stajling => GameObject.Find("BrumceModel")!.GetComponent<PozicijeBrumceta>()!;

    /// <summary>
    /// The keys go in through the preparation callback, so they are stored before the pet first
    /// appears; two more frames follow the helper's half second.
    /// </summary>
    private static HeadlessHost Start(params (string kljuc, int vrednost)[] kljucevi)
    {
        var game = LjubimacUKuci.Start(s => { foreach (var (k, v) in kljucevi) s.SetInt(k, v); });
        game.RunFrames(2);
        return game;
    }

    /// <summary>
    /// Collects all hats, glasses and suits found in the scene by name prefix. Comparing the whole
    /// list means that a second, unexpected garment fails a test as well.
    /// </summary>
    private static string[] Upaljeni() => GameObject.FindObjectsOfType<Transform>()
        .Select(t => t.GameObject.Name).Where(n => n.StartsWith("Kapa") || n.StartsWith("Naocare") || n.StartsWith("Odelo")).ToArray();

    [Fact]
    public void A_fresh_profile_wears_nothing_with_skin_and_eyes_0()
    {
        using var game = Start();
        Assert.Empty(Upaljeni());
        Assert.Equal("Skins/TextureSkin/0", Stajling.skinMaterijal.MainTexture?.Name);
        Assert.Equal("Skins/OciTeksture/0", Stajling.okoMaterijal.MainTexture?.Name);
    }

    [Theory]
    [InlineData("KojeNaocare", 3, "Naocare3")]
    [InlineData("kojeNaocare", 3, null)] // the glasses key is spelled with a capital K
    [InlineData("kojeKape", 9, "Kapa9")]
    [InlineData("kojeOdelo", 10, "Odelo10")]
    [InlineData("kojeKape", 42, null)]
    [InlineData("kojeOdelo", -7, null)]
    public void The_stored_choice_is_worn_and_a_number_out_of_range_shows_none(string kljuc, int vrednost, string? nosi)
    {
        using var game = Start((kljuc, vrednost));
        Assert.Equal(nosi is null ? Array.Empty<string>() : new[] { nosi }, Upaljeni());
        // Numbers out of range must also be logged. The misspelled key shows nothing either, but
        // no message is expected for it.
        if (vrednost is 42 or -7) Assert.True(Debug.Contains("ne postoji"));
    }

    /// <summary>
    /// Skins run from 0 to 13 and eyes from 0 to 10, so 13 and 10 are the last valid numbers and 14
    /// is the first missing skin.
    /// </summary>
    [Theory]
    [InlineData("kojiSkin", 13, "Skins/TextureSkin/13")]
    [InlineData("kojiSkin", 14, "Skins/TextureSkin/0")]
    [InlineData("kojeOko", 10, "Skins/OciTeksture/10")]
    [InlineData("kojeOko", 99, "Skins/OciTeksture/0")]
    public void Skin_and_eyes_load_their_texture_or_texture_0_when_missing(string kljuc, int vrednost, string tekstura)
    {
        using var game = Start((kljuc, vrednost));
        var mat = kljuc == "kojiSkin" ? Stajling.skinMaterijal : Stajling.okoMaterijal;
        Assert.Equal(tekstura, mat.MainTexture?.Name);
        // The slash matters: "/0" matches the fallback texture but not "/10", which is a real one.
        if (tekstura.EndsWith("/0")) Assert.True(Debug.Contains("nema teksture"));
    }

    [Fact]
    public void Every_skin_and_every_eye_looks_different()
    {
        // No house is started here, so the textures have to be registered before they can be
        // loaded.
        KozaTeksture.Registruj();
        string Otisak(string put) => Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(Resources.LoadTexture(put)!.Pixels));
        // Equal pixels give equal hashes and collapse in the set, so two identical skins would
        // bring the count below 14.
        var skinovi = Enumerable.Range(0, KozaTeksture.BrojSkinova).Select(i => Otisak(KozaTeksture.SkinPutanja + i)).ToHashSet();
        var oci = Enumerable.Range(0, KozaTeksture.BrojOciju).Select(i => Otisak(KozaTeksture.OciPutanja + i)).ToHashSet();
        Assert.Equal(14, skinovi.Count);
        Assert.Equal(11, oci.Count);
    }
}

public class RekvizitiTests
{
    /// <summary>
    /// At 15:30:45 the hour hand stands at 3 × 30 + 30 × 0.5 = 105 degrees, the minute hand at 30 ×
    /// 6 = 180 and the second hand at 45 × 6 = 270. Seconds don't move the minute hand: 59 minutes
    /// and 59 seconds give 354.
    /// </summary>
    [Theory]
    [InlineData(15, 30, 45, 105f, 180f, 270f)]
    [InlineData(0, 0, 0, 0f, 0f, 0f)]
    [InlineData(23, 59, 59, 359.5f, 354f, 354f)]
    public void Clock_hands_show_the_local_time(int h, int m, int s, float sati, float minuti, float sekunde)
    {
        var u = SatSkripta.Uglovi(new DateTime(2026, 12, 26, h, m, s));
        Assert.Equal(sati, u.X, 3);
        Assert.Equal(minuti, u.Y, 3);
        Assert.Equal(sekunde, u.Z, 3);
    }

    [Fact]
    public void The_clock_on_the_wall_follows_the_clock_of_the_game()
    {
        // Filled in by the scene builder below, so the hands can be read once the scene has
        // started.
        Transform? sati = null, minuti = null, sekunde = null;
        using var game = TestGame.StartScene(() =>
        {
            var sat = new GameObject("Sat").AddComponent<SatSkripta>();
            sat.KazaljkaSati = sati = new GameObject("Sati", sat.Transform).Transform;
            sat.KazaljkaMinuti = minuti = new GameObject("Minuti", sat.Transform).Transform;
            sat.KazaljkaSekunde = sekunde = new GameObject("Sekunde", sat.Transform).Transform;
        });
        // Set after the scene has started, so the hands have to follow the game's clock and not a
        // time read once at the start. The 0.15 s run stays within second 45.
        game.Clock.Set(new DateTime(2026, 12, 26, 15, 30, 45));
        game.RunSeconds(0.15);
        Assert.Equal(105f, sati!.LocalEulerAngles.Z, 1);
        Assert.Equal(180f, minuti!.LocalEulerAngles.Z, 1);
        Assert.Equal(270f, sekunde!.LocalEulerAngles.Z, 1);
    }

    [Fact]
    public void A_star_burst_holds_1_s_then_thins_out_over_50_frames_and_hides()
    {
        using var game = TestGame.StartScene(() =>
        {
            var go = new GameObject("Zvezdice");
            go.AddComponent<ParticleSystem>();
            go.AddComponent<ZvezdiceEfekti>();
        });
        var ps = game.Find("Zvezdice")!.GetComponent<ParticleSystem>()!;
        game.RunSeconds(0.9);
        Assert.Equal(100, ps.MaxParticles);
        game.RunSeconds(0.1);
        // Fifty frames of thinning out plus two to spare, counted from the end of the first
        // second.
        game.RunFrames(52);
        Assert.False(game.IsShown("Zvezdice"));
    }
}
