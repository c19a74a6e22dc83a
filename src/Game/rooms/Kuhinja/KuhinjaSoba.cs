/*
 * Handles touches in the kitchen as a sequence of press, short wait and release. Pritisak marks a
 * pressed food with klikNahranu; after 0.15 s IspitajDaLiJeKlik turns it into a drag, poceoHrana,
 * if the finger has moved; Pustanje then ends in ZavrsiVucenje for a drag or KlikNaHranu for a
 * tap. Both routes, when the pet eats, go through PojeoHranuSaImenom, which passes the effect to
 * the need meters, and Skloni, which hides the food and tells the carousel. Presses elsewhere
 * become gestures on the pet or taps handled by name. Leaving the room cancels a drag in progress.
 */
using System.Collections;
using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.frame.flow;
using ZembraNufo.Game.economy;
using ZembraNufo.Game.economy.levels;
using ZembraNufo.Game.frame;
using ZembraNufo.Game.frame.input;
using ZembraNufo.Game.frame.sound;
using ZembraNufo.Game.pet;
using ZembraNufo.Game.services;
using K = ZembraNufo.Game.frame.flow.KontrolaProtokaKrozEkrane;

namespace ZembraNufo.Game.rooms.Kuhinja;

/// <summary>
/// The kitchen, room 1 of the house (object "1SobaKuhinjaa"): the player takes a food or a potion
/// from the plates and drags it to the pet's mouth, or just taps it, and the pet eats it (or turns
/// it down when full or needing the toilet). No level-up starts while the kitchen is shown.
/// </summary>
public sealed class KuhinjaSoba : SobaSaKlikom
{
    public const string ImeObjekta = "1SobaKuhinjaa";
    /// <summary>Closer than this to the mouth (HUD units) a dragged food is eaten.</summary>
    public const float DometUsta = 0.85f;
    /// <summary>
    /// Seconds: how long a press stays undecided between tap and drag, and how long after a tap the
    /// food takes effect.
    /// </summary>
    public const float CekanjeKlika = 0.15f, JeloNaKlik = 0.7f;
    public static readonly Vector3 OdmorniOkret = new(0, Brumce.OdmorniOkret, 0);

    /// <summary>The wardrobe was opened from the kitchen (the wardrobe reads and clears it).</summary>
    public static bool DressUpIzKuhinje;

    [OnProcessStart]
    internal static void Resetuj() => DressUpIzKuhinje = false;

    // ---- scene references -------------------------------------------------------------------

    public KontrolaAnimacijaAvatara? kontrolaAnimacija;
    public EnergyKontroler? kontrolaEnergije;
    public Transform? BrumceModel, BrumceModelRotacija, pozicijaUsta;
    public Animator? avatarAnim;
    public GameObject? baloncicKupatilo, AktivnoDugmeZaSobu, zvezdice, zvezdiceSrce;
    /// <summary>
    /// Empty rather than null until the scene is wired, so the loops over them need no check;
    /// single entries may still be null.
    /// </summary>
    public Animator?[] tanjiriAnim = Array.Empty<Animator?>();
    public ProveraHranaNaTanjiru?[] tanjiriSvi = Array.Empty<ProveraHranaNaTanjiru?>();
    public AudioSource? zvukMahanjeHranom;
    public ZvuciSve? kojiZvuk;
    public KontrolaHraneNova? kontrolaHrane;

    // ---- state ------------------------------------------------------------------------------

    public bool PoceoSwipe, PoceoGlava;
    /// <summary>
    /// Screen positions of the last press and release; ZavrsiGest reads the swipe from their
    /// difference.
    /// </summary>
    public Vector3 PozicijaMisPocetna, PozicijaMisKrajnja;
    public float Sirina = Screen.Width;
    /// <summary>
    /// klikNahranu means a food is pressed but undecided, poceoHrana that it is being dragged.
    /// neceDaJede limits the refusal to one per drag.
    /// </summary>
    public bool klikNahranu, poceoHrana, neceDaJede, prekoGranice, vratiRotacijuBrumceta;
    /// <summary>
    /// pocetnaPozHrana is the food's place on the plate when pressed, to which it is returned
    /// whether eaten or not.
    /// </summary>
    public Vector3 PozicijaKlika, pocetnaPozHrana;
    /// <summary>
    /// Keeps pointing at the last food after the release, so the flags, not this field, tell
    /// whether one is held.
    /// </summary>
    public Transform? hranaJedna;
    /// <summary>
    /// razdaljinaOdUsta is renewed by Vuci during the drag and decides at the release whether the
    /// food is eaten.
    /// </summary>
    public float razdaljinaOdUsta, brzinaKretanja, granica = 1f;
    private Vector3 proslaPozHrane;
    /// <summary>Foods whose tapped meal is under way: each is eaten once, by its own routine.</summary>
    private readonly HashSet<Transform> jedeSe = new();

