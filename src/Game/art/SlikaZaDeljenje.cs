using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.pet;

namespace ZembraNufo.Game.art;

/// <summary>The picture the game shares: the pet as the player dressed it (the drawing the house
/// shows), on the start screen's warm backdrop, with the game's name.</summary>
public static class SlikaZaDeljenje
{
    public const int Strana = 600;

    public static Texture Napravi(BrumceCrtez? ljubimac)
    {
        var gore = Color.Rgb(255, 228, 186);
        using var c = new BitmapCanvas(Strana, Strana, new RectF(-3, -3, 6, 6), gore);
        c.FillGradientRect(new RectF(-3, -3, 6, 6), gore, Color.Rgb(255, 178, 172));
        var meko = Color.Rgb(255, 255, 255, 50);
        c.FillEllipse(new Vector2(-2.3f, 2.2f), new Vector2(0.9f, 0.9f), meko);
        c.FillEllipse(new Vector2(2.4f, 1.1f), new Vector2(0.6f, 0.6f), meko);
        c.FillEllipse(new Vector2(2.1f, -2.4f), new Vector2(1.1f, 1.1f), meko);
        c.FillEllipse(new Vector2(0, -3.4f), new Vector2(4.2f, 1.6f), Color.Rgb(255, 255, 255, 60));
        if (ljubimac is not null)
        {
            c.PushTransform(Matrix3x2.CreateScale(2.8f) * Matrix3x2.CreateTranslation(0, 0.3f));
            ljubimac.Draw(c);
            c.PopTransform();
        }
        c.DrawText("Zembra Nufo", new Vector2(0.03f, -2.18f), 0.62f, Color.Rgb(255, 255, 255, 170));
        c.DrawText("Zembra Nufo", new Vector2(0, -2.15f), 0.62f, Color.Rgb(96, 56, 128));
        return c.ToTexture("Image");
    }
}
