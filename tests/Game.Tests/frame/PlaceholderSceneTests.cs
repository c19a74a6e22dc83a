using ZembraNufo.Game.Tests.frame.hub;

namespace ZembraNufo.Game.Tests.frame;

/// <summary>Scenes still to be built are never a dead end: the player gets home to the house.</summary>
public class PlaceholderSceneTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_first_run_reaches_the_house_from_the_tutorial_by_its_button_or_the_back_key(bool backKey)
    {
        using var game = TestGame.Start();
        HubGame.RunToContinue(game);
        game.Tap("ContinueDugme");
        Assert.True(game.RunUntilScene(10, 5));
        game.RunFrames(2);
        if (backKey) game.PressBack(); else game.Tap("KucaDugme");
        Assert.True(game.RunUntilScene(1, 5));
        Assert.NotNull(game.Find("KontrolaProtokaKrozEkrane"));
    }
}
