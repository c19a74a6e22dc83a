/*
 * Paints one of nineteen flags on an ICanvas, picked by a language index. Crtaj is the way in: it
 * lays a soft shadow, paints the flag for the index, then adds a light band and an outline over
 * it. Flags made of plain bands, a cross or crossed diagonals go to the private helpers, while the
 * others are built in place from rectangles, ellipses and Kit shapes. No state is kept between
 * calls, and later shapes cover earlier ones, so the order of calls makes the picture.
 */
using System.Numerics;
using ZembraNufo.Engine;

namespace ZembraNufo.Game.art;

/// <summary>The flags of the game's nineteen languages, drawn in code in a 2 by 1.34 box around the
/// origin, in the order of the language table (0 English ... 18 Greek).</summary>
public static class Zastave
{
    /// <summary>
    /// Matches the cases 0 to 18 in Crtaj; a new flag needs both a new case and a higher count.
    /// </summary>
    public const int Broj = 19;
    /// <summary>
    /// Half extents, so x runs from -1 to 1 and y from -0.67 to 0.67.
    /// </summary>
    private const float W = 1f, H = 0.67f;

    /// <summary>
    /// Shared between flags, so changing a shade here recolours every flag that uses it.
    /// </summary>
    private static readonly Color Crvena = Color.Rgb(214, 40, 52), Plava = Color.Rgb(0, 56, 150), Bela = Color.White,
        Zuta = Color.Rgb(252, 209, 22), Zelena = Color.Rgb(0, 122, 61), Crna = Color.Rgb(30, 30, 30), Svetloplava = Color.Rgb(13, 94, 175);

    /// <summary>
    /// Every colour is multiplied by tint, shadow and outline included, so the flag tints as a
    /// whole. An index outside 0 to 18 matches no case and leaves just the shadow, light band and
    /// outline.
    /// </summary>
    public static void Crtaj(ICanvas c, int jezik, Color tint)
    {
        var r = new RectF(-W, -H, 2 * W, 2 * H);
        c.FillSoftShadow(new RectF(r.X, r.Y - 0.06f, r.Width, r.Height), 0.12f, 0.12f, Palette.Shadow * tint);
        switch (jezik)
        {
            case 0: Britanija(c, tint); break;
            case 1: Vertikalno(c, tint, Plava, Bela, Crvena); break;
            // Repeating a colour makes a wider band: four bands of 0.335 give a yellow middle of
            // 0.67.
            case 2: Horizontalno(c, tint, new[] { Crvena, Zuta, Zuta, Crvena }); break;
            case 3: Horizontalno(c, tint, new[] { Bela, Plava, Crvena }); break;
            case 4:
                c.FillRect(r, Crvena * tint);
                c.FillRect(new RectF(-W, -H, 0.8f, 2 * H), Zelena * tint);
                c.FillEllipse(new Vector2(-0.2f, 0), new Vector2(0.28f), Zuta * tint);
                break;
            case 5: Horizontalno(c, tint, new[] { Crna, Crvena, Zuta }); break;
            case 6:
                c.FillRect(r, Zelena * tint);
                c.FillRoundedRect(new RectF(-0.55f, 0.02f, 1.1f, 0.12f), 0.06f, Bela * tint);
                c.StrokeLine(new Vector2(-0.55f, -0.25f), new Vector2(0.5f, -0.25f), 0.06f, Bela * tint);
                break;
            case 7: Horizontalno(c, tint, new[] { Crvena, Bela, Plava }); break;
            case 8:
                c.FillRect(r, Crvena * tint);
                c.FillEllipse(new Vector2(-0.2f, 0), new Vector2(0.36f), Bela * tint);
                // Painted in the field colour and shifted right over the white disc, this leaves a
                // crescent open towards the star.
                c.FillEllipse(new Vector2(-0.11f, 0), new Vector2(0.29f), Crvena * tint);
                Kit.Star(c, new Vector2(0.3f, 0), 0.15f, Bela * tint);
                break;
            case 9: Krst(c, tint, Crvena, Bela, null); break;
            case 10: Vertikalno(c, tint, Zelena, Bela, Crvena); break;
            case 11:
                c.FillRect(r, Crvena * tint);
                Kit.Star(c, Vector2.Zero, 0.38f, Zuta * tint);
                break;
            case 12:
                for (int i = 0; i < 14; i++) c.FillRect(new RectF(-W, H - (i + 1) * 2 * H / 14, 2 * W, 2 * H / 14), (i % 2 == 0 ? Crvena : Bela) * tint);
                // The canton reaches from y = 0 to H, covering the upper seven of the fourteen
                // stripes.
                c.FillRect(new RectF(-W, 0, W, H), Plava * tint);
                c.FillEllipse(new Vector2(-0.55f, H / 2), new Vector2(0.22f), Zuta * tint);
                c.FillEllipse(new Vector2(-0.49f, H / 2), new Vector2(0.19f), Plava * tint);
                Kit.Star(c, new Vector2(-0.2f, H / 2), 0.12f, Zuta * tint);
                break;
            case 13: Horizontalno(c, tint, new[] { Crvena, Bela }); break;
            case 14: Horizontalno(c, tint, new[] { Crvena, Bela, Plava, Plava, Bela, Crvena }); break;
            case 15: Horizontalno(c, tint, new[] { Bela, Crvena }); break;
            case 16:
                Horizontalno(c, tint, new[] { Crvena, Plava, Bela });
                Kit.Blob(c, new Vector2(-0.35f, 0.05f), new Vector2(0.2f, 0.26f), Crvena * tint, 0.03f, gloss: false);
                break;
            case 17:
                Horizontalno(c, tint, new[] { Crvena, Bela, Plava });
                c.FillRoundedRect(new RectF(-0.25f, -0.32f, 0.5f, 0.55f), 0.1f, Bela * tint);
                for (int y = 0; y < 3; y++)
                    for (int x = 0; x < 3; x++)
                        if ((x + y) % 2 == 0) c.FillRect(new RectF(-0.25f + x * 0.167f, 0.05f - y * 0.165f, 0.167f, 0.165f), Crvena * tint);
                break;
            case 18:
                for (int i = 0; i < 9; i++) c.FillRect(new RectF(-W, H - (i + 1) * 2 * H / 9, 2 * W, 2 * H / 9), (i % 2 == 0 ? Svetloplava : Bela) * tint);
                // The canton is five stripes high, about 0.74, and 0.75 wide, so it is nearly
                // square. The white arms follow: one on the third stripe, one 0.3 in from the
                // left, which centres a 0.15 bar.
                c.FillRect(new RectF(-W, H - 5 * 2 * H / 9, 0.75f, 5 * 2 * H / 9), Svetloplava * tint);
                c.FillRect(new RectF(-W, H - 3 * 2 * H / 9, 0.75f, 2 * H / 9), Bela * tint);
                c.FillRect(new RectF(-W + 0.3f, H - 5 * 2 * H / 9, 0.15f, 5 * 2 * H / 9), Bela * tint);
                break;
        }
        // Comes after the switch so that it lies over whichever flag was painted.
        c.FillRect(new RectF(-W, H - 0.2f, 2 * W, 0.2f), Color.White.WithAlpha(0.18f) * tint);
        c.StrokeRoundedRect(r, 0.04f, 0.05f, Palette.Outline.WithAlpha(0.6f) * tint);
    }

