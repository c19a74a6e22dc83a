using ZembraNufo.Game.economy.coins;
using ZembraNufo.Game.pet;
using System.Collections;
using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.frame.flow;
using ZembraNufo.Game.economy;
using ZembraNufo.Game.frame;
using ZembraNufo.Game.frame.input;
using ZembraNufo.Game.frame.sound;
using ZembraNufo.Game.services;
using K = ZembraNufo.Game.frame.flow.KontrolaProtokaKrozEkrane;

namespace ZembraNufo.Game.rooms.DnevnaSoba;

/// <summary>
/// The living room, room 0 of the house: the player plays with the pet by touch (taps on its body,
/// slaps and swipes on the head, swipes on the stomach, and stroking by a finger held on the
/// stomach or the head, which raises the fun meter while it lasts), opens the treasure chest for a
/// rewarded video, lets the mice run, and goes to the console, the cassette player, the piano and
/// the other rooms. The screen flow switches this object on while the living room is shown.
/// </summary>
public partial class DnevnaSoba : SobaSaKlikom
{
    public const string ImeObjekta = "0DnevnaSobaHUD";
    public const string KljucMiniIgrice = "miniigrice", KljucKasetofon = "kasetofon", KljucVideoDijalog = "prviputdijalogzavideo";
    public const string Dodatni = KontrolaAnimacijaAvatara.DodatniObjektiIme;

    /// <summary>The pet is being stroked: the fun meter rises instead of falling while this is true.</summary>
    public static bool mazisGa;
    /// <summary>The wardrobe was opened from here (the wardrobe reads and clears it).</summary>
    public static bool DressUpIzDnevne;

    [OnProcessStart]
    internal static void ResetujStatike() => mazisGa = DressUpIzDnevne = false;

    // ---- scene references ------------------------------------------------------------------------

    public KontrolaAnimacijaAvatara? kontrolaAnimacija;
    public Transform? BrumceModel;
    public Animator? avatarAnim;
    public GameObject? AktivnoDugmeZaSobu;
    /// <summary>0 the console hint, 1 the cassette-player hint, 2 and 3 the one-off sparkles of the pet's first look at each.</summary>
    public GameObject?[] partikliGudance = new GameObject?[4];
    public GameObject? kovceg;
    public GameObject? misevi;
    /// <summary>While this is shown, a tap on the wall plays a sound.</summary>
    public GameObject? nultaSobaZbogLeptirica;
    public ZvuciSve? kojiZvuk;

    // ---- state -------------------------------------------------------------------------------------

    public bool PoceoSwipe, PoceoStomak, drziPristisnuto;
    public Vector3 PozicijaMisPocetna, PozicijaMisKrajnja;
    public float Sirina = Screen.Width;
    public bool klikMis;
    public bool jednomAnimacijaPogledkaMiniGames, jednomAnimacijaPogledkaKasetofon;

    private const string ProveraHinta = nameof(ProveriHintove);

    // ---- life --------------------------------------------------------------------------------------

    // The need meters ask this room whether the pet is being stroked.
    protected override void Awake() => EnergyKontroler.MaziSeUDnevnoj = static () => mazisGa;

    protected override void Start()
    {
        Sirina = Screen.Width;
        kontrolaAnimacija?.PustiIdle("DnevnaSoba");
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        klikMis = false;
        DressUpIzDnevne = false;

        CancelInvoke(ProveraHinta);
        if (!(Store.HasKey(KljucMiniIgrice) && Store.HasKey(KljucKasetofon))) InvokeRepeating(ProveraHinta, 1f, 3f);

        if (BrumceModel is not null) BrumceModel.Position = PozicijeBrumceta.PozDnevnaSoba;
        OnemoguciKlik = false;
        AktivnoDugmeZaSobu?.SetActive(true);

        if (DressUpSobaStanje.promenioStajling)
        {
            DressUpSobaStanje.promenioStajling = false;
            kontrolaAnimacija?.PustiIdle("AnimacijaKadaPromeniStajling");
        }
        else kontrolaAnimacija?.PustiIdle(Zabava() == 100 ? "promenaSobe" : "DnevnaSoba");

        PokreniProveruKovcega();
        GameObject.Find("CoinsKontroler")?.SendMessage(nameof(CoinsKontroler.OsveziBrojKoina));
    }

