/*
 * Draws the walls, floors, furniture and food as layered shapes, from rectangles or anchor points
 * the caller gives. The code keeps no state: movement comes only from the time passed to Window
 * and Plant, so equal arguments give the same drawing calls. Standing pieces grow upwards from
 * their bottom point and scale from one height or width. Tiled does the pattern work for Wall and
 * Floor and can be called directly. Within each piece, the order of calls decides what covers
 * what.
 */
using System.Numerics;
using ZembraNufo.Engine;

namespace ZembraNufo.Game.art;

/// <summary>Rooms and furniture in the kit's style. Units are the caller's; rectangles give the extent.</summary>
public static class RoomArt
{
    /// <summary>A wall of repeated texture tiles (or a soft colour) with a skirting board.</summary>
    public static void Wall(ICanvas c, RectF r, Texture? pattern, float tile, Color tint)
    {
        // Without a pattern the tint is not used; the wall is a fixed peach gradient.
        if (pattern is null) c.FillGradientRect(r, Palette.Shade(Palette.Peach, 0.4f), Palette.Peach);
        else Tiled(c, r, pattern, tile, tint);
        // Light from above, a little shade at the bottom.
        c.FillGradientRect(new RectF(r.X, r.YMax - r.Height * 0.25f, r.Width, r.Height * 0.25f), Color.White.WithAlpha(0.18f), Color.White.WithAlpha(0));
        c.FillGradientRect(new RectF(r.X, r.Y, r.Width, r.Height * 0.2f), Palette.Outline.WithAlpha(0), Palette.Outline.WithAlpha(0.12f));
    }

    /// <summary>
    /// Also paints the skirting board, which rises above the top of its rectangle, so draw the wall
    /// first or it will cover the board.
    /// </summary>
    public static void Floor(ICanvas c, RectF r, Texture? pattern, float tile)
    {
        if (pattern is null) c.FillRect(r, Palette.Wood);
        else Tiled(c, r, pattern, tile, Color.White);
        // Darkens the top 30%, where the floor meets the wall, fading out towards the viewer.
        c.FillGradientRect(new RectF(r.X, r.YMax - r.Height * 0.3f, r.Width, r.Height * 0.3f), Palette.Outline.WithAlpha(0.18f), Palette.Outline.WithAlpha(0));
        float h = r.Height * 0.035f;
        // The plum strip runs from 0.2h below the floor's top edge to 1.4h above it, so the wooden
        // board painted next shows a border of 0.2h below and 0.4h above.
        c.FillRect(new RectF(r.X, r.YMax - h * 0.2f, r.Width, h * 1.6f), Palette.Outline);
        c.FillGradientRect(new RectF(r.X, r.YMax, r.Width, h), Palette.WoodLight, Palette.Wood);
    }

    /// <summary>Covers a rectangle with copies of a texture <paramref name="tile"/> units wide, cut at
    /// the edges; <paramref name="sabij"/> below 1 flattens the copies (a rug seen lying on the floor).</summary>
    public static void Tiled(ICanvas c, RectF r, Texture t, float tile, Color tint, float sabij = 1)
    {
        // The tile's height follows the texture's proportions: a 200 by 100 texture at tile 40
        // gives 20, or 10 with sabij 0.5. Both tile and sabij must be above 0, because a zero step
        // would never move the loops forward.
        float tw = tile, th = tile * sabij * t.Height / t.Width;
        // Tiling starts at the bottom left, so cut tiles fall at the right and top. The small
        // tolerance stops rounding errors from adding a hair-thin extra row or column.
        for (float y = r.Y; y < r.YMax - 1e-4f; y += th)
        for (float x = r.X; x < r.XMax - 1e-4f; x += tw)
        {
            // A width of 100 with tiles of 40 gives 40, 40 and 20; the last one takes half of the
            // source's width, so the pattern is cut and not squeezed.
            float w = MathF.Min(tw, r.XMax - x), h = MathF.Min(th, r.YMax - y);
            // The source is cut from the texture's top-left, matching the cut at the right and top.
            c.DrawTexture(t, new RectF(x, y, w, h), tint, new RectF(0, t.Height * (1 - h / th), t.Width * w / tw, t.Height * h / th));
        }
    }

