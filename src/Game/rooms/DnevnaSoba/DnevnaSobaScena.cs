/*
 * Builds the living room's objects in code and hands them to the room's controller.
 * NapraviRekvizite runs first: it hangs the wall, clock, garlands, props, hints and mice on the 3D
 * view and returns a Rekviziti holding the ones that get switched on later. Leptirica and Kovceg
 * then make the butterfly and the chest, and Kontroler comes last because it copies all of these
 * references into a DnevnaSoba component. Drawing goes through callbacks: MirniCrtez takes a still
 * picture without a time argument, Crtez takes one that receives the time t. Objects that wait for
 * a cue, namely the hints, sparks, mice and chest, are built switched off.
 */
using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using ZembraNufo.Game.frame.flow;
using ZembraNufo.Game.frame.input;
using ZembraNufo.Game.frame.sound;
using ZembraNufo.Game.pet;
using static ZembraNufo.Game.frame.flow.KucaIzgled;

namespace ZembraNufo.Game.rooms.DnevnaSoba;

/// <summary>
/// Builds the living room into the house scene: the props of its 3D view (the wall clock, the
/// cassette player "Kasetofon", the game console "Konzola", the wall "Zid", the wall's add-on
/// decorations, the running mice and the hints), the treasure chest "KovcegCeoDugme" on its HUD,
/// and the room's controller on the HUD object of room 0.
/// </summary>
public static class DnevnaSobaScena
{
    /// <summary>Where the props stand in the room view (room units).</summary>
    public static readonly Vector2 MestoKasetofona = new(-2.55f, -4.5f), MestoKonzole = new(2.55f, -4.5f), MestoSata = new(-0.2f, 5.35f);
    /// <summary>
    /// Position under the HUD object rather than the 3D view. HUD and room units are the same size,
    /// so y = -5.3 lands on the carpet, which spans -6.3 to -4.0.
    /// </summary>
    public static readonly Vector3 MestoKovcega = new(0f, -5.3f, 0);

    /// <summary>The room's props, children of its 3D view <paramref name="soba3D"/>.</summary>
    public sealed class Rekviziti
    {
        /// <summary>
        /// Null until NapraviRekvizite fills it, and Kontroler reads it, so the 3D view has to be
        /// built before the HUD.
        /// </summary>
        public GameObject Misevi = null!;
        /// <summary>
        /// The slots have a fixed order: 0 console arrow, 1 cassette player arrow, 2 console
        /// sparks, 3 cassette player sparks. A prop's sparks therefore sit two places after its
        /// arrow. Kontroler passes this same array to the controller, so reordering it here changes
        /// what each index means there.
        /// </summary>
        public GameObject?[] Hintovi = new GameObject?[4];
    }

    /// <summary>
    /// The drawing order within the room layer is set by the numbers given to each piece: garlands
    /// 4, clock 6 to 10, the two props 10, arrows 12, sparks 13. A new prop needs a number that
    /// fits between these.
    /// </summary>
    public static Rekviziti NapraviRekvizite(Transform soba3D)
    {
        var r = new Rekviziti();

        // The wall has a collider and no drawing, as its picture belongs to DnevnaSobaIzgled. The
        // box is centred on its object, hence half the height is added to the floor line: -2.6 +
        // 10.8 / 2 = 2.8, which covers y from -2.6 to 8.2. Its z of 0.05 keeps it off the plane of
        // the props, which stand at 0.
        var zid = new GameObject("Zid", soba3D);
        zid.Transform.LocalPosition = new Vector3(0, DnevnaSobaIzgled.Pod + DnevnaSobaIzgled.Zid.Height / 2, 0.05f);
        zid.AddComponent<BoxCollider>().Size = new Vector3(DnevnaSobaIzgled.Zid.Width, DnevnaSobaIzgled.Zid.Height, 0);

        Sat(soba3D);
        Dodaci(soba3D);

        var kasetofon = Rekvizit(soba3D, "Kasetofon", MestoKasetofona, new Vector2(1.9f, 1.4f), 10, Kasetofon, KasetofonSvira);
        var konzola = Rekvizit(soba3D, "Konzola", MestoKonzole, new Vector2(1.9f, 1.4f), 10, Konzola, KonzolaIgra);

        r.Hintovi[0] = Hint(soba3D, "HintKonzola", MestoKonzole, Palette.Sunny);
        r.Hintovi[1] = Hint(soba3D, "HintKasetofon", MestoKasetofona, Palette.Pink);
        r.Hintovi[2] = Iskre(soba3D, "IskreKonzola", MestoKonzole);
        r.Hintovi[3] = Iskre(soba3D, "IskreKasetofon", MestoKasetofona);
        _ = kasetofon; _ = konzola;

        r.Misevi = Misevi(soba3D);
        return r;
    }

