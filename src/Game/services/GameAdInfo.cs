namespace ZembraNufo.Game.services;

/// <summary>An advert placement: its unit id at the network, its kind, and the least seconds
/// between two interstitials of it.</summary>
public sealed class GameAdInfo
{
    public enum AdType
    {
        None = 0, Interstitial = 1, RegularBanner = 2, RewardedVideo = 3, AppOpenAd = 4,
        AdaptiveBanner = 5, YandexInterstitial = 6, YandexRewardedVideo = 7,
    }

    public GameAdInfo(string adUnitId, AdType adType, float time)
    {
        adUnitID = adUnitId;
        this.adType = adType;
        timeBetweenAds = time;
    }

    public readonly string adUnitID;
    public readonly AdType adType;
    public readonly float timeBetweenAds;

    public override string ToString() => adType + " " + adUnitID;
}

/// <summary>The game's placements. The unit ids are this game's settings at the advert network.</summary>
public static class GameAds
{
    public static readonly GameAdInfo InterstitialAd = new("zembranufo-android-interstitial", GameAdInfo.AdType.Interstitial, 59);
    public static readonly GameAdInfo RewardedVideo = new("zembranufo-android-rewarded", GameAdInfo.AdType.RewardedVideo, 60);
    public static readonly GameAdInfo InterstitialAd_IOS_Default = new("zembranufo-ios-interstitial", GameAdInfo.AdType.Interstitial, 59);
    public static readonly GameAdInfo InterstitialAd_IOS_OnMiniGames = new("zembranufo-ios-interstitial-minigames", GameAdInfo.AdType.Interstitial, 60);
    public static readonly GameAdInfo RewardedVideo_IOS = new("zembranufo-ios-rewarded", GameAdInfo.AdType.RewardedVideo, 61);
}
