/*
 * Paints food icons onto a canvas as stacks of flat shapes, so the order of statements inside a
 * case is the depth order: what is drawn later covers what came before. Crtaj sets up the scale
 * and position, picks one method by kind, and that method picks one drawing by index. Those
 * methods build on small helpers for outlined polygons, outlined boxes, glasses, bowls and plates,
 * and on Kit and FoodArt for blobs, hearts, stars and a few whole foods. Coordinates are fractions
 * of the size with y growing upward, as the bottle with its cap at the larger y shows. No state is
 * kept between calls; the only thing changed is the canvas, including its transform stack.
 */
using System.Numerics;
using ZembraNufo.Engine;

namespace ZembraNufo.Game.art;

/// <summary>
/// Every food of the kitchen drawn in code, in the game's chunky outlined style: eight drinks, eight
/// fast foods, eight fruits, eight meals, eight sweets, eight vegetables and four potions. Each is
/// drawn in a unit box around its centre (about -0.5..0.5) and scaled to <c>size</c>.
/// </summary>
public static class HranaArt
{
    /// <summary>
    /// Outline thickness in unit-box terms, not pixels. It goes through the scale in Crtaj like
    /// every other length, so at size 100 an outline is 5 units thick, and line weight keeps its
    /// proportion at any size.
    /// </summary>
    private const float L = 0.05f;
    private static readonly Color O = Palette.Outline;

    /// <summary>Food <paramref name="indeks"/> of kind <paramref name="vrsta"/> (0 drinks .. 6 potions).</summary>
    public static void Crtaj(ICanvas c, int vrsta, int indeks, Vector2 at, float size)
    {
        // System.Numerics applies the left matrix first, so the point is scaled and then moved.
        // With size 80 and at (200, 100), the unit point (0.5, -0.5) becomes (40, -40) and then
        // (240, 60). Swapping the factors would scale the position as well.
        c.PushTransform(Matrix3x2.CreateScale(size) * Matrix3x2.CreateTranslation(at));
        switch (vrsta)
        {
            case 0: Pice(c, indeks); break;
            case 1: BrzaHrana(c, indeks); break;
            case 2: Voce(c, indeks); break;
            case 3: Obrok(c, indeks); break;
            case 4: Slatkis(c, indeks); break;
            case 5: Povrce(c, indeks); break;
            // Any kind outside 0 to 5 lands here, negative numbers included, so an unknown kind
            // draws a potion instead of throwing. The food methods treat an unknown index the same
            // way through their own default cases.
            default: Napitak(c, indeks); break;
        }
        // Balances the push above. Cases that push a rotation of their own must pop it before
        // returning, or this call would remove their transform and leave the scale in force for
        // later drawing.
        c.PopTransform();
    }

    private static Vector2 V(float x, float y) => new(x, y);
    private static Vector2 V(float r) => new(r, r);

    /// <summary>
    /// Draws a closed shape whose outline hides the fill's edge because it is stroked second. The
    /// points must run around the rim in order, since the last one is joined back to the first.
    /// Shapes may be concave: the taco shell and the leaf crowns are.
    /// </summary>
    private static void Poly(ICanvas c, Color boja, params Vector2[] t)
    {
        c.FillPolygon(t, boja);
        c.StrokePolyline(t, L, O, true);
    }

    /// <summary>
    /// Draws an outlined box from its lower-left corner. The outline is a larger filled box under a
    /// smaller one, giving a band L wide centred on the nominal edge.
    /// </summary>
    private static void Kutija(ICanvas c, float x, float y, float w, float h, float r, Color boja)
    {
        // Grows the box by L / 2 on each side and the corner radius by the same amount, so the
        // outer and inner corners stay concentric.
        c.FillRoundedRect(new RectF(x - L / 2, y - L / 2, w + L, h + L), r + L / 2, O);
        // The inner box is L narrower and lower than asked, so w and h must exceed 0.05 for any
        // fill to show; a chip of width 0.07 keeps 0.02. The radius is held at zero because a
        // small one would go negative: 0.02 - 0.025.
        c.FillRoundedRectGradient(new RectF(x + L / 2, y + L / 2, w - L, h - L), MathF.Max(0, r - L / 2), Palette.Shade(boja, 0.12f), Palette.Shade(boja, -0.08f));
    }

    /// <summary>
    /// A radius of half the width turns the short ends of this upright strip into half circles. It
    /// goes on after the body it sits on, otherwise the body would cover it.
    /// </summary>
    private static void Sjaj(ICanvas c, float x, float y, float w, float h) => c.FillRoundedRect(new RectF(x, y, w, h), w / 2, Palette.Highlight);

    /// <summary>
    /// Draws a tapering glass filled to nivo, a share of its height from 0 to 1. Above 1 the liquid
    /// would rise past the rim. Garnishes are added by the caller, before or after depending on
    /// what should be in front.
    /// </summary>
    private static void Casa(ICanvas c, Color tecnost, float nivo)
    {
        Span<Vector2> casa = stackalloc Vector2[] { V(-0.28f, 0.42f), V(0.28f, 0.42f), V(0.22f, -0.42f), V(-0.22f, -0.42f) };
        c.FillPolygon(casa, Palette.SkyPale.WithAlpha(0.7f));
        float y = -0.42f + 0.84f * nivo;
        // Half-width of the glass at the liquid's surface, interpolated between 0.22 at the base
        // and 0.28 at the rim so that the liquid meets the slanted walls. For nivo 0.75 the
        // surface lies at y 0.21 with half-width 0.265. Changing the glass corners means changing
        // these numbers too.
        float k = 0.22f + 0.06f * nivo;
        Span<Vector2> t = stackalloc Vector2[] { V(-k, y), V(k, y), V(0.22f, -0.42f), V(-0.22f, -0.42f) };
        c.FillPolygon(t, tecnost);
        // Stroked after the liquid, which reaches right up to the walls and would otherwise cover
        // the inner half of the outline.
        c.StrokePolyline(casa, L, O, true);
        Sjaj(c, -0.18f, -0.25f, 0.06f, 0.5f);
    }

