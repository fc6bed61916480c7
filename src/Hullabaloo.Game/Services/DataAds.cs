namespace Hullabaloo.Game.Services;

/// <summary>The settings of the ad service.</summary>
public static class DataAds
{
    /// <summary>Seconds from one look at whether an ad is loaded to the next.</summary>
    public const float _checkAdsLoadTime = 31;

    /// <summary>The ad unit that rewarded ads are requested for. The host sets it.</summary>
    public static string _rewardAdsId = "rewarded";
}
