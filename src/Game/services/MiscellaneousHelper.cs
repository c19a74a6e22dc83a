using ZembraNufo.Engine;
using ZembraNufo.Game.services.platform;

namespace ZembraNufo.Game.services;

/// <summary>The bridge to the native helper: network, language, volume, toasts, apps, mail, settings.</summary>
public sealed class MiscellaneousHelper : Behaviour
{
    public static MiscellaneousHelper? _instance;

    private static INativeHelper Native => Platform.Current.Native;

    protected override void Awake() => SingleInstance.Claim(this, ref _instance);

    protected override void OnDestroy()
    {
        SingleInstance.Release(this, ref _instance);
    }

    public bool HasNetworkConnection() => Native.IsNetworkAvailable();
    public string ReturnDeviceLocalizationFullNameOnSerbianOldGames() => Native.DeviceLanguageName();
    public int ReturnDeviceVolumeLevel() => Native.MediaVolumeLevel();
    public bool IsPackageInstalled(string arg) => Native.IsPackageInstalled(arg);
    public void StartNewActivity(string arg) => Native.StartActivity(arg);
    public void ShowToastMessage(string message) => Native.ShowToast(message);
    public void ContactUS(string gameName, string email) => Native.ContactUs(gameName, email);
    public void OpenSettingsMicrophone() => Native.OpenAppSettings();
    public void OpenSettingsCamera() => Native.OpenAppSettings();
    public void OpenSettingsWifi() => Debug.Log("Desktop: the network settings are the desktop's own");
    public void OpenSettingsExternalStorage() => Native.OpenAppSettings();
    public void OpenAdsSettings() { }
    public string EmojiDecoder(string arg) => arg;
    /// <summary>Opens a web address (the store pages, the maker's page).</summary>
    public bool OpenUrl(string url) => Native.OpenUrl(url);

    [OnProcessStart]
    internal static void ResetStatics() => _instance = null;
}

/// <summary>Hooks of the cloud drive's native side; this platform has none.</summary>
public static class CloudManagementBinder
{
    public static void SaveFilesFromCloud(string path) { }
    public static void InitCloud(string path) { }
}

/// <summary>The native advert holder the hub keeps; the game shows no native adverts.</summary>
public sealed class AdMobNativeAd : Behaviour
{
    public void InitAdMob() { }
}
