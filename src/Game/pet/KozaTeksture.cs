using System.Globalization;
using System.Numerics;
using ZembraNufo.Engine;

namespace ZembraNufo.Game.pet;

/// <summary>
/// The pet's skin and eye textures, made in code and loaded by path: "Skins/TextureSkin/n" (n from
/// 0 to 13) is a round patch of fur, clear outside its circle, that the pet's head and body are
/// painted with; "Skins/OciTeksture/n" (n from 0 to 10) is an iris with its pupil, clear outside.
/// Every index looks different; other paths give no texture.
/// </summary>
public static class KozaTeksture
{
    public const int BrojSkinova = 14, BrojOciju = 11;
    public const string SkinPutanja = "Skins/TextureSkin/", OciPutanja = "Skins/OciTeksture/";
    private const int Velicina = 128;

    /// <summary>Fur, belly and marking colours of each skin.</summary>
    public static readonly (Color krzno, Color stomak, Color sara)[] Boje =
    {
        (Color.Rgb(178, 146, 240), Color.Rgb(236, 224, 255), Color.Rgb(140, 104, 214)), // 0 lilac
        (Color.Rgb(126, 214, 176), Color.Rgb(222, 250, 236), Color.Rgb(84, 176, 140)),  // 1 mint, spots
        (Color.Rgb(120, 190, 250), Color.Rgb(222, 240, 255), Color.Rgb(70, 140, 220)),  // 2 sky, stripes
        (Color.Rgb(255, 176, 120), Color.Rgb(255, 236, 214), Color.Rgb(230, 120, 70)),  // 3 peach, tiger
        (Color.Rgb(255, 160, 196), Color.Rgb(255, 232, 242), Color.Rgb(240, 100, 150)), // 4 pink, hearts
        (Color.Rgb(255, 214, 90), Color.Rgb(255, 246, 210), Color.Rgb(240, 160, 40)),   // 5 lemon, dots
        (Color.Rgb(236, 236, 240), Color.Rgb(255, 255, 255), Color.Rgb(60, 56, 72)),    // 6 panda patches
        (Color.Rgb(190, 130, 90), Color.Rgb(240, 210, 180), Color.Rgb(120, 76, 50)),    // 7 cocoa, giraffe
        (Color.Rgb(140, 200, 90), Color.Rgb(226, 246, 200), Color.Rgb(80, 150, 60)),    // 8 leaf, scales
        (Color.Rgb(250, 250, 252), Color.Rgb(255, 255, 255), Color.Rgb(255, 120, 120)), // 9 rainbow
        (Color.Rgb(70, 80, 150), Color.Rgb(150, 160, 220), Color.Rgb(255, 226, 110)),   // 10 night, stars
        (Color.Rgb(240, 90, 90), Color.Rgb(255, 214, 204), Color.Rgb(190, 50, 60)),     // 11 cherry, zigzag
        (Color.Rgb(80, 200, 200), Color.Rgb(214, 250, 248), Color.Rgb(30, 130, 150)),   // 12 teal, zebra
        (Color.Rgb(236, 190, 70), Color.Rgb(255, 240, 190), Color.Rgb(255, 255, 230)),  // 13 gold, sparkles
    };

    private static readonly (Color duzica, int zenica)[] oci =
    {
        (Color.Rgb(110, 70, 40), 0),   // 0 warm brown
        (Color.Rgb(60, 140, 235), 0),  // 1 blue
        (Color.Rgb(70, 175, 90), 0),   // 2 green
        (Color.Rgb(150, 90, 210), 1),  // 3 violet, star pupil
        (Color.Rgb(235, 140, 40), 3),  // 4 amber, cat slit
        (Color.Rgb(230, 70, 130), 2),  // 5 rose, heart pupil
        (Color.Rgb(40, 180, 180), 4),  // 6 teal, ring
        (Color.Rgb(130, 130, 145), 0), // 7 silver
        (Color.Rgb(220, 50, 50), 1),   // 8 ruby, star pupil
        (Color.Rgb(255, 200, 40), 5),  // 9 gold, flower pupil
        (Color.Rgb(0, 0, 0), 6),       // 10 rainbow
    };

    /// <summary>Registers both paths with the resource loader.</summary>
    public static void Registruj()
    {
        Resources.RegisterTextures(SkinPutanja, p => Indeks(p, BrojSkinova) is int n ? Skin(n) : null);
        Resources.RegisterTextures(OciPutanja, p => Indeks(p, BrojOciju) is int n ? Oko(n) : null);
    }