    protected override void OnDisable()
    {
        // Leaving the room with a finger still on the pet ends the stroke here: nothing else would.
        PrekiniMazenje("skrivena soba", reciLjubimcu: true);
        CancelInvoke(nameof(ProveriStomak));
        CancelInvoke(nameof(ProveriGlavu));
        drziPristisnuto = PoceoSwipe = false;

        StopCoroutine(nameof(MiseviRutina));
        misevi?.SetActive(false);
        CancelInvoke(ProveraHinta);
        // The room's view stays up under its decor shop, where a hint could not be tapped; the
        // check brings the due one back a second after the room shows again.
        foreach (var hint in partikliGudance) hint?.SetActive(false);
        AktivnoDugmeZaSobu?.SetActive(false);
    }

    protected override void OnApplicationPause(bool pauza)
    {
        // The finger's release is not seen across the trip to the background; the pet ends its own pose.
        if (pauza) PrekiniMazenje("pauza", reciLjubimcu: false);
        else PokreniProveruKovcega();
    }

    /// <summary>The fun meter now (-1 when the meters are not in the scene).</summary>
    private static int Zabava()
        => GameObject.Find(EnergyKontroler.ImeObjekta)?.GetComponent<EnergyKontroler>()?.VratiEnergijuDnevna() ?? -1;

    // ---- the back key ----------------------------------------------------------------------------

    protected override void NazadAkcija()
    {
        Debug.Log("ugasi igricu iz Dnevne Sobe");
        var potrebe = GameObject.Find(EnergyKontroler.ImeObjekta);
        if (potrebe is not null) potrebe.SendMessage(nameof(EnergyKontroler.ZapamtiNaIzlazuIzIgre), 2);
        else Application.Quit();
    }

    // ---- press and release ----------------------------------------------------------------------

    protected override void ObradiPokazivac()
    {
        // A stroke whose release never came (the finger left the window, a dialog took the screen)
        // ends at once, so the fun meter cannot go on rising.
        if (PoceoStomak && KontrolaDijaloga.upaljenDijalog) PrekiniMazenje("dijalog", reciLjubimcu: true);
        else if (PoceoStomak && !Input.GetMouseButton(0) && !Input.GetMouseButtonUp(0)) ZavrsiMazenje();

        base.ObradiPokazivac();
    }

    protected override void Pritisak(Vector3 p)
    {
        kontrolaAnimacija?.UgasiSlushanje();
        PozicijaMisPocetna = p;
        base.Pritisak(p);
        GameObject.Find(Dodatni)?.SendMessage(nameof(DodatniObjekti.UgasiSveDodatke));
    }

    protected override void PritisakNaSobu(string ime3D)
    {
        if (ime3D == "StomakColl")
        {
            Invoke(nameof(ProveriStomak), 0.3f);
            drziPristisnuto = true;
        }
        else if (ime3D == "GlavaColl")
        {
            if (KontrolaAnimacijaAvatara.zabranaKlika)
            {
                Invoke(nameof(ProveriGlavu), 0.2f);
                drziPristisnuto = true;
            }
        }
        else if (ime3D.Length == 0) PoceoSwipe = true;
    }

    protected override void Pustanje(Vector3 p)
    {
        PozicijaMisKrajnja = p;
        drziPristisnuto = false;
        base.Pustanje(p);
    }

    protected override bool ZavrsiGest(string ime3D)
    {
        if (PoceoSwipe) PrazanSwipe();
        else if (PoceoStomak) ZavrsiMazenje();
        else return false;
        return true;
    }

    /// <summary>A fifth of the screen's width: a move longer than this is a swipe.</summary>
    private float Prag => Sirina / 5f;

