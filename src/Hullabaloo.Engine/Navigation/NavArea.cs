using Hullabaloo.Engine.Physics;
using Hullabaloo.Engine.Scenes;

namespace Hullabaloo.Engine.Navigation;

/// <summary>
/// A rectangle round its node, which may be tilted, that agents take for floor: over a gap with a jump pad, or where a floor
/// comes and goes. Laid at the foot of a ledge of up to 0.75 m, it lets them plan up that too.
/// </summary>
public sealed class NavArea : Component
{
    private const float HalfThickness = 0.01f;

    /// <summary>Along the node's X and Z.</summary>
    public required Vector2 Size { get; init; }

    internal Convex Volume =>
        new()
        {
            Half = new Vector3(Size.X / 2, HalfThickness, Size.Y / 2) * Node.Scale,
            Position = Node.Position,
            Rotation = Node.Rotation,
        };
}
