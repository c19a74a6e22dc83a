using ZembraNufo.Engine;
using ZembraNufo.Game.services;

namespace ZembraNufo.Game.economy;

/// <summary>
/// The pantry: the player's stock of bought food, seven count arrays in the store, one per kind
/// (drinks, fast food, fruits, meals, sweets, vegetables, potions). The fridges add to it, the
/// kitchen's plates and the bedroom's potions take from it. Every reader and writer goes through
/// here, so a count is never below 0 and an array of the wrong length reads padded (or cut) to its
/// kind's length.
/// </summary>
public static class Namirnice
{
    public const int Drinks = 0, FastFood = 1, Fruits = 2, Meals = 3, Sweets = 4, Veggies = 5, Potions = 6, BrojVrsta = 7;

    /// <summary>Each kind's store key.</summary>
    public static readonly string[] Kljucevi =
    {
        "kolicinaNamirnicaDrinks", "kolicinaNamirnicaFastFood", "kolicinaNamirnicaFruits", "kolicinaNamirnicaMeals",
        "kolicinaNamirnicaSweets", "kolicinaNamirnicaVeggies", "kolicinaNamirnicaPotions",
    };

    /// <summary>The prefix of each kind's food object names ("HranaFast3").</summary>
    public static readonly string[] Prefiksi =
        { "HranaDrinks", "HranaFast", "HranaFruits", "HranaMeals", "HranaSweet", "HranaVeggies", "HranaPotions" };

    public static int Duzina(int vrsta) => vrsta == Potions ? 4 : 8;

    /// <summary>A food's id: its kind's base (100 per kind) plus its index.</summary>
    public static int Id(int vrsta, int indeks) => vrsta * 100 + indeks;

    public static string Ime(int vrsta, int indeks) => Prefiksi[vrsta] + indeks;

    /// <summary>One kind's stock, exactly its length, no count below 0 (absent: zeros).</summary>
    public static int[] Procitaj(int vrsta) => StoreKeys.GetCountArray(Kljucevi[vrsta], Duzina(vrsta));

    /// <summary>Writes one kind's stock (padded or cut to its length, negatives as 0), unless a loaded
    /// save is being applied right now.</summary>
    public static void Zapisi(int vrsta, int[] kolicine, bool odmah = false)
    {
        if (!GPlaySkripta.mozeDisable) return;
        var v = new int[Duzina(vrsta)];
        for (int i = 0; i < v.Length && i < kolicine.Length; i++) v[i] = Math.Max(0, kolicine[i]);
        StoreKeys.SetIntArray(Kljucevi[vrsta], v);
        if (odmah) Store.Save();
    }

    /// <summary>Adds <paramref name="delta"/> to one item in the store at once (never below 0) and
    /// returns its new count.</summary>
    public static int Dodaj(int vrsta, int indeks, int delta)
    {
        var v = Procitaj(vrsta);
        if (indeks < 0 || indeks >= v.Length) return 0;
        v[indeks] = Math.Max(0, v[indeks] + delta);
        Zapisi(vrsta, v, odmah: true);
        return v[indeks];
    }

    /// <summary>The kind and index of a food object's name, as the plates read it: the first of the
    /// kinds' words the name contains, and the number after its prefix. False for any other name.</summary>
    public static bool Razlozi(string ime, out int vrsta, out int indeks)
    {
        (string Rec, int Vrsta)[] reci = { ("Drinks", Drinks), ("Fast", FastFood), ("Meals", Meals), ("Fruits", Fruits), ("Sweet", Sweets), ("Veggies", Veggies), ("Potions", Potions) };
        vrsta = indeks = -1;
        foreach (var (rec, v) in reci)
        {
            if (!ime.Contains(rec, StringComparison.Ordinal)) continue;
            string prefiks = Prefiksi[v];
            int poc = ime.IndexOf(prefiks, StringComparison.Ordinal);
            if (poc < 0) return false;
            var broj = ime.AsSpan(poc + prefiks.Length);
            int kraj = 0;
            while (kraj < broj.Length && char.IsAsciiDigit(broj[kraj])) kraj++;
            if (kraj == 0 || !int.TryParse(broj[..kraj], out int i) || i >= Duzina(v)) return false;
            vrsta = v;
            indeks = i;
            return true;
        }
        return false;
    }

    private static readonly int[] Obicne = { 10, 15, 25, 35 }, Obroci = { 35, 40, 50, 60 };

    /// <summary>What a food gives the food meter (0 for a potion or an unknown name).</summary>
    public static int Vrednost(string ime)
    {
        if (!Razlozi(ime, out int vrsta, out int indeks) || vrsta == Potions || ime != Ime(vrsta, indeks)) return 0;
        int par = indeks / 2;
        return (vrsta == Meals ? Obroci : Obicne)[par];
    }
}
