using ZembraNufo.Engine;
using ZembraNufo.Game.frame;
using ZembraNufo.Game.services;

namespace ZembraNufo.Game.economy;

/// <summary>
/// The meters around the time away: what is stored on pause, on every quit (the back key, a closed
/// window, a signal) and when the house is left, what is written behind while the house runs, and
/// how much the meters fall (or a sleeping pet rests) for the time away when the house starts or
/// the app comes back.
/// </summary>
/// <remarks>
/// The stored exit time is the moment the stored meters stand for: the start of the step now being
/// counted, not the moment of the store, so the part of a step not yet due is never dropped. The
/// time away is counted from the later of it and the latest time stored so far, so a clock moved
/// back and forward again cannot take (or pay for) the same time twice.
/// </remarks>
public partial class EnergyKontroler
{
    public const string KljucVremeIzlaza = "StaroVremeIzlaz", KljucOstavljenDaSpava = "OstavljenDaSpava",
        KljucVremeUIgri = "ukupnoVremeUApplikaciji", KljucNajkasnijeVreme = "NajkasnijeVidjenoVreme";
    private const string KljucPrviUlaz = "VremePrvogUlaza";

    /// <summary>Stored times further than this from the first entry or from now are not believed.</summary>
    private static readonly TimeSpan NajvecePomeranje = TimeSpan.FromDays(365.25 * 100);

    /// <summary>When the last one-second step ran (the game's clock), and so the moment the step
    /// counters stand for.</summary>
    private DateTime vremeOtkucaja;
    private bool sacuvanoZaIzlaz;
    // What was last written of each meter, so a change is written once, in the frame it happens.
    private int zapisanaDnevna = -1, zapisanaKuhinja = -1, zapisanaKupatilo = -1, zapisanaSpavaca = -1, zapisanaCistoca = -1;

    // ---- the time away ----------------------------------------------------------------------------

    /// <summary>The moment the time away counts from, and whether any was stored. An absurd stored
    /// time (before the first entry, unreadable, centuries off) is logged and counts as now.</summary>
    public static DateTime PocetakOdsustva(DateTime sada, out bool zapamceno)
    {
        zapamceno = Store.HasKey(KljucVremeIzlaza);
        if (!zapamceno) return sada;
        var izlaz = Procitaj(KljucVremeIzlaza, sada);
        if (izlaz is null) return sada;
        // The latest time stored so far: a clock set back and then forward again starts from there.
        var najkasnije = Store.HasKey(KljucNajkasnijeVreme) ? Procitaj(KljucNajkasnijeVreme, sada) : null;
        return najkasnije is { } n && n > izlaz.Value ? n : izlaz.Value;
    }

    /// <summary>A stored time, or null (logged) when it is unreadable or cannot be true.</summary>
    private static DateTime? Procitaj(string kljuc, DateTime sada)
    {
        var tekst = Store.GetString(kljuc, "");
        if (!StoreKeys.TryParseTime(tekst, out var vreme))
        {
            Debug.LogWarning($"EnergyKontroler: \"{kljuc}\" is not a stored time ('{tekst}'); no time away is counted");
            return null;
        }
        var prvi = StoreKeys.TryGetTime(KljucPrviUlaz, out var p) ? p : (DateTime?)null;
        bool pre = prvi is { } f && vreme < f - TimeSpan.FromMinutes(1);
        bool daleko = (vreme - sada).Duration() > NajvecePomeranje || vreme.Year < 2000;
        if (pre || daleko)
        {
            Debug.LogWarning($"EnergyKontroler: \"{kljuc}\" holds an absurd time ({vreme:u}{(pre ? ", before the first entry" : "")}); no time away is counted");
            return null;
        }
        return vreme;
    }

    /// <summary>Whole seconds of time away (the fraction dropped); 0 when the clock is behind.</summary>
    public static long ProsloSekundi() => ProsloSekundi(Clock.Now);

