/*
 * Builds a complete scene in code, wiring by hand the references its components need from each
 * other. Build is the way in: it makes the camera first, because the age screen and the alert are
 * both handed it, then the helper objects and the backdrop, then the loader and age screen that
 * the gate receives, and last the alert and the connection guard. The loader, age screen, gate and
 * alert are left inactive here, and other components switch them on. The class keeps no state of
 * its own; what lives on is in the objects it creates.
 */
using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using static ZembraNufo.Game.frame.flow.KucaIzgled;
using ZembraNufo.Game.frame;

namespace ZembraNufo.Game.services.consent;

/// <summary>
/// The app's first scene: the consent and age gate with its age screen and "please wait" loader,
/// the scene's own localisation, and the offline guard that starts the gate once there is a
/// connection (with its alert). The gate loads the hub's start scene when it is passed.
/// </summary>
public static class ConsentGateScene
{
    public const string AgeScreen = "NeutralAgeScreen", Loader = "GdprLoader", Gate = "GDPRController", Alert = "OfflineAlert";
    /// <summary>
    /// Keep this odd so that as many slots lie above the selected year as below it: 7 / 2 is 3 in
    /// integer division, which puts slot 3 in the band.
    /// </summary>
    public const int YearSlots = 7;
    public const float SlotStep = 0.78f;
    /// <summary>
    /// Base sorting order of the overlays. The age screen uses 20 to 25 and the alert starts at 30,
    /// so the alert's veil covers the age screen when both are shown; new age screen parts must
    /// stay below 30.
    /// </summary>
    private const int Order = 20;
    private const string Sloj = StartLook.Sloj;

    public static void Build()
    {
        var cam = StartScene.MakeHudCamera();

        new GameObject("MainThreadDispatcher").AddComponent<MainThreadDispatcher>();
        new GameObject("MiscellaneousHelper").AddComponent<MiscellaneousHelper>();
        new GameObject("LocalizationManager").AddComponent<LocalizationManager>();

        StartLook.Backdrop(StartScene.Hud(new GameObject("Pozadina")));
        StartLook.Pet(StartScene.Hud(new GameObject("Nufo")), new Vector3(0, 3.0f, 2));
        StartLook.Title(StartScene.Hud(new GameObject("Naslov")), new Vector3(0, 0.35f, 1));

        var loader = BuildLoader();
        var ageScreen = BuildAgeScreen(cam);

        // The object is made inactive before the gate is added, so the gate has its age screen,
        // loader and target scene by the time the guard activates it.
        var gateObject = new GameObject(Gate);
        gateObject.SetActive(false); // the offline guard starts it
        var gate = gateObject.AddComponent<GDPRController>();
        gate._neutralAgeScreenController = ageScreen;
        gate._loader = loader;
        gate.sceneToLoadIndex = ZembraNufoGame.StartScene;

        var bridge = new GameObject("CustomDialogBridge").AddComponent<CustomDialogBridge>();
        bridge.alertScreen = BuildAlert(cam);
        var guard = new GameObject("OnlineConnectionController").AddComponent<OnlineConnectionController>();
        guard.startObject = gateObject;
        guard.dialogBridge = bridge;
    }

    private static GameObject Hud(string name, Transform? parent = null) => StartScene.Hud(new GameObject(name, parent));

    /// <summary>
    /// Ties a text to its position in the language file. LocalizeText skips a text already set for
    /// the current language, so an index assigned after the first pass would leave the wrong words.
    /// The callers avoid this by adding texts under roots that are already inactive, so the index
    /// is set before OnEnable reads it.
    /// </summary>
    private static LocalizationObjectController Localised(TextRenderer text, int index)
    {
        var l = text.GameObject.AddComponent<LocalizationObjectController>();
        l.indexInXml = index;
        return l;
    }

