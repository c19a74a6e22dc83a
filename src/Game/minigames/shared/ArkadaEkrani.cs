using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using ZembraNufo.Game.frame.localization;
using static ZembraNufo.Game.frame.flow.KucaIzgled;

namespace ZembraNufo.Game.minigames.shared;

/// <summary>The texts of a scene with the mini-game text node each shows, handed to the scene's
/// text loader in one go (<see cref="Loader{T}"/>).</summary>
public sealed class SpisakTekstova
{
    private readonly List<TextRenderer> tekstovi = new();
    private readonly List<int> cvorovi = new();

    public TextRenderer Dodaj(TextRenderer t, int cvor)
    {
        tekstovi.Add(t);
        cvorovi.Add(cvor);
        return t;
    }

    /// <summary>The scene's loader of type <typeparamref name="T"/> on <paramref name="go"/>, filling these texts.</summary>
    public T Loader<T>(GameObject go) where T : XmlMiniLoader, new()
    {
        var l = go.AddComponent<T>();
        l.brojkeZaTekstove = cvorovi.ToArray();
        l.Tekstovi = tekstovi.ToArray<TextRenderer?>();
        return l;
    }
}

/// <summary>The end screen's parts a game fills in before it shows <see cref="Objekat"/>.</summary>
/// <param name="Objekat">The screen's object (hidden until the game ends).</param>
/// <param name="Kraj">Its behaviour.</param>
/// <param name="Skor">The final score.</param>
/// <param name="Najbolji">The best score.</param>
/// <param name="Koini">The coins won: the game writes its win here; the screen doubles it.</param>
public sealed record KrajEkran(GameObject Objekat, KrajIgrice Kraj, TextRenderer Skor, TextRenderer Najbolji, TextRenderer Koini);

/// <summary>
/// The shared screens of the arcade games, drawn in the game's style, and how a game uses them:
/// <code>
/// var osnova = ArkadaScena.Pocni(nebo);                          // time scale 1, HUD camera, loader home
/// var tekstovi = new SpisakTekstova();
/// var kraj = ArkadaEkrani.EkranKraja(osnova, tekstovi, kojaIgrica: 2, reklameParametar: "...");
/// var pauza = ArkadaEkrani.Pauza(osnova, tekstovi, hud);          // resumes into the game's HUD
/// ArkadaEkrani.PauzaDugme(hud.Transform, mesto);                  // "PauzaDugme": the game handles it
/// tekstovi.Loader&lt;XMLMini&gt;(new GameObject("XML"));             // the scene's text loader
/// // at the end: pay the win (Dobitak.Isplati), write it into kraj.Koini.Text, fill
/// // kraj.Skor and kraj.Najbolji, hide the HUD, kraj.Objekat.SetActive(true).
/// // to pause: Time.TimeScale = 0, hide the HUD, pauza.GameObject.SetActive(true).
/// </code>
/// </summary>
public static class ArkadaEkrani
{
    public const int CvorPauza = 0, CvorNastavi = 1, CvorPonovo = 2, CvorIzlaz = 3, CvorKakoSeIgra = 26, CvorSkor = 42,
        CvorKrajIgre = 53, CvorNajbolji = 54;

    /// <summary>The end screen (hidden), over everything but the loader.</summary>
    public static KrajEkran EkranKraja(ArkadaOsnova osnova, SpisakTekstova tekstovi, int kojaIgrica, string reklameParametar)
        => EkranKraja<KrajIgrice>(osnova, tekstovi, kojaIgrica, reklameParametar);