    // ---- drinks ---------------------------------------------------------------------------------

    private static void Pice(ICanvas c, int i)
    {
        switch (i)
        {
            case 0: // water bottle
                Kutija(c, -0.2f, -0.45f, 0.4f, 0.72f, 0.12f, Palette.Sky.WithAlpha(0.85f));
                Kutija(c, -0.1f, 0.25f, 0.2f, 0.12f, 0.03f, Palette.SkyPale);
                Kutija(c, -0.12f, 0.36f, 0.24f, 0.1f, 0.03f, Palette.Blue);
                c.FillRect(new RectF(-0.18f, -0.2f, 0.36f, 0.18f), Palette.White);
                c.FillEllipse(V(0, -0.11f), V(0.06f), Palette.Blue);
                Sjaj(c, -0.14f, -0.38f, 0.05f, 0.5f);
                break;
            case 1: // milk carton
                Kutija(c, -0.24f, -0.45f, 0.48f, 0.62f, 0.04f, Palette.White);
                Poly(c, Palette.Sky, V(-0.24f, 0.17f), V(0.24f, 0.17f), V(0.12f, 0.4f), V(-0.12f, 0.4f));
                c.FillRect(new RectF(-0.1f, 0.4f, 0.2f, 0.06f), O);
                c.FillEllipse(V(0, -0.15f), V(0.14f, 0.12f), Palette.SkyPale);
                c.FillEllipse(V(-0.05f, -0.12f), V(0.04f), Palette.Outline);
                c.FillEllipse(V(0.06f, -0.18f), V(0.035f), Palette.Outline);
                break;
            case 2: // orange juice box with a straw
                // The straw comes before the box so that the box hides its lower end. Two strokes
                // on the same path make an outlined line: 0.07 dark under 0.035 coloured leaves
                // 0.0175 of border on each side.
                c.StrokeLine(V(0.1f, 0.25f), V(0.22f, 0.5f), 0.07f, O);
                c.StrokeLine(V(0.1f, 0.25f), V(0.22f, 0.5f), 0.035f, Palette.Coral);
                Kutija(c, -0.22f, -0.45f, 0.44f, 0.72f, 0.06f, Palette.Orange);
                c.FillEllipse(V(0, -0.08f), V(0.15f), Palette.Sunny);
                c.StrokeEllipse(V(0, -0.08f), V(0.15f), 0.03f, Palette.Shade(Palette.Orange, -0.2f));
                c.FillEllipse(V(0.08f, 0.08f), V(0.06f, 0.03f), Palette.Leaf);
                break;
            case 3: // soda can
                Kutija(c, -0.2f, -0.42f, 0.4f, 0.82f, 0.1f, Palette.Coral);
                c.FillRect(new RectF(-0.18f, 0.3f, 0.36f, 0.06f), Palette.SkyPale);
                c.StrokeLine(V(-0.17f, -0.05f), V(0.17f, 0.1f), 0.1f, Palette.White);
                Sjaj(c, -0.14f, -0.32f, 0.05f, 0.55f);
                break;
            case 4: // lemonade
                Casa(c, Palette.Sunny, 0.75f);
                c.FillEllipse(V(0.22f, 0.38f), V(0.14f), O);
                c.FillEllipse(V(0.22f, 0.38f), V(0.11f), Palette.Sunny);
                c.StrokeLine(V(0.22f, 0.38f), V(0.3f, 0.45f), 0.02f, Palette.White);
                c.StrokeLine(V(-0.05f, 0.2f), V(-0.15f, 0.55f), 0.05f, Palette.Pink);
                break;
            case 5: // strawberry smoothie
                Casa(c, Palette.Pink, 0.8f);
                c.FillEllipse(V(0, 0.38f), V(0.2f, 0.08f), Palette.White);
                Kit.Blob(c, V(0.08f, 0.5f), V(0.09f, 0.08f), Palette.Coral, L * 0.7f);
                break;
            case 6: // hot cocoa mug
                // The handle is a full ring spanning x 0.15 to 0.41. The mug body, drawn next and
                // ending at 0.26, covers its left part so that only a loop sticks out.
                c.StrokeEllipse(V(0.28f, -0.05f), V(0.13f, 0.15f), 0.09f, O);
                c.StrokeEllipse(V(0.28f, -0.05f), V(0.13f, 0.15f), 0.05f, Palette.Coral);
                Kutija(c, -0.3f, -0.38f, 0.56f, 0.62f, 0.12f, Palette.Coral);
                c.FillEllipse(V(-0.02f, 0.22f), V(0.25f, 0.06f), Palette.WoodDark);
                Kit.Heart(c, V(-0.02f, -0.1f), 0.2f, Palette.White);
                for (int k = 0; k < 2; k++) c.StrokeLine(V(-0.1f + k * 0.18f, 0.32f), V(-0.06f + k * 0.18f, 0.48f), 0.035f, Palette.White.WithAlpha(0.8f));
                break;
            default: // milkshake with cream and a cherry
                // This drawing leaves the half-unit box: the cherry reaches y 0.65 and the straw
                // 0.68. At size 100 it extends about 68 units above the centre, which matters when
                // spacing it from its neighbours.
                Casa(c, Palette.Lavender, 0.85f);
                Kit.Blob(c, V(0, 0.45f), V(0.25f, 0.1f), Palette.White, L * 0.7f, gloss: false);
                Kit.Blob(c, V(0.02f, 0.58f), V(0.07f), Palette.Coral, L * 0.6f);
                c.StrokeLine(V(0.1f, 0.4f), V(0.22f, 0.68f), 0.05f, Palette.Sky);
                break;
        }
    }

