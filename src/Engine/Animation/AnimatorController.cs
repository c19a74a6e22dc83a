namespace ZembraNufo.Engine;

public enum AnimatorParameterType { Float, Int, Bool, Trigger }

/// <summary>How a condition compares its parameter: bools are true (If) or false (IfNot);
/// ints and floats are Greater or Less than the threshold; ints also Equals or NotEqual it;
/// a Trigger condition holds while the trigger is set (and the transition consumes it).</summary>
public enum AnimatorConditionMode { If, IfNot, Greater, Less, Equals, NotEqual, Trigger }

public readonly record struct AnimatorCondition(AnimatorParameterType Type, AnimatorConditionMode Mode, string Parameter, float Threshold)
{
    internal bool Holds(Animator a) => (Type, Mode) switch
    {
        (AnimatorParameterType.Trigger, _) => a.GetTrigger(Parameter),
        (AnimatorParameterType.Bool, AnimatorConditionMode.IfNot) => !a.GetBool(Parameter),
        (AnimatorParameterType.Bool, _) => a.GetBool(Parameter),
        (AnimatorParameterType.Int, AnimatorConditionMode.Equals) => a.GetInteger(Parameter) == (int)Threshold,
        (AnimatorParameterType.Int, AnimatorConditionMode.NotEqual) => a.GetInteger(Parameter) != (int)Threshold,
        (AnimatorParameterType.Int, AnimatorConditionMode.Greater) => a.GetInteger(Parameter) > Threshold,
        (AnimatorParameterType.Int, AnimatorConditionMode.Less) => a.GetInteger(Parameter) < Threshold,
        (AnimatorParameterType.Float, AnimatorConditionMode.Greater) => a.GetFloat(Parameter) > Threshold,
        (AnimatorParameterType.Float, AnimatorConditionMode.Less) => a.GetFloat(Parameter) < Threshold,
        _ => false,
    };
}

/// <summary>A pose: its length in seconds, whether it loops, and its own speed.</summary>
public sealed class AnimatorState(string name, float length, bool loop, float speed)
{
    public string Name { get; } = name;
    public float Length { get; set; } = length;
    public bool Loop { get; set; } = loop;
    public float Speed { get; set; } = speed;
    /// <summary>The transitions out of this state, tried in order (after the any-state ones).</summary>
    public List<AnimatorTransition> Transitions { get; } = new();
}

/// <summary>
/// A way from one state (or from any state) to another: it fires when all its conditions hold
/// and, with an exit time, once the source state has played that far. Exit time is in normalized
/// time: in a looping state an exit time below 1 is met each loop on the frame its fraction passes
/// it; otherwise it is met from the moment the normalized time reaches it. The duration is in
/// seconds (0: the switch is immediate); during it both states play and no other transition is
/// tried.
/// </summary>
public sealed class AnimatorTransition(string? from, string to)
{
    /// <summary>The source state; null for an any-state transition.</summary>
    public string? From { get; } = from;
    public string To { get; } = to;
    public List<AnimatorCondition> Conditions { get; } = new();
    public bool HasExitTime { get; set; }
    public float ExitTime { get; set; } = 1f;
    public float Duration { get; set; }
    /// <summary>Normalized time the destination starts at.</summary>
    public float Offset { get; set; }
    /// <summary>An any-state transition may restart the state it leads to (off by default, so a
    /// condition that stays true does not restart the pose every frame).</summary>
    public bool CanTransitionToSelf { get; set; }

    public AnimatorTransition WhenInt(string parameter, AnimatorConditionMode mode, int value)
        => With(new(AnimatorParameterType.Int, mode, parameter, value));
    public AnimatorTransition WhenFloat(string parameter, AnimatorConditionMode mode, float value)
        => With(new(AnimatorParameterType.Float, mode, parameter, value));
    public AnimatorTransition WhenBool(string parameter, bool value)
        => With(new(AnimatorParameterType.Bool, value ? AnimatorConditionMode.If : AnimatorConditionMode.IfNot, parameter, 0));
    public AnimatorTransition WhenTrigger(string parameter)
        => With(new(AnimatorParameterType.Trigger, AnimatorConditionMode.Trigger, parameter, 0));
    public AnimatorTransition AtExitTime(float normalizedTime = 1f) { HasExitTime = true; ExitTime = normalizedTime; return this; }
    public AnimatorTransition Over(float seconds) { Duration = Math.Max(0, seconds); return this; }

    private AnimatorTransition With(AnimatorCondition c) { Conditions.Add(c); return this; }
}

/// <summary>
/// The definition an <see cref="Animator"/> runs: parameters with their defaults, states, the
/// default state (the first one added unless set) and transitions. One controller may serve many
/// animators; each keeps its own time and parameters.
/// </summary>
public sealed class AnimatorController(string name = "")
{
    private readonly List<AnimatorState> states = new();

    public string Name { get; } = name;
    public string? DefaultState { get; set; }
    public IReadOnlyList<AnimatorState> States => states;
    public List<AnimatorTransition> AnyStateTransitions { get; } = new();
    public Dictionary<string, (AnimatorParameterType Type, float Default)> Parameters { get; } = new();

    public AnimatorState AddState(string name, float length, bool loop = false, float speed = 1f)
    {
        if (FindState(name) is not null) throw new ArgumentException($"state '{name}' already exists");
        var s = new AnimatorState(name, length, loop, speed);
        states.Add(s);
        DefaultState ??= name;
        return s;
    }

    public AnimatorController AddParameter(string name, AnimatorParameterType type, float defaultValue = 0)
    {
        Parameters[name] = (type, defaultValue);
        return this;
    }

    public AnimatorTransition AddTransition(string from, string to)
    {
        var s = FindState(from) ?? throw new ArgumentException($"no state '{from}'");
        if (FindState(to) is null) throw new ArgumentException($"no state '{to}'");
        var t = new AnimatorTransition(from, to);
        s.Transitions.Add(t);
        return t;
    }

    public AnimatorTransition AddAnyStateTransition(string to)
    {
        if (FindState(to) is null) throw new ArgumentException($"no state '{to}'");
        var t = new AnimatorTransition(null, to);
        AnyStateTransitions.Add(t);
        return t;
    }

    public AnimatorState? FindState(string name)
    {
        foreach (var s in states) if (s.Name == name) return s;
        return null;
    }
}
