/*
 * Builds and steps the small worlds used by the physics tests, and records what their objects
 * hear. Fresh must come first: it creates the world that Run later reaches through World.Current.
 * The builders add components to plain objects and return them for further setup, and a Recorder
 * attached with Record turns callbacks into strings that tests compare in order.
 */
using System.Numerics;

namespace ZembraNufo.Engine.Tests.Physics2D;

/// <summary>Small builders for physics scenes: a fresh world stepped one physics step per frame.</summary>
internal static class PhysicsScene
{
    /// <summary>
    /// Serves both as the fixed step and as the frame length passed to World.Step; if the two
    /// differed, a frame would no longer hold exactly one physics step.
    /// </summary>
    public const float Step = 0.02f;

    public static World Fresh()
    {
        var w = World.Create();
        Time.FixedDeltaTime = Step;
        return w;
    }

    /// <summary>Runs n frames of exactly one physics step each.</summary>
    public static void Run(int steps)
    {
        for (int i = 0; i < steps; i++) World.Current.Step(Step);
    }

    /// <summary>
    /// Places the object at z = 0 with the rotation in degrees; a rotation of 0 leaves the
    /// transform's default untouched.
    /// </summary>
    public static GameObject Object(string name, float x, float y, float rotationZ = 0)
    {
        var go = new GameObject(name);
        go.Transform.Position = new Vector3(x, y, 0);
        if (rotationZ != 0) go.Transform.Rotation = Rot.Euler(0, 0, rotationZ);
        return go;
    }

    public static Rigidbody2D Body(this GameObject go, RigidbodyType2D type = RigidbodyType2D.Dynamic, float gravityScale = 1)
    {
        var rb = go.AddComponent<Rigidbody2D>();
        rb.BodyType = type;
        rb.GravityScale = gravityScale;
        return rb;
    }

    /// <summary>
    /// Returns the collider, so a caller can go on to set such things as Bounciness.
    /// </summary>
    public static BoxCollider2D Box(this GameObject go, float w, float h, bool trigger = false)
    {
        var c = go.AddComponent<BoxCollider2D>();
        c.Size = new Vector2(w, h);
        c.IsTrigger = trigger;
        return c;
    }

    public static Recorder Record(this GameObject go) => go.AddComponent<Recorder>();

    /// <summary>A large static floor whose top is at y = 0.</summary>
    public static GameObject Floor() { var f = Object("Floor", 0, -1); f.Box(40, 2); return f; }

    public static Vector2 XY(this GameObject go) => new(go.Transform.Position.X, go.Transform.Position.Y);
}

/// <summary>Writes every 2D callback as "Kind:OtherName" (collisions also keep their data).</summary>
internal sealed class Recorder : Behaviour
{
    public readonly List<string> Log = new();
    /// <summary>
    /// Filled by enters alone, so entry i belongs to the i-th "CollisionEnter" in Log; stays and
    /// exits leave no data here.
    /// </summary>
    public readonly List<Collision2D> Collisions = new();

    /// <summary>
    /// Matches the whole entry, so both the kind and the other object's name must be given, as in
    /// "CollisionEnter:Floor".
    /// </summary>
    public int Count(string entry) => Log.Count(e => e == entry);

    protected internal override void OnTriggerEnter2D(Collider2D other) => Log.Add("TriggerEnter:" + other.Name);
    protected internal override void OnTriggerStay2D(Collider2D other) => Log.Add("TriggerStay:" + other.Name);
    protected internal override void OnTriggerExit2D(Collider2D other) => Log.Add("TriggerExit:" + other.Name);
    protected internal override void OnCollisionEnter2D(Collision2D c) { Log.Add("CollisionEnter:" + c.GameObject.Name); Collisions.Add(c); }
    protected internal override void OnCollisionStay2D(Collision2D c) => Log.Add("CollisionStay:" + c.GameObject.Name);
    protected internal override void OnCollisionExit2D(Collision2D c) => Log.Add("CollisionExit:" + c.GameObject.Name);
}
