/*
 * Builds the cartoon barn scene and holds the drawings for its hens, pet, eggs and chicks, some of
 * which the look chooser reuses. Build creates the camera script first, then fills its fields with
 * lane objects, catch bands, HUD parts and sounds. Fixed objects are made once, whereas eggs,
 * broken eggs and chicks come from factory delegates the script can call during play. Drawing
 * callbacks read the state of the components they captured, so animation needs no redraw call from
 * here. Lane order is the shared rule: 0 left upper, 1 left lower, 2 right upper, 3 right lower.
 */
using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using ZembraNufo.Game.frame.localization;
using ZembraNufo.Game.minigames.shared;
using static ZembraNufo.Game.frame.flow.KucaIzgled;

namespace ZembraNufo.Game.minigames.Eggs;

/// <summary>
/// The collect-eggs scene "9Wolf": a barn with four hens on shelves, two left and two right, each
/// over a chute; the pet in the middle turns its basket to a chute's end; the straw floor where
/// missed eggs break; the four chute buttons below; the score, coins and lives on top; the
/// tutorial card, the pause panel, the end board, the sign-in and exit questions.
/// </summary>
public static class EggsScena
{
    public const string Ime = "9Wolf";
    public const int BuildIndex = 9;
    public const int CvorUputstvo = 50, CvorPrijava = 51, CvorIzlaz = 52;
    /// <summary>
    /// Button names in lane order; the LCD scene uses them as well. TasteriTraka below holds the
    /// captions in the same order, so the two arrays must be reordered together.
    /// </summary>
    public static readonly string[] DugmadTraka = { "DugmeLG", "DugmeLD", "DugmeDG", "DugmeDD" };
    public static readonly string[] TasteriTraka = { "Q", "A", "P", "L" };

    /// <summary>The tops of the four chutes, and each chute from its top to its end.</summary>
    public static readonly Vector3[] Pocetak = { new(-3.55f, 4.75f, 0), new(-3.55f, 0.95f, 0), new(3.55f, 4.75f, 0), new(3.55f, 0.95f, 0) };
    /// <summary>
    /// Offsets from top to end: lane 0 ends at (-1.8, 3.5) and lane 1 at (-1.8, -0.3). The chute
    /// drawing and KotrljanjeJajeta both take their slope from here.
    /// </summary>
    public static readonly Vector2[] Zljeb = { new(1.75f, -1.25f), new(1.75f, -1.25f), new(-1.75f, -1.25f), new(-1.75f, -1.25f) };
    /// <summary>
    /// The band centres lie 0.05 under the chute ends, 3.45 against 3.5 and -0.35 against -0.3.
    /// They are separate constants, so moving a chute means changing them by hand; the pet's basket
    /// follows the bands.
    /// </summary>
    public const float GornjiOpseg = 3.45f, DonjiOpseg = -0.35f, VisinaOpsega = 0.5f, VisinaJajeta = 0.25f;
    /// <summary>Where the floor is drawn: the line below which an egg breaks (the view's bottom + 15 egg heights).</summary>
    public const float Pod = -PolaVisine + 15 * VisinaJajeta;

    private static readonly Color Zid = Color.Rgb(236, 190, 140);