    /// <summary>A prop: its body keeps still (a cached layer), what plays on it is a drawing of its
    /// own just over it.</summary>
    private static GameObject Rekvizit(Transform soba3D, string ime, Vector2 mesto, Vector2 velicina, int red, Action<ICanvas, Color> telo,
        Action<ICanvas, float, Color> igra)
    {
        // The collider and the name go on the parent, while the moving drawing is a child, so
        // hiding or moving the prop takes both along. The body callback gets no time, so whatever
        // moves must be drawn in igra.
        var go = new GameObject(ime, soba3D);
        go.Transform.LocalPosition = new Vector3(mesto, 0);
        go.AddComponent<BoxCollider>().Size = new Vector3(velicina, 0);
        // The drawing area is larger than the collider and reaches further up than down. For a
        // size of 1.9 by 1.4 it runs from -1.33 to 1.33 across and from -0.98 to 1.26 in height,
        // which leaves room for the handle above and the shadow below.
        var granice = new RectF(-velicina.X * 0.7f, -velicina.Y * 0.7f, velicina.X * 1.4f, velicina.Y * 1.6f);
        MirniCrtez(go, SlojSoba, red, granice, Nepromenljivo, telo);
        Crtez(new GameObject(ime + "Igra", go.Transform), SlojSoba, red, granice, (c, tint, t) => igra(c, t, tint));
        return go;
    }

    /// <summary>
    /// Centres of the two speakers, kept in a static array so that drawing them each frame
    /// allocates nothing.
    /// </summary>
    private static readonly float[] Zvucnici = { -0.55f, 0.55f };

    // ---- the props' drawings -----------------------------------------------------------------------

    /// <summary>A chunky cassette player with two speakers that pulse to an imagined beat.</summary>
    private static void Kasetofon(ICanvas c, Color tint)
    {
        Kit.GroundShadow(c, new Vector2(0, -0.55f), 2.0f);
        // The handle is drawn before the case, so the case covers its lower ends: they start at y
        // = 0.45 and the case reaches up to 0.5.
        c.StrokeLine(new Vector2(-0.55f, 0.45f), new Vector2(-0.35f, 0.8f), 0.09f, Palette.Outline * tint);
        c.StrokeLine(new Vector2(0.55f, 0.45f), new Vector2(0.35f, 0.8f), 0.09f, Palette.Outline * tint);
        c.StrokeLine(new Vector2(-0.37f, 0.8f), new Vector2(0.37f, 0.8f), 0.12f, Palette.Outline * tint);
        Kit.Panel(c, new RectF(-0.9f, -0.55f, 1.8f, 1.05f), 0.2f, Palette.Pink * tint, 0.05f);
        c.FillRoundedRect(new RectF(-0.22f, -0.3f, 0.44f, 0.36f), 0.05f, Palette.Cream * tint);
        c.FillEllipse(new Vector2(-0.1f, -0.12f), new Vector2(0.05f), Palette.Outline * tint);
        c.FillEllipse(new Vector2(0.1f, -0.12f), new Vector2(0.05f), Palette.Outline * tint);
        for (int i = 0; i < 3; i++)
            c.FillRoundedRect(new RectF(-0.3f + i * 0.22f, 0.22f, 0.16f, 0.12f), 0.04f, (i == 1 ? Palette.Sunny : Palette.White) * tint);
    }

