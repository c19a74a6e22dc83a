using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using ZembraNufo.Game.economy;
using ZembraNufo.Game.frame.flow;
using static ZembraNufo.Game.frame.flow.KucaIzgled;
using K = ZembraNufo.Game.frame.flow.KontrolaProtokaKrozEkrane;

namespace ZembraNufo.Game.rooms.Spavaca;

/// <summary>
/// Room 3, the bedroom, into the house: its picture; in its view the lamp "LampaCol", the blanket,
/// the sleeping "z"s, the hunger and toilet bubbles, the potion's stars and the night's veil; on its
/// HUD the main rooms' buttons, the sleep potion button with its count, the sibling apps' bubbles,
/// and the controller <see cref="SpavacaSoba"/> on its own object "3SobaSpavaca2d".
/// </summary>
public sealed class SpavacaGradnja : SobaKuce
{
    private GameObject? efekatZvezdica, bubbleKuhinja, bubbleKupatilo, zvezdice;
    private SpavacaSoba? soba;

    public SpavacaGradnja() : base(K.SobaSpavaca) { }

    public override void Crtaj(ICanvas c, float t) => SpavacaIzgled.Crtaj(c, t);

    public override void Napravi3D(GradnjaKuce kuca, GameObject soba3D)
    {
        var t3 = soba3D.Transform;
        efekatZvezdica = Napravi3DSobe(soba3D, static () => EnergyKontroler.spavaTrenutno);
        var lampa = new GameObject("LampaCol", t3);
        lampa.Transform.LocalPosition = MestoLampe;
        lampa.AddComponent<BoxCollider>().Size = VelicinaLampe;
        Crtez(lampa, SlojSoba, 8, GraniceLampe, (c, tint, t) => CrtajLampu(c, tint, SpavacaFinisi.Lampa, soba?.UpaljenoSvetlo ?? true, t), realno: true);

        bubbleKuhinja = Misao(t3, "bubbleKuhinja", IkonaViljuska);
        bubbleKupatilo = Misao(t3, "bubbleKupatilo", IkonaKapljica);

        zvezdice = KucaSobe.UProstoru(t3, "zvezdice", KucaSobe.Svet(new Vector2(0.4f, 1.2f), 0.26f));
        zvezdice.AddComponent<SamoGasenje>().posle = 1.5f;
        Crtez(zvezdice, SlojLjubimac, 86, new RectF(-4, -4, 8, 8), (c, tint, t) =>
        {
            float f = Mathf.Clamp01(t / 1.5f);
            for (int i = 0; i < 14; i++)
            {
                float a = i * MathF.Tau / 14 + f * 1.5f;
                float rr = 0.6f + f * 3f;
                Kit.Star(c, new Vector2(MathF.Cos(a) * rr, MathF.Sin(a) * rr), 0.25f * (1 - f * 0.5f), (i % 2 == 0 ? Palette.Sunny : Palette.Lavender).WithAlpha(1 - f) * tint);
            }
        }, odPrikaza: true);
        zvezdice.SetActive(false);
    }

    /// <summary>The lamp on the bedside table: where its collider "LampaCol" stands in the room's
    /// view, the collider's size, and the bounds of its drawing around that point.</summary>
    public static readonly Vector3 MestoLampe = new(SpavacaIzgled.Lampa + new Vector2(0, 1.1f), -0.01f);
    public static readonly Vector3 VelicinaLampe = new(1.5f, 2.6f, 0);
    public static readonly RectF GraniceLampe = new(-2.2f, -1.5f, 4.4f, 4.2f);

    /// <summary>Lamp <paramref name="i"/> drawn around the lamp's collider point.</summary>
    public static void CrtajLampu(ICanvas c, Color tint, int i, bool upaljena, float t)
    {
        c.PushTransform(Matrix3x2.CreateTranslation(0, -1.1f));
        SpavacaIzgled.CrtajLampu(c, tint, i, upaljena, t);
        c.PopTransform();
    }

