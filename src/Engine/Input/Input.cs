using System.Numerics;

namespace ZembraNufo.Engine;

public enum TouchPhase { Began, Moved, Stationary, Ended, Canceled }

/// <summary>One finger on the screen, in screen pixels (origin at the lower left).</summary>
public readonly record struct Touch(int FingerId, Vector2 Position, Vector2 DeltaPosition, TouchPhase Phase);

public enum KeyCode
{
    None = 0,
    Backspace = 8, Tab = 9, Return = 13, Escape = 27, Space = 32,
    Alpha0 = 48, Alpha1, Alpha2, Alpha3, Alpha4, Alpha5, Alpha6, Alpha7, Alpha8, Alpha9,
    A = 97, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Delete = 127,
    UpArrow = 273, DownArrow, RightArrow, LeftArrow,
    F1 = 282, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    LeftShift = 304, RightShift, LeftControl, RightControl,
    Mouse0 = 323, Mouse1, Mouse2, Mouse3, Mouse4,
}

/// <summary>
/// The input that a backend fed for this frame. Backends (window or headless host) fill one of
/// these per frame; game code reads it through <see cref="Input"/>.
/// </summary>
public sealed class InputFrame
{
    public Vector2 MousePosition;
    public readonly bool[] MouseHeld = new bool[3];
    public readonly List<Touch> Touches = new();
    public readonly HashSet<KeyCode> KeysHeld = new();
    public readonly List<KeyCode> KeysPressed = new();
    public readonly List<KeyCode> KeysReleased = new();
    public string TypedText = "";
    public float ScrollDelta;
    /// <summary>The device's acceleration in g (x to the right); a desktop's gamepad stick stands in for the tilt.</summary>
    public System.Numerics.Vector3 Acceleration;
}

/// <summary>Touches, the pointer (the mouse is one touch), the back key (Escape) and the keyboard.</summary>
public static class Input
{
    private static readonly bool[] held = new bool[3];
    private static readonly bool[] prevHeld = new bool[3];
    private static readonly HashSet<KeyCode> keysHeld = new();
    private static readonly HashSet<KeyCode> keysDown = new();
    private static readonly HashSet<KeyCode> keysUp = new();
    private static readonly List<Touch> touches = new();
    private static Vector2 mouse;

    public static Vector3 MousePosition => new(mouse, 0);
    public static bool GetMouseButton(int button) => button is >= 0 and < 3 && held[button];
    public static bool GetMouseButtonDown(int button) => button is >= 0 and < 3 && held[button] && !prevHeld[button];
    public static bool GetMouseButtonUp(int button) => button is >= 0 and < 3 && !held[button] && prevHeld[button];

    public static int TouchCount => touches.Count;
    public static Touch GetTouch(int index) => touches[index];
    public static IReadOnlyList<Touch> Touches => touches;
    public static bool MultiTouchEnabled { get; set; } = true;

    public static bool GetKey(KeyCode key) => keysHeld.Contains(key);
    public static bool GetKeyDown(KeyCode key) => keysDown.Contains(key);
    public static bool GetKeyUp(KeyCode key) => keysUp.Contains(key);
    public static bool AnyKeyDown => keysDown.Count > 0 || GetMouseButtonDown(0);

    /// <summary>Text typed this frame.</summary>
    public static string InputString { get; private set; } = "";
    public static float MouseScrollDelta { get; private set; }
    /// <summary>The device's acceleration in g: x is its sideways tilt.</summary>
    public static Vector3 Acceleration { get; private set; }

    /// <summary>The back key: Escape, or the mouse's back button as the window maps it.</summary>
    public static bool BackKeyReleased => keysUp.Contains(KeyCode.Escape);

    internal static void Apply(InputFrame f)
    {
        for (int i = 0; i < 3; i++) { prevHeld[i] = held[i]; held[i] = f.MouseHeld[i]; }
        mouse = f.MousePosition;
        keysDown.Clear(); keysUp.Clear();
        foreach (var k in f.KeysPressed) keysDown.Add(k);
        foreach (var k in f.KeysReleased) keysUp.Add(k);
        keysHeld.Clear();
        foreach (var k in f.KeysHeld) keysHeld.Add(k);
        foreach (var k in f.KeysPressed) keysHeld.Add(k);
        touches.Clear();
        touches.AddRange(f.Touches);
        InputString = f.TypedText;
        MouseScrollDelta = f.ScrollDelta;
        Acceleration = f.Acceleration;
        TouchScreenKeyboard.Feed(f.TypedText);
    }

    internal static void Reset()
    {
        Array.Clear(held); Array.Clear(prevHeld);
        keysHeld.Clear(); keysDown.Clear(); keysUp.Clear(); touches.Clear();
        mouse = default; InputString = ""; MouseScrollDelta = 0; Acceleration = default;
    }
}

/// <summary>The screen in design pixels: a 9:16 portrait picture whatever the window's size.</summary>
public static class Screen
{
    public const int DesignWidth = 720;
    public const int DesignHeight = 1280;

    public static int Width { get; internal set; } = DesignWidth;
    public static int Height { get; internal set; } = DesignHeight;
    public static float Dpi { get; internal set; } = 160f;
    public static bool SleepTimeoutNever { get; set; }
    /// <summary>Portrait lock: the desktop window is always portrait, so this is only remembered.</summary>
    public static bool PortraitLocked { get; set; } = true;
}
