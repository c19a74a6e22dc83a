/*
 * Holds the shared colours that the drawing code reads, with two helpers for deriving and choosing
 * them. Shade blends towards white for a positive amount and towards a darker, plum-leaning
 * version for a negative one, because green is cut the most; at -1 a colour keeps 45% of its red,
 * 30% of its green and 50% of its blue. Pick chooses from a table such as Fur or Iris by a
 * wrapping index. The tables are shared arrays, so writing to an element would change it for all
 * readers.
 */
using ZembraNufo.Engine;

namespace ZembraNufo.Game.art;

/// <summary>The game's colours: warm, soft and bright, with one deep plum for every outline.</summary>
public static class Palette
{
    public static readonly Color Outline = Color.Rgb(74, 44, 82);
    /// <summary>
    /// The same plum as Outline but partly transparent; change the two together.
    /// </summary>
    public static readonly Color OutlineSoft = Color.Rgb(74, 44, 82, 150);
    public static readonly Color Shadow = Color.Rgb(60, 30, 70, 70);
    /// <summary>
    /// Partly transparent, so the fill below still tints the gloss.
    /// </summary>
    public static readonly Color Highlight = Color.Rgb(255, 255, 255, 150);

    public static readonly Color Cream = Color.Rgb(255, 246, 228);
    public static readonly Color Peach = Color.Rgb(255, 214, 176);
    public static readonly Color Coral = Color.Rgb(255, 128, 112);
    public static readonly Color Pink = Color.Rgb(255, 160, 190);
    public static readonly Color Blush = Color.Rgb(255, 120, 150, 120);
    public static readonly Color Sunny = Color.Rgb(255, 206, 72);
    public static readonly Color Orange = Color.Rgb(255, 160, 64);
    public static readonly Color Mint = Color.Rgb(120, 220, 170);
    public static readonly Color Leaf = Color.Rgb(96, 186, 96);
    public static readonly Color Sky = Color.Rgb(120, 200, 255);
    public static readonly Color SkyPale = Color.Rgb(200, 236, 255);
    public static readonly Color Blue = Color.Rgb(86, 146, 240);
    public static readonly Color Lavender = Color.Rgb(180, 150, 240);
    public static readonly Color Purple = Color.Rgb(140, 96, 210);
    public static readonly Color Wood = Color.Rgb(214, 150, 96);
    public static readonly Color WoodDark = Color.Rgb(168, 104, 64);
    public static readonly Color WoodLight = Color.Rgb(236, 186, 128);
    public static readonly Color White = Color.White;

    /// <summary>Fur colours of the skins, by skin index (wrapping).</summary>
    public static readonly Color[] Fur =
    {
        Color.Rgb(132, 200, 255), Color.Rgb(255, 170, 200), Color.Rgb(150, 220, 140), Color.Rgb(255, 200, 110),
        Color.Rgb(190, 160, 250), Color.Rgb(255, 140, 120), Color.Rgb(120, 220, 210), Color.Rgb(240, 240, 250),
    };

    /// <summary>Iris colours of the eyes, by eye index (wrapping).</summary>
    public static readonly Color[] Iris =
    {
        Color.Rgb(90, 60, 40), Color.Rgb(60, 140, 230), Color.Rgb(70, 170, 90), Color.Rgb(150, 90, 200),
        Color.Rgb(230, 120, 40), Color.Rgb(220, 70, 120), Color.Rgb(40, 170, 170), Color.Rgb(120, 120, 130),
    };

    /// <summary>A lighter (t &gt; 0) or darker (t &lt; 0) shade of a colour, keeping its alpha.</summary>
    public static Color Shade(Color c, float t)
        => t >= 0 ? Color.Lerp(c, Color.White.WithAlpha(c.A), t) : Color.Lerp(c, new Color(c.R * 0.45f, c.G * 0.3f, c.B * 0.5f, c.A), -t);

    /// <summary>
    /// The second modulo handles negative indexes: with 8 colours, -1 gives -1, then 7, then entry
    /// 7, and 9 gives entry 1. The array must not be empty, as the length is a divisor.
    /// </summary>
    public static Color Pick(Color[] colors, int index) => colors[((index % colors.Length) + colors.Length) % colors.Length];
}
