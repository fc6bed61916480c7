using System.Collections.Concurrent;

namespace Hullabaloo.Game.Services;

/// <summary>Keeps one rewarded ad loaded, shows it on request and pays the panel that asked.</summary>
public sealed class AdsManager : Component
{
    private const float StartDelay = 0.1f;

    public required IAdNetwork network;
    public IRewardedAd? _rewardedAd;

    /// <summary>The purpose of the latest request.</summary>
    public RewardType _rewardType;

    /// <summary>What the network has reported from its threads. Nothing else here is touched off the main thread.</summary>
    private readonly ConcurrentQueue<Action> reports = new();

    // Held weakly: the scene that asked may be long gone by the time the ad ends, and must not be kept for it.
    private readonly WeakReference<Node?> askingScene = new(null);

    private static StageUIManager Home => StageUIManager.Instance;
    private static UIManager Hud => GameManager.Instance.uiManager;

    public void Init()
    {
        After(StartDelay, StartNetwork);
        AnalyticsEventManager.AnalyticsLog(AnalyticsTag.START);
    }

    public void LoadRewardedAd()
    {
        DropAd();
        network.LoadRewarded(DataAds._rewardAdsId, (ad, error) => reports.Enqueue(() => OnLoaded(ad, error)));
    }

    /// <summary>Returns at once. The payout, if there is one, comes later through <see cref="OnReward"/>.</summary>
    public void ShowRewardedAd(RewardType rewardType)
    {
        _rewardType = rewardType;
        askingScene.SetTarget(World.Current.Scenes.Root);
        if (_rewardedAd is not { CanShow: true } ad)
        {
            GlobalUI.Instance.dialogManager.OnActive(TextContent.ads_not_available);
            LoadRewardedAd();
            return;
        }

        var isPaid = false;
        ad.Show(OnMainThread(PayOnce));

        void PayOnce()
        {
            if (isPaid)
                return;
            isPaid = true;
            OnReward();
        }
    }

    public void OnReward()
    {
        // The panel that asked has gone, and its namesake in this scene is owed nothing.
        if (!askingScene.TryGetTarget(out var scene) || scene != World.Current.Scenes.Root)
            return;
        switch (_rewardType)
        {
            case RewardType.Purchase:
                Home.purchasedPopup.OnClaim(true);
                break;
            case RewardType.GemPack1 or RewardType.CoinPack1:
                var pack = _rewardType == RewardType.GemPack1 ? Home.shopManager.gemPack1 : Home.shopManager.coinPack1;
                Home.purchasedPopup.AddQueue(pack.itemPurchased[0], true, TextContent.reward, Location.Shop);
                break;
            case RewardType.Suggest:
                Home.suggestPopup.OnAdComplete();
                break;
            case RewardType.UnlockMap:
                Home.customMapPanel.OnUnlockComplete();
                break;
            case RewardType.MissonX2:
                Hud.gameCompletePanel.OnAdComplete();
                break;
            case RewardType.PlayAgain:
                Hud.playAgainPanel.OnAdComplete();
                break;
        }
        SoundEffects.Play(SfxIndex.Success);
    }

    protected override void OnCreate() => Run(KeepLoaded());

    protected override void OnFrame()
    {
        while (reports.TryDequeue(out var report))
            report();
    }

    protected override void OnDestroy() => DropAd();

    private Action OnMainThread(Action report) => () => reports.Enqueue(report);

    private void StartNetwork()
    {
        ConsentManager.SetupConsentRequest();
        network.Initialize(adapters =>
        {
            if (adapters.Any(adapter => adapter.IsReady))
                reports.Enqueue(LoadRewardedAd);
        });
    }

    private IEnumerable<Wait> KeepLoaded()
    {
        while (true)
        {
            Log.Info("Checking ads load status...");
            yield return Wait.Seconds(DataAds._checkAdsLoadTime);
            if (_rewardedAd is null)
                LoadRewardedAd();
        }
    }

    private void OnLoaded(IRewardedAd? ad, string? error)
    {
        if (ad is null || error is not null)
        {
            Log.Error("Rewarded ad failed to load an ad with error : " + error);
            return;
        }
        // Two loads may have been under way.
        DropAd();
        _rewardedAd = ad;
        ad.Opened += OnMainThread(() => AnalyticsEventManager.AnalyticsLog(AnalyticsTag.SHOW_REWARD));
        ad.Closed += OnMainThread(LoadRewardedAd);
        ad.FailedToShow += OnMainThread(LoadRewardedAd);
    }

    private void DropAd()
    {
        _rewardedAd?.Destroy();
        _rewardedAd = null;
    }
}