    /// <summary>The cassette player's speakers pulsing to an imagined beat, and notes floating up.</summary>
    private static void KasetofonSvira(ICanvas c, float t, Color tint)
    {
        // Max cuts off the negative half of the sine, so the speakers swell by up to 6 percent and
        // then rest for as long, which reads as a beat and not as a steady wobble.
        float puls = 1 + 0.06f * MathF.Max(0, MathF.Sin(t * 7));
        foreach (float x in Zvucnici)
        {
            c.FillEllipse(new Vector2(x, -0.08f), new Vector2(0.3f * puls), Palette.Outline * tint);
            c.FillEllipse(new Vector2(x, -0.08f), new Vector2(0.22f * puls), Palette.Shade(Palette.Purple, 0.2f) * tint);
            c.FillEllipse(new Vector2(x, -0.08f), new Vector2(0.08f), Palette.Outline * tint);
        }
        for (int i = 0; i < 2; i++)
        {
            // Each note rises for two seconds and starts again, the second one half a cycle behind
            // the first. At t = 1.5 the first has f = 0.75 and is a quarter visible, while the
            // second has f = 0.25 and is three quarters visible. Alpha reaches zero at the top,
            // which hides the jump back down.
            float f = (t * 0.5f + i * 0.5f) % 1f;
            var p = new Vector2(0.7f + 0.2f * MathF.Sin(f * 6 + i), 0.6f + f * 1.1f);
            var boja = (i == 0 ? Palette.Purple : Palette.Blue).WithAlpha(1 - f) * tint;
            c.FillEllipse(p, new Vector2(0.09f, 0.07f), boja);
            c.StrokeLine(p + new Vector2(0.08f, 0), p + new Vector2(0.08f, 0.28f), 0.04f, boja);
        }
    }

    /// <summary>
    /// The screen's place in the console's own coordinates. KonzolaIgra uses plain numbers chosen
    /// to fall inside it, so moving or shrinking the screen means adjusting those too.
    /// </summary>
    private static readonly RectF Ekran = new(-0.68f, -0.1f, 1.36f, 0.85f);

    /// <summary>A little television and the console's pad in front.</summary>
    private static void Konzola(ICanvas c, Color tint)
    {
        Kit.GroundShadow(c, new Vector2(0, -0.6f), 2.0f);
        Kit.Panel(c, new RectF(-0.85f, -0.25f, 1.7f, 1.15f), 0.2f, Palette.Blue * tint, 0.05f);
        var ekran = Ekran;
        c.FillRoundedRectGradient(ekran, 0.12f, Palette.Shade(Palette.Mint, 0.3f) * tint, Palette.Shade(Palette.Sky, -0.1f) * tint);
        c.FillRect(new RectF(ekran.X, ekran.Y, ekran.Width, 0.1f), Palette.Leaf * tint);
        Kit.Star(c, new Vector2(0.42f, 0.55f), 0.07f, Palette.White * tint);
        c.FillRect(new RectF(-0.1f, -0.4f, 0.2f, 0.17f), Palette.Outline * tint);
        // The pad.
        Kit.Panel(c, new RectF(-0.55f, -0.78f, 1.1f, 0.42f), 0.2f, Palette.Coral * tint, 0.04f, shadow: false);
        c.FillRect(new RectF(-0.4f, -0.6f, 0.22f, 0.07f), Palette.White * tint);
        c.FillRect(new RectF(-0.325f, -0.68f, 0.07f, 0.22f), Palette.White * tint);
        c.FillEllipse(new Vector2(0.22f, -0.53f), new Vector2(0.06f), Palette.Sunny * tint);
        c.FillEllipse(new Vector2(0.36f, -0.62f), new Vector2(0.06f), Palette.Leaf * tint);
    }

    /// <summary>The tiny game on the television: a ball hopping over a block.</summary>
    private static void KonzolaIgra(ICanvas c, float t, Color tint)
    {
        // The ball crosses from -0.45 to 0.45 in about 2.9 seconds and then starts again at the
        // left. With its radius of 0.08 it stays clear of the screen's sides at -0.68 and 0.68.
        float x = -0.45f + ((t * 0.35f) % 1f) * 0.9f;
        // The absolute value turns the sine into hops: the centre goes from 0.05 up to 0.40 and
        // bounces sharply at the bottom, just above the green strip that ends at y = 0.
        float y = 0.05f + MathF.Abs(MathF.Sin(t * 4f)) * 0.35f;
        c.FillEllipse(new Vector2(x, y), new Vector2(0.08f), Palette.Sunny * tint);
    }

