using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using ZembraNufo.Game.frame.flow;

namespace ZembraNufo.Game.rooms.Kuhinja;

/// <summary>The kitchen's picture: tiled walls, the fridge, the counter with a pot and a shelf of jars.</summary>
public static class KuhinjaIzgled
{
    public static void Crtaj(ICanvas c, float t)
    {
        c.FillGradientRect(new RectF(-4.7f, -2.6f, 9.4f, 10.8f), Palette.Shade(Palette.Mint, 0.55f), Palette.Shade(Palette.Mint, 0.3f));
        for (float y = -2.4f; y < 8; y += 0.9f)
            for (float x = -4.6f; x < 4.7f; x += 0.9f)
                c.StrokeRoundedRect(new RectF(x, y, 0.85f, 0.85f), 0.08f, 0.03f, Color.White.WithAlpha(0.5f));
        KucaSobe.Karo(c, new RectF(-4.7f, -8.2f, 9.4f, 5.6f), Palette.Cream, Palette.Shade(Palette.Coral, 0.45f));
        // The fridge, the counter with a pot, and a shelf with jars.
        Kit.Panel(c, new RectF(-4.2f, -3.1f, 2.4f, 6.6f), 0.4f, Palette.SkyPale);
        c.FillRoundedRect(new RectF(-4.0f, 0.55f, 2.0f, 0.08f), 0.04f, Palette.OutlineSoft);
        c.FillRoundedRect(new RectF(-2.3f, 1.3f, 0.16f, 1.2f), 0.08f, Palette.Outline);
        c.FillRoundedRect(new RectF(-2.3f, -1.6f, 0.16f, 1.4f), 0.08f, Palette.Outline);
        Kit.Panel(c, new RectF(-1.4f, -3.1f, 5.8f, 2.4f), 0.3f, Palette.Wood);
        Kit.Panel(c, new RectF(-1.6f, -0.9f, 6.2f, 0.4f), 0.2f, Palette.WoodLight, shadow: false);
        Kit.Blob(c, new Vector2(1.6f, 0.2f), new Vector2(0.9f, 0.6f), Palette.Coral);
        c.FillRoundedRect(new RectF(1.3f, 0.75f, 0.6f, 0.22f), 0.1f, Palette.Outline);
        Kit.Panel(c, new RectF(0.2f, 3.2f, 3.8f, 0.3f), 0.12f, Palette.WoodDark, shadow: false);
        Kit.Blob(c, new Vector2(0.9f, 3.95f), new Vector2(0.35f, 0.45f), Palette.Sunny);
        Kit.Blob(c, new Vector2(2.0f, 3.9f), new Vector2(0.3f, 0.4f), Palette.Pink);
        Kit.Blob(c, new Vector2(3.1f, 3.95f), new Vector2(0.35f, 0.45f), Palette.Leaf);
        RoomArt.Window(c, new RectF(-1.0f, 5.0f, 2.2f, 1.9f), t);
    }
}
