using ZembraNufo.Engine;
using ZembraNufo.Game.Tests.services;

namespace ZembraNufo.Game.Tests;

/// <summary>The game from its first scene to the house by the player's Continue, as on any start
/// after the first, with a store the test prepares and the fakes of the platform.</summary>
internal static class IgraUKuci
{
    public static HeadlessHost Start(FakePlatform? platform = null, Action<IKeyValueStore>? pripremi = null)
    {
        var store = new MemoryStore();
        store.SetString("PrviPut", "sad");
        store.SetString("PrviUlazPermisije", "sss");
        store.SetString("tutorijalBrumce", "sss");
        pripremi?.Invoke(store);
        var game = TestGame.Start(store: store, platform: platform);
        Assert.True(game.RunUntil(() => game.IsShown("ContinueDugme"), 20), "Continue never appeared");
        game.Tap("ContinueDugme");
        Assert.True(game.RunUntilScene(1, 10));
        game.RunFrames(5);
        return game;
    }
}
