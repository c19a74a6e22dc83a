using Raylib_cs;
using ZembraNufo.Engine;
using EngineTexture = ZembraNufo.Engine.Texture;

namespace ZembraNufo.Engine.RaylibBackend;

/// <summary>Sends a frame's triangles to the GPU through raylib's batcher, and keeps the engine's
/// textures uploaded (again after they change; dropped when unused for a while).</summary>
internal sealed unsafe class RaylibDrawer : IDisposable
{
    // Triangles go to raylib's batcher as quads with the last corner doubled: raylib draws its own
    // shapes and textures as quads, and switching its batch to another mode would reset the texture.
    private const int Quads = 0x0007;
    private const int ChunkVertices = 3 * 900;
    private const long UnusedFrames = 600;

    private sealed class Gpu
    {
        public Texture2D Texture;
        public int Version;
        public long LastUsed;
    }

    private readonly Dictionary<EngineTexture, Gpu> uploaded = new(ReferenceEqualityComparer.Instance);
    private long frame;

    public int TextureCount => uploaded.Count;

    public void Submit(DrawList list, int targetHeight, bool toTexture)
    {
        frame++;
        // Code-drawn shapes come in either winding; none of them may be culled as a back face.
        Rlgl.DisableBackfaceCulling();
        var verts = list.Vertices;
        PixelRect? clip = null;
        bool scissor = false;
        foreach (var batch in list.Batches)
        {
            if (batch.Clip != clip)
            {
                Rlgl.DrawRenderBatchActive();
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
                for (int i = start; i < start + n; i += 3)
                {
                    Put(verts[i]);
                    Put(verts[i + 1]);
                    Put(verts[i + 2]);
                    Put(verts[i + 2]);
                }
                Rlgl.End();
                Rlgl.SetTexture(0);
            }
        }
        Rlgl.DrawRenderBatchActive();
        if (scissor) Raylib.EndScissorMode();
        if (frame % 120 == 0) DropUnused();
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
        // Texts are drawn at the size they were made for; art is often drawn smaller, so it gets mipmaps.
        bool text = t.Name.StartsWith("text:", StringComparison.Ordinal);
        if (!text)
        {
            Raylib.GenTextureMipmaps(ref tex);
            Raylib.SetTextureFilter(tex, TextureFilter.Trilinear);
        }
        else Raylib.SetTextureFilter(tex, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(tex, TextureWrap.Clamp);
        uploaded[t] = new Gpu { Texture = tex, Version = t.Version, LastUsed = frame };
        return tex.Id;
    }

    private void DropUnused()
    {
        List<EngineTexture>? old = null;
        foreach (var (t, g) in uploaded)
            if (frame - g.LastUsed > UnusedFrames) (old ??= new()).Add(t);
        if (old is null) return;
        foreach (var t in old)
        {
            Raylib.UnloadTexture(uploaded[t].Texture);
            uploaded.Remove(t);
        }
    }

    public void Dispose()
    {
        foreach (var g in uploaded.Values) Raylib.UnloadTexture(g.Texture);
        uploaded.Clear();
    }
}
