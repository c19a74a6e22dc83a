/*
 * Paints the decor shop's fridges and bedside lamps from canvas shapes, with no state kept between
 * calls. In both catalogues Crtaj wraps the item number, pushes a transform that fits a fixed
 * design box into the caller's rectangle, runs one drawing routine and pops the transform. The
 * routines work in design units with y pointing up, and later shapes cover earlier ones, so the
 * order of calls matters. Movement comes from the time argument alone, so equal arguments give an
 * equal picture. Lamps also take an on flag and a tint, which is applied by wrapping the canvas.
 */
using System.Numerics;
using ZembraNufo.Engine;

namespace ZembraNufo.Game.art;

/// <summary>
/// The twelve kitchen fridges of the decor shop, each drawn into a rectangle (the kitchen's fridge
/// slot is 2.4 by 6.4 units; other rectangles keep the fridge's shape and centre it at the bottom).
/// Item 0 is the fridge every kitchen starts with.
/// </summary>
public static class FrizideriArt
{
    /// <summary>
    /// Must match the switch in Crtaj, whose default branch stands for the last index, 11.
    /// </summary>
    public const int Broj = 12;
    /// <summary>
    /// The design box sets the scale and does not clip: a few ornaments reach slightly outside it.
    /// </summary>
    private const float W = 2.4f, H = 6.4f;

    /// <summary>Fridge <paramref name="i"/> (wrapping) standing in <paramref name="r"/>; <paramref name="t"/> moves its sparkles.</summary>
    public static void Crtaj(ICanvas c, int i, RectF r, float t)
    {
        // The smaller ratio keeps the shape. A 4.8 by 6.4 rectangle gives min(2, 1) = 1, so the
        // fridge stays 2.4 wide with 1.2 free on either side.
        float s = MathF.Min(r.Width / W, r.Height / H);
        // Scaling comes first and the move second, so the offset is in the caller's units; half
        // the scaled width is taken off the centre because fridges are drawn from x = 0 to W.
        c.PushTransform(Matrix3x2.CreateScale(s) * Matrix3x2.CreateTranslation(r.Center.X - W * s / 2, r.Y));
        Kit.GroundShadow(c, new Vector2(W / 2, 0), W * 1.1f);
        // The second modulo handles negative numbers, which C# leaves negative: -1 becomes -1 + 12
        // = 11, the gold fridge, and 12 becomes 0.
        switch (((i % Broj) + Broj) % Broj)
        {
            case 0: Obican(c); break;
            case 1: Retro(c, Palette.Mint, Palette.Shade(Palette.Mint, 0.5f)); break;
            case 2: Tresnja(c); break;
            case 3: Celik(c); break;
            case 4: Srca(c); break;
            case 5: Tufne(c); break;
            case 6: Drveni(c); break;
            case 7: Ekran(c, t); break;
            case 8: Staklo(c, t); break;
            case 9: Mace(c); break;
            case 10: Led(c, t); break;
            default: Zlatni(c, t); break;
        }
        // Pairs with the push above; a drawing routine must leave the transform stack as it found
        // it.
        c.PopTransform();
    }

    private static readonly Color Hrom = Color.Rgb(214, 222, 236);

    /// <summary>A fridge body: a rounded top and a rounder or squarer bottom, one outline round both.</summary>
    private static void Telo(ICanvas c, RectF r, float gore, float dole, Color fill, float lw = 0.07f)
    {
        // The upper part starts at 40% of the height and the lower one ends at 62%, so they
        // overlap by 22% and the rounded corners at the join fall inside the other part.
        var g = new RectF(r.X, r.Y + r.Height * 0.4f, r.Width, r.Height * 0.6f);
        var d = new RectF(r.X, r.Y, r.Width, r.Height * 0.62f);
        // The shadow is shifted down by 2.5 outline widths, so it shows mostly below the body.
        c.FillSoftShadow(new RectF(r.X + lw, r.Y - lw * 2.5f, r.Width, r.Height), gore, lw * 6, Palette.Shadow);
        // Both outlines go down before either fill. Filling the upper part first would leave the
        // lower part's top outline running across the body.
        c.FillRoundedRect(Kit.Grow(g, lw / 2), gore + lw / 2, Palette.Outline);
        c.FillRoundedRect(Kit.Grow(d, lw / 2), dole + lw / 2, Palette.Outline);
        var vrh = Palette.Shade(fill, 0.14f);
        // The shared middle colour ends the upper gradient and begins the lower one, which keeps
        // the two parts close in tone where they meet.
        var sred = Color.Lerp(vrh, Palette.Shade(fill, -0.08f), 0.45f);
        // The fill is inset by half a line and the outline grown by half, so the border is lw wide
        // and centred on the edge. The radius is held at zero or more for corners tighter than
        // half a line.
        c.FillRoundedRectGradient(Kit.Grow(g, -lw / 2), MathF.Max(0, gore - lw / 2), vrh, sred);
        c.FillRoundedRectGradient(Kit.Grow(d, -lw / 2), MathF.Max(0, dole - lw / 2), sred, Palette.Shade(fill, -0.08f));
    }

    /// <summary>
    /// Half the shorter side as radius gives round ends whether the handle is upright or lying. The
    /// outline is the same shape grown by 0.035, and a pale glint sits in the upper left.
    /// </summary>
    private static void Rucka(ICanvas c, RectF r, Color boja)
    {
        c.FillRoundedRect(Kit.Grow(r, 0.035f), MathF.Min(r.Width, r.Height) / 2 + 0.035f, Palette.Outline);
        c.FillRoundedRect(r, MathF.Min(r.Width, r.Height) / 2, boja);
        c.FillRoundedRect(new RectF(r.X + r.Width * 0.2f, r.Y + r.Height * 0.55f, r.Width * 0.3f, r.Height * 0.35f), r.Width * 0.15f, Color.White.WithAlpha(0.55f));
    }

    /// <summary>
    /// The seam is centred on y and 0.08 thick, so its lower edge is at y - 0.04; the icicles of
    /// Led hang from that edge.
    /// </summary>
    private static void Sav(ICanvas c, float y, float x0 = 0.1f, float x1 = W - 0.1f)
        => c.FillRoundedRect(new RectF(x0, y - 0.04f, x1 - x0, 0.08f), 0.04f, Palette.OutlineSoft);

    /// <summary>
    /// The radius is half the width, so it expects a rectangle taller than it is wide.
    /// </summary>
    private static void Odsjaj(ICanvas c, RectF r) => c.FillRoundedRect(r, r.Width / 2, Palette.Highlight.WithAlpha(0.3f));

    /// <summary>
    /// The feet rise to 0.2 while the bodies that use them start at 0.15, so this must be called
    /// before Telo, which then hides their tops.
    /// </summary>
    private static void Noge(ICanvas c, Color boja)
    {
        c.FillRoundedRect(new RectF(0.25f, -0.05f, 0.35f, 0.25f), 0.08f, boja);
        c.FillRoundedRect(new RectF(W - 0.6f, -0.05f, 0.35f, 0.25f), 0.08f, boja);
    }

    /// <summary>The part of the line y = m·x + b (m is 1 or -1) inside <paramref name="r"/>.</summary>
    private static void Dijagonala(ICanvas c, RectF r, int m, float b, Color boja)
    {
        // x where the line meets the bottom and the top, kept within the sides.
        float xa = (r.Y - b) * m, xb = (r.YMax - b) * m;
        // As m is 1 or -1, dividing by it equals multiplying by it. With m = -1 the bottom
        // crossing lies to the right of the top one, so Min and Max put the two in order before
        // the sides cut them.
        float x0 = MathF.Max(r.X, MathF.Min(xa, xb)), x1 = MathF.Min(r.XMax, MathF.Max(xa, xb));
        // Also drops lines that miss the rectangle, since x1 is then less than x0. In the gold
        // fridge's field, m = 1 and b = 0 give x from 0.15 to 2.28, while b = -7.7 gives 7.85 to
        // 2.28 and draws nothing.
        if (x1 - x0 < 0.02f) return;
        c.StrokeLine(new Vector2(x0, m * x0 + b), new Vector2(x1, m * x1 + b), 0.03f, boja);
    }

    private static void Iskra(ICanvas c, Vector2 p, float vel, float faza, Color boja)
    {
        // Turns the phase into a strength from 0 to 1, which drives both the size and the opacity
        // below.
        float k = 0.5f + 0.5f * MathF.Sin(faza);
        // Too faint to draw; this leaves the spark dark for about a quarter of its cycle.
        if (k < 0.15f) return;
        float s = vel * k;
        c.StrokeLine(p - new Vector2(s, 0), p + new Vector2(s, 0), s * 0.28f, boja.WithAlpha(k));
        c.StrokeLine(p - new Vector2(0, s), p + new Vector2(0, s), s * 0.28f, boja.WithAlpha(k));
        c.FillEllipse(p, new Vector2(s * 0.25f), Color.White.WithAlpha(k));
    }

    // ---- the twelve ---------------------------------------------------------------------------