    /// <summary>The wall clock: a face drawn once and three hands that <see cref="SatSkripta"/> turns.
    /// The hands hang from a mirrored pivot so the script's angles turn them clockwise on screen.</summary>
    private static void Sat(Transform soba3D)
    {
        var sat = new GameObject("Sat", soba3D);
        sat.Transform.LocalPosition = new Vector3(MestoSata, 0);
        MirniCrtez(sat, SlojSoba, 6, new RectF(-1, -1, 2, 2), Nepromenljivo, (c, tint) =>
        {
            Kit.Blob(c, Vector2.Zero, new Vector2(0.78f), Palette.Sunny * tint, 0.06f, gloss: false);
            c.FillEllipse(Vector2.Zero, new Vector2(0.62f), Palette.Cream * tint);
            for (int i = 0; i < 12; i++)
            {
                // Sine is used for x and cosine for y, so the angle starts at the top and grows
                // clockwise: i = 0 is twelve o'clock and i = 3 lands at (0.5, 0), three o'clock.
                // Multiples of three get the larger dots.
                float a = i * MathF.Tau / 12;
                var p = new Vector2(MathF.Sin(a), MathF.Cos(a)) * 0.5f;
                c.FillEllipse(p, new Vector2(i % 3 == 0 ? 0.06f : 0.035f), Palette.Outline * tint);
            }
        });
        var osovina = new GameObject("SatOsovina", sat.Transform);
        osovina.Transform.LocalScale = new Vector3(-1, 1, 1);
        // A hand is drawn pointing straight up from its own origin with a short tail below, so an
        // unturned hand shows twelve and turning the object swings it about the clock's centre.
        // The drawing area follows the length, with a margin of 0.1 at each end.
        Transform Kazaljka(string ime, float duzina, float debljina, Color boja, int red)
        {
            var k = new GameObject(ime, osovina.Transform);
            Crtez(k, SlojSoba, red, new RectF(-0.1f, -0.1f, 0.2f, duzina + 0.2f), (c, tint) =>
                c.StrokeLine(new Vector2(0, -0.06f), new Vector2(0, duzina), debljina, boja * tint));
            return k.Transform;
        }
        var skripta = sat.AddComponent<SatSkripta>();
        skripta.KazaljkaSati = Kazaljka("KazaljkaSati", 0.3f, 0.09f, Palette.Outline, 7);
        skripta.KazaljkaMinuti = Kazaljka("KazaljkaMinuti", 0.46f, 0.06f, Palette.Outline, 8);
        skripta.KazaljkaSekunde = Kazaljka("KazaljkaSekunde", 0.5f, 0.025f, Palette.Coral, 9);
        // The cap hangs on the clock and not on the mirrored pivot, and its order of 10 puts it
        // over the hands at 7, 8 and 9, hiding where they meet.
        var centar = new GameObject("SatCentar", sat.Transform);
        MirniCrtez(centar, SlojSoba, 10, new RectF(-0.1f, -0.1f, 0.2f, 0.2f), Nepromenljivo, (c, tint) => c.FillEllipse(Vector2.Zero, new Vector2(0.06f), Palette.Coral * tint));
    }


