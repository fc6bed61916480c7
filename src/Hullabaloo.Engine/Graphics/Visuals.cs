using Hullabaloo.Engine.Scenes;

namespace Hullabaloo.Engine.Graphics;

/// <summary>Everything of a world that can be seen in 3D, kept ready for a host to draw.</summary>
public sealed class Visuals : WorldSystem
{
    private static readonly Atmosphere FairWeather = new();

    private readonly List<Renderer> renderers = [];
    private readonly StaticScenery scenery = new();

    public ShadowQuality Shadows { get; set; } = ShadowQuality.Soft;

    /// <summary>The size in pixels at which the scene is drawn, and then stretched over the window; none for the window's own.</summary>
    public Vector2? Resolution { get; set; }

    /// <summary>How many of the finest mipmap levels the scene's textures leave out: each halves their width and height.</summary>
    public int TextureLimit { get; set; }

    /// <summary>The one that was switched on last, or a fine day.</summary>
    public Atmosphere Atmosphere => Atmospheres.Count > 0 ? Atmospheres[^1] : FairWeather;

    /// <summary>The live camera of the highest priority; of equals, the one switched on last.</summary>
    public Camera? Camera
    {
        get
        {
            Camera? best = null;
            foreach (var camera in Cameras)
                if (best is null || camera.Priority >= best.Priority)
                    best = camera;
            return best;
        }
    }

    internal List<Camera> Cameras { get; } = [];
    internal List<Atmosphere> Atmospheres { get; } = [];

    public void Draw(IDrawTarget target)
    {
        foreach (var renderer in renderers)
            if (renderer is not MeshRenderer mesh || !scenery.Takes(mesh))
                renderer.Draw(target);
        scenery.Draw(target);
    }

    internal void Add(Renderer renderer)
    {
        renderer.Slot = renderers.Count;
        renderers.Add(renderer);
    }

    internal void Remove(Renderer renderer)
    {
        var last = renderers[renderer.Slot] = renderers[^1];
        last.Slot = renderer.Slot;
        renderers.RemoveAt(renderers.Count - 1);
    }
}
