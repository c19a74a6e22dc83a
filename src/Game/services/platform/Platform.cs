namespace ZembraNufo.Game.services.platform;

/// <summary>
/// The outside services the game's service objects stand on. The app runs on the desktop
/// stand-ins; tests install recording fakes. Each interface is small and says only what passes.
/// </summary>
public sealed class Platform
{
    public required IPermissionService Permissions { get; init; }
    public required INativeHelper Native { get; init; }
    public required IAdvertSdk Adverts { get; init; }
    public required IAnalyticsService Analytics { get; init; }
    public required IRemoteConfigService RemoteConfig { get; init; }
    public required INotificationService Notifications { get; init; }
    public required IReviewService Review { get; init; }
    public required IGameService GameService { get; init; }
    public required IShareService Share { get; init; }
    /// <summary>The game service's saved games (a folder on the desktop).</summary>
    public ICloudSaves Cloud { get; init; } = new FolderCloudSaves();
    /// <summary>The advertising network's consent component (the desktop's own form unless a test sets one).</summary>
    public IConsentService Consent { get; init; } = new DesktopConsent();

    private static Platform? current;

    /// <summary>The platform in use: the desktop stand-ins unless a host or test installed another.</summary>
    public static Platform Current
    {
        get => current ??= Desktop();
        set => current = value;
    }

    /// <summary>The stand-ins that really work on a desktop machine.</summary>
    public static Platform Desktop() => new()
    {
        Permissions = new DesktopPermissions(),
        Native = new DesktopNativeHelper(),
        Adverts = new DesktopAdvertSdk(),
        Analytics = new JsonLinesAnalytics(),
        RemoteConfig = new HttpRemoteConfig(),
        Notifications = new DesktopNotifications(),
        Review = new DesktopReview(),
        GameService = new LocalGameService(),
        Share = new DesktopShare(),
        Consent = new DesktopConsent(),
    };
}

// ---- runtime permissions ---------------------------------------------------------------------

public enum PermissionAnswer { Granted, Denied, DeniedDontAskAgain }

public interface IPermissionService
{
    bool IsGranted(string permission);
    /// <summary>Asks for a permission; the answer may arrive later and on another thread.</summary>
    void Request(string permission, Action<string, PermissionAnswer> answered);
}

// ---- the native helper plug-in ---------------------------------------------------------------

public interface INativeHelper
{
    bool IsNetworkAvailable();
    /// <summary>The device language as the game's Serbian language name ("Engleski", "Srpski", ...).</summary>
    string DeviceLanguageName();
    /// <summary>The media volume level (0 silent; a phone's scale runs to about 15).</summary>
    int MediaVolumeLevel();
    bool IsPackageInstalled(string packageId);
    void StartActivity(string packageId);
    /// <summary>A short message on screen; may be called from any thread.</summary>
    void ShowToast(string text);
    void ContactUs(string gameName, string address);
    void OpenAppSettings();
    /// <summary>Opens a web address in the browser; false when refused or it failed.</summary>
    bool OpenUrl(string url);
    /// <summary>The language code of the device's default locale as the device gives it ("pt",
    /// "fil", ...); null when it cannot be told.</summary>
    string? LocaleLanguageCode() => null;
    /// <summary>Opens the device's network settings; false when there is no such page.</summary>
    bool OpenNetworkSettings() => false;
}

// ---- the advertising network's consent component -------------------------------------------------

/// <summary>The consent status as the component reports it.</summary>
public enum ConsentStatus { Unknown = 0, NotRequired = 1, Required = 2, Obtained = 3 }

public enum DebugGeography { Disabled, EEA, NotEEA }

public sealed record ConsentDebugSettings(DebugGeography Geography, IReadOnlyList<string> TestDeviceHashedIds);

/// <summary>What a consent-information update is asked with.</summary>
public sealed record ConsentRequestParameters(bool TagForUnderAgeOfConsent, ConsentDebugSettings? DebugSettings = null);

/// <summary>A loaded consent form.</summary>
public interface IConsentForm
{
    /// <summary>Shows the form; <paramref name="closed"/> gets an error or null once the player closed it.</summary>
    void Show(Action<string?> closed);
}

/// <summary>
/// The consent component: it decides whether consent is needed, keeps the player's answer, and
/// shows its own form. Its answers may come on a thread of its own.
/// </summary>
public interface IConsentService
{
    /// <summary>Updates the consent information; the callback gets an error or null.</summary>
    void RequestConsentInfoUpdate(ConsentRequestParameters parameters, Action<string?> done);
    bool IsConsentFormAvailable();
    /// <summary>Loads a form; the callback gets the form or an error.</summary>
    void LoadConsentForm(Action<IConsentForm?, string?> done);
    ConsentStatus Status { get; }
    /// <summary>The player's answer on the form: true agreed, false refused, null never answered.</summary>
    bool? PlayerAgreed { get; }
}

// ---- adverts ---------------------------------------------------------------------------------

/// <summary>The revenue of one impression as the advertising network reports it.</summary>
public readonly record struct AdValue(long ValueMicros, string CurrencyCode, AdValuePrecision Precision);

public enum AdValuePrecision { Unknown = 0, Estimated = 1, PublisherProvided = 2, Precise = 3 }

/// <summary>How adverts must be filtered for the player's age and consent.</summary>
public sealed record AdRequestConfiguration(bool ChildDirected, string? MaxContentRating, bool NonPersonalised = true);

