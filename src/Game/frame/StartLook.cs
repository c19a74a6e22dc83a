using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using ZembraNufo.Game.frame.loaders;

namespace ZembraNufo.Game.frame;

/// <summary>The start scene's drawings: a soft backdrop, the pet, the title, the bar and the button.</summary>
internal static class StartLook
{
    public static readonly Color Top = Color.Rgb(255, 228, 186);
    public static readonly Color Bottom = Color.Rgb(255, 178, 172);
    public static readonly Color Ink = Color.Rgb(96, 56, 128);
    public static readonly Color Fur = Color.Rgb(150, 118, 228);
    public static readonly Color FurLight = Color.Rgb(196, 176, 248);
    public static readonly Color Orange = Color.Rgb(255, 146, 66);
    public static readonly Color OrangeDark = Color.Rgb(226, 104, 40);
    public static readonly Color Honey = Color.Rgb(255, 198, 72);

    private const float HalfW = 4.5f, HalfH = 8f;

    public static void Backdrop(GameObject go)
    {
        go.Transform.Position = new Vector3(0, 0, 5);
        var r = go.AddComponent<ShapeRenderer>();
        r.SortingOrder = -100;
        r.Bounds = new RectF(-HalfW, -HalfH, HalfW * 2, HalfH * 2);
        r.Shape = (c, tint) =>
        {
            c.FillGradientRect(new RectF(-HalfW - 0.1f, -HalfH - 0.1f, HalfW * 2 + 0.2f, HalfH * 2 + 0.2f), Top * tint, Bottom * tint);
            var soft = Color.Rgb(255, 255, 255, 46) * tint;
            c.FillEllipse(new Vector2(-3.4f, 6.4f), new Vector2(1.6f, 1.6f), soft);
            c.FillEllipse(new Vector2(3.6f, 4.6f), new Vector2(1.1f, 1.1f), soft);
            c.FillEllipse(new Vector2(-3.0f, -1.6f), new Vector2(0.7f, 0.7f), soft);
            c.FillEllipse(new Vector2(3.2f, -6.4f), new Vector2(1.8f, 1.8f), soft);
            c.FillEllipse(new Vector2(-2.2f, -7.2f), new Vector2(0.9f, 0.9f), soft);
            // A soft hill the pet stands on.
            c.FillEllipse(new Vector2(0, -9.4f), new Vector2(7.5f, 3.6f), Color.Rgb(255, 255, 255, 60) * tint);
        };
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
        var shadow = StartScene.Hud(new GameObject("NaslovSenka", go.Transform)).AddComponent<TextRenderer>();
        shadow.Transform.LocalPosition = new Vector3(0.06f, -0.07f, 0.01f);
        shadow.Text = "Zembra Nufo";
        shadow.FontSize = 1.15f;
        shadow.Color = Color.Rgb(255, 255, 255, 170);
        shadow.SortingOrder = 1;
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
                c.FillRoundedRect(bar, inner / 2, Honey * tint);
                c.FillRoundedRect(bar with { Y = bar.Y + inner * 0.5f, Height = inner * 0.32f, X = bar.X + inner * 0.3f, Width = MathF.Max(0, fw - inner * 0.6f) },
                    inner * 0.16f, Color.Rgb(255, 255, 255, 110) * tint);
            }
            c.StrokeRoundedRect(track, h / 2, 0.06f, Color.Rgb(150, 96, 170, 160) * tint);
        };
        return scale;
    }

    /// <summary>A big rounded button: a box collider on the HUD layer, an animator whose
    /// "dugmePritisnuto" draws it pressed, and its label.</summary>
    public static GameObject BigButton(GameObject go, Vector3 at, string label)
    {
        const float w = 5.4f, h = 1.55f;
        go.Transform.LocalPosition = at;
        var box = go.AddComponent<BoxCollider>();
        box.Size = new Vector3(w, h, 0.2f);
        var anim = go.AddComponent<Animator>();
        var r = go.AddComponent<ShapeRenderer>();
        r.SortingOrder = 6;
        r.Bounds = new RectF(-w / 2, -h / 2 - 0.15f, w, h + 0.15f);
        r.Shape = (c, tint) =>
        {
            bool pressed = anim.GetBool("dugmePritisnuto");
            float drop = pressed ? 0.04f : 0.14f;
            float lift = pressed ? -0.08f : 0f;
            var face = new RectF(-w / 2, -h / 2 + lift, w, h);
            c.FillRoundedRect(face with { Y = face.Y - drop }, h / 2, OrangeDark * tint);
            c.FillRoundedRect(face, h / 2, (pressed ? OrangeDark : Orange) * tint);
            c.FillRoundedRect(new RectF(face.X + 0.45f, face.Y + h * 0.72f, w - 0.9f, h * 0.16f), h * 0.08f, Color.Rgb(255, 255, 255, 60) * tint);
        };
        var text = StartScene.Hud(new GameObject(go.Name + "Tekst", go.Transform)).AddComponent<TextRenderer>();
        text.Transform.LocalPosition = new Vector3(0, 0, -0.01f);
        text.Text = label;
        text.FontSize = 0.72f;
        text.Color = Color.White;
        text.SortingOrder = 7;
        return go;
    }

    /// <summary>A centred line of text in the start screen's ink.</summary>
    public static TextRenderer Line(GameObject go, Vector3 at, float size, string text)
    {
        go.Transform.LocalPosition = at;
        var t = go.AddComponent<TextRenderer>();
        t.Text = text;
        t.FontSize = size;
        t.Color = Ink;
        t.MaxWidth = 8.4f;
        t.SortingOrder = 3;
        return t;
    }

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
        var naslov = Line(StartScene.Hud(new GameObject("UpdateNaslov", karta.Transform)), new Vector3(0, 1.05f, -0.01f), 0.5f, "A new version of the game is here!");
        naslov.MaxWidth = 6.6f;
        naslov.SortingOrder = 32;
        return new UpdateTexts(naslov,
            DialogButton(karta.Transform, "DugmeUpdateGame", new Vector3(-1.65f, -1.0f, -0.02f), Orange, Color.White, "Update"),
            DialogButton(karta.Transform, "xDugmeUpdate", new Vector3(1.65f, -1.0f, -0.02f), Palette.SkyPale, Ink, "No"));
    }

    private static TextRenderer DialogButton(Transform parent, string name, Vector3 at, Color fill, Color ink, string label)
        => flow.KucaIzgled.Natpis(flow.KucaIzgled.Dugme(parent, name, at, new Vector2(3.0f, 1.1f), fill, -1, "Default", 31, null, label, ink, 0.44f));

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
