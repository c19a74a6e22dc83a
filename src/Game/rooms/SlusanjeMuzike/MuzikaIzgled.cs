/*
 * Paints the music room and its HUD pieces from plain shapes, keeping no state between frames:
 * whatever moves is worked out afresh from the time t. Soba paints back to front, so the order of
 * its steps decides what covers what: wall, beams, ball, stage, then the speakers through Zvucnik
 * and the rising notes through Nota. The remaining methods draw one HUD piece each around its own
 * origin, and SlusanjeMuzikeGradnja hands them to the buttons, card and rows it places. Y grows
 * upward throughout.
 */
using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using static ZembraNufo.Game.frame.flow.KucaIzgled;

namespace ZembraNufo.Game.rooms.SlusanjeMuzike;

/// <summary>The music room's look: the stage, its lights and speakers, the card, the icons.</summary>
public static class MuzikaIzgled
{
    /// <summary>
    /// The wall spans x from -4.7 to 4.7 and y from -8.2 to 8.2, centred on the origin.
    /// </summary>
    private static readonly RectF Ceo = new(-4.7f, -8.2f, 9.4f, 16.4f);
    /// <summary>
    /// The beams index this array directly with 0 to 4, so it needs at least five colours;
    /// footlights and notes wrap round its length.
    /// </summary>
    private static readonly Color[] Svetla = { Palette.Pink, Palette.Sky, Palette.Sunny, Palette.Leaf, Palette.Orange };

