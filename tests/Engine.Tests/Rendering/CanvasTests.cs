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

    /// <summary>Every triangle of a fill faces the same way, and together they cover the outline
    /// once: a fold (an inset deeper than a corner's radius, two corners meeting in one point) turns
    /// some triangles over, and their double cover shows as seams in a translucent fill.</summary>
    [Theory]
    [InlineData(0, 1f)]
    [InlineData(0, -1f)]
    [InlineData(1, -1f)]
    [InlineData(2, 1f)]
    [InlineData(3, -1f)]
    [InlineData(4, -1f)]
    public void A_fill_never_folds_over_itself(int shape, float flip)
    {
        var list = new DrawList();
        var canvas = new MeshCanvas(list) { Matrix = Matrix3x2.CreateScale(50, 50 * flip) };
        var (r, radius) = shape switch
        {
            0 or 1 => (new RectF(0, 0, 8, 6), shape == 0 ? 0.5f : 0f), // a large panel's shadow: far softer than its corners
            2 => (new RectF(0, 0, 1.2f, 1.2f), 0.6f),                  // a round badge's shadow
            3 => (new RectF(0, 0, 4, 0.5f), 0.25f),                    // a pill: its ends meet its sides in one point
            _ => (new RectF(0, 0, 1, 1), 0.5f),                        // a circle made as a rounded rectangle
        };
        var color = Color.Black.WithAlpha(0.3f);
        if (shape < 3) canvas.FillSoftShadow(r, radius, 1.5f, color);
        else canvas.FillRoundedRect(r, radius, color);

        float positive = 0, negative = 0;
        var v = list.Vertices;
        foreach (var b in list.Batches)
            for (int i = b.Start; i + 2 < b.Start + b.Count; i += 3)
            {
                DrawVertex a = v[b.VertexBase + list.Indices[i]], p = v[b.VertexBase + list.Indices[i + 1]], c = v[b.VertexBase + list.Indices[i + 2]];
                float area = ((p.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (p.Y - a.Y)) / 2;
                if (area > 0) positive += area; else negative -= area;
            }
        Assert.True(MathF.Min(positive, negative) < 1e-3f, $"folded: {positive} px² one way, {negative} px² the other");
        // The covered area is the outline's grown by the outer fringe, once.
        float grow = shape < 3 ? MathF.Min(1.5f * 50, MathF.Min(r.Width, r.Height) * 50) / 2 : 0.5f;
        float w = r.Width * 50 + 2 * grow, h = r.Height * 50 + 2 * grow, rr = radius * 50 + grow;
        float expected = w * h - (4 - MathF.PI) * rr * rr;
        Assert.InRange(MathF.Max(positive, negative), expected * 0.98f, expected * 1.001f);
    }
}
