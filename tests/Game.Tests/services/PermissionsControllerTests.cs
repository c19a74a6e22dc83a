using ZembraNufo.Engine;
using ZembraNufo.Game.frame;
using ZembraNufo.Game.services;
using ZembraNufo.Game.services.platform;

namespace ZembraNufo.Game.Tests.services;

public class PermissionsControllerTests
{
    [Theory]
    [InlineData(PermissionAnswer.Granted, "ImaPermisiju: android.permission.RECORD_AUDIO", false)]
    [InlineData(PermissionAnswer.Denied, "NemaPermisiju: android.permission.RECORD_AUDIO", false)]
    [InlineData(PermissionAnswer.DeniedDontAskAgain, "NemaPermisiju: android.permission.RECORD_AUDIO", true)]
    public void A_microphone_answer_reaches_the_hub_and_a_refusal_for_good_is_remembered(PermissionAnswer answer, string log, bool remembered)
    {
        var platform = new FakePlatform();
        platform.Permissions.NextAnswer = answer;
        using var game = TestGame.Start(platform: platform);
        game.RunFrames(2);
        Debug.ClearRecent();
        PermissionsController._instance!.RequestUserPermission(PermissionsController.Microphone);
        Assert.True(Debug.Contains(log));
        Assert.Equal(remembered, game.Store.HasKey("SP_KEY_USER_REFUSED_PERMISSION_ONCE_PREFIX" + "android.permission.RECORD_AUDIO"));
    }

    [Fact]
    public void A_camera_refused_for_good_shows_the_settings_toast()
    {
        var platform = new FakePlatform();
        platform.Permissions.NextAnswer = PermissionAnswer.DeniedDontAskAgain;
        using var game = TestGame.Start(platform: platform);
        game.RunFrames(2);
        Komunikacija.instance!.PozoviPermisijuCamera();
        Assert.Contains("Allow Camera Permission in Settings", platform.Native.Toasts);
    }

    [Fact]
    public void A_camera_grant_outside_the_house_finds_no_screen_flow_and_does_nothing()
    {
        var platform = new FakePlatform();
        using var game = TestGame.Start(platform: platform);
        game.RunFrames(2);
        Komunikacija.instance!.PozoviPermisijuCamera();
        game.RunFrames(2);
        Assert.Empty(platform.Native.Toasts);
        Assert.Equal(0, game.Scene.BuildIndex);
    }
}
