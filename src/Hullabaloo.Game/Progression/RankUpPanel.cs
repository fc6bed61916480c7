/*
 * Compares the rank worked out from the player's level with the last one announced. If it is no
 * higher, OnShow hands over to the minigame; otherwise it records the rank and plays the badge in.
 * Closing plays the badge out and then opens the level panel.
 */
namespace Hullabaloo.Game.Progression;

/// <summary>Announces a new rank on coming home, in place of that visit's prize game.</summary>
public sealed class RankUpPanel : Component
{
    private const float FillSeconds = 0.3f;
    private const float MoveSeconds = 0.5f;
    private const float HoldSeconds = 1;

    public required Image rankIcon;
    public required Image fillBg;
    public required Button closeBtn;

    public void OnShow()
    {
        var saved = StageManager.Instance.databaseHolder;
        // Whole division, so the rank rises only when a full set of LevelsPerRank levels is
        // reached.
        var rank = saved.levelRewardInfo.GetLevel() / LevelRewardInfo.LevelsPerRank;
        if (saved.database.levelRewardData.currentRank >= rank)
        {
            StageUIManager.Instance.minigameManager.OnActive();
            return;
        }
        saved.database.levelRewardData.currentRank = rank;
        Node.SetActive(true);
        // Locked for a second, which outlasts the entrance: 0.3 s of fill, then 0.5 s of scaling.
        closeBtn.Interactable = false;
        fillBg.Fill = 0;
        rankIcon.Sprite = saved.levelRewardInfo.GetSprite();
        rankIcon.Node.LocalScale = Vector3.Zero;
        fillBg.FillTo(1, FillSeconds).Then(() => rankIcon.Node.ScaleTo(1, MoveSeconds));
        After(HoldSeconds, () => closeBtn.Interactable = true);
    }

    public void OnClose()
    {
        Node.SetActive(false);
        rankIcon
            .Node.ScaleTo(0, MoveSeconds)
            .Then(() => fillBg.FillTo(0, MoveSeconds).Then(StageUIManager.Instance.levelPanel.Open));
    }

    protected override void OnCreate() => closeBtn.Clicked += OnClose;
}
