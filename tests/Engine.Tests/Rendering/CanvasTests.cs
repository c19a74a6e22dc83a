using System.Numerics;
using ZembraNufo.Engine;

namespace ZembraNufo.Engine.Tests.Rendering;

public class CanvasTests
{
    /// <summary>Total covered area of the opaque triangles, in target pixels.</summary>
    private static float SolidArea(DrawList list)
    {
        float area = 0;
        var v = list.Vertices;
        for (int i = 0; i + 2 < v.Length; i += 3)
        {
            if (v[i].A < 255 || v[i + 1].A < 255 || v[i + 2].A < 255) continue;
            area += MathF.Abs((v[i + 1].X - v[i].X) * (v[i + 2].Y - v[i].Y) - (v[i + 2].X - v[i].X) * (v[i + 1].Y - v[i].Y)) / 2;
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
}
