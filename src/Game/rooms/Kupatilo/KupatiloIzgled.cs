using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using ZembraNufo.Game.frame.flow;

namespace ZembraNufo.Game.rooms.Kupatilo;

/// <summary>
/// The bathroom as drawn behind the pet (room units: one unit is one HUD unit on screen): tiled
/// walls with a border of little fish, a chequered floor, the shower's pipe and rose over the tub,
/// a round mirror, a towel on its rail, a shelf with bottles, the toilet in its nook with the door's
/// rail over it; and the props' own drawings (the door, the tub, the soap, foam, drops, the coin).
/// </summary>
public static class KupatiloIzgled
{
    public const float Pod = -2.6f;
    /// <summary>The middle of the toilet's seat.</summary>
    public static readonly Vector2 Sholja = new(2.65f, -2.2f);
    /// <summary>The door panel around its origin (HUD units at its depth).</summary>
    public static readonly RectF Vrata = new(-2.3f, -1.7f, 4.6f, 3.4f);

    private static readonly Color Plocica = Color.Rgb(196, 232, 246), PlocicaSvetla = Color.Rgb(226, 246, 252), Fuga = Color.Rgb(160, 206, 226);

    public static void Crtaj(ICanvas c, float t)
    {
        CrtajMirno(c);
        CrtajPokrete(c, t);
    }

    /// <summary>The room without what moves (drawn from a cached layer).</summary>
    /// <summary>Across how many units one copy of a finish would reach at a repeat count of 1: the
    /// wallpaper (its count is twice the kitchen's, so the pattern is the same size), the floor
    /// tiles (20 gives a 1.1-unit tile), the bath mat.</summary>
    public const float PlocaZida = 23.5f, PlocaPoda = 44f, PlocaTepiha = 2.4f;

    public static readonly RectF Zid = new(-4.7f, Pod, 9.4f, 10.8f), Tlo = new(-4.7f, -8.2f, 9.4f, 5.6f);
    /// <summary>The tiled band along the bottom of the back wall, under the border of fish.</summary>
    public static readonly RectF Lajsna = new(-4.7f, Pod, 9.4f, 0.45f - Pod);
    /// <summary>The toilet's nook and its fluffy mat.</summary>
    public static readonly RectF NisaMesto = new(0.9f, Pod, 3.9f, 4.05f), Otirac = new(Sholja.X - 1.45f, Pod - 1.12f, 2.9f, 0.72f);

    public static void CrtajMirno(ICanvas c)
    {
        var zid = Zid;
        var tapeta = KupatiloFinisi.ZidMat.MainTexture;
        if (tapeta is not null && !TextureArt.Prvi(tapeta)) RoomArt.Wall(c, zid, tapeta, KupatiloFinisi.ZidMat.Ploca(PlocaZida), Color.White);
        else SvojePlocice(c, zid);
        if (KupatiloFinisi.Plocice1Mat.MainTexture is { } traka) Plocasto(c, Lajsna, traka, KupatiloFinisi.Plocice1Mat, Color.White);
        // A border of pink tiles with little fish across the wall.
        c.FillRect(new RectF(zid.X, 0.45f, zid.Width, 0.5f), Palette.Shade(Palette.Pink, 0.25f));
        c.FillRect(new RectF(zid.X, 0.42f, zid.Width, 0.05f), Palette.OutlineSoft);
        c.FillRect(new RectF(zid.X, 0.93f, zid.Width, 0.05f), Palette.OutlineSoft);
        for (int i = 0; i < 7; i++) Riba(c, new Vector2(-4.0f + i * 1.35f, 0.7f), i % 2 == 0 ? Palette.Orange : Palette.Sky);

        if (KupatiloFinisi.PodoviMat.MainTexture is { } pod)
        {
            Plocasto(c, Tlo, pod, KupatiloFinisi.PodoviMat, Color.White);
            c.FillGradientRect(new RectF(Tlo.X, Tlo.YMax - 1.6f, Tlo.Width, 1.6f), Palette.Outline.WithAlpha(0.15f), Palette.Outline.WithAlpha(0));
            c.FillRect(new RectF(Tlo.X, Tlo.YMax - 0.05f, Tlo.Width, 0.16f), Palette.Outline);
        }
        else KucaSobe.Karo(c, Tlo, Palette.White, Palette.SkyPale);

        Ogledalo(c, new Vector2(-2.9f, 3.6f));
        Peskir(c, new Vector2(3.35f, 2.6f));
        Polica(c, new RectF(-4.35f, 1.55f, 2.0f, 0.18f));
        Nisa(c);
        Toalet(c, Sholja);
        // The door's rail over the nook.
        c.FillRoundedRect(new RectF(-4.6f, 1.55f + 0.1f, 9.0f, 0.14f), 0.07f, Palette.Outline.WithAlpha(0.7f));
        Tus(c);
    }