    /// <summary>The stage: a deep purple wall with light beams, a disco ball, two pulsing speakers,
    /// a wooden stage with footlights and notes floating up.</summary>
    public static void Soba(ICanvas c, float t)
    {
        c.FillGradientRect(Ceo, Palette.Shade(Palette.Purple, 0.55f), Palette.Shade(Palette.Purple, 0.15f));
        // light beams from the ball sweeping across the wall
        var lopta = new Vector2(0, 6.2f);
        // One buffer serves all five beams; a stackalloc inside the loop would take new stack
        // space on each pass until the method returns.
        Span<Vector2> zrak = stackalloc Vector2[3];
        for (int i = 0; i < 5; i++)
        {
            // Each beam hangs around straight down (-90 degrees) and swings up to 0.9 radians
            // either way; the 1.3 offset per beam keeps them from moving together.
            float a = -MathF.PI / 2 + MathF.Sin(t * 0.7f + i * 1.3f) * 0.9f;
            var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
            // The perpendicular of the beam's direction, giving a triangle that starts as a point
            // at the ball and is 2.2 wide at its far end.
            var side = new Vector2(-dir.Y, dir.X) * 1.1f;
            var kraj = lopta + dir * 13f;
            zrak[0] = lopta; zrak[1] = kraj + side; zrak[2] = kraj - side;
            c.FillPolygon(zrak, Svetla[i].WithAlpha(0.13f));
        }
        // wall dots glittering
        for (int i = 0; i < 18; i++)
        {
            // The remainders scatter the dots without a random source, so each keeps its place
            // from frame to frame. Dot 4: 9.48 % 8.4 = 1.08, so x = -3.12. Only the size changes
            // with time.
            float x = -4.2f + (i * 2.37f) % 8.4f, y = 0.5f + (i * 1.61f) % 5.2f;
            float s = 0.05f + 0.05f * (0.5f + 0.5f * MathF.Sin(t * 3 + i));
            c.FillEllipse(new Vector2(x, y), new Vector2(s), Color.White.WithAlpha(0.5f));
        }
        // the ball on its string
        c.StrokeLine(new Vector2(0, 8.2f), lopta, 0.05f, Palette.Outline);
        c.FillEllipse(lopta, new Vector2(0.75f), Palette.Shade(Palette.Sky, 0.2f));
        for (int r = -2; r <= 2; r++)
            for (int k = -2; k <= 2; k++)
            {
                var p = lopta + new Vector2(k * 0.27f + 0.1f * MathF.Sin(t * 2), r * 0.27f);
                // Tiles whose centre is beyond 0.62 are dropped so the square grid stays within
                // the round ball of radius 0.75. The corner tile at (0.54, 0.54) is 0.76 away and
                // goes.
                if ((p - lopta).Length() > 0.62f) continue;
                // Tiles on one diagonal share r + k and light up when the sum is a multiple of
                // four. The time term steps four times a second, so each diagonal flashes once a
                // second.
                bool sija = ((r + k + (int)(t * 4)) & 3) == 0;
                c.FillRect(new RectF(p.X - 0.11f, p.Y - 0.11f, 0.22f, 0.22f), sija ? Color.White : Palette.Sky.WithAlpha(0.85f));
            }
        c.StrokeEllipse(lopta, new Vector2(0.75f), 0.06f, Palette.Outline);
        // the stage
        var pod = new RectF(-4.7f, -8.2f, 9.4f, 6.2f);
        c.FillGradientRect(pod, Palette.Shade(Palette.Orange, 0.35f), Palette.Shade(Palette.Orange, 0.6f));
        // The lower ends are spread by 1.4, so the boards fan out towards the viewer.
        for (float x = -4.7f; x < 4.7f; x += 1.2f) c.StrokeLine(new Vector2(x, -2f), new Vector2(x * 1.4f, -8.2f), 0.04f, Palette.Outline.WithAlpha(0.25f));
        c.FillRect(new RectF(-4.7f, -2.15f, 9.4f, 0.3f), Palette.Shade(Palette.Orange, 0.7f));
        for (int i = 0; i < 7; i++)
        {
            var p = new Vector2(-3.9f + i * 1.3f, -2.0f);
            float sjaj = 0.5f + 0.5f * MathF.Sin(t * 4 + i * 0.9f);
            c.FillEllipse(p, new Vector2(0.22f, 0.12f), Svetla[i % Svetla.Length].WithAlpha(0.6f + 0.4f * sjaj));
        }
        // speakers either side, their cones pulsing to the beat
        float puls = MathF.Pow(MathF.Abs(MathF.Sin(t * MathF.PI * 2.1f)), 6);
        foreach (float x in new[] { -3.55f, 3.55f }) Zvucnik(c, new Vector2(x, -0.4f), puls);
        // notes drifting up
        for (int i = 0; i < 6; i++)
        {
            // Progress of one note from 0 to 1, about 5.6 seconds a rise, with the six notes a
            // sixth apart. The alpha below is zero at both ends, which hides the jump back to the
            // bottom.
            float f = (t * 0.18f + i / 6f) % 1f;
            var p = new Vector2(-3.2f + i * 1.3f + 0.4f * MathF.Sin(t * 1.5f + i), -1.5f + f * 9f);
            Nota(c, p, 0.32f, Svetla[i % Svetla.Length].WithAlpha(MathF.Sin(f * MathF.PI)));
        }
    }

    private static void Zvucnik(ICanvas c, Vector2 p, float puls)
    {
        var r = new RectF(p.X - 0.9f, p.Y - 1.6f, 1.8f, 3.2f);
        Kit.Panel(c, r, 0.25f, Palette.Shade(Palette.Purple, 0.75f));
        foreach (var (dy, rr) in new[] { (0.75f, 0.42f), (-0.55f, 0.62f) })
        {
            var cc = p + new Vector2(0, dy);
            // The pulse enlarges a cone by at most 8 percent, so the 0.62 one reaches about 0.67.
            float s = rr * (1 + 0.08f * puls);
            c.FillEllipse(cc, new Vector2(s), Palette.Outline);
            c.FillEllipse(cc, new Vector2(s * 0.72f), Palette.Shade(Palette.Purple, 0.5f));
            c.FillEllipse(cc, new Vector2(s * 0.25f), Palette.Outline);
        }
    }

    /// <summary>An eighth note.</summary>
    public static void Nota(ICanvas c, Vector2 p, float s, Color boja)
    {
        // The point p is the centre of the note's head; stem and flag are offset from it in
        // multiples of s, so the note scales as a whole.
        c.FillEllipse(p, new Vector2(s * 0.55f, s * 0.42f), boja);
        c.StrokeLine(p + new Vector2(s * 0.48f, 0), p + new Vector2(s * 0.48f, s * 1.9f), s * 0.18f, boja);
        c.StrokeLine(p + new Vector2(s * 0.48f, s * 1.9f), p + new Vector2(s * 1.1f, s * 1.3f), s * 0.18f, boja);
    }

