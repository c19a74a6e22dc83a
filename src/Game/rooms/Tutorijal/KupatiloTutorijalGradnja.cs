using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.frame.flow;
using ZembraNufo.Game.rooms.Kupatilo;
using K = ZembraNufo.Game.frame.flow.KontrolaProtokaKrozEkrane;
using T = ZembraNufo.Game.frame.flow.KontrolaProtokaKrozEkraneTutorijal;

namespace ZembraNufo.Game.rooms.Tutorijal;

/// <summary>Room 2 of the tutorial: the house bathroom's picture and props (door, tub, soap, foam),
/// and on its HUD the marker under its button, the hand at the soap, the hand and bubble at the
/// tub and <see cref="KupatiloSobaTutorijal"/>.</summary>
public sealed class KupatiloTutorijalGradnja : SobaTutorijala
{
    /// <summary>Where the hands point: the soap on the tub's rim, and the tub's front.</summary>
    public static readonly Vector3 MestoRukeSapun = new(-3.05f, -3.15f, -0.3f), MestoRukeKorito = new(1.6f, -3.7f, -0.3f);
    private KupatiloScena.Rekviziti rekviziti = null!;

    public KupatiloTutorijalGradnja() : base(K.SobaKupatilo) { }

    public override void Crtaj(ICanvas c, float t) => KupatiloIzgled.Crtaj(c, t);

    /// <summary>The house bathroom's view; its screen drops and coin stay switched off here.</summary>
    public override void Napravi3D(GradnjaTutorijala tut, GameObject soba3D) => rekviziti = KupatiloGradnja.Napravi3DSobe(soba3D);

    public override void NapraviHud(GradnjaTutorijala tut, GameObject hud)
    {
        var t = hud.Transform;
        GlavneSobe.Oznaka(t, "KupatiloSobaDugme", 1.1f);
        var rukaSapun = TutorijalKit.Ruka(t, "rukaZaSapun", MestoRukeSapun, 35);
        rukaSapun.SetActive(false);
        var rukaKorito = Hud("rukaZaKorito", t);
        TutorijalKit.Ruka(rukaKorito.Transform, "rukaZaKoritoRuka", MestoRukeKorito, 0);
        TutorijalKit.Baloncic(rukaKorito.Transform, "bubbleKorito", TutorijalScena.MestoBalona, TutorijalKit.CvorKorito,
            "Now tap the tub for a shower!", IkonaTus).SetActive(true);
        rukaKorito.SetActive(false);

        bool bio = hud.ActiveSelf;
        hud.SetActive(false);
        var soba = hud.AddComponent<KupatiloSobaTutorijal>();
        KupatiloGradnja.Povezi(soba, tut.Hud, tut.Zvuk, tut.Ljubimac, rekviziti, tut.Soba3D(Indeks), t.Find("AktivnoDugmeZaSobu")?.GameObject);
        soba.kontrolaEnergija = tut.Potrebe;
        soba.BrumceModelRotacija = tut.Ljubimac.Crtez.rotacija;
        soba.bubbleDaJeprljav = tut.Protok.baloncici[T.BalonPrljav];
        soba.balonWC = tut.Protok.baloncici[T.BalonWC];
        soba.rukaZaSapun = rukaSapun;
        soba.rukaZaKorito = rukaKorito;
        soba.lodaer = tut.Lodaer;
        hud.SetActive(bio);
    }

    private static GameObject Hud(string ime, Transform roditelj) => KucaIzgled.Hud(ime, roditelj, Vector3.Zero);

    /// <summary>The shower's rose with three drops, for the tub's bubble.</summary>
    public static void IkonaTus(ICanvas c, Color boja)
    {
        Span<Vector2> ruza = stackalloc Vector2[] { new(-0.9f, 0.2f), new(0.9f, 0.2f), new(0.45f, 0.8f), new(-0.45f, 0.8f) };
        c.FillPolygon(ruza, boja);
        c.StrokeLine(new Vector2(0, 0.8f), new Vector2(0, 1.2f), 0.28f, boja);
        for (int i = -1; i <= 1; i++) c.FillEllipse(new Vector2(i * 0.55f, -0.45f - 0.2f * (i & 1)), new Vector2(0.17f, 0.26f), boja);
    }
}
