using System.Numerics;
using System.Runtime.CompilerServices;

namespace ZembraNufo.Engine;

/// <summary>
/// The 2D physics of one engine world, run inside each of its fixed steps (after the behaviours'
/// FixedUpdate). Everything walks bodies and colliders in creation order, so the same scene and the
/// same input give the same result on every run.
///
/// One step: integrate the bodies (gravity × gravity scale, forces, drag, or the kinematic move),
/// write them to their transforms; find every overlapping pair of colliders; push dynamic bodies out
/// of solid contacts along the least-overlap normal and take away the velocity into it; write the
/// corrections back; then report triggers and contacts, exits first, then enters and stays.
///
/// Which pairs count: a trigger pair needs a moving body (dynamic or kinematic) on at least one
/// side; a solid pair needs a dynamic body on at least one side (kinematic against static or
/// kinematic is not a contact). Colliders of the same body never meet. Contacts do not turn bodies:
/// the solver is linear only, a rotation comes from the angular velocity alone.
/// </summary>
internal sealed class PhysicsWorld2D
{
    private static readonly ConditionalWeakTable<World, PhysicsWorld2D> worlds = new();

    public static PhysicsWorld2D For(World world) => worlds.GetValue(world, static w => new PhysicsWorld2D(w));

    /// <summary>Solid contacts whose gap is below this are kept (and reported), so a resting body
    /// stays in contact instead of flickering between touching and not.</summary>
    internal const float ContactOffset = 0.005f;
    private const int Iterations = 6;
    /// <summary>Slower approaches than this do not bounce, so a bouncy body comes to rest.</summary>
    private const float BounceThreshold = 1f;

    private readonly World world;
    public Vector2 Gravity = new(0, -9.81f);
    public bool QueriesHitTriggers = true;
    /// <summary>Per layer, the layers its colliders meet (all of them unless told otherwise).</summary>
    public readonly int[] LayerCollisions = Enumerable.Repeat(~0, 32).ToArray();

    private readonly List<Rigidbody2D> bodies = new();
    private readonly List<Entry> entries = new();
    private List<Contact> contacts = new();
    private List<Contact> found = new();
    private readonly Dictionary<PairKey, Contact> byKey = new();
    private readonly List<(Contact contact, Phase phase)> events = new();
    private bool dispatching;
    private int stepNumber;

    private PhysicsWorld2D(World world)
    {
        this.world = world;
        world.PhysicsStep += Step;
    }

    private readonly record struct Entry(Collider2D Collider, Rigidbody2D? Body, Shape2D Shape);
    private readonly record struct PairKey(int A, int B, bool Trigger);
    private enum Phase { Enter, Stay, Exit }

    private sealed class Contact
    {
        public required Collider2D A, B;
        public Rigidbody2D? BodyA, BodyB;
        public bool Trigger;
        public int IndexA, IndexB;
        public Manifold2D Manifold;
        public Vector2 VelocityA, VelocityB;
        public float BounceTarget;
        public bool EnterSent, Ended;
        public int Seen;
        public PairKey Key;
    }

    // ---- the step -------------------------------------------------------------------------

    private void Step()
    {
        float dt = Time.FixedDeltaTime;
        if (dt <= 0) return;
        stepNumber++;
        Integrate(dt);
        CollectColliders();
        FindContacts();
        Solve(dt);
        foreach (var rb in bodies)
            if (rb.solveShift != Vector2.Zero) rb.Position = rb.stepPosition + rb.solveShift;
        Report();
    }

