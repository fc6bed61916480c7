/*
 * One row of the odds popup, hidden until RateInfoPopup gives it an entry.
 */
namespace Hullabaloo.Game.Customization.Shop;

/// <summary>The odds of one kind of prize.</summary>
public sealed class RewardPool : Component
{
    public required PoolItemType poolItemType;
    public required Label rateText;
    public Label? rewardText;
    public Image? rewardImage;
    public bool isSetted;

    /// <summary>
    /// Clears the mark and hides the node in one step, so a visible row is a taken one.
    /// </summary>
    public void OnReset() => Node.SetActive(isSetted = false);

    public void Init(PoolItem entry)
    {
        Node.SetActive(isSetted = true);
        rateText.Text = $"{entry.chance}%";
        rewardText?.Text = $"{entry.rewardAmount}";
        rewardImage?.Sprite = entry.icon;
    }
}
