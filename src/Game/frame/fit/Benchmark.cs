/*
 * Measures the frame rate over a moving scene and hands the average to DeviceAnalyzerManager.
 * Build assembles the scene and links the counter and the controller to each other. One second
 * after its start the controller opens an empty sample list and turns reporting on; the counter
 * then calls back once per polling interval. The fourth sample turns reporting off and sends the
 * average on. The stopwatch and memory readout runs by itself and has no part in that result.
 */
using Stopwatch = System.Diagnostics.Stopwatch;
using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.art;

namespace ZembraNufo.Game.frame.fit;

/// <summary>Counts the frames drawn and, while a test runs, hands a sample to the controller every
/// polling interval.</summary>
public class RenderAnalayzer : Behaviour
{
    public DeviceAnalyzerController? deviceAnalyzerController;
    public TextRenderer? fpsCounterText2;
    public int frameCount;
    public float pollingTime = 1f;
    public float time;
    public bool testIsRunning;
    /// <summary>Scene settings of the test's cube ring; the measurement reads none of them.</summary>
    public GameObject? cubeObj;
    public Transform? holder;
    public float radius = 1;
    public int numOfCubes;

    /// <summary>
    /// Sets the interval and opens the reporting gate; Update counts frames and refreshes the text
    /// whether or not a test runs.
    /// </summary>
    public void StartFPSTest(float sekunde)
    {
        pollingTime = sekunde;
        testIsRunning = true;
    }

    public void StopFPSTest() => testIsRunning = false;

    protected override void Update()
    {
        time += Time.DeltaTime;
        frameCount++;
        if (time < pollingTime) return;
        // Divides by the time really elapsed, not by the nominal interval: 51 frames in 1.02 s
        // show as 50 fps, while the sample sent below is the raw 51.
        int fps = Mathf.RoundToInt(frameCount / time);
        if (fpsCounterText2 is not null) fpsCounterText2.Text = fps + " fps";
        if (testIsRunning) deviceAnalyzerController?.AddFrameSample(frameCount, Time.RealtimeSinceStartup);
        frameCount = 0;
        // Subtracting keeps the overshoot (0.02 s after 1.02 s), so late frames don't push later
        // intervals back.
        time -= pollingTime;
    }
}

/// <summary>The four-second frame-rate test: four one-second samples, their average, and the
/// quality and render scale picked from it.</summary>
public class DeviceAnalyzerController : Behaviour
{
    public RenderAnalayzer? renderAnalayzer;
    public CPUPerformanceTest? CPUPerformanceTest;
    public List<int> fpsSamples = new();
    public int avgFpsValue;

    protected override void Start() => Invoke(nameof(StartFpsTest), 1f);

    public void StartFpsTest()
    {
        // Must start empty: AddFrameSample finishes only when the count is exactly 4, so samples
        // left from an earlier run would carry it past that.
        fpsSamples = new List<int>();
        renderAnalayzer?.StartFPSTest(1f);
    }

    public void AddFrameSample(int frames, float time)
    {
        Debug.Log("DeviceAnalyzer, AddFrameSample : " + frames + " time: " + time);
        fpsSamples.Add(frames);
        if (fpsSamples.Count != 4) return;
        // Reporting stops before the result is worked out, so no fifth sample arrives.
        renderAnalayzer?.StopFPSTest();
        ShowFpsResult();
    }

    public void ShowFpsResult()
    {
        // Integer division drops the fraction: 58, 60, 59 and 60 sum to 237 and give 59. The zero
        // case guards a call made before any sample exists.
        avgFpsValue = fpsSamples.Count == 0 ? 0 : fpsSamples.Sum() / fpsSamples.Count;
        Debug.Log("DeviceAnalyzer, Average FPS : " + avgFpsValue);
        AnalyzeResults();
    }

    /// <summary>
    /// With no manager to receive it, the average stays in avgFpsValue and nothing is set.
    /// </summary>
    public void AnalyzeResults() => SingleInstance(DeviceAnalyzerManager.instance)?.SetResolutionAndQuality(avgFpsValue);

