namespace Hullabaloo.Game.Shell;

/// <summary>The scenes by index.</summary>
public static class SceenName
{
    /// <summary>The boot scene.</summary>
    public const int STARTSCENE = 0;

    /// <summary>The home scene.</summary>
    public const int STAGE = 1;

    /// <summary>The first of the map scenes, which follow in the order of their ids.</summary>
    public const int MAP_1 = 2;
    public const int MapCount = 22;

    /// <summary>The maps that have a scene; <see cref="MapID"/> has room for more.</summary>
    public static IEnumerable<MapID> Maps => Enum.GetValues<MapID>().Take(MapCount);

    public static int Of(MapID map) => MAP_1 + (int)map;
}
