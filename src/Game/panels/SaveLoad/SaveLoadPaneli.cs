using System.Globalization;
using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using ZembraNufo.Game.dialogs;
using ZembraNufo.Game.frame.flow;
using ZembraNufo.Game.frame.input;
using static ZembraNufo.Game.frame.flow.KucaIzgled;

namespace ZembraNufo.Game.panels.SaveLoad;

/// <summary>Panels 21 and 22, loading and saving the game: a card of ten slot rows that scrolls
/// under its title, each filled row showing where, when, the level and the coins of its save, and on
/// the save screen one empty row for the next slot; with their questions before a save over a slot
/// and before a load.</summary>
public static class SaveLoadPaneli
{
    public const string LoadEkran = "21LoadGameEkran", SaveEkran = "22SaveGameEkran";
    public const float PrviRed = 3.35f, RazmakRedova = 1.85f;
    public const int TekstNaslov = 187, TekstPrazan = 186, TekstSave = 88, TekstLoad = 87;

    public static GameObject LoadGame(GradnjaKuce kuca)
    {
        var (go, lista) = Ekran(kuca, LoadEkran, Palette.Sky, TekstLoad);
        var ekran = go.AddComponent<LoadGameEkran>();
        Podesi(ekran, kuca, lista, Palette.Sky);
        var (d, _) = Pitanje<AreYouSureToLoad>(kuca, "13AreYouSureToLoad", TekstLoad, 182, Palette.Sky);
        d.LoadGameSkripta = ekran;
        ekran.LoadDijalog = d.GameObject;
        return go;
    }

    public static GameObject SaveGame(GradnjaKuce kuca)
    {
        var (go, lista) = Ekran(kuca, SaveEkran, Palette.Lavender, TekstSave);
        var ekran = go.AddComponent<SaveGameEkran>();
        Podesi(ekran, kuca, lista, Palette.Lavender);
        for (int i = 0; i < ekran.SlotoviPrazni.Length; i++) ekran.SlotoviPrazni[i] = PrazanRed(lista, i);
        var (d, _) = Pitanje<OverWriteDijalog>(kuca, "12OverWriteDijalog", TekstSave, 180, Palette.Lavender);
        d.SaveGameSkripta = ekran;
        ekran.OverWriteDijalog = d.GameObject;
        return go;
    }

    private static void Podesi(EkranSnimaka ekran, GradnjaKuce kuca, Transform lista, Color boja)
    {
        ekran.HudCamera = kuca.Hud;
        ekran.kojiZvuk = kuca.Zvuk;
        ekran.kontrolaProtoka = kuca.Protok;
        ekran.sliderHolder = lista;
        for (int i = 0; i < ekran.Slotovi.Length; i++)
            (ekran.Slotovi[i], ekran.imenaUredjaja[i], ekran.vreme[i], ekran.level[i], ekran.brojKoina[i]) = PunRed(lista, i, boja);
    }

    private static Vector3 Mesto(int i) => new(0, PrviRed - i * RazmakRedova, 0);

    /// <summary>The screen: backdrop, card, the list that scrolls, and over it the title band and the
    /// bottom band (both catch taps, so a row slid under them cannot be picked).</summary>
    private static (GameObject Ekran, Transform Lista) Ekran(GradnjaKuce kuca, string ime, Color boja, int podnaslov)
    {
        var go = Hud(ime, kuca.HudKoren, new Vector3(0, 0, -1));
        var pozadina = Pokrivac(go.Transform, ime + "Pozadina", SlojPanel, 0, Color.White.WithAlpha(0));
        var karta = new RectF(-4.1f, -7.2f, 8.2f, 12.9f);
        Crtez(pozadina, SlojPanel, 0, new RectF(-5, -8.5f, 10, 17), (c, tint) =>
        {
            Pozadina(c, Palette.Shade(boja, 0.55f), Palette.Shade(boja, 0.15f), tint);
            Kartica(c, karta, boja, tint);
        });

        var lista = Hud("ListaSlotova", go.Transform, new Vector3(0, 0, -0.05f));

        // Over the list, in the screen's y: the title band from 4.3 up and the bottom band below
        // -6.3 catch the taps, so a row slid under them cannot be picked; the rows fade out there.
        var vrh = Hud("ZaglavljeListe", go.Transform, new Vector3(0, 6.2f, -0.4f));
        vrh.AddComponent<BoxCollider>().Size = new Vector3(10, 3.8f, 0.1f);
        float t = 0;
        Crtez(vrh, SlojPanel, 30, new RectF(-5, -2.0f, 10, 4.0f), (c, tint) =>
        {
            t += Time.UnscaledDeltaTime;
            var rib = new RectF(karta.X + 0.5f, karta.YMax - 0.7f - 6.2f, karta.Width - 1f, 1.3f);
            Kit.Panel(c, rib, 0.55f, boja * tint, shadow: false);
            c.FillRoundedRect(new RectF(rib.X + 0.3f, rib.Y + rib.Height * 0.58f, rib.Width - 0.6f, rib.Height * 0.22f), 0.1f, Palette.Highlight.WithAlpha(0.3f));
            // A floppy disk that bobs beside the heading of the list, clear of the ribbon above it.
            c.PushTransform(Matrix3x2.CreateScale(0.36f) * Matrix3x2.CreateTranslation(-1.75f, -1.62f + 0.04f * MathF.Sin(t * 2.6f)));
            IkonaDisketa(c, boja, tint);
            c.PopTransform();
        });
        Tekst(vrh.Transform, ime + "Naslov", new Vector3(0, 5.65f - 6.2f, -0.02f), TekstNaslov, 0.58f, Palette.Outline, SlojPanel, 32, 5.6f);
        Tekst(vrh.Transform, ime + "Podnaslov", new Vector3(0.35f, -1.62f, -0.02f), podnaslov, 0.48f, Palette.Shade(boja, -0.6f), SlojPanel, 32, 2.6f);

        var dno = Hud("DnoListe", go.Transform, new Vector3(0, -7.75f, -0.4f));
        dno.AddComponent<BoxCollider>().Size = new Vector3(10, 2.9f, 0.1f);

        Iks(go.Transform, "xAboutDugme", new Vector3(3.55f, 6.45f, -0.5f), SlojPanel, 34);
        return (go, lista.Transform);
    }

