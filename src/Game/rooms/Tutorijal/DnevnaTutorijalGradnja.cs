using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.frame.flow;
using Dnevna = ZembraNufo.Game.rooms.DnevnaSoba;
using K = ZembraNufo.Game.frame.flow.KontrolaProtokaKrozEkrane;

namespace ZembraNufo.Game.rooms.Tutorijal;

/// <summary>Room 0 of the tutorial: the living room's own picture, props and butterfly, and on its
/// HUD the marker under its button, the hand at the pet's tummy and <see cref="DnevnaSobaTutorijal"/>.</summary>
public sealed class DnevnaTutorijalGradnja : SobaTutorijala
{
    /// <summary>Where the petting hand points: the pet's tummy as it stands in the living room.</summary>
    public static readonly Vector3 MestoRuke = new(0.35f, -0.55f, -0.3f);
    private GameObject? dodaci;

    public DnevnaTutorijalGradnja() : base(K.SobaDnevna) { }

    public override void Crtaj(ICanvas c, float t) => Dnevna.DnevnaSobaIzgled.Crtaj(c, t);

    public override void Napravi3D(GradnjaTutorijala tut, GameObject soba3D)
    {
        KucaSobe.MirnaSlika(soba3D, "PokretiDnevneSobe", Dnevna.DnevnaSobaIzgled.CrtajMirno, Dnevna.DnevnaSobaIzgled.CrtajPokrete, Dnevna.DnevnaSobaFinisi.Verzija);
        Dnevna.DnevnaSobaScena.NapraviRekvizite(soba3D.Transform);
        Dnevna.DnevnaSobaFinisi.PostaviIzabrane();
        ProveraZidaTutorijal.Napravi(soba3D); // the add-on of the wall the decor shop chose
        dodaci = Dnevna.DnevnaSobaScena.Leptirica(tut.Sve3D);
    }

    public override void NapraviHud(GradnjaTutorijala tut, GameObject hud)
    {
        var t = hud.Transform;
        GlavneSobe.Oznaka(t, "DnevnaSobaDugme", -3.3f);
        var ruka = TutorijalKit.Ruka(t, "RukaMazenje", MestoRuke, 25);
        bool bio = hud.ActiveSelf;
        hud.SetActive(false);
        var soba = hud.AddComponent<DnevnaSobaTutorijal>();
        soba.HudCamera = tut.Hud;
        soba.zvuk = tut.Zvuk;
        soba.kontrolaAnimacija = tut.Ljubimac.Kontrola;
        soba.kontrolaEnergija = tut.Potrebe;
        soba.BrumceModel = tut.Ljubimac.Model.Transform;
        soba.AktivnoDugmeZaSobu = t.Find("AktivnoDugmeZaSobu")?.GameObject;
        soba.dodaciZaDnevnu = dodaci;
        soba.ruka = ruka;
        soba.lodaer = tut.Lodaer;
        hud.SetActive(bio);
    }
}
