using System.Collections;

namespace ZembraNufo.Engine;

/// <summary>
/// Work handed to the main thread from other threads: a queue under one lock, drained once per
/// frame before the per-frame callbacks.
/// </summary>
public static class MainThreadQueue
{
    private static readonly object gate = new();
    private static readonly Queue<Action> queue = new();
    private static readonly List<Action> draining = new();

    /// <summary>Queues an action; safe from any thread.</summary>
    public static void Enqueue(Action action)
    {
        lock (gate) queue.Enqueue(action);
    }

    /// <summary>Queues a routine to be started on the given behaviour on the main thread.</summary>
    public static void Enqueue(Behaviour host, IEnumerator routine)
        => Enqueue(() => host.StartCoroutine(routine));

    public static int Pending { get { lock (gate) return queue.Count; } }

    internal static void Drain()
    {
        lock (gate)
        {
            if (queue.Count == 0) return;
            draining.AddRange(queue);
            queue.Clear();
        }
        foreach (var a in draining)
        {
            try { a(); }
            catch (Exception ex) { Debug.LogError($"Queued main-thread action failed: {ex}"); }
        }
        draining.Clear();
    }

    internal static void Clear() { lock (gate) queue.Clear(); }
}
