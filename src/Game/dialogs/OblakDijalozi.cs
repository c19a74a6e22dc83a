using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using ZembraNufo.Game.frame.flow;
using ZembraNufo.Game.frame.localization;
using ZembraNufo.Game.services;
using static ZembraNufo.Game.dialogs.KartaDijaloga;
using static ZembraNufo.Game.frame.flow.KucaIzgled;

namespace ZembraNufo.Game.dialogs;

/// <summary>Dialogs 14-16, the notices about saved games: a save that failed (also a saved game
/// that cannot be loaded), no network, a finished save. OK or the close button hides them.</summary>
public static class OblakDijalozi
{
    public const string Greska = "14ErrorSavingGame", NemaNeta = "15CheckInternetCoonection", Uspeh = "16SuccsesufulSave";
    public const int TekstGreskeCuvanja = 184, TekstGreskeUcitavanja = 181;

    public static GameObject GreskaClaud(GradnjaKuce kuca) => Obavestenje<ErrorSavingGame>(kuca, Greska, TekstGreskeCuvanja, Palette.Coral);
    public static GameObject NemaNetaDijalog(GradnjaKuce kuca) => Obavestenje<CheckInternetConncetion>(kuca, NemaNeta, 183, Palette.Sky);
    public static GameObject UspehClaud(GradnjaKuce kuca) => Obavestenje<SuccsefulSave>(kuca, Uspeh, 185, Palette.Leaf);

    private static GameObject Obavestenje<T>(GradnjaKuce kuca, string ime, int tekst, Color boja) where T : OkvirDijaloga, new()
    {
        var (d, karta) = Karta<T>(kuca, ime, boja, 85, tekst, 5.6f, IkonaOblak);
        d.Zatvara.UnionWith(new[] { "xDugme", "OKDugme" });
        Dugme(karta, "OKDugme", new Vector3(0, -1.9f, 0), new Vector2(3.4f, 1.1f), Palette.Leaf, 84, SlojDijalog, 10);
        return d.GameObject;
    }
}

/// <summary>A saved game could not be written (or read: <see cref="PrikaziGreskuUcitavanja"/>).</summary>
public sealed class ErrorSavingGame : OkvirDijaloga
{
    private int? cvor;

    /// <summary>Shown next with the words for a saved game that cannot be loaded.</summary>
    public void PrikaziGreskuUcitavanja() => cvor = OblakDijalozi.TekstGreskeUcitavanja;

    protected override void Prikazan()
    {
        base.Prikazan();
        Tekst(cvor ?? OblakDijalozi.TekstGreskeCuvanja);
    }

    protected override void Sakriven()
    {
        base.Sakriven();
        cvor = null;
    }

    private void Tekst(int n)
    {
        var t = GameObject.Transform.Find("Karta/TekstDijaloga")?.GameObject.GetComponent<TextRenderer>();
        var parser = GameObject.FindIncludingInactive("xmlParser")?.GetComponent<xmlParser>();
        if (t is not null && parser?.VratiMiTekst2(n) is { Length: > 0 } s) t.Text = s;
    }
}

/// <summary>No network for the cloud.</summary>
public sealed class CheckInternetConncetion : OkvirDijaloga;

/// <summary>A save went through.</summary>
public sealed class SuccsefulSave : OkvirDijaloga;

/// <summary>
/// The two buttons of the cloud's sign-in offer and load question, by the press-and-release idiom
/// with the main camera: the press remembers the button it hit (animator bool "Kliknuo" on), the
/// release acts only when it lands on that same button.
/// </summary>
public abstract class DugmadPonudeOblaka : Behaviour
{
    public const string KliknuoParametar = "Kliknuo";
    public GameObject? GplaySkripta, Intro, Dugme_OK, Dugme_Quit;
    /// <summary>The camera of the taps (the scene's main camera unless set).</summary>
    public Camera? kamera;
    private GameObject? pritisnuto;

    protected GPlaySkripta? Gplay => GplaySkripta?.GetComponent<GPlaySkripta>();

