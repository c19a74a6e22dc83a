using System.Numerics;
using ZembraNufo.Engine;

namespace ZembraNufo.Game.minigames.Smash;

/// <summary>
/// The pools of smash's effects: splats of a hit (one look for each kind), the puff of a monster
/// that got away, and the stars of a coin monster that fly to the coin figure. Nothing is made or
/// removed during play: each effect is a child of its pool, switched on where it is needed and off
/// again after its time; when every one is in use the effect is left out.
/// </summary>
public class SmashEfekti : Behaviour
{
    public const float VremeFleke = 0.6f, BrzinaZvezda = 9f, ZvezdaPoNovcicu = 3;
    /// <summary>The splat looks of a tapped plain, zig-zag, must-pass, speeding-up and two-tap monster.</summary>
    public const int fleka1 = 1, fleka2 = 2, fleka3 = 3, fleka4 = 4, fleka5 = 5;

    public Transform? Fleke, Zvezde;
    /// <summary>Where the stars fly: the coin figure of the HUD, in the play area's units.</summary>
    public Vector3 CiljZvezda;

    public void Fleka(int vrsta, Vector3 mesto) => Uzmi(Fleke)?.Pokazi(vrsta, mesto);

    /// <summary>The puff at the bottom where a monster got away.</summary>
    public void Promasaj(Vector3 mesto) => Uzmi(Fleke)?.Pokazi(0, new Vector3(mesto.X, -4.55f, 0));

    public void Zvezdice(Vector3 mesto)
    {
        for (int i = 0; i < ZvezdaPoNovcicu; i++)
        {
            if (Uzmi(Zvezde) is not { } z) return;
            z.Pokazi(i, mesto + new Vector3((i - 1) * 0.35f, 0.1f * (i % 2), 0));
            var let = z.GameObject.GetComponent<Zvezdica>();
            if (let is not null) { let.target = CiljZvezda; let.speed = BrzinaZvezda - i; }
        }
    }

    private static SmashEfekat? Uzmi(Transform? pul)
    {
        if (pul is null) return null;
        for (int i = 0; i < pul.ChildCount; i++)
            if (!pul.GetChild(i).GameObject.ActiveSelf) return pul.GetChild(i).GameObject.GetComponent<SmashEfekat>();
        return null;
    }

    /// <summary>The device's buzz: here the play area gives a short shake.</summary>
    public static void Vibriraj() => Tresenje.Aktivno?.Tresi();
}

/// <summary>One pooled effect: shown at a point with a look, gone again after its time.</summary>
public class SmashEfekat : Behaviour
{
    public float vreme = SmashEfekti.VremeFleke;
    public int Vrsta;

    public void Pokazi(int vrsta, Vector3 mesto)
    {
        Vrsta = vrsta;
        Transform.Position = mesto;
        GameObject.SetActive(true);
    }

    protected override void OnEnable() => Invoke(nameof(Ugasi), vreme);
    protected override void OnDisable() => CancelInvoke();
    public void Ugasi() => GameObject.SetActive(false);
}

/// <summary>A coin star: flies straight to <see cref="target"/> at <see cref="speed"/> units a
/// second, stopping on it (its effect switches it off after 0.8 s).</summary>
public class Zvezdica : Behaviour
{
    public Vector3 target;
    public float speed;

    protected override void Update()
    {
        var p = Transform.Position;
        var d = target - p;
        float korak = speed * Time.DeltaTime, dalj = d.Length();
        Transform.Position = dalj <= korak ? target : p + d / dalj * korak;
    }
}

/// <summary>Shakes its camera for a moment (a miss, the forbidden one hit).</summary>
public class Tresenje : Behaviour
{
    public const float Trajanje = 0.25f, Jacina = 0.08f;
    public static Tresenje? Aktivno { get; private set; }
    private Vector3 mesto;
    private float doKada = -1;

    protected override void Awake() => Aktivno = this;

    protected override void Start() => mesto = Transform.Position;

    protected override void OnDestroy()
    {
        if (Aktivno == this) Aktivno = null;
    }

    public void Tresi() => doKada = Time.UnscaledTime + Trajanje;

    protected override void LateUpdate()
    {
        float ostalo = doKada - Time.UnscaledTime;
        if (ostalo <= 0 || Time.TimeScale == 0) { Transform.Position = mesto; return; }
        float a = Jacina * ostalo / Trajanje;
        float t = Time.UnscaledTime * 70f;
        Transform.Position = mesto + new Vector3(MathF.Sin(t) * a, MathF.Cos(t * 1.3f) * a, 0);
    }
}

/// <summary>Smash's copy of the sorting-layer script: its renderer on <c>sortingID</c> at order <c>sortingLayer</c> when it starts.</summary>
public sealed class textLayersSmash : frame.textLayers { }