    protected override void Start() => Sirina = Screen.Width;

    protected override void OnEnable()
    {
        base.OnEnable();
        // Static, so it outlives this object; OnDisable has to clear it or level-ups would stay
        // blocked elsewhere.
        LevelKontroler.blokirajPovecanjeLevela = true;
        DressUpIzKuhinje = false;
        foreach (var ime in new[] { "MiniGamesBubble", "KasetifonBubble" }) GameObject.Find(ime)?.SetActive(false);
        ProveriTanjire();
        AktivnoDugmeZaSobu?.SetActive(true);
        if (BrumceModel is not null) BrumceModel.Position = PozicijeBrumceta.PozKuhinja;
        // A missing meter makes Hrana() -1, which selects the ordinary kitchen idle.
        kontrolaAnimacija?.PustiIdle(Hrana() == 100 ? "promenaSobe" : "KuhinjaSoba");
    }

    protected override void OnDisable()
    {
        LevelKontroler.blokirajPovecanjeLevela = false;
        K.uKuhinji = false;
        StopCoroutine(nameof(ZvukNaHranu));
        // Cancelled so that a check still waiting cannot start a drag in a room that is no longer
        // shown.
        CancelInvoke(nameof(IspitajDaLiJeKlik));
        VratiHranu();
        baloncicKupatilo?.SetActive(false);
        AktivnoDugmeZaSobu?.SetActive(false);
        if (BrumceModelRotacija is not null) BrumceModelRotacija.LocalEulerAngles = OdmorniOkret;
    }

    protected override void OnApplicationPause(bool pauza)
    {
        // Only going to the background matters; on return there is nothing to restore.
        if (pauza) VratiHranu();
    }

    /// <summary>A drag cut short (the room hidden, the app sent away): the food goes back to its plate.</summary>
    private void VratiHranu()
    {
        // Only a drag moves the food, so a mere press needs no return. The food may have been
        // destroyed meanwhile.
        if (poceoHrana && hranaJedna is not null && !hranaJedna.GameObject.IsDestroyed) hranaJedna.Position = pocetnaPozHrana;
        poceoHrana = klikNahranu = neceDaJede = prekoGranice = false;
    }

    /// <summary>
    /// The fallbacks, -1 for food and 100 for the bladder, make a pet without meters hungry and at
    /// ease, so it accepts food.
    /// </summary>
    private int Hrana() => kontrolaEnergije?.energijaKuhinjaSoba ?? -1;
    private int Besika() => kontrolaEnergije?.energijaKupatiloSoba ?? 100;
    private void Zvuk(int n) => kojiZvuk?.PustiZvuk(n);
    private void ProveriTanjire() { foreach (var t in tanjiriSvi) t?.ProveriTanjire(); }

    // ---- each frame ---------------------------------------------------------------------------

    protected override void Update()
    {
        // Turns the model towards rest at 150 degrees per second, 2.5 in a frame of 1/60 s. The
        // last piece is set exactly, which prevents overshooting and normalising a zero vector.
        if (vratiRotacijuBrumceta && BrumceModelRotacija is not null)
        {
            var e = BrumceModelRotacija.LocalEulerAngles;
            float korak = Time.DeltaTime * 150f;
            var d = OdmorniOkret - e;
            BrumceModelRotacija.LocalEulerAngles = d.Length() <= korak ? OdmorniOkret : e + Vector3.Normalize(d) * korak;
        }
        base.Update();
        if (poceoHrana && Input.GetMouseButton(0)) Vuci(Input.MousePosition);
    }

    protected override void NazadAkcija()
    {
        Debug.Log("ugasi igricu iz Kuhinje");
        // With need meters present the exit goes through them; the direct quit serves only when
        // there are none.
        if (kontrolaEnergije is not null) kontrolaEnergije.ZapamtiNaIzlazuIzIgre(2);
        else Application.Quit();
    }

