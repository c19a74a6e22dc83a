using System.Collections;
using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.frame.input;
using ZembraNufo.Game.frame.localization;
using ZembraNufo.Game.services;

namespace ZembraNufo.Game.frame.permissions;

/// <summary>
/// What the four microphone screens share: the intro loader they switch on, the click sound, and
/// the way out. A screen whose HUD camera is missing could never be tapped, so it takes the
/// start scene's "HudCamera" and, with no camera at all, goes straight on to the loader: the start
/// never stalls on a screen nobody can answer.
/// </summary>
public abstract class MikrofonEkran : EkranSaKlikom
{
    public const string Ok = "OkDugme", X = "xDugme";

    public AudioSource? dugme;
    public GameObject? loader;

    /// <summary>The screens have no back-key action.</summary>
    protected MikrofonEkran() => NivoNazad = null;

    /// <summary>On the full screens a release counts only when the press hit something.</summary>
    protected virtual bool PunEkran => true;

    protected override void OnEnable()
    {
        base.OnEnable();
        HudCamera ??= GameObject.Find("HudCamera")?.GetComponent<Camera>();
        if (HudCamera is null)
        {
            Debug.LogWarning(GetType().Name + ": nema kamere za dodir, loader ide odmah");
            PokreniScenu();
        }
    }

    protected override bool JeKlik() => !PunEkran || rez2dKamera.Length > 0;

    public virtual void PokreniScenu()
    {
        Debug.Log("***************** PALIM LOADER IZ ECLIPSA***************");
        if (loader) loader!.SetActive(true);
        GameObject.SetActive(false);
    }

    protected void Klik() { if (dugme) dugme!.Play(); }

    /// <summary>Waits out each of <paramref name="cekanja"/>, then switches the loader on.</summary>
    protected IEnumerator PaPokreni(params float[] cekanja)
    {
        foreach (var t in cekanja) yield return new WaitForSeconds(t);
        PokreniScenu();
    }
}

/// <summary>The first Android screen (the player was never asked, or refused without "don't ask
/// again"): both buttons ask for the microphone, and the intro loader starts whatever the answer.</summary>
public sealed class MikrofonEkranPrvaScenaAndroid : MikrofonEkran
{
    public const int NaslovTekst = 176, UmetakTekst = 178;

    public TextRenderer? titleText;
    public xmlParserPrvaScena? xmlParser;
    private bool odgovoreno;

    protected override void OnEnable()
    {
        odgovoreno = false;
        OsveziTekstove();
        base.OnEnable();
    }

    public void OsveziTekstove()
    {
        if (titleText is null || xmlParser is null) return;
        if (xmlParser.VratiMiTekst2(NaslovTekst) is not { } sablon || xmlParser.VratiMiTekst2(UmetakTekst) is not { } umetak) return;
        string naslov = sablon.Replace("###", umetak);
        float razmera = 1f;
        var jezik = Lokalizacija.TrenutniJezik;
        if (jezik == Lokalizacija.Arapski)
        {
            naslov = xmlParser.PrimeniArabicFixer(naslov);
            razmera = 0.5f;
        }
        else if (jezik == Lokalizacija.Tajlandski) razmera = 0.75f;
        titleText.Text = naslov;
        titleText.Transform.LocalScale = new Vector3(razmera, razmera, razmera);
    }

    public override void KlikNa2DObjekat(string ime)
    {
        if (ime is not (Ok or X) || odgovoreno) return;
        odgovoreno = true; // one request per showing, however often the player taps
        SingleInstance.Live(PermissionsController._instance)?.RequestUserPermission(PermissionsController.Microphone);
        StartCoroutine(PaPokreni(0.1f, 0.5f));
    }
}

/// <summary>The second Android screen (refused for good): OK opens the app's settings page for
/// the microphone, the cross goes on without it; either way the intro loader starts.</summary>
public sealed class MikrofonEkranPrvaScenaAndroid2 : MikrofonEkran
{
    private bool odgovoreno;

    protected override void OnEnable()
    {
        odgovoreno = false;
        base.OnEnable();
    }

    public override void KlikNa2DObjekat(string ime)
    {
        if (odgovoreno) return;
        if (ime == Ok)
        {
            odgovoreno = true;
            SingleInstance.Live(MiscellaneousHelper._instance)?.OpenSettingsMicrophone();
            StartCoroutine(PaPokreni(0.1f, 0.5f));
        }
        else if (ime == X)
        {
            odgovoreno = true;
            StartCoroutine(PaPokreni(0.1f));
        }
    }
}

/// <summary>The first iOS screen: its title, and OK goes on to the loader.</summary>
public sealed class MikrofonEkran_iOS : MikrofonEkran
{
    public const int NaslovTekst = 143;

    public TextRenderer? titleText;
    public xmlParserPrvaScena? xmlParser;

    protected override void OnEnable()
    {
        OsveziTekstove();
        base.OnEnable();
    }

    public void OsveziTekstove()
    {
        if (titleText is not null && xmlParser is not null) titleText.Text = xmlParser.VratiMiTekst2(NaslovTekst) ?? titleText.Text;
    }

    public override void KlikNa2DObjekat(string ime)
    {
        if (ime != Ok) return;
        StartCoroutine(PaPokreni(0.1f, 0.1f));
        Klik();
    }
}

/// <summary>The second iOS screen, a dialog: it marks a dialog open while shown; any click
/// sounds, and OK or the cross go on to the loader.</summary>
public sealed class MikrofonEkran_iOS_2 : MikrofonEkran
{
    protected override bool PunEkran => false;

    protected override void OnEnable()
    {
        KontrolaDijaloga.upaljenDijalog = true;
        base.OnEnable();
    }

    protected override void OnDisable() => KontrolaDijaloga.upaljenDijalog = false;

    public override void KlikNa2DObjekat(string ime)
    {
        Klik();
        if (ime is X or Ok) PokreniScenu();
    }

    /// <summary>Switches itself off first, then the loader on.</summary>
    public override void PokreniScenu()
    {
        Debug.Log("***************** PALIM LOADER IZ ECLIPSA***************");
        GameObject.SetActive(false);
        if (loader) loader!.SetActive(true);
    }
}
