/*
 * Turns presses, releases and taps in the bathroom into toilet visits, soaping and washing, on top
 * of the door, soap and shower mechanics of KupatiloMehanika. A press sets a gesture flag or
 * starts a routine; the base class's Update moves the door or the soap while its flag is set, and
 * ZavrsiGest ends the gesture on release. Timed parts run as coroutines started and stopped by
 * name, while piskiTrenutno and nasapunjan decide which input is accepted. The base class's shower
 * loop calls back through KrecePranje, NovaRundaTusa and PosleTusa. OnEnable and OnDisable reset
 * the shared state, so a new flag or routine belongs in them too.
 */
using System.Collections;
using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.economy;
using ZembraNufo.Game.economy.coins;
using ZembraNufo.Game.frame;
using ZembraNufo.Game.frame.flow;
using ZembraNufo.Game.frame.input;
using ZembraNufo.Game.frame.sound;
using ZembraNufo.Game.pet;
using K = ZembraNufo.Game.frame.flow.KontrolaProtokaKrozEkrane;

namespace ZembraNufo.Game.rooms.Kupatilo;

/// <summary>
/// The bathroom, room 2 of the house: the pet goes to the toilet behind the sliding door when its
/// bladder needs it (as the room is shown, or when the door is dragged across and let go), is
/// soaped with the bar of soap (foam follows the finger over its body), and showered from the tub
/// until the foam is gone; then it is clean, and a really dirty pet leaves 5 coins behind.
/// </summary>
public class KupatiloSoba : KupatiloMehanika
{
    public const string ImeObjekta = "2SobaKupatiloHUD";
    /// <summary>
    /// The reward is due at a cleanliness of 44 or less: 44 pays, 45 does not.
    /// </summary>
    public const int PragNagrade = 44, Nagrada = 5;

    /// <summary>The wardrobe was opened from the bathroom.</summary>
    public static bool DressUpIzKupatilo;
    /// <summary>The pet is on the toilet now (the pet's resume idle waits for it).</summary>
    public static bool pisaTrenutnoZbogOnResume;

    [OnProcessStart]
    internal static void ResetujStatike() => DressUpIzKupatilo = pisaTrenutnoZbogOnResume = false;

    // ---- scene references --------------------------------------------------------------------

    public EnergyKontroler? kontrolaEnergija;
    public GameObject? novcic, KapljiceNaEkranu;

    // ---- state -------------------------------------------------------------------------------

    public bool PoceoStomak, PoceoSwipe, PoceoGlava;
    /// <summary>
    /// Set when the shower needs a second round and cleared 3 s after the wash ends; while it is
    /// set, a press on the tub is ignored, so it cannot restart the rounds.
    /// </summary>
    public bool blokirajKlikNaKorito;
    public Vector3 PozicijaMisPocetna, PozicijaMisKrajnja;
    /// <summary>
    /// Screen width behind the swipe threshold; it is read again in Start and not after that.
    /// </summary>
    public float Sirina = Screen.Width;
    /// <summary>The soap's reward was paid in this wash: a really dirty pet pays once per soaping, not per press.</summary>
    public bool nagradaSapunaIsplacena;

    /// <summary>
    /// Coroutines are started by these names so that StopCoroutine can find them again; nameof
    /// keeps the names in step when a routine is renamed.
    /// </summary>
    private const string Pishanje = nameof(PishanjeRutina), DajNovcic = nameof(DajNovcicRutina),
        Kapljice = nameof(KapljiceRutina);

    /// <summary>
    /// Hands the pet's animation controller a delegate, not a value, so it reads the flag as it
    /// stands at the moment of asking.
    /// </summary>
    protected override void Awake() => KontrolaAnimacijaAvatara.PisaTrenutnoZbogOnResume = static () => pisaTrenutnoZbogOnResume;

