using ZembraNufo.Engine;
using ZembraNufo.Engine.RaylibBackend;
using ZembraNufo.Game;

namespace ZembraNufo.App;

public static class Program
{
    public static int Main(string[] args)
    {
        var options = AppOptions.Parse(args);
        if (options.Error is not null)
        {
            Console.Error.WriteLine(options.Error);
            Console.Error.WriteLine(AppOptions.Usage);
            return 2;
        }
        if (options.Help) { Console.WriteLine(AppOptions.Usage); return 0; }

        Directory.CreateDirectory(Application.PersistentDataPath);
        Debug.OpenFile(Path.Combine(Application.PersistentDataPath, "log.txt"));
        using var store = StoreFactory.OpenDefault();
        Application.IsHeadless = options.Headless;

        IBackend backend = options.Headless
            ? new HeadlessBackend()
            : new RaylibWindow(new WindowOptions { ScreenshotPath = options.ScreenshotPath, ScreenshotFrame = options.Frames });
        using (backend)
        {
            var world = GameLoop.Boot(ZembraNufoGame.Definition, store, new SystemClock());
            int frames = GameLoop.Run(world, backend, options.Frames ?? int.MaxValue);
            Debug.Log($"Ran {frames} frames");
        }
        Debug.CloseFile();
        return 0;
    }
}

/// <summary>The app's command line: a window by default; --headless --frames N for CI;
/// --screenshot PATH --frames N to save a picture of frame N.</summary>
public sealed record AppOptions
{
    public bool Headless { get; init; }
    public int? Frames { get; init; }
    public string? ScreenshotPath { get; init; }
    public bool Help { get; init; }
    public string? Error { get; init; }

    public const string Usage = "usage: ZembraNufo [--headless] [--frames N] [--screenshot PATH]";

    public static AppOptions Parse(string[] args)
    {
        var o = new AppOptions();
        for (int i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                case "--headless": o = o with { Headless = true }; break;
                case "--help" or "-h": o = o with { Help = true }; break;
                case "--frames":
                    if (i + 1 >= args.Length || !int.TryParse(args[++i], out var n) || n <= 0)
                        return o with { Error = "--frames needs a positive number" };
                    o = o with { Frames = n };
                    break;
                case "--screenshot":
                    if (i + 1 >= args.Length) return o with { Error = "--screenshot needs a path" };
                    o = o with { ScreenshotPath = args[++i] };
                    break;
                default: return o with { Error = $"unknown option {args[i]}" };
            }
        }
        if (o.ScreenshotPath is not null && o.Headless) return o with { Error = "--screenshot needs the window (drop --headless)" };
        if (o.ScreenshotPath is not null && o.Frames is null) o = o with { Frames = 120 };
        return o;
    }
}
