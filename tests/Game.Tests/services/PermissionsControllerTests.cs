/*
 * Follows a permission answer from the platform through PermissionsController to the hub, to the
 * store when the refusal is final, and to what the player sees. With the fake platform a test sets
 * NextAnswer before the request and runs frames after it, because the answer is handled on the
 * main thread. The last test puts the desktop permission service in place of the fake one, edits
 * its settings file and restarts the game twice to see what each start makes of it.
 */
using ZembraNufo.Engine;
using ZembraNufo.Game.frame;
using ZembraNufo.Game.services;
using ZembraNufo.Game.services.platform;
using ZembraNufo.Game.Tests.frame.hub;

namespace ZembraNufo.Game.Tests.services;

public class PermissionsControllerTests
{
    private const string Mic = "android.permission.RECORD_AUDIO";
    /// <summary>
    /// The key is the prefix followed by the permission's name, so each permission has its own
    /// mark. The tests look only at whether the key exists.
    /// </summary>
    private const string RefusedKey = "SP_KEY_USER_REFUSED_PERMISSION_ONCE_PREFIX" + Mic;

    /// <summary>
    /// Both refusals log the same line; only DeniedDontAskAgain also leaves the key in the store.
    /// </summary>
    [Theory]
    [InlineData(PermissionAnswer.Granted, "ImaPermisiju: android.permission.RECORD_AUDIO", false)]
    [InlineData(PermissionAnswer.Denied, "NemaPermisiju: android.permission.RECORD_AUDIO", false)]
    [InlineData(PermissionAnswer.DeniedDontAskAgain, "NemaPermisiju: android.permission.RECORD_AUDIO", true)]
    public void A_microphone_answer_reaches_the_hub_on_the_main_thread_and_a_refusal_for_good_is_remembered(PermissionAnswer answer, string log, bool remembered)
    {
        var platform = new FakePlatform();
        platform.Permissions.NextAnswer = answer;
        using var game = TestGame.Start(platform: platform);
        game.RunFrames(2);
        // Drops what the start-up logged, so that the line found below can only come from this
        // request.
        Debug.ClearRecent();
        PermissionsController._instance!.RequestUserPermission(Mic);
        Assert.False(Debug.Contains(log)); // the platform's answer waits for the main thread
        game.RunFrames(1);
        Assert.True(Debug.Contains(log));
        Assert.Equal(remembered, game.Store.HasKey(RefusedKey));
    }

    [Fact]
    public void A_camera_refused_for_good_shows_the_settings_toast()
    {
        var platform = new FakePlatform();
        platform.Permissions.NextAnswer = PermissionAnswer.DeniedDontAskAgain;
        using var game = TestGame.Start(platform: platform);
        game.RunFrames(2);
        Komunikacija.instance!.PozoviPermisijuCamera();
        game.RunFrames(1);
        Assert.Contains("Allow Camera Permission in Settings", platform.Native.Toasts);
    }

    /// <summary>
    /// In the first row the permission is already held, and the answer is a refusal for good: had
    /// the game asked anyway, photo mode would have stayed shut.
    /// </summary>
    [Theory]
    // the camera permission before, the answer to the request, photo mode opens, a request was made
    [InlineData(true, PermissionAnswer.DeniedDontAskAgain, true, false)]
    [InlineData(false, PermissionAnswer.Granted, true, true)]
    [InlineData(false, PermissionAnswer.Denied, false, true)]
    public void The_living_room_camera_button_opens_photo_mode_only_with_the_camera_permission(bool granted, PermissionAnswer answer, bool opens, bool asked)
    {
        const string Camera = "android.permission.CAMERA";
        var platform = new FakePlatform();
        platform.Permissions.Granted[Camera] = granted;
        platform.Permissions.NextAnswer = answer;
        using var game = HubGame.StartWith(s => { s.SetString("PrviPut", "sad"); s.SetString("PrviUlazPermisije", "sss"); s.SetString("tutorijalBrumce", "sss"); }, platform);
        HubGame.RunToContinue(game);
        game.Tap("ContinueDugme");
        Assert.True(game.RunUntilScene(1));
        game.RunSeconds(1);

        game.Tap("SlikajSeDugme");
        game.RunFrames(3);
        Assert.Equal(opens, game.IsShown("12SlikanjeKameromHUD"));
        // The whole list is compared, so a repeated request or one for another permission fails
        // too.
        Assert.Equal(asked ? new[] { Camera } : Array.Empty<string>(), platform.Permissions.Requests.ToArray());
    }

    /// <summary>On the desktop the player's own setting answers: refused for good at one start, the
    /// second microphone screen at the next; granted in the setting, the gate goes straight to the
    /// loader and the refusal is forgotten.</summary>
    [Fact]
    public void A_microphone_refused_for_good_can_be_granted_again_on_the_desktop()
    {
        var platform = new FakePlatform();
        // A function and not a string, because it is declared before the game starts: the path is
        // worked out at each use from the PersistentDataPath in force then.
        var settings = () => Path.Combine(Application.PersistentDataPath, DesktopPermissions.SettingsFile);
        var desktop = new DesktopPermissions();
        using var game = HubGame.StartWith(s => { s.SetString("PrviPut", "sad"); s.SetString("PrviUlazPermisije", "sss"); }, platform);
        // The game has started on the fake services; from here the desktop service answers, so the
        // swap and the file below must both come before the request.
        Platform.Current = WithPermissions(platform, desktop);
        File.WriteAllText(settings(), "{\"android.permission.RECORD_AUDIO\": \"denied_for_good\"}");
        PermissionsController._instance!.RequestUserPermission(Mic);
        game.RunFrames(2);
        Assert.True(game.Store.HasKey(RefusedKey));
        Assert.False(PermissionsController._instance!.CheckIfUserPermmisionGranted(Mic));
        // Each run is quit before the next one is started from it, and the settings file is edited
        // between runs, so the new answer is met during start-up.
        game.Quit();

        using var refused = HubGame.NextStart(game);
        Assert.True(refused.IsShown("MikrofonEkranAndroid2"));
        refused.Quit();

        File.WriteAllText(settings(), "{\"android.permission.RECORD_AUDIO\": \"granted\"}");
        using var granted = HubGame.NextStart(refused);
        Assert.False(granted.IsShown("MikrofonEkranAndroid2"));
        // The test never deletes this key itself; the start that found the permission granted did.
        Assert.False(granted.Store.HasKey(RefusedKey));
        granted.RunSeconds(0.5);
        Assert.True(granted.IsShown("LoaderIntro"));
    }

    /// <summary>
    /// Copies the fake services into a new Platform and replaces only Permissions, so the test's
    /// FakePlatform still stands behind the rest. A service added to Platform has to be added to
    /// this list as well, or it is not carried over.
    /// </summary>
    private static Platform WithPermissions(FakePlatform fakes, IPermissionService permissions)
    {
        var p = fakes.Build();
        return new Platform
        {
            Permissions = permissions, Native = p.Native, Adverts = p.Adverts, Analytics = p.Analytics, RemoteConfig = p.RemoteConfig,
            Notifications = p.Notifications, Review = p.Review, GameService = p.GameService, Share = p.Share,
        };
    }
}
