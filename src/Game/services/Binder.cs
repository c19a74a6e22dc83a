namespace ZembraNufo.Game.services;

/// <summary>Entry points of another platform's native side; on this one they do nothing.</summary>
public static class Binder
{
    public static void GameStarted() { }
    public static void MicrophoneStarted() { }
    public static void ShowMicrophoneSettings() { }
    public static void ShowNotificationPermission() { }
    public static void ContactUs(string gameName, string email) { }
    public static void CheckDefaultInstalledApps() { }
    public static void OpenExternalGame(string packageId) { }
    public static void ToastMessage(string message) { }
    public static void SetBadgeNewStuff(int count) { }
    public static string GetLanguageOnSerbian() => "Engleski";
    public static bool CheckIfExternalGameInstalled(string packageId) => false;
}

/// <summary>Another platform's loudspeaker switch; here the sound already goes where it should.</summary>
public static class iPhoneSpeaker
{
    public static void ForceToSpeaker() { }
}