    // ---- fast food ------------------------------------------------------------------------------

    private static void BrzaHrana(ICanvas c, int i)
    {
        switch (i)
        {
            case 0: // fries
                // Five chips, the odd ones 0.08 taller, with tops at 0.35 and 0.43. Each is 0.12
                // wide with its outline but they are only 0.09 apart, so each overlaps the
                // previous one. Their bottoms at -0.05 are hidden by the carton, whose rim is at
                // 0.1.
                for (int k = 0; k < 5; k++) Kutija(c, -0.22f + k * 0.09f, -0.05f, 0.07f, 0.4f + 0.08f * (k % 2), 0.02f, Palette.Sunny);
                Poly(c, Palette.Coral, V(-0.3f, 0.1f), V(0.3f, 0.1f), V(0.22f, -0.45f), V(-0.22f, -0.45f));
                Kit.Star(c, V(0, -0.17f), 0.09f, Palette.Sunny);
                break;
            case 1: // burger
                Kit.Blob(c, V(0, 0.15f), V(0.4f, 0.22f), Palette.WoodLight, L);
                for (int k = 0; k < 4; k++) c.FillEllipse(V(-0.2f + k * 0.13f, 0.25f + (k % 2) * 0.05f), V(0.025f, 0.015f), Palette.Cream);
                // The layers from here down are painted over one another: the patty covers the
                // lower edge of the lettuce, and the cheese comes after the patty so that its tip
                // at y -0.16 hangs over it.
                Poly(c, Palette.Leaf, V(-0.42f, -0.02f), V(0.42f, -0.02f), V(0.35f, -0.1f), V(-0.35f, -0.1f));
                Kutija(c, -0.38f, -0.2f, 0.76f, 0.14f, 0.07f, Palette.WoodDark);
                Poly(c, Palette.Sunny, V(-0.38f, -0.06f), V(0.38f, -0.06f), V(0.1f, -0.16f));
                Kutija(c, -0.38f, -0.38f, 0.76f, 0.16f, 0.08f, Palette.WoodLight);
                break;
            case 2: // hot dog
                Kit.Blob(c, V(0, -0.08f), V(0.46f, 0.16f), Palette.WoodLight, L, gloss: false);
                Kit.Blob(c, V(0, 0.02f), V(0.5f, 0.1f), Palette.Shade(Palette.Coral, -0.15f), L);
                Span<Vector2> senf = stackalloc Vector2[7];
                // The expression (k % 2) * 2 - 1 gives -1 for even k and +1 for odd, so y
                // alternates between 0 and 0.08 while x runs from -0.36 to 0.36, forming a zigzag.
                // It is stroked as an open line, so its ends are not joined.
                for (int k = 0; k < senf.Length; k++) senf[k] = V(-0.36f + k * 0.12f, 0.04f + 0.04f * ((k % 2) * 2 - 1));
                c.StrokePolyline(senf, 0.04f, Palette.Sunny, false);
                break;
            case 3: // pizza slice
                Poly(c, Palette.Sunny, V(-0.35f, 0.3f), V(0.35f, 0.3f), V(0, -0.45f));
                Kutija(c, -0.4f, 0.25f, 0.8f, 0.15f, 0.07f, Palette.WoodLight);
                c.FillEllipse(V(-0.1f, 0.1f), V(0.07f), Palette.Coral);
                c.FillEllipse(V(0.12f, 0.05f), V(0.06f), Palette.Coral);
                c.FillEllipse(V(0, -0.18f), V(0.05f), Palette.Coral);
                break;
            case 4: // taco
                Kit.Blob(c, V(0, -0.02f), V(0.4f, 0.18f), Palette.Leaf, L, gloss: false);
                c.FillEllipse(V(-0.15f, 0.05f), V(0.06f), Palette.Coral);
                c.FillEllipse(V(0.1f, 0.08f), V(0.06f), Palette.Coral);
                // The last point dips to y -0.12 between the two tips at 0.05. That notch in the
                // front of the shell lets the filling drawn earlier show through.
                Poly(c, Palette.Sunny, V(-0.45f, 0.05f), V(-0.3f, -0.25f), V(0, -0.35f), V(0.3f, -0.25f), V(0.45f, 0.05f), V(0, -0.12f));
                break;
            case 5: // chicken nuggets in a box
                for (int k = 0; k < 3; k++) Kit.Blob(c, V(-0.18f + k * 0.18f, 0.15f + (k % 2) * 0.06f), V(0.13f, 0.1f), Palette.Orange, L * 0.8f);
                Kutija(c, -0.32f, -0.42f, 0.64f, 0.52f, 0.06f, Palette.Sunny);
                c.FillRect(new RectF(-0.3f, -0.2f, 0.6f, 0.08f), Palette.Coral);
                break;
            case 6: // sandwich
                Poly(c, Palette.Cream, V(-0.42f, -0.3f), V(0.42f, -0.3f), V(0, 0.4f));
                // Each filling ends exactly on the slanted side of the bread, whose half-width is
                // 0.42 * (0.4 - y) / 0.7: 0.36 at y -0.2, 0.30 at -0.1 and 0.24 at 0. Moving a
                // layer means recomputing its ends.
                c.StrokeLine(V(-0.36f, -0.2f), V(0.36f, -0.2f), 0.07f, Palette.Leaf);
                c.StrokeLine(V(-0.3f, -0.1f), V(0.3f, -0.1f), 0.07f, Palette.Pink);
                c.StrokeLine(V(-0.24f, 0), V(0.24f, 0), 0.06f, Palette.Sunny);
                // The outline is stroked a second time because the thick filling lines have just
                // painted over the one Poly drew.
                c.StrokePolyline(new[] { V(-0.42f, -0.3f), V(0.42f, -0.3f), V(0, 0.4f) }, L, O, true);
                break;
            default: // a bucket of popcorn
                // Three columns by two rows: k % 3 is the column and the integer division k / 3
                // the row, so k = 4 sits at (0, 0.34). The bucket's rim is at 0.2, so it covers
                // the lower half of the front row.
                for (int k = 0; k < 6; k++) Kit.Blob(c, V(-0.22f + (k % 3) * 0.22f, 0.2f + (k / 3) * 0.14f), V(0.12f, 0.1f), Palette.Cream, L * 0.7f, gloss: false);
                Poly(c, Palette.White, V(-0.32f, 0.2f), V(0.32f, 0.2f), V(0.24f, -0.45f), V(-0.24f, -0.45f));
                // The stripes are 0.16 apart at the top but 0.15 at the bottom, and narrow from
                // 0.08 to 0.06, to follow the taper of the bucket. They are filled without an
                // outline and stop short of the rim and base to leave the bucket's own outline
                // visible.
                for (int k = 0; k < 3; k++) c.FillPolygon(new[] { V(-0.2f + k * 0.16f, 0.18f), V(-0.12f + k * 0.16f, 0.18f), V(-0.1f + k * 0.15f, -0.43f), V(-0.16f + k * 0.15f, -0.43f) }, Palette.Coral);
                break;
        }
    }

