/*
 * Collects volumes in the graph's space and bakes them into a linked grid. Floors and areas are
 * sampled into cells as they are added, while floors and obstacles are kept as blockers. Baking
 * merges close surfaces, drops the cells where a capsule would hit a blocker, and links what is
 * left, so every volume must be added before it.
 */
using Hullabaloo.Engine.Physics;
using static Hullabaloo.Engine.Navigation.NavGrid;

namespace Hullabaloo.Engine.Navigation;

/// <summary>Turns floors, obstacles and declared areas into a grid for a character's capsule.</summary>
internal sealed class NavBaker
{
    /// <summary>The highest ledge that is jumped inside a declared area.</summary>
    private const float JumpHeight = 0.75f;
    private const float DeepestDrop = 6;
    private const float Kerb = CharacterBody.StepHeight + 0.02f;

    /// <summary>Where a column is sounded: also a little off its middle, lest a crack between tiles pass for a gap.</summary>
    private static readonly Vector3[] Soundings = [new(0, 0, 0), new(0.1f, 0, 0.07f), new(-0.1f, 0, -0.07f)];

    private readonly List<Cell> samples = [];
    /// <summary>
    /// Floors are here too, since a slab can block the level beneath it or stand as a wall beside a
    /// lower one.
    /// </summary>
    private readonly List<Blocker> blockers = [];

    public void AddFloor(in Convex volume)
    {
        Sample(volume, isSolid: true);
        blockers.Add(new Blocker(volume, IsFloor: true));
    }

    public void AddArea(in Convex volume) => Sample(volume, isSolid: false);

    public void AddObstacle(in Convex volume) => blockers.Add(new Blocker(volume, IsFloor: false));

    public NavGrid Bake()
    {
        // The first grid serves only to find cells by column. Links hold cell indices, so they are
        // made in the second, once the blocked cells are gone.
        var grid = new NavGrid(WithRoomToStand(new NavGrid(Merged())));
        for (int cell = 0; cell < grid.Cells.Length; cell++)
            Link(grid, cell);
        return grid;
    }

    private void Sample(in Convex volume, bool isSolid)
    {
        var extents = volume.Extents(volume.Rotation);
        Vector3 min = volume.Position - extents,
            max = volume.Position + extents;
        for (int z = Index(min.Z); z <= Index(max.Z); z++)
        for (int x = Index(min.X); x <= Index(max.X); x++)
        {
            // Sounding starts a metre above the volume: with its top at 2, the ray leaves from 3,
            // hits at depth 1 and gives a height of 2.
            var above = new Cell(x, z, max.Y + 1, 0, isSolid, !isSolid);
            foreach (var offset in Soundings)
            {
                if (!volume.Raycast(above.Position + offset, -Vector3.UnitY, out float depth, out var normal))
                    continue;
                if (normal.Y < CharacterBody.FlattestWall)
                    continue;
                // One hit per column is enough. The slope is rise over run: a normal of 0.6 across
                // and 0.8 up gives 0.75.
                samples.Add(above with { Y = above.Y - depth, Slope = normal.Flat().Length() / normal.Y });
                break;
            }
        }
    }

    /// <summary>Surfaces within a kerb of each other are one.</summary>
    private Cell[] Merged()
    {
        // NavGrid needs this order, and it also puts the levels of a column next to each other for
        // merging.
        samples.Sort(
            static (a, b) =>
                a.Z != b.Z ? a.Z - b.Z
                : a.X != b.X ? a.X - b.X
                : a.Y.CompareTo(b.Y)
        );
        var cells = new List<Cell>(samples.Count);
        foreach (var sample in samples)
        {
            // The upper surface replaces the lower, so the next sample is compared with the raised
            // height.
            if (cells is [.., var below] && below.X == sample.X && below.Z == sample.Z && sample.Y - below.Y < Kerb)
                cells[^1] = sample with
                {
                    IsSolid = sample.IsSolid || below.IsSolid,
                    IsDeclared = sample.IsDeclared || below.IsDeclared,
                };
            else
                cells.Add(sample);
        }
        return [.. cells];
    }

