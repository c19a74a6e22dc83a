namespace ZembraNufo.Game.economy.levels;

/// <summary>The kinds of things a level unlocks; each shows one element of an icon array.</summary>
public enum Ikonica
{
    Kape = 0, Naocare = 1, Oci = 2, Skin = 3, Outfit = 4, Tepih = 5, Pod = 6, Pozadina = 7,
    Kupatilo = 8, Kuhinja = 9, Frizider = 10, Spavaca = 11, Hrana = 12, Lampa = 13,
}

/// <summary>What one level brings: its two unlock texts and icons, and the coins paid on reaching it.</summary>
public sealed class LevelItem
{
    public string imeItema = "";
    /// <summary>Must equal the record's level number, else the level's set-up is skipped.</summary>
    public int level;
    /// <summary>Text indices of the item-name texts (<c>xmlParser.VratiMiTekst</c>).</summary>
    public int rbTekst1, rbTekst2;
    /// <summary>Coins paid on reaching this level.</summary>
    public int brNovcica;
    public Ikonica icon1, icon2;

    /// <summary>The level texts start here: the text of kind k is node 57 + k.</summary>
    public const int PrviTekst = 57;

    /// <summary>The icon element that shows a kind: lamps are element 12 and food 13 (the two last
    /// kinds are swapped); -1 for a value that is no kind, which leaves the slot as it was.</summary>
    public static int Element(Ikonica kind) => (int)kind switch
    {
        >= 0 and <= 11 => (int)kind,
        12 => 13,
        13 => 12,
        _ => -1,
    };

    /// <summary>
    /// The game's 68 level records. Every level opens something in a shop: the living-room and
    /// wardrobe things come first and often, the other rooms' furniture later; the coins grow by 25
    /// every five levels, from 50 at levels 1..5 to 375 at levels 66..68.
    /// </summary>
    public static LevelItem[] Tabela()
    {
        Ikonica[] red =
        {
            Ikonica.Kape, Ikonica.Pozadina, Ikonica.Oci, Ikonica.Hrana, Ikonica.Naocare, Ikonica.Tepih, Ikonica.Outfit,
            Ikonica.Kuhinja, Ikonica.Skin, Ikonica.Pod, Ikonica.Frizider, Ikonica.Kupatilo, Ikonica.Spavaca, Ikonica.Lampa,
        };
        var niz = new LevelItem[LevelKontroler.BrojZapisa];
        for (int i = 0; i < niz.Length; i++)
        {
            int l = i + 1;
            var a = red[(2 * i) % red.Length];
            var b = red[(2 * i + 1) % red.Length];
            niz[i] = new LevelItem
            {
                imeItema = "Level " + l + ": " + a + ", " + b,
                level = l,
                rbTekst1 = PrviTekst + (int)a,
                rbTekst2 = PrviTekst + (int)b,
                brNovcica = 50 + 25 * (i / 5),
                icon1 = a,
                icon2 = b,
            };
        }
        return niz;
    }
}