    /// <summary>The kitchen's own: pale blue, two doors, magnets and a child's drawing of the pet.</summary>
    private static void Obican(ICanvas c)
    {
        var f = new RectF(0, 0, W, H);
        Kit.Panel(c, f, 0.45f, Palette.SkyPale);
        // The seam at 4.1 parts the two doors; the handles below it and above it must stay on
        // their own sides.
        c.FillRoundedRect(new RectF(f.X + 0.1f, f.Y + 4.1f, f.Width - 0.2f, 0.08f), 0.04f, Palette.OutlineSoft);
        c.FillRoundedRect(new RectF(f.XMax - 0.45f, f.Y + 4.5f, 0.16f, 1.2f), 0.08f, Palette.Outline);
        c.FillRoundedRect(new RectF(f.XMax - 0.45f, f.Y + 2.3f, 0.16f, 1.4f), 0.08f, Palette.Outline);
        // The shine goes on before the magnets and the drawing, so it does not pale them.
        c.FillRoundedRect(new RectF(f.X + 0.25f, f.Y + 0.4f, 0.6f, 5.5f), 0.3f, Palette.Highlight.WithAlpha(0.35f));
        Kit.Heart(c, new Vector2(f.X + 0.8f, f.Y + 5.4f), 0.35f, Palette.Coral);
        Kit.Star(c, new Vector2(f.X + 1.5f, f.Y + 5.0f), 0.18f, Palette.Sunny);
        // The sheet of paper, from 0.5 to 1.6 across and 2.4 to 3.3 up; the next four ellipses are
        // placed on it by hand and must move with it.
        Kit.Panel(c, new RectF(f.X + 0.5f, f.Y + 2.4f, 1.1f, 0.9f), 0.05f, Palette.White, 0.03f, shadow: false);
        c.FillEllipse(new Vector2(f.X + 1.05f, f.Y + 2.9f), new Vector2(0.22f), Palette.Lavender);
        c.FillEllipse(new Vector2(f.X + 0.98f, f.Y + 2.95f), new Vector2(0.03f), Palette.Outline);
        c.FillEllipse(new Vector2(f.X + 1.12f, f.Y + 2.95f), new Vector2(0.03f), Palette.Outline);
        c.FillEllipse(new Vector2(f.X + 1.05f, f.Y + 3.25f), new Vector2(0.06f), Palette.Coral);
    }

    /// <summary>A rounded fifties fridge on little feet: a chrome lever handle, a badge and a kick plate.</summary>
    private static void Retro(ICanvas c, Color boja, Color traka)
    {
        // Feet first, so that the body covers their upper ends.
        Noge(c, Palette.Outline);
        // The body starts at 0.15 to leave the feet showing and ends at 6.3.
        Telo(c, new RectF(0, 0.15f, W, H - 0.25f), 1.0f, 0.3f, boja);
        Sav(c, 4.55f);
        c.FillRoundedRect(new RectF(0.15f, 0.3f, W - 0.3f, 0.55f), 0.15f, Hrom);
        // Five slots, the last ending at 2.0, inside the kick plate that runs from 0.15 to 2.25.
        for (int i = 0; i < 5; i++) c.FillRect(new RectF(0.4f + i * 0.35f, 0.45f, 0.2f, 0.25f), Palette.OutlineSoft);
        // The long lever ends at 4.1, below the seam at 4.55, and the short handle starts at 4.75,
        // above it.
        Rucka(c, new RectF(W - 0.5f, 2.6f, 0.22f, 1.5f), Hrom);
        Rucka(c, new RectF(W - 0.75f, 4.75f, 0.5f, 0.2f), Hrom);
        c.FillEllipse(new Vector2(W / 2, 5.35f), new Vector2(0.5f, 0.2f), Palette.Outline);
        c.FillEllipse(new Vector2(W / 2, 5.35f), new Vector2(0.45f, 0.15f), Hrom);
        // The badge star is the one place where the traka colour is used.
        Kit.Star(c, new Vector2(W / 2, 5.35f), 0.1f, traka);
        Odsjaj(c, new RectF(0.22f, 1.2f, 0.34f, 4.4f));
    }

    /// <summary>A cherry-red retro fridge with a cream band and two chrome handles.</summary>
    private static void Tresnja(ICanvas c)
    {
        var crvena = Color.Rgb(226, 62, 74);
        Noge(c, Hrom);
        Telo(c, new RectF(0, 0.15f, W, H - 0.25f), 0.9f, 0.35f, crvena);
        // The cream band, from 3.85 to 4.27, parts the doors in place of a seam. Its two thin
        // stripes sit 0.07 in from its lower and upper edges.
        c.FillRect(new RectF(0.04f, 3.85f, W - 0.08f, 0.42f), Palette.Cream);
        c.FillRect(new RectF(0.04f, 3.92f, W - 0.08f, 0.06f), crvena.WithAlpha(0.5f));
        c.FillRect(new RectF(0.04f, 4.14f, W - 0.08f, 0.06f), crvena.WithAlpha(0.5f));
        // Both handles are on the left here, so the shine at the end goes on the right.
        Rucka(c, new RectF(0.3f, 4.5f, 0.2f, 0.9f), Hrom);
        Rucka(c, new RectF(0.3f, 2.2f, 0.2f, 1.3f), Hrom);
        Kit.Blob(c, new Vector2(W / 2 + 0.2f, 5.5f), new Vector2(0.3f), Hrom, 0.04f);
        // A cherry pair as the badge.
        c.StrokeLine(new Vector2(W / 2 + 0.1f, 5.5f), new Vector2(W / 2 + 0.3f, 5.72f), 0.04f, Palette.Leaf);
        // Both stalks end at the same point, and the cherries are drawn after them to cover the
        // lower ends.
        c.StrokeLine(new Vector2(W / 2 + 0.32f, 5.45f), new Vector2(W / 2 + 0.3f, 5.72f), 0.04f, Palette.Leaf);
        c.FillEllipse(new Vector2(W / 2 + 0.1f, 5.45f), new Vector2(0.1f), crvena);
        c.FillEllipse(new Vector2(W / 2 + 0.32f, 5.4f), new Vector2(0.1f), crvena);
        c.FillRoundedRect(new RectF(0.15f, 0.3f, W - 0.3f, 0.4f), 0.15f, Hrom);
        Odsjaj(c, new RectF(W - 0.6f, 1.0f, 0.3f, 4.6f));
    }

    /// <summary>Brushed steel, two tall doors side by side, bar handles and a water dispenser.</summary>
    private static void Celik(ICanvas c)
    {
        var celik = Color.Rgb(186, 194, 206);
        Kit.Panel(c, new RectF(0, 0, W, H), 0.18f, celik, 0.07f);
        // The remainder by 3 repeats the opacities 0.12, 0.20 and 0.28, so neighbouring strips
        // differ and the metal looks brushed.
        for (int i = 0; i < 14; i++) c.FillRect(new RectF(0.12f + i * 0.155f, 0.2f, 0.025f, H - 0.4f), Color.White.WithAlpha(0.12f + 0.08f * (i % 3)));
        // This seam is upright because the doors stand side by side, so Sav, which draws level
        // seams, does not fit.
        c.FillRect(new RectF(W / 2 - 0.025f, 0.12f, 0.05f, H - 0.24f), Palette.OutlineSoft);
        // The pair mirrors about the middle at 1.2: the left bar ends at 1.02 and the right one
        // starts at 1.38, each 0.18 away.
        Rucka(c, new RectF(W / 2 - 0.3f, 2.6f, 0.12f, 2.6f), Color.Rgb(120, 128, 142));
        Rucka(c, new RectF(W / 2 + 0.18f, 2.6f, 0.12f, 2.6f), Color.Rgb(120, 128, 142));
        // The dispenser's niche lies within the left door; the spout, drop and control strip that
        // follow use fixed positions matched to it.
        var d = new RectF(0.25f, 2.9f, 0.6f, 1.1f);
        c.FillRoundedRect(Kit.Grow(d, 0.04f), 0.12f, Palette.Outline);
        c.FillRoundedRectGradient(d, 0.1f, Color.Rgb(70, 80, 96), Color.Rgb(40, 46, 60));
        c.FillRoundedRect(new RectF(0.45f, 3.55f, 0.2f, 0.3f), 0.05f, Hrom);
        Kit.Blob(c, new Vector2(0.55f, 3.2f), new Vector2(0.06f, 0.09f), Palette.Sky, 0.02f);
        c.FillRoundedRect(new RectF(0.3f, 4.3f, 0.5f, 0.18f), 0.05f, Color.Rgb(40, 46, 60));
        c.FillEllipse(new Vector2(0.4f, 4.39f), new Vector2(0.03f), Palette.Mint);
        c.FillRect(new RectF(0.2f, 0.18f, W - 0.4f, 0.22f), Color.Rgb(120, 128, 142));
    }

