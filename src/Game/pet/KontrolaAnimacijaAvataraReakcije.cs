/*
 * Turns touches and care events into numbered poses, mostly through Pusti, which cancels the
 * pending return to idle and then hands the index to PustiAnimacijuBre. Reactions with delayed
 * effects also start a coroutine by name, so that PustiIdle, a new pose or a repeated request can
 * stop it by the same name. The tickle is a cycle that alternates between Invoke and coroutines,
 * with golicanjeTraje telling whether it is running; PustiAnimaciju ends it for any index outside
 * golicanjePoze. Slap count, tickle start time and PiskiLoopAnimacija carry state from one call to
 * the next.
 */
using ZembraNufo.Game.frame.sound;
using System.Collections;
using System.Numerics;
using ZembraNufo.Engine;

namespace ZembraNufo.Game.pet;

/// <summary>The pet's reactions: touches, slaps, tickles, eating, bath, toilet, sleep, hugs and game poses.</summary>
public partial class KontrolaAnimacijaAvatara
{
    /// <summary>The tickle's own poses: playing any other pose ends the tickle's repeating step.</summary>
    private static readonly HashSet<int> golicanjePoze = new() { 10, 11, 13 };

    /// <summary>
    /// Slaps in the current series: 0 to 2 between calls, since the third sets it back to 0.
    /// </summary>
    public int brojSamara;
    /// <summary>
    /// Holds the moment the tickle began, not its length; ZavrshioGolicanje subtracts it from the
    /// current time.
    /// </summary>
    public float vremeTrajanjaMazenja;
    public GameObject? senka;
    public Vector3 pocPozSenka;

    /// <summary>
    /// Set by PoceoGolicanje and cleared by ZavrsiKorakGolicanja, so a pose outside the tickle or a
    /// return to idle clears it too.
    /// </summary>
    private bool golicanjeTraje;
    private readonly System.Random slucajno = new();

    /// <summary>A whole number from 0 to 99.</summary>
    private int Broj() => slucajno.Next(100);

    /// <summary>
    /// PustiRed replaces the pending return only when the new row itself goes back to idle. Without
    /// the stop here, an older timer could cut short a pose that is meant to stay.
    /// </summary>
    private void Pusti(int index)
    {
        ZaustaviPovratak();
        PustiAnimacijuBre(index);
    }

    // ---- touches ----------------------------------------------------------------------------

    public void KlikNaNos() { Debug.Log("KlikNaNos"); Pusti(4); }
    public void KlikNaUvo() { Debug.Log("KlikNaUvo"); Pusti(5); }
    public void KlikNaStomak() { Debug.Log("KlikNaStomak"); Pusti(9); }
    /// <summary>
    /// Broj gives 0 to 99, so values 0 to 49 pick the leg's own pose and 50 to 99 pose 8, which
    /// both legs share.
    /// </summary>
    public void KlikNaLevuNogu() { Debug.Log("KlikNaLevuNogu"); Pusti(Broj() < 50 ? 6 : 8); }
    public void KlikNaDesnuNogu() { Debug.Log("KlikNaDesnuNogu"); Pusti(Broj() < 50 ? 7 : 8); }

    public void SamarLevo() { Debug.Log("SamarLevo"); SamarPravo(); }
    public void SamarDesno() { Debug.Log("SamarDesno"); SamarPravo(); }

    /// <summary>A slap: the third in a row (less than 5 s apart) makes the pet faint.</summary>
    public void SamarPravo()
    {
        ZaustaviPovratak();
        // The 5 s countdown restarts with every slap, so the gap between slaps matters and not the
        // total: slaps at 0, 4 and 8 s still count as three in a row.
        CancelInvoke(nameof(VratiBrojUdarca));
        Debug.Log("SamarPravo");
        brojSamara++;
        if (brojSamara == 3)
        {
            brojSamara = 0;
            // Pose 2 needs both a draw of 0 to 49 and an active dnevnaSobaProvera; with the object
            // missing or inactive the faint is always pose 3.
            if (Broj() <= 49 && dnevnaSobaProvera is not null && dnevnaSobaProvera.ActiveInHierarchy)
            {
                Debug.Log("pusti onesvesti se");
                PustiAnimacijuBre(2);
            }
            else
            {
                Debug.Log("pusti onesvesti se2");
                PustiAnimacijuBre(3);
            }
            return;
        }
        Debug.Log("pusti obican udarac");
        Invoke(nameof(VratiBrojUdarca), 5f);
        PustiAnimacijuBre(1);
    }

