/*
 * Checks how the two-sided maps keep score, by placing characters and balls in a simulated duel
 * between the human and one bot and letting game time pass. Most tests chain driver calls that
 * return the same driver, so the clock advances while the argument of Score is being evaluated,
 * and the tuple is read afterwards. State carries on from one assertion to the next inside a test,
 * which makes the order of placements and waits part of what is tested. Scores are given with the
 * human's side first, whichever team id it drew.
 */
using Hullabaloo.Engine.Input;
using Hullabaloo.Engine.Scenes;
using Hullabaloo.Game.Characters.Actions;
using Hullabaloo.Game.Characters.Strategies;
using Hullabaloo.Game.Maps.Managers;
using Hullabaloo.Game.Maps.Objectives;
using Hullabaloo.Game.Maps.Projectiles;
using Hullabaloo.Game.Match;
using Hullabaloo.Playtest.Driving;

namespace Hullabaloo.Game.Tests.Maps;

public sealed class TeamTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(4)]
    public void AGoalCountsForTheAttackersEvenAfterTheWhistleAndTheLosersGoOut(int seed)
    {
        using var game = GameDriver.Duel(MapID.MAP_11, seed);
        var pitch = game.Round.Node.Get<MapManager_11>()!;
        // Goals are indexed by the team that defends them, so a ball in theirs is a point for the
        // human.
        var (ours, theirs) = (pitch.goals[game.Human.dataPlayer.teamId], pitch.goals[game.Bot.dataPlayer.teamId]);
        Assert.True(theirs.Position.Z > 0, "The human attacks the way the camera looks.");
        ShootAt(theirs);
        // The count of two matters for the rest of the test: both later shots take the first ball
        // under ballParent, so a scored ball must have left that list.
        Assert.Equal(((1, 0), 2), (Score(game), pitch.ballParent.Children.Count));

        // Two balls that roll in during the banner turn the round round.
        game.Round.OnRoundOver(RoundOverType.TimeOut);
        ShootAt(ours);
        ShootAt(ours);
        Assert.Equal((1, 2), Score(game));
        // The late goals make it 1-2, so the one entry left in the roster after the result has to
        // be the bot's.
        Assert.False(Assert.Single(game.WaitForResult().Root.pvpManager.dataPlayers).isPlayer);

        void ShootAt(Node goal)
        {
            // The ball is set one unit above the goal and the goal has 0.2 seconds of play to
            // notice it.
            pitch.ballParent.Children[0].Position = goal.Position + Vector3.UnitY;
            game.Wait(0.2f);
        }
    }

    [Fact]
    public void AZoneIsTakenInElevenAndAHalfSecondsFrozenByAStandoffAndLostAtOnce()
    {
        using var game = GameDriver.Duel(MapID.MAP_17);
        var zone = game.Round.Node.Get<MapManager_17>()!._flagManager[1];
        // At 11.3 seconds there is no point yet and one second later there is, so the capture must
        // fall between 11.3 and 12.3 seconds.
        Assert.Equal((0, 0), Score(game.Put(game.Human, new(1, 0, 0), settle: 11.3f)));
        Assert.Equal((1, 0), Score(game.Wait(1)));
        // The human still stands at x = 1, so the bot's arrival contests the zone, and five
        // seconds of that must leave the score alone.
        Assert.Equal((1, 0), Score(game.Put(game.Bot, new(-1, 0, 0), settle: 5)));

        // Moving the human away leaves the bot alone in the zone. Within 0.7 seconds the human's
        // point must go, but the bot doesn't own the zone yet.
        Assert.Equal((0, 0), Score(game.Put(game.Human, new(8, 0, 0), settle: 0.7f)));
        Assert.Equal(M17_FlagManager.Nobody, zone.ownedByTeamId);
        Assert.Equal((0, 1), Score(game.Wait(23)));
        // Lamps of both colours are counted together, so any of the human's still lit beside a
        // full set of the bot's would push the count past Full.
        Assert.Equal(M17_FlagManager.Full, zone.arrowBlue.Concat(zone.arrowPink).Count(lamp => lamp.ActiveSelf));
    }

    [Fact]
    public void AZoneThatFillsAfterTheWhistleIsStillAPoint()
    {
        using var game = GameDriver.Duel(MapID.MAP_17);
        // Ten seconds are too few for a capture, and the two after the round is over bring the
        // total to 12, past the moment it completes.
        game.Put(game.Human, new(1, 0, 0), settle: 10).Round.OnRoundOver(RoundOverType.TimeOut);
        Assert.Equal((1, 0), Score(game.Wait(2)));
    }

    [Fact]
    public void TheGrenadeLandsWhereTheArcShowsWhicheverWayTheHumanFaces()
    {
        using var game = GameDriver.Duel(MapID.MAP_17);
        var arc = game.World.Scenes.Root.GetInChildren<LaserLine>()!;
        // Turning the camera by 70 degrees keeps the throw off the world axes, where a direction
        // error could go unseen.
        game.Round.uiManager.fixedTouchField.cameraAngleY = 70;
        Assert.False(
            game.Put(game.Human, default).Wait(1).Round.player.shootingBehavior.isShootReady
                || arc.impactMarker.IsActive
        );
        // The extra 0.1 seconds let the arc move on from its first frame before the marker's
        // position is taken as the promise.
        var promised = game.WaitUntil(() => arc.impactMarker.IsActive)
            .Wait(0.1f)
            .World.Scenes.Root.Find("impact")!
            .Position;

        // The bot stands about 0.86 units from the promised spot (0.5 and 0.7 along the two axes),
        // so it must be caught by the blast without marking the exact centre.
        game.Put(game.Bot, promised + new Vector3(0.5f, 0, -0.7f)).Tap(Key.F);
        // The node has to be picked while it is the one active bullet. It is kept because its
        // position is read after it has gone inactive.
        var grenade = game
            .World.Scenes.Persistent.GetAllInChildren<GaneralBullet>()
            .Single(thrown => thrown.Node.IsActive)
            .Node;
        game.WaitUntil(() => !grenade.IsActive);
        Assert.InRange(Vector3.Distance(promised, grenade.Position), 0, 0.5f);
        Assert.True(game.Bot.IS_RAGDOLL);
    }

    [Fact]
    public void ABotAimingAtNobodyOrUnarmedSaysSoInEachStepAndDoesNothingMore()
    {
        using var game = GameDriver.Duel(MapID.MAP_17);
        var bot = game.Bot;
        var strategy = (MovementMap_17)bot.ibotMovement;
        (strategy.isSightseeing, bot.target) = (true, null);
        var facing = bot.Node.Rotation;
        // Movement is called directly, with no tick in between, so a changed rotation or an
        // additional error could come from nothing but these two calls.
        strategy.Movement();
        strategy.Movement();
        Assert.Equal([MovementMap_17.NoTargetError, MovementMap_17.NoTargetError], game.Errors);
        Assert.Equal(facing, bot.Node.Rotation);

        (strategy.isSightseeing, bot.shootingBehavior) = (false, null!);
        strategy.Movement();
        Assert.Equal(MovementMap_17.BrokenBotError, game.Errors[^1]);
        Assert.Null(bot.target);
    }

    [Fact]
    public void AnEggCountsFromItsDeliveryUntilItIsStolen()
    {
        using var game = GameDriver.Duel(MapID.MAP_20);
        var farm = game.Round.Node.Get<Map_20_Manager>()!;
        var (human, bot) = (game.Human, game.Bot);
        game.Put(human, default, settle: 0.5f);
        var egg = Assert.Single(farm.eggManagers, egg => egg.isGrapping);
        // Carrying the egg into the opponent's nest must not score for either side.
        Assert.Equal((0, 0), Score(game.Put(human, NestOf(bot.dataPlayer))));
        Assert.Equal((1, 0), Score(game.Put(human, NestOf(human.dataPlayer), settle: 2)));
        Assert.False(human.isGrab);

        // The human is moved off so that the egg lies unattended near its nest before the bot
        // comes for it.
        game.Put(human, new(8, 0, 0), settle: 2);
        Assert.InRange(Vector3.Distance(NestOf(human.dataPlayer), egg.Node.Position), 0, 3.6f);
        // The point is lost on the pick-up itself, and the bot gains its own at the next step,
        // when it reaches its nest.
        Assert.Equal((0, 0), Score(game.Put(bot, egg.Node.Position with { Y = 0 })));
        Assert.Equal((0, 1), Score(game.Put(bot, NestOf(bot.dataPlayer))));

        Vector3 NestOf(DataPlayer owner) => farm.holdEggManagers[owner.teamId].Node.Position;
    }

    [Fact]
    public void ATileIsAPointForWhoeverSteppedOnItLast()
    {
        using var game = GameDriver.Duel(MapID.MAP_21);
        Assert.Equal((2, 0), Score(game.Put(game.Human, default).Put(game.Human, new(0, 0, 3.4f))));
        // The bot is put on the spot where the human first stood, so one of the two tiles changes
        // hands and 2-0 becomes 1-1.
        Assert.Equal((1, 1), Score(game.Put(game.Bot, default)));
    }

    [Fact]
    public void ACrownPassesOnATouchButNotStraightBackAndItsWearerGoesOn()
    {
        using var game = GameDriver.Duel(MapID.MAP_19).Wait(1.2f);
        var (wearer, thief) = (game.Round.playerList[0], game.Round.playerList[1]);
        // The first number picks the expected holder: 1 is the thief, 2 the first wearer again.
        // The crown passes in the first round; the second touch follows a pause of 0.1 seconds and
        // must not return it; after 1.2 seconds the third one does.
        foreach (var (touches, pause) in new[] { (1, 0.1f), (1, 1.2f), (2, 0.1f) })
        {
            game.Put(wearer, new(0, 0, 10))
                .Put(thief, new(0.55f, 0, 10), settle: 0.1f)
                .Put(thief, new(3, 0, 10), pause);
            Assert.Equal((touches == 2, touches == 1), (wearer.dataPlayer.quailitied, thief.dataPlayer.quailitied));
        }
        game.Round.OnRoundOver(RoundOverType.TimeOut);
        Assert.Same(wearer.dataPlayer, Assert.Single(game.WaitForResult().Root.pvpManager.dataPlayers));
    }

    /// <summary>The human's side first.</summary>
    private static (int, int) Score(GameDriver game)
    {
        var teams = game.Root.pvpManager.teamDatas;
        // Taking 1 minus the id gives the other side, which relies on the two team ids being 0 and
        // 1.
        return (teams[game.Human.dataPlayer.teamId].TeamScore, teams[1 - game.Human.dataPlayer.teamId].TeamScore);
    }
}