    /// <summary>Each wallpaper's matching decoration: a garland across the wall, shown with its wall only.</summary>
    private static void Dodaci(Transform soba3D)
    {
        var koren = new GameObject("DodaciZaZidove", soba3D);
        // One slot for each of the BrojStvari finishes. The garlands are left switched on here;
        // DnevnaSobaGradnja calls DnevnaSobaFinisi.PostaviIzabrane right after the props are
        // built, when this array is already in place.
        var dodaci = new GameObject?[DnevnaSobaFinisi.BrojStvari];
        Color[] boje = { Palette.Coral, Palette.Sunny, Palette.Leaf, Palette.Sky, Palette.Pink, Palette.Purple, Palette.Orange, Palette.Mint };
        for (int i = 0; i < dodaci.Length; i++)
        {
            var go = new GameObject("DodatakZid" + i, koren.Transform);
            // These copies are needed because the drawing callback runs long after the loop. A for
            // loop has a single i shared by all its callbacks, so using i inside would give every
            // garland the final value.
            int vrsta = i % 5;
            int pomak = i;
            Crtez(go, SlojSoba, 4, new RectF(-4.8f, 5.2f, 9.6f, 2.4f), (c, tint, t) =>
            {
                Span<Vector2> konac = stackalloc Vector2[13];
                for (int k = 0; k < konac.Length; k++)
                {
                    // Thirteen points make twelve equal gaps from -4.7 to 4.7. The squared cosine
                    // is 0 at both ends and 1 in the middle, so the string hangs from y = 7.3 at
                    // the walls' edges down to 6.64 at the centre.
                    float x = -4.7f + k * (9.4f / 12);
                    konac[k] = new Vector2(x, 7.3f - 0.55f * MathF.Cos(x / 4.7f * MathF.PI / 2) * MathF.Cos(x / 4.7f * MathF.PI / 2) * 1.2f);
                }
                c.StrokePolyline(konac, 0.04f, Palette.OutlineSoft * tint, false);
                // Taken once outside the loop and refilled for each pennant, since stack memory is
                // released only when the callback returns and would pile up if requested on each
                // pass.
                Span<Vector2> zastavica = stackalloc Vector2[3];
                // The two end points only hold up the string, which leaves eleven ornaments.
                for (int k = 1; k < konac.Length - 1; k++)
                {
                    var p = konac[k] + new Vector2(0, -0.12f);
                    // Shapes repeat every five garlands, but the colours are shifted by the
                    // garland's index, so two with the same shape still differ: the first pennant
                    // is Sunny on garland 0 and Orange on garland 5.
                    var boja = boje[(k + pomak) % boje.Length] * tint;
                    float njihaj = 0.08f * MathF.Sin(t * 2 + k);
                    switch (vrsta)
                    {
                        case 0:
                            zastavica[0] = p + new Vector2(-0.28f, 0.1f);
                            zastavica[1] = p + new Vector2(0.28f, 0.1f);
                            zastavica[2] = p + new Vector2(njihaj, -0.45f);
                            c.FillPolygon(zastavica, boja);
                            break;
                        case 1: Kit.Star(c, p + new Vector2(njihaj, -0.15f), 0.2f, boja); break;
                        case 2: Kit.Heart(c, p + new Vector2(njihaj, -0.15f), 0.32f, boja); break;
                        case 3:
                            // The glow stays between 0.2 and 1, so a bulb dims but never goes
                            // dark, and the 1.7 step per bulb keeps neighbours from blinking
                            // together.
                            float sjaj = 0.6f + 0.4f * MathF.Sin(t * 3 + k * 1.7f);
                            c.FillEllipseGradient(p, new Vector2(0.28f), boja.WithAlpha(0.5f * sjaj), boja.WithAlpha(0));
                            c.FillEllipse(p, new Vector2(0.09f, 0.12f), boja);
                            break;
                        default:
                            c.StrokeLine(p, p + new Vector2(njihaj, -0.3f), 0.03f, Palette.OutlineSoft * tint);
                            Kit.Blob(c, p + new Vector2(njihaj, -0.5f), new Vector2(0.16f, 0.2f), boja);
                            break;
                    }
                }
            });
            dodaci[i] = go;
        }
        DnevnaSobaFinisi.dodaciZaZidove = dodaci;
    }

    /// <summary>A hint at a prop: a bouncing arrow above it and a soft pulsing ring around it.</summary>
    private static GameObject Hint(Transform soba3D, string ime, Vector2 mesto, Color boja)
    {
        var go = new GameObject(ime, soba3D);
        go.Transform.LocalPosition = new Vector3(mesto, -0.01f);
        Crtez(go, SlojSoba, 12, new RectF(-1.5f, -1.3f, 3f, 3.6f), (c, tint, t) =>
        {
            // Evaluated left to right, as (t % 1.2) / 1.2, so f runs from 0 to 1 every 1.2
            // seconds; t = 1.5 gives 0.25. The ring grows with f and has faded out by the time it
            // restarts.
            float f = t % 1.2f / 1.2f;
            c.StrokeEllipse(new Vector2(0, -0.1f), new Vector2(0.9f + f * 0.5f, 0.75f + f * 0.4f), 0.08f, boja.WithAlpha(0.8f * (1 - f)) * tint);
            // Base height of the arrow's head, bouncing between 1.25 and 1.45. The tip is 0.35
            // lower and so stays at 0.9 or above.
            float y = 1.25f + 0.2f * MathF.Abs(MathF.Sin(t * 4));
            Span<Vector2> strela = stackalloc Vector2[] { new(-0.32f, y + 0.05f), new(0.32f, y + 0.05f), new(0, y - 0.35f) };
            c.FillPolygon(strela, boja * tint);
            c.StrokePolyline(strela, 0.05f, Palette.Outline * tint, true);
            c.FillRoundedRect(new RectF(-0.12f, y, 0.24f, 0.45f), 0.08f, boja * tint);
            Kit.Star(c, new Vector2(0.75f * MathF.Cos(t * 2), 0.8f + 0.3f * MathF.Sin(t * 2)), 0.1f, Palette.White * tint);
        });
        go.SetActive(false);
        return go;
    }