    /// <summary>Candy pink with little hearts, a heart handle and a ribbon bow on top.</summary>
    private static void Srca(ICanvas c)
    {
        // Stops at 6.1, 0.3 below the top of the box, to make room for the bow.
        Telo(c, new RectF(0, 0, W, H - 0.3f), 0.7f, 0.5f, Palette.Pink);
        Sav(c, 4.0f);
        for (int i = 0; i < 9; i++)
        {
            // Three columns by three rows: odd rows shift right by 0.3 and odd items rise by 0.3.
            // Item 5 is column 2 of row 1, so x = 0.45 + 1.44 + 0.3 = 2.19 and y = 1.0 + 1.6 + 0.3
            // = 2.9.
            var p = new Vector2(0.45f + (i % 3) * 0.72f + (i / 3 % 2) * 0.3f, 1.0f + (i / 3) * 1.6f + (i % 2) * 0.3f);
            Kit.Heart(c, p, 0.22f, Palette.Shade(Palette.Pink, 0.45f));
        }
        // These larger hearts stand in for handles, one on each side of the seam at 4.0.
        Kit.Heart(c, new Vector2(W - 0.45f, 3.3f), 0.34f, Palette.Coral);
        Kit.Heart(c, new Vector2(W - 0.45f, 4.5f), 0.28f, Palette.Coral);
        // The bow.
        var m = new Vector2(W / 2, H - 0.3f);
        // One buffer, refilled for each wing; a stackalloc inside the loop would take more stack
        // on each turn.
        Span<Vector2> krilo = stackalloc Vector2[3];
        for (int s = -1; s <= 1; s += 2)
        {
            // The sign s mirrors the wing about the middle. Its upper corner is at 6.45, just
            // above the design height of 6.4.
            krilo[0] = m; krilo[1] = m + new Vector2(s * 0.6f, 0.35f); krilo[2] = m + new Vector2(s * 0.6f, -0.2f);
            c.FillPolygon(krilo, Palette.Coral);
            c.StrokePolyline(krilo, 0.05f, Palette.Outline, true);
        }
        // The knot comes last to hide the point where the two wings meet.
        Kit.Blob(c, m, new Vector2(0.15f), Palette.Coral, 0.05f);
        Odsjaj(c, new RectF(0.2f, 1.0f, 0.3f, 4.0f));
    }

    /// <summary>Sunny yellow with white polka dots, round knobs and a smiling magnet.</summary>
    private static void Tufne(ICanvas c)
    {
        Kit.Panel(c, new RectF(0, 0, W, H), 0.5f, Palette.Sunny, 0.07f);
        for (int y = 0; y < 11; y++)
        for (int x = 0; x < 4; x++)
        {
            // Odd rows shift by half a step, so their dots fall between those of the rows above
            // and below.
            var p = new Vector2(0.3f + x * 0.6f + (y % 2) * 0.3f, 0.4f + y * 0.55f);
            // Dots past 2.2 would touch the right edge. Even rows end at 2.1 and keep four dots;
            // the fourth dot of odd rows would be at 2.4 and is skipped.
            if (p.X > W - 0.2f) continue;
            c.FillEllipse(p, new Vector2(0.13f), Color.White.WithAlpha(0.75f));
        }
        Sav(c, 4.3f);
        // The seam at 4.3 runs between the two knobs, one for each door.
        Kit.Blob(c, new Vector2(W - 0.4f, 3.7f), new Vector2(0.16f), Palette.Coral, 0.05f);
        Kit.Blob(c, new Vector2(W - 0.4f, 4.85f), new Vector2(0.16f), Palette.Coral, 0.05f);
        var l = new Vector2(0.8f, 5.4f);
        Kit.Blob(c, l, new Vector2(0.3f), Palette.Orange, 0.05f, gloss: false);
        c.FillEllipse(l + new Vector2(-0.1f, 0.06f), new Vector2(0.035f, 0.05f), Palette.Outline);
        c.FillEllipse(l + new Vector2(0.1f, 0.06f), new Vector2(0.035f, 0.05f), Palette.Outline);
        Span<Vector2> osmeh = stackalloc Vector2[5];
        // The angles run from 1.15 to 1.85 times pi, the lower part of an ellipse, so the line
        // curves as a smile. The middle point, k = 2, is at 1.5 pi, straight below the centre.
        for (int k = 0; k < 5; k++) { float a = MathF.PI * (1.15f + 0.7f * k / 4f); osmeh[k] = l + new Vector2(MathF.Cos(a) * 0.15f, MathF.Sin(a) * 0.12f); }
        c.StrokePolyline(osmeh, 0.035f, Palette.Outline, false);
    }

    /// <summary>A pantry-cupboard fridge in warm wood: framed door panels, brass knobs, a cornice.</summary>
    private static void Drveni(ICanvas c)
    {
        Kit.Panel(c, new RectF(0, 0, W, H - 0.25f), 0.12f, Palette.Wood, 0.07f);
        // Starts at 1 to keep the grain off the left edge; the five lines run from x = 0.44 to
        // 1.96.
        for (int i = 1; i < 6; i++) c.FillRect(new RectF(0.06f + i * 0.38f, 0.1f, 0.03f, H - 0.45f), Palette.WoodDark.WithAlpha(0.35f));
        // The cornice overhangs the body by 0.12 on each side and, drawn second, covers its top
        // edge at 6.15.
        Kit.Panel(c, new RectF(-0.12f, H - 0.45f, W + 0.24f, 0.4f), 0.08f, Palette.WoodDark, 0.06f, shadow: false);
        // Bottom and height of the two doors: 0.35 to 3.65 and 4.0 to 5.7, which leaves a strip of
        // the body between them.
        foreach (var (y, h) in new[] { (0.35f, 3.3f), (4.0f, 1.7f) })
        {
            var v = new RectF(0.2f, y, W - 0.4f, h);
            c.FillRoundedRect(v, 0.1f, Palette.Shade(Palette.Wood, -0.08f));
            c.StrokeRoundedRect(v, 0.1f, 0.05f, Palette.WoodDark);
            // A negative growth shrinks the rectangle, giving the raised panel inside the door
            // frame.
            var u = Kit.Grow(v, -0.22f);
            c.FillRoundedRectGradient(u, 0.08f, Palette.Shade(Palette.WoodLight, 0.15f), Palette.WoodLight);
            c.StrokeRoundedRect(u, 0.08f, 0.035f, Palette.WoodDark.WithAlpha(0.6f));
            // Knobs sit near the gap between the doors: the lower door, told by y < 1, has its
            // knob 0.4 below its top at 3.25, the upper one 0.4 above its bottom at 4.4.
            Kit.Blob(c, new Vector2(W - 0.4f, y + (y < 1 ? h - 0.4f : 0.4f)), new Vector2(0.11f), Palette.Sunny, 0.04f);
        }
        Kit.Heart(c, new Vector2(W / 2, 5.3f), 0.35f, Palette.Shade(Palette.WoodDark, 0.1f));
    }

    /// <summary>Lavender with stars and a little glowing screen that shows the cold.</summary>
    private static void Ekran(ICanvas c, float t)
    {
        var lav = Palette.Lavender;
        Kit.Panel(c, new RectF(0, 0, W, H), 0.35f, lav, 0.07f);
        // The remainder scatters the stars without random numbers, so they stay put from frame to
        // frame. For i = 3, 2.49 modulo 1.8 is 0.69, so x is 1.09 and y is 2.95.
        for (int i = 0; i < 7; i++)
            Kit.Star(c, new Vector2(0.4f + (i * 0.83f % (W - 0.6f)), 0.7f + i * 0.75f), 0.11f, Palette.Shade(lav, 0.5f));
        Sav(c, 3.9f);
        Rucka(c, new RectF(0.22f, 2.2f, 0.14f, 1.3f), Palette.Shade(Palette.Purple, -0.1f));
        Rucka(c, new RectF(0.22f, 4.3f, 0.14f, 1.0f), Palette.Shade(Palette.Purple, -0.1f));
        // The screen's frame of reference: the glow, snowflake and bars are placed from it and
        // move with it.
        var e = new RectF(0.75f, 4.55f, 1.3f, 0.75f);
        c.FillRoundedRect(Kit.Grow(e, 0.05f), 0.14f, Palette.Outline);
        c.FillRoundedRectGradient(e, 0.1f, Color.Rgb(40, 50, 110), Color.Rgb(24, 30, 70));
        // Swings between 0.5 and 1; it sets the glow's strength and switches the last bar.
        float puls = 0.75f + 0.25f * MathF.Sin(t * 2.2f);
        c.FillEllipseGradient(e.Center, new Vector2(0.6f, 0.35f), Palette.Sky.WithAlpha(0.25f * puls), Palette.Sky.WithAlpha(0));
        // A snowflake and three bars of cold.
        var p = new Vector2(e.X + 0.32f, e.Center.Y);
        // Three strokes through the centre, 60 degrees apart, make the six arms.
        for (int k = 0; k < 3; k++)
        {
            var d = new Vector2(MathF.Cos(k * MathF.PI / 3), MathF.Sin(k * MathF.PI / 3)) * 0.18f;
            c.StrokeLine(p - d, p + d, 0.035f, Palette.SkyPale);
        }
        // The bars grow in height: 0.14, 0.26, 0.38. The first two stay lit, while the third is
        // bright only when puls is above 0.8, a little under half of each cycle.
        for (int k = 0; k < 3; k++)
            c.FillRoundedRect(new RectF(e.X + 0.65f + k * 0.18f, e.Y + 0.18f, 0.11f, 0.14f + k * 0.12f), 0.03f, (k < 2 || puls > 0.8f ? Palette.Mint : Palette.Mint.WithAlpha(0.3f)));
    }