    /// <summary>
    /// Sets up the scene in dependency order: the base with its camera and root, the script on the
    /// camera, the world, the HUD, and finally sounds, shared screens and texts. The script's
    /// references are assigned here, so removing an object means checking its field too.
    /// </summary>
    public static void Build()
    {
        var osnova = ArkadaScena.Pocni(Zid, loaderEggs: true);
        var tekstovi = new SpisakTekstova();
        var kamGo = osnova.HudKamera.GameObject;
        kamGo.Name = GlavnaSkripta.ImeObjekta;
        var k = kamGo.AddComponent<GlavnaSkripta>();
        SkriptaZaKomunikaciju.Prikaci();
        k.cam = osnova.HudKamera;
        k.dugme = ArkadaZvuci.Izvor(kamGo.Transform, ArkadaZvuci.Zvuk.Klik);
        for (int i = 0; i < 4; i++) k.pocetneTacke[i] = Pocetak[i];
        // Zljebovi is reached through the type, so it is shared by all rolling eggs and not set
        // per egg. It is filled here, before the script gets the factory that makes them.
        for (int i = 0; i < 4; i++) KotrljanjeJajeta.Zljebovi[i] = Zljeb[i];

        Staja(osnova.Koren);
        for (int i = 0; i < 4; i++) k.kokoske[i] = Kokoska(osnova.Koren, i);
        k.Zec = Zec(osnova.Koren);
        // The pet is four complete figures, one per lane, all hidden at first. Turning it means
        // showing one and hiding the others.
        for (int i = 0; i < 4; i++) k.vuk[i] = Hvatac(osnova.Koren, i);
        k.gornjiOpsegHvatanja = Opseg(osnova.Koren, "gornjiOpsegHvatanja", GornjiOpseg);
        k.donjiOpsegHvatanja = Opseg(osnova.Koren, "donjiOpsegHvatanja", DonjiOpseg);
        k.RoditeljJaja = Hud("RoditeljJaja", osnova.Koren, new Vector3(0, 0, -0.2f));
        // This factory takes the egg's parent from its caller, while the two below capture the
        // scene root and place broken eggs and chicks directly under it.
        k.NapraviJaje = Jaje;
        var koren = osnova.Koren;
        k.NapraviSlomljeno = pile => Slomljeno(koren, pile);
        k.NapraviPile = () => Pile(koren);

        // Counters, life marks, the pause button and the lane buttons are children of this one
        // object, so switching it off hides them together.
        var hud = Hud("HUD", osnova.Koren, new Vector3(0, 0, -0.5f));
        k.HUD = hud;
        Crtez(hud, SlojHud, 0, new RectF(-4.5f, 5.5f, 9, 2.5f), (c, tint) =>
        {
            Kit.Panel(c, new RectF(-4.3f, 6.55f, 3.2f, 1.1f), 0.5f, Palette.Cream.WithAlpha(0.92f) * tint);
            JajeCrtez(c, new Vector2(-3.7f, 7.1f), 0.3f, 0, tint);
            Kit.Panel(c, new RectF(-0.9f, 6.55f, 2.6f, 1.1f), 0.5f, Palette.Cream.WithAlpha(0.92f) * tint);
            Kit.Coin(c, new Vector2(-0.35f, 7.1f), 0.33f);
            Kit.Panel(c, new RectF(-0.05f, 5.55f, 3.55f, 0.95f), 0.45f, Palette.Cream.WithAlpha(0.85f) * tint);
            // Three empty rings mark the life slots at x = 0.55, 1.65 and 2.75. Penal repeats the
            // same spacing and height, so a mark lands inside its ring only while both agree.
            for (int i = 0; i < 3; i++) c.StrokeEllipse(new Vector2(0.55f + i * 1.1f, 6.02f), new Vector2(0.3f, 0.3f), 0.05f, Palette.OutlineSoft * tint);
        });
        k.brojUhvacenihJajaTXT = Broj(hud.Transform, "brojUhvacenihJajaTXT", new Vector3(-2.45f, 7.1f, -0.01f), Palette.Orange);
        k.brojCoinaText = Broj(hud.Transform, "brojCoinaText", new Vector3(0.65f, 7.1f, -0.01f), Palette.Orange);
        (k.pp0, k.cp0) = Penal(hud.Transform, 0);
        (k.pp1, k.cp1) = Penal(hud.Transform, 1);
        (k.pp2, k.cp2) = Penal(hud.Transform, 2);
        k.dugmePauza = ArkadaEkrani.PauzaDugme(hud.Transform, new Vector3(3.75f, 7.1f, 0));
        // DugmeTrake gets the bare lane number, so button i answers to chute i in every lane array
        // of the script.
        for (int i = 0; i < 4; i++) k.dugmad[i] = DugmeTrake(hud.Transform, i);

        k.zvuciObjekat = Zvuci();
        // The last argument is the colour for the shared screens. The tutorial switch is left at
        // its default here, unlike in the LCD scene.
        EggsEkraniGradnja.Ekrani(osnova, tekstovi, k, Color.Rgb(255, 170, 80));
        tekstovi.Loader<XMLEggs>(new GameObject("XMLEggs"));
    }

    /// <summary>
    /// A counter on the HUD layer that starts at "0". The dark outline keeps the orange digits
    /// readable on the cream panels.
    /// </summary>
    private static TextRenderer Broj(Transform t, string ime, Vector3 mesto, Color boja)
    {
        var b = ArkadaEkrani.Natpis(t, ime, mesto, 0.7f, boja, 2f, "0");
        b.SortingLayerName = SlojHud;
        b.OutlineColor = Palette.Outline;
        b.OutlineWidth = 0.08f;
        return b;
    }