    private static long ProsloSekundi(DateTime sada) => ProsloSekundi(sada, out _);

    /// <summary>Whole seconds away, and the fraction of a second past them (kept for the next count).</summary>
    private static long ProsloSekundi(DateTime sada, out TimeSpan deoSekunde)
    {
        var proslo = sada - PocetakOdsustva(sada, out _);
        deoSekunde = TimeSpan.Zero;
        if (proslo <= TimeSpan.Zero) return 0;
        long cele = (long)Math.Floor(proslo.TotalSeconds);
        deoSekunde = proslo - TimeSpan.FromSeconds(cele);
        return cele;
    }

    /// <summary>Whole days away for the welcome-back reward; -1 when no exit time was ever stored.</summary>
    public static int DanaOdsustva()
    {
        var sada = Clock.Now;
        var od = PocetakOdsustva(sada, out bool zapamceno);
        if (!zapamceno) return -1;
        double dana = (sada - od).TotalDays;
        return dana <= 0 ? 0 : (int)Math.Min(dana, int.MaxValue);
    }

    private static int Koraka(long sekundi, int poKoraku) => poKoraku <= 0 ? 0 : (int)Math.Min(int.MaxValue, sekundi / poKoraku);

    /// <summary>The step whose remainder the exit time keeps (all four meters fall at this pace by default).</summary>
    private int KorakVremena => Math.Max(1, sekundeZaSmanjenjeKuhinja);

    /// <summary>The decay for the time away, at start and on resume.</summary>
    public void ProveriPosleVremenskePauze()
    {
        var sada = Clock.Now;
        long proslo = ProsloSekundi(sada, out var deoSekunde);

        if (!poceoMiniIgricu && !odigraoMiniIgricu)
            SmanjiEnergijuDnevna(Koraka(proslo, sekundeZaSmanjenjeDnevna));
        else if (odigraoMiniIgricu)
        {
            int g = Math.Clamp(brojacPartijaMiniGames, 0, 1000); // more than ten games fill and empty the meters anyway
            DodajEnergijuDnevna(10 * g);
            SmanjiEnergijuKuhinja(5 * g);
            SmanjiEnergijuSpavanje(5 * g);
        }
        poceoMiniIgricu = odigraoMiniIgricu = false;
        brojacPartijaMiniGames = 0;

        SmanjiEnergijuKuhinja(Koraka(proslo, sekundeZaSmanjenjeKuhinja));
        SmanjiEnergijuKupatilo(Koraka(proslo, sekundeZaSmanjenjeKupatilo));

        if (Store.GetString(KljucOstavljenDaSpava, "ne") == "ne")
        {
            spavaTrenutno = false;
            SmanjiEnergijuSpavanje(Koraka(proslo, sekundeZaSmanjenjeSpavaca));
            Debug.Log("*********** NIJE OStAVLJEN DA SPAVA *********** " + energijaSpavacaSoba);
        }
        else
        {
            spavaTrenutno = true;
            DodajEnergijuSpavanje(Koraka(proslo, sekundeZaPovecanjeSpavaca));
            Debug.Log("*********** OStAVLJEN DA SPAVA *********** " + energijaSpavacaSoba);
        }

        ProveriEnergijuDnevna();
        ProveriEnergijuKuhinja();
        ProveriEnergijuKupatilo();
        ProveriEnergijuCistoce();
        ProveriEnergijuSpavanje();

        // The part of a step not yet due goes on counting here, as if the game had never closed.
        int ostatak = (int)(proslo % KorakVremena);
        vremeOtkucaja = sada - deoSekunde;
        brojacSekundiDnevna = Math.Min(ostatak, Math.Max(0, sekundeZaSmanjenjeDnevna - 1));
        brojacSekundiKuhinja = ostatak;
        brojacSekundiKupatilo = Math.Min(ostatak, Math.Max(0, sekundeZaSmanjenjeKupatilo - 1));
        brojacSekundiSpavaca = Math.Min(ostatak, Math.Max(0, Math.Min(sekundeZaSmanjenjeSpavaca, sekundeZaPovecanjeSpavaca) - 1));

        // The decayed meters and the time they stand for are written together, so a crash before
        // the next store does not take the same time away a second time.
        SacuvajEnergije();
        SacuvajVremenaIzlaz();
    }

