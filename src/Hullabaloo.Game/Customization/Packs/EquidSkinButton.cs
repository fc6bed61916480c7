/*
 * Turns a press into two calls on the home, in this order: the tutorial is advanced at its step,
 * then the card equips its item and starts to close.
 */
namespace Hullabaloo.Game.Customization.Packs;

/// <summary>The equip button of a new item's card.</summary>
public sealed class EquidSkinButton : Component
{
    private const int TutorialStep = 7;

    public required Button btn;

    public void OnClick()
    {
        StageUIManager.Instance.AdvanceTutorialAt(TutorialStep);
        StageUIManager.Instance.newSkinManager.OnEquip();
    }

    /// <inheritdoc cref="SkinButton.ChangeLayer"/>
    public void ChangeLayer(bool isShow) => btn.OverrideSorting = isShow;

    protected override void OnCreate() => btn.Clicked += OnClick;
}
