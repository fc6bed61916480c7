using Hullabaloo.Game.Content;

namespace Hullabaloo.Game;

/// <summary>The way in, for the window, the playtest tool and the tests alike.</summary>
public static class HullabalooGame
{
    /// <summary>Gives a new world the game's scenes and has it boot with its first frames.</summary>
    public static void Start(World world, Device device)
    {
        Precompiler.Start(typeof(HullabalooGame).Assembly, typeof(World).Assembly);
        world.Scenes.Register(SceenName.STARTSCENE, "boot", scene => BootScene.Build(scene, device));
        world.Scenes.Register(SceenName.STAGE, "home", HomeScene.Build);
        foreach (var map in SceenName.Maps)
            world.Scenes.Register(SceenName.Of(map), map.ToString(), MapScene.Of(map));
        world.Scenes.Load(SceenName.STARTSCENE);
    }
}
