/*
 * Drives a World frame by frame and checks when lifecycle callbacks, scene loads, destruction,
 * lookups, prefabs and transform changes take effect. Recorder writes each callback to one static
 * log as "Name.Callback", and most tests compare that log with an exact list, so an extra call
 * fails as surely as a missing one. xUnit builds the test class anew for each case, so the
 * constructor gives each case a fresh world and an empty log. Tests often clear the log halfway,
 * so that only the callbacks of the step in question are compared.
 */
using System.Numerics;
using ZembraNufo.Engine;

namespace ZembraNufo.Engine.Tests.Core;

/// <summary>Records every callback it receives into a shared log, tagged with its object's name.</summary>
public sealed class Recorder : Behaviour
{
    /// <summary>
    /// Static, so entries from different objects land in one sequence and their relative order can
    /// be asserted.
    /// </summary>
    public static readonly List<string> Log = new();
    private void Add(string what) => Log.Add($"{Name}.{what}");

    protected internal override void Awake() => Add("Awake");
    protected internal override void OnEnable() => Add("OnEnable");
    protected internal override void Start() => Add("Start");
    protected internal override void Update() => Add("Update");
    protected internal override void LateUpdate() => Add("LateUpdate");
    protected internal override void FixedUpdate() => Add("FixedUpdate");
    protected internal override void OnDisable() => Add("OnDisable");
    protected internal override void OnDestroy() => Add("OnDestroy");
    /// <summary>
    /// A bool formats as "True" or "False", which is why the expected entries read "Pause(True)"
    /// and "Pause(False)".
    /// </summary>
    protected internal override void OnApplicationPause(bool paused) => Add($"Pause({paused})");
    protected internal override void OnApplicationQuit() => Add("Quit");
}

public class CallbackOrderTests
{
    public CallbackOrderTests()
    {
        World.Create();
        // Clearing after the world is created also drops anything logged while it was being
        // replaced.
        Recorder.Log.Clear();
    }

    [Fact]
    public void Objects_built_in_a_scope_wake_together_and_start_before_their_first_update()
    {
        // Leaving the using block closes the scope, and that is when both objects wake: the assert
        // inside sees an empty log, the one after it sees four entries.
        using (World.Current.BeginBuild())
        {
            var a = new GameObject("A");
            a.AddComponent<Recorder>();
            var b = new GameObject("B", a.Transform);
            b.AddComponent<Recorder>();
            Assert.Empty(Recorder.Log); // nothing wakes while the scope is open
        }
        // Waking goes object by object: A gets both Awake and OnEnable before B gets Awake.
        Assert.Equal(new[] { "A.Awake", "A.OnEnable", "B.Awake", "B.OnEnable" }, Recorder.Log);

        Recorder.Log.Clear();
        Time.FixedDeltaTime = 1f; // no physics step in a 1/60 s frame
        World.Current.Step(1 / 60f);
        // Within a frame the order goes phase by phase instead: both Starts, then both Updates,
        // then both LateUpdates.
        Assert.Equal(new[] { "A.Start", "B.Start", "A.Update", "B.Update", "A.LateUpdate", "B.LateUpdate" }, Recorder.Log);
    }

    [Fact]
    public void Switching_runs_enable_and_disable_at_once_and_an_inactive_object_never_wakes()
    {
        var parent = new GameObject("P");
        var child = new GameObject("C", parent.Transform);
        // The child must be switched off before the component is added. Outside a build scope,
        // adding a component to an active object wakes it at once.
        child.SetActive(false);
        child.AddComponent<Recorder>();
        Assert.Empty(Recorder.Log);

        child.SetActive(true);
        Assert.Equal(new[] { "C.Awake", "C.OnEnable" }, Recorder.Log);

        Recorder.Log.Clear();
        // The parent has no Recorder, so only the child logs. The child's own flag stays true
        // while its state in the hierarchy turns false, and that flag lets it come back with the
        // parent below.
        parent.SetActive(false);
        Assert.Equal(new[] { "C.OnDisable" }, Recorder.Log);
        Assert.False(child.ActiveInHierarchy);
        Assert.True(child.ActiveSelf);

        Recorder.Log.Clear();
        World.Current.Step(1 / 60f);
        Assert.Empty(Recorder.Log); // inactive: no Start, no Update

        parent.SetActive(true);
        Assert.Equal(new[] { "C.OnEnable" }, Recorder.Log); // Awake runs only once
    }

