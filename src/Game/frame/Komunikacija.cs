using ZembraNufo.Engine;

namespace ZembraNufo.Game.frame;

/// <summary>
/// The hub that lives for the whole run of the app: start-up, the shared flags other screens
/// read, and the forwarding of adverts, analytics and scores.
/// </summary>
public partial class Komunikacija : Behaviour
{
    public static Komunikacija? instance;

    public static bool ImaNet = true;
    public static bool notifDozvojene = true;
    public static bool imaVolume;
    public static int dobitakVideo = 100;
    public static bool imaVideoReklame;
    public static bool firebaseInitialized;
    public static bool defaultAdsLocation = true;
    public static bool interstitialEntryEnabled;
    public static bool revoke_consent_settings_required;
    public static bool testAds, forceNativeAds;
    /// <summary>True while the native advert panel is up: every tap is refused.</summary>
    public static bool Chartboost;
    public static bool imaTuvik, imaBelko, imaRinza, imaWuffet;
    public static bool imaNativeAdVaskor;
    public static string adtitleFaceVaskor = "", adCalltoActionFaceVaskor = "";

    [OnProcessStart]
    internal static void ResetStatics()
    {
        instance = null;
        ImaNet = true; notifDozvojene = true; imaVolume = false; dobitakVideo = 100; imaVideoReklame = false;
        firebaseInitialized = false; defaultAdsLocation = true; interstitialEntryEnabled = false;
        revoke_consent_settings_required = false; testAds = forceNativeAds = false; Chartboost = false;
        imaTuvik = imaBelko = imaRinza = imaWuffet = false; imaNativeAdVaskor = false;
        adtitleFaceVaskor = adCalltoActionFaceVaskor = "";
    }
}
