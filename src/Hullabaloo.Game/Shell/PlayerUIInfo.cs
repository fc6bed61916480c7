/*
 * Fills the card from a given name and the level data, and opens the rename panel, which calls
 * Init with the new name.
 */
namespace Hullabaloo.Game.Shell;

/// <summary>The profile card: name, level and rank.</summary>
public sealed class PlayerUIInfo : Component
{
    public required Label namePlayer;
    public required Button editNameBtn;
    public required NamePanel namePanel;
    public required RankInfo rankInfo;
    public required Image rankIcon;
    public required Label leveltext;

    public void Init(string name)
    {
        Node.Nudge();
        namePlayer.Text = name;
        InitRankLevel();
    }

    /// <summary>
    /// Refreshes level and icon without the wobble or a name. Both are read at the call, so a new
    /// level shows only after another call.
    /// </summary>
    public void InitRankLevel()
    {
        var levels = StageManager.Instance.databaseHolder.levelRewardInfo;
        leveltext.Text = $"{levels.GetLevel()}";
        rankIcon.Sprite = levels.GetSprite();
    }

    public void OnEditNameClick()
    {
        SoundEffects.Click();
        namePanel.Node.SetActive(true);
    }

    protected override void OnCreate() => editNameBtn.Clicked += OnEditNameClick;
}
