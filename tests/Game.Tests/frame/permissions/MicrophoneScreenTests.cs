/*
 * Checks the two microphone screens shown at the start and the file-based permission answers used
 * on the desktop. Start seeds the store as for a returning player, so the gate runs at once:
 * without RefusedKey it shows MikrofonEkranAndroid, which asks, and with it MikrofonEkranAndroid2,
 * which leads to the settings. Either way LoaderIntro follows after a short delay, which the tests
 * bracket by running the game to just before and just after it. DesktopPermissions takes its
 * answers from a settings file in the game's data folder, so a game is started before that path is
 * used.
 */
using ZembraNufo.Engine;
using ZembraNufo.Game.services.platform;
using ZembraNufo.Game.Tests.frame.hub;
using ZembraNufo.Game.Tests.services;

namespace ZembraNufo.Game.Tests.frame.permissions;

public class MicrophoneScreenTests
{
    private const string Mic = "android.permission.RECORD_AUDIO";
    /// <summary>
    /// Its presence in the store marks a refusal for good: it picks the second screen at the start,
    /// and it is removed once the permission turns out to be granted.
    /// </summary>
    private const string RefusedKey = "SP_KEY_USER_REFUSED_PERMISSION_ONCE_PREFIX" + Mic;

    /// <summary>A later start (the gate runs at once) of a player without the microphone permission.</summary>
    private static HeadlessHost Start(FakePlatform platform, bool refusedForGood = false, string? language = null)
    {
        // Set before the start, because the gate looks at the permission while the game is
        // starting.
        platform.Permissions.Granted[Mic] = false;
        return HubGame.StartWith(s =>
        {
            s.SetString("PrviPut", "sad");
            s.SetString("PrviUlazPermisije", "sss");
            if (refusedForGood) s.SetString(RefusedKey, "sss");
            if (language is not null) s.SetString("jezik", language);
        }, platform);
    }

    /// <summary>
    /// Both buttons ask exactly once. After 0.5 s the loader is still hidden and after 0.65 s it
    /// has replaced the screen, so the change falls between those two times.
    /// </summary>
    [Theory]
    [InlineData("OkDugme")]
    [InlineData("xDugme")] // closing the screen still asks
    public void The_first_screen_asks_for_the_microphone_then_starts_the_loader(string button)
    {
        var platform = new FakePlatform();
        using var game = Start(platform);
        Assert.True(game.IsShown("MikrofonEkranAndroid"));
        Assert.False(game.IsShown("LoaderIntro"));
        game.Tap(button);
        game.Tap(button); // a second tap while it goes on asks nothing more
        Assert.Equal(new[] { Mic }, platform.Permissions.Requests);
        game.RunSeconds(0.5);
        Assert.False(game.IsShown("LoaderIntro"));
        game.RunSeconds(0.15);
        Assert.True(game.IsShown("LoaderIntro"));
        Assert.False(game.IsShown("MikrofonEkranAndroid"));
        HubGame.RunToContinue(game);
    }

    [Fact]
    public void A_refusal_for_good_on_the_first_screen_brings_the_second_screen_at_the_next_start()
    {
        var platform = new FakePlatform();
        platform.Permissions.NextAnswer = PermissionAnswer.DeniedDontAskAgain;
        using var game = Start(platform);
        game.Tap("OkDugme");
        game.RunSeconds(1);
        Assert.True(game.Store.HasKey(RefusedKey));
        game.Quit();
        using var next = HubGame.NextStart(game);
        Assert.True(next.IsShown("MikrofonEkranAndroid2"));
        Assert.False(next.IsShown("MikrofonEkranAndroid"));
    }

