/*
 * Draws the pet from a PetLook, which holds the choices and pose for one frame, while PetArt keeps
 * no state between calls. PetArt.Draw derives the fur colours and the breathing factor, then
 * paints from back to front: shadow, feet and arms, body, ears, markings, clothes, face, glasses,
 * hat. Later shapes cover earlier ones, so the order of calls decides what is hidden. The helpers
 * work in the pet's own units, and those that tilt a part push a transform and pop it before
 * returning.
 */
using System.Numerics;
using ZembraNufo.Engine;

namespace ZembraNufo.Game.art;

/// <summary>How the pet looks this frame.</summary>
public sealed class PetLook
{
    /// <summary>
    /// Any integer works: the colour wraps over the 8 entries of Palette.Fur and the markings over
    /// 4 patterns, so skins 1 and 5 both have spots but different fur.
    /// </summary>
    public int Skin { get; set; }
    public int Eyes { get; set; }
    /// <summary>-1 for none (as the wardrobe's choices).</summary>
    public int Hat { get; set; } = -1;
    /// <summary>
    /// Any negative value means none; larger ones wrap by GlassesCount, so 4 draws the same pair as
    /// 1.
    /// </summary>
    public int Glasses { get; set; } = -1;
    public int Outfit { get; set; } = -1;
    /// <summary>Seconds, for breathing and small motions.</summary>
    public float Time { get; set; }
    /// <summary>0 open eyes .. 1 shut.</summary>
    public float Blink { get; set; }
    /// <summary>0 smile .. 1 mouth wide open.</summary>
    public float MouthOpen { get; set; }
    /// <summary>Pupils look this way (-1..1 on each axis).</summary>
    public Vector2 Look { get; set; }
    /// <summary>Arm wave, 0 at rest .. 1 high.</summary>
    public float Wave { get; set; }

    /// <summary>
    /// Draw wraps by these counts before the switches in Hat, Glasses and Outfit, whose last kind
    /// is the default branch. Raise a count together with a new case, or the extra index repeats
    /// the default drawing.
    /// </summary>
    public const int HatCount = 4, GlassesCount = 3, OutfitCount = 3;
}

/// <summary>
/// The pet: a round, fluffy friend drawn in code. Local units: feet at y 0, about 3 units tall,
/// centred on x 0.
/// </summary>
public static class PetArt
{
    /// <summary>
    /// Given as x, y, width and height, so it spans x -1.6 to 1.6 and y -0.3 to 3.3.
    /// </summary>
    public static RectF Bounds => new(-1.6f, -0.3f, 3.2f, 3.6f);

