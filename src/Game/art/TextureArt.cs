using System.Numerics;
using ZembraNufo.Engine;

namespace ZembraNufo.Game.art;

/// <summary>
/// The room finishes the game loads by path ("MenjanjeSoba/..."), made in code. Each is a pure
/// function of its path, so the same path always gives the same pixels; the patterns tile
/// seamlessly. (The pet's skins and eyes are made by the pet's own styling, one owner for them.)
/// </summary>
public static class TextureArt
{
    public const int Size = 128;

    /// <summary>A folder of finishes: its path (ending in '/'), how many items it holds, and
    /// whether its pictures repeat across their surface (a door does not).</summary>
    public readonly record struct Kategorija(string Folder, int Broj, string Ime, bool Ponavlja = true);

    /// <summary>Every folder the rooms and their decor shops load finishes from.</summary>
    public static readonly Kategorija[] Kategorije =
    {
        new("MenjanjeSoba/Dnevna/PaterniZid/", 10, "Living room walls"),
        new("MenjanjeSoba/Dnevna/PaterniPodDnevna/", 10, "Living room floors"),
        new("MenjanjeSoba/Dnevna/PaterniTepihDnevna/", 10, "Living room carpets"),
        new("MenjanjeSoba/Kuhinja/PaterniZid/", 20, "Walls: kitchen, bathroom, bedroom"),
        new("MenjanjeSoba/Kuhinja/Stoljanjaci/", 20, "Tablecloths"),
        new("MenjanjeSoba/Kupatilo/PaterniPlocice/", 20, "Bathroom floor tiles"),
        new("MenjanjeSoba/Kupatilo/PaterniTepisiKupatilo/", 20, "Bathroom carpets"),
        new("MenjanjeSoba/Kupatilo/Vrata/", 20, "Bathroom doors", Ponavlja: false),
        new("MenjanjeSoba/Spavaca/Posteljina/", 20, "Bedding"),
    };

    /// <summary>Registers every generator with the resource loader.</summary>
    public static void Register()
    {
        Resources.RegisterTextures("MenjanjeSoba/", Finish);
    }

    // ---- a tiny software painter ----------------------------------------------------------------

    /// <summary>RGBA pixels with shapes blended by coverage (antialiased by their distance).</summary>
    private sealed class Pixels(int w, int h)
    {
        public readonly int W = w, H = h;
        public readonly float[] Rgba = new float[w * h * 4];

        public void Fill(Color c)
        {
            for (int i = 0; i < W * H; i++) { Rgba[i * 4] = c.R; Rgba[i * 4 + 1] = c.G; Rgba[i * 4 + 2] = c.B; Rgba[i * 4 + 3] = c.A; }
        }

        /// <summary>Paints every pixel whose signed distance (pixels) is below zero; wraps around the edges.</summary>
        public void Shape(Func<Vector2, float> sdf, Color c, Vector2 center, float reach, bool wrap = true)
        {
            int x0 = (int)MathF.Floor(center.X - reach - 1), x1 = (int)MathF.Ceiling(center.X + reach + 1);
            int y0 = (int)MathF.Floor(center.Y - reach - 1), y1 = (int)MathF.Ceiling(center.Y + reach + 1);
            for (int y = y0; y <= y1; y++)
            for (int x = x0; x <= x1; x++)
            {
                int px = x, py = y;
                if (wrap) { px = ((x % W) + W) % W; py = ((y % H) + H) % H; }
                else if (x < 0 || y < 0 || x >= W || y >= H) continue;
                float d = sdf(new Vector2(x + 0.5f, y + 0.5f) - center);
                float cover = Mathf.Clamp01(0.5f - d);
                if (cover <= 0) continue;
                Blend(px, py, c, cover);
            }
        }

        public void Blend(int x, int y, Color c, float cover)
        {
            int i = (y * W + x) * 4;
            float a = c.A * cover;
            Rgba[i] += (c.R - Rgba[i]) * a;
            Rgba[i + 1] += (c.G - Rgba[i + 1]) * a;
            Rgba[i + 2] += (c.B - Rgba[i + 2]) * a;
            Rgba[i + 3] = Rgba[i + 3] + (1 - Rgba[i + 3]) * a;
        }

