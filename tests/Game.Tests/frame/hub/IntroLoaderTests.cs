/*
 * Runs the real start-up in a headless host and checks the intro loader: the pace of its bar, its
 * reset of the time scale, what Continue does and what a tap elsewhere does. Each test starts its
 * own host and advances it frame by frame. The bar test steps frames itself to see each drawn
 * width, while the others reach Continue through HubGame.RunToContinue. Time scale, log and scene
 * events are static, so tests set, clear or detach them around the host.
 */
using ZembraNufo.Engine;
using ZembraNufo.Game.frame.loaders;

namespace ZembraNufo.Game.Tests.frame.hub;

public class IntroLoaderTests
{
    [Theory]
    [InlineData(1f / 60f)]
    [InlineData(1f / 240f)]  // a fast device: still one step per 0.01 s wait
    [InlineData(1f / 20f)]   // a slow device: never more than one step per frame
    public void Continue_appears_only_after_the_272nd_step_whatever_the_frame_rate(float frameSeconds)
    {
        Debug.ClearRecent();
        using var game = TestGame.Start(frameSeconds: frameSeconds);
        Transform? bar = null;
        var scales = new List<float>();
        // The frame limit only ends the loop if Continue never shows; the assertion after the loop
        // then fails instead of the test hanging.
        for (int frame = 0; frame < 20000 && !game.IsShown("ContinueDugme"); frame++)
        {
            game.Frame();
            bar ??= game.Find("LoaderIntro")?.GetComponent<LoaderIntro>()?.loader_bar;
            // The frame that shows Continue is left out of the list, so its width of 4.065 is
            // checked separately below.
            if (bar is null || game.IsShown("ContinueDugme")) continue;
            // At 240 frames a second several frames pass between two steps, so a width is recorded
            // only when it changes.
            if (scales.Count == 0 || scales[^1] != bar.LocalScale.X) scales.Add(bar.LocalScale.X);
            Assert.True(game.IsShown("LoaderCeo"));
        }
        Assert.True(game.IsShown("ContinueDugme"));
        Assert.False(game.IsShown("LoaderCeo"));
        // The bar went 0, 0.015, ... 4.05 while Continue was hidden; the 272nd step drew 4.065 and showed it.
        Assert.Equal(271, scales.Count);
        for (int i = 0; i < scales.Count; i++) Assert.Equal(i * 0.015f, scales[i], 4);
        Assert.Equal(LoaderIntro.PunaSkala, bar!.LocalScale.X, 4);
        Assert.Equal(4.065f, LoaderIntro.PunaSkala, 4);
    }

    [Fact]
    public void The_intro_loader_sets_the_time_scale_to_one()
    {
        using var game = TestGame.Start();
        // Set after the start, so a reading of 1 can only come from code that ran during the
        // frames up to the loader.
        Time.TimeScale = 0.25f;
        game.RunUntil(() => game.IsShown("LoaderIntro"));
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void First_run_Continue_opens_the_tutorial_once_with_the_flag_stored_before_the_load_then_the_house()
    {
        Debug.ClearRecent();
        using var game = TestGame.Start();
        var loads = new List<(int Scene, bool FlagStored)>();
        // The flag is read inside the load event, which proves it was stored before the scene came
        // in and not merely by the end.
        void Loaded(Scene s) => loads.Add((s.BuildIndex, game.Store.HasKey("tutorijalBrumce")));
        SceneManager.SceneLoaded += Loaded;
        try
        {
            HubGame.RunToContinue(game);
            Assert.False(game.Store.HasKey("tutorijalBrumce"));
            game.Tap("ContinueDugme");
            game.Tap("ContinueDugme"); // a second press within the half second is ignored
            Assert.Equal(0, game.Scene.BuildIndex);
            Assert.True(game.RunUntil(() => game.IsShown("LoaderTutorijal"), 2));
            Assert.Equal(0, game.Scene.BuildIndex);
            Assert.Equal("sss", game.Store.GetString("tutorijalBrumce"));
            Assert.True(game.RunUntilScene(10, 5));
            // Leaves time for a second load, had the second press started one.
            game.RunSeconds(2);
            Assert.Equal(new[] { (10, true) }, loads);
            Assert.Equal(1, Debug.Count("PALIM TUTORIJAL IZ ECLIPSA"));
            Assert.NotNull(game.Find("Komunikacija")); // the hub came along
            game.Tap("SkipTut"); // the tutorial done (a quit in its middle would lead through it again)
            Assert.True(game.RunUntilScene(1, 5));

            using var next = HubGame.NextStart(game);
            loads.Clear();
            HubGame.RunToContinue(next);
            next.Tap("ContinueDugme");
            Assert.True(next.RunUntilScene(1, 5));
            Assert.Equal(new[] { (1, true) }, loads);
            Assert.True(Debug.Contains("PALIM LOADER IZ ECLIPSA"));
        }
        finally { SceneManager.SceneLoaded -= Loaded; }
    }

    [Fact]
    public void A_tap_on_empty_space_plays_the_button_sound_and_does_nothing_else()
    {
        using var game = TestGame.Start();
        HubGame.RunToContinue(game);
        var sound = game.Find("LoaderIntro")!.GetComponent<AudioSource>()!;
        // Silences whatever still plays, so that IsPlaying below can only be due to the tap.
        sound.Stop();
        game.TapAt(new System.Numerics.Vector2(60, 1200));
        Assert.True(sound.IsPlaying);
        game.RunSeconds(1);
        Assert.Equal(0, game.Scene.BuildIndex);
        Assert.True(game.IsShown("ContinueDugme"));
    }
}
