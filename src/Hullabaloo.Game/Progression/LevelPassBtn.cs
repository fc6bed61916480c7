/*
 * Looks up the panel at each click, so StageUIManager may be created later.
 */
namespace Hullabaloo.Game.Progression;

/// <summary>Opens the level track.</summary>
public sealed class LevelPassBtn : Component
{
    public required Button btn;

    protected override void OnCreate() => btn.Clicked += () => StageUIManager.Instance.levelPanel.Open();
}
