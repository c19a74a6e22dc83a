using System.Collections;
using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.economy;
using ZembraNufo.Game.frame;
using ZembraNufo.Game.frame.flow;
using ZembraNufo.Game.frame.input;
using ZembraNufo.Game.frame.sound;
using ZembraNufo.Game.pet;
using ZembraNufo.Game.services.platform;
using K = ZembraNufo.Game.frame.flow.KontrolaProtokaKrozEkrane;

namespace ZembraNufo.Game.rooms.Spavaca;

/// <summary>
/// The bedroom, room 3 of the house: a tap on the lamp puts out the light and a tired pet falls
/// asleep; while it sleeps its sleep meter refills (the need meters count it, also while the game
/// is closed) and it wakes by itself when rested, or when the lamp is switched on. A nose tap or a
/// slap disturbs it without waking it; the sleep potion from the bedside fills the meter at once.
/// </summary>
public class SpavacaSoba : SobaSaKlikom
{
    public const string ImeObjekta = "3SobaSpavaca2d";
    public const string Zaspi = nameof(ZaspiRutina), ProbudiAvatara = nameof(ProbudiAvataraRutina), PrekidSpavanjaAnim = nameof(PrekidSpavanjaRutina);
    public const float Tamno = 0.5f;

    /// <summary>The pet lies asleep in the bedroom (the need meters wake it only while this is true).</summary>
    public static bool spavaAvatar;
    public static bool DressUpIzSpavace;
    /// <summary>The potions fridge was opened from the potion button (the fridge keeps the flag and returns here).</summary>
    public static bool FriziderIzSpavaceSobe
    {
        get => panels.Frizideri.Frizider.FriziderIzSpavaceSobe;
        set => panels.Frizideri.Frizider.FriziderIzSpavaceSobe = value;
    }

    [OnProcessStart]
    internal static void ResetujStatike() => spavaAvatar = DressUpIzSpavace = false;

    // ---- scene references --------------------------------------------------------------------

    public KontrolaAnimacijaAvatara? kontrolaAnimacija;
    public EnergyKontroler? kontrolaEnergija;
    public Transform? BrumceModel;
    public GameObject? AktivnoDugmeZaSobu, bubbleKuhinja, bubbleKupatilo, efekatZvezdica, zvezdice;
    /// <summary>The cross-promotion bubbles; 1 to 4 are the sibling apps', 0 is only ever hidden.</summary>
    public GameObject?[] bubles = new GameObject?[5];
    public TextRenderer? potionDugmeText;
    public ZvuciSve? kojiZvuk;

    // ---- state -------------------------------------------------------------------------------

    public bool UpaljenoSvetlo = true;
    public int[] kolicinaNamirnicaPotions = new int[4];
    public bool blokirajKlik, PoceoGlava;
    public Vector3 PozicijaMisPocetna, PozicijaMisKrajnja;
    public float Sirina = Screen.Width;

    private static readonly string[] DugmadPromocije = { "", "TuvikDugme", "BelkoDugme", "RinzaDugme", "WuffetDugme" };

    protected override void Awake() => EnergyKontroler.SpavaUSpavacoj = static () => spavaAvatar;

    protected override void Start() => Sirina = Screen.Width;

    private int San => kontrolaEnergija?.VratiEnergijuSpavaca() ?? 100;

    // ---- shown and hidden --------------------------------------------------------------------

