using System.Numerics;
using ZembraNufo.Engine;

namespace ZembraNufo.Game.art;

/// <summary>
/// The room finishes the game loads by path ("MenjanjeSoba/..."), made in code. Each is a pure
/// function of its path, so the same path always gives the same pixels; the patterns tile
/// seamlessly. (The pet's skins and eyes are made by the pet's own styling, one owner for them.)
/// </summary>
public static partial class TextureArt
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
            => Shape(sdf, (_, _) => c, center, reach, wrap);

        /// <summary>As <see cref="Shape(Func{Vector2, float}, Color, Vector2, float, bool)"/>, the colour picked per pixel.</summary>
        public void Shape(Func<Vector2, float> sdf, Func<int, int, Color> boja, Vector2 center, float reach, bool wrap = true)
        {
            int x0 = (int)MathF.Floor(center.X - reach - 1), x1 = (int)MathF.Ceiling(center.X + reach + 1);
            int y0 = (int)MathF.Floor(center.Y - reach - 1), y1 = (int)MathF.Ceiling(center.Y + reach + 1);
            for (int y = y0; y <= y1; y++)
            for (int x = x0; x <= x1; x++)
            {
                int px = x, py = y;
                if (wrap) { px = ((x % W) + W) % W; py = ((y % H) + H) % H; }
                else if (x < 0 || y < 0 || x >= W || y >= H) continue;
                float cover = Mathf.Clamp01(0.5f - sdf(new Vector2(x + 0.5f, y + 0.5f) - center));
                if (cover > 0) Blend(px, py, boja(px, py), cover);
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
        // A five-pointed star, point up in the y-down picture, its valleys at half the radius.
        var k1 = new Vector2(0.809017f, -0.587785f);
        var k2 = new Vector2(-k1.X, k1.Y);
        p = new Vector2(MathF.Abs(p.X), -p.Y);
        p -= 2 * MathF.Max(Vector2.Dot(k1, p), 0) * k1;
        p -= 2 * MathF.Max(Vector2.Dot(k2, p), 0) * k2;
        p.X = MathF.Abs(p.X);
        p.Y -= r;
        var ba = 0.5f * new Vector2(-k1.Y, k1.X) - new Vector2(0, 1);
        float h = Mathf.Clamp(Vector2.Dot(p, ba) / Vector2.Dot(ba, ba), 0, r);
        return (p - ba * h).Length() * MathF.Sign(p.Y * ba.X - p.X * ba.Y);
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


    /// <summary>A whole-number hash of a few integers, 0..1.</summary>
    private static float Hash01(int a, int b, int seed)
    {
        uint h = (uint)(a * 374761393 + b * 668265263 + seed * 144665 + 17);
        h = (h ^ (h >> 13)) * 1274126177u;
        return ((h ^ (h >> 16)) & 0xFFFF) / 65535f;
    }

    private static int Wrap(int v, int n) => ((v % n) + n) % n;

    // ---- the finishes by path ------------------------------------------------------------------

    /// <summary>The finish at a path: a folder of <see cref="Kategorije"/> followed by an item index
    /// in decimal; null for any other path (a missing resource).</summary>
    public static Texture? Finish(string path)
    {
        var slash = path.LastIndexOf('/');
        if (slash < 0 || !int.TryParse(path[(slash + 1)..], System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var n))
            return null;
        var folder = path[..(slash + 1)];
        int k = Array.FindIndex(Kategorije, x => x.Folder == folder);
        if (k < 0 || n >= Kategorije[k].Broj) return null;
        var px = k switch
        {
            0 => ZidDnevna(n),
            1 => PodDnevna(n),
            2 => TepihDnevna(n),
            3 => Zid(n),
            4 => Stolnjak(n),
            5 => Plocice(n),
            6 => TepihKupatilo(n),
            7 => Vrata(n),
            _ => Posteljina(n),
        };
        return px.ToTexture(path);
    }

    /// <summary>Item 0 of its folder: the look each room has from the start (the kitchen, bathroom
    /// and bedroom each keep their own wallpaper for wall 0 of the folder they share).</summary>
    public static bool Prvi(Texture? t) => t is not null && t.Name.EndsWith("/0", StringComparison.Ordinal);

    private static readonly System.Runtime.CompilerServices.ConditionalWeakTable<Texture, object> proseci = new();

    /// <summary>A finish's average colour (a blanket's border, a carpet's fringe), worked out once.</summary>
    public static Color Prosek(Texture t)
    {
        var v = proseci.GetValue(t, tex =>
        {
            double r = 0, g = 0, b = 0;
            int n = tex.Width * tex.Height;
            for (int i = 0; i < n; i++) { r += tex.Pixels[i * 4]; g += tex.Pixels[i * 4 + 1]; b += tex.Pixels[i * 4 + 2]; }
            return new Color((float)(r / n / 255), (float)(g / n / 255), (float)(b / n / 255));
        });
        return (Color)v;
    }
}
