namespace Hullabaloo.Engine.Graphics;

/// <summary>How a mesh's own colours are shown. Most things need no more than <see cref="Default"/>.</summary>
public sealed record Material
{
    public static readonly Material Default = new();

    public Color Tint { get; init; } = Color.White;

    /// <summary>Multiplies the mesh's colours. Where the picture is clear, an opaque material shows them alone.</summary>
    public Sprite? Texture { get; init; }

    /// <summary>Ignores light and shade.</summary>
    public bool Unlit { get; init; }

    /// <summary>Lets through what lies behind, by the alpha of tint, mesh and picture. Casts no shadow.</summary>
    public bool Transparent { get; init; }

    /// <summary>Is not thinned out between the camera and its focus. Nor is a character's skin, so neither is what it wears.</summary>
    public bool StaysSolid { get; init; }

    /// <summary>Repeats a second by which the mesh's pattern slides, as on a conveyor belt or a water slide.</summary>
    public Vector2 PatternScroll { get; init; }

    /// <summary>Makes the surface a moving liquid. It should be level.</summary>
    public Ripples? Ripples { get; init; }
}

/// <summary>Patches and lines that wander over a liquid, laid out in the world's own space.</summary>
/// <param name="Patch">The colour of the broad patches; its alpha is their strength.</param>
/// <param name="Line">The colour of the thin lines of foam or fire; its alpha is their strength.</param>
/// <param name="Size">About how many metres lie between two patches.</param>
/// <param name="Speed">In metres a second.</param>
/// <param name="Softness">From 0 for crisp edges to 1 for mist.</param>
public sealed record Ripples(Color Patch, Color Line, float Size = 6, float Speed = 0.5f, float Softness = 0.05f);
