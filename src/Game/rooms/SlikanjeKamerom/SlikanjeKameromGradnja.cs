using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using ZembraNufo.Game.frame.flow;
using static ZembraNufo.Game.frame.flow.KucaIzgled;
using K = ZembraNufo.Game.frame.flow.KontrolaProtokaKrozEkrane;

namespace ZembraNufo.Game.rooms.SlikanjeKamerom;

/// <summary>
/// Room 12, photo mode: a drawn studio backdrop and, over it, the camera's picture (the quad
/// "SlikaPrava") in the 3D view behind the pet; on the HUD the way back, help, the camera switch,
/// freeze/unfreeze, reset and the shutter, the no-camera card and the how-to overlay; the pet's
/// touch collider "3DModel" and its pose control "KontrolaModela"; and the photo taker
/// "ScreenshotKontroler", which every room's screenshot button reaches.
/// </summary>
public sealed class SlikanjeKameromGradnja() : SobaKuce(K.SlikanjeKamerom)
{
    /// <summary>Interface texts of the no-camera card and of the how-to overlay.</summary>
    public const int CvorNemaKamere = 213, CvorPomoc = 214;

    private SlikanjeSaKameru? kontroler;
    private GameObject? platno;

    public override void Crtaj(ICanvas c, float t) => SlikanjeIzgled.Pozadina(c, t);

    public override void Napravi3D(GradnjaKuce kuca, GameObject soba3D)
    {
        // 6.7 units of the picture fill the screen's height (the room's view is 2 × 8 units tall).
        var holder = new GameObject("KameraPlatno", soba3D.Transform);
        holder.Transform.LocalPosition = new Vector3(0, 0, -0.01f);
        holder.Transform.LocalScale = new Vector3(PolaVisine * 2 / SlikanjeSaKameru.OsnovnaVelicina);
        platno = new GameObject("SlikaPrava", holder.Transform);
        Crtez(platno, SlojSoba, 1, new RectF(-0.5f, -0.5f, 1, 1), (c, tint) =>
        {
            if (kontroler?.TeksturaKamera is { } t) c.DrawTexture(t, new RectF(-0.5f, -0.5f, 1, 1), tint);
        });
        platno.SetActive(false);
    }

    public override void NapraviHud(GradnjaKuce kuca, GameObject hud)
    {
        bool bio = hud.ActiveSelf;
        hud.SetActive(false);
        var s = hud.AddComponent<SlikanjeSaKameru>();
        kontroler = s;
        s.HudCamera = kuca.Hud;
        s.kojiZvuk = kuca.Zvuk;
        s.SlikaPrava = platno;
        var h = hud.Transform;

        var dugmici = Hud("KameraDugmici", h, Vector3.Zero);
        var d = dugmici.Transform;
        Okruglo(d, SlikanjeSaKameru.BackDugme, new Vector3(-3.55f, 6.3f, 0), 0.5f, Palette.Coral, IkonaNazad, SlojHud, 12);
        Okruglo(d, SlikanjeSaKameru.HelpDugme, new Vector3(3.55f, 6.3f, 0), 0.5f, Palette.Leaf, SlikanjeIzgled.IkonaPitanje, SlojHud, 12);
        s.switchCameraDugme = Okruglo(d, SlikanjeSaKameru.SwitchCameraDugme, new Vector3(3.55f, 5.0f, 0), 0.5f, Palette.Blue, SlikanjeIzgled.IkonaZamena, SlojHud, 12);
        s.PauseDugme = Okruglo(d, SlikanjeSaKameru.PauseDugmeIme, new Vector3(-2.7f, -6.1f, 0), 0.6f, Palette.Purple, SlikanjeIzgled.IkonaPauza, SlojHud, 12);
        s.UnpauseDugme = Okruglo(d, SlikanjeSaKameru.UnpauseDugmeIme, new Vector3(-2.7f, -6.1f, 0), 0.6f, Palette.Orange, SlikanjeIzgled.IkonaPusti, SlojHud, 12);
        s.UnpauseDugme.SetActive(false);
        Okruglo(d, SlikanjeSaKameru.ResetDugme, new Vector3(2.7f, -6.1f, 0), 0.6f, Palette.Sky, SlikanjeIzgled.IkonaVrati, SlojHud, 12);
        Okruglo(d, SlikanjeSaKameru.DonePhotoDugme, new Vector3(0, -6.0f, 0), 0.9f, Palette.Pink, IkonaKamera, SlojHud, 12, 177);

        // No camera: a card says so; the pet is posed over the backdrop.
        var nema = Hud("NemaKamere", h, new Vector3(0, 4.0f, -0.05f));
        var karta = new RectF(-3.0f, -1.0f, 6.0f, 2.0f); // room for three lines of the longer languages
        Crtez(nema, SlojHud, 13, Kit.Grow(karta, 0.4f), (c, tint, t) => SlikanjeIzgled.NemaKamere(c, karta, tint, t), realno: true);
        Tekst(nema.Transform, "NemaKamereTekst", new Vector3(0.6f, 0, -0.01f), CvorNemaKamere, 0.4f, Palette.Outline, SlojHud, 14, 4.2f,
            "No camera found. Pose Nufo on the backdrop!");
        nema.SetActive(false);
        s.NemaKamere = nema;

        // The how-to overlay: a tap anywhere on it closes it.
        var tut = Pokrivac(h, SlikanjeSaKameru.TutorijalIme, SlojHud, 30, Palette.Outline.WithAlpha(0.55f));
        tut.Transform.LocalPosition = new Vector3(0, 0, -1);
        var deo = Hud("TutorijalDeo1", h, new Vector3(0, 0.5f, -1.05f));
        Crtez(deo, SlojHud, 31, new RectF(-4, -4, 8, 8), (c, tint, t) => SlikanjeIzgled.Pomoc(c, tint, t), realno: true, odPrikaza: true);
        var pomoc = Tekst(deo.Transform, "TutorijalTekst", new Vector3(0, 2.9f, -0.02f), CvorPomoc, 0.42f, Color.White, SlojHud, 33, 5.6f,
            "Drag, pinch and twist Nufo!");
        pomoc.OutlineColor = Palette.Outline.WithAlpha(0.8f);
        tut.SetActive(false);
        deo.SetActive(false);
        s.Tutorijal = tut;
        s.TutorijalDeo1 = deo;

        // The pet's collider for posing, and its pose control.
        var telo = kuca.Ljubimac.Telo.Transform;
        var kolajder = new GameObject(KontrolaModelaSlikanje.ImeKolajdera, telo);
        kolajder.Transform.LocalPosition = new Vector3(0, 0.05f, -0.05f);
        kolajder.AddComponent<BoxCollider>().Size = new Vector3(1.3f, 1.9f, 0.01f);
        kolajder.SetActive(false);
        var kontrola = Hud(KontrolaModelaSlikanje.ImeObjekta, h, Vector3.Zero).AddComponent<KontrolaModelaSlikanje>();
        kontrola.Avatar = kuca.Ljubimac.Model.Transform;
        kontrola.AvatarDete = telo;
        kontrola.avatarAnimator = kuca.Ljubimac.Animator;
        kontrola.modelCollider = kolajder;
        kontrola.kontrolaAnimacija = kuca.Ljubimac.Kontrola;

        var snimac = new GameObject(ScreenShotKontroler.ImeObjekta).AddComponent<ScreenShotKontroler>();
        snimac.Kamera = dugmici;
        hud.SetActive(bio);
    }
}
