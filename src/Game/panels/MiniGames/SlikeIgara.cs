/*
 * Paints the animated thumbnails as plain functions of time: Crtaj picks the painter for a game
 * number, and that painter works out its positions from t, so nothing is kept between frames.
 * Movement comes from two kinds of formula, sines for swaying and remainders (%) for loops that
 * start over. Y grows upwards, later calls paint over earlier ones, and a painter that pushes a
 * transform pops it before it returns. The caller sets the place and scale. Lice is the shared
 * face, which MiniGamesPanel also uses for the sibling apps' badges.
 */
using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.art;

namespace ZembraNufo.Game.panels.MiniGames;

/// <summary>The little pictures on the mini-games menu's cards, one per game, each with a bit of
/// movement. They are drawn around the origin in a box about 3.2 wide and 1.7 high.</summary>
public static class SlikeIgara
{
    /// <summary>
    /// t is in seconds and expected to be zero or more, since the remainder of a negative number is
    /// negative and would upset the loops. A number without a case, such as 8, draws nothing and
    /// raises no error, so a new game needs its own case here.
    /// </summary>
    public static void Crtaj(ICanvas c, int igra, float t, Color tint)
    {
        switch (igra)
        {
            case 1: IksOks(c, t, tint); break;
            case 2: Smash(c, t, tint); break;
            case 3: Jaja(c, t, tint); break;
            case 4: Skok(c, t, tint); break;
            case 5: KodBoja(c, t, tint); break;
            case 6: Siljci(c, t, tint); break;
            case 7: Flappy(c, t, tint); break;
            case 9: Pazi(c, t, tint); break;
            case 10: Hrana(c, t, tint); break;
            case 11: Pkm(c, t, tint); break;
        }
    }

    /// <summary>A small round pet face, the hero of most games.</summary>
    public static void Lice(ICanvas c, Vector2 at, float r, Color tint, float zmirk = 0)
    {
        Kit.Blob(c, at, new Vector2(r), Palette.Lavender * tint, Kit.Line(r * 2));
        c.FillEllipse(at + new Vector2(-r * 0.7f, r * 0.75f), new Vector2(r * 0.3f), Palette.Lavender * tint);
        c.FillEllipse(at + new Vector2(r * 0.7f, r * 0.75f), new Vector2(r * 0.3f), Palette.Lavender * tint);
        // zmirk narrows the eyes in height only: 0 gives 0.16 r, the 0.5 used by Hrana gives 0.096
        // r, and 1 still leaves 0.032 r.
        float oko = r * 0.16f * (1 - zmirk * 0.8f);
        c.FillEllipse(at + new Vector2(-r * 0.35f, r * 0.12f), new Vector2(r * 0.13f, oko), Palette.Outline * tint);
        c.FillEllipse(at + new Vector2(r * 0.35f, r * 0.12f), new Vector2(r * 0.13f, oko), Palette.Outline * tint);
        c.FillEllipse(at + new Vector2(0, -r * 0.3f), new Vector2(r * 0.22f, r * 0.14f), Palette.Coral * tint);
        c.FillEllipse(at + new Vector2(-r * 0.62f, -r * 0.18f), new Vector2(r * 0.16f, r * 0.1f), Palette.Blush * tint);
        c.FillEllipse(at + new Vector2(r * 0.62f, -r * 0.18f), new Vector2(r * 0.16f, r * 0.1f), Palette.Blush * tint);
    }