    protected override void Start()
    {
        Sirina = Screen.Width;
        // The base class records the soap's resting place and angle here; without this call
        // SapunNaMesto would put the soap at zero.
        base.Start();
    }

    /// <summary>
    /// Without an energy controller both meters read 100: the pet counts as full and clean, and no
    /// reward is due, since 100 is above PragNagrade.
    /// </summary>
    private int Mehur => kontrolaEnergija?.VratiEnergijuKupatilo() ?? 100;
    private int Cistoca => kontrolaEnergija?.VratiEnergijuCistoce() ?? 100;

    protected override void OnEnable()
    {
        base.OnEnable();
        // Cleared on each entry, so it stays true only from a tap on the wardrobe button until the
        // bathroom is shown again.
        DressUpIzKupatilo = false;
        blokirajKlikNaKorito = false;
        pisaTrenutnoZbogOnResume = false;
        nagradaSapunaIsplacena = false;
        brojTusiranja = 0;
        GameObject.Find("MiniGamesBubble")?.SetActive(false);
        GameObject.Find("KasetifonBubble")?.SetActive(false);
        AktivnoDugmeZaSobu?.SetActive(true);
        Postavi(PozicijeBrumceta.PozKupatilo);
        korito?.SetActive(true);
        Ambijent.Svetlo = 1f;
        // The normal place was set above; a due toilet visit overrides it, and PishanjeRutina
        // moves the pet back at its end.
        if (EnergyKontroler.mozeDaPiski)
        {
            StartCoroutine(Pishanje);
            Postavi(PozicijeBrumceta.PozKupatiloPiski);
        }
        else kontrolaAnimacija?.PustiIdle(Mehur == 100 ? "promenaSobe" : "KupatiloSoba");
        brojacPena = 0;
        nasapunjan = false;
    }

    protected override void OnDisable()
    {
        novcic?.SetActive(false);
        blokirajKlikNaKorito = false;
        StopCoroutine(Pishanje);
        StopCoroutine(UpaliVodu);
        StopCoroutine(DajNovcic);
        StopCoroutine(Kapljice);
        // A stomach press less than 0.3 s old still has its check pending; it is cancelled so that
        // no swipe or tickle starts after the room is left.
        CancelInvoke(nameof(ProveriSwipeStomaka));
        KapljiceNaEkranu?.SetActive(false);
        kontrolaEnergija?.PrekinuoPisanje();
        // The toilet and shower routines stopped above would have cleared these flags at their own
        // end, so it has to be done here.
        piskiTrenutno = nasapunjan = pisaTrenutnoZbogOnResume = false;
        PoceoSapun = PoceoVrata = PoceoStomak = PoceoSwipe = PoceoGlava = drziPristisnuto = false;
        SapunNaMesto();
        kojiZvuk?.ZaustaviLoop(30);
        ObrisiPenu();
        AktivnoDugmeZaSobu?.SetActive(false);
        korito?.SetActive(false);
    }

    // ---- the back key ----------------------------------------------------------------------

    protected override void NazadAkcija()
    {
        Debug.Log("ugasi igricu iz Kupatila");
        // With an energy controller the exit is left to it; the direct quit is only for a room
        // that has none.
        if (kontrolaEnergija is not null) kontrolaEnergija.ZapamtiNaIzlazuIzIgre(2);
        else Application.Quit();
    }

    // ---- press and release -----------------------------------------------------------------

    protected override void Pritisak(Vector3 p)
    {
        kontrolaAnimacija?.UgasiSlushanje();
        // Stored before the base class handles the press, because every swipe test measures from
        // this point.
        PozicijaMisPocetna = p;
        base.Pritisak(p);
    }