    /// <summary>A one-off burst of stars at a prop (the pet's first look at it); it hides itself.</summary>
    private static GameObject Iskre(Transform soba3D, string ime, Vector2 mesto)
    {
        var go = new GameObject(ime, soba3D);
        go.Transform.LocalPosition = new Vector3(mesto, -0.02f);
        // This delay and the 1.5 that divides t below are the same duration. Change them together,
        // or the burst is cut short or stays on with its stars already invisible.
        go.AddComponent<SamoGasenje>().posle = 1.5f;
        Crtez(go, SlojSoba, 13, new RectF(-2.5f, -2.5f, 5f, 5f), (c, tint, t) =>
        {
            // Clamped so that a late frame keeps the finished state: radius 2, half-size stars and
            // zero alpha. The time has to start at zero on each showing, which is what odPrikaza
            // asks for, or a second burst would begin already finished.
            float f = Mathf.Clamp01(t / 1.5f);
            for (int i = 0; i < 10; i++)
            {
                float a = i * MathF.Tau / 10 + f;
                float rr = 0.4f + f * 1.6f;
                Kit.Star(c, new Vector2(MathF.Cos(a) * rr, MathF.Sin(a) * rr), 0.16f * (1 - f * 0.5f), Palette.Sunny.WithAlpha(1 - f) * tint);
            }
        }, odPrikaza: true);
        go.SetActive(false);
        return go;
    }

    /// <summary>Three mice that scurry across the floor, one after another, while shown.</summary>
    private static GameObject Misevi(Transform soba3D)
    {
        var go = new GameObject("Misevi", soba3D);
        go.Transform.LocalPosition = new Vector3(0, 0, -0.03f);
        // Drawn in the pet's layer and not the room's, so their order of 40 counts against the
        // pet's pieces.
        Crtez(go, SlojLjubimac, 40, new RectF(-6, -8, 12, 5), (c, tint, t) =>
        {
            for (int i = 0; i < 3; i++)
            {
                // Each mouse starts 0.45 seconds after the one before and takes 2.6 seconds to
                // cross from right to left. At t = 1.3 the first is halfway at x = 0, the second
                // is near x = 1.9, and the third is just entering. The last one leaves at 3.5
                // seconds; after that nothing is drawn until the object is shown again.
                float f = (t - i * 0.45f) / 2.6f;
                if (f < 0 || f > 1) continue;
                float x = 5.4f - f * 10.8f;
                // Later mice run higher up the floor and are drawn smaller, which makes them look
                // further away. The hop uses the same phase as the step passed to Mis, so body and
                // feet keep time.
                float y = -6.4f + i * 0.5f + 0.06f * MathF.Abs(MathF.Sin(t * 18 + i));
                Mis(c, new Vector2(x, y), 0.9f - i * 0.1f, t * 18 + i, tint);
            }
        }, odPrikaza: true);
        go.SetActive(false);
        return go;
    }

