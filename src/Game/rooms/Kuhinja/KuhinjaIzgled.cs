using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using ZembraNufo.Game.frame.flow;

namespace ZembraNufo.Game.rooms.Kuhinja;

/// <summary>
/// The kitchen as drawn behind the pet, in the room view's units (one unit is one HUD unit on
/// screen; the wall meets the floor at y = -2.6): a warm striped wall with a tiled splashback, a
/// tall fridge with magnets, cupboards with a worktop, a stove with a steaming pot, a window with
/// curtains, a shelf with jars and a radio, a toy piano and a game console, a lamp over it all.
/// </summary>
public static class KuhinjaIzgled
{
    public const float Pod = -2.6f;
    public static readonly RectF Zid = new(-4.7f, Pod, 9.4f, 10.8f), Tlo = new(-4.7f, -8.2f, 9.4f, 5.6f);
    /// <summary>Where the props stand (their colliders take the same rectangles).</summary>
    public static readonly RectF Frizider = new(-4.55f, -2.75f, 2.4f, 6.4f), Serpa = new(2.55f, 0.35f, 1.6f, 0.95f),
        Radio = new(2.9f, 4.3f, 1.5f, 0.95f), Klavir = new(-4.5f, 4.05f, 1.5f, 0.7f), Konzola = new(-1.0f, 4.35f, 1.1f, 0.55f);
    private static readonly RectF Prozor = new(-0.9f, 4.0f, 2.3f, 2.0f), Polica = new(-1.4f, 4.05f, 6.0f, 0.22f);

    /// <summary>Across how many units one copy of a wallpaper or tablecloth would reach at a repeat
    /// count of 1 (the count divides it: 5 gives a pattern about 2.35 units wide on the wall).</summary>
    public const float PlocaZida = 11.75f, PlocaStolnjaka = 8f;

    /// <summary>The table across the front that the plates stand on (HUD units), under the chosen tablecloth.</summary>
    public static readonly RectF Sto = new(-4.7f, -4.5f, 9.4f, 1.25f);

    public static void Crtaj(ICanvas c, float t)
    {
        CrtajMirno(c);
        CrtajPokrete(c, t);
    }

    /// <summary>The table with its cloth (<see cref="KuhinjaFinisi.StoMat"/>); without one, the
    /// table's own checked runner.</summary>
    public static void CrtajSto(ICanvas c, Color tint)
    {
        var s = Sto;
        Kit.Panel(c, new RectF(s.X + 0.5f, s.Y - 1.1f, 0.5f, 1.2f), 0.15f, Palette.WoodDark * tint, shadow: false);
        Kit.Panel(c, new RectF(s.XMax - 1.0f, s.Y - 1.1f, 0.5f, 1.2f), 0.15f, Palette.WoodDark * tint, shadow: false);
        Kit.Panel(c, s, 0.3f, Palette.Wood * tint);
        var sto = KuhinjaFinisi.StoMat;
        if (sto.MainTexture is not { } platno)
        {
            c.FillRoundedRect(new RectF(s.X + 0.2f, s.YMax - 0.3f, s.Width - 0.4f, 0.14f), 0.07f, Palette.Highlight.WithAlpha(0.4f));
            // A checked runner hanging over the front.
            for (int i = 0; i < 12; i++)
                c.FillRect(new RectF(s.X + 0.1f + i * 0.77f, s.Y + 0.05f, 0.38f, 0.5f), Palette.Coral.WithAlpha(0.5f) * tint);
            return;
        }
        // The cloth over the top, hanging a little down the front with a scalloped hem.
        var krpa = new RectF(s.X + 0.05f, s.Y + 0.02f, s.Width - 0.1f, s.Height + 0.08f);
        var rub = Palette.Shade(TextureArt.Prosek(platno), -0.12f) * tint;
        const int zubaca = 14;
        float w = krpa.Width / zubaca;
        for (int i = 0; i < zubaca; i++)
            c.FillEllipse(new Vector2(krpa.X + (i + 0.5f) * w, krpa.Y), new Vector2(w * 0.5f + 0.04f, 0.2f), Palette.Outline * tint);
        c.FillRect(Kit.Grow(krpa, 0.05f), Palette.Outline * tint);
        for (int i = 0; i < zubaca; i++)
            c.FillEllipse(new Vector2(krpa.X + (i + 0.5f) * w, krpa.Y), new Vector2(w * 0.5f - 0.02f, 0.15f), rub);
        RoomArt.Tiled(c, krpa, platno, sto.Ploca(PlocaStolnjaka), tint);
        c.FillGradientRect(new RectF(krpa.X, krpa.YMax - 0.3f, krpa.Width, 0.3f), Color.White.WithAlpha(0.3f) * tint, Color.White.WithAlpha(0) * tint);
        c.FillGradientRect(new RectF(krpa.X, krpa.Y, krpa.Width, 0.25f), Palette.Outline.WithAlpha(0) * tint, Palette.Outline.WithAlpha(0.15f) * tint);
    }

