/*
 * Fills two advert presenters, a bubble and a full panel, from the hub's static texts and a
 * provider's pictures. The provider's Awake builds both, switched off, and its OnDestroy removes
 * them; switching one on runs its OnEnable, which writes the texts and asks the provider to
 * register click targets. A refusal switches the presenter off again within that same call. The
 * panel also holds shared game state while it is on, namely the time scale, the Chartboost flag
 * and the sound, and its OnDisable hands these back, so closing code only has to deactivate the
 * object.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using ZembraNufo.Game.frame;
using ZembraNufo.Game.services.platform;

namespace ZembraNufo.Game.services;

/// <summary>
/// The native-advert provider the hub points at. The game has no source of native adverts, so it
/// never has one, registers no click targets and never loads; the two presenters it carries (the
/// bubble and the full panel) therefore hide themselves as soon as something switches them on.
/// </summary>
public sealed class AdMobNativeAd : Behaviour
{
    /// <summary>
    /// Set in Awake and read through SingleInstance.Live by both presenters, which treat a missing
    /// provider like a refused registration.
    /// </summary>
    public static AdMobNativeAd? _instanca;

    public GameObject? ctaButton, iconButton, adchoicesButton, adchoicesButton2;
    public bool unifiedNativeAdLoaded, unifiedNativeAdFullyLoaded;
    /// <summary>
    /// The first entry serves as the big picture; with an empty list ReturnBigImage gives null and
    /// the panel keeps whatever sprite it had.
    /// </summary>
    public readonly List<Texture> textures = new();
    public Texture? icon;

    /// <summary>The presenters, built once under the overlay (switched off).</summary>
    public NativeBubble? bubble;
    public native_ad_calculations? panel;

    protected override void Awake()
    {
        // The newest provider takes the reference without a check for an earlier one.
        _instanca = this;
        panel = native_ad_calculations.Napravi();
        bubble = NativeBubble.Napravi();
    }

    protected override void OnDestroy()
    {
        // Cleared only if it still points here, so destroying an older provider leaves a newer
        // one's reference in place.
        if (ReferenceEquals(_instanca, this)) _instanca = null;
        // The presenters are built as overlay roots of their own, so they are destroyed by hand
        // together with the provider.
        if (panel) Destroy(panel!.GameObject);
        if (bubble) Destroy(bubble!.GameObject);
    }

    /// <summary>The hub's provider, when the hub and its provider are there.</summary>
    public static AdMobNativeAd? IzHuba => SingleInstance.Live(SingleInstance.Live(Komunikacija.instance)?.adMobNativeAd);

    public void InitAdMob() { }

    /// <summary>
    /// Schedules the reload one second ahead by method name; nameof keeps that string right if the
    /// method is renamed.
    /// </summary>
    public void UcitajPonovoNativeAd() => Invoke(nameof(ZakasaniPaUcitajPonovo), 1f);

    public void ZakasaniPaUcitajPonovo() { }

    public void RequestNativeAd() { }

    /// <summary>
    /// The constant false is what makes both presenters switch off in OnEnable; returning true
    /// would leave them on screen.
    /// </summary>
    public bool RegistrujObjekteZaKLik(GameObject? cta, GameObject? iconButton, GameObject? adChoice) => false;

    public void UnRegistrujObjekte() => ctaButton = iconButton = adchoicesButton = adchoicesButton2 = null;

    public Texture? ReturnBigImage() => textures.Count > 0 ? textures[0] : null;

    public Texture? ReturnIconImage() => icon;

    [OnProcessStart]
    internal static void ResetStatics() => _instanca = null;
}

/// <summary>A rectangle of the native panel's layout, in the panel's canvas units (1080 across).</summary>
public sealed class NativeAdRect : Behaviour
{
    /// <summary>
    /// The canvas size that setNativeAdBounds measures against; only the panel's root gets values
    /// here, 1080 by 1920.
    /// </summary>
    public float Width, Height;
    public Vector2 sizeDelta, offsetMin, offsetMax;
}

/// <summary>The small bubble that would show a native advert's title, call to action and icon.</summary>
public sealed class NativeBubble : Behaviour
{
    public const string Ime = "NativeBubble";

    public TextRenderer? callToActionTXT, titleTXT;
    public SpriteRenderer? ikonica;
    public GameObject? installDugme, adChoiceDugme;

    protected override void OnEnable()
    {
        // Texts are written before the provider is looked up, so they are set even when the bubble
        // hides at once. The null checks let any of its parts be absent.
        Debug.Log("Setuje tekst title na " + Komunikacija.adtitleFaceVaskor);
        Debug.Log("Setuje tekst callToAction na " + Komunikacija.adCalltoActionFaceVaskor);
        if (titleTXT is not null) titleTXT.Text = TrimText(Komunikacija.adtitleFaceVaskor, 25);
        if (callToActionTXT is not null) callToActionTXT.Text = TrimText(Komunikacija.adCalltoActionFaceVaskor, 18);
        var provider = SingleInstance.Live(AdMobNativeAd._instanca);
        if (provider is null)
        {
            // Nothing could fill it: an empty bubble is never left on screen.
            GameObject.SetActive(false);
            return;
        }
        // The icon is preferred, and the big picture stands in for it; if both are null the old
        // sprite stays.
        var slika = provider.ReturnIconImage() ?? provider.ReturnBigImage();
        if (slika is not null && ikonica is not null) ikonica.Sprite = new Sprite(slika, new Vector2(0.9f, 0.9f));
        if (!provider.RegistrujObjekteZaKLik(installDugme, ikonica?.GameObject, adChoiceDugme)) GameObject.SetActive(false);
    }

    /// <summary>
    /// Gives text shorter than the limit back unchanged and null as an empty string. Longer text
    /// keeps its first length characters plus three dots, so a 30-character title with limit 25
    /// comes out 28 characters long.
    /// </summary>
    public static string TrimText(string? text, int length)
    {
        if (string.IsNullOrEmpty(text) || text.Length < length) return text ?? "";
        var cut = text[..length];
        Debug.Log(cut);
        return cut + "...";
    }

    /// <summary>
    /// Builds the bubble's objects in code and returns it switched off, so OnEnable fills it when
    /// something activates it later.
    /// </summary>
    internal static NativeBubble Napravi()
    {
        var go = Overlay.CreateRoot(Ime, 0.8f);
        var b = go.AddComponent<NativeBubble>();
        var look = Dio<ShapeRenderer>(go, "NativeBubblePozadina", new Vector3(0, 4.6f, 0.1f));
        look.Bounds = new RectF(-3.4f, -0.9f, 6.8f, 1.8f);
        // The panel is drawn inside the Bounds set above with a margin of 0.2 at the sides and
        // 0.15 above and below; change both rectangles together.
        look.Shape = (c, tint) => Kit.Panel(c, new RectF(-3.2f, -0.75f, 6.4f, 1.5f), 0.6f, Palette.Cream * tint);
        b.ikonica = Dio<SpriteRenderer>(go, "NativeBubbleIkonica", new Vector3(-2.5f, 4.6f, 0));
        b.titleTXT = Tekst(go, "NativeBubbleNaslov", new Vector3(0.2f, 4.85f, 0), 0.36f, Palette.Outline);
        b.installDugme = Dio<ShapeRenderer>(go, "NativeBubbleInstall", new Vector3(0.9f, 4.3f, 0)).GameObject;
        // A child of the install button, so its position is relative to the button and it moves
        // and hides with it.
        b.callToActionTXT = Tekst(b.installDugme, "NativeBubbleCTA", new Vector3(0, 0, -0.01f), 0.3f, Color.White);
        var dugme = b.installDugme.GetComponent<ShapeRenderer>()!;
        dugme.Bounds = new RectF(-1.6f, -0.35f, 3.2f, 0.7f);
        dugme.Shape = (c, tint) => Kit.Button(c, new RectF(-1.5f, -0.27f, 3.0f, 0.54f), Palette.Leaf * tint);
        b.adChoiceDugme = Dio<ShapeRenderer>(go, "NativeBubbleAdChoice", new Vector3(2.95f, 5.1f, 0)).GameObject;
        go.SetActive(false);
        return b;
    }

    /// <summary>
    /// Makes a named child carrying one component. It is put on the overlay layer because the
    /// panel's ray tests that layer alone; a button left on another layer could not be tapped.
    /// </summary>
    internal static T Dio<T>(GameObject parent, string name, Vector3 local) where T : Component, new()
    {
        var go = new GameObject(name, parent.Transform) { Layer = Overlay.Layer };
        go.Transform.LocalPosition = local;
        return go.AddComponent<T>();
    }

    internal static TextRenderer Tekst(GameObject parent, string name, Vector3 local, float size, Color color)
    {
        var t = Dio<TextRenderer>(parent, name, local);
        (t.FontSize, t.Color, t.MaxWidth) = (size, color, 5.2f);
        return t;
    }
}

/// <summary>
/// The native-advert panel, full-screen or as a dialog. While it is up it takes every tap of the
/// game (the click gate's flag) and the game is silent; however it goes, its switch-off gives the
/// game its time, its taps and its sound back.
/// </summary>
public sealed class native_ad_calculations : Behaviour
{
    public const string Ime = "NativeAdPanel";
    public const float CanvasSirina = 1080f, CanvasVisina = 1920f;

    /// <summary>
    /// Chooses between the dialog and full-screen layouts and between the logged event names.
    /// OnEnable reads it, so set it before the panel is activated.
    /// </summary>
    public bool nativeDialog;
    public NativeAdRect? canvasRect, native_ad_contentWrapper, native_ad_largeImage_rect;
    public float screenMaxHeight;
    public SpriteRenderer? native_ad_largeImage_source, native_ad_largeImage, native_ad_logoImage;
    public TextRenderer? native_ad_headline, native_ad_description, native_ad_callToAction;
    public GameObject? ctaButton, iconButton, adChoiceButton;
    public Camera? NativeAdCamera;
    /// <summary>
    /// Name of the object under the last press, kept so that the release can be compared with it.
    /// </summary>
    public string rez2dKamera = "";

    private static Komunikacija? Hub => SingleInstance.Live(Komunikacija.instance);

    protected override void OnEnable()
    {
        // The hub is found by object name here, while OnDisable goes through the static instance.
        // Both calls pass the same "sss".
        if (GameObject.Find("Komunikacija")?.GetComponent<Komunikacija>() is { } hub) hub.UgasiZvukZaVideoReklame("sss");
        Komunikacija.Chartboost = true;
        PodesiNativeAd();
        Hub?.LogujFlurryDogadjaj(nativeDialog ? "native_interstitial_dialog_prikazan" : "native_interstitial_fullscreen_prikazan");
        var provider = SingleInstance.Live(AdMobNativeAd._instanca);
        // Deactivating here leads to OnDisable, which undoes the sound and flag changes made a few
        // lines above.
        if (provider is null || !provider.RegistrujObjekteZaKLik(ctaButton, iconButton, adChoiceButton))
        {
            Time.TimeScale = 1;
            GameObject.SetActive(false);
        }
    }

    /// <summary>The one way the panel's effects end, whatever switched it off.</summary>
    protected override void OnDisable()
    {
        Time.TimeScale = 1;
        Komunikacija.Chartboost = false;
        Hub?.UpaliZvukZaVideoReklame("sss");
    }

    protected override void Update()
    {
        if (Input.BackKeyReleased)
        {
            // The scale goes back to 1 before the coroutine starts, so a zero left by
            // PodesiTimeSkale is not in force during its wait. The panel then closes after two
            // delays of 0.1 seconds, one in the coroutine and one in SkloniNativeAD.
            Time.TimeScale = 1;
            StartCoroutine(UgasiNativeNaBackDugme());
        }
        var p = Input.MousePosition;
        if (Input.GetMouseButtonDown(0)) rez2dKamera = Kast(p);
        else if (Input.GetMouseButtonUp(0))
        {
            var ime = Kast(p);
            // A click needs press and release on the same button: pressing ctaButton and letting
            // go over iconButton does nothing. The "or" belongs to the pattern, so the name match
            // applies to both buttons, and two misses, "" and "", do not count.
            if (ime == rez2dKamera && ime is "ctaButton" or "iconButton")
            {
                Time.TimeScale = 1;
                OtvoriNativeAD();
            }
        }
    }

    /// <summary>The panel's own ray (the click gate is shut while it is up), on its own layer.</summary>
    private string Kast(Vector3 p)
    {
        // Without a camera or a hit the answer is an empty string, which matches neither button
        // name.
        if (NativeAdCamera is null) return "";
        var ray = NativeAdCamera.ScreenPointToRay(new Vector3(p.X, p.Y, p.Z + frame.input.EkranSaKlikom.PomakZraka));
        return Physics3D.Raycast(ray, out var hit, frame.input.EkranSaKlikom.DuzinaZraka, 1 << Overlay.Layer) ? hit.GameObject.Name : "";
    }

    /// <summary>
    /// Copies the hub's texts and the provider's pictures into the panel. Each target may be null
    /// and is then skipped, and a missing provider counts as having no pictures.
    /// </summary>
    public void PodesiNativeAd()
    {
        if (native_ad_headline is not null) native_ad_headline.Text = Komunikacija.adtitleFaceVaskor;
        if (native_ad_callToAction is not null) native_ad_callToAction.Text = Komunikacija.adCalltoActionFaceVaskor;
        if (native_ad_description is not null) native_ad_description.Text = Komunikacija.adBodyVaskor;
        var provider = SingleInstance.Live(AdMobNativeAd._instanca);
        var ikona = provider?.ReturnIconImage();
        if (native_ad_logoImage is not null)
        {
            // The logo's renderer sits on the iconButton object, so hiding it for want of an icon
            // also takes away that tap target.
            if (ikona is not null)
            {
                native_ad_logoImage.Sprite = new Sprite(ikona, new Vector2(1.1f, 1.1f), pivot: new Vector2(0.5f, 0.5f));
                native_ad_logoImage.GameObject.SetActive(true);
            }
            else native_ad_logoImage.GameObject.SetActive(false);
        }
        if (provider?.ReturnBigImage() is { } velika)
        {
            // Converts canvas units to world units: a picture 1080 pixels wide spans the full
            // overlay width, one of 540 spans half.
            var s = new Sprite(velika, new Vector2(velika.Width, velika.Height) * (Overlay.HalfWidth * 2 / CanvasSirina));
            if (native_ad_largeImage_source is not null) native_ad_largeImage_source.Sprite = s;
            if (native_ad_largeImage is not null) native_ad_largeImage.Sprite = s;
        }
        // The layout runs 0.1 seconds later and reads the texture from the source sprite assigned
        // above.
        Invoke(nameof(setNativeAdBounds), 0.1f);
    }

    /// <summary>
    /// Computes the picture's size in canvas units, then fits the headline and content to it. Both
    /// branches must set h, since the last step uses it.
    /// </summary>
    public void setNativeAdBounds()
    {
        var tex = native_ad_largeImage_source?.Sprite?.Texture;
        // A zero height would make the aspect ratio meaningless, and without a texture there is
        // nothing to measure, so the old layout stays.
        if (tex is null || tex.Height == 0 || canvasRect is null || native_ad_largeImage_rect is null) return;
        float aspect = (float)tex.Width / tex.Height, W = canvasRect.Width, H = canvasRect.Height, h;
        var img = native_ad_largeImage_rect;
        if (nativeDialog)
        {
            screenMaxHeight = 500;
            // Full canvas width, with the height following from the aspect and capped at 500: a
            // 1200 by 627 picture gives about 564, so it becomes 500.
            h = W / aspect;
            Debug.Log("Native Ad Large Image Height: " + Broj(h));
            if (h > 500)
            {
                h = 500;
                Debug.Log("Veca slika od ocekivane: " + Broj(h));
            }
            img.sizeDelta = new Vector2(0, h);
            img.offsetMax = new Vector2(-20, img.offsetMax.Y);
            img.offsetMin = new Vector2(20, img.offsetMin.Y);
        }
        else
        {
            // The picture may take 40 percent of the canvas height, which is 768 of 1920.
            screenMaxHeight = H * 40 / 100;
            Debug.Log("Screen Max Height: " + Broj(screenMaxHeight));
            float w;
            if (tex.Width > tex.Height)
            {
                // Landscape pictures are fitted to the width first. At 1200 by 1000 the height
                // would be 900, over 768, so the width is recomputed as 1.2 times 768, about 922,
                // to keep the proportions.
                h = W / aspect;
                w = W;
                if (h > screenMaxHeight)
                {
                    h = screenMaxHeight;
                    w = aspect * h;
                    Debug.Log("Veca slika od ocekivane: " + Broj(h));
                }
                Debug.Log("Native Ad Large Landscape: " + Broj(h));
            }
            else
            {
                // Portrait and square pictures start from their own pixel height and are only ever
                // shrunk: 600 by 800 becomes 576 by 768, while 300 by 400 stays as it is.
                h = tex.Height;
                if (screenMaxHeight < h)
                {
                    h = screenMaxHeight;
                    Debug.Log("Veca slika od ocekivane: " + Broj(h));
                }
                w = aspect * h;
                Debug.Log("Native Ad Large Portrait: " + Broj(h));
            }
            img.sizeDelta = new Vector2(w, h);
        }
        if (native_ad_headline is not null)
        {
            var rect = native_ad_headline.GameObject.GetComponent<NativeAdRect>();
            if (rect is not null) rect.sizeDelta = new Vector2(W - 60, rect.sizeDelta.Y);
        }
        // A negative top offset of the picture's height moves the content's upper edge down below
        // the picture.
        if (native_ad_contentWrapper is not null) native_ad_contentWrapper.offsetMax = new Vector2(0, -h);
    }

    /// <summary>
    /// The invariant culture keeps a decimal point in the log whatever the device language.
    /// </summary>
    private static string Broj(float v) => v.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Logs the click at once, but the reload request and the closing wait one second in
    /// OtvorenNativeAd.
    /// </summary>
    public void OtvoriNativeAD()
    {
        Hub?.LogujFlurryDogadjaj(nativeDialog ? "native_interstitial_dialog_click" : "native_interstitial_fullscreen_click");
        Invoke(nameof(OtvorenNativeAd), 1f);
    }

    public void OtvorenNativeAd()
    {
        Debug.Log("OtvorenNativeAd NI");
        SingleInstance.Live(AdMobNativeAd._instanca)?.UcitajPonovoNativeAd();
        // The panel may have been closed by the back key during that second, hence the check.
        if (GameObject.ActiveSelf) GameObject.SetActive(false);
    }

    public void OtvoriAdChoice() => Debug.Log("OtvoriAdChoice Native");

    /// <summary>
    /// The closing path without a click: asks the provider to reload, then deactivates the panel
    /// 0.1 seconds later through ZatvoriEkran.
    /// </summary>
    public void SkloniNativeAD()
    {
        Time.TimeScale = 1;
        Debug.Log("Skloni native ad NI");
        SingleInstance.Live(AdMobNativeAd._instanca)?.UcitajPonovoNativeAd();
        Invoke(nameof(ZatvoriEkran), 0.1f);
    }

    public void ZatvoriEkran()
    {
        if (GameObject.ActiveSelf) GameObject.SetActive(false);
    }

    public IEnumerator UgasiNativeNaBackDugme()
    {
        yield return new WaitForSeconds(0.1f);
        SkloniNativeAD();
    }

    /// <summary>
    /// Stops game time; OnDisable sets the scale back to 1 however the panel closes.
    /// </summary>
    public void PodesiTimeSkale() => Time.TimeScale = 0;

    /// <summary>The panel over every scene: a dimmed screen, the card with the advert's picture,
    /// icon, texts and its call-to-action button.</summary>
    internal static native_ad_calculations Napravi()
    {
        var root = Overlay.CreateRoot(Ime, 0.9f);
        var p = root.AddComponent<native_ad_calculations>();
        // Takes the camera found under the overlay root; Kast casts its rays from it, so without
        // one no tap registers.
        p.NativeAdCamera = root.GetComponentInChildren<Camera>();
        p.canvasRect = root.AddComponent<NativeAdRect>();
        (p.canvasRect.Width, p.canvasRect.Height) = (CanvasSirina, CanvasVisina);
        var look = root.AddComponent<ShapeRenderer>();
        look.Bounds = new RectF(-Overlay.HalfWidth, -Overlay.HalfHeight, Overlay.HalfWidth * 2, Overlay.HalfHeight * 2);
        look.Shape = (c, tint) =>
        {
            c.FillRect(look.Bounds, Palette.Outline.WithAlpha(0.6f) * tint);
            Kit.Panel(c, new RectF(-4.0f, -5.6f, 8.0f, 11.2f), 0.6f, Palette.Cream * tint);
        };
        // Two renderers share the same spot and sprite; setNativeAdBounds reads the texture from
        // this one and sizes the rectangle on the other.
        p.native_ad_largeImage_source = NativeBubble.Dio<SpriteRenderer>(root, "native_ad_largeImage_source", new Vector3(0, 2.6f, -0.01f));
        p.native_ad_largeImage = NativeBubble.Dio<SpriteRenderer>(root, "native_ad_largeImage", new Vector3(0, 2.6f, -0.02f));
        p.native_ad_largeImage_rect = p.native_ad_largeImage.GameObject.AddComponent<NativeAdRect>();
        var wrapper = new GameObject("native_ad_contentWrapper", root.Transform) { Layer = Overlay.Layer };
        p.native_ad_contentWrapper = wrapper.AddComponent<NativeAdRect>();
        // Update compares the hit object's name with "iconButton" and "ctaButton", so renaming
        // either object here means changing that test too.
        p.iconButton = NativeBubble.Dio<SpriteRenderer>(wrapper, "iconButton", new Vector3(-2.9f, -0.9f, -0.03f)).GameObject;
        // The ray finds colliders, not drawings, so a button without one cannot be tapped.
        p.iconButton.AddComponent<BoxCollider>().Size = new Vector3(1.2f, 1.2f, 0.2f);
        p.native_ad_logoImage = p.iconButton.GetComponent<SpriteRenderer>();
        p.native_ad_headline = NativeBubble.Tekst(wrapper, "native_ad_headline", new Vector3(0.6f, -0.9f, -0.03f), 0.42f, Palette.Outline);
        p.native_ad_headline.GameObject.AddComponent<NativeAdRect>().sizeDelta = new Vector2(CanvasSirina - 60, 80);
        p.native_ad_description = NativeBubble.Tekst(wrapper, "native_ad_description", new Vector3(0, -2.2f, -0.03f), 0.32f, Palette.OutlineSoft);
        p.ctaButton = NativeBubble.Dio<ShapeRenderer>(wrapper, "ctaButton", new Vector3(0, -4.2f, -0.03f)).GameObject;
        var cta = p.ctaButton.GetComponent<ShapeRenderer>()!;
        cta.Bounds = new RectF(-2.4f, -0.7f, 4.8f, 1.4f);
        cta.Shape = (c, tint) => Kit.Button(c, new RectF(-2.2f, -0.55f, 4.4f, 1.1f), Palette.Leaf * tint);
        // Same width and height as the button drawn above, so the tap area matches what is seen.
        p.ctaButton.AddComponent<BoxCollider>().Size = new Vector3(4.4f, 1.1f, 0.2f);
        p.native_ad_callToAction = NativeBubble.Tekst(p.ctaButton, "native_ad_callToAction", new Vector3(0, 0, -0.01f), 0.42f, Color.White);
        p.adChoiceButton = NativeBubble.Dio<ShapeRenderer>(root, "adChoiceButton", new Vector3(3.6f, 5.2f, -0.03f)).GameObject;
        // Left off until something activates it, since OnEnable silences the game and raises the
        // tap flag.
        root.SetActive(false);
        return p;
    }
}
