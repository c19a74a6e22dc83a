/*
 * Draws the photo room from fixed coordinates and the time t, keeping no state between frames.
 * SlikanjeKameromGradnja uses these methods as drawing callbacks: the backdrop for the room, the
 * two cards for HUD objects, the icons for round buttons. Later shapes cover earlier ones, so the
 * order of calls inside a method matters, and each pushed transform is popped before its method
 * ends.
 */
using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using static ZembraNufo.Game.frame.flow.KucaIzgled;

namespace ZembraNufo.Game.rooms.SlikanjeKamerom;

/// <summary>The photo room's look: the studio backdrop, the no-camera card, the how-to, the icons.</summary>
public static class SlikanjeIzgled
{
    private static readonly RectF Ceo = new(-4.7f, -8.2f, 9.4f, 16.4f);

    /// <summary>A photo studio: a soft sweeping backdrop, two lamps and bokeh lights drifting.</summary>
    public static void Pozadina(ICanvas c, float t)
    {
        c.FillGradientRect(Ceo, Palette.Shade(Palette.Sky, 0.35f), Palette.Shade(Palette.Pink, 0.25f));
        // The index alone spreads the lights, so they keep their places between frames: light 5
        // has 9.65 % 8.4 = 1.25 and sits around x = -2.95, drifting at most 0.3 either way.
        for (int i = 0; i < 12; i++)
        {
            float x = -4.2f + (i * 1.93f) % 8.4f + 0.3f * MathF.Sin(t * 0.5f + i);
            float y = -3f + (i * 2.71f) % 10.5f + 0.3f * MathF.Cos(t * 0.4f + i);
            var boja = (i % 3) switch { 0 => Palette.Sunny, 1 => Palette.Pink, _ => Color.White };
            c.FillEllipse(new Vector2(x, y), new Vector2(0.3f + 0.15f * (i % 3)), boja.WithAlpha(0.25f));
        }
        c.FillEllipseGradient(new Vector2(0, -6.5f), new Vector2(6.5f, 2.6f), Color.White.WithAlpha(0.45f), Color.White.WithAlpha(0));
        foreach (float x in new[] { -3.9f, 3.9f })
        {
            c.StrokeLine(new Vector2(x, -7.5f), new Vector2(x, 1.4f), 0.12f, Palette.Outline);
            c.StrokeLine(new Vector2(x - 0.7f, -7.5f), new Vector2(x, -6.3f), 0.1f, Palette.Outline);
            c.StrokeLine(new Vector2(x + 0.7f, -7.5f), new Vector2(x, -6.3f), 0.1f, Palette.Outline);
            // The glow is centred on the lamp head (1.4 + 0.8 / 2 = 1.8) and drawn before it, so
            // the head stays solid on top.
            c.FillEllipseGradient(new Vector2(x, 1.8f), new Vector2(1.4f), Palette.Sunny.WithAlpha(0.45f), Palette.Sunny.WithAlpha(0));
            c.FillRoundedRect(new RectF(x - 0.45f, 1.4f, 0.9f, 0.8f), 0.2f, Palette.Outline);
        }
    }

    /// <summary>
    /// The crossed-out camera bobs around y = 0 whatever r is, so the card has to be centred on
    /// that height. Scaling comes before the move, so the offset is not shrunk: a card starting at
    /// x = -3 has its icon at -2.25.
    /// </summary>
    public static void NemaKamere(ICanvas c, RectF r, Color tint, float t)
    {
        Kit.Panel(c, r, 0.35f, Palette.Cream * tint);
        c.PushTransform(Matrix3x2.CreateScale(0.55f) * Matrix3x2.CreateTranslation(r.X + 0.75f, 0.05f * MathF.Sin(t * 3)));
        IkonaKamera(c);
        c.StrokeLine(new Vector2(-0.9f, -0.9f), new Vector2(0.9f, 0.9f), 0.22f, Palette.Coral * tint);
        c.PopTransform();
    }