    private Vector2 Pomak()
    {
        PozicijaMisKrajnja = Input.MousePosition;
        return new Vector2(PozicijaMisPocetna.X - PozicijaMisKrajnja.X, PozicijaMisPocetna.Y - PozicijaMisKrajnja.Y);
    }

    /// <summary>0.3 s after a press on the stomach: a swipe, a hold that becomes a stroke, or a tap (left to the release).</summary>
    public void ProveriStomak()
    {
        var d = Pomak();
        float w = Prag;
        var k = kontrolaAnimacija;
        if (d.X > w) { Debug.Log("SWIPE LEVO"); k?.SvajpLevo(); }
        else if (d.X < -w) { Debug.Log("SWIPE DESNO"); k?.SvajpDesno(); }
        else if (d.Y > w) { Debug.Log("SWIPE DOLE"); k?.SvajpDole(); }
        else if (d.Y < -w) { Debug.Log("SWIPE GORE"); k?.SvajpGore(); }
        else if (drziPristisnuto && !EnergyKontroler.umoranJe) PocniMazenje();
    }

    /// <summary>0.2 s after a press on the head: a slap (a swipe across it, or a quick tap), or a hold that strokes.</summary>
    public void ProveriGlavu()
    {
        var d = Pomak();
        float w = Prag;
        var k = kontrolaAnimacija;
        if (d.X > w) { Debug.Log("SAMAR LEVO"); k?.SamarPravo(); }
        else if (d.X < -w) { Debug.Log("SAMAR DESNO"); k?.SamarPravo(); }
        else if (d.Y > w || d.Y < -w) { }
        else if (drziPristisnuto)
        {
            if (EnergyKontroler.umoranJe) Debug.Log("Ne mozes da me mazis, umoran sam");
            else PocniMazenje();
        }
        else { Debug.Log("Udarac u glavu"); k?.SamarPravo(); }
    }

    private void PrazanSwipe()
    {
        PoceoSwipe = false;
        float dx = PozicijaMisPocetna.X - PozicijaMisKrajnja.X, dy = PozicijaMisPocetna.Y - PozicijaMisKrajnja.Y;
        float w = Prag;
        if (dx > w) { Debug.Log("SWIPE DESNO PRAZNO " + rez3dKamera); Debug.Log("Animacija:SwipeLevo"); }
        else if (dx < -w) { Debug.Log("SWIPE Levo PRAZNO " + rez3dKamera); Debug.Log("Animacija:SwipeDesno"); }
        else if (dy > w) Debug.Log("SWIPE DOLE");
        else if (dy < -w) Debug.Log("SWIPE GORE");
    }

    // ---- stroking ------------------------------------------------------------------------------

    private void PocniMazenje()
    {
        // A dialog that opened during the 0.3 s window has the screen now: no stroke under it.
        if (KontrolaDijaloga.upaljenDijalog) return;
        mazisGa = true;
        Debug.Log("Poceo stomak PREDE");
        PoceoStomak = true;
        kontrolaAnimacija?.PoceoGolicanje();
    }

    private void ZavrsiMazenje()
    {
        mazisGa = false;
        Debug.Log("Zavrshio stomak PREDE");
        PoceoStomak = false;
        kontrolaAnimacija?.ZavrshioGolicanje();
    }

    /// <summary>The level-up screen opens over a stroke: the fun gain stops at once; the pet keeps its pose.</summary>
    public void PrekiniMazenjeZbogLevelUp()
    {
        mazisGa = false;
        PoceoStomak = false;
        Debug.Log("Zavrshio stomak PREDE zbog level up");
    }

    /// <summary>A stroke cut short without the finger's release: the fun gain stops; the pet is told
    /// when it would otherwise stay in its stroking pose.</summary>
    private void PrekiniMazenje(string razlog, bool reciLjubimcu)
    {
        if (!PoceoStomak && !mazisGa) return;
        bool trajalo = PoceoStomak;
        mazisGa = false;
        PoceoStomak = false;
        Debug.Log("Zavrshio stomak PREDE zbog " + razlog);
        if (reciLjubimcu && trajalo) kontrolaAnimacija?.PrekiniGolicanje();
    }