    /// <summary>
    /// Makes the sound object, with each source under its transform, and returns it so that Build
    /// can hand it to the script. The string is the name the source is requested by, and it matches
    /// the field it is stored in.
    /// </summary>
    public static GameObject Zvuci()
    {
        var go = new GameObject(SkriptaZvuciNoviDizajn.ImeObjekta);
        var z = go.AddComponent<SkriptaZvuciNoviDizajn>();
        z.button_click = SkriptaZvuciNoviDizajn.Izvor(go.Transform, "button_click");
        z.egg_collect = SkriptaZvuciNoviDizajn.Izvor(go.Transform, "egg_collect");
        z.egg_drop = SkriptaZvuciNoviDizajn.Izvor(go.Transform, "egg_drop");
        z.game_over = SkriptaZvuciNoviDizajn.Izvor(go.Transform, "game_over");
        z.game_start = SkriptaZvuciNoviDizajn.Izvor(go.Transform, "game_start");
        z.jaje1 = SkriptaZvuciNoviDizajn.Izvor(go.Transform, "jaje1");
        z.jaje2 = SkriptaZvuciNoviDizajn.Izvor(go.Transform, "jaje2");
        z.jaje3 = SkriptaZvuciNoviDizajn.Izvor(go.Transform, "jaje3");
        z.jaje4 = SkriptaZvuciNoviDizajn.Izvor(go.Transform, "jaje4");
        z.kokos_ponekad = SkriptaZvuciNoviDizajn.Izvor(go.Transform, "kokos_ponekad");
        z.pilistorac_sound = SkriptaZvuciNoviDizajn.Izvor(go.Transform, "pilistorac_sound");
        z.zec_pojavljivanje = SkriptaZvuciNoviDizajn.Izvor(go.Transform, "zec_pojavljivanje");
        return go;
    }

    // ---- the barn ----

    private static void Staja(Transform koren)
    {
        // Painted in one callback on the background layer at Z 1, from back to front: wall, hatch,
        // shelves and chutes, then floor. Moving a block changes what covers what.
        var go = Hud("Staja", koren, new Vector3(0, 0, 1));
        Crtez(go, ArkadaScena.SlojPozadina, 0, new RectF(-5, -8.5f, 10, 17), (c, tint) =>
        {
            // The wall begins at Pod and its height is 8.5 - Pod, so wall and floor stay joined if
            // the floor line moves.
            c.FillGradientRect(new RectF(-5, Pod, 10, 8.5f - Pod), Color.Rgb(246, 210, 160) * tint, Color.Rgb(224, 170, 118) * tint);
            for (int i = -5; i < 5; i++)
                c.FillRect(new RectF(i * 1f + 0.48f, Pod, 0.05f, 8.5f - Pod), Palette.WoodDark.WithAlpha(0.18f) * tint);
            // the hatch the bunny peeks from
            c.FillEllipse(new Vector2(0, 4.9f), new Vector2(1.0f, 0.9f), Palette.WoodDark * tint);
            // A smaller ellipse over the darker one leaves a wooden rim. Its centre, (0, 4.9), is
            // also where Zec places the bunny.
            c.FillEllipse(new Vector2(0, 4.9f), new Vector2(0.85f, 0.75f), Color.Rgb(90, 60, 60) * tint);
            // shelves and chutes
            for (int i = 0; i < 4; i++)
            {
                var p = new Vector2(Pocetak[i].X, Pocetak[i].Y);
                float s = MathF.Sign(Zljeb[i].X);
                // The shelf is 1.9 wide and its centre is pushed 0.1 outwards, since s is 1 on the
                // left and -1 on the right.
                c.FillRoundedRect(new RectF(p.X - 0.95f - s * 0.1f, p.Y + 0.05f, 1.9f, 0.22f), 0.08f, Palette.WoodDark * tint);
                var kraj = p + Zljeb[i];
                // A unit vector at right angles to the chute. Turning the offset gives an upward
                // normal on the left, but a downward one on the right, so the sign flips it there.
                // Without the flip the right chutes would have their floor above the eggs.
                var n = Vector2.Normalize(new Vector2(-Zljeb[i].Y, Zljeb[i].X)) * (s > 0 ? 1 : -1);
                // The board runs 0.28 below the line from top to end, leaving room for an egg of
                // radius 0.26. The thin rail further down is 0.55 above the board, which puts it
                // 0.27 above that line.
                var a = p - n * 0.28f; var b = kraj - n * 0.28f;
                c.StrokeLine(a, b, 0.22f, Palette.Outline * tint);
                // A narrower stroke over the dark one leaves a border of 0.04 on each side.
                c.StrokeLine(a, b, 0.14f, Palette.Wood * tint);
                c.StrokeLine(a + n * 0.55f, b + n * 0.55f, 0.08f, Palette.WoodDark.WithAlpha(0.7f) * tint);
            }
            // the straw floor
            c.FillRect(new RectF(-5, -8.5f, 10, Pod + 8.5f), Color.Rgb(198, 150, 84) * tint);
            c.FillRect(new RectF(-5, Pod - 0.3f, 10, 0.35f), Palette.Sunny * tint);
            for (int i = 0; i < 30; i++)
            {
                // The remainder of i * 7 by 5 runs 0, 2, 4, 1, 3 and repeats, giving depths from 0
                // to 0.2. The straw looks scattered, yet comes out the same on each draw; random
                // numbers here would make it flicker.
                float x = -4.6f + i * 0.32f, y = Pod - 0.1f - (i * 7 % 5) * 0.05f;
                c.StrokeLine(new Vector2(x, y), new Vector2(x + 0.25f, y + 0.22f), 0.05f, Color.Rgb(250, 220, 120) * tint);
            }
            // A darker ground under the lane buttons, from -8.5 up to -4.3. The thin line that
            // follows covers the seam.
            c.FillRect(new RectF(-5, -8.5f, 10, 4.2f), Color.Rgb(150, 100, 70) * tint);
            c.FillRect(new RectF(-5, -4.35f, 10, 0.08f), Palette.Outline.WithAlpha(0.5f) * tint);
        });
    }