    /// <summary>A black glass-door fridge lit from inside, its shelves of drinks and treats in view.</summary>
    private static void Staklo(ICanvas c, float t)
    {
        var crna = Color.Rgb(58, 52, 72);
        Kit.Panel(c, new RectF(0, 0, W, H), 0.25f, crna, 0.07f);
        // The glass area; shelves, goods, reflection and frame are all laid out from its edges.
        var s = new RectF(0.22f, 1.0f, W - 0.44f, H - 1.3f);
        // Between 0.8 and 1, applied to the upper gradient colour alone, so the light wavers from
        // the top.
        float svetlo = 0.9f + 0.1f * MathF.Sin(t * 1.3f);
        c.FillRoundedRectGradient(s, 0.12f, Color.Rgb(220, 240, 255).WithAlpha(svetlo), Color.Rgb(160, 200, 235));
        Color[] boje = { Palette.Coral, Palette.Leaf, Palette.Sunny, Palette.Pink, Palette.Sky, Palette.Orange };
        for (int red = 0; red < 4; red++)
        {
            // Shelves at 1.1, 2.35, 3.6 and 4.85; the tallest goods, bottles, reach 0.86 above a
            // shelf and so clear the next.
            float y = s.Y + 0.1f + red * 1.25f;
            c.FillRect(new RectF(s.X, y, s.Width, 0.06f), Color.White.WithAlpha(0.9f));
            for (int k = 0; k < 4; k++)
            {
                // Each shelf starts two colours further on, so goods above one another differ
                // between neighbouring shelves. Shelf 3 starts at 6 modulo 6 = 0, the same as
                // shelf 0.
                var b = boje[(red * 2 + k) % boje.Length];
                float x = s.X + 0.14f + k * 0.44f;
                // Even shelves hold bottles with neck and label, odd ones hold round treats.
                if (red % 2 == 0)
                {
                    Kit.Panel(c, new RectF(x, y + 0.06f, 0.26f, 0.62f), 0.08f, b, 0.03f, shadow: false);
                    c.FillRect(new RectF(x + 0.08f, y + 0.68f, 0.1f, 0.18f), b);
                    c.FillRect(new RectF(x + 0.02f, y + 0.3f, 0.22f, 0.14f), Color.White.WithAlpha(0.8f));
                }
                else Kit.Blob(c, new Vector2(x + 0.15f, y + 0.3f), new Vector2(0.17f, 0.22f), b, 0.03f);
            }
        }
        // Reflections across the glass.
        Span<Vector2> odsjaj = stackalloc Vector2[] { new(s.X + 0.2f, s.Y), new(s.X + 0.5f, s.Y), new(s.XMax, s.Y + 2.0f), new(s.XMax, s.Y + 2.6f) };
        // Drawn over the goods so that it reads as glass in front of them; the frame stroke that
        // follows covers the band's ends.
        c.FillPolygon(odsjaj, Color.White.WithAlpha(0.25f));
        c.StrokeRoundedRect(s, 0.12f, 0.06f, Palette.Outline);
        Rucka(c, new RectF(W - 0.16f, 2.3f, 0.1f, 2.6f), Hrom);
        // Six vent slots in the plinth, between 0.35 and 0.7, below the glass that starts at 1.0.
        for (int i = 0; i < 6; i++) c.FillRect(new RectF(0.4f + i * 0.28f, 0.35f, 0.14f, 0.35f), Color.Black.WithAlpha(0.45f));
    }

    /// <summary>An orange cat: ears on top, a sleepy smiling face on the freezer door, paws below.</summary>
    private static void Mace(ICanvas c)
    {
        var narandz = Color.Rgb(255, 170, 90);
        // Reused for the outer ear and the pink inner ear on both sides.
        Span<Vector2> uvo = stackalloc Vector2[3];
        for (int s = -1; s <= 1; s += 2)
        {
            float x = W / 2 + s * 0.7f;
            // The tip leans outward by 0.12, as s is -1 on the left and 1 on the right.
            uvo[0] = new(x - 0.38f, H - 0.7f); uvo[1] = new(x + 0.38f, H - 0.7f); uvo[2] = new(x + s * 0.12f, H);
            c.FillPolygon(uvo, narandz);
            c.StrokePolyline(uvo, 0.07f, Palette.Outline, true);
            uvo[0] = new(x - 0.2f, H - 0.6f); uvo[1] = new(x + 0.2f, H - 0.6f); uvo[2] = new(x + s * 0.08f, H - 0.2f);
            c.FillPolygon(uvo, Palette.Pink);
        }
        // The body comes after the ears: its top at 5.9 laps over their base at 5.7, so they seem
        // to grow from behind it.
        Telo(c, new RectF(0, 0.1f, W, H - 0.6f), 0.9f, 0.4f, narandz);
        for (int i = 0; i < 3; i++)
            c.FillRoundedRect(new RectF(0.05f, 1.2f + i * 0.9f, 0.4f, 0.22f), 0.1f, Palette.Shade(narandz, -0.18f));
        Sav(c, 3.7f);
        // Centre of the face; eyes, cheeks, whiskers, nose and mouth are offsets from it, so
        // changing it moves the whole face.
        var l = new Vector2(W / 2, 4.7f);
        Span<Vector2> oko = stackalloc Vector2[5];
        for (int s = -1; s <= 1; s += 2)
        {
            // Angles from 0 to pi trace an upper half-ellipse, which reads as a closed eye.
            for (int k = 0; k < 5; k++) { float a = MathF.PI * k / 4f; oko[k] = l + new Vector2(s * 0.42f + MathF.Cos(a) * 0.2f, 0.2f + MathF.Sin(a) * 0.14f); }
            c.StrokePolyline(oko, 0.06f, Palette.Outline, false);
            c.FillEllipse(l + new Vector2(s * 0.62f, -0.15f), new Vector2(0.16f, 0.1f), Palette.Blush);
            // Three whiskers a side, spaced 0.1 apart at the nose and 0.18 at the tips, so they
            // fan out.
            for (int k = -1; k <= 1; k++)
                c.StrokeLine(l + new Vector2(s * 0.55f, -0.3f + k * 0.1f), l + new Vector2(s * 1.05f, -0.25f + k * 0.18f), 0.03f, Palette.Outline);
        }
        c.FillEllipse(l + new Vector2(0, -0.2f), new Vector2(0.12f, 0.08f), Palette.Pink);
        // This stroke and the next start under the nose and part downward to form the mouth.
        c.StrokeLine(l + new Vector2(0, -0.28f), l + new Vector2(-0.12f, -0.42f), 0.035f, Palette.Outline);
        c.StrokeLine(l + new Vector2(0, -0.28f), l + new Vector2(0.12f, -0.42f), 0.035f, Palette.Outline);
        Rucka(c, new RectF(W - 0.42f, 2.1f, 0.16f, 1.2f), Palette.Shade(narandz, -0.3f));
        for (int s = -1; s <= 1; s += 2)
        {
            var p = new Vector2(W / 2 + s * 0.65f, 0.2f);
            // The paws come after the body so that they rest in front of its lower edge.
            Kit.Blob(c, p, new Vector2(0.32f, 0.2f), Palette.Cream, 0.05f, gloss: false);
            for (int k = -1; k <= 1; k++) c.StrokeLine(p + new Vector2(k * 0.1f, -0.02f), p + new Vector2(k * 0.1f, -0.16f), 0.03f, Palette.OutlineSoft);
        }
    }

    /// <summary>Frosty ice blue with a snow cap, icicles under the freezer door and glinting snowflakes.</summary>
    private static void Led(ICanvas c, float t)
    {
        var led = Color.Rgb(170, 222, 250);
        // The body ends 0.2 below the box's top, where the row of snow blobs is centred to hide
        // the edge.
        Kit.Panel(c, new RectF(0, 0, W, H - 0.2f), 0.4f, led, 0.07f);
        c.FillRoundedRectGradient(new RectF(0.1f, 0.15f, W - 0.2f, H - 0.55f), 0.3f, Color.White.WithAlpha(0.45f), Color.White.WithAlpha(0));
        Sav(c, 4.2f);
        Span<Vector2> ledenica = stackalloc Vector2[3];
        for (int k = 0; k < 7; k++)
        {
            // The remainder gives 0, 2, 1, 0, 2, 1, 0, so lengths run 0.25, 0.65, 0.45 and repeat,
            // uneven yet the same in every frame.
            float x = 0.25f + k * 0.32f, d = 0.25f + 0.2f * ((k * 5) % 3);
            // The base is at 4.16, the lower edge of the seam centred on 4.2.
            ledenica[0] = new(x - 0.1f, 4.16f); ledenica[1] = new(x + 0.1f, 4.16f); ledenica[2] = new(x, 4.16f - d);
            c.FillPolygon(ledenica, Color.White.WithAlpha(0.9f));
        }
        // Snow on top.
        for (int k = 0; k < 6; k++) Kit.Blob(c, new Vector2(0.15f + k * 0.42f, H - 0.2f), new Vector2(0.3f, 0.2f), Color.White, 0.04f, gloss: false);
        for (int k = 0; k < 4; k++)
        {
            // Flakes alternate between x = 0.6 and x = 1.7 while they climb by 1.15.
            var p = new Vector2(0.6f + (k % 2) * 1.1f, 1.2f + k * 1.15f);
            for (int j = 0; j < 3; j++)
            {
                var d = new Vector2(MathF.Cos(j * MathF.PI / 3), MathF.Sin(j * MathF.PI / 3)) * 0.22f;
                c.StrokeLine(p - d, p + d, 0.04f, Color.White.WithAlpha(0.85f));
            }
            // A phase step of 1.7 between flakes keeps the sparks from glinting together.
            Iskra(c, p + new Vector2(0.25f, 0.25f), 0.12f, t * 2.5f + k * 1.7f, Palette.SkyPale);
        }
        Rucka(c, new RectF(W - 0.4f, 2.4f, 0.14f, 1.3f), Color.White);
        Rucka(c, new RectF(W - 0.4f, 4.6f, 0.14f, 0.9f), Color.White);
    }

