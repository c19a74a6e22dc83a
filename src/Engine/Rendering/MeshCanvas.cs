using System.Numerics;

namespace ZembraNufo.Engine;

/// <summary>One corner of a triangle in target pixels (origin top left, y down).</summary>
public struct DrawVertex
{
    public float X, Y, U, V;
    /// <summary>Colour bytes R, G, B, A from the lowest byte up.</summary>
    public uint Rgba;

    public byte R => (byte)Rgba;
    public byte G => (byte)(Rgba >> 8);
    public byte B => (byte)(Rgba >> 16);
    public byte A => (byte)(Rgba >> 24);
}

/// <summary>A clip rectangle in target pixels (origin top left).</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height);

/// <summary>A run of triangles drawn with one texture (null: plain colour) inside one clip: indices
/// <see cref="Start"/> to <see cref="Start"/> + <see cref="Count"/>, each counted from
/// <see cref="VertexBase"/> (indices are 16 bits, so a long list starts a new base now and then).</summary>
public sealed class DrawBatch
{
    public Texture? Texture;
    /// <summary>Set when the run is a cached layer's picture (colours premultiplied by alpha).</summary>
    public DrawLayer? Layer;
    public int VertexBase;
    public int Start;
    public int Count;
    public PixelRect? Clip;
}

/// <summary>
/// A picture of drawings that stay still, kept off screen: its triangles in target pixels, drawn
/// once by the backend into an image the size of <see cref="Bounds"/> and shown as one quad each
/// frame until <see cref="Version"/> moves on.
/// </summary>
public sealed class DrawLayer
{
    public DrawList List { get; } = new();
    /// <summary>Target pixels the picture covers (whole pixels, so it lands on the pixel grid).</summary>
    public PixelRect Bounds { get; internal set; }
    /// <summary>Bumped each time the triangles are drawn again.</summary>
    public int Version { get; internal set; }

    /// <summary>Fits <see cref="Bounds"/> to the triangles, cut to <paramref name="clip"/>; false when nothing shows.</summary>
    internal bool FitBounds(PixelRect clip)
    {
        var v = List.Vertices;
        if (v.Length == 0) { Bounds = default; return false; }
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        for (int i = 0; i < v.Length; i++)
        {
            if (v[i].X < x0) x0 = v[i].X;
            if (v[i].X > x1) x1 = v[i].X;
            if (v[i].Y < y0) y0 = v[i].Y;
            if (v[i].Y > y1) y1 = v[i].Y;
        }
        int l = Math.Max(clip.X, (int)MathF.Floor(x0)), t = Math.Max(clip.Y, (int)MathF.Floor(y0));
        int r = Math.Min(clip.X + clip.Width, (int)MathF.Ceiling(x1)), b = Math.Min(clip.Y + clip.Height, (int)MathF.Ceiling(y1));
        Bounds = r > l && b > t ? new PixelRect(l, t, r - l, b - t) : default;
        return r > l && b > t;
    }
}

/// <summary>The triangles of a frame, in drawing order, grouped by texture: shared corners are
/// stored once and the triangles index them.</summary>
public sealed class DrawList
{
    /// <summary>Vertices one base can index.</summary>
    public const int MaxVerticesPerBase = 65536;

    private DrawVertex[] vertices = new DrawVertex[4096];
    private ushort[] indices = new ushort[8192];
    private readonly List<DrawBatch> batches = new();
    private readonly Stack<DrawBatch> spare = new();
    private DrawBatch? current;
    private int shapeBase;

    public int VertexCount { get; private set; }
    public int IndexCount { get; private set; }
    public ReadOnlySpan<DrawVertex> Vertices => vertices.AsSpan(0, VertexCount);
    public ReadOnlySpan<ushort> Indices => indices.AsSpan(0, IndexCount);
    public IReadOnlyList<DrawBatch> Batches => batches;
    internal PixelRect? Clip;