    /// <summary>A window with sky, a sun, a cloud and curtains.</summary>
    public static void Window(ICanvas c, RectF r, float time)
    {
        float lw = Kit.Line(r.Width * 0.5f);
        // The frame is a larger panel painted under the pane; the sky then covers its middle and
        // leaves the border showing.
        Kit.Panel(c, Kit.Grow(r, lw * 2), lw * 3, Palette.Cream, lw);
        c.FillGradientRect(r, Palette.Sky, Palette.SkyPale);
        var sun = new Vector2(r.X + r.Width * 0.72f, r.Y + r.Height * 0.72f);
        c.FillEllipseGradient(sun, new Vector2(r.Width * 0.2f), Palette.Sunny.WithAlpha(0.5f), Palette.Sunny.WithAlpha(0));
        c.FillEllipse(sun, new Vector2(r.Width * 0.1f), Palette.Sunny);
        // Goes from 0 to 0.4 of the width in about 33 seconds, then jumps back to the start.
        float drift = (time * 0.03f % 1f) * r.Width * 0.4f;
        // Nothing clips the cloud. Its size keeps it in the pane: it spans 0.14 to 0.46 of the
        // width at the start and reaches about 0.85 at the end of the drift.
        Cloud(c, new Vector2(r.X + r.Width * 0.3f + drift, r.Y + r.Height * 0.45f), r.Width * 0.16f);
        // The bars come after the cloud so that it passes behind them.
        c.FillRect(new RectF(r.Center.X - lw / 2, r.Y, lw, r.Height), Palette.Cream);
        c.FillRect(new RectF(r.X, r.Center.Y - lw / 2, r.Width, lw), Palette.Cream);
        c.StrokeRoundedRect(r, lw, lw * 0.6f, Palette.OutlineSoft);
        // Curtains and rod.
        Curtain(c, new RectF(r.X - r.Width * 0.2f, r.Y - r.Height * 0.1f, r.Width * 0.32f, r.Height * 1.2f), -1);
        // Mirrors the left curtain: each covers 0.12 of the pane's width and hangs 0.2 outside it.
        Curtain(c, new RectF(r.XMax - r.Width * 0.12f, r.Y - r.Height * 0.1f, r.Width * 0.32f, r.Height * 1.2f), 1);
        // Drawn last, so the rod lies across the tops of both curtains.
        c.FillRoundedRect(new RectF(r.X - r.Width * 0.28f, r.YMax + r.Height * 0.08f, r.Width * 1.56f, lw * 1.6f), lw, Palette.WoodDark);
    }

    private static void Cloud(ICanvas c, Vector2 at, float s)
    {
        var w = Color.White.WithAlpha(0.95f);
        c.FillEllipse(at, new Vector2(s, s * 0.55f), w);
        // Two round puffs over a flat base; together they span from -s to 0.95s, which Window
        // relies on to keep the cloud inside.
        c.FillEllipse(at + new Vector2(-s * 0.5f, s * 0.2f), new Vector2(s * 0.5f), w);
        c.FillEllipse(at + new Vector2(s * 0.35f, s * 0.35f), new Vector2(s * 0.6f), w);
    }

    private static void Curtain(ICanvas c, RectF r, int side)
    {
        var fill = Palette.Coral;
        float lw = Kit.Line(r.Width);
        // Six points go down the inner edge and six come back up the outer one, forming a closed
        // loop that does not cross itself.
        Span<Vector2> pts = stackalloc Vector2[12];
        for (int i = 0; i < 6; i++)
        {
            float t = i / 5f;
            float inward = side < 0 ? r.XMax : r.X;
            // The sine is 0 at top and bottom, so the edge is pinned there and bulges between.
            // Multiplying by -side sends the bulge towards the window's middle, past the rectangle
            // by about a third of its width.
            float wave = MathF.Sin(t * MathF.PI) * r.Width * 0.35f * -side;
            pts[i] = new Vector2(inward + wave, r.YMax - t * r.Height);
        }
        float outside = side < 0 ? r.X : r.XMax;
        for (int i = 0; i < 6; i++) pts[6 + i] = new Vector2(outside, r.Y + i / 5f * r.Height);
        c.FillPolygon(pts, fill);
        c.StrokePolyline(pts, lw, Palette.Outline, true);
        for (int i = 1; i < 3; i++)
        {
            // Folds are measured from the outer edge, at 25% and 50% of the width, so the two
            // curtains mirror each other.
            float x = side < 0 ? r.X + r.Width * i * 0.25f : r.XMax - r.Width * i * 0.25f;
            c.StrokeLine(new Vector2(x, r.YMax - lw), new Vector2(x, r.Y + lw), lw * 0.7f, Palette.Shade(fill, -0.2f));
        }
    }

