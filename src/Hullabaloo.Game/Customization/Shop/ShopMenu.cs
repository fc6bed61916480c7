namespace Hullabaloo.Game.Customization.Shop;

/// <summary>The shop's tabs, which scroll the list of products to their sections.</summary>
public sealed class ShopMenu : Component
{
    /// <summary>In lengths of the whole list a second.</summary>
    private const float ScrollSpeed = 2;

    public required MenuShopBtn packBtn;
    public required MenuShopBtn gemBtn;
    public required MenuShopBtn coinBtn;
    public required ScrollView scrollRect;
    public MenuShopBtn? selectedBtn;
    public bool isScrolling;

    public void OnClick(MenuShopBtn tab, bool isScroll)
    {
        if (isScrolling || selectedBtn == tab)
            return;
        selectedBtn?.OnUnselect();
        selectedBtn = tab;
        tab.OnSellect();
        if (isScroll)
            Run(ScrollToPixel(tab.posX));
    }

    /// <param name="target">From 0 at the left end of the list to 1 at the right.</param>
    public IEnumerable<Wait> ScrollToPixel(float target)
    {
        isScrolling = true;
        // Counted here rather than read back, so that the scroll also ends in a window wide enough to show everything.
        var position = scrollRect.Position;
        var direction = MathF.Sign(target - position);
        while ((target - position) * direction > 0)
        {
            position += direction * ScrollSpeed * Time.Delta;
            scrollRect.Position = position;
            yield return Wait.Frame;
        }
        scrollRect.Position = target;
        isScrolling = false;
    }

    protected override void OnCreate()
    {
        foreach (var tab in new[] { packBtn, gemBtn, coinBtn })
            tab.btn.Clicked += () => OnClick(tab, true);
        OnClick(packBtn, false);
    }

    /// <summary>Closing the shop ends a scroll, which must not leave the tabs dead.</summary>
    protected override void OnDisable() => isScrolling = false;
}

/// <summary>A tab, its two looks, and where its section lies in the list.</summary>
public sealed record MenuShopBtn(Button btn, Node lowLight, Node highlight, float posX)
{
    public void OnSellect() => Show(true);

    public void OnUnselect() => Show(false);

    private void Show(bool isSelected)
    {
        highlight.SetActive(isSelected);
        lowLight.SetActive(!isSelected);
    }
}
