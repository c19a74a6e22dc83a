using System.Numerics;
using ZembraNufo.Engine;

namespace ZembraNufo.Game.economy.coins;

/// <summary>
/// A coin badge: one of four background sizes fits the number of digits, and the number moves to
/// the middle of it. The three badges differ only in where the number sits and whether they follow
/// the balance each frame.
/// </summary>
public abstract class CoinsBedz : Behaviour
{
    /// <summary>The number on the badge; only its local x is set here.</summary>
    public TextRenderer? brojCoinaTxt;
    public GameObject? grafika1, grafika2, grafika3, grafika4;
    /// <summary>The count the badge was last sized for.</summary>
    public int trenutnibrojCoina;

    /// <summary>The number's x for 0..9, 10..99, 100..999, 1000..9999 and any other count.</summary>
    public abstract IReadOnlyList<float> Pomaci { get; }

    protected override void OnEnable()
    {
        trenutnibrojCoina = Store.GetInt(CoinsKontroler.Kljuc, CoinsKontroler.BezKljuca);
        PodesiVelicinuDugmeta(trenutnibrojCoina);
    }

    /// <summary>Which size a count takes: 0 for 0..99, 1 for 100..999, 2 for 1000..9999, 3 for any
    /// other count (negative counts included). The number's x has a row more, for 0..9.</summary>
    public static (int Grafika, int Red) Velicina(int broj) => broj switch
    {
        >= 0 and <= 9 => (0, 0),
        >= 10 and <= 99 => (0, 1),
        >= 100 and <= 999 => (1, 2),
        >= 1000 and <= 9999 => (2, 3),
        _ => (3, 4),
    };

    public void PodesiVelicinuDugmeta(int duzina)
    {
        var (g, red) = Velicina(duzina);
        GameObject?[] grafike = { grafika1, grafika2, grafika3, grafika4 };
        foreach (var x in grafike) x?.SetActive(false);
        grafike[g]?.SetActive(true);
        if (brojCoinaTxt is not null) brojCoinaTxt.Transform.LocalPosition = new Vector3(Pomaci[red], 0, 0);
    }

    /// <summary>Re-sizes for the balance when it has changed. Only while a wallet lives: in a scene
    /// without one the balance field is whatever the house left in it, and the badge keeps the
    /// size its scene gave it.</summary>
    protected void PratiStanje()
    {
        if (CoinsKontroler.Aktivan is null) return;
        int stanje = CoinsKontroler.brojKoina;
        if (stanje == trenutnibrojCoina) return;
        trenutnibrojCoina = stanje;
        PodesiVelicinuDugmeta(stanje);
    }
}

/// <summary>The room HUD's coin badge.</summary>
public class CoinsHolderDugme : CoinsBedz
{
    private static readonly float[] pomaci = { 0.057f, 0.057f, 0.086f, 0.14f, 0.235f };
    public override IReadOnlyList<float> Pomaci => pomaci;
    protected override void Update() => PratiStanje();
}

/// <summary>The coin badge of the wider layouts.</summary>
public class CoinsHolderDugme2 : CoinsBedz
{
    private static readonly float[] pomaci = { 0.117f, 0.182f, 0.281f, 0.418f, 0.588f };
    public override IReadOnlyList<float> Pomaci => pomaci;
    protected override void Update() => PratiStanje();
}

/// <summary>A coin badge sized only when it is shown.</summary>
public class CoinsHolderDugme3 : CoinsBedz
{
    private static readonly float[] pomaci = { 0.192f, 0.192f, 0.281f, 0.418f, 0.588f };
    public override IReadOnlyList<float> Pomaci => pomaci;
}