    protected override void OnEnable()
    {
        base.OnEnable();
        SakrijBubble();
        blokirajKlik = false;
        DressUpIzSpavace = false;
        GameObject.Find("MiniGamesBubble")?.SetActive(false);
        GameObject.Find("KasetifonBubble")?.SetActive(false);
        if (BrumceModel is not null) BrumceModel.Position = PozicijeBrumceta.PozSpavacaSoba;
        AktivnoDugmeZaSobu?.SetActive(true);

        // Opened as the house starts (the pet was left asleep), the room comes before the need
        // meters have read the stored sleep back: the store says it.
        if (!EnergyKontroler.spavaTrenutno && kontrolaEnergija is { palimIgru: true }
            && Store.GetString(EnergyKontroler.KljucOstavljenDaSpava, "ne") == "da")
            EnergyKontroler.spavaTrenutno = true;

        if (!EnergyKontroler.spavaTrenutno)
        {
            Debug.Log("NE Spava");
            spavaAvatar = false;
            UpaljenoSvetlo = true;
            Ambijent.Svetlo = 1f;
            kontrolaAnimacija?.PustiIdle("IzSpavaceSobe");
        }
        else if (San < 100)
        {
            spavaAvatar = true;
            UpaljenoSvetlo = false;
            Ambijent.Svetlo = Tamno;
            kontrolaAnimacija?.SpavanjeLoop();
            efekatZvezdica?.SetActive(true);
            PokaziPromociju();
        }
        else
        {
            // It slept its fill while nobody looked: awake in the dim room. It is awake for the store
            // too, at once, so a start after a kill opens the living room and counts no more sleep.
            EnergyKontroler.spavaTrenutno = false;
            Ambijent.Svetlo = Tamno;
            spavaAvatar = false;
            UpaljenoSvetlo = false;
            Store.SetString(EnergyKontroler.KljucOstavljenDaSpava, "ne");
            kontrolaAnimacija?.PustiIdle("IzSpavaceSobe");
        }
        OsveziNapitke();
    }

    protected override void OnDisable()
    {
        SakrijBubble();
        // The potions were written to the pantry as each was drunk: nothing to write back here.
        StopCoroutine(Zaspi);
        StopCoroutine(PrekidSpavanjaAnim);
        blokirajKlik = false;
        PoceoGlava = false;
        Ambijent.Svetlo = 1f;
        AktivnoDugmeZaSobu?.SetActive(false);
        bubbleKupatilo?.SetActive(false);
        bubbleKuhinja?.SetActive(false);
        efekatZvezdica?.SetActive(false);
    }