    public void RotacijaBrumcetaPoslePojedeneHraneNaklik()
    {
        vratiRotacijuBrumceta = true;
        // A repeated call restarts the half second, in which the model can turn by up to 75
        // degrees.
        CancelInvoke(nameof(ZavrsiRotaciju));
        Invoke(nameof(ZavrsiRotaciju), 0.5f);
    }

    public void ZavrsiRotaciju() => vratiRotacijuBrumceta = false;

    // ---- press ----------------------------------------------------------------------------------

    protected override void Pritisak(Vector3 p)
    {
        kontrolaAnimacija?.UgasiSlushanje();
        PozicijaMisPocetna = p;
        base.Pritisak(p);
        // Case-sensitive. The empty marker "TanjirPrazno" does not match, so it is handled as an
        // ordinary tap.
        if (!rez2dKamera.Contains("Hrana", StringComparison.Ordinal)) return;
        var go = GameObject.Find(rez2dKamera);
        // A food already being eaten by a tap is not taken again.
        if (go is null || jedeSe.Contains(go.Transform)) return;
        klikNahranu = true;
        PozicijaKlika = p;
        hranaJedna = go.Transform;
        // Taken before any drag moves the food; this is the place it must go back to.
        pocetnaPozHrana = go.Transform.Position;
        // Drops the check of an earlier press, which would otherwise judge this one too soon.
        CancelInvoke(nameof(IspitajDaLiJeKlik));
        Invoke(nameof(IspitajDaLiJeKlik), CekanjeKlika);
    }

    /// <summary>
    /// A press on the head may become a slap and one on nothing a swipe. On other objects both
    /// flags stay as they are.
    /// </summary>
    protected override void PritisakNaSobu(string ime3D)
    {
        if (ime3D == "GlavaColl") PoceoGlava = true;
        else if (ime3D.Length == 0) PoceoSwipe = true;
    }

    /// <summary>0.15 s after the press on a food: a finger still where it pressed keeps it a tap;
    /// one that moved starts the drag.</summary>
    public void IspitajDaLiJeKlik()
    {
        if (!klikNahranu || hranaJedna is null) return;
        // The limit is a squared distance, so a shift above 0.00001 counts as movement. The check
        // runs once per press: a finger still at rest here ends as a tap.
        if (Vector3.DistanceSquared(Input.MousePosition, PozicijaKlika) < 1e-10f) return;
        if (BrumceModelRotacija is not null) BrumceModelRotacija.LocalEulerAngles = OdmorniOkret;
        kontrolaAnimacija?.ZaustaviCekanje(0);
        avatarAnim?.SetInteger("BrojAnimacije", 50);
        Debug.Log("PoceoJeHranu " + hranaJedna.GameObject.Name);
        // Starts the comparison at the food's present place, not where the previous drag ended.
        proslaPozHrane = hranaJedna.Position;
        poceoHrana = true;
        klikNahranu = false;
    }

    // ---- the drag -----------------------------------------------------------------------------

    private void Vuci(Vector3 ekran)
    {
        if (hranaJedna is null || HudCamera is null) return;
        // Without a mouth marker the distance is measured to the origin.
        var u = pozicijaUsta?.Position ?? Vector3.Zero;
        var tacka = VucenjeHrane.Pomeri(HudCamera, ekran, hranaJedna, u, out razdaljinaOdUsta);

        bool napitak = hranaJedna.GameObject.Name.Contains("HranaPotions", StringComparison.Ordinal);
        // The waving sound goes only with food the pet could take: it has room for more, or it is
        // a potion.
        if (Hrana() < 100 || napitak)
        {
            VucenjeHrane.Mahanje(tacka, proslaPozHrane, granica, ref brzinaKretanja, ref prekoGranice, zvukMahanjeHranom);
            // The pitch rises as the food nears the mouth: 0.8 from 2.5 units outwards, 1.0 at 2,
            // and 1.2 from about 1.67 inwards. Zero distance is kept out of the division.
            if (zvukMahanjeHranom is { IsPlaying: true } && razdaljinaOdUsta > 0)
                zvukMahanjeHranom.Pitch = Math.Clamp(2f / razdaljinaOdUsta, 0.8f, 1.2f);
        }
        // Stored only after Mahanje has compared the new point with the old one.
        proslaPozHrane = tacka;
        VucenjeHrane.Glava(avatarAnim, tacka, u);

        if (neceDaJede || napitak) return;
        // With food at 80 and the bladder at 9 the pet refuses and the bubble appears; with food
        // at 100 it refuses without the bubble.
        if (Hrana() >= 100 || Besika() <= 9)
        {
            neceDaJede = true;
            if (Hrana() < 100) baloncicKupatilo?.SetActive(true);
            Odbij();
        }
    }

