namespace Hullabaloo.Game.Customization.Wardrobe;

/// <summary>The home button that opens the wardrobe.</summary>
public sealed class SkinButton : Component
{
    public required Button btn;

    /// <summary>Lifts the button above the tutorial's overlay, or drops it back.</summary>
    public void ChangeLayer(bool isShow) => btn.OverrideSorting = isShow;

    protected override void OnCreate() => btn.Clicked += OnClick;

    private static void OnClick()
    {
        var home = StageUIManager.Instance;
        SoundEffects.Click();
        if (home.questManager.isOpen)
            home.questManager.OnClose();
        home.skinShopController.Open();
    }
}
