using System.Collections;
using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.economy;
using ZembraNufo.Game.frame;
using ZembraNufo.Game.frame.flow;
using ZembraNufo.Game.frame.input;
using ZembraNufo.Game.frame.sound;
using ZembraNufo.Game.pet;
using ZembraNufo.Game.rooms.Kuhinja;

namespace ZembraNufo.Game.rooms.Tutorijal;

/// <summary>
/// The tutorial's kitchen (object "1SobaKuhinjaa", like the kitchen's): the player drags a food
/// from the tutorial plates to the pet's mouth, or taps it, and the pet always eats it; the first
/// food fills the food meter and brings up the bathroom button. The plates are the tutorial's own,
/// not the pantry; there is no fridge, no arrows, no refusal and no level-up block.
/// </summary>
public sealed class KuhinjaSobaTutorijal : SobaSaKlikom
{
    public const string ImeObjekta = KuhinjaSoba.ImeObjekta;

    public KontrolaAnimacijaAvatara? kontrolaAnimacija;
    public EnergyKontrolerTutorijal? kontrolaEnergije;
    public Transform? BrumceModel, BrumceModelRotacija, pozicijaUsta;
    public Animator? avatarAnim;
    public Animator?[] tanjiriAnim = Array.Empty<Animator?>();
    public GameObject? AktivnoDugmeZaSobu;
    public AudioSource? zvukMahanjeHranom;
    public ZvuciSve? zvuk;
    /// <summary>The living room's props (hidden while the kitchen is shown).</summary>
    public GameObject? dodaciZaDnevnu;
    public Komunikacija? kom;
    /// <summary>The hand pointing at the food.</summary>
    public GameObject? ruka;
    public GameObject? lodaer;

    public bool poceoHrana, klikNahranu, neceDaJede, prekoGranice;
    public Vector3 pocetnaPozHrana, PozicijaKlika;
    public Transform? hranaJedna;
    public float razdaljinaOdUsta, brzinaKretanja, granica = 1f;
    private Vector3 proslaPozHrane;
    /// <summary>Foods whose tapped meal is under way: each is eaten once, by its own routine.</summary>
    private readonly HashSet<Transform> jedeSe = new();

    protected override void OnEnable()
    {
        base.OnEnable();
        dodaciZaDnevnu?.SetActive(false);
        AktivnoDugmeZaSobu?.SetActive(true);
        if (BrumceModel is not null) BrumceModel.Position = PozicijeBrumceta.PozKuhinja;
        EnergyKontroler.gladanJe = true;
        kom = KoraciTutorijala.Hub(kom);
        KoraciTutorijala.Zapisi(3, "Tutorijal:Korak3UsaoUKuhinju", kom);
    }

    protected override void OnDisable()
    {
        VratiHranu();
        AktivnoDugmeZaSobu?.SetActive(false);
        CancelInvoke(nameof(IspitajDaLiJeKlik));
        if (BrumceModelRotacija is not null) BrumceModelRotacija.LocalEulerAngles = KuhinjaSoba.OdmorniOkret;
        EnergyKontroler.gladanJe = false;
    }

    protected override void OnApplicationPause(bool pauza)
    {
        if (pauza) VratiHranu();
    }

    /// <summary>A drag cut short: the food goes back to its plate.</summary>
    private void VratiHranu()
    {
        if (poceoHrana && hranaJedna is not null && !hranaJedna.GameObject.IsDestroyed) hranaJedna.Position = pocetnaPozHrana;
        poceoHrana = klikNahranu = false;
    }

    protected override void NazadAkcija() => Debug.Log("ugasi igricu iz Kuhinje");

    /// <summary>The pet's eating routine asks this of the kitchen; the tutorial never turned the pet.</summary>
    public void RotacijaBrumcetaPoslePojedeneHraneNaklik() { }

    public void NeMozeDaSeIgra() { }

    protected override void Update()
    {
        base.Update();
        if (poceoHrana && Input.GetMouseButton(0)) Vuci(Input.MousePosition);
    }

    // ---- press ----------------------------------------------------------------------------------

    protected override void Pritisak(Vector3 p)
    {
        PocetakDodira();
        rez2dKamera = RaycastFunct2DCamera(p.X, p.Y, p.Z);
        rez3dKamera = RaycastFunct3DCamera(p.X, p.Y, p.Z);
        if (!rez2dKamera.Contains("Hrana", StringComparison.Ordinal)) return;
        var go = GameObject.Find(rez2dKamera);
        if (go is null || jedeSe.Contains(go.Transform)) return;
        ruka?.SetActive(false);
        klikNahranu = true;
        PozicijaKlika = p;
        hranaJedna = go.Transform;
        pocetnaPozHrana = go.Transform.Position;
        CancelInvoke(nameof(IspitajDaLiJeKlik));
        Invoke(nameof(IspitajDaLiJeKlik), KuhinjaSoba.CekanjeKlika);
    }

