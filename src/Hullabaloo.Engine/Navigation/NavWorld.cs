using Hullabaloo.Engine.Scenes;

namespace Hullabaloo.Engine.Navigation;

/// <summary>A world's graphs, and the allowance that spreads its agents' searches over the steps.</summary>
internal sealed class NavWorld : WorldSystem
{
    private const int CellsPerStep = 1000;

    private int cellsOwed;

    public List<NavGraph> Graphs { get; } = [];
    public List<NavCut> Cuts { get; } = [];
    public int AgentsMade { get; set; }
    public bool MaySearch => cellsOwed < CellsPerStep;

    public void Spend(int cells) => cellsOwed += cells;

    protected internal override void Simulate() => cellsOwed = Math.Max(0, cellsOwed - CellsPerStep);
}
