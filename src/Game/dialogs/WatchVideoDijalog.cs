using ZembraNufo.Game.frame;
using ZembraNufo.Engine;
using ZembraNufo.Game.economy.levels;
using ZembraNufo.Game.services;

namespace ZembraNufo.Game.dialogs;

/// <summary>
/// Dialog 5: watch a video for coins, opened by the living room's chest until the player ticks it
/// away. It shows the reward the level gives; its watch button starts the rewarded video through
/// the hub (the reward dialog pays when the advert reports a finished video) and, with the
/// don't-remind-me box ticked (the default), stores "prviputdijalogzavideo" so the chest plays the
/// video at once from then on. Game time stands while it is open.
/// </summary>
public class WatchVideoForCoins : OkvirDijaloga
{
    public const string KljucBezDijaloga = "prviputdijalogzavideo";

    /// <summary>The box is ticked.</summary>
    public bool remainMeEnabled = true;
    public TextRenderer? dobitakVideoTXT;
    public GameObject? dontRemaindMeCheckMark;

    public WatchVideoForCoins()
    {
        ZaustavljaVreme = true;
        Zatvara.Add("xDugmeWatchVideoForCoins");
    }

    protected override void Prikazan()
    {
        Komunikacija.dobitakVideo = LevelKontroler.NagradaZaVideo(LevelKontroler.level);
        if (dobitakVideoTXT is not null) dobitakVideoTXT.Text = "+" + Komunikacija.dobitakVideo;
        base.Prikazan();
        remainMeEnabled = !Store.HasKey(KljucBezDijaloga);
        dontRemaindMeCheckMark?.SetActive(remainMeEnabled);
    }

    public void ToggleRemaindMe()
    {
        remainMeEnabled = !remainMeEnabled;
        dontRemaindMeCheckMark?.SetActive(remainMeEnabled);
    }

    protected override void Dugme(string ime)
    {
        switch (ime)
        {
            case "WatchDugme":
                SingleInstance.Live(Komunikacija.instance)?.PustiVideoReklame(GameAds.RewardedVideo, "kovceg");
                if (remainMeEnabled) Store.SetString(KljucBezDijaloga, "sss");
                Zatvori();
                break;
            case "DontRemaindMeDugme":
                ToggleRemaindMe();
                break;
            default:
                base.Dugme(ime);
                break;
        }
    }
}