    /// <summary>"Please wait" with three hopping dots, under the title.</summary>
    private static GameObject BuildLoader()
    {
        var go = Hud(Loader);
        go.SetActive(false);
        go.Transform.Position = new Vector3(0, StartScene.BarY, 0);
        var text = Tekst(go.Transform, "GdprLoaderTekst", new Vector3(0, 0.9f, 0), -1, 0.55f, StartLook.Ink, Sloj, 5, 6.8f);
        Localised(text, LocalizationManager.PleaseWait);
        var dots = go.AddComponent<ShapeRenderer>();
        dots.SortingOrder = 5;
        dots.Bounds = new RectF(-1.4f, -0.6f, 2.8f, 1.2f);
        dots.Shape = (c, tint) =>
        {
            for (int i = 0; i < 3; i++)
            {
                // The clamp at zero rests a dot for half of each cycle of about 1.05 s (2π / 6).
                // The phase step of 0.9 makes each dot trail its left neighbour by 0.15 s.
                float hop = MathF.Max(0, MathF.Sin(Time.UnscaledTime * 6f - i * 0.9f)) * 0.3f;
                c.FillEllipse(new Vector2(-0.8f + i * 0.8f, -0.1f + hop), new Vector2(0.22f, 0.22f), Palette.Orange * tint);
            }
        };
        return go;
    }

    private static NeutralAgeScreenController BuildAgeScreen(Camera cam)
    {
        var go = Hud(AgeScreen);
        go.SetActive(false); // the gate shows it when it must ask
        go.Transform.Position = new Vector3(0, 0, -1f);
        var screen = go.AddComponent<NeutralAgeScreenController>();
        screen.HudCamera = cam;
        Pokrivac(go.Transform, "Veo", Sloj, Order, Palette.Outline.WithAlpha(0.3f));

        // The bottom edge is fixed and the height follows the slots: 7 * 0.78 + 0.3 = 5.76, so the
        // window runs from -3.7 to 2.06 with its middle at -0.82. More slots grow it upwards: with
        // 9 the up arrow would sit at 4.37, on top of the hint at 4.35.
        var window = new RectF(-2.2f, -3.7f, 4.4f, YearSlots * SlotStep + 0.3f);
        float windowMid = window.Y + window.Height / 2;
        var card = Ploca(go.Transform, "Karta", new RectF(-3.9f, -7.3f, 7.8f, 14.0f), Sloj, Order + 1, (c, tint) =>
        {
            // The scroller's window and the band of the selected year.
            c.FillRoundedRect(window, 0.5f, Color.Rgb(255, 255, 255) * tint);
            c.StrokeRoundedRect(window, 0.5f, 0.06f, Palette.OutlineSoft * tint);
            c.FillRoundedRect(new RectF(window.X + 0.15f, windowMid - 0.45f, window.Width - 0.3f, 0.9f), 0.4f, Palette.Sunny.WithAlpha(0.55f) * tint);
        });
        Localised(Tekst(card, "Naslov", new Vector3(0, 5.75f, -0.02f), -1, 0.7f, Palette.Purple, Sloj, Order + 3, 6.8f), LocalizationManager.AgeTitle);
        Localised(Tekst(card, "Uputstvo", new Vector3(0, 4.35f, -0.02f), -1, 0.42f, Palette.Outline.WithAlpha(0.8f), Sloj, Order + 3, 6.8f), LocalizationManager.AgeHint);

        for (int i = 0; i < YearSlots; i++)
        {
            // Slots are added from top to bottom, so index 0 in TransformsArray is the highest:
            // slot 0 is at 1.52, slot 3 at -0.82 in the band, slot 6 at -3.16.
            var slot = Tekst(card, "Godina" + i, new Vector3(0, windowMid + (YearSlots / 2 - i) * SlotStep, -0.03f), -1, 0.7f, Palette.Outline, Sloj, Order + 4, 0);
            screen.TransformsArray.Add(slot);
        }
        Strelica(card, NeutralAgeScreenController.UpArrow, new Vector3(0, window.Y + window.Height + 0.75f, -0.05f), true, Order + 5);
        Strelica(card, NeutralAgeScreenController.DownArrow, new Vector3(0, window.Y - 0.75f, -0.05f), false, Order + 5);
        // The enabled state is passed as a delegate, so it can be asked again after the build, as
        // the player changes the year.
        var confirm = Natpis(Dugme(card, NeutralAgeScreenController.ConfirmButton, new Vector3(0, -6.0f, -0.05f), new Vector2(5.4f, 1.3f), Palette.Orange, -1, Sloj, Order + 5,
            velicinaSlova: 0.6f, ukljuceno: () => screen.ConfirmInteractable));
        Localised(confirm, LocalizationManager.AgeConfirm);
        // The caption is what the button helper hands back, so the button object itself is reached
        // through the caption's parent.
        screen.confirmBtn = confirm.Transform.Parent?.GameObject;
        return screen;
    }

