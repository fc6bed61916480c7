/*
 * Checks the moving parts of the race maps: hidden routes, doors, gems, slides, tilting platforms,
 * hazards and projectiles. Most tests start a seeded or default match with GameDriver, place
 * characters beside one mechanism with Put, let the world run and compare positions or flags. Many
 * bots are held still or made kinematic so that only the mechanism can move them. The last test
 * instead lets a Pilot drive the human along the course.
 */
using Hullabaloo.Engine.Audio;
using Hullabaloo.Engine.Input;
using Hullabaloo.Engine.Physics;
using Hullabaloo.Engine.Scenes;
using Hullabaloo.Engine.Timing;
using Hullabaloo.Game.Characters.Bots;
using Hullabaloo.Game.Core.Pools;
using Hullabaloo.Game.Maps.Hazards;
using Hullabaloo.Game.Maps.Managers;
using Hullabaloo.Game.Maps.Managers.Map_5;
using Hullabaloo.Game.Maps.Platforms;
using Hullabaloo.Game.Match;
using Hullabaloo.Playtest.Driving;
using Hullabaloo.Playtest.Pilots;

namespace Hullabaloo.Game.Tests.Maps;

public sealed class RaceTests
{
    [Theory]
    [InlineData(MapID.MAP_03)]
    [InlineData(MapID.MAP_06)]
    public void EachRowHasOneTrueTileWithinAStepOfTheLastAndNothingGivesItAway(MapID map)
    {
        for (var seed = 1; seed <= 4; seed++)
        {
            using var game = GameDriver.OnMap(map, players: 2, seed: seed);
            // The two maps keep their rows in different types, so both are reduced to the same
            // pair: whether the tile holds, and the renderer the player sees.
            var rows =
                map == MapID.MAP_03
                    ? game.Round.managerModular!.lineFakes.Select(row =>
                        row.fakeFlatforms.Select(tile => (IsTrue: tile.isFixed, Look: tile.meshRenderer)).ToList()
                    )
                    : game
                        .Round.Node.Get<MapManager_6>()!
                        .rowGroups.Select(row =>
                            row.platforms.Select(tile => (IsTrue: tile.isInitReal, Look: tile.meshRenderer)).ToList()
                        );
            // Assert.Single fails on zero or several true tiles, so each row yields exactly one
            // column. A route of 2, 3, 3 gives the steps 1 and 0, which the range below accepts.
            var route = rows.Select(row => row.IndexOf(Assert.Single(row, tile => tile.IsTrue))).ToList();

            Assert.All(route.Zip(route.Skip(1)), step => Assert.InRange(step.Second - step.First, -1, 1));
            // If a fake differed in mesh, material, tint or height, DistinctBy would keep more
            // than one tile for the row and the player could tell them apart.
            Assert.All(
                rows,
                row =>
                    Assert.Single(
                        row.DistinctBy(tile =>
                            (tile.Look.Mesh, tile.Look.Material, tile.Look.Tint, tile.Look.Node.Position.Y)
                        )
                    )
            );
        }
    }

    [Fact]
    public void ATempleTileThatHoldsShinesAndOneThatDoesNotIsBackIn40Seconds()
    {
        using var game = GameDriver.Duel(MapID.MAP_03);
        var row = game.Round.managerModular!.lineFakes[2].fakeFlatforms;
        var (solid, fake) = (row.Single(tile => tile.isFixed), row.First(tile => !tile.isFixed));
        var home = fake.Node.Position;
        game.Put(game.Human, solid.Node.Position, settle: 1);
        Assert.Same(solid.matYellow, solid.meshRenderer.Material);
        Assert.Equal(home.Y, game.Human.Node.Position.Y, 0.05f);

        game.Put(game.Human, home, settle: 0.6f);
        Assert.True(game.Human.Node.Position.Y < home.Y - 1 && fake.isDroping);
        game.Wait(40);
        // The fake must be back at exactly its old position and no longer dropping, and by now the
        // solid tile has lost its shine as well.
        Assert.Equal((home, false), (fake.Node.Position, fake.isDroping));
        Assert.Same(solid.matNormal, solid.meshRenderer.Material);
    }

