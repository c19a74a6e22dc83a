using System.Numerics;
using Raylib_cs;
using ZembraNufo.Engine;
using EngineTexture = ZembraNufo.Engine.Texture;

namespace ZembraNufo.Engine.RaylibBackend;

/// <summary>
/// Sends a frame's triangles to the GPU: the whole list goes up in one vertex buffer upload and is
/// drawn with one call per run of one texture. Cached layers are drawn into textures of their own
/// when they change and shown as quads. Also keeps the engine's textures uploaded (again after they
/// change; dropped when unused for a while). The old way, one raylib call per vertex, stays
/// available for comparison (<see cref="SubmitImmediate"/>).
/// </summary>
internal sealed unsafe class RaylibDrawer : IDisposable
{
    // The old path sends triangles to raylib's batcher as quads with the last corner doubled: raylib
    // draws its own shapes and textures as quads, and switching its batch to another mode would
    // reset the texture.
    private const int Quads = 0x0007;
    private const int ChunkVertices = 3 * 900;
    private const long UnusedFrames = 600;

    private const int GlFloat = 0x1406, GlUnsignedByte = 0x1401;
    private const int GlSrcAlpha = 0x0302, GlOneMinusSrcAlpha = 0x0303, GlOne = 1, GlFuncAdd = 0x8006;
    // Where raylib's default shader takes its vertex attributes.
    private const uint PositionAttribute = 0, TexCoordAttribute = 1, ColorAttribute = 3;

    private sealed class Gpu
    {
        public Texture2D Texture;
        public int Version;
        public long LastUsed;
    }

    private sealed class LayerGpu
    {
        public RenderTexture2D Target;
        public int Version = -1;
        public long LastUsed;
    }

    /// <summary>A vertex array with its vertex and index buffers, grown when a list needs more room.</summary>
    private struct Stream
    {
        public uint Vao, Vbo, Ebo;
        public int Capacity, IndexCapacity;
        /// <summary>The vertex the attributes start at (indices count from it).</summary>
        public int Base;
    }

    private readonly Dictionary<EngineTexture, Gpu> uploaded = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<DrawLayer, LayerGpu> layers = new(ReferenceEqualityComparer.Instance);
    private Stream frameStream, layerStream;
    private int mvpLocation = -1, colorLocation = -1;
    private long frame;

    public int TextureCount => uploaded.Count;
    /// <summary>Draw calls of the last frame (layers drawn again included).</summary>
    public int DrawCalls { get; private set; }
    /// <summary>Vertices sent to the GPU in the last frame (layers drawn again included).</summary>
    public int VerticesSent { get; private set; }

    /// <summary>Starts a frame's counts; drops textures and layers unused for a while.</summary>
    public void BeginFrame()
    {
        frame++;
        DrawCalls = 0;
        VerticesSent = 0;
        if (frame % 120 == 0) DropUnused();
        if (frame > 2 && pendingMipmaps.Count > 0) MakeMipmaps(2);
    }

    private readonly Queue<EngineTexture> pendingMipmaps = new();

    private void MakeMipmaps(int most)
    {
        for (int i = 0; i < most && pendingMipmaps.TryDequeue(out var t); i++)
        {
            if (!uploaded.TryGetValue(t, out var g) || g.Texture.Mipmaps > 1) continue;
            Raylib.GenTextureMipmaps(ref g.Texture);
            Raylib.SetTextureFilter(g.Texture, TextureFilter.Trilinear);
        }
    }