    public void Clear()
    {
        VertexCount = 0;
        IndexCount = 0;
        foreach (var b in batches) spare.Push(b);
        batches.Clear();
        current = null;
        Clip = null;
    }

    /// <summary>Starts a shape of up to <paramref name="vertexCount"/> vertices drawn with a texture;
    /// its triangles then name its vertices from 0 (<see cref="Vertex"/>, <see cref="Triangle"/>).
    /// False when the shape is too big to draw.</summary>
    internal bool BeginShape(Texture? texture, DrawLayer? layer, int vertexCount)
    {
        if (vertexCount > MaxVerticesPerBase) return false;
        var last = current;
        bool full = last is not null && VertexCount + vertexCount - last.VertexBase > MaxVerticesPerBase;
        if (last is null || full || last.Texture != texture || last.Layer != layer || last.Clip != Clip)
        {
            int vertexBase = full || last is null ? VertexCount : last.VertexBase;
            last = spare.Count > 0 ? spare.Pop() : new DrawBatch();
            last.Texture = texture; last.Layer = layer; last.VertexBase = vertexBase; last.Start = IndexCount; last.Count = 0; last.Clip = Clip;
            batches.Add(last);
            current = last;
        }
        if (VertexCount + vertexCount > vertices.Length) Array.Resize(ref vertices, Math.Max(vertices.Length * 2, VertexCount + vertexCount));
        shapeBase = VertexCount - last.VertexBase;
        return true;
    }

    internal void Vertex(in DrawVertex v) => vertices[VertexCount++] = v;

    /// <summary>A triangle of the current shape's vertices (counted from the shape's first).</summary>
    internal void Triangle(int a, int b, int c)
    {
        if (IndexCount + 3 > indices.Length) Array.Resize(ref indices, indices.Length * 2);
        indices[IndexCount++] = (ushort)(shapeBase + a);
        indices[IndexCount++] = (ushort)(shapeBase + b);
        indices[IndexCount++] = (ushort)(shapeBase + c);
        current!.Count += 3;
    }

    /// <summary>A quad of four corners in order around it.</summary>
    internal void Quad(Texture? texture, DrawLayer? layer, in DrawVertex a, in DrawVertex b, in DrawVertex c, in DrawVertex d)
    {
        BeginShape(texture, layer, 4);
        Vertex(a); Vertex(b); Vertex(c); Vertex(d);
        Triangle(0, 1, 2);
        Triangle(0, 2, 3);
    }

    /// <summary>Shows a cached layer's picture where it was drawn.</summary>
    internal void AddLayer(DrawLayer layer)
    {
        var r = layer.Bounds;
        float x0 = r.X, y0 = r.Y, x1 = r.X + r.Width, y1 = r.Y + r.Height;
        const uint white = 0xFFFFFFFF;
        Quad(null, layer,
            new DrawVertex { X = x0, Y = y0, U = 0, V = 0, Rgba = white },
            new DrawVertex { X = x0, Y = y1, U = 0, V = 1, Rgba = white },
            new DrawVertex { X = x1, Y = y1, U = 1, V = 1, Rgba = white },
            new DrawVertex { X = x1, Y = y0, U = 1, V = 0, Rgba = white });
    }
}

/// <summary>
/// The canvas that turns drawings into antialiased triangles. Fills get a one-pixel fringe that
/// fades to clear (soft shadows a wide one), strokes a fringe on both sides, curves as many
/// segments as their size on screen needs. Texts come from <see cref="TextSystem"/> as tinted
/// textures, rasterised at the size they show, so they stay sharp at any window size.
/// </summary>
public sealed class MeshCanvas : ICanvas
{
    private readonly Stack<Matrix3x2> stack = new();
    private Matrix3x2 m = Matrix3x2.Identity;
    private Vector2[] scratchA = new Vector2[256], scratchB = new Vector2[256], scratchC = new Vector2[256];
    private Color[] scratchCol = new Color[256];

    public MeshCanvas(DrawList list) { List = list; }

