using System.Globalization;
using ZembraNufo.Engine;

namespace ZembraNufo.Game.services;

/// <summary>
/// Turns advert revenue reported in any currency into US dollar millionths, the unit of the
/// revenue totals. The rates are US dollars per unit of each currency; a currency the table does
/// not know is not counted at all (never as if it were dollars). The remote configuration may
/// bring newer rates, which then stand before the built-in ones for the rest of the run.
/// </summary>
public static class CurrencyRates
{
    public const long MicrosPerUnit = 1_000_000;

    /// <summary>Reference rates, US dollars per unit. Advert networks report in the account's
    /// currency, usually one of these.</summary>
    private static readonly IReadOnlyDictionary<string, decimal> usdPerUnit = new Dictionary<string, decimal>(StringComparer.Ordinal)
    {
        ["USD"] = 1m, ["EUR"] = 1.08m, ["GBP"] = 1.27m, ["CHF"] = 1.12m, ["JPY"] = 0.0067m, ["CNY"] = 0.14m,
        ["KRW"] = 0.00074m, ["INR"] = 0.012m, ["BRL"] = 0.18m, ["RUB"] = 0.011m, ["TRY"] = 0.029m,
        ["RSD"] = 0.0092m, ["PLN"] = 0.25m, ["CZK"] = 0.043m, ["HUF"] = 0.0027m, ["SEK"] = 0.095m,
        ["NOK"] = 0.093m, ["DKK"] = 0.145m, ["CAD"] = 0.73m, ["AUD"] = 0.66m, ["NZD"] = 0.6m,
        ["MXN"] = 0.055m, ["ARS"] = 0.001m, ["IDR"] = 0.000063m, ["THB"] = 0.028m, ["VND"] = 0.00004m,
        ["MYR"] = 0.22m, ["PHP"] = 0.018m, ["SGD"] = 0.74m, ["HKD"] = 0.128m, ["TWD"] = 0.031m,
        ["ZAR"] = 0.054m, ["AED"] = 0.272m, ["SAR"] = 0.267m, ["EGP"] = 0.02m, ["ILS"] = 0.27m,
        ["UAH"] = 0.024m,
    };

    private static volatile IReadOnlyDictionary<string, decimal> remote = new Dictionary<string, decimal>();

    /// <summary>Rates from the remote configuration: each stands before the built-in one of its currency.</summary>
    public static void Use(IReadOnlyDictionary<string, decimal> rates)
    {
        remote = new Dictionary<string, decimal>(rates, StringComparer.Ordinal);
        if (rates.Count > 0) Debug.Log("Currency rates from the remote configuration: " + string.Join(", ", rates.Keys.Order(StringComparer.Ordinal)));
    }

    /// <summary>The amount in US dollar millionths, or false for an unknown currency or an amount
    /// that is negative or too large to count.</summary>
    public static bool TryToUsdMicros(long micros, string? currency, out long usdMicros)
    {
        usdMicros = 0;
        if (micros < 0 || currency is null) return false;
        var code = currency.Trim().ToUpperInvariant();
        if (!remote.TryGetValue(code, out var rate) && !usdPerUnit.TryGetValue(code, out rate)) return false;
        try
        {
            usdMicros = (long)Math.Round(micros * rate, MidpointRounding.AwayFromZero);
            return true;
        }
        catch (OverflowException)
        {
            return false;
        }
    }

    /// <summary>Millionths as decimal dollar text ("0.0015").</summary>
    public static string DollarText(long micros) => Dollars(micros).ToString(CultureInfo.InvariantCulture);

    public static decimal Dollars(long micros) => micros / (decimal)MicrosPerUnit;

    [OnProcessStart]
    internal static void ResetStatics() => remote = new Dictionary<string, decimal>();

    /// <summary>Dollars to millionths, rounded; out-of-range and non-finite amounts give none.</summary>
    public static bool TryMicros(double dollars, out long micros)
    {
        micros = 0;
        if (!double.IsFinite(dollars) || Math.Abs(dollars) > long.MaxValue / (double)MicrosPerUnit) return false;
        micros = (long)Math.Round(dollars * MicrosPerUnit, MidpointRounding.AwayFromZero);
        return true;
    }
}