    /// <summary>What moves: the chosen fridge (some twinkle or glow), the sky in the window, the
    /// pot's steam, the radio's notes and the lamp's glow.</summary>
    public static void CrtajPokrete(ICanvas c, float t) => CrtajPokrete(c, t, frizider: true);

    /// <summary>What moves, with or without the fridge (a kitchen that stands its own fridge there).</summary>
    public static void CrtajPokrete(ICanvas c, float t, bool frizider)
    {
        if (frizider) FrizideriArt.Crtaj(c, KuhinjaFinisi.Frizider, Frizider, t);
        RoomArt.Window(c, Prozor, t);
        for (int i = 0; i < 3; i++)
        {
            float f = (t * 0.4f + i / 3f) % 1f;
            var p = new Vector2(Serpa.Center.X - 0.35f + i * 0.35f + 0.15f * MathF.Sin(t * 2 + i * 2), Serpa.YMax + 0.25f + f * 1.3f);
            c.FillEllipse(p, new Vector2(0.16f + f * 0.15f), Color.White.WithAlpha(0.6f * (1 - f)));
        }
        float n = t * 0.5f % 1f;
        var nota = new Vector2(Radio.XMax - 0.3f + 0.15f * MathF.Sin(n * 6), Radio.YMax + 0.1f + n * 0.9f);
        c.FillEllipse(nota, new Vector2(0.09f, 0.07f), Palette.Purple.WithAlpha(1 - n));
        c.StrokeLine(nota + new Vector2(0.08f, 0), nota + new Vector2(0.08f, 0.26f), 0.04f, Palette.Purple.WithAlpha(1 - n));
        float sjaj = 0.85f + 0.15f * MathF.Sin(t * 1.5f);
        c.FillEllipseGradient(new Vector2(1.6f, 6.9f), new Vector2(2.4f * sjaj, 1.6f * sjaj), Palette.Sunny.WithAlpha(0.35f), Palette.Sunny.WithAlpha(0));
    }