    /// <summary>Where the triangles go (the frame's list, or a layer's while it is drawn again).</summary>
    public DrawList List { get; set; }

    /// <summary>How far a curve's chords may stray from it, in target pixels: curves get as many
    /// segments as their size on screen needs to stay within it.</summary>
    public float CurveTolerance { get; set; } = DefaultCurveTolerance;
    public const float DefaultCurveTolerance = 0.25f;

    /// <summary>Local units to target pixels for the drawing that follows.</summary>
    public Matrix3x2 Matrix
    {
        get => m;
        set { m = value; stack.Clear(); }
    }

    /// <summary>Clip what follows to a target rectangle (null: no clip).</summary>
    public void SetClip(PixelRect? clip) => List.Clip = clip;

    /// <summary>Target pixels per local unit (the transform's mean scale).</summary>
    public float PixelScale => MathF.Sqrt(MathF.Abs(m.M11 * m.M22 - m.M12 * m.M21));

    public void PushTransform(Matrix3x2 local) { stack.Push(m); m = local * m; }
    public void PopTransform() { if (stack.Count > 0) m = stack.Pop(); }

    // ---- paints -----------------------------------------------------------------------------

    private enum PaintKind { Solid, Vertical, Radial }

    private readonly struct Paint
    {
        public readonly PaintKind Kind;
        public readonly Color A, B;
        public readonly float Y0, Y1;
        public Paint(Color c) { Kind = PaintKind.Solid; A = B = c; Y0 = Y1 = 0; }
        public Paint(Color top, Color bottom, float yTop, float yBottom) { Kind = PaintKind.Vertical; A = top; B = bottom; Y0 = yTop; Y1 = yBottom; }
        public Paint(Color inner, Color outer, bool radial) { Kind = radial ? PaintKind.Radial : PaintKind.Solid; A = inner; B = outer; Y0 = Y1 = 0; }
        public Color At(Vector2 local, bool rim) => Kind switch
        {
            PaintKind.Vertical => Color.Lerp(B, A, Y0 == Y1 ? 0 : (local.Y - Y1) / (Y0 - Y1)),
            PaintKind.Radial => rim ? B : A,
            _ => A,
        };
    }

    // ---- ICanvas ----------------------------------------------------------------------------

    public void FillRect(RectF r, Color color) => FillRoundedRect(r, 0, color);

    public void FillRoundedRect(RectF r, float radius, Color color)
        => FillLocal(RoundedRect(r, radius), new Paint(color), 1f, convex: true, center: null);

    public void FillRoundedRectGradient(RectF r, float radius, Color top, Color bottom)
        => FillLocal(RoundedRect(r, radius), new Paint(top, bottom, r.YMax, r.Y), 1f, convex: true, center: null);

    public void FillGradientRect(RectF r, Color top, Color bottom) => FillRoundedRectGradient(r, 0, top, bottom);

    public void FillEllipse(Vector2 c, Vector2 radii, Color color)
        => FillLocal(Ellipse(c, radii), new Paint(color), 1f, convex: true, center: c);

    public void FillEllipseGradient(Vector2 c, Vector2 radii, Color inner, Color outer)
        => FillLocal(Ellipse(c, radii), new Paint(inner, outer, radial: true), 1f, convex: true, center: c);

    public void FillPolygon(ReadOnlySpan<Vector2> points, Color color)
    {
        if (points.Length < 3) return;
        FillLocal(points, new Paint(color), 1f, convex: IsConvex(points), center: null);
    }

