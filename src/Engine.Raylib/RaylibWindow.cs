using System.Diagnostics;
using System.Numerics;
using Raylib_cs;
using ZembraNufo.Engine;
using Debug = ZembraNufo.Engine.Debug;

namespace ZembraNufo.Engine.RaylibBackend;

public sealed record WindowOptions
{
    public string? ScreenshotPath { get; init; }
    public int? ScreenshotFrame { get; init; }
    public int Width { get; init; } = 450;
    public int Height { get; init; } = 800;
    /// <summary>Frames as fast as they come (no frame cap), for measuring frame time.</summary>
    public bool Uncapped { get; init; }
    public string Title { get; init; } = "Zembra Nufo";
    /// <summary>Draw the old way (see <see cref="RaylibWindow.OldDrawing"/>).</summary>
    public bool OldDrawing { get; init; }
}

/// <summary>
/// The desktop window: a resizable portrait window showing the 9:16 picture whole (bands where the
/// window's shape differs), drawn at the window's own resolution times the render scale, 60 frames
/// a second. The mouse is finger 0; Escape and the mouse's back buttons are the back key; closing
/// the window ends the loop (and the game's quit path saves); losing focus pauses the app.
/// </summary>
public sealed unsafe class RaylibWindow : IBackend
{
    private static readonly Raylib_cs.Color Band = new(38, 24, 48, 255);

    private readonly WindowOptions options;
    private readonly DrawList drawList = new();
    private readonly MeshCanvas canvas;
    private readonly RaylibDrawer drawer = new();
    private readonly TouchTracker touches = new();
    private readonly List<(int, Vector2)> fingers = new();
    private readonly Stopwatch workClock = new();
    private RenderTexture2D? scaledTarget;
    private int frame;
    private bool focusedOnce;
    private bool paused;
    private bool backHeld;
    // Short clicks and key taps that raylib's per-frame state misses (see PollInput).
    private readonly X11ButtonEvents? buttonEvents;
    private readonly ShortPressLatch[] buttonLatches = [new(), new(), new()];
    private readonly List<KeyboardKey> keysQueued = new();
    private readonly HashSet<KeyCode> keysToRelease = new();
    private readonly System.Text.StringBuilder typed = new();

    public RaylibWindow(WindowOptions options)
    {
        this.options = options;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        var flags = ConfigFlags.ResizableWindow;
        if (!options.Uncapped) flags |= ConfigFlags.VSyncHint;
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(options.Width, options.Height, options.Title);
        Raylib.SetWindowMinSize(180, 320);
        Raylib.SetTargetFPS(options.Uncapped ? 0 : Application.TargetFrameRate);
        Raylib.SetExitKey(KeyboardKey.Null);
        buttonEvents = X11ButtonEvents.Open();
        Application.IsHeadless = false;
        canvas = new MeshCanvas(drawList);
        OldDrawing = options.OldDrawing;
        Audio = new RaylibAudio();
    }

    internal RaylibAudio Audio { get; }