    /// <summary>A gold fridge quilted in diamonds, with gem handles, a crown and twinkles.</summary>
    private static void Zlatni(ICanvas c, float t)
    {
        var zlato = Color.Rgb(240, 190, 70);
        // The body stops at 5.95 to leave space for the crown, whose base at 5.9 overlaps it
        // slightly.
        Kit.Panel(c, new RectF(0, 0, W, H - 0.45f), 0.3f, zlato, 0.07f);
        // The quilting is cut to this field, which keeps the lines off the body's outline.
        var polje = new RectF(0.12f, 0.15f, W - 0.24f, H - 0.8f);
        // The range is wider than needed: lines with k from -3 to 10 cross the field, in both
        // directions, and Dijagonala drops the others.
        for (int k = -14; k < 14; k++)
        {
            // Dark lines one way and light lines the other give the diamonds a raised look. The
            // offset W in the second set allows for lines that fall from left to right.
            Dijagonala(c, polje, 1, k * 0.55f, Palette.Shade(zlato, -0.3f).WithAlpha(0.75f));
            Dijagonala(c, polje, -1, k * 0.55f + W, Palette.Shade(zlato, 0.35f).WithAlpha(0.55f));
        }
        Sav(c, 4.2f);
        Span<Vector2> dragulj = stackalloc Vector2[4];
        // One gem for each door, on either side of the seam at 4.2.
        foreach (var y in new[] { 3.0f, 4.9f })
        {
            var p = new Vector2(W - 0.42f, y);
            dragulj[0] = p + new Vector2(0, 0.25f); dragulj[1] = p + new Vector2(0.16f, 0); dragulj[2] = p + new Vector2(0, -0.25f); dragulj[3] = p + new Vector2(-0.16f, 0);
            c.FillPolygon(dragulj, Palette.Pink);
            c.StrokePolyline(dragulj, 0.04f, Palette.Outline, true);
        }
        // The crown.
        var b = H - 0.5f;
        // Listed round the outline from the lower left: the base, then three peaks with two dips
        // at 0.22 between them. The shape is concave, so FillPolygon has to cope with that.
        Span<Vector2> kruna = stackalloc Vector2[]
        {
            new(W / 2 - 0.6f, b), new(W / 2 + 0.6f, b), new(W / 2 + 0.7f, b + 0.5f), new(W / 2 + 0.3f, b + 0.22f),
            new(W / 2, b + 0.55f), new(W / 2 - 0.3f, b + 0.22f), new(W / 2 - 0.7f, b + 0.5f),
        };
        c.FillPolygon(kruna, Palette.Sunny);
        c.StrokePolyline(kruna, 0.05f, Palette.Outline, true);
        c.FillEllipse(new Vector2(W / 2, b + 0.15f), new Vector2(0.08f), Palette.Coral);
        // Positions come from a remainder and phases are 2.1 apart, so the twinkles are scattered
        // and take turns.
        for (int k = 0; k < 4; k++)
            Iskra(c, new Vector2(0.5f + (k * 0.77f % (W - 0.8f)), 1.0f + k * 1.2f), 0.16f, t * 2f + k * 2.1f, Color.White);
    }
}

/// <summary>
/// The twelve bedside lamps of the decor shop, each drawn into a rectangle from its foot (the
/// bedroom's lamp stands 1.5 wide and 2.4 tall on the bedside table). Item 0 is the lamp every
/// bedroom starts with. A lamp that is on glows; off, it is drawn dim.
/// </summary>
public static class LampeArt
{
    /// <summary>
    /// Must match the switch in Crtaj, where the default branch is index 11.
    /// </summary>
    public const int Broj = 12;
    /// <summary>
    /// Lamps are drawn about x = 0, from -0.75 to 0.75, unlike the fridges, which start at x = 0.
    /// Some parts, such as halos, go beyond the box.
    /// </summary>
    private const float W = 1.5f, H = 2.4f;

    /// <summary>Lamp <paramref name="i"/> (wrapping), lit, standing at the bottom of <paramref name="r"/>.</summary>
    public static void Crtaj(ICanvas c, int i, RectF r, float t) => Crtaj(c, i, r, t, true, Color.White);

    /// <summary>Lamp <paramref name="i"/>, on or off, every colour multiplied by <paramref name="tint"/>.</summary>
    public static void Crtaj(ICanvas c, int i, RectF r, float t, bool upaljena, Color tint)
    {
        // Multiplying by white would change nothing, so the wrapper is made only for other tints.
        var platno = tint == Color.White ? c : new ObojenoPlatno(c, tint);
        float s = MathF.Min(r.Width / W, r.Height / H);
        // No half width is subtracted, because x = 0 is already the lamp's middle.
        platno.PushTransform(Matrix3x2.CreateScale(s) * Matrix3x2.CreateTranslation(r.Center.X, r.Y));
        // Carries the canvas, the on flag and the time, so the twelve drawings need no parameters.
        // It must get platno, not c, or the tint would be lost.
        var l = new Lampa(platno, upaljena, t);
        // Wraps in the same way as the fridges: -1 gives 11, the bunny.
        switch (((i % Broj) + Broj) % Broj)
        {
            case 0: l.Obicna(); break;
            case 1: l.Pecurka(); break;
            case 2: l.Kugla(); break;
            case 3: l.Lava(); break;
            case 4: l.Mesec(); break;
            case 5: l.Fenjer(); break;
            case 6: l.Zvezda(); break;
            case 7: l.Nabrana(); break;
            case 8: l.Vitraz(); break;
            case 9: l.Oblak(); break;
            case 10: l.Radna(); break;
            default: l.Zeka(); break;
        }
        platno.PopTransform();
    }

