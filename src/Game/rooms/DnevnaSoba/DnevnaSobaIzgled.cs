using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.art;

namespace ZembraNufo.Game.rooms.DnevnaSoba;

/// <summary>
/// The living room as drawn behind the pet, in the room view's units (one unit is one HUD unit on
/// screen; the wall meets the floor at y = -2.6): the chosen wallpaper, floor and carpet, a door,
/// a window with curtains, a picture, the sofa behind the pet, a floor lamp, a plant and a shelf.
/// The props that play (clock, cassette player, console, mice) are objects of their own.
/// </summary>
public static class DnevnaSobaIzgled
{
    public const float Pod = -2.6f;
    public static readonly RectF Zid = new(-4.7f, Pod, 9.4f, 10.8f);
    public static readonly RectF Tlo = new(-4.7f, -8.2f, 9.4f, 5.6f);
    public static readonly RectF Tepih = new(-3.3f, -6.3f, 6.6f, 2.3f);

    /// <summary>Width of one texture tile of the wallpaper, in room units.</summary>
    private const float PlocaZida = 2.35f;

    /// <summary>The whole room: its still picture and what moves on it.</summary>
    public static void Crtaj(ICanvas c, float t)
    {
        CrtajMirno(c);
        CrtajPokrete(c, t);
    }

    /// <summary>What moves in the room, drawn over its still picture each frame: the sky in the
    /// window, the twinkle on the shelf's trophy, the swaying plant and the lamp's glow.</summary>
    public static void CrtajPokrete(ICanvas c, float t)
    {
        RoomArt.Window(c, Prozor, t);
        Kit.Star(c, Pehar + new Vector2(0.05f, 0.32f + 0.03f * MathF.Sin(t * 3)), 0.09f, Palette.White);
        RoomArt.Plant(c, new Vector2(-3.75f, -3.4f), 2.3f, t);
        RoomArt.Lamp(c, new Vector2(3.3f, -3.1f), 4.3f, 0.85f + 0.15f * MathF.Sin(t * 1.7f));
    }

    private static readonly RectF Prozor = new(0.95f, 1.25f, 2.3f, 2.5f), PolicaMesto = new(-1.8f, 1.2f, 2.4f, 0.22f);
    private static readonly Vector2 Pehar = new(PolicaMesto.X + 2.1f, PolicaMesto.YMax + 0.32f);
    private static readonly Color[] Knjige = { Palette.Blue, Palette.Sunny, Palette.Leaf, Palette.Pink };

    /// <summary>The room without what moves: it changes only with its finishes
    /// (<see cref="DnevnaSobaFinisi.Verzija"/>), so it is shown from a cached layer.</summary>
    public static void CrtajMirno(ICanvas c)
    {
        var zid = DnevnaSobaFinisi.ZidMat.MainTexture;
        RoomArt.Wall(c, Zid, zid, PlocaZida, Color.White);
        // A wainscot strip and the skirting board.
        c.FillRect(new RectF(Zid.X, Pod, Zid.Width, 1.5f), Color.White.WithAlpha(0.35f));
        c.FillRect(new RectF(Zid.X, Pod + 1.45f, Zid.Width, 0.12f), Palette.WoodLight);
        c.FillRect(new RectF(Zid.X, Pod + 1.43f, Zid.Width, 0.03f), Palette.OutlineSoft);

        var pod = DnevnaSobaFinisi.PodoviMat;
        RoomArt.Floor(c, Tlo, pod.MainTexture, Tlo.Width / MathF.Max(0.5f, pod.MainTextureScale.X * 2f));
        c.FillRect(new RectF(Zid.X, Pod - 0.04f, Zid.Width, 0.3f), Palette.WoodDark);
        c.FillRect(new RectF(Zid.X, Pod + 0.22f, Zid.Width, 0.05f), Palette.Outline);

        Vrata(c, new RectF(-4.35f, Pod + 0.05f, 2.2f, 4.6f));
        RoomArt.Picture(c, new RectF(-1.55f, 3.0f, 1.6f, 1.25f));
        Polica(c, PolicaMesto);

        TepihSaSarom(c);
        RoomArt.Sofa(c, new Vector2(0.1f, Pod - 0.55f), 5.6f, Palette.Coral);
        Jastuci(c, new Vector2(0.1f, Pod - 0.55f), 5.6f);
    }