    // ---- fruits ---------------------------------------------------------------------------------

    private static void Voce(ICanvas c, int i)
    {
        switch (i)
        {
            // FoodArt draws around the origin of the transform Crtaj pushed, so the zero position
            // is the food's centre and 0.95 is a share of its size, not pixels.
            case 0: FoodArt.Draw(c, FoodArt.Kind.Apple, Vector2.Zero, 0.95f); break;
            case 1: // banana
                // Tilts the fruit by 0.45 radians, about 26 degrees, around its own origin and
                // only then lifts it by 0.05. Everything up to the matching pop is in this tilted
                // frame.
                c.PushTransform(Matrix3x2.CreateRotation(0.45f) * Matrix3x2.CreateTranslation(0, 0.05f));
                // One ring of 14 points: 0 to 6 follow the outer curve from left to right, and 7
                // to 13 come back along the inner curve from right to left. Running both the same
                // way would make the outline cross itself.
                Span<Vector2> b = stackalloc Vector2[14];
                // Angles run from 1.12 to 1.88 pi, the lower part of a circle. The middle point, k
                // = 3, is at 1.5 pi and gives (0, -0.24), while the inner curve below has its
                // middle at (0, 0.1).
                for (int k = 0; k < 7; k++) { float a = MathF.PI * (1.12f + 0.76f * k / 6); b[k] = V(MathF.Cos(a) * 0.46f, MathF.Sin(a) * 0.46f + 0.22f); }
                for (int k = 0; k < 7; k++) { float a = MathF.PI * (1.85f - 0.7f * k / 6); b[7 + k] = V(MathF.Cos(a) * 0.36f, MathF.Sin(a) * 0.2f + 0.3f); }
                c.FillPolygon(b, Palette.Sunny);
                c.StrokePolyline(b, L, O, true);
                c.StrokeLine(V(-0.25f, -0.02f), V(0.25f, -0.02f), 0.03f, Palette.Shade(Palette.Sunny, -0.2f));
                // Points 0 and 6 are the two ends of the outer curve, which is where the dark tips
                // belong. If the number of points per curve changes, these indexes must follow.
                c.FillEllipse(b[0], V(0.05f), Palette.WoodDark);
                c.FillEllipse(b[6], V(0.05f), Palette.WoodDark);
                c.PopTransform();
                break;
            case 2: // cherries
                c.StrokeLine(V(-0.18f, -0.1f), V(0.05f, 0.4f), 0.04f, Palette.WoodDark);
                c.StrokeLine(V(0.2f, -0.15f), V(0.05f, 0.4f), 0.04f, Palette.WoodDark);
                Kit.Blob(c, V(0.12f, 0.42f), V(0.12f, 0.06f), Palette.Leaf, L * 0.6f, gloss: false);
                Kit.Blob(c, V(-0.18f, -0.22f), V(0.18f), Palette.Shade(Palette.Coral, -0.2f), L);
                Kit.Blob(c, V(0.2f, -0.27f), V(0.18f), Palette.Shade(Palette.Coral, -0.2f), L);
                break;
            case 3: // strawberry
                Poly(c, Palette.Coral, V(-0.36f, 0.2f), V(-0.3f, 0.3f), V(0.3f, 0.3f), V(0.36f, 0.2f), V(0.2f, -0.2f), V(0, -0.45f), V(-0.2f, -0.2f));
                // Rows of three seeds, with the second row shifted by 0.07 so the columns do not
                // line up. For k = 4 the row is 1 and the column 1, giving (0.06, -0.06); k = 6
                // starts a third row alone.
                for (int k = 0; k < 7; k++) c.FillEllipse(V(-0.18f + (k % 3) * 0.17f + (k / 3 % 2) * 0.07f, 0.12f - (k / 3) * 0.18f), V(0.025f, 0.035f), Palette.Sunny);
                Poly(c, Palette.Leaf, V(-0.25f, 0.32f), V(0, 0.22f), V(0.25f, 0.32f), V(0.08f, 0.4f), V(0, 0.48f), V(-0.08f, 0.4f));
                break;
            case 4: // orange
                Kit.Blob(c, V(0, -0.05f), V(0.4f), Palette.Orange, L);
                for (int k = 0; k < 5; k++) c.FillEllipse(V(-0.15f + k * 0.08f, -0.2f + (k % 2) * 0.15f), V(0.015f), Palette.Shade(Palette.Orange, -0.2f));
                Kit.Blob(c, V(0.12f, 0.38f), V(0.13f, 0.06f), Palette.Leaf, L * 0.6f, gloss: false);
                break;
            case 5: // grapes
                for (int k = 0; k < 9; k++)
                {
                    // Splits the running number into rows of 4, 3 and 2 grapes: red is the row,
                    // uRedu the place in it and u the row's count. For k = 5 these are 1, 1 and 3.
                    int red = k < 4 ? 0 : k < 7 ? 1 : 2;
                    int uRedu = k < 4 ? k : k < 7 ? k - 4 : k - 7;
                    int u = 4 - red;
                    // Starting at -0.1 * (u - 1) centres each row on x -0.05, so every row is
                    // indented by half a grape. The first row starts at -0.35, the second at
                    // -0.25, and k = 5 lands at (-0.05, 0). The single grape after the loop closes
                    // the point of the bunch.
                    Kit.Blob(c, V(-0.1f * (u - 1) + uRedu * 0.2f - 0.05f, 0.2f - red * 0.2f), V(0.12f), Palette.Purple, L * 0.7f);
                }
                Kit.Blob(c, V(-0.05f, -0.38f), V(0.12f), Palette.Purple, L * 0.7f);
                c.StrokeLine(V(-0.05f, 0.3f), V(0, 0.48f), 0.05f, Palette.WoodDark);
                Kit.Blob(c, V(0.15f, 0.42f), V(0.14f, 0.07f), Palette.Leaf, L * 0.6f, gloss: false);
                break;
            case 6: // pear
                Kit.Blob(c, V(0, -0.18f), V(0.32f, 0.28f), Palette.Shade(Palette.Leaf, 0.35f), L);
                Kit.Blob(c, V(0, 0.14f), V(0.18f, 0.2f), Palette.Shade(Palette.Leaf, 0.35f), L, gloss: false);
                // Paints out the outline of the upper blob where it crosses the lower one, so the
                // two read as one body. This works only while all three shapes use the same
                // colour.
                c.FillEllipse(V(0, -0.1f), V(0.25f, 0.15f), Palette.Shade(Palette.Leaf, 0.35f));
                c.StrokeLine(V(0, 0.33f), V(0.05f, 0.48f), 0.05f, Palette.WoodDark);
                break;
            default: // watermelon slice
                Poly(c, Palette.Leaf, V(-0.48f, 0.2f), V(0.48f, 0.2f), V(0.3f, -0.18f), V(0, -0.3f), V(-0.3f, -0.18f));
                Poly(c, Palette.Coral, V(-0.4f, 0.2f), V(0.4f, 0.2f), V(0.24f, -0.1f), V(0, -0.2f), V(-0.24f, -0.1f));
                for (int k = 0; k < 5; k++) c.FillEllipse(V(-0.22f + k * 0.11f, 0.05f - (k % 2) * 0.08f), V(0.022f, 0.035f), O);
                break;
        }
    }

