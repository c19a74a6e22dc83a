using ZembraNufo.Engine;
using ZembraNufo.Game.panels.Galerija;
using ZembraNufo.Game.rooms.SlikanjeKamerom;
using ZembraNufo.Game.Tests.services;

namespace ZembraNufo.Game.Tests.panels.Galerija;

/// <summary>The whole game: from the living room's camera button to a shared photo.</summary>
public class FotkaUIgriTests
{
    [Fact]
    public void A_photo_taken_in_photo_mode_is_shown_in_the_gallery_and_shared_through_the_hub()
    {
        var platform = new FakePlatform();
        platform.Permissions.Granted["android.permission.CAMERA"] = true;
        using var game = IgraUKuci.Start(platform);
        WebCam.Devices = new TestPatternCameras((640, 480, 90));
        // Every byte is 200, alpha included; only the file's existence and path matter to this
        // test, not its picture.
        ScreenShotKontroler.Snimi = p =>
        {
            var rgba = new byte[90 * 160 * 4];
            Array.Fill(rgba, (byte)200);
            ScreenCapture.WritePng(ScreenCapture.Resolve(p), 90, 160, rgba);
        };
        game.RunSeconds(4);
        game.Tap("SlikajSeDugme");
        game.RunFrames(3);
        Assert.True(game.IsShown("12SlikanjeKameromHUD"));
        game.Tap(SlikanjeSaKameru.TutorijalIme);
        game.RunFrames(10);
        Assert.True(game.IsShown("SlikaPrava"));

        game.Tap(SlikanjeSaKameru.DonePhotoDugme);
        // The gallery opens some frames after the tap, so the test polls for it with a limit of 3.
        Assert.True(game.RunUntil(() => game.IsShown("14Galerija"), 3));
        Assert.Equal(1, game.Store.GetInt(ScreenShotKontroler.KljucBrojka));
        game.Tap(ShareSlikeEkran.DefaultDugme);
        Assert.Equal(new[] { ScreenShotKontroler.Putanja(1) }, platform.Share.Shared);
        game.PressBack();
        Assert.True(game.IsShown("0DnevnaSobaHUD"));
    }
}