    // ---- release ------------------------------------------------------------------------------

    protected override void Pustanje(Vector3 p)
    {
        PozicijaMisKrajnja = p;
        // The release settles the matter, so the delayed check must not start a drag afterwards.
        CancelInvoke(nameof(IspitajDaLiJeKlik));
        if (poceoHrana)
        {
            RaycastFunct3DCamera(p.X, p.Y, p.Z);
            RaycastFunct2DCamera(p.X, p.Y, p.Z);
            ZavrsiVucenje();
            poceoHrana = false;
            AnimacijaDugmeta(rez2dKamera, true);
            return;
        }
        // Still undecided at the release means the finger did not start a drag, so it was a tap.
        if (klikNahranu)
        {
            RaycastFunct3DCamera(p.X, p.Y, p.Z);
            RaycastFunct2DCamera(p.X, p.Y, p.Z);
            KlikNaHranu();
            AnimacijaDugmeta(rez2dKamera, true);
            return;
        }
        base.Pustanje(p);
    }

    protected override bool ZavrsiGest(string ime3D)
    {
        // A swipe must cross more than a fifth of the screen's width, vertically as well. At a
        // width of 1000 that is 200: a press at 800 released at 500 gives dx = 300, to the left.
        float w = Sirina / 5f;
        float dx = PozicijaMisPocetna.X - PozicijaMisKrajnja.X, dy = PozicijaMisPocetna.Y - PozicijaMisKrajnja.Y;
        if (PoceoSwipe)
        {
            PoceoSwipe = false;
            if (dx > w) Debug.Log("Animacija:SwipeLevo");
            else if (dx < -w) Debug.Log("Animacija:SwipeDesno");
            else if (dy > w) Debug.Log("SWIPE DOLE");
            else if (dy < -w) Debug.Log("SWIPE GORE");
            return true;
        }
        if (!PoceoGlava) return false;
        PoceoGlava = false;
        // Sideways slaps come first; the straight one needs a vertical shift of at most a fifth of
        // the width. A longer vertical stroke does nothing, but the gesture still counts as
        // handled.
        if (dx > w) kontrolaAnimacija?.SamarLevo();
        else if (dx < -w) kontrolaAnimacija?.SamarDesno();
        else if (dy >= -w && dy <= w) kontrolaAnimacija?.SamarPravo();
        return true;
    }

    private void Odbij()
    {
        Debug.Log("nece vise da jede");
        kontrolaAnimacija?.NeceViseDajede();
    }

    /// <summary>
    /// Matches by part of the name, so it covers the potions whatever their index.
    /// </summary>
    private static bool JeNapitak(string ime) => ime.Contains("HranaPotions", StringComparison.Ordinal);

    private void ZavrsiVucenje()
    {
        Debug.Log("razdaljina je: " + razdaljinaOdUsta);
        var hrana = hranaJedna;
        if (hrana is null) return;
        string ime = hrana.GameObject.Name;
        if (razdaljinaOdUsta >= DometUsta)
        {
            kontrolaAnimacija?.PustiIdle("hrana");
            hrana.Position = pocetnaPozHrana;
            Debug.Log("NijePojeoHranu");
        }
        else if (JeNapitak(ime))
        {
            // Potions are tested before the meters, so they work on a full pet and cost the
            // bladder nothing.
            Pojedi(hrana, ime);
            Efekat(ime);
            Skloni(hrana, ime);
        }
        else if (Hrana() >= 100 || Besika() <= 10)
        {
            if (Besika() <= 9)
            {
                Debug.Log("NECE DA JEDE PISKI MU SE");
                // Vuci raised the bubble during the drag; letting go takes it down.
                baloncicKupatilo?.SetActive(false);
                kontrolaAnimacija?.PustiIdle("hrana");
            }
            else Debug.Log("nije gladan");
            hrana.Position = pocetnaPozHrana;
        }
        else
        {
            Pojedi(hrana, ime);
            Skloni(hrana, ime);
            // A dragged meal takes 5 from the bladder meter, a tapped one 4.
            kontrolaEnergije?.SmanjiEnergijuKupatilo(5);
        }
        neceDaJede = false;
    }

