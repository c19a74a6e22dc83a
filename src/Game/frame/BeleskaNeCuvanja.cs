using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using ZembraNufo.Game.frame.localization;
using ZembraNufo.Game.services.platform;

namespace ZembraNufo.Game.frame;

/// <summary>
/// The note on top of every scene while the game's progress is not being saved (the save folder
/// cannot be written, the disk is full): a cream ribbon under the top buttons with a crossed-out
/// save disk, saying so and why, in the stored language (it follows a language switch). It goes away
/// by itself when saving works again.
/// </summary>
public sealed class BeleskaNeCuvanja : Behaviour
{
    public const string ImeObjekta = "BeleskaNeCuvanja";
    public const string Naslov = "Progress is not being saved";

    /// <summary>Interface texts: the title, then why (a full disk, a read-only disk, no permission,
    /// a file another program holds, and any other failure to write).</summary>
    public const int CvorNaslov = 207, CvorPunDisk = 208, CvorSamoCitanje = 209, CvorBezDozvole = 210,
        CvorZauzeto = 211, CvorNeUpisuje = 212;

    private static BeleskaNeCuvanja? instance;

    private GameObject? traka;
    private TextRenderer? naslov, razlog;
    private string? prikazano, jezik;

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
    public static string? Tekst => instance && instance!.traka!.ActiveSelf ? instance.naslov!.Text + ": " + instance.razlog!.Text : null;

    private const float Y = 5.55f, Sirina = 8.3f, Visina = 1.3f, VelicinaNaslova = 0.36f, VelicinaRazloga = 0.3f;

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

        naslov = Deo<TextRenderer>("BeleskaNaslov", new Vector3(-Sirina / 2 + 1.6f, 0.24f, 0));
        naslov.Text = Naslov;
        naslov.FontSize = VelicinaNaslova;
        naslov.Alignment = TextAlign.Left;
        naslov.MaxWidth = Sirina - 2.0f;
        naslov.Color = Palette.Outline;

        razlog = Deo<TextRenderer>("BeleskaRazlog", new Vector3(-Sirina / 2 + 1.6f, -0.2f, 0));
        razlog.FontSize = VelicinaRazloga;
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
        var jezikSada = sada is null ? jezik : Lokalizacija.TrenutniJezik;
        if (sada == prikazano && jezikSada == jezik && traka!.ActiveSelf == (sada is not null)) return;
        prikazano = sada;
        jezik = jezikSada;
        traka!.SetActive(sada is not null);
        if (sada is null) return;
        var tekstovi = new IzvorTeksta(Lokalizacija.Interfejs, jezikSada!);
        Postavi(naslov!, tekstovi, CvorNaslov, Naslov, VelicinaNaslova);
        var (cvor, engleski) = Uzrok(sada);
        Postavi(razlog!, tekstovi, cvor, engleski, VelicinaRazloga);
    }

    private static void Postavi(TextRenderer t, IzvorTeksta tekstovi, int cvor, string engleski, float velicina)
    {
        var (tekst, razmera) = tekstovi.Procitaj(cvor);
        if (string.IsNullOrEmpty(tekst)) (tekst, razmera) = (engleski, 1f);
        else if (tekstovi.Jezik == Lokalizacija.Arapski) tekst = Lokalizacija.Oblikuj(tekst);
        t.Text = tekst;
        t.FontSize = velicina * razmera;
    }

    /// <summary>The note's second line for a reason the store gave: its text node, and the English
    /// words should the language's file lack it. A reason of no known cause (a message from the
    /// system, in its own words and language) is said plainly; the log keeps the message.</summary>
    public static (int Cvor, string Engleski) Uzrok(string razlog)
    {
        bool je(string uzrok) => razlog.Contains(uzrok, StringComparison.OrdinalIgnoreCase);
        if (je(SaveStatus.DiskFull)) return (CvorPunDisk, "The disk is full.");
        if (je(SaveStatus.ReadOnly)) return (CvorSamoCitanje, "The disk is read-only.");
        if (je(SaveStatus.PermissionDenied)) return (CvorBezDozvole, "The game may not write to its save folder.");
        if (je(SaveStatus.HeldByAnother)) return (CvorZauzeto, "Another program holds the save file.");
        return (CvorNeUpisuje, "The save folder cannot be written.");
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this)) instance = null;
    }

    [OnProcessStart]
    internal static void ResetStatics() => instance = null;
}