    private static Kokoska Kokoska(Transform koren, int i)
    {
        var p = Pocetak[i];
        float s = MathF.Sign(Zljeb[i].X);
        // The hen stands 0.75 above the chute's top, shifted slightly outwards. The object's name
        // ends in the lane's entry in GlavnaSkripta.Trake.
        var go = Hud("roditeljKokoska" + GlavnaSkripta.Trake[i], koren, new Vector3(p.X - s * 0.05f, p.Y + 0.75f, 0.5f));
        var kok = go.AddComponent<Kokoska>();
        // The callback keeps hold of the component and reads Faza on each draw, so whatever
        // changes Faza moves the hen. Adding i * 0.7 to the time stops the four from bobbing in
        // step.
        Crtez(go, ArkadaScena.SlojIgra, 1, new RectF(-1.2f, -0.8f, 2.4f, 1.8f), (c, tint, t) => KokoskaCrtez(c, s, kok.Faza, t + i * 0.7f, tint));
        return kok;
    }

    /// <summary>A round white hen in a straw nest, facing <paramref name="s"/> (1 right), lifting her tail as she lays (faza 0..1).</summary>
    public static void KokoskaCrtez(ICanvas c, float s, float faza, float t, Color tint)
    {
        // Half a sine wave: 0 at faza 0, 1 at faza 0.5 and back to 0 at 1. From 1 upwards she
        // rests, so a finished phase can stay at 1 without a jump.
        float lay = faza < 1 ? MathF.Sin(faza * MathF.PI) : 0;
        float bob = 0.04f * MathF.Sin(t * 2.1f);
        // The back of the nest is drawn before the hen and the yellow straw after her, so she
        // appears to sit in it. Neither uses bob or lay, so the nest stays still.
        c.FillEllipse(new Vector2(0, -0.45f), new Vector2(0.95f, 0.32f), Palette.WoodLight * tint);
        // Tail, head, beak and eye are all placed from this point, so idle bobbing and the 0.12
        // lift of laying carry the whole bird.
        var telo = new Vector2(0, 0.05f + bob + lay * 0.12f);
        // The tail is on the side away from the head. At full lay its tip rises another 0.2 and
        // moves out 0.1 relative to the body.
        Span<Vector2> rep = stackalloc Vector2[] { telo + new Vector2(-s * 0.5f, 0.05f), telo + new Vector2(-s * (0.95f + lay * 0.1f), 0.55f + lay * 0.2f), telo + new Vector2(-s * 0.7f, -0.2f) };
        c.FillPolygon(rep, Color.White * tint);
        Kit.Blob(c, telo, new Vector2(0.62f, 0.5f), Color.White * tint);
        var glava = telo + new Vector2(s * 0.45f, 0.42f);
        Kit.Blob(c, glava, new Vector2(0.28f, 0.28f), Color.White * tint);
        c.FillEllipse(glava + new Vector2(-s * 0.02f, 0.27f), new Vector2(0.12f, 0.1f), Palette.Coral * tint);
        Span<Vector2> kljun = stackalloc Vector2[] { glava + new Vector2(s * 0.22f, 0.05f), glava + new Vector2(s * 0.45f, -0.03f), glava + new Vector2(s * 0.22f, -0.1f) };
        c.FillPolygon(kljun, Palette.Orange * tint);
        c.FillEllipse(glava + new Vector2(s * 0.08f, 0.05f), new Vector2(0.05f, 0.06f), Palette.Outline * tint);
        c.FillEllipse(telo + new Vector2(-s * 0.1f, -0.02f), new Vector2(0.3f, 0.18f), Color.Rgb(235, 230, 240) * tint);
        c.FillEllipse(new Vector2(0, -0.52f), new Vector2(0.98f, 0.2f), Palette.Sunny * tint);
        for (int k = 0; k < 6; k++)
            c.StrokeLine(new Vector2(-0.85f + k * 0.33f, -0.6f), new Vector2(-0.7f + k * 0.33f, -0.38f), 0.04f, Palette.WoodDark.WithAlpha(0.7f) * tint);
    }

