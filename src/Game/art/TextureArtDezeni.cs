/*
 * Signed distance functions, whole-texture fills and small motifs, all working on one shared
 * Pixels buffer. A distance is negative inside a shape and counted in pixels, and Pixels.Shape
 * turns it into soft-edged coverage; Min joins shapes, Max intersects them and Max with a negated
 * distance cuts one out. The fills go through Pixels.Each and rewrite the whole buffer, several of
 * them ignoring what was there, so a finish starts with Nova, then a fill, then motifs blended on
 * top in painting order. Scatter and variation come from hashes of indices and a seed, so equal
 * arguments give equal pixels. A fill joins up at the edges only if its period or cell count fits
 * the texture size.
 */
using System.Numerics;
using ZembraNufo.Engine;

namespace ZembraNufo.Game.art;

/// <summary>The patterns and motifs the finishes are made of: each paints into a square texture
/// (y down, in pixels) and repeats across its edges, so every finish tiles without a seam.</summary>
public static partial class TextureArt
{
    private static Pixels Nova(Color bg, int w = Size, int h = Size)
    {
        var px = new Pixels(w, h);
        px.Fill(bg);
        return px;
    }

    private static Color C(int r, int g, int b) => Color.Rgb(r, g, b);

    // ---- distances ----------------------------------------------------------------------------

    private static float Elipsa(Vector2 p, float a, float b) => (new Vector2(p.X / a, p.Y / b).Length() - 1) * MathF.Min(a, b);

    /// <summary>
    /// Projects p onto the line from a to b and clamps to the segment, which gives round ends of
    /// radius r. The two ends must differ, since the projection divides by their squared distance.
    /// </summary>
    private static float Kapsula(Vector2 p, Vector2 a, Vector2 b, float r)
    {
        var pa = p - a; var ba = b - a;
        float h = Mathf.Clamp01(Vector2.Dot(pa, ba) / ba.LengthSquared());
        return (pa - ba * h).Length() - r;
    }

    /// <summary>
    /// Turns a sample point, clockwise on screen for a positive angle because y points down.
    /// Turning the point before measuring turns the drawn shape the opposite way, so callers that
    /// want the shape itself turned by an angle pass its negative.
    /// </summary>
    private static Vector2 Okreni(Vector2 p, float ugao) => Vector2.Transform(p, Matrix3x2.CreateRotation(ugao));

    /// <summary>
    /// The sum of the absolute coordinates grows 1.414 times faster than true distance, so 0.7071
    /// brings it back to pixels and keeps the soft edge one pixel wide.
    /// </summary>
    private static float Romb(Vector2 p, float r) => (MathF.Abs(p.X) + MathF.Abs(p.Y) - r) * 0.7071f;

    /// <summary>
    /// Here duz is half the length and sir half the width. For 10 and 4 the circle radius is (100 +
    /// 16) / 8 = 14.5 with centres 10.5 off the axis, and they cross at x = 10, since 14.5² - 10.5²
    /// = 100.
    /// </summary>
    private static float List(Vector2 p, float duz, float sir)
    {
        // Two circles' overlap: a pointed leaf along x.
        float rr = (duz * duz + sir * sir) / (2 * sir);
        return MathF.Max(Circle(p - new Vector2(0, rr - sir), rr), Circle(p + new Vector2(0, rr - sir), rr));
    }

    /// <summary>
    /// An equilateral triangle of side 2r centred on the origin, point up on screen because y is
    /// negated.
    /// </summary>
    private static float Trougao(Vector2 p, float r)
    {
        const float k = 1.7320508f;
        p.X = MathF.Abs(p.X) - r;
        p.Y = -p.Y + r / k;
        // Folds points nearer to a slanted side onto the base, so a single edge distance serves
        // all three sides.
        if (p.X + k * p.Y > 0) p = new Vector2(p.X - k * p.Y, -k * p.X - p.Y) / 2;
        p.X -= Mathf.Clamp(p.X, -2 * r, 0);
        return -p.Length() * MathF.Sign(p.Y);
    }

    // ---- whole-texture patterns -------------------------------------------------------------

    /// <summary>Stripes across x (vertical), <paramref name="perioda"/> a divisor of the size; colours in turn.</summary>
    private static void Pruge(Pixels px, int perioda, float sirina, Color boja, bool uspravno = true, int pomak = 0)
        => px.Each((x, y, c) =>
        {
            // The offset must not push the sum below zero, because % would then give a negative
            // position.
            float u = ((uspravno ? x : y) + pomak) % perioda;
            float d = MathF.Min(u, perioda - u); // distance from the stripe's middle at 0
            // For period 16 and width 4 the coverage is 1 at u = 15, 0 and 1, and 0.5 at u = 14
            // and 2: four pixels in total, centred on 0.
            return Color.Lerp(c, boja, Mathf.Clamp01(sirina / 2 - d + 0.5f) * boja.A);
        });