    /// <summary>
    /// The tint multiplies the fur alone, and so reaches what is derived from it, such as feet,
    /// belly and spots; eyes, clothes and outlines keep their own colours.
    /// </summary>
    public static void Draw(ICanvas c, PetLook look, Color tint)
    {
        var fur = Palette.Pick(Palette.Fur, look.Skin) * tint;
        var furDark = Palette.Shade(fur, -0.2f);
        var belly = Palette.Shade(fur, 0.55f);
        // Swings between 0.975 and 1.025 about every 2.6 seconds. It scales the body's height and
        // the heights of the ears and hat, so these ride on the head, while the face stays still.
        float breath = 1f + 0.025f * MathF.Sin(look.Time * 2.4f);
        // One fixed outline width passed to the parts, so small and large ones match instead of
        // each getting a width from its own size.
        float lw = 0.07f;

        Kit.GroundShadow(c, new Vector2(0, 0.02f), 2.5f);

        // Feet and arms behind the body.
        Kit.Blob(c, new Vector2(-0.55f, 0.2f), new Vector2(0.42f, 0.24f), furDark, lw);
        Kit.Blob(c, new Vector2(0.55f, 0.2f), new Vector2(0.42f, 0.24f), furDark, lw);
        // The sine factor runs from 0.2 to 1, so a raised arm shakes without dropping fully to
        // rest; with Wave at 0 the product is 0 and the arm is still.
        float wave = look.Wave * (0.6f + 0.4f * MathF.Sin(look.Time * 10f));
        // This arm gets a wave of 0 and stays at rest; the one at positive x does the waving.
        Arm(c, new Vector2(-1.05f, 1.05f), -1, 0, fur, lw);
        Arm(c, new Vector2(1.05f, 1.05f), 1, wave, fur, lw);

        // Body and belly.
        var bodyC = new Vector2(0, 1.3f);
        var bodyR = new Vector2(1.2f, 1.22f * breath);
        Kit.Blob(c, bodyC, bodyR, fur, lw, gloss: false);
        // Must follow the body, because the tuft's last ellipse paints over the top of the body's
        // outline to join the two.
        Tuft(c, bodyC + new Vector2(0, bodyR.Y - 0.05f), fur, lw);
        Ear(c, new Vector2(-0.82f, 2.2f * breath), -1, fur, lw);
        Ear(c, new Vector2(0.82f, 2.2f * breath), 1, fur, lw);
        c.FillEllipseGradient(new Vector2(0, 0.95f), new Vector2(0.74f, 0.62f), belly, Palette.Shade(belly, -0.06f));
        SkinMarks(c, look.Skin, fur);
        c.FillEllipse(new Vector2(-0.55f, 2.05f), new Vector2(0.28f, 0.13f), Palette.Highlight.WithAlpha(0.4f));

        // The check for a negative index comes first, so the remainder is 0 to OutfitCount - 1.
        if (look.Outfit >= 0) Outfit(c, look.Outfit % PetLook.OutfitCount);

        // Face.
        var iris = Palette.Pick(Palette.Iris, look.Eyes);
        Eye(c, new Vector2(-0.43f, 1.62f), look, iris);
        Eye(c, new Vector2(0.43f, 1.62f), look, iris);
        c.FillEllipse(new Vector2(-0.8f, 1.26f), new Vector2(0.2f, 0.12f), Palette.Blush);
        c.FillEllipse(new Vector2(0.8f, 1.26f), new Vector2(0.2f, 0.12f), Palette.Blush);
        Mouth(c, new Vector2(0, 1.2f), look.MouthOpen);

        if (look.Glasses >= 0) Glasses(c, look.Glasses % PetLook.GlassesCount);
        // Drawn last so that it covers the tuft and the top of the head.
        if (look.Hat >= 0) Hat(c, new Vector2(0, 2.42f * breath), look.Hat % PetLook.HatCount);
    }

    private static void Arm(ICanvas c, Vector2 shoulder, int side, float wave, Color fur, float lw)
    {
        // In radians from hanging straight down: 0.5 (about 29 degrees) at rest, up to 2.1 (about
        // 120) at full wave, which lifts the hand above the shoulder. The side mirrors the swing
        // so both arms turn outwards.
        float angle = side * (0.5f + wave * 1.6f);
        // Rotation comes first, then the move to the shoulder; swapped, the arm would swing around
        // the pet's origin instead. The blob below is centred under the pivot so that it hangs
        // from it.
        c.PushTransform(Matrix3x2.CreateRotation(angle) * Matrix3x2.CreateTranslation(shoulder));
        Kit.Blob(c, new Vector2(0, -0.25f), new Vector2(0.24f, 0.42f), fur, lw, gloss: false);
        c.PopTransform();
    }

    private static void Ear(ICanvas c, Vector2 at, int side, Color fur, float lw)
    {
        // The minus sign leans each ear outwards by about 26 degrees, as positive angles turn
        // anticlockwise with y up.
        c.PushTransform(Matrix3x2.CreateRotation(-side * 0.45f) * Matrix3x2.CreateTranslation(at));
        Kit.Blob(c, Vector2.Zero, new Vector2(0.3f, 0.42f), fur, lw, gloss: false);
        c.FillEllipse(new Vector2(0, -0.02f), new Vector2(0.15f, 0.26f), Palette.Pink);
        c.PopTransform();
    }

    private static void Tuft(ICanvas c, Vector2 top, Color fur, float lw)
    {
        for (int i = -1; i <= 1; i++)
        {
            // The middle strand sits 0.06 higher than its neighbours, which tilt away from it.
            var at = top + new Vector2(i * 0.16f, 0.1f - MathF.Abs(i) * 0.06f);
            c.PushTransform(Matrix3x2.CreateRotation(-i * 0.5f) * Matrix3x2.CreateTranslation(at));
            c.FillEllipse(Vector2.Zero, new Vector2(0.12f + lw / 2, 0.22f + lw / 2), Palette.Outline);
            c.FillEllipse(Vector2.Zero, new Vector2(0.12f - lw / 2, 0.22f - lw / 2), fur);
            c.PopTransform();
        }
        // Hide the tufts' lower outlines inside the head.
        c.FillEllipse(top + new Vector2(0, -0.12f), new Vector2(0.36f, 0.14f), fur);
    }

