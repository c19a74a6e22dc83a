/*
 * Draws the vector art of the rock-paper-scissors room through an ICanvas and keeps no state
 * between calls. Crtaj paints the whole backdrop for a time t, from the wall forward to the rug,
 * with y growing upward. Ikona and Mehur draw around the origin instead, so the HUD builder moves
 * and scales them by pushing a transform first. Later shapes cover earlier ones, so the order of
 * the draw calls is part of the picture.
 */
using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.art;

namespace ZembraNufo.Game.rooms.PKMSoba;

/// <summary>How the rock-paper-scissors room looks: a games corner with bunting and a rug, the three
/// hands as icons (paper, rock, scissors), the bubbles the picks show in, and the how-to card.</summary>
public static class PKMIzgled
{
    private static readonly RectF Ceo = new(-4.7f, -8.2f, 9.4f, 16.4f);
    private static readonly Color Zid = Color.Rgb(132, 206, 196), ZidDole = Color.Rgb(96, 176, 170);
    private static readonly Color[] Zastavice = { Palette.Coral, Palette.Sunny, Palette.Sky, Palette.Pink, Palette.Leaf };

    /// <summary>The room's picture in the 3D view.</summary>
    public static void Crtaj(ICanvas c, float t)
    {
        c.FillGradientRect(Ceo, Zid, ZidDole);
        // Soft diamonds on the wall, like a playing-card pattern.
        Span<Vector2> romb = stackalloc Vector2[4];
        for (int red = 0; red < 7; red++)
            for (int k = 0; k < 6; k++)
            {
                // Odd rows shift by 0.85, half the 1.7 column step, which staggers the pattern.
                // The last row lands at y = 6.6 - 10.2 = -3.6, below the floor's top edge, so the
                // floor drawn later hides it.
                var p = new Vector2(-4.2f + k * 1.7f + (red % 2) * 0.85f, 6.6f - red * 1.7f);
                // The corners overwrite one buffer made outside the loops, because stackalloc
                // memory is released only when the method returns.
                romb[0] = p + new Vector2(0, 0.28f);
                romb[1] = p + new Vector2(0.2f, 0);
                romb[2] = p - new Vector2(0, 0.28f);
                romb[3] = p - new Vector2(0.2f, 0);
                c.FillPolygon(romb, Color.White.WithAlpha(0.13f));
            }
        // The bunting across the top, swaying a little.
        Span<Vector2> konop = stackalloc Vector2[13];
        for (int i = 0; i < konop.Length; i++)
        {
            float x = -4.7f + i * 9.4f / (konop.Length - 1);
            // The rope hangs from 5.2 at both ends to 4.3 in the middle (i = 6). The 12f is the
            // number of gaps, so it must change together with the 13 points.
            konop[i] = new Vector2(x, 5.2f - 0.9f * MathF.Sin((i / 12f) * MathF.PI) + 0.04f * MathF.Sin(t * 1.5f + i));
        }
        c.StrokePolyline(konop, 0.06f, Palette.Outline.WithAlpha(0.7f), false);
        Span<Vector2> zastava = stackalloc Vector2[3];
        // The two end points carry no flag, as they sit on the picture's side edges. Colours
        // repeat after five flags, starting from Sunny at i = 1.
        for (int i = 1; i < konop.Length - 1; i++)
        {
            var a = konop[i];
            zastava[0] = a + new Vector2(-0.3f, 0);
            zastava[1] = a + new Vector2(0.3f, 0);
            // Just the tip swings, by up to 0.06; the upper corners follow the rope.
            zastava[2] = a + new Vector2(0.06f * MathF.Sin(t * 2 + i * 0.7f), -0.62f);
            c.FillPolygon(zastava, Zastavice[i % Zastavice.Length]);
        }
        // The floor and a round rug the pet plays on.
        c.FillGradientRect(new RectF(-4.7f, -8.2f, 9.4f, 5.4f), Palette.WoodLight, Palette.Wood);
        // This strip spans -2.95 to -2.77 and covers the seam where the floor ends at -8.2 + 5.4 =
        // -2.8.
        c.FillRect(new RectF(-4.7f, -2.95f, 9.4f, 0.18f), Palette.WoodDark);
        // Slightly larger and lower than the rug, so its rim shows 0.07 at the top and 0.17 at the
        // bottom.
        c.FillEllipse(new Vector2(0, -4.6f), new Vector2(4.2f, 1.5f), Palette.Outline.WithAlpha(0.5f));
        c.FillEllipse(new Vector2(0, -4.55f), new Vector2(4.05f, 1.38f), Palette.Lavender);
        c.StrokeEllipse(new Vector2(0, -4.55f), new Vector2(3.4f, 1.1f), 0.1f, Palette.Cream.WithAlpha(0.8f));
        c.StrokeEllipse(new Vector2(0, -4.55f), new Vector2(2.4f, 0.75f), 0.08f, Palette.Pink);
    }

