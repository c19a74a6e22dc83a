/*
 * Paints the wardrobe room and the category icons from back to front, so later shapes cover
 * earlier ones. Nothing is kept between calls: the glint, the stars and the swaying shirts are
 * worked out from the time passed in. Soba calls Vesalica once per side, and that hangs three
 * shirts drawn by KucaIkonica. The cap, glasses and outfit icons reuse BrumceOprema's drawing
 * under a pushed scale, and each push needs its pop or later shapes would inherit the transform.
 */
using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using ZembraNufo.Game.pet;

namespace ZembraNufo.Game.rooms.DressUp;

/// <summary>The wardrobe's look: a dressing room with a big mirror behind the pet, rails of clothes,
/// a spotlight; the category icons drawn from the pet's own clothes.</summary>
public static class DressUpIzgled
{
    /// <summary>
    /// Centred on the origin with y growing upwards: x runs from -4.7 to 4.7 and y from -8.2 to
    /// 8.2.
    /// </summary>
    private static readonly RectF Ceo = new(-4.7f, -8.2f, 9.4f, 16.4f);

    public static void Soba(ICanvas c, float t)
    {
        c.FillGradientRect(Ceo, Palette.Shade(Palette.Pink, 0.55f), Palette.Shade(Palette.Pink, 0.25f));
        for (float x = -4.7f; x < 4.7f; x += 1.1f)
            c.FillRect(new RectF(x, -1.5f, 0.45f, 9.7f), Color.White.WithAlpha(0.12f));
        // the floor: warm boards with a round rug under the pet
        var pod = new RectF(-4.7f, -8.2f, 9.4f, 6.4f);
        c.FillGradientRect(pod, Palette.Shade(Palette.Orange, 0.1f), Palette.Shade(Palette.Orange, 0.35f));
        // Float rounding may let one more line in near y = -1.8; the strip drawn next spans -1.9
        // to -1.72 and hides it.
        for (float y = -8.2f; y < -1.8f; y += 0.8f) c.FillRect(new RectF(-4.7f, y, 9.4f, 0.05f), Palette.Outline.WithAlpha(0.18f));
        c.FillRect(new RectF(-4.7f, -1.9f, 9.4f, 0.18f), Palette.Outline);
        // the mirror: an arched frame of gold with a soft glint moving over the glass
        var ram = new RectF(-2.3f, -1.6f, 4.6f, 7.0f);
        c.FillRoundedRect(Kit.Grow(ram, 0.32f), 2.4f, Palette.Outline);
        c.FillRoundedRect(Kit.Grow(ram, 0.24f), 2.3f, Palette.Sunny);
        c.FillRoundedRect(ram, 2.1f, Palette.Shade(Palette.Sky, 0.55f));
        // For t from 0 up, g climbs from -1 to just under 2, then jumps back, about every 8.6
        // units of t. At t = 10, 3.5 % 3 - 1 = -0.5, so both streaks shift by -1.
        float g = (t * 0.35f) % 3f - 1f;
        c.StrokeLine(new Vector2(-1.8f + g * 2, 0.6f), new Vector2(-0.6f + g * 2, 4.3f), 0.35f, Color.White.WithAlpha(0.35f));
        c.StrokeLine(new Vector2(-1.2f + g * 2, 0.2f), new Vector2(-0.3f + g * 2, 3.0f), 0.15f, Color.White.WithAlpha(0.3f));
        for (int i = 0; i < 5; i++)
        {
            // The 1.25 step per star keeps the five out of phase. Size stays between 0.09 and
            // 0.17, so no star vanishes.
            float a = i * 1.25f + t * 0.8f;
            Kit.Star(c, new Vector2(-2.7f + i * 1.35f, 5.8f + 0.12f * MathF.Sin(a)), 0.13f + 0.04f * MathF.Sin(a * 1.7f), Palette.Sunny);
        }
        // rails of clothes on both sides
        Vesalica(c, -3.85f, Palette.Coral, Palette.Leaf, t);
        // The added 1.3 keeps the two rails from swaying in unison.
        Vesalica(c, 3.85f, Palette.Sky, Palette.Purple, t + 1.3f);
        c.FillEllipse(new Vector2(0, -2.6f), new Vector2(2.6f, 0.55f), Palette.Shade(Palette.Purple, 0.35f));
        c.FillEllipse(new Vector2(0, -2.6f), new Vector2(2.2f, 0.4f), Palette.Shade(Palette.Purple, 0.55f));
    }