    /// <summary>The end screen with a variant of its behaviour (a game that handles the buttons itself).</summary>
    public static KrajEkran EkranKraja<T>(ArkadaOsnova osnova, SpisakTekstova tekstovi, int kojaIgrica, string reklameParametar)
        where T : KrajIgrice, new()
    {
        var go = Hud("KrajEkran", osnova.Koren, new Vector3(0, 0, -2));
        go.SetActive(false);
        var kraj = go.AddComponent<T>();
        kraj.HudCamera = osnova.HudKamera;
        kraj.KojaIgrica = kojaIgrica;
        kraj.reklameParametar = reklameParametar;
        kraj.loader = osnova.Loader;
        kraj.KlikZvuk = ArkadaZvuci.Izvor(go.Transform, ArkadaZvuci.Zvuk.Klik);
        kraj.NovcicZvuk = ArkadaZvuci.Izvor(go.Transform, ArkadaZvuci.Zvuk.Novcic, 0.5f);

        Pokrivac(go.Transform, "KrajPokrivac", SlojPanel, 0, Palette.Outline.WithAlpha(0.45f));
        var okvir = new RectF(-3.9f, -4.9f, 7.8f, 9.5f);
        var karta = Karta(go.Transform, "KrajKarta", okvir, Palette.Coral, NufoCrtez.Raspolozenje.Tuzan,
            dodatak: (c, tint) => c.FillRoundedRect(new RectF(-3.1f, -0.05f, 6.2f, 1.15f), 0.55f, Palette.Sunny.WithAlpha(0.3f) * tint));
        NaslovKarte(karta.Transform, "KrajNaslov", okvir.YMax - 0.05f, tekstovi, CvorKrajIgre, sirina: 5.6f);
        tekstovi.Dodaj(Natpis(karta.Transform, "SkorNaslov", new Vector3(0, 3.05f, -0.02f), 0.5f, Palette.Outline, 5f), CvorSkor);
        var skor = Natpis(karta.Transform, "ScoreText", new Vector3(0, 1.95f, -0.02f), 1.35f, Palette.Orange, 5f, "0");
        skor.OutlineColor = Palette.Outline;
        var krunaGo = Hud("Kruna", karta.Transform, new Vector3(-2.45f, 0.52f, -0.02f));
        Crtez(krunaGo, ArkadaScena.SlojTekstMeni, 3, new RectF(-0.6f, -0.6f, 1.2f, 1.2f), (c, tint) => Kruna(c, Vector2.Zero, 0.45f, tint));
        tekstovi.Dodaj(Natpis(karta.Transform, "NajboljiNaslov", new Vector3(-0.55f, 0.52f, -0.02f), 0.45f, Palette.Outline, 2.6f), CvorNajbolji);
        var najbolji = Natpis(karta.Transform, "HighScoreText", new Vector3(1.85f, 0.52f, -0.02f), 0.62f, Palette.Purple, 2f, "0");

        var animacija = Hud("KoiniAnimacija", karta.Transform, new Vector3(0, -1.35f, -0.02f));
        animacija.SetActive(false);
        var koini = Natpis(animacija.Transform, "CoinsWonText", new Vector3(0.45f, 0, -0.02f), 0.8f, Color.White, 3f, "0");
        koini.OutlineColor = Palette.Shade(Palette.Orange, -0.35f);
        Crtez(animacija, SlojPanel, 4, new RectF(-2.8f, -1.2f, 5.6f, 2.4f), (c, tint) =>
        {
            var pill = new RectF(-2.2f, -0.6f, 4.4f, 1.2f);
            Kit.Panel(c, pill, 0.6f, Palette.Orange * tint, shadow: false);
            float t = Time.UnscaledTime;
            Kit.Coin(c, new Vector2(-1.55f, 0.05f * MathF.Sin(t * 5)), 0.5f + 0.03f * MathF.Sin(t * 9));
            for (int i = 0; i < 3; i++)
            {
                float a = t * 2.2f + i * 2.1f;
                Kit.Star(c, new Vector2(MathF.Cos(a) * 2.5f, MathF.Sin(a) * 0.85f), 0.12f + 0.05f * MathF.Sin(a * 3), Palette.Sunny * tint);
            }
        });

        OkruglaIkona(karta.Transform, KrajIgrice.LeaderboardDugme, new Vector3(-2.45f, -3.45f, -0.03f), Palette.Blue, IkonaPehar);
        OkruglaIkona(karta.Transform, KrajIgrice.RestartDugme, new Vector3(0, -3.45f, -0.03f), Palette.Leaf, IkonaPonovo);
        OkruglaIkona(karta.Transform, KrajIgrice.QuitDugme, new Vector3(2.45f, -3.45f, -0.03f), Palette.Coral, IkonaKuca);

        kraj.animacija = animacija;
        kraj.brojKoina = koini;
        return new KrajEkran(go, kraj, skor, najbolji, koini);
    }

    /// <summary>The pause menu (hidden): resume, restart, exit and, with <paramref name="kakoSeIgra"/>, the how-to.</summary>
    public static PauseScript Pauza(ArkadaOsnova osnova, SpisakTekstova tekstovi, GameObject hud, bool kakoSeIgra = false)
        => Pauza<PauseScript>(osnova, tekstovi, hud, kakoSeIgra);

