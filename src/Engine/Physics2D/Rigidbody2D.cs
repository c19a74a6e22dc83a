using System.Numerics;

namespace ZembraNufo.Engine;

public enum RigidbodyType2D
{
    /// <summary>Moved by gravity, forces and its velocity; pushed out of what it touches.</summary>
    Dynamic,
    /// <summary>Moved only by its velocity or <see cref="Rigidbody2D.MovePosition"/>; pushes
    /// dynamic bodies and is never pushed.</summary>
    Kinematic,
    /// <summary>Never moves.</summary>
    Static,
}

public enum ForceMode2D
{
    /// <summary>A force, applied over the next physics step (velocity changes by force ÷ mass × step).</summary>
    Force,
    /// <summary>An impulse: the velocity changes at once by impulse ÷ mass.</summary>
    Impulse,
}

[Flags]
public enum RigidbodyConstraints2D
{
    None = 0,
    FreezePositionX = 1,
    FreezePositionY = 2,
    FreezeRotation = 4,
    FreezePosition = FreezePositionX | FreezePositionY,
    FreezeAll = FreezePosition | FreezeRotation,
}

/// <summary>
/// A 2D body. Its position and rotation are the transform's world x, y and rotation about z: the
/// physics step reads them at its start (so moving the transform by hand teleports the body) and
/// writes them back at its end. Rotation is in degrees, counter-clockwise.
/// </summary>
public sealed class Rigidbody2D : Behaviour
{
    private RigidbodyType2D bodyType;
    private float mass = 1f;
    internal Vector2 velocity; // the solver writes it directly
    private float angularVelocity;
    private float gravityScale = 1f;
    private float drag;
    private float angularDrag = 0.05f;
    private bool simulated = true;

    // Per-step state of the solver.
    internal Vector2 force;
    internal Vector2? moveTarget;
    internal float? rotateTarget;
    internal Vector2 stepPosition, contactVelocity, solveShift;

    public Rigidbody2D() { PhysicsWorld2D.For(World.Current); }

    /// <summary>Switching to kinematic or static stops the body (velocity and spin become zero),
    /// so a body made kinematic stays where it is until given a velocity again.</summary>
    public RigidbodyType2D BodyType
    {
        get => bodyType;
        set
        {
            if (bodyType == value) return;
            bodyType = value;
            if (value != RigidbodyType2D.Dynamic) { velocity = Vector2.Zero; angularVelocity = 0; force = Vector2.Zero; }
        }
    }

    public bool IsKinematic
    {
        get => bodyType == RigidbodyType2D.Kinematic;
        set => BodyType = value ? RigidbodyType2D.Kinematic : RigidbodyType2D.Dynamic;
    }

    /// <summary>Mass in kilograms (at least 0.0001).</summary>
    public float Mass
    {
        get => mass;
        set => mass = float.IsFinite(value) ? MathF.Max(1e-4f, value) : mass;
    }

    public float GravityScale
    {
        get => gravityScale;
        set { if (float.IsFinite(value)) gravityScale = value; }
    }

    /// <summary>Linear velocity in units per second. A static body's is always zero; values that
    /// are not finite are refused.</summary>
    public Vector2 Velocity
    {
        get => velocity;
        set
        {
            if (bodyType == RigidbodyType2D.Static) return;
            if (!float.IsFinite(value.X) || !float.IsFinite(value.Y)) { Debug.LogWarning($"Rigidbody2D on '{Name}': velocity {value} refused"); return; }
            velocity = value;
        }
    }

    /// <summary>Spin in degrees per second, counter-clockwise.</summary>
    public float AngularVelocity
    {
        get => angularVelocity;
        set { if (bodyType != RigidbodyType2D.Static && float.IsFinite(value)) angularVelocity = value; }
    }

    /// <summary>Linear damping: each step the velocity is divided by 1 + drag × step.</summary>
    public float Drag
    {
        get => drag;
        set { if (float.IsFinite(value)) drag = MathF.Max(0, value); }
    }

    public float AngularDrag
    {
        get => angularDrag;
        set { if (float.IsFinite(value)) angularDrag = MathF.Max(0, value); }
    }

    public RigidbodyConstraints2D Constraints { get; set; }

    public bool FreezeRotation
    {
        get => (Constraints & RigidbodyConstraints2D.FreezeRotation) != 0;
        set => Constraints = value ? Constraints | RigidbodyConstraints2D.FreezeRotation : Constraints & ~RigidbodyConstraints2D.FreezeRotation;
    }

    /// <summary>A body that is not simulated neither moves nor touches anything, and its colliders
    /// are out of the physics and the queries. A disabled body behaves the same.</summary>
    public bool Simulated
    {
        get => simulated;
        set => simulated = value;
    }

    internal bool IsActive => simulated && enabled && !destroyed && gameObject.ActiveInHierarchy;
    internal bool IsDynamic => bodyType == RigidbodyType2D.Dynamic;

    /// <summary>The world x and y of the transform; setting it teleports the body.</summary>
    public Vector2 Position
    {
        get { var p = Transform.Position; return new Vector2(p.X, p.Y); }
        set
        {
            if (!float.IsFinite(value.X) || !float.IsFinite(value.Y)) return;
            var p = Transform.Position;
            Transform.Position = new Vector3(value, p.Z);
        }
    }

    /// <summary>The world rotation about z in degrees; setting it turns the transform about z only.</summary>
    public float Rotation
    {
        get
        {
            var m = Transform.WorldMatrix;
            return MathF.Atan2(m.M12, m.M11) * Mathf.Rad2Deg;
        }
        set { if (float.IsFinite(value)) TurnBy(Mathf.DeltaAngle(Rotation, value)); }
    }

    internal void TurnBy(float degrees)
    {
        if (degrees == 0) return;
        Transform.Rotation = Rot.AngleAxis(degrees, Vector3.UnitZ) * Transform.Rotation;
    }

    public void AddForce(Vector2 amount, ForceMode2D mode = ForceMode2D.Force)
    {
        if (bodyType != RigidbodyType2D.Dynamic || !float.IsFinite(amount.X) || !float.IsFinite(amount.Y)) return;
        if (mode == ForceMode2D.Impulse) velocity += amount / mass;
        else force += amount;
    }

    /// <summary>Moves the body to the point during the next physics step (meant for kinematic
    /// bodies: what it meets on the way is pushed and told of the contact).</summary>
    public void MovePosition(Vector2 position)
    {
        if (float.IsFinite(position.X) && float.IsFinite(position.Y)) moveTarget = position;
    }

    /// <summary>Turns the body to the angle (degrees) during the next physics step.</summary>
    public void MoveRotation(float degrees)
    {
        if (float.IsFinite(degrees)) rotateTarget = degrees;
    }
}