    private static void Vrata(ICanvas c, RectF r)
    {
        float lw = Kit.Line(r.Width * 0.5f);
        Kit.Panel(c, Kit.Grow(r, 0.14f), 0.22f, Palette.WoodLight, lw, shadow: false);
        Kit.Panel(c, r, 0.16f, Palette.Wood, lw, shadow: false);
        var gore = new RectF(r.X + 0.3f, r.Y + r.Height * 0.55f, r.Width - 0.6f, r.Height * 0.36f);
        var dole = new RectF(r.X + 0.3f, r.Y + r.Height * 0.1f, r.Width - 0.6f, r.Height * 0.36f);
        c.FillRoundedRect(gore, 0.14f, Palette.Shade(Palette.Wood, 0.18f));
        c.FillRoundedRect(dole, 0.14f, Palette.Shade(Palette.Wood, 0.18f));
        c.StrokeRoundedRect(gore, 0.14f, lw * 0.6f, Palette.WoodDark);
        c.StrokeRoundedRect(dole, 0.14f, lw * 0.6f, Palette.WoodDark);
        var kvaka = new Vector2(r.XMax - 0.32f, r.Y + r.Height * 0.5f);
        Kit.Blob(c, kvaka, new Vector2(0.12f), Palette.Sunny);
        // A heart-shaped name plate.
        Kit.Heart(c, new Vector2(r.Center.X, r.Y + r.Height * 0.78f), 0.38f, Palette.Pink);
    }

    private static void Polica(ICanvas c, RectF r)
    {
        Kit.Panel(c, r, 0.08f, Palette.WoodDark, shadow: true);
        // Books, a little cactus and a trophy (its twinkle moves).
        for (int i = 0; i < Knjige.Length; i++)
        {
            float h = 0.55f + 0.08f * (i % 2);
            Kit.Panel(c, new RectF(r.X + 0.15f + i * 0.24f, r.YMax, 0.22f, h), 0.05f, Knjige[i], shadow: false);
        }
        Kit.Blob(c, new Vector2(r.X + 1.55f, r.YMax + 0.3f), new Vector2(0.14f, 0.28f), Palette.Leaf);
        c.FillRoundedRect(new RectF(r.X + 1.38f, r.YMax, 0.34f, 0.16f), 0.05f, Palette.Coral);
        var pehar = new Vector2(r.X + 2.1f, r.YMax + 0.32f);
        Kit.Blob(c, pehar, new Vector2(0.18f, 0.16f), Palette.Sunny);
        c.FillRect(new RectF(pehar.X - 0.04f, r.YMax, 0.08f, 0.2f), Palette.Shade(Palette.Sunny, -0.2f));
    }

    private static void TepihSaSarom(ICanvas c)
    {
        var r = Tepih;
        Kit.GroundShadow(c, new Vector2(r.Center.X, r.Y + 0.05f), r.Width * 1.05f);
        var tepih = DnevnaSobaFinisi.TepihMat;
        c.FillRoundedRect(Kit.Grow(r, 0.08f), 0.5f, Palette.Outline);
        if (tepih.MainTexture is { } tex)
        {
            float plocica = r.Width / MathF.Max(0.5f, tepih.MainTextureScale.X);
            RoomArt.Tiled(c, Kit.Grow(r, -0.12f), tex, plocica, Color.White);
            c.StrokeRoundedRect(Kit.Grow(r, -0.06f), 0.42f, 0.2f, Palette.Shade(Palette.Lavender, 0.2f));
        }
        else c.FillRoundedRectGradient(r, 0.45f, Palette.Shade(Palette.Lavender, 0.35f), Palette.Lavender);
        c.StrokeRoundedRect(Kit.Grow(r, -0.3f), 0.3f, 0.05f, Color.White.WithAlpha(0.75f));
        // Tassels along both short sides.
        for (int i = 0; i < 7; i++)
        {
            float y = r.Y + 0.3f + i * (r.Height - 0.6f) / 6f;
            c.StrokeLine(new Vector2(r.X - 0.06f, y), new Vector2(r.X - 0.3f, y), 0.06f, Palette.Cream);
            c.StrokeLine(new Vector2(r.XMax + 0.06f, y), new Vector2(r.XMax + 0.3f, y), 0.06f, Palette.Cream);
        }
    }

    private static void Jastuci(ICanvas c, Vector2 dno, float w)
    {
        float h = w * 0.45f;
        Kit.Blob(c, dno + new Vector2(-w * 0.3f, h * 0.62f), new Vector2(w * 0.08f, h * 0.16f), Palette.Sunny);
        Kit.Blob(c, dno + new Vector2(w * 0.3f, h * 0.62f), new Vector2(w * 0.08f, h * 0.16f), Palette.Sky);
        Kit.Heart(c, dno + new Vector2(w * 0.3f, h * 0.62f), w * 0.05f, Palette.White.WithAlpha(0.8f));
    }
}
