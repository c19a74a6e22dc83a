namespace ZembraNufo.Engine;

// The animator's public shape. (The state machine behind it is filled in by the animation work;
// game code may rely on every member declared here.)

/// <summary>What the animator plays now.</summary>
public readonly record struct AnimatorStateInfo(string Name, float Length, bool Loop, float NormalizedTime)
{
    public bool IsName(string name) => Name == name;
}

/// <summary>Drives a drawing's pose from int, bool, float and trigger parameters.</summary>
public sealed class Animator : Behaviour
{
    private readonly Dictionary<string, int> ints = new();
    private readonly Dictionary<string, bool> bools = new();
    private readonly Dictionary<string, float> floats = new();
    private readonly HashSet<string> triggers = new();

    /// <summary>Playback speed multiplier of the current state.</summary>
    public float Speed { get; set; } = 1f;

    public void SetInteger(string name, int value) => ints[name] = value;
    public int GetInteger(string name) => ints.GetValueOrDefault(name);
    public void SetBool(string name, bool value) => bools[name] = value;
    public bool GetBool(string name) => bools.GetValueOrDefault(name);
    public void SetFloat(string name, float value) => floats[name] = value;
    public float GetFloat(string name) => floats.GetValueOrDefault(name);
    public void SetTrigger(string name) => triggers.Add(name);
    public void ResetTrigger(string name) => triggers.Remove(name);
    public bool GetTrigger(string name) => triggers.Contains(name);

    public AnimatorStateInfo GetCurrentAnimatorStateInfo(int layer = 0) => new("", 0, false, 0);
    public void Play(string stateName, int layer = -1, float normalizedTime = 0f) { }
}
