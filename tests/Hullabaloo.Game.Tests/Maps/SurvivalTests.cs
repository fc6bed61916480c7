/*
 * Checks the rules of the survival maps: what removes the floor or a player, when it happens, and
 * when the round ends. A typical test starts a Duel, fetches the map's manager from the round node
 * or the scene with All, places human and bot with Put, and waits up to just before and just after
 * an expected moment. The outcome is then read from the manager's lists, isEndGame and each
 * player's quailitied flag.
 */
using Hullabaloo.Engine;
using Hullabaloo.Engine.Input;
using Hullabaloo.Engine.Scenes;
using Hullabaloo.Game.Characters.Strategies;
using Hullabaloo.Game.Maps.Creatures;
using Hullabaloo.Game.Maps.Managers;
using Hullabaloo.Game.Maps.Projectiles;
using Hullabaloo.Game.Match;
using Hullabaloo.Playtest.Driving;

namespace Hullabaloo.Game.Tests.Maps;

public sealed class SurvivalTests
{
    [Fact]
    public void TwoPressesDropOneBombWhichSinksTheRaftBeneathItAfterFiveSeconds()
    {
        using var game = GameDriver.Duel(MapID.MAP_02);
        var rafts = game.Round.Node.Get<MapManager_2>()!.flatformList;
        var raft = rafts[20];
        // The human stands one step behind the raft's centre, facing it, so the bomb comes to rest
        // on that raft. The second press follows 0.3 s later and must not add another bomb.
        game.Put(game.Human, raft.Node.Position - game.Human.Node.Forward).Tap(Key.F).Wait(0.3f).Tap(Key.F);
        Assert.Single(All<BombController>(game));

        // The human is moved well away while the bot is placed 0.8 from the raft's centre, so the
        // blast should knock over only the bot.
        game.Put(game.Human, rafts[50].Node.Position)
            .Put(game.Bot, raft.Node.Position + Vector3.UnitX * 0.8f, settle: 4);
        Assert.False(raft.isDestroy);
        game.Wait(0.7f);
        Assert.Same(raft, Assert.Single(rafts, each => each.isDestroy));
        Assert.True(game.Bot.IS_RAGDOLL);
        // The left operand runs first, so the 3.2 s pass before either value is read. The raft is
        // flagged destroyed at the blast, but its node has to be inactive only by now.
        Assert.False(game.Wait(3.2f).Human.IS_RAGDOLL || raft.Node.ActiveSelf);
    }

    [Fact]
    public void WithEveryRaftGoneTheBotsHaveNowhereToGoAndTheRoundEnds()
    {
        using var game = GameDriver.OnMap(MapID.MAP_02, players: 8, ghost: true).WaitForStart();
        var cove = game.Round.Node.Get<MapManager_2>()!;
        foreach (var raft in cove.flatformList)
            raft.OnDestruct();
        // With no raft left to choose, the lookup must answer null instead of a raft that has
        // gone.
        Assert.Null(cove.GetRandomNotes());
        game.WaitUntil(() => game.Round.isEndGame, seconds: 5);
    }

    [Fact]
    public void TheGuardComesOutFiveSecondsAfterItIsDisturbedAndDropsItsPreyDownTheWell()
    {
        using var game = GameDriver.Duel(MapID.MAP_07);
        var guard = All<MonsterController>(game).Single();
        Assert.False(game.Wait(6).Round.isEndGame || guard.isActive);

        // The bot's arrival is the disturbance. After 4.8 s the guard must still be inactive, and
        // it then has six seconds to end the round.
        game.Put(game.Bot, guard.Node.Position + Vector3.UnitX * 2.75f, settle: 4.8f);
        Assert.False(guard.isActive);
        game.WaitUntil(() => game.Round.isEndGame, seconds: 6);
        Assert.Equal((true, false), (game.Human.dataPlayer.quailitied, game.Bot.dataPlayer.quailitied));
        // Height is ignored: the prey has to end within 1.2 units of the map's origin when seen
        // from above.
        Assert.InRange(game.Bot.Node.Position.Flat().Length(), 0, 1.2f);
    }