    private static void IksOks(ICanvas c, float t, Color tint)
    {
        var linija = Palette.Shade(Palette.Blue, 0.35f) * tint;
        for (int i = -1; i <= 1; i += 2)
        {
            c.StrokeLine(new Vector2(i * 0.3f, -0.74f), new Vector2(i * 0.3f, 0.74f), 0.08f, linija);
            c.StrokeLine(new Vector2(-0.9f, i * 0.27f), new Vector2(0.9f, i * 0.27f), 0.08f, linija);
        }
        void X(Vector2 p) { c.StrokeLine(p + new Vector2(-0.17f, -0.17f), p + new Vector2(0.17f, 0.17f), 0.1f, Palette.Coral * tint); c.StrokeLine(p + new Vector2(-0.17f, 0.17f), p + new Vector2(0.17f, -0.17f), 0.1f, Palette.Coral * tint); }
        void O(Vector2 p) => c.StrokeEllipse(p, new Vector2(0.17f), 0.09f, Palette.Leaf * tint);
        X(new Vector2(-0.6f, 0.54f)); O(new Vector2(0, 0.54f)); X(new Vector2(0.6f, 0));
        O(new Vector2(-0.6f, -0.54f));
        // The integer part goes up every 1 / 1.2 = 0.83 seconds, so the mark is on for that long
        // and then off for as long.
        if ((int)(t * 1.2f) % 2 == 0) X(new Vector2(0, 0)); // the next move blinks in
        Lice(c, new Vector2(1.45f, -0.3f), 0.38f, tint);
    }

    private static void Smash(ICanvas c, float t, Color tint)
    {
        for (int i = 0; i < 3; i++)
        {
            float x = -1.0f + i * 1.0f;
            // Cutting the sine at zero keeps a blob down for half of its cycle. The offset of 2.1
            // radians is about a third of a turn, so the three pop up one after another.
            float skok = MathF.Max(0, MathF.Sin(t * 3 + i * 2.1f)) * 0.35f;
            c.FillEllipse(new Vector2(x, -0.6f), new Vector2(0.4f, 0.14f), Palette.Shade(Palette.WoodDark, 0.2f) * tint);
            Kit.Blob(c, new Vector2(x, -0.35f + skok), new Vector2(0.3f, 0.32f), (i == 1 ? Palette.Mint : Palette.Leaf) * tint, 0.04f);
            c.FillEllipse(new Vector2(x - 0.1f, -0.3f + skok), new Vector2(0.05f, 0.07f), Palette.Outline * tint);
            c.FillEllipse(new Vector2(x + 0.1f, -0.3f + skok), new Vector2(0.05f, 0.07f), Palette.Outline * tint);
        }
        // Uses the same sine as the first blob (i = 0), so the mallet turns from -0.6 to 0.3
        // radians as that one rises. Rotation comes before translation, so it turns about its own
        // origin, where handle meets head, and not about the picture's centre.
        float ugao = -0.6f + MathF.Max(0, MathF.Sin(t * 3)) * 0.9f;
        c.PushTransform(Matrix3x2.CreateRotation(ugao) * Matrix3x2.CreateTranslation(1.2f, 0.25f));
        c.FillRoundedRect(new RectF(-0.06f, -0.75f, 0.12f, 0.8f), 0.05f, Palette.WoodDark * tint);
        Kit.Panel(c, new RectF(-0.35f, 0.0f, 0.7f, 0.38f), 0.12f, Palette.Coral * tint, 0.04f, shadow: false);
        c.PopTransform();
    }

    private static void Jaja(ICanvas c, float t, Color tint)
    {
        c.StrokeLine(new Vector2(-1.4f, 0.8f), new Vector2(-0.2f, 0.1f), 0.12f, Palette.WoodDark * tint);
        // Runs from 0 to 1 in two seconds and jumps back, so the egg rolls down the slope and
        // starts again at the top.
        float s = (t * 0.5f) % 1;
        var jaje = Vector2.Lerp(new Vector2(-1.3f, 0.95f), new Vector2(-0.25f, 0.3f), s);
        Kit.Blob(c, jaje, new Vector2(0.15f, 0.19f), Palette.Cream * tint, 0.035f);
        Kit.Blob(c, new Vector2(0.3f, -0.45f), new Vector2(0.55f, 0.3f), Palette.WoodLight * tint, 0.04f, gloss: false);
        for (int i = -2; i <= 2; i++) c.StrokeLine(new Vector2(0.3f + i * 0.2f, -0.7f), new Vector2(0.3f + i * 0.22f, -0.2f), 0.03f, Palette.WoodDark * tint);
        Kit.Blob(c, new Vector2(0.15f, -0.15f), new Vector2(0.13f, 0.16f), Palette.Cream * tint, 0.03f);
        Kit.Blob(c, new Vector2(0.45f, -0.12f), new Vector2(0.13f, 0.16f), Palette.Sunny * tint, 0.03f);
        Lice(c, new Vector2(1.3f, 0.1f), 0.42f, tint);
    }

