using ZembraNufo.Game.economy;

namespace ZembraNufo.Game.rooms.DressUp;

/// <summary>One of the wardrobe's five categories: a level shop's category (button, style key,
/// bought-key prefix, search start, levels, prices) with its default, the item-name texts and whether
/// it has "none" (index -1) before its first item.</summary>
public sealed record KategorijaOdece(
    string Dugme, string Kljuc, int Podrazumevano, string Prefiks, int Pocetak, int[] Leveli, int[] Cene, int[] Imena,
    bool ImaNista, string PorukaPretrage) : KategorijaProdavnice(Dugme, Kljuc, Prefiks, Pocetak, Leveli, Cene, PorukaPretrage)
{
    /// <summary>The first index the arrows reach: -1 ("none") where the category has it, else 0.</summary>
    public override int Prvi => ImaNista ? -1 : 0;
}

/// <summary>The wardrobe's catalogue: caps, eyes, glasses, outfits and skins, in category order.</summary>
public static class DressUpKatalog
{
    public const int Kape = 0, Oci = 1, Naocare = 2, Odela = 3, Skin = 4;
    /// <summary>The item-names text of "none".</summary>
    public const int TekstNista = 56;

    public static readonly int[] KapeLeveli = { 1, 6, 15, 25, 35, 42, 47, 54, 7, 66 };
    public static readonly int[] ceneKape = { 100, 250, 400, 450, 600, 800, 800, 1000, 800, 1500 };
    public static readonly int[] OciLeveli = { 1, 1, 1, 9, 18, 22, 31, 41, 48, 55, 62 };
    public static readonly int[] ceneOci = { 1, 50, 80, 120, 250, 300, 400, 500, 1000, 1500, 1700 };
    public static readonly int[] NaocareLeveli = { 1, 1, 8, 21, 29, 39, 46, 52, 59, 65 };
    public static readonly int[] ceneNaocare = { 50, 200, 600, 400, 500, 700, 1000, 1000, 1200, 1500 };
    public static readonly int[] OdelaLeveli = { 2, 9, 17, 23, 30, 38, 43, 51, 56, 63, 67 };
    public static readonly int[] ceneOdela = { 200, 300, 500, 600, 800, 600, 1000, 800, 1200, 1000, 2000 };
    public static readonly int[] SkinLeveli = { 1, 1, 1, 12, 20, 26, 33, 40, 45, 49, 53, 57, 62, 68 };
    public static readonly int[] ceneSkinova = { 1, 100, 200, 300, 300, 400, 500, 500, 600, 700, 1000, 800, 2000, 2500 };

    public static readonly int[] brojkeZaKape = Od(46, 10);
    public static readonly int[] brojkeZaOci = Od(25, 11);
    public static readonly int[] brojkeZaNaocare = Od(36, 10);
    public static readonly int[] brojkeZaOdela = Od(14, 11);
    public static readonly int[] brojkeZaSkin = Od(0, 14);

    public static readonly KategorijaOdece[] Kategorije =
    {
        new("KapeDuggme", "kojeKape", -1, "KapeNove", 1, KapeLeveli, ceneKape, brojkeZaKape, true, "********* Nova Kapa je *********** "),
        new("OciDuggme", "kojeOko", 0, "OciNove", 3, OciLeveli, ceneOci, brojkeZaOci, false, "********* Nove OCI *********** "),
        new("NaocareDuggme", "KojeNaocare", -1, "NaocareNove", 2, NaocareLeveli, ceneNaocare, brojkeZaNaocare, true, "********* Nove Naocare *********** "),
        new("OdelaDuggme", "kojeOdelo", -1, "OdelaNovi", 0, OdelaLeveli, ceneOdela, brojkeZaOdela, true, "********* Novo Odelo *********** "),
        new("SkinDuggme", "kojiSkin", 0, "SkinNovi", 3, SkinLeveli, ceneSkinova, brojkeZaSkin, false, "********* Nove Skin *********** "),
    };

    private static int[] Od(int prvi, int broj) => Enumerable.Range(prvi, broj).ToArray();
}
