using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.economy;
using ZembraNufo.Game.frame.flow;
using ZembraNufo.Game.rooms.Kuhinja;
using static ZembraNufo.Game.frame.flow.KucaIzgled;
using K = ZembraNufo.Game.frame.flow.KontrolaProtokaKrozEkrane;

namespace ZembraNufo.Game.rooms.Tutorijal;

/// <summary>Room 1 of the tutorial: the kitchen's own picture, and on its HUD the kitchen's table
/// with three plates of the tutorial's foods (named like the kitchen's), the pet's mouth, the hand
/// at the middle food, the marker under its button and <see cref="KuhinjaSobaTutorijal"/>.</summary>
public sealed class KuhinjaTutorijalGradnja : SobaTutorijala
{
    /// <summary>The tutorial's foods, one a plate: an apple, a burger and a cupcake.</summary>
    public static readonly (int Vrsta, int Indeks)[] Hrane = { (Namirnice.Fruits, 0), (Namirnice.FastFood, 2), (Namirnice.Sweets, 1) };

    public KuhinjaTutorijalGradnja() : base(K.SobaKuhinja) { }

    public override void Crtaj(ICanvas c, float t) => KuhinjaIzgled.Crtaj(c, t);

    public override void Napravi3D(GradnjaTutorijala tut, GameObject soba3D)
    {
        KucaSobe.MirnaSlika(soba3D, "PokretiKuhinje", KuhinjaIzgled.CrtajMirno, static (c, t) => KuhinjaIzgled.CrtajPokrete(c, t, frizider: false), KuhinjaFinisi.Verzija);
        BiranjeFrizideraTutorijal.Napravi(soba3D.Transform); // the fridge the kitchen shop chose
    }

    public override void NapraviHud(GradnjaTutorijala tut, GameObject hud)
    {
        var t = hud.Transform;
        GlavneSobe.Oznaka(t, "KuhinjaSobaDugme", -1.1f);
        KuhinjaScena.Sto(t);
        var tanjiri = new Animator?[Hrane.Length];
        for (int i = 0; i < Hrane.Length; i++)
        {
            var tanjir = Hud("TanjirTutorijal" + i, t, KuhinjaScena.MestaSlotova[i]);
            tanjiri[i] = tanjir.AddComponent<Animator>();
            Crtez(tanjir, SlojHud, 20, KuhinjaScena.GraniceTanjira, KuhinjaScena.CrtajTanjir);
            var hrana = KuhinjaScena.Hrana(tanjir.Transform, Hrane[i].Vrsta, Hrane[i].Indeks);
            hrana.Transform.LocalPosition = new Vector3(0, 0.22f, -0.05f);
            hrana.SetActive(true);
        }
        var usta = Hud("PozicijaUsta", t, KuhinjaScena.MestoUsta);
        var ruka = TutorijalKit.Ruka(t, "RukaHrana", KuhinjaScena.MestaSlotova[1] + new Vector3(0.1f, 0.75f, -0.4f), 200);

        bool bio = hud.ActiveSelf;
        hud.SetActive(false);
        var kontroler = Hud(KuhinjaSobaTutorijal.ImeObjekta, t, Vector3.Zero);
        var soba = kontroler.AddComponent<KuhinjaSobaTutorijal>();
        soba.HudCamera = tut.Hud;
        soba.zvuk = tut.Zvuk;
        soba.kontrolaAnimacija = tut.Ljubimac.Kontrola;
        soba.kontrolaEnergije = tut.Potrebe;
        soba.BrumceModel = tut.Ljubimac.Model.Transform;
        soba.BrumceModelRotacija = tut.Ljubimac.Crtez.rotacija;
        soba.avatarAnim = tut.Ljubimac.Animator;
        soba.pozicijaUsta = usta.Transform;
        soba.tanjiriAnim = tanjiri;
        soba.AktivnoDugmeZaSobu = t.Find("AktivnoDugmeZaSobu")?.GameObject;
        soba.dodaciZaDnevnu = GameObject.FindIncludingInactive("AnimacijeDnevnaSoba");
        soba.ruka = ruka;
        soba.lodaer = tut.Lodaer;
        var mahanje = kontroler.AddComponent<AudioSource>();
        mahanje.Clip = tut.Zvuk.Zvuci.ElementAtOrDefault(48)?.Clip;
        soba.zvukMahanjeHranom = mahanje;
        hud.SetActive(bio);
    }
}
