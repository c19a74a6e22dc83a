using ZembraNufo.Engine;
using ZembraNufo.Game.services;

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
    public static string adtitleFaceVaskor = "", adCalltoActionFaceVaskor = "", adBodyVaskor = "";
    /// <summary>Notifications fire after short, growing test delays (a developer switch).</summary>
    public static bool testLocalNotifications;

    // Store pages of the sibling apps, read by the bedroom's cross-promotion bubble.
    public static string TuvikUrl = "https://play.google.com/store/apps/details?id=" + TuvikPaket;
    public static string BelkoUrl = "https://play.google.com/store/apps/details?id=" + BelkoPaket;
    public static string RinzaUrl = "https://play.google.com/store/apps/details?id=" + RinzaPaket;
    public static string WuffetUrl = "https://play.google.com/store/apps/details?id=" + WuffetPaket;
    public static string TuvikUrlIOS = "https://apps.apple.com/app/tuvik", BelkoUrlIOS = "https://apps.apple.com/app/belko",
        RinzaUrlIOS = "https://apps.apple.com/app/rinza", WuffetUrlIOS = "https://apps.apple.com/app/wuffet";

    // Settings of the hub.
    public const string TuvikPaket = "com.zembranufo.tuvik";
    public const string BelkoPaket = "com.zembranufo.belko";
    public const string RinzaPaket = "com.zembranufo.rinza";
    public const string WuffetPaket = "com.zembranufo.wuffet";
    public const string AdresaPodrske = "support@zembranufo.example";
    public const string MoreGamesUrl = "https://play.google.com/store/apps/developer?id=Zembra+Nufo";

    [OnProcessStart]
    internal static void ResetStatics()
    {
        instance = null;
        ImaNet = true; notifDozvojene = true; imaVolume = false; dobitakVideo = 100; imaVideoReklame = false;
        firebaseInitialized = false; defaultAdsLocation = true; interstitialEntryEnabled = false;
        revoke_consent_settings_required = false; testAds = forceNativeAds = false; Chartboost = false;
        imaTuvik = imaBelko = imaRinza = imaWuffet = false; imaNativeAdVaskor = false;
        adtitleFaceVaskor = adCalltoActionFaceVaskor = adBodyVaskor = "";
        testLocalNotifications = false;
    }

    // ---- the scene's references (given by the start scene's builder) ---------------------------

    public GameObject? loader, loaderGlavnaScena, loaderTutorijal, xmlObjekat, continueDugme, loadeCeo;
    public GameObject? mikrofonEkranAndroid, mikrofonEkranAndroid2, micDijalogIOS, micDijalogIOS2;
    public AdMobNativeAd? adMobNativeAd;
    public GPlaySkripta? saljiSkor;
    public Texture? shareImage;

    public int pom;
    public string videoLocation = "";
    public bool pauza;
    public int brojFajlova = 1;
    public int brojNadjenih;

    protected override void Awake() => SingleInstance.Claim(this, ref instance);

    protected override void OnDestroy()
    {
        SingleInstance.Release(this, ref instance);
    }
}