    /// <summary>Draws again the layers of a list whose triangles changed (or whose picture was
    /// dropped). Call before the frame's drawing starts: each is drawn into a target of its own.</summary>
    public void PrepareLayers(DrawList list)
    {
        var batches = list.Batches;
        for (int bi = 0; bi < batches.Count; bi++)
        {
            if (batches[bi].Layer is not { } layer) continue;
            if (!layers.TryGetValue(layer, out var gpu)) layers[layer] = gpu = new LayerGpu();
            gpu.LastUsed = frame;
            var b = layer.Bounds;
            if (gpu.Version == layer.Version && gpu.Target.Texture.Width == b.Width && gpu.Target.Texture.Height == b.Height) continue;
            if (gpu.Target.Id == 0 || gpu.Target.Texture.Width != b.Width || gpu.Target.Texture.Height != b.Height)
            {
                if (gpu.Target.Id != 0) Raylib.UnloadRenderTexture(gpu.Target);
                gpu.Target = Raylib.LoadRenderTexture(b.Width, b.Height);
                // The picture lands on the screen's pixel grid one to one.
                Raylib.SetTextureFilter(gpu.Target.Texture, TextureFilter.Point);
                Raylib.SetTextureWrap(gpu.Target.Texture, TextureWrap.Clamp);
            }
            Raylib.BeginTextureMode(gpu.Target);
            Raylib.ClearBackground(new Raylib_cs.Color(0, 0, 0, 0));
            // Colours go in premultiplied by their alpha and coverage adds up the way it would on
            // the screen, so the picture shows exactly what drawing straight would have.
            Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
            Rlgl.SetBlendMode(BlendMode.CustomSeparate);
            // Rows from the top, as the layer's quad reads them.
            Draw(layer.List, ref layerStream, Ortho(b.X, b.Y, b.Width, b.Height, rowsFromTop: true), b.Height);
            Rlgl.SetBlendMode(BlendMode.Alpha);
            Raylib.EndTextureMode();
            gpu.Version = layer.Version;
        }
    }

    /// <summary>Draws a list into the current target (<paramref name="width"/> by
    /// <paramref name="height"/> pixels) with one upload.</summary>
    public void Submit(DrawList list, int width, int height)
        => Draw(list, ref frameStream, Ortho(0, 0, width, height, rowsFromTop: false), height);

    private void Draw(DrawList list, ref Stream stream, Matrix4x4 mvp, int targetHeight)
    {
        var verts = list.Vertices;
        var indices = list.Indices;
        if (verts.Length == 0 || indices.Length == 0) return;
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        Ensure(ref stream, verts.Length, indices.Length);
        fixed (DrawVertex* p = verts) Rlgl.UpdateVertexBuffer(stream.Vbo, p, verts.Length * sizeof(DrawVertex), 0);
        fixed (ushort* p = indices) Rlgl.UpdateVertexBufferElements(stream.Ebo, p, indices.Length * sizeof(ushort), 0);
        VerticesSent += verts.Length;

        uint shader = Rlgl.GetShaderIdDefault();
        if (mvpLocation < 0)
        {
            int* locs = Rlgl.GetShaderLocsDefault();
            mvpLocation = locs[(int)ShaderLocationIndex.MatrixMvp];
            colorLocation = locs[(int)ShaderLocationIndex.ColorDiffuse];
        }
        Rlgl.EnableShader(shader);
        Rlgl.SetUniformMatrix(mvpLocation, mvp);
        var white = Vector4.One;
        Rlgl.SetUniform(colorLocation, &white, (int)ShaderUniformDataType.Vec4, 1);
        Rlgl.EnableVertexArray(stream.Vao);
        Rlgl.ActiveTextureSlot(0);
        if (stream.Base != 0) PointAttributes(ref stream, 0);

        PixelRect? clip = null;
        bool premultiplied = false;
        var batches = list.Batches;
        for (int bi = 0; bi < batches.Count; bi++)
        {
            var batch = batches[bi];
            if (batch.Count == 0) continue;
            if (batch.Clip != clip)
            {
                clip = batch.Clip;
                if (clip is { } c)
                {
                    Rlgl.EnableScissorTest();
                    Rlgl.Scissor(c.X, targetHeight - (c.Y + c.Height), c.Width, c.Height);
                }
                else Rlgl.DisableScissorTest();
            }
            bool layer = batch.Layer is not null;
            if (layer != premultiplied)
            {
                premultiplied = layer;
                Rlgl.SetBlendMode(layer ? BlendMode.AlphaPremultiply : BlendMode.Alpha);
                // Changing the blend mode flushes raylib's own batch, which may bind its own state.
                Rlgl.EnableShader(shader);
                Rlgl.EnableVertexArray(stream.Vao);
                Rlgl.ActiveTextureSlot(0);
            }
            uint tex = batch.Layer is { } l ? LayerTexture(l)
                : batch.Texture is null ? Rlgl.GetTextureIdDefault() : Upload(batch.Texture);
            Rlgl.EnableTexture(tex);
            if (batch.VertexBase != stream.Base) PointAttributes(ref stream, batch.VertexBase);
            Rlgl.DrawVertexArrayElements(batch.Start, batch.Count, null);
            DrawCalls++;
        }
        if (premultiplied) Rlgl.SetBlendMode(BlendMode.Alpha);
        if (clip is not null) Rlgl.DisableScissorTest();
        Rlgl.DisableVertexArray();
        Rlgl.DisableTexture();
        Rlgl.DisableShader();
    }