    private static void Skok(ICanvas c, float t, Color tint)
    {
        Kit.Panel(c, new RectF(-1.4f, -0.8f, 1.1f, 0.22f), 0.1f, Palette.Leaf * tint, 0.03f, shadow: false);
        Kit.Panel(c, new RectF(0.2f, -0.1f, 1.1f, 0.22f), 0.1f, Palette.Sky * tint, 0.03f, shadow: false);
        Kit.Panel(c, new RectF(-0.9f, 0.6f, 1.1f, 0.22f), 0.1f, Palette.Leaf * tint, 0.03f, shadow: false);
        float faza = (t * 1.4f) % 1;
        // 4 * faza * (1 - faza) is a parabola, 0 at both ends and 1 half way, so the pet leaves
        // from -0.25, peaks at 0.45 and is back at -0.25 when faza wraps, every 0.71 seconds.
        float y = -0.25f + 4 * faza * (1 - faza) * 0.7f;
        Lice(c, new Vector2(-0.85f + faza * 1.4f, y), 0.3f, tint);
        for (int i = 0; i < 3; i++) c.StrokeLine(new Vector2(0.55f + i * 0.12f, 0.12f), new Vector2(0.6f + i * 0.12f, 0.3f), 0.04f, Palette.Outline.WithAlpha(0.6f) * tint);
    }

    private static void Siljci(ICanvas c, float t, Color tint)
    {
        c.FillRect(new RectF(-1.55f, -0.85f, 0.25f, 1.7f), Palette.Shade(Palette.Purple, 0.3f) * tint);
        c.FillRect(new RectF(1.3f, -0.85f, 0.25f, 1.7f), Palette.Shade(Palette.Purple, 0.3f) * tint);
        // Shared by both walls in opposite senses: at 1 the left tips stand out to -0.98 and the
        // right ones lie flat, at 0 the left lie flat and the right reach 0.98.
        float izlaz = 0.5f + 0.5f * MathF.Sin(t * 2.5f);
        // Allocated once ahead of the loop and refilled, because stack memory is released only
        // when the method returns.
        Span<Vector2> tr = stackalloc Vector2[3];
        for (int i = 0; i < 3; i++)
        {
            float y = -0.55f + i * 0.55f;
            tr[0] = new Vector2(-1.3f, y - 0.18f); tr[1] = new Vector2(-1.3f + 0.32f * izlaz, y); tr[2] = new Vector2(-1.3f, y + 0.18f);
            c.FillPolygon(tr, Palette.Coral * tint);
            tr[0] = new Vector2(1.3f, y - 0.05f); tr[1] = new Vector2(1.3f - 0.32f * (1 - izlaz), y + 0.13f); tr[2] = new Vector2(1.3f, y + 0.31f);
            c.FillPolygon(tr, Palette.Coral * tint);
        }
        // A sway of 0.55 plus the face's radius of 0.3 reaches 0.85, short of the longest spike
        // tips at 0.98. The cosine below lifts the face by 0.2 in the middle and by nothing at the
        // sides.
        float x = MathF.Sin(t * 1.6f) * 0.55f;
        Lice(c, new Vector2(x, 0.1f + MathF.Abs(MathF.Cos(t * 1.6f)) * 0.2f), 0.3f, tint);
        Kit.Blob(c, new Vector2(0.2f, -0.6f), new Vector2(0.1f), Palette.Pink * tint, 0.02f);
    }