    public void FillSoftShadow(RectF r, float radius, float softness, Color color)
    {
        // The fade runs across the edge, half inside and half outside. Both of its rings are the
        // outline offset exactly: the inner one's corners go square once the inset passes their radius
        // (an inset mitred from the outline would fold over itself there, and its crossed triangles
        // show as fans of seams in the translucent shadow).
        float scale = PixelScale;
        if (!(scale > 0) || !(r.Width > 0) || !(r.Height > 0)) return;
        float featherPx = Math.Clamp(softness * scale, 1f, MathF.Max(1f, MathF.Min(r.Width, r.Height) * scale));
        float inset = MathF.Min(featherPx / 2 / scale, MathF.Min(r.Width, r.Height) / 2), grow = featherPx / scale - inset;
        radius = Math.Clamp(radius, 0, MathF.Min(r.Width, r.Height) / 2);
        int seg = Segments(radius + grow, MathF.PI / 2), n = 4 * (seg + 1);
        Ensure(ref scratchC, n * 2);
        var inner = scratchC.AsSpan(0, n);
        var outer = scratchC.AsSpan(n, n);
        RoundedRectRing(Grow(r, -inset), MathF.Max(0, radius - inset), seg, inner);
        RoundedRectRing(Grow(r, grow), radius + grow, seg, outer);

        if (!List.BeginShape(null, null, 2 * n + 1)) return;
        uint solid = Pack(color), clear = Pack(color.WithAlpha(0));
        for (int i = 0; i < n; i++) List.Vertex(Vert(Vector2.Transform(inner[i], m), solid));
        for (int i = 0; i < n; i++) List.Vertex(Vert(Vector2.Transform(outer[i], m), clear));
        List.Vertex(Vert(Vector2.Transform(new Vector2(r.X + r.Width / 2, r.Y + r.Height / 2), m), solid));
        // The same winding as the outline's, so a mirrored transform keeps every triangle facing one way.
        for (int i = 0; i < n; i++)
        {
            int j = (i + 1) % n;
            List.Triangle(2 * n, i, j);
            List.Triangle(i, n + i, n + j);
            List.Triangle(i, n + j, j);
        }
    }

    private static RectF Grow(RectF r, float d) => new(r.X - d, r.Y - d, r.Width + 2 * d, r.Height + 2 * d);

    public void StrokeLine(Vector2 a, Vector2 b, float width, Color color)
    {
        Span<Vector2> pts = stackalloc Vector2[2] { a, b };
        StrokePolyline(pts, width, color, closed: false);
    }

    public void StrokePolyline(ReadOnlySpan<Vector2> points, float width, Color color, bool closed)
    {
        if (points.Length < 2) return;
        var p = Transformed(points, ref scratchA);
        StrokeTarget(p, width * PixelScale, color, closed);
    }

    public void StrokeEllipse(Vector2 c, Vector2 radii, float width, Color color)
    {
        var local = Ellipse(c, radii);
        StrokeTarget(Transformed(local, ref scratchA), width * PixelScale, color, closed: true);
    }

    public void StrokeRoundedRect(RectF r, float radius, float width, Color color)
    {
        var local = RoundedRect(r, radius);
        StrokeTarget(Transformed(local, ref scratchA), width * PixelScale, color, closed: true);
    }

    public void DrawTexture(Texture texture, RectF dest, Color tint, RectF? source = null)
    {
        var s = source ?? new RectF(0, 0, texture.Width, texture.Height);
        float u0 = s.X / texture.Width, u1 = s.XMax / texture.Width;
        float v0 = s.Y / texture.Height, v1 = s.YMax / texture.Height; // rows from the top
        Quad(texture, dest, u0, v0, u1, v1, tint);
    }

    private void Quad(Texture? tex, RectF dest, float u0, float v0, float u1, float v1, Color tint)
    {
        uint c = Pack(tint);
        var tl = V(new Vector2(dest.X, dest.YMax), u0, v0, c);
        var tr = V(new Vector2(dest.XMax, dest.YMax), u1, v0, c);
        var br = V(new Vector2(dest.XMax, dest.Y), u1, v1, c);
        var bl = V(new Vector2(dest.X, dest.Y), u0, v1, c);
        List.Quad(tex, null, tl, bl, br, tr);
    }

    private DrawVertex V(Vector2 local, float u, float v, uint c)
    {
        var p = Vector2.Transform(local, m);
        return new DrawVertex { X = p.X, Y = p.Y, U = u, V = v, Rgba = c };
    }

