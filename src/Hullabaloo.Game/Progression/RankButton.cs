namespace Hullabaloo.Game.Progression;

/// <summary>The button of a leaderboard that the game does not have: it only puts the skins away.</summary>
public sealed class RankButton : Component
{
    public required Button btn;

    public void OnClick()
    {
        SoundEffects.Click();
        if (StageUIManager.Instance.skinShopController is { isOpen: true } skins)
            skins.OnClose();
    }

    protected override void OnCreate() => btn.Clicked += OnClick;
}