    private static void Flappy(ICanvas c, float t, Color tint)
    {
        // Pipe centres lie at 2.8 - pomak - 1.4 * i. The offset wraps at 1.4, the same as the
        // spacing, so the place where one index ends is the place where the next begins.
        float pomak = (t * 0.6f) % 1.4f;
        for (int i = 0; i < 3; i++)
        {
            // The pipes grow from the picture's top and bottom edges and slide in and out at its
            // sides, short of the rounded corners, so none reaches past the card's picture.
            float x = 1.4f - pomak - i * 1.4f + 1.4f;
            float levo = MathF.Max(x - 0.2f, -1.3f), desno = MathF.Min(x + 0.2f, 1.3f);
            // Skips slivers and also pipes wholly outside, whose clipped width is zero or
            // negative: at x = 2.8 the left edge comes out as 2.6 and the right as 1.3.
            if (desno - levo < 0.06f) continue;
            // Middle of a gap 0.7 high: the upper pipe starts 0.35 above it and the lower one ends
            // 0.35 below, while their outer ends stay at 0.8 and -0.8 whatever the value.
            float otvor = 0.05f + 0.2f * MathF.Sin(i * 2.3f);
            c.FillRoundedRect(new RectF(levo, otvor + 0.35f, desno - levo, 0.45f - otvor), 0.06f, Palette.Leaf * tint);
            c.FillRoundedRect(new RectF(levo, -0.8f, desno - levo, otvor + 0.45f), 0.06f, Palette.Leaf * tint);
        }
        float y = MathF.Sin(t * 3) * 0.2f;
        Lice(c, new Vector2(-0.6f, y), 0.3f, tint);
        Kit.Blob(c, new Vector2(-0.95f, y + 0.05f + MathF.Sin(t * 14) * 0.06f), new Vector2(0.16f, 0.08f), Palette.Cream * tint, 0.025f, gloss: false);
    }

    /// <summary>The code game: a line of pegs dropping in one by one, its dots, and the pet.</summary>
    private static void KodBoja(ICanvas c, float t, Color tint)
    {
        Color[] boje = { Palette.Coral, Palette.Sunny, Palette.Blue, Palette.Leaf };
        Kit.Panel(c, new RectF(-1.55f, -0.45f, 2.3f, 0.9f), 0.3f, Palette.WoodLight * tint, 0.03f, shadow: false);
        // Steps through 0 to 5, one each half second. The row has four pegs, so 4 and 5 both show
        // it complete, which holds the full row for a second before it empties.
        int koliko = (int)(t * 2 % 6);
        for (int i = 0; i < 4; i++)
        {
            var p = new Vector2(-1.1f + i * 0.5f, 0);
            c.FillEllipse(p, new Vector2(0.15f), Palette.Shade(Palette.WoodDark, -0.2f) * tint);
            if (i < koliko) Kit.Blob(c, p, new Vector2(0.19f), boje[i] * tint, 0.03f);
        }
        for (int i = 0; i < 4; i++)
            c.FillEllipse(new Vector2(-1.15f + i * 0.5f, 0.72f), new Vector2(0.09f), (i < 2 ? Palette.Outline : Color.White) * tint);
        Lice(c, new Vector2(1.2f, -0.2f), 0.34f, tint);
    }

