/*
 * Plays from a later start into the house, calls the hub's coin shop share, then checks the file
 * path handed to the fake platform and decodes the picture to check its size and content.
 */
using SkiaSharp;
using ZembraNufo.Engine;
using ZembraNufo.Game.frame;
using ZembraNufo.Game.Tests.services;

namespace ZembraNufo.Game.Tests.frame.hub;

public class ShareTests
{
    [Fact]
    public void The_coin_shop_share_writes_the_picture_of_the_pet_and_shares_it()
    {
        var platform = new FakePlatform();
        using var game = HubGame.StartWith(s => { s.SetString("PrviPut", "sad"); s.SetString("tutorijalBrumce", "sss"); }, platform);
        HubGame.RunToContinue(game);
        game.Tap("ContinueDugme");
        Assert.True(game.RunUntilScene(1));
        game.RunFrames(3);
        var path = Path.Combine(Application.PersistentDataPath, "Image.png");
        // Proves that the file decoded below was written by this share.
        Assert.False(File.Exists(path));

        Komunikacija.instance!.DefaultShareShop();

        Assert.Equal(new[] { path }, platform.Share.Shared);
        using var png = SKBitmap.Decode(path);
        Assert.NotNull(png);
        Assert.Equal((600, 600), (png.Width, png.Height));
        // The pet's fur (purple) stands in the middle of the warm backdrop.
        var c = png.GetPixel(300, 290);
        // Purple has clearly more blue than green, which a warm backdrop lacks.
        Assert.True(c.Blue > c.Green + 40, $"no pet in the middle of the picture ({c})");
    }
}
