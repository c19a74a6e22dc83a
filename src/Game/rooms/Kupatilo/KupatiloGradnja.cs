using ZembraNufo.Engine;
using ZembraNufo.Game.frame.flow;
using K = ZembraNufo.Game.frame.flow.KontrolaProtokaKrozEkrane;

namespace ZembraNufo.Game.rooms.Kupatilo;

/// <summary>Room 2, the bathroom, into the house: its picture, its props in front of the camera
/// (door, tub, soap, foam, drops, coin), the main rooms' buttons and its controller <see cref="KupatiloSoba"/>.</summary>
public sealed class KupatiloGradnja : SobaKuce
{
    private KupatiloScena.Rekviziti rekviziti = null!;

    public KupatiloGradnja() : base(K.SobaKupatilo) { }

    public override void Crtaj(ICanvas c, float t) => KupatiloIzgled.Crtaj(c, t);

    public override void Napravi3D(GradnjaKuce kuca, GameObject soba3D)
    {
        if (soba3D.GetComponent<ShapeRenderer>() is { } slika)
        {
            slika.Shape = (c, _) => KupatiloIzgled.CrtajMirno(c);
            slika.Still = true;
            slika.Look = static () => 0;
            var pokreti = new GameObject("PokretiKupatila", soba3D.Transform);
            KucaIzgled.Crtez(pokreti, KucaIzgled.SlojSoba, slika.SortingOrder, slika.Bounds, (c, _, t) => KupatiloIzgled.CrtajPokrete(c, t), realno: true);
        }
        rekviziti = KupatiloScena.Napravi(soba3D.Transform);
    }

    public override void NapraviHud(GradnjaKuce kuca, GameObject hud)
    {
        GlavneSobe.Dugmad(hud.Transform, Indeks, null);
        bool bio = hud.ActiveSelf;
        hud.SetActive(false);
        var soba = hud.AddComponent<KupatiloSoba>();
        var b = kuca.Ljubimac;
        soba.HudCamera = kuca.Hud;
        soba.kojiZvuk = kuca.Zvuk;
        soba.kontrolaAnimacija = b.Kontrola;
        soba.kontrolaEnergija = kuca.Potrebe;
        soba.BrumceModel = b.Model.Transform;
        soba.BrumceModelPoz = b.Model.Transform;
        soba.AktivnoDugmeZaSobu = hud.Transform.Find("AktivnoDugmeZaSobu")?.GameObject;
        var r = rekviziti;
        soba.VrataCela = r.Vrata;
        soba.sapunTransform = r.Sapun;
        soba.drzacPene = r.DrzacPene;
        soba.korito = r.Korito;
        soba.KapljiceNaEkranu = r.Kapljice;
        soba.novcic = r.Novcic;
        soba.penaPrefab = r.Pena;
        soba.mehuriciParticlePrefab = r.Mehurici;
        var voda = kuca.Soba3D(Indeks).AddComponent<VodaTusa>();
        voda.soba = soba;
        voda.voda = b.Kontrola.PustaVoduKadSeKupa;
        hud.SetActive(bio);
    }
}
