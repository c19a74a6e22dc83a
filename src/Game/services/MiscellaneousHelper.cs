using ZembraNufo.Engine;
using ZembraNufo.Game.services.platform;

namespace ZembraNufo.Game.services;

/// <summary>
/// The bridge to the native helper: network, language, volume, toasts, apps, mail, settings. Each
/// operation asks the platform's helper; only the sibling apps on <see cref="KnownPackages"/> are
/// ever asked about or started.
/// </summary>
public sealed class MiscellaneousHelper : Behaviour
{
    public const string pluginName = "com.miscellaneous.mylibrary.MiscellaneousLibrary";

    public static MiscellaneousHelper? _instance;

    /// <summary>The package ids the game may ask about or start: its sibling apps.</summary>
    public static readonly IReadOnlySet<string> KnownPackages = new HashSet<string>(StringComparer.Ordinal)
    {
        frame.Komunikacija.TuvikPaket, frame.Komunikacija.BelkoPaket, frame.Komunikacija.RinzaPaket, frame.Komunikacija.WuffetPaket,
    };

    private static INativeHelper Native => Platform.Current.Native;

    protected override void Awake() => SingleInstance.Claim(this, ref _instance);

    protected override void OnDestroy()
    {
        SingleInstance.Release(this, ref _instance);
    }

    public bool HasNetworkConnection() => Native.IsNetworkAvailable();
    public string ReturnDeviceLocalizationFullNameOnSerbianOldGames() => Native.DeviceLanguageName();
    public int ReturnDeviceVolumeLevel() => Native.MediaVolumeLevel();

    public bool IsPackageInstalled(string arg) => IsKnownPackage(arg) && Native.IsPackageInstalled(arg);

    public void StartNewActivity(string arg)
    {
        if (IsKnownPackage(arg)) Native.StartActivity(arg);
    }

    private static bool IsKnownPackage(string? id)
    {
        if (id is not null && KnownPackages.Contains(id)) return true;
        Debug.LogWarning("MiscellaneousHelper: the package id '" + id + "' is not one of the game's");
        return false;
    }

    public void ShowToastMessage(string message) => Native.ShowToast(message);
    public void ContactUS(string gameName, string email) => Native.ContactUs(gameName, email);
    public void OpenSettingsMicrophone() => Native.OpenAppSettings();
    public void OpenSettingsCamera() => Native.OpenAppSettings();
    public void OpenSettingsWifi() => Native.OpenNetworkSettings();
    public void OpenSettingsExternalStorage() => Native.OpenAppSettings();
    public void OpenAdsSettings() { }
    public string EmojiDecoder(string arg) => arg;
    /// <summary>Opens a web address (the store pages, the maker's page): http and https only.</summary>
    public bool OpenUrl(string url) => Native.OpenUrl(url);

    [OnProcessStart]
    internal static void ResetStatics() => _instance = null;
}

/// <summary>Hooks of the cloud drive's native side; this platform has none.</summary>
public static class CloudManagementBinder
{
    public static void InitCloud(string appSignature) { }
    public static bool StateOfCloud(string appSignature) => false;
    public static void SaveFile(string appSignature) { }
    public static void SaveFilesFromCloud(string appSignature) { }
}
