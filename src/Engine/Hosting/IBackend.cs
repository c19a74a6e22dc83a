namespace ZembraNufo.Engine;

/// <summary>What a host needs of a platform: input, a picture, and the window's life.</summary>
public interface IBackend : IDisposable
{
    /// <summary>The window was closed (or the backend ran its frames).</summary>
    bool CloseRequested { get; }
    /// <summary>Real seconds the next frame covers.</summary>
    float NextFrameSeconds();
    /// <summary>Fills this frame's input; also reports focus changes as app pause through the world.</summary>
    void PollInput(InputFrame frame);
    /// <summary>Draws the world's cameras and renderers.</summary>
    void Render(World world);
}

/// <summary>A backend with no window: a fixed frame step and no input.</summary>
public sealed class HeadlessBackend(float frameSeconds = 1f / 60f) : IBackend
{
    public bool CloseRequested => false;
    public float NextFrameSeconds() => frameSeconds;
    public void PollInput(InputFrame frame) { }
    public void Render(World world) { }
    public void Dispose() { }
}
