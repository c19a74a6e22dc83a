using System.Numerics;
using BenchmarkDotNet.Attributes;
using ZembraNufo.Engine;

namespace ZembraNufo.Bench;

/// <summary>A behaviour with a little per-frame work, like a typical screen object.</summary>
public sealed class Spinner : Behaviour
{
    public int Hits;
    protected internal override void Update() => Transform.LocalEulerAngles = new Vector3(0, 0, Time.TimeSinceStart * 30f);
    public void Hit(int n) => Hits += n;
}

[MemoryDiagnoser]
[ShortRunJob]
public class EngineBenchmarks
{
    private GameObject target = null!;

    [GlobalSetup]
    public void Setup()
    {
        World.Create();
        var root = new GameObject("Root");
        for (int i = 0; i < 500; i++)
        {
            var go = new GameObject("Obj" + i, i % 10 == 0 ? null : root.Transform);
            go.AddComponent<Spinner>();
            go.AddComponent<BoxCollider>();
        }
        target = GameObject.Find("Obj250")!;
        World.Current.Step(1 / 60f);
    }

    /// <summary>One frame of a scene with 500 objects and behaviours.</summary>
    [Benchmark]
    public void Frame500() => World.Current.Step(1 / 60f);

    /// <summary>One message by method name with an int argument (the delegate is cached).</summary>
    [Benchmark]
    public void SendMessageInt() => target.SendMessage("Hit", 1);
}
