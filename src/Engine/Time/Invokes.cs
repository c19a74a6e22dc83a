namespace ZembraNufo.Engine;

/// <summary>Delayed and repeated calls of methods by name, on game time.</summary>
internal sealed class InvokeScheduler
{
    private sealed class Entry
    {
        public required Behaviour Target;
        public required string Method;
        public double Due;
        public float Rate;
        public bool Cancelled;
    }

    private readonly List<Entry> entries = new();

    public void Add(Behaviour target, string method, float delay, float rate)
    {
        if (target.destroyed) return;
        if (!Messaging.Has(target.GetType(), method))
        {
            Debug.LogWarning($"Trying to Invoke method: {target.GetType().Name}.{method} couldn't be called.");
            return;
        }
        entries.Add(new Entry { Target = target, Method = method, Due = Time.TimeAsDouble + Math.Max(0, delay), Rate = rate });
    }

    public void Cancel(Behaviour target, string? method)
    {
        foreach (var e in entries)
            if (ReferenceEquals(e.Target, target) && (method is null || e.Method == method)) e.Cancelled = true;
    }

    public bool IsInvoking(Behaviour target, string? method)
    {
        foreach (var e in entries)
            if (!e.Cancelled && ReferenceEquals(e.Target, target) && (method is null || e.Method == method)) return true;
        return false;
    }

    public void CancelAllOf(Behaviour target) => Cancel(target, null);

    /// <summary>Runs the calls that are due, in due order and then in order of scheduling.</summary>
    public void Run()
    {
        if (entries.Count == 0) return;
        double now = Time.TimeAsDouble;
        bool anyDue = false; // most frames nothing is due: skip the sort
        foreach (var e in entries) if (!e.Cancelled && e.Due <= now) { anyDue = true; break; }
        if (!anyDue) return;
        RunDue(now);
    }

    private readonly List<Entry> due = new();

    private void RunDue(double now)
    {
        // Due ones in due order, ties in order of scheduling (an insertion sort keeps that order);
        // the list is reused, so a frame with calls due costs no allocation of its own.
        due.Clear();
        foreach (var e in entries)
        {
            if (e.Cancelled || e.Due > now) continue;
            int at = due.Count;
            while (at > 0 && due[at - 1].Due > e.Due) at--;
            due.Insert(at, e);
        }
        foreach (var e in due)
        {
            if (e.Cancelled) continue;
            if (e.Target.destroyed) { e.Cancelled = true; continue; }
            if (e.Rate > 0)
            {
                e.Due += e.Rate;
                if (e.Due <= now) e.Due = now + e.Rate;
            }
            else e.Cancelled = true;
            try { Messaging.CallOn(e.Target, e.Method); }
            catch (Exception ex) { Debug.LogError($"Invoke {e.Method} on {e.Target.Name} failed: {ex}"); }
        }
        due.Clear();
        entries.RemoveAll(static e => e.Cancelled);
    }
}
