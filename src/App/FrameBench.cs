using System.Diagnostics;
using System.Runtime.InteropServices;
using ZembraNufo.Engine;
using ZembraNufo.Engine.RaylibBackend;

namespace ZembraNufo.App;

/// <summary>
/// Frame cost of a scene in the window, in one run: N frames drawn the old way, N frames drawn the
/// new way (cached layers, one upload), a few seconds of the new way capped at 60 frames a second,
/// and N frames of the bare window (cleared, nothing drawn) of the same size. For each: main-thread
/// CPU per frame (median, 95th percentile), wall time, vertices sent, draw calls and bytes
/// allocated per frame; then the ratios.
/// </summary>
public static class FrameBench
{
    private const int Warmup = 60;
    private const int CappedFrames = 300;

    private sealed class Series(int n)
    {
        public readonly double[] Cpu = new double[n], Wall = new double[n];
        public readonly long[] Bytes = new long[n];
        public readonly int[] Vertices = new int[n], DrawCalls = new int[n];
        public int Count;

        public void Add(double cpu, double wall, long bytes, int vertices, int drawCalls)
        {
            if (Count >= Cpu.Length) return;
            Cpu[Count] = cpu; Wall[Count] = wall; Bytes[Count] = bytes; Vertices[Count] = vertices; DrawCalls[Count] = drawCalls;
            Count++;
        }
    }

    public static int Run(GameDefinition game, IKeyValueStore store, int frames, AppOptions options)
    {
        using var window = new RaylibWindow(new WindowOptions { Uncapped = true, Width = options.WindowWidth, Height = options.WindowHeight });
        if (options.Open is { } poruka) OtvoriEkran.Posle(poruka); // a panel or dialog of the house, measured over it
        var world = GameLoop.Boot(game, store, new SystemClock());
        Series old = new(frames), now = new(frames), bare = new(frames), capped = new(CappedFrames);
        // Phases by frame: warm up, the old way (after its own warm-up), the new way, then capped.
        int oldStart = Warmup + Warmup / 2, newStart = oldStart + frames + Warmup / 2, cappedStart = newStart + frames;
        int total = cappedStart + CappedFrames;
        var wall = Stopwatch.StartNew();
        double lastWall = 0, lastCpu = ThreadCpuSeconds();
        long lastBytes = GC.GetAllocatedBytesForCurrentThread();

        void Measure(Series? into)
        {
            double w = wall.Elapsed.TotalSeconds, c = ThreadCpuSeconds();
            long b = GC.GetAllocatedBytesForCurrentThread();
            into?.Add(c - lastCpu, w - lastWall, b - lastBytes, into == bare ? 0 : window.LastVertexCount, into == bare ? 0 : window.LastDrawCalls);
            lastWall = w; lastCpu = c; lastBytes = b;
        }

        Action<int> afterFrame = n =>
        {
            Series? into = n > oldStart && n <= oldStart + frames ? old
                : n > newStart && n <= newStart + frames ? now
                : n > cappedStart ? capped : null;
            Measure(into);
            // The drawing of the next frame.
            window.OldDrawing = n >= Warmup && n < oldStart + frames;
            if (n == cappedStart) window.SetFrameCap(Application.TargetFrameRate);
        };
        GameLoop.Run(world, window, total, afterFrame);
        window.SetFrameCap(0);
        for (int i = 0; i < Warmup; i++) window.DrawBareFrame();
        Measure(null);
        for (int i = 0; i < frames; i++)
        {
            window.DrawBareFrame();
            Measure(bare);
        }

        var fit = window.Fit;
        Console.WriteLine($"Frames of '{world.ActiveScene.Name}' in a {fit.WindowWidth}x{fit.WindowHeight} window, {frames} measured frames each, uncapped:");
        Console.WriteLine($"  {"",-14}{"CPU median",11}{"CPU p95",10}{"wall median",13}{"wall p95",10}{"vertices",10}{"draw calls",12}{"bytes median",13}");
        Row("old drawing", old);
        Row("new drawing", now);
        Row("bare window", bare);
        double oldCpu = Median(old.Cpu, old.Count), newCpu = Median(now.Cpu, now.Count), bareCpu = Median(bare.Cpu, bare.Count);
        Console.WriteLine($"  CPU per frame: new / old {newCpu / oldCpu:F2}, new / bare window {newCpu / Math.Max(1e-9, bareCpu):F1}; wall time: new / old {Median(now.Wall, now.Count) / Median(old.Wall, old.Count):F2}");
        int allocating = 0;
        long most = 0;
        for (int i = 0; i < now.Count; i++) if (now.Bytes[i] > 0) { allocating++; most = Math.Max(most, now.Bytes[i]); }
        long all = 0;
        for (int i = 0; i < now.Count; i++) all += now.Bytes[i];
        Console.WriteLine($"  new drawing: {now.Count - allocating} of {now.Count} frames allocated nothing; {allocating} did (the game's timers and saves, texts and layers drawn again: {all} bytes in all, the most {most} in one frame)");
        double span = 0;
        int late = 0;
        for (int i = 0; i < capped.Count; i++) { span += capped.Wall[i]; if (capped.Wall[i] > 1.25 / Application.TargetFrameRate) late++; }
        Console.WriteLine($"  capped at {Application.TargetFrameRate}: {capped.Count / Math.Max(1e-9, span):F1} frames a second over {capped.Count} frames, {late} frames later than {1250.0 / Application.TargetFrameRate:F1} ms");
        return 0;
    }

    private static void Row(string name, Series s)
    {
        int n = s.Count;
        Console.WriteLine($"  {name,-14}{Ms(Median(s.Cpu, n)),11}{Ms(P95(s.Cpu, n)),10}{Ms(Median(s.Wall, n)),13}{Ms(P95(s.Wall, n)),10}" +
            $"{Median(s.Vertices, n),10}{Median(s.DrawCalls, n),12}{Median(s.Bytes, n),13}");
    }

    private static string Ms(double seconds) => $"{seconds * 1000:F2} ms";

    private static T Median<T>(T[] v, int n) => Sorted(v, n) is { Length: > 0 } s ? s[s.Length / 2] : default!;
    private static T P95<T>(T[] v, int n) => Sorted(v, n) is { Length: > 0 } s ? s[Math.Min(s.Length - 1, (int)(s.Length * 0.95))] : default!;

    private static T[] Sorted<T>(T[] v, int n)
    {
        var s = v.AsSpan(0, n).ToArray();
        Array.Sort(s);
        return s;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct Timespec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    private const int ClockThreadCpuTime = 3;

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ClockGetTime(int clock, out Timespec time);

    /// <summary>CPU time the calling thread has used (what the main thread costs, the GPU driver's
    /// own threads aside).</summary>
    private static double ThreadCpuSeconds()
        => ClockGetTime(ClockThreadCpuTime, out var t) == 0 ? t.Seconds + t.Nanoseconds * 1e-9 : 0;
}