    private void Integrate(float dt)
    {
        bodies.Clear();
        foreach (var c in world.Registry.All<Rigidbody2D>())
            if (c is Rigidbody2D { IsActive: true } rb) bodies.Add(rb);
        foreach (var rb in bodies)
        {
            var p = rb.Position;
            var next = p;
            float turn = 0;
            rb.solveShift = Vector2.Zero;
            switch (rb.BodyType)
            {
                case RigidbodyType2D.Dynamic:
                {
                    var v = rb.velocity + (Gravity * rb.GravityScale + rb.force / rb.Mass) * dt;
                    if (rb.Drag > 0) v /= 1 + rb.Drag * dt;
                    rb.velocity = Mask(rb, v);
                    float w = rb.AngularVelocity;
                    if (rb.AngularDrag > 0) w /= 1 + rb.AngularDrag * dt;
                    rb.AngularVelocity = rb.FreezeRotation ? 0 : w;
                    next = rb.moveTarget ?? p + rb.velocity * dt;
                    turn = rb.AngularVelocity * dt;
                    rb.contactVelocity = rb.velocity;
                    break;
                }
                case RigidbodyType2D.Kinematic:
                    next = rb.moveTarget ?? p + rb.velocity * dt;
                    turn = rb.AngularVelocity * dt;
                    rb.contactVelocity = (next - p) / dt;
                    break;
                default:
                    rb.contactVelocity = Vector2.Zero;
                    break;
            }
            if (rb.BodyType != RigidbodyType2D.Static)
            {
                if (rb.rotateTarget is { } target) turn = Mathf.DeltaAngle(rb.Rotation, target);
                if ((rb.Constraints & RigidbodyConstraints2D.FreezePositionX) != 0) next.X = p.X;
                if ((rb.Constraints & RigidbodyConstraints2D.FreezePositionY) != 0) next.Y = p.Y;
                if (next != p) rb.Position = next;
                if (!rb.FreezeRotation) rb.TurnBy(turn);
            }
            rb.stepPosition = next;
            rb.force = Vector2.Zero;
            rb.moveTarget = null;
            rb.rotateTarget = null;
        }
    }

    private static Vector2 Mask(Rigidbody2D rb, Vector2 v)
    {
        if ((rb.Constraints & RigidbodyConstraints2D.FreezePositionX) != 0) v.X = 0;
        if ((rb.Constraints & RigidbodyConstraints2D.FreezePositionY) != 0) v.Y = 0;
        return v;
    }

    private void CollectColliders()
    {
        entries.Clear();
        foreach (var c in world.Registry.All<Collider2D>())
        {
            var col = (Collider2D)c;
            if (col.Participates(out var body)) entries.Add(new Entry(col, body, col.WorldShape()));
        }
    }

    private static bool Moves(Rigidbody2D? b) => b is not null && b.BodyType != RigidbodyType2D.Static;
    private static bool Dynamic(Rigidbody2D? b) => b is not null && b.IsDynamic;

    private void FindContacts()
    {
        found.Clear();
        for (int i = 0; i < entries.Count; i++)
        {
            var a = entries[i];
            for (int j = i + 1; j < entries.Count; j++)
            {
                var b = entries[j];
                if (a.Body is not null && ReferenceEquals(a.Body, b.Body)) continue;
                if ((LayerCollisions[a.Collider.GameObject.Layer & 31] & (1 << (b.Collider.GameObject.Layer & 31))) == 0) continue;
                bool trigger = a.Collider.IsTrigger || b.Collider.IsTrigger;
                if (trigger ? !Moves(a.Body) && !Moves(b.Body) : !Dynamic(a.Body) && !Dynamic(b.Body)) continue;
                float margin = trigger ? 0 : ContactOffset;
                if (!a.Shape.BoundsOverlap(b.Shape, margin)) continue;
                Shape2D.Collide(a.Shape, b.Shape, out var m);
                if (m.Separation >= margin) continue;

                var key = new PairKey(a.Collider.order, b.Collider.order, trigger);
                if (!byKey.TryGetValue(key, out var contact) || contact.Ended)
                    contact = new Contact { A = a.Collider, B = b.Collider, Trigger = trigger, Key = key };
                contact.BodyA = a.Body;
                contact.BodyB = b.Body;
                contact.IndexA = i;
                contact.IndexB = j;
                contact.Manifold = m;
                contact.Seen = stepNumber;
                contact.VelocityA = a.Body?.contactVelocity ?? Vector2.Zero;
                contact.VelocityB = b.Body?.contactVelocity ?? Vector2.Zero;
                float approach = Vector2.Dot(contact.VelocityB - contact.VelocityA, m.Normal);
                float bounce = MathF.Max(a.Collider.Bounciness, b.Collider.Bounciness);
                contact.BounceTarget = approach < -BounceThreshold ? -bounce * approach : 0;
                found.Add(contact);
            }
        }
    }