    /// <summary>What moves: a drop forming at the shower's rose and the fish in the border nodding.</summary>
    public static void CrtajPokrete(ICanvas c, float t)
    {
        float f = t * 0.45f % 1f;
        float y = 5.45f - (f < 0.7f ? 0 : (f - 0.7f) / 0.3f * 1.6f);
        float v = 0.05f + 0.05f * MathF.Min(1, f / 0.7f);
        c.FillEllipse(new Vector2(0.15f, y), new Vector2(v, v * 1.3f), Color.Rgb(130, 200, 255, (byte)(220 * (1 - MathF.Max(0, f - 0.7f) / 0.3f))));
        Kit.Star(c, new Vector2(-2.5f, 4.3f + 0.05f * MathF.Sin(t * 2)), 0.12f + 0.03f * MathF.Sin(t * 3), Color.White);
    }

    /// <summary>The bathroom's own wall: pale blue tiles, every third one lighter.</summary>
    private static void SvojePlocice(ICanvas c, RectF zid)
    {
        c.FillRect(zid, Plocica);
        const float s = 0.9f;
        int red = 0;
        for (float y = zid.Y; y < zid.YMax; y += s, red++)
            for (float x = zid.X + (red % 2) * s * 0.5f - s; x < zid.XMax; x += s)
            {
                var p = new RectF(x + 0.04f, y + 0.04f, s - 0.08f, s - 0.08f);
                c.FillRoundedRect(p, 0.08f, (((int)MathF.Round(x / s) + red) % 3 == 0) ? PlocicaSvetla : Plocica);
                c.StrokeRoundedRect(p, 0.08f, 0.03f, Fuga);
            }
    }

    /// <summary>A surface covered with a tile finish at its material's repeat count.</summary>
    private static void Plocasto(ICanvas c, RectF r, Texture t, DnevnaSoba.MaterijalSobe m, Color tint)
        => RoomArt.Tiled(c, r, t, m.Ploca(PlocaPoda), tint);

    private static void Riba(ICanvas c, Vector2 p, Color boja)
    {
        c.FillEllipse(p, new Vector2(0.2f, 0.12f), boja);
        Span<Vector2> rep = stackalloc Vector2[] { p + new Vector2(0.17f, 0), p + new Vector2(0.34f, 0.12f), p + new Vector2(0.34f, -0.12f) };
        c.FillPolygon(rep, boja);
        c.FillEllipse(p + new Vector2(-0.09f, 0.03f), new Vector2(0.03f), Palette.Outline);
    }

    private static void Ogledalo(ICanvas c, Vector2 p)
    {
        Kit.Blob(c, p, new Vector2(1.05f, 1.2f), Palette.Shade(Palette.Sunny, 0.2f), 0.06f, gloss: false);
        c.FillEllipseGradient(p, new Vector2(0.88f, 1.02f), Palette.Shade(Palette.SkyPale, 0.5f), Palette.Shade(Palette.Sky, 0.2f));
        c.StrokeLine(p + new Vector2(-0.45f, 0.2f), p + new Vector2(-0.05f, 0.65f), 0.1f, Color.White.WithAlpha(0.8f));
        c.StrokeLine(p + new Vector2(-0.3f, -0.15f), p + new Vector2(0.1f, 0.3f), 0.06f, Color.White.WithAlpha(0.6f));
    }

