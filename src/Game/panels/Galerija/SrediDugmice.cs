using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.services;

namespace ZembraNufo.Game.panels.Galerija;

/// <summary>The gallery's row of share buttons: only the apps the machine has, then the general
/// share and delete buttons spread by how many apps there are.</summary>
public class SrediDugmice : Behaviour
{
    public const string Instagram = "com.instagram.android", Twitter = "com.twitter.android", Facebook = "com.facebook.katana";
    public const float Visina = -3.43f;

    /// <summary>Instagram, Twitter, Facebook.</summary>
    public GameObject?[] Dugmici = new GameObject?[3];
    public GameObject? shareDugme, deleteDugme;
    public bool imaInsta, imaTW, imaFB;

    /// <summary>Asks whether an app is installed (tests put a fake here).</summary>
    public Func<string, bool>? Instalirano;

    protected override void OnEnable()
    {
        foreach (var d in Dugmici) d?.SetActive(false);
        var pitaj = Instalirano ?? (p => MiscellaneousHelper._instance?.IsPackageInstalled(p) ?? false);
        imaInsta = pitaj(Instagram);
        imaTW = pitaj(Twitter);
        imaFB = pitaj(Facebook);
        var ima = new List<int>();
        if (imaInsta) ima.Add(0);
        if (imaTW) ima.Add(1);
        if (imaFB) ima.Add(2);
        float share = ima.Count switch { 0 => 1, 1 or 2 => 1.5f, _ => 2 };
        Postavi(shareDugme, share);
        Postavi(deleteDugme, -share);
        float[] mesta = ima.Count switch { 1 => new[] { 0f }, 2 => new[] { -0.5f, 0.5f }, 3 => new[] { -1f, 0f, 1f }, _ => Array.Empty<float>() };
        for (int i = 0; i < ima.Count; i++)
        {
            Postavi(Dugmici[ima[i]], mesta[i]);
            Dugmici[ima[i]]?.SetActive(true);
        }
    }

    private static void Postavi(GameObject? go, float x)
    {
        if (go is not null) go.Transform.LocalPosition = new Vector3(x, Visina, 0);
    }
}
