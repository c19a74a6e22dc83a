using ZembraNufo.Game.frame;
using ZembraNufo.Game.economy.coins;

namespace ZembraNufo.Game.panels.MiniGames;

/// <summary>One game of the mini-games menu: its entry number (the button is "Igra" + number), the
/// key sent to the hub, its analytics event, the launch counter message, and the scene it loads.</summary>
public sealed record IgraMenija(int Broj, string Kljuc, string Dogadjaj, string? Brojac, string? Scena, int CvorNaslova);

/// <summary>A sibling app of the same maker, shown as entries 12 to 20.</summary>
public sealed record SestrinskaIgra(string Ime, string Paket, uint Boja);

/// <summary>What the menu launches, in its fixed order.</summary>
public static class IgreMenija
{
    public static readonly IgraMenija[] Igre =
    {
        new(1, "iksoks", "MiniIgrice:UlazIksOks", null, "11IksOks", 26),
        new(2, "smash", "MiniIgrice:UlazVindoSmash", null, "2smash", 27),
        new(3, "eggs", "MiniIgrice:UlazCollectEggs", null, "9Wolf", 28),
        new(4, "jump", "MiniIgrice:UlazJumpingNufo", nameof(AchCounter.PovecajJump), "6jump", 29),
        new(5, "mastermind", "MiniIgrice:UlazMasterMind", null, "3MasterMind", 188),
        new(6, "spikes", "MiniIgrice:UlazNufoVSSpikes", nameof(AchCounter.PovecajSpikes), "7spikes", 30),
        new(7, "flappy", "MiniIgrice:UlazFlapyNufo", nameof(AchCounter.PovecajFlappy), "4flappy", 31),
        new(9, "nufovspin", "MiniIgrice:UlazNufoVSPionokio", nameof(AchCounter.PovecajWatchOut), "8watchOut", 32),
        new(10, "fooddrop", "MiniIgrice:UlazFoodDrop", nameof(AchCounter.PovecajFood), "5foodDrop", 33),
        new(11, "pkm", "MiniIgrice:UlazPKM", null, null, 34),
    };

    /// <summary>The first entry of the sibling apps.</summary>
    public const int PrvaSestrinska = 12;

    /// <summary>The nine sibling apps, entries 12 to 20 in this order (their package ids are settings).</summary>
    public static SestrinskaIgra[] Sestrinske { get; set; } = PodrazumevaneSestrinske();

    /// <summary>The store's app-details address; the package id follows it.</summary>
    public static string AdresaProdavnice { get; set; } = "https://play.google.com/store/apps/details?id=";

    public static SestrinskaIgra[] PodrazumevaneSestrinske() => new SestrinskaIgra[]
    {
        new("Tuvik", Komunikacija.TuvikPaket, 0x5BA8E6),
        new("Belko", Komunikacija.BelkoPaket, 0xF2A03D),
        new("Rinza", Komunikacija.RinzaPaket, 0x8CC152),
        new("Wuffet", Komunikacija.WuffetPaket, 0xE96E8C),
        new("Pipko", "com.zembranufo.pipko", 0xA07CD8),
        new("Mumbo", "com.zembranufo.mumbo", 0x4FC1B0),
        new("Tapsi", "com.zembranufo.tapsi", 0xF5C342),
        new("Bubi", "com.zembranufo.bubi", 0xEF7D57),
        new("Lulu", "com.zembranufo.lulu", 0x6C8CD5),
    };

    public static IgraMenija? Nadji(int broj)
    {
        foreach (var i in Igre) if (i.Broj == broj) return i;
        return null;
    }
}
