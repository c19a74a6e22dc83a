using System.Text.Json;
using ZembraNufo.Engine;

namespace ZembraNufo.Game.services.platform;

/// <summary>
/// A simulated advertising network. A load answers after a delay with an advert or with no fill;
/// a shown advert is a full-screen card in the game (<see cref="SimulatedAdCard"/>) that plays for
/// its length on real time, takes every tap and the back key, and offers its close control once
/// allowed. A rewarded advert earns its reward only when it was watched to the end and then closed.
/// Like a real SDK it answers on threads of its own. It takes and pays no money: the reward is only
/// the signal; the coins come from the game's wallet. Fill, failure and delay are settings of the
/// object (tests), overridden by "adverts.json" in the data directory, e.g.
/// {"fill": 0.5, "failToOpen": 0.1, "loadDelaySeconds": 3, "rewardedSeconds": 15}.
/// </summary>
public sealed class DesktopAdvertSdk : IAdvertSdk
{
    public const string SettingsFile = "adverts.json";
    public const string NoFillError = "No fill.";
    public const string FailToOpenError = "The advert could not be shown.";
    public const string AdapterName = "DesktopSimulatedAdapter";

    public float RewardedSeconds { get; init; } = 15f;
    public float InterstitialSeconds { get; init; } = 5f;
    /// <summary>Seconds before the close control shows (at most the advert's length); closing a
    /// rewarded advert before its end gives no reward.</summary>
    public float CloseAfterSeconds { get; init; } = 5f;
    /// <summary>The share of loads that bring an advert (0 to 1).</summary>
    public double Fill { get; set; } = 1;
    /// <summary>The share of shows that fail to open (0 to 1).</summary>
    public double FailToOpen { get; set; }
    /// <summary>Real seconds a load takes; a very long one is given up by the game.</summary>
    public float LoadDelaySeconds { get; set; } = 1f;

    private readonly Random random = new();

    private sealed record Settings(double Fill, double FailToOpen, float LoadDelay, float Rewarded, float Interstitial, float CloseAfter);

    /// <summary>The object's values with those of the settings file over them.</summary>
    private Settings Current()
    {
        var s = new Settings(Fill, FailToOpen, LoadDelaySeconds, RewardedSeconds, InterstitialSeconds, CloseAfterSeconds);
        var path = Path.Combine(Application.PersistentDataPath, SettingsFile);
        try
        {
            if (!File.Exists(path)) return s;
            using var doc = JsonDocument.Parse(File.ReadAllText(path));
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object) throw new JsonException("not an object");
            double Num(string name, double fallback, double min, double max)
                => root.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.Number && v.TryGetDouble(out var d) && double.IsFinite(d)
                    ? Math.Clamp(d, min, max) : fallback;
            return new Settings(Num("fill", s.Fill, 0, 1), Num("failToOpen", s.FailToOpen, 0, 1),
                (float)Num("loadDelaySeconds", s.LoadDelay, 0, 3600), (float)Num("rewardedSeconds", s.Rewarded, 1, 120),
                (float)Num("interstitialSeconds", s.Interstitial, 1, 120), (float)Num("closeAfterSeconds", s.CloseAfter, 0, 120));
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning("Advert settings " + path + " cannot be read: " + e.Message);
            return s;
        }
    }

    private bool Roll(double share)
    {
        if (share >= 1) return true;
        if (share <= 0) return false;
        lock (random) return random.NextDouble() < share;
    }

    public void Configure(AdRequestConfiguration configuration)
        => Debug.Log($"Desktop adverts: child-directed {configuration.ChildDirected}, rating {configuration.MaxContentRating ?? "any"}, non-personalised {configuration.NonPersonalised}");

    public void Initialize(Action<IReadOnlyList<(string Adapter, bool Ready)>> done)
        => BackgroundWork.Run(() => done(new[] { (AdapterName, true) }));

    public void Load(string unitId, AdFormat format, Action<IFullScreenAd?, string?> done)
    {
        var s = Current();
        bool filled = Roll(s.Fill);
        float length = format == AdFormat.Rewarded ? s.Rewarded : s.Interstitial;
        SimulatedNetworkClock.After(s.LoadDelay, () =>
        {
            if (filled) done(new SimulatedAd(format, length, Math.Min(s.CloseAfter, length), s.FailToOpen, this), null);
            else done(null, NoFillError);
        });
    }

    public IBannerView CreateBanner(string unitId, BannerSize size) => new SimulatedBanner(this, size);

    internal bool FillsNow() => Roll(Current().Fill);
    internal float DelayNow() => Current().LoadDelay;
    internal bool FailsToOpen(double share) => Roll(share);
}

