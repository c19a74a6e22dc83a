using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.frame.input;

namespace ZembraNufo.Game.Tests.frame.input;

/// <summary>A small scene for taps: a HUD camera over layer 5 (set apart at x 100 so HUD rays never
/// reach the room), a perspective main camera over the room, buttons with colliders and animators.</summary>
internal static class TapScena
{
    public const int HudSloj = 5;
    /// <summary>A screen corner where nothing stands.</summary>
    public static readonly Vector2 Prazno = new(20, 20);

    public static Camera HudKamera()
    {
        var cam = new GameObject("HudCamera").AddComponent<Camera>();
        cam.Orthographic = true;
        cam.OrthographicSize = 8;
        cam.CullingMask = 1 << HudSloj;
        cam.Depth = 1;
        cam.Transform.Position = new Vector3(100, 0, -10);
        return cam;
    }

    public static Camera GlavnaKamera()
    {
        var go = new GameObject("Main Camera") { Tag = "MainCamera" };
        var cam = go.AddComponent<Camera>();
        cam.Orthographic = false;
        cam.FieldOfView = 60;
        cam.CullingMask = ~(1 << HudSloj);
        return cam;
    }

    /// <summary>A HUD button at (x, y) of the HUD, under <paramref name="roditelj"/>.</summary>
    public static GameObject Dugme(string ime, Transform? roditelj, float x, float y)
    {
        var go = new GameObject(ime) { Layer = HudSloj };
        if (roditelj is not null) go.Transform.SetParent(roditelj, false);
        go.Transform.Position = new Vector3(100 + x, y, 0);
        go.AddComponent<BoxCollider>().Size = new Vector3(2, 1, 0.2f);
        go.AddComponent<Animator>();
        return go;
    }

    /// <summary>A room object in front of the main camera, inside the tap ray's reach.</summary>
    public static GameObject SobniObjekat(string ime, float x, float y, float z = 10)
    {
        var go = new GameObject(ime);
        go.Transform.Position = new Vector3(x, y, z);
        go.AddComponent<BoxCollider>().Size = new Vector3(3, 3, 0.5f);
        return go;
    }

    public static bool Pritisnuto(string ime)
        => GameObject.FindIncludingInactive(ime)!.GetComponent<Animator>()!.GetBool(EkranSaKlikom.PritisnutoParametar);

    /// <summary>The hub's stand-in: counts the back-key messages it gets while the advert panel is up.</summary>
    public static PrimalacPoruka Hub() => new GameObject("Komunikacija").AddComponent<PrimalacPoruka>();
}

internal sealed class PrimalacPoruka : Behaviour
{
    public int SkloniChartboostPuta;
    public void SkloniChartboost() => SkloniChartboostPuta++;
}

/// <summary>A basic screen that records what it is told.</summary>
internal class ProbniEkran : EkranSaKlikom
{
    public readonly List<string> Klikovi = new();
    public int Nazad;
    public Action<ProbniEkran>? PriNazad, PriKliku;

    public override void KlikNa2DObjekat(string ime)
    {
        Klikovi.Add(ime);
        PriKliku?.Invoke(this);
    }

    protected override void NazadAkcija()
    {
        Nazad++;
        PriNazad?.Invoke(this);
    }
}

internal sealed class ProbnaSoba : SobaSaKlikom
{
    public readonly List<string> Klikovi2D = new(), Klikovi3D = new();
    public int Nazad;
    public override void KlikNa2DObjekat(string ime) => Klikovi2D.Add(ime);
    public override void KlikNa3DObjekat(string ime) => Klikovi3D.Add(ime);
    protected override void NazadAkcija() => Nazad++;
}

internal sealed class ProbniPanel : PanelSaSkrolom
{
    public float Granica = 0.14f;
    public bool TraziDugme;
    public readonly List<string> Klikovi = new();
    protected override float NajduziKlik => Granica;
    protected override bool KlikTraziDugme => TraziDugme;
    public override void KlikNa2DObjekat(string ime) => Klikovi.Add(ime);
}

internal sealed class ProbnaProdavnica : EkranSaTabovima
{
    public override void KlikNa2DObjekat(string ime) { }
}
