using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using ZembraNufo.Game.frame.input;

namespace ZembraNufo.Game.frame.flow;

/// <summary>
/// The house scene's building blocks in the game's one style: HUD buttons with captions that sink
/// when pressed, cards, title ribbons, the dimmed cover behind a dialog, and texts that name their
/// node of the interface texts.
/// </summary>
public static class KucaIzgled
{
    public const int HudSloj = 5;
    public const float PolaSirine = 4.5f, PolaVisine = 8f;
    public const string SlojSoba = "Room", SlojLjubimac = "Pet", SlojHud = "Hud", SlojPanel = "Panel", SlojDijalog = "Dialog";

    /// <summary>Every text made here with the interface text node it shows, in creation order.</summary>
    internal static readonly List<(TextRenderer Tekst, int Cvor)> Tekstovi = new();

    public static GameObject Hud(string ime, Transform? roditelj, Vector3 mesto)
    {
        var go = new GameObject(ime, roditelj) { Layer = HudSloj };
        go.Transform.LocalPosition = mesto;
        return go;
    }

    public static ShapeRenderer Crtez(GameObject go, string sloj, int red, RectF granice, Action<ICanvas, Color> crtaj)
    {
        var r = go.AddComponent<ShapeRenderer>();
        r.SortingLayerName = sloj;
        r.SortingOrder = red;
        r.Bounds = granice;
        r.Shape = crtaj;
        return r;
    }

    /// <summary>A drawing that shows nothing but some state of its own (a pressed look, a meter's
    /// value): it is drawn once into a cached layer and again only when <paramref name="izgled"/>,
    /// that state as a number, changes (or the drawing moves).</summary>
    public static ShapeRenderer MirniCrtez(GameObject go, string sloj, int red, RectF granice, Func<int> izgled, Action<ICanvas, Color> crtaj)
    {
        var r = Crtez(go, sloj, red, granice, crtaj);
        r.Still = true;
        r.Look = izgled;
        return r;
    }

    /// <summary>The look of a still drawing that shows no state, for <see cref="MirniCrtez"/>.</summary>
    public static int Nepromenljivo() => 0;

    /// <summary>A button's pressed look as a number, for <see cref="MirniCrtez"/>.</summary>
    public static Func<int> Pritisak(Animator anim) => () => anim.GetBool(EkranSaKlikom.PritisnutoParametar) ? 1 : 0;

    /// <summary>A drawing that moves with time: <paramref name="crtaj"/> gets the seconds of the
    /// object's <see cref="SatCrteza"/> (game time, or real time with <paramref name="realno"/>;
    /// counted from each showing with <paramref name="odPrikaza"/>), which advances once a frame
    /// however often the drawing is drawn.</summary>
    public static ShapeRenderer Crtez(GameObject go, string sloj, int red, RectF granice, Action<ICanvas, Color, float> crtaj,
        bool realno = false, bool odPrikaza = false)
    {
        var sat = go.AddComponent<SatCrteza>();
        sat.Realno = realno;
        sat.OdPrikaza = odPrikaza;
        return Crtez(go, sloj, red, granice, (c, tint) => crtaj(c, tint, sat.Vreme));
    }

    /// <summary>A text showing interface node <paramref name="cvor"/> (-1: a text the code writes).</summary>
    public static TextRenderer Tekst(Transform? roditelj, string ime, Vector3 mesto, int cvor, float velicina, Color boja,
        string sloj, int red, float sirina = 0, string pocetni = "")
    {
        var go = Hud(ime, roditelj, mesto);
        var t = go.AddComponent<TextRenderer>();
        t.FontSize = velicina;
        t.Color = boja;
        t.SortingLayerName = sloj;
        t.SortingOrder = red;
        t.MaxWidth = sirina;
        t.Text = pocetni;
        if (cvor >= 0) Tekstovi.Add((t, cvor));
        return t;
    }