    [Fact]
    public void Disabling_a_behaviour_stops_its_updates_but_keeps_the_object_active()
    {
        var go = new GameObject("G");
        var r = go.AddComponent<Recorder>();
        // The first frame uses up Start and the first updates, so they are out of the log before
        // the part being tested.
        World.Current.Step(1 / 60f);
        Recorder.Log.Clear();
        r.Enabled = false;
        World.Current.Step(1 / 60f);
        // The exact list also shows that the second frame brought neither Update nor LateUpdate,
        // and that disabling did not destroy anything.
        Assert.Equal(new[] { "G.OnDisable" }, Recorder.Log);
        Assert.NotNull(GameObject.Find("G"));
    }

    [Fact]
    public void A_scene_load_destroys_all_but_survivors_then_wakes_the_new_scene()
    {
        SceneManager.Register(0, "First", () =>
        {
            new GameObject("Old").AddComponent<Recorder>();
            var hub = new GameObject("Hub");
            hub.AddComponent<Recorder>();
            // Marks the hub as a survivor, so the later load removes "Old" but leaves "Hub" in
            // place.
            EngineObject.DontDestroyOnLoad(hub);
        });
        SceneManager.Register(1, "Second", () => new GameObject("New").AddComponent<Recorder>());
        // Loads at once, unlike LoadScene below, which only asks for a load that the next Step
        // carries out.
        World.Current.LoadSceneNow(0);
        World.Current.Step(1 / 60f);
        Recorder.Log.Clear();

        SceneManager.LoadScene("Second");
        Assert.Equal(0, SceneManager.ActiveScene.BuildIndex); // takes effect at the end of the frame
        World.Current.Step(1 / 60f);

        Assert.Equal(1, SceneManager.ActiveScene.BuildIndex);
        Assert.Equal("Second", SceneManager.ActiveScene.Name);
        int destroyed = Recorder.Log.IndexOf("Old.OnDestroy");
        int woke = Recorder.Log.IndexOf("New.Awake");
        // IndexOf gives -1 for an absent entry, so a missing Old.OnDestroy or New.Awake breaks the
        // chain as well. The joined log is the failure message.
        Assert.True(Recorder.Log.IndexOf("Old.OnDisable") < destroyed && destroyed < woke, string.Join(",", Recorder.Log));
        Assert.DoesNotContain("Hub.OnDestroy", Recorder.Log);
        Assert.NotNull(GameObject.Find("Hub"));
        Assert.Null(GameObject.Find("Old"));
    }

    [Fact]
    public void Async_load_holds_at_ninety_percent_until_activation_is_allowed()
    {
        SceneManager.Register(0, "A", () => new GameObject("InA"));
        SceneManager.Register(1, "B", () => new GameObject("InB"));
        World.Current.LoadSceneNow(0);
        var op = SceneManager.LoadSceneAsync(1);
        // Must be set before the first Step, because a load that is allowed to activate can finish
        // within a frame.
        op.AllowSceneActivation = false;
        for (int i = 0; i < 10; i++) World.Current.Step(1 / 60f);
        // The third argument is the number of decimal places compared, not a tolerance.
        Assert.Equal(0.9f, op.Progress, 3);
        Assert.False(op.IsDone);
        Assert.NotNull(GameObject.Find("InA"));

        op.AllowSceneActivation = true;
        // One frame is enough to go from the hold to done, with the new scene's objects already
        // findable.
        World.Current.Step(1 / 60f);
        Assert.True(op.IsDone);
        Assert.Equal(1f, op.Progress);
        Assert.NotNull(GameObject.Find("InB"));
    }

    [Fact]
    public void Destroy_takes_effect_at_the_end_of_the_frame_and_a_destroyed_object_reads_as_null()
    {
        var go = new GameObject("D");
        go.AddComponent<Recorder>();
        EngineObject.Destroy(go);
        Assert.True(go != null); // still there this frame
        World.Current.Step(1 / 60f);
        // The variable still holds the same reference. The engine type's own == operator makes a
        // destroyed object compare equal to null, so a pattern such as "is null" would not give
        // this answer.
        Assert.True(go == null);
        Assert.Contains("D.OnDestroy", Recorder.Log);
        Assert.Null(GameObject.Find("D"));
    }

    [Fact]
    public void Delayed_destroy_waits_for_game_time()
    {
        var go = new GameObject("Later");
        // Twenty frames of 1/60 s make 0.33 s, short of the 0.5 s delay; forty make 0.67 s, past
        // it.
        EngineObject.Destroy(go, 0.5f);
        for (int i = 0; i < 20; i++) World.Current.Step(1 / 60f);
        Assert.True(go != null);
        for (int i = 0; i < 20; i++) World.Current.Step(1 / 60f);
        Assert.True(go == null);
    }

