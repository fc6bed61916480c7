/*
 * Shows a pack's picture and price over a fading background and sells it on the spot. OnShow must
 * run first, as it sets the pack that the buttons act on. A paid purchase closes the popup, hides
 * the wardrobe's unlock button and delivers the items.
 */
namespace Hullabaloo.Game.Customization.Shop;

/// <summary>Sells one pack from within the wardrobe.</summary>
public sealed class UnlockPackPopup : Component
{
    private const float FadeInSeconds = 0.5f;
    private const float FadeOutSeconds = 0.2f;

    public required Image iconPack;
    public required Image iconCurrency;
    public required Label priceText;
    public required Button unlockButton;
    public required Button closeButton;

    /// <summary>The coin, then the gem.</summary>
    public required Sprite[] currencySprites;
    public required Widget background;
    public ShopPack shopPack = null!;

    public void OnShow(ShopPack pack)
    {
        shopPack = pack;
        iconPack.Sprite = pack.Picture;
        iconCurrency.Sprite = GetCurrencySprite(pack.currencyType);
        priceText.Text = $"{pack.price}";
        // OnHide leaves the button disabled, so each showing has to enable it again.
        unlockButton.Interactable = true;
        Node.SetActive(true);
        // Stops a fade-out still under way, whose last step would switch the popup off again.
        background.Node.KillTweens();
        background.Opacity = 0;
        background.FadeTo(1, FadeInSeconds);
    }

    public void OnHide()
    {
        // A double click would otherwise buy again while the popup fades.
        unlockButton.Interactable = false;
        background.Node.KillTweens();
        background.FadeTo(0, FadeOutSeconds).Eased(Ease.InQuad).Then(() => Node.SetActive(false));
    }

    public void OnBuy()
    {
        // Without full payment the popup stays open; TryPay itself offers the rest when the gap is
        // small.
        if (shopPack.TryPay())
            OnBuyConfirm();
    }

    public void OnBuyConfirm()
    {
        OnHide();
        StageUIManager.Instance.unlockSkinBtn.OnHide();
        shopPack.Deliver(Location.Wheel);
    }

    public Sprite? GetCurrencySprite(CurrencyType currency) => currency.Choose(currencySprites[0], currencySprites[1]);

    protected override void OnCreate()
    {
        unlockButton.Clicked += OnBuy;
        closeButton.Clicked += OnHide;
    }
}