    // ---- meals ----------------------------------------------------------------------------------

    private static void Zdela(ICanvas c, Color boja)
    {
        Poly(c, boja, V(-0.45f, 0.02f), V(0.45f, 0.02f), V(0.32f, -0.3f), V(0.15f, -0.4f), V(-0.15f, -0.4f), V(-0.32f, -0.3f));
        c.FillRect(new RectF(-0.4f, -0.1f, 0.8f, 0.05f), Palette.White.WithAlpha(0.6f));
    }

    /// <summary>
    /// Draws a plate as three nested ellipses, largest first, each leaving a ring of the one below.
    /// Unlike the bowl it must be called before the food, which it would otherwise cover.
    /// </summary>
    private static void Tanjirce(ICanvas c)
    {
        c.FillEllipse(V(0, -0.2f), V(0.5f, 0.18f), O);
        c.FillEllipse(V(0, -0.2f), V(0.46f, 0.15f), Palette.White);
        c.FillEllipse(V(0, -0.2f), V(0.32f, 0.09f), Palette.SkyPale);
    }

    private static void Obrok(ICanvas c, int i)
    {
        switch (i)
        {
            case 0: // tomato soup
                c.FillEllipse(V(0, 0.02f), V(0.44f, 0.1f), Palette.Shade(Palette.Coral, -0.1f));
                Zdela(c, Palette.Sky);
                for (int k = 0; k < 2; k++) c.StrokeLine(V(-0.12f + k * 0.22f, 0.15f), V(-0.06f + k * 0.22f, 0.38f), 0.04f, Palette.White.WithAlpha(0.8f));
                break;
            case 1: // spaghetti with meatballs
                Tanjirce(c);
                Kit.Blob(c, V(0, -0.1f), V(0.36f, 0.16f), Palette.Shade(Palette.Sunny, 0.3f), L, gloss: false);
                // One buffer serves all five strands and is refilled on each pass. Keeping the
                // stackalloc outside the loop matters, because stack memory is released only when
                // the method returns.
                Span<Vector2> nit = stackalloc Vector2[6];
                for (int k = 0; k < 5; k++)
                {
                    // Adding k inside the sine shifts each strand's wave by one radian, so
                    // neighbouring strands do not run parallel. Their base heights climb from
                    // -0.16 to 0.04 in steps of 0.05.
                    for (int j = 0; j < nit.Length; j++) nit[j] = V(-0.3f + j * 0.12f, -0.16f + k * 0.05f + 0.03f * MathF.Sin(j * 2f + k));
                    c.StrokePolyline(nit, 0.03f, Palette.Shade(Palette.Sunny, -0.1f), false);
                }
                c.FillEllipse(V(0, 0.0f), V(0.2f, 0.07f), Palette.Coral);
                Kit.Blob(c, V(-0.1f, 0.04f), V(0.09f), Palette.Shade(Palette.WoodDark, -0.2f), L * 0.7f);
                Kit.Blob(c, V(0.11f, 0.06f), V(0.08f), Palette.Shade(Palette.WoodDark, -0.2f), L * 0.7f);
                c.FillEllipse(V(0.02f, 0.12f), V(0.05f, 0.03f), Palette.Leaf);
                break;
            case 2: // rice bowl with chopsticks
                // The chopsticks come first, then the rice, then the bowl, so that the lower ends
                // of the sticks vanish into the rice.
                c.StrokeLine(V(0.05f, 0.05f), V(0.45f, 0.45f), 0.05f, Palette.WoodDark);
                c.StrokeLine(V(0.12f, 0.02f), V(0.5f, 0.38f), 0.05f, Palette.WoodDark);
                Kit.Blob(c, V(0, 0.04f), V(0.4f, 0.16f), Palette.White, L, gloss: false);
                for (int k = 0; k < 6; k++) c.FillEllipse(V(-0.25f + k * 0.1f, 0.06f + (k % 2) * 0.05f), V(0.03f, 0.015f), Palette.Cream);
                Zdela(c, Palette.Coral);
                break;
            case 3: // fried egg and toast
                Tanjirce(c);
                Kutija(c, -0.4f, -0.22f, 0.36f, 0.34f, 0.1f, Palette.WoodLight);
                Kit.Blob(c, V(0.14f, -0.06f), V(0.24f, 0.15f), Palette.White, L, gloss: false);
                Kit.Blob(c, V(0.14f, -0.04f), V(0.08f), Palette.Sunny, L * 0.7f);
                break;
            case 4: // roast chicken leg
                Kit.Blob(c, V(-0.1f, 0.05f), V(0.3f, 0.24f), Palette.Orange, L);
                c.StrokeLine(V(0.12f, -0.1f), V(0.35f, -0.3f), 0.12f, O);
                c.StrokeLine(V(0.12f, -0.1f), V(0.35f, -0.3f), 0.07f, Palette.Cream);
                Kit.Blob(c, V(0.38f, -0.27f), V(0.07f), Palette.Cream, L * 0.6f, gloss: false);
                Kit.Blob(c, V(0.32f, -0.35f), V(0.07f), Palette.Cream, L * 0.6f, gloss: false);
                break;
            case 5: // fish with lemon
                Tanjirce(c);
                Kit.Blob(c, V(-0.05f, -0.02f), V(0.3f, 0.16f), Palette.Sky, L);
                Poly(c, Palette.Sky, V(0.22f, -0.02f), V(0.45f, 0.14f), V(0.45f, -0.18f));
                c.FillEllipse(V(-0.22f, 0.02f), V(0.035f), O);
                Kit.Blob(c, V(-0.3f, -0.25f), V(0.1f, 0.07f), Palette.Sunny, L * 0.6f);
                break;
            case 6: // steak with peas
                Tanjirce(c);
                Kit.Blob(c, V(-0.05f, -0.04f), V(0.3f, 0.18f), Palette.Shade(Palette.WoodDark, -0.1f), L);
                c.StrokeEllipse(V(-0.05f, -0.04f), V(0.22f, 0.12f), 0.03f, Palette.Cream);
                for (int k = 0; k < 3; k++) Kit.Blob(c, V(0.28f + k * 0.06f, -0.2f + (k % 2) * 0.05f), V(0.045f), Palette.Leaf, L * 0.5f, gloss: false);
                break;
            default: // a birthday-sized roast turkey
                Tanjirce(c);
                Kit.Blob(c, V(0, 0.02f), V(0.38f, 0.26f), Palette.Orange, L);
                Kit.Blob(c, V(-0.32f, 0.2f), V(0.1f, 0.07f), Palette.Cream, L * 0.6f, gloss: false);
                Kit.Blob(c, V(0.32f, 0.2f), V(0.1f, 0.07f), Palette.Cream, L * 0.6f, gloss: false);
                c.FillEllipse(V(-0.1f, 0.12f), V(0.12f, 0.05f), Palette.Highlight);
                break;
        }
    }

