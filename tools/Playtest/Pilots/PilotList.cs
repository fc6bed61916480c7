/*
 * Picks the pilot for the map being played and gives it what it steers by, such as points to run
 * through, rows of tiles or doors, or a survival rule. The rows are taken from the live map's
 * managers, so the map must be loaded before For is called, and a pilot belongs to that one
 * round's map. A map without a case of its own gets an ArenaPilot.
 */
using Hullabaloo.Game.Maps.Managers;
using Hullabaloo.Game.Maps.Managers.Map_5;
using Hullabaloo.Game.Match;

namespace Hullabaloo.Playtest.Pilots;

internal static class PilotList
{
    public static Pilot For(IKeys keys) =>
        GameManager.Instance.mapID switch
        {
            MapID.MAP_01 => new RacePilot(keys, (0, 13), (4.2f, 17), (4.2f, 21), (0, 25)),
            MapID.MAP_03 => new TilePilot(keys, TempleTiles(), patience: 15),
            MapID.MAP_04 or MapID.MAP_12 or MapID.MAP_14 => new RacePilot(keys, (0, 0)),

            MapID.MAP_11 or MapID.MAP_17 or MapID.MAP_19 or MapID.MAP_20 or MapID.MAP_21 => new TeamPilot(keys),
            MapID.MAP_05 => new TilePilot(keys, Doors(), patience: 0, overTiles: false),
            MapID.MAP_06 => new TilePilot(keys, IceTiles(), patience: 6),
            MapID.MAP_08 => new SurvivalPilot(keys, SurvivalPilot.CalledFruit),
            MapID.MAP_15 => new SurvivalPilot(keys, SurvivalPilot.Opening),
            MapID.MAP_18 => new SurvivalPilot(keys, SurvivalPilot.HighGround),
            _ => new ArenaPilot(keys),
        };

    /// <summary>
    /// The array of rows is built at once, but each row stays a lazy query: its tiles' flags are
    /// read afresh whenever the row is enumerated. Turning the rows into lists here would freeze
    /// the flags as they were when the pilot was made.
    /// </summary>
    private static IEnumerable<Way>[] TempleTiles() =>
        [
            .. GameManager.Instance.managerModular!.lineFakes.Select(row =>
                row.fakeFlatforms.Select(tile => new Way(tile.Node, tile.isChanging, tile.isDroping))
            ),
        ];

    /// <summary>
    /// Both flags come from the one status, so they are never true together, and a status that is
    /// neither Real nor Fake leaves both false. As with the temple's tiles, each enumeration of a
    /// row reads the doors' current status.
    /// </summary>
    private static IEnumerable<Way>[] Doors() =>
        [
            .. GameManager
                .Instance.Node.Get<MapManager>()!
                .gateGroups.Select(row =>
                    row.gates.Select(door => new Way(
                        door.Node,
                        door.status == GateStatus.Real,
                        door.status == GateStatus.Fake
                    ))
                ),
        ];

    /// <summary>
    /// The manager is looked up on the GameManager's own node, now and only once; the detect flags
    /// are read later, at each enumeration.
    /// </summary>
    private static IEnumerable<Way>[] IceTiles() =>
        [
            .. GameManager
                .Instance.Node.Get<MapManager_6>()!
                .rowGroups.Select(row =>
                    row.platforms.Select(tile => new Way(tile.Node, tile.isRealDetect, tile.isFakeDetect))
                ),
        ];
}