    /// <summary>Patterns by skin: plain, spots, stripes on the head, a star patch.</summary>
    private static void SkinMarks(ICanvas c, int skin, Color fur)
    {
        // Derived from the already tinted fur, so the markings follow the tint too.
        var mark = Palette.Shade(fur, -0.18f).WithAlpha(0.8f);
        // The double modulo keeps negative skins in range: -1 gives 3, the star. Pattern 0 has no
        // case and draws nothing.
        switch (((skin % 4) + 4) % 4)
        {
            case 1:
                c.FillEllipse(new Vector2(-0.85f, 0.8f), new Vector2(0.16f, 0.13f), mark);
                c.FillEllipse(new Vector2(0.9f, 1.7f), new Vector2(0.12f, 0.1f), mark);
                c.FillEllipse(new Vector2(0.8f, 0.55f), new Vector2(0.1f, 0.08f), mark);
                break;
            case 2:
                for (int i = -1; i <= 1; i++)
                    c.FillRoundedRect(new RectF(i * 0.28f - 0.06f, 2.1f, 0.12f, 0.3f), 0.06f, mark);
                break;
            case 3:
                // The star's points are made in a stack buffer around the origin and then moved to
                // the side of the belly.
                var star = ParticleSystem.StarPoints(stackalloc Vector2[10], 0.16f, 0.08f);
                for (int i = 0; i < star.Length; i++) star[i] += new Vector2(0.82f, 0.7f);
                c.FillPolygon(star, Palette.Sunny);
                break;
        }
    }

    private static void Eye(ICanvas c, Vector2 at, PetLook look, Color iris)
    {
        // Blink is clamped here, so values outside 0 to 1 cannot turn the radii negative.
        float open = 1f - Mathf.Clamp01(look.Blink);
        var r = new Vector2(0.3f, 0.36f);
        // With Blink above 0.85 the open eye would be a sliver at most about 0.05 in half-height,
        // so a single curved lid line is drawn instead.
        if (open < 0.15f)
        {
            Span<Vector2> lid = stackalloc Vector2[7];
            for (int i = 0; i < 7; i++)
            {
                // Seven points make six steps, so t reaches both 0 and 1. The angle runs from pi
                // to 0, taking x from -0.3 to 0.3, and the negated sine makes the lid sag by 0.12
                // in the middle.
                float t = i / 6f, a = MathF.PI * (1 - t);
                lid[i] = at + new Vector2(MathF.Cos(a) * r.X, -MathF.Sin(a) * 0.12f);
            }
            c.StrokePolyline(lid, 0.07f, Palette.Outline, closed: false);
            return;
        }
        var rr = new Vector2(r.X, r.Y * open);
        c.FillEllipse(at, rr + new Vector2(0.045f), Palette.Outline);
        c.FillEllipse(at, rr, Color.White);
        // The shift is limited to 0.08 so the iris stays in the white: sideways 0.2 + 0.08 = 0.28
        // against 0.3. The vertical part shrinks with the lid, as the white does.
        var look2 = new Vector2(Mathf.Clamp(look.Look.X, -1, 1) * 0.08f, Mathf.Clamp(look.Look.Y, -1, 1) * 0.08f * open);
        var ic = at + look2 + new Vector2(0, -0.02f);
        var ir = new Vector2(0.2f, 0.24f * open);
        c.FillEllipseGradient(ic, ir, Palette.Shade(iris, 0.35f), iris);
        c.FillEllipse(ic, new Vector2(0.11f, 0.13f * open), Palette.Shade(iris, -0.7f));
        // Both glints are placed from the iris centre, so they move with the gaze, and they sit on
        // the same side in both eyes, as if lit by one light.
        c.FillEllipse(ic + new Vector2(-0.07f, 0.09f * open), new Vector2(0.065f, 0.07f * open), Color.White);
        c.FillEllipse(ic + new Vector2(0.07f, -0.08f * open), new Vector2(0.03f, 0.03f * open), Color.White.WithAlpha(0.85f));
    }