    /// <summary>
    /// Only OkDugme opens the settings, and neither button asks for the permission again. The wait
    /// is bracketed by 0.05 s on each side: for 0.6 the loader is hidden at 0.55 s and shown at
    /// 0.65 s, for 0.1 it is hidden at 0.05 s and shown at 0.15 s.
    /// </summary>
    [Theory]
    [InlineData("OkDugme", true, 0.6)]   // the settings page, then the loader
    [InlineData("xDugme", false, 0.1)]   // not now: straight on
    public void The_second_screen_opens_the_settings_or_goes_on(string button, bool settings, double wait)
    {
        var platform = new FakePlatform();
        using var game = Start(platform, refusedForGood: true);
        Assert.True(game.IsShown("MikrofonEkranAndroid2"));
        var native = new SettingsRecorder(platform.Native);
        var fakes = platform.Build();
        // Swapped in after the start, with the recorder as the native helper and the built fakes
        // for the rest. The count below can only rise because the settings button uses the
        // Platform.Current in force when it is tapped.
        Platform.Current = new Platform
        {
            Permissions = fakes.Permissions, Native = native, Adverts = fakes.Adverts, Analytics = fakes.Analytics,
            RemoteConfig = fakes.RemoteConfig, Notifications = fakes.Notifications, Review = fakes.Review,
            GameService = fakes.GameService, Share = fakes.Share,
        };
        game.Tap(button);
        Assert.Equal(settings ? 1 : 0, native.SettingsOpened);
        Assert.Empty(platform.Permissions.Requests);
        game.RunSeconds(wait - 0.05);
        Assert.False(game.IsShown("LoaderIntro"));
        game.RunSeconds(0.1);
        Assert.True(game.IsShown("LoaderIntro"));
        Assert.False(game.IsShown("MikrofonEkranAndroid2"));
    }

    [Fact]
    public void On_the_desktop_the_settings_button_opens_the_permissions_file_and_changing_it_turns_the_microphone_on()
    {
        var opened = new List<string>();
        var platform = new FakePlatform
        {
            PermissionsOverride = new DesktopPermissions(),
            NativeOverride = new DesktopNativeHelper { OpenFile = path => { opened.Add(path); return true; } },
        };
        var store = new MemoryStore();
        store.SetString("PrviPut", "sad");
        store.SetString("PrviUlazPermisije", "sss");
        store.SetString(RefusedKey, "sss");
        using var game = TestGame.Start(store: store, platform: platform);
        // Read after the start, when the data folder is set. The file is written before the frames
        // below run, so that the gate finds the refusal in it.
        var file = DesktopPermissions.SettingsPath;
        File.WriteAllText(file, "{\"android.permission.RECORD_AUDIO\": \"denied_for_good\"}");
        game.RunFrames(3);
        Assert.True(game.IsShown("MikrofonEkranAndroid2"));

        game.Tap("OkDugme");
        Assert.Equal(new[] { file }, opened);
        Assert.False(ZembraNufo.Game.frame.Komunikacija.instance!.CheckMicPermision());
        game.RunSeconds(1);
        Assert.True(game.IsShown("LoaderIntro"));

        // The player changes the line in the opened file: the game follows it at once.
        File.WriteAllText(file, File.ReadAllText(file).Replace("denied_for_good", "granted"));
        // This check reads the edited file and, on finding a grant, also clears the stored
        // refusal. That is why the key is gone right after it and the next start shows neither
        // screen.
        Assert.True(ZembraNufo.Game.frame.Komunikacija.instance!.CheckMicPermision());
        Assert.False(game.Store.HasKey(RefusedKey));
        game.Quit();
        using var next = HubGame.NextStart(game);
        Assert.False(next.IsShown("MikrofonEkranAndroid2"));
        Assert.False(next.IsShown("MikrofonEkranAndroid"));
    }

    [Fact]
    public void Without_a_permissions_file_the_settings_road_writes_one_with_every_permission_at_its_answer()
    {
        using var game = TestGame.StartScene(() => { });
        // Denied is the answer this object gives when no file says otherwise. As there is no file
        // yet, OpenAppSettings writes one that carries this answer for each permission in Known.
        Platform.Current = new FakePlatform { PermissionsOverride = new DesktopPermissions(PermissionAnswer.Denied) }.Build();
        string? opened = null;
        new DesktopNativeHelper { OpenFile = p => { opened = p; return true; } }.OpenAppSettings();
        Assert.Equal(DesktopPermissions.SettingsPath, opened);
        var text = File.ReadAllText(opened!);
        foreach (var p in DesktopPermissions.Known) Assert.Contains($"\"{p}\": \"denied\"", text);
    }

    /// <summary>
    /// Where the title is null, the row checks the scale and that neither the ### marker nor a line
    /// break is left in the text; only the English title is compared word for word.
    /// </summary>
    [Theory]
    [InlineData("Engleski", "Nufo needs the microphone to hear you.", 1f)]
    [InlineData("Tajlandski", null, 0.75f)]
    [InlineData("Arapski", null, 0.5f)]
    public void The_first_title_puts_the_words_in_place_and_is_sized_for_the_language(string language, string? title, float scale)
    {
        using var game = Start(new FakePlatform(), language: language);
        var text = game.Find("MikrofonEkranAndroid/Karta/Naslov")!.GetComponent<TextRenderer>()!;
        Assert.DoesNotContain("###", text.Text);
        Assert.DoesNotContain("\n", text.Text);
        if (title is not null) Assert.Equal(title, text.Text);
        Assert.Equal(scale, text.Transform.LocalScale.X);
    }

