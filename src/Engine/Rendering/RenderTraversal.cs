using System.Numerics;

namespace ZembraNufo.Engine;

/// <summary>A renderer as one camera sees it: where its local units land on the screen and how far it is.</summary>
public readonly record struct RenderItem(Renderer Renderer, Matrix3x2 LocalToScreen, float Depth, int SortingLayer, int SortingOrder, int Sequence);

/// <summary>
/// What each camera draws, in order: the enabled renderers of active objects whose layer is in the
/// camera's culling mask, sorted by sorting layer, then order in layer, then depth (farther first),
/// then creation. Flat drawings at 3D positions are projected through the camera: a perspective
/// camera scales them by their distance at their origin; they always face the viewer.
/// </summary>
public static class RenderTraversal
{
    private static readonly List<RenderItem> items = new();
    private static readonly Comparison<RenderItem> order = Compare;

    /// <summary>The renderers one camera draws this frame, in drawing order. The list is reused.</summary>
    public static IReadOnlyList<RenderItem> Collect(Camera camera)
    {
        items.Clear();
        var all = World.Current.Registry.All<Renderer>();
        var toCam = camera.WorldToCamera;
        for (int i = 0; i < all.Count; i++)
        {
            var r = (Renderer)all[i];
            if (!r.IsActiveAndEnabled) continue;
            if ((camera.CullingMask & (1 << r.GameObject.Layer)) == 0) continue;
            if (!Project(camera, toCam, r.Transform.WorldMatrix, out var local, out float depth)) continue;
            items.Add(new RenderItem(r, local, depth, SortingLayers.IndexOf(r.SortingLayerName), r.SortingOrder, i));
        }
        items.Sort(order);
        return items;
    }

    private static int Compare(RenderItem a, RenderItem b)
    {
        int c = a.SortingLayer.CompareTo(b.SortingLayer);
        if (c != 0) return c;
        c = a.SortingOrder.CompareTo(b.SortingOrder);
        if (c != 0) return c;
        c = b.Depth.CompareTo(a.Depth);
        if (c != 0) return c;
        return a.Sequence.CompareTo(b.Sequence);
    }

    /// <summary>
    /// The map from an object's local x, y (z = 0) to design pixels for a camera, and the depth of
    /// its origin in front of the camera. False when the origin is behind the camera or past its
    /// clip planes.
    /// </summary>
    public static bool Project(Camera camera, Matrix4x4 worldToCamera, Matrix4x4 world, out Matrix3x2 localToScreen, out float depth)
    {
        var origin = world.Translation;
        var camPoint = Vector3.Transform(origin, worldToCamera);
        depth = camPoint.Z;
        localToScreen = default;
        if (!camera.Orthographic && (depth < camera.NearClipPlane || depth > camera.FarClipPlane)) return false;
        var ax = new Vector3(world.M11, world.M12, world.M13);
        var ay = new Vector3(world.M21, world.M22, world.M23);
        var s0 = camera.WorldToScreenPoint(origin);
        Vector2 dx, dy;
        if (camera.Orthographic)
        {
            var sx = camera.WorldToScreenPoint(origin + ax);
            var sy = camera.WorldToScreenPoint(origin + ay);
            dx = new Vector2(sx.X - s0.X, sx.Y - s0.Y);
            dy = new Vector2(sy.X - s0.X, sy.Y - s0.Y);
        }
        else
        {
            // The projection's slope at the origin: the drawing is scaled by its distance but not skewed.
            float e = MathF.Max(1e-4f, depth * 1e-3f);
            var sx = camera.WorldToScreenPoint(origin + SafeDir(ax) * e);
            var sy = camera.WorldToScreenPoint(origin + SafeDir(ay) * e);
            dx = new Vector2(sx.X - s0.X, sx.Y - s0.Y) * (ax.Length() / e);
            dy = new Vector2(sy.X - s0.X, sy.Y - s0.Y) * (ay.Length() / e);
        }
        localToScreen = new Matrix3x2(dx.X, dx.Y, dy.X, dy.Y, s0.X, s0.Y);
        return true;
    }

    private static Vector3 SafeDir(Vector3 v) => v.LengthSquared() < 1e-12f ? Vector3.Zero : Vector3.Normalize(v);

    /// <summary>Whether runs of still renderers are shown from cached layers (off: everything is
    /// drawn again each frame, the way to compare the two).</summary>
    public static bool CacheStillLayers { get; set; } = true;

    /// <summary>The layers shown last frame and how many renderers they held, for measuring.</summary>
    public static int LayersShown { get; private set; }
    /// <summary>Layers drawn again last frame (their still renderers moved or changed).</summary>
    public static int LayersRedrawn { get; private set; }

    private static readonly List<StillRun> runs = new();
    private static int runsUsed;