    private static GameObject Zec(Transform koren)
    {
        var go = Hud("Zec", koren, new Vector3(0, 4.9f, 0.4f));
        go.SetActive(false);
        Crtez(go, ArkadaScena.SlojIgra, 0, new RectF(-1, -1, 2, 2.4f), (c, tint, t) =>
        {
            // The rise is finished at t = 0.25, and after that the clamp holds it at 1. It is only
            // seen if t starts near 0 when the bunny appears, hence the odPrikaza argument of this
            // Crtez call.
            float izlaz = Mathf.Clamp01(t * 4);
            // Slides the whole bunny from 0.6 below its place up to 0 as izlaz grows.
            c.PushTransform(Matrix3x2.CreateTranslation(0, -0.6f + 0.6f * izlaz));
            var siva = Color.Rgb(236, 232, 240) * tint;
            foreach (float s in new[] { -1f, 1f })
            {
                float mah = 0.08f * MathF.Sin(t * 5 + s);
                // The ear is drawn upright from its base, turned about that base and only then
                // moved onto the head. With the order reversed it would swing around the middle of
                // the head. The s inside the sine keeps the two ears from twitching as exact
                // mirrors.
                c.PushTransform(Matrix3x2.CreateRotation(s * (-0.15f + mah)) * Matrix3x2.CreateTranslation(s * 0.22f, 0.35f));
                Kit.Blob(c, new Vector2(0, 0.45f), new Vector2(0.14f, 0.42f), siva, gloss: false);
                c.FillEllipse(new Vector2(0, 0.45f), new Vector2(0.07f, 0.3f), Palette.Pink * tint);
                c.PopTransform();
            }
            Kit.Blob(c, Vector2.Zero, new Vector2(0.5f, 0.42f), siva);
            foreach (float s in new[] { -1f, 1f })
                c.FillEllipse(new Vector2(s * 0.18f, 0.06f), new Vector2(0.06f, 0.08f), Palette.Outline * tint);
            c.FillEllipse(new Vector2(0, -0.08f), new Vector2(0.07f, 0.05f), Palette.Pink * tint);
            c.PopTransform();
        }, odPrikaza: true);
        return go;
    }

    // ---- the pet ----

    private static GameObject Hvatac(Transform koren, int i)
    {
        // The object stands at y = 1.1, and HvatacCrtez subtracts the same 1.1 from the band
        // heights. Change both or the basket will miss the chute ends.
        var go = Hud("vuk" + GlavnaSkripta.Trake[i], koren, new Vector3(0, 1.1f, 0.3f));
        go.SetActive(false);
        float s = i < 2 ? -1 : 1;
        bool gore = i % 2 == 0;
        var ruka = new Vector2(Pocetak[i].X + Zljeb[i].X - 1.1f * s * -1, (gore ? GornjiOpseg : DonjiOpseg) - 1.1f);
        Crtez(go, ArkadaScena.SlojIspred, 0, new RectF(-3.5f, -4.5f, 7, 6.5f), (c, tint, t) => HvatacCrtez(c, s, gore, t, tint));
        _ = ruka;
        return go;
    }

