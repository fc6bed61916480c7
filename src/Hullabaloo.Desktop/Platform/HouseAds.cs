using Hullabaloo.Engine;
using Hullabaloo.Game.Platform;

namespace Hullabaloo.Desktop.Platform;

/// <summary>The desktop's ad network, whose one ad is the <see cref="HouseClip"/>. Like any other, it answers from its own thread.</summary>
public sealed class HouseAds : IAdNetwork
{
    /// <summary>Ends when all that it has to say so far has been said.</summary>
    public Task Reports { get; private set; } = Task.CompletedTask;

    public void Initialize(Action<IReadOnlyList<AdAdapter>> done) =>
        Report(() => done([new AdAdapter("house", IsReady: true)]));

    public void LoadRewarded(string unitId, Action<IRewardedAd?, string?> done)
    {
        Log.Info($"Loading the house clip for ad unit {unitId}.");
        Report(() => done(new Ad(this), null));
    }

    // One after another, so that a reward is heard of before the closing that follows it.
    private void Report(Action? news) => Reports = Reports.ContinueWith(_ => news?.Invoke(), TaskScheduler.Default);

    private sealed class Ad(HouseAds network) : IRewardedAd
    {
        public event Action? Opened;
        public event Action? Closed;
        public event Action? FailedToShow;

        public bool CanShow { get; private set; } = true;

        public void Show(Action earned)
        {
            if (!CanShow)
            {
                network.Report(FailedToShow);
                return;
            }
            CanShow = false;
            HouseClip.Play(wasWatched =>
            {
                if (wasWatched)
                    network.Report(earned);
                network.Report(Closed);
            });
            network.Report(Opened);
        }

        public void Destroy() => CanShow = false;
    }
}
