/*
 * Draws the decor shop card's swatch and the pictures on its category tabs, straight onto the
 * canvas it is given. The card's drawing callback calls Uzorak with the selected category, and
 * MestoPredmeta gives that card the box for a fridge or lamp. The Ikona methods are stored as
 * delegates in the shops' catalogues and handed on when the tabs are built. Nothing is kept
 * between calls, so each picture depends only on its arguments. Shapes are painted back to front
 * with y pointing up, so the order of the calls decides what covers what.
 */
using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.art;

namespace ZembraNufo.Game.rooms.Decor;

/// <summary>The decor shops' own look: the category icons (in the round button's units, about -1..1)
/// and the swatch of the previewed item on the card.</summary>
public static class DecorIzgled
{
    /// <summary>The swatch: the previewed finish in a wooden frame (or, for the fridges and lamps, the
    /// soft backdrop their item objects stand on), with a gentle shine passing over it.</summary>
    public static void Uzorak(ICanvas c, RectF r, KategorijaDecora kat, float t)
    {
        // Each layer covers the middle of the one before, which leaves a dark ring and a wooden
        // ring, each 0.06 wide, around the swatch.
        c.FillRoundedRect(Kit.Grow(r, 0.12f), 0.32f, Palette.Outline);
        c.FillRoundedRect(Kit.Grow(r, 0.06f), 0.3f, Palette.WoodLight);
        // Tested before the material, because these items are drawn by objects of their own one
        // layer above and need only a backdrop here.
        if (kat.Predmet is not null)
            c.FillGradientRect(r, Palette.Shade(Palette.Sky, 0.6f), Palette.Shade(Palette.Peach, 0.5f));
        else if (kat.Materijal?.MainTexture is { } tekstura)
        {
            // Repeats are held between 1 and 5, so the divisor is never zero and dense patterns
            // stay readable. With the card's width of 1.3 the size passed on is 3.25 at one repeat
            // and 0.65 at five or more.
            float ponavljanje = MathF.Max(1, kat.Materijal.MainTextureScale.X);
            RoomArt.Tiled(c, r, tekstura, r.Width * 2.5f / MathF.Min(ponavljanje, 5f), Color.White);
        }
        else c.FillRect(r, Palette.Cream);
        // The offset runs from -0.6 to 1.6 widths and starts again after 2.2 / 0.45, about 4.9
        // units of t. The band is over the swatch only between -0.18 and 1, so there is a pause
        // between two shines.
        float x = r.X + ((t * 0.45f) % 2.2f - 0.6f) * r.Width;
        // Clips the band to the swatch by hand. At an offset of 0.9 with width 1.3 and left edge
        // -0.65, it would span 0.52 to 0.754 and is cut at 0.65, leaving 0.13. Outside the swatch
        // the width is clamped to 0.
        var sjaj = new RectF(MathF.Max(r.X, x), r.Y, MathF.Max(0, MathF.Min(r.XMax, x + r.Width * 0.18f) - MathF.Max(r.X, x)), r.Height);
        if (sjaj.Width > 0) c.FillRect(sjaj, Color.White.WithAlpha(0.22f));
        c.FillRect(new RectF(r.X, r.YMax - r.Height * 0.16f, r.Width, r.Height * 0.16f), Color.White.WithAlpha(0.15f));
    }

    /// <summary>Where a fridge or lamp stands in the swatch <paramref name="r"/>.</summary>
    public static RectF MestoPredmeta(RectF r) => new(r.X + r.Width * 0.2f, r.Y + r.Height * 0.06f, r.Width * 0.6f, r.Height * 0.88f);

    public static void IkonaZid(ICanvas c)
    {
        var r = new RectF(-0.62f, -0.6f, 1.24f, 1.2f);
        c.FillRoundedRect(r, 0.12f, Palette.Cream);
        for (int k = 0; k < 3; k++) c.FillRect(new RectF(-0.5f + k * 0.42f, -0.6f, 0.18f, 1.2f), Palette.Pink);
        // Painted after the stripes so that it cuts them off at the bottom.
        c.FillRect(new RectF(-0.62f, -0.6f, 1.24f, 0.3f), Palette.WoodLight);
        c.StrokeRoundedRect(r, 0.12f, 0.08f, Palette.Outline);
        Kit.Heart(c, new Vector2(0, 0.15f), 0.42f, Palette.Coral);
    }

    public static void IkonaPod(ICanvas c)
    {
        Span<Vector2> s = stackalloc Vector2[] { new(-0.75f, -0.55f), new(0.75f, -0.55f), new(0.45f, 0.45f), new(-0.45f, 0.45f) };
        c.FillPolygon(s, Palette.Wood);
        for (int k = 1; k < 4; k++)
        {
            // The board lines follow the slanted sides: the half width shrinks by 0.3 over a
            // height of 1, so by 0.075 for each step of 0.25. For k = 2 the line lies at y = -0.05
            // and reaches 0.6 to either side.
            float y = -0.55f + k * 0.25f, w = 0.75f - k * 0.075f;
            c.StrokeLine(new Vector2(-w, y), new Vector2(w, y), 0.05f, Palette.WoodDark);
        }
        c.StrokePolyline(s, 0.08f, Palette.Outline, true);
    }

