/*
 * Builds the jumping scene in one call of Build: it creates the objects, adds their components and
 * stores references between them, after which the scene runs through those components' own
 * updates. The item placer and the platform controller come first because the pools are filed
 * under them; the pet follows, and then the HUD and end screen, whose texts and panels are handed
 * to the pet. Pictures are closures run at each drawing, so they read live values such as speed,
 * time since a bounce or camera height instead of being told of changes. Pooled pieces are built
 * inactive under a holder, and an inactive piece counts as free. Two small behaviours at the end
 * time the hiding of the hints and the squash of the pet's picture.
 */
using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using ZembraNufo.Game.frame.localization;
using ZembraNufo.Game.minigames.shared;
using static ZembraNufo.Game.frame.flow.KucaIzgled;

namespace ZembraNufo.Game.minigames.Jump;

/// <summary>
/// The jumping scene "6jump": a sky that darkens into space as the pet climbs, drifting clouds
/// on a slower layer, the pools of platforms and items, the pet, the fall line under the camera,
/// the HUD (score, coins, pause, the start overlay with its hints) and the shared pause menu and
/// end screen.
/// </summary>
public static class JumpScena
{
    public const string Ime = "6jump";
    public const int BuildIndex = 6, Leaderboard = 4;
    /// <summary>The device's "tilt" line (16) gives way on a desktop to how to steer there (56).</summary>
    public const int CvorNagni = 56, CvorPomoci = 17, CvorMonsteri = 18, CvorNePadni = 19, CvorDodirni = 14;
    /// <summary>
    /// Half the height of the view in world units, so 10 units are visible. The sky rectangle in
    /// NeboCrtez is 10.4 tall, only 0.2 to spare above and below, and must grow if this does.
    /// </summary>
    public const float PolaVisineKamere = 5f;
    /// <summary>
    /// The pet's first position. Its collider reaches down to -3.9 - 0.12 - 0.425 = -4.445, and the
    /// start pad, 0.7 below this point, has its collider's top at -4.6 + 0.11 = -4.49, so the pet
    /// begins just above the pad without touching it.
    /// </summary>
    public static readonly Vector2 Start = new(0, -3.9f);
    /// <summary>Pool sizes: enough for every stretch a screen and the 15 units above it can hold.</summary>
    public const int ObicnihUPulu = 110, OstalihUPulu = 24, PomociUPulu = 10;

    private static readonly Color Nebo = Color.Rgb(150, 214, 255);

    /// <summary>
    /// The order of the steps matters: controller and placer before the pools, the camera and pet
    /// before whatever follows them, and the text list passed to the overlay, end screen and pause
    /// menu before its loader is created.
    /// </summary>
    public static void Build()
    {
        var osnova = ArkadaScena.Pocni(Nebo);
        var tekstovi = new SpisakTekstova();
        var kam = ArkadaScena.SvetKamera(new Vector3(0, 0, -10), PolaVisineKamere, Nebo);

        // the sky: on the camera, its far layer drifting back by half of each rise
        var paralax = new GameObject("Paralax", kam.Transform);
        // As a child of the camera this layer rises with it, and Prati then lowers it by half of
        // each rise, so in the world the clouds climb at half the camera's speed. At local depth
        // 20 it lies in front of the sky, which is at 30.
        paralax.Transform.LocalPosition = new Vector3(0, 0, 20);
        NeboCrtez(kam.Transform);
        Oblaci(paralax.Transform);

        var pomociGo = new GameObject("GenerishiPomociIMonstere");
        var pomoci = pomociGo.AddComponent<GenerishiPomociIMonstere>();
        var kontrolaGo = new GameObject("KontrolaPlatformi");
        var kontrola = kontrolaGo.AddComponent<KontrolaPlatformi>();
        // With this link the placer draws from the controller's random source; without it the
        // placer falls back to Random.Shared and its draws leave the shared sequence.
        pomoci.Kontrola = kontrola;
        kontrola.Pomoci = pomoci;
        // Going through the enum gives each platform kind a pool, including kinds added later.
        // Plain platforms get 110 pieces and the others 24.
        foreach (var v in Enum.GetValues<VrstaPlatforme>())
            kontrola.Pulovi[v] = PulPlatformi(v, v == VrstaPlatforme.Obicna ? ObicnihUPulu : OstalihUPulu, pomoci, kontrola);
        // Stavi reports false for a kind that has no entry here, so the dictionary is filled for
        // the whole enum. Coins and bones get 30 pieces, the rest 10.
        foreach (var v in Enum.GetValues<VrstaPomoci>())
            pomoci.Pulovi[v] = PulPomoci(v, v is VrstaPomoci.Novcic or VrstaPomoci.Koska ? 3 * PomociUPulu : PomociUPulu);
        // Built once and left switched off; the controller holds the reference that is needed to
        // show it.
        kontrola.Tutorijal = TutorijalGrupa();

        var pas = Ljubimac(out var ljubimac);
        // The pet and the controller point at each other, so both have to exist before these links
        // can be made.
        ljubimac.Kamera = kam;
        ljubimac.Kontrola = kontrola;
        kontrola.PudlicaSkripta = ljubimac;
        // Prati moves the object it sits on, so it belongs on the camera. It works in LateUpdate,
        // after the frame's ordinary updates, and so follows the pet's position of the same frame.
        var prati = kam.GameObject.AddComponent<Prati>();
        prati.Kuche = pas.Transform;
        prati.Paralax = paralax.Transform;
        // the pad it starts on
        Platformica(null, "PocetnaPlatforma", VrstaPlatforme.Obicna, new Vector3(Start.X, Start.Y - 0.7f, 0), true);

        // The fall line starts where PratiKameruEnd would hold it for a camera at height 0. Its
        // box is 1 tall, so the top edge is at -5.5, half a unit below the visible bottom at -5,
        // and 30 wide so that the pet cannot pass beside it.
        var kraj = new GameObject(HudSkripta.KrajIgreIme);
        kraj.Transform.Position = new Vector3(0, -PratiKameruEnd.Ispod, 0);
        var kc = kraj.AddComponent<BoxCollider2D>();
        // A trigger reports the contact without stopping the pet's fall.
        kc.IsTrigger = true;
        kc.Size = new Vector2(30, 1);
        kraj.AddComponent<PratiKameruEnd>().Kamera = kam.Transform;

        // ---- the HUD ----
        var hud = Hud("HUD", osnova.Koren, new Vector3(0, 0, -0.5f));
        var hudSkripta = hud.AddComponent<HudSkripta>();
        hudSkripta.HudCamera = osnova.HudKamera;
        hudSkripta.dugme = ArkadaZvuci.Izvor(hud.Transform, ArkadaZvuci.Zvuk.Klik);
        var traka = Hud("HudTraka", hud.Transform, new Vector3(0, 7.05f, 0.02f));
        // The bar's fixed background. The star panel runs from x -4.2 to -0.6 and the coin panel
        // from -0.2 to 2.4; the two number texts are separate objects placed over them at -2.25
        // and 1.35, so panels and texts have to be moved together.
        Crtez(traka, SlojHud, 0, new RectF(-4.5f, -0.8f, 9, 1.6f), (c, tint) =>
        {
            Kit.Panel(c, new RectF(-4.2f, -0.5f, 3.6f, 1f), 0.5f, Palette.Cream.WithAlpha(0.9f) * tint);
            Kit.Panel(c, new RectF(-0.2f, -0.5f, 2.6f, 1f), 0.5f, Palette.Cream.WithAlpha(0.9f) * tint);
            Kit.Coin(c, new Vector2(0.25f, 0), 0.36f);
            Kit.Star(c, new Vector2(-3.75f, 0), 0.32f, Palette.Sunny * tint);
        });
        ljubimac.PoeniText = ArkadaEkrani.Natpis(hud.Transform, "PoeniText", new Vector3(-2.25f, 7.05f, 0), 0.62f, Palette.Outline, 2.8f, "0");
        // TextLayer.Na copies the text's sorting order at this moment and sets it again at Start,
        // so an order assigned directly to the text after this call would be overwritten.
        TextLayer.Na(ljubimac.PoeniText, SlojHud);
        ljubimac.brojCoina = ArkadaEkrani.Natpis(hud.Transform, "brojCoina", new Vector3(1.35f, 7.05f, 0), 0.62f, Palette.Orange, 1.8f, "0");
        TextLayer.Na(ljubimac.brojCoina, SlojHud);
        ljubimac.brojCoina.OutlineColor = Palette.Outline.WithAlpha(0.5f);
        ArkadaEkrani.PauzaDugme(hud.Transform, new Vector3(3.55f, 7.05f, 0));
        // Both objects go to HudSkripta, which hides the first at the opening tap and shows the
        // second only in the first game. The pet receives the overlay as well.
        var (blokada, tutorijalHud) = StartniEkran(hud.Transform, tekstovi);
        hudSkripta.tapToJumpBlokada = blokada;
        hudSkripta.Tutorijal = tutorijalHud;
        ljubimac.tapToJumpObj = blokada;
        ljubimac.HUD = hud;

        // The end screen's texts are handed to the pet, so the totals of a finished game are
        // written through these references and not looked up by name.
        var ekranKraja = ArkadaEkrani.EkranKraja(osnova, tekstovi, Leaderboard, "MiniIgrice:KrajJump");
        ljubimac.GameOverEkran = ekranKraja.Objekat;
        ljubimac.ScoreText = ekranKraja.Skor;
        ljubimac.HighScoreText = ekranKraja.Najbolji;
        ljubimac.brojCoinaFinal = ekranKraja.Koini;
        var pauza = ArkadaEkrani.Pauza<PauzaJump>(osnova, tekstovi, hud);
        ljubimac.PauzaEkran = pauza.GameObject;

        // The loader comes last, when the overlay, end screen and pause menu have already been
        // given the list of texts.
        tekstovi.Loader<XMLJump>(new GameObject("XMLJump"));
    }

