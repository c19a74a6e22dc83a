using System.Collections;
using ZembraNufo.Engine;
using ZembraNufo.Game.frame.sound;

namespace ZembraNufo.Game.pet.talkback;

/// <summary>
/// One talk-back turn on the talk-back object: listen, and when the player speaks put on the
/// listening pose, record, then repeat the words raised with the mouth following the sound. The
/// pet's controller switches the object on in calm idles and off whenever it needs the pet; the
/// turn switches it off itself when it ends.
/// </summary>
public sealed class slusanjeIsmaranje : Behaviour
{
    public const int PozaSlusanja = 57, PozaPricanja = 58, ZvukSlusanja = 60;
    public const string BrojAnimacije = "BrojAnimacije", OtvorenaUsta = "OtvorenaUsta";
    public const int BrojBinova = 1024, BrojOpsega = 8;

    public Animator? AvatarAnimator;
    public MicControlC? MikrofonSkripta;
    /// <summary>The pet's animation controller ("KontrolaAnimacijaAvatara"), told by message.</summary>
    public Behaviour? kontrolaAnimacija;
    public ZvuciSve? pustiZvuk;
    public bool Prica;
    public bool pricaoNesto;
    public readonly float[] samples = new float[BrojBinova];
    public readonly float[] curValues = new float[BrojOpsega];
    public int count;
    public float pom;
    public float drugipom;
    public float OtvaranjeUsta = 10;

    protected override void OnEnable()
    {
        pricaoNesto = false;
        pustiZvuk ??= Razgovor.ZvukoviScene();
        MikrofonSkripta?.ProveriSlushanje();
    }

    protected override void OnDisable()
    {
        StopCoroutine(nameof(Govor));
        Prica = false;
        if (pricaoNesto) kontrolaAnimacija?.SendMessage(nameof(KontrolaAnimacijaAvatara.PustiIdle), "izslushanje");
    }

    /// <summary>Going to the background or coming back ends the turn at once.</summary>
    protected override void OnApplicationPause(bool pauza) => GameObject.SetActive(false);

    public void ProverioSlushanje(bool cuo)
    {
        Debug.Log("ProverioSlushanje " + (cuo ? "True" : "False"));
        if (!cuo)
        {
            GameObject.SetActive(false);
            return;
        }
        kontrolaAnimacija?.SendMessage(nameof(KontrolaAnimacijaAvatara.ZaustaviCekanje), 1);
        MikrofonSkripta?.Snimaj();
        AvatarAnimator?.SetInteger(BrojAnimacije, PozaSlusanja);
        pustiZvuk?.PustiZvuk(ZvukSlusanja);
    }

    public void Pushtam(float sekunde)
    {
        Debug.Log("Snimio je " + sekunde + " sekundi");
        StartCoroutine(nameof(Govor), sekunde);
    }

    public void PrekiniSlushanje() => GameObject.SetActive(false);

    private IEnumerator Govor(float sekunde)
    {
        pustiZvuk?.ZaustaviZvuk();
        Prica = true;
        AvatarAnimator?.SetInteger(BrojAnimacije, PozaPricanja);
        yield return new WaitForSeconds(sekunde);
        Prica = false;
        Debug.Log("zavrshava");
        AvatarAnimator?.SetFloat(OtvorenaUsta, 0f);
        pricaoNesto = true;
        GameObject.SetActive(false);
    }

    protected override void Update()
    {
        if (!Prica) return;
        AudioListener.GetSpectrumData(samples, 0, FFTWindow.BlackmanHarris);
        count = 0;
        for (int b = 0; b < BrojOpsega; b++)
        {
            int sirina = 2 << b;
            float zbir = 0;
            for (int j = 0; j < sirina; j++)
            {
                zbir += samples[count] * (count + 1);
                count++;
            }
            curValues[b] = zbir / count * 10f;
        }
        pom = (curValues[0] + curValues[1] + curValues[2]) * OtvaranjeUsta;
        drugipom = Math.Clamp(drugipom + (pom - drugipom) * 0.9f, 0f, 1f);
        AvatarAnimator?.SetFloat(OtvorenaUsta, drugipom);
    }
}