    private static void Mouth(ICanvas c, Vector2 at, float open)
    {
        open = Mathf.Clamp01(open);
        // Below 0.1 the mouth is a stroked smile; from there on it is a filled shape.
        if (open < 0.1f)
        {
            Span<Vector2> smile = stackalloc Vector2[9];
            for (int i = 0; i < 9; i++)
            {
                // Angles from pi to 2 pi have a sine of 0 or less, so the curve hangs below the
                // given point, lowest at -0.13 in the middle.
                float t = i / 8f, a = MathF.PI * (1 + t);
                smile[i] = at + new Vector2(MathF.Cos(a) * 0.2f, MathF.Sin(a) * 0.13f);
            }
            c.StrokePolyline(smile, 0.065f, Palette.Outline, closed: false);
            return;
        }
        // Depth grows from 0.102 at the switch to 0.3 when fully open.
        float h = 0.08f + 0.22f * open;
        Span<Vector2> m = stackalloc Vector2[14];
        for (int i = 0; i < 14; i++)
        {
            // Dividing by 13 puts the 14th point at exactly 2 pi. The polygon closes straight from
            // last to first, which gives the mouth its flat top.
            float a = MathF.PI + i * MathF.PI / 13f;
            m[i] = at + new Vector2(MathF.Cos(a) * 0.24f, MathF.Sin(a) * h);
        }
        c.FillPolygon(m, Palette.Outline);
        // The tongue reaches down to 0.62h + 0.3h = 0.92h, so it stays inside the mouth at any
        // opening.
        c.FillEllipse(at + new Vector2(0, -h * 0.62f), new Vector2(0.12f, h * 0.3f), Palette.Coral);
    }

    private static void Outfit(ICanvas c, int kind)
    {
        switch (kind)
        {
            case 0: // bow tie
                Span<Vector2> l = stackalloc Vector2[] { new(0, 0.62f), new(-0.34f, 0.8f), new(-0.34f, 0.44f) };
                Span<Vector2> r = stackalloc Vector2[] { new(0, 0.62f), new(0.34f, 0.44f), new(0.34f, 0.8f) };
                c.FillPolygon(l, Palette.Coral); c.StrokePolyline(l, 0.05f, Palette.Outline, true);
                c.FillPolygon(r, Palette.Coral); c.StrokePolyline(r, 0.05f, Palette.Outline, true);
                // The knot goes last to cover the point at y 0.62 where both triangles meet.
                Kit.Blob(c, new Vector2(0, 0.62f), new Vector2(0.09f), Palette.Shade(Palette.Coral, -0.1f), 0.04f, false);
                break;
            case 1: // scarf
                // Borders here are made by a plum rectangle with a smaller coloured one on top:
                // 0.95 against 0.91 leaves 0.04 showing.
                c.FillRoundedRect(new RectF(-0.95f, 0.62f, 1.9f, 0.3f), 0.15f, Palette.Outline);
                c.FillRoundedRectGradient(new RectF(-0.91f, 0.66f, 1.82f, 0.22f), 0.11f, Palette.Shade(Palette.Mint, 0.2f), Palette.Mint);
                // The hanging end overlaps the band and is painted after it, so it appears to fall
                // in front.
                c.FillRoundedRect(new RectF(0.35f, 0.1f, 0.3f, 0.62f), 0.1f, Palette.Outline);
                c.FillRoundedRect(new RectF(0.39f, 0.14f, 0.22f, 0.56f), 0.08f, Palette.Mint);
                break;
            default: // T-shirt band
                c.FillRoundedRect(new RectF(-1.02f, 0.3f, 2.04f, 0.5f), 0.2f, Palette.Outline);
                c.FillRoundedRectGradient(new RectF(-0.98f, 0.34f, 1.96f, 0.42f), 0.17f, Palette.Shade(Palette.Blue, 0.2f), Palette.Blue);
                Kit.Star(c, new Vector2(0, 0.55f), 0.14f, Palette.Sunny);
                break;
        }
    }

    private static void Glasses(ICanvas c, int kind)
    {
        // These repeat the eye centres that Draw passes to Eye; move them together or the lenses
        // miss the eyes.
        var lc = new Vector2(-0.43f, 1.62f);
        var rc = new Vector2(0.43f, 1.62f);
        switch (kind)
        {
            case 0:
                c.StrokeEllipse(lc, new Vector2(0.36f), 0.07f, Palette.Outline);
                c.StrokeEllipse(rc, new Vector2(0.36f), 0.07f, Palette.Outline);
                // A low alpha keeps the eye visible through the lens.
                c.FillEllipse(lc, new Vector2(0.34f), Palette.SkyPale.WithAlpha(0.25f));
                c.FillEllipse(rc, new Vector2(0.34f), Palette.SkyPale.WithAlpha(0.25f));
                break;
            case 1:
                // Kit.Star fills a solid plum star first, so the 0.9 alpha lets that plum through
                // and not the eye behind it.
                Kit.Star(c, lc, 0.42f, Palette.Sunny.WithAlpha(0.9f));
                Kit.Star(c, rc, 0.42f, Palette.Sunny.WithAlpha(0.9f));
                c.FillEllipse(lc, new Vector2(0.2f), Palette.Outline.WithAlpha(0.75f));
                c.FillEllipse(rc, new Vector2(0.2f), Palette.Outline.WithAlpha(0.75f));
                break;
            default:
                Kit.Heart(c, lc, 0.62f, Palette.Pink.WithAlpha(0.85f));
                Kit.Heart(c, rc, 0.62f, Palette.Pink.WithAlpha(0.85f));
                break;
        }
        // The bridge runs from x -0.13 to 0.13 and is common to the three kinds; being last, it
        // lies over their rims.
        c.StrokeLine(lc + new Vector2(0.3f, 0.08f), rc + new Vector2(-0.3f, 0.08f), 0.06f, Palette.Outline);
    }

