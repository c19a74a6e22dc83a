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

    /// <summary>A start with 500 coins and the player signed in to the game service, then the
    /// mini-games menu's card <paramref name="dugme"/> tapped until its scene runs.</summary>
    public static HeadlessHost IgraIzMenija(FakePlatform platform, string dugme, string scena)
    {
        var game = Start(platform, s => s.SetInt("brojKoina", 500));
        platform.GameService.IsAuthenticated = true;
        ZembraNufo.Game.frame.Komunikacija.firebaseInitialized = true;
        GameObject.FindIncludingInactive("GPlaySkripta")!.GetComponent<ZembraNufo.Game.services.GPlaySkripta>()!.Logovan = true;
        OtvoriMeni(game);
        TapniUListi(game, dugme);
        Assert.True(game.RunUntilScene(scena, 5));
        game.RunFrames(2);
        return game;
    }

    /// <summary>Opens the mini-games menu from the living room's games button.</summary>
    public static void OtvoriMeni(HeadlessHost game)
    {
        game.Tap("MiniGamesDugme");
        game.RunFrames(2);
        Assert.True(game.IsShown(ZembraNufo.Game.panels.MiniGames.MiniGamesEkran.ImeEkrana));
    }

    /// <summary>Drags the menu's list up until the button is inside the list's window, then taps it.</summary>
    public static void TapniUListi(HeadlessHost game, string ime)
    {
        for (int i = 0; i < 6 && !UProzoru(ime); i++)
        {
            game.Drag(new System.Numerics.Vector2(360, 400), new System.Numerics.Vector2(360, 900), 0.3);
            game.RunFrames(2);
        }
        Assert.True(UProzoru(ime), ime + " never scrolled into view");
        game.Tap(ime);
        game.RunFrames(2);
    }

    /// <summary>Whether the button's middle is inside the list's window (not under its frame).</summary>
    private static bool UProzoru(string ime)
    {
        if (GameObject.Find(ime) is not { } go) return false;
        float y = go.Transform.Position.Y - GameObject.Find("HUD")!.Transform.Position.Y;
        return y < ZembraNufo.Game.panels.MiniGames.MiniGamesPanel.VrhListe - 0.5f && y > ZembraNufo.Game.panels.MiniGames.MiniGamesPanel.DnoListe + 0.5f;
    }
}
