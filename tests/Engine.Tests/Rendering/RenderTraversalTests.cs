using System.Numerics;
using ZembraNufo.Engine;

namespace ZembraNufo.Engine.Tests.Rendering;

public class RenderTraversalTests
{
    private static Camera OrthoCamera(int mask = ~0)
    {
        var cam = new GameObject("Cam").AddComponent<Camera>();
        cam.OrthographicSize = 6.4f;
        cam.Transform.Position = new Vector3(0, 0, -10);
        cam.CullingMask = mask;
        return cam;
    }

    private static ShapeRenderer Shape(string name, string layer, int order, float z, int objectLayer = 0)
    {
        var go = new GameObject(name) { Layer = objectLayer };
        go.Transform.Position = new Vector3(0, 0, z);
        var r = go.AddComponent<ShapeRenderer>();
        r.SortingLayerName = layer;
        r.SortingOrder = order;
        return r;
    }

    [Fact]
    public void Renderers_draw_by_sorting_layer_then_order_then_farther_first_then_creation()
    {
        World.Create();
        SortingLayers.Define("Room", "Pet", "Hud");
        var cam = OrthoCamera();
        Shape("hud", "Hud", -5, 5);
        Shape("petFront", "Pet", 0, 1);
        Shape("petBack", "Pet", 0, 3);
        Shape("petHigh", "Pet", 2, 9);
        Shape("room", "Room", 100, 0);
        Shape("unknownLayer", "NoSuchLayer", 0, 0);   // an unknown layer draws with "Default"
        Shape("twinA", "Pet", 1, 2);
        Shape("twinB", "Pet", 1, 2);

        var names = RenderTraversal.Collect(cam).Select(i => i.Renderer.Name).ToArray();
        Assert.Equal(new[] { "unknownLayer", "room", "petBack", "petFront", "twinA", "twinB", "petHigh", "hud" }, names);
    }

    [Fact]
    public void Only_enabled_renderers_of_active_objects_in_the_camera_mask_are_drawn()
    {
        World.Create();
        var cam = OrthoCamera(mask: 1 << 5);
        Shape("hud", "Default", 0, 0, objectLayer: 5);
        Shape("world", "Default", 0, 0, objectLayer: 0);
        Shape("off", "Default", 0, 0, objectLayer: 5).GameObject.SetActive(false);
        Shape("disabled", "Default", 0, 0, objectLayer: 5).Enabled = false;
        var parent = new GameObject("parent");
        Shape("child", "Default", 0, 0, objectLayer: 5).Transform.SetParent(parent.Transform);
        parent.SetActive(false);

        Assert.Equal(new[] { "hud" }, RenderTraversal.Collect(cam).Select(i => i.Renderer.Name).ToArray());
    }

    [Fact]
    public void A_perspective_camera_shrinks_farther_drawings_and_skips_those_behind_it()
    {
        World.Create();
        var cam = new GameObject("Main").AddComponent<Camera>();
        cam.Orthographic = false;
        cam.FieldOfView = 60;
        var near = Shape("near", "Default", 0, 1);
        var far = Shape("far", "Default", 0, 2);
        var behind = Shape("behind", "Default", 0, -1);
        far.Transform.Position = new Vector3(0.5f, 0, 2);

        var items = RenderTraversal.Collect(cam).ToDictionary(i => i.Renderer.Name);
        Assert.False(items.ContainsKey("behind"));
        float nearScale = items["near"].LocalToScreen.M11, farScale = items["far"].LocalToScreen.M11;
        Assert.Equal(2f, nearScale / farScale, 3);
        // A point half a unit right at depth 2 projects where the camera says it does.
        var expected = cam.WorldToScreenPoint(far.Transform.Position);
        var origin = Vector2.Transform(Vector2.Zero, items["far"].LocalToScreen);
        Assert.Equal(expected.X, origin.X, 2);
        Assert.Equal(expected.Y, origin.Y, 2);
        // Farther first.
        Assert.Equal(new[] { "far", "near" }, RenderTraversal.Collect(cam).Select(i => i.Renderer.Name).ToArray());
    }

    [Fact]
    public void Rotation_and_scale_of_the_object_reach_the_drawing()
    {
        World.Create();
        var cam = OrthoCamera();
        var r = Shape("turned", "Default", 0, 0);
        r.Transform.LocalScale = new Vector3(2, 2, 1);
        r.Transform.LocalRotation = Rot.Euler(0, 0, 90);
        var m = RenderTraversal.Collect(cam).Single().LocalToScreen;
        // One unit along local x goes up the screen, two units (200 design pixels) long.
        var p = Vector2.Transform(Vector2.UnitX, m) - Vector2.Transform(Vector2.Zero, m);
        Assert.Equal(0, p.X, 2);
        Assert.Equal(200, p.Y, 2);
    }

    [Fact]
    public void A_renderer_that_throws_is_skipped_and_the_rest_still_draw()
    {
        World.Create();
        var cam = OrthoCamera();
        Shape("bad", "Default", 0, 0).Shape = (_, _) => throw new InvalidOperationException("broken art");
        int drawn = 0;
        Shape("good", "Default", 1, 0).Shape = (c, _) => { drawn++; c.FillRect(new RectF(0, 0, 1, 1), Color.White); };
        var list = new DrawList();
        var fit = ScreenFit.For(450, 800);
        RenderTraversal.DrawWorld(new MeshCanvas(list), fit.DesignToWindowMatrix, fit.Picture);
        Assert.Equal(1, drawn);
        Assert.True(list.VertexCount > 6);
    }
}