    private static void Hat(ICanvas c, Vector2 at, int kind)
    {
        switch (kind)
        {
            case 0: // party hat
                Span<Vector2> cone = stackalloc Vector2[] { at + new Vector2(-0.45f, -0.05f), at + new Vector2(0.45f, -0.05f), at + new Vector2(0.05f, 1.05f) };
                c.FillPolygon(cone, Palette.Lavender);
                for (int i = 0; i < 3; i++)
                {
                    // The half-width shrinks with the cone: y 0.15, 0.43 and 0.71 give about 0.34,
                    // 0.24 and 0.13. The 0.02 * i shift follows the tip, which leans to the right.
                    float y = 0.15f + i * 0.28f, w = 0.42f * (1 - (y + 0.05f) / 1.1f);
                    c.FillRoundedRect(new RectF(at.X - w + 0.02f * i, at.Y + y, w * 2, 0.09f), 0.04f, Palette.Sunny);
                }
                // Stroked after the stripes so that the outline covers their ends.
                c.StrokePolyline(cone, 0.06f, Palette.Outline, true);
                Kit.Blob(c, at + new Vector2(0.05f, 1.1f), new Vector2(0.14f), Palette.Coral, 0.05f);
                break;
            case 1: // top hat
                c.FillRoundedRect(new RectF(at.X - 0.62f, at.Y - 0.08f, 1.24f, 0.2f), 0.1f, Palette.Outline);
                c.FillRoundedRect(new RectF(at.X - 0.4f, at.Y, 0.8f, 0.85f), 0.1f, Palette.Outline);
                c.FillRoundedRectGradient(new RectF(at.X - 0.35f, at.Y + 0.05f, 0.7f, 0.75f), 0.07f, Color.Rgb(110, 80, 130), Color.Rgb(80, 56, 96));
                c.FillRect(new RectF(at.X - 0.35f, at.Y + 0.1f, 0.7f, 0.14f), Palette.Coral);
                break;
            case 2: // crown
                // The points go round the edge in order, base first and then peaks and dips from
                // right to left; another order would make the outline cross itself.
                Span<Vector2> crown = stackalloc Vector2[]
                {
                    at + new Vector2(-0.5f, -0.02f), at + new Vector2(0.5f, -0.02f), at + new Vector2(0.55f, 0.6f), at + new Vector2(0.27f, 0.32f),
                    at + new Vector2(0, 0.7f), at + new Vector2(-0.27f, 0.32f), at + new Vector2(-0.55f, 0.6f),
                };
                c.FillPolygon(crown, Palette.Sunny);
                c.StrokePolyline(crown, 0.06f, Palette.Outline, true);
                Kit.Blob(c, at + new Vector2(0, 0.18f), new Vector2(0.09f), Palette.Coral, 0.04f);
                break;
            default: // beanie
                // Reached for kind 3, since Draw wraps the index. The dome comes first so the brim
                // and pompom can cover it.
                c.FillEllipse(at + new Vector2(0, 0.05f), new Vector2(0.75f, 0.55f), Palette.Outline);
                c.FillEllipseGradient(at + new Vector2(0, 0.05f), new Vector2(0.7f, 0.5f), Palette.Shade(Palette.Coral, 0.2f), Palette.Coral);
                c.FillRoundedRect(new RectF(at.X - 0.8f, at.Y - 0.15f, 1.6f, 0.28f), 0.14f, Palette.Outline);
                c.FillRoundedRect(new RectF(at.X - 0.76f, at.Y - 0.11f, 1.52f, 0.2f), 0.1f, Palette.Cream);
                Kit.Blob(c, at + new Vector2(0, 0.62f), new Vector2(0.17f), Palette.Cream, 0.05f);
                break;
        }
    }
}
