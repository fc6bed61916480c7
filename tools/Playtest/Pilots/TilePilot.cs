using Hullabaloo.Engine.Scenes;
using Hullabaloo.Engine.Timing;

namespace Hullabaloo.Playtest.Pilots;

/// <summary>What anybody watching can tell about one of a row's ways through.</summary>
public readonly record struct Way(Node Node, bool IsProven, bool IsRuledOut);

/// <summary>
/// For races with a hidden route. It takes a way that somebody has proved; where there is none it lets others try for
/// a moment, then guesses among those that are left. With few others near, as in a final, nobody will try for it, so it
/// guesses at once.
/// </summary>
/// <param name="patience">Seconds that it waits before a guess.</param>
public sealed class TilePilot(IKeys keys, IReadOnlyList<IEnumerable<Way>> rows, float patience, bool overTiles = true)
    : RacePilot(keys, (0, 0))
{
    private const float Approach = 12;
    private const int Crowd = 3;

    private readonly Dictionary<int, Node> proven = [];
    private readonly float[] rowZ = [.. rows.Select(row => row.First().Node.Position.Z)];
    private Node? guess;
    private float waited;

    protected override bool JumpsGaps => !overTiles || Here.Z < rowZ[0] - Approach / 2 || Here.Z > rowZ[^1];

    protected override Vector3? Goal()
    {
        for (var i = 0; i < rows.Count; i++)
            if (rows[i].FirstOrDefault(way => way.IsProven).Node is { } safe)
                proven[i] = safe;

        // A tile is crossed at its middle; a door is behind once it has been run through.
        var row = Array.FindIndex(rowZ, z => Here.Z < z + (overTiles ? -0.3f : 1));
        if (row < 0 && Here.Z < rowZ[^1] + 3)
            return Here + Vector3.UnitZ;
        if (row < 0 || Here.Z < rowZ[0] - Approach)
            return base.Goal();
        if (Choose(row)?.Position is not { } way)
            return null;

        // It lines up first, and so does not cut across the neighbours of a first tile or a door.
        var isAligned = MathF.Abs(way.X - Here.X) < 0.6f || (overTiles && row > 0);
        return isAligned ? way + Vector3.UnitZ * (overTiles ? 0 : 2) : way - Vector3.UnitZ * 2.6f;
    }

    private Node? Choose(int row)
    {
        if (proven.TryGetValue(row, out var safe))
        {
            waited = 0;
            return safe;
        }
        var open = rows[row]
            .Where(way => !way.IsRuledOut && (!overTiles || row == 0 || MathF.Abs(way.Node.Position.X - Here.X) < 4.5f))
            .Select(way => way.Node)
            .ToList();
        if (open.Count > 1 && IsCrowded && (waited += Time.Delta) < patience || open.Count == 0)
            return null;
        return guess =
            guess is not null && open.Contains(guess) ? guess : open.MinBy(way => MathF.Abs(way.Position.X - Here.X));
    }

    private bool IsCrowded =>
        Round.playerList.Count(other =>
            other != Human
            && other.Node.IsActive
            && !other.dataPlayer.quailitied
            && Vector3.Distance(other.Node.Position, Here) < Approach
        ) >= Crowd;
}
