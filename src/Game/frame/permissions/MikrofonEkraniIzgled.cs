using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using ZembraNufo.Game.frame.flow;
using ZembraNufo.Game.frame.localization;

namespace ZembraNufo.Game.frame.permissions;

/// <summary>
/// Builds the four microphone screens of the start scene in the game's style: a soft veil over
/// the start picture, a cream card with a big friendly microphone, the title and the explanation,
/// an orange OK button ("OkDugme") and a round cross ("xDugme"). The texts come from the first
/// scene's text loader: the screens take their slots in it when they are built.
/// </summary>
public static class MikrofonEkraniIzgled
{
    /// <summary>In front of everything else on the start screen, so its rays and drawing win.</summary>
    private const float Dubina = -2f;
    private const int Red = 40;

    // The first scene's loader slots the screens show (by slot position in its table).
    private const int SlotPodnaslov = 8, SlotOpisPrvi = 10, SlotDozvoli = 11;
    private const int SlotOtvoriPodesavanja = 4, SlotNeSada = 13, SlotOpisDrugi = 14, SlotDozvoliIOS = 15, SlotNeSadaIOS = 7;
    // The iOS title (the same text the screen looks up when shown), and the caption of the
    // microphone on the second Android screen.
    private const int SlotNaslovIOS = 12, SlotMikrofon = 9;

    public sealed record Ekrani(GameObject Android, GameObject Android2, GameObject IOS, GameObject IOS2);

    public static Ekrani Napravi(Camera? kamera, GameObject introLoader, xmlParserPrvaScena? tekstovi)
    {
        var slotovi = new TextRenderer?[16];
        if (tekstovi is not null)
            for (int i = 0; i < Math.Min(slotovi.Length, tekstovi.Tekstovi.Length); i++) slotovi[i] = tekstovi.Tekstovi[i];

        // First Android screen.
        var a1 = Ekran("MikrofonEkranAndroid", out var karta1);
        var prvi = a1.AddComponent<MikrofonEkranPrvaScenaAndroid>();
        prvi.titleText = Tekst(karta1, "Naslov", new Vector3(0, 0.35f, 0), 0.62f, Palette.Outline, "Nufo needs the microphone to hear you.");
        slotovi[SlotPodnaslov] = Tekst(karta1, "Podnaslov", new Vector3(0, 4.55f, 0), 0.85f, Palette.Purple, "Talk to Nufo!");
        slotovi[SlotOpisPrvi] = Tekst(karta1, "Opis", new Vector3(0, -0.95f, 0), 0.46f, Palette.Outline.WithAlpha(0.8f), "Nufo repeats what you say in a funny voice.");
        slotovi[SlotDozvoli] = Dugme(karta1, "Allow");
        Krstic(karta1);
        prvi.xmlParser = tekstovi;

        // Second Android screen: refused for good, the way to the settings.
        var a2 = Ekran("MikrofonEkranAndroid2", out var karta2);
        var drugi = a2.AddComponent<MikrofonEkranPrvaScenaAndroid2>();
        slotovi[SlotMikrofon] = Tekst(karta2, "Mikrofon", new Vector3(0, 4.55f, 0), 0.5f, Palette.Purple, "the microphone");
        slotovi[SlotOpisDrugi] = Tekst(karta2, "Opis", new Vector3(0, 0.1f, 0), 0.56f, Palette.Outline, "To talk with Nufo, turn on the microphone in the settings.");
        slotovi[SlotOtvoriPodesavanja] = Dugme(karta2, "Open settings");
        slotovi[SlotNeSada] = DrugoDugme(karta2, "Not now");

        // iOS screens (shown by the native side's callbacks).
        var i1 = Ekran("MikrofonEkranIOS", out var karta3);
        var ios = i1.AddComponent<MikrofonEkran_iOS>();
        ios.titleText = Tekst(karta3, "Naslov", new Vector3(0, 0.2f, 0), 0.66f, Palette.Outline, "Nufo would love to hear you!");
        ios.xmlParser = tekstovi;
        slotovi[SlotDozvoliIOS] = Dugme(karta3, "Allow");
        slotovi[SlotNaslovIOS] = ios.titleText;

        var i2 = Ekran("MikrofonEkranIOS2", out var karta4);
        var ios2 = i2.AddComponent<MikrofonEkran_iOS_2>();
        var ok = Dugme(karta4, "OK");
        slotovi[SlotNeSadaIOS] = DrugoDugme(karta4, "Not now");
        Krstic(karta4);

        foreach (var e in new MikrofonEkran[] { prvi, drugi, ios, ios2 })
        {
            e.HudCamera = kamera;
            e.loader = introLoader;
            e.dugme = e.GameObject.AddComponent<AudioSource>();
            e.dugme.Clip = StartLook.ClickSound();
        }
        if (tekstovi is not null)
        {
            tekstovi.Tekstovi = slotovi;
            tekstovi.TekstoviUI = new TextRenderer?[] { ok };
            tekstovi.mikrofonEkranPrvaScenaAndroid = prvi;
            tekstovi.mikrofonEkran_IOS = ios;
        }
        return new Ekrani(a1, a2, i1, i2);
    }

    private static GameObject Hud(GameObject go) => StartScene.Hud(go);