    private static void KosePruge(Pixels px, int perioda, float sirina, Color boja, int smer = 1)
        => px.Each((x, y, c) =>
        {
            // Wrap, not %, because x - y goes negative when smer is -1. Steps along x are 0.7071
            // as long across a diagonal, so sirina stays the true thickness. With smer 1 the
            // stripes rise to the right, with -1 they fall.
            float u = Wrap(x + smer * y, perioda) * 0.7071f;
            float p = perioda * 0.7071f;
            float d = MathF.Min(u, p - u);
            return Color.Lerp(c, boja, Mathf.Clamp01(sirina / 2 - d + 0.5f) * boja.A);
        });

    /// <summary>Gingham: two crossing bands of one colour, darker where they cross.</summary>
    private static void Karo(Pixels px, int perioda, Color boja, float jacina = 0.38f)
        => px.Each((x, y, c) =>
        {
            bool a = (x % perioda) < perioda / 2, b = (y % perioda) < perioda / 2;
            // The two bands add up: at the default strength one band mixes in 0.38 and a crossing
            // 0.76. A strength of at most 0.5 keeps the sum within 1.
            return Color.Lerp(c, boja, (a ? jacina : 0) + (b ? jacina : 0));
        });

    /// <summary>Tartan: bands of several colours and widths, crossing, with a twill texture.</summary>
    private static void Skotski(Pixels px, (Color Boja, int Sirina)[] trake, int perioda)
        => px.Each((x, y, c) =>
        {
            Color Traka(int u)
            {
                // The bands lie end to end from 0; positions past their total width keep the
                // pixel's existing colour, so widths may add up to less than the period.
                u %= perioda;
                int o = 0;
                foreach (var (b, s) in trake) { if (u >= o && u < o + s) return b; o += s; }
                return c;
            }
            var a = Traka(x); var b = Traka(y);
            bool twill = ((x + y) / 2) % 2 == 0;
            // Each pixel is three quarters one thread and a quarter the other, the leading thread
            // swapping in diagonal lines two pixels wide. Where both bands have the same colour
            // the weave vanishes.
            return Color.Lerp(twill ? a : b, Color.Lerp(a, b, 0.5f), 0.5f);
        });

    /// <summary>
    /// The number of squares should be even and divide the width; with an odd number, equal colours
    /// would meet at the wrapped edge. It must not exceed the width, or the square size becomes 0
    /// and the division fails.
    /// </summary>
    private static void Sahovnica(Pixels px, int polja, Color boja)
    {
        int s = px.W / polja;
        px.Each((x, y, c) => ((x / s + y / s) % 2 == 0) ? c : boja);
    }

    /// <summary>Zigzag bands: a triangle wave of <paramref name="zubi"/> teeth across, one band per colour.</summary>
    private static void CikCak(Pixels px, Color[] boje, int zubi, float visina)
    {
        float t = px.W / (float)zubi;
        // Integer division: the number of colours should divide the height, or the leftover rows
        // at the bottom start the first colour again.
        int perioda = px.H / boje.Length;
        px.Each((x, y, c) =>
        {
            float f = (x % t) / t;
            // The shift is visina at a tooth's edges and 0 in its middle. Near the bottom it can
            // carry the band index past the last colour: row 127 shifted by 10 with bands of 32
            // gives index 4, which Wrap returns to 0 for four colours.
            float pomak = MathF.Abs(f - 0.5f) * 2 * visina;
            int traka = (int)MathF.Floor((y + pomak) / perioda);
            return boje[Wrap(traka, boje.Length)];
        });
    }

    private static void Talasi(Pixels px, Color[] boje, int talasa, float visina)
        => px.Each((x, y, c) =>
        {
            int perioda = px.H / boje.Length;
            float v = y + MathF.Sin(x * MathF.Tau * talasa / px.W) * visina;
            // A trough can take v below zero in the top rows. Floor sends -3 / 32 to -1, which
            // Wrap turns into the last colour, matching the bottom edge; plain truncation would
            // give 0 and widen the first band.
            return boje[Wrap((int)MathF.Floor(v / perioda), boje.Length)];
        });

    /// <summary>Planks <paramref name="visina"/> tall with grain and staggered joints.</summary>
    private static void Daske(Pixels px, int visina, Color[] drvo, int seed, float zrno = 0.3f, int spojeva = 1)
        => px.Each((x, y, c) =>
        {
            int daska = y / visina;
            int duz = px.W / spojeva;
            // Each plank row shifts its joints by a hashed amount, so joints do not line up from
            // row to row.
            int pomak = (int)(Hash01(daska, 1, seed) * duz);
            // Wrapping at the full width before dividing gives a board cut by the right edge the
            // same number, and so the same colour, where it goes on at the left.
            int deo = Wrap(x + pomak, px.W) / duz;
            var boja = drvo[Wrap(daska * 7 + deo * 3 + (int)(Hash01(daska, deo, seed) * 3), drvo.Length)];
            // The grain is stretched along x, and its periods close at 128 pixels: 8 cells of 16
            // and 32 cells of 4. The seed changes with the plank, so the grain breaks at the seams
            // as in separate boards.
            float g = Noise(seed + daska, x / 16f, y / 3f, 8) * 0.5f + Noise(seed * 3 + daska, x / 4f, y / 8f, 32) * 0.2f;
            var s = Palette.Shade(boja, (g - 0.35f) * zrno + (Hash01(daska, deo, seed + 1) - 0.5f) * 0.08f);
            bool sav = y % visina == 0 || Wrap(x + pomak, duz) == 0;
            return sav ? Palette.Shade(s, -0.35f) : s;
        });

