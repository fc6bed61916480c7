/*
 * Counts a cut on each grid cell whose centre lies in the box, and takes the same counts back when
 * disabled. Enabling covers the graphs already listed; joining the list of cuts lets a graph that
 * bakes later call Apply itself.
 */
using Hullabaloo.Engine.Physics;
using Hullabaloo.Engine.Scenes;

namespace Hullabaloo.Engine.Navigation;

/// <summary>While live, takes the floor inside a box out of every graph, at once. The box stays where it was switched on.</summary>
public sealed class NavCut : Component
{
    /// <summary>
    /// Holds the grid as well as the cell, because a new bake gives the graph another grid with
    /// other indices.
    /// </summary>
    private readonly List<(NavGrid Grid, int Cell)> taken = [];

    public required Vector3 Size { get; init; }

    internal void Apply(NavGraph graph)
    {
        var grid = graph.Grid;
        var box = graph.ToLocal(
            new Convex
            {
                Half = Size * Node.Scale / 2,
                Position = Node.Position,
                Rotation = Node.Rotation,
            }
        );
        var extents = box.Extents(box.Rotation);
        Vector3 min = box.Position - extents,
            max = box.Position + extents;
        for (int z = NavGrid.Index(min.Z); z <= NavGrid.Index(max.Z); z++)
        for (int x = NavGrid.Index(min.X); x <= NavGrid.Index(max.X); x++)
        for (var (cell, end) = grid.Column(x, z); cell < end; cell++)
        {
            var point = box.ToLocal(grid.Cells[cell].Position);
            if (box.Nearest(point) != point)
                continue;
            // Cuts are counted, so where two boxes overlap the floor opens only when both are
            // gone.
            grid.Cut(cell, +1);
            taken.Add((grid, cell));
        }
    }

    protected override void OnEnable()
    {
        var navigation = World.Current.Get<NavWorld>();
        navigation.Cuts.Add(this);
        navigation.Graphs.ForEach(Apply);
    }

    protected override void OnDisable()
    {
        World.Current.Get<NavWorld>().Cuts.Remove(this);
        foreach (var (grid, cell) in taken)
            grid.Cut(cell, -1);
        taken.Clear();
    }
}
