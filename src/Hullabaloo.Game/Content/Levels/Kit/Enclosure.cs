namespace Hullabaloo.Game.Content.Levels.Kit;

/// <summary>Arenas with a wall all round.</summary>
public static class Enclosure
{
    /// <summary>The corners of an outline of (x, z) points, on the ground, each with the next.</summary>
    public static IEnumerable<(Vector3 From, Vector3 To)> Edges(Vector2[] outline) =>
        outline.Select((corner, i) => (OnGround(corner), OnGround(outline[(i + 1) % outline.Length])));

    /// <summary>A convex floor round the origin, inside unseen walls. The map shows what they stand for.</summary>
    public static Node Enclose(this Node parent, Vector2[] outline, float wallHeight)
    {
        var floor = parent.Floor("floor");
        floor.Add(Solids.Prism(outline.Select(corner => corner * 1.1f), thickness: 1));
        foreach (var (from, to) in Edges(outline))
            parent.Wall(from, to, wallHeight);
        return floor;
    }

    private static Vector3 OnGround(Vector2 corner) => new(corner.X, 0, corner.Y);
}
