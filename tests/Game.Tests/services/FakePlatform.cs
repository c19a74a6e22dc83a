using ZembraNufo.Game.services.platform;

namespace ZembraNufo.Game.Tests.services;

/// <summary>Recording stand-ins of every platform service, set up by the test.</summary>
public sealed class FakePlatform
{
    public FakePermissions Permissions { get; } = new();
    public FakeNative Native { get; } = new();
    public FakeAdverts Adverts { get; } = new();
    public FakeAnalytics Analytics { get; } = new();
    public FakeRemoteConfig RemoteConfig { get; } = new();
    public FakeNotifications Notifications { get; } = new();
    public FakeReview Review { get; } = new();
    public FakeGameService GameService { get; } = new();
    public FakeShare Share { get; } = new();
    public FakeConsent Consent { get; } = new();
    /// <summary>When set, the game uses this consent component (the desktop's own form) instead of <see cref="Consent"/>.</summary>
    public IConsentService? ConsentOverride { get; set; }
    /// <summary>When set, the game uses the desktop's simulated advert network instead of <see cref="Adverts"/>.</summary>
    public IAdvertSdk? AdvertsOverride { get; set; }
    public IAnalyticsService? AnalyticsOverride { get; set; }
    /// <summary>When set, the game uses this remote configuration (the desktop's own) instead of <see cref="RemoteConfig"/>.</summary>
    public IRemoteConfigService? RemoteConfigOverride { get; set; }
    /// <summary>When set, the game uses this notification service (the desktop's own) instead of <see cref="Notifications"/>.</summary>
    public INotificationService? NotificationsOverride { get; set; }
    /// <summary>When set, the game uses these desktop services instead of the recording ones.</summary>
    public IPermissionService? PermissionsOverride { get; set; }
    public INativeHelper? NativeOverride { get; set; }
    /// <summary>When set, the game uses this game service (the desktop's local one) instead of <see cref="GameService"/>.</summary>
    public IGameService? GameServiceOverride { get; set; }

    public Platform Build() => new()
    {
        Permissions = PermissionsOverride ?? Permissions, Native = NativeOverride ?? Native, Adverts = AdvertsOverride ?? Adverts, Analytics = AnalyticsOverride ?? Analytics,
        RemoteConfig = RemoteConfigOverride ?? RemoteConfig, Notifications = NotificationsOverride ?? Notifications, Review = Review, GameService = GameServiceOverride ?? GameService, Share = Share,
        Consent = ConsentOverride ?? Consent,
    };
}

/// <summary>
/// A consent component the test steers: the status it reports, whether a form is there, and
/// whether it answers at all; a form's load can be held back and let go later. Answers come on
/// another thread, as a real component's do.
/// </summary>
public sealed class FakeConsent : IConsentService
{
    public ConsentStatus Status { get; set; } = ConsentStatus.NotRequired;
    public bool? PlayerAgreed { get; set; }
    public bool FormAvailable;
    public bool Answers = true;
    public string? UpdateError, LoadError;
    public bool HoldFormLoad;
    public readonly List<ConsentRequestParameters> Requests = new();
    public int FormsShown;
    private readonly List<Action> heldLoads = new();
    private Action<string?>? shownFormClosed;

    public void RequestConsentInfoUpdate(ConsentRequestParameters parameters, Action<string?> done)
    {
        lock (Requests) Requests.Add(parameters);
        if (Answers) Task.Run(() => done(UpdateError)).Wait();
    }

    public bool IsConsentFormAvailable() => FormAvailable;

    public void LoadConsentForm(Action<IConsentForm?, string?> done)
    {
        void Answer() => Task.Run(() => done(LoadError is null ? new Form(this) : null, LoadError)).Wait();
        if (HoldFormLoad) lock (heldLoads) heldLoads.Add(Answer);
        else Answer();
    }

    /// <summary>Lets the held form loads answer now.</summary>
    public void ReleaseFormLoads()
    {
        Action[] loads;
        lock (heldLoads) { loads = heldLoads.ToArray(); heldLoads.Clear(); }
        HoldFormLoad = false;
        foreach (var l in loads) l();
    }

    /// <summary>The player answers the shown form (null: closes it unanswered).</summary>
    public void Answer(bool? agreed)
    {
        if (agreed is not null) { PlayerAgreed = agreed; Status = ConsentStatus.Obtained; }
        var closed = shownFormClosed;
        shownFormClosed = null;
        Task.Run(() => closed?.Invoke(null)).Wait();
    }

    private sealed class Form(FakeConsent owner) : IConsentForm
    {
        public void Show(Action<string?> closed)
        {
            owner.FormsShown++;
            owner.shownFormClosed = closed;
        }
    }
}

public sealed class FakePermissions : IPermissionService
{
    public readonly Dictionary<string, bool> Granted = new() { ["android.permission.RECORD_AUDIO"] = true, ["android.permission.POST_NOTIFICATIONS"] = true };
    public PermissionAnswer NextAnswer = PermissionAnswer.Granted;
    public readonly List<string> Requests = new();

