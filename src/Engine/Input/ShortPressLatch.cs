namespace ZembraNufo.Engine;

/// <summary>
/// Keeps every press of a button that a backend reads once a frame. The backend gives the button's
/// state at the frame and how many presses its own events counted since the last frame; a press
/// and release that both land within one frame (a touchpad's tap, a quick click) are reported held
/// for that frame and released on the next, so the game sees each one as a tap, however short.
/// </summary>
public sealed class ShortPressLatch
{
    /// <summary>Presses kept to be played back at most (a burst beyond it is one burst).</summary>
    public const int MaxPending = 3;

    private bool lastReported;
    private int pending;

    /// <summary>Whether the button counts as held this frame.</summary>
    public bool Next(bool down, int presses)
    {
        bool reported;
        if (down)
        {
            reported = true;
            pending = 0;
        }
        else
        {
            pending = Math.Min(MaxPending, pending + Math.Max(0, presses));
            // After a held frame comes a released one, so the next short press is a tap of its own.
            reported = !lastReported && pending > 0;
            if (reported) pending--;
        }
        lastReported = reported;
        return reported;
    }

    /// <summary>Forgets what was pending (the window lost focus).</summary>
    public void Reset()
    {
        lastReported = false;
        pending = 0;
    }
}
