namespace Hullabaloo.Game.Characters.Strategies;

public static class BotStrategies
{
    public static BotStrategy For(MapID map) =>
        map switch
        {
            MapID.MAP_01 => new MovementMap_1(),
            MapID.MAP_03 => new MovementMap_3(),
            MapID.MAP_04 => new MovementMap_4(),
            MapID.MAP_05 => new MovementMap_5(),
            MapID.MAP_06 => new MovementMap_6(),
            MapID.MAP_12 => new MovementMap_12(),
            MapID.MAP_14 => new MovementMap_14(),

            MapID.MAP_09 => new MovementMap_9(),
            _ => throw new ArgumentOutOfRangeException(nameof(map), map, "That map has no scene."),
        };
}
