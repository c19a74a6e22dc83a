namespace ZembraNufo.Engine;

/// <summary>Frame time. Scaled values follow <see cref="TimeScale"/>; unscaled ones do not.</summary>
public static class Time
{
    internal static double time, unscaledTime, fixedTime;
    internal static float deltaTime, unscaledDeltaTime;
    internal static bool inFixedStep;
    private static float timeScale = 1f;

    /// <summary>Seconds of game time since the last frame (inside a physics step: the step).</summary>
    public static float DeltaTime => inFixedStep ? FixedDeltaTime : deltaTime;
    public static float UnscaledDeltaTime => unscaledDeltaTime;
    /// <summary>Game time since start, in seconds; stands still while the time scale is 0.</summary>
    public static float TimeSinceStart => (float)time;
    public static double TimeAsDouble => time;
    public static float UnscaledTime => (float)unscaledTime;
    public static double UnscaledTimeAsDouble => unscaledTime;
    /// <summary>Real seconds since start (in the headless host: the sum of its frame steps).</summary>
    public static float RealtimeSinceStartup => (float)unscaledTime;
    public static float FixedTime => (float)fixedTime;
    public static float FixedDeltaTime { get; set; } = 0.02f;
    /// <summary>The longest game-time step one frame may take, so a hitch does not run physics away.</summary>
    public static float MaximumDeltaTime { get; set; } = 1f / 3f;
    public static int FrameCount { get; internal set; }

    /// <summary>The global time scale: 0 stops game time, physics and scaled waits.</summary>
    public static float TimeScale
    {
        get => timeScale;
        set => timeScale = value < 0 || float.IsNaN(value) ? 0 : value;
    }

    internal static void Reset()
    {
        time = unscaledTime = fixedTime = 0;
        deltaTime = unscaledDeltaTime = 0;
        timeScale = 1f;
        FrameCount = 0;
        FixedDeltaTime = 0.02f;
        inFixedStep = false;
    }
}

/// <summary>The wall clock that game code reads instead of the system's.</summary>
public interface IClock
{
    DateTime Now { get; }
}

public sealed class SystemClock : IClock
{
    public DateTime Now => DateTime.Now;
}

/// <summary>A clock that tests and the headless host move by hand (and the host moves by each frame's step).</summary>
public sealed class ManualClock(DateTime start) : IClock
{
    public DateTime Now { get; private set; } = start;
    public void Advance(TimeSpan by) => Now += by;
    public void Set(DateTime now) => Now = now;
}

/// <summary>The game's view of the wall clock.</summary>
public static class Clock
{
    public static IClock Source { get; set; } = new SystemClock();
    public static DateTime Now => Source.Now;
}
