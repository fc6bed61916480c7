using Hullabaloo.Game.Platform;

namespace Hullabaloo.Playtest.Driving;

public enum AdEnding
{
    Pays,
    IsClosed,
    FailsToShow,

    /// <summary>Opens, and leaves the rest to whoever holds <see cref="ScriptedAds.Showing"/>.</summary>
    StaysOpen,
}

/// <summary>An ad network that shows nothing and answers at once, as it is told to, so that a run repeats exactly.</summary>
public sealed class ScriptedAds : IAdNetwork
{
    /// <summary>The end of the error that the game rightly logs for each failed load.</summary>
    public const string NoFill = "no ad was to be had";

    public bool IsReady { get; set; } = true;
    public bool FailsToLoad { get; set; }

    /// <summary>How each showing ends, from now on.</summary>
    public AdEnding Ending { get; set; }

    public int Loads { get; private set; }

    /// <summary>The ad that is open, until it closes.</summary>
    public Ad? Showing { get; private set; }

    public void Initialize(Action<IReadOnlyList<AdAdapter>> done) =>
        done([new("absent", false), new("scripted", IsReady)]);

    public void LoadRewarded(string unitId, Action<IRewardedAd?, string?> done)
    {
        Loads++;
        done(FailsToLoad ? null : new Ad(this), FailsToLoad ? NoFill : null);
    }

    public sealed class Ad(ScriptedAds network) : IRewardedAd
    {
        private Action? earned;

        public event Action? Opened;
        public event Action? Closed;
        public event Action? FailedToShow;

        public bool CanShow { get; private set; } = true;

        public void Show(Action earned)
        {
            CanShow = false;
            if (network.Ending == AdEnding.FailsToShow)
            {
                FailedToShow?.Invoke();
                return;
            }
            (this.earned, network.Showing) = (earned, this);
            Opened?.Invoke();
            if (network.Ending == AdEnding.Pays)
                Pay();
            if (network.Ending is AdEnding.Pays or AdEnding.IsClosed)
                Close();
        }

        public void Pay() => earned?.Invoke();

        /// <summary>Once closed, an ad pays no more, and lets go of the scene that asked for it.</summary>
        public void Close()
        {
            earned = null;
            if (network.Showing == this)
                network.Showing = null;
            Closed?.Invoke();
        }

        public void Destroy() => CanShow = false;
    }
}
