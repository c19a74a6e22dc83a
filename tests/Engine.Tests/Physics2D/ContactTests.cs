/*
 * Exercises solid 2D contacts: landing and resting, velocity changed in a callback, kinematic
 * pushing, head-on bounces and repeatability. A test builds its scene from the PhysicsScene
 * helpers, starting with Fresh, since objects belong to the world that is current. Run then
 * advances that world by whole physics steps, and the assertions read the bodies' state and the
 * Recorder logs filled by callbacks during those steps. Positions are compared with small
 * tolerances because touching shapes may overlap slightly.
 */
using System.Numerics;
using static ZembraNufo.Engine.Tests.Physics2D.PhysicsScene;

namespace ZembraNufo.Engine.Tests.Physics2D;

public class ContactTests
{
    public enum Kind { Box, Circle, Capsule, TiltedBox }

    /// <summary>
    /// Box and TiltedBox get the same 1×1 collider; the tilt comes from the 45° the caller gives
    /// the object. Circle, capsule and upright box reach 0.5 below their centre, hence the shared
    /// rest height.
    /// </summary>
    private static void AddShape(GameObject go, Kind kind)
    {
        switch (kind)
        {
            case Kind.Box: case Kind.TiltedBox: go.Box(1, 1); break;
            case Kind.Circle: go.AddComponent<CircleCollider2D>().Radius = 0.5f; break;
            case Kind.Capsule: go.AddComponent<CapsuleCollider2D>().Size = new Vector2(0.5f, 1f); break;
        }
    }

    [Theory]
    [InlineData(Kind.Box, 0.5f)]
    [InlineData(Kind.Circle, 0.5f)]
    [InlineData(Kind.Capsule, 0.5f)]
    [InlineData(Kind.TiltedBox, 0.70711f)] // standing on a corner: half the diagonal
    public void A_falling_shape_lands_on_a_static_floor_and_rests(Kind kind, float restHeight)
    {
        Fresh();
        // The crate drops at x = 3 while the floor is centred on x = 0, so a contact point taken
        // from the floor's centre would fail the check below.
        var go = Object("Crate", 3, 3, kind == Kind.TiltedBox ? 45 : 0);
        var rb = go.Body();
        // Without this the tilted box could topple from its corner and rest at 0.5 instead of
        // 0.70711.
        rb.FreezeRotation = true;
        AddShape(go, kind);
        var rec = go.Record();
        Floor();

        // 100 steps of 0.02 s give two seconds to land and settle; the next 50 are sampled one by
        // one.
        Run(100);
        var heights = new List<float>();
        for (int i = 0; i < 50; i++) { Run(1); heights.Add(rb.Position.Y); }

        // The band is lopsided: the shape may sink 0.006 into the floor but hover only 0.001 above
        // it.
        Assert.All(heights, h => Assert.InRange(h, restHeight - 0.006f, restHeight + 0.001f));
        Assert.True(heights.Max() - heights.Min() < 1e-4f, "the resting body jitters");
        Assert.InRange(rb.Velocity.Y, -0.25f, 0.01f);
        Assert.Equal(1, rec.Count("CollisionEnter:Floor"));
        Assert.Equal(0, rec.Count("CollisionExit:Floor"));
        Assert.True(rec.Count("CollisionStay:Floor") >= 50);
        // The recorder keeps collision data from enters only, so index 0 is the landing itself.
        var hit = rec.Collisions[0];
        Assert.Equal(0f, hit.Normal.X, 3);
        Assert.Equal(1f, hit.Normal.Y, 3); // from the floor towards the crate
        Assert.True(hit.RelativeVelocity.Y > 5, "the floor comes up at the falling crate");
        // OtherCollider is on the receiving crate's own side, while the collision's GameObject is
        // the floor, as the logged name shows.
        Assert.Same(go, hit.OtherCollider.GameObject);
        var point = hit.GetContact(0).Point;
        Assert.Equal(3f, point.X, 2); // under the crate, not in the middle of the floor
        Assert.InRange(point.Y, -0.1f, 0.01f); // within the first step's overlap
    }

    [Fact]
    public void A_velocity_set_in_the_contact_callback_carries_the_body_away()
    {
        // A flyer hits a side wall and the game turns it round in the callback.
        Fresh();
        var wall = Object("desno", 3, 0);
        wall.Box(1, 10);
        var flyer = Object("Flyer", 0, 0);
        var rb = flyer.Body(gravityScale: 0);
        flyer.AddComponent<CapsuleCollider2D>();
        var turner = flyer.AddComponent<TurnAround>();
        rb.Velocity = new Vector2(3, 0);

        // At 0.06 units a step the flyer would cover 3.6 units in 60 steps, enough to reach the
        // wall's face at x = 2.5.
        Run(60);
        Assert.Equal(1, turner.Touches);
        // Still moving left means that resolving the contact did not overwrite the velocity set in
        // the callback.
        Assert.True(rb.Velocity.X < 0);
        Assert.True(rb.Position.X < 1.5f);
    }

