namespace Hullabaloo.Game.Match;

/// <summary>A help button that so far only clicks.</summary>
public sealed class HowToPlayBtn : Component
{
    public required Button btn;

    public void OnHitBtn() => SoundEffects.Click();

    protected override void OnCreate() => btn.Clicked += OnHitBtn;
}
