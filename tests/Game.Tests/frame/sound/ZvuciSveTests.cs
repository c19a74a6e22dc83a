/*
 * Checks which sounds of the ZvuciSve bank silence others, which bring a second sound after them,
 * and what stops those follow-ups. Scena builds a bank of silent clips of known length, so the
 * tests can work out when a follow-up is due and run the host to just before and just after that
 * moment. It leaves the bank in the static field banka, which Svira reads, so Scena has to run
 * first. ZvuciBankaTests instead opens the house scene and checks the clips themselves.
 */
using ZembraNufo.Engine;
using ZembraNufo.Game.frame.sound;

namespace ZembraNufo.Game.Tests.frame.sound;

public class ZvuciSveTests
{
    private const int Kuca = 1, Tutorijal = 10;

    /// <summary>A bank of silent clips: 3 s each, except the first sounds of the chains.</summary>
    private static readonly Dictionary<int, float> duzine = new() { [26] = 0.5f, [42] = 0.4f, [45] = 0.6f, [52] = 0.3f };

    private static ZvuciSve? banka;

    private static HeadlessHost Scena(int buildIndex = Kuca, MemoryStore? store = null)
        => TestGame.StartScene(() =>
        {
            banka = new GameObject("ZvuciSve").AddComponent<ZvuciSve>();
            banka.Zvuci = Enumerable.Range(0, ZvuciSve.BrojZvukova).Select(i =>
            {
                var go = new GameObject("Zvuk" + i);
                go.Transform.SetParent(banka.Transform, false);
                var s = go.AddComponent<AudioSource>();
                // At 8000 samples a second the array size sets the length: 0.4 s gives 3200
                // samples.
                s.Clip = new AudioClip("z" + i, new float[(int)(duzine.GetValueOrDefault(i, 3f) * 8000)], 1, 8000);
                return (AudioSource?)s;
            }).ToArray();
        }, buildIndex, store: store);

    private static bool Svira(int n) => banka!.Zvuci[n]!.IsPlaying;

    /// <summary>
    /// The second number decides: 8, 47 and 53 leave the first sound playing, while 0, 6 and 42
    /// stop it.
    /// </summary>
    [Theory]
    // first, then second: is the first still playing?
    [InlineData(47, 0, false)]  // the click silences the reward
    [InlineData(0, 47, true)]   // the reward plays over the click
    [InlineData(3, 8, true)]
    [InlineData(5, 6, false)]
    [InlineData(53, 0, false)]
    [InlineData(0, 53, true)]   // the tickle laugh silences nothing
    [InlineData(26, 42, false)]
    public void Overlapping_sounds_play_over_others_and_the_rest_silence_the_bank(int prvi, int drugi, bool prviSvira)
    {
        using var host = Scena();
        host.Frame();
        banka!.PustiZvuk(prvi);
        host.Frame();
        banka.PustiZvuk(drugi);

        Assert.True(Svira(drugi));
        Assert.Equal(prviSvira, Svira(prvi));
    }

    [Fact]
    public void An_overlapping_sound_already_playing_is_not_started_over()
    {
        using var host = Scena();
        host.Frame();
        banka!.PustiZvuk(3);
        host.RunSeconds(0.5);
        banka.PustiZvuk(3);

        Assert.True(banka.Zvuci[3]!.Time > 0.4f);
    }

    /// <summary>
    /// The pause after the clip differs by number: 26 has 0.5 + 0 s, 42 has 0.4 + 1.5 s, 45 has 0.6
    /// + 1 s and 52 has 0.3 + 1 s.
    /// </summary>
    [Theory]
    // chained sound, its second, seconds from the request to the second (clip length + pause)
    [InlineData(26, 50, 0.5)]
    [InlineData(42, 49, 1.9)]
    [InlineData(45, 69, 1.6)]
    [InlineData(52, 57, 1.3)]
    public void A_chained_sound_is_followed_by_its_second_after_its_clip(int n, int drugi, double posle)
    {
        using var host = Scena();
        host.Frame();
        banka!.PustiZvuk(3);
        banka.PustiZvuk(n);
        Assert.Equal((false, true), (Svira(3), Svira(n)));

        host.RunSeconds(posle - 0.05);
        Assert.False(Svira(drugi));
        host.RunSeconds(0.1);
        Assert.True(Svira(drugi));
    }