    // ---- the pet ------------------------------------------------------------------------------

    private static GameObject Ljubimac(out Pudla ljubimac)
    {
        // HudSkripta and PauzaJump find the pet by this name and send it their start, pause and
        // resume messages. Under another name the lookup gives null and those messages are
        // silently dropped.
        var pas = new GameObject(Pudla.ImeObjekta);
        pas.Transform.Position = new Vector3(Start, 0);
        var telo = pas.AddComponent<Rigidbody2D>();
        telo.FreezeRotation = true;
        var col = pas.AddComponent<BoxCollider2D>();
        // A trigger, so touching a platform does not stop or push the pet; what a contact leads to
        // is left to script.
        col.IsTrigger = true;
        col.Size = new Vector2(0.38f, 0.85f);
        col.Offset = new Vector2(0, -0.12f);
        ljubimac = pas.AddComponent<Pudla>();
        // A lambda cannot capture an out parameter, so the drawing closure below needs this local
        // copy of the reference.
        var lj = ljubimac;

        // The picture is a child of its own with its own Animator. SkokSlike reads the "Odskok"
        // trigger and the drawing reads "Brzina" from that same Animator, so the three have to
        // stay on one object.
        var manja = new GameObject("ManjaPudla", pas.Transform);
        var anim = manja.AddComponent<Animator>();
        var skok = manja.AddComponent<SkokSlike>();
        Crtez(manja, ArkadaScena.SlojIspred, 5, new RectF(-0.85f, -0.85f, 1.7f, 1.8f), (c, tint, t) =>
        {
            // The scale is pushed around the whole figure and popped after it, because a transform
            // left on the canvas would also affect whatever is drawn next.
            c.PushTransform(Matrix3x2.CreateScale(VelicinaSlike));
            NufoSkace(c, skok.Spljosten, anim.GetFloat("Brzina"), lj.Levo, t, tint);
            c.PopTransform();
        });
        lj.ManjaPudla = manja;
        var senka = new GameObject("PudlaSenka", pas.Transform);
        senka.Transform.LocalPosition = new Vector3(0, 0, 0.01f);

        // The effects' order numbers are relative to the pet's own 5: the magnet rings, rocket and
        // mega stars (4, 4 and 3) are drawn behind it, the propeller, hover glow and shield (6, 6
        // and 7) in front.
        lj.Stit = Efekat(pas.Transform, "StitEfekat", 7, (c, tint, t) =>
        {
            float r = 0.72f + 0.03f * MathF.Sin(t * 6);
            c.FillEllipse(Vector2.Zero, new Vector2(r), Palette.Sky.WithAlpha(0.22f) * tint);
            c.StrokeEllipse(Vector2.Zero, new Vector2(r), 0.07f, Palette.Sky.WithAlpha(0.9f) * tint);
            c.FillEllipse(new Vector2(-0.3f, 0.34f), new Vector2(0.17f, 0.09f), Color.White.WithAlpha(0.7f) * tint);
        });
        lj.MagnetEff = Efekat(pas.Transform, "MagnetEfekat", 4, (c, tint, t) =>
        {
            for (int i = 0; i < 3; i++)
            {
                // Runs from 0 to 1 in 1.25 seconds, with the three rings a third of a cycle apart.
                // The radius shrinks from 2.6 to 0.4 while the opacity grows from 0 to 0.5, so a
                // ring restarts invisibly at full size and seems to be drawn in towards the pet.
                float f = (t * 0.8f + i / 3f) % 1f;
                c.StrokeEllipse(Vector2.Zero, new Vector2(2.2f * (1 - f) + 0.4f), 0.05f, Palette.Coral.WithAlpha(0.5f * f) * tint);
            }
        });
        var magnetColl = new GameObject("MagnetColl", pas.Transform) { Layer = SlojMagneta };
        magnetColl.AddComponent<CircleCollider2D>().IsTrigger = true;
        magnetColl.GetComponent<CircleCollider2D>()!.Radius = 2.2f;
        magnetColl.SetActive(false);
        lj.MagnetColl = magnetColl;
        // Switches off contacts between the magnet's layer and the other 31, its own included; for
        // the bones' layer the argument is false, which keeps that pair active. Without this the
        // wide circle of radius 2.2 would also report platforms and items.
        for (int l = 0; l < 32; l++) Physics2D.IgnoreLayerCollision(SlojMagneta, l, l != SlojKoski);
        // The propeller and rocket reuse the drawings of the items lying on platforms; the last
        // argument selects the worn look, with faster blades or a burning flame.
        lj.ElisaGame = Efekat(pas.Transform, "ElisaGame", 6, (c, tint, t) => Elisa(c, new Vector2(0, 0.72f), t, tint, true));
        lj.Zmaj1 = Efekat(pas.Transform, "Zmaj1", 4, (c, tint, t) => Raketa(c, new Vector2(0, -0.35f), t, tint, true));
        lj.HoverManja = Efekat(pas.Transform, "HoverManja", 6, (c, tint, t) =>
        {
            c.FillEllipse(new Vector2(0, -1.0f), new Vector2(0.8f, 0.25f), Palette.Sunny.WithAlpha(0.6f) * tint);
        });
        lj.MegaEff = Efekat(pas.Transform, "MegaEfekat", 3, (c, tint, t) =>
        {
            for (int i = 0; i < 4; i++)
            {
                // Four stars a quarter turn apart circle at 3 radians a second, about 2.1 seconds
                // a round.
                float a = t * 3 + i * MathF.PI / 2;
                Kit.Star(c, new Vector2(MathF.Cos(a), MathF.Sin(a)) * 0.95f, 0.14f, Palette.Sunny * tint);
            }
        });

        lj.sakupljenNovcic = ArkadaZvuci.Izvor(pas.Transform, ArkadaZvuci.Zvuk.Novcic);
        for (int i = 0; i < lj.Zvuci.Length; i++) lj.Zvuci[i] = JumpZvuci.Izvor(pas.Transform, i, i is 0 or 2 ? 0.5f : 0.8f);
        return pas;
    }

