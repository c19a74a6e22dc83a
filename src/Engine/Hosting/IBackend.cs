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

/// <summary>
/// A backend with no window and no GPU: a fixed frame step, no input, and a picture drawn the way
/// the window draws it, into the engine's canvas (the triangles of a <see cref="MeshCanvas"/>) for a
/// window of <see cref="Width"/> by <see cref="Height"/> pixels. Nothing is shown; the triangles of
/// the last frame drawn stay in <see cref="LastFrame"/>.
/// </summary>
public sealed class HeadlessBackend : IBackend
{
    private readonly float frameSeconds;
    private readonly MeshCanvas canvas;

    public HeadlessBackend(float frameSeconds = 1f / 60f, int width = 450, int height = 800)
    {
        this.frameSeconds = frameSeconds;
        Width = width;
        Height = height;
        canvas = new MeshCanvas(LastFrame);
    }

    public int Width { get; }
    public int Height { get; }
    /// <summary>The triangles of the last frame drawn.</summary>
    public DrawList LastFrame { get; } = new();
    /// <summary>Frames drawn so far.</summary>
    public int FramesDrawn { get; private set; }

    public bool CloseRequested => false;
    public float NextFrameSeconds() => frameSeconds;
    public void PollInput(InputFrame frame) { }

    public void Render(World world)
    {
        var fit = ScreenFit.For(Width, Height);
        LastFrame.Clear();
        RenderTraversal.DrawWorld(canvas, fit.DesignToWindowMatrix, fit.Picture);
        FramesDrawn++;
    }

    public void Dispose() { }
}
