using System.Numerics;

namespace ZembraNufo.Engine;

public enum CameraClear { SolidColor, Depth, Nothing }

/// <summary>
/// A camera: orthographic (the HUD) or perspective (the rooms). It looks along its forward axis
/// (+z), with y up. Screen points are in design pixels, origin at the lower left; a screen point's
/// z is the distance in front of the camera.
/// </summary>
public sealed class Camera : Behaviour
{
    public bool Orthographic { get; set; } = true;
    /// <summary>Half the view's height in world units (orthographic).</summary>
    public float OrthographicSize { get; set; } = 5f;
    /// <summary>Vertical field of view in degrees (perspective).</summary>
    public float FieldOfView { get; set; } = 60f;
    public float NearClipPlane { get; set; } = 0.01f;
    public float FarClipPlane { get; set; } = 1000f;
    /// <summary>Cameras draw in increasing depth order.</summary>
    public float Depth { get; set; }
    /// <summary>Bit mask of the object layers this camera draws and casts against.</summary>
    public int CullingMask { get; set; } = ~0;
    public CameraClear ClearFlags { get; set; } = CameraClear.SolidColor;
    public Color BackgroundColor { get; set; } = new(0.19f, 0.3f, 0.47f);
    /// <summary>The part of the screen this camera draws into, in 0..1 of the screen.</summary>
    public RectF ViewportRect { get; set; } = new(0, 0, 1, 1);

    public float PixelWidth => Screen.Width * ViewportRect.Width;
    public float PixelHeight => Screen.Height * ViewportRect.Height;
    public float Aspect => PixelHeight <= 0 ? 1 : PixelWidth / PixelHeight;

    /// <summary>The enabled camera tagged "MainCamera", if any.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var c in World.Current.Registry.All<Camera>())
            {
                var cam = (Camera)c;
                if (cam.IsActiveAndEnabled && cam.GameObject.Tag == "MainCamera") return cam;
            }
            return null;
        }
    }

    /// <summary>Every enabled camera, in drawing order.</summary>
    public static Camera[] AllCameras
        => World.Current.Registry.All<Camera>().Cast<Camera>().Where(c => c.IsActiveAndEnabled)
            .OrderBy(c => c.Depth).ToArray();

    private static readonly List<Camera> drawingOrder = new();

    /// <summary><see cref="AllCameras"/> into a list that is reused each frame (equal depths keep
    /// their creation order).</summary>
    internal static List<Camera> CamerasInDrawingOrder()
    {
        drawingOrder.Clear();
        var all = World.Current.Registry.All<Camera>();
        for (int i = 0; i < all.Count; i++)
        {
            var cam = (Camera)all[i];
            if (!cam.IsActiveAndEnabled) continue;
            int at = drawingOrder.Count;
            while (at > 0 && drawingOrder[at - 1].Depth > cam.Depth) at--;
            drawingOrder.Insert(at, cam);
        }
        return drawingOrder;
    }

    private float HalfHeightAt(float depth) => Orthographic ? OrthographicSize : depth * MathF.Tan(FieldOfView * 0.5f * Mathf.Deg2Rad);

    /// <summary>World to the camera's own space (x right, y up, z forward), without scale.</summary>
    public Matrix4x4 WorldToCamera
    {
        get
        {
            var m = Matrix4x4.CreateFromQuaternion(Transform.Rotation) * Matrix4x4.CreateTranslation(Transform.Position);
            Matrix4x4.Invert(m, out var inv);
            return inv;
        }
    }

    /// <summary>A screen point (z: distance in front) to its point in the world.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var local = ScreenToLocal(screen, screen.Z);
        return Vector3.Transform(local, Transform.Rotation) + Transform.Position;
    }

    private Vector3 ScreenToLocal(Vector3 screen, float depth)
    {
        float nx = ((screen.X - ViewportRect.X * Screen.Width) / PixelWidth) * 2f - 1f;
        float ny = ((screen.Y - ViewportRect.Y * Screen.Height) / PixelHeight) * 2f - 1f;
        float hh = HalfHeightAt(depth);
        return new Vector3(nx * hh * Aspect, ny * hh, depth);
    }

    /// <summary>A world point to the screen; z is its distance in front of the camera.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var p = Vector3.Transform(world, WorldToCamera);
        float hh = HalfHeightAt(p.Z);
        if (hh == 0) hh = 1e-6f;
        float nx = p.X / (hh * Aspect), ny = p.Y / hh;
        return new Vector3((nx * 0.5f + 0.5f) * PixelWidth + ViewportRect.X * Screen.Width,
                           (ny * 0.5f + 0.5f) * PixelHeight + ViewportRect.Y * Screen.Height, p.Z);
    }

    /// <summary>
    /// The ray through a screen point, starting on the near plane. The point's z is ignored, as in
    /// the engines the game was designed on: a cast "from the pointer plus 4.71 forward" is the same
    /// ray as one from the pointer, so room objects a few tenths in front of the camera are hit.
    /// </summary>
    public Ray ScreenPointToRay(Vector3 screen)
    {
        var rot = Transform.Rotation;
        if (Orthographic)
        {
            var local = ScreenToLocal(screen, NearClipPlane);
            return new Ray(Vector3.Transform(local, rot) + Transform.Position, Vector3.Transform(Vector3.UnitZ, rot));
        }
        var through = ScreenToLocal(screen, 1f);
        var dir = Vector3.Normalize(through);
        var origin = dir * (NearClipPlane / dir.Z);
        return new Ray(Vector3.Transform(origin, rot) + Transform.Position, Vector3.Transform(dir, rot));
    }

    public Ray ViewportPointToRay(Vector3 viewport)
        => ScreenPointToRay(new Vector3(viewport.X * Screen.Width, viewport.Y * Screen.Height, viewport.Z));

    public Vector3 ViewportToWorldPoint(Vector3 viewport)
        => ScreenToWorldPoint(new Vector3(viewport.X * Screen.Width, viewport.Y * Screen.Height, viewport.Z));

    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var s = WorldToScreenPoint(world);
        return new Vector3(s.X / Screen.Width, s.Y / Screen.Height, s.Z);
    }
}
