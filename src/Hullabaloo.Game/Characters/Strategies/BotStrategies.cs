/*
 * Turns a map's id into a new strategy object that steers one bot on that map.
 */
namespace Hullabaloo.Game.Characters.Strategies;

public static class BotStrategies
{
    /// <summary>
    /// Each call builds a fresh component, because strategies keep state of their own, such as
    /// timers and flags, that bots must not share. The result has no controller yet: Init must
    /// supply it before Movement or FindTarget runs. An id without an arm throws here, so a new map
    /// needs its own line.
    /// </summary>
    public static BotStrategy For(MapID map) =>
        map switch
        {
            MapID.MAP_01 => new MovementMap_1(),
            MapID.MAP_02 => new MovementMap_2(),
            MapID.MAP_03 => new MovementMap_3(),
            MapID.MAP_04 => new MovementMap_4(),
            MapID.MAP_05 => new MovementMap_5(),
            MapID.MAP_06 => new MovementMap_6(),
            MapID.MAP_07 => new MovementMap_7(),
            MapID.MAP_08 => new MovementMap_8(),
            MapID.MAP_09 => new MovementMap_9(),
            MapID.MAP_10 => new MovementMap_10(),
            MapID.MAP_11 => new MovementMap_11(),
            MapID.MAP_12 => new MovementMap_12(),
            MapID.MAP_13 => new MovementMap_13(),
            MapID.MAP_14 => new MovementMap_14(),
            MapID.MAP_15 => new MovementMap_15(),
            MapID.MAP_16 => new MovementMap_16(),
            MapID.MAP_17 => new MovementMap_17(),
            MapID.MAP_18 => new MovementMap_18(),
            MapID.MAP_19 => new MovementMap_19(),
            MapID.MAP_20 => new MovementMap_20(),
            MapID.MAP_21 => new MovementMap_21(),
            MapID.MAP_22 => new MovementMap_22(),
            _ => throw new ArgumentOutOfRangeException(nameof(map), map, "That map has no scene."),
        };
}
