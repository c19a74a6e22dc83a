/*
 * Turns the pet's current meters into one local notification, and also offers fixed 7- and 10-day
 * reminders. A sleeping pet gets a wake-up text timed to a full sleep meter; otherwise the need
 * that runs out first picks the text and delay. All three kinds end in ZakaziFinalnuNotifikaciju,
 * which loads the text in the current language and hands it to the notification controller. Need
 * notifications also store their due time, which a later call compares with the clock to decide
 * whether to set the postponement flag.
 */
using ZembraNufo.Engine;
using ZembraNufo.Game.economy.needs;
using ZembraNufo.Game.frame.localization;
using ZembraNufo.Game.services;

namespace ZembraNufo.Game.economy;

/// <summary>
/// The local notifications planned on leaving: the first need to run out (or the rested pet), and
/// the 7- and 10-day reminders. Texts come from the notification texts of the stored language.
/// </summary>
public partial class EnergyKontroler
{
    /// <summary>
    /// The first key holds the due time of the last need notification; the second is a flag that,
    /// once set, makes delays pass through PomakZabrane.
    /// </summary>
    public const string KljucVremeNotifikacije = "VremeIzlazkaNotifikacije", KljucZabranjene = "ZabranjeneNotifNaVreme";

    /// <summary>Picks among texts of equal chance.</summary>
    public static Random Slucaj = new();

    /// <summary>The notification text resource last loaded.</summary>
    public string? aset;

    public void ZakaziNotifikacije()
    {
        ObrishiStareNotifikacije();
        long sekundi;
        int tekst;
        string log;
        if (spavaTrenutno)
        {
            // Missing points times seconds per point: a sleep meter at 40 with 20 s steps gives 60
            // * 20 = 1200 s. The long cast keeps the product from overflowing.
            sekundi = (long)sekundeZaPovecanjeSpavaca * (100 - energijaSpavacaSoba);
            tekst = PravilaNotifikacija.TekstSpava;
            sekundi = PravilaNotifikacija.TihiSati(sekundi, Clock.Now);
            Debug.Log(" Notifikacija trazi da se probudi za " + sekundi + " sec. ");
        }
        else
        {
            // Each need's time to empty is its meter times its step length, so a meter of 25 at 20
            // s per step lasts 500 s.
            var (potreba, s) = PravilaNotifikacija.PrvaPotreba(
                (long)energijaDnevnaSoba * sekundeZaSmanjenjeDnevna, (long)energijaKuhinjaSoba * sekundeZaSmanjenjeKuhinja,
                (long)energijaKupatiloSoba * sekundeZaSmanjenjeKupatilo, (long)energijaSpavacaSoba * sekundeZaSmanjenjeSpavaca);
            (tekst, log) = potreba switch
            {
                PotrebaZaNotifikaciju.Umoran => (PravilaNotifikacija.TekstUmoran, " Notifikacija trazi da spava "),
                PotrebaZaNotifikaciju.Smoren => (Jedan(PravilaNotifikacija.TekstoviSmoren), " Notifikacija smoren za "),
                PotrebaZaNotifikaciju.Gladan => (Jedan(PravilaNotifikacija.TekstoviGladan), " Notifikacija gladan za "),
                _ => (PravilaNotifikacija.TekstKupatilo, " Notifikacija prljav za "),
            };
            sekundi = PravilaNotifikacija.TihiSati(s, Clock.Now);
            Debug.Log(log + sekundi + " sec. ");
        }
        ZakaziFinalnuNotifikaciju(tekst, Sekundi(sekundi), PravilaNotifikacija.VrstaPotreba);
    }

    public void ZakaziNotifikacijuZaSedamDana()
        => ZakaziFinalnuNotifikaciju(Jedan(PravilaNotifikacija.TekstoviSedamDana), PravilaNotifikacija.SedamDana, PravilaNotifikacija.VrstaSedamDana);

    public void ZakaziNotifikacijuZaDesetDana()
        => ZakaziFinalnuNotifikaciju(PravilaNotifikacija.TekstDesetDana, PravilaNotifikacija.DesetDana, PravilaNotifikacija.VrstaDesetDana);

    /// <summary>
    /// notifId selects the text and is also passed to the controller; idNotifikacije only decides
    /// whether the due time is tracked, and appears in the log.
    /// </summary>
    public void ZakaziFinalnuNotifikaciju(int notifId, int zaKojeVreme, int idNotifikacije)
    {
        string jezik = Lokalizacija.TrenutniJezik;
        var izvor = new IzvorTeksta(Lokalizacija.Notifikacije, jezik);
        aset = izvor.Aset;
        string tekst = izvor.ProcitajIliEngleski(notifId);
        if (jezik == Lokalizacija.Arapski) tekst = Lokalizacija.PrimeniArabicFixer(tekst);

        long sekundi = Math.Max(0, zaKojeVreme);
        if (idNotifikacije == PravilaNotifikacija.VrstaPotreba)
        {
            var sada = Clock.Now;
            var rok = Store.Backend.GetTime(KljucVremeNotifikacije, sada);
            // With nothing stored, the default is the current time, so the difference is 0 and the
            // flag stays unset.
            if ((sada - rok).TotalSeconds >= 1)
            {
                Debug.Log("************* NOtifikacija je izasla *************** zabrani za sat vreme");
                StoreKeys.SetFlag(KljucZabranjene, "sss");
            }
            // Stored before PomakZabrane is applied, so the saved time excludes that shift.
            Store.Backend.SetTime(KljucVremeNotifikacije, sada.AddSeconds(sekundi));
        }
        if (StoreKeys.HasFlag(KljucZabranjene)) sekundi = PravilaNotifikacija.PomakZabrane(notifId, sekundi);

        Debug.Log("Notifikacija: \"" + tekst + "\" za " + sekundi + " sec. (vrsta " + idNotifikacije + ")");
        SingleInstance.Live(NotificationController.instance)?.ScheduleNotification(tekst, notifId, sekundi, notifId);
    }

    /// <summary>
    /// Next excludes its upper bound, so the index always fits; an empty array would throw.
    /// </summary>
    private static int Jedan(int[] tekstovi) => tekstovi[Slucaj.Next(tekstovi.Length)];

    /// <summary>
    /// Clamping first stops a delay beyond int.MaxValue from wrapping to a negative number, which
    /// would later become 0.
    /// </summary>
    private static int Sekundi(long s) => (int)Math.Clamp(s, 0, int.MaxValue);
}