    /// <summary>The current fit of the picture in the window.</summary>
    public ScreenFit Fit => ScreenFit.For(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    /// <summary>Seconds the last frame spent drawing (before waiting for the next frame).</summary>
    public double LastRenderSeconds { get; private set; }
    /// <summary>Vertices the last frame sent to the GPU (cached layers drawn again included).</summary>
    public int LastVertexCount { get; private set; }
    public int LastDrawCalls { get; private set; }

    /// <summary>The old way of drawing, kept to compare with: everything tessellated again each
    /// frame and sent one vertex at a time.</summary>
    public bool OldDrawing { get; set; }

    public bool CloseRequested => Raylib.WindowShouldClose();
    public float NextFrameSeconds() => Math.Clamp(Raylib.GetFrameTime(), 0f, 0.1f);

    // ---- input ------------------------------------------------------------------------------

    private static readonly (KeyboardKey key, KeyCode code)[] keys = BuildKeys();

    private static (KeyboardKey, KeyCode)[] BuildKeys()
    {
        var list = new List<(KeyboardKey, KeyCode)>
        {
            (KeyboardKey.Space, KeyCode.Space), (KeyboardKey.Enter, KeyCode.Return), (KeyboardKey.KpEnter, KeyCode.Return),
            (KeyboardKey.Backspace, KeyCode.Backspace), (KeyboardKey.Tab, KeyCode.Tab), (KeyboardKey.Escape, KeyCode.Escape),
            (KeyboardKey.Delete, KeyCode.Delete), (KeyboardKey.Up, KeyCode.UpArrow), (KeyboardKey.Down, KeyCode.DownArrow),
            (KeyboardKey.Left, KeyCode.LeftArrow), (KeyboardKey.Right, KeyCode.RightArrow),
            (KeyboardKey.LeftShift, KeyCode.LeftShift), (KeyboardKey.RightShift, KeyCode.RightShift),
            (KeyboardKey.LeftControl, KeyCode.LeftControl), (KeyboardKey.RightControl, KeyCode.RightControl),
        };
        for (int i = 0; i < 26; i++) list.Add((KeyboardKey.A + i, KeyCode.A + i));
        for (int i = 0; i < 10; i++) list.Add((KeyboardKey.Zero + i, KeyCode.Alpha0 + i));
        for (int i = 0; i < 12; i++) list.Add((KeyboardKey.F1 + i, KeyCode.F1 + i));
        return list.ToArray();
    }

    public void PollInput(InputFrame f)
    {
        var fit = Fit;
        ReportFocus(f);
        var mouse = fit.WindowToDesign(Raylib.GetMousePosition() * RenderPerScreen());
        f.MousePosition = mouse;
        // A press and release within one frame leave raylib's state untouched: the X server's own
        // events count them, and the latch holds such a click for one frame, so it is a tap.
        var presses = buttonEvents is null ? default : buttonEvents.Drain();
        bool over = Raylib.IsCursorOnScreen();
        int Presses(ReadOnlySpan<int> p, int xButton) => over && xButton < p.Length ? p[xButton] : 0;
        f.MouseHeld[0] = buttonLatches[0].Next(Raylib.IsMouseButtonDown(MouseButton.Left), Presses(presses, 1));
        f.MouseHeld[1] = buttonLatches[1].Next(Raylib.IsMouseButtonDown(MouseButton.Right), Presses(presses, 3));
        f.MouseHeld[2] = buttonLatches[2].Next(Raylib.IsMouseButtonDown(MouseButton.Middle), Presses(presses, 2));
        f.ScrollDelta = Raylib.GetMouseWheelMove();
        f.Acceleration = new Vector3(GamepadTilt(), 0, 0);

        // Real fingers when the platform reports more than the mouse's one, else the mouse.
        fingers.Clear();
        int count = Raylib.GetTouchPointCount();
        if (count > 1)
            for (int i = 0; i < count; i++)
                fingers.Add((Raylib.GetTouchPointId(i), fit.WindowToDesign(Raylib.GetTouchPosition(i) * RenderPerScreen())));
        else if (f.MouseHeld[0])
            fingers.Add((0, mouse));
        touches.Update(fingers, f.Touches);

        // Raylib's queue of pressed keys keeps every press; a key pressed and let go within one
        // frame is held for this frame and released on the next.
        keysQueued.Clear();
        for (int k = Raylib.GetKeyPressed(); k != 0; k = Raylib.GetKeyPressed()) keysQueued.Add((KeyboardKey)k);
        foreach (var (key, code) in keys)
        {
            bool down = Raylib.IsKeyDown(key);
            if (keysToRelease.Remove(code) && !down) f.KeysReleased.Add(code);
            bool pressed = Raylib.IsKeyPressed(key) || keysQueued.Contains(key);
            if (pressed) f.KeysPressed.Add(code);
            if (pressed && !down)
            {
                f.KeysHeld.Add(code);
                keysToRelease.Add(code);
                continue;
            }
            if (Raylib.IsKeyReleased(key)) f.KeysReleased.Add(code);
            if (down) f.KeysHeld.Add(code);
        }
        // The mouse's back (side) buttons are the back key too.
        bool back = Raylib.IsMouseButtonDown(MouseButton.Side) || Raylib.IsMouseButtonDown(MouseButton.Back);
        if (back && !backHeld) f.KeysPressed.Add(KeyCode.Escape);
        if (!back && backHeld) f.KeysReleased.Add(KeyCode.Escape);
        if (back) f.KeysHeld.Add(KeyCode.Escape);
        backHeld = back;

        typed.Clear();
        for (int c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
            if (c >= 32) typed.Append(char.ConvertFromUtf32(c));
        // Every Backspace in this frame's queue counts (fast typing sends several a frame), plus a held one's repeat.
        int backspaces = Math.Max(keysQueued.Count(k => k == KeyboardKey.Backspace), Raylib.IsKeyPressed(KeyboardKey.Backspace) ? 1 : 0);
        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace)) backspaces++;
        typed.Append('\b', backspaces);
        if (Raylib.IsKeyPressed(KeyboardKey.Enter) || Raylib.IsKeyPressed(KeyboardKey.KpEnter)) typed.Append('\n');
        f.TypedText = typed.Length == 0 ? "" : typed.ToString();
    }

