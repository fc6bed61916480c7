using Hullabaloo.Game.Content.Models;

namespace Hullabaloo.Game.Content.Levels.Kit;

/// <summary>A map under construction. Every map must say where its players start, where they fall, and how it is flown over.</summary>
public sealed class Level(Node root, GameManager round, FlyOver flight)
{
    private const int Players = PvpManager.FullRoster;
    private const float SpawnSpacing = 1.3f;

    /// <summary>The parent of all that the map is made of.</summary>
    public Node Root => root;

    /// <summary>The round's controller; a map's manager goes on its node, where the bots look for it.</summary>
    public GameManager Round => round;

    private SpawnPosition Spawns => round.botSpawnController.spawnPosition;

    /// <summary>An empty node, for bots to head for.</summary>
    public Node Point(Vector3 position) => root.AddChild("point", position);

    /// <summary>
    /// The 32 starting places. The roster takes them in order, so they are dealt out from the first one outwards:
    /// a late round's few players then start together.
    /// </summary>
    public void SpawnAt(IEnumerable<Vector3> places, Func<Vector3, float>? yaw = null) =>
        Spawns.spawnPos = [.. places.Take(Players).Select(place => SpawnPoint(place, yaw?.Invoke(place) ?? 0))];

    /// <summary>Starting places in rows that face +Z, filled from the middle of the front row.</summary>
    public void SpawnInRows(Vector3 frontRow, int columns = 8, float spacing = SpawnSpacing) =>
        SpawnAt(Rows(Players, columns, spacing).Select(offset => frontRow + offset));

    /// <summary>Starting places spread evenly over a ring, facing its middle. Any first few are spread evenly too.</summary>
    public void SpawnInRing(Vector3 center, float innerRadius, float outerRadius)
    {
        const float goldenAngle = 137.508f;
        var places = Enumerable.Range(0, Players).Select(i => center + Scenery.Ring(180 + i * goldenAngle, Radius(i)));
        SpawnAt(places, place => Angles.YawOf(center - place));

        float Radius(int i) =>
            MathF.Sqrt(float.Lerp(innerRadius * innerRadius, outerRadius * outerRadius, i / (Players - 1f)));
    }

    /// <summary>Each side's 16 starting places: the same block, turned to its own end.</summary>
    /// <param name="frontRow">As for the side whose end is towards -Z.</param>
    public void SpawnTeams(Side[] sides, Vector3 frontRow, int columns = 8, float spacing = SpawnSpacing)
    {
        (Spawns.team_1_pos, Spawns.team_2_pos) = (Block(sides[0]), Block(sides[1]));
        Spawns.spawnPos = [.. Spawns.team_1_pos, .. Spawns.team_2_pos];

        Node[] Block(Side side) =>
            [.. Rows(Players / 2, columns, spacing).Select(offset => SpawnPoint(side.At(frontRow + offset), side.Yaw))];
    }

    /// <summary>Does something once the human's character has been spawned.</summary>
    public void WithHuman(Action<Player> action) =>
        root.Add(new Watch(() => round.player is not null, () => action(round.player)));

    /// <summary>
    /// For a map on which the bots should not run at their usual 3.3 to 3.85 m/s. A race ends when half the field is
    /// in, so its typical speed, well below the fastest, keeps the first half from crossing in a bunch.
    /// </summary>
    /// <param name="radius">Slimmer bots can crowd closer to a point that they must all reach; wider ones crowd less.</param>
    /// <param name="typical">Half the bots run slower than this and half faster; unset, it is halfway.</param>
    public void BotSpeed(
        float slowest,
        float fastest,
        float radius = CharacterTemplates.ToyRadius,
        float? typical = null
    ) => round.botSpawnController.botPrefabs = CharacterTemplates.Bots(slowest, fastest, radius, typical);

    /// <summary>Makes the bots plan on a floor that moves, in place of the map as a whole; or, with none, go by sight.</summary>
    public void NavigateOn(Node? floor)
    {
        root.Get<NavGraph>()!.Enabled = false;
        floor?.Add(new NavGraph { OwnNodeOnly = true });
    }

    /// <summary>Whoever sinks to this height has fallen. Move the node to raise it.</summary>
    public Node FallPlane(float y)
    {
        const float depth = 10;
        var plane = round.planceManager.Node;
        plane.Tag = Tags.Plance;
        plane.LocalPosition = new Vector3(0, y, 0);
        plane.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Size = new(600, depth, 600),
                Center = new(0, -depth / 2, 0),
            }
        );
        return plane;
    }

    /// <summary>The intro's flight, which then swoops down behind the human. Show the goal, and the best view first.</summary>
    public void FlyOver(params Shot[] shots) => flight.Shots = shots;

    private static IEnumerable<Vector3> Rows(int count, int columns, float spacing) =>
        Enumerable
            .Range(0, count)
            .Select(i =>
            {
                var (row, column) = Math.DivRem(i, columns);
                var fromMiddle = (column / 2 + 0.5f) * (column % 2 == 0 ? -1 : 1);
                return new Vector3(fromMiddle, 0, -row) * spacing;
            });

    private Node SpawnPoint(Vector3 position, float yaw)
    {
        var point = root.AddChild("spawn", position);
        point.LocalRotation = Angles.Yaw(yaw);
        return point;
    }
}
