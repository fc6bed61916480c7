/*
 * Plays real rounds through GameDriver, without a screen, to check how humans and bots run, jump,
 * kick, fall and hunt. A test starts a duel or a map, puts characters on exact spots, feeds keys
 * or pointer events to the world and lets game time pass. It then reads positions and flags from
 * the characters and the round. Since later checks often build on the state left by earlier ones,
 * the order of steps within a test matters.
 */
using Hullabaloo.Engine;
using Hullabaloo.Engine.Input;
using Hullabaloo.Game.Characters.Bots;
using Hullabaloo.Game.Core.State;
using Hullabaloo.Game.Match;
using Hullabaloo.Game.Shell;
using Hullabaloo.Playtest.Driving;

namespace Hullabaloo.Game.Tests.Characters;

public sealed class CharacterTests
{
    [Fact]
    public void TheKeysRunAsTheCameraLooksAndADragTurnsIt()
    {
        using var game = GameDriver.Duel(MapID.MAP_01);
        game.Put(game.Human, new(-4, 0, -4));
        game.World.Input.Point(PointerPhase.Down, new(400, 400));
        game.World.Tick();
        game.World.Input.Point(PointerPhase.Move, new(850, 650));
        game.World.Input.Press(Key.W);
        game.Wait(1);

        var look = game.Round.uiManager.fixedTouchField;
        Assert.Equal((90, -20), (look.cameraAngleY, look.cameraAngleX));
        // With the camera turned by 90 degrees the run goes along X, not Z: one second takes the
        // human from -4 to about 0.
        Assert.True(Vector3.Distance(new(0, 0, -4), game.Human.Node.Position) < 0.2f, $"{game.Human.Node.Position}");
    }

    [Theory]
    [InlineData(MapID.MAP_11)]
    [InlineData(MapID.MAP_19)]
    public void RunningAheadFromTheStartLeadsIntoTheArenaOnEverySide(MapID map)
    {
        for (var seed = 1; seed <= 4; seed++)
        {
            using var game = GameDriver.OnMap(map, players: 4, seed: seed).WaitForStart();
            var (start, facing) = (game.Human.Node.Position, game.Human.Node.Forward);
            game.World.Input.Press(Key.W);
            game.Wait(0.3f);
            // Only the way covered along the starting direction counts, so sliding sideways along
            // a wall would fail. The seed is named because each one is a round of its own.
            Assert.True(Vector3.Dot(game.Human.Node.Position - start, facing) > 0.8f, $"seed {seed}");
        }
    }

    [Theory]
    [InlineData(1, 0.78f)]
    [InlineData(2, 0.95f)]
    [InlineData(3, 0.95f)]
    public void ThereIsOneJumpFromTheGroundAndOneInTheAir(int presses, float height)
    {
        using var game = GameDriver.Duel(MapID.MAP_01);
        // The second time round shows that landing gives both jumps back.
        for (var landing = 0; landing < 2; landing++)
        {
            game.Put(game.Human, new(-4, 0, -6));
            var highest = 0f;
            for (var frame = 0; frame < 120; frame++)
            {
                // Dividing by 13 numbers the three frames 0, 1 and 2, so two presses use frames 0
                // and 25. The third press must add no height, which is why two and three share
                // 0.95.
                if (frame is 0 or 25 or 37 && frame / 13 < presses)
                    game.World.Input.Press(Key.Space);
                game.World.Tick();
                highest = MathF.Max(highest, game.Human.Node.Position.Y);
            }
            Assert.Equal(height, highest, 0.06f);
        }
    }

    [Fact]
    public void AKickKnocksDownForASecondIsRememberedAndThenHasToCoolDown()
    {
        using var game = GameDriver.Duel(MapID.MAP_01);
        var (human, bot) = (game.Human, game.Bot);
        // The bot stands 0.8 ahead of the human, within reach of the kick.
        game.Put(human, new(0, 0, -5)).Put(bot, new(0, 0, -4.2f)).Tap(Key.E).Wait(0.5f);
        Assert.Equal((true, false), (bot.IS_RAGDOLL, human.IS_RAGDOLL));
        Assert.Same(human.Node, bot.hitBehavior.rememberTarget);

        // The bot is up again, but only about one and a half seconds have gone by since the first
        // kick, so this one is refused. After another second and a half the next one lands.
        game.Wait(1).Put(bot, new(0, 0, -4.2f)).Tap(Key.E).Wait(0.5f);
        Assert.False(bot.IS_RAGDOLL);
        game.Wait(1).Tap(Key.E).Wait(0.5f);
        Assert.True(bot.IS_RAGDOLL);
        // Three taps but two knockdowns: a refused kick does not count towards the quest.
        Assert.Equal(2, game.Root.databaseHolder.questInfoManager.questCaches[QuestID.Pounch]);
    }