    /// <summary>
    /// Draws one mouse facing left, with p the centre of its body and s scaling every offset and
    /// radius. The order matters: the tail goes under the body, and the dark ellipse is laid first
    /// so that its rim remains as an outline around the grey one.
    /// </summary>
    private static void Mis(ICanvas c, Vector2 p, float s, float korak, Color tint)
    {
        var siva = Color.Rgb(170, 160, 180) * tint;
        Kit.GroundShadow(c, p + new Vector2(0, -0.22f * s), 0.9f * s);
        Span<Vector2> rep = stackalloc Vector2[5];
        for (int i = 0; i < rep.Length; i++)
            rep[i] = p + new Vector2(0.35f * s + i * 0.14f * s, 0.05f * s + 0.08f * s * MathF.Sin(korak * 0.5f + i));
        c.StrokePolyline(rep, 0.04f * s, Palette.Pink * tint, false);
        c.FillEllipse(p, new Vector2(0.4f * s, 0.24f * s), Palette.Outline * tint);
        c.FillEllipse(p, new Vector2(0.36f * s, 0.2f * s), siva);
        c.FillEllipse(p + new Vector2(-0.1f * s, 0.2f * s), new Vector2(0.13f * s), siva);
        c.FillEllipse(p + new Vector2(-0.1f * s, 0.2f * s), new Vector2(0.07f * s), Palette.Pink * tint);
        c.FillEllipse(p + new Vector2(-0.3f * s, 0.04f * s), new Vector2(0.03f * s), Palette.Outline * tint);
        c.FillEllipse(p + new Vector2(-0.4f * s, -0.02f * s), new Vector2(0.035f * s), Palette.Pink * tint);
        // Added to one foot and subtracted from the other, so the feet swing in opposite
        // directions.
        float noge = 0.05f * s * MathF.Sin(korak);
        c.FillEllipse(p + new Vector2(-0.15f * s + noge, -0.2f * s), new Vector2(0.06f * s, 0.04f * s), Palette.Pink * tint);
        c.FillEllipse(p + new Vector2(0.15f * s - noge, -0.2f * s), new Vector2(0.06f * s, 0.04f * s), Palette.Pink * tint);
    }

    // ---- the butterfly --------------------------------------------------------------------------

    /// <summary>The room's extras "AnimacijeDnevnaSoba": a butterfly that floats about the room, in
    /// front of its view (the screen flow shows it with the living room and its decor shop).</summary>
    public static GameObject Leptirica(Transform sve3D)
    {
        // Hung on the shared 3D root and not on the room's own view, so hiding that view does not
        // hide the butterfly. DnevnaSobaGradnja gives it to the screen flow for that reason, and
        // it needs a scale of its own.
        var dodaci = new GameObject("AnimacijeDnevnaSoba", sve3D);
        dodaci.Transform.LocalPosition = new Vector3(0, 0, 0.8f);
        dodaci.Transform.LocalScale = new Vector3(KucaSobe.Mera * 0.8f);
        Crtez(dodaci, SlojSoba, 5, new RectF(-5, -2, 10, 10), (c, tint, t) =>
        {
            // The two sines have unrelated speeds, so the path wanders instead of tracing a simple
            // loop, within 2.4 to either side and between 3.7 and 5.3 in height.
            var p = new Vector2(2.4f * MathF.Sin(t * 0.5f), 4.5f + 0.8f * MathF.Sin(t * 1.3f));
            // Only the wings' horizontal radius is multiplied by this, between half and full
            // width, which looks like flapping seen from the front.
            float krila = 0.5f + 0.5f * MathF.Abs(MathF.Sin(t * 9));
            c.FillEllipse(p + new Vector2(-0.28f, 0.1f), new Vector2(0.3f * krila, 0.36f), Palette.Pink * tint);
            c.FillEllipse(p + new Vector2(0.28f, 0.1f), new Vector2(0.3f * krila, 0.36f), Palette.Lavender * tint);
            c.FillRoundedRect(new RectF(p.X - 0.06f, p.Y - 0.3f, 0.12f, 0.6f), 0.06f, Palette.Outline * tint);
        });
        return dodaci;
    }

    // ---- the chest on the HUD ------------------------------------------------------------------

