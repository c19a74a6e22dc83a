namespace ZembraNufo.Game.economy.needs;

/// <summary>Which need calls the player back first.</summary>
public enum PotrebaZaNotifikaciju { Umoran, Smoren, Gladan, Kupatilo }

/// <summary>
/// The rules of the need notification: which need runs out first, the quiet hours (nothing between
/// 22:00 and 09:00), and the hour's grace once a planned notification has come due.
/// </summary>
public static class PravilaNotifikacija
{
    public const int TekstSpava = 9, TekstUmoran = 10, TekstKupatilo = 11, TekstDesetDana = 13;
    public static readonly int[] TekstoviGladan = { 1, 8 };
    public static readonly int[] TekstoviSmoren = { 2, 3, 4, 6, 7 };
    public static readonly int[] TekstoviSedamDana = { 5, 7 };

    public const int VrstaPotreba = 100, VrstaSedamDana = 101, VrstaDesetDana = 102;
    public const int SedamDana = 604800, DesetDana = 864000;
    public const int Sat = 3600;

    /// <summary>The need whose meter empties first, given the seconds each has left; ties go to
    /// sleep, then food, then the bathroom, then fun.</summary>
    public static (PotrebaZaNotifikaciju Potreba, long Sekundi) PrvaPotreba(long zabava, long hrana, long kupatilo, long san)
    {
        if (san <= zabava && san <= hrana && san <= kupatilo) return (PotrebaZaNotifikaciju.Umoran, san);
        if (zabava < hrana && zabava < kupatilo) return (PotrebaZaNotifikaciju.Smoren, zabava);
        if (hrana <= zabava && hrana <= kupatilo) return (PotrebaZaNotifikaciju.Gladan, hrana);
        return (PotrebaZaNotifikaciju.Kupatilo, kupatilo);
    }

    /// <summary>A need notification that would come at night is moved to 09:00 (today before 09:00,
    /// else tomorrow). The hour it would come is judged by whole hours of the delay.</summary>
    public static long TihiSati(long sekundi, DateTime sada)
    {
        long sat = sada.Hour + sekundi / Sat;
        if (sat is >= 9 and <= 21) return sekundi;
        long danas = 3600L * sada.Hour + 60L * sada.Minute + sada.Second;
        return sada.Hour <= 8 ? 32400 - danas : 118800 - danas;
    }

    /// <summary>Once a planned need notification has come due, the next ones wait an hour more: the
    /// sleep ones always, the others when they would come within the hour; the reminders never.</summary>
    public static long PomakZabrane(int tekst, long sekundi) => tekst switch
    {
        9 or 10 => sekundi + Sat,
        1 or 2 or 3 or 4 or 6 or 7 or 8 or 11 => sekundi < Sat ? sekundi + Sat : sekundi,
        _ => sekundi,
    };
}