    /// <summary>The now-playing card: the song's title in its ribbon, the player's buttons below
    /// (so no corner stars).</summary>
    public static void Karta(ICanvas c, Color tint, float t)
    {
        var r = new RectF(-3.9f, -1.75f, 7.8f, 3.3f);
        Kartica(c, r, Palette.Purple, tint, zvezdice: false);
    }

    /// <summary>
    /// Takes the row number from zero and shows it from one. The number sits at the right end
    /// because the dancing bars are placed at the left.
    /// </summary>
    public static void RedListe(ICanvas c, int broj, Color tint)
    {
        var r = new RectF(-3.3f, -0.48f, 6.6f, 0.96f);
        c.FillRoundedRect(r, 0.3f, (broj % 2 == 0 ? Palette.Cream : Color.White) * tint);
        c.DrawText((broj + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), new Vector2(2.9f, 0), 0.4f, Palette.Purple * tint);
    }

    /// <summary>Three bars dancing: the song that plays.</summary>
    public static void Svira(ICanvas c, Color tint, float t)
    {
        for (int i = 0; i < 3; i++)
        {
            // Heights run from 0.25 to 0.7 over a fixed bottom edge, so the bars grow upward only.
            // Each has its own speed and offset, which keeps them out of step.
            float h = 0.25f + 0.45f * MathF.Abs(MathF.Sin(t * (5 + i * 1.7f) + i));
            c.FillRoundedRect(new RectF(-0.36f + i * 0.26f, -0.35f, 0.18f, h), 0.06f, Palette.Orange * tint);
        }
    }

    public static void IkonaZvucnik(ICanvas c)
    {
        Span<Vector2> s = stackalloc Vector2[] { new(-0.55f, -0.22f), new(-0.25f, -0.22f), new(0.1f, -0.5f), new(0.1f, 0.5f), new(-0.25f, 0.22f), new(-0.55f, 0.22f) };
        c.FillPolygon(s, Color.White);
        c.StrokeEllipse(new Vector2(0.1f, 0), new Vector2(0.3f, 0.3f), 0.08f, Color.White);
    }

    public static void IkonaLista(ICanvas c)
    {
        for (int i = 0; i < 3; i++)
        {
            float y = 0.35f - i * 0.35f;
            c.FillEllipse(new Vector2(-0.45f, y), new Vector2(0.08f), Color.White);
            c.StrokeLine(new Vector2(-0.25f, y), new Vector2(0.5f, y), 0.13f, Color.White);
        }
    }

    public static void IkonaPlay(ICanvas c)
    {
        Span<Vector2> s = stackalloc Vector2[] { new(-0.3f, -0.5f), new(0.55f, 0), new(-0.3f, 0.5f) };
        c.FillPolygon(s, Color.White);
    }

    public static void IkonaStop(ICanvas c) => c.FillRoundedRect(new RectF(-0.4f, -0.4f, 0.8f, 0.8f), 0.1f, Color.White);

    /// <summary>Skip forward (1) or back (-1).</summary>
    public static void IkonaPreskok(ICanvas c, int smer)
    {
        // A scale of -1 mirrors the forward icon into the back one, so smer must be 1 or -1; 0
        // would flatten it. The pop at the end has to match this push.
        c.PushTransform(Matrix3x2.CreateScale(smer, 1));
        Span<Vector2> a = stackalloc Vector2[] { new(-0.5f, -0.4f), new(0.05f, 0), new(-0.5f, 0.4f) };
        c.FillPolygon(a, Color.White);
        Span<Vector2> b = stackalloc Vector2[] { new(-0.05f, -0.4f), new(0.45f, 0), new(-0.05f, 0.4f) };
        c.FillPolygon(b, Color.White);
        c.FillRect(new RectF(0.42f, -0.4f, 0.12f, 0.8f), Color.White);
        c.PopTransform();
    }
}