    // ---- sweets ---------------------------------------------------------------------------------

    private static void Slatkis(ICanvas c, int i)
    {
        switch (i)
        {
            case 0: FoodArt.Draw(c, FoodArt.Kind.Cupcake, Vector2.Zero, 0.95f); break;
            case 1: FoodArt.Draw(c, FoodArt.Kind.Cookie, Vector2.Zero, 0.9f); break;
            case 2: // lollipop
                c.StrokeLine(V(0, -0.5f), V(0, 0), 0.08f, O);
                c.StrokeLine(V(0, -0.5f), V(0, 0), 0.045f, Palette.White);
                Kit.Blob(c, V(0, 0.18f), V(0.3f), Palette.Pink, L);
                Span<Vector2> s = stackalloc Vector2[14];
                // A spiral: each step turns 0.9 radians and moves 0.018 outward. The last point, k
                // = 13, has radius 0.254, and with half the stroke it stays inside the candy's
                // 0.3. The 0.18 is the candy's centre height and must move with it.
                for (int k = 0; k < s.Length; k++) { float a = k * 0.9f; float r = 0.02f + k * 0.018f; s[k] = V(MathF.Cos(a) * r, 0.18f + MathF.Sin(a) * r); }
                c.StrokePolyline(s, 0.05f, Palette.White, false);
                break;
            case 3: // ice cream cone
                Poly(c, Palette.WoodLight, V(-0.22f, 0.05f), V(0.22f, 0.05f), V(0, -0.5f));
                c.StrokeLine(V(-0.12f, -0.05f), V(0.08f, -0.3f), 0.025f, Palette.WoodDark);
                c.StrokeLine(V(0.12f, -0.05f), V(-0.08f, -0.3f), 0.025f, Palette.WoodDark);
                Kit.Blob(c, V(0, 0.15f), V(0.26f, 0.18f), Palette.Mint, L);
                Kit.Blob(c, V(0, 0.35f), V(0.2f, 0.15f), Palette.Pink, L);
                break;
            case 4: // donut
                Kit.Blob(c, V(0, 0), V(0.42f, 0.36f), Palette.WoodLight, L);
                c.FillEllipse(V(0, 0.03f), V(0.36f, 0.3f), Palette.Pink);
                // The hole is painted, not cut out: a dark ellipse with a smaller cream one on
                // top, which leaves a 0.03 ring. Whatever lies behind the donut does not show
                // through.
                c.FillEllipse(V(0, 0.02f), V(0.13f, 0.1f), O);
                c.FillEllipse(V(0, 0.02f), V(0.1f, 0.07f), Palette.Cream);
                // Eight sprinkles 0.8 radians apart, ending at 5.6, just short of a full turn of
                // about 6.28. The squashed radii, 0.24 by 0.2, follow the oval icing. Since k goes
                // up to 7 with four colours, Pick has to accept an index beyond the array's
                // length.
                for (int k = 0; k < 8; k++) { float a = k * 0.8f; c.FillRoundedRect(new RectF(MathF.Cos(a) * 0.24f, MathF.Sin(a) * 0.2f, 0.07f, 0.03f), 0.015f, Palette.Pick(new[] { Palette.Sunny, Palette.Sky, Palette.White, Palette.Mint }, k)); }
                break;
            case 5: // wrapped candy
                Poly(c, Palette.Sunny, V(-0.2f, 0), V(-0.48f, 0.18f), V(-0.48f, -0.18f));
                Poly(c, Palette.Sunny, V(0.2f, 0), V(0.48f, 0.18f), V(0.48f, -0.18f));
                Kit.Blob(c, V(0, 0), V(0.25f, 0.2f), Palette.Coral, L);
                c.StrokeLine(V(-0.1f, -0.17f), V(0.1f, 0.17f), 0.04f, Palette.White);
                break;
            case 6: // chocolate bar
                Kutija(c, -0.3f, -0.42f, 0.6f, 0.84f, 0.06f, Palette.WoodDark);
                // Two columns by three rows, counted downward from the top. For k = 5 the square
                // starts at (0.01, -0.38), in the bottom row, which the wrapper drawn next covers.
                for (int k = 0; k < 6; k++) c.StrokeRoundedRect(new RectF(-0.24f + (k % 2) * 0.25f, 0.12f - (k / 2) * 0.25f, 0.22f, 0.22f), 0.03f, 0.025f, Palette.Shade(Palette.WoodDark, -0.25f));
                Poly(c, Palette.Coral, V(-0.3f, -0.42f), V(0.3f, -0.42f), V(0.3f, -0.12f), V(-0.3f, 0.02f));
                break;
            default: // a slice of strawberry cake
                Poly(c, Palette.Cream, V(-0.45f, -0.35f), V(0.4f, -0.35f), V(0.4f, 0.15f), V(-0.45f, 0.02f));
                c.FillRect(new RectF(-0.43f, -0.18f, 0.81f, 0.07f), Palette.Pink);
                // The icing's lower edge repeats the two points of the cake's sloping top, and its
                // upper edge is the same line raised by 0.07. Change the slope in both polygons
                // together.
                Poly(c, Palette.Pink, V(-0.45f, 0.02f), V(0.4f, 0.15f), V(0.4f, 0.22f), V(-0.45f, 0.09f));
                Kit.Blob(c, V(0.15f, 0.3f), V(0.1f, 0.09f), Palette.Coral, L * 0.7f);
                break;
        }
    }

