/*
 * Checks what three logging calls of EventLoggingController hand to the analytics service,
 * recorded by a fake platform. Each case starts the hub, clears what start-up logged, makes one
 * call, then compares the recorded events and the debug line.
 */
using ZembraNufo.Engine;
using ZembraNufo.Game.services;
using ZembraNufo.Game.Tests.frame.hub;

namespace ZembraNufo.Game.Tests.services.analytics;

public class EventLoggingTests
{
    // what is sent by name; what reaches the analytics service ("" nothing)
    [Theory]
    [InlineData("LogujFirebase", "level up: 3/5 stars", "level_up__35_stars")]
    [InlineData("LogujFirebase", "plain", "plain")]
    [InlineData("LogFlurryEvent", "rewarded_all_start", "")]
    [InlineData("LogujFirebaseParam", "step", "")]
    public void Only_cleaned_names_reach_the_service_and_the_named_game_events_go_nowhere(string call, string name, string sent)
    {
        var platform = new FakePlatform();
        using var game = HubGame.StartWith(s => s.SetInt("userAgePrefsKey", 20), platform);
        platform.Analytics.Clear();
        var log = EventLoggingController.instance!;
        switch (call)
        {
            case "LogujFirebase": log.LogujFirebase(name); break;
            case "LogFlurryEvent": log.LogFlurryEvent(name); break;
            default: log.LogujFirebaseParam(name, "1"); break;
        }
        // In "level up: 3/5 stars" each space and the colon become an underscore and the slash is
        // dropped, so ": " gives two underscores in a row.
        Assert.Equal(sent.Length == 0 ? Array.Empty<string>() : new[] { sent }, platform.Analytics.Events);
        Assert.Equal(sent.Length > 0, Debug.Contains("<color=white>LogujFirebase : " + sent + "</color>"));
    }
}