    /// <summary>0.15 s after the press on a food: a finger that moved starts the drag.</summary>
    public void IspitajDaLiJeKlik()
    {
        if (!klikNahranu || hranaJedna is null) return;
        if (Vector3.DistanceSquared(Input.MousePosition, PozicijaKlika) < 1e-10f) return;
        if (BrumceModelRotacija is not null) BrumceModelRotacija.LocalEulerAngles = KuhinjaSoba.OdmorniOkret;
        kontrolaAnimacija?.ZaustaviCekanje(0);
        avatarAnim?.SetInteger("BrojAnimacije", 50);
        proslaPozHrane = hranaJedna.Position;
        poceoHrana = true;
        klikNahranu = false;
    }

    private void Vuci(Vector3 ekran)
    {
        if (hranaJedna is null || HudCamera is null) return;
        var u = pozicijaUsta?.Position ?? Vector3.Zero;
        var tacka = VucenjeHrane.Pomeri(HudCamera, ekran, hranaJedna, u, out razdaljinaOdUsta);
        VucenjeHrane.Mahanje(tacka, proslaPozHrane, granica, ref brzinaKretanja, ref prekoGranice, zvukMahanjeHranom);
        proslaPozHrane = tacka;
        VucenjeHrane.Glava(avatarAnim, tacka, u);
    }

    // ---- release ------------------------------------------------------------------------------

    protected override void Pustanje(Vector3 p)
    {
        CancelInvoke(nameof(IspitajDaLiJeKlik));
        var ime2D = RaycastFunct2DCamera(p.X, p.Y, p.Z);
        RaycastFunct3DCamera(p.X, p.Y, p.Z);
        if (poceoHrana)
        {
            poceoHrana = false;
            ZavrsiVucenje();
            return;
        }
        if (klikNahranu)
        {
            KlikNaHranu();
            return;
        }
        if (rez2dKamera.Length > 0 && ime2D == rez2dKamera && KapijaOtvorena()) KlikNa2DObjekat(ime2D);
    }

    private void ZavrsiVucenje()
    {
        Debug.Log("razdaljina je: " + razdaljinaOdUsta);
        var hrana = hranaJedna;
        if (hrana is null) return;
        hrana.Position = pocetnaPozHrana;
        if (razdaljinaOdUsta < KuhinjaSoba.DometUsta)
        {
            kontrolaAnimacija?.JedeKrace();
            hrana.GameObject.SetActive(false);
            kontrolaEnergije?.PojeoHranuTut();
            KoraciTutorijala.Zapisi(4, "Tutorijal:Korak4PojeoHranu", kom);
        }
        else
        {
            kontrolaAnimacija?.PustiIdle("hrana");
            Debug.Log("NijePojeoHranu");
        }
        neceDaJede = false;
    }

    private void KlikNaHranu()
    {
        var hrana = hranaJedna;
        klikNahranu = false;
        if (hrana is null) return;
        StopCoroutine(nameof(ZvukNaHranu));
        StartCoroutine(nameof(ZvukNaHranu));
        // The routine keeps the food and its place from the press: a later press takes another food.
        jedeSe.Add(hrana);
        StartCoroutine(UgasiHranuNaKLik(hrana, pocetnaPozHrana));
        kontrolaAnimacija?.PojeoHranu();
        KoraciTutorijala.Zapisi(4, "Tutorijal:Korak4PojeoHranu", kom);
    }

    public IEnumerator ZvukNaHranu()
    {
        yield return new WaitForSeconds(0.5f);
        zvuk?.PustiZvuk(48);
    }

    private IEnumerator UgasiHranuNaKLik(Transform hrana, Vector3 mesto)
    {
        yield return new WaitForSeconds(KuhinjaSoba.JeloNaKlik);
        jedeSe.Remove(hrana);
        if (hrana.GameObject.IsDestroyed) yield break;
        hrana.Position = mesto;
        hrana.GameObject.SetActive(false);
        kontrolaEnergije?.PojeoHranuTut();
    }

    // ---- taps ---------------------------------------------------------------------------------

    public override void KlikNa3DObjekat(string ime) { }

    public override void KlikNa2DObjekat(string ime)
    {
        zvuk?.PustiZvuk(0);
        switch (ime)
        {
            case "KupatiloSobaDugme": KontrolaProtokaKrozEkrane.Posalji(nameof(KontrolaProtokaKrozEkraneTutorijal.UpaliSobuKupatilo)); break;
            case TutorijalKit.SkipIme: KoraciTutorijala.Preskoci(lodaer); break;
        }
    }
}
