using ZembraNufo.Game.frame.flow;
using System.Collections;
using ZembraNufo.Engine;
using ZembraNufo.Game.services.platform;

namespace ZembraNufo.Game.services;

/// <summary>
/// The store's review prompt. The store does not say whether its sheet was shown, so a flow that
/// ends within 1.5 s (a setting) counts as not shown, and the player is sent on another way: to the
/// game's store page when the caller says so, otherwise to the game's own rating dialog.
/// </summary>
public sealed class GPlayAppReview : Behaviour
{
    /// <summary>The store's app-details address, ending in its id parameter; the app's id follows.</summary>
    public string StorePagePrefix = "https://play.google.com/store/apps/details?id=";
    /// <summary>A review flow that ends sooner than this (seconds, real time) counts as not shown.</summary>
    public float pragPrikaza = 1.5f;

    public static GPlayAppReview? _instance;
    public bool calledFromSettings;
    public float rateTime;
    private Routine? running;
    /// <summary>The review service of the request under way, taken anew for each request.</summary>
    private IReviewService? _reviewManager;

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
        _reviewManager = Platform.Current.Review;
        var review = _reviewManager;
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
        if (elapsed >= pragPrikaza) yield break;
        if (calledFromSettings) RateFunct();
        else GameObject.Find("KontrolaProtokaKrozEkrane")?.SendMessage(nameof(KontrolaProtokaKrozEkrane.UpaliRate2Dijalog));
    }

    /// <summary>The game's page in the store, through the hub's opener (web addresses only).</summary>
    public void RateFunct()
    {
        var url = StorePagePrefix + Uri.EscapeDataString(Application.Identifier);
        bool otvoreno = SingleInstance.Live(MiscellaneousHelper._instance) is { } pomocnik ? pomocnik.OpenUrl(url) : Platform.Current.Native.OpenUrl(url);
        if (!otvoreno) Debug.Log("EXCEPTION IN RATE: no program opened " + url);
    }

    [OnProcessStart]
    internal static void ResetStatics() => _instance = null;
}
