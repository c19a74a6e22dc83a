using ZembraNufo.Engine;
using ZembraNufo.Game.services;

namespace ZembraNufo.Game.frame;

/// <summary>
/// The device-fit manager that lives across loads: it keeps the device's class and, when asked,
/// logs the frame rate every few seconds.
/// </summary>
public sealed class DeviceAnalyzerManager : Behaviour
{
    public enum DeviceStatus { None = 0, Low = 1, Medium = 2, High = 3 }

    public static DeviceAnalyzerManager? instance;

    public DeviceStatus deviceStatus;
    public int targetFps = 30, lowDeviceFps = 25, higheviceFps = 50;
    public float minResolutionFactor = 0.7f;
    public int nextSceneInndex = 1;
    public int frameCount;
    public float pollingTime = 5f;
    public float time;
    public bool logFrameRate;

    protected override void Awake() => SingleInstance.Claim(this, ref instance);

    protected override void OnDestroy()
    {
        SingleInstance.Release(this, ref instance);
    }

    public void SetDeviceStatus(DeviceStatus status) => deviceStatus = status;

    /// <summary>The quality level and render resolution for a device of that average frame rate:
    /// under 25 the picture is drawn at 70 to 83 % of the screen, from 25 to 50 at 90 %, above 50 whole.</summary>
    public static (DeviceStatus Status, int Kvalitet, float Faktor) Izbor(int avg, int targetFps = 30, int low = 25, int high = 50, float minFaktor = 0.7f)
    {
        if (avg < low) return (DeviceStatus.Low, 0, MathF.Max(avg / (float)targetFps, minFaktor));
        if (avg > high) return (DeviceStatus.High, 2, 1f);
        return (DeviceStatus.Medium, 1, 0.9f);
    }

    public void SetResolutionAndQuality(int avg)
    {
        var (status, kvalitet, faktor) = Izbor(avg, targetFps, lowDeviceFps, higheviceFps, minResolutionFactor);
        SetDeviceStatus(status);
        Debug.Log(status switch { DeviceStatus.Low => "DeviceAnalyzer, LOW", DeviceStatus.High => "DeviceAnalyzer, HIGH", _ => "DeviceAnalyzer, MEDIUM" });
        QualitySettings.SetQualityLevel(kvalitet, true);
        if (status != DeviceStatus.High)
            QualitySettings.SetRenderResolution(Mathf.RoundToInt(Screen.Width * faktor), Mathf.RoundToInt(Screen.Height * faktor));
        StartCoroutine(ContinueToScene());
    }

    public System.Collections.IEnumerator ContinueToScene()
    {
        yield return new WaitForSeconds(0.1f);
        logFrameRate = true;
        SceneManager.LoadScene(nextSceneInndex);
    }

    protected override void Update()
    {
        if (!logFrameRate) return;
        time += Time.UnscaledDeltaTime;
        frameCount++;
        if (time < pollingTime) return;
        Debug.Log("DeviceAnalyzer, FPS : " + Mathf.RoundToInt(frameCount / time));
        frameCount = 0;
        time -= pollingTime;
    }

    [OnProcessStart]
    internal static void ResetStatics() => instance = null;
}
