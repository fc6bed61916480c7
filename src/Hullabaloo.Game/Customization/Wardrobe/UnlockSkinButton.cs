namespace Hullabaloo.Game.Customization.Wardrobe;

/// <summary>The tutorial's hold on the wardrobe's unlock button.</summary>
public sealed class UnlockSkinButton : Component
{
    private const int TutorialStep = 5;

    public required Button btn;
    public required Node imgAds;
    public required Node imgTicket;

    public void OnClick() => StageUIManager.Instance.AdvanceTutorialAt(TutorialStep);

    /// <summary>Shows a gem while the player has any, and the ad mark otherwise.</summary>
    public void CheckStatus()
    {
        var hasGems = StageManager.Instance.databaseHolder.database.resource.gem > 0;
        imgAds.SetActive(!hasGems);
        imgTicket.SetActive(hasGems);
    }

    /// <inheritdoc cref="SkinButton.ChangeLayer"/>
    public void ChangeLayer(bool isShow) => btn.OverrideSorting = isShow;

    protected override void OnCreate() => btn.Clicked += OnClick;
}
