using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using ZembraNufo.Game.frame.flow;
using ZembraNufo.Game.frame.loaders;

namespace ZembraNufo.Game.frame;

/// <summary>The start scene's own drawings: its warm backdrop with the hill, the pet, the title
/// and the loading bar; its buttons, texts and dialog card are the house's kit
/// (<see cref="KucaIzgled"/>).</summary>
internal static class StartLook
{
    public static readonly Color Top = Color.Rgb(255, 228, 186);
    public static readonly Color Bottom = Color.Rgb(255, 178, 172);
    public static readonly Color Ink = Color.Rgb(96, 56, 128);

    /// <summary>The start screens' sorting layer.</summary>
    public const string Sloj = "Default";

    public static void Backdrop(GameObject go)
    {
        go.Transform.Position = new Vector3(0, 0, 5);
        KucaIzgled.MirniCrtez(go, Sloj, -100, new RectF(-KucaIzgled.PolaSirine, -KucaIzgled.PolaVisine, KucaIzgled.PolaSirine * 2, KucaIzgled.PolaVisine * 2),
            KucaIzgled.Nepromenljivo, (c, tint) =>
            {
                KucaIzgled.Pozadina(c, Top, Bottom, tint);
                // A soft hill the pet stands on.
                c.FillEllipse(new Vector2(0, -9.4f), new Vector2(7.5f, 3.6f), Color.Rgb(255, 255, 255, 60) * tint);
            });
    }

    /// <summary>The pet of the house, drawn by its own drawing and dressed as the player dressed it,
    /// idling on the start screen (HUD units: it stands about 3 tall).</summary>
    public static void Pet(GameObject go, Vector3 at)
    {
        go.Transform.Position = at;
        var (model, telo, _, _, _) = Game.pet.Brumce.SamoCrtez(go.Transform, at, 2.6f);
        model.Layer = telo.Layer = go.Layer;
    }

    public static void Title(GameObject go, Vector3 at)
    {
        go.Transform.Position = at;
        KucaIzgled.Tekst(go.Transform, "NaslovSenka", new Vector3(0.06f, -0.07f, 0.01f), -1, 1.15f, Color.Rgb(255, 255, 255, 170), Sloj, 1, 0, "Zembra Nufo");
        var title = go.AddComponent<TextRenderer>();
        title.Text = "Zembra Nufo";
        title.FontSize = 1.15f;
        title.Color = Ink;
        title.SortingOrder = 2;
    }

    /// <summary>A rounded bar whose fill follows the x scale of the returned "loader_bar" transform
    /// (full at <paramref name="fullScale"/>), so its round ends stay round.</summary>
    public static Transform ProgressBar(GameObject group, float fullScale)
    {
        const float w = 6.2f, h = 0.62f;
        var scale = StartScene.Hud(new GameObject("loader_bar", group.Transform)).Transform;
        scale.LocalScale = new Vector3(0, 1, 1);
        var r = group.AddComponent<ShapeRenderer>();
        r.SortingOrder = 5;
        r.Bounds = new RectF(-w / 2, -h / 2, w, h);
        r.Shape = (c, tint) =>
        {
            var track = new RectF(-w / 2, -h / 2, w, h);
            c.FillRoundedRect(track with { Y = track.Y - 0.07f }, h / 2, Color.Rgb(150, 80, 110, 50) * tint);
            c.FillRoundedRect(track, h / 2, Color.Rgb(255, 255, 255, 150) * tint);
            float fill = fullScale <= 0 ? 0 : Mathf.Clamp01(scale.LocalScale.X / fullScale);
            if (fill > 0)
            {
                const float inset = 0.09f;
                float inner = h - 2 * inset;
                float fw = MathF.Max(inner, (w - 2 * inset) * fill);
                var bar = new RectF(-w / 2 + inset, -h / 2 + inset, fw, inner);
                c.FillRoundedRect(bar, inner / 2, Palette.Sunny * tint);
                c.FillRoundedRect(bar with { Y = bar.Y + inner * 0.5f, Height = inner * 0.32f, X = bar.X + inner * 0.3f, Width = MathF.Max(0, fw - inner * 0.6f) },
                    inner * 0.16f, Color.Rgb(255, 255, 255, 110) * tint);
            }
            c.StrokeRoundedRect(track, h / 2, 0.06f, Color.Rgb(150, 96, 170, 160) * tint);
        };
        return scale;
    }

