using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using ZembraNufo.Game.frame.flow;

namespace ZembraNufo.Game.rooms.Spavaca;

/// <summary>
/// The bedroom as drawn behind the pet (room units: one unit is one HUD unit on screen): starry
/// wallpaper, a wooden floor with a round rug, the window with the night sky and the moon, the bed
/// with its headboard and pillow, the bedside table, a garland of stars and a shelf with a teddy;
/// and the drawings of its props (the lamp, the blanket, the night's veil, the sleeping "z"s).
/// </summary>
public static class SpavacaIzgled
{
    public const float Pod = -2.6f;
    public static readonly RectF Prozor = new(-4.3f, 3.3f, 2.5f, 2.5f);
    /// <summary>The lamp's foot on the bedside table.</summary>
    public static readonly Vector2 Lampa = new(-3.7f, -1.55f);
    private static readonly Color Zid = Color.Rgb(150, 140, 210), Noc = Color.Rgb(40, 40, 110), NocDole = Color.Rgb(90, 70, 160);

    /// <summary>Across how many units one copy of a wallpaper or of the bedding would reach at a
    /// repeat count of 1 (the count divides it).</summary>
    public const float PlocaZida = 11.75f, PlocaPosteljine = 8f;

    public static void Crtaj(ICanvas c, float t)
    {
        CrtajMirno(c);
        CrtajPokrete(c, t);
    }

    public static void CrtajMirno(ICanvas c)
    {
        var zid = new RectF(-4.7f, Pod, 9.4f, 10.8f);
        var tapeta = SpavacaFinisi.ZidMat.MainTexture;
        if (tapeta is not null && !TextureArt.Prvi(tapeta)) RoomArt.Wall(c, zid, tapeta, SpavacaFinisi.ZidMat.Ploca(PlocaZida), Color.White);
        else
        {
            // The bedroom's own: lilac with faint white stars.
            c.FillGradientRect(zid, Palette.Shade(Zid, 0.35f), Palette.Shade(Zid, 0.1f));
            for (float y = -1.6f; y < 8; y += 1.5f)
                for (float x = -4.3f + (((int)((y + 1.6f) / 1.5f)) % 2) * 0.75f; x < 4.7f; x += 1.5f)
                    Kit.Star(c, new Vector2(x, y), 0.12f, Color.White.WithAlpha(0.35f));
        }
        c.FillRect(new RectF(zid.X, Pod, zid.Width, 1.2f), Palette.Shade(Zid, -0.05f).WithAlpha(0.5f));
        c.FillRect(new RectF(zid.X, Pod + 1.15f, zid.Width, 0.1f), Palette.WoodLight);

        RoomArt.Floor(c, new RectF(-4.7f, -8.2f, 9.4f, 5.6f), null, 2.2f);
        c.FillRect(new RectF(zid.X, Pod - 0.04f, zid.Width, 0.26f), Palette.WoodDark);
        c.FillEllipse(new Vector2(0.4f, -5.2f), new Vector2(3.9f, 1.1f), Palette.Shade(Palette.Pink, 0.2f));
        c.StrokeEllipse(new Vector2(0.4f, -5.2f), new Vector2(3.5f, 0.9f), 0.06f, Color.White.WithAlpha(0.8f));
        c.StrokeEllipse(new Vector2(0.4f, -5.2f), new Vector2(2.6f, 0.62f), 0.05f, Palette.Shade(Palette.Lavender, 0.3f));

        Prozorce(c);
        Venac(c);
        Polica(c, new RectF(1.7f, 4.7f, 1.5f, 0.16f));
        Krevet(c);
        Nocni(c, new RectF(-4.55f, -3.8f, 1.75f, 2.25f));
    }

    /// <summary>What moves: the stars in the window twinkle and a shooting star crosses now and then.</summary>
    public static void CrtajPokrete(ICanvas c, float t)
    {
        var r = Prozor;
        for (int i = 0; i < 6; i++)
        {
            var p = new Vector2(r.X + 0.3f + (i * 0.83f % (r.Width - 0.5f)), r.Y + 0.35f + (i * 1.37f % (r.Height - 0.6f)));
            if (p.X > r.Center.X - 0.12f && p.X < r.Center.X + 0.12f) continue;
            float s = 0.06f + 0.05f * (0.5f + 0.5f * MathF.Sin(t * 2.3f + i * 1.9f));
            Kit.Star(c, p, s, Palette.Sunny);
        }
        float f = t * 0.12f % 1f;
        if (f < 0.15f)
        {
            float k = f / 0.15f;
            var a = new Vector2(r.XMax - 0.3f - k * 1.8f, r.YMax - 0.3f - k * 0.9f);
            c.StrokeLine(a, a + new Vector2(0.5f, 0.25f), 0.05f, Color.White.WithAlpha(1 - k));
        }
    }

