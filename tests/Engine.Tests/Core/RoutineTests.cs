/*
 * Checks coroutines, delayed invokes, messages by name and the main-thread queue against simulated
 * time. The constructor makes a new world with one active Runner, and Frames advances it by 0.1 s
 * per step unless told otherwise, so waits translate directly into frame counts. Runner's routines
 * and message targets write to its log or counter, and the tests read those after a known number
 * of frames.
 */
using System.Collections;
using ZembraNufo.Engine;

namespace ZembraNufo.Engine.Tests.Core;

public sealed class Runner : Behaviour
{
    /// <summary>
    /// Kept per instance, so the broadcast test can tell the parent's messages from the child's.
    /// </summary>
    public readonly List<string> Log = new();
    public int Count;

    public IEnumerator Waits(YieldInstruction wait, string tag)
    {
        Log.Add(tag + ":start");
        yield return wait;
        Log.Add(tag + ":end");
    }

    public IEnumerator Outer()
    {
        Log.Add("outer:start");
        // Yielding another enumerator runs it as a nested routine, and this one resumes only when
        // that has ended.
        yield return Inner();
        Log.Add("outer:end");
    }

    private IEnumerator Inner()
    {
        Log.Add("inner:start");
        yield return null;
        Log.Add("inner:end");
    }

    public IEnumerator Counting()
    {
        // Has no end of its own, so a Count that stands still proves the routine was stopped from
        // outside.
        while (true) { Count++; yield return null; }
    }

    /// <summary>
    /// This method and the Take methods are called through strings, so renaming one compiles but
    /// breaks the tests at run time.
    /// </summary>
    public void Ping() => Log.Add("ping");
    public void Take(int n) => Log.Add($"int:{n}");
    public void TakeFloat(float f) => Log.Add($"float:{f}");
    public void TakeText(string s) => Log.Add($"text:{s}");
    public void TakeBool(bool b) => Log.Add($"bool:{b}");
    public void TakeObject(object o) => Log.Add($"object:{o}");
}

public class RoutineTests
{
    private readonly Runner runner;

    public RoutineTests()
    {
        World.Create();
        runner = new GameObject("Runner").AddComponent<Runner>();
    }

    private static void Frames(int n, float dt = 0.1f)
    {
        for (int i = 0; i < n; i++) World.Current.Step(dt);
    }

    [Fact]
    public void A_routine_runs_at_once_to_its_first_wait_and_nested_routines_finish_first()
    {
        runner.StartCoroutine(runner.Outer());
        Assert.Equal(new[] { "outer:start", "inner:start" }, runner.Log);
        // One frame is enough for both endings: Inner resumes from its null wait and finishes, and
        // Outer goes on within the same frame.
        Frames(1);
        Assert.Equal(new[] { "outer:start", "inner:start", "inner:end", "outer:end" }, runner.Log);
    }

    [Fact]
    public void Time_scale_zero_holds_scaled_waits_but_not_real_time_ones()
    {
        Time.TimeScale = 0;
        runner.StartCoroutine(runner.Waits(new WaitForSeconds(0.5f), "scaled"));
        runner.StartCoroutine(runner.Waits(new WaitForSecondsRealtime(0.5f), "real"));
        // Ten steps make 1 s, well past both waits of 0.5 s. The loop itself takes hardly any
        // time, so the real-time wait must count the step lengths given to the world, merely
        // without the time scale.
        Frames(10);
        Assert.Contains("real:end", runner.Log);
        Assert.DoesNotContain("scaled:end", runner.Log);

        Time.TimeScale = 1;
        // Six steps make 0.6 s of scaled time, just enough for the wait that has stood still until
        // now.
        Frames(6);
        Assert.Contains("scaled:end", runner.Log);
    }

    [Fact]
    public void Deactivating_the_object_stops_its_routines_for_good()
    {
        runner.StartCoroutine(runner.Counting());
        Frames(3);
        int before = runner.Count;
        runner.GameObject.SetActive(false);
        Frames(3);
        // Switching the object back on does not revive the routine; it would have to be started
        // again.
        runner.GameObject.SetActive(true);
        Frames(3);
        Assert.Equal(before, runner.Count);

        // An inactive object refuses to start one.
        runner.GameObject.SetActive(false);
        Assert.Null(runner.StartCoroutine(runner.Counting()));
    }

