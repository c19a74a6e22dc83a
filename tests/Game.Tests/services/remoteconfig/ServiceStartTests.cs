/*
 * Starts the game headlessly over a fake platform and checks, from the log, how the start-up
 * services follow the remote-config fetch. The theory sets up one fetch result per case, runs past
 * the watchdog, then compares the filtered log lines, the static flags in Komunikacija and the
 * adverts loaded with what the case expects. The fact reads the frame number of each log entry to
 * check how the steps are spread over frames. Both read the static Debug.Recent, so the wording
 * and order of the log messages are part of what is tested.
 */
using ZembraNufo.Engine;
using ZembraNufo.Game.frame;
using ZembraNufo.Game.services;
using ZembraNufo.Game.services.platform;
using ZembraNufo.Game.Tests.frame.hub;

namespace ZembraNufo.Game.Tests.services.remoteconfig;

public class ServiceStartTests
{
    /// <summary>
    /// Prefixes that pick the start's lines out of the whole log. A line matching one of them
    /// counts even when no case expects it, so a repeated or stray start step fails the comparison.
    /// </summary>
    private static readonly string[] StartLines =
    {
        "Could not resolve", "FireBase InitializeFirebase", "Fetch", "Latest Fetch", "<color=red>Remote data loaded", "<color=white>",
        "FirebaseSve:", "AdsManager, InitAdsOnFirebaseDone", "LateInitAds called", "ProveraPermisija called",
    };

    private const string Init = "FireBase InitializeFirebase", Fetching = "Fetching data...", Ads = "AdsManager, InitAdsOnFirebaseDone",
        Late = "LateInitAds called False", Gate = "ProveraPermisija called";
    /// <summary>
    /// The '|' splits this into three expected lines, so no expected line may itself contain that
    /// character.
    /// </summary>
    private const string Defaults = "<color=white>User interstitialFirstEntryEnabled ---->> False</color>|<color=white>defaultAdsLocation ---->> True</color>|<color=white>revoke_consent_settings_required ---->> False</color>";

