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