    /// <summary>A wide button with a caption (interface node, or fixed text when node is -1), white
    /// unless <paramref name="bojaSlova"/> says otherwise, sized to the button unless
    /// <paramref name="velicinaSlova"/> is given. <see cref="Natpis"/> finds the caption.</summary>
    public static GameObject Dugme(Transform? roditelj, string ime, Vector3 mesto, Vector2 velicina, Color boja, int cvor,
        string sloj, int red, Action<ICanvas>? ikonica = null, string natpis = "", Color? bojaSlova = null, float velicinaSlova = 0,
        Func<bool>? ukljuceno = null)
    {
        var go = Hud(ime, roditelj, mesto);
        go.AddComponent<BoxCollider>().Size = new Vector3(velicina.X, velicina.Y, 0.2f);
        var anim = go.AddComponent<Animator>();
        var rect = new RectF(-velicina.X / 2, -velicina.Y / 2, velicina.X, velicina.Y);
        // a button that is off (ukljuceno answers false) is grey and does not sink
        bool Ukljuceno() => ukljuceno?.Invoke() ?? true;
        var pritisak = Pritisak(anim);
        MirniCrtez(go, sloj, red, Kit.Grow(rect, 0.3f), () => Ukljuceno() ? pritisak() : 2, (c, tint) =>
        {
            bool on = Ukljuceno();
            bool p = on && anim.GetBool(EkranSaKlikom.PritisnutoParametar);
            Kit.Button(c, rect, (on ? boja : Iskljuceno) * tint, p);
            if (ikonica is not null)
            {
                float s = velicina.Y * 0.34f;
                c.PushTransform(Matrix3x2.CreateScale(s) * Matrix3x2.CreateTranslation(rect.X + velicina.Y * 0.55f, p ? -velicina.Y * 0.08f : 0));
                ikonica(c);
                c.PopTransform();
            }
        });
        float pomak = ikonica is null ? 0 : velicina.Y * 0.3f;
        var natpisDugmeta = Tekst(go.Transform, ime + "Tekst", new Vector3(pomak, 0.02f, -0.01f), cvor,
            velicinaSlova > 0 ? velicinaSlova : MathF.Min(0.55f, velicina.Y * 0.42f), bojaSlova ?? Color.White,
            sloj, red + 1, ikonica is null ? velicina.X - 0.4f : velicina.X - velicina.Y * 1.24f, natpis);
        UJedanRed(natpisDugmeta);
        return go;
    }

    /// <summary>Lets a caption or title shrink (to two thirds of its size at most) to stay on one
    /// line inside its width, and wrap only past that.</summary>
    public static TextRenderer UJedanRed(TextRenderer t)
    {
        t.MinFontSize = t.FontSize * 0.66f;
        return t;
    }

    /// <summary>The fill of a button that is off.</summary>
    public static readonly Color Iskljuceno = Color.Rgb(178, 166, 180);

    /// <summary>Puts a built part and everything under it on <paramref name="sloj"/> (the kit builds on
    /// the HUD layer; a screen with a camera of its own, as an overlay, moves its parts there).</summary>
    public static GameObject NaSloj(GameObject go, int sloj)
    {
        go.Layer = sloj;
        foreach (var dete in go.Transform.Children) NaSloj(dete.GameObject, sloj);
        return go;
    }

    /// <summary>The caption of a button made by <see cref="Dugme"/>.</summary>
    public static TextRenderer Natpis(GameObject dugme) => dugme.Transform.Find(dugme.Name + "Tekst")!.GameObject.GetComponent<TextRenderer>()!;

