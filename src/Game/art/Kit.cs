using System.Numerics;
using ZembraNufo.Engine;

namespace ZembraNufo.Game.art;

/// <summary>
/// The drawing kit: the few shapes everything in the game is made of, each drawn the same way: a
/// soft shadow below, a body with a gentle top-to-bottom shade, a round plum outline, and a white
/// gloss at the top left. Sizes are in the drawing's local units.
/// </summary>
public static class Kit
{
    /// <summary>Outline width as a share of a shape's smaller side.</summary>
    public const float OutlineShare = 0.06f;

    public static float Line(float size) => MathF.Max(0.02f, size * OutlineShare);

    /// <summary>A soft shadow under a shape resting at <paramref name="bottom"/>.</summary>
    public static void GroundShadow(ICanvas c, Vector2 bottom, float width, Color? color = null)
    {
        var col = color ?? Palette.Shadow;
        c.FillEllipseGradient(bottom, new Vector2(width / 2, width * 0.14f), col, col.WithAlpha(0));
    }

    /// <summary>A round blob: ellipse body, shade, outline and gloss.</summary>
    public static void Blob(ICanvas c, Vector2 center, Vector2 radii, Color fill, float? outline = null, bool gloss = true)
    {
        float lw = outline ?? Line(MathF.Min(radii.X, radii.Y) * 2);
        c.FillEllipse(center, radii + new Vector2(lw / 2), Palette.Outline);
        c.FillEllipseGradient(center, radii - new Vector2(lw / 2), Palette.Shade(fill, 0.1f), Palette.Shade(fill, -0.14f));
        c.FillEllipseGradient(center + new Vector2(-radii.X * 0.2f, radii.Y * 0.25f), radii * 0.6f, Color.White.WithAlpha(0.28f), Color.White.WithAlpha(0));
        if (gloss)
        {
            var g = center + new Vector2(-radii.X * 0.38f, radii.Y * 0.45f);
            c.FillEllipse(g, new Vector2(radii.X * 0.22f, radii.Y * 0.13f), Palette.Highlight);
        }
    }

    /// <summary>A rounded panel: shadow, outline, two-tone body.</summary>
    public static void Panel(ICanvas c, RectF r, float radius, Color fill, float? outline = null, bool shadow = true)
    {
        float lw = outline ?? Line(MathF.Min(r.Width, r.Height) * 0.5f);
        if (shadow) c.FillSoftShadow(new RectF(r.X + lw, r.Y - lw * 2.5f, r.Width, r.Height), radius, lw * 6, Palette.Shadow);
        c.FillRoundedRect(Grow(r, lw / 2), radius + lw / 2, Palette.Outline);
        c.FillRoundedRectGradient(Grow(r, -lw / 2), MathF.Max(0, radius - lw / 2), Palette.Shade(fill, 0.12f), Palette.Shade(fill, -0.06f));
    }

    /// <summary>A chunky button with a darker lip below; <paramref name="pressed"/> pushes it into its lip.</summary>
    public static void Button(ICanvas c, RectF r, Color fill, bool pressed = false)
    {
        float lip = r.Height * 0.12f;
        float lw = Line(MathF.Min(r.Width, r.Height) * 0.6f);
        float radius = MathF.Min(r.Width, r.Height) * 0.45f;
        float sink = pressed ? lip * 0.7f : 0;
        c.FillSoftShadow(new RectF(r.X, r.Y - lip * 1.4f, r.Width, r.Height), radius, lw * 5, Palette.Shadow);
        var lipRect = new RectF(r.X, r.Y - lip, r.Width, r.Height);
        c.FillRoundedRect(Grow(lipRect, lw / 2), radius + lw / 2, Palette.Outline);
        c.FillRoundedRect(Grow(lipRect, -lw / 2), radius, Palette.Shade(fill, -0.35f));
        var top = new RectF(r.X, r.Y - sink, r.Width, r.Height);
        c.FillRoundedRect(Grow(top, lw / 2), radius + lw / 2, Palette.Outline);
        c.FillRoundedRectGradient(Grow(top, -lw / 2), radius, Palette.Shade(fill, 0.25f), fill);
        var gloss = new RectF(top.X + top.Width * 0.14f, top.Y + top.Height * 0.58f, top.Width * 0.72f, top.Height * 0.26f);
        c.FillRoundedRect(gloss, gloss.Height / 2, Palette.Highlight.WithAlpha(0.35f));
    }

