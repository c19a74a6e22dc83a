using System.Collections;
using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.frame.input;

namespace ZembraNufo.Game.frame.loaders;

/// <summary>
/// A loader object: loads a scene by build index in the background and shows the progress on its
/// bar (fill = 4 × the load's progress).
/// </summary>
public abstract class SceneLoader : Behaviour
{
    public const int KucaScena = 1;
    public const int TutorijalScena = 10;
    /// <summary>The bar's scale when the load is done.</summary>
    public const float PunaSkala = 4f;

    public Transform? loader_bar;
    public GameObject? Ugasi;
    public AsyncOperation? async;
    public float procenat;

    protected abstract int Scena { get; }
    protected virtual bool LogujProcenat => false;

    public IEnumerator UcitajScenu()
    {
        if (Ugasi) Ugasi!.SetActive(false);
        async = SceneManager.LoadSceneAsync(Scena);
        yield return async;
        Debug.Log("Loading complete");
        PosleUcitavanja();
    }

    protected virtual void PosleUcitavanja() { }

    protected override void Update()
    {
        if (async is null || async.IsDone) return;
        procenat = PunaSkala * async.Progress;
        if (loader_bar)
        {
            var s = loader_bar!.LocalScale;
            loader_bar.LocalScale = new Vector3(procenat, s.Y, s.Z);
        }
        if (LogujProcenat) Debug.Log(procenat + " %");
    }
}

/// <summary>The house loader: loads scene 1 each time it is switched on.</summary>
public sealed class LoaderGlavna : SceneLoader
{
    protected override int Scena => KucaScena;
    protected override bool LogujProcenat => true;
    protected override void OnEnable() => StartCoroutine(nameof(UcitajScenu));
    protected override void PosleUcitavanja() => GameObject.SetActive(false);
}

/// <summary>The tutorial loader: loads scene 10 when it first starts.</summary>
public sealed class LoaderTut : SceneLoader
{
    protected override int Scena => TutorijalScena;
    protected override void Start() => StartCoroutine(UcitajScenu());
}

/// <summary>The way back to the house from a mini-game scene.</summary>
public sealed class Loader : SceneLoader
{
    protected override int Scena => KucaScena;
    protected override void Start() => StartCoroutine(UcitajScenu());
}

/// <summary>The collect-eggs game's way back: portrait first, then the house.</summary>
public sealed class LoaderEggs : SceneLoader
{
    protected override int Scena => KucaScena;
    protected override bool LogujProcenat => true;
    protected override void Start()
    {
        Screen.PortraitLocked = true;
        StartCoroutine(UcitajScenu());
    }
}

/// <summary>The update check: runs once per app run; this platform never reports an update.</summary>
public sealed class SoftwareCheck : EkranSaKlikom
{
    public static bool proverioSad;
    public Animator? dijalogSlideAnim;

    public SoftwareCheck() => NivoNazad = null;

    protected override void Start()
    {
        if (proverioSad) return;
        proverioSad = true;
        ProveriVerziju();
    }

    public void ProveriVerziju() => Komunikacija.instance?.ProveriUpdate();

    public void ImaUpdate() => dijalogSlideAnim?.SetBool("DijalogSpusten", true);

    public override void KlikNa2DObjekat(string name)
    {
        if (name == "xDugmeUpdate") dijalogSlideAnim?.SetBool("DijalogSpusten", false);
        else if (name == "DugmeUpdateGame")
        {
            Komunikacija.instance?.RateUS(false);
            dijalogSlideAnim?.SetBool("DijalogSpusten", false);
        }
    }

    [OnProcessStart]
    internal static void ResetStatics() => proverioSad = false;
}
