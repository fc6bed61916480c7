namespace Hullabaloo.Game.Progression;

/// <summary>Opens the quest panel, and wears the number of quests that can be claimed.</summary>
public sealed class QuestButton : Component
{
    public required Button btn;
    public required Node warningDotObject;
    public required Label text_warning;
    public int warningCount;

    public void OnClick() => StageUIManager.Instance.questManager.OnOpen();

    public void UpdateWarning()
    {
        warningCount = StageUIManager.Instance.questManager.dailyQuestLines.Count(line => line.IsClaimable);
        warningDotObject.SetActive(warningCount > 0);
        text_warning.Text = $"{warningCount}";
    }

    /// <inheritdoc cref="PvpButton.ChangeLayer"/>
    public void ChangeLayer(bool isShow) => btn.OverrideSorting = isShow;

    protected override void OnCreate() => btn.Clicked += OnClick;
}
