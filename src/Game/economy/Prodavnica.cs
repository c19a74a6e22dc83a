using System.Globalization;
using ZembraNufo.Engine;
using ZembraNufo.Game.economy.levels;
using ZembraNufo.Game.frame.flow;
using K = ZembraNufo.Game.frame.flow.KontrolaProtokaKrozEkrane;

namespace ZembraNufo.Game.economy;

/// <summary>
/// One category of a shop that sells by level (a decor shop's walls, the wardrobe's caps): its
/// button, its selection key, its bought-key prefix (P + index: bought; P + "New" + index: looked at
/// since it was unlocked), where the new-item search starts, and its unlock levels and prices.
/// </summary>
public record KategorijaProdavnice(string Dugme, string Kljuc, string Prefiks, int Pocetak, int[] Leveli, int[] Cene, string PorukaPretrage)
{
    public int Broj => Leveli.Length;

    /// <summary>The first index the arrows reach (a category with "none" starts at -1).</summary>
    public virtual int Prvi => 0;

    /// <summary>A stored or searched index brought into the category's range (anything else is the first).</summary>
    public int UOpsegu(int i) => i >= Prvi && i < Broj ? i : Prvi;

    /// <summary>The item after <paramref name="i"/>; after the last comes the first.</summary>
    public int Sledeci(int i) => i >= Broj - 1 ? Prvi : i + 1;

    /// <summary>The item before <paramref name="i"/>; before the first comes the last.</summary>
    public int Prethodni(int i) => i <= Prvi ? Broj - 1 : i - 1;

    public string Kupljen(int i) => Prefiks + i.ToString(CultureInfo.InvariantCulture);
    public string Vidjen(int i) => Prefiks + "New" + i.ToString(CultureInfo.InvariantCulture);

    public bool JeKupljen(int i) => Store.HasKey(Kupljen(i));
    public bool Otkljucan(int i) => LevelKontroler.level >= Leveli[i];

    /// <summary>Unlocked by the level and not looked at yet.</summary>
    public bool JeNov(int i) => Otkljucan(i) && !Store.HasKey(Vidjen(i));

    /// <summary>The first new item from the search's start, or -1 (the search logs that none is left,
    /// with the index it found last).</summary>
    public int PrviNov(int poslednji)
    {
        for (int j = Pocetak; j < Broj; j++)
            if (JeNov(j)) return j;
        Debug.Log(PorukaPretrage + poslednji.ToString(CultureInfo.InvariantCulture));
        return -1;
    }

    /// <summary>How many new items the category's badge counts.</summary>
    public int BrojNovih()
    {
        int n = 0;
        for (int j = Pocetak; j < Broj; j++)
            if (JeNov(j)) n++;
        return n;
    }
}

/// <summary>
/// What the level shops share: an item's state, the locked-until offer, buying through the wallet
/// and the not-enough-coins dialog.
/// </summary>
public static class Prodavnica
{
    /// <summary>The marker of the bought and seen keys.</summary>
    public const string Kupljeno = "aaa";

    /// <summary>Item states: which of a shop's four state objects shows.</summary>
    public const int Izabrano = 0, Tvoje = 1, NaProdaju = 2, Zakljucano = 3;

    /// <summary>
    /// The state of item <paramref name="i"/> of <paramref name="kat"/> beside the chosen item
    /// <paramref name="izabran"/>: chosen; owned (bought, or one of <paramref name="uvekTvoj"/>);
    /// for sale (unlocked, not bought); locked. An unlocked item above level 1 shown for the first
    /// time is looked at now (its seen key written), and <paramref name="novo"/> says it is for sale
    /// (the "new" sticker). An owned one is looked at too (bought early, or from a loaded save, it may
    /// never have been): else the new-item search would bring every arrow back to it.
    /// </summary>
    public static int Stanje(KategorijaProdavnice kat, int i, int izabran, bool uvekTvoj, out bool novo)
    {
        int stanje = i == izabran ? Izabrano
            : !kat.Otkljucan(i) && !kat.JeKupljen(i) ? Zakljucano
            : kat.JeKupljen(i) || uvekTvoj ? Tvoje
            : NaProdaju;
        novo = false;
        if (kat.Leveli[i] >= 2 && kat.JeNov(i))
        {
            Store.SetString(kat.Vidjen(i), Kupljeno);
            novo = stanje == NaProdaju;
        }
        return stanje;
    }

    /// <summary>Offers locked item <paramref name="i"/> through the locked-until dialog: the screen
    /// flow's offer fields, then the dialog.</summary>
    public static void PonudiZakljucano(KategorijaProdavnice kat, int i)
    {
        K.kojiLevel = kat.Leveli[i];
        K.cena = kat.Cene[i];
        K.stajeselektovano = kat.Prefiks;
        K.stajeselektovano1 = kat.Prefiks + "New";
        K.kojipatern = i;
        K.Posalji(nameof(K.UpaliLockedUntilLevelDijalog));
    }

    /// <summary>Buys item <paramref name="i"/>: the wallet takes its price, <paramref name="izaberi"/>
    /// chooses it, and its bought key is written last, all in one store step with the new balance.
    /// A balance too short opens the not-enough-coins dialog and changes nothing.</summary>
    public static bool Kupi(KategorijaProdavnice kat, int i, Action izaberi)
    {
        if (Novcanik.Kupi(kat.Cene[i], () =>
            {
                izaberi();
                Store.SetString(kat.Kupljen(i), Kupljeno);
            }))
            return true;
        PrikaziNemaPare();
        return false;
    }

    public static void PrikaziNemaPare()
    {
        Debug.Log("nema novcice");
        K.Posalji(nameof(K.UpaliNotEnoughCoinsDijalog));
    }
}
