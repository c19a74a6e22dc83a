/*
 * Times the review prompt against a fake platform whose answer is held back, so that the simulated
 * seconds between request and answer are the test's choice. Kuca builds the game,
 * Komunikacija.RateUS starts the flow, RunSeconds lets time pass and Review.Answer ends it. The
 * answer has to come after the clock has run, because the elapsed time decides the outcome. Two
 * more frames then let the game act before the opened URLs and the rating dialog are checked.
 */
using ZembraNufo.Engine;
using ZembraNufo.Game.frame;
using ZembraNufo.Game.services;

namespace ZembraNufo.Game.Tests.services;

/// <summary>The review prompt: a flow that ends quickly counts as not shown, and the player is sent on.</summary>
public class GPlayAppReviewTests
{
    private const string Stranica = "https://play.google.com/store/apps/details?id=com.zembranufo.pet";

    private static (HeadlessHost Game, FakePlatform Platform) Kuca()
    {
        var platform = new FakePlatform();
        // While held, the review request stays pending until Answer is called.
        platform.Review.Hold = true;
        return (IgraUKuci.Start(platform), platform);
    }

    /// <summary>
    /// The threshold lies between 0.8 s and 1.6 s. Below it izPodesavanja only picks the fallback:
    /// true opens the store page, false the dialog.
    /// </summary>
    [Theory]
    [InlineData(0.8, true, true, false)]
    [InlineData(0.8, false, false, true)]
    [InlineData(1.6, true, false, false)]
    [InlineData(1.6, false, false, false)]
    public void A_quick_flow_sends_the_player_to_the_store_page_or_the_rating_dialog(double sekundi, bool izPodesavanja, bool stranica, bool dijalog)
    {
        var (game, platform) = Kuca();
        using var _ = game;
        Komunikacija.instance!.RateUS(izPodesavanja);
        game.RunSeconds(sekundi);
        platform.Review.Answer();
        game.RunFrames(2);
        Assert.Equal(stranica ? new[] { Stranica } : Array.Empty<string>(), platform.Native.Urls.ToArray());
        Assert.Equal(dijalog, game.IsShown("1Rate2Dijalog"));
    }

    [Fact]
    public void A_failed_request_only_logs_and_a_second_call_restarts_the_timing()
    {
        var (game, platform) = Kuca();
        using var _ = game;
        platform.Review.RequestError = ZembraNufo.Game.services.platform.ReviewError.ErrorRequestingFlow;
        Komunikacija.instance!.RateUS(true);
        game.RunSeconds(0.3);
        // 0.3 s would count as quick, so only the error explains why no page opens.
        platform.Review.Answer();
        game.RunFrames(2);
        Assert.Empty(platform.Native.Urls);
        Assert.False(game.IsShown("1Rate2Dijalog"));

        platform.Review.RequestError = default;
        Komunikacija.instance!.RateUS(true);
        game.RunSeconds(0.5);
        Komunikacija.instance!.RateUS(true); // only this one runs, timed from now
        game.RunSeconds(1.2);
        platform.Review.Answer(); // both requests answer; 1.7 s after the first, 1.2 s after the second
        game.RunFrames(2);
        // Timed from the first call, 1.7 s would count as shown and open nothing; one URL means
        // 1.2 s was measured.
        Assert.Equal(new[] { Stranica }, platform.Native.Urls.ToArray());
    }

    [Fact]
    public void The_threshold_is_a_setting_and_the_app_id_is_escaped()
    {
        var (game, platform) = Kuca();
        using var _ = game;
        var review = GPlayAppReview._instance!;
        // A 2 s flow is quick only under this raised threshold.
        review.pragPrikaza = 3f;
        // The identifier is static, so it is put back in the finally block for the tests that
        // follow.
        var id = ZembraNufo.Engine.Application.Identifier;
        try
        {
            ZembraNufo.Engine.Application.Identifier = "com.x&y=1 z";
            Komunikacija.instance!.RateUS(true);
            game.RunSeconds(2);
            platform.Review.Answer();
            game.RunFrames(2);
        }
        finally { ZembraNufo.Engine.Application.Identifier = id; }
        Assert.Equal(new[] { "https://play.google.com/store/apps/details?id=com.x%26y%3D1%20z" }, platform.Native.Urls.ToArray());
    }
}