    /// <summary>The treasure chest: a HUD button "KovcegCeoDugme" drawn as a chest on the carpet,
    /// hidden until the room's check finds a video ready.</summary>
    public static GameObject Kovceg(Transform hudSoba)
    {
        var go = Hud("KovcegCeoDugme", hudSoba, MestoKovcega);
        go.AddComponent<BoxCollider>().Size = new Vector3(1.7f, 1.4f, 0.2f);
        // The drawing callback keeps this animator and reads its pressed flag each frame, so the
        // chest sinks by 0.06 while held without any code here handling the click.
        var anim = go.AddComponent<Animator>();
        Crtez(go, SlojHud, 8, new RectF(-1.4f, -1f, 2.8f, 2.6f), (c, tint, t) =>
        {
            bool pritisnut = anim.GetBool(EkranSaKlikom.PritisnutoParametar);
            float pad = pritisnut ? -0.06f : 0;
            // The lid lifts from 0.08 to 0.16 and rests at 0.08 during the sine's negative half.
            // The coins rise by half as much and are drawn before the lid, so it always covers
            // their tops.
            float poklopac = 0.08f + 0.08f * MathF.Max(0, MathF.Sin(t * 2.2f));
            Kit.GroundShadow(c, new Vector2(0, -0.6f), 1.9f);
            c.FillEllipseGradient(new Vector2(0, 0.1f), new Vector2(1.2f), Palette.Sunny.WithAlpha(0.45f) * tint, Palette.Sunny.WithAlpha(0));
            Kit.Panel(c, new RectF(-0.8f, -0.6f + pad, 1.6f, 0.85f), 0.14f, Palette.WoodDark * tint, 0.05f, shadow: false);
            c.FillRect(new RectF(-0.8f, -0.2f + pad, 1.6f, 0.12f), Palette.Sunny * tint);
            // Coins peeking out under the lid.
            for (int i = 0; i < 4; i++) Kit.Coin(c, new Vector2(-0.45f + i * 0.3f, 0.3f + pad + poklopac * 0.5f), 0.16f);
            // The shift applies to the lid and its band only. The pop must stay paired with it, or
            // the lock and the stars would move with the lid as well.
            c.PushTransform(Matrix3x2.CreateTranslation(0, pad + poklopac));
            Kit.Panel(c, new RectF(-0.86f, 0.25f, 1.72f, 0.48f), 0.24f, Palette.Wood * tint, 0.05f, shadow: false);
            c.FillRect(new RectF(-0.86f, 0.38f, 1.72f, 0.1f), Palette.Sunny * tint);
            c.PopTransform();
            Kit.Panel(c, new RectF(-0.17f, -0.3f + pad, 0.34f, 0.36f), 0.08f, Palette.Sunny * tint, 0.04f, shadow: false);
            c.FillEllipse(new Vector2(0, -0.1f + pad), new Vector2(0.05f), Palette.Outline * tint);
            float f = t * 1.3f % 1f;
            Kit.Star(c, new Vector2(0.7f, 0.7f + f * 0.4f), 0.14f * (1 - f), Palette.White * tint);
            Kit.Star(c, new Vector2(-0.75f, 0.5f + (f + 0.5f) % 1f * 0.4f), 0.11f, Palette.White.WithAlpha(0.8f) * tint);
        });
        go.SetActive(false);
        return go;
    }

    // ---- the controller ------------------------------------------------------------------------

    /// <summary>Puts the room's controller on its HUD object (switched off, so its shown step runs
    /// when the screen flow first shows the room, with its references set).</summary>
    public static DnevnaSoba Kontroler(GameObject hudSoba, Camera hudKamera, ZvuciSve zvuk, Brumce ljubimac, Rekviziti rekviziti,
        GameObject kovceg, GameObject? leptirica)
    {
        // Remembers whether the HUD object was on so that the last step can restore it. The
        // component is added while the object is off and all its fields are filled before it can
        // be shown.
        bool bio = hudSoba.ActiveSelf;
        hudSoba.SetActive(false);
        var soba = hudSoba.AddComponent<DnevnaSoba>();
        soba.HudCamera = hudKamera;
        soba.kojiZvuk = zvuk;
        soba.kontrolaAnimacija = ljubimac.Kontrola;
        soba.BrumceModel = ljubimac.Model.Transform;
        soba.avatarAnim = ljubimac.Animator;
        // Looked up by name, so the button has to exist under the HUD object before this runs; if
        // it is not found the field stays null. DnevnaSobaGradnja adds the room buttons first.
        soba.AktivnoDugmeZaSobu = hudSoba.Transform.Find("AktivnoDugmeZaSobu")?.GameObject;
        soba.partikliGudance = rekviziti.Hintovi;
        soba.misevi = rekviziti.Misevi;
        soba.kovceg = kovceg;
        soba.nultaSobaZbogLeptirica = leptirica;
        // If the object was on when this method was called, it is switched on again here, with
        // every reference already set; otherwise it stays off until the screen flow shows it.
        hudSoba.SetActive(bio);
        return soba;
    }
}
