using System.Globalization;
using ZembraNufo.Engine;
using ZembraNufo.Game.frame;

namespace ZembraNufo.Game.services;

/// <summary>
/// The ten local save slots: each slot its own file (".../playerInfo" + n + ".dat", the files the
/// hub counts at start), the row texts kept in the store per slot, and the count of filled slots.
/// </summary>
public static class SlotoviSnimaka
{
    public const int BrojSlotova = 10;
    public const string KljucBrojSlotova = "brojSacuvanihProgresa";
    public const string KljucUredjaj = "imeUredjaja", KljucVreme = "VremeCuvanja", KljucLevel = "TrenutniLevelZaLoadSave",
        KljucKoini = "brojKoinaZaLoadSave";
    public const string SaveEkran = "22SaveGameEkran";

    public static readonly string[] meseci =
    {
        "January", "February", "March", "April", "May", "June", "July", "August", "September", "October", "November", "December",
    };

    public static bool JeSlot(int slot) => slot is >= 1 and <= BrojSlotova;

    public static string Putanja(int slot) => Komunikacija.PutanjaSnimka(slot);

    public static bool Postoji(int slot) => JeSlot(slot) && File.Exists(Putanja(slot));

    /// <summary>The number of filled slots the screens show (0 to 10).</summary>
    public static int Popunjeno => Math.Clamp(Store.GetInt(KljucBrojSlotova, 0), 0, BrojSlotova);

    /// <summary>The day's suffix: "st" for 1, 21 and 31, "nd" for 2 and 22, "rd" for 3 and 23, else
    /// "th" (so 11, 12 and 13 read "th").</summary>
    public static string Nastavak(int dan) => (dan % 100) is >= 11 and <= 13 ? "th" : (dan % 10) switch
    {
        1 => "st",
        2 => "nd",
        3 => "rd",
        _ => "th",
    };

    /// <summary>A save time as the rows show it: "March 11th, 2026 @ 14:05:09".</summary>
    public static string VremeCuvanja(DateTime t) =>
        meseci[t.Month - 1] + " " + t.Day + Nastavak(t.Day) + ", " + t.Year + " @ " + t.ToString("T", CultureInfo.CurrentCulture);

    /// <summary>Stores the four row texts of a slot (a null time leaves the stored one).</summary>
    public static void ZapamtiRed(string n, int level, int koini, string uredjaj, string? vreme)
    {
        Store.SetString(KljucLevel + n, level.ToString(CultureInfo.InvariantCulture));
        Store.SetString(KljucKoini + n, koini.ToString(CultureInfo.InvariantCulture));
        Store.SetString(KljucUredjaj + n, uredjaj);
        if (vreme is not null) Store.SetString(KljucVreme + n, vreme);
    }

    /// <summary>The four row texts of a slot: device, time, level, coins (empty when never saved).</summary>
    public static (string Uredjaj, string Vreme, string Level, string Koini) Red(int slot)
    {
        string n = slot.ToString(CultureInfo.InvariantCulture);
        return (Store.GetString(KljucUredjaj + n), Store.GetString(KljucVreme + n), Store.GetString(KljucLevel + n), Store.GetString(KljucKoini + n));
    }
}
