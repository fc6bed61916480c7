/*
 * Sets up the HUD counter and starts the round timer; GameManager then pushes in each new count.
 * The game type must be set before Init, which picks the wording and banner from it.
 */
namespace Hullabaloo.Game.Match;

/// <summary>Counts those who have finished, or fallen, towards the number that ends the round.</summary>
public sealed class PlayerLeft : Component
{
    public const float ShownX = -111;

    public required LanguageAssets title;
    public required Label playerleftText;
    public required Sprite qualifiedBanner;
    public required Sprite eliminatedBanner;
    public required Image banner;
    public required TimeRoundManager timeRoundManager;
    public required Widget rect;

    public void Init(float time)
    {
        Node.SetActive(true);
        var countsQualified = GameManager.Instance.mapMechanism.gameType == GameType.Qualified;
        title.SetText(countsQualified ? TextContent.qualified : TextContent.eliminated);
        banner.Sprite = countsQualified ? qualifiedBanner : eliminatedBanner;
        rect.SlideXTo(ShownX, seconds: 1);
        UpdatePlayerleft(0);
        timeRoundManager.Init(time);
    }

    /// <summary>
    /// The target is asked for afresh each time: in round index 1 of a normal match it is 8, so
    /// three give 3/8.
    /// </summary>
    public void UpdatePlayerleft(int count) =>
        playerleftText.Text = $"{count}/{StageManager.Instance.pvpManager.GetQuilifiedNumber()}";
}