    /// <summary>A round button with an icon drawn by <paramref name="icon"/> into a unit circle.</summary>
    public static void RoundButton(ICanvas c, Vector2 center, float radius, Color fill, Action<ICanvas>? icon, bool pressed = false)
    {
        float lip = radius * 0.16f, lw = Line(radius * 2);
        float sink = pressed ? lip * 0.7f : 0;
        GroundShadow(c, center - new Vector2(0, radius + lip * 0.6f), radius * 2.1f);
        c.FillEllipse(center - new Vector2(0, lip), new Vector2(radius + lw / 2), Palette.Outline);
        c.FillEllipse(center - new Vector2(0, lip), new Vector2(radius - lw / 2), Palette.Shade(fill, -0.35f));
        var top = center - new Vector2(0, sink);
        c.FillEllipse(top, new Vector2(radius + lw / 2), Palette.Outline);
        c.FillEllipseGradient(top, new Vector2(radius - lw / 2), Palette.Shade(fill, 0.25f), Palette.Shade(fill, -0.08f));
        c.FillEllipse(top + new Vector2(-radius * 0.35f, radius * 0.45f), new Vector2(radius * 0.3f, radius * 0.16f), Palette.Highlight.WithAlpha(0.45f));
        if (icon is null) return;
        c.PushTransform(Matrix3x2.CreateScale(radius * 0.62f) * Matrix3x2.CreateTranslation(top));
        icon(c);
        c.PopTransform();
    }

    /// <summary>Text with a soft plum shadow under it, as every caption in the game.</summary>
    public static void Caption(ICanvas c, string text, Vector2 at, float size, Color color, TextAlign align = TextAlign.Center, float maxWidth = 0)
    {
        c.DrawText(text, at + new Vector2(size * 0.04f, -size * 0.07f), size, Palette.Outline.WithAlpha(0.35f), align, TextAnchor.Middle, maxWidth);
        c.DrawText(text, at, size, color, align, TextAnchor.Middle, maxWidth);
    }

    public static void Star(ICanvas c, Vector2 center, float radius, Color fill)
    {
        float lw = Line(radius * 2);
        var outer = ParticleSystem.StarPoints(stackalloc Vector2[10], radius + lw * 0.9f, (radius + lw * 0.9f) * 0.5f);
        var inner = ParticleSystem.StarPoints(stackalloc Vector2[10], radius, radius * 0.5f);
        for (int i = 0; i < outer.Length; i++) { outer[i] += center; inner[i] += center; }
        c.FillPolygon(outer, Palette.Outline);
        c.FillPolygon(inner, fill);
        c.FillEllipse(center + new Vector2(-radius * 0.18f, radius * 0.2f), new Vector2(radius * 0.16f, radius * 0.1f), Palette.Highlight);
    }

    public static void Heart(ICanvas c, Vector2 center, float size, Color fill)
    {
        c.PushTransform(Matrix3x2.CreateTranslation(center));
        ParticleSystem.DrawShape(c, ParticleShape.Heart, size + Line(size) * 2, Palette.Outline);
        ParticleSystem.DrawShape(c, ParticleShape.Heart, size, fill);
        c.FillEllipse(new Vector2(-size * 0.22f, size * 0.16f), new Vector2(size * 0.1f, size * 0.06f), Palette.Highlight);
        c.PopTransform();
    }

    public static void Coin(ICanvas c, Vector2 center, float radius)
    {
        Blob(c, center, new Vector2(radius), Palette.Sunny);
        c.StrokeEllipse(center, new Vector2(radius * 0.68f), radius * 0.1f, Palette.Shade(Palette.Orange, -0.1f).WithAlpha(0.8f));
        var star = ParticleSystem.StarPoints(stackalloc Vector2[10], radius * 0.42f, radius * 0.2f);
        for (int i = 0; i < star.Length; i++) star[i] += center;
        c.FillPolygon(star, Palette.Shade(Palette.Orange, -0.1f));
    }

    public static RectF Grow(RectF r, float by) => new(r.X - by, r.Y - by, r.Width + 2 * by, r.Height + 2 * by);
}