    public void DrawText(string text, Vector2 position, float size, Color color, TextAlign align = TextAlign.Center,
        TextAnchor anchor = TextAnchor.Middle, float maxWidth = 0, string? fontFamily = null)
    {
        if (string.IsNullOrEmpty(text) || size <= 0 || color.A <= 0) return;
        float scale = PixelScale;
        int px = Math.Clamp((int)MathF.Round(size * scale), 1, TextSystem.MaxPixelSize);
        if (px < 3) return;
        float k = size / px; // local units per text pixel
        var lines = TextSystem.SplitLines(text, px, maxWidth > 0 ? maxWidth / k : 0, fontFamily);
        float blockH = lines.Count * size;
        float top = anchor switch
        {
            TextAnchor.Top => position.Y,
            TextAnchor.Bottom => position.Y + blockH,
            _ => position.Y + blockH / 2,
        };
        for (int i = 0; i < lines.Count; i++)
        {
            if (lines[i].Length == 0) continue;
            var line = TextSystem.Shape(lines[i], px, fontFamily);
            if (line is null) return;
            var tex = TextSystem.Rasterize(line);
            if (tex is null) continue;
            float w = line.Width * k;
            float x = align switch { TextAlign.Left => position.X, TextAlign.Right => position.X - w, _ => position.X - w / 2 };
            float baseline = top - i * size - size * TextSystem.BaselineFromTop;
            float pad = TextSystem.RasterPad * k;
            float texTop = baseline + (line.Ascent + TextSystem.RasterPad) * k;
            var dest = new RectF(x - pad, texTop - tex.Height * k, tex.Width * k, tex.Height * k);
            Quad(tex, dest, 0, 0, 1, 1, color);
        }
    }

    public float MeasureText(string text, float size, string? fontFamily = null)
    {
        const int reference = 64;
        if (text.IndexOf('\n') < 0) return TextSystem.Measure(text, reference, fontFamily) * size / reference;
        float widest = 0;
        var lines = TextSystem.SplitLines(text, reference, 0, fontFamily);
        for (int i = 0; i < lines.Count; i++)
            widest = MathF.Max(widest, TextSystem.Measure(lines[i], reference, fontFamily));
        return widest * size / reference;
    }

    // ---- outlines in local units --------------------------------------------------------------

    private int Segments(float radiusLocal, float arc)
    {
        float r = MathF.Max(0.5f, radiusLocal * PixelScale);
        // Keep the chord within the tolerance of the curve.
        float step = 2f * MathF.Acos(MathF.Max(-1f, 1f - CurveTolerance / r));
        if (!(step > 0.01f)) step = 0.01f;
        return Math.Clamp((int)MathF.Ceiling(arc / step), 2, 256);
    }

    private ReadOnlySpan<Vector2> RoundedRect(RectF r, float radius)
    {
        radius = MathF.Max(0, MathF.Min(radius, MathF.Min(r.Width, r.Height) / 2));
        if (radius <= 0)
        {
            Ensure(ref scratchB, 4);
            scratchB[0] = new(r.X, r.Y); scratchB[1] = new(r.XMax, r.Y); scratchB[2] = new(r.XMax, r.YMax); scratchB[3] = new(r.X, r.YMax);
            return scratchB.AsSpan(0, 4);
        }
        int seg = Segments(radius, MathF.PI / 2);
        int n = 4 * (seg + 1);
        Ensure(ref scratchB, n);
        RoundedRectRing(r, radius, seg, scratchB.AsSpan(0, n));
        // A side as long as the corners' two radii leaves no straight edge between them: two corners
        // meet in one point, and the fill's fringe would fold on that edge of no length (a bright
        // sliver from the middle of a translucent pill). Each point is kept once.
        int k = 1;
        float tiny = radius * 1e-4f;
        for (int i = 1; i < n; i++)
            if (Vector2.DistanceSquared(scratchB[i], scratchB[k - 1]) > tiny * tiny) scratchB[k++] = scratchB[i];
        if (k > 1 && Vector2.DistanceSquared(scratchB[k - 1], scratchB[0]) <= tiny * tiny) k--;
        return scratchB.AsSpan(0, k);
    }