    /// <summary>The pet with its basket held up or down towards the chute on side <paramref name="s"/>.</summary>
    public static void HvatacCrtez(ICanvas c, float s, bool gore, float t, Color tint)
    {
        float disanje = 0.03f * MathF.Sin(t * 3);
        // Converts the band height to the pet's own coordinates and drops the basket a further
        // 0.25. Upper: 3.45 - 1.1 - 0.25 = 2.1; lower: -0.35 - 1.1 - 0.25 = -1.7.
        var korpa = new Vector2(s * 1.55f, (gore ? GornjiOpseg : DonjiOpseg) - 1.1f - 0.25f);
        var rame = new Vector2(s * 0.45f, -0.1f);
        // feet and body
        foreach (float f in new[] { -1f, 1f })
            Kit.Blob(c, new Vector2(f * 0.4f, -2.35f), new Vector2(0.32f, 0.18f), NufoCrtez.Krzno * tint, gloss: false);
        // The breathing offset goes to the body here and to the head below, but not to the feet or
        // basket, so the pet breathes while standing firmly.
        Kit.Blob(c, new Vector2(0, -1.35f + disanje), new Vector2(0.95f, 1.05f), NufoCrtez.Krzno * tint);
        c.FillEllipse(new Vector2(s * 0.1f, -1.5f), new Vector2(0.55f, 0.62f), NufoCrtez.KrznoSvetlo * tint);
        // the back arm rests, the front arms hold the basket
        c.StrokeLine(new Vector2(-s * 0.8f, -1.0f), new Vector2(-s * 1.0f, -1.6f), 0.34f, Palette.Outline * tint);
        c.StrokeLine(new Vector2(-s * 0.8f, -1.0f), new Vector2(-s * 1.0f, -1.6f), 0.24f, NufoCrtez.Krzno * tint);
        // The reaching arm ends 0.35 to the pet's side of the basket's centre. Each arm is a wide
        // dark stroke under a narrower fur one, which makes its outline.
        c.StrokeLine(rame + new Vector2(0, -0.8f), korpa + new Vector2(-s * 0.35f, 0.1f), 0.34f, Palette.Outline * tint);
        c.StrokeLine(rame + new Vector2(0, -0.8f), korpa + new Vector2(-s * 0.35f, 0.1f), 0.24f, NufoCrtez.Krzno * tint);
        NufoCrtez.Glava(c, new Vector2(s * 0.12f, 0.15f + disanje), 0.95f, NufoCrtez.Krzno, NufoCrtez.Raspolozenje.Srecan, t);
        // Drawn last, so the basket covers the end of the arm and the pet seems to hold it.
        Korpa(c, korpa, tint);
    }

    private static void Korpa(ICanvas c, Vector2 o, Color tint)
    {
        // The handle is a full ring, and the body drawn next hides its lower part so that only an
        // arch remains.
        c.StrokeEllipse(o + new Vector2(0, 0.2f), new Vector2(0.45f, 0.45f), 0.08f, Palette.WoodDark * tint);
        var r = new RectF(o.X - 0.55f, o.Y - 0.35f, 1.1f, 0.55f);
        c.FillRoundedRect(Kit.Grow(r, 0.05f), 0.2f, Palette.Outline * tint);
        c.FillRoundedRect(r, 0.18f, Palette.Wood * tint);
        for (int i = 0; i < 4; i++) c.StrokeLine(new Vector2(r.X + 0.15f + i * 0.27f, r.Y + 0.05f), new Vector2(r.X + 0.15f + i * 0.27f, r.YMax - 0.05f), 0.04f, Palette.WoodDark * tint);
        c.FillRect(new RectF(r.X, r.YMax - 0.12f, r.Width, 0.12f), Palette.WoodLight * tint);
    }

    /// <summary>
    /// An object with no drawing that carries a catch band as a transform: its Y position is the
    /// centre and its Y scale the height. A unit height scaled by 0.5 around 3.45 reaches from 3.2
    /// to 3.7. There is no X, so one band serves both sides.
    /// </summary>
    private static Transform Opseg(Transform koren, string ime, float y)
    {
        var go = Hud(ime, koren, new Vector3(0, y, 0));
        go.Transform.LocalScale = new Vector3(1, VisinaOpsega, 1);
        return go.Transform;
    }

    // ---- eggs, broken eggs, chicks ----

