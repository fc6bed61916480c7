using Hullabaloo.Engine.Input;
using Hullabaloo.Engine.Scenes;

namespace Hullabaloo.Playtest.Pilots;

/// <summary>Where a pilot's keys go: straight into a world, or to a window as a keyboard would send them.</summary>
public interface IKeys
{
    void Hold(Key key, bool isDown);

    /// <summary>Presses and lets go at once.</summary>
    void Tap(Key key);
}

/// <summary>The keys of a world that has no window.</summary>
public sealed class WorldKeys(World world) : IKeys
{
    public void Hold(Key key, bool isDown)
    {
        if (!isDown)
            world.Input.Release(key);
        else if (!Controls.IsHeld(key))
            world.Input.Press(key);
    }

    public void Tap(Key key)
    {
        world.Input.Press(key);
        world.Input.Release(key);
    }
}
