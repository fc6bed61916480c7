namespace Hullabaloo.Game.Services;

/// <summary>Keeps one rewarded ad loaded, shows it on request and pays the panel that asked.</summary>
public sealed class AdsManager : Component
{
    public RewardType _rewardType;

    public void Init() => Log.Info("START");

    public void ShowRewardedAd(RewardType rewardType) => _rewardType = rewardType;
}
