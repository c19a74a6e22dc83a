using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using static ZembraNufo.Game.frame.flow.KucaIzgled;
using ZembraNufo.Game.frame.input;
using ZembraNufo.Game.services.consent;

namespace ZembraNufo.Game.services.platform;

/// <summary>
/// The consent component on the desktop. Consent is asked of everyone (the desktop cannot tell
/// where the player lives), except a player tagged under the age of consent, for whom none is
/// asked and nothing personal is used. The answer is kept in the store; the form is a screen of
/// its own over whatever scene is up. Like a network's component it answers on its own threads.
/// </summary>
public sealed class DesktopConsent : IConsentService
{
    public const string AnswerKey = "DesktopConsent.Answer";
    public const string Agreed = "agreed", Refused = "refused";

    private volatile bool updated, underAge;

    public ConsentStatus Status
    {
        get
        {
            if (updated && underAge) return ConsentStatus.NotRequired;
            if (PlayerAgreed is not null) return ConsentStatus.Obtained;
            return updated ? ConsentStatus.Required : ConsentStatus.Unknown;
        }
    }

    public bool? PlayerAgreed => Store.GetString(AnswerKey, "") switch { Agreed => true, Refused => false, _ => null };

    public void RequestConsentInfoUpdate(ConsentRequestParameters parameters, Action<string?> done)
    {
        underAge = parameters.TagForUnderAgeOfConsent;
        updated = true;
        BackgroundWork.Run(() => done(null));
    }

    public bool IsConsentFormAvailable() => updated && !underAge;

    public void LoadConsentForm(Action<IConsentForm?, string?> done)
        => BackgroundWork.Run(() =>
        {
            if (IsConsentFormAvailable()) done(new Form(), null);
            else done(null, "No consent form is needed");
        });

    private sealed class Form : IConsentForm
    {
        public void Show(Action<string?> closed) => MainThreadQueue.Enqueue(() => DesktopConsentForm.Show(closed));
    }
}

/// <summary>
/// The desktop's consent form: what the adverts and the statistics would use, and two answers.
/// The back key closes it unanswered. The answer is stored here, on the main thread; the
/// component's caller hears that the form closed on another thread, as from a real component.
/// </summary>
internal sealed class DesktopConsentForm : EkranSaKlikom
{
    public const string Root = "DesktopConsentForm";
    public const string AgreeButton = "SaglasanDugme", RefuseButton = "NisamSaglasanDugme";
    private const int Order = 10;
    private const string Sloj = frame.StartLook.Sloj;

    private Action<string?>? closed;

    public static void Show(Action<string?> closed)
    {
        if (GameObject.Find(Root) is { } old) EngineObject.Destroy(old);
        var root = Overlay.CreateRoot(Root, 3);
        var form = root.AddComponent<DesktopConsentForm>();
        form.closed = closed;
        form.HudCamera = root.GetComponentInChildren<Camera>();
        form.NivoNazad = NivoDijalog;

        Pokrivac(root.Transform, "Veo", Sloj, Order, Palette.Outline.WithAlpha(0.55f));
        var card = Ploca(root.Transform, "Karta", new RectF(-3.9f, -6.6f, 7.8f, 13.0f), Sloj, Order + 1,
            (c, tint) => Shield(c, new Vector2(0, 4.9f), 0.85f, tint));
        string font = LocalizationManager.ReturnAppropriateFont();
        TextRenderer Localised(TextRenderer t, int index)
        {
            t.Text = LocalizationManager.ReturnLocalizedText(index);
            t.FontFamily = font;
            return t;
        }
        Localised(Tekst(card, "Naslov", new Vector3(0, 3.3f, -0.02f), -1, 0.78f, Palette.Purple, Sloj, Order + 3, 6.8f), LocalizationManager.FormTitle);
        Localised(Tekst(card, "Reklame", new Vector3(0, 1.35f, -0.02f), -1, 0.45f, Palette.Outline, Sloj, Order + 3, 6.8f), LocalizationManager.FormAdverts);
        Localised(Tekst(card, "Statistika", new Vector3(0, -1.15f, -0.02f), -1, 0.4f, Palette.Outline.WithAlpha(0.8f), Sloj, Order + 3, 6.8f), LocalizationManager.FormAnalytics);
        Localised(Natpis(Dugme(card, AgreeButton, new Vector3(0, -3.55f, -0.05f), new Vector2(5.6f, 1.3f), Palette.Orange, -1, Sloj, Order + 4, velicinaSlova: 0.58f)), LocalizationManager.FormAgree);
        Localised(Natpis(Dugme(card, RefuseButton, new Vector3(0, -5.3f, -0.05f), new Vector2(5.0f, 1.05f), Palette.SkyPale, -1, Sloj, Order + 4, bojaSlova: Palette.Outline, velicinaSlova: 0.48f)), LocalizationManager.FormRefuse);
        NaSloj(root, Overlay.Layer); // the kit builds on the HUD layer; the form has a camera of its own
    }

    /// <summary>A shield with a heart: the sign of the privacy form.</summary>
    private static void Shield(ICanvas c, Vector2 at, float size, Color tint)
    {
        Kit.GroundShadow(c, at - new Vector2(0, size * 1.05f), size * 1.6f);
        Kit.Blob(c, at, new Vector2(size * 0.85f, size), Palette.Mint * tint);
        Kit.Heart(c, at + new Vector2(0, -0.05f * size), size * 0.9f, Palette.Coral * tint);
    }

    public override void KlikNa2DObjekat(string ime)
    {
        if (ime == AgreeButton) Close(DesktopConsent.Agreed);
        else if (ime == RefuseButton) Close(DesktopConsent.Refused);
    }

    protected override void NazadAkcija() => Close(null);

    private void Close(string? answer)
    {
        if (closed is null) return;
        if (answer is not null)
        {
            Store.SetString(DesktopConsent.AnswerKey, answer);
            Store.Save();
        }
        Debug.Log("Desktop consent form closed: " + (answer ?? "unanswered"));
        var done = closed;
        closed = null;
        Destroy(GameObject);
        BackgroundWork.Run(() => done(null));
    }
}