    /// <summary>Parquet in squares of <paramref name="s"/> pixels, the grain turning in each.</summary>
    private static void Parket(Pixels px, int s, int letvica, Color a, Color b, int seed)
        => px.Each((x, y, c) =>
        {
            int i = x / s, j = y / s;
            bool lezi = (i + j) % 2 == 0;
            // u runs across the strips of a square and l numbers them. With s = 32 and strips of
            // 8, pixel (40, 10) is in square (1, 0), where the strips stand upright: u = 8, so it
            // is on the joint that opens strip 1.
            int u = lezi ? y % s : x % s, v = lezi ? x : y;
            int l = u / letvica;
            var boja = Color.Lerp(a, b, Hash01(i * 5 + l, j, seed));
            float g = Noise(seed + l, (lezi ? x : y) / 12f, (lezi ? y : x) / 2.5f, 16);
            var sh = Palette.Shade(boja, (g - 0.4f) * 0.25f);
            return u % letvica == 0 || x % s == 0 || y % s == 0 ? Palette.Shade(sh, -0.3f) : sh;
        });

    /// <summary>Chevron parquet: slanted boards meeting in a V down every column.</summary>
    private static void Riblja(Pixels px, int kolona, int daska, Color[] drvo, int seed)
        => px.Each((x, y, c) =>
        {
            int k = x / kolona;
            int lx = x % kolona;
            // The slant climbs in even columns and comes back down in odd ones. With columns of 32
            // it ends at 31 in one and starts at 31 in the next, so boards meet at the column
            // edge. An even number of columns keeps this true across the texture's edge.
            int kos = k % 2 == 0 ? lx : kolona - 1 - lx;
            int v = Wrap(y + kos, px.H);
            int l = v / daska;
            var boja = drvo[Wrap(l + k * 2, drvo.Length)];
            float g = Noise(seed + l * 3 + k, lx / 3f, v / 10f, 16);
            var sh = Palette.Shade(boja, (g - 0.4f) * 0.2f);
            return v % daska == 0 || lx == 0 ? Palette.Shade(sh, -0.32f) : sh;
        });

    /// <summary>Bricks or subway tiles: rows of <paramref name="h"/>, blocks <paramref name="w"/> wide, half offset.</summary>
    private static void Cigle(Pixels px, int w, int h, Color fuga, Color[] boje, int seed, float sjaj = 0, float fugaSir = 2)
        => px.Each((x, y, c) =>
        {
            int red = y / h;
            // Odd rows move by half a block. Wrapping keeps a block cut by the edge whole: for w =
            // 32, x = 120 and x = 0 in row 1 become 8 and 16, both block 0, and so share one
            // hashed colour.
            int xx = Wrap(x + (red % 2) * w / 2, px.W);
            int i = xx / w;
            float u = xx % w, v = y % h;
            float d = MathF.Min(MathF.Min(u, w - u), MathF.Min(v, h - v));
            // The hash can be exactly 1, which would index past the array without Wrap.
            var boja = boje[Wrap((int)(Hash01(i, red, seed) * boje.Length * 7), boje.Length)];
            boja = Palette.Shade(boja, (Hash01(i, red, seed + 3) - 0.5f) * 0.1f + (v / h < 0.3f ? sjaj : 0));
            // Each block paints the joint on its own side. With the default of 2, distances 0 and
            // 1 are pure grout, 2 is half and 3 is block, so a joint between two blocks is about
            // four pixels wide.
            return Color.Lerp(fuga, boja, Mathf.Clamp01(d - fugaSir + 0.5f));
        });

    /// <summary>Centres of a hexagon-like lattice that repeats with the texture.</summary>
    private static Vector2[] Saće(int kolona, int redova, int w, int h)
    {
        // The quarter offset keeps shifted rows inside the texture: 4 columns over 128 give 8, 40,
        // 72, 104 in even rows and 24, 56, 88, 120 in odd ones. An even number of rows carries the
        // alternation over the edge.
        var c = new Vector2[kolona * redova];
        for (int j = 0; j < redova; j++)
        for (int i = 0; i < kolona; i++)
            c[j * kolona + i] = new Vector2((i + (j % 2) * 0.5f + 0.25f) * w / kolona, (j + 0.5f) * h / redova);
        return c;
    }