    private static GameObject Ekran(string ime, out Transform karta)
    {
        var go = Hud(new GameObject(ime));
        go.Transform.Position = new Vector3(0, 0, Dubina);
        go.SetActive(false);
        var veo = go.AddComponent<ShapeRenderer>();
        veo.SortingOrder = Red;
        veo.Bounds = new RectF(-6, -9, 12, 18);
        veo.Shape = (c, tint) => c.FillRect(new RectF(-6, -9, 12, 18), Palette.Outline.WithAlpha(0.45f) * tint);
        // The veil also takes the taps that miss the card's buttons, so nothing behind it answers.
        go.AddComponent<BoxCollider>().Size = new Vector3(12, 18, 0.1f);

        var k = Hud(new GameObject("Karta", go.Transform));
        k.Transform.LocalPosition = new Vector3(0, 0.2f, -0.1f);
        var r = k.AddComponent<ShapeRenderer>();
        r.SortingOrder = Red + 1;
        var kartica = new RectF(-3.9f, -4.6f, 7.8f, 10.2f);
        r.Bounds = Kit.Grow(kartica, 0.8f);
        r.Shape = (c, tint) =>
        {
            Kit.Panel(c, kartica, 0.7f, Palette.Cream * tint);
            Mikrofon(c, new Vector2(0, 2.35f), tint);
        };
        karta = k.Transform;
        return go;
    }

    /// <summary>A round, smiling microphone with sound waves, in the kit's style.</summary>
    private static void Mikrofon(ICanvas c, Vector2 centar, Color tint)
    {
        Kit.GroundShadow(c, centar - new Vector2(0, 1.35f), 1.6f);
        c.FillRoundedRect(new RectF(centar.X - 0.09f, centar.Y - 1.3f, 0.18f, 0.7f), 0.09f, Palette.Outline * tint);
        c.FillRoundedRect(new RectF(centar.X - 0.55f, centar.Y - 1.38f, 1.1f, 0.16f), 0.08f, Palette.Outline * tint);
        c.StrokePolyline(Luk(centar + new Vector2(0, -0.05f), 0.72f, 200, 340), 0.13f, Palette.Outline * tint, false);
        Kit.Blob(c, centar + new Vector2(0, 0.25f), new Vector2(0.5f, 0.78f), Palette.Coral * tint);
        for (int i = -1; i <= 1; i++)
            c.StrokeLine(centar + new Vector2(-0.3f, 0.45f + i * 0.28f), centar + new Vector2(0.3f, 0.45f + i * 0.28f), 0.05f, Palette.Outline.WithAlpha(0.35f) * tint);
        foreach (var s in new[] { -1f, 1f })
            for (int t = 0; t < 2; t++)
            {
                var luk = Luk(centar + new Vector2(0, 0.25f), 1.0f + t * 0.38f, s > 0 ? -35 : 145, s > 0 ? 35 : 215);
                c.StrokePolyline(luk, 0.1f, Palette.Sky.WithAlpha(0.9f - t * 0.3f) * tint, false);
            }
    }

    private static Vector2[] Luk(Vector2 centar, float r, float od, float doUgla)
    {
        var tacke = new Vector2[13];
        for (int i = 0; i < tacke.Length; i++)
        {
            float a = (od + (doUgla - od) * i / (tacke.Length - 1)) * MathF.PI / 180f;
            tacke[i] = centar + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r;
        }
        return tacke;
    }

    private static TextRenderer Tekst(Transform karta, string ime, Vector3 gde, float velicina, Color boja, string tekst)
        => KucaIzgled.Tekst(karta, ime, gde, -1, velicina, boja, Sloj, Red + 3, 6.8f, tekst);

    /// <summary>The big OK button; returns its label.</summary>
    private static TextRenderer Dugme(Transform karta, string natpis)
        => DugmeSaNatpisom(karta, MikrofonEkran.Ok, new Vector3(0, -2.55f, -0.05f), new Vector2(5.2f, 1.3f), Palette.Orange, natpis, 0.6f);

    /// <summary>A smaller second button under OK that does what the cross does.</summary>
    private static TextRenderer DrugoDugme(Transform karta, string natpis)
        => DugmeSaNatpisom(karta, MikrofonEkran.X, new Vector3(0, -3.85f, -0.05f), new Vector2(3.8f, 0.9f), Palette.SkyPale, natpis, 0.44f, Palette.Outline);

    private static TextRenderer DugmeSaNatpisom(Transform karta, string ime, Vector3 gde, Vector2 velicina, Color boja, string natpis, float slova, Color? bojaSlova = null)
        => KucaIzgled.Natpis(KucaIzgled.Dugme(karta, ime, gde, velicina, boja, -1, Sloj, Red + 2, null, natpis, bojaSlova, slova));

    /// <summary>The start scene draws on the default sorting layer.</summary>
    private const string Sloj = "Default";

    /// <summary>The round cross at the card's top right corner.</summary>
    private static void Krstic(Transform karta)
        => KucaIzgled.Iks(karta, MikrofonEkran.X, new Vector3(3.55f, 5.25f, -0.05f), Sloj, Red + 2, Palette.Pink, 0.48f);
}
