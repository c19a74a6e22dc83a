using System.Numerics;

namespace ZembraNufo.Engine;

/// <summary>
/// Drives a game with no window at a fixed frame step, as a player would: taps on named objects
/// (a real press and release at the object's screen point, through the real raycast), drags, holds,
/// the back key, typing, app pause and resume, quit, and a wall clock that moves with the frames and
/// can be moved by hand. Each frame goes through the window's own game loop with a
/// <see cref="HeadlessBackend"/>, which draws without a GPU: the last frame of each call is drawn
/// (every frame with <see cref="DrawEveryFrame"/>), checked call by call, or into triangles as the
/// window draws them with <c>Backend.Triangles</c>. A message by name that finds an object with no
/// method for it fails the call (<see cref="MessageWithoutReceiverException"/>) unless
/// <see cref="StrictMessages"/> is off.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    private readonly InputFrame input = new();
    private readonly GameDefinition game;
    private readonly HashSet<KeyCode> held = new();
    private readonly List<string> missingReceivers = new();
    private bool mouseDown;
    private Vector2 mouse;
    private int depth;
    private bool undrawn;

    public HeadlessHost(GameDefinition game, IKeyValueStore? store = null, ManualClock? clock = null, float frameSeconds = 1f / 60f)
    {
        this.game = game;
        Store = store ?? new MemoryStore();
        Clock = clock ?? new ManualClock(new DateTime(2026, 12, 26, 10, 0, 0));
        FrameSeconds = frameSeconds;
        Backend = new HeadlessBackend(frameSeconds, triangles: false);
        Application.IsHeadless = true;
        World = GameLoop.Boot(game, Store, Clock, w => w.MessageWithoutReceiver = (m, o) => missingReceivers.Add($"'{m}' on '{o}'"));
    }

    public World World { get; private set; }
    public IKeyValueStore Store { get; }
    public ManualClock Clock { get; }
    public float FrameSeconds { get; }
    public Scene Scene => World.ActiveScene;
    /// <summary>The drawing backend: the triangles of the last frame drawn.</summary>
    public HeadlessBackend Backend { get; }
    /// <summary>Draw every frame, not only the last of each call.</summary>
    public bool DrawEveryFrame { get; set; }
    /// <summary>A message with no receiver fails the call (on by default).</summary>
    public bool StrictMessages { get; set; } = true;

    /// <summary>A new "process": a fresh world over the same store and clock (quits this one first).</summary>
    public HeadlessHost Restart()
    {
        if (!World.HasQuit) World.Quit();
        return new HeadlessHost(game, Store, Clock, FrameSeconds);
    }

    // ---- frames -----------------------------------------------------------------------------

    public void Frame() => Call(() =>
    {
        if (World.HasQuit) return;
        GameLoop.ResetInput(input);
        input.MousePosition = mouse;
        input.MouseHeld[0] = mouseDown;
        input.KeysHeld.Clear();
        foreach (var k in held) input.KeysHeld.Add(k);
        if (mouseDown) input.Touches.Add(new Touch(0, mouse, Vector2.Zero, TouchPhase.Stationary));
        StepWith(input);
    });

    private void StepWith(InputFrame f)
    {
        // What platform stand-ins started on other threads lands before the frame, as if those
        // threads were instant: the same order every run.
        if (!BackgroundWork.WaitIdle(TimeSpan.FromSeconds(5)))
            Debug.LogWarning("Headless host: background work still running after 5 s");
        Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
        GameLoop.Frame(World, Backend, f, draw: DrawEveryFrame);
        undrawn = !DrawEveryFrame;
        if (World.QuitRequested && !World.HasQuit) World.Quit();
    }

    /// <summary>Runs one call of the host's: when the outermost call ends, its last frame is drawn
    /// and messages that had no receiver fail it.</summary>
    private void Call(Action step)
    {
        depth++;
        try { step(); }
        finally { depth--; }
        if (depth == 0) EndCall();
    }

    private T Call<T>(Func<T> step)
    {
        T result = default!;
        Call(() => { result = step(); });
        return result;
    }

    private void EndCall()
    {
        if (undrawn && !World.HasQuit) Backend.Render(World);
        undrawn = false;
        if (missingReceivers.Count == 0) return;
        var found = string.Join(", ", missingReceivers);
        missingReceivers.Clear();
        if (StrictMessages) throw new MessageWithoutReceiverException("messages with no receiver: " + found);
    }

    public void RunFrames(int n) => Call(() =>
    {
        for (int i = 0; i < n && !World.HasQuit; i++) Frame();
    });

    public void RunSeconds(double seconds) => RunFrames((int)Math.Ceiling(seconds / FrameSeconds - 1e-6));

    /// <summary>Runs until the condition holds; false when it did not within the limit.</summary>
    public bool RunUntil(Func<bool> condition, double maxSeconds = 30) => Call(() =>
    {
        int limit = (int)Math.Ceiling(maxSeconds / FrameSeconds);
        for (int i = 0; i < limit && !World.HasQuit; i++)
        {
            if (condition()) return true;
            Frame();
        }
        return condition();
    });

    public bool RunUntilScene(int buildIndex, double maxSeconds = 30) => RunUntil(() => Scene.BuildIndex == buildIndex, maxSeconds);
    public bool RunUntilScene(string name, double maxSeconds = 30) => RunUntil(() => Scene.Name == name, maxSeconds);

    // ---- pointer ----------------------------------------------------------------------------

    /// <summary>The screen point of a named active object: its collider's centre (else its origin)
    /// seen by the topmost camera that draws its layer.</summary>
    public Vector2 ScreenPointOf(string name)
    {
        var go = GameObject.Find(name) ?? throw new InvalidOperationException($"no active object named '{name}'");
        var cam = CameraFor(go) ?? throw new InvalidOperationException($"no camera sees '{name}' (layer {go.Layer})");
        var col = go.GetComponent<BoxCollider>();
        var world = col is not null ? go.Transform.TransformPoint(col.Center) : go.Transform.Position;
        var s = cam.WorldToScreenPoint(world);
        return new Vector2(s.X, s.Y);
    }

    private static Camera? CameraFor(GameObject go)
    {
        Camera? best = null;
        foreach (var c in Camera.AllCameras)
            if ((c.CullingMask & (1 << go.Layer)) != 0 && (best is null || c.Depth >= best.Depth)) best = c;
        return best;
    }

    /// <summary>Presses and releases on a named object (two frames), as a finger would.</summary>
    public void Tap(string name)
    {
        var p = ScreenPointOf(name);
        TapAt(p);
    }

    public void TapAt(Vector2 screen) => Call(() =>
    {
        PressAt(screen);
        Release();
    });

    /// <summary>Several fingers touch down together at these points (one frame) and lift together
    /// (the next); the first is finger 0, which the mouse also reports.</summary>
    public void TapFingers(params Vector2[] points) => Call(() =>
    {
        if (points.Length == 0) { Frame(); return; }
        mouse = points[0];
        for (int faza = 0; faza < 2; faza++)
        {
            GameLoop.ResetInput(input);
            input.MousePosition = mouse;
            input.MouseHeld[0] = faza == 0;
            for (int i = 0; i < points.Length; i++)
                input.Touches.Add(new Touch(i, points[i], Vector2.Zero, faza == 0 ? TouchPhase.Began : TouchPhase.Ended));
            StepWith(input);
        }
        mouseDown = false;
    });

    public void PressAt(Vector2 screen) => Call(() =>
    {
        mouse = screen;
        mouseDown = true;
        GameLoop.ResetInput(input);
        input.MousePosition = mouse;
        input.MouseHeld[0] = true;
        input.Touches.Add(new Touch(0, mouse, Vector2.Zero, TouchPhase.Began));
        StepWith(input);
    });

    public void Press(string name) => PressAt(ScreenPointOf(name));

    /// <summary>Moves a held finger to a point over <paramref name="frames"/> frames.</summary>
    public void MoveTo(Vector2 screen, int frames = 1) => Call(() =>
    {
        var from = mouse;
        frames = Math.Max(1, frames);
        for (int i = 1; i <= frames; i++)
        {
            var prev = mouse;
            mouse = Vector2.Lerp(from, screen, i / (float)frames);
            GameLoop.ResetInput(input);
            input.MousePosition = mouse;
            input.MouseHeld[0] = mouseDown;
            if (mouseDown) input.Touches.Add(new Touch(0, mouse, mouse - prev, TouchPhase.Moved));
            StepWith(input);
        }
    });

    public void Release() => Call(() =>
    {
        mouseDown = false;
        GameLoop.ResetInput(input);
        input.MousePosition = mouse;
        input.MouseHeld[0] = false;
        input.Touches.Add(new Touch(0, mouse, Vector2.Zero, TouchPhase.Ended));
        StepWith(input);
    });

    /// <summary>One frame with several fingers at once (the mouse stays as it is). Fingers carry
    /// their own ids and phases: began, moved, stationary, ended.</summary>
    public void Touches(params Touch[] touches) => Call(() =>
    {
        GameLoop.ResetInput(input);
        input.MousePosition = mouse;
        input.MouseHeld[0] = mouseDown;
        input.Touches.AddRange(touches);
        StepWith(input);
    });

    /// <summary>Press at one point, move to another over the given seconds, release.</summary>
    public void Drag(Vector2 from, Vector2 to, double seconds = 0.3) => Call(() =>
    {
        PressAt(from);
        MoveTo(to, Math.Max(1, (int)Math.Round(seconds / FrameSeconds)));
        Release();
    });

    public void Drag(string fromName, string toName, double seconds = 0.3) => Drag(ScreenPointOf(fromName), ScreenPointOf(toName), seconds);

    /// <summary>Holds a finger on a named object for the given seconds, then lifts it.</summary>
    public void Hold(string name, double seconds) => Call(() =>
    {
        PressAt(ScreenPointOf(name));
        int frames = (int)Math.Round(seconds / FrameSeconds);
        for (int i = 0; i < frames; i++) Frame();
        Release();
    });

    // ---- keys -------------------------------------------------------------------------------

    public void PressKey(KeyCode key) => Call(() =>
    {
        GameLoop.ResetInput(input);
        input.MousePosition = mouse;
        input.MouseHeld[0] = mouseDown;
        input.KeysPressed.Add(key);
        StepWith(input);
        GameLoop.ResetInput(input);
        input.MousePosition = mouse;
        input.MouseHeld[0] = mouseDown;
        input.KeysReleased.Add(key);
        StepWith(input);
    });

    /// <summary>The back key: Escape down, then up.</summary>
    public void PressBack() => PressKey(KeyCode.Escape);

    /// <summary>The device's tilt (acceleration in g) from now on, as a gamepad's stick gives it on a desktop.</summary>
    public Vector3 Acceleration
    {
        get => input.Acceleration;
        set => input.Acceleration = value;
    }

    public void HoldKey(KeyCode key, bool down)
    {
        if (down) held.Add(key); else held.Remove(key);
    }

    public void TypeText(string text) => Call(() =>
    {
        GameLoop.ResetInput(input);
        input.MousePosition = mouse;
        input.TypedText = text;
        StepWith(input);
    });

    // ---- app life ---------------------------------------------------------------------------

    /// <summary>The app goes to the background.</summary>
    public void Pause() => World.SetPaused(true);

    /// <summary>The app comes back, then one frame runs.</summary>
    public void Resume() => Call(() =>
    {
        World.SetPaused(false);
        Frame();
    });

    public void Quit() => World.Quit();

    public void Dispose()
    {
        if (!World.HasQuit) World.Quit();
    }

    // ---- looking ----------------------------------------------------------------------------

    public GameObject? Find(string name) => GameObject.Find(name);
    public bool IsShown(string name) => GameObject.Find(name) is not null;
}

/// <summary>A message by name found an object but no method for it (in a test of the headless host).</summary>
public sealed class MessageWithoutReceiverException(string message) : Exception(message);