    [Fact]
    public void Routines_stop_by_handle_and_by_name()
    {
        var h = runner.StartCoroutine(runner.Counting());
        runner.StopCoroutine(h);
        runner.StartCoroutine("Outer");
        runner.StopCoroutine("Outer");
        // Read after the stop, because starting the routine already ran it once up to its first
        // yield.
        int c = runner.Count;
        Frames(3);
        Assert.Equal(c, runner.Count);
        Assert.DoesNotContain("outer:end", runner.Log);
    }

    [Fact]
    public void Wait_until_and_fixed_step_waits_resume_when_due()
    {
        bool flag = false;
        // The lambda captures the variable itself, so setting flag later is seen at the next
        // check.
        runner.StartCoroutine(runner.Waits(new WaitUntil(() => flag), "until"));
        runner.StartCoroutine(runner.Waits(new WaitForFixedUpdate(), "fixed"));
        Frames(2);
        Assert.Contains("fixed:end", runner.Log);
        Assert.DoesNotContain("until:end", runner.Log);
        flag = true;
        Frames(1);
        Assert.Contains("until:end", runner.Log);
    }

    [Fact]
    public void Invoke_and_invoke_repeating_run_on_game_time_with_cancel()
    {
        // 0.25 s falls between the second frame (0.2 s) and the third (0.3 s).
        runner.Invoke("Ping", 0.25f);
        Frames(2);
        Assert.Empty(runner.Log);
        Assert.True(runner.IsInvoking("Ping"));
        Frames(1);
        Assert.Equal(new[] { "ping" }, runner.Log);
        Assert.False(runner.IsInvoking("Ping"));

        runner.Log.Clear();
        runner.InvokeRepeating("Ping", 0f, 0.2f);
        Frames(10); // one second: fires at 0, 0.2, ... 0.8 (and 1.0 at the edge)
        // Sums of 0.1 and 0.2 are not exact in floating point, so the firing at the edge may land
        // on either side.
        Assert.InRange(runner.Log.Count, 5, 6);
        runner.CancelInvoke("Ping");
        int n = runner.Log.Count;
        Frames(5);
        Assert.Equal(n, runner.Log.Count);
    }

    [Fact]
    public void Messages_reach_methods_by_name_with_each_argument_kind_and_missing_ones_only_warn()
    {
        var go = runner.GameObject;
        go.SendMessage("Ping");
        go.SendMessage("Take", 3);
        go.SendMessage("TakeFloat", 2.5f);
        go.SendMessage("TakeFloat", 4);       // an int where a float is wanted
        go.SendMessage("TakeText", "hi");
        go.SendMessage("TakeBool", true);
        go.SendMessage("TakeObject", "thing");
        go.SendMessage("NoSuchMethod", 1);    // nothing happens but a warning
        GameObject.Find("Nobody")?.SendMessage("Ping");
        // Seven entries for eight messages: the one with no matching method adds nothing.
        Assert.Equal(new[] { "ping", "int:3", "float:2.5", "float:4", "text:hi", "bool:True", "object:thing" }, runner.Log);
        Assert.True(Debug.Contains("SendMessage NoSuchMethod has no receiver on"));

        go.SetActive(false);
        go.SendMessage("Ping"); // an inactive object hears nothing
        Assert.Equal(7, runner.Log.Count);
    }

    [Fact]
    public void Broadcast_reaches_children()
    {
        var child = new GameObject("Kid", runner.Transform).AddComponent<Runner>();
        runner.GameObject.BroadcastMessage("Ping");
        // A broadcast includes the object it is sent to as well as its children, once each.
        Assert.Single(runner.Log);
        Assert.Single(child.Log);
    }

    [Fact]
    public void The_main_thread_queue_runs_work_from_other_threads_on_the_next_frame()
    {
        var t = new Thread(() => MainThreadQueue.Enqueue(() => runner.Ping()));
        t.Start();
        // After Join the work is surely queued, so the empty log shows that Enqueue does not run
        // it on the calling thread.
        t.Join();
        Assert.Empty(runner.Log);
        Frames(1);
        Assert.Equal(new[] { "ping" }, runner.Log);
    }
}