    /// <summary>
    /// These numbers tie two places together: Ljubimac sets which layers meet, and PulPomoci puts
    /// the bones on theirs. Both must stay within 0 to 31, the range that loop covers.
    /// </summary>
    public const int SlojMagneta = 9, SlojKoski = 10;
    /// <summary>The pet's picture is drawn at this share of its sheet size, so it stands about a platform wide.</summary>
    public const float VelicinaSlike = 0.64f;

    private static GameObject Efekat(Transform pas, string ime, int red, Action<ICanvas, Color, float> crtaj)
    {
        // An effect is only a picture, built switched off, and it is shown by activating the
        // returned object. The drawing area is 2.5 units each way from the pet, so larger effects
        // need larger bounds.
        var go = new GameObject(ime, pas);
        Crtez(go, ArkadaScena.SlojIspred, red, new RectF(-2.5f, -2.5f, 5, 5), crtaj);
        go.SetActive(false);
        return go;
    }

    /// <summary>The pet mid-jump: stretched rising, tucked falling, squashed for a moment at each bounce.</summary>
    private static void NufoSkace(ICanvas c, float spljosten, float vy, bool levo, float t, Color tint)
    {
        // Stretch follows the vertical speed, held between -0.12 and 0.18, and a bounce takes off
        // up to 0.25 more. At speed 12 the ratio 0.3 is cut to 0.18, making the body 0.49 by 0.59
        // in half sizes; at full squash and speed 0 it is -0.25, giving 0.63 by 0.375. Width moves
        // against height, so the body seems to keep its bulk.
        float istegni = Math.Clamp(vy / 40f, -0.12f, 0.18f) - 0.25f * spljosten;
        var r = new Vector2(0.55f * (1 - istegni * 0.6f), 0.5f * (1 + istegni));
        var o = new Vector2(0, -0.3f);
        Kit.GroundShadow(c, new Vector2(0, -0.82f), 0.7f);
        // One pass for each side, with s mirroring the limb. Limbs are drawn before the body so
        // that it covers their inner ends, and speed exactly 0 counts as falling.
        foreach (float s in new[] { -1f, 1f })
        {
            float noga = vy > 0 ? 0.1f : -0.05f;
            Kit.Blob(c, o + new Vector2(s * 0.28f, -r.Y - 0.02f + noga), new Vector2(0.2f, 0.12f), NufoCrtez.Krzno, gloss: false);
            float ruka = vy > 0 ? 0.35f : -0.1f;
            c.StrokeLine(o + new Vector2(s * r.X * 0.8f, 0.05f), o + new Vector2(s * (r.X + 0.28f), 0.05f + ruka), 0.14f, Palette.Outline * tint);
            c.StrokeLine(o + new Vector2(s * r.X * 0.8f, 0.05f), o + new Vector2(s * (r.X + 0.28f), 0.05f + ruka), 0.09f, NufoCrtez.Krzno * tint);
        }
        Kit.Blob(c, o, r, NufoCrtez.Krzno * tint, gloss: false);
        c.FillEllipse(o + new Vector2(0, -0.08f), r * 0.62f, NufoCrtez.KrznoSvetlo * tint);
        // Only a fall faster than 12 units a second changes the face, so the short drop after an
        // ordinary peak still looks happy until that speed is reached.
        var raspolozenje = vy < -12 ? NufoCrtez.Raspolozenje.Iznenadjen : NufoCrtez.Raspolozenje.Srecan;
        NufoCrtez.Glava(c, new Vector2(levo ? -0.04f : 0.04f, 0.45f + 0.6f * istegni * 0.3f), 0.52f, NufoCrtez.Krzno, raspolozenje, t);
    }

    // ---- platforms ----------------------------------------------------------------------------

    private static PlatformePul PulPlatformi(VrstaPlatforme v, int koliko, GenerishiPomociIMonstere pomoci, KontrolaPlatformi kontrola)
    {
        var holder = new GameObject("Holder" + v);
        // The holder's class depends on the kind. The last branch takes any kind not named above
        // it, so a new kind needs its own branch or it will get the vanishing platforms' holder.
        PlatformePul pul = v switch
        {
            VrstaPlatforme.Obicna => holder.AddComponent<HolderObicnePlatforme>(),
            VrstaPlatforme.Lazna => holder.AddComponent<HolderLaznePlatforme>(),
            VrstaPlatforme.Lazna2 => holder.AddComponent<HolderLazne2>(),
            VrstaPlatforme.Prekidac => holder.AddComponent<HolderPrekidaciPlatforme>(),
            VrstaPlatforme.GoreDole => holder.AddComponent<HolderGoreDolePlatforme>(),
            VrstaPlatforme.LevoDesno => holder.AddComponent<HolderLevoDesnoPlatforme>(),
            VrstaPlatforme.LevoDesno2 => holder.AddComponent<HolderLevoDesno2Platforme>(),
            _ => holder.AddComponent<HolderNestajajuceplatforme>(),
        };
        // The pool keeps the random source the controller has at this moment; giving the
        // controller another one later would not reach the pools.
        pul.slucaj = kontrola.slucaj;
        // Items are laid only on plain platforms, so this is the only pool that gets the placer.
        if (v == VrstaPlatforme.Obicna) pul.PomociIMonsteriHolder = pomoci;
        for (int i = 0; i < koliko; i++)
        {
            var p = Platformica(holder.Transform, "Platforma" + v + i, v, Vector3.Zero, false);
            // The odd-numbered switch platforms get Kontra, which makes it 12 of the 24; for the
            // other kinds the lookup gives null and nothing happens.
            if (p.GetComponent<PrekidacPlatforma>() is { } s) s.Kontra = i % 2 == 1;
        }
        return pul;
    }

    /// <summary>
    /// Names the child that carries the collider. The two Lazna kinds share a name and so do the
    /// two LevoDesno kinds, so code that goes by the contact's name cannot tell the members of a
    /// pair apart.
    /// </summary>
    public static string ImeSudara(VrstaPlatforme v) => v switch
    {
        VrstaPlatforme.Obicna => KontrolaPlatformi.Obicna,
        VrstaPlatforme.Lazna or VrstaPlatforme.Lazna2 => KontrolaPlatformi.LaznaIme,
        VrstaPlatforme.Prekidac => KontrolaPlatformi.PrekidacIme,
        VrstaPlatforme.GoreDole => KontrolaPlatformi.GoreDoleIme,
        VrstaPlatforme.LevoDesno or VrstaPlatforme.LevoDesno2 => KontrolaPlatformi.LevoDesnoIme,
        _ => KontrolaPlatformi.NestajeIme,
    };