    // ---- vegetables -----------------------------------------------------------------------------

    private static void Povrce(ICanvas c, int i)
    {
        switch (i)
        {
            case 0: FoodArt.Draw(c, FoodArt.Kind.Carrot, Vector2.Zero, 0.95f); break;
            case 1: // tomato
                Kit.Blob(c, V(0, -0.05f), V(0.4f, 0.35f), Palette.Coral, L);
                Poly(c, Palette.Leaf, V(-0.18f, 0.28f), V(0, 0.22f), V(0.18f, 0.28f), V(0.05f, 0.33f), V(0, 0.45f), V(-0.05f, 0.33f));
                break;
            case 2: // broccoli
                Kutija(c, -0.1f, -0.45f, 0.2f, 0.45f, 0.06f, Palette.Shade(Palette.Leaf, 0.4f));
                for (int k = 0; k < 5; k++) Kit.Blob(c, V(-0.25f + k * 0.125f, 0.1f + (k % 2) * 0.15f), V(0.16f), Palette.Shade(Palette.Leaf, -0.1f), L * 0.8f, gloss: false);
                break;
            case 3: // corn
                Kit.Blob(c, V(0, 0.05f), V(0.18f, 0.42f), Palette.Sunny, L, gloss: false);
                // Two columns by five rows of kernels, with rows 0.14 apart from y -0.3 to 0.26.
                // The husks follow so that they overlap the cob.
                for (int k = 0; k < 10; k++) c.FillEllipse(V(-0.08f + (k % 2) * 0.12f, -0.3f + (k / 2) * 0.14f), V(0.035f), Palette.Shade(Palette.Sunny, -0.12f));
                Poly(c, Palette.Leaf, V(-0.05f, -0.45f), V(-0.35f, 0.1f), V(-0.12f, -0.1f));
                Poly(c, Palette.Leaf, V(0.05f, -0.45f), V(0.35f, 0.1f), V(0.12f, -0.1f));
                break;
            case 4: // eggplant
                // A turn about the food's centre with no shift; the pop in this case restores the
                // upright frame that Crtaj set.
                c.PushTransform(Matrix3x2.CreateRotation(-0.5f));
                Kit.Blob(c, V(0, -0.08f), V(0.22f, 0.36f), Palette.Purple, L);
                Poly(c, Palette.Leaf, V(-0.16f, 0.22f), V(0.16f, 0.22f), V(0.05f, 0.32f), V(0, 0.45f), V(-0.05f, 0.32f));
                c.PopTransform();
                break;
            case 5: // bell pepper
                Kit.Blob(c, V(-0.14f, -0.05f), V(0.2f, 0.35f), Palette.Coral, L);
                Kit.Blob(c, V(0.14f, -0.05f), V(0.2f, 0.35f), Palette.Coral, L);
                // Hides the inner outlines of the two lobes, which overlap between x -0.06 and
                // 0.06, and so merges them into one pepper. It must keep the lobes' colour.
                c.FillEllipse(V(0, -0.05f), V(0.25f, 0.3f), Palette.Coral);
                Kutija(c, -0.05f, 0.26f, 0.1f, 0.2f, 0.04f, Palette.Leaf);
                break;
            case 6: // cucumber
                c.PushTransform(Matrix3x2.CreateRotation(0.6f));
                Kit.Blob(c, V(0, 0), V(0.15f, 0.46f), Palette.Shade(Palette.Leaf, -0.1f), L);
                // The sign flip puts the spots at x -0.04 for even k and 0.04 for odd, while y
                // climbs from -0.28 to 0.26 along the unrotated length.
                for (int k = 0; k < 4; k++) c.FillEllipse(V(0.04f * ((k % 2) * 2 - 1), -0.28f + k * 0.18f), V(0.02f), Palette.Shade(Palette.Leaf, 0.3f));
                c.PopTransform();
                break;
            default: // mushroom
                Kutija(c, -0.12f, -0.45f, 0.24f, 0.4f, 0.1f, Palette.Cream);
                Poly(c, Palette.Coral, V(-0.45f, -0.05f), V(-0.35f, 0.22f), V(0, 0.38f), V(0.35f, 0.22f), V(0.45f, -0.05f));
                c.FillEllipse(V(-0.18f, 0.1f), V(0.07f, 0.05f), Palette.White);
                c.FillEllipse(V(0.15f, 0.18f), V(0.06f, 0.05f), Palette.White);
                c.FillEllipse(V(0.28f, 0.02f), V(0.04f), Palette.White);
                break;
        }
    }

