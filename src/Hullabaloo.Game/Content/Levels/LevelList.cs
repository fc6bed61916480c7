using Hullabaloo.Game.Content.Levels.Kit;

namespace Hullabaloo.Game.Content.Levels;

public static class LevelList
{
    private static readonly Dictionary<MapID, Action<Level>> Builders = new()
    {
        [MapID.MAP_01] = SweeperStreet.Build,
        [MapID.MAP_03] = TempleTiles.Build,
        [MapID.MAP_04] = GemGulch.Build,
        [MapID.MAP_05] = DoorPrize.Build,
        [MapID.MAP_06] = ThinIce.Build,
        [MapID.MAP_11] = BigBall.Build,
        [MapID.MAP_17] = FlagFight.Build,
        [MapID.MAP_19] = CrownChase.Build,
        [MapID.MAP_20] = EggHeist.Build,
        [MapID.MAP_21] = PaintParty.Build,
        [MapID.MAP_12] = SplashSlide.Build,
        [MapID.MAP_14] = ClockworkClimb.Build,
        [MapID.MAP_09] = Honeycomb.Build,
    };

    public static bool Has(MapID map) => Builders.ContainsKey(map);

    public static void Build(MapID map, Level level) => Builders[map](level);
}