    private static GameObject Platformica(Transform? holder, string ime, VrstaPlatforme v, Vector3 mesto, bool aktivna)
    {
        var root = new GameObject(ime, holder);
        // Kept inactive while it is put together, so that enabling hooks do not run on a
        // half-built platform. The last step activates it only when asked; pool pieces stay idle
        // until placed.
        root.SetActive(false);
        root.Transform.Position = mesto;
        root.AddComponent<Animator>();
        // The three classes share the base type, so the swing set below and the drawing closure
        // work on any of them. A swing of zero means a platform that stays put.
        Platforma p = v switch
        {
            VrstaPlatforme.Prekidac => root.AddComponent<PrekidacPlatforma>(),
            VrstaPlatforme.Nestajuca => root.AddComponent<PlatformaKojaNestaje>(),
            _ => root.AddComponent<Platforma>(),
        };
        (p.Zamah, p.Perioda) = v switch
        {
            VrstaPlatforme.GoreDole => (new Vector2(0, 0.7f), 2.6f),
            VrstaPlatforme.LevoDesno => (new Vector2(1.2f, 0), 3.2f),
            VrstaPlatforme.LevoDesno2 or VrstaPlatforme.Lazna2 => (new Vector2(1.9f, 0), 2.8f),
            _ => (Vector2.Zero, 3f),
        };
        // Lazna2 swings by the same distance and period as LevoDesno2; the negative animator speed
        // is set for this kind alone.
        if (v is VrstaPlatforme.Lazna2) root.GetComponent<Animator>()!.Speed = -1;
        // The contact is a child, so its name can tell the kind while the root keeps the unique
        // name and the platform's script. The picture hangs below the contact in turn.
        var colGo = new GameObject(ImeSudara(v), root.Transform);
        var col = colGo.AddComponent<BoxCollider2D>();
        col.IsTrigger = true;
        col.Size = new Vector2(0.9f, 0.22f);
        var slika = new GameObject("Slika", colGo.Transform);
        if (v == VrstaPlatforme.Nestajuca) slika.AddComponent<NestajanjeSprite>();
        // Null for kinds that do not vanish, which the drawing below takes as fully opaque.
        var nestaje = p as PlatformaKojaNestaje;
        // Shifts the drawing's clock by up to about 5.8 seconds either way so that neighbouring
        // platforms do not blink in step. String hashes can differ from run to run, so nothing but
        // looks may depend on it.
        float seme = ime.GetHashCode() % 100 / 17f;
        Crtez(slika, ArkadaScena.SlojIgra, 2, new RectF(-0.8f, -0.5f, 1.6f, 1.0f), (c, tint, t) =>
        {
            // For a quarter second after a bounce this follows half a sine wave: 0 at the start, 1
            // at 0.125 seconds, 0 again at the end. The picture dips by at most 0.08 while the
            // collider stays where it is.
            float spljosten = p.Odskok < 0.25f ? MathF.Sin(p.Odskok / 0.25f * MathF.PI) : 0;
            // A negative Nestaje means the platform is not vanishing. From 0 on, the opacity falls
            // in a straight line and reaches 0 when Nestaje equals the full duration.
            float alfa = nestaje is { Nestaje: >= 0 } ? 1 - nestaje.Nestaje / PlatformaKojaNestaje.TrajanjeNestajanja : 1;
            c.PushTransform(Matrix3x2.CreateTranslation(0, -0.08f * spljosten));
            CrtajPlatformu(c, v, p.Pukla, t + seme, tint.WithAlpha(tint.A * alfa));
            c.PopTransform();
        });
        root.SetActive(aktivna);
        return root;
    }

    private static void CrtajPlatformu(ICanvas c, VrstaPlatforme v, float pukla, float t, Color tint)
    {
        var r = new RectF(-0.48f, -0.14f, 0.96f, 0.3f);
        switch (v)
        {
            case VrstaPlatforme.Obicna:
                Kit.Panel(c, r, 0.14f, Palette.WoodLight * tint, shadow: false);
                c.FillRoundedRect(new RectF(-0.5f, 0.04f, 1f, 0.16f), 0.08f, Palette.Leaf * tint);
                for (int i = 0; i < 4; i++) c.FillEllipse(new Vector2(-0.36f + i * 0.24f, 0.06f), new Vector2(0.1f, 0.07f), Palette.Shade(Palette.Leaf, 0.15f) * tint);
                break;
            case VrstaPlatforme.Lazna or VrstaPlatforme.Lazna2:
            {
                // A negative pukla means unbroken, and only then is the crack drawn. From 0 on the
                // halves part and tilt up to fixed limits: at 0.1 the gap is 0.08 and the angle
                // 0.2, and at about 0.3 both stop growing.
                float razmak = pukla >= 0 ? Math.Min(0.25f, pukla * 0.8f) : 0;
                float ugao = pukla >= 0 ? Math.Min(0.6f, pukla * 2) : 0;
                var boja = (v == VrstaPlatforme.Lazna ? Palette.WoodDark : Palette.Shade(Palette.Lavender, -0.2f)) * tint;
                // Matrices apply from left to right here, so the half first turns about the
                // platform's middle and then slides outwards. The opposite angles of the halves
                // make both outer ends drop.
                c.PushTransform(Matrix3x2.CreateRotation(ugao) * Matrix3x2.CreateTranslation(-razmak, 0));
                Kit.Panel(c, new RectF(-0.48f, -0.12f, 0.46f, 0.26f), 0.1f, boja, shadow: false);
                c.PopTransform();
                c.PushTransform(Matrix3x2.CreateRotation(-ugao) * Matrix3x2.CreateTranslation(razmak, 0));
                Kit.Panel(c, new RectF(0.02f, -0.12f, 0.46f, 0.26f), 0.1f, boja, shadow: false);
                c.PopTransform();
                Span<Vector2> pukotina = stackalloc Vector2[] { new(-0.02f, 0.14f), new(0.05f, 0.03f), new(-0.04f, -0.04f), new(0.03f, -0.12f) };
                if (pukla < 0) c.StrokePolyline(pukotina, 0.04f, Palette.Outline * tint, false);
                break;
            }
            case VrstaPlatforme.Prekidac:
                Kit.Panel(c, r, 0.14f, Palette.Orange * tint, shadow: false);
                // Reserved once outside the loop and refilled for each side, since stack memory
                // taken inside a loop is not given back until the method returns.
                Span<Vector2> st = stackalloc Vector2[3];
                foreach (float s in new[] { -1f, 1f })
                {
                    st[0] = new(s * 0.36f, 0); st[1] = new(s * 0.22f, 0.09f); st[2] = new(s * 0.22f, -0.09f);
                    c.FillPolygon(st, Color.White * tint);
                }
                c.FillEllipse(Vector2.Zero, new Vector2(0.08f), (MathF.Sin(t * 5) > 0 ? Palette.Sunny : Color.White) * tint);
                break;
            case VrstaPlatforme.GoreDole:
                Kit.Panel(c, r, 0.14f, Palette.Purple * tint, shadow: false);
                c.StrokeLine(new Vector2(0, -0.08f), new Vector2(0, 0.1f), 0.05f, Color.White * tint);
                c.FillEllipse(new Vector2(-0.3f, 0.02f), new Vector2(0.05f), Color.White.WithAlpha(0.7f) * tint);
                c.FillEllipse(new Vector2(0.3f, 0.02f), new Vector2(0.05f), Color.White.WithAlpha(0.7f) * tint);
                break;
            case VrstaPlatforme.LevoDesno or VrstaPlatforme.LevoDesno2:
                Kit.Panel(c, r, 0.14f, (v == VrstaPlatforme.LevoDesno ? Palette.Blue : Palette.Mint) * tint, shadow: false);
                for (int i = 0; i < 3; i++) c.FillEllipse(new Vector2(-0.25f + i * 0.25f, 0), new Vector2(0.05f), Color.White.WithAlpha(0.75f) * tint);
                break;
            // The remaining kind is drawn as a small cloud, two white puffs over a pale base.
            default:
                var bela = Color.White.WithAlpha(0.85f) * tint;
                c.FillEllipse(new Vector2(0, -0.02f), new Vector2(0.5f, 0.16f), Palette.SkyPale * tint);
                c.FillEllipse(new Vector2(-0.22f, 0.06f), new Vector2(0.22f, 0.14f), bela);
                c.FillEllipse(new Vector2(0.18f, 0.08f), new Vector2(0.26f, 0.16f), bela);
                c.StrokeEllipse(new Vector2(0, -0.02f), new Vector2(0.5f, 0.16f), 0.03f, Palette.Sky.WithAlpha(0.8f) * tint);
                break;
        }
    }

