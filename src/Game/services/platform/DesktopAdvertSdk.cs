using System.Numerics;
using ZembraNufo.Engine;

namespace ZembraNufo.Game.services.platform;

/// <summary>
/// A simulated advertising network: adverts load at once, a shown advert covers the screen for
/// its length (real time, so a stopped game clock does not hold it), and then a rewarded one pays.
/// Like a real SDK it reports on threads of its own.
/// </summary>
public sealed class DesktopAdvertSdk : IAdvertSdk
{
    public float RewardedSeconds { get; init; } = 6f;
    public float InterstitialSeconds { get; init; } = 3f;

    public void Configure(AdRequestConfiguration configuration)
        => Debug.Log($"Desktop adverts: child-directed {configuration.ChildDirected}, rating {configuration.MaxContentRating ?? "any"}");

    public void Initialize(Action<IReadOnlyList<(string Adapter, bool Ready)>> done)
        => BackgroundWork.Run(() => done(new[] { ("DesktopSimulatedAdapter", true) }));

    public void Load(string unitId, AdFormat format, Action<IFullScreenAd?, string?> done)
    {
        var seconds = format == AdFormat.Rewarded ? RewardedSeconds : InterstitialSeconds;
        BackgroundWork.Run(() => done(new SimulatedAd(format, seconds), null));
    }
}

internal sealed class SimulatedAd(AdFormat format, float seconds) : IFullScreenAd
{
    private int state; // 0 ready, 1 shown, 2 destroyed

    public bool CanShow => Volatile.Read(ref state) == 0;
    public string MediationAdapterClassName => "DesktopSimulatedAdapter";
    public event Action? Opened;
    public event Action? Closed;
    public event Action<string>? FailedToOpen;
    // A desktop advert earns nothing, so no revenue is ever reported.
    public event Action<AdValue>? Paid { add { } remove { } }

    public void Show(Action? rewardEarned)
    {
        if (Interlocked.CompareExchange(ref state, 1, 0) != 0)
        {
            BackgroundWork.Run(() => FailedToOpen?.Invoke("The advert was already shown or destroyed"));
            return;
        }
        MainThreadQueue.Enqueue(() => SimulatedAdScreen.Play(format, seconds, () => BackgroundWork.Run(() =>
        {
            if (format == AdFormat.Rewarded) rewardEarned?.Invoke();
            Closed?.Invoke();
        })));
        BackgroundWork.Run(() => Opened?.Invoke());
    }

    public void Destroy() => Volatile.Write(ref state, 2);
}

/// <summary>The simulated advert on screen: a dark card with a countdown.</summary>
internal sealed class SimulatedAdScreen : Behaviour
{
    private float left, length;
    private Action? finished;
    private TextRenderer? countdown;

    public static void Play(AdFormat format, float seconds, Action finished)
    {
        var root = Overlay.CreateRoot("SimuliranaReklama", 1);
        var screen = root.AddComponent<SimulatedAdScreen>();
        screen.left = screen.length = Math.Max(0.1f, seconds);
        screen.finished = finished;

        var card = Overlay.AddPart<ShapeRenderer>(root, "SimuliranaReklamaPozadina", new Vector3(0, 0, 0.2f));
        card.Bounds = new RectF(-Overlay.HalfWidth, -Overlay.HalfHeight, Overlay.HalfWidth * 2, Overlay.HalfHeight * 2);
        card.Shape = (c, tint) =>
        {
            c.FillGradientRect(card.Bounds, Color.Rgb(38, 30, 58) * tint, Color.Rgb(14, 12, 24) * tint);
            c.FillRoundedRect(new RectF(-3.2f, -1.2f, 6.4f, 2.4f), 0.4f, Color.Rgb(255, 255, 255, 24) * tint);
            float done = screen.length <= 0 ? 1 : 1 - screen.left / screen.length;
            c.FillRoundedRect(new RectF(-3f, -3.2f, 6f, 0.3f), 0.15f, Color.Rgb(255, 255, 255, 50) * tint);
            c.FillRoundedRect(new RectF(-3f, -3.2f, MathF.Max(0.3f, 6f * done), 0.3f), 0.15f, Color.Rgb(255, 196, 90) * tint);
        };
        var title = Overlay.AddPart<TextRenderer>(root, "SimuliranaReklamaNaslov", new Vector3(0, 0.3f, 0));
        title.Text = format == AdFormat.Rewarded ? "Video advert" : "Advert";
        title.FontSize = 0.7f;
        title.Color = Color.White;
        screen.countdown = Overlay.AddPart<TextRenderer>(root, "SimuliranaReklamaOdbrojavanje", new Vector3(0, -0.5f, 0));
        screen.countdown.FontSize = 0.45f;
        screen.countdown.Color = Color.Rgb(255, 220, 160);
        screen.Refresh();
    }

    private void Refresh()
    {
        if (countdown is not null) countdown.Text = "Reward in " + Math.Max(1, (int)MathF.Ceiling(left)) + " s";
    }

    protected override void Update()
    {
        left -= Time.UnscaledDeltaTime;
        Refresh();
        if (left > 0) return;
        var f = finished;
        finished = null;
        Destroy(GameObject);
        f?.Invoke();
    }
}
