/*
 * Builds the two rating cards and returns their dialog GameObjects. Rate1 offers three faces and
 * Rate2 a yes and a no; this code only supplies the named buttons and leaves the answers to the
 * dialog components.
 */
using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using ZembraNufo.Game.frame.flow;
using static ZembraNufo.Game.dialogs.KartaDijaloga;
using static ZembraNufo.Game.frame.flow.KucaIzgled;
using K = ZembraNufo.Game.frame.flow.KontrolaProtokaKrozEkrane;

namespace ZembraNufo.Game.dialogs;

/// <summary>Dialogs 0 and 1, the rating request: how the player likes the game, then the store's rating.</summary>
public static class OcenaDijalozi
{
    public static GameObject Rate1(GradnjaKuce kuca)
    {
        var (r1, k1) = Karta<Rate1Dijalog>(kuca, "0Rate1Dijalog", Palette.Pink, 113, -1, 5.6f, IkonaSrce);
        // The last argument rises with the mood, -1, 0 and 1, and the faces stand 2.2 apart around
        // the middle.
        Lice(k1, "SadDugme", -2.2f, Palette.Blue, -1);
        Lice(k1, "NormalDugme", 0, Palette.Sunny, 0);
        Lice(k1, "HappyDugme", 2.2f, Palette.Leaf, 1);
        return r1.GameObject;
    }

    public static GameObject Rate2(GradnjaKuce kuca)
    {
        var (r2, k2) = Karta<Rate2Dijalog>(kuca, "1Rate2Dijalog", Palette.Pink, -1, 114, 6.2f, c =>
        {
            // Centres run from x -1.7 to 1.7 in steps of 0.85, and the sine makes the row wavy: i
            // = 1 sits about 0.14 up, i = 4 about 0.13 down.
            for (int i = 0; i < 5; i++) Kit.Star(c, new Vector2(-1.7f + i * 0.85f, 0.15f * MathF.Sin(i * 1.3f)), 0.36f, Palette.Sunny);
        });
        Dugme(k2, "YesDugme", new Vector3(0, -1.2f, 0), new Vector2(4.6f, 1.1f), Palette.Leaf, 115, SlojDijalog, 10, IkonaZvezda);
        Dugme(k2, "NoDugme", new Vector3(0, -2.5f, 0), new Vector2(3.4f, 0.9f), Palette.Lavender, 116, SlojDijalog, 10);
        return r2.GameObject;
    }
}