    /// <summary>The first game's own platforms: an easy staircase that zigzags up past the first request.</summary>
    private static GameObject TutorijalGrupa()
    {
        // The steps are 0.8 apart from -4.2 up to 15.8 and swing 1.8 to either side, a full swing
        // taking about 11 steps. The platforms are active in themselves and only the group is off,
        // so one call on the group shows them together.
        var g = new GameObject("TutorijalPlatforme");
        for (int i = 0; i < 26; i++)
        {
            float x = 1.8f * MathF.Sin(i * 0.55f);
            Platformica(g.Transform, "TutorijalPlatforma" + i, VrstaPlatforme.Obicna, new Vector3(x, -4.2f + 0.8f * i, 0), true);
        }
        g.SetActive(false);
        return g;
    }

    // ---- items --------------------------------------------------------------------------------

    private static PomociPul PulPomoci(VrstaPomoci v, int koliko)
    {
        var holder = new GameObject("Pomoci" + v);
        // The pool component has to be on the holder, because NamestiNaPoziciji looks for a free
        // piece among the holder's direct children.
        var pul = GenerishiPomociIMonstere.NoviPul(holder, v);
        for (int i = 0; i < koliko; i++)
        {
            if (v == VrstaPomoci.Koska)
            {
                // A bone is one object with script, collider and picture together, unlike the
                // two-level items below. It must be a direct child of the holder, since Koska
                // sends its count to its parent, where SveKoske receives it. Its layer is the one
                // the magnet can meet.
                var k = new GameObject(Koska.Ime, holder.Transform) { Layer = SlojKoski };
                k.SetActive(false);
                k.AddComponent<Koska>();
                k.AddComponent<UgasiCaleta>();
                var kc = k.AddComponent<CircleCollider2D>();
                kc.IsTrigger = true;
                kc.Radius = 0.25f;
                Crtez(k, ArkadaScena.SlojIgra, 4, new RectF(-0.5f, -0.5f, 1, 1), (c, tint, t) => Kost(c, t + i, tint));
                continue;
            }
            var root = new GameObject(v + "Pul" + i, holder.Transform);
            root.SetActive(false);
            root.AddComponent<Animator>();
            // Kept in a local because the drawing reads Skocio from it, the seconds since the item
            // was last jumped on. It takes its Animator from the same root.
            var ug = root.AddComponent<UgasiCaleta>();
            // The contact child bears the kind's name, while the root is what the pool places and
            // switches off. NamestiNaPoziciji switches the children on again too, so a child
            // turned off earlier returns with its item.
            var go = new GameObject(ImePomoci(v), root.Transform);
            if (v == VrstaPomoci.Monster)
            {
                // the monster's body is its root; "Monster" is its contact child
                root.Name = "MonsterTelo" + i;
            }
            var col = go.AddComponent<BoxCollider2D>();
            col.IsTrigger = true;
            // Contact sizes follow the pictures roughly: wide and flat for the trampoline, widest
            // and tallest for the monster, and half a unit square for items without their own
            // entry.
            col.Size = v switch
            {
                VrstaPomoci.Monster => new Vector2(0.8f, 0.6f),
                VrstaPomoci.Feder => new Vector2(0.4f, 0.25f),
                VrstaPomoci.Odskocna => new Vector2(0.8f, 0.2f),
                _ => new Vector2(0.5f, 0.5f),
            };
            // Computed into a local of this pass so that each closure keeps its own phase, 0.7
            // further on for each piece.
            float faza = i * 0.7f;
            Crtez(go, ArkadaScena.SlojIgra, 3, new RectF(-0.9f, -0.7f, 1.8f, 1.6f), (c, tint, t) => CrtajPomoc(c, v, t + faza, ug.Skocio, tint));
        }
        return pul;
    }

    public static string ImePomoci(VrstaPomoci v) => v switch
    {
        VrstaPomoci.Feder => GenerishiPomociIMonstere.FederIme,
        VrstaPomoci.Odskocna => GenerishiPomociIMonstere.OdskocnaIme,
        VrstaPomoci.Elisa => GenerishiPomociIMonstere.ElisaIme,
        VrstaPomoci.Raketa => GenerishiPomociIMonstere.RaketaIme,
        VrstaPomoci.Monster => GenerishiPomociIMonstere.MonsterIme,
        VrstaPomoci.Koska => Koska.Ime,
        VrstaPomoci.Magnet => GenerishiPomociIMonstere.MagnetIme,
        VrstaPomoci.Stit => GenerishiPomociIMonstere.StitIme,
        VrstaPomoci.Dupli => GenerishiPomociIMonstere.DupliIme,
        VrstaPomoci.Mega => GenerishiPomociIMonstere.MegaIme,
        _ => GenerishiPomociIMonstere.NovcicIme,
    };

