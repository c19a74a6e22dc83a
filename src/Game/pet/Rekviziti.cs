using System.Collections;
using System.Numerics;
using ZembraNufo.Engine;

namespace ZembraNufo.Game.pet;

/// <summary>A wall clock whose three hands show the local time, set 0.1 s after start and then every second.</summary>
public class SatSkripta : Behaviour
{
    public Transform? KazaljkaSati, KazaljkaMinuti, KazaljkaSekunde;

    protected override void Start() => InvokeRepeating(nameof(PodesiKazaljke), 0.1f, 1f);

    /// <summary>The hands' angles in degrees about z: hours (with the minutes' share), minutes, seconds.</summary>
    public static Vector3 Uglovi(DateTime t)
        => new((t.Hour % 12) * 30f + t.Minute / 60f * 30f, t.Minute * 6f, t.Second * 6f);

    private void PodesiKazaljke()
    {
        var u = Uglovi(Clock.Now);
        if (KazaljkaSati is not null) KazaljkaSati.LocalEulerAngles = new Vector3(0, 0, u.X);
        if (KazaljkaMinuti is not null) KazaljkaMinuti.LocalEulerAngles = new Vector3(0, 0, u.Y);
        if (KazaljkaSekunde is not null) KazaljkaSekunde.LocalEulerAngles = new Vector3(0, 0, u.Z);
    }
}

/// <summary>A piece of bath foam that shrinks away ("PenaReverse") when the water hits it, then is gone.</summary>
public class proveraKolizijePenaNovo : Behaviour
{
    private bool pogodjena;

    /// <summary>A water particle hit the foam (the bathroom's water reports it).</summary>
    public void OnParticleCollision(GameObject voda)
    {
        if (pogodjena) return;
        pogodjena = true;
        StartCoroutine(PenaReverse());
        Destroy(GameObject, 0.1f);
    }

    private IEnumerator PenaReverse()
    {
        var od = Transform.LocalScale;
        for (float t = 0; t < 0.1f; t += Time.DeltaTime)
        {
            Transform.LocalScale = od * (1 - t / 0.1f);
            yield return null;
        }
    }
}

/// <summary>The old foam piece: gone the moment the water hits it.</summary>
public class proveraKolizijePena : Behaviour
{
    public void OnParticleCollision(GameObject voda) => Destroy(GameObject);
}

/// <summary>A star burst: 100 particles for 1 s, then thins out by 2 a frame and switches itself off.</summary>
public class ZvezdiceEfekti : Behaviour
{
    public bool smanji;
    public GameObject? krugovi;
    private ParticleSystem? cestice;

    protected override void OnEnable()
    {
        cestice ??= GetComponent<ParticleSystem>();
        if (cestice is not null) cestice.MaxParticles = 100;
        Invoke(nameof(Smanjuj), 1f);
    }

    private void Smanjuj() => smanji = true;

    protected override void Update()
    {
        if (!smanji || cestice is null) return;
        if (cestice.MaxParticles <= 0) GameObject.SetActive(false);
        else cestice.MaxParticles -= 2;
    }

    protected override void OnDisable() => smanji = false;
}

/// <summary>A circle burst: 200 particles for 2 s, then thins out by 1 a frame and switches itself off.
/// Shown again after it hid itself, it keeps thinning at once.</summary>
public class KrugoviEfekti : Behaviour
{
    public bool smanji;
    private ParticleSystem? cestice;

    protected override void OnEnable()
    {
        cestice ??= GetComponent<ParticleSystem>();
        if (cestice is not null) cestice.MaxParticles = 200;
        Invoke(nameof(Smanjuj), 2f);
    }

    private void Smanjuj() => smanji = true;

    protected override void Update()
    {
        if (!smanji || cestice is null) return;
        if (cestice.MaxParticles <= 0) GameObject.SetActive(false);
        else cestice.MaxParticles -= 1;
    }
}