    /// <summary>The outline of a rounded rectangle, <paramref name="seg"/> chords a corner, into
    /// <paramref name="into"/> (4 × (seg + 1) points, counter-clockwise from the bottom right); a
    /// radius of 0 puts each corner's points on the corner.</summary>
    private static void RoundedRectRing(RectF r, float radius, int seg, Span<Vector2> into)
    {
        Span<Vector2> centers = stackalloc Vector2[4]
        {
            new(r.XMax - radius, r.Y + radius), new(r.XMax - radius, r.YMax - radius),
            new(r.X + radius, r.YMax - radius), new(r.X + radius, r.Y + radius),
        };
        int k = 0;
        for (int corner = 0; corner < 4; corner++)
        {
            float a0 = -MathF.PI / 2 + corner * MathF.PI / 2;
            for (int i = 0; i <= seg; i++)
            {
                float a = a0 + i * (MathF.PI / 2) / seg;
                into[k++] = centers[corner] + new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius;
            }
        }
    }

    private ReadOnlySpan<Vector2> Ellipse(Vector2 c, Vector2 radii)
    {
        int n = Math.Max(8, Segments(MathF.Max(MathF.Abs(radii.X), MathF.Abs(radii.Y)), MathF.Tau));
        Ensure(ref scratchB, n);
        for (int i = 0; i < n; i++)
        {
            float a = i * MathF.Tau / n;
            scratchB[i] = c + new Vector2(MathF.Cos(a) * radii.X, MathF.Sin(a) * radii.Y);
        }
        return scratchB.AsSpan(0, n);
    }

    // ---- tessellation -----------------------------------------------------------------------

    private static void Ensure<T>(ref T[] a, int n)
    {
        if (a.Length < n) a = new T[Math.Max(n, a.Length * 2)];
    }

    private Span<Vector2> Transformed(ReadOnlySpan<Vector2> local, ref Vector2[] into)
    {
        Ensure(ref into, local.Length);
        for (int i = 0; i < local.Length; i++) into[i] = Vector2.Transform(local[i], m);
        return into.AsSpan(0, local.Length);
    }

    private void FillLocal(ReadOnlySpan<Vector2> local, Paint paint, float featherPx, bool convex, Vector2? center)
    {
        int n = local.Length;
        if (n < 3) return;
        var p = Transformed(local, ref scratchA);
        Ensure(ref scratchCol, n);
        for (int i = 0; i < n; i++) scratchCol[i] = paint.At(local[i], rim: true);
        float area = SignedArea(p);
        if (MathF.Abs(area) < 1e-3f) return;
        float sign = area > 0 ? 1f : -1f;

        // Inner (solid) and outer (clear) rings around the outline.
        Ensure(ref scratchC, n * 2);
        var inner = scratchC.AsSpan(0, n);
        var outer = scratchC.AsSpan(n, n);
        float hin = featherPx / 2;
        for (int i = 0; i < n; i++)
        {
            var mi = Miter(p, i, sign, closed: true);
            inner[i] = p[i] - mi * hin;
            outer[i] = p[i] + mi * (featherPx - hin);
        }

        // Vertices: the inner ring (0..n-1), the outer ring (n..2n-1), then the fan's middle if any.
        bool fan = center is not null || convex;
        if (!List.BeginShape(null, null, 2 * n + 1)) return;
        for (int i = 0; i < n; i++) List.Vertex(Vert(inner[i], Pack(scratchCol[i])));
        for (int i = 0; i < n; i++) List.Vertex(Vert(outer[i], Pack(scratchCol[i].WithAlpha(0))));
        if (fan)
        {
            Vector2 mid;
            Color midColor;
            if (center is { } cLocal) { mid = cLocal; midColor = paint.At(cLocal, rim: false); }
            else
            {
                // A fan from the middle, not from a corner: the inset ring of a finely curved outline can
                // zigzag by a hair, and long corner-fan triangles would then overlap in slivers that show
                // as bright seams in a translucent fill.
                mid = Vector2.Zero;
                for (int i = 0; i < n; i++) mid += local[i];
                mid /= n;
                midColor = paint.At(mid, rim: true);
            }
            List.Vertex(Vert(Vector2.Transform(mid, m), Pack(midColor)));
            int c = 2 * n;
            for (int i = 0; i < n; i++) List.Triangle(c, i, (i + 1) % n);
        }
        else
        {
            EarClip(p, sign, earIndex, ears);
            foreach (var (a, b, c) in ears) List.Triangle(a, b, c);
        }

        for (int i = 0; i < n; i++)
        {
            int j = (i + 1) % n;
            List.Triangle(i, n + i, n + j);
            List.Triangle(i, n + j, j);
        }
    }

