namespace Hullabaloo.Game.Minigames.SlotMachine;

/// <summary>Brings a cell's picture to life while it is on the line.</summary>
public sealed class SlotIcon : Component
{
    public required Animator animator;

    protected override void OnTriggerEnter2D(Collider2D other) => animator.Enabled |= other.Node.Tag == Tags.MaskIcon;

    protected override void OnTriggerExit2D(Collider2D other) => animator.Enabled &= other.Node.Tag != Tags.MaskIcon;
}