    [Fact]
    public void Find_sees_only_active_objects_unless_asked_and_walks_paths()
    {
        var root = new GameObject("Root");
        var hidden = new GameObject("Hidden", root.Transform);
        new GameObject("Leaf", hidden.Transform);
        hidden.SetActive(false);
        // Leaf's own flag was never switched off; it is hidden because its parent is inactive.
        Assert.Null(GameObject.Find("Leaf"));
        Assert.NotNull(GameObject.FindIncludingInactive("Leaf"));
        Assert.NotNull(GameObject.FindIncludingInactive("Root/Hidden/Leaf"));
        // Transform.Find takes a path relative to the transform, so "Root" is left out, and it
        // goes through inactive children.
        Assert.NotNull(root.Transform.Find("Hidden/Leaf"));
    }

    [Fact]
    public void A_template_instantiates_under_its_parent_and_wakes_after_it_is_wired()
    {
        var parent = new GameObject("Holder");
        // The builder receives the parent to attach to and returns the root of what it built,
        // which Instantiate hands back as the copy.
        var template = new Prefab("Item", p =>
        {
            var go = new GameObject("Item", p);
            go.AddComponent<Recorder>();
            new GameObject("Inner", go.Transform).AddComponent<Recorder>();
            return go;
        });
        var copy = template.Instantiate(new Vector3(1, 2, 0), parent.Transform);
        Assert.Same(parent.Transform, copy.Transform.Parent);
        // The holder was never moved, so local and world position agree here.
        Assert.Equal(new Vector3(1, 2, 0), copy.Transform.Position);
        Assert.Equal(new[] { "Item.Awake", "Item.OnEnable", "Inner.Awake", "Inner.OnEnable" }, Recorder.Log);
    }

    [Fact]
    public void Pause_and_quit_reach_every_active_behaviour()
    {
        new GameObject("Q").AddComponent<Recorder>();
        World.Current.SetPaused(true);
        World.Current.SetPaused(false);
        World.Current.Quit();
        // No Step is run, so no Start appears: pausing and quitting call the behaviours directly.
        Assert.Equal(new[] { "Q.Awake", "Q.OnEnable", "Q.Pause(True)", "Q.Pause(False)", "Q.Quit" }, Recorder.Log);
    }

    [Fact]
    public void World_transform_follows_parent_position_rotation_and_scale()
    {
        var p = new GameObject("Parent");
        p.Transform.LocalPosition = new Vector3(10, 0, 0);
        p.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        p.Transform.LocalScale = new Vector3(2, 2, 2);
        var c = new GameObject("Child", p.Transform);
        c.Transform.LocalPosition = new Vector3(1, 0, 0);
        // Scale, then rotation, then position: (1,0,0) doubles to (2,0,0), turns 90° about Z to
        // (0,2,0), and shifts by the parent's (10,0,0) to (10,2,0).
        var w = c.Transform.Position;
        Assert.Equal(10f, w.X, 4);
        Assert.Equal(2f, w.Y, 4);

        // Detaching while keeping the world pose moves the parent's share into the local values,
        // so the child ends with a 90° turn and a scale of 2 of its own.
        c.Transform.SetParent(null, worldPositionStays: true);
        Assert.Equal(10f, c.Transform.Position.X, 4);
        Assert.Equal(2f, c.Transform.Position.Y, 4);
        Assert.Equal(90f, c.Transform.LocalEulerAngles.Z, 3);
        Assert.Equal(2f, c.Transform.LocalScale.X, 4);
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(30, 0, 0)]
    [InlineData(0, 45, 0)]
    [InlineData(0, 0, 270)]
    [InlineData(10, 20, 30)]
    [InlineData(350, 100, 5)]
    public void Euler_angles_round_trip(float x, float y, float z)
    {
        var q = Rot.Euler(x, y, z);
        var back = Rot.Euler(Rot.ToEuler(q));
        // Rotations are compared rather than angles, since different angle triples can describe
        // one rotation: 350° may come back as -10°. Abs is needed because q and -q are the same
        // rotation. For unit quaternions a dot above 0.9999 means less than about 1.6° apart.
        Assert.True(MathF.Abs(Quaternion.Dot(q, back)) > 0.9999f);
    }
}