    /// <summary>How to pose: drag with one finger, pinch and twist with two.</summary>
    public static void Pomoc(ICanvas c, Color tint, float t)
    {
        var r = new RectF(-3.4f, -3.3f, 6.8f, 6.6f);
        Kartica(c, r, Palette.Pink, tint);
        // Runs from 0 to 1 every two seconds. The motions below take the sine of one full turn of
        // it, so they end where they began and the loop shows no jump.
        float f = (t % 2f) / 2f;
        // one finger drags
        var a = new Vector2(-1.6f + 1.0f * MathF.Sin(f * MathF.Tau), 1.2f);
        Kit.Blob(c, new Vector2(-1.6f, 1.2f), new Vector2(0.7f), Palette.Lavender * tint);
        c.FillEllipse(a, new Vector2(0.28f), Palette.Coral.WithAlpha(0.85f) * tint);
        // two fingers pinch
        float d = 0.5f + 0.4f * MathF.Sin(f * MathF.Tau);
        // d swings between 0.1 and 0.9, so the blob's radius follows the fingers from 0.44 to
        // 0.76.
        Kit.Blob(c, new Vector2(1.6f, 1.2f), new Vector2(0.4f + 0.4f * d), Palette.Lavender * tint);
        c.FillEllipse(new Vector2(1.6f - d, 1.2f - d), new Vector2(0.25f), Palette.Coral.WithAlpha(0.85f) * tint);
        c.FillEllipse(new Vector2(1.6f + d, 1.2f + d), new Vector2(0.25f), Palette.Coral.WithAlpha(0.85f) * tint);
        // and twist
        float u = MathF.Sin(f * MathF.Tau) * 0.6f;
        var m = new Vector2(0, -1.4f);
        // Rotating before translating turns the blob and both fingers about the blob's own centre,
        // by up to 0.6 radians (about 34 degrees) each way.
        c.PushTransform(Matrix3x2.CreateRotation(u) * Matrix3x2.CreateTranslation(m));
        Kit.Blob(c, Vector2.Zero, new Vector2(0.75f, 0.6f), Palette.Lavender * tint);
        c.FillEllipse(new Vector2(-0.9f, 0), new Vector2(0.25f), Palette.Coral.WithAlpha(0.85f) * tint);
        c.FillEllipse(new Vector2(0.9f, 0), new Vector2(0.25f), Palette.Coral.WithAlpha(0.85f) * tint);
        c.PopTransform();
    }

    public static void IkonaPitanje(ICanvas c) => c.DrawText("?", new Vector2(0, 0.05f), 2.3f, Color.White);

    public static void IkonaZamena(ICanvas c)
    {
        c.StrokeEllipse(Vector2.Zero, new Vector2(0.45f), 0.14f, Color.White);
        Span<Vector2> s = stackalloc Vector2[] { new(0.25f, 0.35f), new(0.6f, 0.1f), new(0.65f, 0.55f) };
        c.FillPolygon(s, Color.White);
    }

    public static void IkonaPauza(ICanvas c)
    {
        c.FillRoundedRect(new RectF(-0.4f, -0.45f, 0.28f, 0.9f), 0.08f, Color.White);
        c.FillRoundedRect(new RectF(0.12f, -0.45f, 0.28f, 0.9f), 0.08f, Color.White);
    }

    public static void IkonaPusti(ICanvas c)
    {
        // The tip reaches further out than the back edge so that the triangle balances near the
        // middle: (-0.3 + 0.55 - 0.3) / 3 is about -0.02.
        Span<Vector2> s = stackalloc Vector2[] { new(-0.3f, -0.5f), new(0.55f, 0), new(-0.3f, 0.5f) };
        c.FillPolygon(s, Color.White);
    }

    public static void IkonaVrati(ICanvas c)
    {
        Span<Vector2> luk = stackalloc Vector2[7];
        for (int i = 0; i < luk.Length; i++)
        {
            // The seven points go from 36 to 288 degrees in steps of 42; dividing by Length - 1
            // puts the last one exactly on the end.
            float a = MathF.PI * (0.2f + 1.4f * i / (luk.Length - 1));
            luk[i] = new Vector2(MathF.Cos(a), MathF.Sin(a)) * 0.45f;
        }
        c.StrokePolyline(luk, 0.14f, Color.White, false);
        // The arrowhead covers the arc's first point, near (0.36, 0.26).
        Span<Vector2> s = stackalloc Vector2[] { new(0.2f, 0.15f), new(0.55f, 0.45f), new(0.6f, 0.0f) };
        c.FillPolygon(s, Color.White);
    }
}
