using System.Numerics;

namespace ZembraNufo.Engine;

/// <summary>
/// Settings and queries of the current world's 2D physics. The settings belong to the world, so
/// a fresh world starts again from the defaults. Queries see enabled colliders on active objects
/// (triggers too, unless <see cref="QueriesHitTriggers"/> is off) at their transforms' current
/// places, and skip the colliders of bodies that are not simulated.
/// </summary>
public static class Physics2D
{
    public const int AllLayers = ~0;

    private static PhysicsWorld2D Current => PhysicsWorld2D.For(World.Current);

    /// <summary>World gravity in units per second squared; (0, -9.81) in a fresh world.</summary>
    public static Vector2 Gravity
    {
        get => Current.Gravity;
        set { if (float.IsFinite(value.X) && float.IsFinite(value.Y)) Current.Gravity = value; }
    }

    public static bool QueriesHitTriggers
    {
        get => Current.QueriesHitTriggers;
        set => Current.QueriesHitTriggers = value;
    }

    /// <summary>Stops (or restarts) contacts and triggers between colliders on two layers. Queries
    /// are not affected; they take a layer mask of their own.</summary>
    public static void IgnoreLayerCollision(int layer1, int layer2, bool ignore = true)
    {
        if ((uint)layer1 > 31 || (uint)layer2 > 31) return;
        var masks = Current.LayerCollisions;
        if (ignore) { masks[layer1] &= ~(1 << layer2); masks[layer2] &= ~(1 << layer1); }
        else { masks[layer1] |= 1 << layer2; masks[layer2] |= 1 << layer1; }
    }

    public static bool GetIgnoreLayerCollision(int layer1, int layer2)
        => (uint)layer1 <= 31 && (uint)layer2 <= 31 && (Current.LayerCollisions[layer1] & (1 << layer2)) == 0;

    /// <summary>The first collider (in creation order) that contains the point, or null.</summary>
    public static Collider2D? OverlapPoint(Vector2 point, int layerMask = AllLayers)
    {
        var all = OverlapPointAll(point, layerMask);
        return all.Length > 0 ? all[0] : null;
    }

    public static Collider2D[] OverlapPointAll(Vector2 point, int layerMask = AllLayers)
    {
        var list = new List<Collider2D>();
        Current.OverlapPoint(point, layerMask, list);
        return list.ToArray();
    }

    /// <summary>The first collider (in creation order) that touches the circle, or null.</summary>
    public static Collider2D? OverlapCircle(Vector2 center, float radius, int layerMask = AllLayers)
    {
        var all = OverlapCircleAll(center, radius, layerMask);
        return all.Length > 0 ? all[0] : null;
    }

    public static Collider2D[] OverlapCircleAll(Vector2 center, float radius, int layerMask = AllLayers)
    {
        var list = new List<Collider2D>();
        Current.OverlapCircle(center, radius, layerMask, list);
        return list.ToArray();
    }

    /// <summary>The nearest collider along the ray within the distance; a ray that starts inside a
    /// collider hits it at distance 0. The result is false (no collider) when nothing is hit.</summary>
    public static RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = AllLayers)
        => Current.Raycast(origin, direction, distance, layerMask);
}

/// <summary>What a 2D ray hit; converts to false when it hit nothing.</summary>
public readonly struct RaycastHit2D
{
    internal RaycastHit2D(Collider2D collider, Vector2 point, Vector2 normal, float distance, float fraction)
    {
        Collider = collider;
        Point = point;
        Normal = normal;
        Distance = distance;
        Fraction = fraction;
    }

    public Collider2D? Collider { get; }
    public Vector2 Point { get; }
    /// <summary>The surface normal at the hit, facing the ray's origin side.</summary>
    public Vector2 Normal { get; }
    public float Distance { get; }
    /// <summary>Distance as a fraction of the ray's length (0 for an endless ray).</summary>
    public float Fraction { get; }
    public Transform? Transform => Collider?.Transform;
    public Rigidbody2D? Rigidbody => Collider?.AttachedRigidbody;

    public static implicit operator bool(RaycastHit2D hit) => hit.Collider is not null;
}

/// <summary>A point where two colliders touch, seen from one of them.</summary>
public readonly record struct ContactPoint2D(Vector2 Point, Vector2 Normal, float Separation, Collider2D Collider, Collider2D OtherCollider);

/// <summary>A solid contact as one side sees it.</summary>
public sealed class Collision2D
{
    private readonly ContactPoint2D[] contacts;

    public Collision2D(Collider2D collider, Collider2D otherCollider, Vector2 relativeVelocity = default, ContactPoint2D[]? contacts = null)
    {
        Collider = collider;
        OtherCollider = otherCollider;
        RelativeVelocity = relativeVelocity;
        this.contacts = contacts ?? Array.Empty<ContactPoint2D>();
    }

    /// <summary>The other object's collider.</summary>
    public Collider2D Collider { get; }
    /// <summary>This object's own collider.</summary>
    public Collider2D OtherCollider { get; }
    public GameObject GameObject => Collider.GameObject;
    public Transform Transform => Collider.Transform;
    /// <summary>The other side's body, or null when it is static.</summary>
    public Rigidbody2D? Rigidbody => Collider.AttachedRigidbody;
    public Rigidbody2D? OtherRigidbody => OtherCollider.AttachedRigidbody;

    /// <summary>The other body's velocity less this body's, as they met (before the step pushed
    /// them apart). A ball falling onto a floor sees it pointing up.</summary>
    public Vector2 RelativeVelocity { get; }

    public int ContactCount => contacts.Length;
    public IReadOnlyList<ContactPoint2D> Contacts => contacts;
    public ContactPoint2D GetContact(int index) => contacts[index];

    /// <summary>The contact normal, pointing from the other collider towards this one (a body
    /// resting on a floor sees (0, 1)).</summary>
    public Vector2 Normal => contacts.Length > 0 ? contacts[0].Normal : Vector2.Zero;
}