    /// <summary>
    /// Points depend only on index and seed; the constants 3 and 9 separate the x and y hashes.
    /// Nothing keeps points apart, so cells built on them vary in size.
    /// </summary>
    private static Vector2[] Rasuto(int n, int seed, int w = Size, int h = Size)
    {
        var c = new Vector2[n];
        for (int i = 0; i < n; i++) c[i] = new Vector2(Hash01(i, 3, seed) * w, Hash01(i, 9, seed) * h);
        return c;
    }

    /// <summary>Cells round the nearest of <paramref name="centri"/> (wrapping): <paramref name="boja"/>
    /// gets the cell and the distance to its border in pixels.</summary>
    private static void Celije(Pixels px, Vector2[] centri, Func<int, float, Color, Color> boja)
    {
        // Scans every centre for every pixel, so the cost grows with pixels times centres. A
        // single centre leaves the second distance at its huge start value, making the whole
        // texture one cell without a border.
        px.Each((x, y, c) =>
        {
            var p = new Vector2(x + 0.5f, y + 0.5f);
            float d1 = float.MaxValue, d2 = float.MaxValue;
            int n = 0;
            Vector2 b1 = default;
            for (int i = 0; i < centri.Length; i++)
            {
                var q = p - centri[i];
                // Takes the shorter way round the edges: at width 128 an offset of 120 becomes -8,
                // so cells continue on the opposite side.
                q.X -= px.W * MathF.Round(q.X / px.W);
                q.Y -= px.H * MathF.Round(q.Y / px.H);
                float d = q.LengthSquared();
                if (d < d1) { d2 = d1; d1 = d; n = i; b1 = q; }
                else if (d < d2) d2 = d;
            }
            // Distance to the border between the two nearest, roughly.
            float ivica = (MathF.Sqrt(d2) - MathF.Sqrt(d1)) * 0.5f;
            // Half the difference is exact on the line between the two centres and smaller than
            // the true distance elsewhere, so joints look wider towards the cell corners.
            return boja(n, ivica, c);
        });
    }

    /// <summary>Tiles round each cell with grout <paramref name="fuga"/> and a soft glaze.</summary>
    private static void Plocaste(Pixels px, Vector2[] centri, Color fuga, Func<int, Color> boja, float fugaSir = 1.6f, float sjaj = 0.12f)
        => Celije(px, centri, (n, d, _) =>
        {
            // Asked again for each pixel, so boja must return the same colour for the same cell
            // number or the tile will be speckled.
            var b = boja(n);
            // The glaze starts 3 pixels from the border and is full at 9; at 6 it is half of sjaj.
            // Shading comes before the grout is mixed in, which leaves the grout's colour alone.
            b = Palette.Shade(b, Mathf.Clamp01((d - 3) / 6) * sjaj);
            return Color.Lerp(fuga, b, Mathf.Clamp01(d - fugaSir + 0.5f));
        });

    /// <summary>Marble: soft veins along a wavy line of noise.</summary>
    private static void Mermer(Pixels px, Color zila, int seed, float jacina = 0.55f, int zila_a = 3)
        => px.Each((x, y, c) =>
        {
            float n = Noise(seed, x / 16f, y / 16f, 8) * 2.2f + Noise(seed + 5, x / 8f, y / 8f, 16) * 0.9f;
            // Crossing the texture adds a whole number of half turns to the sine, and Abs removes
            // the sign change that an odd number brings, so the veins join up. The noise bends
            // them.
            float v = MathF.Abs(MathF.Sin((x + y) * MathF.PI * zila_a / px.W + n * 2.6f));
            // The high power keeps veins thin: v = 0.1 leaves 0.48 of the strength, v = 0.5 under
            // 0.01.
            float a = MathF.Pow(1 - v, 7) * jacina;
            return Color.Lerp(c, zila, a);
        });

    /// <summary>Shaggy pile: fine noise and short fibres.</summary>
    private static void Cupavo(Pixels px, int seed, float jacina = 0.22f)
    {
        // Both passes only shade what is already there, so the base colour or pattern must be
        // painted first. This one makes broad tufts, the next adds grain on a 2-pixel grid.
        Fuzz(px, seed, jacina * 0.6f, 32);
        px.Each((x, y, c) =>
        {
            float f = Noise(seed + 11, x / 2f, y / 2f, 64);
            return Palette.Shade(c, (f - 0.5f) * jacina);
        });
    }

    /// <summary>A woven mat: threads over and under in blocks of <paramref name="s"/>.</summary>
    private static void Tkanje(Pixels px, int s, Color a, Color b)
        => px.Each((x, y, c) =>
        {
            bool vodoravno = ((x / s) + (y / s)) % 2 == 0;
            float u = vodoravno ? (y % s) / (float)s : (x % s) / (float)s;
            // Rounds each strand: the shade runs from about -0.25 at its edge to +0.1 along its
            // middle.
            float sjena = MathF.Sin(u * MathF.PI);
            return Palette.Shade(vodoravno ? a : b, (sjena - 0.7f) * 0.35f);
        });