    /// <summary>The kitchen without what moves (shown from a cached layer).</summary>
    public static void CrtajMirno(ICanvas c)
    {
        // The chosen wallpaper (a warm wall with soft stripes until one is put on), a tiled
        // splashback over the worktop.
        var zid = KuhinjaFinisi.ZidMat;
        if (zid.MainTexture is { } tapeta) RoomArt.Wall(c, Zid, tapeta, zid.Ploca(PlocaZida), Color.White);
        else
        {
            c.FillGradientRect(Zid, Palette.Shade(Palette.Peach, 0.25f), Palette.Shade(Palette.Peach, 0.05f));
            for (float x = Zid.X; x < Zid.XMax; x += 0.8f) c.FillRect(new RectF(x, Zid.Y, 0.36f, Zid.Height), Palette.Sunny.WithAlpha(0.12f));
        }
        var plocice = new RectF(-2.2f, 0.2f, 6.9f, 3.3f);
        c.FillRect(plocice, Palette.Cream);
        for (float y = plocice.Y; y < plocice.YMax - 0.05f; y += 0.55f)
            for (float x = plocice.X + ((int)((y - plocice.Y) / 0.55f) % 2) * 0.275f - 0.275f; x < plocice.XMax; x += 0.55f)
            {
                var r = new RectF(MathF.Max(x, plocice.X), y, MathF.Min(0.5f, plocice.XMax - MathF.Max(x, plocice.X)), 0.5f);
                if (r.Width > 0.05f) c.FillRoundedRect(r, 0.06f, ((int)(x * 2 + y * 3) % 3 == 0 ? Palette.Mint : Palette.SkyPale).WithAlpha(0.8f));
            }
        c.FillRect(new RectF(Zid.X, Pod, Zid.Width, 0.2f), Palette.WoodDark);

        KucaSobe.Karo(c, Tlo, Palette.Cream, Palette.Shade(Palette.Coral, 0.45f));
        c.FillRect(new RectF(Zid.X, Pod - 0.04f, Zid.Width, 0.1f), Palette.Outline);

        // The lamp hanging from the ceiling.
        c.StrokeLine(new Vector2(1.6f, 8.2f), new Vector2(1.6f, 7.3f), 0.06f, Palette.Outline);
        Span<Vector2> sesir = stackalloc Vector2[] { new(1.0f, 6.7f), new(2.2f, 6.7f), new(1.85f, 7.35f), new(1.35f, 7.35f) };
        c.FillPolygon(sesir, Palette.Coral);
        c.StrokePolyline(sesir, 0.06f, Palette.Outline, true);
        c.FillEllipse(new Vector2(1.6f, 6.65f), new Vector2(0.22f, 0.12f), Palette.Sunny);

        // The shelf with jars, the toy piano and the console.
        Kit.Panel(c, Polica, 0.08f, Palette.WoodDark, shadow: false);
        Color[] tegle = { Palette.Sunny, Palette.Pink, Palette.Leaf };
        for (int i = 0; i < 3; i++)
        {
            var r = new RectF(1.5f + i * 0.5f, Polica.YMax, 0.4f, 0.55f + (i % 2) * 0.12f);
            Kit.Panel(c, r, 0.1f, tegle[i].WithAlpha(0.9f), 0.04f, shadow: false);
            c.FillRoundedRect(new RectF(r.X - 0.03f, r.YMax - 0.1f, r.Width + 0.06f, 0.14f), 0.05f, Palette.WoodLight);
        }
        RadioCrtez(c);
        KlavirCrtez(c);
        KonzolaCrtez(c);

        // Cupboards and the worktop along the back wall, the stove with its pot.
        Kit.Panel(c, new RectF(-2.0f, -2.75f, 6.6f, 2.7f), 0.2f, Palette.Wood);
        for (int i = 0; i < 4; i++)
        {
            var v = new RectF(-1.8f + i * 1.6f, -2.55f, 1.4f, 2.2f);
            c.StrokeRoundedRect(v, 0.12f, 0.05f, Palette.Shade(Palette.WoodDark, -0.1f));
            c.FillEllipse(new Vector2(v.X + (i % 2 == 0 ? 1.15f : 0.25f), v.Center.Y + 0.3f), new Vector2(0.08f), Palette.Sunny);
        }
        Kit.Panel(c, new RectF(-2.2f, -0.25f, 7.0f, 0.4f), 0.12f, Palette.WoodLight, shadow: false);
        c.FillRoundedRect(new RectF(2.3f, 0.14f, 2.1f, 0.14f), 0.05f, Palette.Outline);
        c.FillEllipse(new Vector2(2.85f, 0.28f), new Vector2(0.3f, 0.06f), Palette.Coral.WithAlpha(0.8f));
        c.FillEllipse(new Vector2(3.85f, 0.28f), new Vector2(0.3f, 0.06f), Palette.Coral.WithAlpha(0.8f));
        SerpaCrtez(c);

        // The table the HUD draws over the pet stands in the picture too, at the same place, so its
        // cloth shows where the HUD is hidden (the decor shop looks at the room without it).
        CrtajSto(c, Color.White);
    }