    /// <summary>A round button with an icon and an optional caption under it.</summary>
    public static GameObject Okruglo(Transform roditelj, string ime, Vector3 mesto, float poluprecnik, Color boja, Action<ICanvas> ikonica,
        string sloj, int red, int cvor = -1)
    {
        var go = Hud(ime, roditelj, mesto);
        go.AddComponent<BoxCollider>().Size = new Vector3(poluprecnik * 2.1f, poluprecnik * 2.1f, 0.2f);
        var anim = go.AddComponent<Animator>();
        MirniCrtez(go, sloj, red, new RectF(-poluprecnik * 1.3f, -poluprecnik * 1.4f, poluprecnik * 2.6f, poluprecnik * 2.7f), Pritisak(anim),
            (c, tint) => Kit.RoundButton(c, Vector2.Zero, poluprecnik, boja * tint, ikonica, anim.GetBool(EkranSaKlikom.PritisnutoParametar)));
        if (cvor >= 0)
        {
            var t = Tekst(go.Transform, ime + "Tekst", new Vector3(0, -poluprecnik - 0.42f, -0.01f), cvor, 0.34f, Palette.Outline, sloj, red + 1, poluprecnik * 3.2f);
            t.OutlineColor = Color.White.WithAlpha(0.9f); // reads over the door, the pet and the lamp alike
            t.Transform.LocalPosition = new Vector3(0, -poluprecnik - 0.42f, -0.01f);
        }
        return go;
    }

    /// <summary>The round close button of a card (coral unless <paramref name="boja"/> says otherwise).</summary>
    public static GameObject Iks(Transform roditelj, string ime, Vector3 mesto, string sloj, int red, Color? boja = null, float poluprecnik = 0.46f)
        => Okruglo(roditelj, ime, mesto, poluprecnik, boja ?? Palette.Coral, c =>
        {
            c.StrokeLine(new Vector2(-0.45f, -0.45f), new Vector2(0.45f, 0.45f), 0.28f, Color.White);
            c.StrokeLine(new Vector2(-0.45f, 0.45f), new Vector2(0.45f, -0.45f), 0.28f, Color.White);
        }, sloj, red);

    /// <summary>A full-screen cover that catches every tap behind a dialog or a panel.</summary>
    public static GameObject Pokrivac(Transform roditelj, string ime, string sloj, int red, Color boja)
    {
        var go = Hud(ime, roditelj, new Vector3(0, 0, 0.05f));
        go.AddComponent<BoxCollider>().Size = new Vector3(PolaSirine * 2 + 1, PolaVisine * 2 + 1, 0.1f);
        var r = new RectF(-PolaSirine - 0.5f, -PolaVisine - 0.5f, PolaSirine * 2 + 1, PolaVisine * 2 + 1);
        MirniCrtez(go, sloj, red, r, Nepromenljivo, (c, tint) => c.FillRect(r, boja * tint));
        return go;
    }

    /// <summary>A plain cream card as its own object (just behind its parent's texts and buttons);
    /// <paramref name="ukras"/> draws more on it.</summary>
    public static Transform Ploca(Transform roditelj, string ime, RectF okvir, string sloj, int red, Action<ICanvas, Color>? ukras = null)
    {
        var go = Hud(ime, roditelj, new Vector3(0, 0, -0.1f));
        Crtez(go, sloj, red, Kit.Grow(okvir, 0.8f), (c, tint) =>
        {
            Kit.Panel(c, okvir, 0.7f, Palette.Cream * tint);
            ukras?.Invoke(c, tint);
        });
        return go.Transform;
    }

    /// <summary>A card with a coloured ribbon at its top for the title, and three little stars in
    /// its lower left corner unless a button sits down there.</summary>
    public static void Kartica(ICanvas c, RectF r, Color traka, Color tint, bool zvezdice = true)
    {
        Kit.Panel(c, r, 0.6f, Palette.Cream * tint);
        var rib = new RectF(r.X + 0.5f, r.YMax - 0.7f, r.Width - 1f, 1.3f);
        Kit.Panel(c, rib, 0.55f, traka * tint, shadow: false);
        c.FillRoundedRect(new RectF(rib.X + 0.3f, rib.Y + rib.Height * 0.58f, rib.Width - 0.6f, rib.Height * 0.22f), 0.1f, Palette.Highlight.WithAlpha(0.3f));
        for (int i = 0; zvezdice && i < 3; i++)
            Kit.Star(c, new Vector2(r.X + 0.7f + i * 0.45f, r.Y + 0.55f), 0.12f + 0.04f * (i % 2), Palette.Sunny.WithAlpha(0.8f) * tint);
    }

