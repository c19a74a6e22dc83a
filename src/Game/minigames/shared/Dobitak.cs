using ZembraNufo.Engine;
using ZembraNufo.Game.economy.coins;

namespace ZembraNufo.Game.minigames.shared;

/// <summary>
/// How a mini-game pays the player. Every mini-game pays through here, so the winnings land in the
/// stored balance whichever scene they are won in:
/// - in a scene without the wallet the stored "brojKoina" is the truth: it is read (0 when absent),
///   the winnings are added, it is written back, and the wallet's shared balance is set from it, so
///   nothing left over from the house is ever written over the stored number;
/// - in the house (a game in one of its rooms) the winnings go to the wallet's balance, which
///   counts them up and stores them itself.
/// </summary>
public static class Dobitak
{
    /// <summary>Pays <paramref name="broj"/> coins and returns the balance after it.</summary>
    public static int Isplati(int broj)
    {
        if (CoinsKontroler.Aktivan is { IsDestroyed: false })
        {
            CoinsKontroler.brojKoina += broj;
            return CoinsKontroler.brojKoina;
        }
        int novo = IznosKoina.Od((long)Store.GetInt(CoinsKontroler.Kljuc, 0) + broj);
        Store.SetInt(CoinsKontroler.Kljuc, novo);
        CoinsKontroler.brojKoina = novo;
        return novo;
    }

    /// <summary>The balance a mini-game scene shows: the stored one (0 when absent).</summary>
    public static int Stanje() => CoinsKontroler.Aktivan is { IsDestroyed: false }
        ? CoinsKontroler.brojKoina
        : Store.GetInt(CoinsKontroler.Kljuc, 0);

    /// <summary>What every mini-game scene does first: game time runs at its normal pace, whatever
    /// a dialog or a pause menu of the scene before left it at.</summary>
    public static void PocetakScene() => Time.TimeScale = 1;
}
