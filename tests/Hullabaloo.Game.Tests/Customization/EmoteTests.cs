using Hullabaloo.Game.Match;
using Hullabaloo.Playtest.Driving;

namespace Hullabaloo.Game.Tests.Customization;

public sealed class EmoteTests
{
    [Fact]
    public void ABubbleShowsOnceForThreeSecondsAndOnlyTheHumansNameComesBackWhenNamesAreOff()
    {
        using var game = GameDriver.OnMap(MapID.MAP_01, players: 2, edit: save => save.setting.isDisplayName = false);
        game.WaitForStart();
        var (human, bot) = (game.Human, game.Bot);
        Assert.Equal(human.dataPlayer.emotionSprite, game.Round.uiManager.chatIcon.icon.Sprite);

        bot.chatIcon.ShowIcon();
        game.Click("emote").Wait(1).Click("emote").Wait(0.1f);
        Assert.Equal((true, false, true, false), Shown());
        Assert.Equal(1, human.chatIcon.Node.LocalScale.X);

        game.Wait(2.3f);
        Assert.Equal((false, true, false, false), Shown());
        Assert.Empty(game.Errors);

        (bool, bool, bool, bool) Shown() =>
            (
                human.chatIcon.Node.IsActive,
                human.nameManager.Node.IsActive,
                bot.chatIcon.Node.IsActive,
                bot.nameManager.Node.IsActive
            );
    }
}
