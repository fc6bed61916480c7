/*
 * Gives the models a shared palette and the mesh-building shorthands that go with it. Colours are
 * plain numbers, and the Paint and Gradient extensions turn them into a Color on the way to the
 * builder. BeadEye and Gem each work between Push and Pop, so their shapes are laid out around a
 * local origin and sized by one number.
 */
using Hullabaloo.Engine.Graphics;

namespace Hullabaloo.Game.Content.Models;

/// <summary>The paint box that toys, pets and monsters share, as 0xRRGGBB.</summary>
internal static class Enamel
{
    /// <summary>
    /// A number can be a const, which a Color built by a call cannot. Scenery has Color values
    /// under some of the same names, such as Cream and Lemon, so a file should import only one of
    /// the two with "using static".
    /// </summary>
    public const uint Ink = 0x1E1846;
    public const uint Coal = 0x37335A;
    public const uint Slate = 0x6B7399;
    public const uint Steel = 0xB9C4DB;
    public const uint Snow = 0xFFFFFF;
    public const uint Cream = 0xFFF1D6;
    public const uint Peach = 0xFFD2AC;
    public const uint Tan = 0xE3A56F;
    public const uint Cocoa = 0xA8683F;
    public const uint Bark = 0x6B3F2E;
    public const uint Red = 0xF0413F;
    public const uint Wine = 0xA81F48;
    public const uint Orange = 0xFF8A2B;
    public const uint Gold = 0xFFBE2E;
    public const uint Lemon = 0xFFE252;
    public const uint Lime = 0xA5E04A;
    public const uint Green = 0x43BF58;
    public const uint Pine = 0x1E8552;
    public const uint Mint = 0x8DF0CB;
    public const uint Teal = 0x1FC2B8;
    public const uint Ice = 0xC9F0FF;
    public const uint Sky = 0x5CC6FF;
    public const uint Blue = 0x2F7DF0;
    public const uint Navy = 0x2B3A8F;
    public const uint Violet = 0x8450E6;
    public const uint Lilac = 0xC9A8FF;
    public const uint Pink = 0xFF5FA8;
    public const uint Rose = 0xFFA9C6;

    /// <summary>
    /// The inner call passes a Color, so it reaches the builder's own Paint and does not call
    /// itself again.
    /// </summary>
    public static MeshBuilder Paint(this MeshBuilder mesh, uint colour, Pattern? pattern = null) =>
        mesh.Paint(Color.Hex(colour), pattern);

    /// <summary>
    /// The low colour belongs to height fromY and the high one to toY.
    /// </summary>
    public static MeshBuilder Gradient(this MeshBuilder mesh, uint low, uint high, float fromY, float toY) =>
        mesh.Gradient(Color.Hex(low), Color.Hex(high), fromY, toY);

    /// <summary>A glossy bead of an eye with a spark in it, looking along +Z.</summary>
    public static MeshBuilder BeadEye(this MeshBuilder mesh, Vector3 at, float radius, float yaw = 0) =>
        mesh.Push(at, new(0, yaw, 0))
            .Gloss(0.9f)
            .Paint(Ink)
            .Ellipsoid(default, new Vector3(0.85f, 1.1f, 0.55f) * radius)
            .Paint(Snow)
            .Glow(1)
            .Sphere(new Vector3(0.2f, 0.4f, 0.36f) * radius, 0.3f * radius, 5)
            .Pop();

    /// <summary>A cut stone, point downwards.</summary>
    public static MeshBuilder Gem(
        this MeshBuilder mesh,
        uint colour,
        Vector3 at,
        float size,
        Vector3 euler = default
    ) =>
        mesh.Push(at, euler, size)
            .Paint(colour)
            .Gloss(1)
            .Glow(0.35f)
            .Lathe([new(0, -1), new(1, 0.2f), new(0.55f, 0.65f), new(0, 0.65f)], sides: 6)
            .Pop();
}
