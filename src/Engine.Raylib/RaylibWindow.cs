using Raylib_cs;
using ZembraNufo.Engine;

namespace ZembraNufo.Engine.RaylibBackend;

public sealed record WindowOptions
{
    public string? ScreenshotPath { get; init; }
    public int? ScreenshotFrame { get; init; }
}

/// <summary>The desktop window. (First cut: opens the portrait window and clears it.)</summary>
public sealed class RaylibWindow : IBackend
{
    private readonly WindowOptions options;
    private int frame;

    public RaylibWindow(WindowOptions options)
    {
        this.options = options;
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(450, 800, "Zembra Nufo");
        Raylib.SetTargetFPS(60);
        Raylib.SetExitKey(KeyboardKey.Null);
        Application.IsHeadless = false;
    }

    public bool CloseRequested => Raylib.WindowShouldClose();
    public float NextFrameSeconds() => Math.Clamp(Raylib.GetFrameTime(), 0f, 0.1f);
    public void PollInput(InputFrame f) { }

    public void Render(World world)
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(new Raylib_cs.Color(255, 224, 178, 255));
        Raylib.EndDrawing();
        frame++;
        if (options.ScreenshotPath is not null && frame == options.ScreenshotFrame)
            Raylib.TakeScreenshot(options.ScreenshotPath);
    }

    public void Dispose() => Raylib.CloseWindow();
}
