namespace Hullabaloo.Game.Progression;

/// <summary>The rank badge of the profile card, which opens the level track.</summary>
public sealed class RankInfo : Component
{
    public required Button rankBtn;

    public void OnClick() => StageUIManager.Instance.levelPanel.Open();

    /// <inheritdoc cref="PvpButton.ChangeLayer"/>
    public void ChangeLayer(bool isShow) => rankBtn.OverrideSorting = isShow;

    protected override void OnCreate() => rankBtn.Clicked += OnClick;
}