    private void Pojedi(Transform hrana, string ime)
    {
        PojeoHranuSaImenom(ime);
        // Put back on the plate before Skloni hides it, so it is in place when shown again.
        hrana.Position = pocetnaPozHrana;
        kontrolaAnimacija?.JedeKrace();
        Debug.Log("PojeoJeHranu generishi drugu ako ima");
    }

    private void Efekat(string ime)
    {
        if (ime.Contains("HranaPotions2", StringComparison.Ordinal)) zvezdiceSrce?.SetActive(true);
        else zvezdice?.SetActive(true);
    }

    private void Skloni(Transform hrana, string ime)
    {
        // Hidden before the carousel hears of it, so PojeoHranu finds the eaten food already
        // inactive.
        hrana.GameObject.SetActive(false);
        GameObject.Find(KontrolaHraneNova.ImeObjekta)?.SendMessage(nameof(KontrolaHraneNova.PojeoHranu), ime);
    }

    private void KlikNaHranu()
    {
        var hrana = hranaJedna;
        klikNahranu = false;
        CancelInvoke(nameof(IspitajDaLiJeKlik));
        if (hrana is null) return;
        string ime = hrana.GameObject.Name;
        bool napitak = JeNapitak(ime);
        // Anything but a potion needs food below 100 and a bladder above 10. Otherwise the food
        // stays untouched on its plate.
        if (!napitak && !(Hrana() < 100 && Besika() > 10))
        {
            neceDaJede = false;
            Odbij();
            if (Besika() <= 10) baloncicKupatilo?.SetActive(true);
            return;
        }
        // Started by name so that it can be stopped by name: tapping two foods quickly leaves only
        // the later sound pending.
        StopCoroutine(nameof(ZvukNaHranu));
        StartCoroutine(nameof(ZvukNaHranu));
        float x = hrana.Position.X;
        if (BrumceModelRotacija is not null)
        {
            // The bands are the slots' x shifted by 100: -1.45 gives 98.55, 0 gives 100 and 1.5
            // gives 101.5. Moving MestaSlotova means moving these too; between the bands the pet
            // keeps its rotation.
            if (x > 98.2f && x < 98.9f) BrumceModelRotacija.LocalEulerAngles = new Vector3(0, 208.8f, 0);
            else if (x > 99.6f && x < 100.4f) BrumceModelRotacija.LocalEulerAngles = OdmorniOkret;
            else if (x > 101.1f && x < 101.9f) BrumceModelRotacija.LocalEulerAngles = new Vector3(0, 168.8f, 0);
        }
        // The routine keeps its own food and where it stood: a later press takes another food.
        jedeSe.Add(hrana);
        StartCoroutine(UgasiHranuNaKLik(hrana, pocetnaPozHrana, ime));
        kontrolaAnimacija?.PojeoHranu();
    }

    public IEnumerator ZvukNaHranu()
    {
        yield return new WaitForSeconds(0.5f);
        Zvuk(48);
    }

    private IEnumerator UgasiHranuNaKLik(Transform hrana, Vector3 mesto, string ime)
    {
        yield return new WaitForSeconds(JeloNaKlik);
        // Removed before the check below, so the set does not keep a destroyed food.
        jedeSe.Remove(hrana);
        if (hrana.GameObject.IsDestroyed) yield break;
        PojeoHranuSaImenom(ime);
        // Uses its own copy of the place, since pocetnaPozHrana may by now belong to another food.
        hrana.Position = mesto;
        bool napitak = JeNapitak(ime);
        if (napitak) Efekat(ime);
        Debug.Log("PojeoJeHranu generishi drugu ako ima");
        Skloni(hrana, ime);
        if (!napitak) kontrolaEnergije?.SmanjiEnergijuKupatilo(4);
    }

