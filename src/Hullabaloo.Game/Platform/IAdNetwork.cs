namespace Hullabaloo.Game.Platform;

/// <summary>Where rewarded ads come from. It and its ads are called on the main thread, and may answer on any.</summary>
public interface IAdNetwork
{
    void Initialize(Action<IReadOnlyList<AdAdapter>> done);

    /// <param name="done">Is given the ad, or else the text of the error.</param>
    void LoadRewarded(string unitId, Action<IRewardedAd?, string?> done);
}

/// <summary>One of the sources that a network draws its ads from.</summary>
public readonly record struct AdAdapter(string Name, bool IsReady);

/// <summary>A loaded ad, good for one showing.</summary>
public interface IRewardedAd
{
    event Action? Opened;
    event Action? Closed;
    event Action? FailedToShow;

    bool CanShow { get; }

    /// <param name="earned">Called when the ad has been watched to the end.</param>
    void Show(Action earned);

    /// <summary>Gives the ad up. A showing that is under way goes on.</summary>
    void Destroy();
}
