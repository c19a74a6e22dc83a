/*
 * Follows trigger callbacks through their life: enter, stay and exit, who receives them, and what
 * happens when a side is switched off, ignored by layer or throws. Tests lay overlapping or
 * crossing shapes in a fresh world, attach recorders, run a few steps and compare the logs as
 * ordered lists. PassThrough supplies the crossing scene used by several of them. A pair's first
 * overlapping step logs only the enter, and stays follow from the next step on.
 */
using System.Numerics;
using static ZembraNufo.Engine.Tests.Physics2D.PhysicsScene;
using Physics = ZembraNufo.Engine.Physics2D;

namespace ZembraNufo.Engine.Tests.Physics2D;

public class TriggerTests
{
    /// <summary>A body moving right at 5 units/s through a 1×1 trigger box at x = 2.</summary>
    private static (GameObject runner, Recorder runnerLog, GameObject gate, Recorder gateLog) PassThrough(RigidbodyType2D runnerType = RigidbodyType2D.Dynamic)
    {
        // The runner's centre moves 0.1 a step from x = -1. It starts to overlap at 1.25, after
        // about 23 steps, and leaves at 2.75, after about 38, so callers choose their step counts
        // to fit.
        Fresh();
        var gate = Object("Gate", 2, 0);
        gate.Body(RigidbodyType2D.Kinematic);
        gate.Box(1, 1, trigger: true);
        var runner = Object("Runner", -1, 0);
        runner.Body(runnerType, gravityScale: 0).Velocity = new Vector2(5, 0);
        runner.AddComponent<CircleCollider2D>().Radius = 0.25f;
        return (runner, runner.Record(), gate, gate.Record());
    }

    [Fact]
    public void Passing_through_gives_one_enter_stays_while_inside_and_one_exit_on_both_sides()
    {
        var (_, runnerLog, _, gateLog) = PassThrough();
        Run(60);

        // Both sides must tell the same story, differing only in the name of the other object.
        foreach (var (log, other) in new[] { (runnerLog.Log, "Gate"), (gateLog.Log, "Runner") })
        {
            Assert.Equal(1, log.Count(e => e == "TriggerEnter:" + other));
            Assert.Equal(1, log.Count(e => e == "TriggerExit:" + other));
            Assert.Equal("TriggerEnter:" + other, log[0]);
            Assert.Equal("TriggerExit:" + other, log[^1]);
            // Overlapping while the centre is within 0.75 of the gate: 1.5 units at 0.1 per step.
            Assert.InRange(log.Count(e => e == "TriggerStay:" + other), 13, 15);
        }
    }

    [Fact]
    public void Triggers_need_a_moving_body_on_one_side()
    {
        Fresh();
        var a = Object("A", 0, 0);
        a.Box(1, 1, trigger: true);
        var aLog = a.Record();
        var b = Object("B", 0.5f, 0);
        b.Box(1, 1);
        var staticBody = b.Body(RigidbodyType2D.Static);
        Run(3);
        Assert.Empty(aLog.Log); // static against static: nothing

        // The shapes have overlapped all along; changing the body type alone must be enough to
        // start the pair.
        staticBody.BodyType = RigidbodyType2D.Kinematic;
        Run(3);
        // Three steps give one enter and two stays, because the enter step adds no stay of its
        // own.
        Assert.Equal(new[] { "TriggerEnter:B", "TriggerStay:B", "TriggerStay:B" }, aLog.Log);
    }

    [Fact]
    public void Ignored_layer_pairs_meet_neither_as_triggers_nor_as_contacts()
    {
        var (runner, runnerLog, gate, _) = PassThrough();
        var wall = Object("Wall", 4, 0);
        wall.Box(0.5f, 4);
        runner.Layer = 8;
        gate.Layer = 9;
        wall.Layer = 9;
        Physics.IgnoreLayerCollision(8, 9);
        // Asked with the layers swapped, since the ignored pair has no order.
        Assert.True(Physics.GetIgnoreLayerCollision(9, 8));
        // 80 steps take the runner to about x = 7; a solid wall would hold its centre near 3.5.
        Run(80);
        Assert.Empty(runnerLog.Log);
        Assert.True(runner.XY().X > 5, "the runner was stopped by an ignored wall");
    }

    public enum Switch { DeactivateObject, DestroyObject, DisableCollider, DeactivateParent }