    [Fact]
    public void Follow_ups_share_one_second_sound_and_outlive_a_stop()
    {
        using var host = Scena();
        host.Frame();
        banka!.PustiZvuk(42);   // its follow-up is due at 1.9 s
        host.RunSeconds(0.2);
        banka.PustiZvuk(45);    // due at 0.2 + 1.6 s; the second sound is now 69 for both
        banka.ZaustaviZvuk();

        bool cetrdesetDevet = false;
        // The condition also notes whether 49 sounds at any poll up to the start of 69; the 3 s
        // limit covers the 1.6 s still to go.
        host.RunUntil(() => { cetrdesetDevet |= Svira(49); return Svira(69); }, 3);
        Assert.True(Svira(69));
        Assert.False(cetrdesetDevet);
    }

    [Theory]
    [InlineData(Kuca, true)]
    [InlineData(Tutorijal, false)]
    public void Tickle_laugh_is_followed_after_4_65_s_outside_the_tutorial(int scena, bool sledi)
    {
        using var host = Scena(scena);
        host.Frame();
        banka!.PustiZvuk(53);
        host.RunSeconds(1);
        banka.PustiZvuk(53);    // already playing: no restart, yet a second follow-up is planned

        // The follow-up counts from the first request: 1 + 3.6 is 4.6 s, still silent, and 0.1 s
        // later it is past 4.65 s. Counted from the second request it would come at 5.65 s.
        host.RunSeconds(3.6);
        Assert.False(Svira(70));
        host.RunSeconds(0.1);
        Assert.Equal(sledi, Svira(70));
    }

    [Fact]
    public void Ending_the_tickle_drops_its_follow_up()
    {
        using var host = Scena();
        host.Frame();
        banka!.PustiZvuk(53);
        host.RunSeconds(1);
        banka.ZaustaviLoop(53);
        banka.PrekiniDrugiZvukZaMazenje();

        // This ends at 6 s, when a follow-up started at 4.65 s would still be playing its 3 s
        // clip, so the single check afterwards would catch it.
        host.RunSeconds(5);
        Assert.False(Svira(53) || Svira(70));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(26)]
    [InlineData(53)]
    public void Nothing_plays_while_sound_is_switched_off(int n)
    {
        var store = new MemoryStore();
        store.SetInt("MuzikaOn", 2);
        using var host = Scena(store: store);
        host.Frame();
        host.Find("ZvuciSve")!.SendMessage("PustiZvuk", n);
        banka!.PustiLoop(n);

        host.RunSeconds(5);
        Assert.DoesNotContain(banka.Zvuci, z => z!.IsPlaying);
    }

    /// <summary>
    /// The valid numbers are 0 to 70, so the rows sit just past each end. Sound 47 plays on, so a
    /// bad number is turned away without silencing the bank.
    /// </summary>
    [Theory]
    [InlineData(71)]
    [InlineData(-1)]
    public void A_number_outside_the_row_is_ignored_and_logged(int n)
    {
        using var host = Scena();
        host.Frame();
        banka!.PustiZvuk(47);
        Debug.ClearRecent();

        host.Find("ZvuciSve")!.SendMessage("PustiZvuk", n);

        Assert.True(Svira(47));
        Assert.True(Debug.Contains($"nema zvuka {n}"));
    }
}

public class ZvuciBankaTests
{
    [Fact]
    public void The_house_bank_gives_each_of_the_71_numbers_a_sound_of_its_own()
    {
        using var host = flow.Kuca.Otvori();
        var banka = host.Find("ZvuciSve")!.GetComponent<ZvuciSve>()!;

        // The numbers the house asks for: 0 to 70, each with a source.
        Assert.Equal(71, banka.Zvuci.Length);
        // NaN needs its own check because LINQ's Max ranks it below every number and would pass
        // over it. The peak must reach 0.3, which rules out a silent clip, and stay within full
        // scale.
        Assert.All(banka.Zvuci, z =>
        {
            var c = z!.Clip!;
            Assert.InRange(c.Length, 0.03f, 3f);
            Assert.InRange(c.Samples.Max(MathF.Abs), 0.3f, 1f);
            Assert.DoesNotContain(c.Samples, float.IsNaN);
            Assert.Equal("Zvuci", z.MixerGroup);
        });
        // Different sounds, by what they sound like (the samples), not by being different objects.
        var zvuci = banka.Zvuci.Select(z => z!.Clip!.Samples).ToArray();
        // Starting j at i + 1 compares each pair once: 71 * 70 / 2 = 2485 pairs.
        for (int i = 0; i < zvuci.Length; i++)
            for (int j = i + 1; j < zvuci.Length; j++)
                Assert.False(zvuci[i].AsSpan().SequenceEqual(zvuci[j]), $"sounds {i} and {j} are the same");
        // Only the tickle laugh loops.
        Assert.Equal(new[] { 53 }, Enumerable.Range(0, 71).Where(n => banka.Zvuci[n]!.Loop));
    }
}