    private static void Duga(Pixels px, Color[] boje, bool uspravno = false)
    {
        int n = boje.Length;
        px.Each((x, y, c) =>
        {
            int u = uspravno ? x : y;
            // Multiplying before dividing spreads uneven bands without leftover rows: 5 colours
            // over 128 put pixel 25 in band 0 (125 / 128) and 26 in band 1 (130 / 128). The width
            // is used for rows as well, which suits a square texture.
            int i = u * n / px.W;
            float f = (u * n % px.W) / (float)px.W;
            var b = boje[Wrap(i, n)];
            return f < 0.06f ? Palette.Shade(b, -0.12f) : b;
        });
    }

    /// <summary>Quilting: puffed diamonds between stitched diagonal seams.</summary>
    private static void Prosiveno(Pixels px, int perioda, Color konac)
        => px.Each((x, y, c) =>
        {
            float u = Wrap(x + y, perioda) / (float)perioda, v = Wrap(x - y, perioda) / (float)perioda;
            // 1 in the middle of a diamond and 0 on its seams, so the filling looks raised.
            float puf = MathF.Sin(u * MathF.PI) * MathF.Sin(v * MathF.PI);
            var b = Palette.Shade(c, (puf - 0.5f) * 0.22f);
            // The x test breaks the seam into stitches: two pixels of thread, then two of gap.
            bool sav = (Wrap(x + y, perioda) < 1 || Wrap(x - y, perioda) < 1) && ((x / 2) % 2 == 0);
            return sav ? konac : b;
        });

    // ---- motifs placed on a grid ----------------------------------------------------------------

    /// <summary>Calls <paramref name="crtaj"/> at the middle of every cell of a k by r grid, every
    /// second row shifted half a cell when <paramref name="pomak"/>.</summary>
    private static void Mreza(Pixels px, int k, int r, bool pomak, Action<Vector2, int> crtaj)
    {
        // In a shifted row the last middle falls exactly on the right edge, so motifs drawn there
        // rely on Shape's wrapping to show their other half. An even r keeps the shift alternating
        // over the bottom edge.
        for (int j = 0; j < r; j++)
        for (int i = 0; i < k; i++)
            crtaj(new Vector2((i + 0.5f + (pomak && j % 2 == 1 ? 0.5f : 0)) * px.W / k, (j + 0.5f) * px.H / r), j * k + i);
    }

    /// <summary>
    /// The last argument of Shape is the half-size of the square it visits, and whatever lies
    /// beyond is cut off. The extra pixel leaves room for the soft edge; a motif whose proportions
    /// change needs its reach checked too.
    /// </summary>
    private static void Tufna(Pixels px, Vector2 at, float r, Color c) => px.Shape(p => Circle(p, r), c, at, r + 1);

    /// <summary>
    /// The lobes reach 1.05 s sideways and the point almost 1.1 s down, so a reach of 1.3 s holds
    /// the whole heart.
    /// </summary>
    private static void SrceM(Pixels px, Vector2 at, float s, Color c) => px.Shape(p => Heart(p, s), c, at, s * 1.3f + 1);

    /// <summary>
    /// The angle is passed unnegated, so a positive one turns the star anticlockwise, opposite to
    /// Listic.
    /// </summary>
    private static void ZvezdaM(Pixels px, Vector2 at, float r, Color c, float ugao = 0)
        => px.Shape(p => Star(Okreni(p, ugao), r), c, at, r + 1);

    private static void RombM(Pixels px, Vector2 at, float r, Color c) => px.Shape(p => Romb(p, r), c, at, r + 1);

    /// <summary>
    /// Petals end at 0.97 s, just inside the reach. Each is blended separately, so a translucent
    /// colour gets denser where they overlap; the centre goes last to cover the hole they leave.
    /// </summary>
    private static void Cvet(Pixels px, Vector2 at, float s, Color latica, Color sredina, int latica_n = 5, float ugao = 0)
    {
        for (int i = 0; i < latica_n; i++)
        {
            float a = ugao + i * MathF.Tau / latica_n;
            var d = new Vector2(MathF.Cos(a), MathF.Sin(a)) * s * 0.55f;
            px.Shape(p => Circle(p - d, s * 0.42f), latica, at, s + 1);
        }
        px.Shape(p => Circle(p, s * 0.3f), sredina, at, s * 0.3f + 1);
    }

    /// <summary>
    /// The sample is turned by -ugao so the leaf turns by +ugao, the same way as the vein's end
    /// points. Without zila no vein is drawn.
    /// </summary>
    private static void Listic(Pixels px, Vector2 at, float duz, float ugao, Color c, Color? zila = null)
    {
        px.Shape(p => List(Okreni(p, -ugao), duz, duz * 0.38f), c, at, duz + 1);
        if (zila is { } z)
        {
            var a = Okreni(new Vector2(-duz * 0.8f, 0), ugao); var b = Okreni(new Vector2(duz * 0.8f, 0), ugao);
            px.Shape(p => Kapsula(p, a, b, 0.5f), z, at, duz + 1);
        }
    }