    /// <summary>The pause menu with a game's own variant of its behaviour.</summary>
    public static T Pauza<T>(ArkadaOsnova osnova, SpisakTekstova tekstovi, GameObject hud, bool kakoSeIgra = false) where T : PauseScript, new()
    {
        var go = Hud("PauzaMeni", osnova.Koren, new Vector3(0, 0, -1.5f));
        go.SetActive(false);
        var pauza = go.AddComponent<T>();
        pauza.HudCamera = osnova.HudKamera;
        pauza.HUD = hud;
        pauza.loader = osnova.Loader;
        pauza.KlikZvuk = ArkadaZvuci.Izvor(go.Transform, ArkadaZvuci.Zvuk.Klik);

        Pokrivac(go.Transform, "PauzaPokrivac", SlojPanel, 0, Palette.Outline.WithAlpha(0.4f));
        int redova = kakoSeIgra ? 4 : 3;
        float dno = 2.7f - (redova - 1) * 1.55f - 1.5f;
        var okvir = new RectF(-3.6f, dno, 7.2f, 4.7f - dno);
        var karta = Karta(go.Transform, "PauzaKarta", okvir, Palette.Purple, NufoCrtez.Raspolozenje.Pospan);
        NaslovKarte(karta.Transform, "PauzaNaslov", okvir.YMax - 0.05f, tekstovi, CvorPauza);
        var redovi = new List<(string, int, Color, Action<ICanvas>)>
        {
            (PauseScript.ResumeDugme, CvorNastavi, Palette.Leaf, IkonaIgraj),
            (PauseScript.RestartDugme, CvorPonovo, Palette.Orange, IkonaPonovo),
            (PauseScript.ExitDugme, CvorIzlaz, Palette.Coral, IkonaKuca),
        };
        if (kakoSeIgra) redovi.Add((PauseScript.HowToDugme, CvorKakoSeIgra, Palette.Blue, IkonaPitanje));
        for (int i = 0; i < redovi.Count; i++)
        {
            var (ime, cvor, boja, ikona) = redovi[i];
            var d = Dugme(karta.Transform, ime, new Vector3(0, 2.7f - i * 1.55f, -0.03f), new Vector2(5.8f, 1.2f), boja, -1, ArkadaScena.SlojTekstMeni, 4, ikona);
            tekstovi.Dodaj(d.Transform.Find(ime + "Tekst")!.GetComponent<TextRenderer>()!, cvor);
        }
        return pauza;
    }

    /// <summary>A mini-game's card (the house's card with its title ribbon) that drops in when shown,
    /// the pet's head of radius <paramref name="glava"/> peeking over its top; <paramref name="dodatak"/>
    /// draws more on it.</summary>
    public static GameObject Karta(Transform roditelj, string ime, RectF okvir, Color traka, NufoCrtez.Raspolozenje lice,
        float glava = 1.05f, float iznad = 1.45f, Action<ICanvas, Color>? dodatak = null)
    {
        var karta = Hud(ime, roditelj, new Vector3(0, 0, -0.05f));
        karta.AddComponent<Uletanje>();
        Crtez(karta, SlojPanel, 2, Kit.Grow(okvir, 1.6f), (c, tint) =>
        {
            Kartica(c, okvir, traka, tint);
            NufoCrtez.Glava(c, new Vector2(0, okvir.YMax + iznad), glava, NufoCrtez.Krzno, lice, Time.UnscaledTime);
            dodatak?.Invoke(c, tint);
        });
        return karta;
    }

    /// <summary>The white title on a card's ribbon, filled by the text loader from <paramref name="cvor"/>.</summary>
    public static TextRenderer NaslovKarte(Transform karta, string ime, float y, SpisakTekstova tekstovi, int cvor,
        float velicina = 0.62f, float sirina = 5f)
    {
        var naslov = Natpis(karta, ime, new Vector3(0, y, -0.02f), velicina, Color.White, sirina);
        naslov.OutlineColor = Palette.Outline.WithAlpha(0.5f);
        UJedanRed(naslov);
        tekstovi.Dodaj(naslov, cvor);
        return naslov;
    }