    private static void Pazi(ICanvas c, float t, Color tint)
    {
        c.FillRect(new RectF(-1.6f, -0.75f, 3.2f, 0.12f), Palette.WoodDark * tint);
        float x = 1.6f - (t * 1.2f) % 3.2f;
        c.PushTransform(Matrix3x2.CreateRotation(t * 5) * Matrix3x2.CreateTranslation(x, -0.45f));
        Kit.Blob(c, Vector2.Zero, new Vector2(0.2f), Palette.Coral * tint, 0.03f);
        c.StrokeLine(new Vector2(-0.18f, 0), new Vector2(0.18f, 0), 0.04f, Color.White * tint);
        c.PopTransform();
        float d = MathF.Abs(x);
        // The jump is read from the ball's distance, not from time, so the two cannot drift apart.
        // It begins at 0.6 away and peaks at 0.54 with the ball underneath, when the ball's top is
        // at -0.25 and the pet's body ends at -0.08.
        float y = d < 0.6f ? (0.6f - d) * 0.9f : 0;
        Lice(c, new Vector2(0, -0.3f + y), 0.32f, tint);
        Kit.Panel(c, new RectF(0.75f, 0.35f, 0.38f, 0.5f), 0.12f, Palette.Sunny * tint, 0.03f, shadow: false);
        c.FillRoundedRect(new RectF(0.9f, 0.55f, 0.08f, 0.22f), 0.04f, Palette.Outline * tint);
        c.FillEllipse(new Vector2(0.94f, 0.45f), new Vector2(0.045f), Palette.Outline * tint);
    }

    private static void Hrana(ICanvas c, float t, Color tint)
    {
        for (int i = 0; i < 3; i++)
        {
            // Offsets of 0.33 spread the three pieces over the two-second fall: a piece is at 0.55
            // when faza is 0, nears -0.55 as it approaches 1, then restarts at the top.
            float faza = (t * 0.5f + i * 0.33f) % 1;
            var kind = (FoodArt.Kind)(i % 4);
            FoodArt.Draw(c, kind, new Vector2(-1.0f + i * 1.0f, 0.55f - faza * 1.1f), 0.38f);
        }
        float x = MathF.Sin(t * 1.3f) * 0.8f;
        Kit.Blob(c, new Vector2(x, -0.72f), new Vector2(0.5f, 0.12f), Color.White * tint, 0.03f, gloss: false);
        Lice(c, new Vector2(x, -0.4f), 0.26f, tint, 0.5f);
    }

    private static void Pkm(ICanvas c, float t, Color tint)
    {
        int koji = (int)(t * 0.8f) % 3;
        for (int i = 0; i < 3; i++)
        {
            // p carries the lift of the chosen disc, and the sign is drawn relative to p, so both
            // rise together. The choice moves on every 1.25 seconds.
            var p = new Vector2(-1.05f + i * 1.05f, (i == koji ? 0.12f : 0) - 0.1f);
            var boja = (i == koji ? Palette.Sunny : Palette.Cream) * tint;
            Kit.Blob(c, p, new Vector2(0.42f), boja, 0.04f, gloss: false);
            switch (i)
            {
                case 0: Kit.Blob(c, p, new Vector2(0.22f, 0.18f), Palette.Shade(Palette.Cream, 0.45f) * tint, 0.03f); break; // rock
                case 1: c.FillRoundedRect(new RectF(p.X - 0.18f, p.Y - 0.24f, 0.36f, 0.48f), 0.04f, Color.White * tint);
                        for (int l = 0; l < 3; l++) c.StrokeLine(new Vector2(p.X - 0.12f, p.Y + 0.12f - l * 0.12f), new Vector2(p.X + 0.12f, p.Y + 0.12f - l * 0.12f), 0.025f, Palette.Sky * tint);
                        break; // paper
                default:
                    c.StrokeLine(p + new Vector2(-0.2f, 0.22f), p + new Vector2(0.1f, -0.12f), 0.06f, Palette.Outline * tint);
                    c.StrokeLine(p + new Vector2(0.2f, 0.22f), p + new Vector2(-0.1f, -0.12f), 0.06f, Palette.Outline * tint);
                    c.StrokeEllipse(p + new Vector2(-0.13f, -0.2f), new Vector2(0.08f), 0.04f, Palette.Coral * tint);
                    c.StrokeEllipse(p + new Vector2(0.13f, -0.2f), new Vector2(0.08f), 0.04f, Palette.Coral * tint);
                    break; // scissors
            }
        }
        Lice(c, new Vector2(0, 0.75f), 0.22f, tint);
    }
}
