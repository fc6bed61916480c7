namespace Hullabaloo.Game.Platform;

/// <summary>The store that the game came from.</summary>
public interface IStore
{
    /// <summary>Gives null, or fails, when no review can be had.</summary>
    Task<ReviewTicket?> RequestReview();

    Task LaunchReview(ReviewTicket ticket);

    void OpenPage();
}

/// <summary>The store's leave to ask for one review.</summary>
public sealed record ReviewTicket;