    /// <summary>The potion pantry as it stands now, and its count on the button.</summary>
    private void OsveziNapitke()
    {
        kolicinaNamirnicaPotions = Namirnice.Procitaj(Namirnice.Potions);
        if (potionDugmeText is not null) potionDugmeText.Text = kolicinaNamirnicaPotions[0].ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    private void SakrijBubble()
    {
        foreach (var b in bubles) b?.SetActive(false);
    }

    // ---- the back key ----------------------------------------------------------------------

    protected override void NazadAkcija()
    {
        Debug.Log("ugasi igricu iz Spavace Sobe");
        if (kontrolaEnergija is not null) kontrolaEnergija.ZapamtiNaIzlazuIzIgre(2);
        else Application.Quit();
    }

    // ---- press and release -----------------------------------------------------------------

    protected override void Pritisak(Vector3 p)
    {
        kontrolaAnimacija?.UgasiSlushanje();
        PozicijaMisPocetna = p;
        base.Pritisak(p);
    }

    protected override void PritisakNaSobu(string ime)
    {
        if (ime == "GlavaColl" && !blokirajKlik && KontrolaAnimacijaAvatara.zabranaKlika) PoceoGlava = true;
    }

    protected override void Pustanje(Vector3 p)
    {
        PozicijaMisKrajnja = p;
        base.Pustanje(p);
    }

    protected override bool ZavrsiGest(string ime3D)
    {
        if (!PoceoGlava) return false;
        PoceoGlava = false;
        float w = Sirina / 5f;
        float dx = PozicijaMisPocetna.X - PozicijaMisKrajnja.X, dy = PozicijaMisPocetna.Y - PozicijaMisKrajnja.Y;
        bool levo = dx > w, desno = dx < -w, tap = !levo && !desno && MathF.Abs(dy) <= w;
        if (!levo && !desno && !tap) return true; // a swipe up or down the head
        if (spavaAvatar) PokreniPrekid();
        else if (levo) kontrolaAnimacija?.SamarLevo();
        else if (desno) kontrolaAnimacija?.SamarDesno();
        else kontrolaAnimacija?.SamarPravo();
        return true;
    }

    // ---- taps ------------------------------------------------------------------------------

    public override void KlikNa3DObjekat(string ime)
    {
        if (!KontrolaAnimacijaAvatara.zabranaKlika) return;
        Debug.Log(ime);
        if (blokirajKlik) return;
        if (ime == "NosColl")
        {
            if (spavaAvatar) PokreniPrekid();
            else kontrolaAnimacija?.KlikNaNos();
        }
        else if (ime == "LampaCol")
        {
            Debug.Log("KlikNaLampu");
            Lampa();
        }
    }

    public override void KlikNa2DObjekat(string ime)
    {
        switch (ime)
        {
            case "KuhinjaSobaDugme": ProbudiBrumce(); ZajednickiKlikovi.Poruka(kojiZvuk, nameof(K.UpaliSobuKuhinju)); return;
            case "DnevnaSobaDugme": ProbudiBrumce(); ZajednickiKlikovi.Poruka(kojiZvuk, nameof(K.UpaliSobuDnevnu)); return;
            case "KupatiloSobaDugme": ProbudiBrumce(); ZajednickiKlikovi.Poruka(kojiZvuk, nameof(K.UpaliSobuKupatilo)); return;
            case "DressUpDugme":
                ProbudiBrumce();
                DressUpIzSpavace = true;
                ZajednickiKlikovi.Poruka(kojiZvuk, nameof(K.UpaliDressUpSobu));
                return;
            case "DecorDugme": ZajednickiKlikovi.Poruka(kojiZvuk, nameof(K.UpaliDecorSobuSpavacu)); return;
            case "TuvikDugme": Promocija(1, Komunikacija.TuvikUrl); return;
            case "BelkoDugme": Promocija(2, Komunikacija.BelkoUrl); return;
            case "RinzaDugme": Promocija(3, Komunikacija.RinzaUrl); return;
            case "WuffetDugme": Promocija(4, Komunikacija.WuffetUrl); return;
            case "RecordVideosDugme": Kamkorder("SnimanjeDugme"); return;
            case "WatchVideosDugme": Kamkorder("PrikaziVideoKlipove"); return;
            case "PotionDugmeSpavaca": Napitak(); return;
        }
        ZajednickiKlikovi.Obradi(ime, kojiZvuk);
    }

    /// <summary>Leaving the room wakes the pet (in the model: no pose, it is elsewhere now).</summary>
    private static void ProbudiBrumce()
    {
        EnergyKontroler.spavaTrenutno = false;
        Store.SetString(EnergyKontroler.KljucOstavljenDaSpava, "ne");
    }

    private void Kamkorder(string poruka)
    {
        kontrolaAnimacija?.UgasiSlushanje();
        if (!spavaAvatar) kontrolaAnimacija?.PustiIdle("kamkorde");
        Zvuk(8);
        GameObject.Find("KamcordKontrola")?.SendMessage(poruka);
    }

    private void Promocija(int koja, string adresa)
    {
        if (bubles.Length > koja && bubles[koja] is { ActiveSelf: true })
            Platform.Current.Native.OpenUrl(adresa);
        SakrijBubble();
    }

    /// <summary>A native advert was opened from the bedroom: the hub's provider loads the next one.</summary>
    public void OtvorenNativeAd() => services.AdMobNativeAd.IzHuba?.UcitajPonovoNativeAd();

    private void Napitak()
    {
        if (kolicinaNamirnicaPotions[0] <= 0)
        {
            Zvuk(0);
            FriziderIzSpavaceSobe = true;
            K.Nadji()?.UpaliFrizider(6);
        }
        else
        {
            Zvuk(17);
            Debug.Log("popij");
            Namirnice.Dodaj(Namirnice.Potions, 0, -1);
            GameObject.Find(EnergyKontroler.ImeObjekta)?.SendMessage(nameof(EnergyKontroler.PopioPotionEnergijaSpavanjeIzSpavaceSobe));
            if (zvezdice is not null)
            {
                zvezdice.SetActive(false);
                zvezdice.SetActive(true);
            }
        }
        OsveziNapitke();
    }

    private void Zvuk(int broj) => kojiZvuk?.PustiZvuk(broj);

    // ---- the lamp, sleep and waking ---------------------------------------------------------

    private void Lampa()
    {
        Debug.Log("KLik na Lampu " + (spavaAvatar ? "True" : "False"));
        if (spavaAvatar)
        {
            Zvuk(43);
            StopCoroutine(ProbudiAvatara);
            StartCoroutine(ProbudiAvatara);
            spavaAvatar = false;
            UpaljenoSvetlo = true;
            Ambijent.Svetlo = 1f;
            efekatZvezdica?.SetActive(false);
        }
        else if (EnergyKontroler.pishkiMuSe || San >= 100)
        {
            if (UpaljenoSvetlo)
            {
                Zvuk(44);
                UpaljenoSvetlo = false;
                Ambijent.Svetlo = Tamno;
            }
            else
            {
                Zvuk(43);
                UpaljenoSvetlo = true;
                Ambijent.Svetlo = 1f;
            }
            Debug.Log("Necu da spavam");
            if (EnergyKontroler.pishkiMuSe)
            {
                bubbleKuhinja?.SetActive(false);
                bubbleKupatilo?.SetActive(true);
            }
        }
        else
        {
            Zvuk(44);
            UpaljenoSvetlo = false;
            StopCoroutine(Zaspi);
            StartCoroutine(Zaspi);
        }
    }

    /// <summary>The need meters: the sleep meter is full (or a potion filled it).</summary>
    public void ProbudiAvataraKadaSeNaspava()
    {
        spavaAvatar = false;
        UpaljenoSvetlo = false;
        StopCoroutine(ProbudiAvatara);
        StartCoroutine(ProbudiAvatara);
    }

    private IEnumerator ProbudiAvataraRutina()
    {
        SakrijBubble();
        StopCoroutine(Zaspi);
        blokirajKlik = false;
        spavaAvatar = false;
        EnergyKontroler.spavaTrenutno = false;
        efekatZvezdica?.SetActive(false);
        Store.SetString(EnergyKontroler.KljucOstavljenDaSpava, "ne");
        if (San < 10) kontrolaAnimacija?.Budjenje2();
        else kontrolaAnimacija?.Budjenje1();
        yield return null;
    }

    private void PokreniPrekid()
    {
        StopCoroutine(PrekidSpavanjaAnim);
        StartCoroutine(PrekidSpavanjaAnim);
    }

    private IEnumerator PrekidSpavanjaRutina()
    {
        kontrolaAnimacija?.PrekidSpavanjaUdarac();
        yield return new WaitForSeconds(5f);
        kontrolaAnimacija?.SpavanjeLoop();
    }

    private IEnumerator ZaspiRutina()
    {
        blokirajKlik = true;
        StopCoroutine(ProbudiAvatara);
        EnergyKontroler.spavaTrenutno = true;
        Ambijent.Svetlo = Tamno;
        spavaAvatar = true;
        kontrolaAnimacija?.PripremaSpavanja();
        yield return new WaitForSeconds(5f);
        blokirajKlik = false;
        kontrolaAnimacija?.SpavanjeLoop();
        PokaziPromociju();
        efekatZvezdica?.SetActive(true);
        Store.SetString(EnergyKontroler.KljucOstavljenDaSpava, "da");
    }

    /// <summary>While the pet sleeps: the bubble of the first sibling app that is not installed.</summary>
    private void PokaziPromociju()
    {
        SakrijBubble();
        bool[] ima = { true, Komunikacija.imaTuvik, Komunikacija.imaBelko, Komunikacija.imaRinza, Komunikacija.imaWuffet };
        for (int i = 1; i < ima.Length && i < bubles.Length; i++)
        {
            if (ima[i]) continue;
            bubles[i]?.SetActive(true);
            return;
        }
    }

    /// <summary>The name of a sibling app's bubble button (1..4).</summary>
    public static string DugmePromocije(int i) => DugmadPromocije[i];
}