    /// <summary>A soft full-screen backdrop with bubbles, for panels.</summary>
    public static void Pozadina(ICanvas c, Color gore, Color dole, Color tint)
    {
        var r = new RectF(-PolaSirine - 0.1f, -PolaVisine - 0.1f, PolaSirine * 2 + 0.2f, PolaVisine * 2 + 0.2f);
        c.FillGradientRect(r, gore * tint, dole * tint);
        var mek = Color.White.WithAlpha(0.16f) * tint;
        c.FillEllipse(new Vector2(-3.3f, 6.1f), new Vector2(1.5f), mek);
        c.FillEllipse(new Vector2(3.5f, 3.9f), new Vector2(0.9f), mek);
        c.FillEllipse(new Vector2(-3.1f, -2.4f), new Vector2(0.6f), mek);
        c.FillEllipse(new Vector2(3.3f, -6.6f), new Vector2(1.7f), mek);
    }

    // ---- icons, drawn into a unit circle ----

    public static void IkonaKuca(ICanvas c)
    {
        Span<Vector2> krov = stackalloc Vector2[] { new(-0.75f, 0.05f), new(0, 0.75f), new(0.75f, 0.05f) };
        c.FillPolygon(krov, Color.White);
        c.FillRoundedRect(new RectF(-0.5f, -0.65f, 1f, 0.8f), 0.1f, Color.White);
        c.FillRoundedRect(new RectF(-0.15f, -0.65f, 0.3f, 0.45f), 0.08f, Palette.Outline.WithAlpha(0.5f));
    }

    public static void IkonaViljuska(ICanvas c)
    {
        c.FillRoundedRect(new RectF(-0.42f, -0.75f, 0.18f, 1.5f), 0.09f, Color.White);
        for (int i = 0; i < 3; i++) c.FillRoundedRect(new RectF(-0.6f + i * 0.18f, 0.2f, 0.1f, 0.55f), 0.05f, Color.White);
        c.FillEllipse(new Vector2(0.4f, 0.25f), new Vector2(0.22f, 0.5f), Color.White);
        c.FillRoundedRect(new RectF(0.32f, -0.75f, 0.16f, 0.8f), 0.08f, Color.White);
    }

    public static void IkonaKapljica(ICanvas c)
    {
        Span<Vector2> vrh = stackalloc Vector2[] { new(-0.42f, -0.05f), new(0, 0.8f), new(0.42f, -0.05f) };
        c.FillPolygon(vrh, Color.White);
        c.FillEllipse(new Vector2(0, -0.2f), new Vector2(0.46f, 0.5f), Color.White);
        c.FillEllipse(new Vector2(-0.14f, -0.18f), new Vector2(0.1f, 0.16f), Palette.Sky);
    }

    public static void IkonaMesec(ICanvas c)
    {
        c.FillEllipse(Vector2.Zero, new Vector2(0.7f), Color.White);
        c.FillEllipse(new Vector2(0.32f, 0.22f), new Vector2(0.56f), Palette.Purple);
    }