/// <summary>
/// A full-screen advert the SDK loaded. Its events come on the SDK's own thread.
/// </summary>
public interface IFullScreenAd
{
    bool CanShow { get; }
    string MediationAdapterClassName { get; }
    event Action? Opened;
    event Action? Closed;
    event Action<string>? FailedToOpen;
    event Action<AdValue>? Paid;
    event Action? ImpressionRecorded;
    event Action? Clicked;
    /// <summary>Shows the advert; for a rewarded one <paramref name="rewardEarned"/> is called
    /// (on the SDK's thread) when the player has earned the reward.</summary>
    void Show(Action? rewardEarned);
    void Destroy();
}

/// <summary>The full-screen kinds; an app-open advert is asked for in portrait.</summary>
public enum AdFormat { Interstitial, Rewarded, AppOpen }

/// <summary>A banner's size: the standard strip, or an anchored adaptive one of the full width.</summary>
public enum BannerSize { Standard, AnchoredAdaptive }

/// <summary>A banner view at the bottom of the screen. Its events come on the SDK's own thread.</summary>
public interface IBannerView
{
    string MediationAdapterClassName { get; }
    event Action? Loaded;
    event Action<string>? LoadFailed;
    event Action? Opened;
    event Action? Closed;
    event Action<AdValue>? Paid;
    void Load();
    void Show();
    void Hide();
    void Destroy();
}

public interface IAdvertSdk
{
    void Configure(AdRequestConfiguration configuration);
    /// <summary>Starts the SDK; the callback lists each adapter's name and readiness.</summary>
    void Initialize(Action<IReadOnlyList<(string Adapter, bool Ready)>> done);
    /// <summary>Loads an advert; the result (the advert, or an error text) comes on the SDK's thread.</summary>
    void Load(string unitId, AdFormat format, Action<IFullScreenAd?, string?> done);
    /// <summary>Makes a banner view for a unit at the bottom of the screen (not loaded yet).</summary>
    IBannerView CreateBanner(string unitId, BannerSize size);
}

// ---- analytics and remote configuration --------------------------------------------------------

public interface IAnalyticsService
{
    void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>>? parameters = null);
    void SetUserProperty(string name, string value);
    /// <summary>Hands on what the service holds, where it sends anywhere (never waits for it).</summary>
    void Flush() { }
}

public enum FetchTaskOutcome { Completed, Canceled, Faulted }
public enum LastFetchStatus { Success = 0, Failure = 1, Pending = 2 }
public enum FetchFailureReason { Invalid = 0, Throttled = 1, Error = 2 }

public sealed record FetchInfo(LastFetchStatus Status, FetchFailureReason Reason, DateTime ThrottledEndTime, DateTime LastFetchTime);

public interface IRemoteConfigService
{
    /// <summary>Checks the service's dependencies; the answer is null when available, else the reason.</summary>
    void CheckDependencies(Action<string?> done);
    void SetDefaults(IReadOnlyDictionary<string, bool> defaults, Action done);
    void FetchAndActivate(Action<FetchTaskOutcome> done);
    FetchInfo Info { get; }
    /// <summary>Activates the fetched values; the answer comes on a thread of the service.</summary>
    void Activate(Action<bool> done);
    bool GetBool(string key);
    /// <summary>US dollars per unit of a currency, by code, as the activated values give them
    /// (none where the service has no such values).</summary>
    IReadOnlyDictionary<string, decimal> CurrencyRates => new Dictionary<string, decimal>();
}

// ---- notifications, review, game service, sharing ----------------------------------------------

public sealed record ScheduledNotification(int Id, string Channel, string Title, string Text, DateTime FireTime, int Number);

/// <summary>A notification's status: unavailable −1, not determined 0, scheduled 1, delivered 2.</summary>
public enum NotificationStatus { Unavailable = -1, Unknown = 0, Scheduled = 1, Delivered = 2 }

public interface INotificationService
{
    void RegisterChannel(string id, string name, string description, int importance);
    /// <summary>Schedules a notification; one with the same id replaces it. Its fire time is the
    /// device's local time.</summary>
    void Send(ScheduledNotification notification);
    /// <summary>Cancels every scheduled notification and takes every shown one away.</summary>
    void CancelAll();
    IReadOnlyList<ScheduledNotification> Pending { get; }
    NotificationStatus StatusOf(int id) => Pending.Any(n => n.Id == id) ? NotificationStatus.Scheduled : NotificationStatus.Unknown;
    /// <summary>Called by the game about once a second with the local time: shows what fell due,
    /// where the service itself cannot.</summary>
    void DeliverDue(DateTime now) { }
}

public enum ReviewError { NoError = 0, ErrorRequestingFlow = 1, ErrorLaunchingFlow = 2, PlayStoreNotFound = 3 }

public interface IReviewService
{
    void RequestFlow(Action<ReviewError> done);
    void LaunchFlow(Action<ReviewError> done);
}

public interface IGameService
{
    bool IsAuthenticated { get; }
    void Authenticate(Action<bool> done);
    void ReportScore(string leaderboardId, long score, Action<bool> done);
    void ReportProgress(string achievementId, double progress, Action<bool> done);
    void ShowLeaderboard(string leaderboardId);
    /// <summary>Shows the platform's screen of this game's achievements.</summary>
    void ShowAchievements();
    /// <summary>Ends the player's sign-in with the platform.</summary>
    void SignOut();
}

public interface IShareService
{
    /// <summary>Shares a picture file; the answer is the result and the chosen app.</summary>
    void ShareFile(string path, string subject, string text, string? targetApp, Action<string, string> done);
    /// <summary>Saves a picture into the gallery album; false when it failed.</summary>
    bool SaveToGallery(string path, string album, string fileName);
}