    private static void CrtajPomoc(ICanvas c, VrstaPomoci v, float t, float skocio, Color tint)
    {
        // A slow bob of 0.06 up and down. Springs, trampolines and monsters do not use it, as they
        // rest on the platform.
        float lebdi = 0.06f * MathF.Sin(t * 3);
        switch (v)
        {
            case VrstaPomoci.Feder:
            {
                // The spring extends after a jump: the factor goes from 1 to 1.8 and back within
                // 0.3 seconds. The last coil and the underside of the cap share the height -0.14 +
                // 0.32 times the factor, 0.18 at rest and 0.436 at the peak, so they stay joined.
                float stisnut = skocio < 0.3f ? 1 + 0.8f * MathF.Sin(skocio / 0.3f * MathF.PI) : 1;
                Span<Vector2> opruga = stackalloc Vector2[9];
                for (int i = 0; i < opruga.Length; i++)
                    opruga[i] = new Vector2((i % 2 == 0 ? -0.14f : 0.14f), -0.14f + i * 0.04f * stisnut);
                c.StrokePolyline(opruga, 0.09f, Palette.Outline * tint, false);
                c.StrokePolyline(opruga, 0.05f, Color.Rgb(200, 210, 225) * tint, false);
                Kit.Panel(c, new RectF(-0.22f, -0.14f + 0.32f * stisnut, 0.44f, 0.1f), 0.05f, Palette.Coral * tint, shadow: false);
                break;
            }
            case VrstaPomoci.Odskocna:
            {
                // The trampoline's bed sinks by up to 0.12, deepest at 0.175 seconds, while its
                // legs stay still.
                float ugib = skocio < 0.35f ? 0.12f * MathF.Sin(skocio / 0.35f * MathF.PI) : 0;
                c.StrokeLine(new Vector2(-0.36f, -0.17f), new Vector2(-0.3f, 0.05f), 0.07f, Palette.Outline * tint);
                c.StrokeLine(new Vector2(0.36f, -0.17f), new Vector2(0.3f, 0.05f), 0.07f, Palette.Outline * tint);
                c.FillEllipse(new Vector2(0, 0.06f - ugib), new Vector2(0.44f, 0.08f), Palette.Outline * tint);
                c.FillEllipse(new Vector2(0, 0.07f - ugib), new Vector2(0.4f, 0.055f), Palette.Pink * tint);
                break;
            }
            case VrstaPomoci.Elisa: Elisa(c, new Vector2(0, lebdi), t, tint, false); break;
            case VrstaPomoci.Raketa: Raketa(c, new Vector2(0, lebdi), t, tint, false); break;
            case VrstaPomoci.Monster: Monster(c, t, tint); break;
            case VrstaPomoci.Magnet:
            {
                var o = new Vector2(0, lebdi);
                c.StrokeEllipse(o + new Vector2(0, 0.02f), new Vector2(0.22f), 0.2f, Palette.Outline * tint);
                c.StrokeEllipse(o + new Vector2(0, 0.02f), new Vector2(0.22f), 0.13f, Palette.Coral * tint);
                c.FillRect(new RectF(o.X - 0.36f, o.Y - 0.25f, 0.72f, 0.26f), Color.White.WithAlpha(0) * tint);
                c.FillRoundedRect(new RectF(o.X - 0.33f, o.Y - 0.22f, 0.2f, 0.16f), 0.03f, Color.Rgb(220, 225, 235) * tint);
                c.FillRoundedRect(new RectF(o.X + 0.13f, o.Y - 0.22f, 0.2f, 0.16f), 0.03f, Color.Rgb(220, 225, 235) * tint);
                break;
            }
            case VrstaPomoci.Stit:
                c.FillEllipse(new Vector2(0, lebdi), new Vector2(0.3f), Palette.Sky.WithAlpha(0.35f) * tint);
                c.StrokeEllipse(new Vector2(0, lebdi), new Vector2(0.3f), 0.06f, Palette.Blue * tint);
                Kit.Heart(c, new Vector2(0, lebdi), 0.28f, Color.White * tint);
                break;
            case VrstaPomoci.Dupli:
                Kit.Star(c, new Vector2(0, lebdi), 0.34f, Palette.Sunny * tint);
                c.DrawText("x2", new Vector2(0, lebdi - 0.01f), 0.24f, Palette.Outline * tint);
                break;
            case VrstaPomoci.Mega:
                Kit.Blob(c, new Vector2(0, lebdi - 0.05f), new Vector2(0.3f, 0.22f), Palette.Coral * tint);
                c.FillEllipse(new Vector2(-0.1f, lebdi), new Vector2(0.06f), Color.White * tint);
                c.FillEllipse(new Vector2(0.12f, lebdi - 0.08f), new Vector2(0.05f), Color.White * tint);
                c.FillRoundedRect(new RectF(-0.1f, lebdi - 0.32f, 0.2f, 0.16f), 0.05f, Palette.Cream * tint);
                break;
            default:
            {
                // The absolute cosine gives a width between 0.35 and 1 of the full coin, so it
                // seems to spin without thinning to a line or being mirrored. Scaling comes before
                // the shift, which leaves the bob at its full height.
                float okret = MathF.Abs(MathF.Cos(t * 2.5f));
                c.PushTransform(Matrix3x2.CreateScale(0.35f + 0.65f * okret, 1) * Matrix3x2.CreateTranslation(0, lebdi));
                Kit.Coin(c, Vector2.Zero, 0.24f);
                c.PopTransform();
                break;
            }
        }
    }

    private static void Elisa(ICanvas c, Vector2 o, float t, Color tint, bool naGlavi)
    {
        c.FillEllipse(o + new Vector2(0, -0.08f), new Vector2(0.24f, 0.16f), Palette.Sunny * tint);
        c.StrokeEllipse(o + new Vector2(0, -0.08f), new Vector2(0.24f, 0.16f), 0.04f, Palette.Outline * tint);
        c.StrokeLine(o + new Vector2(0, 0.02f), o + new Vector2(0, 0.14f), 0.05f, Palette.Outline * tint);
        // The blades are one flat ellipse whose half width swings between 0.04 and 0.54, which
        // looks like a rotor seen from the side. On the pet's head it turns five times as fast as
        // on a platform.
        float sirina = 0.5f * MathF.Abs(MathF.Cos(t * (naGlavi ? 30 : 6)));
        c.FillEllipse(o + new Vector2(0, 0.16f), new Vector2(sirina + 0.04f, 0.06f), Palette.Coral * tint);
    }

    private static void Raketa(ICanvas c, Vector2 o, float t, Color tint, bool leti)
    {
        var telo = new RectF(o.X - 0.16f, o.Y - 0.3f, 0.32f, 0.6f);
        if (leti)
        {
            // The flame flickers between 0.18 and 0.42. It is drawn before the fins and hull so
            // that they cover its upper end.
            float plamen = 0.3f + 0.12f * MathF.Sin(t * 40);
            c.FillEllipse(o + new Vector2(0, -0.42f - plamen / 2), new Vector2(0.12f, plamen), Palette.Orange.WithAlpha(0.9f) * tint);
            c.FillEllipse(o + new Vector2(0, -0.4f - plamen / 3), new Vector2(0.06f, plamen * 0.6f), Palette.Sunny * tint);
        }
        Span<Vector2> krilca = stackalloc Vector2[] { o + new Vector2(-0.3f, -0.32f), o + new Vector2(0.3f, -0.32f), o + new Vector2(0, -0.05f) };
        c.FillPolygon(krilca, Palette.Coral * tint);
        Kit.Panel(c, telo, 0.14f, Color.Rgb(235, 238, 245) * tint, shadow: false);
        Span<Vector2> vrh = stackalloc Vector2[] { o + new Vector2(-0.16f, 0.2f), o + new Vector2(0.16f, 0.2f), o + new Vector2(0, 0.45f) };
        c.FillPolygon(vrh, Palette.Coral * tint);
        c.FillEllipse(o + new Vector2(0, 0.02f), new Vector2(0.08f), Palette.Sky * tint);
    }

    private static void Monster(ICanvas c, float t, Color tint)
    {
        float zamah = MathF.Sin(t * 4);
        // The absolute value lifts the body at both ends of the sway, so the monster makes two
        // small hops for each swing from side to side and back.
        var o = new Vector2(0.08f * zamah, 0.02f * MathF.Abs(zamah));
        // The tint is already in this colour, so the calls using it must not multiply by it again.
        var zelena = Color.Rgb(150, 210, 90) * tint;
        Span<Vector2> rog = stackalloc Vector2[3];
        foreach (float s in new[] { -1f, 1f })
        {
            rog[0] = o + new Vector2(s * 0.18f, 0.22f); rog[1] = o + new Vector2(s * 0.34f, 0.5f); rog[2] = o + new Vector2(s * 0.05f, 0.3f);
            c.FillPolygon(rog, Palette.Purple * tint);
            c.FillEllipse(o + new Vector2(s * 0.36f, -0.22f), new Vector2(0.12f, 0.08f), zelena);
        }
        Kit.Blob(c, o, new Vector2(0.42f, 0.3f), zelena);
        c.FillEllipse(o + new Vector2(0, 0.05f), new Vector2(0.13f), Color.White * tint);
        c.FillEllipse(o + new Vector2(0.02f * zamah, 0.04f), new Vector2(0.06f), Palette.Outline * tint);
        Span<Vector2> usta = stackalloc Vector2[] { o + new Vector2(-0.18f, -0.14f), o + new Vector2(-0.09f, -0.2f), o + new Vector2(0, -0.14f), o + new Vector2(0.09f, -0.2f), o + new Vector2(0.18f, -0.14f) };
        c.StrokePolyline(usta, 0.04f, Palette.Outline * tint, false);
    }

