using static Hullabaloo.Engine.Navigation.NavGrid;

namespace Hullabaloo.Engine.Navigation;

internal enum RouteState
{
    /// <summary>Nothing is in the way, or nothing is known of it.</summary>
    Straight,
    Following,

    /// <summary>A search is due, but not its turn.</summary>
    Waiting,

    /// <summary>The graph leads no nearer.</summary>
    Ended,
}

/// <summary>One agent's plan, in its graph's space. It searches only when it must, and smooths the path as it walks it.</summary>
internal sealed class Route(NavWorld navigation)
{
    /// <summary>A destination may drift this far before its path is given up.</summary>
    private const float Drift = 1;
    private const float Stray = 1.5f;

    /// <summary>A straight line may cost this much more than its length, for brushing past a rim, and need no search.</summary>
    private const float Brush = 1.5f;
    private const int CellsPerStepOfRest = 60;

    private readonly List<Waypoint> path = new(512);
    private Vector3 plannedFor;
    private int version,
        progress,
        sighted;
    private long restsUntil;

    public RouteState State { get; private set; }

    /// <summary>The point to walk at while following a path.</summary>
    public Vector3 Aim => path[sighted].Position;

    public void Update(NavGraph graph, Vector3 position, Vector3 destination, float lookAhead, long step)
    {
        var grid = graph.Grid;
        int cell = grid.Nearest(position);
        int goal = grid.Nearest(destination);
        if (cell == None || IsPlainSailing(grid, cell, position, goal, destination))
        {
            path.Clear();
            State = RouteState.Straight;
            return;
        }

        bool isOutdated =
            path.Count == 0 || version != grid.Version || Vector3.Distance(plannedFor, destination) > Drift;
        if (isOutdated || !Follow(grid, cell, position, lookAhead))
        {
            if (step < restsUntil || !navigation.MaySearch)
            {
                bool isStillUseful =
                    path.Count > 0
                    && Vector3.Distance(plannedFor, destination) < Vector3.Distance(position, destination) / 2;
                if (!isStillUseful || !Follow(grid, cell, position, lookAhead))
                    State = State == RouteState.Ended && !isOutdated ? State : RouteState.Waiting;
                return;
            }
            int tried = graph.Search.Find(cell, goal, destination, path);
            navigation.Spend(tried);
            (plannedFor, version, progress, sighted) = (destination, grid.Version, 0, 0);
            restsUntil = step + tried / CellsPerStepOfRest;
            Follow(grid, cell, position, lookAhead);
        }
    }

    private static bool IsPlainSailing(NavGrid grid, int cell, Vector3 position, int goal, Vector3 destination) =>
        grid.Walk(cell, position, destination, out int end)
            <= (destination - position).Flat().Length() + Brush * grid.Costs[cell]
        && end == goal;

    /// <summary>Sights the farthest waypoint that is no dearer in a straight line. False if the path has been lost.</summary>
    private bool Follow(NavGrid grid, int cell, Vector3 position, float lookAhead)
    {
        for (int i = progress + 1; i <= sighted; i++)
            if (
                Vector3.DistanceSquared(path[i].Position, position)
                < Vector3.DistanceSquared(path[progress].Position, position)
            )
                progress = i;
        float aside = (path[progress].Position - position).Flat().Length();
        int last = path.Count - 1;
        State = progress == last && aside < Stray ? RouteState.Ended : RouteState.Following;

        float allowance = aside * grid.Costs[cell] + CellSize - path[progress].Cost;
        for (int ahead = Math.Min((int)(lookAhead / CellSize), last - progress); ahead > 0; ahead = ahead * 2 / 3)
        {
            sighted = progress + ahead;
            if (
                grid.Walk(cell, position, Aim, out int end) <= path[sighted].Cost + allowance
                && end == path[sighted].Cell
            )
                return true;
        }
        sighted = Math.Min(progress + 1, last);
        return aside < Stray
            && MathF.Abs(path[progress].Position.Y - position.Y) < Stray
            && float.IsFinite(grid.Costs[path[sighted].Cell]);
    }
}
