using System.Numerics;

namespace ZembraNufo.Engine;

/// <summary>A 3D collider that rays hit.</summary>
public abstract class Collider : Behaviour
{
    public bool IsTrigger { get; set; }

    /// <summary>Distance along the ray to this collider, or null when missed.</summary>
    internal abstract float? Intersect(in Ray ray);
}

/// <summary>An oriented box in the object's local space (centre and full size before scale).
/// A size of 0 on an axis makes a flat panel, which rays still hit.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set; }
    public Vector3 Size { get; set; } = Vector3.One;

    internal override float? Intersect(in Ray ray)
    {
        var world = Transform.WorldMatrix;
        if (!Matrix4x4.Invert(world, out var inv)) return null;
        var o = Vector3.Transform(ray.Origin, inv);
        var d = Vector3.TransformNormal(ray.Direction, inv);
        var min = Center - Size / 2;
        var max = Center + Size / 2;
        float tmin = float.NegativeInfinity, tmax = float.PositiveInfinity;
        for (int axis = 0; axis < 3; axis++)
        {
            float oa = axis == 0 ? o.X : axis == 1 ? o.Y : o.Z;
            float da = axis == 0 ? d.X : axis == 1 ? d.Y : d.Z;
            float lo = axis == 0 ? min.X : axis == 1 ? min.Y : min.Z;
            float hi = axis == 0 ? max.X : axis == 1 ? max.Y : max.Z;
            if (MathF.Abs(da) < 1e-12f)
            {
                if (oa < lo || oa > hi) return null;
                continue;
            }
            float t1 = (lo - oa) / da, t2 = (hi - oa) / da;
            if (t1 > t2) (t1, t2) = (t2, t1);
            tmin = MathF.Max(tmin, t1);
            tmax = MathF.Min(tmax, t2);
            if (tmin > tmax) return null;
        }
        if (tmax < 0) return null;
        float tLocal = tmin >= 0 ? tmin : 0; // an origin inside the box hits at once
        var hitWorld = Vector3.Transform(o + d * tLocal, world);
        return Vector3.Distance(ray.Origin, hitWorld);
    }
}

/// <summary>What a ray hit.</summary>
public struct RaycastHit
{
    public Collider Collider;
    public Vector3 Point;
    public float Distance;
    public readonly Transform Transform => Collider.Transform;
    public readonly GameObject GameObject => Collider.GameObject;
}

/// <summary>3D ray casts against the colliders of active objects; the nearest hit wins.</summary>
public static class Physics3D
{
    public const int AllLayers = ~0;

    public static bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers)
    {
        hit = default;
        float best = float.PositiveInfinity;
        Collider? bestCollider = null;
        var dir = ray.Direction.LengthSquared() > 0 ? Vector3.Normalize(ray.Direction) : Vector3.UnitZ;
        var r = new Ray(ray.Origin, dir);
        foreach (var c in World.Current.Registry.All<Collider>())
        {
            var col = (Collider)c;
            if (!col.IsActiveAndEnabled || (layerMask & (1 << col.GameObject.Layer)) == 0) continue;
            var t = col.Intersect(r);
            if (t is null || t.Value > maxDistance || t.Value >= best) continue;
            best = t.Value;
            bestCollider = col;
        }
        if (bestCollider is null) return false;
        hit = new RaycastHit { Collider = bestCollider, Distance = best, Point = r.GetPoint(best) };
        return true;
    }

    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers)
        => Raycast(new Ray(origin, direction), out hit, maxDistance, layerMask);
}
