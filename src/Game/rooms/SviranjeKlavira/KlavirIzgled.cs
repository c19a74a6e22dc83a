/*
 * Paints the piano room shape by shape, each shape over the ones before it, so the order of calls
 * decides what hides what. Soba draws the backdrop and takes its movement from t alone, while
 * Kutija and Dirka draw the playable keyboard inside a rectangle given by the caller. No state is
 * kept between calls: whether a key is held comes in as an argument. The y axis points up, so YMax
 * is a top edge.
 */
using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using ZembraNufo.Game.rooms.SlusanjeMuzike;

namespace ZembraNufo.Game.rooms.SviranjeKlavira;

/// <summary>The piano room's look: the salon, the keyboard's case and its keys.</summary>
public static class KlavirIzgled
{
    private static readonly RectF Ceo = new(-4.7f, -8.2f, 9.4f, 16.4f);

    /// <summary>A warm salon: striped wallpaper, a window with the evening sky, an upright piano
    /// behind the pet with a candle, framed notes, a rug.</summary>
    public static void Soba(ICanvas c, float t)
    {
        c.FillGradientRect(Ceo, Palette.Shade(Palette.Blue, 0.45f), Palette.Shade(Palette.Blue, 0.2f));
        // Eleven stripes, at x = -4.7, -3.8 and so on to 4.3; the last ends at 4.65, just inside
        // the wall's edge at 4.7.
        for (float x = -4.7f; x < 4.7f; x += 0.9f)
            c.FillRect(new RectF(x, -2f, 0.35f, 10.2f), Color.White.WithAlpha(0.08f));
        // window with stars
        var prozor = new RectF(1.2f, 2.6f, 2.8f, 3.2f);
        Kit.Panel(c, Kit.Grow(prozor, 0.18f), 0.2f, Palette.Shade(Palette.Orange, 0.5f));
        c.FillGradientRect(prozor, Palette.Shade(Palette.Purple, 0.7f), Palette.Shade(Palette.Pink, 0.3f));
        for (int i = 0; i < 6; i++)
        {
            // The remainders scatter the stars without a random source, so they stay put from
            // frame to frame: star 3 gets 2.31 % 2.2 = 0.11. Offsets stay below 2.55 across and
            // 2.9 up, inside the 2.8 by 3.2 window.
            var p = new Vector2(prozor.X + 0.35f + (i * 0.77f) % 2.2f, prozor.Y + 0.9f + (i * 1.13f) % 2.0f);
            Kit.Star(c, p, 0.09f + 0.04f * MathF.Sin(t * 2 + i), Palette.Sunny);
        }
        c.StrokeLine(new Vector2(prozor.X + prozor.Width / 2, prozor.Y), new Vector2(prozor.X + prozor.Width / 2, prozor.YMax), 0.12f, Palette.Shade(Palette.Orange, 0.5f));
        // framed notes on the wall
        var slika = new RectF(-4.0f, 3.0f, 2.2f, 2.2f);
        Kit.Panel(c, slika, 0.15f, Palette.Cream);
        MuzikaIzgled.Nota(c, new Vector2(-3.2f, 3.7f), 0.45f, Palette.Purple);
        // the upright piano behind the pet
        var klavir = new RectF(-3.9f, -2.2f, 7.8f, 4.6f);
        Kit.Panel(c, klavir, 0.35f, Palette.Shade(Palette.Coral, 0.55f));
        c.FillRoundedRect(new RectF(-3.5f, 0.4f, 7.0f, 1.6f), 0.2f, Palette.Shade(Palette.Coral, 0.35f));
        c.FillRect(new RectF(-3.9f, -0.3f, 7.8f, 0.5f), Palette.Shade(Palette.Coral, 0.7f));
        for (int i = 0; i < 14; i++) c.FillRect(new RectF(-3.7f + i * 0.53f, -0.25f, 0.46f, 0.38f), Color.White);
        // a candle that flickers
        var sveca = new Vector2(3.1f, 2.4f);
        c.FillRect(new RectF(sveca.X - 0.14f, sveca.Y, 0.28f, 0.8f), Palette.Cream);
        // Two sines at different rates keep the flicker from looking regular; f stays between 0.8
        // and 1.2. It scales the whole glow but just the height of the flame.
        float f = 1 + 0.12f * MathF.Sin(t * 13) + 0.08f * MathF.Sin(t * 7.3f);
        c.FillEllipseGradient(sveca + new Vector2(0, 1.0f), new Vector2(0.6f * f), Palette.Sunny.WithAlpha(0.45f), Palette.Sunny.WithAlpha(0));
        c.FillEllipse(sveca + new Vector2(0, 1.0f), new Vector2(0.11f, 0.2f * f), Palette.Orange);
        // floor and rug
        c.FillGradientRect(new RectF(-4.7f, -8.2f, 9.4f, 6.0f), Palette.Shade(Palette.Orange, 0.45f), Palette.Shade(Palette.Orange, 0.65f));
        c.FillEllipse(new Vector2(0, -3.4f), new Vector2(4.2f, 1.1f), Palette.Shade(Palette.Purple, 0.25f));
        c.StrokeEllipse(new Vector2(0, -3.4f), new Vector2(3.8f, 0.9f), 0.08f, Palette.Sunny.WithAlpha(0.7f));
    }