    /// <summary>The first gamepad's left stick (or its d-pad) as the device's sideways tilt, in g.</summary>
    private static float GamepadTilt()
    {
        if (!Raylib.IsGamepadAvailable(0)) return 0;
        float x = Raylib.GetGamepadAxisMovement(0, GamepadAxis.LeftX);
        if (MathF.Abs(x) < 0.15f) x = 0;
        if (Raylib.IsGamepadButtonDown(0, GamepadButton.LeftFaceLeft)) x -= 1;
        if (Raylib.IsGamepadButtonDown(0, GamepadButton.LeftFaceRight)) x += 1;
        return Math.Clamp(x, -1f, 1f);
    }

    /// <summary>Framebuffer pixels per window coordinate (above 1 on high-density screens).</summary>
    private static float RenderPerScreen()
    {
        int sw = Raylib.GetScreenWidth();
        return sw <= 0 ? 1f : Raylib.GetRenderWidth() / (float)sw;
    }

    private void ReportFocus(InputFrame f)
    {
        bool focused = Raylib.IsWindowFocused() && !Raylib.IsWindowMinimized();
        // Some displays (a bare X server) never give focus: pause only after focus was had once.
        if (focused) focusedOnce = true;
        bool shouldPause = focusedOnce && !focused && !Application.RunInBackground;
        if (shouldPause == paused) return;
        paused = shouldPause;
        if (paused)
        {
            touches.Cancel(f.Touches);
            foreach (var latch in buttonLatches) latch.Reset();
        }
        Debug.Log(paused ? "Window lost focus: app paused" : "Window focused: app resumed");
        World.Current.SetPaused(paused);
    }

    // ---- drawing ----------------------------------------------------------------------------