/// <summary>Answers of the simulated network after a delay of real time, on a thread of their own.
/// The delay is counted by a small object on the main thread, so the headless host's frames drive it.</summary>
internal sealed class SimulatedNetworkClock : Behaviour
{
    private static SimulatedNetworkClock? clock;
    private readonly List<(float Due, Action Answer)> pending = new();

    public static void After(float seconds, Action onNetworkThread)
    {
        if (seconds <= 0)
        {
            BackgroundWork.Run(onNetworkThread);
            return;
        }
        MainThreadQueue.Enqueue(() =>
        {
            if (clock is null || clock.IsDestroyed)
            {
                var go = new GameObject("SimuliranaMrezaReklama");
                EngineObject.DontDestroyOnLoad(go);
                clock = go.AddComponent<SimulatedNetworkClock>();
            }
            clock.pending.Add((Time.RealtimeSinceStartup + seconds, onNetworkThread));
        });
    }

    protected override void Update()
    {
        float now = Time.RealtimeSinceStartup;
        for (int i = 0; i < pending.Count; i++)
        {
            if (pending[i].Due > now) continue;
            BackgroundWork.Run(pending[i].Answer);
            pending.RemoveAt(i--);
        }
    }

    [OnProcessStart]
    internal static void ResetStatics() => clock = null;
}

/// <summary>One simulated advert. Its events are raised one after another on the network's thread.</summary>
internal sealed class SimulatedAd(AdFormat format, float seconds, float closeAfter, double failToOpen, DesktopAdvertSdk network) : IFullScreenAd
{
    private int state; // 0 ready, 1 shown, 2 destroyed
    private readonly object order = new();
    private Task last = Task.CompletedTask;

    public bool CanShow => Volatile.Read(ref state) == 0;
    public string MediationAdapterClassName => DesktopAdvertSdk.AdapterName;
    public event Action? Opened;
    public event Action? Closed;
    public event Action<string>? FailedToOpen;
    public event Action? ImpressionRecorded;
    public event Action? Clicked;
    // A simulated advert earns nothing, so no revenue is ever reported.
    public event Action<AdValue>? Paid { add { } remove { } }

    /// <summary>Raises an event after the ones raised before it, on the network's thread.</summary>
    private void Raise(Func<Action?> evt)
    {
        lock (order)
        {
            var before = last;
            last = BackgroundWork.Run(() =>
            {
                before.Wait();
                evt()?.Invoke();
            });
        }
    }

    public void Show(Action? rewardEarned)
    {
        if (Interlocked.CompareExchange(ref state, 1, 0) != 0)
        {
            Raise(() => () => FailedToOpen?.Invoke("The advert was already shown or destroyed."));
            return;
        }
        if (network.FailsToOpen(failToOpen))
        {
            Raise(() => () => FailedToOpen?.Invoke(DesktopAdvertSdk.FailToOpenError));
            return;
        }
        MainThreadQueue.Enqueue(() =>
        {
            SimulatedAdCard.Play(format == AdFormat.Rewarded, seconds, closeAfter, () => Raise(() => Clicked), earned =>
            {
                if (earned && format == AdFormat.Rewarded) Raise(() => rewardEarned);
                Raise(() => Closed);
            });
            Raise(() => Opened);
            Raise(() => ImpressionRecorded);
        });
    }

    public void Destroy() => Volatile.Write(ref state, 2);
}

/// <summary>A simulated banner: a strip at the bottom of the screen while it is shown.</summary>
internal sealed class SimulatedBanner(DesktopAdvertSdk network, BannerSize size) : IBannerView
{
    private GameObject? strip;
    private bool visible, gone;

    public string MediationAdapterClassName => DesktopAdvertSdk.AdapterName;
    public event Action? Loaded;
    public event Action<string>? LoadFailed;
    public event Action? Opened { add { } remove { } }
    public event Action? Closed { add { } remove { } }
    public event Action<AdValue>? Paid { add { } remove { } }

    public void Load()
    {
        bool filled = network.FillsNow();
        SimulatedNetworkClock.After(network.DelayNow(), () =>
        {
            if (filled) Loaded?.Invoke();
            else LoadFailed?.Invoke(DesktopAdvertSdk.NoFillError);
        });
    }

    public void Show() => MainThreadQueue.Enqueue(() =>
    {
        visible = true;
        if (gone) return;
        strip ??= SimulatedAdCard.Banner(size == BannerSize.AnchoredAdaptive);
        strip.SetActive(true);
    });

    public void Hide() => MainThreadQueue.Enqueue(() =>
    {
        visible = false;
        strip?.SetActive(false);
    });

    public void Destroy() => MainThreadQueue.Enqueue(() =>
    {
        gone = true;
        if (strip is not null && !strip.IsDestroyed) EngineObject.Destroy(strip);
        strip = null;
    });

    public bool Visible => visible && !gone;
}