    private static void Kost(ICanvas c, float t, Color tint)
    {
        c.PushTransform(Matrix3x2.CreateRotation(0.4f + 0.2f * MathF.Sin(t * 2)));
        // The dark shapes are drawn in full before the cream ones, shaft and knobs alike.
        // Finishing one part at a time would leave dark lines where the knobs meet the shaft.
        c.FillRoundedRect(new RectF(-0.2f, -0.06f, 0.4f, 0.12f), 0.06f, Palette.Outline * tint);
        foreach (float s in new[] { -1f, 1f })
            foreach (float u in new[] { -1f, 1f })
                c.FillEllipse(new Vector2(s * 0.22f, u * 0.07f), new Vector2(0.1f), Palette.Outline * tint);
        c.FillRoundedRect(new RectF(-0.2f, -0.04f, 0.4f, 0.08f), 0.04f, Palette.Cream * tint);
        foreach (float s in new[] { -1f, 1f })
            foreach (float u in new[] { -1f, 1f })
                c.FillEllipse(new Vector2(s * 0.22f, u * 0.07f), new Vector2(0.075f), Palette.Cream * tint);
        c.PopTransform();
    }

    // ---- the sky ------------------------------------------------------------------------------

    private static void NeboCrtez(Transform kamera)
    {
        // A child of the camera, so the sky fills the view at any height; climbing shows only
        // through the values read from the camera's position in the drawing.
        var go = new GameObject("Nebo", kamera);
        go.Transform.LocalPosition = new Vector3(0, 0, 30);
        var r = go.AddComponent<ShapeRenderer>();
        r.SortingLayerName = ArkadaScena.SlojZadnji;
        r.SortingOrder = 0;
        go.AddComponent<izaSvega>();
        r.Bounds = new RectF(-3.2f, -5.2f, 6.4f, 10.4f);
        r.Shape = (c, tint) =>
        {
            // the higher the pet has climbed, the deeper the blue, until the stars come out
            float visina = Math.Clamp(kamera.Position.Y / 600f, 0, 1);
            // Both ends of the gradient move towards their night colours, and the change is
            // complete at a camera height of 600.
            var gore = Color.Lerp(Color.Rgb(110, 190, 255), Color.Rgb(40, 30, 90), visina);
            var dole = Color.Lerp(Color.Rgb(215, 240, 255), Color.Rgb(120, 90, 180), visina);
            c.FillGradientRect(new RectF(-3.2f, -5.2f, 6.4f, 10.4f), gore * tint, dole * tint);
            // Stars begin at height 180, where the share is 0.3. Their opacity grows from 0 there
            // to 0.98 at the top, so they fade in without a jump.
            if (visina > 0.3f)
                for (int i = 0; i < 24; i++)
                {
                    // The stars drift down by a twentieth of the climb and wrap round within 10
                    // units. The remainder of a negative number is negative, hence the added 10
                    // and second remainder: for star 0 at height 240, -12 gives -2, then 8, and
                    // finally y = 3.
                    float x = (i * 1.37f % 6.2f) - 3.1f, y = ((i * 2.71f - kamera.Position.Y * 0.05f) % 10f + 10f) % 10f - 5f;
                    Kit.Star(c, new Vector2(x, y), 0.05f + 0.03f * (i % 3), Color.White.WithAlpha((visina - 0.3f) * 1.4f) * tint);
                }
            // The sun sinks by 0.01 per unit climbed and stops 3 lower, at y 0.6, once the camera
            // reaches 300.
            var sunce = new Vector2(1.9f, 3.6f - Math.Min(kamera.Position.Y * 0.01f, 3));
            c.FillEllipseGradient(sunce, new Vector2(1.3f), Palette.Sunny.WithAlpha(0.45f) * tint, Palette.Sunny.WithAlpha(0) * tint);
            c.FillEllipse(sunce, new Vector2(0.5f), Color.Rgb(255, 240, 170) * tint);
        };
    }

    /// <summary>Twenty cloud groups 5 apart on the slow layer; each that drops below the view goes 100 up.</summary>
    private static void Oblaci(Transform paralax)
    {
        // Twenty groups at a spacing of 5 span 100, which is Oblak.Skok. The group at -3 therefore
        // moves to 97, just 5 above the last one at 92; changing the count or spacing without the
        // jump would open gaps or stack clouds.
        for (int i = 0; i < 20; i++)
        {
            var grupa = new GameObject("OblakGrupa" + i, paralax);
            grupa.Transform.LocalPosition = new Vector3(0, -3 + i * 5f, 0);
            grupa.AddComponent<Oblak>();
            // The cloud is a child of the group because OblakSprite sends its request to its
            // parent, which must carry Oblak.
            var oblak = new GameObject("Oblak" + i, grupa.Transform);
            float x = (i * 2.3f % 5f) - 2.5f;
            oblak.Transform.LocalPosition = new Vector3(x, 0, 0);
            oblak.AddComponent<OblakSprite>();
            float s = 0.5f + 0.25f * (i % 3);
            var r = oblak.AddComponent<ShapeRenderer>();
            r.SortingLayerName = ArkadaScena.SlojPozadina;
            r.SortingOrder = 1;
            r.Bounds = new RectF(-1.5f, -0.8f, 3f, 1.6f);
            r.Shape = (c, tint) =>
            {
                var bela = Color.White.WithAlpha(0.85f) * tint;
                c.FillEllipse(new Vector2(0, 0), new Vector2(1.6f, 0.5f) * s, bela);
                c.FillEllipse(new Vector2(-0.5f, 0.3f) * s, new Vector2(0.7f, 0.55f) * s, bela);
                c.FillEllipse(new Vector2(0.45f, 0.4f) * s, new Vector2(0.8f, 0.7f) * s, bela);
            };
            // Groups 1, 4, 7 and so on up to 19 also carry a balloon, on the other side of the
            // middle from their cloud.
            if (i % 3 == 1) Balon(grupa.Transform, -x * 0.8f, 1.6f, i);
        }
    }

    /// <summary>A far-off hot-air balloon in a cloud group, swaying as it floats.</summary>
    private static void Balon(Transform grupa, float x, float y, int i)
    {
        var go = new GameObject("Balon" + i, grupa);
        go.Transform.LocalPosition = new Vector3(x, y, 0.5f);
        go.AddComponent<PozadinskiDelovi>();
        // Only each third i has a balloon, so dividing by 3 first makes the colours take turns: 1
        // gives coral, 4 sunny, 7 purple and 10 coral again.
        var boja = (i / 3 % 3) switch { 0 => Palette.Coral, 1 => Palette.Sunny, _ => Palette.Purple };
        Crtez(go, ArkadaScena.SlojPozadina, 2, new RectF(-0.5f, -0.75f, 1f, 1.5f), (c, tint, t) =>
        {
            // The sway shifts only the drawing and not the object, so the test for having left the
            // view is not disturbed by it. The index sets the phase.
            c.PushTransform(Matrix3x2.CreateTranslation(0.05f * MathF.Sin(t * 0.7f + i), 0.06f * MathF.Sin(t * 0.9f + i)));
            var b = boja.WithAlpha(0.75f) * tint;
            c.FillEllipse(new Vector2(0, 0.2f), new Vector2(0.36f, 0.42f), b);
            c.FillEllipse(new Vector2(0, 0.2f), new Vector2(0.13f, 0.42f), Color.White.WithAlpha(0.35f) * tint);
            c.StrokeLine(new Vector2(-0.2f, -0.15f), new Vector2(-0.09f, -0.42f), 0.025f, Palette.OutlineSoft.WithAlpha(0.7f) * tint);
            c.StrokeLine(new Vector2(0.2f, -0.15f), new Vector2(0.09f, -0.42f), 0.025f, Palette.OutlineSoft.WithAlpha(0.7f) * tint);
            c.FillRoundedRect(new RectF(-0.1f, -0.56f, 0.2f, 0.15f), 0.03f, Palette.Shade(Palette.Orange, -0.3f).WithAlpha(0.8f) * tint);
            c.PopTransform();
        });
    }