    private static void Prozorce(ICanvas c)
    {
        var r = Prozor;
        Kit.Panel(c, Kit.Grow(r, 0.14f), 0.2f, Palette.Cream, 0.05f);
        c.FillGradientRect(r, Noc, NocDole);
        var mesec = new Vector2(r.X + r.Width * 0.7f, r.Y + r.Height * 0.7f);
        c.FillEllipseGradient(mesec, new Vector2(0.75f), Palette.Cream.WithAlpha(0.4f), Palette.Cream.WithAlpha(0));
        c.FillEllipse(mesec, new Vector2(0.38f), Palette.Cream);
        c.FillEllipse(mesec + new Vector2(0.17f, 0.1f), new Vector2(0.32f), Noc);
        c.FillRect(new RectF(r.Center.X - 0.05f, r.Y, 0.1f, r.Height), Palette.Cream);
        c.FillRect(new RectF(r.X, r.Center.Y - 0.05f, r.Width, 0.1f), Palette.Cream);
        // Curtains tied back.
        Span<Vector2> zavesa = stackalloc Vector2[5];
        for (int s = -1; s <= 1; s += 2)
        {
            float x = s < 0 ? r.X - 0.2f : r.XMax + 0.2f;
            zavesa[0] = new(x, r.YMax + 0.3f); zavesa[1] = new(x + s * -0.75f, r.YMax + 0.3f); zavesa[2] = new(x + s * -0.25f, r.Y + r.Height * 0.45f);
            zavesa[3] = new(x + s * -0.4f, r.Y - 0.2f); zavesa[4] = new(x, r.Y - 0.2f);
            c.FillPolygon(zavesa, Palette.Shade(Palette.Pink, 0.1f));
            c.StrokePolyline(zavesa, 0.04f, Palette.OutlineSoft, true);
        }
        c.FillRoundedRect(new RectF(r.X - 0.5f, r.YMax + 0.25f, r.Width + 1f, 0.12f), 0.06f, Palette.WoodDark);
    }

    private static void Venac(ICanvas c)
    {
        Span<Vector2> konac = stackalloc Vector2[9];
        for (int k = 0; k < konac.Length; k++)
        {
            float x = -1.2f + k * 0.6f;
            konac[k] = new Vector2(x, 6.1f - 0.35f * MathF.Sin(k / 8f * MathF.PI));
        }
        c.StrokePolyline(konac, 0.035f, Palette.OutlineSoft, false);
        for (int k = 1; k < konac.Length - 1; k++)
            Kit.Star(c, konac[k] + new Vector2(0, -0.2f), 0.17f, k % 2 == 0 ? Palette.Sunny : Palette.Shade(Palette.Pink, 0.2f));
    }

    private static void Polica(ICanvas c, RectF r)
    {
        Kit.Panel(c, r, 0.05f, Palette.WoodDark);
        var m = new Vector2(r.X + 0.5f, r.YMax + 0.36f);
        Kit.Blob(c, m, new Vector2(0.26f, 0.3f), Palette.Wood);
        Kit.Blob(c, m + new Vector2(0, 0.38f), new Vector2(0.22f), Palette.Wood);
        Kit.Blob(c, m + new Vector2(-0.18f, 0.56f), new Vector2(0.08f), Palette.Wood);
        Kit.Blob(c, m + new Vector2(0.18f, 0.56f), new Vector2(0.08f), Palette.Wood);
        c.FillEllipse(m + new Vector2(0, 0.32f), new Vector2(0.06f, 0.04f), Palette.Outline);
        Kit.Panel(c, new RectF(r.X + 0.95f, r.YMax, 0.2f, 0.55f), 0.04f, Palette.Blue, shadow: false);
        Kit.Panel(c, new RectF(r.X + 1.18f, r.YMax, 0.2f, 0.45f), 0.04f, Palette.Leaf, shadow: false);
    }

    /// <summary>The bed behind the pet: a rounded headboard with a heart, the mattress and a pillow.</summary>
    private static void Krevet(ICanvas c)
    {
        Kit.GroundShadow(c, new Vector2(0.4f, -4.3f), 8f);
        var uzglavlje = new RectF(-2.9f, -2.4f, 6.6f, 5.0f);
        Kit.Panel(c, uzglavlje, 1.4f, Palette.Wood, 0.06f);
        Kit.Panel(c, Kit.Grow(uzglavlje, -0.35f), 1.1f, Palette.Shade(Palette.Wood, 0.2f), shadow: false);
        Kit.Heart(c, new Vector2(0.4f, 1.9f), 0.9f, Palette.Shade(Palette.Pink, 0.1f));
        Kit.Blob(c, new Vector2(0.4f, -0.4f), new Vector2(2.3f, 0.7f), Palette.White, 0.05f);
        c.StrokeLine(new Vector2(-1.2f, -0.4f), new Vector2(2.0f, -0.4f), 0.04f, Palette.SkyPale);
        Kit.Panel(c, new RectF(-3.3f, -3.3f, 7.4f, 1.2f), 0.4f, Palette.Cream, 0.05f, shadow: false);
    }

