using Hullabaloo.Engine.Timing;
using Hullabaloo.Game.Characters;

namespace Hullabaloo.Playtest.Rounds;

/// <summary>What happens to one character in a round, noted frame by frame.</summary>
internal sealed class CharacterRecord
{
    private const int StuckFrames = 10 * Time.FramesPerSecond;

    private readonly Player player;
    private bool wasDown;
    private bool wasQualified;
    private Vector3 lastSeen;
    private Vector3 anchor;
    private int framesAtAnchor;

    public CharacterRecord(Player player)
    {
        this.player = player;
        wasQualified = player.dataPlayer.quailitied;
        player.savePosition.Respawned += () => Falls.Add(lastSeen);
    }

    /// <summary>Where it was before each respawn.</summary>
    public List<Vector3> Falls { get; } = [];
    public int Knockdowns { get; private set; }

    /// <summary>On the crown map, each is a crown changing hands.</summary>
    public int Disqualifications { get; private set; }
    public Vector3? StuckAt { get; private set; }

    public void Observe()
    {
        lastSeen = player.Node.Position;
        if (player.IS_RAGDOLL && !wasDown)
            Knockdowns++;
        if (wasQualified && !player.dataPlayer.quailitied)
            Disqualifications++;
        (wasDown, wasQualified) = (player.IS_RAGDOLL, player.dataPlayer.quailitied);

        var isSteering =
            player is { Node.IsActive: true, botController.ai: { IsStopped: false } agent }
            && Vector3.Distance(agent.Destination, lastSeen) > 2;
        if (!isSteering || Vector3.Distance(anchor, lastSeen) > 1)
            (anchor, framesAtAnchor) = (lastSeen, 0);
        else if (++framesAtAnchor >= StuckFrames)
            StuckAt ??= lastSeen;
    }
}
