/*
 * Plays a message as a chain of tweens: the banner unfolds, then text and icon appear, and after
 * the stay the icon shrinks and the banner folds.
 */
namespace Hullabaloo.Game.Shell;

/// <summary>The toast: a short message in a banner. One that is asked for while another shows is dropped.</summary>
public sealed class DialogManager : Component
{
    private const float StaySeconds = 3;
    private const float BannerSeconds = 0.3f;
    private const float IconSeconds = 0.2f;

    public required Node banner;
    public required LanguageAssets text;
    public required Node icon;
    public bool isActive;

    public void OnActive(TextContent textContent)
    {
        if (isActive)
            return;
        // Set at the request and cleared once the banner has folded, so a second request cannot
        // start tweens on the same nodes.
        isActive = true;
        banner.SetActive(true);
        banner.ScaleXTo(1, BannerSeconds).Eased(Ease.OutFlash).Then(() => ShowMessage(textContent));
        // Counted from the request, not from the unfolded banner, so the text shows for about 3 -
        // 0.3 = 2.7 seconds.
        After(StaySeconds, HideMessage);
    }

    private void ShowMessage(TextContent textContent)
    {
        text.Node.SetActive(true);
        text.SetText(textContent);
        icon.SetActive(true);
        icon.ScaleTo(1, IconSeconds);
    }

    private void HideMessage()
    {
        text.Node.SetActive(false);
        icon.ScaleTo(0, IconSeconds).Then(FoldBanner);
    }

    private void FoldBanner()
    {
        icon.SetActive(false);
        // The assignment yields false, so one expression both hides the banner and lets the next
        // message in.
        banner.ScaleXTo(0, BannerSeconds).Eased(Ease.InFlash).Then(() => banner.SetActive(isActive = false));
    }
}