    public static void IkonaTepih(ICanvas c)
    {
        var r = new RectF(-0.6f, -0.45f, 1.2f, 0.9f);
        for (int k = 0; k < 6; k++)
        {
            float y = -0.38f + k * 0.15f;
            c.StrokeLine(new Vector2(-0.78f, y), new Vector2(-0.6f, y), 0.05f, Color.White);
            c.StrokeLine(new Vector2(0.6f, y), new Vector2(0.78f, y), 0.05f, Color.White);
        }
        c.FillRoundedRect(r, 0.14f, Palette.Lavender);
        c.StrokeRoundedRect(Kit.Grow(r, -0.14f), 0.08f, 0.06f, Color.White);
        c.FillEllipse(Vector2.Zero, new Vector2(0.18f, 0.14f), Palette.Sunny);
        c.StrokeRoundedRect(r, 0.14f, 0.08f, Palette.Outline);
    }

    public static void IkonaStolnjak(ICanvas c)
    {
        // The legs reach up to -0.1 and the cloth hangs down to -0.25, so the cloth, painted
        // later, hides their tops.
        c.FillRect(new RectF(-0.45f, -0.7f, 0.12f, 0.6f), Palette.WoodDark);
        c.FillRect(new RectF(0.33f, -0.7f, 0.12f, 0.6f), Palette.WoodDark);
        Span<Vector2> s = stackalloc Vector2[] { new(-0.7f, 0.25f), new(0.7f, 0.25f), new(0.82f, -0.25f), new(-0.82f, -0.25f) };
        c.FillPolygon(s, Palette.Coral);
        // The last stripe ends at 0.68, inside the cloth's narrower top edge at 0.7, so the
        // stripes need no clipping.
        for (int k = 0; k < 4; k++) c.FillRect(new RectF(-0.62f + k * 0.38f, -0.25f, 0.16f, 0.5f), Color.White.WithAlpha(0.55f));
        c.StrokePolyline(s, 0.08f, Palette.Outline, true);
        c.FillEllipse(new Vector2(0, 0.42f), new Vector2(0.2f, 0.12f), Palette.Sunny);
    }

    public static void IkonaPlocice(ICanvas c)
    {
        // Tiles of 0.4 at steps of 0.46 leave gaps of 0.06 where the background shows. Even sums
        // of x and y are mint, which gives five mint tiles and four white.
        for (int y = 0; y < 3; y++)
        for (int x = 0; x < 3; x++)
            c.FillRoundedRect(new RectF(-0.66f + x * 0.46f, -0.66f + y * 0.46f, 0.4f, 0.4f), 0.06f, (x + y) % 2 == 0 ? Palette.Mint : Color.White);
        c.StrokeRoundedRect(new RectF(-0.7f, -0.7f, 1.4f, 1.4f), 0.1f, 0.08f, Palette.Outline);
    }

    public static void IkonaVrata(ICanvas c)
    {
        var r = new RectF(-0.45f, -0.75f, 0.9f, 1.5f);
        c.FillRoundedRect(r, 0.16f, Palette.Wood);
        c.StrokeRoundedRect(new RectF(-0.3f, 0.05f, 0.6f, 0.55f), 0.08f, 0.05f, Palette.WoodDark);
        c.StrokeRoundedRect(new RectF(-0.3f, -0.62f, 0.6f, 0.55f), 0.08f, 0.05f, Palette.WoodDark);
        c.FillEllipse(new Vector2(0.28f, -0.05f), new Vector2(0.07f), Palette.Sunny);
        c.StrokeRoundedRect(r, 0.16f, 0.08f, Palette.Outline);
    }

    public static void IkonaPosteljina(ICanvas c)
    {
        var jastuk = new RectF(-0.72f, 0.05f, 0.6f, 0.42f);
        var pokrivac = new RectF(-0.78f, -0.55f, 1.56f, 0.7f);
        c.FillRoundedRect(jastuk, 0.18f, Color.White);
        c.StrokeRoundedRect(jastuk, 0.18f, 0.06f, Palette.Outline);
        // Painted over the pillow, whose lowest 0.1 it covers.
        c.FillRoundedRect(pokrivac, 0.16f, Palette.Pink);
        for (int k = 0; k < 3; k++) Kit.Star(c, new Vector2(-0.4f + k * 0.4f, -0.2f), 0.1f, Color.White);
        c.StrokeRoundedRect(pokrivac, 0.16f, 0.08f, Palette.Outline);
    }

    public static void IkonaLampa(ICanvas c)
    {
        Span<Vector2> abazur = stackalloc Vector2[] { new(-0.28f, 0.7f), new(0.28f, 0.7f), new(0.55f, 0.05f), new(-0.55f, 0.05f) };
        // The glow goes first so that the stand and shade stay crisp on top of it.
        c.FillEllipseGradient(new Vector2(0, 0.1f), new Vector2(0.8f), Palette.Sunny.WithAlpha(0.45f), Palette.Sunny.WithAlpha(0));
        c.StrokeLine(new Vector2(0, 0.05f), new Vector2(0, -0.6f), 0.12f, Palette.Outline);
        c.FillEllipse(new Vector2(0, -0.65f), new Vector2(0.35f, 0.1f), Palette.Outline);
        c.FillPolygon(abazur, Palette.Sunny);
        c.StrokePolyline(abazur, 0.08f, Palette.Outline, true);
    }
}