    private static OfflineAlertScreen BuildAlert(Camera cam)
    {
        var go = Hud(Alert);
        go.SetActive(false);
        go.Transform.Position = new Vector3(0, 0, -2f);
        var alert = go.AddComponent<OfflineAlertScreen>();
        alert.HudCamera = cam;
        Pokrivac(go.Transform, "Veo", Sloj, Order + 10, Palette.Outline.WithAlpha(0.45f));
        var card = Ploca(go.Transform, "Karta", new RectF(-3.7f, -3.6f, 7.4f, 7.6f), Sloj, Order + 11, (c, tint) => NoSignal(c, new Vector2(0, 2.5f), tint));
        // These three texts get no Localised call; the alert screen holds the references instead.
        alert.title = Tekst(card, "Naslov", new Vector3(0, 0.45f, -0.02f), -1, 0.5f, Palette.Outline, Sloj, Order + 13, 6.4f);
        alert.confirm = Natpis(Dugme(card, OfflineAlertScreen.ConfirmButton, new Vector3(-1.65f, -2.2f, -0.05f), new Vector2(3.0f, 1.15f), Palette.Orange, -1, Sloj, Order + 14, velicinaSlova: 0.46f));
        alert.decline = Natpis(Dugme(card, OfflineAlertScreen.DeclineButton, new Vector3(1.65f, -2.2f, -0.05f), new Vector2(3.0f, 1.15f), Palette.SkyPale, -1, Sloj, Order + 14, bojaSlova: Palette.Outline, velicinaSlova: 0.46f));
        return alert;
    }

    /// <summary>A round sky button with a chevron, for scrolling the years (a tap target wider than the button).</summary>
    private static void Strelica(Transform card, string name, Vector3 at, bool up, int order)
        => Okruglo(card, name, at, 0.52f, Palette.Sky, IkonaStrelica(up), Sloj, order).GetComponent<BoxCollider>()!.Size = new Vector3(1.5f, 1.2f, 0.1f);

    /// <summary>A wifi fan with a little cross: no connection.</summary>
    private static void NoSignal(ICanvas c, Vector2 at, Color tint)
    {
        for (int r = 0; r < 3; r++)
        {
            var arc = new Vector2[11];
            float radius = 0.45f + r * 0.42f;
            for (int i = 0; i < arc.Length; i++)
            {
                // Eleven points sweep from 45 to 135 degrees in steps of 9, giving an arc centred
                // on straight up. The radii are 0.45, 0.87 and 1.29, and the outer arcs are
                // fainter.
                float a = (45 + 90f * i / (arc.Length - 1)) * MathF.PI / 180f;
                // The fan's centre lies 0.6 below the given point, where the dot is drawn too;
                // change both offsets together.
                arc[i] = at + new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius - new Vector2(0, 0.6f);
            }
            c.StrokePolyline(arc, 0.16f, Palette.Sky.WithAlpha(1f - r * 0.2f) * tint, false);
        }
        c.FillEllipse(at - new Vector2(0, 0.6f), new Vector2(0.16f, 0.16f), Palette.Sky * tint);
        var x = at + new Vector2(0.9f, -0.45f);
        c.FillEllipse(x, new Vector2(0.38f, 0.38f), Palette.Coral * tint);
        c.StrokeLine(x + new Vector2(-0.16f, -0.16f), x + new Vector2(0.16f, 0.16f), 0.09f, Palette.White * tint);
        c.StrokeLine(x + new Vector2(-0.16f, 0.16f), x + new Vector2(0.16f, -0.16f), 0.09f, Palette.White * tint);
    }
}
