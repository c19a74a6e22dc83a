using System.Numerics;

namespace ZembraNufo.Engine;

/// <summary>
/// A 2D shape on a game object, in the object's x-y plane: it follows the transform's position,
/// its rotation about z and its scale. It belongs to the nearest <see cref="Rigidbody2D"/> on its
/// object or a parent; with none it is static. A trigger reports overlaps and never pushes.
/// </summary>
public abstract class Collider2D : Behaviour
{
    private float bounciness;
    internal readonly PhysicsWorld2D physics;

    protected Collider2D() { physics = PhysicsWorld2D.For(World.Current); }

    /// <summary>A trigger reports enter, stay and exit and never pushes. As in the common engines,
    /// a pair is only reported when at least one side moves with a dynamic or kinematic body: two
    /// static colliders never meet, so scenery costs nothing.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The shape's centre in the object's local space.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>0 (no bounce, the default) to 1 (full bounce); of two touching colliders the
    /// larger value is used.</summary>
    public float Bounciness
    {
        get => bounciness;
        set => bounciness = float.IsFinite(value) ? Mathf.Clamp01(value) : 0f;
    }

    /// <summary>The body this collider moves with, or null for a static collider.</summary>
    public Rigidbody2D? AttachedRigidbody => GameObject.GetComponentInParent<Rigidbody2D>();

    /// <summary>The world-space bounding rectangle.</summary>
    public RectF Bounds
    {
        get
        {
            var s = WorldShape();
            return new RectF(s.Min.X, s.Min.Y, s.Max.X - s.Min.X, s.Max.Y - s.Min.Y);
        }
    }

    /// <summary>True when the world point lies inside (or on the edge of) this collider.</summary>
    public bool OverlapPoint(Vector2 point) => WorldShape().Contains(point);

    internal abstract Shape2D WorldShape();

    /// <summary>Taking part in physics and queries: on an active object, enabled, and not on a
    /// body that is switched off.</summary>
    internal bool Participates(out Rigidbody2D? body)
    {
        body = null;
        if (destroyed || !enabled || !enabledCalled || !gameObject.ActiveInHierarchy) return false;
        body = AttachedRigidbody;
        if (body is not null && !body.IsActive) return false;
        return true;
    }

    protected internal sealed override void OnDisable() => physics.ColliderDisabled(this);

    // ---- shared shape helpers ----

    /// <summary>The transform's world frame in the x-y plane: where the offset lands, the unit
    /// direction of local x, and the x and y scale.</summary>
    private protected void Frame(out Vector2 center, out Vector2 u, out float sx, out float sy)
    {
        var m = Transform.WorldMatrix;
        var ex = new Vector2(m.M11, m.M12);
        var ey = new Vector2(m.M21, m.M22);
        sx = ex.Length();
        sy = ey.Length();
        u = sx > 1e-9f ? ex / sx : sy > 1e-9f ? -Shape2D.Perp(ey / sy) : Vector2.UnitX;
        var c = Vector3.Transform(new Vector3(Offset, 0), m);
        center = new Vector2(c.X, c.Y);
    }

    private protected static float NonNegative(float v) => float.IsFinite(v) ? MathF.Abs(v) : 0f;
}

/// <summary>A rectangle of <see cref="Size"/> (before scale), optionally with rounded corners that
/// grow it by <see cref="EdgeRadius"/>.</summary>
public sealed class BoxCollider2D : Collider2D
{
    public Vector2 Size { get; set; } = Vector2.One;
    public float EdgeRadius { get; set; }

    internal override Shape2D WorldShape()
    {
        Frame(out var c, out var u, out float sx, out float sy);
        return Shape2D.Box(c, u, NonNegative(Size.X) / 2 * sx, NonNegative(Size.Y) / 2 * sy,
            NonNegative(EdgeRadius) * MathF.Max(sx, sy));
    }
}

/// <summary>A circle; its radius grows with the larger of the x and y scale.</summary>
public sealed class CircleCollider2D : Collider2D
{
    public float Radius { get; set; } = 0.5f;

    internal override Shape2D WorldShape()
    {
        Frame(out var c, out _, out float sx, out float sy);
        return Shape2D.Circle(c, NonNegative(Radius) * MathF.Max(sx, sy));
    }
}

public enum CapsuleDirection2D { Vertical, Horizontal }

/// <summary>A capsule filling <see cref="Size"/>: a vertical one has round ends at the top and
/// bottom and is as wide as Size.X; when the width exceeds the height it is a circle.</summary>
public sealed class CapsuleCollider2D : Collider2D
{
    public Vector2 Size { get; set; } = new(0.5f, 1f);
    public CapsuleDirection2D Direction { get; set; } = CapsuleDirection2D.Vertical;

    internal override Shape2D WorldShape()
    {
        Frame(out var c, out var u, out float sx, out float sy);
        var v = Shape2D.Perp(u);
        float across, along;
        Vector2 axis;
        if (Direction == CapsuleDirection2D.Vertical)
        {
            across = NonNegative(Size.X) / 2 * sx;
            along = NonNegative(Size.Y) / 2 * sy;
            axis = v;
        }
        else
        {
            across = NonNegative(Size.Y) / 2 * sy;
            along = NonNegative(Size.X) / 2 * sx;
            axis = u;
        }
        float half = MathF.Max(0, along - across);
        return Shape2D.Segment(c - axis * half, c + axis * half, across);
    }
}