    private static DeviceAnalyzerManager? SingleInstance(DeviceAnalyzerManager? m) => services.SingleInstance.Live(m);
}

/// <summary>A small label of the benchmark: the time of an empty stopwatch and the memory size.</summary>
public class CPUPerformanceTest : Behaviour
{
    public TextRenderer? totalTimeText, countText;
    public int iterations = 1000000;
    public float waitTime = 0.5f;
    public int counter;

    protected override void Start() => Invoke(nameof(StartTest), 2f);

    public void StartTest() => CPUTest_2();

    public void CPUTest_2()
    {
        var sat = Stopwatch.StartNew();
        sat.Stop();
        Debug.Log("DeviceAnalyzer, Elapsed time: " + sat.Elapsed.TotalMilliseconds + "ms");
        // The invariant culture keeps the decimal point the same whatever the device's language.
        if (totalTimeText is not null) totalTimeText.Text = sat.Elapsed.TotalSeconds.ToString("0.000000", System.Globalization.CultureInfo.InvariantCulture);
        // Whole mebibytes, from the memory the garbage collector reports as available to it.
        Debug.Log("DeviceAnalyzer, RAM: " + GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / (1024 * 1024));
    }
}

/// <summary>The benchmark scene: a moving picture for four seconds, then the next scene.</summary>
public static class BenchmarkScena
{
    public const int BuildIndex = 13;
    public const string Ime = "DeviceAnalyzer";

    public static void Build()
    {
        var cam = StartScene.MakeHudCamera();
        StartLook.Backdrop(StartScene.Hud(new GameObject("Pozadina")));
        // The manager outlives scene loads, so a second visit reuses it instead of adding another.
        if (DeviceAnalyzerManager.instance is null)
        {
            var m = new GameObject("DeviceAnalyzerManager");
            m.AddComponent<DeviceAnalyzerManager>();
            GameObject.DontDestroyOnLoad(m);
        }
        var vrti = StartScene.Hud(new GameObject("Vrteska"));
        vrti.Transform.LocalPosition = new Vector3(0, 1, 0);
        var r = vrti.AddComponent<ShapeRenderer>();
        r.Bounds = new RectF(-3, -3, 6, 6);
        r.SortingOrder = 2;
        r.Shape = (c, tint) =>
        {
            float t = Time.TimeSinceStart;
            for (int i = 0; i < 12; i++)
            {
                // Twelve stars stand 30 degrees apart and turn at 1.5 radians a second, a full
                // circle in about 4.2 s.
                float u = t * 1.5f + i * MathF.Tau / 12;
                var p = new Vector2(MathF.Cos(u), MathF.Sin(u)) * 2.2f;
                Kit.Star(c, p, 0.25f + 0.1f * MathF.Sin(t * 3 + i), (i % 2 == 0 ? Palette.Sunny : Palette.Pink) * tint);
            }
            // The last argument is above zero only while the sine exceeds 0.75, giving a short
            // pulse up to 1 about every 3.1 s.
            panels.MiniGames.SlikeIgara.Lice(c, Vector2.Zero, 1.1f, tint, MathF.Max(0, MathF.Sin(t * 2) * 4 - 3));
        };
        var fps = StartScene.Hud(new GameObject("FpsTekst")).AddComponent<TextRenderer>();
        fps.Transform.LocalPosition = new Vector3(0, -3.5f, 0);
        fps.FontSize = 0.6f;
        fps.Color = StartLook.Ink;
        fps.SortingOrder = 3;
        var kontrola = new GameObject("DeviceAnalyzerController").AddComponent<DeviceAnalyzerController>();
        var uzorak = new GameObject("RenderAnalayzer").AddComponent<RenderAnalayzer>();
        // Both directions are needed: the counter delivers samples through this link, and the
        // controller starts and stops it through its own. A missing one is skipped silently by the
        // null checks.
        uzorak.deviceAnalyzerController = kontrola;
        uzorak.fpsCounterText2 = fps;
        kontrola.renderAnalayzer = uzorak;
        kontrola.CPUPerformanceTest = new GameObject("CPUPerformanceTest").AddComponent<CPUPerformanceTest>();
        _ = cam;
    }
}
