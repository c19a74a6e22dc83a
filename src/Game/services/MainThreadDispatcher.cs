using System.Collections;
using ZembraNufo.Engine;

namespace ZembraNufo.Game.services;

/// <summary>
/// The main-thread dispatcher: work handed over from the platform's threads (advert, consent and
/// permission callbacks) runs on the main thread at the next frame, in the order it was queued.
/// </summary>
public sealed class MainThreadDispatcher : Behaviour
{
    public static MainThreadDispatcher? instance;

    /// <summary>True while the dispatcher object is there and switched on.</summary>
    public static bool Exists => instance is not null && instance.IsActiveAndEnabled;

    protected override void Awake() => SingleInstance.Claim(this, ref instance);

    protected override void OnDestroy()
    {
        SingleInstance.Release(this, ref instance);
    }

    /// <summary>Queues an action; safe from any thread.</summary>
    public void Enqueue(Action action) => MainThreadQueue.Enqueue(action);

    /// <summary>Queues a routine, started on <paramref name="host"/> (else on the dispatcher) at the next drain.</summary>
    public void Enqueue(IEnumerator routine, Behaviour? host = null)
        => MainThreadQueue.Enqueue(() =>
        {
            var owner = host is not null && !host.IsDestroyed ? host : this;
            if (!owner.IsDestroyed) owner.StartCoroutine(routine);
        });

    [OnProcessStart]
    internal static void ResetStatics() => instance = null;
}
