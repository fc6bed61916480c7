namespace Hullabaloo.Game.Content.Levels.Kit;

/// <summary>
/// The props from which maps dress themselves. They have no colliders. Each stands on its origin and faces -Z, towards
/// a camera that looks along the course. Make a mesh once and <see cref="Place"/> it many times.
/// </summary>
public static partial class Scenery
{
    public static readonly Color Cream = Color.Hex(0xFFF6E0);
    public static readonly Color Cherry = Color.Hex(0xFF5468);
    public static readonly Color Tangerine = Color.Hex(0xFF9A3D);
    public static readonly Color Lemon = Color.Hex(0xFFD53D);
    public static readonly Color Mint = Color.Hex(0x3FDDB5);
    public static readonly Color Azure = Color.Hex(0x45A8FF);
    public static readonly Color Grape = Color.Hex(0x9A6BFF);
    public static readonly Color Candy = Color.Hex(0xFF86C2);
    public static readonly Color Grass = Color.Hex(0x84DC54);
    public static readonly Color Leaf = Color.Hex(0x47C45C);
    public static readonly Color Wood = Color.Hex(0xB9744A);
    public static readonly Color Earth = Color.Hex(0xE0A26C);
    public static readonly Color Stone = Color.Hex(0xB4B2D6);
    public static readonly Color Navy = Color.Hex(0x3A3580);

    /// <summary>The colours of a party, in an order in which neighbours go well together.</summary>
    public static readonly Color[] Party = [Cherry, Lemon, Azure, Candy, Mint, Tangerine, Grape];

    /// <summary>Scenery is seen from afar, and there is a lot of it.</summary>
    private const float Coarse = 0.42f;

    private static readonly Vector3 Up = Vector3.UnitY;

    /// <summary>Sets a prop down for good. Only what stands near the players needs to cast a shadow.</summary>
    public static Node Place(
        this Node parent,
        Mesh prop,
        Vector3 position,
        float yaw = 0,
        float scale = 1,
        bool castsShadow = true
    )
    {
        var node = parent.AddChild("scenery", position);
        (node.LocalRotation, node.LocalScale) = (Angles.Yaw(yaw), new Vector3(scale));
        node.Show(prop, isStatic: true, castsShadow: castsShadow);
        return node;
    }

    /// <summary>Adds a prop to a larger one, such as a tree to an island.</summary>
    public static MeshBuilder Place(
        this MeshBuilder whole,
        Mesh prop,
        Vector3 position,
        float yaw = 0,
        float scale = 1
    ) => whole.Push(position, Up * yaw, scale).Add(prop).Pop();

    /// <summary>Strews props round an oval, without shadows: a skyline, or a bank of clouds.</summary>
    /// <param name="radii">Of the oval, along X and Z.</param>
    /// <param name="stray">How far each may stray outwards (X) and up or down (Y).</param>
    public static void Surround(
        this Node parent,
        Mesh[] props,
        int count,
        Vector3 center,
        Vector2 radii,
        Vector2 stray,
        float scale = 1,
        int seed = 1
    )
    {
        var random = new RandomStream(seed);
        for (var i = 0; i < count; i++)
        {
            var heading = (i + random.Range(-0.3f, 0.3f)) * 360 / count;
            var reach = new Vector3(radii.X, 0, radii.Y) + new Vector3(random.Value * stray.X);
            var position = center + Ring(heading, 1) * reach + Up * random.Range(-stray.Y, stray.Y);
            parent.Place(
                props[i % props.Length],
                position,
                heading + random.Range(-20f, 20f),
                scale * random.Range(0.75f, 1.3f),
                castsShadow: false
            );
        }
    }

    /// <summary>The point on a level circle round the origin, at a yaw in degrees.</summary>
    public static Vector3 Ring(float yaw, float radius, float height = 0) =>
        new Vector3(0, height, radius).Turned(Angles.Yaw(yaw));

    /// <summary>Lighter on top and darker below, as if the sky had faded it.</summary>
    private static MeshBuilder Sunlit(this MeshBuilder mesh, Color color) =>
        mesh.Paint(
            (_, normal) =>
                Color.Lerp(color.Darker(0.22f), Color.Lerp(color, Lemon, 0.14f).Lighter(0.1f), normal.Y * 0.6f + 0.5f)
        );
}
