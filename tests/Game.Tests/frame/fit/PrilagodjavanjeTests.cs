/*
 * Exercises the code that adapts the game to a device, along with small helpers for layout, timing
 * and arrays. The pure calculations are called directly with numbers, while the benchmark, the
 * reward icons and the timed hider run in a headless scene whose clock the test advances. The
 * benchmark test changes the static render scale and puts it back at its end, since that value
 * outlives the scene.
 */
using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.frame;
using ZembraNufo.Game.frame.fit;

namespace ZembraNufo.Game.Tests.frame.fit;

/// <summary>Fitting the screens to the device, the frame-rate benchmark and the small shared behaviours.</summary>
public class PrilagodjavanjeTests
{
    /// <summary>
    /// The rows pin the borders: averages 25 and 50 are both Medium, and 51 is already High. Within
    /// Low the factor still varies, 0.7667 at 23 against 0.7 at 10.
    /// </summary>
    [Theory]
    [InlineData(new[] { 20, 22, 24, 26 }, DeviceAnalyzerManager.DeviceStatus.Low, 0, 0.7667f)]
    [InlineData(new[] { 10, 10, 10, 10 }, DeviceAnalyzerManager.DeviceStatus.Low, 0, 0.7f)]
    [InlineData(new[] { 25, 25, 25, 25 }, DeviceAnalyzerManager.DeviceStatus.Medium, 1, 0.9f)]
    [InlineData(new[] { 50, 50, 50, 50 }, DeviceAnalyzerManager.DeviceStatus.Medium, 1, 0.9f)]
    [InlineData(new[] { 51, 51, 51, 51 }, DeviceAnalyzerManager.DeviceStatus.High, 2, 1f)]
    public void The_average_of_the_samples_picks_the_quality_and_the_render_scale(int[] uzorci, DeviceAnalyzerManager.DeviceStatus status, int kvalitet, float faktor)
    {
        // Integer division drops the fraction; the first row gives 92 / 4 = 23.
        int avg = uzorci.Sum() / uzorci.Length;
        var izbor = DeviceAnalyzerManager.Izbor(avg);
        Assert.Equal(status, izbor.Status);
        Assert.Equal(kvalitet, izbor.Kvalitet);
        Assert.Equal(faktor, izbor.Faktor, 3);
    }

    [Fact]
    public void The_benchmark_scene_samples_four_seconds_applies_its_pick_and_opens_the_house()
    {
        using var h = TestGame.Start();
        // A scale other than 1 is set beforehand so the test can tell a High pick that keeps the
        // current scale from one that overwrites it with 1.
        QualitySettings.RenderScale = 0.5f;
        SceneManager.LoadScene(BenchmarkScena.Ime);
        Assert.True(h.RunUntilScene(BenchmarkScena.BuildIndex, 2));
        Assert.True(h.RunUntilScene(1, 8), "the benchmark never went on to the house");
        Assert.Equal(2, QualitySettings.GetQualityLevel()); // 60 frames a second here: high, drawn whole
        Assert.Equal(0.5f, QualitySettings.RenderScale);
        Assert.True(DeviceAnalyzerManager.instance!.logFrameRate);
        QualitySettings.RenderScale = 1;
    }

    /// <summary>
    /// The ratio here is width over height. 1080 / 2400 = 0.45 gives a view 0.8 high starting at
    /// 0.1, which leaves equal bands of 0.1 above and below; 0.5625 needs no letterbox and yields
    /// null.
    /// </summary>
    [Theory]
    [InlineData(1080, 2400, 0.8f, 0.1f)]
    [InlineData(1080, 1920, null, null)]
    public void A_very_tall_screen_is_letterboxed(int w, int h, float? visina, float? y)
    {
        var r = ascpectTest.Okvir(w / (float)h);
        Assert.Equal(visina is null, r is null);
        if (r is not { } okvir) return;
        Assert.Equal(visina!.Value, okvir.Height, 3);
        Assert.Equal(y!.Value, okvir.Y, 3);
    }

    /// <summary>
    /// This ratio is height over width, the reverse of the letterbox test. 1.778 and 2.222 give the
    /// same position, so a screen taller than 16:9 moves the pieces no further.
    /// </summary>
    [Theory]
    [InlineData(1920f / 1080, 1.2990f)]
    [InlineData(4f / 3, 1.8496f)]
    [InlineData(2400f / 1080, 1.2990f)]
    public void The_frame_pieces_follow_the_screen_ratio(float odnos, float x)
        => Assert.Equal(x, PodesiRam.Polozaj(odnos), 3);