    /// <summary>The food's effect by its name: its sound, and its value (or the potion's message) to the need meters.</summary>
    public void PojeoHranuSaImenom(string ime)
    {
        // The sound for ordinary food; potions 0, 1 and 2 have their own, and other potions take
        // 38.
        int zvuk = 34;
        if (JeNapitak(ime))
            zvuk = ime.Contains("HranaPotions0", StringComparison.Ordinal) ? 17 : ime.Contains("HranaPotions1", StringComparison.Ordinal) ? 36
                : ime.Contains("HranaPotions2", StringComparison.Ordinal) ? 37 : 38;
        Zvuk(zvuk);
        Debug.Log("PojeoHranuSaImenom " + ime);
        var meri = GameObject.Find(EnergyKontroler.ImeObjekta);
        // Needs the exact name, unlike the sound above, which accepts a part of it.
        string? poruka = ime switch
        {
            "HranaPotions0" => nameof(EnergyKontroler.PopioPotionEnergijaSpavanje),
            "HranaPotions1" => nameof(EnergyKontroler.PopioPotionHungry),
            "HranaPotions2" => nameof(EnergyKontroler.PopioPotionLove),
            "HranaPotions3" => nameof(EnergyKontroler.PopioPotionMax),
            _ => null,
        };
        if (poruka is not null) meri?.SendMessage(poruka);
        else if (Namirnice.Vrednost(ime) is > 0 and var v) meri?.SendMessage(nameof(EnergyKontroler.DodajEnergijuKuhinja), v);
        ProveriTanjire();
    }

    // ---- taps ---------------------------------------------------------------------------------

    public override void KlikNa3DObjekat(string ime)
    {
        var k = kontrolaAnimacija;
        // The prop names are those given in KuhinjaScena.Napravi3D; an unknown name is ignored.
        switch (ime)
        {
            case "StomakColl": k?.KlikNaStomak(); break;
            case "NosColl": k?.KlikNaNos(); break;
            case "Kasetofon": K.Posalji(nameof(K.UpaliSlushanjeMuzikeSobu)); break;
            case "Klavir": K.Posalji(nameof(K.UpaliSviranjeKlaviraSobu)); break;
            case "Konzola": K.Posalji(nameof(K.UpaliMiniGames)); break;
            case "Serpa": Zvuk(67); break;
            case "Frizider": OtvoriFrizider(); break;
        }
    }

    /// <summary>
    /// Shared by the fridge in the room, the HUD button and the empty plates.
    /// </summary>
    private void OtvoriFrizider()
    {
        Zvuk(7);
        Debug.Log("Pokreni Frizider");
        K.Posalji(nameof(K.UpaliFrizider), 0);
    }

    private void Poruka(string poruka)
    {
        Zvuk(0);
        K.Posalji(poruka);
    }

    public override void KlikNa2DObjekat(string ime)
    {
        // Taps common to the rooms are tried first; one handled there goes no further.
        if (ZajednickiKlikovi.Obradi(ime, kojiZvuk)) return;
        switch (ime)
        {
            case "DnevnaSobaDugme": Poruka(nameof(K.UpaliSobuDnevnu)); break;
            case "KupatiloSobaDugme": Poruka(nameof(K.UpaliSobuKupatilo)); break;
            case "SpavacaSobaDugme": Poruka(nameof(K.UpaliSobuSpavacu)); break;
            case "DressUpDugme":
                // Set before the message goes out, so the wardrobe can already read it while
                // opening.
                DressUpIzKuhinje = true;
                Poruka(nameof(K.UpaliDressUpSobu));
                break;
            case "DecorDugme": Poruka(nameof(K.UpaliDecorSobuKuhinju)); break;
            case "RecordVideosDugme": Kamkorder("SnimanjeDugme"); break;
            case "WatchVideosDugme": Kamkorder("PrikaziVideoKlipove"); break;
            case "FrizideriDugme": OtvoriFrizider(); break;
            case "StrelicaLevoDugme": Strelica("idiLevo", nameof(KontrolaHraneNova.StrelicaLevo)); break;
            case "StrelicaDesnoDugme": Strelica("idiDesno", nameof(KontrolaHraneNova.StrelicaDesno)); break;
            default:
                // Catches the markers "TanjirPrazno0" to "TanjirPrazno3" without a case for each.
                if (ime.Contains("Prazno", StringComparison.Ordinal)) OtvoriFrizider();
                break;
        }
    }

    private void Kamkorder(string poruka)
    {
        kontrolaAnimacija?.UgasiSlushanje();
        kontrolaAnimacija?.PustiIdle("kamkorde");
        Zvuk(0);
        GameObject.Find("KamcordKontrola")?.SendMessage(poruka);
    }

    private void Strelica(string okidac, string poruka)
    {
        Zvuk(48);
        // The trigger goes to all the plates, while the message lets the carousel change its own
        // state, which TanjirKretanje follows.
        foreach (var a in tanjiriAnim) a?.SetTrigger(okidac);
        GameObject.Find(KontrolaHraneNova.ImeObjekta)?.SendMessage(poruka);
    }
}