    private Cell[] WithRoomToStand(NavGrid grid)
    {
        var isBlocked = new bool[grid.Cells.Length];
        foreach (var blocker in blockers)
            for (int z = Index(blocker.Min.Z); z <= Index(blocker.Max.Z); z++)
            for (int x = Index(blocker.Min.X); x <= Index(blocker.Max.X); x++)
            for (var (cell, end) = grid.Column(x, z); cell < end; cell++)
                isBlocked[cell] = isBlocked[cell] || blocker.Blocks(grid.Cells[cell]);
        return [.. grid.Cells.Where((_, cell) => !isBlocked[cell])];
    }

    private void Link(NavGrid grid, int cell)
    {
        var links = grid.Links.AsSpan(cell * Ways.Length, Ways.Length);
        for (int way = 0; way < Ways.Length; way++)
            links[way] = Neighbour(grid, grid.Cells[cell], Ways[way].X, Ways[way].Z);
        // A second pass, because a diagonal may come before its two sides in Ways. It needs both
        // of them open, lest an agent cut across a corner.
        for (int way = 0; way < Ways.Length; way++)
        {
            var (x, z) = Ways[way];
            bool isDiagonal = x != 0 && z != 0;
            if (isDiagonal && (links[WayOf(x, 0)] == None || links[WayOf(0, z)] == None))
                links[way] = None;
            grid.Drops[cell * Ways.Length + way] =
                isDiagonal || links[way] != None ? None : Landing(grid, grid.Cells[cell], x, z);
        }
    }

    private static int Neighbour(NavGrid grid, Cell from, int x, int z)
    {
        var (start, end) = grid.Column(from.X + x, from.Z + z);
        float run = CellSize * MathF.Sqrt(x * x + z * z);
        // From the top down, so the highest level within reach wins. On a slope of 0.5, a straight
        // run of 0.5 m allows 0.25 m more than the step.
        for (int i = end - 1; i >= start; i--)
        {
            var to = grid.Cells[i];
            float step = from.IsDeclared || to.IsDeclared ? JumpHeight : Kerb;
            if (MathF.Abs(to.Y - from.Y) <= step + run * MathF.Max(from.Slope, to.Slope))
                return i;
        }
        return None;
    }

    /// <summary>Where a walk off the edge ends. The cells at the very foot of a ledge have no room to stand.</summary>
    private int Landing(NavGrid grid, Cell edge, int x, int z)
    {
        for (int reach = 1; reach <= 2; reach++)
        {
            int landing = grid.Highest(edge.X + x * reach, edge.Z + z * reach, edge.Y - DeepestDrop, edge.Y - Kerb);
            // The nearest landing settles it. A blocker just past the edge, at the edge's own
            // height, rules out the drop.
            if (landing != None)
                return IsRailed(edge with { X = edge.X + x, Z = edge.Z + z }) ? None : landing;
        }
        return None;
    }

    private bool IsRailed(Cell beyond)
    {
        foreach (var blocker in blockers)
            if (blocker.Blocks(beyond))
                return true;
        return false;
    }

    private sealed record Blocker(Convex Volume, bool IsFloor)
    {
        /// <summary>The capsule is tried this far off the floor, where a slope does not reach it.</summary>
        const float Lift = 0.15f;

        static readonly Vector3 Girth = new(CharacterBody.Radius, 0, CharacterBody.Radius);

        public Vector3 Min { get; } = Volume.Position - Volume.Extents(Volume.Rotation) - Girth;
        public Vector3 Max { get; } = Volume.Position + Volume.Extents(Volume.Rotation) + Girth;

        public bool Blocks(Cell cell)
        {
            var feet = cell.Position;
            // Inside a declared area a floor up to the jump height does not block, as agents may
            // jump onto it; an obstacle still does.
            float passable = IsFloor && cell.IsDeclared ? JumpHeight : Kerb;
            // A cheap test against the bounds, widened by the capsule's radius, spares most cells
            // the exact one below.
            if (
                Max.Y < feet.Y + passable
                || Min.Y > feet.Y + CharacterBody.Height
                || Vector3.Clamp(feet, Min, Max).Flat() != feet.Flat()
            )
                return false;
            // Centred so that the shortened capsule reaches from Lift to full height above the
            // feet. Merely touching does not block.
            var middle = feet + Vector3.UnitY * ((CharacterBody.Height + Lift) / 2);
            return Proximity
                    .Between(Convex.Capsule(CharacterBody.Radius, CharacterBody.Height - Lift, middle), Volume)
                    .Gap < 0;
        }
    }
}