    [Fact]
    public void AFakeDoorThrowsTheRunnerBackAndTheRealOneLetsThemThrough()
    {
        using var game = GameDriver.Duel(MapID.MAP_05);
        var doors = game.Round.Node.Get<MapManager>()!;
        var row = doors.gateGroups[0].gates;
        // The key stays down for the whole test, so the runner walks into each door from the spot
        // two units before it.
        game.World.Input.Press(Key.W);
        // The fake door comes first and leaves the human in ragdoll, which is why each pass waits
        // for that to end before placing them again.
        foreach (var door in new[] { row.First(gate => !gate.isReal), row.Single(gate => gate.isReal) })
        {
            game.WaitUntil(() => !game.Human.IS_RAGDOLL)
                .Put(game.Human, door.Node.Position - Vector3.UnitZ * 2, settle: 1.2f);
            // The real door expects the human more than one unit past it and on their feet; the
            // fake one expects the opposite on both counts.
            Assert.Equal(
                (door.isReal, !door.isReal),
                (game.Human.Node.Position.Z > door.Node.Position.Z + 1, game.Human.IS_RAGDOLL)
            );
            Assert.DoesNotContain(door, doors.GetGateNone(0));
        }
        Assert.True(doors.GetGateOpen(0)!.isReal);
    }