    protected override void Update()
    {
        if (Input.GetMouseButtonDown(0))
        {
            pritisnuto = Pogodak() is { } go && (go == Dugme_OK || go == Dugme_Quit) ? go : null;
            pritisnuto?.GetComponent<Animator>()?.SetBool(KliknuoParametar, true);
        }
        else if (Input.GetMouseButtonUp(0) && pritisnuto is { } bio)
        {
            pritisnuto = null;
            bio.GetComponent<Animator>()?.SetBool(KliknuoParametar, false);
            if (Pogodak() != bio) return;
            if (bio == Dugme_OK) Ok();
            else Quit();
        }
    }

    private GameObject? Pogodak()
    {
        var cam = kamera ?? Camera.Main;
        if (cam is null) return null;
        return frame.input.Physics.Raycast(cam.ScreenPointToRay(Input.MousePosition), out var hit) ? hit.GameObject : null;
    }

    protected abstract void Ok();
    protected abstract void Quit();
}

/// <summary>The offer to sign in and bring a saved game back: it closes itself when it starts;
/// its OK signs in and looks for saved games, its quit closes it.</summary>
public sealed class LoginDijalogGoogleGameServices : DugmadPonudeOblaka
{
    public GameObject? DoYouWishToLoadDijalog, GreskaKodLogovanjaIliLoadovanja;

    protected override void Start() => SkloniDijalog();

    public void SkloniDijalog()
    {
        Debug.Log("skloniDijalog");
        Intro?.SetActive(true);
        GameObject.SetActive(false);
    }

    /// <summary>The saved games could not be fetched: the error dialog instead.</summary>
    public void GreskaKodLogovanja()
    {
        Debug.Log("Login Dijalog GGS GreskaKodLogovanja");
        GreskaKodLogovanjaIliLoadovanja?.SetActive(true);
        GameObject.SetActive(false);
    }

    /// <summary>There is a saved game: the question whether to load it instead.</summary>
    public void ImaLoadIgre()
    {
        Debug.Log("Login Dijalog GGS ImaLoadIgre");
        DoYouWishToLoadDijalog?.SetActive(true);
        GameObject.SetActive(false);
    }

    protected override void Ok()
    {
        if (Gplay is not { } g) return;
        g.loadujIgruPoLoginu = true;
        g.LogujSe(false);
    }

    protected override void Quit() => SkloniDijalog();
}

/// <summary>The question whether to load the saved game found after the sign-in.</summary>
public sealed class DoYouWishToLoadDijalog : DugmadPonudeOblaka
{
    protected override void Ok()
    {
        Gplay?._LoadFromCloud();
        GameObject.SetActive(false);
    }

    protected override void Quit()
    {
        Intro?.SetActive(true);
        GameObject.SetActive(false);
    }
}

/// <summary>The sign-in or load error: its OK or cross shows the loader and hides it, as does the back key.</summary>
public sealed class ErrorDijalog : Behaviour
{
    public Camera? HudCamera;
    public GameObject? loader;
    private string pritisnuto = "";

    protected override void Update()
    {
        if (Input.BackKeyReleased) { GameObject.SetActive(false); return; }
        if (Input.GetMouseButtonDown(0))
        {
            pritisnuto = Ime();
            Kliknuo(pritisnuto, true);
        }
        else if (Input.GetMouseButtonUp(0))
        {
            var bilo = pritisnuto;
            pritisnuto = "";
            Kliknuo(bilo, false);
            if (bilo.Length > 0 && Ime() == bilo && bilo is "xDugmeError" or "OkDugme")
            {
                loader?.SetActive(true);
                GameObject.SetActive(false);
            }
        }
    }

    private string Ime()
    {
        if (HudCamera is null) return "";
        return frame.input.Physics.Raycast(HudCamera.ScreenPointToRay(Input.MousePosition), out var hit, frame.input.EkranSaKlikom.DuzinaZraka) ? hit.GameObject.Name : "";
    }

    private static void Kliknuo(string ime, bool pritisnut)
    {
        if (!ime.Contains("Dugme", StringComparison.Ordinal)) return;
        GameObject.Find(ime)?.GetComponent<Animator>()?.SetBool(DugmadPonudeOblaka.KliknuoParametar, pritisnut);
    }
}
