/*
 * Shows the panel if this device has no record of it, then takes a single rating. A tap lights
 * that many stars one by one, requests the store review on full marks, and closes the panel a
 * second later.
 */
namespace Hullabaloo.Game.Services;

/// <summary>Asks for a rating, once for each installation. Only full marks lead on to the store's review.</summary>
public sealed class RatePanel : Component
{
    public const string ShownKey = "RatePanel";
    public const int FullMarks = 5;

    private const float StarSeconds = 0.1f;
    private const float CloseSeconds = 1;

    /// <summary>The stars, in order.</summary>
    public required StartBtn[] startBtns;
    public bool isRated;

    public void OnShow()
    {
        var preferences = StageManager.Instance.device.Preferences;
        if (preferences.HasKey(ShownKey))
            return;
        // Written on showing, not on rating, so closing the panel unanswered also uses up the one
        // chance.
        preferences.SetInt(ShownKey, 1);
        Node.ShowWithJolt();
    }

    public void OnClick(int value)
    {
        // Ignores further taps while the panel waits to close.
        if (isRated)
            return;
        isRated = true;
        Run(FillStars(value));
        if (value == FullMarks)
            StageManager.Instance.iAReview.CallRequest();
        After(CloseSeconds, OnClose);
    }

    public void OnClose() => Node.SetActive(false);

    private IEnumerable<Wait> FillStars(int count)
    {
        // Five stars are all lit after 0.4 s, well within CloseSeconds.
        foreach (var star in startBtns.Take(count))
        {
            star.ShowStart();
            yield return Wait.Seconds(StarSeconds);
        }
    }
}
