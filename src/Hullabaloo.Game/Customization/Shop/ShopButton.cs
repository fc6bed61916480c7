namespace Hullabaloo.Game.Customization.Shop;

/// <summary>The home button that opens the shop.</summary>
public sealed class ShopButton : Component
{
    public required Button button;

    public void OnHit()
    {
        SoundEffects.Click();
        StageUIManager.Instance.shopManager.OnOpen();
    }

    protected override void OnCreate() => button.Clicked += OnHit;
}