    private static void Nocni(ICanvas c, RectF r)
    {
        Kit.Panel(c, r, 0.15f, Palette.WoodLight, 0.05f);
        c.FillRect(new RectF(r.X, r.YMax - 0.22f, r.Width, 0.22f), Palette.Wood);
        Kit.Panel(c, new RectF(r.X + 0.18f, r.Y + 0.25f, r.Width - 0.36f, 0.75f), 0.1f, Palette.Shade(Palette.WoodLight, 0.15f), shadow: false);
        c.FillEllipse(new Vector2(r.Center.X, r.Y + 0.62f), new Vector2(0.09f), Palette.Sunny);
        // A glass of milk beside the lamp.
        Kit.Panel(c, new RectF(r.XMax - 0.45f, r.YMax, 0.3f, 0.45f), 0.06f, Palette.White, shadow: false);
    }

    // ---- the props --------------------------------------------------------------------------

    /// <summary>Bedside lamp <paramref name="i"/> of the shop's lamps (the room shows
    /// <see cref="SpavacaFinisi.Lampa"/>) with its foot at the origin, glowing while it is on.</summary>
    public static void CrtajLampu(ICanvas c, Color tint, int i, bool upaljena, float t)
        => LampeArt.Crtaj(c, i, new RectF(-0.75f, 0, 1.5f, 2.4f), t, upaljena, tint);

    /// <summary>The blanket over the foot of the bed; drawn up to the chin while the pet sleeps.</summary>
    public static void CrtajPokrivac(ICanvas c, Color tint, float visina, float t)
    {
        float disanje = 0.04f * MathF.Sin(t * 1.6f) * (visina > 0.5f ? 1 : 0);
        var r = new RectF(-3.8f, -1.5f, 7.6f, 1.5f + visina * 2.2f + disanje);
        c.FillRoundedRect(Kit.Grow(r, 0.06f), 0.55f, Palette.Outline * tint);
        var m = SpavacaFinisi.PosteljinaMat;
        if (m.MainTexture is { } platno)
        {
            // A duvet: the chosen print inside a piped border of its own colour.
            c.FillRoundedRect(r, 0.5f, Palette.Shade(TextureArt.Prosek(platno), -0.1f) * tint);
            var unutra = new RectF(r.X + 0.25f, r.Y + 0.2f, r.Width - 0.5f, MathF.Max(0.1f, r.Height - 0.55f - 0.2f));
            RoomArt.Tiled(c, unutra, platno, m.Ploca(PlocaPosteljine), tint);
            c.FillGradientRect(new RectF(unutra.X, unutra.Y, unutra.Width, MathF.Min(0.4f, unutra.Height)), Palette.Outline.WithAlpha(0) * tint, Palette.Outline.WithAlpha(0.14f) * tint);
            c.StrokeRoundedRect(Kit.Grow(unutra, 0.04f), 0.08f, 0.05f, Color.White.WithAlpha(0.6f) * tint);
            c.FillRoundedRect(new RectF(r.X, r.YMax - 0.55f, r.Width, 0.55f), 0.5f, Palette.White * tint);
            return;
        }
        c.FillRoundedRectGradient(r, 0.5f, Palette.Shade(Palette.Blue, 0.35f) * tint, Palette.Shade(Palette.Blue, 0.1f) * tint);
        c.FillRoundedRect(new RectF(r.X, r.YMax - 0.55f, r.Width, 0.55f), 0.5f, Palette.White * tint);
        for (int i = 0; i < 5; i++)
            Kit.Star(c, new Vector2(r.X + 0.9f + i * 1.45f, r.Y + 0.55f + (i % 2) * 0.35f), 0.2f, Palette.Sunny.WithAlpha(0.9f) * tint);
    }

    /// <summary>The night: the room dimmed, the moon's glow at the window.</summary>
    public static void CrtajNoc(ICanvas c, Color tint, float svetlo)
    {
        float a = Math.Clamp((1 - svetlo) * 1.3f, 0, 0.8f);
        if (a <= 0.001f) return;
        c.FillRect(new RectF(-4.8f, -8.3f, 9.6f, 16.6f), Color.Rgb(18, 16, 60).WithAlpha(a) * tint);
        var r = Prozor;
        c.FillEllipseGradient(r.Center, new Vector2(2.6f, 2.4f), Color.Rgb(170, 180, 255).WithAlpha(a * 0.35f) * tint, Color.Rgb(170, 180, 255).WithAlpha(0));
    }