    private static int? Indeks(string path, int broj)
    {
        var s = path.AsSpan(path.LastIndexOf('/') + 1); // no string a frame: the pet asks every frame
        return int.TryParse(s, NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n < broj ? n : null;
    }

    /// <summary>The fur colour a skin texture stands for (its own, or the colour at its centre).</summary>
    public static (Color krzno, Color stomak, Color sara) BojeZa(Texture? t)
    {
        if (t is not null && t.Name.StartsWith(SkinPutanja, StringComparison.Ordinal)
            && Indeks(t.Name, BrojSkinova) is int n) return Boje[n];
        if (t is null) return Boje[0];
        var c = t.GetPixel(t.Width / 2, t.Height / 2);
        return (c, Color.Lerp(c, Color.White, 0.6f), Color.Lerp(c, Color.Black, 0.3f));
    }

    // ---- painting ---------------------------------------------------------------------------

    private static float Pokrivenost(float d) => Math.Clamp(0.5f - d, 0f, 1f);

    private static Texture Slika(string ime, Func<Vector2, Color> boja)
    {
        var b = new byte[Velicina * Velicina * 4];
        for (int y = 0; y < Velicina; y++)
        for (int x = 0; x < Velicina; x++)
        {
            // p in -1..1 with y up; one pixel is 2/size.
            var p = new Vector2((x + 0.5f) / Velicina * 2 - 1, 1 - (y + 0.5f) / Velicina * 2);
            var c = boja(p);
            int i = (y * Velicina + x) * 4;
            b[i] = (byte)(Math.Clamp(c.R, 0, 1) * 255);
            b[i + 1] = (byte)(Math.Clamp(c.G, 0, 1) * 255);
            b[i + 2] = (byte)(Math.Clamp(c.B, 0, 1) * 255);
            b[i + 3] = (byte)(Math.Clamp(c.A, 0, 1) * 255);
        }
        return new Texture(Velicina, Velicina, b, ime);
    }

    private static float Hash(int a, int b)
    {
        uint h = (uint)(a * 374761393 + b * 668265263);
        h = (h ^ (h >> 13)) * 1274126177u;
        return ((h ^ (h >> 16)) & 0xFFFF) / 65535f;
    }

    /// <summary>Distance (in 0..1 units) to a five-pointed star of radius r.</summary>
    private static float Zvezda(Vector2 p, float r)
    {
        float ang = MathF.Atan2(p.X, p.Y);
        float k = MathF.PI / 5;
        float a = MathF.Abs(((ang % (2 * k)) + 2 * k) % (2 * k) - k) / k;
        return p.Length() - r * (1f - 0.55f * a);
    }

    private static float Srce(Vector2 p, float s)
    {
        p /= s;
        p.Y += 0.25f;
        float x = MathF.Abs(p.X), y = p.Y;
        float v = MathF.Pow(x * x + y * y - 0.5f, 3) - x * x * y * y * y;
        return v <= 0 ? -0.02f : 0.05f;
    }

    /// <summary>Skin n: its fur with a soft light from the top left, the pattern, clear outside the circle.</summary>
    public static Texture Skin(int n)
    {
        var (krzno, _, sara) = Boje[n];
        float px = 2f / Velicina;
        return Slika($"{SkinPutanja}{n}", p =>
        {
            float r = p.Length();
            var c = krzno;
            float dlaka = (Hash((int)((p.X + 1) * 40), (int)((p.Y + 1) * 40) + n * 97) - 0.5f) * 0.06f;
            bool mrlja = n switch
            {
                1 => Tacke(p, 0.16f, 0.38f, 3),
                2 => MathF.Sin(p.Y * 14f) > 0.55f,
                3 => MathF.Sin(p.X * 9f + MathF.Sin(p.Y * 4f) * 1.8f) > 0.72f && MathF.Abs(p.Y) < 0.85f,
                4 => Srce(Rep(p, 0.5f) , 0.13f) < 0,
                5 => Tacke(p, 0.07f, 0.25f, 5),
                6 => (p - new Vector2(-0.45f, 0.35f)).Length() < 0.3f || (p - new Vector2(0.5f, -0.4f)).Length() < 0.35f,
                7 => Celije(p, 5f) < 0.32f,
                8 => MathF.Abs(MathF.Sin(p.X * 10f) * 0.12f - ((p.Y * 5f % 0.5f + 0.5f) % 0.5f - 0.25f)) < 0.04f,
                10 => Zvezda(Rep(p, 0.55f), 0.13f) < 0,
                11 => MathF.Abs(((p.Y * 3f + MathF.Abs(((p.X * 3f) % 1f + 1f) % 1f - 0.5f)) % 0.6f + 0.6f) % 0.6f - 0.3f) < 0.08f,
                12 => MathF.Sin(p.X * 12f + MathF.Sin(p.Y * 6f) * 1.2f) > 0.35f,
                13 => Zvezda(Rep(p + new Vector2(0.13f, 0.07f), 0.42f), 0.08f) < 0,
                _ => false,
            };
            if (mrlja) c = sara;
            if (n == 9) c = Color.Lerp(Duga((p.Y + 1) * 0.5f), Color.White, 0.35f);
            // Light from the top left; a darker rim gives the patch its roundness.
            float svetlo = 0.14f * (0.5f - r) + 0.1f * (p.Y - p.X) * 0.5f + dlaka;
            c = svetlo >= 0 ? Color.Lerp(c, Color.White, svetlo) : Color.Lerp(c, Color.Black, -svetlo);
            return c.WithAlpha(Pokrivenost((r - 1f + px) / px));
        });
    }

    private static Vector2 Rep(Vector2 p, float s) => new(((p.X % s) + s * 1.5f) % s - s / 2, ((p.Y % s) + s * 1.5f) % s - s / 2);

    private static bool Tacke(Vector2 p, float rMin, float korak, int seed)
    {
        var q = Rep(p, korak);
        int cx = (int)MathF.Floor(p.X / korak), cy = (int)MathF.Floor(p.Y / korak);
        return q.Length() < rMin * (0.7f + 0.6f * Hash(cx + seed, cy));
    }

    private static float Celije(Vector2 p, float gustina)
    {
        var g = p * gustina;
        int ix = (int)MathF.Floor(g.X), iy = (int)MathF.Floor(g.Y);
        float d1 = 9, d2 = 9;
        for (int dy = -1; dy <= 1; dy++)
        for (int dx = -1; dx <= 1; dx++)
        {
            var c = new Vector2(ix + dx + Hash(ix + dx, iy + dy), iy + dy + Hash(iy + dy + 31, ix + dx));
            float d = (g - c).Length();
            if (d < d1) { d2 = d1; d1 = d; } else if (d < d2) d2 = d;
        }
        return d2 - d1;
    }

    private static Color Duga(float t)
    {
        Color[] d = { Color.Rgb(255, 110, 110), Color.Rgb(255, 180, 80), Color.Rgb(255, 230, 90), Color.Rgb(120, 220, 120), Color.Rgb(100, 170, 255), Color.Rgb(180, 120, 240) };
        t = Math.Clamp(t, 0, 0.999f) * (d.Length - 1);
        int i = (int)t;
        return Color.Lerp(d[i], d[i + 1], t - i);
    }

    /// <summary>Eyes n: a shaded iris with a darker ring and the pupil, clear outside.</summary>
    public static Texture Oko(int n)
    {
        var (duzica, zenica) = oci[n];
        float px = 2f / Velicina;
        var tamna = Color.Rgb(30, 20, 40);
        return Slika($"{OciPutanja}{n}", p =>
        {
            float r = p.Length();
            var c = n == 10 ? Duga(0.5f + MathF.Atan2(p.Y, p.X) / (2 * MathF.PI)) : duzica;
            c = Color.Lerp(c, Color.White, MathF.Max(0, 0.35f - r * 0.4f) + (p.Y < 0 ? -p.Y * 0.25f : 0));
            // Fine rays in the iris.
            float zraci = MathF.Sin(MathF.Atan2(p.Y, p.X) * 18f) * 0.05f * r;
            c = Color.Lerp(c, tamna, MathF.Max(0, zraci) + MathF.Max(0, (r - 0.82f) * 3.5f));
            float dz = zenica switch
            {
                1 => Zvezda(p, 0.52f),
                2 => Srce(p, 0.42f),
                3 => (new Vector2(p.X * 3.2f, p.Y)).Length() - 0.62f,
                4 => MathF.Min(p.Length() - 0.3f, MathF.Abs(p.Length() - 0.56f) - 0.04f),
                5 => p.Length() - (0.34f + 0.1f * MathF.Cos(MathF.Atan2(p.Y, p.X) * 5)),
                _ => p.Length() - 0.44f,
            };
            if (zenica == 2) c = Color.Lerp(c, tamna, dz < 0 ? 1 : 0);
            else c = Color.Lerp(c, tamna, Pokrivenost(dz / px));
            return c.WithAlpha(Pokrivenost((r - 1f + px) / px));
        });
    }
}
