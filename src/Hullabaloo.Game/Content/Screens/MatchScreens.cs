/*
 * Assembles everything drawn over a map and returns the UIManager that holds its parts. Build
 * makes the controls and an empty display layer, then the UIManager with its rules, then fills the
 * display with their views. The intro card follows, and last the canvas that stacks display, card,
 * banners and popups is put into the scene. The order matters, since each step uses objects made
 * by the one before.
 */
using Hullabaloo.Game.Content.Art;
using Hullabaloo.Game.Content.Screens.Kit;
using static Hullabaloo.Game.Content.Screens.Kit.Widgets;

namespace Hullabaloo.Game.Content.Screens;

/// <summary>All that is drawn over a map, from the intro card to the result panel.</summary>
public static class MatchScreens
{
    /// <param name="introCamera">While this is active, the map's card shows in place of the controls.</param>
    public static UIManager Build(Node scene, MapID map, Node introCamera)
    {
        var controls = new MatchControls();
        // One clock serves both the players-left and the team score boards, and is itself placed
        // in the display below.
        var clock = Scoreboards.Clock();
        // Left empty for now: the hud needs its node, while much of what goes into it comes from
        // the hud.
        var display = Layer("display");
        // The rules of the action buttons sit on the buttons' own nodes, so they share those
        // nodes' state. The initialiser also sets cross, which the display needs afterwards.
        var hud = new UIManager
        {
            displayButton = display.Node,
            jumpBtn = controls.Jump.Button,
            hitButton = controls.Kick.Button.Node.Add(
                new HitButton { btn = controls.Kick.Button, fillCountDown = controls.Kick.CoolDown }
            ),
            shootButton = controls.Shoot.Button.Node.Add(
                new ShootButton { btn = controls.Shoot.Button, fillCountDown = controls.Shoot.CoolDown }
            ),
            bombBtn = controls.Bomb.Button.Node.Add(
                new BombButton { btn = controls.Bomb.Button, fill = controls.Bomb.CoolDown }
            ),
            mineButton = controls.Mine.Button.Node.Add(new MineButton { btn = controls.Mine.Button }),
            chatIcon = controls.Emote,
            // Not on the controls, which are hidden during the intro: the camera must follow from the first frame.
            fixedTouchField = scene.AddChild("look").Add(new FixedTouchField { area = controls.Look }),
            tutorialManager = scene.AddChild("intro").Add(new TutorialManager { tutorialCamera = introCamera }),
            dynamicJoystick = controls.Stick,
            targetCross = Picture(Icons.Cross, 96).At(0, 170).Named("cross").Hidden().As(out var cross).Node,
            playerLeft = Scoreboards.PlayersLeft(clock),
            teamScoreUI = Scoreboards.Teams(clock),
            scoreShowManager = Scoreboards.Ranking(),
            tutorialBar = RoundBanners.Objective(),
            countDownManager = RoundBanners.Countdown(),
            roundOverManager = RoundBanners.RoundOver(),
            winnerBanner = RoundBanners.Verdict(),
            playAgainPanel = MatchPopups.ReplayOffer(),
            gameCompletePanel = ResultScreen.Build(),
            ratePanel = ServiceScreens.Rating(),
            quitPopup = MatchPopups.Quit(),
            questShowEndGame = QuestScreen.Tally(),
        };
        // The ranking hangs in a box of no size set 300 past the right edge, so its own offsets
        // count from there. The keyboard hint is placed here but not kept in the hud.
        display.With(
            controls.View,
            cross,
            MatchPopups.KeyboardHint().View(),
            Corner(hud.tutorialBar).Docked(Anchor.TopLeft, 28, -24),
            hud.teamScoreUI.View(),
            clock.View(),
            hud.playerLeft.View(),
            Box(0, 0, hud.scoreShowManager.View()).At(Anchor.Right, 300)
        );
        // Has to follow the hud, whose objective bar it takes.
        var card = IntroCard.Build(map, hud.tutorialBar);
        introCamera.Add(new IntroCard { card = card, display = display });
        // Children are listed from back to front, so the popups lie over the display and the quit
        // question over them all.
        var canvas = new Canvas("match", Depth.Scene).With(
            display,
            card,
            hud.countDownManager.View(),
            hud.roundOverManager.View(),
            hud.winnerBanner.View(),
            hud.questShowEndGame.View(),
            hud.gameCompletePanel.View(),
            hud.playAgainPanel.View(),
            hud.ratePanel.View(),
            hud.quitPopup.View()
        );
        // Comes last, so the canvas enters the scene with its tree built and the hud's fields set.
        scene.Adopt(canvas.Having(hud).Node);
        return hud;
    }

    /// <summary>
    /// Stacks the objective above the quit and settings buttons, lined up on the left. Their rules
    /// live on the buttons, so the components that Ruled returns are not kept.
    /// </summary>
    private static Stack Corner(TutorialBar objective)
    {
        IconButton("quit", Icons.Exit, Tone.Danger, out var quit, 92).Ruled(new QuitBtn { btn = quit });
        IconButton("settings", Icons.Gear, Tone.Plain, out var gear, 92).Ruled(new SetiingButton { btn = gear });
        return Column(10, objective.View(), Row(10, quit, gear)).Set(column => column.Alignment = Anchor.Left);
    }
}