    public void Render(World world)
    {
        workClock.Restart();
        frame++;
        if (options.ScreenshotPath is not null && frame == options.ScreenshotFrame)
            ScreenCapture.CaptureScreenshot(Path.GetFullPath(options.ScreenshotPath));

        var fit = Fit;
        var picture = fit.Picture;
        float rs = QualitySettings.RenderScale;
        drawList.Clear();
        drawer.BeginFrame();
        RenderTraversal.CacheStillLayers = !OldDrawing;
        canvas.CurveTolerance = OldDrawing ? MeshCanvas.DefaultCurveTolerance : CurveTolerance;

        if (rs >= 0.999f)
        {
            DisposeScaledTarget();
            RenderTraversal.DrawWorld(canvas, fit.DesignToWindowMatrix, picture);
            if (!OldDrawing) drawer.PrepareLayers(drawList);
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Band);
            if (OldDrawing) drawer.SubmitImmediate(drawList);
            else drawer.Submit(drawList, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        }
        else
        {
            // A lower render resolution: draw the picture small, then show it whole.
            int w = Math.Max(1, (int)MathF.Round(picture.Width * rs)), h = Math.Max(1, (int)MathF.Round(picture.Height * rs));
            var target = ScaledTarget(w, h);
            var small = ScreenFit.For(w, h);
            RenderTraversal.DrawWorld(canvas, small.DesignToWindowMatrix, small.Picture);
            if (!OldDrawing) drawer.PrepareLayers(drawList);
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Band);
            Raylib.BeginTextureMode(target);
            Raylib.ClearBackground(Band);
            if (OldDrawing) drawer.SubmitImmediate(drawList);
            else drawer.Submit(drawList, w, h);
            Raylib.EndTextureMode();
            Raylib.DrawTexturePro(target.Texture, new Rectangle(0, 0, w, -h),
                new Rectangle(picture.X, picture.Y, picture.Width, picture.Height), Vector2.Zero, 0, Raylib_cs.Color.White);
        }
        Rlgl.DrawRenderBatchActive();
        LastVertexCount = drawer.VerticesSent;
        LastDrawCalls = drawer.DrawCalls;
        ServeCaptures(picture);
        LastRenderSeconds = workClock.Elapsed.TotalSeconds;
        Raylib.EndDrawing();
        if (frame == 1) ReportFirstFrame();
        Audio.Pump();
    }

    /// <summary>How far curves may stray from their chords, in pixels (the old path keeps its own).</summary>
    public const float CurveTolerance = 0.35f;

    /// <summary>Logs how long the first picture took to show from the process's start (what a
    /// player waits for; bench/first-frame.sh takes the median of several starts).</summary>
    private static void ReportFirstFrame()
    {
        try
        {
            var started = Process.GetCurrentProcess().StartTime;
            Debug.Log($"First frame shown {(DateTime.Now - started).TotalMilliseconds:F0} ms after the process started");
        }
        catch (Exception ex) when (ex is InvalidOperationException or NotSupportedException or System.ComponentModel.Win32Exception) { }
    }

    /// <summary>A frame of the bare window (cleared, nothing drawn), to measure against.</summary>
    public void DrawBareFrame()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Band);
        Raylib.EndDrawing();
    }

    /// <summary>Caps the frame rate (0: as fast as frames come).</summary>
    public void SetFrameCap(int framesPerSecond) => Raylib.SetTargetFPS(framesPerSecond);

    private RenderTexture2D ScaledTarget(int w, int h)
    {
        if (scaledTarget is { } t && t.Texture.Width == w && t.Texture.Height == h) return t;
        DisposeScaledTarget();
        var made = Raylib.LoadRenderTexture(w, h);
        Raylib.SetTextureFilter(made.Texture, TextureFilter.Bilinear);
        scaledTarget = made;
        return made;
    }

    private void DisposeScaledTarget()
    {
        if (scaledTarget is { } t) Raylib.UnloadRenderTexture(t);
        scaledTarget = null;
    }

    /// <summary>Writes the pictures asked for this frame, read back before the frame is shown.</summary>
    private void ServeCaptures(PixelRect picture)
    {
        var paths = ScreenCapture.TakePending();
        if (paths.Count == 0) return;
        int fw = Raylib.GetRenderWidth(), fh = Raylib.GetRenderHeight();
        byte* raw = Rlgl.ReadScreenPixels(fw, fh); // rows from the top
        try
        {
            int w = Math.Min(picture.Width, fw - picture.X), h = Math.Min(picture.Height, fh - picture.Y);
            if (w <= 0 || h <= 0) return;
            var rgba = new byte[w * h * 4];
            for (int y = 0; y < h; y++)
            {
                var src = new ReadOnlySpan<byte>(raw + ((picture.Y + y) * fw + picture.X) * 4, w * 4);
                src.CopyTo(rgba.AsSpan(y * w * 4, w * 4));
            }
            for (int i = 3; i < rgba.Length; i += 4) rgba[i] = 255; // the picture is opaque
            foreach (var path in paths) ScreenCapture.WritePng(path, w, h, rgba);
        }
        finally { Raylib.MemFree(raw); }
    }

    public void Dispose()
    {
        Audio.Dispose();
        DisposeScaledTarget();
        drawer.Dispose();
        buttonEvents?.Dispose();
        Raylib.CloseWindow();
    }
}
