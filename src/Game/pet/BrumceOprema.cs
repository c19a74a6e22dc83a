/*
 * Paints the pet's clothes, hats, glasses, hands and cutlery as vector shapes on a canvas. The
 * public methods take an index or an enum value plus an anchor point, choose a drawing in a
 * switch, and paint it from back to front, so the order of calls inside a case decides what covers
 * what. Poligon and Krug supply the shared dark outline, and Pojas cuts cloth out of the body's
 * ellipse so that garments follow its curve. No state is kept between calls; movement comes only
 * from the time value passed in.
 */
using System.Numerics;
using ZembraNufo.Engine;

namespace ZembraNufo.Game.pet;

/// <summary>What the pet wears and holds, drawn in its model units: 11 outfits, 10 hats, 10
/// glasses, the hands of rock-paper-scissors, the bubble wand, fork and knife.</summary>
public static class BrumceOprema
{
    /// <summary>
    /// These counts must match the switches below: ten hats are cases 0 to 8 plus default, and
    /// eleven outfits are cases 0 to 9 plus default. An index outside the range falls into default,
    /// so raising a count without adding a case just repeats the last item.
    /// </summary>
    public const int BrojKapa = 10, BrojNaocara = 10, BrojOdela = 11;
    private static readonly Color L = Color.Rgb(74, 44, 82);
    /// <summary>
    /// Outline width in model units, shared by the strokes and by the rim in Krug.
    /// </summary>
    private const float Lw = 0.022f;

    /// <summary>
    /// Fills a polygon and strokes its closed outline on top. The points must be listed in order
    /// around the edge.
    /// </summary>
    private static void Poligon(ICanvas c, ReadOnlySpan<Vector2> tacke, Color boja)
    {
        // Ccw works on the span it is given, so a stack copy keeps the caller's points as they
        // were. The stack use grows with the point count, which suits the short lists passed here.
        Span<Vector2> pts = stackalloc Vector2[tacke.Length];
        tacke.CopyTo(pts);
        BrumceCrtez.Ccw(pts);
        c.FillPolygon(pts, boja);
        c.StrokePolyline(pts, Lw, L, true);
    }

    /// <summary>
    /// Makes the outline by painting a dark ellipse larger by Lw on both radii and then covering it
    /// with the colour. The colour has to be opaque, because the dark disc would show through a
    /// translucent one; see-through lenses are therefore filled and stroked separately.
    /// </summary>
    private static void Krug(ICanvas c, Vector2 p, Vector2 r, Color boja)
    {
        c.FillEllipse(p, r + new Vector2(Lw), L);
        c.FillEllipse(p, r, boja);
    }

    /// <summary>The part of the body's ellipse between two heights, as a polygon.</summary>
    private static Vector2[] Pojas(Vector2 c, Vector2 r, float gore, float dole, float skupi = 1f)
    {
        // Walks down the right side from gore to dole in 11 points, then back up the left side in
        // 11 more, giving 22 points. The heights are absolute, not relative to the centre, and
        // skupi scales only the width.
        var pts = new List<Vector2>();
        // Turns each height into an angle on the ellipse. With c.Y = 0, r.Y = 1 and heights 0.5
        // and -0.5, the angles are 30 and -30 degrees, so the ends are 0.87 of r.X wide and the
        // middle has full width. The clamp keeps a height beyond the ellipse from giving NaN: the
        // band then closes to a point at the pole. r.Y must not be zero.
        float a0 = MathF.Asin(Math.Clamp((gore - c.Y) / r.Y, -1, 1)), a1 = MathF.Asin(Math.Clamp((dole - c.Y) / r.Y, -1, 1));
        for (int i = 0; i <= 10; i++)
        {
            float a = a0 + (a1 - a0) * i / 10f;
            pts.Add(c + new Vector2(MathF.Cos(a) * r.X * skupi, MathF.Sin(a) * r.Y));
        }
        for (int i = 10; i >= 0; i--)
        {
            float a = a0 + (a1 - a0) * i / 10f;
            pts.Add(c + new Vector2(-MathF.Cos(a) * r.X * skupi, MathF.Sin(a) * r.Y));
        }
        var niz = pts.ToArray();
        BrumceCrtez.Ccw(niz);
        return niz;
    }

