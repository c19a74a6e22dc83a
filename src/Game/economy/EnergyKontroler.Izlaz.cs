using ZembraNufo.Engine;
using ZembraNufo.Game.frame;
using ZembraNufo.Game.services;

namespace ZembraNufo.Game.economy;

/// <summary>
/// The meters around the time away: what is stored on pause, on the back-key quit and when the
/// house is left, and how much the meters fall (or a sleeping pet rests) for the time away when the
/// house starts or the app comes back.
/// </summary>
public partial class EnergyKontroler
{
    public const string KljucVremeIzlaza = "StaroVremeIzlaz", KljucOstavljenDaSpava = "OstavljenDaSpava",
        KljucVremeUIgri = "ukupnoVremeUApplikaciji";

    /// <summary>Whole seconds since the meters were last stored. An absent or unreadable time reads
    /// as now, and a time in the future (the clock was set back) counts as nothing elapsed.</summary>
    public static long ProsloSekundi()
    {
        var sada = Clock.Now;
        var izlaz = Store.Backend.GetTime(KljucVremeIzlaza, sada);
        return Math.Max(0, (long)Math.Floor((sada - izlaz).TotalSeconds));
    }

    private static int Koraka(long sekundi, int poKoraku) => poKoraku <= 0 ? 0 : (int)Math.Min(int.MaxValue, sekundi / poKoraku);

    /// <summary>The decay for the time away, at start and on resume.</summary>
    public void ProveriPosleVremenskePauze()
    {
        long proslo = ProsloSekundi();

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

        // The decayed meters and the time they stand for are written together, so a crash before
        // the next store does not take the same time away a second time.
        SacuvajEnergije();
        SacuvajVremenaIzlaz();
    }

    public void SacuvajVremenaIzlaz() => Store.Backend.SetTime(KljucVremeIzlaza, Clock.Now);

    private static void ZapamtiSpavanje() => Store.SetString(KljucOstavljenDaSpava, spavaTrenutno ? "da" : "ne");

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
        Store.SetFloat(KljucVremeUIgri, Store.GetFloat(KljucVremeUIgri, 0f) + Time.RealtimeSinceStartup);
        Store.Save();
        Application.Quit();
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