    protected override void PritisakNaSobu(string ime)
    {
        // Despite its name, true means that input is accepted: each gesture on a named object
        // below needs it, and KlikNa3DObjekat returns when it is false.
        bool moze = KontrolaAnimacijaAvatara.zabranaKlika;
        if (ime == "StomakColl" && !piskiTrenutno && !nasapunjan && moze)
        {
            // The stomach press is judged 0.3 s later, when a swipe can be told from a hold.
            Invoke(nameof(ProveriSwipeStomaka), 0.3f);
            drziPristisnuto = true;
        }
        else if (ime == "GlavaColl" && !piskiTrenutno && !nasapunjan && moze) PoceoGlava = true;
        else if (ime == "SapunCeo" && !piskiTrenutno && moze)
        {
            // Soap may be taken up again in the middle of a wash, so the running shower round is
            // stopped first.
            StopCoroutine(UpaliVodu);
            PoceoSapun = true;
            // Counts the rubbing of this press alone; SapunPusten reports a soaping only if it has
            // risen above zero.
            brojacPena = 0;
            kontrolaAnimacija?.PustiSapun();
            // Started on the press and stopped on the release, so the soap must be held for the
            // routine's first 3 s to earn the coins.
            if (Cistoca <= PragNagrade && !nagradaSapunaIsplacena) StartCoroutine(DajNovcic);
            KapljiceNaEkranu?.SetActive(false);
        }
        else if (ime == "Vrata" && !piskiTrenutno && !nasapunjan && moze)
        {
            PoceoVrata = true;
            Zvuk(61);
        }
        else if (ime == "Korito" && !piskiTrenutno && moze && !blokirajKlikNaKorito)
        {
            // A tub press on a pet with neither foam nor soap only splashes the screen; on a
            // soaped pet it starts the shower from round one.
            if (BrojPena == 0 && !nasapunjan)
            {
                kontrolaAnimacija?.PrskanjeEkrana();
                // Stopping first restarts the timing, so repeated presses do not leave several
                // routines switching the drops on and off.
                StopCoroutine(Kapljice);
                StartCoroutine(Kapljice);
            }
            else if (nasapunjan) PocniTusiranje();
        }
        else if (ime.Length == 0) PoceoSwipe = true;
    }

    protected override void Pustanje(Vector3 p)
    {
        // Must be set before the base call, since Glava and PrazanSwipe compare it with the start
        // point.
        PozicijaMisKrajnja = p;
        drziPristisnuto = false;
        base.Pustanje(p);
    }

    /// <summary>
    /// Ends the one gesture in progress and returns true, or returns false when none was, as after
    /// a quick stomach tap whose 0.3 s check has not yet begun a tickle.
    /// </summary>
    protected override bool ZavrsiGest(string ime3D)
    {
        if (PoceoGlava) Glava();
        else if (PoceoSwipe) PrazanSwipe();
        else if (PoceoStomak)
        {
            PoceoStomak = false;
            kontrolaAnimacija?.ZavrshioGolicanje();
        }
        else if (PoceoVrata)
        {
            PoceoVrata = false;
            // The door closes over the pet only if the bladder allows it; otherwise clearing
            // PoceoVrata is enough, and the base class slides the door back to rest.
            if (EnergyKontroler.mozeDaPiski)
            {
                StartCoroutine(Pishanje);
                Postavi(PozicijeBrumceta.PozKupatiloPiski);
            }
        }
        else if (PoceoSapun)
        {
            StopCoroutine(DajNovcic);
            SapunPusten(() => kontrolaEnergija?.Nasapunjan());
        }
        else return false;
        return true;
    }

    /// <summary>
    /// Swipe threshold, a fifth of the screen width for both axes: on a screen 1000 wide, a move
    /// must exceed 200.
    /// </summary>
    private float Prag => Sirina / 5f;

    private void Glava()
    {
        // Start minus end: with a threshold of 200, a move of 50 across and 300 up or down is
        // ignored, while a short tap or a sideways move of 250 both lead to the slap.
        float dx = PozicijaMisPocetna.X - PozicijaMisKrajnja.X, dy = PozicijaMisPocetna.Y - PozicijaMisKrajnja.Y;
        float w = Prag;
        PoceoGlava = false;
        if (MathF.Abs(dx) <= w && MathF.Abs(dy) > w) return; // an up or down swipe over the head
        if (MathF.Abs(dx) <= w) Debug.Log("Nije SWAJP GLAVE Udarac u glavu");
        kontrolaAnimacija?.SamarPravo();
    }