    private static void Peskir(ICanvas c, Vector2 p)
    {
        c.FillRoundedRect(new RectF(p.X - 1.0f, p.Y + 0.9f, 2.0f, 0.14f), 0.07f, Palette.Outline);
        Kit.Panel(c, new RectF(p.X - 0.75f, p.Y - 1.0f, 1.5f, 2.0f), 0.2f, Palette.Mint, shadow: false);
        for (int i = 0; i < 3; i++) c.FillRect(new RectF(p.X - 0.75f, p.Y - 0.7f + i * 0.18f, 1.5f, 0.07f), Color.White.WithAlpha(0.7f));
        Kit.Heart(c, p + new Vector2(0, 0.35f), 0.45f, Palette.Pink);
    }

    private static readonly Color[] Bocice = { Palette.Pink, Palette.Sunny, Palette.Lavender, Palette.Leaf };

    private static void Polica(ICanvas c, RectF r)
    {
        Kit.Panel(c, r, 0.06f, Palette.White, shadow: true);
        for (int i = 0; i < Bocice.Length; i++)
        {
            float h = 0.45f + 0.15f * (i % 2);
            var b = new RectF(r.X + 0.15f + i * 0.45f, r.YMax, 0.32f, h);
            Kit.Panel(c, b, 0.1f, Bocice[i], shadow: false);
            c.FillRoundedRect(new RectF(b.X + 0.09f, b.YMax - 0.02f, 0.14f, 0.14f), 0.04f, Palette.Outline);
        }
    }

    /// <summary>The toilet's nook: a soft lilac wall behind it and a fluffy mat.</summary>
    private static void Nisa(ICanvas c)
    {
        var r = NisaMesto;
        var strane = KupatiloFinisi.ZidStraneMat.MainTexture;
        if (strane is not null && !TextureArt.Prvi(strane))
        {
            // The nook's walls in the chosen wallpaper, a shade deeper than the back wall.
            c.FillRoundedRect(r, 0.3f, Palette.Outline.WithAlpha(0.5f));
            RoomArt.Tiled(c, Kit.Grow(r, -0.06f), strane, KupatiloFinisi.ZidStraneMat.Ploca(PlocaZida), Color.Rgb(222, 214, 232));
        }
        else c.FillRoundedRect(r, 0.3f, Palette.Shade(Palette.Lavender, 0.45f));
        if (KupatiloFinisi.Plocice2Mat.MainTexture is { } traka)
            Plocasto(c, new RectF(r.X + 0.06f, r.Y, r.Width - 0.12f, Lajsna.Height), traka, KupatiloFinisi.Plocice2Mat, Color.Rgb(232, 228, 240));
        c.FillGradientRect(new RectF(r.X, r.YMax - 0.6f, r.Width, 0.6f), Palette.Outline.WithAlpha(0), Palette.Outline.WithAlpha(0.12f));
        c.StrokeRoundedRect(r, 0.3f, 0.05f, Palette.OutlineSoft);
        Mat(c);
    }

    /// <summary>The fluffy mat before the toilet: the chosen carpet, or plain pink.</summary>
    private static void Mat(ICanvas c)
    {
        var m = KupatiloFinisi.TepihMat;
        if (m.MainTexture is not { } tepih)
        {
            c.FillEllipse(new Vector2(Sholja.X, Pod - 0.75f), new Vector2(1.5f, 0.35f), Palette.Shade(Palette.Pink, 0.3f));
            c.StrokeEllipse(new Vector2(Sholja.X, Pod - 0.75f), new Vector2(1.35f, 0.28f), 0.04f, Color.White.WithAlpha(0.8f));
            return;
        }
        var r = Otirac;
        Kit.GroundShadow(c, new Vector2(r.Center.X, r.Y + 0.05f), r.Width * 1.05f);
        var rub = Palette.Shade(TextureArt.Prosek(tepih), 0.15f);
        c.FillRoundedRect(Kit.Grow(r, 0.05f), 0.32f, Palette.Outline);
        c.FillRoundedRect(r, 0.3f, rub);
        RoomArt.Tiled(c, Kit.Grow(r, -0.12f), tepih, m.Ploca(PlocaTepiha), Color.White, 0.6f);
        c.StrokeRoundedRect(Kit.Grow(r, -0.12f), 0.2f, 0.05f, Color.White.WithAlpha(0.8f));
    }

