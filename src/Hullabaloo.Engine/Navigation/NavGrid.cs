namespace Hullabaloo.Engine.Navigation;

/// <summary>One level of one column of the grid on which a character can stand.</summary>
/// <param name="Slope">The rise per metre.</param>
/// <param name="IsSolid">A floor is really there, and not only declared.</param>
/// <param name="IsDeclared">It lies in a <see cref="NavArea"/>, where a ledge can be jumped.</param>
internal readonly record struct Cell(int X, int Z, float Y, float Slope, bool IsSolid, bool IsDeclared)
{
    public Vector3 Position => new((X + 0.5f) * NavGrid.CellSize, Y, (Z + 0.5f) * NavGrid.CellSize);
}

/// <summary>A layered grid in its graph's own space: cells, the links between them, and what each costs to cross.</summary>
internal sealed class NavGrid
{
    public const float CellSize = 0.5f;
    public const int None = -1;

    private const float RimCost = 3;
    private const float NearRimCost = 1.5f;

    /// <summary>Makes a gap worth crossing by the shortest way, which is the way a jump clears it.</summary>
    private const float GapCost = 3;

    /// <summary>How far above and below a point its floor is looked for.</summary>
    private const float Headroom = 0.6f,
        Legroom = 2.5f;

    private readonly (int Start, int End)[] columns;
    private readonly int left,
        near,
        width,
        depth;
    private readonly int[] cuts;
    private readonly float[] costs;
    private bool areCostsStale = true;

    /// <param name="cells">In order of Z, then X, then height.</param>
    public NavGrid(Cell[] cells)
    {
        Cells = cells;
        if (cells.Length > 0)
        {
            (left, near) = (cells.Min(cell => cell.X), cells[0].Z);
            (width, depth) = (cells.Max(cell => cell.X) + 1 - left, cells[^1].Z + 1 - near);
        }
        columns = new (int, int)[width * depth];
        for (int i = 0; i < cells.Length; i++)
        {
            ref var column = ref columns[(cells[i].Z - near) * width + cells[i].X - left];
            column = (column.End == 0 ? i : column.Start, i + 1);
        }
        (Links, Drops) = (new int[cells.Length * Ways.Length], new int[cells.Length * Ways.Length]);
        (cuts, costs) = (new int[cells.Length], new float[cells.Length]);
    }

    /// <summary>The eight ways out of a cell.</summary>
    public static (int X, int Z)[] Ways { get; } =
    [(-1, -1), (0, -1), (1, -1), (-1, 0), (1, 0), (-1, 1), (0, 1), (1, 1)];

    public Cell[] Cells { get; }

    /// <summary>For each cell and way, the cell that is walked to, and the one that is dropped to instead.</summary>
    public int[] Links { get; }
    public int[] Drops { get; }

    /// <summary>Changes with every cut.</summary>
    public int Version { get; private set; }

    /// <summary>The cost of a metre in each cell: 1 on open floor, infinite where cut.</summary>
    public float[] Costs => areCostsStale ? Price() : costs;

    public static int Index(float coordinate) => (int)MathF.Floor(coordinate / CellSize);

    public static int WayOf(int x, int z)
    {
        int place = (z + 1) * 3 + x + 1;
        return place > 4 ? place - 1 : place;
    }

    /// <summary>The range of the cells in one column.</summary>
    public (int Start, int End) Column(int x, int z) =>
        (uint)(x - left) < width && (uint)(z - near) < depth ? columns[(z - near) * width + x - left] : default;

    /// <summary>The highest cell of a column between two heights.</summary>
    public int Highest(int x, int z, float from, float to)
    {
        var (start, end) = Column(x, z);
        for (int i = end - 1; i >= start; i--)
            if (Cells[i].Y >= from && Cells[i].Y <= to)
                return i;
        return None;
    }

    public bool IsOpenAt(Vector3 point) => Under(point) is var cell and not None && cuts[cell] == 0;

    public bool IsCutAt(Vector3 point) => Under(point) is var cell and not None && cuts[cell] > 0;

    /// <summary>The open cell under a point or, failing that, the nearest within a metre and a half.</summary>
    public int Nearest(Vector3 point)
    {
        const int Reach = 3;
        int best = Under(point);
        if (best != None && cuts[best] == 0 && point.Y - Cells[best].Y < Headroom)
            return best;
        (best, float least) = (None, float.MaxValue);
        for (int z = -Reach; z <= Reach; z++)
        for (int x = -Reach; x <= Reach; x++)
        {
            int cell = Under(point + new Vector3(x, 0, z) * CellSize);
            if (
                cell != None
                && cuts[cell] == 0
                && Vector3.DistanceSquared(Cells[cell].Position, point) is var distance
                && distance < least
            )
                (best, least) = (cell, distance);
        }
        return best;
    }

    /// <summary>What it costs to walk straight from a cell to over a point, which is infinite if it cannot be done.</summary>
    public float Walk(int cell, Vector3 from, Vector3 to, out int end)
    {
        var prices = Costs;
        var line = (to - from).Flat();
        int strides = 1 + (int)(line.Length() * 2 / CellSize);
        float cost = 0;
        end = cell;
        for (int i = 1; i <= strides; i++)
        {
            var point = from + line * ((float)i / strides);
            int x = Math.Sign(Index(point.X) - Cells[end].X),
                z = Math.Sign(Index(point.Z) - Cells[end].Z);
            if (x != 0 || z != 0)
                end = Links[end * Ways.Length + WayOf(x, z)];
            if (end == None || cuts[end] > 0)
                return float.PositiveInfinity;
            cost += prices[end];
        }
        return cost * line.Length() / strides;
    }

    public void Cut(int cell, int change)
    {
        cuts[cell] += change;
        areCostsStale = true;
        Version++;
    }

    private int Under(Vector3 point) => Highest(Index(point.X), Index(point.Z), point.Y - Legroom, point.Y + Headroom);

    /// <summary>Cells at and near a rim cost more, which keeps paths off edges and walls where there is room.</summary>
    private float[] Price()
    {
        areCostsStale = false;
        for (int cell = 0; cell < costs.Length; cell++)
        {
            costs[cell] = cuts[cell] > 0 ? float.PositiveInfinity : 1;
            foreach (int next in Links.AsSpan(cell * Ways.Length, Ways.Length))
                if (next == None || cuts[next] > 0)
                    costs[cell] = MathF.Max(costs[cell], RimCost);
        }
        for (int cell = 0; cell < costs.Length; cell++)
            foreach (int next in Links.AsSpan(cell * Ways.Length, Ways.Length))
                if (costs[cell] == 1 && costs[next] == RimCost)
                    costs[cell] = NearRimCost;
        for (int cell = 0; cell < costs.Length; cell++)
            costs[cell] *= Cells[cell].IsSolid ? 1 : GapCost;
        return costs;
    }
}