    /// <summary>
    /// Joined into one distance before painting, so a translucent cloud shows no darker overlaps.
    /// The box ends at 0.63 s and the side puffs at 0.62 s, which gives the flat base.
    /// </summary>
    private static void Oblak(Pixels px, Vector2 at, float s, Color c)
        => px.Shape(p => MathF.Min(MathF.Min(Circle(p, s * 0.55f), Circle(p - new Vector2(-s * 0.6f, s * 0.2f), s * 0.42f)),
            MathF.Min(Circle(p - new Vector2(s * 0.6f, s * 0.2f), s * 0.42f), Box(p - new Vector2(0, s * 0.35f), new Vector2(s * 0.6f, s * 0.28f), s * 0.25f))), c, at, s * 1.1f + 1);

    /// <summary>
    /// The negated circle, shifted right and up, bites out the disc and leaves the crescent at the
    /// lower left.
    /// </summary>
    private static void Mesec(Pixels px, Vector2 at, float r, Color c)
        => px.Shape(p => MathF.Max(Circle(p, r), -Circle(p - new Vector2(r * 0.5f, -r * 0.25f), r * 0.82f)), c, at, r + 1);

    /// <summary>
    /// The quarter turn points the tail's tip left into the body, so the fish faces left, where the
    /// eye is put.
    /// </summary>
    private static void Riba(Pixels px, Vector2 at, float s, Color c, Color oko)
    {
        px.Shape(p => MathF.Min(Elipsa(p, s, s * 0.6f), Trougao(Okreni(p - new Vector2(s * 1.05f, 0), MathF.PI / 2), s * 0.45f)), c, at, s * 1.6f + 1);
        Tufna(px, at + new Vector2(-s * 0.45f, -s * 0.12f), s * 0.14f, oko);
    }

    private static void Tresnje(Pixels px, Vector2 at, float s, Color plod, Color peteljka)
    {
        var vrh = at + new Vector2(s * 0.2f, -s * 1.2f);
        // Stalks are painted before the fruit, which covers their lower ends. Distances are
        // measured from at, hence vrh - at.
        px.Shape(p => Kapsula(p, new Vector2(-s * 0.5f, 0), vrh - at, s * 0.09f), peteljka, at, s * 1.5f);
        px.Shape(p => Kapsula(p, new Vector2(s * 0.55f, s * 0.1f), vrh - at, s * 0.09f), peteljka, at, s * 1.5f);
        Listic(px, vrh + new Vector2(s * 0.35f, -s * 0.05f), s * 0.38f, -0.3f, Palette.Leaf);
        Tufna(px, at + new Vector2(-s * 0.5f, 0), s * 0.45f, plod);
        Tufna(px, at + new Vector2(s * 0.55f, s * 0.1f), s * 0.45f, plod);
        Tufna(px, at + new Vector2(-s * 0.65f, -s * 0.15f), s * 0.12f, Color.White.WithAlpha(0.7f));
    }

