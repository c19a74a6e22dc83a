using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using ZembraNufo.Game.frame.flow;
using ZembraNufo.Game.rooms.Spavaca;
using static ZembraNufo.Game.frame.flow.KucaIzgled;
using K = ZembraNufo.Game.frame.flow.KontrolaProtokaKrozEkrane;
using T = ZembraNufo.Game.frame.flow.KontrolaProtokaKrozEkraneTutorijal;

namespace ZembraNufo.Game.rooms.Tutorijal;

/// <summary>Room 3 of the tutorial: the house bedroom's picture, blanket, night veil and sleeping
/// "z"s; the lamp the bedroom shop chose (<see cref="BiranjeLampeTutorijal"/>); on its HUD the
/// marker under its button, the bubble asking for the lamp with its hand, the bubble after waking
/// with its hand, and <see cref="SpavacaSobaTutorijal"/>.</summary>
public sealed class SpavacaTutorijalGradnja : SobaTutorijala
{
    /// <summary>Where the hands point: down at the top of the lamp's shade, from the bare wall above it.</summary>
    public static readonly Vector3 MestoRukeLampa = new(-3.7f, 0.95f, -0.3f);
    private GameObject zvezdice = null!;
    private SpavacaSobaTutorijal? soba;

    public SpavacaTutorijalGradnja() : base(K.SobaSpavaca) { }

    public override void Crtaj(ICanvas c, float t) => SpavacaIzgled.Crtaj(c, t);

    public override void Napravi3D(GradnjaTutorijala tut, GameObject soba3D)
    {
        zvezdice = SpavacaGradnja.Napravi3DSobe(soba3D, () => soba?.spava ?? false);
        Lampe(soba3D.Transform);
    }

    /// <summary>The lamps in the shop's order, then the lamp's collider "LampaCol" and its glow on
    /// the wall; the mirror of the shop's choice shows one lamp.</summary>
    private static void Lampe(Transform t3)
    {
        var lampe = new GameObject("LampeTutorijal", t3);
        lampe.Transform.LocalPosition = SpavacaGradnja.MestoLampe;
        for (int i = 0; i < LampeArt.Broj; i++)
        {
            int koja = i;
            var lampa = new GameObject("Lampa" + i, lampe.Transform);
            Crtez(lampa, SlojSoba, 8, SpavacaGradnja.GraniceLampe,
                (c, tint, t) => SpavacaGradnja.CrtajLampu(c, tint, koja, Ambijent.Svetlo >= 1f, t), realno: true);
        }
        var kolajder = new GameObject("LampaCol", lampe.Transform);
        kolajder.AddComponent<BoxCollider>().Size = SpavacaGradnja.VelicinaLampe;
        var sjaj = new GameObject("SjajLampe", lampe.Transform);
        Crtez(sjaj, SlojSoba, 7, new RectF(-2.4f, -1.6f, 4.8f, 4.8f), (c, tint, t) =>
        {
            if (Ambijent.Svetlo < 1f) return;
            float puls = 1 + 0.05f * MathF.Sin(t * 2.4f);
            c.FillEllipseGradient(new Vector2(0, 0.6f), new Vector2(2.1f * puls), Palette.Sunny.WithAlpha(0.3f) * tint, Palette.Sunny.WithAlpha(0));
        }, realno: true);
        lampe.AddComponent<BiranjeLampeTutorijal>();
    }

    public override void NapraviHud(GradnjaTutorijala tut, GameObject hud)
    {
        var t = hud.Transform;
        GlavneSobe.Oznaka(t, "SpavacaSobaDugme", 3.3f);
        // The bubble asking for the lamp comes with the room, its hand at the lamp.
        var buuble = TutorijalKit.Baloncic(t, "buuble", TutorijalScena.MestoBalona, TutorijalKit.CvorLampa,
            "Tap the lamp to turn off the light.", IkonaLampa);
        TutorijalKit.Ruka(buuble.Transform, "rukaLampa", MestoRukeLampa - TutorijalScena.MestoBalona, 180);
        buuble.SetActive(true);
        var buuble2 = TutorijalKit.Baloncic(t, "buuble2", TutorijalScena.MestoBalona, TutorijalKit.CvorJutro,
            "Good morning! Tap the lamp again.", IkonaSunce);
        var ruka2 = TutorijalKit.Ruka(buuble2.Transform, "rukabuuble2", MestoRukeLampa - TutorijalScena.MestoBalona, 180);

        bool bio = hud.ActiveSelf;
        hud.SetActive(false);
        soba = hud.AddComponent<SpavacaSobaTutorijal>();
        var l = tut.Ljubimac;
        soba.HudCamera = tut.Hud;
        soba.zvuk = tut.Zvuk;
        soba.kontrolaAnimacija = l.Kontrola;
        soba.kontrolaEnergija = tut.Potrebe;
        soba.BrumceModel = l.Model.Transform;
        soba.AktivnoDugmeZaSobu = t.Find("AktivnoDugmeZaSobu")?.GameObject;
        soba.buuble = buuble;
        soba.buuble2 = buuble2;
        soba.rukabuuble2 = ruka2;
        soba.zvezdice = zvezdice;
        soba.balonUmor = tut.Protok.baloncici[T.BalonUmor];
        soba.upaliNameYourPat = tut.ImeLjubimca.GameObject;
        soba.lodaer = tut.Lodaer;
        hud.SetActive(bio);
    }

    /// <summary>A bedside lamp, for the bubble asking to switch it off.</summary>
    public static void IkonaLampa(ICanvas c, Color boja)
    {
        Span<Vector2> abazur = stackalloc Vector2[] { new(-0.95f, -0.05f), new(0.95f, -0.05f), new(0.5f, 1.05f), new(-0.5f, 1.05f) };
        c.FillPolygon(abazur, boja);
        c.StrokeLine(new Vector2(0, -0.05f), new Vector2(0, -0.8f), 0.24f, boja);
        c.FillRoundedRect(new RectF(-0.6f, -1.1f, 1.2f, 0.32f), 0.14f, boja);
    }

    /// <summary>The morning sun, for the bubble after waking.</summary>
    public static void IkonaSunce(ICanvas c, Color boja)
    {
        c.FillEllipse(Vector2.Zero, new Vector2(0.62f), boja);
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.Tau / 8;
            var d = new Vector2(MathF.Cos(a), MathF.Sin(a));
            c.StrokeLine(d * 0.85f, d * 1.2f, 0.2f, boja);
        }
    }
}