    /// <summary>The keyboard's case under the keys: the lid edge and the sides.</summary>
    public static void Kutija(ICanvas c, RectF r, Color tint)
    {
        Kit.Panel(c, r, 0.3f, Palette.Shade(Palette.Coral, 0.6f) * tint);
        c.FillRoundedRect(new RectF(r.X + 0.15f, r.YMax - 0.7f, r.Width - 0.3f, 0.45f), 0.15f, Palette.Shade(Palette.Coral, 0.35f) * tint);
        // Placed around x = 0 and not from r, so r has to be centred on zero for this plate to sit
        // in the middle.
        c.FillRect(new RectF(-1.1f, r.YMax - 0.62f, 2.2f, 0.3f), Palette.Sunny.WithAlpha(0.9f) * tint);
    }

    /// <summary>A key, up or held down; white keys carry their note's name on a coloured dot.</summary>
    public static void Dirka(ICanvas c, RectF r, bool crna, bool dole, string ime, Color boja, Color tint)
    {
        float pomak = dole ? 0.12f : 0;
        // A held key loses 0.12 off its top edge while its bottom stays put, so a white key 5 high
        // is drawn 4.88 high.
        var k = new RectF(r.X, r.Y, r.Width, r.Height - pomak);
        if (crna)
        {
            c.FillRoundedRect(new RectF(k.X + 0.05f, k.Y - 0.1f, k.Width, k.Height), 0.1f, Palette.Outline.WithAlpha(0.35f) * tint);
            c.FillRoundedRect(k, 0.1f, (dole ? Palette.Shade(Palette.Purple, 0.6f) : Palette.Outline) * tint);
            c.FillRoundedRect(new RectF(k.X + 0.1f, k.Y + 0.35f, k.Width - 0.2f, k.Height - 0.5f), 0.08f, Color.White.WithAlpha(dole ? 0.05f : 0.15f) * tint);
            // Black keys end here, so ime is not drawn for them and boja has no effect.
            return;
        }
        c.FillRoundedRect(k, 0.18f, Palette.Outline * tint);
        var lice = new RectF(k.X + 0.05f, k.Y + 0.08f, k.Width - 0.1f, k.Height - 0.1f);
        c.FillRoundedRectGradient(lice, 0.15f, (dole ? Palette.Cream : Color.White) * tint, (dole ? boja.WithAlpha(0.45f) : Palette.Cream) * tint);
        var tacka = new Vector2(k.X + k.Width / 2, k.Y + 0.65f);
        c.FillEllipse(tacka, new Vector2(0.34f), boja * tint);
        c.DrawText(ime, tacka + new Vector2(0, 0.02f), 0.42f, Color.White * tint);
    }
}
