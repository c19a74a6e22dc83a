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
/// A backend with no window and no GPU: a fixed frame step, no input, and each frame's picture drawn
/// without a screen. With <see cref="Triangles"/> it draws the way the window does, into the engine's
/// canvas (the triangles of a <see cref="MeshCanvas"/>) for a window of <see cref="Width"/> by
/// <see cref="Height"/> pixels, kept in <see cref="LastFrame"/>; without, every renderer the cameras
/// see still draws, into a <see cref="CheckingCanvas"/> that makes no triangles (a tenth of the time).
/// A drawing that throws is reported as an error once, as the window reports it.
/// </summary>
public sealed class HeadlessBackend : IBackend
{
    private readonly float frameSeconds;
    private readonly MeshCanvas canvas;
    private readonly HashSet<Renderer> failed = new(ReferenceEqualityComparer.Instance);

    public HeadlessBackend(float frameSeconds = 1f / 60f, int width = 450, int height = 800, bool triangles = true)
    {
        this.frameSeconds = frameSeconds;
        Width = width;
        Height = height;
        Triangles = triangles;
        canvas = new MeshCanvas(LastFrame);
    }

    public int Width { get; }
    public int Height { get; }
    /// <summary>Draw the triangles (the window's whole drawing), not only the checked calls.</summary>
    public bool Triangles { get; set; }
    /// <summary>The triangles of the last frame drawn with <see cref="Triangles"/>.</summary>
    public DrawList LastFrame { get; } = new();
    /// <summary>The checked calls of the last frame drawn without triangles.</summary>
    public CheckingCanvas Checked { get; } = new();
    /// <summary>Frames drawn so far.</summary>
    public int FramesDrawn { get; private set; }

    public bool CloseRequested => false;
    public float NextFrameSeconds() => frameSeconds;
    public void PollInput(InputFrame frame) { }

    public void Render(World world)
    {
        FramesDrawn++;
        if (Triangles)
        {
            var fit = ScreenFit.For(Width, Height);
            LastFrame.Clear();
            RenderTraversal.DrawWorld(canvas, fit.DesignToWindowMatrix, fit.Picture);
            return;
        }
        Checked.Reset();
        foreach (var cam in Camera.AllCameras)
            foreach (var item in RenderTraversal.Collect(cam))
            {
                try { item.Renderer.Draw(Checked); }
                catch (Exception ex)
                {
                    if (failed.Add(item.Renderer)) Debug.LogError($"Drawing {item.Renderer.GetType().Name} on '{item.Renderer.Name}' failed: {ex.Message}");
                }
            }
    }

    public void Dispose() { }
}
