using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using ZembraNufo.Game.frame.flow;
using static ZembraNufo.Game.frame.flow.KucaIzgled;
using K = ZembraNufo.Game.frame.flow.KontrolaProtokaKrozEkrane;

namespace ZembraNufo.Game.panels.Subscribe;

/// <summary>Panel 23, the newsletter form: until its own screen comes, a frame whose send button
/// hands over to the subscription dialog; back leads to the coin shop.</summary>
public static class SubscribePanel
{
    public static GameObject Napravi(GradnjaKuce kuca) => OkvirPanela.Napravi(kuca, "23SubscribeEkran", 103, Palette.Pink,
        GradnjaKuce.Poruka(nameof(K.UpaliShopZaCoins)), new[]
        {
            new RedPanela("PosaljiSubscribeDugme", 84, () => K.Nadji()?.UpaliSubscribeDijalog(), IkonaSrce),
        });
}