    // ---- taps ----------------------------------------------------------------------------------

    public override void KlikNa3DObjekat(string ime)
    {
        if (!KontrolaAnimacijaAvatara.zabranaKlika) return;
        var k = kontrolaAnimacija;
        switch (ime)
        {
            case "StomakColl":
                Debug.Log("TAP PO STOMAKU ANIMCIJA grebe ekran ili golicanje");
                k?.KlikNaStomak();
                break;
            case "LevaNogaColl": k?.KlikNaLevuNogu(); break;
            case "DesnaNogaColl": k?.KlikNaDesnuNogu(); break;
            case "DesnaRukaColl" or "LevaRukaColl": k?.PustaBaloncice(); break;
            case "NosColl": k?.KlikNaNos(); break;
            case "Uvo": k?.KlikNaUvo(); break;
            case "Kasetofon":
                Zvuk(0);
                if (!Store.HasKey(KljucKasetofon))
                {
                    Store.SetString(KljucKasetofon, "sss");
                    partikliGudance[1]?.SetActive(false);
                }
                if (EnergyKontroler.umoranJe) K.Posalji(nameof(K.UpaliToTiredDijalog));
                else
                {
                    Debug.Log("Pokreni slushanje muzike");
                    K.Posalji(nameof(K.UpaliSlushanjeMuzikeSobu));
                }
                break;
            case "Konzola":
                K.Analitika("OtvaraMiniIgriceNaKonzolu");
                Zvuk(0);
                Debug.Log("Pokreni Mini Igrice");
                OtvoriMiniIgrice();
                break;
            case "Zid":
                if (nultaSobaZbogLeptirica is { ActiveInHierarchy: true }) Zvuk(1);
                break;
        }
    }

    public override void KlikNa2DObjekat(string ime)
    {
        if (ZajednickiKlikovi.Obradi(ime, kojiZvuk)) return;
        switch (ime)
        {
            case "KuhinjaSobaDugme": Poruka(nameof(K.UpaliSobuKuhinju)); break;
            case "KupatiloSobaDugme": Poruka(nameof(K.UpaliSobuKupatilo)); break;
            case "SpavacaSobaDugme": Poruka(nameof(K.UpaliSobuSpavacu)); break;
            case "DressUpDugme":
                Zvuk(0);
                DressUpIzDnevne = true;
                K.Posalji(nameof(K.UpaliDressUpSobu));
                break;
            case "DecorDugme": Poruka(nameof(K.UpaliDecorSobuDnevnu)); break;
            case "MiniGamesDugme":
                Zvuk(0);
                K.Analitika("OtvaraMiniIgriceNaDugme");
                OtvoriMiniIgrice();
                break;
            case "KovcegCeoDugme": KlikNaKovceg(); break;
            case "PacovDugme": PustiMiseve(); break;
            case "RecordVideosDugme": Kamkorder("SnimanjeDugme"); break;
            case "WatchVideosDugme": Kamkorder("PrikaziVideoKlipove"); break;
            case "SaksofonDugme": Saksofon(); break;
        }
    }

    private void Poruka(string poruka)
    {
        Zvuk(0);
        K.Posalji(poruka);
    }

    private void Zvuk(int broj) => kojiZvuk?.PustiZvuk(broj);

    private void OtvoriMiniIgrice()
    {
        K.Posalji(nameof(K.UpaliMiniGames));
        if (Store.HasKey(KljucMiniIgrice)) return;
        partikliGudance[0]?.SetActive(false);
        Store.SetString(KljucMiniIgrice, "sss");
    }

    private void Kamkorder(string poruka)
    {
        Zvuk(0);
        kontrolaAnimacija?.UgasiSlushanje();
        kontrolaAnimacija?.PustiIdle("kamkorde");
        GameObject.Find("KamcordKontrola")?.SendMessage(poruka);
    }