    /// <summary>A filled row: the slot's number, the device and the time of its save, its level and coins.</summary>
    private static (GameObject, TextRenderer, TextRenderer, TextRenderer, TextRenderer) PunRed(Transform lista, int i, Color boja)
    {
        string k = (i + 1).ToString(CultureInfo.InvariantCulture);
        var go = Hud("Dugme" + k, lista, Mesto(i));
        go.AddComponent<BoxCollider>().Size = new Vector3(7.2f, 1.6f, 0.2f);
        var anim = go.AddComponent<Animator>();
        go.AddComponent<BledenjeReda>();
        var rect = new RectF(-3.6f, -0.75f, 7.2f, 1.5f);
        Crtez(go, SlojPanel, 10, Kit.Grow(rect, 0.3f), (c, tint) =>
        {
            bool p = anim.GetBool(EkranSaKlikom.PritisnutoParametar);
            var r = p ? new RectF(rect.X, rect.Y - 0.08f, rect.Width, rect.Height) : rect;
            Kit.Panel(c, r, 0.45f, Color.White * tint, shadow: tint.A > 0.99f);
            var znak = new RectF(r.X + 0.18f, r.Y + 0.2f, 1.1f, 1.1f);
            Kit.Panel(c, znak, 0.35f, boja * tint, shadow: false);
            Kit.Caption(c, k, new Vector2(znak.X + znak.Width / 2, znak.Y + znak.Height / 2), 0.55f, Palette.Outline * tint);
            Kit.Star(c, new Vector2(r.XMax - 2.15f, r.Y + 1.05f), 0.24f, Palette.Sunny * tint);
            if (tint.A > 0.99f) Kit.Coin(c, new Vector2(r.XMax - 2.15f, r.Y + 0.45f), 0.22f);
            else c.FillEllipse(new Vector2(r.XMax - 2.15f, r.Y + 0.45f), new Vector2(0.22f), Palette.Sunny * tint);
        });
        TextRenderer Red(string ime, float x, float y, float velicina, Color boja, float sirina, TextAlign kako)
        {
            var t = Tekst(go.Transform, ime, new Vector3(x, y, -0.02f), -1, velicina, boja, SlojPanel, 12, sirina);
            t.Alignment = kako;
            return t;
        }
        var uredjaj = Red("Uredjaj" + k, -2.2f, 0.27f, 0.4f, Palette.Outline, 3.3f, TextAlign.Left);
        var vreme = Red("Vreme" + k, -2.2f, -0.3f, 0.27f, Palette.OutlineSoft, 3.5f, TextAlign.Left);
        var level = Red("Level" + k, 1.75f, 0.3f, 0.36f, Palette.Outline, 1.7f, TextAlign.Left);
        var koini = Red("Koini" + k, 1.75f, -0.3f, 0.36f, Palette.Shade(Palette.Orange, -0.5f), 1.7f, TextAlign.Left);
        go.SetActive(false);
        return (go, uredjaj, vreme, level, koini);
    }