    /// <summary>
    /// Counts OpenAppSettings instead of carrying it out and passes the other calls on to the
    /// helper it wraps, so the game behaves the same apart from the settings page.
    /// </summary>
    private sealed class SettingsRecorder(INativeHelper inner) : INativeHelper
    {
        public int SettingsOpened;
        public bool IsNetworkAvailable() => inner.IsNetworkAvailable();
        public string DeviceLanguageName() => inner.DeviceLanguageName();
        public int MediaVolumeLevel() => inner.MediaVolumeLevel();
        public bool IsPackageInstalled(string packageId) => inner.IsPackageInstalled(packageId);
        public void StartActivity(string packageId) => inner.StartActivity(packageId);
        public void ShowToast(string text) => inner.ShowToast(text);
        public void ContactUs(string gameName, string address) => inner.ContactUs(gameName, address);
        public void OpenAppSettings() => SettingsOpened++;
        public bool OpenUrl(string url) => inner.OpenUrl(url);
    }
}

public class DesktopPermissionPolicyTests
{
    /// <summary>
    /// The policy answers unless the file names this very permission: a line for the camera, or a
    /// file that is not JSON, leaves it in force. IsGranted is true for Granted only, so both kinds
    /// of refusal look alike there.
    /// </summary>
    [Theory]
    [InlineData(PermissionAnswer.Granted, null, PermissionAnswer.Granted)]
    [InlineData(PermissionAnswer.Denied, null, PermissionAnswer.Denied)]
    [InlineData(PermissionAnswer.DeniedDontAskAgain, null, PermissionAnswer.DeniedDontAskAgain)]
    [InlineData(PermissionAnswer.Granted, "{\"android.permission.RECORD_AUDIO\": \"denied_for_good\"}", PermissionAnswer.DeniedDontAskAgain)]
    [InlineData(PermissionAnswer.Granted, "{\"android.permission.RECORD_AUDIO\": \"denied\"}", PermissionAnswer.Denied)]
    [InlineData(PermissionAnswer.Denied, "{\"android.permission.RECORD_AUDIO\": \"granted\"}", PermissionAnswer.Granted)]
    [InlineData(PermissionAnswer.Denied, "{\"android.permission.CAMERA\": \"granted\"}", PermissionAnswer.Denied)]
    [InlineData(PermissionAnswer.Granted, "not json", PermissionAnswer.Granted)]
    public void The_desktop_answers_by_its_setting_at_every_ask(PermissionAnswer policy, string? settings, PermissionAnswer expected)
    {
        using var game = TestGame.StartScene(() => { });
        if (settings is not null) File.WriteAllText(Path.Combine(Application.PersistentDataPath, DesktopPermissions.SettingsFile), settings);
        var permissions = new DesktopPermissions(policy);
        Assert.Equal(expected == PermissionAnswer.Granted, permissions.IsGranted("android.permission.RECORD_AUDIO"));

        var answers = new List<PermissionAnswer>();
        // Turns the callback into a blocking call. The list is locked since the answer may arrive
        // on another thread, and the wait ends after 5 s so that a lost callback fails the test
        // instead of hanging it.
        void Ask()
        {
            using var done = new ManualResetEventSlim();
            permissions.Request("android.permission.RECORD_AUDIO", (_, a) => { lock (answers) answers.Add(a); done.Set(); });
            Assert.True(done.Wait(5000));
        }
        Ask();
        Assert.Equal(new[] { expected }, answers);
        // The player changes the setting: the next ask follows it, a refusal for good included.
        File.WriteAllText(Path.Combine(Application.PersistentDataPath, DesktopPermissions.SettingsFile), "{\"android.permission.RECORD_AUDIO\": \"granted\"}");
        Ask();
        // The same DesktopPermissions object gives the new answer, so an earlier reply does not
        // stick, not even a refusal for good.
        Assert.Equal(new[] { expected, PermissionAnswer.Granted }, answers);
        Assert.True(permissions.IsGranted("android.permission.RECORD_AUDIO"));
    }
}
