namespace ZembraNufo.Engine;

/// <summary>What the animator plays now.</summary>
/// <remarks>Normalized time is time in the state over its length, and keeps growing past 1 for
/// looping and non-looping states alike (2.5 in a looping state: the middle of its third loop; in
/// a non-looping one: it ended and holds its last pose). <see cref="Phase"/> is where the pose is.</remarks>
public readonly record struct AnimatorStateInfo(string Name, float Length, bool Loop, float NormalizedTime)
{
    public bool IsName(string name) => Name == name;

    /// <summary>Position within the pose, 0..1: the fraction of the current loop, or the normalized
    /// time held at 1 once a non-looping state has ended.</summary>
    public float Phase => Loop ? NormalizedTime - MathF.Floor(NormalizedTime) : Math.Clamp(NormalizedTime, 0f, 1f);
}

public enum AnimatorUpdateMode { Normal, UnscaledTime }

/// <summary>Drives a drawing's pose from int, bool, float and trigger parameters.</summary>
/// <remarks>
/// Each frame, after the late callbacks, every enabled animator on an active object moves its
/// state on by the frame's game time (so a time scale of 0 freezes it; <see cref="UpdateMode"/>
/// UnscaledTime uses real time) and then tries its transitions: any-state ones first, then the
/// current state's, the first that holds wins, at most one per frame. Parameters set anywhere in
/// the frame are seen the same frame. Switching the animator off (or its object) freezes the pose
/// and keeps state and parameters. Without a controller it only keeps its parameters.
/// </remarks>
public sealed class Animator : Behaviour
{
    private readonly Dictionary<string, int> ints = new();
    private readonly Dictionary<string, bool> bools = new();
    private readonly Dictionary<string, float> floats = new();
    private readonly HashSet<string> triggers = new();

    private AnimatorController? controller;
    private AnimatorState? current, next;
    private double time, nextTime;
    private float transitionElapsed, transitionDuration;

    /// <summary>Playback speed multiplier of the current state.</summary>
    public float Speed { get; set; } = 1f;
    public AnimatorUpdateMode UpdateMode { get; set; }

    /// <summary>Setting a controller enters its default state at time 0 and gives every declared
    /// parameter not yet set its default.</summary>
    public AnimatorController? Controller
    {
        get => controller;
        set
        {
            controller = value;
            next = null;
            time = 0;
            current = value?.DefaultState is { } d ? value.FindState(d) : null;
            if (value is null) return;
            foreach (var (name, (type, def)) in value.Parameters)
            {
                switch (type)
                {
                    case AnimatorParameterType.Int: ints.TryAdd(name, (int)def); break;
                    case AnimatorParameterType.Float: floats.TryAdd(name, def); break;
                    case AnimatorParameterType.Bool: bools.TryAdd(name, def != 0); break;
                }
            }
        }
    }

    public void SetInteger(string name, int value) => ints[name] = value;
    public int GetInteger(string name) => ints.GetValueOrDefault(name);
    public void SetBool(string name, bool value) => bools[name] = value;
    public bool GetBool(string name) => bools.GetValueOrDefault(name);
    public void SetFloat(string name, float value) => floats[name] = value;
    public float GetFloat(string name) => floats.GetValueOrDefault(name);
    /// <summary>Stays set until a transition that tests it fires (or it is reset).</summary>
    public void SetTrigger(string name) => triggers.Add(name);
    public void ResetTrigger(string name) => triggers.Remove(name);
    public bool GetTrigger(string name) => triggers.Contains(name);

    public AnimatorStateInfo GetCurrentAnimatorStateInfo(int layer = 0) => Info(layer == 0 ? current : null, time);

    /// <summary>The state a transition is heading for (empty when not in a transition).</summary>
    public AnimatorStateInfo GetNextAnimatorStateInfo(int layer = 0) => Info(layer == 0 ? next : null, nextTime);

    public bool IsInTransition(int layer = 0) => layer == 0 && next is not null;

    /// <summary>How far the running transition is, 0..1 (0 when none): the blend weight of the next state.</summary>
    public float TransitionProgress => next is null ? 0f : transitionDuration <= 0 ? 1f : Math.Clamp(transitionElapsed / transitionDuration, 0f, 1f);

    public bool HasState(int layer, string stateName) => layer == 0 && controller?.FindState(stateName) is not null;

    private static AnimatorStateInfo Info(AnimatorState? s, double t)
        => s is null ? new("", 0, false, 0) : new(s.Name, s.Length, s.Loop, (float)t);

