using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using ZembraNufo.Game.frame.flow;

namespace ZembraNufo.Game.rooms.Kupatilo;

/// <summary>The bathroom's picture: tiles, a mirror, the tub with bubbles and a duck.</summary>
public static class KupatiloIzgled
{
    public static void Crtaj(ICanvas c, float t)
    {
        c.FillGradientRect(new RectF(-4.7f, -2.6f, 9.4f, 10.8f), Palette.Shade(Palette.Sky, 0.5f), Palette.Shade(Palette.Sky, 0.25f));
        for (float y = -2.4f; y < 8; y += 1.1f)
            for (float x = -4.6f; x < 4.7f; x += 1.1f)
                c.StrokeRoundedRect(new RectF(x, y, 1.05f, 1.05f), 0.1f, 0.035f, Color.White.WithAlpha(0.55f));
        KucaSobe.Karo(c, new RectF(-4.7f, -8.2f, 9.4f, 5.6f), Palette.White, Palette.SkyPale);
        // A mirror, the tub with bubbles, and a duck.
        Kit.Panel(c, new RectF(-1.4f, 2.6f, 2.8f, 3.2f), 1.3f, Palette.SkyPale);
        c.FillEllipse(new Vector2(-0.4f, 4.8f), new Vector2(0.3f, 0.16f), Palette.Highlight);
        Kit.Panel(c, new RectF(-4.5f, -3.6f, 5.4f, 2.2f), 1f, Palette.White);
        for (int i = 0; i < 7; i++)
            Kit.Blob(c, new Vector2(-4.0f + i * 0.75f, -1.35f + 0.25f * MathF.Sin(t * 2 + i)), new Vector2(0.42f), Palette.Shade(Palette.SkyPale, 0.3f), gloss: true);
        Kit.Blob(c, new Vector2(2.9f, -3.0f), new Vector2(0.55f, 0.45f), Palette.Sunny);
        Kit.Blob(c, new Vector2(3.25f, -2.45f), new Vector2(0.32f), Palette.Sunny);
        c.FillEllipse(new Vector2(3.65f, -2.5f), new Vector2(0.18f, 0.09f), Palette.Orange);
    }
}