    private static void Toalet(ICanvas c, Vector2 sedlo)
    {
        // The tank, the bowl, the seat and the lid standing up.
        Kit.Panel(c, new RectF(sedlo.X - 0.85f, sedlo.Y + 0.45f, 1.7f, 1.45f), 0.25f, Palette.White);
        c.FillRoundedRect(new RectF(sedlo.X - 0.2f, sedlo.Y + 1.65f, 0.4f, 0.14f), 0.06f, Palette.Sky);
        Kit.Blob(c, new Vector2(sedlo.X, sedlo.Y + 1.2f), new Vector2(0.72f, 0.55f), Palette.White, 0.05f, gloss: false);
        Kit.Panel(c, new RectF(sedlo.X - 0.5f, Pod - 0.45f, 1.0f, 0.9f), 0.2f, Palette.White, shadow: false);
        Kit.Blob(c, sedlo, new Vector2(1.0f, 0.4f), Palette.White, 0.05f, gloss: true);
        c.FillEllipse(sedlo + new Vector2(0, 0.04f), new Vector2(0.72f, 0.22f), Palette.Shade(Palette.Sky, 0.35f));
        c.StrokeEllipse(sedlo, new Vector2(0.86f, 0.33f), 0.05f, Palette.Shade(Palette.Pink, 0.1f));
    }

    /// <summary>The shower: a pipe down the wall and a rose over the middle of the tub.</summary>
    private static void Tus(ICanvas c)
    {
        c.StrokeLine(new Vector2(-4.7f, 6.25f), new Vector2(-0.2f, 6.25f), 0.16f, Palette.Outline);
        c.StrokeLine(new Vector2(-4.7f, 6.25f), new Vector2(-0.2f, 6.25f), 0.1f, Color.Rgb(200, 210, 225));
        c.StrokeLine(new Vector2(-0.2f, 6.25f), new Vector2(0.1f, 5.9f), 0.16f, Palette.Outline);
        c.StrokeLine(new Vector2(-0.2f, 6.25f), new Vector2(0.1f, 5.9f), 0.1f, Color.Rgb(200, 210, 225));
        Span<Vector2> ruza = stackalloc Vector2[] { new(-0.5f, 5.55f), new(0.8f, 5.55f), new(0.45f, 6.0f), new(-0.15f, 6.0f) };
        c.FillPolygon(ruza, Color.Rgb(200, 210, 225));
        c.StrokePolyline(ruza, 0.05f, Palette.Outline, true);
        for (int i = 0; i < 5; i++) c.FillEllipse(new Vector2(-0.32f + i * 0.24f, 5.62f), new Vector2(0.04f), Palette.OutlineSoft);
    }

    // ---- the props --------------------------------------------------------------------------

