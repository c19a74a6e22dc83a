using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using ZembraNufo.Game.frame.flow;

namespace ZembraNufo.Game.rooms.Spavaca;

/// <summary>The bedroom's picture: a night window with the moon, the bed and a bedside lamp.</summary>
public static class SpavacaIzgled
{
    public static void Crtaj(ICanvas c, float t)
    {
        c.FillGradientRect(new RectF(-4.7f, -2.6f, 9.4f, 10.8f), Palette.Shade(Palette.Lavender, 0.45f), Palette.Shade(Palette.Lavender, 0.15f));
        KucaSobe.Tufne(c, Color.White.WithAlpha(0.25f));
        RoomArt.Floor(c, new RectF(-4.7f, -8.2f, 9.4f, 5.6f), null, 2.2f);
        // A night window with the moon, the bed and a bedside lamp.
        Kit.Panel(c, new RectF(-3.6f, 1.8f, 2.6f, 2.6f), 0.3f, Color.Rgb(70, 70, 150));
        c.FillEllipse(new Vector2(-2.6f, 3.5f), new Vector2(0.45f), Palette.Cream);
        c.FillEllipse(new Vector2(-2.4f, 3.65f), new Vector2(0.4f), Color.Rgb(70, 70, 150));
        for (int i = 0; i < 4; i++) Kit.Star(c, new Vector2(-3.2f + i * 0.6f, 2.3f + (i % 2) * 0.7f), 0.1f, Palette.Sunny);
        Kit.Panel(c, new RectF(-1.2f, -3.6f, 5.6f, 1.6f), 0.5f, Palette.WoodDark);
        Kit.Panel(c, new RectF(3.4f, -3.6f, 1f, 3.8f), 0.4f, Palette.Wood);
        Kit.Panel(c, new RectF(-1.0f, -2.4f, 4.6f, 1.2f), 0.5f, Palette.Pink, shadow: false);
        Kit.Blob(c, new Vector2(2.6f, -0.9f), new Vector2(0.8f, 0.4f), Palette.White);
        RoomArt.Lamp(c, new Vector2(-3.3f, -3.8f), 2.6f, 0.6f + 0.4f * MathF.Sin(t));
    }
}
