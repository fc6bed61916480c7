/*
 * Opens and closes the shop screen and gives other code one place to reach its packs and the odds
 * popup. ShopButton opens it, and a pack's ShowInfo finds rateInfoPopup through it.
 */
namespace Hullabaloo.Game.Customization.Shop;

/// <summary>The shop screen and its products.</summary>
public sealed class ShopManager : Component
{
    public required Button backButton;
    public required ShopPack commonPack;
    public required ShopPack rarePack;
    public required ShopPack legendaryPack;
    public required ShopPack petPack;

    /// <summary>The pack of poses.</summary>
    public required ShopPack animationPack;
    public required ShopPack emotesPack;
    public required ShopPack gemPack1;
    public required ShopPack coinPack1;
    public required RateInfoPopup rateInfoPopup;

    public void OnOpen() => Node.SetActive(true);

    public void OnClose() => Node.CloseWithClick();

    protected override void OnCreate() => backButton.Clicked += OnClose;
}