    /// <summary>
    /// A swipe that began on no object is only logged here; it changes nothing but its own flag.
    /// </summary>
    private void PrazanSwipe()
    {
        PoceoSwipe = false;
        float dx = PozicijaMisPocetna.X - PozicijaMisKrajnja.X, dy = PozicijaMisPocetna.Y - PozicijaMisKrajnja.Y;
        float w = Prag;
        if (dx > w) Debug.Log("Animacija:SwipeLevo");
        else if (dx < -w) Debug.Log("Animacija:SwipeDesno");
        else if (dy > w) Debug.Log("SWIPE DOLE");
        else if (dy < -w) Debug.Log("SWIPE GORE");
    }

    /// <summary>0.3 s after a press on the stomach: a swipe across it, or a hold that starts the tickle.</summary>
    public void ProveriSwipeStomaka()
    {
        var m = Input.MousePosition;
        // Start minus current position, so positive dx is a move to the left: from x 600 to 350
        // gives 250, above the threshold of 200 on a width of 1000. The horizontal test comes
        // first, so a long diagonal counts as sideways.
        float dx = PozicijaMisPocetna.X - m.X, dy = PozicijaMisPocetna.Y - m.Y;
        float w = Prag;
        var k = kontrolaAnimacija;
        if (dx > w) k?.SvajpLevo();
        else if (dx < -w) k?.SvajpDesno();
        else if (dy > w) k?.SvajpDole();
        else if (dy < -w) k?.SvajpGore();
        else if (drziPristisnuto)
        {
            PoceoStomak = true;
            k?.PoceoGolicanje();
        }
    }

    // ---- taps ------------------------------------------------------------------------------

    public override void KlikNa3DObjekat(string ime)
    {
        if (!KontrolaAnimacijaAvatara.zabranaKlika) return;
        var k = kontrolaAnimacija;
        // On the toilet only the legs still react, with animations of their own; a soaped pet
        // reacts to no tap at all.
        bool slobodan = !piskiTrenutno && !nasapunjan;
        switch (ime)
        {
            case "StomakColl" when slobodan: k?.KlikNaStomak(); break;
            case "LevaNogaColl" when !nasapunjan:
                if (piskiTrenutno) k?.LevaNogaPiski(); else k?.KlikNaLevuNogu();
                break;
            case "DesnaNogaColl" when !nasapunjan:
                if (piskiTrenutno) k?.DesnaNogaPiski(); else k?.KlikNaDesnuNogu();
                break;
            case "NosColl" when slobodan: k?.KlikNaNos(); break;
            case "Uvo" when slobodan: k?.KlikNaUvo(); break;
            case "SholjaColl" when slobodan: Zvuk(66); break;
        }
    }

    public override void KlikNa2DObjekat(string ime)
    {
        switch (ime)
        {
            case "KuhinjaSobaDugme": ZajednickiKlikovi.Poruka(kojiZvuk, nameof(K.UpaliSobuKuhinju)); return;
            case "DnevnaSobaDugme": ZajednickiKlikovi.Poruka(kojiZvuk, nameof(K.UpaliSobuDnevnu)); return;
            case "SpavacaSobaDugme": ZajednickiKlikovi.Poruka(kojiZvuk, nameof(K.UpaliSobuSpavacu)); return;
            case "DressUpDugme":
                if (piskiTrenutno) return;
                DressUpIzKupatilo = true;
                ZajednickiKlikovi.Poruka(kojiZvuk, nameof(K.UpaliDressUpSobu));
                return;
            case "DecorDugme":
                if (!piskiTrenutno) ZajednickiKlikovi.Poruka(kojiZvuk, nameof(K.UpaliDecorSobuKupatilo));
                return;
            case "ScreenshotDugme": kojiZvuk?.PustiZvuk(2); TakeScreenshot(); return;
            case "RecordVideosDugme": Kamkorder("SnimanjeDugme"); return;
            case "WatchVideosDugme": Kamkorder("PrikaziVideoKlipove"); return;
        }
        ZajednickiKlikovi.Obradi(ime, kojiZvuk);
    }