    private void StrokeTarget(Span<Vector2> p, float widthPx, Color color, bool closed)
    {
        int n = p.Length;
        if (n < 2 || widthPx <= 0) return;
        if (widthPx < 1f) { color = color.WithAlpha(color.A * widthPx); widthPx = 1f; }
        float hw = widthPx / 2;
        float area = closed ? SignedArea(p) : 1f;
        float sign = area >= 0 ? 1f : -1f;
        uint solid = Pack(color), clear = Pack(color.WithAlpha(0));
        float core = MathF.Max(0, hw - 0.5f), edge = hw + 0.5f;
        Ensure(ref scratchC, n * 4);
        for (int i = 0; i < n; i++)
        {
            var mi = Miter(p, i, sign, closed);
            scratchC[i * 4 + 0] = p[i] + mi * edge;
            scratchC[i * 4 + 1] = p[i] + mi * core;
            scratchC[i * 4 + 2] = p[i] - mi * core;
            scratchC[i * 4 + 3] = p[i] - mi * edge;
        }
        // Four vertices a point across the line: clear edge, solid core, solid core, clear edge.
        if (!List.BeginShape(null, null, n * 4)) return;
        for (int i = 0; i < n * 4; i++) List.Vertex(Vert(scratchC[i], (i & 3) is 0 or 3 ? clear : solid));
        int segs = closed ? n : n - 1;
        for (int s = 0; s < segs; s++)
        {
            int i = s * 4, j = (s + 1) % n * 4;
            for (int band = 0; band < 3; band++)
            {
                List.Triangle(i + band, i + band + 1, j + band + 1);
                List.Triangle(i + band, j + band + 1, j + band);
            }
        }
        if (!closed && hw > 1f)
        {
            // Round caps (the ends are copied first: the cap fills reuse the scratch buffers).
            Vector2 first = p[0], last = p[n - 1];
            var saved = m;
            m = Matrix3x2.Identity;
            FillEllipse(first, new Vector2(hw * 0.98f), color);
            FillEllipse(last, new Vector2(hw * 0.98f), color);
            m = saved;
        }
    }

    private static DrawVertex Vert(Vector2 p, uint c) => new() { X = p.X, Y = p.Y, Rgba = c };

    /// <summary>The outward miter at vertex i (length grows at sharp corners, capped).</summary>
    private static Vector2 Miter(ReadOnlySpan<Vector2> p, int i, float sign, bool closed)
    {
        int n = p.Length;
        Vector2 n0, n1;
        bool hasPrev = closed || i > 0, hasNext = closed || i < n - 1;
        n0 = hasPrev ? EdgeNormal(p[(i - 1 + n) % n], p[i], sign) : default;
        n1 = hasNext ? EdgeNormal(p[i], p[(i + 1) % n], sign) : default;
        if (!hasPrev) return n1;
        if (!hasNext) return n0;
        var mid = (n0 + n1) * 0.5f;
        float d2 = mid.LengthSquared();
        if (d2 < 1e-6f) return n1;
        return mid * (1f / MathF.Max(d2, 0.25f));
    }

