using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using ZembraNufo.Game.frame.flow;
using static ZembraNufo.Game.frame.flow.KucaIzgled;
using K = ZembraNufo.Game.frame.flow.KontrolaProtokaKrozEkrane;

namespace ZembraNufo.Game.panels.Frizideri;

/// <summary>Panels 6-11 and 17, the six food fridges and the potions fridge: until their own
/// screens come, frames with the fridges' tabs along the bottom and a way to the coin shop.</summary>
public static class FrizideriPanel
{
    private static readonly string[] Imena = { "6FrizDrinks", "7FrizFastFood", "8FrizFruits", "9FrizMeals", "10FrizSweets", "11FrizVeggies" };

    /// <summary>Panel <paramref name="panel"/>'s builder (6-11 or <see cref="K.PanelPotions"/>).</summary>
    public static Func<GradnjaKuce, GameObject> Panel(int panel) => kuca =>
    {
        bool napici = panel == K.PanelPotions;
        var tabovi = Enumerable.Range(0, 7)
            .Select(f => new RedPanela("Frizider" + f + "Tab", 67 + f, () => K.Nadji()?.UpaliFrizider(f), IkonaViljuska)).ToArray();
        return OkvirPanela.Napravi(kuca, napici ? "17FrizPotions" : Imena[panel - K.PanelPrviFrizider], napici ? 73 : 67 + panel - K.PanelPrviFrizider,
            napici ? Palette.Lavender : Palette.SkyPale, OkvirPanela.Prethodna,
            new[] { new RedPanela("GetCoinsDugme", 83, GradnjaKuce.Poruka(nameof(K.UpaliShopZaCoins)), IkonaNovcic) }, tabovi);
    };
}