    /// <summary>A framed picture of a heart on the wall.</summary>
    public static void Picture(ICanvas c, RectF r)
    {
        float lw = Kit.Line(r.Width * 0.5f);
        Kit.Panel(c, r, lw * 2, Palette.WoodLight, lw);
        // The inset is 14% of the width on all four sides, so the height must be more than 28% of
        // the width for anything to remain.
        var inner = Kit.Grow(r, -r.Width * 0.14f);
        c.FillRoundedRectGradient(inner, lw, Palette.Shade(Palette.Mint, 0.4f), Palette.Mint);
        Kit.Heart(c, inner.Center, inner.Width * 0.45f, Palette.Pink);
    }

    public static void Rug(ICanvas c, Vector2 center, Vector2 radii, Texture? pattern)
    {
        Kit.GroundShadow(c, center - new Vector2(0, radii.Y * 0.1f), radii.X * 2.1f);
        // The border and rings take their thickness from the vertical radius, the small one for a
        // rug seen lying flat, so they stay thin when the rug is wide.
        c.FillEllipse(center, radii + new Vector2(radii.Y * 0.08f), Palette.Outline);
        c.FillEllipseGradient(center, radii, Palette.Shade(Palette.Lavender, 0.35f), Palette.Lavender);
        c.StrokeEllipse(center, radii * 0.8f, radii.Y * 0.07f, Color.White.WithAlpha(0.7f));
        c.StrokeEllipse(center, radii * 0.55f, radii.Y * 0.05f, Palette.Shade(Palette.Lavender, -0.15f));
    }

    /// <summary>A potted plant standing at <paramref name="bottom"/>, <paramref name="h"/> tall.</summary>
    public static void Plant(ICanvas c, Vector2 bottom, float h, float time)
    {
        float lw = Kit.Line(h * 0.3f);
        Kit.GroundShadow(c, bottom, h * 0.6f);
        // Swings about 3 degrees to either side, once in roughly 4.8 seconds; one value is shared,
        // so the leaves move together.
        float sway = MathF.Sin(time * 1.3f) * 0.05f;
        // Five leaves fan out from one pivot: i = -2 leans left by 0.7 radians, 0 stands upright,
        // 2 leans right. The outer ones sit lower on their stems.
        for (int i = -2; i <= 2; i++)
        {
            // The pivot lies just below the pot's top at 0.4h. The pot and its rim are painted
            // afterwards and hide the leaf bases.
            var baseP = bottom + new Vector2(0, h * 0.38f);
            c.PushTransform(Matrix3x2.CreateRotation(-i * 0.35f + sway) * Matrix3x2.CreateTranslation(baseP));
            var leafC = new Vector2(0, h * (0.28f - MathF.Abs(i) * 0.04f));
            c.FillEllipse(leafC, new Vector2(h * 0.11f + lw / 2, h * 0.26f + lw / 2), Palette.Outline);
            c.FillEllipseGradient(leafC, new Vector2(h * 0.11f - lw / 2, h * 0.26f - lw / 2), Palette.Shade(Palette.Leaf, 0.25f), Palette.Leaf);
            c.StrokeLine(new Vector2(0, 0), leafC + new Vector2(0, h * 0.15f), lw * 0.6f, Palette.Shade(Palette.Leaf, -0.25f));
            c.PopTransform();
        }
        Span<Vector2> pot = stackalloc Vector2[]
        {
            bottom + new Vector2(-h * 0.16f, 0), bottom + new Vector2(h * 0.16f, 0),
            bottom + new Vector2(h * 0.21f, h * 0.4f), bottom + new Vector2(-h * 0.21f, h * 0.4f),
        };
        c.FillPolygon(pot, Palette.Coral);
        c.StrokePolyline(pot, lw, Palette.Outline, true);
        c.FillRoundedRect(new RectF(bottom.X - h * 0.24f, bottom.Y + h * 0.34f, h * 0.48f, h * 0.1f), h * 0.04f, Palette.Outline);
        c.FillRoundedRect(new RectF(bottom.X - h * 0.23f + lw / 3, bottom.Y + h * 0.345f + lw / 3, h * 0.46f - lw, h * 0.09f - lw), h * 0.03f, Palette.Shade(Palette.Coral, 0.15f));
    }