    private static void Limun(Pixels px, Vector2 at, float r, Color kora, Color meso)
    {
        Tufna(px, at, r, kora);
        Tufna(px, at, r * 0.86f, Palette.Shade(meso, 0.55f));
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.Tau / 8;
            var d = new Vector2(MathF.Cos(a), MathF.Sin(a));
            var m = d * r * 0.5f;
            // Turning by -a lays the segment's long axis outward; it spans 0.2 r to 0.8 r and so
            // stays within the pale disc of 0.86 r.
            px.Shape(p => Elipsa(Okreni(p - m, -a), r * 0.3f, r * 0.14f), meso, at, r);
        }
    }

    private static void Jagoda(Pixels px, Vector2 at, float s, Color plod)
    {
        px.Shape(p => Heart(new Vector2(p.X, -p.Y), s), plod, at, s * 1.4f);
        // The remainder picks the column and the quotient the row: i = 4 lands at (0, 0.4 s).
        for (int i = 0; i < 6; i++)
            Tufna(px, at + new Vector2((i % 3 - 1) * s * 0.45f, (i / 3) * s * 0.5f - s * 0.1f), s * 0.07f, Palette.Sunny);
        for (int i = -1; i <= 1; i++) Listic(px, at + new Vector2(i * s * 0.35f, -s * 0.95f), s * 0.35f, i * 0.6f + MathF.PI / 2, Palette.Leaf);
    }

    private static void Lubenica(Pixels px, Vector2 at, float r)
    {
        // Max with -p.Y keeps only the lower half of the disc. The seeds use angles from 36 to 144
        // degrees, which also point down.
        px.Shape(p => MathF.Max(Circle(p, r), -p.Y), C(110, 190, 90), at, r + 1);
        px.Shape(p => MathF.Max(Circle(p, r * 0.82f), -p.Y), C(255, 110, 120), at, r + 1);
        for (int i = 0; i < 4; i++)
        {
            float a = MathF.PI * (0.2f + i * 0.2f);
            Tufna(px, at + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r * 0.5f, r * 0.07f, Palette.Outline);
        }
    }

    private static void Sapa(Pixels px, Vector2 at, float s, Color c)
    {
        px.Shape(p => Elipsa(p - new Vector2(0, s * 0.3f), s * 0.55f, s * 0.45f), c, at, s * 1.2f);
        for (int i = 0; i < 4; i++)
        {
            float x = (i - 1.5f) * s * 0.42f;
            // The two middle toes sit 0.2 s higher than the outer ones.
            float y = -s * 0.35f - (i == 1 || i == 2 ? s * 0.2f : 0);
            Tufna(px, at + new Vector2(x, y), s * 0.2f, c);
        }
    }

    private static void Mehur(Pixels px, Vector2 at, float r, Color c)
    {
        // The absolute distance turns the disc into a ring; the subtracted value is half its
        // thickness, so a small bubble still gets a 1.6-pixel line.
        px.Shape(p => MathF.Abs(Circle(p, r)) - MathF.Max(0.8f, r * 0.1f), c, at, r + 2);
        px.Shape(p => Elipsa(Okreni(p - new Vector2(-r * 0.4f, -r * 0.4f), 0.8f), r * 0.25f, r * 0.12f), c, at, r);
    }

    private static void Sunce(Pixels px, Vector2 at, float r, Color c)
    {
        Tufna(px, at, r * 0.55f, c);
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.Tau / 8;
            var d = new Vector2(MathF.Cos(a), MathF.Sin(a));
            // Rays start at 0.65 r with their round ends, leaving a gap of 0.1 r around the disc.
            px.Shape(p => Kapsula(p, d * r * 0.75f, d * r, r * 0.1f), c, at, r + 1);
        }
    }

    private static void Planeta(Pixels px, Vector2 at, float r, Color telo, Color prsten)
    {
        Tufna(px, at, r, telo);
        // The last term cuts the ring where it crosses the body's lower half, judged in the ring's
        // tilted frame. It stays visible over the upper half, so it seems to pass in front there
        // and behind below.
        px.Shape(p => MathF.Max(MathF.Abs(Elipsa(Okreni(p, -0.35f), r * 1.6f, r * 0.45f)) - r * 0.09f, -MathF.Max(Circle(p, r + 0.5f), -Okreni(p, -0.35f).Y)), prsten, at, r * 1.7f);
    }

    private static void Zeka(Pixels px, Vector2 at, float s, Color c, Color unutra)
    {
        for (int k = -1; k <= 1; k += 2)
        {
            var u = new Vector2(k * s * 0.3f, -s * 0.75f);
            px.Shape(p => Elipsa(Okreni(p - u, k * 0.2f), s * 0.18f, s * 0.5f), c, at, s * 1.4f);
            px.Shape(p => Elipsa(Okreni(p - u, k * 0.2f), s * 0.08f, s * 0.34f), unutra, at, s * 1.4f);
        }
        // The head follows the ears to hide their lower ends.
        Tufna(px, at, s * 0.55f, c);
        Tufna(px, at + new Vector2(-s * 0.2f, -s * 0.05f), s * 0.06f, Palette.Outline);
        Tufna(px, at + new Vector2(s * 0.2f, -s * 0.05f), s * 0.06f, Palette.Outline);
        Tufna(px, at + new Vector2(0, s * 0.12f), s * 0.07f, unutra);
    }

    private static void Patka(Pixels px, Vector2 at, float s, Color c)
    {
        px.Shape(p => Elipsa(p - new Vector2(0, s * 0.2f), s * 0.75f, s * 0.5f), c, at, s * 1.3f);
        Tufna(px, at + new Vector2(-s * 0.35f, -s * 0.35f), s * 0.38f, c);
        px.Shape(p => Elipsa(p - new Vector2(-s * 0.8f, -s * 0.3f), s * 0.22f, s * 0.1f), Palette.Orange, at, s * 1.3f);
        Tufna(px, at + new Vector2(-s * 0.45f, -s * 0.45f), s * 0.07f, Palette.Outline);
    }

    private static void Skoljka(Pixels px, Vector2 at, float r, Color c, Color rebra)
    {
        // Keeps the part above the circle's own middle, so the shell is a dome; the ribs fan out
        // from the centre of its flat edge.
        px.Shape(p => MathF.Max(Circle(p - new Vector2(0, r * 0.4f), r), p.Y - r * 0.4f), c, at, r + 1);
        for (int i = 0; i < 5; i++)
        {
            float a = MathF.PI * (1.15f + i * 0.175f);
            var d = new Vector2(MathF.Cos(a), MathF.Sin(a)) * r * 0.92f;
            px.Shape(p => Kapsula(p, new Vector2(0, r * 0.4f), new Vector2(0, r * 0.4f) + d, 0.7f), rebra, at, r + 1);
        }
    }

    /// <summary>A four-lobed outline (the tiles of a Moorish courtyard).</summary>
    private static void Cetvorolist(Pixels px, Vector2 at, float r, Color c, float debljina)
        => px.Shape(p =>
        {
            float d = float.MaxValue;
            for (int i = 0; i < 4; i++)
            {
                float a = i * MathF.PI / 2;
                d = MathF.Min(d, Circle(p - new Vector2(MathF.Cos(a), MathF.Sin(a)) * r * 0.5f, r * 0.5f));
            }
            // The absolute value is taken after the four circles are joined, so their arcs inside
            // the figure are not drawn.
            return MathF.Abs(d) - debljina;
        }, c, at, r * 1.1f + debljina);

    /// <summary>A damask-like medallion: four leaves round a flower, little dots between.</summary>
    private static void Medaljon(Pixels px, Vector2 at, float s, Color c)
    {
        for (int i = 0; i < 4; i++)
        {
            float a = i * MathF.PI / 2;
            var d = new Vector2(MathF.Cos(a), MathF.Sin(a)) * s * 0.55f;
            // Leaves reach from 0.1 s to s, pointing outward; the dots are turned a further 45
            // degrees to fall between them.
            Listic(px, at + d, s * 0.45f, a, c);
            Tufna(px, at + Okreni(new Vector2(s * 0.62f, 0), a + MathF.PI / 4), s * 0.08f, c);
        }
        px.Shape(p => MathF.Abs(Circle(p, s * 0.28f)) - s * 0.06f, c, at, s * 0.4f);
        Tufna(px, at, s * 0.1f, c);
    }

    /// <summary>
    /// A square on its corner, raised by 0.45 r, gives the point about 1.43 r above the middle,
    /// hence the larger reach.
    /// </summary>
    private static void Kapljica(Pixels px, Vector2 at, float r, Color c)
        => px.Shape(p => MathF.Min(Circle(p, r), Box(Okreni(p + new Vector2(0, r * 0.45f), MathF.PI / 4), new Vector2(r * 0.72f), r * 0.1f)), c, at, r * 1.8f);

    private static void Lepeza(Pixels px, Vector2 at, float r, Color c, Color rebra)
    {
        px.Shape(p => MathF.Max(Circle(p, r), p.Y), c, at, r + 1);
        for (int i = 1; i < 6; i++)
        {
            // Steps of 30 degrees from 210 to 330; the two along the flat edge are left out.
            float a = MathF.PI * (1 + i / 6f);
            var d = new Vector2(MathF.Cos(a), MathF.Sin(a)) * r;
            px.Shape(p => Kapsula(p, Vector2.Zero, d, 0.7f), rebra, at, r + 1);
        }
        px.Shape(p => MathF.Max(MathF.Abs(Circle(p, r * 0.35f)) - 0.9f, p.Y), rebra, at, r + 1);
        px.Shape(p => MathF.Max(MathF.Abs(Circle(p, r)) - 1.0f, p.Y), rebra, at, r + 2);
    }

    /// <summary>Scales: rows of overlapping half-circles, each row over the one above.</summary>
    private static void Krljusti(Pixels px, int kolona, int redova, Color[] boje, Color ivica)
    {
        float w = px.W / (float)kolona, h = px.H / (float)redova;
        for (int j = 0; j < redova; j++)
        for (int i = 0; i < kolona; i++)
        {
            var at = new Vector2((i + (j % 2) * 0.5f) * w, j * h);
            var b = boje[Wrap(i + j, boje.Length)];
            float r = w * 0.5f;
            px.Shape(p => MathF.Max(Circle(p, r), -p.Y), ivica, at, r + 1);
            // The inner shape is 1.4 pixels smaller but starts 1.4 higher, so the rim shows along
            // the curve and not along the straight top.
            px.Shape(p => MathF.Max(Circle(p, r - 1.4f), -p.Y - 1.4f), b, at, r + 1);
            px.Shape(p => MathF.Max(Circle(p - new Vector2(0, -r * 0.1f), r * 0.45f), -p.Y), Palette.Shade(b, 0.18f), at, r + 1);
        }
    }

    /// <summary>Chips of stone in a resin ground, scattered.</summary>
    private static void Terazzo(Pixels px, Color[] boje, int n, int seed, float vel)
    {
        for (int i = 0; i < n; i++)
        {
            var at = new Vector2(Hash01(i, 1, seed) * px.W, Hash01(i, 2, seed) * px.H);
            // Sizes run from 0.4 to 1.4 times vel, so vel = 5 gives 2 to 7 pixels. Half a turn is
            // enough for the angle, as a rounded box looks the same after 180 degrees.
            float r = vel * (0.4f + Hash01(i, 4, seed));
            float ugao = Hash01(i, 5, seed) * MathF.PI;
            var b = boje[i % boje.Length];
            px.Shape(p => Box(Okreni(p, ugao), new Vector2(r, r * 0.65f), r * 0.3f), b, at, r * 1.3f + 1);
        }
    }
}
