/*
 * Paints the pet from ellipses and lines on a canvas, holding no state between calls, so a caller
 * passes position, size, mood and time on each draw. Sizes and offsets are multiples of the radius
 * around a centre point, with positive y upwards. Later shapes cover earlier ones, so the order of
 * the calls is the layering. The whole flyer paints wings, body and feet, then reuses the head
 * drawing at a smaller radius.
 */
using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.art;

namespace ZembraNufo.Game.minigames.shared;

/// <summary>The pet as the mini-games draw it: a round purple friend, its head alone on the
/// screens' cards and whole, with little wings, as the flappy game's flyer.</summary>
public static class NufoCrtez
{
    /// <summary>
    /// Sleepy shuts the eyes, sad adds brows and turns the mouth down, surprised enlarges the eyes
    /// and rounds the mouth; happy is the plain face.
    /// </summary>
    public enum Raspolozenje { Srecan, Tuzan, Pospan, Iznenadjen }

    public static readonly Color Krzno = Color.Rgb(150, 118, 228), KrznoSvetlo = Color.Rgb(196, 176, 248);
    private static readonly Color Unutra = Color.Rgb(255, 176, 204), Oko = Color.Rgb(52, 30, 70);

    /// <summary>The head, radius <paramref name="r"/>, blinking now and then.</summary>
    public static void Glava(ICanvas c, Vector2 o, float r, Color _, Raspolozenje r2, float vreme)
    {
        float lw = Kit.Line(r * 2);
        foreach (float s in new[] { -1f, 1f })
        {
            // Ears go down before the head, which then hides their lower parts.
            var uvo = o + new Vector2(s * r * 0.68f, r * 0.72f);
            // Growing the dark ellipse and shrinking the fur one by half a line each leaves a rim
            // exactly lw wide.
            c.FillEllipse(uvo, new Vector2(r * 0.36f + lw / 2), Palette.Outline);
            c.FillEllipse(uvo, new Vector2(r * 0.36f - lw / 2), Krzno);
            c.FillEllipse(uvo, new Vector2(r * 0.19f), Unutra);
        }
        Kit.Blob(c, o, new Vector2(r, r * 0.9f), Krzno);
        c.FillEllipse(o + new Vector2(0, -r * 0.32f), new Vector2(r * 0.5f, r * 0.36f), KrznoSvetlo);
        // Eyes shut for the first 0.12 of every 3.1 time units: 6.25 leaves 0.05, so they are
        // closed.
        bool zmuri = r2 == Raspolozenje.Pospan || (vreme % 3.1f) < 0.12f;
        foreach (float s in new[] { -1f, 1f })
        {
            var e = o + new Vector2(s * r * 0.36f, r * 0.12f);
            if (zmuri)
            {
                c.StrokeLine(e + new Vector2(-r * 0.16f, 0), e + new Vector2(r * 0.16f, 0), r * 0.07f, Oko);
                continue;
            }
            float v = r2 == Raspolozenje.Iznenadjen ? 1.2f : 1f;
            c.FillEllipse(e, new Vector2(r * 0.22f, r * 0.26f) * v, Color.White);
            c.FillEllipse(e + new Vector2(r * 0.03f, -r * 0.03f), new Vector2(r * 0.13f, r * 0.16f) * v, Oko);
            c.FillEllipse(e + new Vector2(r * 0.07f, r * 0.06f), new Vector2(r * 0.05f), Color.White);
            // The end nearer the nose is higher, and s mirrors it; a blink skips the brows too.
            if (r2 == Raspolozenje.Tuzan)
                c.StrokeLine(e + new Vector2(-s * r * 0.2f, r * 0.36f), e + new Vector2(s * r * 0.16f, r * 0.28f), r * 0.06f, Oko);
        }
        c.FillEllipse(o + new Vector2(0, -r * 0.16f), new Vector2(r * 0.1f, r * 0.07f), Oko);
        c.FillEllipse(o + new Vector2(-r * 0.62f, -r * 0.2f), new Vector2(r * 0.14f, r * 0.08f), Palette.Blush);
        c.FillEllipse(o + new Vector2(r * 0.62f, -r * 0.2f), new Vector2(r * 0.14f, r * 0.08f), Palette.Blush);
        Span<Vector2> usta = stackalloc Vector2[7];
        // Positive bends the middle down into a smile (-0.44r against -0.32r at the ends),
        // negative lifts it to -0.22r.
        float zakrivljenje = r2 switch { Raspolozenje.Tuzan => -0.1f, Raspolozenje.Iznenadjen => 0f, _ => 0.12f };
        for (int i = 0; i < usta.Length; i++)
        {
            float t = i / (float)(usta.Length - 1);
            usta[i] = o + new Vector2((-0.16f + 0.32f * t) * r, (-0.32f - zakrivljenje * MathF.Sin(t * MathF.PI)) * r);
        }
        if (r2 == Raspolozenje.Iznenadjen) c.FillEllipse(o + new Vector2(0, -r * 0.38f), new Vector2(r * 0.09f, r * 0.11f), Oko);
        else c.StrokePolyline(usta, r * 0.06f, Oko, false);
    }

    /// <summary>The whole flyer: body, flapping wings (<paramref name="mah"/> 0 down .. 1 up), feet and head.</summary>
    public static void Letac(ICanvas c, Vector2 o, float r, float mah, Raspolozenje r2, float vreme)
    {
        float lw = Kit.Line(r);
        foreach (float s in new[] { -1f, 1f })
        {
            // From 0.2 radians at mah 0 to 1.1 at mah 1; the sign of s makes both tips rise
            // together.
            float ugao = s * (0.2f + 0.9f * mah);
            // Rotating before translating turns the wing about its shoulder; the reverse order
            // would swing it around the origin.
            c.PushTransform(Matrix3x2.CreateRotation(ugao) * Matrix3x2.CreateTranslation(o + new Vector2(s * r * 0.55f, -r * 0.35f)));
            var krilo = new Vector2(s * r * 0.55f, r * 0.05f);
            c.FillEllipse(krilo, new Vector2(r * 0.6f + lw / 2, r * 0.28f + lw / 2), Palette.Outline);
            c.FillEllipseGradient(krilo, new Vector2(r * 0.6f - lw / 2, r * 0.28f - lw / 2), Color.White, Palette.SkyPale);
            c.FillEllipse(krilo + new Vector2(s * r * 0.15f, -r * 0.05f), new Vector2(r * 0.3f, r * 0.08f), Palette.Sky.WithAlpha(0.5f));
            c.PopTransform();
        }
        Kit.Blob(c, o + new Vector2(0, -r * 0.55f), new Vector2(r * 0.62f, r * 0.5f), Krzno, gloss: false);
        c.FillEllipse(o + new Vector2(0, -r * 0.62f), new Vector2(r * 0.38f, r * 0.32f), KrznoSvetlo);
        foreach (float s in new[] { -1f, 1f })
            Kit.Blob(c, o + new Vector2(s * r * 0.3f, -r * 1.02f), new Vector2(r * 0.2f, r * 0.12f), Krzno, gloss: false);
        // Drawn last, the head overlaps the top of the body and hides the join.
        Glava(c, o + new Vector2(0, r * 0.15f), r * 0.7f, Krzno, r2, vreme);
    }
}