    /// <summary>
    /// Dresses the body ellipse with centre tc and radii tr. Most cases cut one or more bands from
    /// it with Pojas and lay the details over them.
    /// </summary>
    public static void Odelo(ICanvas c, int i, Vector2 tc, Vector2 tr, float vreme)
    {
        // Slightly larger than the body, so the cloth covers the body's edge.
        var r = tr + new Vector2(0.012f);
        // Neckline and hem as shares of the body's half height: with tc.Y = 0 and tr.Y = 0.3 they
        // lie at 0.165 and -0.234. Details tied to them move with the body size, while fixed
        // offsets such as 0.1 do not.
        float vrh = tc.Y + tr.Y * 0.55f, dno = tc.Y - tr.Y * 0.78f;
        switch (i)
        {
            case 0: // red t-shirt with a star
                Poligon(c, Pojas(tc, r, vrh, tc.Y - tr.Y * 0.35f), Color.Rgb(240, 80, 80));
                BrumceCrtez.Zvezda(c, tc + new Vector2(0, 0.04f), 0.06f, Color.Rgb(255, 220, 80));
                break;
            case 1: // blue overalls with buttons
                Poligon(c, Pojas(tc, r, tc.Y + tr.Y * 0.05f, dno), Color.Rgb(80, 120, 210));
                // The bib starts 0.02 below the body's centre, so it overlaps the trouser band and
                // leaves no gap.
                c.FillRoundedRect(new RectF(tc.X - 0.12f, tc.Y - 0.02f, 0.24f, 0.16f), 0.03f, Color.Rgb(80, 120, 210));
                c.StrokeRoundedRect(new RectF(tc.X - 0.12f, tc.Y - 0.02f, 0.24f, 0.16f), 0.03f, Lw, L);
                Krug(c, tc + new Vector2(-0.08f, 0.1f), new Vector2(0.018f), Color.Rgb(255, 210, 90));
                Krug(c, tc + new Vector2(0.08f, 0.1f), new Vector2(0.018f), Color.Rgb(255, 210, 90));
                break;
            case 2: // tuxedo with a bow tie
            {
                Poligon(c, Pojas(tc, r, vrh, dno), Color.Rgb(50, 50, 70));
                // Jacket, shirt, tie: each layer covers part of the one before, so the shirt wedge
                // cuts the lapels out of the jacket.
                Span<Vector2> kosulja = stackalloc Vector2[] { new(tc.X - 0.1f, vrh), new(tc.X + 0.1f, vrh), new(tc.X, tc.Y - tr.Y * 0.5f) };
                Poligon(c, kosulja, Color.White);
                Leptir(c, new Vector2(tc.X, vrh - 0.02f), Color.Rgb(220, 40, 70));
                break;
            }
            case 3: // pink dress with dots
            {
                var pts = Pojas(tc, r, vrh, dno, 1.0f);
                // The first and last points are the two ends of the top edge, whichever way round
                // the list runs, so this changes only the neckline. Pojas returns a new array, so
                // editing it affects nothing else.
                pts[0] += new Vector2(-0.02f, 0); pts[^1] += new Vector2(0.02f, 0);
                Poligon(c, pts, Color.Rgb(255, 150, 200));
                // k % 2 shifts every second dot up by 0.08, which makes a zigzag of heights -0.1
                // and -0.02.
                for (int k = 0; k < 5; k++) c.FillEllipse(tc + new Vector2(-0.16f + k * 0.08f, -0.1f + (k % 2) * 0.08f), new Vector2(0.02f), Color.White);
                break;
            }
            case 4: // superhero: cape behind, an emblem
                Poligon(c, Pojas(tc, r, vrh, tc.Y - tr.Y * 0.3f), Color.Rgb(60, 110, 230));
                Krug(c, tc + new Vector2(0, 0.05f), new Vector2(0.07f, 0.06f), Color.Rgb(255, 215, 60));
                // Two joined strokes form the mark, painted after the badge so that they stay
                // visible.
                c.StrokeLine(tc + new Vector2(-0.03f, 0.07f), tc + new Vector2(0.02f, 0.03f), 0.02f, Color.Rgb(230, 50, 50));
                c.StrokeLine(tc + new Vector2(0.02f, 0.03f), tc + new Vector2(-0.01f, 0.02f), 0.02f, Color.Rgb(230, 50, 50));
                break;
            case 5: // sailor stripes with a collar
            {
                Poligon(c, Pojas(tc, r, vrh, tc.Y - tr.Y * 0.4f), Color.White);
                // Each stripe is 0.08 of the half height thick and sits 0.22 below the last: 0.2
                // to 0.12, -0.02 to -0.1, then -0.24 to -0.32, all above the hem at -0.4. The 0.98
                // scale holds them just inside the shirt's edge, and they are filled without an
                // outline.
                for (int k = 0; k < 3; k++)
                    c.FillPolygon(Pojas(tc, r * 0.98f, tc.Y + tr.Y * (0.2f - k * 0.22f), tc.Y + tr.Y * (0.12f - k * 0.22f)), Color.Rgb(70, 110, 200));
                // Painted after the stripes, because the collar hangs over the upper ones.
                Span<Vector2> kragna = stackalloc Vector2[] { new(tc.X - 0.14f, vrh), new(tc.X + 0.14f, vrh), new(tc.X, vrh - 0.12f) };
                Poligon(c, kragna, Color.Rgb(70, 110, 200));
                break;
            }
            case 6: // green hoodie with a pocket
                Poligon(c, Pojas(tc, r, vrh + 0.02f, dno + 0.06f), Color.Rgb(110, 200, 110));
                c.FillRoundedRect(new RectF(tc.X - 0.12f, tc.Y - 0.15f, 0.24f, 0.09f), 0.04f, Color.Rgb(90, 170, 90));
                c.StrokeLine(tc + new Vector2(-0.04f, tr.Y * 0.5f), tc + new Vector2(-0.05f, tr.Y * 0.2f), 0.012f, Color.White);
                c.StrokeLine(tc + new Vector2(0.04f, tr.Y * 0.5f), tc + new Vector2(0.05f, tr.Y * 0.2f), 0.012f, Color.White);
                break;
            case 7: // sports jersey number 7
                Poligon(c, Pojas(tc, r, vrh, tc.Y - tr.Y * 0.4f), Color.Rgb(255, 200, 50));
                c.StrokeLine(tc + new Vector2(-0.04f, 0.1f), tc + new Vector2(0.04f, 0.1f), 0.025f, Color.Rgb(200, 60, 40));
                c.StrokeLine(tc + new Vector2(0.04f, 0.1f), tc + new Vector2(-0.01f, -0.04f), 0.025f, Color.Rgb(200, 60, 40));
                break;
            case 8: // yellow raincoat with buttons
                Poligon(c, Pojas(tc, r, vrh, dno), Color.Rgb(255, 220, 60));
                c.StrokeLine(new Vector2(tc.X, vrh), new Vector2(tc.X, dno + 0.02f), 0.012f, L);
                // Buttons sit 0.03 to the right of the closing line, at 0.06, 0.15 and 0.24 below
                // the neckline.
                for (int k = 0; k < 3; k++) Krug(c, new Vector2(tc.X + 0.03f, vrh - 0.06f - k * 0.09f), new Vector2(0.014f), Color.White);
                break;
            case 9: // night-blue pyjamas with moons and stars
                Poligon(c, Pojas(tc, r, vrh, dno + 0.04f), Color.Rgb(90, 100, 180));
                BrumceCrtez.Zvezda(c, tc + new Vector2(-0.1f, 0.05f), 0.03f, Color.Rgb(255, 240, 150));
                BrumceCrtez.Zvezda(c, tc + new Vector2(0.12f, -0.08f), 0.025f, Color.Rgb(255, 240, 150));
                c.FillEllipse(tc + new Vector2(0.06f, 0.08f), new Vector2(0.035f), Color.Rgb(255, 240, 150));
                // Makes a crescent by covering part of the moon with a shifted disc in the cloth
                // colour. If the pyjama colour changes, this one must change with it.
                c.FillEllipse(tc + new Vector2(0.075f, 0.09f), new Vector2(0.03f), Color.Rgb(90, 100, 180));
                break;
            default: // royal robe: velvet with an ermine trim
                Poligon(c, Pojas(tc, r, vrh, dno), Color.Rgb(170, 40, 90));
                // The trim uses a slightly wider ellipse than the robe and has no outline; the
                // dark spots follow at x offsets from -0.12 to 0.12.
                c.FillPolygon(Pojas(tc, r * 1.01f, vrh, vrh - 0.06f), Color.White);
                for (int k = -2; k <= 2; k++) c.FillEllipse(new Vector2(tc.X + k * 0.06f, vrh - 0.03f), new Vector2(0.008f, 0.012f), L);
                Krug(c, tc + new Vector2(0, -0.02f), new Vector2(0.025f), Color.Rgb(255, 210, 70));
                break;
        }
    }

