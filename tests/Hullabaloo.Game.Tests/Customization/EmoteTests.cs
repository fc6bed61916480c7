/*
 * Plays short MAP_01 matches through GameDriver and checks the emote bubble above a character. One
 * test follows its visibility against the name label from first click to expiry; the other checks
 * that it faces Camera.Main until OnRoundOver and keeps its rotation afterwards. Assertions read
 * live nodes, so the waits decide which phase is observed.
 */
using Hullabaloo.Engine;
using Hullabaloo.Engine.Graphics;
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

        // This is about 3.4 s after the first click but only 2.4 s after the second, so a bubble
        // that restarted its three seconds on the second click would still be showing.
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

    [Fact]
    public void ABubbleTurnsToTheCameraUntilTheRoundIsOver()
    {
        using var game = GameDriver.OnMap(MapID.MAP_01, players: 2);
        var bubble = game.WaitForStart().Bot.chatIcon;
        var eye = Camera.Main!.Node;
        bubble.ShowIcon();
        game.Wait(0.1f);
        Assert.InRange(Angles.Between(bubble.Node.Rotation, Angles.Look(eye.Position - bubble.Node.Position)), 0, 1);

        game.Round.OnRoundOver(RoundOverType.TimeOut);
        var before = bubble.Node.LocalRotation;
        eye.Position += new Vector3(6, 3, 0);
        game.Wait(0.5f);
        Assert.Equal(before, bubble.Node.LocalRotation);
        // Guards the equality above: the camera has moved far enough that a bubble still tracking
        // it would have had to turn by at least 10 degrees.
        Assert.InRange(Angles.Between(bubble.Node.Rotation, Angles.Look(eye.Position - bubble.Node.Position)), 10, 180);
    }
}
