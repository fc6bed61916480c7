namespace Hullabaloo.Game.Maps.Managers.Map_5;

/// <summary>A row of doors, of which one is real.</summary>
public sealed class GateGroup : Component
{
    public required Gate[] gates;

    protected override void OnCreate() => Rng.Pick(gates).isReal = true;
}

/// <summary>Tells the bots what has been found out about the rows of doors.</summary>
public sealed class MapManager : Component
{
    public required GateGroup[] gateGroups;

    public Gate? GetGateOpen(int idGroup) =>
        Array.Find(gateGroups[idGroup].gates, gate => gate.status == GateStatus.Real);

    /// <summary>The doors of that row that nobody has tried.</summary>
    public List<Gate> GetGateNone(int idGroup) =>
        [.. gateGroups[idGroup].gates.Where(gate => gate.status == GateStatus.None)];
}
