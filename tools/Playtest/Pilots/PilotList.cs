using Hullabaloo.Game.Maps.Managers;
using Hullabaloo.Game.Maps.Managers.Map_5;
using Hullabaloo.Game.Match;
using Hullabaloo.Playtest.Driving;

namespace Hullabaloo.Playtest.Pilots;

internal static class PilotList
{
    public static Pilot For(GameDriver game) =>
        game.Round.mapID switch
        {
            MapID.MAP_01 => new RacePilot(game, (0, 13), (4.2f, 17), (4.2f, 21), (0, 25)),
            MapID.MAP_03 => new TilePilot(game, TempleTiles(game), patience: 15),
            MapID.MAP_04 or MapID.MAP_12 or MapID.MAP_14 => new RacePilot(game, (0, 0)),

            MapID.MAP_11 or MapID.MAP_17 or MapID.MAP_19 or MapID.MAP_20 or MapID.MAP_21 => new TeamPilot(game),
            MapID.MAP_05 => new TilePilot(game, Doors(game), patience: 0, overTiles: false),
            MapID.MAP_06 => new TilePilot(game, IceTiles(game), patience: 6),
            MapID.MAP_08 => new SurvivalPilot(game, SurvivalPilot.CalledFruit),
            MapID.MAP_15 => new SurvivalPilot(game, SurvivalPilot.Opening),
            MapID.MAP_18 => new SurvivalPilot(game, SurvivalPilot.HighGround),
            _ => new ArenaPilot(game),
        };

    private static IEnumerable<Way>[] TempleTiles(GameDriver game) =>
        [
            .. game.Round.managerModular!.lineFakes.Select(row =>
                row.fakeFlatforms.Select(tile => new Way(tile.Node, tile.isChanging, tile.isDroping))
            ),
        ];

    private static IEnumerable<Way>[] Doors(GameDriver game) =>
        [
            .. game
                .Round.Node.Get<MapManager>()!
                .gateGroups.Select(row =>
                    row.gates.Select(door => new Way(
                        door.Node,
                        door.status == GateStatus.Real,
                        door.status == GateStatus.Fake
                    ))
                ),
        ];

    private static IEnumerable<Way>[] IceTiles(GameDriver game) =>
        [
            .. game
                .Round.Node.Get<MapManager_6>()!
                .rowGroups.Select(row =>
                    row.platforms.Select(tile => new Way(tile.Node, tile.isRealDetect, tile.isFakeDetect))
                ),
        ];
}