    /// <summary>A floor lamp standing at <paramref name="bottom"/>; <paramref name="glow"/> 0..1.</summary>
    public static void Lamp(ICanvas c, Vector2 bottom, float h, float glow)
    {
        float lw = Kit.Line(h * 0.2f);
        Kit.GroundShadow(c, bottom, h * 0.4f);
        var top = bottom + new Vector2(0, h * 0.78f);
        // Only the halo depends on glow: 0 makes it invisible and 1 gives its centre an alpha of
        // 0.35. It is painted first so that the stand and shade stay crisp in front of it.
        c.FillEllipseGradient(top + new Vector2(0, -h * 0.05f), new Vector2(h * 0.45f), Palette.Sunny.WithAlpha(0.35f * glow), Palette.Sunny.WithAlpha(0));
        // The pole goes before the foot and shade, which cover its two ends.
        c.StrokeLine(bottom + new Vector2(0, h * 0.04f), top, lw * 1.3f, Palette.Outline);
        c.FillEllipse(bottom + new Vector2(0, h * 0.03f), new Vector2(h * 0.14f, h * 0.04f), Palette.Outline);
        Span<Vector2> shade = stackalloc Vector2[]
        {
            top + new Vector2(-h * 0.2f, -h * 0.04f), top + new Vector2(h * 0.2f, -h * 0.04f),
            top + new Vector2(h * 0.12f, h * 0.2f), top + new Vector2(-h * 0.12f, h * 0.2f),
        };
        c.FillPolygon(shade, Palette.Shade(Palette.Sunny, 0.35f));
        c.StrokePolyline(shade, lw, Palette.Outline, true);
    }

    /// <summary>A soft sofa, <paramref name="w"/> wide, standing at <paramref name="bottom"/>.</summary>
    public static void Sofa(ICanvas c, Vector2 bottom, float w, Color fill)
    {
        // The height follows the width, and one outline width serves all the panels, so a thin arm
        // and the wide back match.
        float h = w * 0.45f, lw = Kit.Line(h * 0.5f);
        Kit.GroundShadow(c, bottom, w * 1.05f);
        // Back, seat, then arms, each overlapping the one before. Their own shadows are off
        // because the ground shadow serves the whole sofa.
        Kit.Panel(c, new RectF(bottom.X - w * 0.44f, bottom.Y + h * 0.35f, w * 0.88f, h * 0.65f), h * 0.2f, fill, lw, shadow: false);
        Kit.Panel(c, new RectF(bottom.X - w * 0.46f, bottom.Y + h * 0.12f, w * 0.92f, h * 0.38f), h * 0.14f, Palette.Shade(fill, 0.1f), lw, shadow: false);
        Kit.Panel(c, new RectF(bottom.X - w * 0.5f, bottom.Y + h * 0.1f, w * 0.14f, h * 0.58f), h * 0.07f, Palette.Shade(fill, -0.05f), lw, shadow: false);
        Kit.Panel(c, new RectF(bottom.X + w * 0.36f, bottom.Y + h * 0.1f, w * 0.14f, h * 0.58f), h * 0.07f, Palette.Shade(fill, -0.05f), lw, shadow: false);
        // The feet reach 0.14h while the arms begin at 0.1h, so they overlap and leave no gap.
        c.FillRoundedRect(new RectF(bottom.X - w * 0.4f, bottom.Y, w * 0.06f, h * 0.14f), lw, Palette.WoodDark);
        c.FillRoundedRect(new RectF(bottom.X + w * 0.34f, bottom.Y, w * 0.06f, h * 0.14f), lw, Palette.WoodDark);
    }
}

/// <summary>Food in the kit's style, drawn into a square <paramref name="size"/> across centred on a point.</summary>
public static class FoodArt
{
    /// <summary>
    /// Cookie is drawn by the default branch of Draw, so a new kind without its own case would come
    /// out as a cookie.
    /// </summary>
    public enum Kind { Apple, Cupcake, Carrot, Cookie }