    /// <summary>
    /// The text is split at '|': "completed" gives 11 expected lines, "unavailable" only 4, since
    /// neither initialization nor fetch is logged there.
    /// </summary>
    public static IEnumerable<object[]> Cases() => new[]
    {
        // what the service does; the start's lines in order (each a line's beginning); the hub's three flags after
        new object[] { "completed", $"{Init}|{Init}|{Fetching}|Fetch completed successfully!|<color=red>Remote data loaded and ready (last fetch time|"
            + "<color=white>User interstitialFirstEntryEnabled ---->> True</color>|<color=white>defaultAdsLocation ---->> False</color>|<color=white>revoke_consent_settings_required ---->> True</color>|"
            + $"{Ads}|{Late}|{Gate}", "False True True" },
        new object[] { "cancelled", $"{Init}|{Init}|{Fetching}|Fetch canceled.|{Ads}|Fetch failed for unknown reason|{Late}|{Gate}", "True False False" },
        new object[] { "faulted", $"{Init}|{Init}|{Fetching}|Fetch encountered an error.|{Ads}|Fetch throttled until |{Late}|{Gate}", "True False False" },
        new object[] { "timed out", $"{Init}|{Init}|{Fetching}|ProveraPermisija called bez reklama|{Gate}|FirebaseSve: the analytics service gave no answer in 10 s|{Ads}|LateInitAds called True", "True False False" },
        new object[] { "pending", $"{Init}|{Init}|{Fetching}|Fetch completed successfully!|Latest Fetch call still pending.|{Ads}|{Late}|{Gate}", "True False False" },
        new object[] { "unavailable", $"Could not resolve all Firebase dependencies: missing|{Ads}|{Late}|{Gate}", "True False False" },
        new object[] { "activated, no remote values", $"{Init}|{Init}|{Fetching}|Fetch completed successfully!|<color=red>Remote data loaded|{Defaults}|{Ads}|{Late}|{Gate}", "True False False" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_services_start_once_after_the_remote_values_whatever_the_fetch_comes_to(string fetch, string lines, string flags)
    {
        var platform = new FakePlatform();
        var rc = platform.RemoteConfig;
        // "activated, no remote values" has no branch here: the fake keeps its initial settings
        // and the flags must end at their defaults.
        switch (fetch)
        {
            case "completed":
                rc.Remote["interstitialFirstEntryEnabled"] = true;
                rc.Remote["defaultAdsLocation"] = false;
                rc.Remote["revoke_consent_settings_required"] = true;
                break;
            case "cancelled": rc.Outcome = FetchTaskOutcome.Canceled; rc.Status = LastFetchStatus.Failure; break;
            case "faulted": rc.Outcome = FetchTaskOutcome.Faulted; rc.Status = LastFetchStatus.Failure; rc.Reason = FetchFailureReason.Throttled; break;
            case "timed out": rc.FetchAnswers = false; break;
            // Only the status changes, so the fetch task still completes and the log shows the
            // success line before the pending one.
            case "pending": rc.Status = LastFetchStatus.Pending; break;
            case "unavailable": rc.DependencyProblem = "missing"; break;
        }
        using var game = HubGame.StartWith(platform: platform); // a first run: the microphone gate comes through the advert set-up
        // Every case runs past the watchdog, so one that fired after an answered fetch would add
        // its own lines and fail the match.
        game.RunSeconds(FirebaseSve.WatchdogSeconds + 1);

        var seen = Debug.Recent.Select(e => e.Message).Where(m => StartLines.Any(m.StartsWith)).ToArray();
        var expected = lines.Split('|');
        // Zip stops at the shorter sequence, so the lengths are compared first; otherwise missing
        // or extra lines at the end would pass.
        Assert.True(expected.Length == seen.Length && expected.Zip(seen).All(p => p.Second.StartsWith(p.First, StringComparison.Ordinal)),
            "start lines:\n" + string.Join("\n", seen));
        Assert.Equal(flags, $"{Komunikacija.defaultAdsLocation} {Komunikacija.interstitialEntryEnabled} {Komunikacija.revoke_consent_settings_required}");
        // A failed or unanswered fetch still leaves this true; only the failed dependency check
        // keeps it false.
        Assert.Equal(fetch != "unavailable", Komunikacija.firebaseInitialized);
        Assert.True(game.Store.HasKey(Komunikacija.PrviUlazPermisijeKey));
        Assert.Equal(2, platform.Adverts.Loads.Count); // the interstitial and the rewarded video, once
        Assert.True(game.IsShown("ContinueDugme"));

        game.Tap("ContinueDugme"); // with the remote entry switch on, the entry asks for an interstitial: none shows
        Assert.True(game.RunUntilScene(10, 10)); // a first run goes on to the tutorial
        Assert.Equal(fetch == "completed", Debug.Contains("AdsManager InterstitialReklame_Default : ulaz"));
        Assert.Null(platform.Adverts.Shown);
    }

    [Fact]
    public void The_steps_after_the_dependency_check_run_one_a_frame()
    {
        using var game = HubGame.StartWith();
        game.RunFrames(5);
        // First throws when no line matches, so a step not logged within the five frames fails the
        // test.
        int Frame(string line) => Debug.Recent.First(e => e.Message.StartsWith(line, StringComparison.Ordinal)).Frame;
        // The line is logged twice in a start; the later one is the base for counting. If it falls
        // in frame 2, fetching must be in 3 and the values in 4.
        int registered = Debug.Recent.Where(e => e.Message == "FireBase InitializeFirebase").Last().Frame;
        Assert.Equal(registered + 1, Frame("Fetching data..."));
        Assert.Equal(Frame("Fetching data...") + 1, Frame("<color=white>User interstitialFirstEntryEnabled"));
        // The adverts may start in the same frame as the values are logged, but not in an earlier
        // one.
        Assert.True(Frame("<color=white>User interstitialFirstEntryEnabled") <= Frame("AdsManager, InitAdsOnFirebaseDone"));
    }
}
