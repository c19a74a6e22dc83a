/*
 * Checks which renderers are drawn, in what order, with what transform, and when cached drawings
 * are reused. Tests of order, culling and projection call RenderTraversal.Collect and inspect the
 * items it returns. Tests of real drawing go through DrawWorld, with delegates that count their
 * calls and a draw list whose batches show what came from a layer. Neighbouring renderers marked
 * Still form a run that shares one layer, and a run needs one unchanged frame before it is cached,
 * so those tests draw several frames on the same canvas.
 */
using System.Numerics;
using ZembraNufo.Engine;

namespace ZembraNufo.Engine.Tests.Rendering;

public class RenderTraversalTests
{
    /// <summary>
    /// An orthographic size of 6.4 is half the view's height, so 12.8 units fill it: 62.5 pixels a
    /// unit in an 800 pixel high window. Standing at z = -10 keeps the shapes used with it, at z
    /// from 0 to 9, in front.
    /// </summary>
    private static Camera OrthoCamera(int mask = ~0)
    {
        var cam = new GameObject("Cam").AddComponent<Camera>();
        cam.OrthographicSize = 6.4f;
        cam.Transform.Position = new Vector3(0, 0, -10);
        cam.CullingMask = mask;
        return cam;
    }

    /// <summary>
    /// Two kinds of layer meet here: the named sorting layer decides drawing order, while
    /// objectLayer is the number tested against the camera's culling mask. A larger z is farther
    /// from the camera.
    /// </summary>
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
        // The orders work against the layers on purpose: -5 in "Hud" must still come after 100 in
        // "Room".
        Shape("hud", "Hud", -5, 5);
        Shape("petFront", "Pet", 0, 1);
        Shape("petBack", "Pet", 0, 3);
        // The farthest of the pets, but its higher order outranks depth and puts it last within
        // the layer.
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
        // Only bit 5 is set, so objects on layer 5 pass and the one on layer 0 is dropped.
        var cam = OrthoCamera(mask: 1 << 5);
        Shape("hud", "Default", 0, 0, objectLayer: 5);
        Shape("world", "Default", 0, 0, objectLayer: 0);
        Shape("off", "Default", 0, 0, objectLayer: 5).GameObject.SetActive(false);
        Shape("disabled", "Default", 0, 0, objectLayer: 5).Enabled = false;
        var parent = new GameObject("parent");
        // The child's own active flag stays on; it is the inactive parent that must keep it from
        // being drawn.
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
        // Depths 1 and 2 in front of the camera: size falls with distance, so the nearer scale is
        // twice the farther one.
        Assert.Equal(2f, nearScale / farScale, 3);
        // A point half a unit right at depth 2 projects where the camera says it does.
        var expected = cam.WorldToScreenPoint(far.Transform.Position);
        // The drawing's local origin, sent through its matrix, must land where the camera projects
        // the object's position.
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
        // Its order of 0 puts it before the good one at 1, so the exception is thrown while there
        // is still something left to draw.
        Shape("bad", "Default", 0, 0).Shape = (_, _) => throw new InvalidOperationException("broken art");
        int drawn = 0;
        Shape("good", "Default", 1, 0).Shape = (c, _) => { drawn++; c.FillRect(new RectF(0, 0, 1, 1), Color.White); };
        var list = new DrawList();
        var fit = ScreenFit.For(450, 800);
        RenderTraversal.DrawWorld(new MeshCanvas(list), fit.DesignToWindowMatrix, fit.Picture);
        Assert.Equal(1, drawn);
        Assert.True(list.VertexCount > 6);
    }

    /// <summary>Draws one frame of the world into a fresh list, as the window does.</summary>
    private static DrawList Frame(MeshCanvas canvas)
    {
        // The list belongs to the canvas and is emptied here, so an earlier result of Frame shows
        // the newest frame after the next call. Inspect a result before drawing again.
        canvas.List.Clear();
        var fit = ScreenFit.For(450, 800);
        RenderTraversal.DrawWorld(canvas, fit.DesignToWindowMatrix, fit.Picture);
        return canvas.List;
    }

    [Fact]
    public void Still_renderers_are_drawn_once_into_a_layer_and_again_only_when_they_change()
    {
        World.Create();
        OrthoCamera();
        int backDrawn = 0, frontDrawn = 0, petDrawn = 0;
        var back = Shape("back", "Default", 0, 0);
        // Both still shapes count their calls, so a reused layer shows up as a count that stops
        // growing.
        back.Still = true;
        back.Shape = (c, tint) => { backDrawn++; c.FillRect(new RectF(-1, -1, 2, 2), Color.Blue * tint); };
        var front = Shape("front", "Default", 1, 0);
        front.Still = true;
        front.Shape = (c, tint) => { frontDrawn++; c.FillEllipse(Vector2.Zero, new Vector2(0.5f), Color.White * tint); };
        var pet = Shape("pet", "Default", 2, 0);
        pet.Shape = (c, _) => { petDrawn++; c.FillEllipse(Vector2.Zero, new Vector2(0.2f), Color.Red); };
        var canvas = new MeshCanvas(new DrawList());

        var first = Frame(canvas);      // just shown: drawn directly
        Assert.DoesNotContain(first.Batches, b => b.Layer is not null);
        var second = Frame(canvas);     // still since the last frame: drawn into the layer
        var layer = Assert.Single(second.Batches, b => b.Layer is not null).Layer!;
        int version = layer.Version;
        for (int i = 0; i < 5; i++) Frame(canvas);
        // The still pair is drawn once directly and once into the layer, then not at all in the
        // five further frames; the pet is drawn in all seven.
        Assert.Equal((2, 2, 7), (backDrawn, frontDrawn, petDrawn));
        Assert.Equal(version, layer.Version);
        // The layer holds both still drawings, cut to whole pixels around them; the frame only its quad and the pet.
        Assert.True(layer.List.VertexCount > 12);
        // The square spans 225 ± 62.5 across and 400 ± 62.5 down. Half a pixel of fringe takes
        // that to 162–288 and 337–463, which is 126 each way.
        Assert.Equal(new PixelRect(162, 337, 126, 126), layer.Bounds); // two units of 62.5 pixels and the fringe

        // Moving, recolouring or repainting one of them draws the run again (directly while it changes).
        int before = backDrawn;
        // Only the front one moves, but it shares a run with the back one, so both are drawn
        // again: directly in the first frame, into the layer in the second, and from the layer in
        // the third.
        front.Transform.Position = new Vector3(0.1f, 0, 0);
        Frame(canvas); Frame(canvas); Frame(canvas);
        Assert.Equal(before + 2, backDrawn);
        Assert.Equal(version + 1, layer.Version);
        front.Color = Color.Gray;
        Frame(canvas); Frame(canvas);
        back.Repaint();
        Frame(canvas); Frame(canvas);
        // The move, the new colour and the repaint cost two drawings each, which makes six.
        Assert.Equal(before + 6, backDrawn);

        // With the cache off everything is drawn each frame.
        RenderTraversal.CacheStillLayers = false;
        // The switch is static, so finally restores it even when an assertion fails; otherwise
        // later tests would run without the cache.
        try
        {
            var list = Frame(canvas);
            Assert.DoesNotContain(list.Batches, b => b.Layer is not null);
            Assert.Equal(before + 7, backDrawn);
        }
        finally { RenderTraversal.CacheStillLayers = true; }
    }

    [Fact]
    public void A_still_run_is_cut_by_a_drawing_that_moves_between_them()
    {
        World.Create();
        OrthoCamera();
        var names = new[] { "a", "b", "moving", "c" };
        for (int i = 0; i < names.Length; i++)
        {
            var r = Shape(names[i], "Default", i, 0);
            // The one called "moving" never changes place; having Still off is enough to split the
            // run.
            r.Still = names[i] != "moving";
            r.Shape = (c, _) => c.FillRect(new RectF(0, 0, 1, 1), Color.White);
        }
        var canvas = new MeshCanvas(new DrawList());
        // The first frame draws directly, so layers can only be seen in the second.
        Frame(canvas);
        var list = Frame(canvas);
        // After the camera's clear: a and b share a layer, then the moving one, then c's own layer.
        Assert.Equal(new[] { false, true, false, true }, list.Batches.Select(b => b.Layer is not null).ToArray());
    }

    [Fact]
    public void Texts_and_texture_sprites_are_still_until_their_look_changes()
    {
        // No camera or frame is needed, as the test reads only the Still flags and compares look
        // stamps.
        World.Create();
        var text = new GameObject("t").AddComponent<TextRenderer>();
        var sprite = new GameObject("s").AddComponent<SpriteRenderer>();
        var drawn = new GameObject("d").AddComponent<SpriteRenderer>();
        var tex = new Texture(2, 2);
        sprite.Sprite = new Sprite(tex, Vector2.One);
        drawn.Sprite = new Sprite("art", Vector2.One, (_, _, _) => { });
        Assert.True(text.Still);
        Assert.True(sprite.Still);
        Assert.False(drawn.Still);   // a drawing in code may animate

        var stamp = sprite.LookStamp;
        // The sprite itself is untouched; a change in the texture it shows must reach its stamp,
        // or a cached layer would keep the old picture.
        tex.MarkChanged();
        Assert.NotEqual(stamp, sprite.LookStamp);
        stamp = text.LookStamp;
        text.Text = "";               // the same text: no repaint
        Assert.Equal(stamp, text.LookStamp);
        text.Text = "100";
        Assert.NotEqual(stamp, text.LookStamp);
    }
}