    /// <summary>Inverse mass of a dynamic body along the normal, less what its frozen axes hold.</summary>
    private static float InverseMass(Rigidbody2D? b, Vector2 n)
    {
        if (!Dynamic(b)) return 0;
        float along = 0;
        if ((b!.Constraints & RigidbodyConstraints2D.FreezePositionX) == 0) along += n.X * n.X;
        if ((b.Constraints & RigidbodyConstraints2D.FreezePositionY) == 0) along += n.Y * n.Y;
        return along / b.Mass;
    }

    private void Solve(float dt)
    {
        for (int iteration = 0; iteration < Iterations; iteration++)
        {
            foreach (var c in found)
            {
                if (c.Trigger) continue;
                var ea = entries[c.IndexA];
                var eb = entries[c.IndexB];
                var sa = ea.Shape.Translated(ea.Body?.solveShift ?? Vector2.Zero);
                var sb = eb.Shape.Translated(eb.Body?.solveShift ?? Vector2.Zero);
                Shape2D.Collide(sa, sb, out var m);
                var n = m.Normal;
                float invA = InverseMass(ea.Body, n), invB = InverseMass(eb.Body, n);
                float sum = invA + invB;
                if (sum <= 0) continue;
                if (m.Separation < 0)
                {
                    float depth = -m.Separation;
                    if (invA > 0) ea.Body!.solveShift += Mask(ea.Body, -n * (depth * invA / sum));
                    if (invB > 0) eb.Body!.solveShift += Mask(eb.Body, n * (depth * invB / sum));
                }
                var va = ea.Body?.IsDynamic == true ? ea.Body.velocity : ea.Body?.contactVelocity ?? Vector2.Zero;
                var vb = eb.Body?.IsDynamic == true ? eb.Body.velocity : eb.Body?.contactVelocity ?? Vector2.Zero;
                float vn = Vector2.Dot(vb - va, n);
                // Apart by a hair: let it close the gap this step but no more.
                float target = m.Separation > 0 ? -m.Separation / dt : c.BounceTarget;
                if (vn >= target) continue;
                float impulse = (target - vn) / sum;
                if (invA > 0) ea.Body!.velocity = Mask(ea.Body, va - n * (impulse * invA));
                if (invB > 0) eb.Body!.velocity = Mask(eb.Body, vb + n * (impulse * invB));
            }
        }
    }

    // ---- reports --------------------------------------------------------------------------

    private void Report()
    {
        foreach (var old in contacts)
            if (old.Seen != stepNumber && !old.Ended)
            {
                old.Ended = true;
                if (old.EnterSent) events.Add((old, Phase.Exit));
            }
        foreach (var c in found) events.Add((c, c.EnterSent ? Phase.Stay : Phase.Enter));
        (contacts, found) = (found, contacts);
        found.Clear();
        byKey.Clear();
        foreach (var c in contacts) byKey[c.Key] = c;
        Flush();
    }

    /// <summary>A collider went off (disabled, its object deactivated or destroyed): its contacts
    /// end now, and whoever is still active hears the exit.</summary>
    internal void ColliderDisabled(Collider2D collider)
    {
        bool any = false;
        foreach (var c in contacts)
        {
            if (c.Ended || (!ReferenceEquals(c.A, collider) && !ReferenceEquals(c.B, collider))) continue;
            c.Ended = true;
            byKey.Remove(c.Key);
            if (c.EnterSent) { events.Add((c, Phase.Exit)); any = true; }
        }
        if (any) Flush();
    }

    private void Flush()
    {
        if (dispatching) return; // a callback caused this; the running loop picks the events up
        dispatching = true;
        try
        {
            for (int i = 0; i < events.Count; i++) Dispatch(events[i].contact, events[i].phase);
        }
        finally
        {
            events.Clear();
            dispatching = false;
        }
    }

    private static void Dispatch(Contact c, Phase phase)
    {
        if (phase != Phase.Exit)
        {
            if (c.Ended) return; // switched off by an earlier callback of this step
            c.EnterSent = true;
        }
        DeliverSide(c, phase, sideA: true);
        DeliverSide(c, phase, sideA: false);
    }