    private uint LayerTexture(DrawLayer layer)
        => layers.TryGetValue(layer, out var g) && g.Target.Id != 0 ? g.Target.Texture.Id : Rlgl.GetTextureIdDefault();

    /// <summary>Target pixels (origin top left, y down) to the clip space of a target.</summary>
    private static Matrix4x4 Ortho(float x, float y, float w, float h, bool rowsFromTop)
    {
        float sy = rowsFromTop ? 2f / h : -2f / h;
        float ty = rowsFromTop ? -1f - y * sy : 1f - y * sy;
        float sx = 2f / w, tx = -1f - x * sx;
        return new Matrix4x4(
            sx, 0, 0, tx,
            0, sy, 0, ty,
            0, 0, 1, 0,
            0, 0, 0, 1);
    }

    private static void Ensure(ref Stream s, int vertices, int indices)
    {
        if (s.Vao == 0) s.Vao = Rlgl.LoadVertexArray();
        if (vertices > s.Capacity)
        {
            int capacity = Math.Max(vertices, Math.Max(16384, s.Capacity * 2));
            Rlgl.EnableVertexArray(s.Vao);
            if (s.Vbo != 0) Rlgl.UnloadVertexBuffer(s.Vbo);
            s.Vbo = Rlgl.LoadVertexBuffer(null, capacity * sizeof(DrawVertex), true);
            Rlgl.EnableVertexAttribute(PositionAttribute);
            Rlgl.EnableVertexAttribute(TexCoordAttribute);
            Rlgl.EnableVertexAttribute(ColorAttribute);
            s.Capacity = capacity;
            PointAttributes(ref s, 0);
            Rlgl.DisableVertexArray();
        }
        if (indices > s.IndexCapacity)
        {
            int capacity = Math.Max(indices, Math.Max(32768, s.IndexCapacity * 2));
            Rlgl.EnableVertexArray(s.Vao);
            if (s.Ebo != 0) Rlgl.UnloadVertexBuffer(s.Ebo);
            // Made while the vertex array is bound, so the array keeps it as its index buffer.
            s.Ebo = Rlgl.LoadVertexBufferElement(null, capacity * sizeof(ushort), true);
            s.IndexCapacity = capacity;
            Rlgl.DisableVertexArray();
        }
    }

    /// <summary>Points the vertex attributes (of the bound vertex array) at a base vertex: indices are
    /// 16 bits, so a list past 65536 vertices is drawn from more than one base.</summary>
    private static void PointAttributes(ref Stream s, int vertexBase)
    {
        int stride = sizeof(DrawVertex), at = vertexBase * stride;
        Rlgl.EnableVertexBuffer(s.Vbo);
        Rlgl.SetVertexAttribute(PositionAttribute, 2, GlFloat, false, stride, at);
        Rlgl.SetVertexAttribute(TexCoordAttribute, 2, GlFloat, false, stride, at + 8);
        Rlgl.SetVertexAttribute(ColorAttribute, 4, GlUnsignedByte, true, stride, at + 16);
        s.Base = vertexBase;
    }

