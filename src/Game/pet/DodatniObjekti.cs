using System.Collections;
using ZembraNufo.Engine;

namespace ZembraNufo.Game.pet;

/// <summary>Props some poses show on the screen: the kiss after a long tickle.</summary>
public class DodatniObjekti : Behaviour
{
    public GameObject? poljubac;

    /// <summary>Shows the kiss for 2 s.</summary>
    public void UpaliPoljubac()
    {
        StopCoroutine(nameof(PoljubacRutina));
        StartCoroutine(nameof(PoljubacRutina));
    }

    private IEnumerator PoljubacRutina()
    {
        poljubac?.SetActive(true);
        yield return new WaitForSeconds(2f);
        poljubac?.SetActive(false);
    }

    public void UgasiSveDodatke()
    {
        StopCoroutine(nameof(PoljubacRutina));
        poljubac?.SetActive(false);
    }
}
