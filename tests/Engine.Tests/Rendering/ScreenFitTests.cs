using System.Numerics;
using ZembraNufo.Engine;

namespace ZembraNufo.Engine.Tests.Rendering;

public class ScreenFitTests
{
    [Theory]
    [InlineData(450, 800, 0.625f, 0f, 0f)]       // exactly 9:16
    [InlineData(1000, 800, 0.625f, 275f, 0f)]     // wide: bands left and right
    [InlineData(450, 1200, 0.625f, 0f, 200f)]     // tall: bands above and below
    [InlineData(1080, 2400, 1.5f, 0f, 240f)]      // a tall phone shape
    [InlineData(721, 1280, 1f, 0.5f, 0f)]         // odd pixel: the picture is centred on a half pixel
    public void The_picture_fits_whole_and_centred(int w, int h, float scale, float ox, float oy)
    {
        var fit = ScreenFit.For(w, h);
        Assert.Equal(scale, fit.Scale, 4);
        Assert.Equal(ox, fit.OffsetX, 3);
        Assert.Equal(oy, fit.OffsetY, 3);
        Assert.True(fit.PictureWidth <= w + 0.01f && fit.PictureHeight <= h + 0.01f);
        Assert.True(MathF.Abs(fit.PictureWidth - w) < 0.01f || MathF.Abs(fit.PictureHeight - h) < 0.01f);
    }

    [Theory]
    [InlineData(450, 800)]
    [InlineData(1000, 800)]
    [InlineData(450, 1200)]
    [InlineData(333, 333)]
    public void Window_points_map_to_design_points_and_back(int w, int h)
    {
        var fit = ScreenFit.For(w, h);
        // The picture's corners: the window's top left of the picture is the design's top left (0, 1280).
        Assert.Equal(new Vector2(0, Screen.DesignHeight), fit.WindowToDesign(new Vector2(fit.OffsetX, fit.OffsetY)));
        var bottomRight = fit.WindowToDesign(new Vector2(fit.OffsetX + fit.PictureWidth, fit.OffsetY + fit.PictureHeight));
        Assert.Equal(Screen.DesignWidth, bottomRight.X, 2);
        Assert.Equal(0, bottomRight.Y, 2);
        var p = new Vector2(123.5f, 456.25f);
        var back = fit.WindowToDesign(fit.DesignToWindow(p));
        Assert.Equal(p.X, back.X, 3);
        Assert.Equal(p.Y, back.Y, 3);
        // The matrix the drawing uses agrees with the point mapping.
        var viaMatrix = Vector2.Transform(p, fit.DesignToWindowMatrix);
        Assert.Equal(fit.DesignToWindow(p).X, viaMatrix.X, 3);
        Assert.Equal(fit.DesignToWindow(p).Y, viaMatrix.Y, 3);
    }

    [Fact]
    public void A_click_in_a_band_is_off_the_picture()
    {
        var fit = ScreenFit.For(1000, 800);
        Assert.False(fit.OnPicture(new Vector2(100, 400)));
        Assert.True(fit.OnPicture(new Vector2(500, 400)));
        Assert.True(fit.WindowToDesign(new Vector2(100, 400)).X < 0);
    }

    [Theory]
    [InlineData(450, 800)]
    [InlineData(1000, 800)]
    [InlineData(450, 1200)]
    [InlineData(1500, 700)]
    public void A_click_lands_on_the_object_drawn_under_it_at_any_window_size(int w, int h)
    {
        World.Create();
        var cam = new GameObject("HudCamera").AddComponent<Camera>();
        cam.OrthographicSize = 6.4f;
        cam.Transform.Position = new Vector3(0, 0, -10);
        var left = Button("Levo", new Vector3(-2, -4, 0));
        var right = Button("Desno", new Vector3(2, -4, 0));
        var fit = ScreenFit.For(w, h);

        foreach (var target in new[] { left, right })
        {
            // Where the drawing puts the object's centre in the window.
            var items = RenderTraversal.Collect(cam);
            var item = items.Single(i => i.Renderer.GameObject == target);
            var window = Vector2.Transform(Vector2.Transform(Vector2.Zero, item.LocalToScreen), fit.DesignToWindowMatrix);
            // A click there, mapped back as the window maps the mouse, hits that object.
            var design = fit.WindowToDesign(window);
            Assert.True(Physics3D.Raycast(cam.ScreenPointToRay(new Vector3(design, 0)), out var hit));
            Assert.Equal(target.Name, hit.GameObject.Name);
            // And a click just past the button's edge, towards the middle, misses it.
            var edge = fit.WindowToDesign(window + new Vector2((target == left ? 1 : -1) * 0.6f * 100 * fit.Scale, 0));
            Assert.False(Physics3D.Raycast(cam.ScreenPointToRay(new Vector3(edge, 0)), out _));
        }
    }

    private static GameObject Button(string name, Vector3 at)
    {
        var go = new GameObject(name);
        go.Transform.Position = at;
        go.AddComponent<ShapeRenderer>();
        go.AddComponent<BoxCollider>().Size = new Vector3(1, 1, 0.2f);
        return go;
    }
}