    private sealed class TurnAround : Behaviour
    {
        public int Touches;
        protected internal override void OnCollisionEnter2D(Collision2D c)
        {
            Touches++;
            GetComponent<Rigidbody2D>()!.Velocity = new Vector2(-3, 2);
        }
    }

    [Fact]
    public void A_kinematic_mover_pushes_a_dynamic_body_and_both_hear_the_contact()
    {
        Fresh();
        var pusher = Object("Pusher", 0, 0);
        var kin = pusher.Body(RigidbodyType2D.Kinematic);
        pusher.Box(1, 1);
        var pushRec = pusher.Record();
        var crate = Object("Crate", 2, 0);
        var rb = crate.Body(gravityScale: 0);
        crate.Box(1, 1);
        var crateRec = crate.Record();

        // Counting from 1 makes the first target 0.05 and the last 5. The facing sides start 1
        // apart, so the push begins after about 20 steps.
        for (int i = 1; i <= 100; i++)
        {
            kin.MovePosition(new Vector2(i * 0.05f, 0));
            Run(1);
        }

        Assert.Equal(5f, kin.Position.X, 4); // never held back
        // Two half widths make 1, the least distance between centres without overlap.
        Assert.True(rb.Position.X >= kin.Position.X + 1 - 0.006f, "the crate overlaps the pusher");
        Assert.InRange(rb.Velocity.X, 2.4f, 2.6f); // carried at the pusher's speed (0.05 per step)
        Assert.Equal(1, pushRec.Count("CollisionEnter:Crate"));
        Assert.Equal(1, crateRec.Count("CollisionEnter:Pusher"));
    }

    [Fact]
    public void A_kinematic_body_passes_through_static_colliders_without_contact()
    {
        Fresh();
        var wall = Object("Wall", 1, 0);
        wall.Box(0.5f, 4);
        var wallRec = wall.Record();
        var mover = Object("Mover", 0, 0);
        mover.Body(RigidbodyType2D.Kinematic).Velocity = new Vector2(5, 0);
        mover.Box(1, 1);
        // 30 steps of 0.1 carry the mover to x = 3, clear of the wall, whose far face is at 1.25.
        Run(30);
        Assert.True(mover.XY().X > 2.5f);
        Assert.Empty(wallRec.Log);
    }

    [Theory]
    [InlineData(0f, 0f, 0f)]  // no bounce: they stop together, momentum kept
    [InlineData(1f, -2f, 2f)] // full bounce: they swap velocities
    public void Two_dynamic_bodies_meet_head_on(float bounciness, float leftAfter, float rightAfter)
    {
        Fresh();
        var left = Object("Left", -2, 0);
        var l = left.Body(gravityScale: 0);
        // Only the left box is given the bounciness, yet the second row expects a full swap of
        // velocities.
        left.Box(1, 1).Bounciness = bounciness;
        var right = Object("Right", 2, 0);
        var r = right.Body(gravityScale: 0);
        right.Box(1, 1);
        l.Velocity = new Vector2(2, 0);
        r.Velocity = new Vector2(-2, 0);

        // The facing sides are 3 apart and close by 0.08 a step, so they meet after about 38
        // steps.
        Run(60);
        Assert.Equal(leftAfter, l.Velocity.X, 3);
        Assert.Equal(rightAfter, r.Velocity.X, 3);
        Assert.True(r.Position.X - l.Position.X >= 1 - 0.006f, "the boxes overlap");
    }

    [Fact]
    public void Two_identical_runs_end_in_identical_places()
    {
        static List<Vector3> RunOnce()
        {
            Fresh();
            Floor();
            Object("LeftWall", -3, 5).Box(1, 10);
            Object("RightWall", 3, 5).Box(1, 10);
            var all = new List<GameObject>();
            for (int i = 0; i < 12; i++)
            {
                // Columns repeat every 4 pieces and shapes every 3, so the 12 pieces cover each
                // pairing of column and shape once.
                var go = Object("Piece" + i, (i % 4) * 0.7f - 1, 1 + i * 0.9f, i * 17);
                var rb = go.Body();
                rb.Velocity = new Vector2((i % 3) - 1, 0);
                rb.AngularVelocity = i * 10;
                if (i % 3 == 0) go.AddComponent<CircleCollider2D>().Radius = 0.3f;
                else if (i % 3 == 1) go.Box(0.6f, 0.4f);
                else go.AddComponent<CapsuleCollider2D>().Size = new Vector2(0.3f, 0.8f);
                all.Add(go);
            }
            Run(300);
            return all.Select(g => g.Transform.Position).ToList();
        }

        var first = RunOnce();
        var second = RunOnce();
        // Exact equality without tolerance: the smallest difference in the order of float
        // operations between the runs would fail here.
        Assert.Equal(first, second);
        // The walls' inner faces are at ±2.5 and the floor's top at 0, so each limit allows 0.1 of
        // slack.
        Assert.All(first, p => Assert.True(p.Y > -0.1f && MathF.Abs(p.X) < 2.6f, "a piece got out of the bin"));
    }
}
