using ZembraNufo.Game.frame;
using ZembraNufo.Game.frame.flow;
using ZembraNufo.Engine;
using ZembraNufo.Game.economy.levels;
using ZembraNufo.Game.services;

namespace ZembraNufo.Game.dialogs;

/// <summary>
/// Dialog 5: watch a video for coins, opened by the living room's chest until the player ticks it
/// away. It shows the reward the level gives; its watch button starts the rewarded video through
/// the hub (the reward dialog pays when the advert reports a finished video) and, with the
/// don't-remind-me mark on (the default), stores "prviputdijalogzavideo" so the chest plays the
/// video at once from then on.
/// </summary>
public class WatchVideoForCoins : OkvirDijaloga
{
    public const string KljucBezDijaloga = "prviputdijalogzavideo";

    /// <summary>The don't-remind-me mark.</summary>
    public bool oznaceno = true;
    public TextRenderer? iznosText;
    public GameObject? kvacica;

    public WatchVideoForCoins() => ZaustavljaVreme = true;

    protected override void Prikazan()
    {
        base.Prikazan();
        Komunikacija.dobitakVideo = LevelKontroler.NagradaZaVideo(LevelKontroler.level);
        if (iznosText is not null) iznosText.Text = "+" + Komunikacija.dobitakVideo;
        oznaceno = !Store.HasKey(KljucBezDijaloga);
        kvacica?.SetActive(oznaceno);
    }

    protected override void Dugme(string ime)
    {
        switch (ime)
        {
            case "WatchDugme":
                SingleInstance.Live(Komunikacija.instance)?.PustiVideoReklame(GameAds.RewardedVideo, "kovceg");
                if (oznaceno) Store.SetString(KljucBezDijaloga, "sss");
                Zatvori();
                break;
            case "DontRemaindMeDugme":
                oznaceno = !oznaceno;
                kvacica?.SetActive(oznaceno);
                break;
            default:
                base.Dugme(ime);
                break;
        }
    }
}
