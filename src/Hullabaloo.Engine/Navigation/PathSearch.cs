using static Hullabaloo.Engine.Navigation.NavGrid;

namespace Hullabaloo.Engine.Navigation;

/// <summary>A cell's position on a path, and what the path has cost up to it.</summary>
internal readonly record struct Waypoint(int Cell, Vector3 Position, float Cost);

/// <summary>A* over one grid. It leans towards the goal, so it finds a good path quickly, and not always the best.</summary>
internal sealed class PathSearch(NavGrid grid)
{
    private const float Greed = 1.4f;
    private const float DropCost = 2;
    private const int MostCells = 8000;

    private readonly PriorityQueue<int, float> open = new(1024);
    private readonly Visit[] visits = new Visit[grid.Cells.Length];
    private int search;

    /// <summary>Fills the path to the goal cell or, failing that, to the cell nearest the point, and tells how many cells it tried.</summary>
    public int Find(int start, int goal, Vector3 point, List<Waypoint> path)
    {
        var costs = grid.Costs;
        var (best, least, tried) = (start, float.MaxValue, 0);
        search++;
        open.Clear();
        visits[start] = new Visit(search, None, 0);
        open.Enqueue(start, 0);
        while (best != goal && tried < MostCells && open.TryDequeue(out int cell, out _))
        {
            if (visits[cell].IsDone)
                continue;
            visits[cell].IsDone = true;
            tried++;
            var here = grid.Cells[cell].Position;
            float left = Vector3.DistanceSquared(here, point);
            if (left < least || cell == goal)
                (best, least) = (cell, left);

            for (int link = cell * Ways.Length; link < (cell + 1) * Ways.Length; link++)
            {
                bool isDrop = grid.Links[link] == None;
                int next = isDrop ? grid.Drops[link] : grid.Links[link];
                if (next == None || float.IsInfinity(costs[next]))
                    continue;
                var there = grid.Cells[next].Position;
                float cost = visits[cell].Cost + (there - here).Flat().Length() * costs[next] + (isDrop ? DropCost : 0);
                if (visits[next].Search == search && (visits[next].IsDone || visits[next].Cost <= cost))
                    continue;
                visits[next] = new Visit(search, cell, cost);
                open.Enqueue(next, cost + Greed * Vector3.Distance(there, point));
            }
        }

        path.Clear();
        for (int cell = best; cell != None; cell = visits[cell].From)
            path.Add(new Waypoint(cell, grid.Cells[cell].Position, visits[cell].Cost));
        path.Reverse();
        return tried;
    }

    private record struct Visit(int Search, int From, float Cost, bool IsDone = false);
}