    /// <summary>
    /// Two triangles meet at p, and the knot goes on last to hide the joint.
    /// </summary>
    private static void Leptir(ICanvas c, Vector2 p, Color boja)
    {
        Span<Vector2> l = stackalloc Vector2[] { p, p + new Vector2(-0.07f, 0.04f), p + new Vector2(-0.07f, -0.04f) };
        Span<Vector2> d = stackalloc Vector2[] { p, p + new Vector2(0.07f, 0.04f), p + new Vector2(0.07f, -0.04f) };
        Poligon(c, l, boja);
        Poligon(c, d, boja);
        Krug(c, p, new Vector2(0.018f), boja);
    }

    /// <summary>A hat sitting on the top of the head at <paramref name="p"/>.</summary>
    public static void Kapa(ICanvas c, int i, Vector2 p, float vreme)
    {
        switch (i)
        {
            case 0: // party cone with a pompom
            {
                Span<Vector2> k = stackalloc Vector2[] { p + new Vector2(-0.15f, 0), p + new Vector2(0.15f, 0), p + new Vector2(0.02f, 0.34f) };
                Poligon(c, k, Color.Rgb(120, 200, 255));
                // The bands are plain strokes laid over the cone, each shorter than the one below
                // as the cone narrows.
                c.StrokeLine(p + new Vector2(-0.09f, 0.1f), p + new Vector2(0.1f, 0.12f), 0.03f, Color.Rgb(255, 120, 170));
                c.StrokeLine(p + new Vector2(-0.04f, 0.22f), p + new Vector2(0.06f, 0.23f), 0.025f, Color.Rgb(255, 220, 80));
                Krug(c, p + new Vector2(0.02f, 0.36f), new Vector2(0.04f), Color.Rgb(255, 120, 170));
                break;
            }
            case 1: // top hat
                // Brim and crown are filled with the outline colour itself, so they need no
                // separate edge.
                c.FillRoundedRect(new RectF(p.X - 0.2f, p.Y - 0.02f, 0.4f, 0.06f), 0.03f, L);
                c.FillRoundedRect(new RectF(p.X - 0.12f, p.Y, 0.24f, 0.3f), 0.03f, L);
                c.FillRoundedRect(new RectF(p.X - 0.1f, p.Y + 0.03f, 0.2f, 0.05f), 0.01f, Color.Rgb(220, 60, 80));
                break;
            case 2: // baseball cap, peak forward
                Krug(c, p + new Vector2(0, 0.04f), new Vector2(0.24f, 0.13f), Color.Rgb(230, 70, 70));
                // A dark ellipse under a smaller red one gives the peak its rim, as Krug does, but
                // with the red part raised a little so the lower edge looks thicker.
                c.FillEllipse(p + new Vector2(0.16f, -0.01f), new Vector2(0.16f, 0.035f), L);
                c.FillEllipse(p + new Vector2(0.16f, -0.005f), new Vector2(0.14f, 0.02f), Color.Rgb(200, 50, 50));
                Krug(c, p + new Vector2(0, 0.17f), new Vector2(0.025f), Color.Rgb(255, 255, 255));
                break;
            case 3: // crown with jewels
            {
                // The points run along the base and then back across the spikes, dipping to 0.1
                // between them. The shape is concave, so changing their order would make the edges
                // cross.
                Span<Vector2> k = stackalloc Vector2[] { p + new Vector2(-0.17f, -0.01f), p + new Vector2(0.17f, -0.01f), p + new Vector2(0.19f, 0.19f),
                    p + new Vector2(0.09f, 0.1f), p + new Vector2(0, 0.22f), p + new Vector2(-0.09f, 0.1f), p + new Vector2(-0.19f, 0.19f) };
                Poligon(c, k, Color.Rgb(255, 205, 60));
                Krug(c, p + new Vector2(0, 0.06f), new Vector2(0.03f), Color.Rgb(230, 50, 90));
                Krug(c, p + new Vector2(-0.1f, 0.04f), new Vector2(0.02f), Color.Rgb(80, 160, 255));
                Krug(c, p + new Vector2(0.1f, 0.04f), new Vector2(0.02f), Color.Rgb(80, 200, 120));
                break;
            }
            case 4: // striped beanie with a pompom
                Krug(c, p + new Vector2(0, 0.05f), new Vector2(0.26f, 0.16f), Color.Rgb(255, 150, 60));
                // Pojas takes absolute heights, hence the added p.Y. The second height works out
                // as p.Y itself, so the stripe lies between p.Y and p.Y + 0.02 and its ends follow
                // the beanie's curve.
                c.FillPolygon(Pojas(p + new Vector2(0, 0.05f), new Vector2(0.26f, 0.16f), 0.02f + p.Y, -0.05f + p.Y + 0.05f), Color.Rgb(255, 240, 220));
                Krug(c, p + new Vector2(0, 0.23f), new Vector2(0.06f), Color.Rgb(255, 240, 220));
                break;
            case 5: // cowboy hat
                c.FillEllipse(p + new Vector2(0, 0.01f), new Vector2(0.32f, 0.06f), L);
                c.FillEllipse(p + new Vector2(0, 0.01f), new Vector2(0.3f, 0.045f), Color.Rgb(190, 130, 80));
                Krug(c, p + new Vector2(0, 0.11f), new Vector2(0.15f, 0.12f), Color.Rgb(190, 130, 80));
                // Goes on after the crown of the hat, since it wraps around its lower part.
                c.FillRect(new RectF(p.X - 0.15f, p.Y + 0.03f, 0.3f, 0.04f), Color.Rgb(120, 70, 40));
                break;
            case 6: // chef's hat
                Krug(c, p + new Vector2(-0.09f, 0.2f), new Vector2(0.1f), Color.White);
                Krug(c, p + new Vector2(0.09f, 0.2f), new Vector2(0.1f), Color.White);
                Krug(c, p + new Vector2(0, 0.26f), new Vector2(0.11f), Color.White);
                // The band covers the lower parts of the three puffs, so it has to follow them.
                c.FillRoundedRect(new RectF(p.X - 0.15f, p.Y - 0.01f, 0.3f, 0.16f), 0.03f, Color.White);
                c.StrokeRoundedRect(new RectF(p.X - 0.15f, p.Y - 0.01f, 0.3f, 0.16f), 0.03f, Lw, L);
                break;
            case 7: // witch hat with a buckle, the tip bending
            {
                // Swings between -0.03 and 0.03, one full cycle for each 4.19 units of vreme. Only
                // the two upper points use it, so the base stays fixed on the head.
                float savij = MathF.Sin(vreme * 1.5f) * 0.03f;
                Span<Vector2> k = stackalloc Vector2[] { p + new Vector2(-0.14f, 0.02f), p + new Vector2(0.14f, 0.02f), p + new Vector2(0.08f + savij, 0.3f), p + new Vector2(0.2f + savij, 0.38f) };
                Poligon(c, k, Color.Rgb(120, 70, 180));
                c.FillEllipse(p + new Vector2(0, 0.02f), new Vector2(0.3f, 0.05f), L);
                c.FillEllipse(p + new Vector2(0, 0.02f), new Vector2(0.28f, 0.035f), Color.Rgb(120, 70, 180));
                c.StrokeRoundedRect(new RectF(p.X - 0.04f, p.Y + 0.04f, 0.08f, 0.06f), 0.01f, 0.018f, Color.Rgb(255, 210, 70));
                break;
            }
            case 8: // flower crown
                for (int k = -2; k <= 2; k++)
                {
                    // Raises the middle of the row into an arc: offsets are 0.02 for the outer
                    // flowers, 0.035 for the next and 0.05 for the centre one.
                    var f = p + new Vector2(k * 0.09f, 0.02f + 0.03f * (2 - Math.Abs(k)) * 0.5f);
                    // Colours alternate by position. For k = -1 the remainder is -1, which is
                    // still not zero, so both sides match.
                    var boja = k % 2 == 0 ? Color.Rgb(255, 140, 180) : Color.Rgb(255, 220, 90);
                    for (int l = 0; l < 5; l++)
                    {
                        // Petals are 72 degrees apart, and the time term turns the flowers slowly
                        // around their own centres.
                        float a = l * MathF.PI * 2 / 5 + vreme * 0.3f;
                        Krug(c, f + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 0.03f, new Vector2(0.022f), boja);
                    }
                    c.FillEllipse(f, new Vector2(0.018f), Color.Rgb(255, 250, 230));
                }
                break;
            default: // viking helmet with horns
            {
                // Horns are painted before the helmet, which hides their roots. The second list
                // mirrors the first by flipping x, which also reverses its direction around the
                // shape; Poligon evens that out through Ccw.
                Span<Vector2> r1 = stackalloc Vector2[] { p + new Vector2(-0.18f, 0.06f), p + new Vector2(-0.3f, 0.22f), p + new Vector2(-0.2f, 0.14f), p + new Vector2(-0.14f, 0.1f) };
                Span<Vector2> r2 = stackalloc Vector2[] { p + new Vector2(0.18f, 0.06f), p + new Vector2(0.3f, 0.22f), p + new Vector2(0.2f, 0.14f), p + new Vector2(0.14f, 0.1f) };
                Poligon(c, r1, Color.Rgb(250, 240, 215));
                Poligon(c, r2, Color.Rgb(250, 240, 215));
                Krug(c, p + new Vector2(0, 0.04f), new Vector2(0.22f, 0.14f), Color.Rgb(170, 175, 190));
                c.FillRect(new RectF(p.X - 0.22f, p.Y - 0.02f, 0.44f, 0.05f), Color.Rgb(200, 150, 70));
                break;
            }
        }
    }

