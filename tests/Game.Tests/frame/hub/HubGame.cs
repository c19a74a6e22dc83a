using ZembraNufo.Engine;
using ZembraNufo.Game.Tests.services;

namespace ZembraNufo.Game.Tests.frame.hub;

/// <summary>Small steps the hub's tests share.</summary>
internal static class HubGame
{
    /// <summary>A start with the store prepared by <paramref name="prepare"/>, run until start-up has settled.</summary>
    public static HeadlessHost StartWith(Action<IKeyValueStore>? prepare = null, FakePlatform? platform = null, DateTime? clock = null)
    {
        Debug.ClearRecent();
        var store = new MemoryStore();
        prepare?.Invoke(store);
        var game = TestGame.Start(clock, store, platform);
        game.RunFrames(3);
        return game;
    }

    /// <summary>Runs until the intro loader shows Continue.</summary>
    public static void RunToContinue(HeadlessHost game)
        => Assert.True(game.RunUntil(() => game.IsShown("ContinueDugme"), 20), "Continue never appeared");

    /// <summary>The app as a new process over the same store, clock and platform.</summary>
    public static HeadlessHost NextStart(HeadlessHost game)
    {
        Debug.ClearRecent();
        var next = game.Restart();
        next.RunFrames(3);
        return next;
    }
}