    public static void IkonaZupcanik(ICanvas c)
    {
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.PI / 4;
            c.PushTransform(Matrix3x2.CreateRotation(a));
            c.FillRoundedRect(new RectF(-0.14f, 0.45f, 0.28f, 0.32f), 0.06f, Color.White);
            c.PopTransform();
        }
        c.FillEllipse(Vector2.Zero, new Vector2(0.55f), Color.White);
        c.FillEllipse(Vector2.Zero, new Vector2(0.22f), Palette.Blue);
    }

    public static void IkonaNazad(ICanvas c)
    {
        Span<Vector2> s = stackalloc Vector2[] { new(-0.7f, 0), new(0.05f, 0.6f), new(0.05f, -0.6f) };
        c.FillPolygon(s, Color.White);
        c.FillRoundedRect(new RectF(-0.05f, -0.22f, 0.75f, 0.44f), 0.12f, Color.White);
    }

    public static void IkonaMajica(ICanvas c)
    {
        Span<Vector2> s = stackalloc Vector2[] { new(-0.75f, 0.35f), new(-0.35f, 0.7f), new(0.35f, 0.7f), new(0.75f, 0.35f), new(0.5f, 0.05f), new(0.4f, 0.2f), new(0.4f, -0.7f), new(-0.4f, -0.7f), new(-0.4f, 0.2f), new(-0.5f, 0.05f) };
        c.FillPolygon(s, Color.White);
    }

    public static void IkonaCetka(ICanvas c)
    {
        c.PushTransform(Matrix3x2.CreateRotation(-0.6f));
        c.FillRoundedRect(new RectF(-0.12f, -0.8f, 0.24f, 0.9f), 0.1f, Color.White);
        c.FillRoundedRect(new RectF(-0.3f, 0.1f, 0.6f, 0.55f), 0.15f, Palette.Sunny);
        c.PopTransform();
    }

    public static void IkonaDzojstik(ICanvas c)
    {
        c.FillRoundedRect(new RectF(-0.8f, -0.45f, 1.6f, 0.9f), 0.4f, Color.White);
        c.FillRect(new RectF(-0.52f, -0.07f, 0.4f, 0.14f), Palette.Coral);
        c.FillRect(new RectF(-0.39f, -0.2f, 0.14f, 0.4f), Palette.Coral);
        c.FillEllipse(new Vector2(0.35f, 0.1f), new Vector2(0.1f), Palette.Blue);
        c.FillEllipse(new Vector2(0.52f, -0.1f), new Vector2(0.1f), Palette.Leaf);
    }

    public static void IkonaNota(ICanvas c)
    {
        c.FillEllipse(new Vector2(-0.3f, -0.45f), new Vector2(0.3f, 0.22f), Color.White);
        c.FillRect(new RectF(-0.06f, -0.45f, 0.14f, 1.1f), Color.White);
        Span<Vector2> z = stackalloc Vector2[] { new(0.08f, 0.65f), new(0.6f, 0.4f), new(0.6f, 0.15f), new(0.08f, 0.4f) };
        c.FillPolygon(z, Color.White);
    }

    public static void IkonaKlavir(ICanvas c)
    {
        c.FillRoundedRect(new RectF(-0.75f, -0.5f, 1.5f, 1f), 0.12f, Color.White);
        for (int i = 0; i < 4; i++) c.FillRect(new RectF(-0.5f + i * 0.34f, -0.05f, 0.14f, 0.55f), Palette.Outline);
    }

    public static void IkonaKamera(ICanvas c)
    {
        c.FillRoundedRect(new RectF(-0.75f, -0.5f, 1.5f, 1f), 0.2f, Color.White);
        c.FillRoundedRect(new RectF(-0.3f, 0.4f, 0.6f, 0.25f), 0.08f, Color.White);
        c.FillEllipse(Vector2.Zero, new Vector2(0.34f), Palette.Blue);
        c.FillEllipse(new Vector2(-0.1f, 0.1f), new Vector2(0.1f), Color.White);
    }

    public static void IkonaMis(ICanvas c)
    {
        c.FillEllipse(new Vector2(0, -0.1f), new Vector2(0.6f, 0.42f), Color.White);
        c.FillEllipse(new Vector2(-0.35f, 0.35f), new Vector2(0.22f), Color.White);
        c.FillEllipse(new Vector2(0.35f, 0.35f), new Vector2(0.22f), Color.White);
        c.FillEllipse(new Vector2(-0.2f, 0), new Vector2(0.07f), Palette.Outline);
        c.FillEllipse(new Vector2(0.2f, 0), new Vector2(0.07f), Palette.Outline);
    }

    public static void IkonaPauza(ICanvas c)
    {
        c.FillRoundedRect(new RectF(-0.5f, -0.6f, 0.36f, 1.2f), 0.12f, Color.White);
        c.FillRoundedRect(new RectF(0.14f, -0.6f, 0.36f, 1.2f), 0.12f, Color.White);
    }

    public static void IkonaIgraj(ICanvas c)
    {
        Span<Vector2> s = stackalloc Vector2[] { new(-0.4f, -0.62f), new(0.62f, 0), new(-0.4f, 0.62f) };
        c.FillPolygon(s, Color.White);
    }

    public static void IkonaPonovo(ICanvas c)
    {
        Span<Vector2> luk = stackalloc Vector2[12];
        for (int i = 0; i < luk.Length; i++)
        {
            float a = 0.9f + i * (4.6f / (luk.Length - 1));
            luk[i] = new Vector2(MathF.Cos(a), MathF.Sin(a)) * 0.5f;
        }
        c.StrokePolyline(luk, 0.22f, Color.White, false);
        var kraj = luk[^1];
        Span<Vector2> strela = stackalloc Vector2[] { kraj + new Vector2(-0.32f, 0.05f), kraj + new Vector2(0.3f, 0.22f), kraj + new Vector2(0.12f, -0.38f) };
        c.FillPolygon(strela, Color.White);
    }

    public static void IkonaPitanje(ICanvas c) => c.DrawText("?", new Vector2(0, 0.02f), 1.5f, Color.White);

    /// <summary>A chevron pointing up (or down).</summary>
    public static Action<ICanvas> IkonaStrelica(bool gore)
    {
        float s = gore ? 1 : -1;
        return c =>
        {
            c.StrokeLine(new Vector2(-0.55f, -0.25f * s), new Vector2(0, 0.3f * s), 0.3f, Color.White);
            c.StrokeLine(new Vector2(0, 0.3f * s), new Vector2(0.55f, -0.25f * s), 0.3f, Color.White);
        };
    }

    public static void IkonaZvezda(ICanvas c) => Kit.Star(c, Vector2.Zero, 0.7f, Palette.Sunny);
    public static void IkonaNovcic(ICanvas c) => Kit.Coin(c, Vector2.Zero, 0.7f);
    public static void IkonaSrce(ICanvas c) => Kit.Heart(c, Vector2.Zero, 1.2f, Palette.Pink);
}