    private static void DeliverSide(Contact c, Phase phase, bool sideA)
    {
        var own = sideA ? c.A : c.B;
        var other = sideA ? c.B : c.A;
        var ownBody = sideA ? c.BodyA : c.BodyB;
        Collision2D? collision = null;
        if (!c.Trigger)
        {
            var m = c.Manifold;
            var normal = sideA ? -m.Normal : m.Normal; // from the other collider towards this one
            var ownV = sideA ? c.VelocityA : c.VelocityB;
            var otherV = sideA ? c.VelocityB : c.VelocityA;
            var point = new ContactPoint2D(m.Point, normal, m.Separation, other, own);
            collision = new Collision2D(other, own, otherV - ownV, new[] { point });
        }
        Send(own.gameObject, phase, other, collision);
        var bodyObject = ownBody?.gameObject;
        if (bodyObject is not null && !ReferenceEquals(bodyObject, own.gameObject)) Send(bodyObject, phase, other, collision);
    }

    /// <summary>Calls every behaviour of an active object (disabled ones too, so a behaviour can
    /// switch itself on in answer to a contact).</summary>
    private static void Send(GameObject go, Phase phase, Collider2D other, Collision2D? collision)
    {
        if (go.destroyed || !go.ActiveInHierarchy) return;
        foreach (var comp in go.components.ToArray())
        {
            if (comp is not Behaviour b || b.destroyed || !b.awoken) continue;
            if (!go.ActiveInHierarchy) return; // an earlier callback switched the object off
            try
            {
                if (collision is null)
                {
                    if (phase == Phase.Enter) b.OnTriggerEnter2D(other);
                    else if (phase == Phase.Stay) b.OnTriggerStay2D(other);
                    else b.OnTriggerExit2D(other);
                }
                else if (phase == Phase.Enter) b.OnCollisionEnter2D(collision);
                else if (phase == Phase.Stay) b.OnCollisionStay2D(collision);
                else b.OnCollisionExit2D(collision);
            }
            catch (Exception ex)
            {
                Debug.LogError($"{phase} callback of {b.GetType().Name} on '{go.Name}' failed: {ex}");
            }
        }
    }

    // ---- queries --------------------------------------------------------------------------

    private bool Queryable(Collider2D col, int layerMask)
        => (layerMask & (1 << (col.GameObject.Layer & 31))) != 0
        && (QueriesHitTriggers || !col.IsTrigger)
        && col.Participates(out _);

    public void OverlapPoint(Vector2 point, int layerMask, List<Collider2D> into)
    {
        foreach (var c in world.Registry.All<Collider2D>())
        {
            var col = (Collider2D)c;
            if (Queryable(col, layerMask) && col.WorldShape().Contains(point)) into.Add(col);
        }
    }

    public void OverlapCircle(Vector2 center, float radius, int layerMask, List<Collider2D> into)
    {
        var probe = Shape2D.Circle(center, MathF.Max(0, radius));
        foreach (var c in world.Registry.All<Collider2D>())
        {
            var col = (Collider2D)c;
            if (!Queryable(col, layerMask)) continue;
            var s = col.WorldShape();
            if (!s.BoundsOverlap(probe, 0)) continue;
            Shape2D.Collide(s, probe, out var m);
            if (m.Separation <= 0) into.Add(col);
        }
    }

    public RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance, int layerMask)
    {
        if (direction.LengthSquared() < 1e-14f || !(distance >= 0)) return default;
        var dir = Vector2.Normalize(direction);
        RaycastHit2D best = default;
        float bestDistance = float.PositiveInfinity;
        foreach (var c in world.Registry.All<Collider2D>())
        {
            var col = (Collider2D)c;
            if (!Queryable(col, layerMask)) continue;
            if (!col.WorldShape().Raycast(origin, dir, distance, out float t, out var normal) || t >= bestDistance) continue;
            bestDistance = t;
            best = new RaycastHit2D(col, origin + dir * t, normal, t, float.IsPositiveInfinity(distance) ? 0 : t / MathF.Max(distance, 1e-9f));
        }
        return best;
    }
}