        public void Each(Func<int, int, Color, Color> f)
        {
            for (int y = 0; y < H; y++)
            for (int x = 0; x < W; x++)
            {
                int i = (y * W + x) * 4;
                var c = f(x, y, new Color(Rgba[i], Rgba[i + 1], Rgba[i + 2], Rgba[i + 3]));
                Rgba[i] = c.R; Rgba[i + 1] = c.G; Rgba[i + 2] = c.B; Rgba[i + 3] = c.A;
            }
        }

        public Texture ToTexture(string name)
        {
            var bytes = new byte[W * H * 4];
            for (int i = 0; i < bytes.Length; i++) bytes[i] = (byte)Math.Clamp((int)(Rgba[i] * 255f + 0.5f), 0, 255);
            return new Texture(W, H, bytes, name);
        }
    }

    private static float Circle(Vector2 p, float r) => p.Length() - r;

    private static float Box(Vector2 p, Vector2 half, float radius)
    {
        var q = new Vector2(MathF.Abs(p.X), MathF.Abs(p.Y)) - half + new Vector2(radius);
        return new Vector2(MathF.Max(q.X, 0), MathF.Max(q.Y, 0)).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0) - radius;
    }

    private static float Heart(Vector2 p, float s)
    {
        // Two circles over a rotated square, in a y-down image.
        float a = Circle(p - new Vector2(-s * 0.5f, -s * 0.2f), s * 0.55f);
        float b = Circle(p - new Vector2(s * 0.5f, -s * 0.2f), s * 0.55f);
        var q = Vector2.Transform(p - new Vector2(0, s * 0.25f), Matrix3x2.CreateRotation(MathF.PI / 4));
        float c = Box(q, new Vector2(s * 0.62f), s * 0.1f);
        return MathF.Min(MathF.Min(a, b), c);
    }

    private static float Star(Vector2 p, float r)
    {
        // Distance to a five-pointed star, folded into one of its ten sectors.
        const float k = MathF.PI / 5;
        float ang = MathF.Atan2(p.X, -p.Y);
        float len = p.Length();
        ang = ((ang % (2 * k)) + 2 * k) % (2 * k) - k;
        var q = new Vector2(MathF.Abs(MathF.Sin(ang)) * len, MathF.Cos(ang) * len);
        var tip = new Vector2(0, r);
        var valley = new Vector2(MathF.Sin(k) * r * 0.48f, MathF.Cos(k) * r * 0.48f);
        var e = valley - tip;
        var w = q - tip;
        float t = Mathf.Clamp01(Vector2.Dot(w, e) / e.LengthSquared());
        float d = (w - e * t).Length();
        float side = e.X * w.Y - e.Y * w.X;
        return side > 0 ? -d : d;
    }

    /// <summary>Smooth value noise that tiles with the texture.</summary>
    private static float Noise(int seed, float x, float y, int period)
    {
        int xi = (int)MathF.Floor(x), yi = (int)MathF.Floor(y);
        float fx = x - xi, fy = y - yi;
        float Hash(int a, int b)
        {
            a = ((a % period) + period) % period; b = ((b % period) + period) % period;
            uint h = (uint)(a * 374761393 + b * 668265263 + seed * 144665);
            h = (h ^ (h >> 13)) * 1274126177u;
            return ((h ^ (h >> 16)) & 0xFFFF) / 65535f;
        }
        float sx = fx * fx * (3 - 2 * fx), sy = fy * fy * (3 - 2 * fy);
        float top = Mathf.LerpUnclamped(Hash(xi, yi), Hash(xi + 1, yi), sx);
        float bottom = Mathf.LerpUnclamped(Hash(xi, yi + 1), Hash(xi + 1, yi + 1), sx);
        return Mathf.LerpUnclamped(top, bottom, sy);
    }

    private static void Fuzz(Pixels px, int seed, float amount, int cells = 16)
    {
        float scale = cells / (float)px.W;
        px.Each((x, y, c) =>
        {
            float n = Noise(seed, x * scale, y * scale, cells) * 0.6f + Noise(seed + 7, x * scale * 2, y * scale * 2, cells * 2) * 0.4f;
            return Palette.Shade(c, (n - 0.5f) * amount);
        });
    }

    // ---- room finishes -----------------------------------------------------------------------

    private static readonly Color[] wallColors =
    {
        Color.Rgb(255, 236, 210), Color.Rgb(214, 236, 255), Color.Rgb(220, 246, 222), Color.Rgb(255, 222, 232),
        Color.Rgb(236, 226, 255), Color.Rgb(255, 246, 200), Color.Rgb(210, 244, 240), Color.Rgb(255, 228, 206),
    };

    private static readonly Color[] accentColors =
    {
        Palette.Coral, Palette.Blue, Palette.Leaf, Palette.Pink, Palette.Purple, Palette.Orange, Palette.Mint, Palette.Sunny,
    };

    /// <summary>Room finishes by folder: walls, floors, carpets, tiles, tablecloths, bedding and doors.</summary>
    public static Texture? Finish(string path)
    {
        var slash = path.LastIndexOf('/');
        if (slash < 0 || !int.TryParse(path[(slash + 1)..], System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var n) || n >= 10000)
            return null;
        var folder = path[..slash];
        Pixels px;
        if (folder.EndsWith("PaterniZid", StringComparison.Ordinal)) px = Wallpaper(n);
        else if (folder.EndsWith("PaterniPodDnevna", StringComparison.Ordinal)) px = Planks(n);
        else if (folder.EndsWith("PaterniTepihDnevna", StringComparison.Ordinal) || folder.EndsWith("PaterniTepisiKupatilo", StringComparison.Ordinal)) px = Carpet(n);
        else if (folder.EndsWith("PaterniPlocice", StringComparison.Ordinal)) px = Tiles(n);
        else if (folder.EndsWith("Stoljanjaci", StringComparison.Ordinal)) px = Gingham(n);
        else if (folder.EndsWith("Posteljina", StringComparison.Ordinal)) px = Bedding(n);
        else if (folder.EndsWith("Vrata", StringComparison.Ordinal)) px = Door(n);
        else return null;
        return px.ToTexture(path);
    }

    /// <summary>Wallpaper: soft stripes, polka dots, hearts, stars, or diamonds.</summary>
    private static Pixels Wallpaper(int n)
    {
        var px = new Pixels(Size, Size);
        var bg = Palette.Pick(wallColors, n);
        var accent = Color.Lerp(Palette.Pick(accentColors, n + 3), bg, 0.55f);
        px.Fill(bg);
        switch (n % 5)
        {
            case 0:
                for (int i = 0; i < 4; i++) px.Shape(p => Box(p, new Vector2(8, 70), 0), accent, new Vector2(16 + i * 32, 64), 72);
                break;
            case 1:
                for (int i = 0; i < 8; i++) px.Shape(p => Circle(p, 7), accent, new Vector2(16 + (i % 4) * 32 + (i / 4) * 16, 16 + (i / 4) * 64 + (i % 2) * 0), 9);
                for (int i = 0; i < 8; i++) px.Shape(p => Circle(p, 7), accent, new Vector2(32 + (i % 4) * 32, 48 + (i / 4) * 64), 9);
                break;
            case 2:
                for (int i = 0; i < 4; i++) px.Shape(p => Heart(p, 11), accent, new Vector2(32 + (i % 2) * 64, 32 + (i / 2) * 64), 20);
                break;
            case 3:
                for (int i = 0; i < 4; i++) px.Shape(p => Star(p, 14), accent, new Vector2(32 + (i % 2) * 64 + (i / 2) * 32, 32 + (i / 2) * 64), 16);
                break;
            default:
                for (int i = 0; i < 4; i++)
                    px.Shape(p => Box(Vector2.Transform(p, Matrix3x2.CreateRotation(MathF.PI / 4)), new Vector2(14), 3), accent, new Vector2(32 + (i % 2) * 64, 32 + (i / 2) * 64), 22);
                break;
        }
        Fuzz(px, 40 + n, 0.04f);
        return px;
    }

    /// <summary>Wooden floor planks with grain.</summary>
    private static Pixels Planks(int n)
    {
        var px = new Pixels(Size, Size);
        var wood = Color.Lerp(Palette.Wood, Palette.Pick(new[] { Palette.WoodLight, Palette.WoodDark, Palette.Peach, Color.Rgb(200, 160, 130) }, n), 0.5f);
        px.Fill(wood);
        px.Each((x, y, c) =>
        {
            int plank = y / 32;
            float grain = Noise(n * 3 + plank, x / 16f, y / 3f, 8) * 0.5f + Noise(n * 5 + plank, x / 4f, y / 8f, 32) * 0.2f;
            var shaded = Palette.Shade(c, (grain - 0.35f) * 0.3f + (plank % 2 == 0 ? 0.04f : -0.04f));
            bool seam = y % 32 == 0 || (x + plank * 53) % 128 == 0;
            return seam ? Palette.Shade(shaded, -0.35f) : shaded;
        });
        return px;
    }

    /// <summary>A carpet: a border, a field and a repeated motif.</summary>
    private static Pixels Carpet(int n)
    {
        var px = new Pixels(Size, Size);
        var field = Color.Lerp(Palette.Pick(accentColors, n), Color.White, 0.35f);
        var motif = Palette.Shade(Palette.Pick(accentColors, n + 2), 0.3f);
        px.Fill(field);
        for (int i = 0; i < 4; i++)
        {
            var at = new Vector2(32 + (i % 2) * 64, 32 + (i / 2) * 64);
            if (n % 2 == 0) px.Shape(p => MathF.Abs(Circle(p, 16)) - 3, motif, at, 20);
            else px.Shape(p => Star(p, 15), motif, at, 17);
        }
        Fuzz(px, 70 + n, 0.12f, 32);
        return px;
    }

    /// <summary>Bathroom tiles with grout.</summary>
    private static Pixels Tiles(int n)
    {
        var px = new Pixels(Size, Size);
        var tile = Color.Lerp(Palette.Pick(accentColors, n + 1), Color.White, 0.6f);
        px.Fill(Palette.Shade(tile, -0.15f));
        for (int i = 0; i < 16; i++)
        {
            var at = new Vector2(16 + (i % 4) * 32, 16 + (i / 4) * 32);
            var c = (i + i / 4) % 2 == 0 || n % 2 == 1 ? tile : Palette.Shade(tile, 0.4f);
            px.Shape(p => Box(p, new Vector2(14), 3), c, at, 16);
            px.Shape(p => Box(p - new Vector2(-5, -5), new Vector2(4, 2), 2), Color.White.WithAlpha(0.5f), at, 16);
        }
        return px;
    }

    /// <summary>A gingham tablecloth.</summary>
    private static Pixels Gingham(int n)
    {
        var px = new Pixels(Size, Size);
        var c = Palette.Pick(accentColors, n);
        px.Fill(Color.White);
        px.Each((x, y, bg) =>
        {
            bool a = (x / 16) % 2 == 0, b = (y / 16) % 2 == 0;
            float t = (a ? 0.35f : 0) + (b ? 0.35f : 0);
            return Color.Lerp(bg, c, t);
        });
        return px;
    }

    /// <summary>Bedding: a pale colour with clouds or moons and stars.</summary>
    private static Pixels Bedding(int n)
    {
        var px = new Pixels(Size, Size);
        var bg = Color.Lerp(Palette.Pick(accentColors, n + 4), Color.White, 0.55f);
        px.Fill(bg);
        var motif = Color.Lerp(bg, Color.White, 0.7f);
        for (int i = 0; i < 4; i++)
        {
            var at = new Vector2(32 + (i % 2) * 64 + (i / 2) * 32, 32 + (i / 2) * 64);
            if (n % 2 == 0)
                px.Shape(p => MathF.Min(Circle(p, 10), MathF.Min(Circle(p - new Vector2(-11, 4), 8), Circle(p - new Vector2(11, 4), 8))), motif, at, 22);
            else
                px.Shape(p => MathF.Max(Circle(p, 12), -Circle(p - new Vector2(6, -4), 10)), Palette.Sunny, at, 14);
        }
        return px;
    }

    /// <summary>A painted door with two panels and a knob (not tiled).</summary>
    private static Pixels Door(int n)
    {
        var px = new Pixels(Size, Size * 2);
        var paint = Color.Lerp(Palette.Pick(accentColors, n), Color.White, 0.3f);
        px.Fill(Palette.Shade(paint, -0.3f));
        px.Shape(p => Box(p, new Vector2(58, 122), 8), paint, new Vector2(64, 128), 130, wrap: false);
        px.Shape(p => Box(p, new Vector2(42, 50), 8), Palette.Shade(paint, 0.2f), new Vector2(64, 70), 54, wrap: false);
        px.Shape(p => Box(p, new Vector2(42, 50), 8), Palette.Shade(paint, 0.2f), new Vector2(64, 186), 54, wrap: false);
        px.Shape(p => Circle(p, 8), Palette.Sunny, new Vector2(104, 132), 10, wrap: false);
        return px;
    }
}