    /// <summary>The treasure chest: a rewarded video, explained by its dialog the first time. The
    /// reward is paid by the reward dialog when the advert reports a finished video.</summary>
    private void KlikNaKovceg()
    {
        Zvuk(65);
        K.Analitika("KovcegDnevnaSoba");
        if (Store.HasKey(KljucVideoDijalog)) SingleInstance.Live(Komunikacija.instance)?.PustiVideoReklame(GameAds.RewardedVideo, "kovceg");
        else K.Posalji(nameof(K.UpaliWatchVideoDijalog));
    }

    private void PustiMiseve()
    {
        if (klikMis) return; // while the mice run a tap does nothing, not even the click
        klikMis = true;
        Zvuk(0);
        kontrolaAnimacija?.KadaSeUplasi();
        StopCoroutine(nameof(MiseviRutina));
        StartCoroutine(nameof(MiseviRutina));
    }

    private IEnumerator MiseviRutina()
    {
        yield return new WaitForSeconds(1f);
        misevi?.SetActive(true);
        yield return new WaitForSeconds(4f);
        misevi?.SetActive(false);
        klikMis = false;
    }

    private void Saksofon()
    {
        Zvuk(0);
        if (EnergyKontroler.umoranJe)
        {
            K.Posalji(nameof(K.UpaliToTiredDijalog));
            return;
        }
        OnemoguciKlik = true;
        Debug.Log("Pokreni Klavir");
        kontrolaAnimacija?.PokreniKlavir();
        Invoke(nameof(OtvoriKlavir), 3.5f);
    }

    public void OtvoriKlavir() => K.Posalji(nameof(K.UpaliSviranjeKlaviraSobu));

    // ---- hints and the chest -------------------------------------------------------------------

    /// <summary>Every 3 s while the room is shown: the console hint until the console has been used,
    /// then the cassette-player hint until it has; the pet looks at each once per scene load.</summary>
    public void ProveriHintove()
    {
        if (!Store.HasKey(KljucMiniIgrice))
        {
            if (!jednomAnimacijaPogledkaMiniGames)
            {
                jednomAnimacijaPogledkaMiniGames = true;
                kontrolaAnimacija?.UgasiSlushanje();
                kontrolaAnimacija?.PogledLevoDesno();
                PogledGore();
                partikliGudance[2]?.SetActive(true);
            }
            partikliGudance[0]?.SetActive(true);
            return;
        }
        partikliGudance[0]?.SetActive(false);
        if (Store.HasKey(KljucKasetofon))
        {
            partikliGudance[1]?.SetActive(false);
            return;
        }
        if (!jednomAnimacijaPogledkaKasetofon)
        {
            jednomAnimacijaPogledkaKasetofon = true;
            kontrolaAnimacija?.UgasiSlushanje();
            avatarAnim?.SetInteger("BrojAnimacije", 50);
            PogledGore();
            partikliGudance[3]?.SetActive(true);
        }
        partikliGudance[1]?.SetActive(true);
    }

    private void PogledGore()
    {
        avatarAnim?.SetFloat("PozicijaGlaveVodoravno", 0f);
        avatarAnim?.SetFloat("PozicijaGlaveUspravno", 2.2f);
    }

    private void PokreniProveruKovcega()
    {
        StopCoroutine(nameof(ProveraKovcega));
        StartCoroutine(nameof(ProveraKovcega));
    }

    /// <summary>2, 5 and 8 s after the room is shown (or the app resumes): the chest shows exactly when a video is ready.</summary>
    private IEnumerator ProveraKovcega()
    {
        yield return new WaitForSeconds(2f);
        kovceg?.SetActive(Komunikacija.imaVideoReklame);
        yield return new WaitForSeconds(3f);
        kovceg?.SetActive(Komunikacija.imaVideoReklame);
        yield return new WaitForSeconds(3f);
        kovceg?.SetActive(Komunikacija.imaVideoReklame);
    }
}

/// <summary>What the wardrobe leaves for the room it returns to: the pet's styling was just changed.</summary>
public static class DressUpSobaStanje
{
    public static bool promenioStajling;

    [OnProcessStart]
    internal static void Resetuj() => promenioStajling = false;
}