    public bool IsGranted(string permission) => Granted.GetValueOrDefault(permission);

    public void Request(string permission, Action<string, PermissionAnswer> answered)
    {
        lock (Requests) Requests.Add(permission);
        var answer = NextAnswer;
        Task.Run(() => answered(permission, answer)).Wait();
    }
}

public sealed class FakeNative : INativeHelper
{
    public bool Network = true;
    public string Language = "Engleski";
    public int Volume = 10;
    public readonly HashSet<string> Installed = new();
    public readonly List<string> Toasts = new();
    public readonly List<string> Urls = new();

    public bool IsNetworkAvailable() => Network;
    public string DeviceLanguageName() => Language;
    public int MediaVolumeLevel() => Volume;
    public bool IsPackageInstalled(string packageId) => Installed.Contains(packageId);
    public void StartActivity(string packageId) { }
    public void ShowToast(string text) { lock (Toasts) Toasts.Add(text); }
    public void ContactUs(string gameName, string address) { }
    public void OpenAppSettings() { }
    public bool OpenUrl(string url) { Urls.Add(url); return true; }
    /// <summary>The locale's language code the device gives (null: it cannot tell).</summary>
    public string? LanguageCode;
    public string? LocaleLanguageCode() => LanguageCode;
}

/// <summary>An advert network that loads at once (or holds its answers, or has no fill) and
/// shows only when the test plays the advert.</summary>
public sealed class FakeAdverts : IAdvertSdk
{
    public readonly List<(string Unit, AdFormat Format)> Loads = new();
    public AdRequestConfiguration? Configuration;
    public FakeAd? Shown;
    /// <summary>Loads wait for <see cref="ReleaseLoads"/> (a network that does not answer).</summary>
    public bool HoldLoads;
    /// <summary>When set, loads answer with this error and no advert.</summary>
    public string? LoadError;
    private readonly List<Action> held = new();

    public void Configure(AdRequestConfiguration configuration) => Configuration = configuration;
    public void Initialize(Action<IReadOnlyList<(string Adapter, bool Ready)>> done) => done(new[] { ("FakeAdapter", true) });

    public void Load(string unitId, AdFormat format, Action<IFullScreenAd?, string?> done)
    {
        lock (Loads) Loads.Add((unitId, format));
        var error = LoadError;
        var ad = error is null ? new FakeAd(this) : null;
        void Answer() => Task.Run(() => done(ad, error)).Wait(); // a network answers on its own thread
        if (HoldLoads) lock (held) held.Add(Answer);
        else Answer();
    }

    /// <summary>The held loads answer now.</summary>
    public void ReleaseLoads()
    {
        Action[] answers;
        lock (held) { answers = held.ToArray(); held.Clear(); }
        foreach (var a in answers) a();
    }

    public int LoadsOf(string unit) { lock (Loads) return Loads.Count(l => l.Unit == unit); }

    public IBannerView CreateBanner(string unitId, BannerSize size) => new FakeBanner();
}

public sealed class FakeBanner : IBannerView
{
    public bool Visible;
    public string MediationAdapterClassName => "FakeAdapter";
    public event Action? Loaded;
    public event Action<string>? LoadFailed { add { } remove { } }
    public event Action? Opened { add { } remove { } }
    public event Action? Closed { add { } remove { } }
    public event Action<AdValue>? Paid { add { } remove { } }
    public void Load() => Task.Run(() => Loaded?.Invoke()).Wait();
    public void Show() => Visible = true;
    public void Hide() => Visible = false;
    public void Destroy() => Visible = false;
}

public sealed class FakeAd(FakeAdverts owner) : IFullScreenAd
{
    private Action? reward;
    public bool CanShow { get; set; } = true;
    public string MediationAdapterClassName => "FakeAdapter";
    public event Action? Opened;
    public event Action? Closed;
    public event Action<string>? FailedToOpen;
    public event Action<AdValue>? Paid;
    public event Action? ImpressionRecorded { add { } remove { } }
    public event Action? Clicked { add { } remove { } }

    public void Show(Action? rewardEarned)
    {
        CanShow = false;
        reward = rewardEarned;
        owner.Shown = this;
    }

    /// <summary>The player watches to the end: opened, paid, reward, closed, on the network's thread.</summary>
    public void WatchToTheEnd(long micros = 0)
    {
        Open();
        Finish(micros);
    }

    public void Open() => Task.Run(() => Opened?.Invoke()).Wait();

    public void Finish(long micros = 0)
        => Task.Run(() =>
        {
            if (micros > 0) Paid?.Invoke(new AdValue(micros, "USD", AdValuePrecision.Precise));
            reward?.Invoke();
            Closed?.Invoke();
        }).Wait();

