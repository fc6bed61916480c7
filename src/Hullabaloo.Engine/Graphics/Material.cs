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

    /// <summary>Repeats a second by which the mesh's pattern slides, as on a conveyor belt or a water slide.</summary>
    public Vector2 PatternScroll { get; init; }
}
