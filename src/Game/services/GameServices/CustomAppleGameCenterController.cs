using ZembraNufo.Engine;

namespace ZembraNufo.Game.services.GameServices;

/// <summary>Another platform's game-service controller: here it only keeps itself across scene loads.</summary>
public sealed class CustomAppleGameCenterController : Behaviour
{
    public static CustomAppleGameCenterController? instance;

    protected override void Awake()
    {
        instance = this;
        DontDestroyOnLoad(GameObject);
    }

    [OnProcessStart]
    internal static void ResetStatics() => instance = null;
}