    private static void SerpaCrtez(ICanvas c)
    {
        var s = Serpa;
        c.FillRoundedRect(new RectF(s.X - 0.2f, s.Y + 0.45f, 0.3f, 0.1f), 0.05f, Palette.Outline);
        c.FillRoundedRect(new RectF(s.XMax - 0.1f, s.Y + 0.45f, 0.3f, 0.1f), 0.05f, Palette.Outline);
        Kit.Panel(c, new RectF(s.X, s.Y - 0.05f, s.Width, s.Height - 0.2f), 0.25f, Palette.Coral, 0.06f, shadow: false);
        c.FillRect(new RectF(s.X + 0.1f, s.Y + 0.3f, s.Width - 0.2f, 0.08f), Palette.White.WithAlpha(0.6f));
        Kit.Blob(c, new Vector2(s.Center.X, s.YMax - 0.22f), new Vector2(s.Width * 0.52f, 0.13f), Palette.Shade(Palette.Coral, -0.15f), 0.05f, gloss: false);
        Kit.Blob(c, new Vector2(s.Center.X, s.YMax - 0.05f), new Vector2(0.12f, 0.08f), Palette.Outline, 0.03f, gloss: false);
    }

    private static void RadioCrtez(ICanvas c)
    {
        var r = Radio;
        c.StrokeLine(new Vector2(r.X + 0.3f, r.YMax - 0.1f), new Vector2(r.X + 0.1f, r.YMax + 0.45f), 0.05f, Palette.Outline);
        Kit.Panel(c, r, 0.2f, Palette.Pink, 0.05f);
        c.FillEllipse(new Vector2(r.X + 0.42f, r.Center.Y - 0.05f), new Vector2(0.27f), Palette.Outline);
        c.FillEllipse(new Vector2(r.X + 0.42f, r.Center.Y - 0.05f), new Vector2(0.2f), Palette.Shade(Palette.Purple, 0.2f));
        c.FillRoundedRect(new RectF(r.X + 0.8f, r.Center.Y - 0.05f, 0.55f, 0.25f), 0.05f, Palette.Cream);
        c.FillRect(new RectF(r.X + 1.0f, r.Center.Y - 0.02f, 0.05f, 0.19f), Palette.Coral);
        c.FillEllipse(new Vector2(r.X + 1.0f, r.Y + 0.2f), new Vector2(0.07f), Palette.Sunny);
        c.FillEllipse(new Vector2(r.X + 1.2f, r.Y + 0.2f), new Vector2(0.07f), Palette.Sunny);
    }

    private static void KlavirCrtez(ICanvas c)
    {
        var k = Klavir;
        Kit.Panel(c, k, 0.12f, Palette.Purple, 0.05f);
        var tipke = new RectF(k.X + 0.1f, k.Y + 0.1f, k.Width - 0.2f, 0.32f);
        c.FillRect(tipke, Palette.White);
        for (int i = 1; i < 7; i++) c.FillRect(new RectF(tipke.X + i * tipke.Width / 7, tipke.Y, 0.02f, tipke.Height), Palette.OutlineSoft);
        for (int i = 0; i < 6; i++) if (i != 2) c.FillRect(new RectF(tipke.X + (i + 0.7f) * tipke.Width / 7, tipke.Y + 0.13f, 0.09f, 0.19f), Palette.Outline);
    }

    private static void KonzolaCrtez(ICanvas c)
    {
        var k = Konzola;
        Kit.Panel(c, k, 0.25f, Palette.Blue, 0.05f);
        c.FillRoundedRect(new RectF(k.Center.X - 0.25f, k.Y + 0.12f, 0.5f, 0.32f), 0.05f, Palette.Mint);
        c.FillRect(new RectF(k.X + 0.1f, k.Center.Y - 0.03f, 0.16f, 0.06f), Palette.White);
        c.FillRect(new RectF(k.X + 0.15f, k.Center.Y - 0.08f, 0.06f, 0.16f), Palette.White);
        c.FillEllipse(new Vector2(k.XMax - 0.16f, k.Center.Y), new Vector2(0.06f), Palette.Sunny);
    }
}
