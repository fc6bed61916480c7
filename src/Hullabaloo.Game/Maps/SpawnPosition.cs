namespace Hullabaloo.Game.Maps;

/// <summary>Where the characters start: a point for each roster slot, and on team maps for each side.</summary>
public sealed class SpawnPosition : Component
{
    public required Node[] spawnPos;
    public Node[] team_1_pos = [];
    public Node[] team_2_pos = [];
}