    /// <summary>Glasses over the eyes, centred at <paramref name="p"/>.</summary>
    public static void Naocare(ICanvas c, int i, Vector2 p, float okret)
    {
        // Lens centres lie 0.155 to either side of p, and the cases below measure from these two
        // points.
        var l = p + new Vector2(-0.155f, 0); var d = p + new Vector2(0.155f, 0);
        var okvir = L;
        // Draws a matching pair of lenses with bridge and arms. The frame is stroked over the
        // glass instead of using Krug, whose dark disc would spoil the translucent fill.
        void Par(Vector2 r, Color staklo, Color ram, float debljina)
        {
            c.FillEllipse(l, r, staklo); c.FillEllipse(d, r, staklo);
            c.StrokeEllipse(l, r, debljina, ram); c.StrokeEllipse(d, r, debljina, ram);
            // Subtracting a negative y adds it, so the bridge is level at 0.01 above the centres.
            // With r.X = 0.115 it spans from -0.04 to 0.04 around p.
            c.StrokeLine(l + new Vector2(r.X, 0.01f), d - new Vector2(r.X, -0.01f), debljina * 0.8f, ram);
            // The minus signs again turn -0.03 into a rise, so the left arm climbs outward just
            // like the right one.
            c.StrokeLine(l - new Vector2(r.X, 0), l - new Vector2(r.X + 0.09f, -0.03f), debljina * 0.8f, ram);
            c.StrokeLine(d + new Vector2(r.X, 0), d + new Vector2(r.X + 0.09f, 0.03f), debljina * 0.8f, ram);
        }
        switch (i)
        {
            case 0: Par(new Vector2(0.115f, 0.115f), Color.Rgb(200, 230, 255, 60), okvir, 0.022f); break; // round
            case 1: Par(new Vector2(0.13f, 0.1f), Color.Rgb(30, 30, 50, 230), okvir, 0.026f); break; // sunglasses
            case 2: // hearts
                foreach (var s in new[] { l, d })
                {
                    BrumceCrtez.Srce(c, s + new Vector2(0, 0.01f), 0.13f, Color.Rgb(255, 90, 140, 200));
                }
                // Hearts and stars have no frame, so a single stroke joins them, starting inside
                // each shape to avoid a gap.
                c.StrokeLine(l + new Vector2(0.1f, 0.02f), d - new Vector2(0.1f, -0.02f), 0.02f, okvir);
                break;
            case 3: // stars
                BrumceCrtez.Zvezda(c, l, 0.12f, Color.Rgb(255, 210, 60, 220));
                BrumceCrtez.Zvezda(c, d, 0.12f, Color.Rgb(255, 210, 60, 220));
                c.StrokeLine(l + new Vector2(0.1f, 0.02f), d - new Vector2(0.1f, -0.02f), 0.02f, okvir);
                break;
            case 4: // square nerd glasses
                foreach (var s in new[] { l, d })
                {
                    c.FillRoundedRect(new RectF(s.X - 0.12f, s.Y - 0.1f, 0.24f, 0.2f), 0.03f, Color.Rgb(220, 240, 255, 60));
                    c.StrokeRoundedRect(new RectF(s.X - 0.12f, s.Y - 0.1f, 0.24f, 0.2f), 0.03f, 0.034f, Color.Rgb(40, 30, 40));
                }
                c.StrokeLine(l + new Vector2(0.12f, 0), d - new Vector2(0.12f, 0), 0.03f, Color.Rgb(40, 30, 40));
                break;
            case 5: Par(new Vector2(0.13f, 0.11f), Color.Rgb(230, 160, 60, 170), Color.Rgb(200, 160, 70), 0.018f); break; // aviators
            case 6: // 3D glasses
                // The width is the 0.31 between the lenses plus a margin of 0.14 on each side, so
                // the card stays centred on p.
                c.FillRoundedRect(new RectF(l.X - 0.14f, l.Y - 0.1f, d.X - l.X + 0.28f, 0.2f), 0.03f, Color.White);
                c.StrokeRoundedRect(new RectF(l.X - 0.14f, l.Y - 0.1f, d.X - l.X + 0.28f, 0.2f), 0.03f, Lw, okvir);
                c.FillRoundedRect(new RectF(l.X - 0.1f, l.Y - 0.07f, 0.2f, 0.14f), 0.02f, Color.Rgb(240, 60, 60, 200));
                c.FillRoundedRect(new RectF(d.X - 0.1f, d.Y - 0.07f, 0.2f, 0.14f), 0.02f, Color.Rgb(60, 150, 255, 200));
                break;
            case 7: // monocle on one eye
                c.FillEllipse(d, new Vector2(0.12f), Color.Rgb(220, 240, 255, 60));
                c.StrokeEllipse(d, new Vector2(0.12f), 0.024f, Color.Rgb(210, 170, 60));
                // The chain starts at about 0.12 from the lens centre, which is on the rim.
                c.StrokeLine(d + new Vector2(0.08f, -0.09f), d + new Vector2(0.12f, -0.35f), 0.01f, Color.Rgb(210, 170, 60));
                break;
            case 8: // ski goggles
                // The outer shape exceeds the glass by 0.02 on each side and shows as the frame.
                c.FillRoundedRect(new RectF(l.X - 0.16f, l.Y - 0.11f, d.X - l.X + 0.32f, 0.22f), 0.1f, L);
                c.FillRoundedRect(new RectF(l.X - 0.14f, l.Y - 0.09f, d.X - l.X + 0.28f, 0.18f), 0.09f, Color.Rgb(120, 220, 255, 220));
                c.FillRoundedRect(new RectF(l.X - 0.1f, l.Y + 0.02f, 0.16f, 0.03f), 0.015f, Color.White.WithAlpha(0.6f));
                break;
            default: // party glasses with a moustache
                Par(new Vector2(0.11f, 0.1f), Color.Rgb(255, 255, 255, 40), Color.Rgb(230, 70, 140), 0.03f);
                // The two halves overlap by 0.02 in the middle, so the moustache has no gap.
                c.FillEllipse(p + new Vector2(-0.06f, -0.16f), new Vector2(0.07f, 0.028f), Color.Rgb(90, 50, 40));
                c.FillEllipse(p + new Vector2(0.06f, -0.16f), new Vector2(0.07f, 0.028f), Color.Rgb(90, 50, 40));
                break;
        }
    }