    /// <summary>
    /// Splits the height evenly, with trake[0] at the largest y.
    /// </summary>
    private static void Horizontalno(ICanvas c, Color tint, Color[] trake)
    {
        float h = 2 * H / trake.Length;
        // Each band grows by 0.001 at both edges, so neighbours overlap and no seam shows between
        // them.
        for (int i = 0; i < trake.Length; i++) c.FillRect(new RectF(-W, H - (i + 1) * h - 0.001f, 2 * W, h + 0.002f), trake[i] * tint);
    }

    private static void Vertikalno(ICanvas c, Color tint, Color a, Color b, Color d)
    {
        float w = 2 * W / 3;
        // The first two bands run 0.002 under the next one to hide seams; the last keeps its exact
        // width to stay inside the box.
        c.FillRect(new RectF(-W, -H, w + 0.002f, 2 * H), a * tint);
        c.FillRect(new RectF(-W + w, -H, w + 0.002f, 2 * H), b * tint);
        c.FillRect(new RectF(-W + 2 * w, -H, w, 2 * H), d * tint);
    }

    /// <summary>
    /// The upright is centred at x = -0.32, left of the middle. A non-null unutra adds a narrower
    /// cross on the same axes, leaving 0.06 of krst on each side.
    /// </summary>
    private static void Krst(ICanvas c, Color tint, Color polje, Color krst, Color? unutra)
    {
        c.FillRect(new RectF(-W, -H, 2 * W, 2 * H), polje * tint);
        c.FillRect(new RectF(-0.45f, -H, 0.26f, 2 * H), krst * tint);
        c.FillRect(new RectF(-W, -0.13f, 2 * W, 0.26f), krst * tint);
        if (unutra is { } u)
        {
            c.FillRect(new RectF(-0.39f, -H, 0.14f, 2 * H), u * tint);
            c.FillRect(new RectF(-W, -0.07f, 2 * W, 0.14f), u * tint);
        }
    }

    private static void Britanija(ICanvas c, Color tint)
    {
        c.FillRect(new RectF(-W, -H, 2 * W, 2 * H), Plava * tint);
        // Both white diagonals come before the red ones, otherwise the second white stroke would
        // cut the first red one at the centre.
        c.StrokeLine(new Vector2(-W, -H), new Vector2(W, H), 0.22f, Bela * tint);
        c.StrokeLine(new Vector2(-W, H), new Vector2(W, -H), 0.22f, Bela * tint);
        c.StrokeLine(new Vector2(-W, -H), new Vector2(W, H), 0.08f, Crvena * tint);
        c.StrokeLine(new Vector2(-W, H), new Vector2(W, -H), 0.08f, Crvena * tint);
        // The upright cross covers the middle of the diagonals; white 0.4 under red 0.24 leaves a
        // 0.08 white edge on each side.
        c.FillRect(new RectF(-0.2f, -H, 0.4f, 2 * H), Bela * tint);
        c.FillRect(new RectF(-W, -0.2f, 2 * W, 0.4f), Bela * tint);
        c.FillRect(new RectF(-0.12f, -H, 0.24f, 2 * H), Crvena * tint);
        c.FillRect(new RectF(-W, -0.12f, 2 * W, 0.24f), Crvena * tint);
    }
}
