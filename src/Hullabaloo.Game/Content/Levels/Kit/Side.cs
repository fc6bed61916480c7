namespace Hullabaloo.Game.Content.Levels.Kit;

/// <summary>
/// One of the two teams, and its end of a map. The camera starts looking along +Z, so the human's side, whichever it
/// is, gets the end towards -Z. Lay an end out for that side, and <see cref="At"/> turns it round for the other.
/// </summary>
public sealed record Side(int Team, Color Color, float Yaw)
{
    private static readonly Color[] Colors = [Color.Hex(0x3C96FF), Color.Hex(0xFF62AE)];

    /// <summary>The side that the human will be on: the first half of the roster is side 0.</summary>
    public static int OfHuman
    {
        get
        {
            var roster = StageManager.Instance.pvpManager.dataPlayers;
            return roster.FindIndex(entry => entry.isPlayer) < roster.Count / 2 ? 0 : 1;
        }
    }

    /// <summary>Blue, then pink.</summary>
    public static Side[] Both() =>
        [.. Colors.Select((color, team) => new Side(team, color, team == OfHuman ? 0 : 180))];

    public Vector3 At(Vector3 point) => point.Turned(Angles.Yaw(Yaw));

    public Vector3 At(float x, float y, float z) => At(new Vector3(x, y, z));
}