    /// <summary>A paw showing a shape: a fist, rock, paper, scissors, the bubble wand or a microphone.</summary>
    public static void Saka(ICanvas c, Vector2 p, int strana, RukaPredmet predmet, Color boja, Color linija)
    {
        // There is no default case, so a value not listed here draws nothing. Where fingers or a
        // held object appear, the palm is painted last to cover their roots or the grip.
        switch (predmet)
        {
            case RukaPredmet.Pesnica:
            case RukaPredmet.Kamen:
                // Fist and rock share one drawing, and only the radius differs.
                float v = predmet == RukaPredmet.Kamen ? 0.085f : 0.07f;
                Krug(c, p, new Vector2(v), boja);
                // Finger lines scale with the radius. Their outer ends reach about 0.87 of it, so
                // they stay inside the fist.
                for (int k = -1; k <= 1; k++) c.StrokeLine(p + new Vector2(k * v * 0.45f, v * 0.2f), p + new Vector2(k * v * 0.45f, v * 0.75f), 0.012f, linija);
                break;
            case RukaPredmet.Papir:
                for (int k = 0; k < 4; k++)
                {
                    // Angles are measured from straight up, in radians. For a positive strana the
                    // fingers fan out at -0.13, 0.19, 0.51 and 0.83; otherwise the fan is
                    // mirrored.
                    float a = (strana > 0 ? 0.35f : -0.35f) + (k - 1.5f) * 0.32f;
                    var prst = p + new Vector2(MathF.Sin(a), MathF.Cos(a)) * 0.1f;
                    Krug(c, prst, new Vector2(0.028f, 0.03f), boja);
                }
                Krug(c, p, new Vector2(0.075f), boja);
                break;
            case RukaPredmet.Makaze:
                for (int k = 0; k < 2; k++)
                {
                    // Two fingers spread evenly around the vertical, so the shape is the same for
                    // both hands.
                    float a = (k == 0 ? -0.3f : 0.3f);
                    var prst = p + new Vector2(MathF.Sin(a), MathF.Cos(a)) * 0.11f;
                    Krug(c, prst, new Vector2(0.027f, 0.04f), boja);
                }
                Krug(c, p, new Vector2(0.07f), boja);
                break;
            case RukaPredmet.Stapic:
                // strana works as a sign here and should be 1 or -1, since its size also scales
                // the lean. The stick tilts to the side opposite the sign and ends where the ring
                // begins.
                c.StrokeLine(p, p + new Vector2(-strana * 0.12f, 0.22f), 0.02f, Color.Rgb(255, 140, 190));
                c.StrokeEllipse(p + new Vector2(-strana * 0.14f, 0.28f), new Vector2(0.06f), 0.02f, Color.Rgb(255, 140, 190));
                c.FillEllipse(p + new Vector2(-strana * 0.14f, 0.28f), new Vector2(0.05f), Color.Rgb(200, 240, 255, 90));
                Krug(c, p, new Vector2(0.064f), boja);
                break;
            case RukaPredmet.Mikrofon:
                c.FillRoundedRect(new RectF(p.X - 0.02f, p.Y - 0.02f, 0.04f, 0.15f), 0.015f, Color.Rgb(60, 60, 80));
                Krug(c, p + new Vector2(0, 0.15f), new Vector2(0.045f), Color.Rgb(190, 190, 210));
                Krug(c, p, new Vector2(0.064f), boja);
                break;
        }
    }