    /// <summary>Switches to a state at once, at the given normalized time (ends any transition).</summary>
    public void Play(string stateName, int layer = -1, float normalizedTime = 0f)
    {
        var s = controller?.FindState(stateName);
        if (s is null || layer > 0)
        {
            Debug.LogWarning($"Animator on '{Name}': no state '{stateName}' to play.");
            return;
        }
        current = s;
        next = null;
        time = float.IsFinite(normalizedTime) ? Math.Max(0, normalizedTime) : 0;
    }

    /// <summary>Blends into a state over <paramref name="seconds"/>.</summary>
    public void CrossFade(string stateName, float seconds, int layer = -1, float normalizedTime = 0f)
    {
        var s = controller?.FindState(stateName);
        if (s is null || layer > 0 || current is null || seconds <= 0) { Play(stateName, layer, normalizedTime); return; }
        Begin(s, seconds, normalizedTime);
    }

    /// <summary>Moves the animator on by <paramref name="deltaTime"/> seconds now (whatever its
    /// enabled flag), as the frame step does.</summary>
    public void Update(float deltaTime)
    {
        if (current is null || controller is null) return;
        double prev = time;
        time += Advance(current, deltaTime, time);
        if (next is not null)
        {
            nextTime += Advance(next, deltaTime, nextTime);
            transitionElapsed += deltaTime;
            if (transitionElapsed >= transitionDuration) Finish();
            return;
        }
        foreach (var t in controller.AnyStateTransitions)
        {
            if (t.To == current.Name && !t.CanTransitionToSelf) continue;
            if (TryFire(t, prev)) return;
        }
        foreach (var t in current.Transitions)
            if (TryFire(t, prev)) return;
    }

    /// <summary>The normalized time a state moves on by (never back before its start).</summary>
    private double Advance(AnimatorState s, float dt, double at)
    {
        double d = (double)dt * Speed * s.Speed / Math.Max(1e-6, s.Length);
        return Math.Max(d, -at);
    }

    private bool TryFire(AnimatorTransition t, double prev)
    {
        if (t.HasExitTime && !ExitReached(t.ExitTime, prev, time, current!.Loop)) return false;
        foreach (var c in t.Conditions)
            if (!c.Holds(this)) return false;
        foreach (var c in t.Conditions)
            if (c.Type == AnimatorParameterType.Trigger) triggers.Remove(c.Parameter);
        var to = controller!.FindState(t.To);
        if (to is null) return false;
        if (t.Duration > 0) Begin(to, t.Duration, t.Offset);
        else { current = to; time = Math.Max(0, t.Offset); }
        return true;
    }

    private static bool ExitReached(float exit, double prev, double now, bool loop)
    {
        if (loop && exit < 1f) return Math.Floor(now - exit) > Math.Floor(prev - exit);
        return now >= exit;
    }

    private void Begin(AnimatorState to, float seconds, float offset)
    {
        next = to;
        nextTime = Math.Max(0, offset);
        transitionElapsed = 0;
        transitionDuration = seconds;
    }

    private void Finish()
    {
        current = next;
        time = nextTime;
        next = null;
    }

    protected internal override void Awake() => AnimatorWorld.Ensure();

    /// <summary>The per-world step that moves every live animator after the late callbacks.</summary>
    private sealed class AnimatorWorld
    {
        private static AnimatorWorld? bound;
        private readonly World world;
        private Animator[] buffer = Array.Empty<Animator>();

        private AnimatorWorld(World w) { world = w; w.AfterLateUpdate += Tick; }

        public static void Ensure()
        {
            var w = World.Current;
            if (bound is null || !ReferenceEquals(bound.world, w)) bound = new AnimatorWorld(w);
        }

        private void Tick()
        {
            var all = world.Registry.All<Animator>();
            int n = all.Count;
            if (n == 0) return;
            if (buffer.Length < n) buffer = new Animator[Math.Max(n, 2 * buffer.Length)];
            for (int i = 0; i < n; i++) buffer[i] = (Animator)all[i];
            for (int i = 0; i < n; i++)
            {
                var a = buffer[i];
                buffer[i] = null!;
                if (!a.IsActiveAndEnabled) continue;
                float dt = a.UpdateMode == AnimatorUpdateMode.UnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime;
                if (dt <= 0) continue;
                try { a.Update(dt); }
                catch (Exception ex) { Debug.LogError($"Animator on '{a.Name}' failed: {ex.Message}"); }
            }
        }
    }
}