    /// <summary>The bedroom's picture (still, with what moves over it) and the props every bedroom
    /// has in its view: the blanket (over the pet while <paramref name="pokriven"/>), the night's veil
    /// and the sleeping "z"s, which it returns switched off. The lamp is each bedroom's own.</summary>
    public static GameObject Napravi3DSobe(GameObject soba3D, Func<bool> pokriven)
    {
        var t3 = soba3D.Transform;
        if (soba3D.GetComponent<ShapeRenderer>() is { } slika)
        {
            slika.Shape = (c, _) => SpavacaIzgled.CrtajMirno(c);
            slika.Still = true;
            slika.Look = SpavacaFinisi.Verzija;
            var pokreti = new GameObject("PokretiSpavace", t3);
            Crtez(pokreti, SlojSoba, slika.SortingOrder, slika.Bounds, (c, _, t) => SpavacaIzgled.CrtajPokrete(c, t), realno: true);
        }

        var pokrivac = KucaSobe.UProstoru(t3, "Pokrivac", KucaSobe.Svet(new Vector2(0.4f, -2.3f), 0.28f));
        Crtez(pokrivac, SlojLjubimac, 10, new RectF(-4.2f, -2f, 8.4f, 4.6f),
            (c, tint, t) => SpavacaIzgled.CrtajPokrivac(c, tint, pokriven() ? 1 : 0, t), realno: true);

        var zzz = KucaSobe.UProstoru(t3, "efekatZvezdica", KucaSobe.Svet(new Vector2(1.3f, 2.9f), 0.27f));
        Crtez(zzz, SlojLjubimac, 85, new RectF(-2f, -0.6f, 5f, 4f), (c, tint, t) => SpavacaIzgled.CrtajZzz(c, tint, t), realno: true);
        zzz.SetActive(false);

        var noc = KucaSobe.UProstoru(t3, "NocnaTama", KucaSobe.Svet(Vector2.Zero, 0.15f));
        Crtez(noc, SlojLjubimac, 80, new RectF(-4.8f, -8.3f, 9.6f, 16.6f), (c, tint) => SpavacaIzgled.CrtajNoc(c, tint, Ambijent.Svetlo));
        return zzz;
    }

    /// <summary>A thought bubble over the pet with an icon in it, switched off.</summary>
    public static GameObject Misao(Transform t3, string ime, Action<ICanvas> ikonica)
    {
        var go = KucaSobe.UProstoru(t3, ime, KucaSobe.Svet(new Vector2(-1.6f, 5.3f), 0.27f));
        Crtez(go, SlojLjubimac, 84, new RectF(-1.2f, -1.4f, 2.4f, 2.4f), (c, tint, t) => SpavacaIzgled.CrtajMisao(c, tint, t, ikonica), realno: true);
        go.SetActive(false);
        return go;
    }

    public override void NapraviHud(GradnjaKuce kuca, GameObject hud)
    {
        var t = hud.Transform;
        GlavneSobe.Dugmad(t, Indeks, null);

        var napitak = Okruglo(t, "PotionDugmeSpavaca", new Vector3(3.6f, -2.6f, 0), 0.55f, Palette.Purple, SpavacaIzgled.IkonaNapitak, SlojHud, 10);
        var znacka = Hud("PotionBrojPozadina", napitak.Transform, new Vector3(0.42f, -0.4f, -0.01f));
        Crtez(znacka, SlojHud, 12, new RectF(-0.4f, -0.4f, 0.8f, 0.8f), (c, tint) =>
        {
            c.FillEllipse(Vector2.Zero, new Vector2(0.3f), Palette.Outline * tint);
            c.FillEllipse(Vector2.Zero, new Vector2(0.26f), Palette.Coral * tint);
        });
        var broj = Tekst(znacka.Transform, "PotionDugmeSpavacaBroj", new Vector3(0, 0.01f, -0.01f), -1, 0.32f, Color.White, SlojHud, 13, 0, "0");

        var bubles = new GameObject?[5];
        bubles[0] = Hud("BubblePromocija0", t, new Vector3(-3.3f, -4.3f, 0));
        for (int i = 1; i < bubles.Length; i++)
        {
            int koja = i;
            var b = Hud("BubblePromocija" + i, t, new Vector3(-3.3f, -4.3f, 0));
            var dugme = Hud(SpavacaSoba.DugmePromocije(i), b.Transform, Vector3.Zero);
            dugme.AddComponent<BoxCollider>().Size = new Vector3(1.8f, 1.8f, 0.2f);
            dugme.AddComponent<Animator>();
            Crtez(dugme, SlojHud, 10, new RectF(-1.2f, -1.2f, 2.4f, 2.4f), (c, tint, vreme) => SpavacaIzgled.CrtajPromociju(c, tint, vreme, koja), realno: true);
            bubles[i] = b;
        }
        foreach (var b in bubles) b?.SetActive(false);

        var kontroler = Hud(SpavacaSoba.ImeObjekta, t, Vector3.Zero);
        bool bio = kontroler.ActiveSelf;
        kontroler.SetActive(false);
        var s = kontroler.AddComponent<SpavacaSoba>();
        var l = kuca.Ljubimac;
        s.HudCamera = kuca.Hud;
        s.kojiZvuk = kuca.Zvuk;
        s.kontrolaAnimacija = l.Kontrola;
        s.kontrolaEnergija = kuca.Potrebe;
        s.BrumceModel = l.Model.Transform;
        s.AktivnoDugmeZaSobu = t.Find("AktivnoDugmeZaSobu")?.GameObject;
        s.bubbleKuhinja = bubbleKuhinja;
        s.bubbleKupatilo = bubbleKupatilo;
        s.efekatZvezdica = efekatZvezdica;
        s.zvezdice = zvezdice;
        s.bubles = bubles;
        s.potionDugmeText = broj;
        soba = s;
        kontroler.SetActive(bio);
    }
}