    /// <summary>The sliding door: frosted glass in a pastel frame with a porthole window.</summary>
    public static void CrtajVrata(ICanvas c, Color tint)
    {
        var r = Vrata;
        c.FillSoftShadow(r, 0.25f, 0.3f, Palette.Shadow.WithAlpha(0.25f) * tint);
        if (KupatiloFinisi.VrataMat.MainTexture is { } vrata)
        {
            // The chosen door's picture (its corners are clear), outlined, on the same rail.
            c.FillRoundedRect(Kit.Grow(r, 0.03f), 0.28f, Palette.Outline * tint);
            c.DrawTexture(vrata, Kit.Grow(r, -0.03f), tint);
            Tockici(c, r, tint);
            return;
        }
        Kit.Panel(c, r, 0.25f, Palette.Shade(Palette.Purple, 0.35f) * tint, 0.06f, shadow: false);
        var staklo = Kit.Grow(r, -0.28f);
        c.FillRoundedRectGradient(staklo, 0.18f, Palette.Shade(Palette.SkyPale, 0.5f).WithAlpha(0.95f) * tint, Palette.Shade(Palette.Sky, 0.3f).WithAlpha(0.95f) * tint);
        c.StrokeLine(new Vector2(staklo.X + 0.3f, staklo.Y + 0.4f), new Vector2(staklo.X + 1.2f, staklo.YMax - 0.3f), 0.12f, Color.White.WithAlpha(0.55f) * tint);
        Kit.Heart(c, new Vector2(r.Center.X + 0.6f, r.Center.Y + 0.3f), 0.7f, Palette.Pink * tint);
        Kit.Blob(c, new Vector2(r.XMax - 0.5f, r.Center.Y - 0.4f), new Vector2(0.16f, 0.3f), Palette.Sunny * tint, 0.04f);
        Tockici(c, r, tint);
    }

    /// <summary>The wheels the door hangs from on its rail.</summary>
    private static void Tockici(ICanvas c, RectF r, Color tint)
    {
        c.FillEllipse(new Vector2(r.Center.X, r.YMax + 0.12f), new Vector2(0.14f), Palette.Outline * tint);
        c.FillEllipse(new Vector2(r.X + 0.5f, r.YMax + 0.12f), new Vector2(0.12f), Palette.Outline * tint);
        c.FillEllipse(new Vector2(r.XMax - 0.5f, r.YMax + 0.12f), new Vector2(0.12f), Palette.Outline * tint);
    }

    /// <summary>The tub's front: a white claw-foot tub with a rim, bubbles peeking over it.</summary>
    public static void CrtajKorito(ICanvas c, Color tint, float t)
    {
        for (int i = 0; i < 9; i++)
        {
            float x = -3.3f + i * 0.82f;
            float y = 0.82f + 0.07f * MathF.Sin(t * 1.6f + i * 1.3f);
            Kit.Blob(c, new Vector2(x, y), new Vector2(0.38f + 0.06f * (i % 3)), Color.Rgb(236, 250, 255, 240) * tint, 0.04f, gloss: true);
        }
        var r = new RectF(-3.9f, -0.9f, 7.8f, 1.75f);
        c.FillRoundedRect(r, 0.75f, Palette.Outline * tint);
        c.FillRoundedRectGradient(Kit.Grow(r, -0.06f), 0.7f, Palette.White * tint, Palette.Shade(Palette.SkyPale, 0.2f) * tint);
        c.FillRoundedRect(new RectF(-4.1f, 0.6f, 8.2f, 0.38f), 0.19f, Palette.Outline * tint);
        c.FillRoundedRect(new RectF(-4.05f, 0.64f, 8.1f, 0.3f), 0.15f, Palette.White * tint);
        c.StrokeLine(new Vector2(-3.2f, 0.25f), new Vector2(-1.8f, 0.25f), 0.1f, Color.White.WithAlpha(0.9f) * tint);
        for (int s = -1; s <= 1; s += 2)
        {
            Kit.Blob(c, new Vector2(s * 3.0f, -1.05f), new Vector2(0.32f, 0.22f), Palette.Sunny * tint, 0.05f);
        }
        Kit.Heart(c, new Vector2(0, -0.1f), 0.55f, Palette.Shade(Palette.Pink, 0.2f) * tint);
        // A rubber duck bobbing on the rim.
        float bob = 0.05f * MathF.Sin(t * 2.2f);
        Kit.Blob(c, new Vector2(2.75f, 1.2f + bob), new Vector2(0.42f, 0.3f), Palette.Sunny * tint);
        Kit.Blob(c, new Vector2(3.0f, 1.55f + bob), new Vector2(0.22f), Palette.Sunny * tint);
        c.FillEllipse(new Vector2(3.25f, 1.52f + bob), new Vector2(0.12f, 0.06f), Palette.Orange * tint);
        c.FillEllipse(new Vector2(3.04f, 1.62f + bob), new Vector2(0.035f), Palette.Outline * tint);
    }

