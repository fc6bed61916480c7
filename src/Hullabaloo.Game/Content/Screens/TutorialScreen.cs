using Hullabaloo.Game.Content.Art;
using Hullabaloo.Game.Content.Screens.Kit;
using static Hullabaloo.Game.Content.Screens.Kit.Widgets;

namespace Hullabaloo.Game.Content.Screens;

/// <summary>The veil over home, with the hand that points at the one button lifted through it.</summary>
public static class TutorialScreen
{
    public static StageTutorial Build(PvpButton play, RankInfo level, QuestButton quests)
    {
        var ring = Picture(Plates.Disc, 150).Tinted(Color.White.WithAlpha(0.55f));
        // Placed so that the fingertip, not the middle of the glove, comes down where the aim is.
        var glove = Box(0, 0, Picture(Icons.Hand, 150).Tilted(22).At(57, -66)).At(40, -44);
        var aim = Box(0, 0, ring, glove);
        var hand = Box(0, 0, aim).Over(Depth.Hand);
        return Layer("tutorial", Dimmer(strength: 0.4f), hand)
            .Hidden()
            .Over(Depth.Hint)
            .Ruled(
                new StageTutorial
                {
                    handTutorial = hand.Ruled(
                        new HandTutorial
                        {
                            circle = ring.Node,
                            pointHand = glove.Node,
                            aim = aim.Node,
                        }
                    ),
                    pvpButton = play,
                    levelBtn = level,
                    questBtn = quests,
                }
            );
    }
}