    /// <summary>
    /// Four columns keep 0.7 from the edges at -3 and 3, so they span 4.6 in three steps of 1.5333.
    /// Rounding to four places allows exact comparison of the floats.
    /// </summary>
    [Fact]
    public void Columns_spread_between_the_edges()
        => Assert.Equal(new[] { -2.3f, -0.7667f, 0.7667f, 2.3f }, SrediKolone.Pozicije(-3, 3).Select(x => MathF.Round(x, 4)));

    [Fact]
    public void Reward_icons_marked_in_the_text_sit_side_by_side()
    {
        using var h = TestGame.StartScene(() =>
        {
            var s = new GameObject("Ikonice").AddComponent<SrediIkoniceReward>();
            s.ikonice = Enumerable.Range(0, 3).Select(i => (GameObject?)new GameObject("Ikonica" + i, s.Transform)).ToArray();
        });
        var r = GameObject.Find("Ikonice")!.GetComponent<SrediIkoniceReward>()!;
        // Each character of the text governs the icon at the same index, and 'i' switches it on.
        // Two icons are shown here, so they sit evenly around zero although their indices are 0
        // and 2.
        r.SrediIkonice("iai", 2);
        Assert.Equal(-0.6f, r.ikonice[0]!.Transform.LocalPosition.X);
        Assert.False(r.ikonice[1]!.ActiveSelf);
        Assert.Equal(0.6f, r.ikonice[2]!.Transform.LocalPosition.X);
        r.SrediIkonice("i", 3); // a text shorter than the icons
        Assert.True(r.ikonice[0]!.ActiveSelf);
        Assert.False(r.ikonice[2]!.ActiveSelf);
        r.SrediIkonice("iii", 2); // more marks than places
        Assert.False(r.ikonice[2]!.ActiveSelf);
    }

    [Fact]
    public void The_timed_hider_goes_off_after_its_time_each_time_it_is_switched_on()
    {
        // The hiding time lies between the 0.9 s and 1.1 s checkpoints. Repeating both after
        // SetActive shows that the count restarts, as carried-over time would hide the object
        // before the second 0.9 s is up.
        using var h = TestGame.StartScene(() => new GameObject("Mehur").AddComponent<UgasiGameObjekatNaVreme>());
        var go = GameObject.FindIncludingInactive("Mehur")!;
        h.RunSeconds(0.9);
        Assert.True(go.ActiveSelf);
        h.RunSeconds(0.2);
        Assert.False(go.ActiveSelf);
        go.SetActive(true);
        h.RunSeconds(0.9);
        Assert.True(go.ActiveSelf);
        h.RunSeconds(0.2);
        Assert.False(go.ActiveSelf);
    }

    [Fact]
    public void A_shuffle_is_a_permutation_and_leaves_the_array_as_it_was()
    {
        var niz = new[] { 1, 2, 3 };
        // The order is random, so the check is repeated; sorting the result proves that no element
        // was lost or doubled, whatever order came out.
        for (int i = 0; i < 20; i++)
        {
            var m = ArrayTools.Shuffle(niz);
            Assert.Equal(new[] { 1, 2, 3 }, m.OrderBy(x => x));
            Assert.Equal(new[] { 1, 2, 3 }, niz);
        }
        // A range that starts and ends at 1 holds nothing to shuffle, so the order must stay
        // exact.
        Assert.Equal(new[] { 1, 2, 3, 4 }, ArrayTools.Shuffle(new[] { 1, 2, 3, 4 }, 1, 1));
    }

    [Fact]
    public void Array_operations_return_new_arrays_and_clamp_indices()
    {
        var niz = new[] { 1, 2, 3, 4 };
        Assert.Equal(new[] { 4, 1, 2, 3 }, ArrayTools.Shr(niz));
        // A shift longer than the array wraps round: 6 on four elements acts as 2.
        Assert.Equal(new[] { 3, 4, 1, 2 }, ArrayTools.Shl(niz, 6));
        // The end index is exclusive here and in RemoveRange, so 1 to 3 covers indices 1 and 2.
        Assert.Equal(new[] { 2, 3 }, ArrayTools.SubArray(niz, 1, 3));
        Assert.Equal(new[] { 1, 4 }, ArrayTools.RemoveRange(niz, 1, 3));
        // An index below zero is clamped to the front, while RemoveAt with index 7 below removes
        // nothing.
        Assert.Equal(new[] { 9, 1, 2, 3, 4 }, ArrayTools.InsertAt(niz, -5, 9));
        Assert.Equal(new[] { 1, 2, 3 }, ArrayTools.PopLast(niz));
        Assert.Equal(niz, ArrayTools.RemoveAt(niz, 7));
        Assert.Equal(new[] { 1, 2, 3, 4 }, niz);
        Assert.All(ArrayTools.CreateRandom(50, 2, 5), x => Assert.InRange(x, 2, 4));
    }
}