    private void VratiBrojUdarca() => brojSamara = 0;

    public void SvajpLevo() => Debug.Log("SvajpLevo");
    public void SvajpDesno() => Debug.Log("SvajpDesno");
    public void SvajpGore() => Debug.Log("SvajpGore");
    public void SvajpDole() => Debug.Log("SvajpDole");

    // ---- tickle -----------------------------------------------------------------------------

    /// <summary>A finger starts rubbing the stomach.</summary>
    public void PoceoGolicanje()
    {
        ZaustaviPovratak();
        Debug.Log("PoceoGolicanje");
        vremeTrajanjaMazenja = Time.TimeSinceStart;
        golicanjeTraje = true;
        StartCoroutine(nameof(GolicanjeRutina));
    }

    /// <summary>
    /// Pose 13 leads into pose 10 after 0.66 s. Where the scene has the extra-objects object, the
    /// first extended step follows 3 s later, about 3.66 s after the start; otherwise the pet stays
    /// in pose 10.
    /// </summary>
    private IEnumerator GolicanjeRutina()
    {
        ZaustaviPovratak();
        PustiAnimacijuBre(13);
        yield return new WaitForSeconds(0.66f);
        PustiAnimacijuBre(10);
        if (GameObject.Find(DodatniObjektiIme) is not null) Invoke(nameof(PustiMazenjeEx1), 3f);
    }

    private void PustiMazenjeEx1()
    {
        Debug.Log("Mazenje Extended");
        CancelInvoke(nameof(PustiMazenjeEx1));
        StartCoroutine(nameof(MazenjeExRutina));
    }

    /// <summary>
    /// Shows pose 11 for 4.2 s, goes back to 10 and books itself again through PustiMazenjeEx1 in 3
    /// s, a cycle of about 7.2 s until ZavrsiKorakGolicanja breaks it. Any pose added here must
    /// also be in golicanjePoze, or playing it would cancel the cycle.
    /// </summary>
    private IEnumerator MazenjeExRutina()
    {
        PustiAnimacijuBre(11);
        yield return new WaitForSeconds(4.2f);
        PustiAnimacijuBre(10);
        Invoke(nameof(PustiMazenjeEx1), 3f);
    }

    /// <summary>The finger left the stomach: a long tickle ends in a kiss.</summary>
    public void ZavrshioGolicanje()
    {
        Debug.Log("ZavrshioGolicanje");
        ZvukPoruka(nameof(ZvuciSve.ZaustaviLoop), 53);
        ZavrsiKorakGolicanja();
        // Exactly 8 s is still a short tickle. The kiss also needs the extra-objects object,
        // because that is what receives UpaliPoljubac.
        if (GameObject.Find(DodatniObjektiIme) is not null && Time.TimeSinceStart - vremeTrajanjaMazenja > 8f)
        {
            PustiAnimacijuBre(12);
            StartCoroutine(nameof(PoljubacKasnije));
            brojIdleStandardan = 0;
        }
        else
        {
            ZvukPoruka(nameof(ZvuciSve.PrekiniDrugiZvukZaMazenje));
            PustiIdle("zavrsioGolicanje");
        }
    }

    /// <summary>
    /// Ends a tickle that its room cut short without the finger's release (a level-up screen
    /// opened over it): the laugh stops, the repeating step is cancelled and the pet goes to idle.
    /// </summary>
    public void PrekiniGolicanje()
    {
        // After a normal release the flag is already false, so a late call does not force the pet
        // into idle a second time.
        if (!golicanjeTraje) return;
        Debug.Log("PrekiniGolicanje");
        ZvukPoruka(nameof(ZvuciSve.ZaustaviLoop), 53);
        ZvukPoruka(nameof(ZvuciSve.PrekiniDrugiZvukZaMazenje));
        ZavrsiKorakGolicanja();
        PustiIdle("zavrsioGolicanje");
    }