    /// <summary>The HUD's coin counter: a bobbing coin on a pill, and the number (named <paramref name="ime"/>) the game writes.</summary>
    public static TextRenderer BrojacKoina(Transform hud, string ime, Vector3 mesto)
    {
        var go = Hud("HudKoin", hud, mesto);
        Crtez(go, SlojHud, 2, new RectF(-1, -1, 2.6f, 2), (c, tint, t) =>
        {
            Kit.Panel(c, new RectF(-0.55f, -0.5f, 2.1f, 1f), 0.5f, Palette.Cream.WithAlpha(0.9f) * tint, shadow: false);
            Kit.Coin(c, new Vector2(0, 0.03f * MathF.Sin(t * 4)), 0.42f);
        });
        var broj = Natpis(go.Transform, ime, new Vector3(0.95f, 0, -0.01f), 0.7f, Palette.Orange, 1.2f, "0");
        broj.SortingLayerName = SlojHud;
        broj.OutlineColor = Palette.Outline.WithAlpha(0.6f);
        return broj;
    }

    /// <summary>The HUD's round pause button "PauzaDugme" (the game's controller handles it).</summary>
    public static GameObject PauzaDugme(Transform hud, Vector3 mesto) => OkruglaIkona(hud, "PauzaDugme", mesto, Palette.Purple, IkonaPauza, 0.55f);

    public static GameObject OkruglaIkona(Transform roditelj, string ime, Vector3 mesto, Color boja, Action<ICanvas> ikona, float r = 0.85f)
        => Okruglo(roditelj, ime, mesto, r, boja, ikona, ArkadaScena.SlojTekstMeni, 4);

    /// <summary>A caption the code or the text loader writes.</summary>
    public static TextRenderer Natpis(Transform roditelj, string ime, Vector3 mesto, float velicina, Color boja, float sirina, string tekst = "")
        => Tekst(roditelj, ime, mesto, -1, velicina, boja, ArkadaScena.SlojTekstMeni, 6, sirina, tekst);

    // ---- icons, drawn into a unit circle ----

    public static void IkonaPehar(ICanvas c)
    {
        c.FillEllipse(new Vector2(0, 0.2f), new Vector2(0.5f, 0.48f), Color.White);
        c.FillRect(new RectF(-0.5f, 0.2f, 1f, 0.45f), Color.White);
        c.StrokeEllipse(new Vector2(-0.5f, 0.3f), new Vector2(0.22f, 0.2f), 0.1f, Color.White);
        c.StrokeEllipse(new Vector2(0.5f, 0.3f), new Vector2(0.22f, 0.2f), 0.1f, Color.White);
        c.FillRect(new RectF(-0.1f, -0.45f, 0.2f, 0.3f), Color.White);
        c.FillRoundedRect(new RectF(-0.38f, -0.7f, 0.76f, 0.26f), 0.08f, Color.White);
        Kit.Star(c, new Vector2(0, 0.3f), 0.2f, Palette.Sunny);
    }

    /// <summary>The best-score crown.</summary>
    public static void Kruna(ICanvas c, Vector2 o, float r, Color tint)
    {
        Span<Vector2> s = stackalloc Vector2[]
        {
            o + new Vector2(-r, -r * 0.6f), o + new Vector2(-r, r * 0.5f), o + new Vector2(-r * 0.5f, 0), o + new Vector2(0, r * 0.8f),
            o + new Vector2(r * 0.5f, 0), o + new Vector2(r, r * 0.5f), o + new Vector2(r, -r * 0.6f),
        };
        Span<Vector2> obod = stackalloc Vector2[s.Length];
        for (int i = 0; i < s.Length; i++) obod[i] = o + (s[i] - o) * 1.14f;
        c.FillPolygon(obod, Palette.Outline * tint);
        c.FillPolygon(s, Palette.Sunny * tint);
        c.FillEllipse(o + new Vector2(0, -r * 0.15f), new Vector2(r * 0.16f), Palette.Coral * tint);
    }
}

/// <summary>Drops its card in from above when its screen is shown (on real time, so it also moves
/// while game time stands still).</summary>
public sealed class Uletanje : Behaviour
{
    public const float Trajanje = 0.35f;
    private float pocetak;
    private Vector3 mesto;
    private bool imaMesto;

    protected override void OnEnable()
    {
        if (!imaMesto) { mesto = Transform.LocalPosition; imaMesto = true; }
        pocetak = Time.UnscaledTime;
        Pomeri(0);
    }

    protected override void Update() => Pomeri(Mathf.Clamp01((Time.UnscaledTime - pocetak) / Trajanje));

    private void Pomeri(float t)
    {
        // ease out with a small bounce: from 6 units up to the place, a little past it and back
        float s = 1 - t;
        float y = 6f * s * s * s - 0.35f * MathF.Sin(t * MathF.PI) * s;
        Transform.LocalPosition = mesto + new Vector3(0, y, 0);
    }
}
