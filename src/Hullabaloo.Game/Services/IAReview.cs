namespace Hullabaloo.Game.Services;

/// <summary>Runs the store's in-app review. Whatever goes wrong in it, the game goes on without a word.</summary>
public sealed class IAReview : Component
{
    public required IStore _reviewManager;

    /// <summary>Held from the request until the review is over.</summary>
    public ReviewTicket? _playReviewInfo;

    public void CallRequest()
    {
        Log.Info("ShowReview");
        Run(Review());
    }

    private IEnumerable<Wait> Review()
    {
        var request = _reviewManager.RequestReview();
        yield return Wait.Until(() => request.IsCompleted);
        if (request is not { IsCompletedSuccessfully: true, Result: { } ticket })
            yield break;

        _playReviewInfo = ticket;
        var launch = _reviewManager.LaunchReview(ticket);
        yield return Wait.Until(() => launch.IsCompleted);
        _playReviewInfo = null;
    }
}
