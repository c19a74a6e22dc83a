using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using ZembraNufo.Game.services.platform;

namespace ZembraNufo.Game.frame;

/// <summary>
/// The note on top of every scene while the game's progress is not being saved (the save folder
/// cannot be written, the disk is full): a cream ribbon under the top buttons with a crossed-out
/// save disk, saying so and why. It goes away by itself when saving works again.
/// </summary>
public sealed class BeleskaNeCuvanja : Behaviour
{
    public const string ImeObjekta = "BeleskaNeCuvanja";
    public const string Naslov = "Progress is not being saved";

    private static BeleskaNeCuvanja? instance;

    private GameObject? traka;
    private TextRenderer? razlog;
    private string? prikazano;

    /// <summary>The note's object, made once per run; it survives scene loads and shows itself only
    /// while <see cref="SaveStatus.NotSavingReason"/> has a reason.</summary>
    public static BeleskaNeCuvanja Postavi()
    {
        if (instance) return instance!;
        var root = Overlay.CreateRoot(ImeObjekta, 5);
        instance = root.AddComponent<BeleskaNeCuvanja>();
        instance.Napravi(root);
        instance.Osvezi();
        return instance;
    }

    /// <summary>What the note says now; null while it is hidden.</summary>
    public static string? Tekst => instance && instance!.traka!.ActiveSelf ? Naslov + ": " + instance.razlog!.Text : null;

    private const float Y = 5.55f, Sirina = 8.3f, Visina = 1.3f;

    private void Napravi(GameObject root)
    {
        traka = new GameObject("BeleskaNeCuvanjaTraka", root.Transform) { Layer = Overlay.Layer };
        traka.Transform.LocalPosition = new Vector3(0, Y, 0);

        var pozadina = Deo<ShapeRenderer>("BeleskaPozadina", new Vector3(0, 0, 0.2f));
        var okvir = new RectF(-Sirina / 2, -Visina / 2, Sirina, Visina);
        pozadina.Bounds = okvir;
        pozadina.Shape = (c, tint) =>
        {
            Kit.Panel(c, okvir, 0.42f, Palette.Cream);
            // A coral stripe down the left edge marks it as a warning.
            c.FillRoundedRect(new RectF(okvir.X + 0.16f, okvir.Y + 0.16f, 0.12f, okvir.Height - 0.32f), 0.06f, Palette.Coral * tint);
        };

        var ikona = Deo<ShapeRenderer>("BeleskaIkona", new Vector3(-Sirina / 2 + 0.95f, 0, 0.1f));
        ikona.Bounds = new RectF(-0.5f, -0.5f, 1, 1);
        ikona.Shape = (c, tint) => NacrtajDisk(c, Time.UnscaledTimeAsDouble);

        var naslov = Deo<TextRenderer>("BeleskaNaslov", new Vector3(-Sirina / 2 + 1.6f, 0.24f, 0));
        naslov.Text = Naslov;
        naslov.FontSize = 0.36f;
        naslov.Alignment = TextAlign.Left;
        naslov.Color = Palette.Outline;

        razlog = Deo<TextRenderer>("BeleskaRazlog", new Vector3(-Sirina / 2 + 1.6f, -0.2f, 0));
        razlog.FontSize = 0.27f;
        razlog.Alignment = TextAlign.Left;
        razlog.MaxWidth = Sirina - 2.0f;
        razlog.Color = Palette.Shade(Palette.Outline, 0.25f);
    }

    private T Deo<T>(string ime, Vector3 mesto) where T : Component, new()
    {
        var go = new GameObject(ime, traka!.Transform) { Layer = Overlay.Layer };
        go.Transform.LocalPosition = mesto;
        return go.AddComponent<T>();
    }

    /// <summary>A save disk with a red ring and bar across it; the ring breathes slowly.</summary>
    private static void NacrtajDisk(ICanvas c, double vreme)
    {
        var telo = new RectF(-0.34f, -0.34f, 0.68f, 0.68f);
        c.FillRoundedRect(Grow(telo, 0.04f), 0.12f, Palette.Outline);
        c.FillRoundedRectGradient(telo, 0.1f, Palette.Shade(Palette.Sky, 0.1f), Palette.Shade(Palette.Blue, -0.05f));
        c.FillRoundedRect(new RectF(-0.2f, 0.08f, 0.4f, 0.24f), 0.04f, Palette.Cream);
        c.FillRect(new RectF(0.06f, 0.12f, 0.08f, 0.16f), Palette.Outline);
        c.FillRoundedRect(new RectF(-0.24f, -0.3f, 0.48f, 0.26f), 0.05f, Palette.White);

        float puls = 1 + 0.06f * MathF.Sin((float)(vreme * 3.0));
        var crvena = Palette.Coral;
        c.StrokeEllipse(Vector2.Zero, new Vector2(0.44f, 0.44f) * puls, 0.09f, crvena);
        var d = new Vector2(0.31f, 0.31f) * puls;
        c.StrokeLine(new Vector2(-d.X, d.Y), new Vector2(d.X, -d.Y), 0.09f, crvena);
    }

    private static RectF Grow(RectF r, float d) => new(r.X - d, r.Y - d, r.Width + 2 * d, r.Height + 2 * d);

    protected override void Update() => Osvezi();

    private void Osvezi()
    {
        var sada = SaveStatus.NotSavingReason;
        if (sada == prikazano && traka!.ActiveSelf == (sada is not null)) return;
        prikazano = sada;
        traka!.SetActive(sada is not null);
        if (sada is not null) razlog!.Text = Recenica(sada);
    }

    /// <summary>The reason as the note's second line: "The disk is full." and the like.</summary>
    public static string Recenica(string razlog)
    {
        razlog = razlog.Trim();
        if (razlog.Length == 0) return "";
        var recenica = char.ToUpperInvariant(razlog[0]) + razlog[1..];
        return recenica.EndsWith('.') ? recenica : recenica + ".";
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this)) instance = null;
    }

    [OnProcessStart]
    internal static void ResetStatics() => instance = null;
}
