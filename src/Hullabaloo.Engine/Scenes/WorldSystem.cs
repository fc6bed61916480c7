namespace Hullabaloo.Engine.Scenes;

/// <summary>A facility that a world has one of, such as its physics. <see cref="World.Get{T}"/> makes it on first use.</summary>
public abstract class WorldSystem
{
    /// <summary>When the frame's input is in, before any physics step.</summary>
    protected internal virtual void BeginFrame() { }

    /// <summary>In each physics step, after the components' step callbacks.</summary>
    protected internal virtual void Simulate() { }

    /// <summary>After the late callbacks, before destruction.</summary>
    protected internal virtual void EndFrame() { }

    /// <summary>When the old scene has been destroyed and the new one is about to be activated.</summary>
    protected internal virtual void SceneChanged() { }

    /// <summary>When the world ends, after its last node.</summary>
    protected internal virtual void Shutdown() { }
}