    /// <summary>The moment the meters stand for: the start of the step being counted now.</summary>
    public DateTime VremeMetera()
    {
        if (vremeOtkucaja == default) return Clock.Now;
        return vremeOtkucaja - TimeSpan.FromSeconds(Math.Clamp(brojacSekundiKuhinja, 0, KorakVremena - 1));
    }

    /// <summary>"StaroVremeIzlaz": the moment the stored meters stand for; the latest such time is kept beside it.</summary>
    public void SacuvajVremenaIzlaz()
    {
        var vreme = VremeMetera();
        Store.Backend.SetTime(KljucVremeIzlaza, vreme);
        var sada = Clock.Now;
        var najkasnije = Store.HasKey(KljucNajkasnijeVreme) ? Procitaj(KljucNajkasnijeVreme, sada) : null;
        if (najkasnije is null || vreme > najkasnije.Value) Store.Backend.SetTime(KljucNajkasnijeVreme, vreme);
    }

    private static void ZapamtiSpavanje() => Store.SetString(KljucOstavljenDaSpava, spavaTrenutno ? "da" : "ne");

    // ---- written behind while the house runs ------------------------------------------------------

    /// <summary>Every frame: a meter that changed is written at once (the store writes it behind
    /// within a second), so a crash loses at most the last second of care.</summary>
    private void ZapisiPromene()
    {
        if (!GPlaySkripta.mozeDisable) return; // a loaded save is being applied: its values stand
        if (zapisanaDnevna == energijaDnevnaSoba && zapisanaKuhinja == energijaKuhinjaSoba && zapisanaKupatilo == energijaKupatiloSoba &&
            zapisanaSpavaca == energijaSpavacaSoba && zapisanaCistoca == trenutnaVrednostCistoce) return;
        ZapisiMetere();
    }

    private void ZapisiMetere()
    {
        Store.SetInt(KljucDnevna, zapisanaDnevna = energijaDnevnaSoba);
        Store.SetInt(KljucKuhinja, zapisanaKuhinja = energijaKuhinjaSoba);
        Store.SetInt(KljucKupatilo, zapisanaKupatilo = energijaKupatiloSoba);
        Store.SetInt(KljucSpavaca, zapisanaSpavaca = energijaSpavacaSoba);
        Store.SetInt(KljucCistoca, zapisanaCistoca = trenutnaVrednostCistoce);
    }

    /// <summary>After each one-second step: the meters, the time they stand for and the sleeping flag.</summary>
    private void ZapisiKorak()
    {
        // One second more on the counters is one second more of the clock; only a clock that went
        // its own way (a dialog stopped the game, the computer slept) sets the count to it again.
        var sada = Clock.Now;
        var sledece = vremeOtkucaja + TimeSpan.FromSeconds(1);
        vremeOtkucaja = (sada - sledece).Duration() < TimeSpan.FromSeconds(1) ? sledece : sada;
        if (!GPlaySkripta.mozeDisable) return;
        ZapisiMetere();
        SacuvajVremenaIzlaz();
        ZapamtiSpavanje();
    }

    // ---- stores on leaving --------------------------------------------------------------------------

