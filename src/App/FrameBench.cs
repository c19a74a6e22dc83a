using System.Diagnostics;
using ZembraNufo.Engine;
using ZembraNufo.Engine.RaylibBackend;

namespace ZembraNufo.App;

/// <summary>
/// Frame time of a game in the window: runs it uncapped (no frame limit, no vsync) for a warm-up
/// and then N measured frames, and prints the mean, median and slowest frames, the share spent
/// drawing, and the frames a second that leaves.
/// </summary>
public static class FrameBench
{
    public static int Run(GameDefinition game, IKeyValueStore store, int frames, AppOptions options)
    {
        using var window = new RaylibWindow(new WindowOptions { Uncapped = true, Width = options.WindowWidth, Height = options.WindowHeight });
        var world = GameLoop.Boot(game, store, new SystemClock());
        const int warmup = 60;
        var total = new double[frames];
        var draw = new double[frames];
        var clock = Stopwatch.StartNew();
        double last = 0;
        int vertices = 0;
        GameLoop.Run(world, window, warmup + frames, n =>
        {
            double now = clock.Elapsed.TotalSeconds;
            int i = n - warmup - 1;
            if (i >= 0)
            {
                total[i] = now - last;
                draw[i] = window.LastRenderSeconds;
                vertices = window.LastVertexCount;
            }
            last = now;
        });
        Array.Sort(total);
        double mean = total.Average(), median = total[frames / 2], p95 = total[Math.Min(frames - 1, (int)(frames * 0.95))];
        var fit = window.Fit;
        Console.WriteLine($"Frame time of '{world.ActiveScene.Name}' in a {fit.WindowWidth}x{fit.WindowHeight} window, {frames} frames, uncapped:");
        Console.WriteLine($"  mean {mean * 1000:F2} ms, median {median * 1000:F2} ms, 95th percentile {p95 * 1000:F2} ms ({1 / mean:F0} frames a second)");
        Console.WriteLine($"  drawing (building and sending the triangles) {draw.Average() * 1000:F2} ms a frame, {vertices} vertices");
        return 0;
    }
}
