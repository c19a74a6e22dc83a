using ZembraNufo.Game.frame.flow;
using System.Collections;
using ZembraNufo.Engine;
using ZembraNufo.Game.services.platform;

namespace ZembraNufo.Game.services;

/// <summary>
/// The store's review prompt. The store does not say whether its sheet was shown, so a flow that
/// ends within 1.5 s counts as not shown, and the player is sent on another way.
/// </summary>
public sealed class GPlayAppReview : Behaviour
{
    public const string StorePagePrefix = "https://play.google.com/store/apps/details?id=";

    public static GPlayAppReview? _instance;
    public bool calledFromSettings;
    public float rateTime;
    private Routine? running;

    protected override void Awake() => SingleInstance.Claim(this, ref _instance);

    protected override void OnDestroy()
    {
        SingleInstance.Release(this, ref _instance);
    }

    public void CallAppRate(bool fromSettings)
    {
        rateTime = Time.RealtimeSinceStartup;
        calledFromSettings = fromSettings;
        StopCoroutine(running);
        running = StartCoroutine(CallAppRateCor());
    }

    private IEnumerator CallAppRateCor()
    {
        Debug.Log("CallAppRateCor called");
        var review = Platform.Current.Review;
        ReviewError? requested = null;
        review.RequestFlow(e => requested = e);
        yield return new WaitUntil(() => requested is not null);
        if (requested != ReviewError.NoError) { Debug.Log("requestFlowOperation error : " + requested); yield break; }
        ReviewError? launched = null;
        review.LaunchFlow(e => launched = e);
        yield return new WaitUntil(() => launched is not null);
        if (launched != ReviewError.NoError) { Debug.Log("launchFlowOperation error : " + launched); yield break; }
        float elapsed = Time.RealtimeSinceStartup - rateTime;
        Debug.Log("CallAppRateCor finished : " + (calledFromSettings ? "True" : "False") + " : " + elapsed);
        if (elapsed >= 1.5f) yield break;
        if (calledFromSettings) RateFunct();
        else GameObject.Find("KontrolaProtokaKrozEkrane")?.SendMessage(nameof(KontrolaProtokaKrozEkrane.UpaliRate2Dijalog));
    }

    public void RateFunct()
    {
        var url = StorePagePrefix + Application.Identifier;
        if (!Platform.Current.Native.OpenUrl(url)) Debug.Log("EXCEPTION IN RATE: the store page could not be opened");
    }

    [OnProcessStart]
    internal static void ResetStatics() => _instance = null;
}