    /// <summary>
    /// Drawn relative to the hand point: the handle starts 0.06 below it and the tines end 0.29
    /// above.
    /// </summary>
    public static void Viljuska(ICanvas c, Vector2 saka)
    {
        var boja = Color.Rgb(210, 215, 230);
        // A wider dark stroke under the metal one leaves a rim of 0.0075 on each side.
        c.StrokeLine(saka + new Vector2(0, -0.06f), saka + new Vector2(0, 0.2f), 0.035f, L);
        c.StrokeLine(saka + new Vector2(0, -0.06f), saka + new Vector2(0, 0.2f), 0.02f, boja);
        for (int k = -1; k <= 1; k++)
        {
            c.StrokeLine(saka + new Vector2(k * 0.025f, 0.2f), saka + new Vector2(k * 0.025f, 0.29f), 0.016f, boja);
        }
        // The crossbar comes last and joins the bases of the three tines.
        c.StrokeLine(saka + new Vector2(-0.03f, 0.2f), saka + new Vector2(0.03f, 0.2f), 0.02f, boja);
    }

    public static void Noz(ICanvas c, Vector2 saka)
    {
        var boja = Color.Rgb(210, 215, 230);
        c.StrokeLine(saka + new Vector2(0, -0.06f), saka + new Vector2(0, 0.1f), 0.035f, L);
        c.StrokeLine(saka + new Vector2(0, -0.06f), saka + new Vector2(0, 0.1f), 0.022f, Color.Rgb(160, 110, 70));
        // The blade starts at 0.1, where the handle ends, and its slanted top from 0.25 to 0.3
        // makes the point.
        Span<Vector2> o = stackalloc Vector2[] { saka + new Vector2(-0.02f, 0.1f), saka + new Vector2(0.025f, 0.1f), saka + new Vector2(0.025f, 0.3f), saka + new Vector2(-0.02f, 0.25f) };
        Poligon(c, o, boja);
    }
}