    [Fact]
    public void AGemCanBeMinedAndHandedInWithoutCrossingTheLine()
    {
        using var game = GameDriver.Duel(MapID.MAP_04);
        var dropOff = game.World.Scenes.Root.GetInChildren<MineHomeManager>()!;
        var rock = game.Round.itemPosList[2].Position;
        // Mining away from a rock must give nothing; the next line repeats it two units in front
        // of one.
        Assert.False(game.Click("mine").Wait(1).Human.gemManager.isFull);
        Assert.True(game.Put(game.Human, rock - Vector3.UnitZ * 2).Tap(Key.F).Wait(1).Human.gemManager.isFull);

        game.Put(game.Human, dropOff.Node.Position, settle: 0.5f);
        Assert.Equal((1, true, false), (dropOff.gemCount, dropOff.gems[0].IsActive, game.Human.isGrab));
        Assert.True(game.Round.isGameStart);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheSlideCarriesTheHumanToItsFootAndHandsControlBackAlsoAfterTheWhistle(bool isOver)
    {
        using var game = GameDriver.Duel(MapID.MAP_12);
        var path = game.World.Scenes.Root.GetInChildren<SetPathTrigger>()!.creator;
        game.Put(game.Human, path.PointAt(0));
        Assert.True(game.Human.isStopMove);
        // Called while the human is still being carried, so the slide has to finish its work and
        // release control in a round that is already over.
        if (isOver)
            game.Round.OnRoundOver(RoundOverType.TimeOut);

        game.WaitUntil(() => !game.Human.isStopMove, seconds: 15).Wait(0.5f);
        Assert.True(Vector3.Distance(path.PointAt(path.Length), game.Human.Node.Position) < 1);

        // After the whistle everybody stands frozen where they are.
        Assert.True(isOver ? game.Human.rb.IsKinematic : game.Human is { isGround: true, rb.IsKinematic: false });
    }

    [Fact]
    public void ACogCarriesTheHumanRoundOnceAndASeesawSinksUnderThem()
    {
        using var game = GameDriver.Duel(MapID.MAP_14);
        var cog = game.World.Scenes.Root.GetInChildren<RotatePlatform>()!.Node;
        // The position is stored in the cog's own frame. Someone carried along keeps nearly the
        // same local coordinates for three seconds, while someone the cog turned beneath would
        // drift away from them.
        var spot = cog.ToLocal(game.Put(game.Human, cog.Position + new Vector3(2, 0.02f, 0)).Human.Node.Position);
        Assert.True(Vector3.Distance(spot, cog.ToLocal(game.Wait(3).Human.Node.Position)) < 0.2f);

        var seesaw = game.World.Scenes.Root.GetInChildren<BalanceFlatformAdvance>()!;
        game.Put(game.Human, seesaw.Node.Position + new Vector3(4, 0.02f, 0), settle: 5);
        // The comparison is exact because the tilt has to stop at its limit. Weight on the
        // positive X side gives the negative angle.
        Assert.Equal((-seesaw.maxRotationAngle, false), (seesaw.currentAngleZ, game.Human.isRotate));
        Assert.True(game.Human.Node.Position.Y < -0.4f);
    }

    [Fact]
    public void ATiltingPlateThatACrowdTipsStaysWhereItIsAndLeavesNoWallAtItsFarEdge()
    {
        using var game = GameDriver.OnMap(MapID.MAP_14, players: 13);
        var crowd = game.Round.playerList.OfType<BotController>().ToList();
        // The bots must not walk, or they would leave the edge they are meant to weigh down.
        crowd.ForEach(bot => bot.isStopMove = true);
        var plate = game.WaitForStart().World.Scenes.Root.GetAllInChildren<BalanceFlatform>().Last().Node;
        var disc = plate.Get<CylinderCollider>()!;
        var (middle, rim) = (plate.Position, new Vector3(0, disc.Height / 2, disc.Radius));
        var level = plate.ToWorld(rim);
        // Measured before the plate tips: the ray starts two units above and half a unit beyond
        // the rim and finds the ground that follows. The rim may later sink by 0.3 or more but not
        // below that ground, which would then stand up as a wall.
        Physics.Raycast(level + new Vector3(0, 2, 0.5f), -Vector3.UnitY, out var after, 5, Layers.GroundMask);
        // Fills rows of four from the rim inwards, relying on integer division. Bot 5 gets x = 1 -
        // 1.5 = -0.5 and stands 0.8 + 0.7 = 1.5 inside the rim.
        for (var i = 0; i < crowd.Count; i++)
            crowd[i].Node.Position = plate.ToWorld(new(i % 4 - 1.5f, 0.5f, disc.Radius - 0.8f - i / 4 * 0.7f));

        game.Wait(6);
        Assert.InRange(plate.ToWorld(rim).Y, after.Point.Y, level.Y - 0.3f);
        Assert.Equal(middle, plate.Position);
    }

    [Fact]
    public void AZoneWarnsOnlyBotsWithinThreeMetresAlsoAfterTheRound()
    {
        using var game = GameDriver.Duel(MapID.MAP_01);
        var (human, bot) = (game.Human, game.Bot);
        var zone = game.World.Scenes.Root.GetInChildren<ObstaklesZone>()!.Node;
        // Kinematic bodies stay where they are put, so the distances in the steps hold during each
        // wait.
        human.rb.IsKinematic = bot.rb.IsKinematic = true;
        human.Node.Position = zone.Position + new Vector3(0.5f, 0, 0);
        (float Away, bool IsEnded, bool Warned)[] steps =
        [
            (3.001f, false, false),
            (2.99f, false, true),
            (2.5f, true, true),
        ];
        foreach (var (away, isEnded, warned) in steps)
        {
            if (isEnded)
                game.EndRound(qualified: true);
            // Cleared before each step so that a warning left from the previous one cannot satisfy
            // the check.
            bot.obstaklesNear = null;
            bot.Node.Position = zone.Position + new Vector3(away, 0, 0);
            game.Wait(0.3f);
            Assert.Equal((warned, false), (bot.obstaklesNear == zone, human.obstaklesNear is not null));
        }
    }

    [Fact]
    public void APusherThrowsEveryoneNearItBackDownTheCourseWhereverTheyStand()
    {
        using var game = GameDriver.Duel(MapID.MAP_01);
        var blow = game.World.Scenes.Root.GetInChildren<PushBackEvent>()!;
        // The two stand on opposite sides of the centre. A blast outwards from it would send them
        // apart, whereas both must fly towards negative Z with hardly any sideways speed.
        game.Put(game.Human, blow.center.Position + new Vector3(1, 0, 0.8f));
        game.Put(game.Bot, blow.center.Position + new Vector3(-1, 0, -0.8f));
        blow.OnPushBack();
        game.Wait(0.02f);
        Assert.All(
            [game.Human, game.Bot],
            pushed => Assert.True(pushed is { IS_RAGDOLL: true, rb.Velocity: { Z: < -1, X: > -0.5f and < 0.5f } })
        );
    }

    [Theory]
    [InlineData(MapID.MAP_01, "candy", 8)]
    [InlineData(MapID.MAP_03, "arrow", 16)]
    [InlineData(MapID.MAP_04, "boulder", 12)]
    public void WhatIsFiredDoesNotPileUpAndMakesNoSoundWhenEffectsAreOff(MapID map, string projectile, int most)
    {
        using var game = GameDriver.OnMap(
            map,
            players: 2,
            edit: save => save.setting.isSoundEffect = save.setting.isSoundMusic = false
        );
        game.Bot.isStopMove = true;
        // Any clip that starts is recorded as an error, so the final check on Errors also proves
        // silence. The handler is attached before the round starts in order to catch the first
        // shots too.
        game.World.Get<Mixer>().Started += (_, clip) => game.Errors.Add($"{clip} was played.");
        game.WaitForStart().Round.managerModular?.Active();
        HashSet<Node> fired = [];
        for (var second = 0; second < 60; second++)
            fired.UnionWith(game.Wait(1).World.Scenes.Root.Tree().Where(node => node.Name == projectile));

        // The set gathers different nodes seen at one-second samples. For candy, more than 16 must
        // have appeared while at most 8 are active at the end, which shows that old ones are
        // retired.
        Assert.True(fired.Count > 2 * most);
        Assert.InRange(fired.Count(node => node.IsActive), 0, most);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void AnArrowIsGoneOnItsOwnTimerAndTheDispenserRemovesNone()
    {
        using var game = GameDriver.OnMap(MapID.MAP_03, players: 2);
        game.Bot.isStopMove = true;
        var loaded = new Dictionary<Node, float>();
        var clock = 0f;
        foreach (var dispenser in game.Round.managerModular!.dispensers)
        {
            // The original factory is kept in a local because the replacement has to call it;
            // going through projectilePrefab again would make the lambda call itself without end.
            var template = dispenser.projectilePrefab;
            dispenser.projectilePrefab = () =>
            {
                var arrow = template();
                // The lambda captures the variable clock, not its value, so each arrow is stamped
                // with the time at which it was loaded.
                loaded.Add(arrow, clock);
                return arrow;
            };
        }
        game.WaitForStart().Round.managerModular!.Active();
        for (; clock < 40; clock += 0.1f)
        {
            game.Wait(0.1f);
            foreach (var (arrow, at) in loaded)
            {
                var lifetime = arrow.Get<ECdestroyMe>()!.deathtimer;
                Assert.False(arrow.IsDestroyed);
                // Ages within 0.1 s of the lifetime are not judged, since the clock advances in
                // steps of 0.1. With a deathtimer of 5, an arrow must be active below 4.9 and
                // inactive above 5.1, yet in neither case destroyed.
                if (clock - at < lifetime - 0.1f || clock - at > lifetime + 0.1f)
                    Assert.Equal(clock - at < lifetime, arrow.IsActive);
            }
        }
        // Over 40 seconds this is 1 to 2.5 arrows a second from all dispensers together, so the
        // loop above cannot have passed on an empty dictionary.
        Assert.InRange(loaded.Count, 40, 100);
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ThePilotJumpsAgainInTheAirOnlyWhenItMayJumpTwice(bool jumpsTwice)
    {
        using var game = GameDriver.OnMap(MapID.MAP_14).WaitForStart();
        var pilot = Pilot.For(game, jumpsTwice);
        var jumpedAgain = false;
        for (var frame = 0; frame < 40 * Time.FramesPerSecond && game.Round.isGameStart; frame++)
        {
            // Driving comes before the tick so that the pilot's input is there for the frame about
            // to be simulated.
            pilot.Drive();
            game.World.Tick();
            // Latched with |= because the flag is sampled every frame and may be false again by
            // the end of the run.
            jumpedAgain |= game.Human.isDoubleJump;
        }

        Assert.Equal(jumpsTwice, jumpedAgain);
        Assert.True(game.Human.Node.Position.Z > 40);
    }
}
