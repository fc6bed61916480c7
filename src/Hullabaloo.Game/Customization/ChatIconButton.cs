/*
 * Passes a press to the human's own bubble, doing nothing while there is no human, and takes its
 * picture from the human's data once one exists.
 */
namespace Hullabaloo.Game.Customization;

/// <summary>The button with which the human pops their emote.</summary>
public sealed class ChatIconButton : Component
{
    public required Button chatIcon;
    public required Image icon;

    private static Player? Human => GameManager.Instance.player;

    public void OpenIconList() => Human?.chatIcon.ShowIcon();

    protected override void OnStart()
    {
        chatIcon.Clicked += OpenIconList;
        When(() => Human is not null, () => icon.Sprite = Human!.dataPlayer.emotionSprite);
    }
}