    /// <summary>Stores everything and plans the notifications; 1 is a pause, anything else quits.</summary>
    public void ZapamtiNaIzlazuIzIgre(int arg)
    {
        SacuvajEnergije();
        SacuvajVremenaIzlaz();
        Debug.Log("Spava trenutno " + spavaTrenutno + Komunikacija.notifDozvojene);
        ZapamtiSpavanje();
        if (Komunikacija.notifDozvojene)
        {
            ZakaziNotifikacije();
            ZakaziNotifikacijuZaSedamDana();
            ZakaziNotifikacijuZaDesetDana();
        }
        if (arg == 1)
        {
            Store.Save();
            Debug.Log(" *************************  Pauzirana Igra ************************* ");
            return;
        }
        Debug.Log(" *************************   Izlazim iz Igre ************************* ");
        sacuvanoZaIzlaz = true;
        VremeUIgri.Zapamti();
        Store.Save();
        if (!Application.IsQuitting) Application.Quit();
    }

    /// <summary>The window was closed or the game was told to end: the same store as the back key's
    /// quit (which has already run when the back key ended the game).</summary>
    protected override void OnApplicationQuit()
    {
        if (sacuvanoZaIzlaz || !GPlaySkripta.mozeDisable) return;
        ZapamtiNaIzlazuIzIgre(2);
    }

    /// <summary>Leaving or reloading the house: the values, the exit time and the sleeping flag,
    /// except while a loaded save is being applied.</summary>
    protected override void OnDisable()
    {
        if (GPlaySkripta.mozeDisable)
        {
            SacuvajEnergije();
            SacuvajVremenaIzlaz();
            ZapamtiSpavanje();
        }
        Store.Save();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            ZapamtiNaIzlazuIzIgre(1);
            return;
        }
        if (!palimIgru)
        {
            ProveriPosleVremenskePauze();
            poceoMiniIgricu = odigraoMiniIgricu = false;
        }
        ObrishiStareNotifikacije();
    }

    public void ObrishiStareNotifikacije() => SingleInstance.Live(NotificationController.instance)?.CancelAllNotif();

    // ---- the mini-games' end screens ------------------------------------------------------------

    /// <summary>A mini-game reached its end screen: one more game played (the end screens call this
    /// once per finished game, then pay their coins into the stored balance).</summary>
    public static void ZabeleziOdigranuPartiju()
    {
        brojacPartijaMiniGames++;
        odigraoMiniIgricu = true;
    }
}

/// <summary>
/// The total time in the app ("ukupnoVremeUApplikaciji"): the stored total of earlier runs plus the
/// real seconds of this one, written every second in every scene and when the app quits, so a run
/// that is killed still counts up to its last second. Made by the need meters, it survives loads.
/// </summary>
public sealed class VremeUIgri : Behaviour
{
    public const string ImeObjekta = "VremeUIgri";
    /// <summary>A stored total past this (a damaged value) starts again from 0.</summary>
    private const float Najvise = 1e9f;

    private static VremeUIgri? instance;
    private static float? ranije;
    private double sledece = 1;

    public static void Postavi()
    {
        if (instance) return;
        var go = new GameObject(ImeObjekta);
        DontDestroyOnLoad(go);
        instance = go.AddComponent<VremeUIgri>();
    }

    /// <summary>Writes the total now.</summary>
    public static void Zapamti()
    {
        if (ranije is null)
        {
            float stored = Store.GetFloat(EnergyKontroler.KljucVremeUIgri, 0f);
            if (!float.IsFinite(stored) || stored < 0 || stored > Najvise)
            {
                Debug.LogWarning($"VremeUIgri: the stored play time {stored} cannot be true; counting from 0");
                stored = 0;
            }
            ranije = stored;
        }
        Store.SetFloat(EnergyKontroler.KljucVremeUIgri, ranije.Value + Time.RealtimeSinceStartup);
    }

    protected override void Update()
    {
        if (Time.UnscaledTimeAsDouble < sledece) return;
        sledece = Math.Floor(Time.UnscaledTimeAsDouble) + 1;
        Zapamti();
    }

    protected override void OnApplicationQuit() => Zapamti();

    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this)) instance = null;
    }

    [OnProcessStart]
    internal static void ResetStatics()
    {
        instance = null;
        ranije = null;
    }
}
