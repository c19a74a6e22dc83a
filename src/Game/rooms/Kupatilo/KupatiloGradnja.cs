using ZembraNufo.Engine;
using ZembraNufo.Game.frame.flow;
using ZembraNufo.Game.frame.sound;
using ZembraNufo.Game.pet;
using K = ZembraNufo.Game.frame.flow.KontrolaProtokaKrozEkrane;

namespace ZembraNufo.Game.rooms.Kupatilo;

/// <summary>Room 2, the bathroom, into the house: its picture, its props in front of the camera
/// (door, tub, soap, foam, drops, coin), the main rooms' buttons and its controller <see cref="KupatiloSoba"/>.</summary>
public sealed class KupatiloGradnja : SobaKuce
{
    private KupatiloScena.Rekviziti rekviziti = null!;

    public KupatiloGradnja() : base(K.SobaKupatilo) { }

    public override void Crtaj(ICanvas c, float t) => KupatiloIzgled.Crtaj(c, t);

    public override void Napravi3D(GradnjaKuce kuca, GameObject soba3D) => rekviziti = Napravi3DSobe(soba3D);

    /// <summary>The bathroom's picture (still, with what moves over it) and its props in its view.</summary>
    public static KupatiloScena.Rekviziti Napravi3DSobe(GameObject soba3D)
    {
        if (soba3D.GetComponent<ShapeRenderer>() is { } slika)
        {
            slika.Shape = (c, _) => KupatiloIzgled.CrtajMirno(c);
            slika.Still = true;
            slika.Look = KupatiloFinisi.Verzija;
            var pokreti = new GameObject("PokretiKupatila", soba3D.Transform);
            KucaIzgled.Crtez(pokreti, KucaIzgled.SlojSoba, slika.SortingOrder, slika.Bounds, (c, _, t) => KupatiloIzgled.CrtajPokrete(c, t), realno: true);
        }
        return KupatiloScena.Napravi(soba3D.Transform);
    }

    public override void NapraviHud(GradnjaKuce kuca, GameObject hud)
    {
        GlavneSobe.Dugmad(hud.Transform, Indeks, null);
        bool bio = hud.ActiveSelf;
        hud.SetActive(false);
        var soba = hud.AddComponent<KupatiloSoba>();
        soba.kontrolaEnergija = kuca.Potrebe;
        var r = rekviziti;
        Povezi(soba, kuca.Hud, kuca.Zvuk, kuca.Ljubimac, r, kuca.Soba3D(Indeks), hud.Transform.Find("AktivnoDugmeZaSobu")?.GameObject);
        soba.KapljiceNaEkranu = r.Kapljice;
        soba.novcic = r.Novcic;
        hud.SetActive(bio);
    }

    /// <summary>Hands a bathroom its camera, sound bank, pet and props, and lets the shower's water
    /// over the pet wash the foam off.</summary>
    public static void Povezi(KupatiloMehanika soba, Camera hudKamera, ZvuciSve zvuk, Brumce ljubimac, KupatiloScena.Rekviziti r,
        GameObject soba3D, GameObject? aktivnoDugme)
    {
        soba.HudCamera = hudKamera;
        soba.kojiZvuk = zvuk;
        soba.kontrolaAnimacija = ljubimac.Kontrola;
        soba.BrumceModel = ljubimac.Model.Transform;
        soba.BrumceModelPoz = ljubimac.Model.Transform;
        soba.AktivnoDugmeZaSobu = aktivnoDugme;
        soba.VrataCela = r.Vrata;
        soba.sapunTransform = r.Sapun;
        soba.drzacPene = r.DrzacPene;
        soba.korito = r.Korito;
        soba.penaPrefab = r.Pena;
        soba.mehuriciParticlePrefab = r.Mehurici;
        var voda = soba3D.AddComponent<VodaTusa>();
        voda.soba = soba;
        voda.voda = ljubimac.Kontrola.PustaVoduKadSeKupa;
    }
}
