/*
 * Finds the builder that belongs to a map's id and runs it on the given level. The table holds
 * references to methods, so listing a map builds nothing until Build is called for it.
 */
using Hullabaloo.Game.Content.Levels.Kit;

namespace Hullabaloo.Game.Content.Levels;

public static class LevelList
{
    /// <summary>
    /// A new map needs its line here besides its class.
    /// </summary>
    private static readonly Dictionary<MapID, Action<Level>> Builders = new()
    {
        [MapID.MAP_01] = SweeperStreet.Build,
        [MapID.MAP_02] = BoomDeck.Build,
        [MapID.MAP_03] = TempleTiles.Build,
        [MapID.MAP_04] = GemGulch.Build,
        [MapID.MAP_05] = DoorPrize.Build,
        [MapID.MAP_06] = ThinIce.Build,
        [MapID.MAP_07] = MonsterPen.Build,
        [MapID.MAP_08] = FruitRecall.Build,
        [MapID.MAP_09] = Honeycomb.Build,
        [MapID.MAP_10] = PopGunPlaza.Build,
        [MapID.MAP_11] = BigBall.Build,
        [MapID.MAP_12] = SplashSlide.Build,
        [MapID.MAP_13] = RockTheBoat.Build,
        [MapID.MAP_14] = ClockworkClimb.Build,
        [MapID.MAP_15] = WallRush.Build,
        [MapID.MAP_16] = SpinCycle.Build,
        [MapID.MAP_17] = FlagFight.Build,
        [MapID.MAP_18] = HighTide.Build,
        [MapID.MAP_19] = CrownChase.Build,
        [MapID.MAP_20] = EggHeist.Build,
        [MapID.MAP_21] = PaintParty.Build,
        [MapID.MAP_22] = MerryGoRumble.Build,
    };

    /// <summary>
    /// An id with no entry throws KeyNotFoundException before the level is touched.
    /// </summary>
    public static void Build(MapID map, Level level) => Builders[map](level);
}