    // ---- the start overlay --------------------------------------------------------------------

    private static (GameObject Blokada, GameObject Tutorijal) StartniEkran(Transform hud, SpisakTekstova tekstovi)
    {
        var go = Hud("tapToJumpBlokada", hud, new Vector3(0, 0, -0.1f));
        var dugme = Hud(HudSkripta.TapToJumpDugme, go.Transform, new Vector3(0, -1.5f, 0));
        // The tap area reaches from y -8 to 5, nearly the whole screen, and ends below the pause
        // button at 7.05. The object's name is what HudSkripta checks before it starts the game.
        dugme.AddComponent<BoxCollider>().Size = new Vector3(9, 13, 0.1f);
        var karta = Hud("StartKarta", go.Transform, new Vector3(0, 1.2f, 0));
        var okvir = new RectF(-3.7f, -2.3f, 7.4f, 4.6f);
        Crtez(karta, SlojHud, 2, Kit.Grow(okvir, 1f), (c, tint, t) =>
        {
            Kit.Panel(c, okvir, 0.6f, Palette.Cream.WithAlpha(0.95f) * tint);
            Strelica(c, new Vector2(-2.9f, -1.2f), -1, t, tint);
            Strelica(c, new Vector2(2.9f, -1.2f), 1, t, tint);
        }, realno: true);
        var naslov = ArkadaEkrani.Natpis(karta.Transform, "DodirniTekst", new Vector3(0, 1.55f, -0.02f), 0.78f, Palette.Orange, 6.4f);
        TextLayer.Na(naslov, SlojHud);
        naslov.OutlineColor = Palette.Outline.WithAlpha(0.6f);
        // No wording is given here; the text is registered under its number in the language list.
        tekstovi.Dodaj(naslov, CvorDodirni);
        // The three instruction lines differ only in name, text number and height, 0.85 apart.
        foreach (var (ime, cvor, y) in new[] { ("Uputstvo1", CvorNagni, 0.6f), ("Uputstvo2", CvorPomoci, -0.25f), ("Uputstvo3", CvorMonsteri, -1.1f) })
        {
            var u = ArkadaEkrani.Natpis(karta.Transform, ime, new Vector3(0, y, -0.02f), 0.36f, Palette.Outline, 4.8f);
            TextLayer.Na(u, SlojHud);
            tekstovi.Dodaj(u, cvor);
        }
        var nePadni = ArkadaEkrani.Natpis(karta.Transform, "Uputstvo4", new Vector3(0, -1.8f, -0.02f), 0.42f, Palette.Coral, 4.8f);
        TextLayer.Na(nePadni, SlojHud);
        tekstovi.Dodaj(nePadni, CvorNePadni);

        // the first game's hints, shown from the first tap for a few seconds
        var tut = Hud("TutorijalHud", hud, new Vector3(0, 4.6f, -0.05f));
        Crtez(tut, SlojHud, 3, new RectF(-4.5f, -1.2f, 9, 2.4f), (c, tint, t) =>
        {
            Kit.Panel(c, new RectF(-3.9f, -0.6f, 7.8f, 1.2f), 0.5f, Palette.Cream.WithAlpha(0.9f) * tint);
            Strelica(c, new Vector2(-3.3f, 0), -1, t, tint);
            Strelica(c, new Vector2(3.3f, 0), 1, t, tint);
        }, realno: true);
        var tutTekst = ArkadaEkrani.Natpis(tut.Transform, "TutorijalTekst", new Vector3(0, 0, -0.02f), 0.34f, Palette.Outline, 5.6f);
        TextLayer.Na(tutTekst, SlojHud);
        // The same steering line as on the start card, so one translated entry serves both.
        tekstovi.Dodaj(tutTekst, CvorNagni);
        tut.AddComponent<SkloniPosle>().Sekundi = 6;
        // Starts hidden. HudSkripta.Pocni activates it in the first game only, and being activated
        // is what makes SkloniPosle schedule the hiding.
        tut.SetActive(false);
        return (go, tut);
    }

    private static void Strelica(ICanvas c, Vector2 o, int smer, float t, Color tint)
    {
        // Multiplying by the direction makes a left and a right arrow move outwards at the same
        // time and return together.
        float pomak = 0.12f * MathF.Sin(t * 5) * smer;
        var p = o + new Vector2(pomak, 0);
        Span<Vector2> s = stackalloc Vector2[] { p + new Vector2(smer * 0.35f, 0), p + new Vector2(-smer * 0.15f, 0.32f), p + new Vector2(-smer * 0.15f, -0.32f) };
        // A larger triangle of the same shape, drawn first, forms the outline.
        Span<Vector2> obod = stackalloc Vector2[] { p + new Vector2(smer * 0.45f, 0), p + new Vector2(-smer * 0.21f, 0.42f), p + new Vector2(-smer * 0.21f, -0.42f) };
        c.FillPolygon(obod, Palette.Outline * tint);
        c.FillPolygon(s, Palette.Leaf * tint);
    }
}

/// <summary>Hides its object a few game seconds after it is shown.</summary>
public sealed class SkloniPosle : Behaviour
{
    /// <summary>
    /// Read at the moment the object is enabled, so a change made while it is showing counts only
    /// from the next time.
    /// </summary>
    public float Sekundi = 5;
    /// <summary>
    /// Skloni is called by name, so it has to keep a signature without parameters.
    /// </summary>
    protected override void OnEnable() => Invoke(nameof(Skloni), Sekundi);
    public void Skloni() => GameObject.SetActive(false);
}

/// <summary>The pet picture's squash at a bounce (animator trigger "Odskok").</summary>
public sealed class SkokSlike : Behaviour
{
    /// <summary>
    /// Starts well past the 0.2 seconds of a squash, so the pet does not appear squashed when the
    /// scene opens.
    /// </summary>
    public float odOdskoka = 10;
    private Animator? anim;

    protected override void Start() => anim = GetComponent<Animator>();

    /// <summary>
    /// Half a sine wave over 0.2 seconds: 0.71 at 0.05, 1 at 0.1 and back to 0 at the end.
    /// NufoSkace turns this into a lower, wider body.
    /// </summary>
    public float Spljosten => odOdskoka < 0.2f ? MathF.Sin(odOdskoka / 0.2f * MathF.PI) : 0;

    protected override void Update()
    {
        // Time is added before the trigger is checked, so a new bounce starts from exactly 0. The
        // trigger is reset as it is read; left set, it would restart the squash each frame and
        // hold it at 0.
        odOdskoka += Time.DeltaTime;
        if (anim is not null && anim.GetTrigger("Odskok")) { anim.ResetTrigger("Odskok"); odOdskoka = 0; }
    }
}