    /// <summary>One hand's icon into a unit circle: 1 paper, 2 rock, 3 scissors.</summary>
    public static void Ikona(ICanvas c, int izbor, float s = 1f)
    {
        // Each case must leave the transform stack as it found it, because the single pop after
        // the switch undoes just this scale. Paper pushes a rotation and pops it itself.
        c.PushTransform(Matrix3x2.CreateScale(s));
        switch (izbor)
        {
            case PapirKamenMakazeSoba.Papir:
                c.PushTransform(Matrix3x2.CreateRotation(-0.15f));
                Kit.Panel(c, new RectF(-0.52f, -0.7f, 1.04f, 1.4f), 0.1f, Color.White, outline: 0.07f, shadow: false);
                // Four lines of writing go down the sheet; the last one stops at x = 0.10 instead
                // of 0.32, like the end of a paragraph.
                for (int i = 0; i < 4; i++)
                    c.StrokeLine(new Vector2(-0.32f, 0.36f - i * 0.26f), new Vector2(0.32f - (i == 3 ? 0.22f : 0), 0.36f - i * 0.26f), 0.06f, Palette.Sky);
                Span<Vector2> rub = stackalloc Vector2[] { new(0.52f, -0.36f), new(0.52f, -0.7f), new(0.18f, -0.7f) };
                c.FillPolygon(rub, Palette.SkyPale);
                c.PopTransform();
                break;
            case PapirKamenMakazeSoba.Kamen:
                Span<Vector2> kamen = stackalloc Vector2[] { new(-0.7f, -0.35f), new(-0.55f, 0.3f), new(-0.1f, 0.62f), new(0.45f, 0.5f), new(0.72f, 0.05f), new(0.58f, -0.5f), new(0.0f, -0.64f) };
                Span<Vector2> ivica = stackalloc Vector2[kamen.Length];
                // Scaling about the origin works as an outline because the origin lies inside the
                // stone: a corner at x = 0.72 moves to 0.792.
                for (int i = 0; i < kamen.Length; i++) ivica[i] = kamen[i] * 1.1f;
                c.FillPolygon(ivica, Palette.Outline);
                c.FillPolygon(kamen, Color.Rgb(168, 160, 176));
                c.FillEllipse(new Vector2(-0.22f, 0.24f), new Vector2(0.22f, 0.12f), Color.White.WithAlpha(0.5f));
                c.FillEllipse(new Vector2(0.25f, -0.2f), new Vector2(0.12f, 0.08f), Color.Rgb(120, 112, 132));
                c.FillEllipse(new Vector2(-0.3f, -0.3f), new Vector2(0.08f, 0.06f), Color.Rgb(120, 112, 132));
                break;
            // Scissors are also what any number other than 1 or 2 draws.
            default:
                // Both dark strokes come before both light ones; otherwise the second blade's
                // outline would cut across the first blade.
                c.StrokeLine(new Vector2(-0.35f, -0.35f), new Vector2(0.62f, 0.62f), 0.24f, Palette.Outline);
                c.StrokeLine(new Vector2(0.35f, -0.35f), new Vector2(-0.62f, 0.62f), 0.24f, Palette.Outline);
                c.StrokeLine(new Vector2(-0.35f, -0.35f), new Vector2(0.62f, 0.62f), 0.13f, Color.Rgb(220, 226, 236));
                c.StrokeLine(new Vector2(0.35f, -0.35f), new Vector2(-0.62f, 0.62f), 0.13f, Color.Rgb(220, 226, 236));
                foreach (float x in new[] { -0.45f, 0.45f })
                {
                    // The discs go from largest to smallest to form a ring, and they cover the
                    // blade ends, which lie about 0.18 from the ring's centre.
                    c.FillEllipse(new Vector2(x, -0.5f), new Vector2(0.3f), Palette.Outline);
                    c.FillEllipse(new Vector2(x, -0.5f), new Vector2(0.22f), Palette.Coral);
                    c.FillEllipse(new Vector2(x, -0.5f), new Vector2(0.1f), Palette.Cream);
                }
                c.FillEllipse(Vector2.Zero, new Vector2(0.07f), Palette.Outline);
                break;
        }
        c.PopTransform();
    }

    /// <summary>A round bubble for a pick, with a little tail toward <paramref name="rep"/>.</summary>
    public static void Mehur(ICanvas c, float r, Vector2 rep, Color boja)
    {
        // The tail's tip is relative to the bubble's centre and must not be zero, since
        // normalizing a zero vector gives NaN. It shows only as far as it reaches beyond r.
        var smer = Vector2.Normalize(rep);
        var normala = new Vector2(-smer.Y, smer.X);
        // The base corners sit about 0.76 r from the centre, so the circle drawn next covers them.
        Span<Vector2> repic = stackalloc Vector2[] { smer * (r * 0.7f) + normala * (r * 0.3f), smer * (r * 0.7f) - normala * (r * 0.3f), rep };
        c.FillPolygon(repic, Palette.Outline);
        Kit.Blob(c, Vector2.Zero, new Vector2(r), boja, gloss: false);
        // Repainting the tail over the circle joins the two in one colour. The tip stops at 92% of
        // the way, which leaves the dark triangle showing as an outline around the point.
        c.FillPolygon(repic[..2].ToArray().Append(rep * 0.92f).ToArray(), boja);
    }
}