    /// <summary>The old path: every vertex through raylib's immediate-mode calls.</summary>
    public void SubmitImmediate(DrawList list)
    {
        // Code-drawn shapes come in either winding; none of them may be culled as a back face.
        Rlgl.DisableBackfaceCulling();
        var verts = list.Vertices;
        var indices = list.Indices;
        PixelRect? clip = null;
        bool scissor = false;
        var batches = list.Batches;
        for (int bi = 0; bi < batches.Count; bi++)
        {
            var batch = batches[bi];
            if (batch.Clip != clip)
            {
                Rlgl.DrawRenderBatchActive();
                DrawCalls++;
                if (scissor) { Raylib.EndScissorMode(); scissor = false; }
                clip = batch.Clip;
                if (clip is { } c) { Raylib.BeginScissorMode(c.X, c.Y, c.Width, c.Height); scissor = true; }
            }
            uint tex = batch.Texture is null ? Rlgl.GetTextureIdDefault() : Upload(batch.Texture);
            int end = batch.Start + batch.Count;
            for (int start = batch.Start; start < end; start += ChunkVertices)
            {
                int n = Math.Min(ChunkVertices, end - start);
                Rlgl.CheckRenderBatchLimit(n / 3 * 4);
                Rlgl.SetTexture(tex);
                Rlgl.Begin(Quads);
                int vb = batch.VertexBase;
                for (int i = start; i < start + n; i += 3)
                {
                    Put(verts[vb + indices[i]]);
                    Put(verts[vb + indices[i + 1]]);
                    Put(verts[vb + indices[i + 2]]);
                    Put(verts[vb + indices[i + 2]]);
                }
                Rlgl.End();
                Rlgl.SetTexture(0);
                DrawCalls++;
            }
        }
        Rlgl.DrawRenderBatchActive();
        if (scissor) Raylib.EndScissorMode();
        VerticesSent += indices.Length;
    }

    private static void Put(in DrawVertex v)
    {
        uint c = v.Rgba;
        Rlgl.Color4ub((byte)c, (byte)(c >> 8), (byte)(c >> 16), (byte)(c >> 24));
        Rlgl.TexCoord2f(v.U, v.V);
        Rlgl.Vertex2f(v.X, v.Y);
    }

    private uint Upload(EngineTexture t)
    {
        if (uploaded.TryGetValue(t, out var g))
        {
            g.LastUsed = frame;
            if (g.Version == t.Version) return g.Texture.Id;
            fixed (byte* p = t.Pixels) Raylib.UpdateTexture(g.Texture, p);
            g.Version = t.Version;
            if (g.Texture.Mipmaps > 1) Raylib.GenTextureMipmaps(ref g.Texture);
            return g.Texture.Id;
        }
        Texture2D tex;
        fixed (byte* p = t.Pixels)
        {
            var img = new Image { Data = p, Width = t.Width, Height = t.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            tex = Raylib.LoadTextureFromImage(img);
        }
        // Texts are drawn at the size they were made for; art is often drawn smaller, so it gets
        // mipmaps, made a few frames later so that they do not hold up the first picture.
        bool text = t.Name.StartsWith("text:", StringComparison.Ordinal);
        Raylib.SetTextureFilter(tex, TextureFilter.Bilinear);
        if (!text) pendingMipmaps.Enqueue(t);
        Raylib.SetTextureWrap(tex, TextureWrap.Clamp);
        uploaded[t] = new Gpu { Texture = tex, Version = t.Version, LastUsed = frame };
        return tex.Id;
    }

    private void DropUnused()
    {
        List<EngineTexture>? old = null;
        foreach (var (t, g) in uploaded)
            if (frame - g.LastUsed > UnusedFrames) (old ??= new()).Add(t);
        if (old is not null)
            foreach (var t in old)
            {
                Raylib.UnloadTexture(uploaded[t].Texture);
                uploaded.Remove(t);
            }
        List<DrawLayer>? oldLayers = null;
        foreach (var (l, g) in layers)
            if (frame - g.LastUsed > UnusedFrames) (oldLayers ??= new()).Add(l);
        if (oldLayers is not null)
            foreach (var l in oldLayers)
            {
                if (layers[l].Target.Id != 0) Raylib.UnloadRenderTexture(layers[l].Target);
                layers.Remove(l);
            }
    }

    public void Dispose()
    {
        foreach (var g in uploaded.Values) Raylib.UnloadTexture(g.Texture);
        uploaded.Clear();
        foreach (var g in layers.Values) if (g.Target.Id != 0) Raylib.UnloadRenderTexture(g.Target);
        layers.Clear();
        foreach (var s in new[] { frameStream, layerStream })
        {
            if (s.Vbo != 0) Rlgl.UnloadVertexBuffer(s.Vbo);
            if (s.Ebo != 0) Rlgl.UnloadVertexBuffer(s.Ebo);
            if (s.Vao != 0) Rlgl.UnloadVertexArray(s.Vao);
        }
    }
}