    /// <summary>
    /// Holds one lamp's drawing inputs for a single call. The helpers at the top supply halo, lit
    /// colour, outlined polygon, foot and stem, and the public methods put the lamps together from
    /// them.
    /// </summary>
    private readonly struct Lampa(ICanvas c, bool upaljena, float t)
    {
        private const float Lw = 0.05f;

        /// <summary>The light's halo round <paramref name="p"/> while the lamp is on.</summary>
        private void Sjaj(Vector2 p, float r, Color boja)
        {
            // An unlit lamp has no halo, so callers need not check the flag. They call this first,
            // since the halo must lie behind the lamp.
            if (!upaljena) return;
            // The opacity breathes between 0.40 and 0.50, then fades to nothing at radius r.
            float puls = 0.45f + 0.05f * MathF.Sin(t * 2);
            c.FillEllipseGradient(p, new Vector2(r), boja.WithAlpha(puls), boja.WithAlpha(0));
        }

        /// <summary>A lit colour: bright while on, a dim shade while off.</summary>
        private Color Svetli(Color boja) => upaljena ? Palette.Shade(boja, 0.35f) : Palette.Shade(boja, -0.25f);

        /// <summary>
        /// Fills first, then strokes the closed outline, so half of the line's width covers the
        /// fill's edge.
        /// </summary>
        private void Poly(ReadOnlySpan<Vector2> p, Color fill)
        {
            c.FillPolygon(p, fill);
            c.StrokePolyline(p, Lw, Palette.Outline, true);
        }

        /// <summary>
        /// The coloured ellipse is 0.03 higher and flatter than the dark one, so the outline shows
        /// below and at the sides while the two meet at the top, at 0.17.
        /// </summary>
        private void Stopa(float rx, Color boja)
        {
            c.FillEllipse(new Vector2(0, 0.07f), new Vector2(rx + 0.06f, 0.1f), Palette.Outline);
            c.FillEllipse(new Vector2(0, 0.1f), new Vector2(rx, 0.07f), boja);
        }

        /// <summary>
        /// Draws the stem from height od to height doo twice: a dark line, then a thinner coloured
        /// one. The default w of 0.09 gives widths of 0.14 and 0.075.
        /// </summary>
        private void Stub(float od, float doo, Color boja, float w = 0.09f)
        {
            c.StrokeLine(new Vector2(0, od), new Vector2(0, doo), w + Lw, Palette.Outline);
            c.StrokeLine(new Vector2(0, od), new Vector2(0, doo), w - Lw * 0.3f, boja);
        }

        public void Obicna()
        {
            const float h = 2.2f;
            // At about 1.72, the anchor for the shade, the bulb's light, the cord and its bead.
            var vrh = new Vector2(0, h * 0.78f);
            Sjaj(vrh, h * 0.75f, Palette.Sunny);
            // The stand runs up to the anchor, and the shade drawn later hides its upper end.
            c.StrokeLine(new Vector2(0, 0.05f), vrh, 0.09f, Palette.Outline);
            c.FillEllipse(new Vector2(0, 0.07f), new Vector2(0.34f, 0.1f), Palette.Outline);
            c.FillEllipse(new Vector2(0, 0.1f), new Vector2(0.28f, 0.07f), Palette.Shade(Palette.Purple, 0.2f));
            Span<Vector2> sesir = stackalloc Vector2[]
            {
                vrh + new Vector2(-0.55f, -0.1f), vrh + new Vector2(0.55f, -0.1f), vrh + new Vector2(0.32f, 0.5f), vrh + new Vector2(-0.32f, 0.5f),
            };
            Poly(sesir, Svetli(Palette.Sunny));
            // The light spilling from under the shade is drawn after it, and only while the lamp
            // is on.
            if (upaljena) c.FillEllipse(vrh + new Vector2(0, -0.12f), new Vector2(0.18f, 0.08f), Color.White.WithAlpha(0.9f));
            c.StrokeLine(vrh + new Vector2(0.25f, -0.1f), vrh + new Vector2(0.25f, -0.55f), 0.03f, Palette.OutlineSoft);
            c.FillEllipse(vrh + new Vector2(0.25f, -0.6f), new Vector2(0.06f), Palette.Sunny);
        }

        /// <summary>A toadstool: a red cap with white spots over a cream stem.</summary>
        public void Pecurka()
        {
            Sjaj(new Vector2(0, 1.1f), 1.5f, Palette.Coral);
            Span<Vector2> stablo = stackalloc Vector2[] { new(-0.3f, 0.05f), new(0.3f, 0.05f), new(0.2f, 1.2f), new(-0.2f, 1.2f) };
            Poly(stablo, upaljena ? Palette.Shade(Palette.Cream, 0.3f) : Palette.Shade(Palette.Cream, -0.1f));
            Span<Vector2> kapa = stackalloc Vector2[13];
            // Thirteen points from angle 0 to pi form the dome, with k = 6 at its top, (0, 1.95).
            // Poly closes it with the flat lower edge at 1.1, which overlaps the stem's top at
            // 1.2.
            for (int k = 0; k < 13; k++) { float a = MathF.PI * k / 12f; kapa[k] = new Vector2(MathF.Cos(a) * 0.75f, 1.1f + MathF.Sin(a) * 0.85f); }
            Poly(kapa, Svetli(Color.Rgb(240, 80, 80)));
            var tufna = Color.White.WithAlpha(upaljena ? 0.95f : 0.6f);
            c.FillEllipse(new Vector2(-0.35f, 1.45f), new Vector2(0.13f, 0.11f), tufna);
            c.FillEllipse(new Vector2(0.1f, 1.7f), new Vector2(0.15f, 0.12f), tufna);
            c.FillEllipse(new Vector2(0.45f, 1.35f), new Vector2(0.1f), tufna);
            c.FillEllipse(new Vector2(-0.05f, 1.3f), new Vector2(0.07f), tufna);
            // The cap's underside, drawn last to cover the flat edge and the place where the stem
            // enters.
            c.FillEllipse(new Vector2(0, 1.1f), new Vector2(0.7f, 0.08f), Palette.Shade(Palette.Coral, -0.3f));
        }

        /// <summary>A glass globe on a turned wooden foot, a warm filament inside.</summary>
        public void Kugla()
        {
            var p = new Vector2(0, 1.35f);
            Sjaj(p, 1.3f, Palette.Orange);
            Span<Vector2> noga = stackalloc Vector2[] { new(-0.45f, 0.05f), new(0.45f, 0.05f), new(0.3f, 0.6f), new(-0.3f, 0.6f) };
            Poly(noga, Palette.Wood);
            c.FillRect(new RectF(-0.4f, 0.25f, 0.8f, 0.06f), Palette.WoodDark);
            // The dark disc is 0.06 larger than the glass, which leaves an even ring as outline.
            c.FillEllipse(p, new Vector2(0.66f), Palette.Outline);
            c.FillEllipseGradient(p, new Vector2(0.6f), upaljena ? Color.Rgb(255, 240, 200) : Color.Rgb(200, 200, 215), upaljena ? Color.Rgb(255, 200, 120) : Color.Rgb(150, 150, 175));
            // Five points that rise, dip and fall, left open so that it looks like a bent wire.
            Span<Vector2> nit = stackalloc Vector2[] { p + new Vector2(-0.15f, -0.2f), p + new Vector2(-0.08f, 0.08f), p + new Vector2(0, -0.1f), p + new Vector2(0.08f, 0.08f), p + new Vector2(0.15f, -0.2f) };
            c.StrokePolyline(nit, 0.035f, upaljena ? Palette.Orange : Palette.OutlineSoft, false);
            c.FillEllipse(p + new Vector2(-0.25f, 0.25f), new Vector2(0.15f, 0.09f), Palette.Highlight);
        }

        /// <summary>A lava lamp: a tapered bottle of pink liquid with blobs that rise and sink.</summary>
        public void Lava()
        {
            Sjaj(new Vector2(0, 1.2f), 1.3f, Palette.Pink);
            Span<Vector2> dno = stackalloc Vector2[] { new(-0.42f, 0.05f), new(0.42f, 0.05f), new(0.26f, 0.6f), new(-0.26f, 0.6f) };
            Poly(dno, Palette.Shade(Palette.Blue, -0.1f));
            Span<Vector2> boca = stackalloc Vector2[] { new(-0.26f, 0.6f), new(0.26f, 0.6f), new(0.42f, 1.3f), new(0.16f, 2.05f), new(-0.16f, 2.05f), new(-0.42f, 1.3f) };
            Poly(boca, upaljena ? Color.Rgb(255, 150, 210) : Color.Rgb(190, 120, 170));
            var mehur = upaljena ? Palette.Sunny : Palette.Shade(Palette.Orange, -0.2f);
            for (int k = 0; k < 3; k++)
            {
                // While on, blobs move through a cycle a third apart and wrap at 1; while off,
                // each stays at its own third.
                float f = upaljena ? (t * 0.12f + k / 3f) % 1f : (k / 3f);
                // The sine lifts a blob from 0.75 to 1.85 at f = 0.5 and back to 0.75, so wrapping
                // from 1 to 0 causes no jump in height.
                float y = 0.75f + MathF.Sin(f * MathF.PI) * 1.1f, x = 0.12f * MathF.Sin(k * 2.3f + t * 0.5f);
                // Widest at 1.3, where the bottle is widest, and narrower away from it: 0.36
                // there, 0.25 at height 1.85.
                float w = 0.36f - MathF.Abs(y - 1.3f) * 0.2f;
                c.FillEllipse(new Vector2(x, y), new Vector2(w * 0.5f, 0.13f + 0.05f * k), mehur);
            }
            // The cap starts where the bottle ends, at 2.05, and is drawn over its edge.
            Span<Vector2> kapa = stackalloc Vector2[] { new(-0.16f, 2.05f), new(0.16f, 2.05f), new(0.1f, 2.35f), new(-0.1f, 2.35f) };
            Poly(kapa, Palette.Shade(Palette.Blue, -0.1f));
        }

        /// <summary>A crescent moon on a thin arched stand, a little star hanging from its tip.</summary>
        public void Mesec()
        {
            var p = new Vector2(0.05f, 1.4f);
            const float r = 0.62f;
            Sjaj(p, 1.2f, Palette.Cream);
            Stopa(0.35f, Palette.Lavender);
            // A slim arched stand from the foot up to the moon's back.
            Span<Vector2> luk = stackalloc Vector2[7];
            // Seven points climb from 0.1 to 0.85 while the sine pushes them left, by at most 0.35
            // halfway up.
            for (int k = 0; k < 7; k++)
            {
                float f = k / 6f;
                luk[k] = new Vector2(-0.05f - MathF.Sin(f * MathF.PI) * 0.35f, 0.1f + f * 0.75f);
            }
            c.StrokePolyline(luk, 0.09f, Palette.Outline, false);
            c.StrokePolyline(luk, 0.04f, Palette.Lavender, false);
            // The crescent: the outer arc round the left, the inner curve back between its tips.
            Span<Vector2> srp = stackalloc Vector2[26];
            // The outer arc goes from 60 degrees through 180 to 300, so index 0 is the upper tip
            // and index 12 the lower one.
            for (int k = 0; k < 13; k++)
            {
                float a = MathF.PI / 3 + k / 12f * MathF.PI * 4 / 3;
                srp[k] = p + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r;
            }
            var p0 = srp[12]; var p2 = srp[0];
            // A quadratic curve passes its middle at a quarter of p0 plus p2 plus half the control
            // point. Solving for the control point makes the inner edge pass through the point 0.3
            // r left of the centre, and leaves the crescent 0.7 r thick there.
            var kontrola = 2 * (p - new Vector2(r * 0.3f, 0)) - 0.5f * (p0 + p2);
            for (int k = 0; k < 13; k++)
            {
                float f = k / 12f;
                // Runs from the lower tip back to the upper one, continuing the outer arc's
                // direction so that the outline does not cross itself.
                srp[13 + k] = (1 - f) * (1 - f) * p0 + 2 * (1 - f) * f * kontrola + f * f * p2;
            }
            var boja = upaljena ? Color.Rgb(255, 240, 180) : Color.Rgb(200, 190, 150);
            Poly(srp, boja);
            c.FillEllipse(p + new Vector2(-0.38f, 0.12f), new Vector2(0.07f), Palette.Shade(boja, -0.15f));
            c.FillEllipse(p + new Vector2(-0.3f, -0.28f), new Vector2(0.09f), Palette.Shade(boja, -0.15f));
            c.FillEllipse(p + new Vector2(-0.42f, 0.35f), new Vector2(0.1f, 0.06f), Palette.Highlight);
            // The thread hangs from the lower tip, which is about 0.31 right of the centre and
            // 0.54 below it.
            c.StrokeLine(p + new Vector2(0.3f, -0.5f), p + new Vector2(0.3f, -0.85f), 0.025f, Palette.OutlineSoft);
            Kit.Star(c, p + new Vector2(0.3f, -0.95f), 0.12f, upaljena ? Palette.Sunny : Palette.Shade(Palette.Sunny, -0.3f));
        }

        /// <summary>A lantern with a flickering candle behind its four panes.</summary>
        public void Fenjer()
        {
            // Two sines of different speeds multiplied give an uneven flicker between 0.8 and 1;
            // it scales the flame's height and slightly changes the halo.
            float tr = upaljena ? 0.9f + 0.1f * MathF.Sin(t * 11) * MathF.Sin(t * 7.3f) : 0;
            Sjaj(new Vector2(0, 1.0f), 1.2f + 0.1f * tr, Palette.Orange);
            var telo = new RectF(-0.42f, 0.2f, 0.84f, 1.45f);
            c.FillRoundedRect(Kit.Grow(telo, 0.05f), 0.08f, Palette.Outline);
            c.FillRoundedRectGradient(telo, 0.06f, upaljena ? Color.Rgb(255, 236, 180) : Color.Rgb(170, 170, 190), upaljena ? Color.Rgb(255, 200, 120) : Color.Rgb(130, 130, 160));
            var svec = new RectF(-0.12f, 0.3f, 0.24f, 0.55f);
            c.FillRoundedRect(svec, 0.05f, Palette.Cream);
            if (upaljena)
            {
                // The flame also sways sideways by 0.02, while its white core follows it.
                var pl = new Vector2(0.02f * MathF.Sin(t * 9), 1.0f);
                c.FillEllipse(pl, new Vector2(0.1f, 0.17f * tr), Palette.Orange);
                c.FillEllipse(pl + new Vector2(0, -0.03f), new Vector2(0.05f, 0.09f * tr), Color.White);
            }
            // The bars come after the candle and flame, so the light appears behind four panes.
            c.StrokeLine(new Vector2(0, telo.Y), new Vector2(0, telo.YMax), 0.05f, Palette.Outline);
            c.StrokeLine(new Vector2(telo.X, telo.Center.Y), new Vector2(telo.XMax, telo.Center.Y), 0.04f, Palette.Outline.WithAlpha(0.5f));
            Kit.Panel(c, new RectF(-0.52f, 0.05f, 1.04f, 0.2f), 0.06f, Palette.Leaf, 0.04f, shadow: false);
            // The roof's lower edge is at 1.65, the top of the glass body, and is wider than it.
            Span<Vector2> krov = stackalloc Vector2[] { new(-0.55f, 1.65f), new(0.55f, 1.65f), new(0.15f, 2.0f), new(-0.15f, 2.0f) };
            Poly(krov, Palette.Leaf);
            c.StrokeEllipse(new Vector2(0, 2.13f), new Vector2(0.15f, 0.13f), 0.05f, Palette.Outline);
        }

        /// <summary>A five-pointed star shining on a slim stem.</summary>
        public void Zvezda()
        {
            var p = new Vector2(0, 1.55f);
            Sjaj(p, 1.3f, Palette.Sunny);
            Stopa(0.35f, Palette.Sky);
            Stub(0.1f, 1.2f, Palette.Sky, 0.07f);
            // A sway of at most 0.06 radians, about 3.4 degrees; an unlit star stands still.
            float okret = upaljena ? 0.06f * MathF.Sin(t * 1.2f) : 0;
            // Rotation comes before the move, so the star turns about its own centre; the other
            // order would swing it round the lamp's foot.
            c.PushTransform(Matrix3x2.CreateRotation(okret) * Matrix3x2.CreateTranslation(p));
            Kit.Star(c, Vector2.Zero, 0.68f, Svetli(Palette.Sunny));
            c.PopTransform();
        }

        /// <summary>A pleated pink shade with a scalloped hem over a round ceramic vase with a flower.</summary>
        public void Nabrana()
        {
            var vrh = new Vector2(0, 1.55f);
            Sjaj(vrh, 1.4f, Palette.Pink);
            Kit.Blob(c, new Vector2(0, 0.45f), new Vector2(0.42f, 0.42f), Palette.Sky, Lw);
            Kit.Heart(c, new Vector2(0, 0.45f), 0.22f, Palette.White);
            Stub(0.85f, 1.3f, Palette.Sunny, 0.06f);
            Span<Vector2> sesir = stackalloc Vector2[] { new(-0.7f, 1.25f), new(0.7f, 1.25f), new(0.42f, 2.2f), new(-0.42f, 2.2f) };
            var boja = Svetli(Palette.Pink);
            Poly(sesir, boja);
            // Six pleats split the lower width of 1.4 and the upper width of 0.84 into the same
            // sevenths, so they fan with the shade: the first goes from x = -0.5 up to x = -0.3.
            for (int k = 1; k < 7; k++)
            {
                float f = k / 7f;
                c.StrokeLine(new Vector2(-0.7f + 1.4f * f, 1.27f), new Vector2(-0.42f + 0.84f * f, 2.18f), 0.025f, Palette.Shade(boja, -0.2f));
            }
            // Seven ellipses of half-width 0.1, spaced 0.2 apart, just touch and cover the hem
            // from -0.7 to 0.7.
            for (int k = 0; k < 7; k++) c.FillEllipse(new Vector2(-0.6f + k * 0.2f, 1.25f), new Vector2(0.1f, 0.08f), Palette.Shade(boja, 0.2f));
        }

        /// <summary>A stained-glass dome of coloured panes on a bronze stem.</summary>
        public void Vitraz()
        {
            var c0 = new Vector2(0, 1.4f);
            Sjaj(c0 + new Vector2(0, 0.1f), 1.5f, Palette.Orange);
            Stopa(0.4f, Color.Rgb(160, 110, 60));
            Stub(0.1f, 1.45f, Color.Rgb(160, 110, 60), 0.1f);
            Color[] stakla = { Palette.Coral, Palette.Sunny, Palette.Leaf, Palette.Sky, Palette.Purple, Palette.Orange };
            // Corners of one pane, refilled for all twelve.
            Span<Vector2> par = stackalloc Vector2[4];
            const int n = 6;
            for (int k = 0; k < n; k++)
            {
                // Each of the six sectors spans 30 degrees of the upper half circle.
                float a0 = MathF.PI * k / n, a1 = MathF.PI * (k + 1) / n;
                for (int red = 0; red < 2; red++)
                {
                    // The inner ring covers radii 0.15 to 0.5 and the outer 0.5 to 0.85. They
                    // share the 0.5 edge, so changing one means changing the other.
                    float r0 = red == 0 ? 0.15f : 0.5f, r1 = red == 0 ? 0.5f : 0.85f;
                    // Heights are multiplied by 0.9, which makes the dome a little flatter than a
                    // half circle.
                    par[0] = c0 + new Vector2(MathF.Cos(a0) * r0, MathF.Sin(a0) * r0 * 0.9f);
                    par[1] = c0 + new Vector2(MathF.Cos(a0) * r1, MathF.Sin(a0) * r1 * 0.9f);
                    par[2] = c0 + new Vector2(MathF.Cos(a1) * r1, MathF.Sin(a1) * r1 * 0.9f);
                    par[3] = c0 + new Vector2(MathF.Cos(a1) * r0, MathF.Sin(a1) * r0 * 0.9f);
                    // The outer ring is shifted by three colours, so the two panes of a sector
                    // differ: for k = 0, coral inside and sky outside.
                    var b = stakla[(k + red * 3) % stakla.Length];
                    c.FillPolygon(par, upaljena ? Palette.Shade(b, 0.3f) : Palette.Shade(b, -0.3f));
                    c.StrokePolyline(par, 0.035f, Palette.Outline, true);
                }
            }
            // The rim hides the dome's flat edge and the stem's end at 1.45.
            c.FillRoundedRect(new RectF(-0.9f, c0.Y - 0.07f, 1.8f, 0.12f), 0.05f, Color.Rgb(130, 86, 50));
            c.FillEllipse(c0 + new Vector2(0, 0.8f), new Vector2(0.08f), Color.Rgb(130, 86, 50));
        }

        /// <summary>A fluffy cloud on a little stand, glass raindrops swinging below it.</summary>
        public void Oblak()
        {
            var p = new Vector2(0, 1.7f);
            Sjaj(p, 1.3f, Palette.SkyPale);
            Stopa(0.3f, Palette.Blue);
            Stub(0.1f, 1.4f, Palette.Blue, 0.06f);
            for (int k = -1; k <= 1; k += 2)
            {
                // The phases for k = -1 and k = 1 are 2 radians apart, so the drops do not swing
                // in step; with the lamp off they hang straight.
                float ljuljanje = upaljena ? 0.05f * MathF.Sin(t * 2 + k) : 0;
                var a = p + new Vector2(k * 0.45f, -0.25f);
                var b = a + new Vector2(ljuljanje, -0.45f);
                // Threads and drops are drawn before the cloud, which then covers the upper ends.
                c.StrokeLine(a, b, 0.02f, Palette.OutlineSoft);
                Kit.Blob(c, b + new Vector2(0, -0.08f), new Vector2(0.07f, 0.1f), Palette.Sky, 0.025f);
            }
            var boja = upaljena ? Color.White : Color.Rgb(200, 205, 225);
            // Three dark puffs first, then three that are 0.05 smaller. Drawing each puff complete
            // in turn would leave outlines inside the cloud.
            c.FillEllipse(p + new Vector2(-0.35f, 0), new Vector2(0.42f, 0.32f), Palette.Outline);
            c.FillEllipse(p + new Vector2(0.35f, 0), new Vector2(0.42f, 0.32f), Palette.Outline);
            c.FillEllipse(p + new Vector2(0, 0.2f), new Vector2(0.46f, 0.42f), Palette.Outline);
            c.FillEllipse(p + new Vector2(-0.35f, 0), new Vector2(0.37f, 0.27f), boja);
            c.FillEllipse(p + new Vector2(0.35f, 0), new Vector2(0.37f, 0.27f), boja);
            c.FillEllipse(p + new Vector2(0, 0.2f), new Vector2(0.41f, 0.37f), boja);
            c.FillEllipse(p + new Vector2(-0.15f, 0.02f), new Vector2(0.04f, 0.05f), Palette.Outline);
            c.FillEllipse(p + new Vector2(0.15f, 0.02f), new Vector2(0.04f, 0.05f), Palette.Outline);
            c.FillEllipse(p + new Vector2(-0.3f, -0.08f), new Vector2(0.08f, 0.05f), Palette.Blush);
            c.FillEllipse(p + new Vector2(0.3f, -0.08f), new Vector2(0.08f, 0.05f), Palette.Blush);
        }

        /// <summary>A jointed desk lamp in teal, its cone bent over the bed.</summary>
        public void Radna()
        {
            var teal = Color.Rgb(70, 190, 190);
            var lakat = new Vector2(-0.35f, 1.2f);
            var glava = new Vector2(0.25f, 1.95f);
            // This lamp lights a beam instead of using Sjaj. The beam is drawn first so that the
            // lamp lies over it, and it reaches x = 1.4, well past the box's half width of 0.75.
            if (upaljena)
            {
                Span<Vector2> snop = stackalloc Vector2[] { glava + new Vector2(0.05f, -0.05f), glava + new Vector2(0.35f, 0.2f), new(1.4f, 0.1f), new(0.3f, 0.1f) };
                c.FillPolygon(snop, Palette.Sunny.WithAlpha(0.22f));
                c.FillEllipseGradient(glava + new Vector2(0.3f, -0.2f), new Vector2(0.9f), Palette.Sunny.WithAlpha(0.45f), Palette.Sunny.WithAlpha(0));
            }
            Kit.Panel(c, new RectF(-0.5f, 0.02f, 1.0f, 0.2f), 0.08f, teal, Lw, shadow: false);
            // Each arm is a dark line of 0.1 under a teal one of 0.05; the round joints are drawn
            // later to hide where the lines meet.
            c.StrokeLine(new Vector2(-0.1f, 0.2f), lakat, 0.1f, Palette.Outline);
            c.StrokeLine(new Vector2(-0.1f, 0.2f), lakat, 0.05f, teal);
            c.StrokeLine(lakat, glava, 0.1f, Palette.Outline);
            c.StrokeLine(lakat, glava, 0.05f, teal);
            Kit.Blob(c, lakat, new Vector2(0.08f), Palette.Sunny, 0.03f, gloss: false);
            // Turns the cone about its narrow end by 0.7 radians, about 40 degrees, and then moves
            // it to the arm's tip. The lit opening is drawn under the same transform so that it
            // stays fixed to the cone.
            c.PushTransform(Matrix3x2.CreateRotation(-0.7f) * Matrix3x2.CreateTranslation(glava));
            Span<Vector2> kapa = stackalloc Vector2[] { new(-0.12f, 0.12f), new(0.12f, 0.12f), new(0.35f, -0.35f), new(-0.35f, -0.35f) };
            Poly(kapa, teal);
            if (upaljena) c.FillEllipse(new Vector2(0, -0.36f), new Vector2(0.3f, 0.07f), Color.White.WithAlpha(0.9f));
            c.PopTransform();
            Kit.Blob(c, glava, new Vector2(0.07f), Palette.Sunny, 0.03f, gloss: false);
        }

        /// <summary>A sitting bunny whose round body glows, long ears and a sleepy face.</summary>
        public void Zeka()
        {
            var p = new Vector2(0, 0.75f);
            Sjaj(p + new Vector2(0, 0.4f), 1.3f, Palette.Pink);
            var boja = upaljena ? Color.Rgb(255, 236, 240) : Color.Rgb(210, 200, 215);
            for (int s = -1; s <= 1; s += 2)
            {
                // The sign makes each ear lean outward by 0.18 radians about its root. Ears reach
                // roughly 2.6, above the design height of 2.4.
                c.PushTransform(Matrix3x2.CreateRotation(s * -0.18f) * Matrix3x2.CreateTranslation(p + new Vector2(s * 0.2f, 1.1f)));
                Kit.Blob(c, new Vector2(0, 0.35f), new Vector2(0.14f, 0.42f), boja, Lw, gloss: false);
                c.FillEllipse(new Vector2(0, 0.35f), new Vector2(0.06f, 0.3f), Palette.Pink);
                c.PopTransform();
            }
            // Body and then head follow the ears, so the head covers the ear roots.
            Kit.Blob(c, p, new Vector2(0.62f, 0.7f), boja, Lw);
            Kit.Blob(c, p + new Vector2(0, 0.75f), new Vector2(0.42f, 0.36f), boja, Lw, gloss: false);
            var l = p + new Vector2(0, 0.75f);
            for (int s = -1; s <= 1; s += 2)
            {
                // Short strokes instead of round eyes give the sleepy look, slightly higher at the
                // outer end.
                c.StrokeLine(l + new Vector2(s * 0.22f, 0.05f), l + new Vector2(s * 0.1f, 0.02f), 0.04f, Palette.Outline);
                c.FillEllipse(l + new Vector2(s * 0.26f, -0.1f), new Vector2(0.07f, 0.045f), Palette.Blush);
            }
            c.FillEllipse(l + new Vector2(0, -0.07f), new Vector2(0.05f, 0.035f), Palette.Coral);
            // The belly patch carries the glow: opacity 0.7 while on, 0.3 while off.
            c.FillEllipse(p + new Vector2(0, -0.1f), new Vector2(0.3f, 0.32f), Color.White.WithAlpha(upaljena ? 0.7f : 0.3f));
        }
    }
}

