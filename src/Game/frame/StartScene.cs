using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.frame.loaders;
using ZembraNufo.Game.frame.localization;
using ZembraNufo.Game.services;

namespace ZembraNufo.Game.frame;

/// <summary>
/// The start scene: the hub "Komunikacija", the service objects that live across loads, the
/// intro loader with its Continue button, the house and tutorial loaders, the text loader and the
/// places of the microphone screens.
/// </summary>
public static class StartScene
{
    public const int HudLayer = 5;
    /// <summary>The HUD camera shows 16 units top to bottom (9 across on the 9:16 screen).</summary>
    public const float HudHalfHeight = 8f;
    public const float BarY = -3.6f;

    // The start screen's own slots of the first scene's text loader (the microphone screens take the others).
    private const int SlotPozdrav = 0, SlotContinue = 1, SlotUcitavanje = 2, SlotUpdateNe = 3, SlotUpdateNaslov = 5, SlotUpdateDugme = 6;

    public static void Build()
    {
        var cam = MakeHudCamera();

        BuildServices();
        StartLook.Backdrop(Hud(new GameObject("Pozadina")));
        StartLook.Pet(Hud(new GameObject("Nufo")), new Vector3(0, 3.0f, 2));
        StartLook.Title(Hud(new GameObject("Naslov")), new Vector3(0, 0.35f, 1));
        var slotovi = new TextRenderer?[16];
        slotovi[SlotPozdrav] = StartLook.Line(null, "Pozdrav", new Vector3(0, -0.8f, 1), 0.54f, "Get ready to meet Nufo!");

        var hubObject = new GameObject("Komunikacija");
        var hub = hubObject.AddComponent<Komunikacija>();
        hub.adMobNativeAd = new GameObject("AdMobNativeAd", hubObject.Transform).AddComponent<AdMobNativeAd>();
        hub.saljiSkor = GameObject.FindIncludingInactive("GPlaySkripta")?.GetComponent<GPlaySkripta>();

        // The intro loader: a bar that fills, then Continue.
        var intro = Hud(new GameObject("LoaderIntro"));
        intro.SetActive(false);
        var introLoader = intro.AddComponent<LoaderIntro>();
        introLoader.HudCamera = cam;
        introLoader.zvukDugme = intro.AddComponent<AudioSource>();
        introLoader.zvukDugme.Clip = StartLook.ClickSound();
        var barGroup = Hud(new GameObject("LoaderCeo", intro.Transform));
        barGroup.Transform.LocalPosition = new Vector3(0, BarY, 0);
        introLoader.loader_bar = StartLook.ProgressBar(barGroup, LoaderIntro.PunaSkala);
        slotovi[SlotUcitavanje] = StartLook.Line(barGroup.Transform, "UcitavanjeTekst", new Vector3(0, 0.8f, 0), 0.42f, "Loading...");
        var cont = StartLook.BigButton(intro.Transform, "ContinueDugme", new Vector3(0, BarY, 0), "Continue");
        slotovi[SlotContinue] = flow.KucaIzgled.Natpis(cont);
        cont.SetActive(false);
        var update = StartLook.UpdateDialog(Hud(new GameObject("SoftwareCheck")), cam);
        slotovi[SlotUpdateNaslov] = update.Naslov;
        slotovi[SlotUpdateDugme] = update.Dugme;
        slotovi[SlotUpdateNe] = update.Ne;

        // The scene loaders the Continue button hands over to.
        var house = SceneLoaderObject<LoaderGlavna>("LoaderGlavnaScena");
        var tutorial = SceneLoaderObject<LoaderTut>("LoaderTutorijal");

        // The start scene's texts load once the language is stored (the microphone screens give
        // the loader its text slots when they are built).
        var texts = new GameObject("xmlParserPrvaScena");
        texts.SetActive(false);
        texts.AddComponent<xmlParserPrvaScena>().Tekstovi = slotovi;

        hub.loader = intro;
        hub.loadeCeo = barGroup;
        hub.continueDugme = cont;
        hub.loaderGlavnaScena = house;
        hub.loaderTutorijal = tutorial;
        hub.xmlObjekat = texts;
        var mic = permissions.MikrofonEkraniIzgled.Napravi(cam, intro, texts.GetComponent<xmlParserPrvaScena>());
        hub.mikrofonEkranAndroid = mic.Android;
        hub.mikrofonEkranAndroid2 = mic.Android2;
        hub.micDijalogIOS = mic.IOS;
        hub.micDijalogIOS2 = mic.IOS2;
    }

    /// <summary>The objects of the online services and the dispatcher; each keeps one copy for the whole run.</summary>
    private static void BuildServices()
    {
        Service<MainThreadDispatcher>("MainThreadDispatcher");
        Service<PermissionsController>("PermissionsController");
        Service<MiscellaneousHelper>("MiscellaneousHelper");
        Service<EventLoggingController>("EventLoggingController");
        Service<UserEarningsController>("UserEarningsController");
        Service<AdsManager>("AdsManager");
        Service<GPlaySkripta>("GPlaySkripta");
        Service<GPlayAppReview>("GPlayAppReview");
        Service<NotificationController>("NotificationController");
        Service<SaveGame>("SaveGame");
        Service<DeviceAnalyzerManager>("DeviceAnalyzerManager");
        Service<FirebaseSve>("FirebaseSve");
    }

    private static void Service<T>(string name) where T : Behaviour, new() => new GameObject(name).AddComponent<T>();

    private static GameObject SceneLoaderObject<T>(string name) where T : SceneLoader, new()
    {
        var go = Hud(new GameObject(name));
        go.SetActive(false);
        var loader = go.AddComponent<T>();
        var bar = Hud(new GameObject(name + "Traka", go.Transform));
        bar.Transform.LocalPosition = new Vector3(0, BarY, 0);
        loader.loader_bar = StartLook.ProgressBar(bar, SceneLoader.PunaSkala);
        return go;
    }

    /// <summary>The start screens' camera: the HUD layer, 16 units top to bottom, the warm backdrop colour.</summary>
    internal static Camera MakeHudCamera()
    {
        var cam = Hud(new GameObject("HudCamera")).AddComponent<Camera>();
        cam.Orthographic = true;
        cam.OrthographicSize = HudHalfHeight;
        cam.BackgroundColor = StartLook.Top;
        cam.CullingMask = 1 << HudLayer;
        cam.Transform.Position = new Vector3(0, 0, -10);
        return cam;
    }

    internal static GameObject Hud(GameObject go)
    {
        go.Layer = HudLayer;
        return go;
    }
}

/// <summary>
/// The place of a microphone explanation screen. Until its screen is built it goes straight on:
/// it switches the intro loader on and itself off, so the start never stalls.
/// </summary>
public sealed class MikrofonEkranMesto : Behaviour
{
    public GameObject? loader;

    protected override void OnEnable() => Invoke(nameof(PokreniScenu), 0.1f);

    public void PokreniScenu()
    {
        Debug.Log("***************** PALIM LOADER IZ ECLIPSA***************");
        if (loader) loader!.SetActive(true);
        GameObject.SetActive(false);
    }
}
