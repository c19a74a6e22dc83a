using System.Numerics;
using ZembraNufo.Engine;

namespace ZembraNufo.Engine.Tests.Rendering;

public class CanvasTests
{
    /// <summary>Total covered area of the opaque triangles, in target pixels.</summary>
    private static float SolidArea(DrawList list)
    {
        float area = 0;
        var all = list.Vertices;
        var idx = list.Indices;
        foreach (var batch in list.Batches)
            for (int i = batch.Start; i + 2 < batch.Start + batch.Count; i += 3)
            {
                DrawVertex a = all[batch.VertexBase + idx[i]], b = all[batch.VertexBase + idx[i + 1]], c = all[batch.VertexBase + idx[i + 2]];
                if (a.A < 255 || b.A < 255 || c.A < 255) continue;
                area += MathF.Abs((b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y)) / 2;
            }
        return area;
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(-1f)] // a mirrored transform (as the window's y flip) must not turn the fill inside out
    public void Fills_cover_their_shape_whatever_the_transform(float flip)
    {
        var list = new DrawList();
        var canvas = new MeshCanvas(list) { Matrix = Matrix3x2.CreateScale(100, 100 * flip) };
        canvas.FillEllipse(Vector2.Zero, new Vector2(1, 1), Color.White);
        Assert.InRange(SolidArea(list), MathF.PI * 100 * 100 * 0.97f, MathF.PI * 100 * 100 * 1.0f);
        list.Clear();
        canvas.FillRoundedRect(new RectF(0, 0, 2, 1), 0.3f, Color.White);
        float expected = 200 * 100 - (4 - MathF.PI) * 30 * 30;
        Assert.InRange(SolidArea(list), expected * 0.97f, expected * 1.0f);
    }

    [Fact]
    public void A_concave_polygon_fills_only_its_inside()
    {
        var list = new DrawList();
        var canvas = new MeshCanvas(list) { Matrix = Matrix3x2.CreateScale(10) };
        // An L shape of three unit squares (300 pixels, 80 of outline whose inner half pixel is the fading fringe).
        Vector2[] l = { new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2) };
        canvas.FillPolygon(l, Color.White);
        Assert.InRange(SolidArea(list), (300 - 40) * 0.98f, (300 - 40) * 1.02f);
    }

    [Fact]
    public void Textures_and_plain_fills_go_in_separate_batches_in_drawing_order()
    {
        var list = new DrawList();
        var canvas = new MeshCanvas(list) { Matrix = Matrix3x2.CreateScale(10) };
        var tex = new Texture(2, 2);
        canvas.FillRect(new RectF(0, 0, 1, 1), Color.White);
        canvas.DrawTexture(tex, new RectF(0, 0, 1, 1), Color.White);
        canvas.DrawTexture(tex, new RectF(1, 0, 1, 1), Color.White);
        canvas.FillRect(new RectF(0, 0, 1, 1), Color.White);
        Assert.Equal(new Texture?[] { null, tex, null }, list.Batches.Select(b => b.Texture).ToArray());
        Assert.Equal(12, list.Batches[1].Count);
    }

    [Fact]
    public void A_list_past_what_16_bit_indices_reach_starts_a_new_base_and_keeps_every_triangle()
    {
        var list = new DrawList();
        var canvas = new MeshCanvas(list) { Matrix = Matrix3x2.CreateScale(100) };
        for (int i = 0; i < 800; i++) canvas.FillEllipse(new Vector2(i % 10, i / 10), new Vector2(1.5f), Color.White);
        Assert.True(list.VertexCount > DrawList.MaxVerticesPerBase);
        Assert.True(list.Batches.Count > 1);
        foreach (var b in list.Batches)
            for (int i = b.Start; i < b.Start + b.Count; i++)
                Assert.InRange(b.VertexBase + list.Indices[i], b.VertexBase, list.VertexCount - 1);
        // Every ellipse fills its area, the ones across the base change too.
        float one = MathF.PI * 150 * 150;
        Assert.InRange(SolidArea(list), 800 * one * 0.97f, 800 * one * 1.0f);
    }
}