    /// <summary>Sleeping: "z"s rising from the pet and a few stars.</summary>
    public static void CrtajZzz(ICanvas c, Color tint, float t)
    {
        Span<Vector2> z = stackalloc Vector2[4];
        for (int i = 0; i < 3; i++)
        {
            float f = (t * 0.35f + i / 3f) % 1f;
            float s = 0.12f + f * 0.16f;
            var p = new Vector2(0.2f + f * 1.1f + 0.15f * MathF.Sin(t * 2 + i), f * 1.8f);
            var boja = Color.White.WithAlpha(MathF.Min(1, (1 - f) * 2)) * tint;
            z[0] = p + new Vector2(-s, s); z[1] = p + new Vector2(s, s); z[2] = p + new Vector2(-s, -s); z[3] = p + new Vector2(s, -s);
            c.StrokePolyline(z, 0.09f, Palette.Outline.WithAlpha(boja.A), false);
            c.StrokePolyline(z, 0.05f, boja, false);
            Kit.Star(c, new Vector2(-1.2f + i * 0.9f, 1.2f + 0.3f * MathF.Sin(t * 1.5f + i * 2)), 0.1f + 0.05f * MathF.Sin(t * 3 + i), Palette.Sunny.WithAlpha(0.8f) * tint);
        }
    }

    /// <summary>A thought bubble with a picture in it.</summary>
    public static void CrtajMisao(ICanvas c, Color tint, float t, Action<ICanvas> ikonica)
    {
        float y = 0.08f * MathF.Sin(t * 2);
        c.FillEllipse(new Vector2(0.55f, -1.05f + y), new Vector2(0.12f), Color.White * tint);
        c.FillEllipse(new Vector2(0.3f, -0.75f + y), new Vector2(0.2f), Color.White * tint);
        Kit.Blob(c, new Vector2(0, y), new Vector2(0.85f, 0.7f), Color.White * tint, 0.05f, gloss: false);
        c.PushTransform(Matrix3x2.CreateScale(0.55f) * Matrix3x2.CreateTranslation(0, y));
        ikonica(c);
        c.PopTransform();
    }

    /// <summary>A sleep potion: a round bottle of night-blue with a moon on it.</summary>
    public static void IkonaNapitak(ICanvas c)
    {
        Kit.Blob(c, new Vector2(0, -0.15f), new Vector2(0.55f), Palette.Shade(Palette.Purple, 0.1f), 0.06f);
        c.FillRoundedRect(new RectF(-0.18f, 0.3f, 0.36f, 0.35f), 0.08f, Palette.Shade(Palette.Purple, 0.1f));
        c.FillRoundedRect(new RectF(-0.24f, 0.6f, 0.48f, 0.2f), 0.08f, Palette.WoodLight);
        c.FillEllipse(new Vector2(0.05f, -0.15f), new Vector2(0.24f), Palette.Cream);
        c.FillEllipse(new Vector2(0.15f, -0.08f), new Vector2(0.2f), Palette.Shade(Palette.Purple, 0.1f));
        Kit.Star(c, new Vector2(-0.25f, 0.05f), 0.08f, Palette.Sunny);
    }

    private static readonly Color[] BojePromocije = { Palette.White, Palette.Leaf, Palette.Sky, Palette.Coral, Palette.Sunny };

    /// <summary>A sibling app's bubble: its little animal in a round frame with a sparkle.</summary>
    public static void CrtajPromociju(ICanvas c, Color tint, float t, int koja)
    {
        float y = 0.1f * MathF.Sin(t * 2.5f);
        var boja = BojePromocije[koja % BojePromocije.Length];
        c.FillEllipseGradient(new Vector2(0, y), new Vector2(1.05f), Color.White.WithAlpha(0.5f) * tint, Color.White.WithAlpha(0));
        Kit.Blob(c, new Vector2(0, y), new Vector2(0.75f), boja * tint, 0.06f);
        Kit.Blob(c, new Vector2(-0.42f, 0.45f + y), new Vector2(0.2f), boja * tint, 0.05f);
        Kit.Blob(c, new Vector2(0.42f, 0.45f + y), new Vector2(0.2f), boja * tint, 0.05f);
        c.FillEllipse(new Vector2(-0.22f, 0.08f + y), new Vector2(0.1f, 0.13f), Palette.Outline * tint);
        c.FillEllipse(new Vector2(0.22f, 0.08f + y), new Vector2(0.1f, 0.13f), Palette.Outline * tint);
        c.FillEllipse(new Vector2(0, -0.2f + y), new Vector2(0.12f, 0.08f), Palette.Pink * tint);
        Kit.Star(c, new Vector2(0.75f, 0.7f + y), 0.15f + 0.05f * MathF.Sin(t * 4), Palette.Sunny * tint);
    }
}
