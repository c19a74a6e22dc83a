using ZembraNufo.Engine;

namespace ZembraNufo.Game.frame.flow;

/// <summary>
/// How the screen flow and the dialogs reach the coin wallet. The wallet sets these when it starts
/// (its balance field and its purchase gate); until then the stored balance "brojKoina" is the
/// truth, as in every scene without a wallet. The balance never goes below 0 here.
/// </summary>
public static class Novcanik
{
    public const string Kljuc = "brojKoina";

    /// <summary>Adds coins to the balance.</summary>
    public static Action<int> Dodaj = DodajUKljuc;

    /// <summary>The purchase gate: true (and the price taken) when the balance covers it.</summary>
    public static Func<int, bool> ProveriDaLiImaDovoljnoKoina = PlatiIzKljuca;

    /// <summary>The balance now.</summary>
    public static Func<int> Stanje = () => Store.GetInt(Kljuc, 0);

    /// <summary>A purchase: when the balance covers the price it is taken and the action gives the
    /// item (writes its keys), both in one store step, saved at once; false (nothing taken, nothing
    /// given) when it does not. A kill never keeps the charge without the item.</summary>
    public static Func<int, Action, bool> Kupi = KupiIzKljuca;

    [OnProcessStart]
    internal static void Resetuj()
    {
        Dodaj = DodajUKljuc;
        ProveriDaLiImaDovoljnoKoina = PlatiIzKljuca;
        Stanje = () => Store.GetInt(Kljuc, 0);
        Kupi = KupiIzKljuca;
    }

    private static bool KupiIzKljuca(int cena, Action daj)
    {
        bool placeno = false;
        Store.WriteTogether(() =>
        {
            if (!PlatiIzKljuca(cena)) return;
            daj();
            placeno = true;
        });
        if (placeno) Store.Save();
        return placeno;
    }

    private static void DodajUKljuc(int n)
    {
        long novo = (long)Store.GetInt(Kljuc, 0) + n;
        Store.SetInt(Kljuc, (int)Math.Clamp(novo, 0, int.MaxValue));
    }

    private static bool PlatiIzKljuca(int cena)
    {
        int imam = Store.GetInt(Kljuc, 0);
        if (cena < 0 || imam < cena) return false;
        Store.SetInt(Kljuc, imam - cena);
        return true;
    }
}