    /// <summary>The bar of soap: a pink rounded bar with a heart pressed in.</summary>
    public static void CrtajSapun(ICanvas c, Color tint)
    {
        var r = new RectF(-0.7f, -0.4f, 1.4f, 0.8f);
        c.FillSoftShadow(r, 0.35f, 0.2f, Palette.Shadow.WithAlpha(0.3f) * tint);
        Kit.Panel(c, r, 0.36f, Palette.Shade(Palette.Pink, 0.15f) * tint, 0.05f, shadow: false);
        c.FillRoundedRect(new RectF(-0.55f, 0.02f, 1.1f, 0.28f), 0.14f, Color.White.WithAlpha(0.35f) * tint);
        Kit.Heart(c, new Vector2(0, -0.02f), 0.42f, Palette.Shade(Palette.Pink, -0.15f) * tint);
        Kit.Blob(c, new Vector2(0.55f, 0.42f), new Vector2(0.14f), Color.White.WithAlpha(0.9f) * tint, 0.03f);
        Kit.Blob(c, new Vector2(0.78f, 0.3f), new Vector2(0.09f), Color.White.WithAlpha(0.9f) * tint, 0.03f);
    }

    /// <summary>A dab of foam, one of four shapes, its bubbles gently breathing.</summary>
    public static void CrtajPenu(ICanvas c, Color tint, float t, int vrsta)
    {
        int n = 4 + vrsta;
        for (int i = 0; i < n; i++)
        {
            float a = i * MathF.Tau / n + vrsta;
            float rr = i == 0 ? 0 : 0.75f + 0.25f * ((i + vrsta) % 2);
            var p = new Vector2(MathF.Cos(a) * rr, MathF.Sin(a) * rr * 0.8f);
            float v = (i == 0 ? 1.05f : 0.62f + 0.12f * ((i * 7 + vrsta) % 3)) * (1 + 0.04f * MathF.Sin(t * 3 + i));
            Kit.Blob(c, p, new Vector2(v), Color.Rgb(250, 253, 255, 245) * tint, 0.08f, gloss: true);
        }
    }

    /// <summary>Water drops on the screen, sliding down slowly.</summary>
    public static void CrtajKapljice(ICanvas c, Color tint, float t)
    {
        for (int i = 0; i < 16; i++)
        {
            float x = -4f + (i * 2.37f % 8f);
            float y0 = 6.5f - (i * 3.11f % 13f);
            float v = 0.25f + 0.2f * (i % 3);
            float y = y0 - t * (0.15f + 0.1f * (i % 4));
            c.FillEllipse(new Vector2(x, y), new Vector2(v, v * 1.2f), Color.Rgb(170, 220, 255, 80) * tint);
            c.StrokeEllipse(new Vector2(x, y), new Vector2(v, v * 1.2f), v * 0.12f, Color.Rgb(255, 255, 255, 150) * tint);
            c.FillEllipse(new Vector2(x - v * 0.35f, y + v * 0.45f), new Vector2(v * 0.22f, v * 0.15f), Color.White.WithAlpha(0.8f) * tint);
            c.StrokeLine(new Vector2(x, y + v * 1.2f), new Vector2(x, y + v * 1.2f + t * 0.2f), v * 0.3f, Color.Rgb(170, 220, 255, 60) * tint);
        }
    }

    /// <summary>The reward's coin, spinning and glowing.</summary>
    public static void CrtajNovcic(ICanvas c, Color tint, float t)
    {
        c.FillEllipseGradient(Vector2.Zero, new Vector2(1.4f), Palette.Sunny.WithAlpha(0.5f) * tint, Palette.Sunny.WithAlpha(0));
        float sir = MathF.Max(0.15f, MathF.Abs(MathF.Cos(t * 6)));
        c.PushTransform(Matrix3x2.CreateScale(sir, 1) * Matrix3x2.CreateTranslation(0, 0.2f * MathF.Min(1, t * 3)));
        Kit.Coin(c, Vector2.Zero, 0.8f);
        c.PopTransform();
    }
}
