/*
 * Holds the scene's reference to the wallMomentManager that this map uses.
 */
namespace Hullabaloo.Game.Maps.Managers;

public sealed class MapManager_15 : Component
{
    public required WallMomentManager wallMomentManager;
}
