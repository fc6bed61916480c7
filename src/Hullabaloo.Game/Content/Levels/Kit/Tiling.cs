namespace Hullabaloo.Game.Content.Levels.Kit;

/// <summary>Where the tiles of a floor lie, round the origin.</summary>
public static class Tiling
{
    /// <summary>A chessboard of so many rows.</summary>
    public static IEnumerable<(Vector3 Center, bool IsDark)> Squares(int rows, float pitch) =>
        from row in Enumerable.Range(0, rows)
        from column in Enumerable.Range(0, rows)
        select (new Vector3(column - (rows - 1) / 2f, 0, row - (rows - 1) / 2f) * pitch, (row + column) % 2 == 0);

    public static IEnumerable<(Vector3 Center, bool IsDark)> WithoutCorners(int rows, float pitch) =>
        Squares(rows, pitch).Where(tile => MathF.Abs(tile.Center.X) + MathF.Abs(tile.Center.Z) < (rows - 1.5f) * pitch);

    /// <summary>The centres of the hexagons of that size within a circle.</summary>
    public static IEnumerable<Vector3> Hexagons(float size, float radius)
    {
        var rings = (int)(radius / size);
        return from row in Enumerable.Range(-rings, 2 * rings + 1)
            from column in Enumerable.Range(-rings, 2 * rings + 1)
            let cell = new Vector3(MathF.Sqrt(3) * (column + row / 2f), 0, 1.5f * row) * size
            where cell.Length() < radius - size
            select cell;
    }

    /// <summary>A hidden cut, to be shown when the square tile at that place has gone.</summary>
    public static Node Cut(this Node parent, Vector3 center, float side)
    {
        var cut = parent.AddChild("cut", center).Hidden();
        cut.Add(new NavCut { Size = new(side, 2, side) });
        return cut;
    }
}