    private static GameObject Jaje(Transform roditelj)
    {
        // The egg is a chain of three objects: the root with JajeSkripta, Translacija with the
        // rolling and event scripts, and Rotacija with the drawing. Spin applied to the last one
        // leaves the path untouched.
        var go = Hud("Jaje", roditelj, Vector3.Zero);
        // Handed back inactive, as with the other factories here, so the caller can finish setting
        // it up before showing it.
        go.SetActive(false);
        // The script gets the same egg height that Pod is computed from, which keeps the drawn
        // floor and the script's measure consistent.
        go.AddComponent<JajeSkripta>().visinaJajeta = VisinaJajeta;
        var tr = Hud("Translacija", go.Transform, Vector3.Zero);
        tr.AddComponent<KotrljanjeJajeta>();
        tr.AddComponent<testSkriptaZaEventNewDesign>();
        var rot = Hud("Rotacija", tr.Transform, Vector3.Zero);
        Crtez(rot, ArkadaScena.SlojIgra, 3, new RectF(-0.4f, -0.4f, 0.8f, 0.8f), (c, tint) => JajeCrtez(c, Vector2.Zero, 0.26f, 0, tint));
        return go;
    }

    public static void JajeCrtez(ICanvas c, Vector2 o, float r, float _, Color tint)
    {
        // r is half the egg's height, and the width is 0.82 of that. The outline adds a fixed 0.03
        // whatever the size: r = 0.26 gives about 0.213 by 0.26 inside 0.243 by 0.29.
        c.FillEllipse(o, new Vector2(r * 0.82f + 0.03f, r + 0.03f), Palette.Outline * tint);
        c.FillEllipseGradient(o, new Vector2(r * 0.82f, r), Color.White * tint, Palette.Cream * tint);
        c.FillEllipse(o + new Vector2(-r * 0.3f, r * 0.35f), new Vector2(r * 0.18f, r * 0.25f), Color.White.WithAlpha(0.9f) * tint);
    }

    private static GameObject Slomljeno(Transform koren, bool pile)
    {
        // The flag picks the name and, through the callback, whether a chick sits in the shell. It
        // is fixed at creation, so the two kinds are different objects. X and Y start at 0, and
        // the caller must place it.
        var go = Hud(pile ? "SlomljenoJaje_pola_pileta" : "SlomljenoJajePrefab", koren, new Vector3(0, 0, -0.1f));
        go.SetActive(false);
        Crtez(go, ArkadaScena.SlojIgra, 4, new RectF(-0.8f, -0.4f, 1.6f, 1.2f), (c, tint) =>
        {
            c.FillEllipse(new Vector2(0, 0), new Vector2(0.6f, 0.16f), Color.Rgb(255, 240, 200) * tint);
            c.FillEllipse(new Vector2(0.05f, 0.02f), new Vector2(0.2f, 0.1f), Palette.Sunny * tint);
            Span<Vector2> l = stackalloc Vector2[] { new(-0.55f, 0.05f), new(-0.35f, 0.35f), new(-0.22f, 0.12f), new(-0.1f, 0.3f), new(-0.05f, 0.05f) };
            c.FillPolygon(l, Color.White * tint);
            Span<Vector2> d = stackalloc Vector2[] { new(0.15f, 0.05f), new(0.25f, 0.3f), new(0.35f, 0.15f), new(0.5f, 0.32f), new(0.55f, 0.05f) };
            c.FillPolygon(d, Color.White * tint);
            // Comes after both shell halves, so the chick is in front of them.
            if (pile)
            {
                Kit.Blob(c, new Vector2(0, 0.3f), new Vector2(0.22f, 0.2f), Palette.Sunny * tint, gloss: false);
                c.FillEllipse(new Vector2(0.08f, 0.34f), new Vector2(0.035f), Palette.Outline * tint);
            }
        });
        return go;
    }