    /// <summary>Cancels the tickle's repeating step and its routines.</summary>
    private void ZavrsiKorakGolicanja()
    {
        golicanjeTraje = false;
        // The cycle waits either in the Invoke or in one of the two routines, so all three must be
        // cancelled; one left over would bring the tickle poses back.
        CancelInvoke(nameof(PustiMazenjeEx1));
        StopCoroutine(nameof(GolicanjeRutina));
        StopCoroutine(nameof(MazenjeExRutina));
    }

    private IEnumerator PoljubacKasnije()
    {
        yield return new WaitForSeconds(2.2f);
        GameObject.Find(DodatniObjektiIme)?.SendMessage(nameof(DodatniObjekti.UpaliPoljubac));
    }

    // ---- hints and small poses --------------------------------------------------------------

    public void PogledLevoDesno() { brojIdleStandardan = 0; Pusti(56); }
    public void KadaSeUplasi() => Pusti(54);

    public void PustaBaloncice()
    {
        Pusti(49);
        // Must come after Pusti: PustiAnimacijuBre calls ZaustaviBaloncice, which would stop this
        // routine at once if it were started first.
        StartCoroutine(nameof(BalonciciRutina));
    }

    private IEnumerator BalonciciRutina()
    {
        yield return new WaitForSeconds(3.3f);
        BalonciciEfekat?.SetActive(true);
    }

    private void ZaustaviBaloncice()
    {
        StopCoroutine(nameof(BalonciciRutina));
        BalonciciEfekat?.SetActive(false);
    }

    public void MenjaStajling() => Pusti(33);

    public void Zagrljaj()
    {
        // Makes OnApplicationPause skip the resume idle once, so the hug is not replaced; that
        // skipped resume sets the flag back to true.
        mozeAnimacijaNaPauzu = false;
        Pusti(47);
    }

    public void Slusanje() { Debug.Log("Slusanje"); Pusti(57); }

    public void PokreniKlavir()
    {
        ZaustaviPovratak();
        ZaustaviBaloncice();
        PustiAnimacijuBre(14);
    }

    public void PokreniKasetofon()
    {
        ZaustaviPovratak();
        ZaustaviBaloncice();
    }

    // ---- eating -----------------------------------------------------------------------------

    /// <summary>A food was eaten: 0, then 51, and 3.3 s later the kitchen turns the pet back.</summary>
    public void PojeoHranu()
    {
        ZaustaviPovratak();
        // A second food eaten during the wait restarts the routine, so the kitchen gets one
        // message, counted from the last food.
        StopCoroutine(nameof(JeloRutina));
        StartCoroutine(nameof(JeloRutina));
    }

    private IEnumerator JeloRutina()
    {
        // Going through 0 changes the animator's number even when 51 was already playing, so the
        // pose starts again. It does so without depending on moze_da_se_prekine, as the detour in
        // PustiAnimaciju does.
        PustiAnimacijuBre(0);
        yield return new WaitForSeconds(0.01f);
        PustiAnimacijuBre(51);
        yield return new WaitForSeconds(3.3f);
        GameObject.Find("1SobaKuhinjaa")?.SendMessage("RotacijaBrumcetaPoslePojedeneHraneNaklik");
    }

    public void NeceViseDajede()
    {
        ZaustaviPovratak();
        StartCoroutine(nameof(OdbijanjeRutina));
    }

    private IEnumerator OdbijanjeRutina()
    {
        PustiAnimacijuBre(0);
        yield return new WaitForSeconds(0.01f);
        PustiAnimacijuBre(52);
    }

    public void JedeKrace() { Debug.Log("JedeKrace"); Pusti(53); }

    // ---- bath -------------------------------------------------------------------------------

    public void TusiraSe()
    {
        Debug.Log("TusiraSe");
        Pusti(44);
        StartCoroutine(nameof(TusiranjeRutina));
    }

    /// <summary>
    /// Counted from the start, the water runs from 3 to 5.6 s and the drops show from 7.3 to 9.3 s.
    /// PustiIdle stops the routine and hides both effects.
    /// </summary>
    private IEnumerator TusiranjeRutina()
    {
        yield return new WaitForSeconds(3f);
        PustaVoduKadSeKupa?.SetActive(true);
        yield return new WaitForSeconds(2.6f);
        PustaVoduKadSeKupa?.SetActive(false);
        yield return new WaitForSeconds(1.7f);
        KadJeCistTreseSeKapljice?.SetActive(true);
        yield return new WaitForSeconds(2f);
        KadJeCistTreseSeKapljice?.SetActive(false);
    }

