namespace Hullabaloo.Game.Minigames;

/// <summary>Shows an amount of one currency. It pays nothing itself.</summary>
public sealed class PopupRewardManager : Component
{
    public required Sprite[] rewardIconList;
    public required Image icon;
    public required Label amount;
    public required Button claimButton;

    /// <param name="iconValue">A place in <see cref="rewardIconList"/>.</param>
    /// <param name="valueIcon">The amount.</param>
    public void Init(int iconValue, int valueIcon)
    {
        SoundEffects.Click();
        Node.ShowWithJolt();
        icon.Sprite = rewardIconList[iconValue];
        amount.Text = $"{valueIcon}";
    }

    protected override void OnCreate() =>
        claimButton.Clicked += () =>
        {
            SoundEffects.Play(SfxIndex.Claim);
            Node.SetActive(false);
        };
}
