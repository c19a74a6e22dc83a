/*
 * Advances iterator-based routines in small steps on one thread, with no lock of its own. Start
 * runs a routine up to its first wait; after that each Resume call names a phase, asks Ready
 * whether the recorded wait is over, and calls Step if so. Step turns the yielded object into a
 * WaitKind plus the field that kind needs (until, afterFrame or waitObject), which Ready reads
 * later. Stopping just clears the running flag, and stopped entries leave the list at the end of
 * Resume.
 */
using System.Collections;

namespace ZembraNufo.Engine;

/// <summary>A running routine; yield it from another routine to wait for its end.</summary>
public sealed class Routine : YieldInstruction
{
    /// <summary>
    /// The top is the enumerator being advanced; those below it are parents waiting for it to
    /// finish.
    /// </summary>
    internal readonly Stack<IEnumerator> stack = new();
    internal readonly Behaviour owner;
    internal readonly string? methodName;
    internal WaitKind kind;
    internal double until;           // time target for timed waits
    internal int afterFrame;         // for "next frame": resume on a frame after this one
    internal object? waitObject;     // condition, routine or async operation waited on
    /// <summary>
    /// Once cleared it is not set again here, so a stopped routine stays stopped.
    /// </summary>
    internal bool running = true;

    internal Routine(Behaviour owner, IEnumerator root, string? methodName)
    {
        this.owner = owner;
        this.methodName = methodName;
        stack.Push(root);
    }

    public bool IsRunning => running;
    public Behaviour Owner => owner;
}

internal enum WaitKind { None, NextFrame, ScaledTime, RealTime, FixedStep, EndOfFrame, Until, While, Routine, Operation }

/// <summary>The main-thread scheduler of routines. Deterministic: routines resume in start order.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> routines = new();
    private readonly World world;

    public RoutineScheduler(World world) { this.world = world; }

    public Routine? Start(Behaviour owner, IEnumerator e, string? name)
    {
        // A refused start returns null, so callers that keep the routine must allow for that.
        if (owner.destroyed || !owner.gameObject.ActiveInHierarchy)
        {
            Debug.LogWarning($"Coroutine couldn't be started because the game object '{owner.Name}' is inactive!");
            return null;
        }
        var r = new Routine(owner, e, name);
        // Listed before its first step, so that a stop by name or owner made inside that step
        // finds it.
        routines.Add(r);
        // Runs code up to the first wait before Start returns; the returned routine may already
        // have ended.
        Step(r);
        return r;
    }

    public void Stop(Routine r) { r.running = false; }

    public void StopByName(Behaviour owner, string name)
    {
        // A routine started with a null name matches no real name here; StopAll still reaches it.
        foreach (var r in routines)
            if (r.owner == owner && r.methodName == name) r.running = false;
    }

    public void StopAll(Behaviour owner)
    {
        foreach (var r in routines)
            if (ReferenceEquals(r.owner, owner)) r.running = false;
    }

    public void StopAllOn(GameObject go)
    {
        foreach (var r in routines)
            if (ReferenceEquals(r.owner.gameObject, go)) r.running = false;
    }

    /// <summary>Resumes every routine whose wait belongs to the phase and is over.</summary>
    public void Resume(Phase phase)
    {
        // Routines started while resuming are stepped at their start and wait for a later phase.
        int n = routines.Count;
        // Indexed, because a step may start routines and grow the list, which would break a
        // foreach.
        for (int i = 0; i < n; i++)
        {
            var r = routines[i];
            if (!r.running) continue;
            if (Ready(r, phase)) Step(r);
        }
        // Removal waits until the loop is done so the indices hold, and it keeps the start order
        // of the rest.
        routines.RemoveAll(static r => !r.running);
    }

    private bool Ready(Routine r, Phase phase)
    {
        switch (r.kind)
        {
            // A null yielded in frame 10 stores 10, so the routine resumes in frame 11 even if
            // frame 10 has yet to reach its Update phase.
            case WaitKind.NextFrame: return phase == Phase.Update && Time.FrameCount > r.afterFrame;
            // Half a second requested at time 2.0 stores 2.5; the first Update at or past 2.5
            // resumes it.
            case WaitKind.ScaledTime: return phase == Phase.Update && Time.TimeAsDouble >= r.until;
            case WaitKind.RealTime: return phase == Phase.Update && Time.UnscaledTimeAsDouble >= r.until;
            case WaitKind.FixedStep: return phase == Phase.Fixed;
            case WaitKind.EndOfFrame: return phase == Phase.EndOfFrame;
            case WaitKind.Until: return phase == Phase.Update && ((Func<bool>)r.waitObject!)();
            case WaitKind.While: return phase == Phase.Update && !((Func<bool>)r.waitObject!)();
            // If the awaited routine is earlier in the list and ends in this pass, the waiter
            // resumes in the same pass; otherwise at a later Update. A stopped or failed routine
            // releases it too.
            case WaitKind.Routine: return phase == Phase.Update && !((Routine)r.waitObject!).running;
            case WaitKind.Operation: return phase == Phase.Update && ((AsyncOperation)r.waitObject!).IsDone;
            default: return phase == Phase.Update;
        }
    }

    private void Step(Routine r)
    {
        while (r.running)
        {
            // An inactive owner ends the routine for good; it does not pause it.
            if (r.owner.destroyed || !r.owner.gameObject.ActiveInHierarchy) { r.running = false; return; }
            var top = r.stack.Peek();
            bool more;
            // An exception ends this routine alone, and the others still get their turn.
            try { more = top.MoveNext(); }
            catch (Exception ex)
            {
                Debug.LogError($"Routine {r.methodName ?? top.GetType().Name} on {r.owner.Name} failed: {ex}");
                r.running = false;
                return;
            }
            if (!more)
            {
                r.stack.Pop();
                if (r.stack.Count == 0) { r.running = false; return; }
                continue; // the parent continues at once
            }
            if (!r.running) return; // stopped itself
            var y = top.Current;
            switch (y)
            {
                case null:
                    r.kind = WaitKind.NextFrame; r.afterFrame = Time.FrameCount; return;
                case WaitForSeconds w:
                    r.kind = WaitKind.ScaledTime; r.until = Time.TimeAsDouble + w.Seconds; return;
                case WaitForSecondsRealtime w:
                    r.kind = WaitKind.RealTime; r.until = Time.UnscaledTimeAsDouble + w.Seconds; return;
                case WaitForFixedUpdate:
                    r.kind = WaitKind.FixedStep; return;
                case WaitForEndOfFrame:
                    r.kind = WaitKind.EndOfFrame; return;
                case WaitUntil w:
                    // A condition that already holds costs no frame; the loop goes straight on.
                    if (w.Condition()) continue;
                    r.kind = WaitKind.Until; r.waitObject = w.Condition; return;
                case WaitWhile w:
                    if (!w.Condition()) continue;
                    r.kind = WaitKind.While; r.waitObject = w.Condition; return;
                case Routine other:
                    if (!other.running) continue;
                    r.kind = WaitKind.Routine; r.waitObject = other; return;
                case AsyncOperation op:
                    if (op.IsDone) continue;
                    r.kind = WaitKind.Operation; r.waitObject = op; return;
                case IEnumerator nested:
                    // The nested enumerator takes its first step at once, in this same loop.
                    r.stack.Push(nested); continue;
                // An unrecognised object waits one frame, just as null does.
                default:
                    r.kind = WaitKind.NextFrame; r.afterFrame = Time.FrameCount; return;
            }
        }
    }
}

internal enum Phase { Fixed, Update, EndOfFrame }
