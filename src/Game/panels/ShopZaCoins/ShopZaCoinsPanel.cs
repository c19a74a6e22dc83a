using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using ZembraNufo.Game.frame.flow;
using static ZembraNufo.Game.frame.flow.KucaIzgled;
using K = ZembraNufo.Game.frame.flow.KontrolaProtokaKrozEkrane;

namespace ZembraNufo.Game.panels.ShopZaCoins;

/// <summary>Panel 12, the coin shop: until its own screen comes, a frame leading to the newsletter
/// and the mini-games; its way back returns to the fridge, the mini-game room or the room it came from.</summary>
public static class ShopZaCoinsPanel
{
    public static GameObject Napravi(GradnjaKuce kuca) => OkvirPanela.Napravi(kuca, "12ShopZaCoins", 98, Palette.Sunny, Nazad, new[]
    {
        new RedPanela("NewsletterShopDugme", 103, GradnjaKuce.Poruka(nameof(K.UpaliSubscribeEkran)), IkonaSrce),
        new RedPanela("MiniIgriceShopDugme", 104, GradnjaKuce.Poruka(nameof(K.UpaliMiniGames)), IkonaDzojstik),
    });

    private static void Nazad()
    {
        if (K.upaliPrethodniFrizider) K.Posalji(nameof(K.UpaliPrethodniFrizider));
        else if (K.upaljenaPKMSoba) K.Posalji(nameof(K.UpaliPKMSobu));
        else K.Posalji(nameof(K.UpaliPrethodnuSobu));
    }
}
