using Hullabaloo.Engine.Scenes;

namespace Hullabaloo.Engine.Audio;

/// <summary>The ears: sounds of the world fade with their distance from the listener enabled last.</summary>
public sealed class AudioListener : Component
{
    protected override void OnEnable() => World.Current.Get<Mixer>().Listeners.Add(Node);

    protected override void OnDisable() => World.Current.Get<Mixer>().Listeners.Remove(Node);
}
