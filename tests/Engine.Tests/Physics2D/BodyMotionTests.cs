/*
 * Checks how 2D bodies move under gravity, forces, drag, constraints and direct moves, and how
 * body and transform stay in step. Each test begins with Fresh, builds its objects through the
 * PhysicsScene helpers, and calls Run with a number of steps. Expected values are worked out from
 * Step, the length of one physics step, so they follow the integration step by step rather than
 * the smooth formula.
 */
using System.Numerics;
using static ZembraNufo.Engine.Tests.Physics2D.PhysicsScene;
using Physics = ZembraNufo.Engine.Physics2D;

namespace ZembraNufo.Engine.Tests.Physics2D;

public class BodyMotionTests
{
    [Theory]
    [InlineData(1f, -9.81f)]
    [InlineData(2f, -9.81f)]
    [InlineData(0f, -9.81f)]
    [InlineData(1f, -20f)]
    public void A_body_falls_the_distance_of_its_steps(float gravityScale, float gravity)
    {
        Fresh();
        // Set after Fresh, which puts gravity back to its default.
        Physics.Gravity = new Vector2(0, gravity);
        var rb = Object("Ball", 0, 10).Body(gravityScale: gravityScale);
        Run(50);
        // Each step adds g·dt to the velocity, then moves by it: after n steps the fall is g·dt²·n(n+1)/2.
        float g = gravity * gravityScale;
        // With a step of 0.02 s and g = -9.81, fifty steps fall 9.81 · 0.0004 · 1275 ≈ 5.00, so
        // the ball ends near y = 5.00.
        Assert.Equal(10 + g * Step * Step * 50 * 51 / 2, rb.Position.Y, 3);
        Assert.Equal(g * Step * 50, rb.Velocity.Y, 3);
        Assert.Equal(0, rb.Position.X);
    }

    [Fact]
    public void Time_scale_zero_runs_no_physics_step()
    {
        Fresh();
        var rb = Object("Ball", 0, 10).Body();
        Time.TimeScale = 0;
        Run(100);
        Assert.Equal(new Vector2(0, 10), rb.Position);
        Assert.Equal(Vector2.Zero, rb.Velocity);
    }

    [Fact]
    public void A_fresh_world_starts_from_the_default_gravity()
    {
        Fresh();
        Physics.Gravity = new Vector2(0, -20);
        Fresh();
        Assert.Equal(new Vector2(0, -9.81f), Physics.Gravity);
    }

    [Fact]
    public void Impulses_forces_drag_and_frozen_axes()
    {
        Fresh();
        var rb = Object("Flyer", 0, 0).Body(gravityScale: 0);
        rb.Mass = 2;
        rb.AddForce(new Vector2(0, 13), ForceMode2D.Impulse);
        Assert.Equal(6.5f, rb.Velocity.Y, 5); // an impulse changes the velocity at once, by impulse ÷ mass

        rb.Velocity = Vector2.Zero;
        rb.AddForce(new Vector2(10, 0)); // a force acts over one step only
        // The second step shows that the force is spent after the first: the speed stays at 10 / 2
        // · Step instead of doubling.
        Run(2);
        Assert.Equal(10f / 2 * Step, rb.Velocity.X, 5);

        rb.Drag = 5;
        Run(1);
        // Drag divides the speed by 1 + drag · Step each step, here 1.1, so 0.1 becomes about
        // 0.091.
        Assert.Equal(10f / 2 * Step / (1 + 5 * Step), rb.Velocity.X, 5);

        rb.Constraints = RigidbodyConstraints2D.FreezePositionX;
        float x = rb.Position.X;
        rb.Velocity = new Vector2(3, 0);
        Run(5);
        // Compared exactly: a frozen axis must not drift at all, even with a velocity of 3 set on
        // it.
        Assert.Equal(x, rb.Position.X);
    }

    [Fact]
    public void Kinematic_bodies_ignore_gravity_and_move_by_velocity_or_move_position()
    {
        Fresh();
        var rb = Object("Mover", 0, 0).Body(RigidbodyType2D.Kinematic);
        Run(10);
        Assert.Equal(Vector2.Zero, rb.Position);

        rb.Velocity = new Vector2(1, 0);
        Run(10);
        Assert.Equal(10 * Step, rb.Position.X, 5);

        rb.MovePosition(new Vector2(5, 5));
        Assert.Equal(10 * Step, rb.Position.X, 5); // the move happens in the next step
        Run(1);
        // The velocity of 1 is still set, yet the body lands exactly on the target, so a requested
        // move replaces the velocity's motion for that step.
        Assert.Equal(new Vector2(5, 5), rb.Position);

        // Made kinematic from dynamic, a falling body stops where it is.
        var faller = Object("Faller", 3, 0).Body();
        Run(10);
        // Kinematic bodies move by their velocity, so the switch has to drop the falling speed or
        // the body would carry on down.
        faller.IsKinematic = true;
        var held = faller.Position;
        Run(10);
        Assert.Equal(held, faller.Position);
    }

    [Fact]
    public void The_transform_follows_the_body_and_moving_the_transform_teleports_it()
    {
        Fresh();
        var go = Object("Spinner", 0, 0);
        go.Transform.Position = new Vector3(0, 0, 4);
        var rb = go.Body(gravityScale: 0);
        // Without angular drag the spin stays at 90° a second, so fifty steps, one second, give
        // exactly a quarter turn.
        rb.AngularDrag = 0;
        rb.AngularVelocity = 90;
        rb.Velocity = new Vector2(1, 0);
        Run(50);
        Assert.Equal(1f, go.Transform.Position.X, 4);
        Assert.Equal(4f, go.Transform.Position.Z); // depth is left alone
        Assert.Equal(90f, rb.Rotation, 2);
        Assert.Equal(rb.Rotation, go.Transform.EulerAngles.Z, 3);

        go.Transform.Position = new Vector3(-7, 2, 4);
        Run(1);
        // The body takes over the transform's new place at the start of the step and then moves on
        // by its velocity of 1, to -7 + Step.
        Assert.Equal(-7 + Step, rb.Position.X, 4);
        Assert.Equal(2, rb.Position.Y, 4);
    }
}