    public void FailToOpen() => Task.Run(() => FailedToOpen?.Invoke("test")).Wait();
    public void Destroy() => CanShow = false;
}

public sealed class FakeAnalytics : IAnalyticsService
{
    private readonly List<(string Name, IReadOnlyList<KeyValuePair<string, object>> Parameters)> events = new();
    public readonly Dictionary<string, string> UserProperties = new();

    public IReadOnlyList<string> Events { get { lock (events) return events.Select(e => e.Name).ToArray(); } }
    /// <summary>Each event with its parameters, in the order sent.</summary>
    public IReadOnlyList<(string Name, IReadOnlyList<KeyValuePair<string, object>> Parameters)> Logged { get { lock (events) return events.ToArray(); } }

    public void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>>? parameters = null)
    {
        lock (events) events.Add((name, parameters ?? Array.Empty<KeyValuePair<string, object>>()));
    }
    public void SetUserProperty(string name, string value) { lock (UserProperties) UserProperties[name] = value; }
    public void Clear() { lock (events) events.Clear(); }
}

public sealed class FakeRemoteConfig : IRemoteConfigService
{
    /// <summary>Null: the service is available; otherwise the reason it is not.</summary>
    public string? DependencyProblem;
    /// <summary>False: the service never answers the dependency check.</summary>
    public bool Answers = true;
    /// <summary>False: the fetch never finishes.</summary>
    public bool FetchAnswers = true;
    public FetchTaskOutcome Outcome = FetchTaskOutcome.Completed;
    public LastFetchStatus Status = LastFetchStatus.Success;
    public FetchFailureReason Reason = FetchFailureReason.Error;
    public readonly Dictionary<string, bool> Remote = new();
    private readonly Dictionary<string, bool> defaults = new();
    private bool activated;

    public FetchInfo Info => new(Status, Reason, new DateTime(2026, 12, 26, 11, 0, 0), default);
    public void CheckDependencies(Action<string?> done) { if (Answers) done(DependencyProblem); }
    public void SetDefaults(IReadOnlyDictionary<string, bool> values, Action done) { foreach (var (k, v) in values) defaults[k] = v; done(); }
    public void FetchAndActivate(Action<FetchTaskOutcome> done) { if (FetchAnswers) done(Outcome); }
    public void Activate(Action<bool> done) { activated = true; Task.Run(() => done(true)).Wait(); }
    public bool GetBool(string key) => activated && Remote.TryGetValue(key, out var v) ? v : defaults.GetValueOrDefault(key);
}

public sealed class FakeNotifications : INotificationService
{
    public readonly List<ScheduledNotification> Scheduled = new();
    public IReadOnlyList<ScheduledNotification> Pending => Scheduled.ToArray();
    public void RegisterChannel(string id, string name, string description, int importance) { }
    public void Send(ScheduledNotification n) { Scheduled.RemoveAll(p => p.Id == n.Id); Scheduled.Add(n); }
    public void CancelAll() => Scheduled.Clear();
}

/// <summary>A review service that answers at once, or, with <see cref="Hold"/>, when the test says.</summary>
public sealed class FakeReview : IReviewService
{
    public bool Hold;
    public ReviewError RequestError, LaunchError;
    private readonly List<Action> held = new();

    public void RequestFlow(Action<ReviewError> done) => Run(() => done(RequestError));
    public void LaunchFlow(Action<ReviewError> done) => done(LaunchError);

    private void Run(Action answer) { if (Hold) held.Add(answer); else answer(); }

    /// <summary>Every held request completes now.</summary>
    public void Answer()
    {
        var all = held.ToArray();
        held.Clear();
        foreach (var a in all) a();
    }
}

public sealed class FakeGameService : IGameService
{
    public readonly List<(string Board, long Score)> Scores = new();
    public readonly List<string> BoardsShown = new();
    public bool IsAuthenticated { get; set; }
    public readonly List<string> Unlocked = new();
    /// <summary>The player says no to the sign-in.</summary>
    public bool Refuse;
    public void Authenticate(Action<bool> done) { if (Refuse) { done(false); return; } IsAuthenticated = true; done(true); }
    public void ReportScore(string leaderboardId, long score, Action<bool> done) { Scores.Add((leaderboardId, score)); done(true); }
    public void ReportProgress(string achievementId, double progress, Action<bool> done) { Unlocked.Add(achievementId); done(true); }
    public void ShowLeaderboard(string leaderboardId) => BoardsShown.Add(leaderboardId);
    public int AchievementsShown;
    public void ShowAchievements() => AchievementsShown++;
    public void SignOut() => IsAuthenticated = false;
}

public sealed class FakeShare : IShareService
{
    public readonly List<string> Shared = new();
    public void ShareFile(string path, string subject, string text, string? targetApp, Action<string, string> done) { Shared.Add(path); done("Shared", targetApp ?? ""); }
    public bool SaveToGallery(string path, string album, string fileName) => true;
}