/// <summary>A canvas that multiplies every colour it draws by one tint (a drawing fading in or out).</summary>
internal sealed class ObojenoPlatno(ICanvas c, Color tint) : ICanvas
{
    /// <summary>
    /// Transforms go straight to the wrapped canvas, so a push here must be popped exactly as if it
    /// had been made there.
    /// </summary>
    public void PushTransform(Matrix3x2 local) => c.PushTransform(local);
    public void PopTransform() => c.PopTransform();
    public void FillRect(RectF rect, Color color) => c.FillRect(rect, color * tint);
    public void FillRoundedRect(RectF rect, float radius, Color color) => c.FillRoundedRect(rect, radius, color * tint);
    public void FillEllipse(Vector2 center, Vector2 radii, Color color) => c.FillEllipse(center, radii, color * tint);
    public void FillPolygon(ReadOnlySpan<Vector2> points, Color color) => c.FillPolygon(points, color * tint);
    /// <summary>
    /// Both ends of a gradient are tinted, here and in the other gradient calls, so the whole blend
    /// shifts alike.
    /// </summary>
    public void FillGradientRect(RectF rect, Color top, Color bottom) => c.FillGradientRect(rect, top * tint, bottom * tint);
    public void FillRoundedRectGradient(RectF rect, float radius, Color top, Color bottom) => c.FillRoundedRectGradient(rect, radius, top * tint, bottom * tint);
    public void FillEllipseGradient(Vector2 center, Vector2 radii, Color inner, Color outer) => c.FillEllipseGradient(center, radii, inner * tint, outer * tint);
    public void FillSoftShadow(RectF rect, float radius, float softness, Color color) => c.FillSoftShadow(rect, radius, softness, color * tint);
    public void StrokeLine(Vector2 a, Vector2 b, float width, Color color) => c.StrokeLine(a, b, width, color * tint);
    public void StrokePolyline(ReadOnlySpan<Vector2> points, float width, Color color, bool closed) => c.StrokePolyline(points, width, color * tint, closed);
    public void StrokeEllipse(Vector2 center, Vector2 radii, float width, Color color) => c.StrokeEllipse(center, radii, width, color * tint);
    public void StrokeRoundedRect(RectF rect, float radius, float width, Color color) => c.StrokeRoundedRect(rect, radius, width, color * tint);
    /// <summary>
    /// The parameter t is the texture's own colour, not a time as in the drawing classes.
    /// </summary>
    public void DrawTexture(Texture texture, RectF dest, Color t, RectF? source = null) => c.DrawTexture(texture, dest, t * tint, source);
    public void DrawText(string text, Vector2 position, float size, Color color, TextAlign align = TextAlign.Center,
        TextAnchor anchor = TextAnchor.Middle, float maxWidth = 0, string? fontFamily = null)
        => c.DrawText(text, position, size, color * tint, align, anchor, maxWidth, fontFamily);
    /// <summary>
    /// Measuring involves no colour, so the tint plays no part in the result.
    /// </summary>
    public float MeasureText(string text, float size, string? fontFamily = null) => c.MeasureText(text, size, fontFamily);
}