    [Theory]
    [InlineData(Switch.DeactivateObject)]
    [InlineData(Switch.DestroyObject)]
    [InlineData(Switch.DisableCollider)]
    [InlineData(Switch.DeactivateParent)]
    public void Switching_one_side_off_mid_overlap_gives_the_exit_at_once(Switch how)
    {
        Fresh();
        var holder = new GameObject("Holder");
        var coin = Object("Coin", 0, 0);
        // The parent lets one case switch the coin off through the hierarchy, without touching the
        // coin's own active flag.
        coin.Transform.SetParent(holder.Transform);
        coin.Box(1, 1, trigger: true);
        var coinLog = coin.Record();
        var player = Object("Player", 0.2f, 0);
        player.Body(RigidbodyType2D.Kinematic);
        player.Box(1, 1);
        var playerLog = player.Record();
        Run(2);
        Assert.Equal(new[] { "TriggerEnter:Coin", "TriggerStay:Coin" }, playerLog.Log);

        Time.TimeScale = 0; // no further physics step: the exit must not wait for one
        switch (how)
        {
            case Switch.DeactivateObject: coin.SetActive(false); break;
            // Destroying is followed by one more frame before the log is read. The time scale of 0
            // keeps that frame free of physics, so the exit still comes from the removal itself.
            case Switch.DestroyObject: EngineObject.Destroy(coin); World.Current.Step(Step); break;
            case Switch.DisableCollider: coin.GetComponent<BoxCollider2D>()!.Enabled = false; break;
            case Switch.DeactivateParent: holder.SetActive(false); break;
        }
        Assert.Equal("TriggerExit:Coin", playerLog.Log[^1]);
        Assert.Equal(1, playerLog.Count("TriggerExit:Coin"));
        // Only a side that is still active hears it.
        Assert.Equal(how == Switch.DisableCollider ? 1 : 0, coinLog.Count("TriggerExit:Player"));

        Time.TimeScale = 1;
        Run(3);
        // Later steps must not report the same ended overlap a second time.
        Assert.Equal(1, playerLog.Count("TriggerExit:Coin"));
        if (how == Switch.DeactivateObject)
        {
            coin.SetActive(true);
            Run(1);
            Assert.Equal("TriggerEnter:Coin", playerLog.Log[^1]); // back on while overlapping: a new enter
        }
    }

    [Fact]
    public void An_object_switched_off_by_its_first_enter_is_not_reported_to_the_rest()
    {
        // A falling target reaches the miss line and a wall in the same step; the miss line's
        // answer switches the target off before the wall has heard of it.
        Fresh();
        var missLine = Object("MissLine", 0, 0);
        missLine.Box(4, 0.2f, trigger: true);
        var missLog = missLine.Record();
        var wall = Object("Wall", 1, 0);
        wall.Box(0.2f, 4, trigger: true);
        var wallLog = wall.Record();
        // The target's lower edge starts at 0.05, below the miss line's top at 0.1, and its right
        // edge at 1.05, past the wall's left face at 0.9. Both pairs are therefore due in the
        // first step.
        var target = Object("Target", 0.8f, 0.3f);
        target.Body(RigidbodyType2D.Kinematic).Velocity = new Vector2(0, -5);
        target.Box(0.5f, 0.5f, trigger: true);
        target.AddComponent<HideOnEnter>();

        Run(3);
        // The exit comes from the target's deactivation inside its own callback, yet the miss line
        // must still log it after the enter.
        Assert.Equal(new[] { "TriggerEnter:Target", "TriggerExit:Target" }, missLog.Log);
        Assert.Empty(wallLog.Log);
        Assert.False(target.ActiveSelf);
    }

    /// <summary>
    /// Switches its own object off while callbacks are being delivered, which is the situation
    /// under test.
    /// </summary>
    private sealed class HideOnEnter : Behaviour
    {
        protected internal override void OnTriggerEnter2D(Collider2D other) => GameObject.SetActive(false);
    }

    [Fact]
    public void A_child_collider_reports_to_the_body_object_too()
    {
        // A catch area larger than the body, on a child without a body of its own.
        Fresh();
        var pet = Object("Pet", 0, 0);
        pet.Body(gravityScale: 0);
        pet.Box(0.5f, 0.5f, trigger: true);
        var petLog = pet.Record();
        var area = new GameObject("CatchArea");
        // With false the child keeps its local position, so the area is centred on the pet.
        area.Transform.SetParent(pet.Transform, false);
        area.AddComponent<CircleCollider2D>().Radius = 2;
        area.GetComponent<CircleCollider2D>()!.IsTrigger = true;
        var bone = Object("Bone", 1.5f, 0);
        bone.Box(0.2f, 0.2f, trigger: true);
        var boneLog = bone.Record();

        Run(1);
        // The bone begins at x = 1.4, outside the pet's own box but within the area's radius of 2,
        // so this entry can only come from the child. The area overlapping the pet's box adds
        // none, as both belong to one body.
        Assert.Equal(new[] { "TriggerEnter:Bone" }, petLog.Log);
        // The bone is told of the collider's own object, not of the one that holds the body.
        Assert.Equal(new[] { "TriggerEnter:CatchArea" }, boneLog.Log);
    }

    [Fact]
    public void An_exception_in_a_callback_is_logged_and_the_other_side_still_hears()
    {
        var (_, runnerLog, gate, _) = PassThrough();
        // The gate's callback now throws in the same enter that the runner must still record.
        gate.AddComponent<Throws>();
        Run(40);
        Assert.Equal(1, runnerLog.Count("TriggerEnter:Gate"));
        Assert.True(Debug.Contains("boom"));
    }

    private sealed class Throws : Behaviour
    {
        protected internal override void OnTriggerEnter2D(Collider2D other) => throw new InvalidOperationException("boom");
    }
}
