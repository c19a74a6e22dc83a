using System.Numerics;

namespace ZembraNufo.Engine;

// Placeholder shapes of the 2D physics; the physics step fills them in.

public abstract class Collider2D : Behaviour
{
    public bool IsTrigger { get; set; }
    public Vector2 Offset { get; set; }
}

public sealed class Rigidbody2D : Behaviour
{
    public Vector2 Velocity { get; set; }
    public float GravityScale { get; set; } = 1f;
}

public sealed class Collision2D
{
    public Collision2D(Collider2D collider, Collider2D otherCollider)
    {
        Collider = collider;
        OtherCollider = otherCollider;
    }

    /// <summary>The other object's collider.</summary>
    public Collider2D Collider { get; }
    /// <summary>This object's own collider.</summary>
    public Collider2D OtherCollider { get; }
    public GameObject GameObject => Collider.GameObject;
}
