using System.Collections;
using System.Globalization;
using System.Numerics;
using ZembraNufo.Engine;

namespace ZembraNufo.Game.economy.needs;

/// <summary>A colour gradient sampled at 0..1 (keys in rising order).</summary>
public sealed class Gradijent(params (float T, Color Boja)[] kljucevi)
{
    public Color Evaluate(float t)
    {
        if (kljucevi.Length == 0) return Color.White;
        t = Mathf.Clamp01(t);
        if (t <= kljucevi[0].T) return kljucevi[0].Boja;
        for (int i = 1; i < kljucevi.Length; i++)
            if (t <= kljucevi[i].T)
            {
                var (t0, b0) = kljucevi[i - 1];
                var (t1, b1) = kljucevi[i];
                return Color.Lerp(b0, b1, t1 <= t0 ? 1 : (t - t0) / (t1 - t0));
            }
        return kljucevi[^1].Boja;
    }
}

/// <summary>
/// A room button of the HUD that shows the level of its room's need: a bar that rises with the
/// value, a percent label, a colour from the gradient, sparkles while the need is fine and a red
/// flash once it drops below 3. The need meters push the value in; the button never reads them.
/// </summary>
public class DugmeSoba : Behaviour
{
    public const float Kriticno = 3f;
    /// <summary>The bar's local height: <see cref="DnoTrake"/> at 0, up by <see cref="TrakaPoProcentu"/> per percent.</summary>
    public const float DnoTrake = -0.836f, TrakaPoProcentu = 0.00768f;

    public TextRenderer? energijaText;
    public GameObject? particle;
    public GameObject? crvenoSve;
    public Gradijent? gradColor;
    public Transform? progressGame;
    public Renderer? bojaProgress1, bojaProgress2;

    /// <summary>The value last shown (for the drawing).</summary>
    public float Vrednost { get; private set; } = 100;

    public void PodesiProgress(float prog)
    {
        Vrednost = prog;
        if (crvenoSve is not null)
        {
            bool crveno = crvenoSve.ActiveInHierarchy;
            if (prog < Kriticno && !crveno)
            {
                crvenoSve.SetActive(true);
                particle?.SetActive(false);
            }
            else if (prog >= Kriticno && crveno)
            {
                crvenoSve.SendMessage(nameof(CrvenoZaDugme.UgasiSe));
                particle?.SetActive(true);
            }
        }

        if (energijaText is not null)
        {
            var natpis = Mathf.RoundToInt(prog).ToString(CultureInfo.InvariantCulture) + "%";
            if (energijaText.Text != natpis) energijaText.Text = natpis;
        }

        if (gradColor is not null)
        {
            var boja = gradColor.Evaluate(prog / 100f);
            if (bojaProgress1 is not null) bojaProgress1.Color = boja;
            if (bojaProgress2 is not null) bojaProgress2.Color = boja;
        }

        if (progressGame is not null) progressGame.LocalPosition = new Vector3(0, prog * TrakaPoProcentu + DnoTrake, 0);
    }

    /// <summary>The bar's height as a share 0..1 of its travel.</summary>
    public float Popunjenost => progressGame is null ? Vrednost / 100f
        : Mathf.Clamp01((progressGame.LocalPosition.Y - DnoTrake) / (100 * TrakaPoProcentu));
}

/// <summary>The red flash of a critical need: on "UgasiSe" it fades out over 3.2 s and hides.</summary>
public class CrvenoZaDugme : Behaviour
{
    public const string Okidac = "UgasiSe";
    public const float TrajanjeGasenja = 3.2f;

    public bool ugasiSe;
    /// <summary>Game time the fade began (for the drawing).</summary>
    public float PocetakGasenja { get; private set; }

    protected override void OnEnable() => ugasiSe = false;

    public void UgasiSe()
    {
        ugasiSe = true;
        PocetakGasenja = Time.TimeSinceStart;
        StartCoroutine(Gasenje());
    }

    private IEnumerator Gasenje()
    {
        GetComponent<Animator>()?.SetTrigger(Okidac);
        yield return new WaitForSeconds(TrajanjeGasenja);
        GameObject.SetActive(false);
    }

    /// <summary>How strongly the flash shows now: a pulse, fading to nothing during the fade-out.</summary>
    public float Jacina
    {
        get
        {
            float puls = 0.6f + 0.4f * MathF.Sin(Time.TimeSinceStart * MathF.PI * 2.4f);
            return ugasiSe ? puls * Mathf.Clamp01(1 - (Time.TimeSinceStart - PocetakGasenja) / TrajanjeGasenja) : puls;
        }
    }
}

/// <summary>Spreads the four need buttons evenly across the screen width when the scene starts.</summary>
public class DugmiciSredina : Behaviour
{
    public const float OdLeveIvice = 0.57f, OdDesneIvice = 1.85f, OdDesneIviceTutorijal = 0.7f;

    public Camera? HUDCamera;
    public Transform?[] dugmiciEnergija = Array.Empty<Transform?>();

    protected override void Start()
    {
        if (HUDCamera is null || dugmiciEnergija.Length < 4) return;
        float dubina = HUDCamera.NearClipPlane;
        float levo = HUDCamera.ScreenToWorldPoint(new Vector3(0, 0, dubina)).X + OdLeveIvice;
        float desno = HUDCamera.ScreenToWorldPoint(new Vector3(Screen.Width, 0, dubina)).X
            - (SceneManager.ActiveScene.BuildIndex == ZembraNufoGame.TutorialScene ? OdDesneIviceTutorijal : OdDesneIvice);
        float korak = (desno - levo) / 3;
        Postavi(dugmiciEnergija[0], levo);
        Postavi(dugmiciEnergija[1], levo + korak);
        Postavi(dugmiciEnergija[2], desno - korak);
        Postavi(dugmiciEnergija[3], desno);
    }

    private static void Postavi(Transform? t, float x)
    {
        if (t is null) return;
        var p = t.Position;
        t.Position = new Vector3(x, p.Y, p.Z);
    }
}