    /// <summary>The start screens' big button (the house's button): its caption is "<paramref name="name"/>Tekst".</summary>
    public static GameObject BigButton(Transform? parent, string name, Vector3 at, string label)
        => KucaIzgled.Dugme(parent, name, at, new Vector2(5.4f, 1.55f), Palette.Orange, -1, Sloj, 6, natpis: label, velicinaSlova: 0.72f);

    /// <summary>A centred line of text in the start screen's ink.</summary>
    public static TextRenderer Line(Transform? parent, string name, Vector3 at, float size, string text)
        => KucaIzgled.Tekst(parent, name, at, -1, size, Ink, Sloj, 3, 8.4f, text);

    public sealed record UpdateTexts(TextRenderer Naslov, TextRenderer Dugme, TextRenderer Ne);

    /// <summary>The update check with its dialog, a card that slides down from above the screen
    /// while its animator's "DijalogSpusten" is on: the message, "DugmeUpdateGame" and "xDugmeUpdate".</summary>
    public static UpdateTexts UpdateDialog(GameObject go, Camera cam)
    {
        go.Transform.Position = new Vector3(0, 0, -1);
        var karta = StartScene.Hud(new GameObject("UpdateDijalog", go.Transform));
        var anim = karta.AddComponent<Animator>();
        karta.AddComponent<Klizanje>();
        var check = go.AddComponent<SoftwareCheck>();
        check.HudCamera = cam;
        check.dijalogSlideAnim = anim;

        var okvir = new RectF(-3.8f, -2.3f, 7.6f, 4.6f);
        var r = karta.AddComponent<ShapeRenderer>();
        r.SortingOrder = 30;
        r.Bounds = Kit.Grow(okvir, 0.6f);
        r.Shape = (c, tint) => Kit.Panel(c, okvir, 0.6f, Palette.Cream * tint);
        var naslov = Line(karta.Transform, "UpdateNaslov", new Vector3(0, 1.05f, -0.01f), 0.5f, "A new version of the game is here!");
        naslov.MaxWidth = 6.6f;
        naslov.SortingOrder = 32;
        return new UpdateTexts(naslov,
            DialogButton(karta.Transform, "DugmeUpdateGame", new Vector3(-1.65f, -1.0f, -0.02f), Palette.Orange, Color.White, "Update"),
            DialogButton(karta.Transform, "xDugmeUpdate", new Vector3(1.65f, -1.0f, -0.02f), Palette.SkyPale, Ink, "No"));
    }

    private static TextRenderer DialogButton(Transform parent, string name, Vector3 at, Color fill, Color ink, string label)
        => KucaIzgled.Natpis(KucaIzgled.Dugme(parent, name, at, new Vector2(3.0f, 1.1f), fill, -1, Sloj, 31, null, label, ink, 0.44f));

    /// <summary>A short soft click, made in code.</summary>
    public static AudioClip ClickSound()
    {
        const int rate = 44100;
        var samples = new float[rate / 25];
        for (int i = 0; i < samples.Length; i++)
        {
            float t = i / (float)rate;
            samples[i] = 0.35f * MathF.Sin(2 * MathF.PI * 880 * t) * MathF.Exp(-t * 90);
        }
        return new AudioClip("klik", samples, 1, rate);
    }
}

/// <summary>Slides a dialog card between its place above the screen and its shown place,
/// following its animator's "DijalogSpusten", on real time.</summary>
internal sealed class Klizanje : Behaviour
{
    public const float Skriven = 11f, Prikazan = 1.2f;
    private Animator? anim;
    private float y = Skriven;

    protected override void Awake()
    {
        anim = GameObject.GetComponent<Animator>();
        Transform.LocalPosition = new Vector3(0, y, 0);
    }

    protected override void Update()
    {
        float cilj = anim is not null && anim.GetBool("DijalogSpusten") ? Prikazan : Skriven;
        y = Mathf.Lerp(y, cilj, Mathf.Clamp01(Time.UnscaledDeltaTime * 9f));
        Transform.LocalPosition = new Vector3(0, y, 0);
    }
}