    private static Vector2 EdgeNormal(Vector2 a, Vector2 b, float sign)
    {
        var d = b - a;
        float len = d.Length();
        if (len < 1e-6f) return default;
        return new Vector2(d.Y, -d.X) * (sign / len);
    }

    internal static float SignedArea(ReadOnlySpan<Vector2> p)
    {
        float a = 0;
        for (int i = 0; i < p.Length; i++)
        {
            var q = p[i]; var r = p[(i + 1) % p.Length];
            a += q.X * r.Y - r.X * q.Y;
        }
        return a * 0.5f;
    }

    internal static bool IsConvex(ReadOnlySpan<Vector2> p)
    {
        int n = p.Length;
        float sign = 0;
        for (int i = 0; i < n; i++)
        {
            var a = p[i]; var b = p[(i + 1) % n]; var c = p[(i + 2) % n];
            float cross = (b.X - a.X) * (c.Y - b.Y) - (b.Y - a.Y) * (c.X - b.X);
            if (MathF.Abs(cross) < 1e-9f) continue;
            if (sign == 0) sign = MathF.Sign(cross);
            else if (MathF.Sign(cross) != sign) return false;
        }
        return true;
    }

    private readonly List<int> earIndex = new();
    private readonly List<(int, int, int)> ears = new();

    /// <summary>Triangles of a simple polygon by ear clipping, into <paramref name="result"/>
    /// (<paramref name="idx"/> is working space; both lists are reused).</summary>
    internal static void EarClip(ReadOnlySpan<Vector2> p, float sign, List<int> idx, List<(int, int, int)> result)
    {
        result.Clear();
        idx.Clear();
        for (int i = 0; i < p.Length; i++) idx.Add(i);
        int guard = 0;
        while (idx.Count > 3 && guard++ < p.Length * p.Length)
        {
            bool clipped = false;
            for (int k = 0; k < idx.Count; k++)
            {
                int a = idx[(k - 1 + idx.Count) % idx.Count], b = idx[k], c = idx[(k + 1) % idx.Count];
                float cross = (p[b].X - p[a].X) * (p[c].Y - p[a].Y) - (p[b].Y - p[a].Y) * (p[c].X - p[a].X);
                if (cross * sign <= 0) continue; // reflex corner
                bool inside = false;
                for (int q = 0; q < idx.Count; q++)
                {
                    int o = idx[q];
                    if (o == a || o == b || o == c) continue;
                    if (InTriangle(p[o], p[a], p[b], p[c])) { inside = true; break; }
                }
                if (inside) continue;
                result.Add((a, b, c));
                idx.RemoveAt(k);
                clipped = true;
                break;
            }
            if (!clipped) break;
        }
        if (idx.Count >= 3)
            for (int k = 1; k < idx.Count - 1; k++) result.Add((idx[0], idx[k], idx[k + 1]));
    }

    private static bool InTriangle(Vector2 q, Vector2 a, Vector2 b, Vector2 c)
    {
        float d1 = (q.X - b.X) * (a.Y - b.Y) - (a.X - b.X) * (q.Y - b.Y);
        float d2 = (q.X - c.X) * (b.Y - c.Y) - (b.X - c.X) * (q.Y - c.Y);
        float d3 = (q.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (q.Y - a.Y);
        bool neg = d1 < 0 || d2 < 0 || d3 < 0, pos = d1 > 0 || d2 > 0 || d3 > 0;
        return !(neg && pos);
    }

    public static uint Pack(Color c)
    {
        static uint B(float v) => (uint)Math.Clamp((int)(v * 255f + 0.5f), 0, 255);
        return B(c.R) | B(c.G) << 8 | B(c.B) << 16 | B(c.A) << 24;
    }
}