    /// <summary>The empty row of a slot: a dashed place with a plus.</summary>
    private static GameObject PrazanRed(Transform lista, int i)
    {
        var go = Hud("EmptyDugme" + (i + 1).ToString(CultureInfo.InvariantCulture), lista, Mesto(i));
        go.AddComponent<BoxCollider>().Size = new Vector3(7.2f, 1.6f, 0.2f);
        var anim = go.AddComponent<Animator>();
        go.AddComponent<BledenjeReda>();
        var rect = new RectF(-3.6f, -0.75f, 7.2f, 1.5f);
        float t = 0;
        Crtez(go, SlojPanel, 10, Kit.Grow(rect, 0.3f), (c, tint) =>
        {
            t += Time.UnscaledDeltaTime;
            bool p = anim.GetBool(EkranSaKlikom.PritisnutoParametar);
            var r = p ? new RectF(rect.X, rect.Y - 0.08f, rect.Width, rect.Height) : rect;
            c.FillRoundedRect(r, 0.45f, Palette.Mint.WithAlpha(0.35f) * tint);
            // A dashed border.
            for (float x = r.X + 0.5f; x < r.XMax - 0.5f; x += 0.5f)
            {
                c.StrokeLine(new Vector2(x, r.YMax), new Vector2(x + 0.25f, r.YMax), 0.07f, Palette.Leaf * tint);
                c.StrokeLine(new Vector2(x, r.Y), new Vector2(x + 0.25f, r.Y), 0.07f, Palette.Leaf * tint);
            }
            c.StrokeLine(new Vector2(r.X, r.Y + 0.45f), new Vector2(r.X, r.YMax - 0.45f), 0.07f, Palette.Leaf * tint);
            c.StrokeLine(new Vector2(r.XMax, r.Y + 0.45f), new Vector2(r.XMax, r.YMax - 0.45f), 0.07f, Palette.Leaf * tint);
            float s = 1 + 0.06f * MathF.Sin(t * 3);
            c.FillEllipse(new Vector2(r.X + 0.75f, r.Y + 0.75f), new Vector2(0.42f * s), Palette.Leaf * tint);
            c.StrokeLine(new Vector2(r.X + 0.52f, r.Y + 0.75f), new Vector2(r.X + 0.98f, r.Y + 0.75f), 0.12f, Color.White * tint);
            c.StrokeLine(new Vector2(r.X + 0.75f, r.Y + 0.52f), new Vector2(r.X + 0.75f, r.Y + 0.98f), 0.12f, Color.White * tint);
        });
        var tekst = Tekst(go.Transform, "PrazanTekst", new Vector3(0.4f, 0, -0.02f), TekstPrazan, 0.44f, Palette.Shade(Palette.Leaf, -0.55f), SlojPanel, 12, 5.2f);
        tekst.Alignment = TextAlign.Center;
        go.SetActive(false);
        return go;
    }

    /// <summary>A question over a screen: its words, yes and no.</summary>
    private static (T, Transform) Pitanje<T>(GradnjaKuce kuca, string ime, int naslov, int tekst, Color boja) where T : Dijalog, new()
    {
        var (d, karta) = KartaDijaloga.Karta<T>(kuca, ime, boja, naslov, tekst, 6.4f, c => IkonaDisketa(c, boja, Color.White), tekstY: -0.6f);
        Dugme(karta, "YesDugme", new Vector3(-1.75f, -2.3f, 0), new Vector2(3.0f, 1.1f), Palette.Leaf, 133, SlojDijalog, 10);
        Dugme(karta, "NoDugme", new Vector3(1.75f, -2.3f, 0), new Vector2(3.0f, 1.1f), Palette.Coral, 134, SlojDijalog, 10);
        d.GameObject.SetActive(false);
        return (d, karta);
    }

    /// <summary>A floppy disk, the picture of a saved game.</summary>
    public static void IkonaDisketa(ICanvas c, Color boja, Color tint)
    {
        Kit.Panel(c, new RectF(-0.9f, -0.9f, 1.8f, 1.8f), 0.22f, boja * tint, shadow: false);
        c.FillRoundedRect(new RectF(-0.5f, 0.25f, 1.0f, 0.65f), 0.08f, Palette.Cream * tint);
        c.FillRect(new RectF(0.15f, 0.35f, 0.22f, 0.45f), Palette.OutlineSoft * tint);
        c.FillRoundedRect(new RectF(-0.65f, -0.8f, 1.3f, 0.8f), 0.1f, Color.White * tint);
        Kit.Heart(c, new Vector2(0, -0.42f), 0.45f, Palette.Pink * tint);
    }
}

/// <summary>A row of a slot list fades out as it slides under the title or past the bottom of the
/// card, and is not drawn beyond them.</summary>
public sealed class BledenjeReda : Behaviour
{
    public const float Vrh = 4.3f, Dno = -6.3f, PolaVisine = 0.75f, Prelaz = 0.9f;

    private readonly Dictionary<TextRenderer, Color> boje = new();

    protected override void LateUpdate()
    {
        float y = Transform.LocalPosition.Y + (Transform.Parent?.LocalPosition.Y ?? 0);
        float a = Math.Clamp(1 - Math.Max(0, y + PolaVisine - Vrh) / Prelaz, 0, 1) * Math.Clamp(1 - Math.Max(0, Dno - (y - PolaVisine)) / Prelaz, 0, 1);
        foreach (var r in GetComponentsInChildren<Renderer>())
        {
            r.Enabled = a > 0.01f;
            if (r is TextRenderer tr)
            {
                if (!boje.TryGetValue(tr, out var b)) boje[tr] = b = tr.Color;
                tr.Color = b.WithAlpha(b.A * a);
            }
            else r.Color = Color.White.WithAlpha(a);
        }
    }
}