    /// <summary>
    /// Draws the world into a canvas: each camera in depth order clears its viewport as its clear
    /// flags say, then draws its renderers. <paramref name="designToTarget"/> maps design pixels to
    /// the target's pixels. A renderer that throws is skipped (and reported once). Neighbouring
    /// still renderers are shown from a cached layer once they have kept still for a frame.
    /// </summary>
    public static void DrawWorld(MeshCanvas canvas, Matrix3x2 designToTarget, PixelRect picture)
    {
        runsUsed = 0;
        LayersShown = LayersRedrawn = 0;
        var cameras = Camera.CamerasInDrawingOrder();
        for (int ci = 0; ci < cameras.Count; ci++)
        {
            var cam = cameras[ci];
            var vp = cam.ViewportRect;
            var a = Vector2.Transform(new Vector2(vp.X * Screen.Width, vp.Y * Screen.Height), designToTarget);
            var b = Vector2.Transform(new Vector2(vp.XMax * Screen.Width, vp.YMax * Screen.Height), designToTarget);
            int x0 = (int)MathF.Round(MathF.Min(a.X, b.X)), x1 = (int)MathF.Round(MathF.Max(a.X, b.X));
            int y0 = (int)MathF.Round(MathF.Min(a.Y, b.Y)), y1 = (int)MathF.Round(MathF.Max(a.Y, b.Y));
            x0 = Math.Max(x0, picture.X); y0 = Math.Max(y0, picture.Y);
            x1 = Math.Min(x1, picture.X + picture.Width); y1 = Math.Min(y1, picture.Y + picture.Height);
            if (x1 <= x0 || y1 <= y0) continue;
            var clip = new PixelRect(x0, y0, x1 - x0, y1 - y0);
            canvas.SetClip(clip);
            if (cam.ClearFlags == CameraClear.SolidColor)
            {
                canvas.Matrix = Matrix3x2.Identity;
                canvas.FillRect(new RectF(x0 - 1, y0 - 1, x1 - x0 + 2, y1 - y0 + 2), cam.BackgroundColor.WithAlpha(1));
            }
            var list = Collect(cam);
            for (int i = 0; i < list.Count;)
            {
                if (!CacheStillLayers || !list[i].Renderer.Still) { DrawItem(canvas, list[i], designToTarget); i++; continue; }
                int end = i + 1;
                while (end < list.Count && list[end].Renderer.Still) end++;
                if (runsUsed == runs.Count) runs.Add(new StillRun());
                runs[runsUsed++].Show(canvas, list, i, end, designToTarget, clip);
                i = end;
            }
        }
        canvas.SetClip(null);
        // Runs not shown this frame let go of their renderers (a scene's objects must not be held).
        for (int k = runsUsed; k < runs.Count; k++) runs[k].Forget();
    }

    private static void DrawItem(MeshCanvas canvas, in RenderItem item, Matrix3x2 designToTarget)
    {
        canvas.Matrix = item.LocalToScreen * designToTarget;
        try { item.Renderer.Draw(canvas); }
        catch (Exception ex)
        {
            if (failed.Add(item.Renderer)) Debug.LogError($"Drawing {item.Renderer.GetType().Name} on '{item.Renderer.Name}' failed: {ex.Message}");
        }
    }

    private static readonly HashSet<Renderer> failed = new(ReferenceEqualityComparer.Instance);

    /// <summary>
    /// A run of still renderers and the layer that shows them. It remembers each renderer's place,
    /// colour and look; a run that changed is drawn directly that frame (so something sliding in
    /// costs no layer each frame), and one that kept still since the last frame is drawn into its
    /// layer once and shown from it.
    /// </summary>
    private sealed class StillRun
    {
        private struct Entry
        {
            public Renderer Renderer;
            public Matrix3x2 Matrix;
            public Color Color;
            public long Look;
        }

        private readonly DrawLayer layer = new();
        private Entry[] entries = new Entry[16];
        private int count;
        private PixelRect clip;
        private bool cached, hasPicture;

        public void Show(MeshCanvas canvas, IReadOnlyList<RenderItem> list, int start, int end, Matrix3x2 designToTarget, PixelRect clipRect)
        {
            bool same = Remember(list, start, end, designToTarget, clipRect);
            if (!same) cached = false;
            if (!cached && same)
            {
                // Still since the last frame: draw it once into the layer.
                var frameList = canvas.List;
                layer.List.Clear();
                canvas.List = layer.List;
                for (int i = start; i < end; i++) DrawItem(canvas, list[i], designToTarget);
                canvas.List = frameList;
                hasPicture = layer.FitBounds(clipRect);
                layer.Version++;
                cached = true;
                LayersRedrawn++;
            }
            if (cached)
            {
                if (hasPicture) { canvas.List.AddLayer(layer); LayersShown++; }
                return;
            }
            for (int i = start; i < end; i++) DrawItem(canvas, list[i], designToTarget);
        }

        public void Forget()
        {
            if (count == 0) return;
            Array.Clear(entries, 0, count);
            count = 0;
            cached = false;
        }

        /// <summary>Stores the run as it is now; true when that is what was stored before.</summary>
        private bool Remember(IReadOnlyList<RenderItem> list, int start, int end, Matrix3x2 designToTarget, PixelRect clipRect)
        {
            int n = end - start;
            bool same = n == count && clipRect == clip;
            if (entries.Length < n) { Array.Resize(ref entries, Math.Max(n, entries.Length * 2)); }
            for (int k = 0; k < n; k++)
            {
                var item = list[start + k];
                var r = item.Renderer;
                var m = item.LocalToScreen * designToTarget;
                ref var e = ref entries[k];
                long look = r.LookStamp;
                if (same && (e.Renderer != r || e.Matrix != m || e.Color != r.Color || e.Look != look)) same = false;
                e.Renderer = r; e.Matrix = m; e.Color = r.Color; e.Look = look;
            }
            for (int k = n; k < count; k++) entries[k] = default;
            count = n;
            clip = clipRect;
            return same;
        }
    }
}