/// <summary>A text that shows its interface node, looked up each time its screen is shown (for
/// screens whose words have no place of their own in the loader's table).</summary>
public class TekstPoCvoru : Behaviour
{
    public int cvor;

    /// <summary>Every such text of the scene, shown or not, in the language stored now.</summary>
    public static void OsveziSve()
    {
        foreach (var t in GameObject.FindObjectsOfType<TekstPoCvoru>(includeInactive: true)) t.OnEnable();
    }

    protected override void OnEnable()
    {
        var t = GetComponent<TextRenderer>();
        var parser = GameObject.FindIncludingInactive("xmlParser")?.GetComponent<localization.xmlParser>();
        if (t is null || parser is null) return;
        var tekst = parser.VratiMiTekst2(cvor);
        if (tekst is { Length: > 0 }) t.Text = tekst;
    }
}

/// <summary>A drawing's clock: the seconds its object has been shown, in game time (stops with
/// the game) or real time, from the first showing or from each one.</summary>
public sealed class SatCrteza : Behaviour
{
    public bool Realno;
    public bool OdPrikaza;
    public float Vreme { get; private set; }

    protected override void OnEnable()
    {
        if (OdPrikaza) Vreme = 0;
    }

    protected override void Update() => Vreme += Realno ? Time.UnscaledDeltaTime : Time.DeltaTime;
}

/// <summary>Switches its object off a while after it was switched on (effects that play once).</summary>
public class SamoGasenje : Behaviour
{
    public float posle = 1.5f;
    protected override void OnEnable() => Invoke(nameof(Ugasi), posle);
    public void Ugasi() => GameObject.SetActive(false);
}

/// <summary>Shows the balance on the coin badge, and the level on the level star.</summary>
public class PrikazBroja : Behaviour
{
    public Func<int> vrednost = () => 0;
    private int poslednja = int.MinValue;

    protected override void Update()
    {
        int v = vrednost();
        if (v == poslednja) return;
        poslednja = v;
        if (GetComponent<TextRenderer>() is { } t) t.Text = v.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
