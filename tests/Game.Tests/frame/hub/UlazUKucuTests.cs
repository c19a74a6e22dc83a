/*
 * Reaches the house by a real tap on Continue, then checks which rooms are visible while the scene
 * comes in and where the coin shop leads back to. DoKontinue stores the first-run and tutorial
 * flags, so Continue goes straight to the house, scene 1.
 */
using ZembraNufo.Engine;
using ZembraNufo.Game.frame.flow;

namespace ZembraNufo.Game.Tests.frame.hub;

/// <summary>The house as the player reaches it: Continue on the start screen, then the house.</summary>
public class UlazUKucuTests
{
    private static HeadlessHost DoKontinue()
    {
        var game = HubGame.StartWith(s => { s.SetString("PrviPut", "sad"); s.SetString("PrviUlazPermisije", "sss"); s.SetString("tutorijalBrumce", "sss"); });
        HubGame.RunToContinue(game);
        game.Tap("ContinueDugme");
        return game;
    }

    /// <summary>
    /// A room counts as on screen if either its HUD or its 3D part shows, so half a room left
    /// visible is caught too.
    /// </summary>
    private static string[] SobeNaEkranu(HeadlessHost game)
        => KucaScena.ImenaSoba.Where(n => game.IsShown(n + "HUD") || game.IsShown(n + "3D")).ToArray();

    [Fact]
    public void From_the_first_picture_of_the_house_only_the_living_room_shows()
    {
        using var game = DoKontinue();
        // Stops at the very frame the scene index changes, so that the first picture itself can be
        // checked.
        Assert.True(game.RunUntil(() => game.Scene.BuildIndex == 1, 10));
        // The frame the house came in is drawn before anything of it has run.
        Assert.Equal(new[] { "0DnevnaSoba" }, SobeNaEkranu(game));
        for (int f = 0; f < 30; f++)
        {
            game.Frame();
            Assert.Equal(new[] { "0DnevnaSoba" }, SobeNaEkranu(game));
        }
    }

    [Fact]
    public void The_first_coin_shop_closed_after_the_house_loads_returns_to_the_room_it_was_opened_from()
    {
        using var game = DoKontinue();
        Assert.True(game.RunUntilScene(1, 10));
        game.RunSeconds(1);
        game.Tap("CoinsHolderDugme");
        Assert.True(game.IsShown("12ShopZaCoins"));
        game.Tap("xDugme");
        Assert.False(game.IsShown("12ShopZaCoins"));
        // The shop must lead back to the living room, where it was opened, and not to this other
        // room.
        Assert.False(game.IsShown("11PKMSobaHUD"));
        Assert.True(game.IsShown("0DnevnaSobaHUD"));
    }
}