    // ---- potions --------------------------------------------------------------------------------

    /// <summary>The potions' colours: sleep, hunger, love, all needs.</summary>
    public static readonly Color[] BojePotiona = { Palette.Blue, Palette.Orange, Palette.Pink, Palette.Sunny };

    private static void Napitak(ICanvas c, int i)
    {
        // The clamp keeps the lookup inside the four colours: index 7 reads entry 3, and the
        // switch below gives it the star through its default. The order of BojePotiona must match
        // the case numbers there, or a symbol would appear on the wrong colour.
        var boja = BojePotiona[Math.Clamp(i, 0, 3)];
        Kit.Blob(c, V(0, -0.15f), V(0.34f, 0.32f), Palette.SkyPale, L, gloss: false);
        // The liquid is smaller than the flask around it, which leaves a pale rim of glass. The
        // neck and stopper follow, each overlapping the part beneath it slightly so that no gap
        // shows.
        c.FillEllipse(V(0, -0.2f), V(0.29f, 0.24f), boja);
        Kutija(c, -0.1f, 0.12f, 0.2f, 0.22f, 0.03f, Palette.SkyPale);
        Kutija(c, -0.13f, 0.33f, 0.26f, 0.14f, 0.05f, Palette.WoodLight);
        c.FillEllipse(V(-0.12f, -0.05f), V(0.06f, 0.1f), Palette.Highlight);
        switch (i)
        {
            case 0: // a moon: sleep
                c.FillEllipse(V(0.04f, -0.2f), V(0.12f), Palette.Sunny);
                // Cuts the disc into a crescent by covering its upper right with a smaller circle
                // in the liquid's own colour. It therefore has to stay over the liquid and use the
                // same boja.
                c.FillEllipse(V(0.1f, -0.16f), V(0.1f), boja);
                break;
            case 1: // a fork: hunger
                c.StrokeLine(V(0, -0.36f), V(0, -0.08f), 0.05f, Palette.White);
                // Three tines at x -0.06, 0 and 0.06. They start at y -0.12, below the handle's
                // top at -0.08, so the middle one joins it.
                for (int k = -1; k <= 1; k++) c.StrokeLine(V(k * 0.06f, -0.12f), V(k * 0.06f, -0.02f), 0.035f, Palette.White);
                break;
            case 2: Kit.Heart(c, V(0, -0.2f), 0.26f, Palette.Coral); break;
            default: Kit.Star(c, V(0, -0.2f), 0.15f, Palette.White); break;
        }
    }
}