    [Fact]
    public void OnlyTheHumanCagesCrittersOneAtATimeAndTheLastEndsTheRound()
    {
        using var game = GameDriver.Duel(MapID.MAP_07);
        var cage = All<CageEnemy>(game).Single();
        var (door, away) = (cage.Node.Position + Vector3.UnitX * 1.15f, new Vector3(5, 0, -5));
        // The bot is given a critter and taken to the door first, so the count of 0 shows that a
        // bot cannot hand one in. It is then moved off to leave the door free.
        game.Bot.GrabEnemy(0);
        game.Put(game.Bot, door).Put(game.Bot, -Vector3.UnitZ * 10);
        Assert.Equal(0, cage.enemyCount);

        // The children are copied with ToList so that the loop does not depend on the live
        // collection while critters are being caged. The index starts at 0, hence caged + 1
        // occupied perches after each delivery.
        foreach (var (caged, critter) in cage.parentEnmey.Children.ToList().Index())
        {
            Assert.False(game.Round.isEndGame);
            game.Put(game.Human, away);
            critter.Position = away + Vector3.UnitX * 0.55f;
            game.WaitUntil(() => game.Human.isGrab, seconds: 1).Put(game.Human, door);
            Assert.Equal(caged + 1, cage.enemeyList.Count(perch => perch.ActiveSelf));
        }
        Assert.True(game.Round.isEndGame);
    }

    [Fact]
    public void OnlyThePlatesOfTheCalledFruitStayAndTheOthersComeBack()
    {
        using var game = GameDriver.Duel(MapID.MAP_08);
        var table = game.Round.Node.Get<Map_8_Manager>()!;
        game.Wait(11.2f);
        Assert.False(table.isFindingFruit || table.platforms.Any(plate => plate.fruitObject.ActiveSelf));

        game.Wait(1);
        Assert.Same(table.fruitSprites[table.currentFruitType], table.boards[0].boardSprite.Sprite);
        // Both players wait on a plate of the called fruit, so neither falls when the other plates
        // lose their colliders and the round can go on until those return.
        var safe = table.GetPlatformExact().Node.Position;
        game.Put(game.Human, safe).Put(game.Bot, safe + Vector3.UnitX, settle: 3);
        Assert.All(
            table.platforms,
            plate => Assert.Equal(plate.fruitType == table.currentFruitType, plate.boxCollider.Enabled)
        );

        game.Wait(5);
        Assert.False(game.Round.isEndGame);
        Assert.All(table.platforms, plate => Assert.True(plate.boxCollider.Enabled));
    }

    [Fact]
    public void ADeckGoesEveryThreeSecondsAnEmptyEntryCostsATurnAndTheListMayEndEarly()
    {
        using var game = GameDriver.Duel(MapID.MAP_10);
        var station = All<MapManager_10>(game).Single();
        var decks = station.flatformList;
        // decks keeps the original list for counting, while the station works with three entries
        // whose middle one is empty.
        station.flatformList = [decks[0], null, decks[2]];
        // The checks fall at 4.8, 5.2, 10.7, 11.3 and 26.3 s. The first deck goes at about 5 s,
        // the empty entry uses the turn at 8 s and the third goes at about 11 s. If null were
        // skipped at no cost, two decks would already be missing at 10.7 s.
        foreach (var (seconds, gone) in new[] { (4.8f, 0), (0.4f, 1), (5.5f, 1), (0.6f, 2), (15, 2) })
        {
            game.Wait(seconds);
            Assert.Equal(gone, decks.Count(deck => !deck!.ActiveSelf));
        }
        Assert.True(station.navCutManager.navmeshCutList[2].ActiveSelf);
    }

    [Theory]
    [InlineData(0.5f, true)]
    [InlineData(-1.5f, false)]
    public void ABotThatReachesItsPointChangesEndsOnlyWhenItsOwnHasDipped(float height, bool stays)
    {
        using var game = GameDriver.Duel(MapID.MAP_13);
        var sailor = game.Bot.Node.Get<MovementMap_13>()!;
        // Tries every point as the current one. The bot's target is its own node, so it has
        // already arrived when Movement chooses the next point.
        for (var point = 0; point < game.Round.noteListOnMap.notes.Length; point++)
        {
            (sailor.currentSpawnPos, game.Bot.target) = (point, game.Bot.Node);
            game.Bot.Node.Position = Vector3.UnitY * height;
            sailor.Movement();
            // The comparisons bind tighter than ==, so this asks whether the old and new points
            // lie on the same side of FirstDeck, that is, at the same end.
            Assert.Equal(stays, point < MovementMap_13.FirstDeck == sailor.currentSpawnPos < MovementMap_13.FirstDeck);
        }
    }