    public void TakeScreenshot() => ZajednickiKlikovi.Slikaj();

    private void Kamkorder(string poruka)
    {
        kontrolaAnimacija?.UgasiSlushanje();
        kontrolaAnimacija?.PustiIdle("kamkorde");
        Zvuk(0);
        GameObject.Find("KamcordKontrola")?.SendMessage(poruka);
    }

    private void Zvuk(int broj) => kojiZvuk?.PustiZvuk(broj);

    // ---- routines --------------------------------------------------------------------------

    /// <summary>The toilet: 8 s behind the closed door while the bladder refills.</summary>
    private IEnumerator PishanjeRutina()
    {
        // Sets piskiTrenutno, which keeps the door shut: the base class slides it back only once
        // the flag is cleared below.
        SedneNaWC();
        pisaTrenutnoZbogOnResume = true;
        kontrolaEnergija?.Pishkio(100);
        yield return new WaitForSeconds(8f);
        kontrolaAnimacija?.IspiskioSe();
        piskiTrenutno = false;
        pisaTrenutnoZbogOnResume = false;
        Postavi(PozicijeBrumceta.PozKupatilo);
    }

    protected override void KrecePranje() => kontrolaEnergija?.KrecePranje();

    protected override void NovaRundaTusa() => blokirajKlikNaKorito = true;

    protected override IEnumerator PosleTusa()
    {
        // Cleanliness is read before Opran reports the wash as finished. This payment is decided
        // by the meter alone and does not look at nagradaSapunaIsplacena.
        if (Cistoca <= PragNagrade) yield return Nagradi();
        kontrolaEnergija?.Opran();
        // Opens the soap's reward again for the next wash.
        nagradaSapunaIsplacena = false;
        brojTusiranja = 0;
        yield return new WaitForSeconds(3f);
        blokirajKlikNaKorito = false;
    }

    private IEnumerator KapljiceRutina()
    {
        // The drops appear 3.9 s after the tub press, following the splash animation started with
        // it, and stay for 4 s.
        yield return new WaitForSeconds(3.9f);
        KapljiceNaEkranu?.SetActive(true);
        yield return new WaitForSeconds(4f);
        KapljiceNaEkranu?.SetActive(false);
    }

    /// <summary>3 s into a soaping of a really dirty pet with foam on it: 5 coins, once per wash.</summary>
    private IEnumerator DajNovcicRutina()
    {
        yield return new WaitForSeconds(3f);
        // Holding the soap is not enough: some foam must be on the pet, and the flag stops a
        // second press from paying again.
        if (BrojPena == 0 || nagradaSapunaIsplacena) yield break;
        nagradaSapunaIsplacena = true;
        yield return Nagradi();
    }

    /// <summary>The coin with stars: shown 0.7 s, then paid into the wallet.</summary>
    private IEnumerator Nagradi()
    {
        Zvuk(3);
        novcic?.SetActive(true);
        yield return new WaitForSeconds(0.7f);
        // The stars hang from the coin's parent, not from the coin, because the coin is hidden on
        // the next step and would hide them with it.
        if (novcic is not null && novcic.Transform.Parent is { } roditelj) KupatiloScena.ZvezdiceNovcic(roditelj, novcic.Transform.Position);
        novcic?.SetActive(false);
        CoinsKontroler.brojKoina += Nagrada;
    }
}