    public void PustiSapun() => Pusti(45);
    public void KadSeOkupao() => Pusti(46);

    public void PrskanjeEkrana()
    {
        Pusti(48);
        StartCoroutine(nameof(PrskanjeRutina));
    }

    private IEnumerator PrskanjeRutina()
    {
        yield return new WaitForSeconds(3f);
        PrskaEkranEfekat?.SetActive(true);
    }

    // ---- toilet -----------------------------------------------------------------------------

    public void Piski() { Debug.Log("Piski"); Pusti(40); }

    public void LevaNogaPiski()
    {
        Debug.Log("LevaNogaPiski");
        Pusti(41);
        // Makes the next PustiIdle play pose 40 in place of an idle and clear the flag, unless
        // that call comes from a room entry or a styling change.
        PiskiLoopAnimacija = true;
    }

    public void DesnaNogaPiski()
    {
        Debug.Log("DesnaNogaPiski");
        Pusti(42);
        PiskiLoopAnimacija = true;
    }

    public void IspiskioSe()
    {
        Debug.Log("IspiskioSe");
        Pusti(43);
        PiskiLoopAnimacija = false;
    }

    // ---- sleep ------------------------------------------------------------------------------

    public void PripremaSpavanja() { Debug.Log("PripremaSpavanja"); Pusti(34); }
    public void SpavanjeLoop() { Debug.Log("SpavanjeLoop"); Pusti(35); }
    public void PrekidSpavanjaUdarac() { Debug.Log("PrekidSpavanjaUdarac"); Pusti(36); }

    public void Budjenje1() => Probudi("Budjenje1", 37);
    public void Budjenje2() => Probudi("Budjenje2", 38);

    private void Probudi(string ime, int index)
    {
        Debug.Log(ime);
        ZaustaviPovratak();
        // A pending PustiSpavanjeLoop would otherwise put the sleeping pose 35 over the waking
        // one.
        StopCoroutine(nameof(PustiSpavanjeLoop));
        PustiAnimacijuBre(index);
    }

    // ---- rock-paper-scissors ----------------------------------------------------------------

    public void PKMPocni()
    {
        ZaustaviPovratak();
        StartCoroutine(nameof(PKMPocniRutina));
    }

    private IEnumerator PKMPocniRutina()
    {
        yield return new WaitForSeconds(0.01f);
        // Stops the return again, in case another pose booked one during the 0.01 s wait.
        ZaustaviPovratak();
        PustiAnimacijuBre(27);
    }

    public void PKMIzabraoPapir() => PKMIzbor(1);
    public void PKMIzabraoKamen() => PKMIzbor(2);
    public void PKMIzabraoMakaze() => PKMIzbor(3);

    /// <summary>One pose for every choice; the drawing shows the chosen hand at its end (1 paper, 2 rock, 3 scissors).</summary>
    private void PKMIzbor(int ruka)
    {
        // Set before the pose so that the animator already knows the hand when 28 starts.
        avatarAnimator?.SetInteger("PKMRuka", ruka);
        PustiAnimacijuBre(28);
    }
    public void PKMPobedio() => PustiAnimacijuBre(29);
    public void PKMNereseno() => PustiAnimacijuBre(30);
    public void PKMIzgubio() => PustiAnimacijuBre(31);

    // ---- routines the pose data may start by name -------------------------------------------

    private IEnumerator PiskiLoop()
    {
        yield return new WaitForSeconds(3.33f);
        Piski();
    }

    private IEnumerator PustiSpavanjeLoop()
    {
        yield return new WaitForSeconds(5f);
        SpavanjeLoop();
    }

    private IEnumerator PomeriSenku()
    {
        if (senka is null) yield break;
        yield return new WaitForSeconds(1.3f);
        // The shift is relative to the current position, but the end restores pocPozSenka, so that
        // field must hold the resting position beforehand; left unset, it would send the shadow to
        // the origin.
        senka.Transform.Position = senka.Transform.Position + new Vector3(0, 0, 0.015f);
        yield return new WaitForSeconds(2.9f);
        senka.Transform.Position = pocPozSenka;
    }
}