    private static void Vesalica(ICanvas c, float x, Color a, Color b, float t)
    {
        c.StrokeLine(new Vector2(x, -1.8f), new Vector2(x, 4.6f), 0.12f, Palette.Outline);
        c.StrokeLine(new Vector2(x - 0.75f, 4.4f), new Vector2(x + 0.75f, 4.4f), 0.12f, Palette.Outline);
        for (int i = 0; i < 3; i++)
        {
            float sx = x - 0.45f + i * 0.45f, nagib = 0.04f * MathF.Sin(t * 1.3f + i);
            // Order matters: the leftmost matrix applies first, so a shirt tilts about its own
            // centre, shrinks, then moves to the rail. Translating first would swing it around the
            // room's origin.
            c.PushTransform(Matrix3x2.CreateRotation(nagib) * Matrix3x2.CreateScale(0.55f) * Matrix3x2.CreateTranslation(sx, 3.55f));
            KucaIkonica(c, i % 2 == 0 ? a : b);
            c.PopTransform();
        }
    }

    private static void KucaIkonica(ICanvas c, Color boja)
    {
        // The points walk once round the shirt, because fill and outline both follow their order;
        // swapping two would cross the edges.
        Span<Vector2> s = stackalloc Vector2[] { new(-0.75f, 0.35f), new(-0.35f, 0.7f), new(0.35f, 0.7f), new(0.75f, 0.35f), new(0.5f, 0.05f), new(0.4f, 0.2f), new(0.4f, -0.7f), new(-0.4f, -0.7f), new(-0.4f, 0.2f), new(-0.5f, 0.05f) };
        c.FillPolygon(s, boja);
        c.StrokePolyline(s, 0.08f, Palette.Outline, true);
    }

    // ---- category icons (in the round button's icon units, about -1..1) ---------------------------

    public static void IkonaKapa(ICanvas c)
    {
        // The shift follows the scale, so -0.75 is in icon units and is not multiplied by 4.4.
        c.PushTransform(Matrix3x2.CreateScale(4.4f) * Matrix3x2.CreateTranslation(0, -0.75f));
        BrumceOprema.Kapa(c, 3, Vector2.Zero, 0);
        c.PopTransform();
    }

    public static void IkonaOko(ICanvas c)
    {
        c.FillEllipse(Vector2.Zero, new Vector2(0.85f, 0.55f), Palette.Outline);
        c.FillEllipse(Vector2.Zero, new Vector2(0.75f, 0.46f), Color.White);
        c.FillEllipse(Vector2.Zero, new Vector2(0.38f), Palette.Leaf);
        c.FillEllipse(Vector2.Zero, new Vector2(0.2f), Palette.Outline);
        c.FillEllipse(new Vector2(0.12f, 0.12f), new Vector2(0.08f), Color.White);
    }

    public static void IkonaNaocare(ICanvas c)
    {
        c.PushTransform(Matrix3x2.CreateScale(3.6f));
        BrumceOprema.Naocare(c, 1, Vector2.Zero, 0);
        c.PopTransform();
    }

    public static void IkonaOdelo(ICanvas c)
    {
        c.PushTransform(Matrix3x2.CreateScale(3.0f) * Matrix3x2.CreateTranslation(0, 0.15f));
        BrumceOprema.Odelo(c, 2, Vector2.Zero, new Vector2(0.34f, 0.36f), 0);
        c.PopTransform();
    }

    public static void IkonaKoza(ICanvas c)
    {
        // Takes entry 3, or the last one in a shorter table: with two entries, Min(3, 1) gives 1.
        // The table must not be empty.
        var (krzno, stomak, sara) = KozaTeksture.Boje[Math.Min(3, KozaTeksture.Boje.Length - 1)];
        c.FillEllipse(Vector2.Zero, new Vector2(0.72f), Palette.Outline);
        c.FillEllipse(Vector2.Zero, new Vector2(0.64f), krzno);
        c.FillEllipse(new Vector2(0, -0.18f), new Vector2(0.36f, 0.3f), stomak);
        // Both spots stay inside the 0.64 fur circle without clipping: this one reaches about 0.42
        // + 0.14 = 0.56 from the centre.
        c.FillEllipse(new Vector2(-0.3f, 0.3f), new Vector2(0.14f), sara);
        c.FillEllipse(new Vector2(0.32f, 0.18f), new Vector2(0.1f), sara);
    }
}
