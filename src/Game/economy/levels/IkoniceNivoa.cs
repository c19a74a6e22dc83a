/*
 * Paints one small vector picture per call, chosen by element number, on the canvas it is given.
 * Crtaj keeps no state: each case is a fixed list of shapes in units around the origin, with y
 * upward, so the caller's canvas decides place and size. Later shapes cover earlier ones, which
 * makes the order of calls within a case part of the picture. Many outlines are simply a larger
 * dark shape with a smaller coloured one on top, so the two must be resized together.
 */
using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.art;

namespace ZembraNufo.Game.economy.levels;

/// <summary>The pictures of the unlock kinds, by icon element (element 12 is the lamp, 13 the
/// food), each drawn inside a circle of radius 1 around the origin.</summary>
public static class IkoniceNivoa
{
    /// <summary>
    /// One more than the highest case in Crtaj; a new picture needs its case and this count changed
    /// together.
    /// </summary>
    public const int Broj = 14;

    /// <summary>
    /// An element outside 0..13 matches no case and draws nothing, without an error.
    /// </summary>
    public static void Crtaj(ICanvas c, int element, Color tint)
    {
        var o = Palette.Outline * tint;
        switch (element)
        {
            case 0: // hat
                c.FillEllipse(new Vector2(0, -0.35f), new Vector2(0.95f, 0.26f), o);
                c.FillEllipse(new Vector2(0, -0.35f), new Vector2(0.86f, 0.19f), Palette.Coral * tint);
                // The crown comes after the brim and hides its middle, so the brim seems to run
                // around it.
                c.FillRoundedRect(new RectF(-0.5f, -0.4f, 1f, 1.05f), 0.3f, o);
                c.FillRoundedRect(new RectF(-0.42f, -0.34f, 0.84f, 0.92f), 0.26f, Palette.Coral * tint);
                // As wide as the crown's coloured part, not its outline, so the dark edge stays
                // visible at both ends of the band.
                c.FillRect(new RectF(-0.42f, -0.25f, 0.84f, 0.2f), Palette.Sunny * tint);
                break;
            case 1: // glasses
                foreach (float x in new[] { -0.45f, 0.45f })
                {
                    c.FillEllipse(new Vector2(x, 0), new Vector2(0.4f, 0.34f), o);
                    c.FillEllipse(new Vector2(x, 0), new Vector2(0.3f, 0.25f), Palette.SkyPale * tint);
                    c.FillEllipse(new Vector2(x - 0.1f, 0.08f), new Vector2(0.08f, 0.05f), Palette.Highlight);
                }
                // The bridge runs 0.05 into each frame, whose inner edge is at 0.05, and stops
                // short of the glass, which begins at 0.15.
                c.StrokeLine(new Vector2(-0.1f, 0.05f), new Vector2(0.1f, 0.05f), 0.1f, o);
                break;
            case 2: // eyes
                foreach (float x in new[] { -0.42f, 0.42f })
                {
                    c.FillEllipse(new Vector2(x, 0), new Vector2(0.36f, 0.46f), o);
                    c.FillEllipse(new Vector2(x, 0), new Vector2(0.3f, 0.4f), Color.White * tint);
                    // The offset has the same sign for both eyes, not mirrored, so they look the
                    // same way; the iris still ends at 0.23, inside the white's 0.3.
                    c.FillEllipse(new Vector2(x + 0.05f, -0.04f), new Vector2(0.18f, 0.22f), Palette.Blue * tint);
                    c.FillEllipse(new Vector2(x + 0.1f, 0.06f), new Vector2(0.06f), Color.White * tint);
                }
                break;
            case 3: // skin: a fur swatch
                Kit.Blob(c, Vector2.Zero, new Vector2(0.8f, 0.72f), Palette.Mint * tint);
                // Five spots from x -0.45 to 0.43, the odd ones 0.05 higher so that they don't
                // form a straight row.
                for (int i = 0; i < 5; i++)
                    c.FillEllipse(new Vector2(-0.45f + i * 0.22f, 0.05f * (i % 2) - 0.1f), new Vector2(0.09f, 0.13f), Palette.Leaf * tint);
                break;
            case 4: // outfit
            {
                // Points run clockwise from the left sleeve and mirror each other about x = 0, so
                // moving one means moving its partner. The fill and the closed outline share them.
                Span<Vector2> s = stackalloc Vector2[] { new(-0.8f, 0.35f), new(-0.35f, 0.72f), new(0.35f, 0.72f), new(0.8f, 0.35f), new(0.55f, 0.02f), new(0.42f, 0.16f), new(0.42f, -0.72f), new(-0.42f, -0.72f), new(-0.42f, 0.16f), new(-0.55f, 0.02f) };
                c.FillPolygon(s, Palette.Purple * tint);
                c.StrokePolyline(s, 0.08f, o, true);
                Kit.Star(c, new Vector2(0, -0.1f), 0.22f, Palette.Sunny * tint);
                break;
            }
            case 5: // carpet
                c.FillRoundedRect(new RectF(-0.85f, -0.5f, 1.7f, 1f), 0.2f, o);
                c.FillRoundedRect(new RectF(-0.77f, -0.42f, 1.54f, 0.84f), 0.16f, Palette.Pink * tint);
                c.StrokeRoundedRect(new RectF(-0.55f, -0.25f, 1.1f, 0.5f), 0.1f, 0.07f, Palette.Cream * tint);
                // The fringe hangs from the carpet's lower edge at -0.5 and is centred, from x
                // -0.6 to 0.6.
                for (int i = 0; i < 5; i++) c.StrokeLine(new Vector2(-0.6f + i * 0.3f, -0.5f), new Vector2(-0.6f + i * 0.3f, -0.65f), 0.06f, o);
                break;
            case 6: // floor
                for (int y = 0; y < 3; y++)
                for (int x = 0; x < 3; x++)
                {
                    // An even x + y gives the light wood, so the corners and the centre are light
                    // and the other four tiles dark.
                    var col = (x + y) % 2 == 0 ? Palette.WoodLight : Palette.Wood;
                    c.FillRect(new RectF(-0.75f + x * 0.5f, -0.75f + y * 0.5f, 0.5f, 0.5f), col * tint);
                }
                c.StrokeRoundedRect(new RectF(-0.75f, -0.75f, 1.5f, 1.5f), 0.05f, 0.08f, o);
                break;
            case 7: // wall
                c.FillRoundedRect(new RectF(-0.75f, -0.75f, 1.5f, 1.5f), 0.12f, Palette.SkyPale * tint);
                // Four stripes starting 0.36 apart run from -0.62 to 0.62, which centres them on
                // the wall.
                for (int i = 0; i < 4; i++) c.FillRect(new RectF(-0.62f + i * 0.36f, -0.75f, 0.16f, 1.5f), Palette.Sky.WithAlpha(0.6f) * tint);
                c.FillRoundedRect(new RectF(-0.3f, -0.05f, 0.6f, 0.45f), 0.06f, Palette.WoodDark * tint);
                c.FillRect(new RectF(-0.22f, 0.02f, 0.44f, 0.31f), Palette.Leaf * tint);
                // Drawn last to cover the square ends of the stripes along the wall's border.
                c.StrokeRoundedRect(new RectF(-0.75f, -0.75f, 1.5f, 1.5f), 0.12f, 0.08f, o);
                break;
            case 8: // bathroom: a tub with bubbles
                c.FillRoundedRect(new RectF(-0.85f, -0.55f, 1.7f, 0.7f), 0.3f, o);
                c.FillRoundedRect(new RectF(-0.78f, -0.48f, 1.56f, 0.56f), 0.26f, Color.White * tint);
                // Each bubble's lower edge falls below the tub's rim (0.03 to 0.07 against 0.15),
                // so drawn after the tub they seem to spill over it.
                foreach (var (p, r) in new[] { (new Vector2(-0.4f, 0.25f), 0.22f), (new Vector2(0, 0.35f), 0.28f), (new Vector2(0.4f, 0.25f), 0.2f) })
                {
                    c.FillEllipse(p, new Vector2(r), Palette.SkyPale * tint);
                    c.StrokeEllipse(p, new Vector2(r), 0.05f, Palette.Sky * tint);
                }
                break;
            case 9: // kitchen: a pot
                c.FillRoundedRect(new RectF(-0.65f, -0.6f, 1.3f, 0.95f), 0.25f, o);
                c.FillRoundedRect(new RectF(-0.58f, -0.53f, 1.16f, 0.81f), 0.2f, Palette.Coral * tint);
                c.FillRoundedRect(new RectF(-0.75f, 0.3f, 1.5f, 0.2f), 0.1f, o);
                c.FillEllipse(new Vector2(0, 0.58f), new Vector2(0.14f, 0.1f), o);
                // Both handles reach 0.05 into the pot's dark outline, which joins them to it
                // without touching the coral.
                c.FillRoundedRect(new RectF(-0.9f, -0.1f, 0.3f, 0.14f), 0.06f, o);
                c.FillRoundedRect(new RectF(0.6f, -0.1f, 0.3f, 0.14f), 0.06f, o);
                break;
            case 10: // fridge
                c.FillRoundedRect(new RectF(-0.5f, -0.85f, 1f, 1.7f), 0.18f, o);
                c.FillRoundedRect(new RectF(-0.43f, -0.78f, 0.86f, 1.56f), 0.14f, Palette.SkyPale * tint);
                // Splits the front at y 0.2; the two handles below lie on either side of that
                // line, one per door.
                c.StrokeLine(new Vector2(-0.43f, 0.2f), new Vector2(0.43f, 0.2f), 0.07f, o);
                c.FillRoundedRect(new RectF(0.22f, 0.32f, 0.08f, 0.3f), 0.04f, o);
                c.FillRoundedRect(new RectF(0.22f, -0.2f, 0.08f, 0.3f), 0.04f, o);
                break;
            case 11: // bedroom: a bed
                c.FillRoundedRect(new RectF(-0.85f, -0.45f, 1.7f, 0.55f), 0.14f, Palette.WoodDark * tint);
                c.FillRoundedRect(new RectF(-0.85f, -0.45f, 0.22f, 1.05f), 0.1f, Palette.WoodDark * tint);
                c.FillRoundedRect(new RectF(-0.6f, 0.05f, 0.45f, 0.28f), 0.12f, Color.White * tint);
                // Starts at x -0.15, where the pillow ends, and reaches the bed's right edge at
                // 0.85.
                c.FillRoundedRect(new RectF(-0.15f, -0.1f, 1f, 0.38f), 0.12f, Palette.Lavender * tint);
                // The legs start below the frame and overlap it by 0.05, so no gap shows.
                c.FillRect(new RectF(-0.8f, -0.7f, 0.12f, 0.3f), o);
                c.FillRect(new RectF(0.68f, -0.7f, 0.12f, 0.3f), o);
                break;
            // Ikonica.Lampa has the value 13 and arrives here as 12 through LevelItem.Element;
            // passing the enum value directly would draw the apple.
            case 12: // lamp
            {
                Span<Vector2> shade = stackalloc Vector2[] { new(-0.55f, 0.05f), new(-0.3f, 0.75f), new(0.3f, 0.75f), new(0.55f, 0.05f) };
                // The translucent glow goes first, otherwise it would wash over the shade and its
                // outline.
                c.FillEllipse(new Vector2(0, 0.2f), new Vector2(0.9f, 0.7f), Palette.Sunny.WithAlpha(0.3f) * tint);
                c.FillPolygon(shade, Palette.Sunny * tint);
                c.StrokePolyline(shade, 0.08f, o, true);
                // The stand ends at y 0.05, the shade's lower edge, and its foot sinks 0.03 into
                // the base drawn next.
                c.FillRect(new RectF(-0.05f, -0.6f, 0.1f, 0.65f), o);
                c.FillRoundedRect(new RectF(-0.35f, -0.75f, 0.7f, 0.18f), 0.08f, o);
                break;
            }
            case 13: // food: an apple
                Kit.Blob(c, new Vector2(0, -0.1f), new Vector2(0.62f, 0.58f), Palette.Coral * tint);
                // The stem starts at 0.4, inside the body whose top is at 0.48, and the leaf's
                // left tip overlaps the stem, so the three parts join.
                c.FillRoundedRect(new RectF(-0.04f, 0.4f, 0.1f, 0.3f), 0.05f, Palette.WoodDark * tint);
                c.FillEllipse(new Vector2(0.25f, 0.6f), new Vector2(0.22f, 0.1f), Palette.Leaf * tint);
                break;
        }
    }
}
