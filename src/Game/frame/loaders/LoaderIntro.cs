using System.Collections;
using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.frame.input;

namespace ZembraNufo.Game.frame.loaders;

/// <summary>
/// The start scene's intro loader: a bar that fills in a fixed 272 steps, then the Continue
/// button, which hands over to the hub (the tutorial on the first run, else the house).
/// </summary>
public sealed class LoaderIntro : EkranSaKlikom
{
    public const int BrojKoraka = 272;
    public const float Korak = 0.015f;
    public const float CekanjeKoraka = 0.01f;
    /// <summary>The bar's last drawn scale, 271 steps of 0.015.</summary>
    public const float PunaSkala = (BrojKoraka - 1) * Korak;

    public Transform? loader_bar;
    public GameObject? Ugasi;
    public bool blokirajKlik;
    public AudioSource? zvukDugme;

    /// <summary>The intro loader has no back-key action.</summary>
    public LoaderIntro() => NivoNazad = null;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (Ugasi) Ugasi!.SetActive(false);
        StartCoroutine(Puni());
    }

    private IEnumerator Puni()
    {
        Time.TimeScale = 1f;
        int i = 0;
        while (true)
        {
            yield return new WaitForSeconds(CekanjeKoraka);
            if (loader_bar)
            {
                var s = loader_bar!.LocalScale;
                loader_bar.LocalScale = new Vector3(i * Korak, s.Y, s.Z);
            }
            i++;
            if (i == BrojKoraka)
            {
                Komunikacija.instance?.UpaliContinueDugmePosleLoadera();
                yield break;
            }
        }
    }

    public override void KlikNa2DObjekat(string name)
    {
        if (zvukDugme) zvukDugme!.Play();
        if (name != "ContinueDugme" || blokirajKlik) return;
        blokirajKlik = true;
        if (Komunikacija.interstitialEntryEnabled) Komunikacija.instance?.InterstitialReklame_Default("ulaz");
        Invoke(nameof(UpaliDrugiLoader), 0.5f);
    }

    public void UpaliDrugiLoader() => Komunikacija.instance?.PodesiPosleLoadera();
}