    [Fact]
    public void AWallPushesOffWhoeverMissesItsOpeningAndTheSecondPassIsFaster()
    {
        using var game = GameDriver.Duel(MapID.MAP_15).Wait(0.1f);
        var walls = game.Round.Node.Get<MapManager_15>()!.wallMomentManager;
        walls.boxList = [walls.boxList[0], walls.boxList[6]];
        game.Put(game.Human, default).Put(game.Bot, new(0.7f, 0, 0), settle: 16);
        // After 16 s the first wall has come round again and runs at 2.5, while the second still
        // has its first speed of 2. Both players stood in the openings and are still in the round.
        Assert.Equal((2.5f, 2f), (walls.boxList[0].speed, walls.boxList[1].speed));
        Assert.False(game.Round.isEndGame);

        game.Put(game.Bot, new(6, 0, 0)).WaitUntil(() => game.Round.isEndGame, seconds: 10);
        Assert.Equal((true, false), (game.Human.dataPlayer.quailitied, game.Bot.dataPlayer.quailitied));
    }

    [Fact]
    public void TheLavaSinksTheTowersThatWereNeverRaised()
    {
        using var game = GameDriver.Duel(MapID.MAP_18);
        var crater = game.Round.Node.Get<MapManager_18>()!;
        // Held in the air by kinematic bodies, the players cannot fall and end the round before
        // the lava has finished rising.
        game.Human.rb.IsKinematic = game.Bot.rb.IsKinematic = true;
        game.Put(game.Human, new(0, 9, 0)).Put(game.Bot, new(2, 9, 0));
        Assert.DoesNotContain(crater.towerList, tower => tower.isSunk);

        game.Wait(46);
        Assert.Equal((37, 15), (crater.towerList.Length, crater.numberOfStep));
        // Makes sure there are towers with point 0, since the check on the next line would also
        // pass on an empty selection.
        Assert.Contains(crater.towerList, tower => tower.point == 0);
        Assert.All(crater.towerList.Where(tower => tower.point == 0), tower => Assert.True(tower.isSunk));
        Assert.DoesNotContain(crater.towerList, tower => tower.isSunk && tower.Node.Position.Y > 0.3f);
    }

    [Theory]
    [InlineData(MapID.MAP_16, 15)]
    [InlineData(MapID.MAP_22, 20)]
    public void ATurningFloorCarriesWhoeverStandsOnItAtItsOwnSpeed(MapID map, float degreesASecond)
    {
        using var game = GameDriver.Duel(map);
        game.Put(game.Human, new(0, 0, -3.2f), settle: 1);
        // The yaw of the position is the human's bearing from the origin, so its change over one
        // second equals the floor's speed in degrees. That needs a spot off the centre, here 3.2
        // units out.
        var before = Angles.YawOf(game.Human.Node.Position);
        var turned = Angles.Delta(before, Angles.YawOf(game.Wait(1).Human.Node.Position));
        Assert.Equal(degreesASecond, turned, tolerance: 2);
    }

    [Fact]
    public void TheChargerRunsDownWhoeverCrossesItsGaze()
    {
        using var game = GameDriver.Duel(MapID.MAP_22);
        game.Put(game.Human, new(2, 0, 4)).WaitUntil(() => game.Human.IS_RAGDOLL, seconds: 2);
        // The human was placed at (2, 0, 4), about 4.47 from the origin, so this range finds the
        // charger well away from the middle and no farther out than roughly where its victim
        // stood.
        Assert.InRange(All<MonsterClicked>(game).Single().Node.Position.Length(), 2, 4.5f);
    }

    private static IEnumerable<T> All<T>(GameDriver game)
        where T : Component => game.World.Scenes.Root.GetAllInChildren<T>();
}