    private static GameObject Pile(Transform koren)
    {
        var go = Hud("pileAnimacija", koren, new Vector3(0, 0, -0.15f));
        go.SetActive(false);
        // The drawing captures this component and takes its time and speed from it, so the legs
        // follow the running script and not the clock of the canvas.
        var trci = go.AddComponent<PileTrci>();
        var slika = Hud("mrdajL", go.Transform, Vector3.Zero);
        Crtez(slika, ArkadaScena.SlojIgra, 5, new RectF(-0.5f, -0.3f, 1, 0.9f), (c, tint) =>
        {
            // The sine's argument comes to 200 * vreme * brzinaKlipa, so a higher speed makes
            // quicker steps and a standing vreme freezes the legs.
            float korak = MathF.Sin(trci.vreme * 40 * trci.brzinaKlipa * 5);
            // The foot's shift is multiplied by f, so the two feet part and close together as
            // mirror images while the hips stay in place.
            foreach (float f in new[] { -1f, 1f })
                c.StrokeLine(new Vector2(f * 0.08f, -0.05f), new Vector2(f * 0.08f + korak * f * 0.06f, -0.2f), 0.04f, Palette.Orange * tint);
            Kit.Blob(c, new Vector2(0, 0.12f), new Vector2(0.22f, 0.18f), Palette.Sunny * tint, gloss: false);
            Kit.Blob(c, new Vector2(-0.15f, 0.3f), new Vector2(0.13f, 0.12f), Palette.Sunny * tint, gloss: false);
            c.FillEllipse(new Vector2(-0.18f, 0.33f), new Vector2(0.03f), Palette.Outline * tint);
            Span<Vector2> k = stackalloc Vector2[] { new(-0.26f, 0.3f), new(-0.38f, 0.27f), new(-0.26f, 0.24f) };
            c.FillPolygon(k, Palette.Orange * tint);
        });
        return go;
    }

    // ---- the HUD ----

    private static (GameObject Pola, GameObject Cela) Penal(Transform hud, int i)
    {
        // Both versions of a mark share one spot, the centre of ring i, and both start hidden. The
        // script can show the half mark, the full one or neither.
        var mesto = new Vector3(0.55f + i * 1.1f, 6.02f, -0.01f);
        var pp = Hud("pp" + i, hud, mesto);
        pp.SetActive(false);
        Crtez(pp, SlojHud, 2, new RectF(-0.4f, -0.4f, 0.8f, 0.8f), (c, tint) =>
        {
            // The half mark reuses the full drawing, shrunk to 0.8 and made translucent, so a
            // change to PenalCrtez reaches both.
            c.PushTransform(Matrix3x2.CreateScale(0.8f));
            PenalCrtez(c, tint.WithAlpha(0.45f));
            c.PopTransform();
        });
        var cp = Hud("cp" + i, hud, mesto);
        cp.SetActive(false);
        Crtez(cp, SlojHud, 2, new RectF(-0.4f, -0.4f, 0.8f, 0.8f), (c, tint) => PenalCrtez(c, tint));
        return (pp, cp);
    }

    /// <summary>A lost life: a cracked egg, red.</summary>
    private static void PenalCrtez(ICanvas c, Color tint)
    {
        // The dark ellipse is 0.04 larger each way than the coral one on top, which leaves an even
        // outline.
        c.FillEllipse(Vector2.Zero, new Vector2(0.25f, 0.31f), Palette.Outline * tint);
        c.FillEllipse(Vector2.Zero, new Vector2(0.21f, 0.27f), Palette.Coral * tint);
        Span<Vector2> p = stackalloc Vector2[] { new(-0.2f, 0.02f), new(-0.08f, 0.1f), new(0, -0.02f), new(0.1f, 0.1f), new(0.2f, 0f) };
        c.StrokePolyline(p, 0.05f, Color.White * tint, false);
    }

    private static GameObject DugmeTrake(Transform hud, int i)
    {
        bool levo = i < 2, gore = i % 2 == 0;
        // The upper buttons sit 1.7 above the lower ones; at a height of 1.45 that leaves a gap of
        // 0.25.
        var mesto = new Vector3(levo ? -2.45f : 2.45f, gore ? -5.35f : -7.05f, 0);
        var boja = gore ? Palette.Orange : Palette.Coral;
        // The angle of the arrow for each lane, with up and right as positive: 135 degrees for
        // lane 0, -135 for lane 1, 45 for lane 2 and -45 for lane 3.
        float ugao = MathF.Atan2(gore ? 1 : -1, levo ? -1 : 1);
        var d = Dugme(hud, DugmadTraka[i], mesto, new Vector2(3.7f, 1.45f), boja, -1, SlojHud, 3, c =>
        {
            c.PushTransform(Matrix3x2.CreateRotation(ugao));
            // The arrow is drawn pointing right, with its tip at 0.75, and the rotation pushed
            // above aims it at its chute. The shaft ends at 0.45, inside the head that starts at
            // 0.2, so no gap shows.
            c.StrokeLine(new Vector2(-0.6f, 0), new Vector2(0.45f, 0), 0.28f, Color.White);
            Span<Vector2> s = stackalloc Vector2[] { new(0.75f, 0), new(0.2f, 0.45f), new(0.2f, -0.45f) };
            c.FillPolygon(s, Color.White);
            c.PopTransform();
        }, TasteriTraka[i]);
        return d;
    }
}
