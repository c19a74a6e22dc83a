namespace ZembraNufo.Engine;

/// <summary>
/// Work run on a thread of its own, as platform SDKs answer: the answer reaches the game through
/// <see cref="MainThreadQueue"/>. The engine counts what is still running, so the headless host can
/// let it finish before each frame and tests see the same order every run, however busy the
/// machine is.
/// </summary>
public static class BackgroundWork
{
    private static int inFlight;

    /// <summary>Work still running.</summary>
    public static int InFlight => Volatile.Read(ref inFlight);

    public static Task Run(Action work)
    {
        Interlocked.Increment(ref inFlight);
        return Task.Run(() =>
        {
            try { work(); }
            catch (Exception ex) { Debug.LogError($"Background work failed: {ex}"); }
            finally { Interlocked.Decrement(ref inFlight); }
        });
    }

    /// <summary>Waits until no work is running, at most <paramref name="limit"/>; false when some still is.</summary>
    public static bool WaitIdle(TimeSpan limit)
    {
        if (InFlight == 0) return true;
        var until = DateTime.UtcNow + limit;
        var spin = new SpinWait();
        while (InFlight > 0)
        {
            if (DateTime.UtcNow >= until) return false;
            spin.SpinOnce();
        }
        return true;
    }
}