    public static void Draw(ICanvas c, Kind kind, Vector2 at, float size)
    {
        // Distances below are shares of the half-size r, measured from the centre. The outline
        // width comes from the whole size, so small parts do not each work out their own.
        float r = size / 2, lw = Kit.Line(size);
        switch (kind)
        {
            case Kind.Apple:
                Kit.Blob(c, at + new Vector2(0, -r * 0.1f), new Vector2(r * 0.85f, r * 0.8f), Palette.Coral, lw);
                c.StrokeLine(at + new Vector2(0, r * 0.55f), at + new Vector2(r * 0.08f, r * 0.95f), lw * 1.2f, Palette.WoodDark);
                // Rotating before moving tilts the leaf about its own centre, next to the stem.
                c.PushTransform(Matrix3x2.CreateRotation(-0.6f) * Matrix3x2.CreateTranslation(at + new Vector2(r * 0.32f, r * 0.8f)));
                Kit.Blob(c, Vector2.Zero, new Vector2(r * 0.28f, r * 0.13f), Palette.Leaf, lw * 0.7f, gloss: false);
                c.PopTransform();
                break;
            case Kind.Cupcake:
                Span<Vector2> cup = stackalloc Vector2[]
                {
                    at + new Vector2(-r * 0.55f, -r * 0.85f), at + new Vector2(r * 0.55f, -r * 0.85f),
                    at + new Vector2(r * 0.75f, -r * 0.05f), at + new Vector2(-r * 0.75f, -r * 0.05f),
                };
                c.FillPolygon(cup, Palette.Sky);
                c.StrokePolyline(cup, lw, Palette.Outline, true);
                // Frosting is stacked from the bottom up, each blob covering the top of the one
                // below, with the cherry last.
                Kit.Blob(c, at + new Vector2(0, r * 0.2f), new Vector2(r * 0.8f, r * 0.42f), Palette.Pink, lw);
                Kit.Blob(c, at + new Vector2(0, r * 0.55f), new Vector2(r * 0.5f, r * 0.32f), Palette.Pink, lw);
                Kit.Blob(c, at + new Vector2(0, r * 0.9f), new Vector2(r * 0.16f), Palette.Coral, lw * 0.7f);
                // Four sprinkles spaced 0.28r apart; i % 2 sets them in turn at 0.22r and 0.4r,
                // one row on each layer of frosting.
                for (int i = 0; i < 4; i++)
                    c.FillRoundedRect(new RectF(at.X - r * 0.45f + i * r * 0.28f, at.Y + r * (0.22f + (i % 2) * 0.18f), r * 0.12f, r * 0.05f), r * 0.025f, Palette.Pick(new[] { Palette.Sunny, Palette.Mint, Palette.Lavender, Color.White }, i));
                break;
            case Kind.Carrot:
                Span<Vector2> body = stackalloc Vector2[] { at + new Vector2(-r * 0.35f, r * 0.5f), at + new Vector2(r * 0.35f, r * 0.5f), at + new Vector2(0, -r * 0.95f) };
                // The greens are painted before the root is filled, so its top edge covers their
                // lower ends.
                for (int i = -1; i <= 1; i++)
                {
                    c.PushTransform(Matrix3x2.CreateRotation(i * 0.45f) * Matrix3x2.CreateTranslation(at + new Vector2(0, r * 0.6f)));
                    Kit.Blob(c, new Vector2(0, r * 0.2f), new Vector2(r * 0.12f, r * 0.3f), Palette.Leaf, lw * 0.7f, gloss: false);
                    c.PopTransform();
                }
                c.FillPolygon(body, Palette.Orange);
                c.StrokePolyline(body, lw, Palette.Outline, true);
                c.StrokeLine(at + new Vector2(-r * 0.15f, r * 0.1f), at + new Vector2(r * 0.05f, r * 0.1f), lw * 0.7f, Palette.Shade(Palette.Orange, -0.25f));
                c.StrokeLine(at + new Vector2(-r * 0.05f, -r * 0.35f), at + new Vector2(r * 0.12f, -r * 0.35f), lw * 0.7f, Palette.Shade(Palette.Orange, -0.25f));
                break;
            default:
                Kit.Blob(c, at, new Vector2(r * 0.85f), Palette.WoodLight, lw);
                for (int i = 0; i < 5; i++)
                {
                    // Steps of 1.3 radians spread five chips over almost a full turn, while i % 3
                    // varies their distance between 0.25r, 0.35r and 0.45r. The farthest edge is
                    // at 0.55r, well inside the cookie's 0.85r, and the fixed formula keeps the
                    // chips from moving between frames.
                    float a = i * 1.3f + 0.4f;
                    c.FillEllipse(at + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r * (0.25f + 0.1f * (i % 3)), new Vector2(r * 0.1f), Palette.Shade(Palette.WoodDark, -0.3f));
                }
                break;
        }
    }
}