    [Fact]
    public void AKnockedDownHumanIsThrownAndHeedsNoKeyUntilUpAgain()
    {
        using var game = GameDriver.Duel(MapID.MAP_01);
        game.Put(game.Human, new(-4, 0, -3));
        game.World.Input.Press(Key.W);
        game.Human.checkCollision.BecomeRagdoll(-Vector3.UnitZ, 300, isFixDirection: true);
        // The run key stays held throughout and a jump is tried as well; the human must still end
        // up over 1.5 behind the start and flat on the ground.
        game.Wait(0.5f).Tap(Key.Space).Wait(0.4f);
        var lying = game.Human.Node.Position;
        Assert.True(lying is { Z: < -4.5f, Y: < 0.05f }, $"{lying}");

        game.Wait(1);
        // No key is pressed anew: the one still held takes effect once the human is up.
        Assert.True(game.Human.Node.Position.Z > lying.Z + 2);
    }

    [Fact]
    public void InARaceAFallLeadsBackToTheLastSavePoint()
    {
        using var game = GameDriver.Duel(MapID.MAP_01);
        // The first spot reaches a save point, the second is a fall off the track. The human
        // returns to the save point's own place, at X 0, not to the spot at X 2 where it was
        // touched.
        game.Put(game.Human, new(2, 0, 43)).Put(game.Human, new(20, -5, 60), settle: 2);

        Assert.True(Vector3.Distance(new(0, 0, 43.5f), game.Human.Node.Position) < 0.1f, $"{game.Human.Node.Position}");
        Assert.True(game.Round.isGameStart);
    }

    [Theory]
    [InlineData(true, RoundOverType.Elimited)]
    [InlineData(false, RoundOverType.Qualified)]
    public void OnASurvivalMapTheFirstOfTwoToFallSettlesTheRound(bool humanFirst, RoundOverType ending)
    {
        using var game = GameDriver.Duel(MapID.MAP_09);
        // The cast gives both branches a common type, as the human and the bot are of different
        // classes.
        var (first, second) = humanFirst ? (game.Human, game.Bot as Game.Characters.Player) : (game.Bot, game.Human);
        // The second character falls as well, but by then the round is settled, so it still counts
        // as qualified.
        game.Put(first, new(20, -22, 0)).Put(second, new(-20, -22, 0));

        Assert.Equal(ending, game.Round.uiManager.roundOverManager.roundOverType);
        Assert.Equal((false, true), (first.dataPlayer.quailitied, second.dataPlayer.quailitied));
    }

    [Fact]
    public void ABotStaysFarOrNearWhileItIsBetweenTheTwoThresholds()
    {
        using var game = GameDriver.Duel(MapID.MAP_01);
        game.Put(game.Human, new(7, 0, -8));
        // The rows build on each other: 12 metres reads as near when coming from near and as far
        // when coming from 16. Reordering them would change the expected values.
        foreach (var (metres, isFar) in new[] { (12, false), (16, true), (12, true), (9, false) })
            Assert.Equal(
                isFar,
                game.Put(game.Bot, game.Human.Node.Position + new Vector3(0, 0, metres)).Bot.isTooFarPlayer
            );
    }

    [Fact]
    public void OnEveryMapABotsHitRollSendsItHuntingOnceInTen()
    {
        foreach (var map in SceenName.Maps)
        {
            using var game = GameDriver.OnMap(map, players: 8).WaitForStart();
            // Reads the rate each bot was given; no roll is made here.
            Assert.All(game.Round.playerList.OfType<BotController>(), bot => Assert.Equal(1, bot.ratePouch));
        }
    }

    [Fact]
    public void AHuntingBotPassesOverItsTeamMateKicksTheNearestOpponentAndGivesUpASecondLater()
    {
        using var game = GameDriver.OnMap(MapID.MAP_21, players: 4).WaitForStart();
        var characters = game.Round.playerList;
        var hunter = characters.OfType<BotController>().First();
        var mate = characters.First(other => other != hunter && other.dataPlayer.teamId == hunter.dataPlayer.teamId);
        var prey = characters.First(other => other.dataPlayer.teamId != hunter.dataPlayer.teamId);
        // The others are held still, so that the distances set up below last while the hunter
        // moves.
        foreach (var other in characters.Where(other => other != hunter))
            other.isStopMove = true;
        hunter.jumbDelayForbot = true;
        // The team mate at 1.2 is nearer than the prey at 2.5, so choosing by distance alone would
        // pick the wrong one. The fourth character, at 6, is an opponent farther off.
        game.Put(mate, new(1.2f, 0, 0)).Put(prey, new(-2.5f, 0, 0)).Put(hunter, default, settle: 0);
        foreach (var other in characters.Except([hunter, mate, prey]))
            game.Put(other, new(0, 0, 6), settle: 0);

        // Switched on only after everyone is in place, as the target is chosen from where they
        // stand.
        hunter.isHitting = true;
        game.Wait(0.1f);
        Assert.Same(prey.Node, hunter.targetToHit);
        game.WaitUntil(() => prey.IS_RAGDOLL, seconds: 5);
        // The hunt outlasts the kick itself; it ends, and the target is cleared, within the next
        // 1.1 seconds.
        Assert.Equal((true, false), (hunter.isHitting, mate.IS_RAGDOLL));
        game.Wait(1.1f);
        Assert.Equal((false, null), (hunter.isHitting, hunter.targetToHit));
    }
}
