using System.Collections;
using System.Numerics;
using ZembraNufo.Engine;

namespace ZembraNufo.Game.frame.fit;

/// <summary>The room frame's side pieces move in or out with the screen's height-to-width ratio.</summary>
public class PodesiRam : Behaviour
{
    public Transform? levaStranaRam, desnaStranaRam, sredinaRam;
    public float odnos;

    /// <summary>Where the side pieces stand (±x) on a screen of that ratio; ratios above 1.77 count as 16:9.</summary>
    public static float Polozaj(float visinaKrozSirinu)
    {
        float r = visinaKrozSirinu > 1.77f ? 1.7778f : visinaKrozSirinu;
        return 3.5012388f - 1.2387388f * r;
    }

    protected override void Start()
    {
        float r = Screen.Height / (float)Screen.Width;
        odnos = r > 1.77f ? 1.7778f : r;
        float x = Polozaj(r);
        if (levaStranaRam is not null) levaStranaRam.LocalPosition = new Vector3(-x, 0, 0);
        if (desnaStranaRam is not null) desnaStranaRam.LocalPosition = new Vector3(x, 0, 0);
    }
}

/// <summary>A very tall screen gets its camera letterboxed to a centred 9:16 picture.</summary>
public class ascpectTest : Behaviour
{
    /// <summary>The camera's viewport for a screen of that width-to-height ratio; null when it needs none.</summary>
    public static RectF? Okvir(float sirinaKrozVisinu)
    {
        if (sirinaKrozVisinu > 0.55f) return null;
        float h = sirinaKrozVisinu / 0.5625f;
        return new RectF(0, (1 - h) / 2, 1, h);
    }

    protected override void Awake()
    {
        float a = Screen.Width / (float)Screen.Height;
        if (Okvir(a) is not { } r) return;
        Debug.Log("windowaspect: " + a);
        if (GetComponent<Camera>() is { } kamera) kamera.ViewportRect = r;
    }
}

/// <summary>A button group that sticks to the screen's right edge.</summary>
public class DugmiciDesno : Behaviour
{
    public Camera? HUDCamera;

    protected override void Start()
    {
        if (HUDCamera is null) return;
        var p = Transform.Position;
        Transform.Position = new Vector3(HUDCamera.ScreenToWorldPoint(new Vector3(Screen.Width, 0, 0)).X, p.Y, p.Z);
    }
}

/// <summary>A button group that sticks to the screen's left edge, set again a few times in its first
/// moments while the screen settles.</summary>
public class DugmiciLevo : Behaviour
{
    public Camera? HUDCamera;

    protected override void Start() => StartCoroutine(ZalepiLevo());

    public void LepiLevo()
    {
        if (HUDCamera is null) return;
        var p = Transform.Position;
        Transform.Position = new Vector3(HUDCamera.ScreenToWorldPoint(Vector3.Zero).X, p.Y, p.Z);
    }

    public IEnumerator ZalepiLevo()
    {
        LepiLevo();
        foreach (float cekaj in new[] { 0.1f, 0.1f, 0.1f, 0.1f, 0.1f, 0.3f })
        {
            yield return new WaitForSeconds(cekaj);
            LepiLevo();
        }
    }
}

/// <summary>A prop that turns steadily.</summary>
public class ConstantRotation : Behaviour
{
    public float rotationSpeed = 10;

    protected override void Update() => Transform.Rotate(new Vector3(0, rotationSpeed * Time.DeltaTime, rotationSpeed * Time.DeltaTime));
}
