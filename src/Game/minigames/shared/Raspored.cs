using System.Numerics;
using ZembraNufo.Engine;

namespace ZembraNufo.Game.minigames.shared;

/// <summary>Pins its object's x to a screen edge as a camera sees it at depth 0, when it starts
/// and again at the given moments after (the window may still be settling its size).</summary>
public abstract class IvicaEkrana : Behaviour
{
    protected abstract Camera? Kamera { get; }
    protected abstract bool Desno { get; }
    protected abstract float[] Ponovo { get; }

    protected override void Start()
    {
        Zalepi();
        foreach (var t in Ponovo) Invoke(nameof(Zalepi), t);
    }

    public void Zalepi()
    {
        var kam = Kamera;
        if (kam is null) return;
        float x = kam.ScreenToWorldPoint(new Vector3(Desno ? Screen.Width : 0, 0, 0)).X;
        var p = Transform.Position;
        Transform.Position = new Vector3(x, p.Y, p.Z);
    }
}

/// <summary>Right edge of the HUD camera; at start and 0.1, 0.2, 0.3, 0.4 and 0.7 s later.</summary>
public sealed class DesnoNew : IvicaEkrana
{
    public Camera? HudKamera;
    protected override Camera? Kamera => HudKamera;
    protected override bool Desno => true;
    protected override float[] Ponovo => [0.1f, 0.2f, 0.3f, 0.4f, 0.7f];
}

/// <summary>Left edge of the HUD camera; at start and 0.1, 0.2, 0.3, 0.4 and 0.7 s later.</summary>
public sealed class LevoNew : IvicaEkrana
{
    public Camera? HudKamera;
    protected override Camera? Kamera => HudKamera;
    protected override bool Desno => false;
    protected override float[] Ponovo => [0.1f, 0.2f, 0.3f, 0.4f, 0.7f];
}

/// <summary>Right edge of its own camera; at start and 0.1, 0.2, 0.3, 0.4, 0.5 and 0.8 s later.</summary>
public sealed class zalepiDesno : IvicaEkrana
{
    public Camera? GlavnaKameran;
    protected override Camera? Kamera => GlavnaKameran;
    protected override bool Desno => true;
    protected override float[] Ponovo => [0.1f, 0.2f, 0.3f, 0.4f, 0.5f, 0.8f];
}

/// <summary>Left edge of its own camera, once at start.</summary>
public sealed class zalepiLevo : IvicaEkrana
{
    public Camera? GlavnaKamera;
    protected override Camera? Kamera => GlavnaKamera;
    protected override bool Desno => false;
    protected override float[] Ponovo => [];
}

/// <summary>Puts its renderer on the sorting layer <see cref="pom"/> when it starts.</summary>
public sealed class Crop : Behaviour
{
    public string pom = ArkadaScena.SlojIspred;

    protected override void Start()
    {
        if (GetComponent<Renderer>() is { } r) r.SortingLayerName = pom;
    }
}

/// <summary>Puts its renderer on the menu-text layer when it starts.</summary>
public sealed class IspredText : Behaviour
{
    protected override void Start()
    {
        if (GetComponent<Renderer>() is { } r) r.SortingLayerName = ArkadaScena.SlojTekstMeni;
    }
}

/// <summary>Puts its particles on a sorting layer and order when enabled; may give them one of
/// seven bright start colours.</summary>
public sealed class ParticlesSortingLayers : Behaviour
{
    public static readonly Color[] Boje =
    {
        new(1, 0, 0), new(0, 1, 1), new(1, 235 / 255f, 4 / 255f), new(0, 0, 1), new(0, 1, 0), new(1, 0, 1), new(1, 1, 1),
    };

    public string ime_lejera = ArkadaScena.SlojIspred;
    public int rb_u_lejeru;
    public bool random_pocetna_boja;
    /// <summary>Where the colour is drawn from (a test may seed it).</summary>
    public Random slucaj = Random.Shared;

    protected override void OnEnable()
    {
        if (GetComponent<ParticleSystem>() is not { } ps) return;
        ps.SortingLayerName = ime_lejera;
        ps.SortingOrder = rb_u_lejeru;
        if (random_pocetna_boja) ps.StartColor = Boje[slucaj.Next(Boje.Length)];
    }
}

/// <summary>Removes its object <see cref="vreme"/> seconds after it starts.</summary>
public sealed class UnistiSe : Behaviour
{
    public float vreme = 1f;
    protected override void Start() => Destroy(GameObject, vreme);
}

/// <summary>Flies its object straight to <see cref="target"/> at <see cref="speed"/> units a second,
/// stopping on it, and removes it 0.8 s of game time after it was switched on.</summary>
public sealed class KretanjeZvezdica : Behaviour
{
    public const float Zivot = 0.8f;
    public Vector3 target;
    public float speed;

    protected override void OnEnable() => Destroy(GameObject, Zivot);

    protected override void Update()
    {
        var p = Transform.Position;
        var d = target - p;
        float korak = speed * Time.DeltaTime, dalj = d.Length();
        Transform.Position = dalj <= korak ? target : p + d / dalj * korak;
    }
}
