using Hullabaloo.Engine.Physics;
using Hullabaloo.Engine.Timing;
using Hullabaloo.Game.Characters;
using Hullabaloo.Game.Core;
using Hullabaloo.Game.Match;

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
    private Vector3 standAnchor;
    private int framesStanding;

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

    /// <summary>What it was making for when it got stuck.</summary>
    public string? StuckGoing { get; private set; }

    /// <summary>The place where it stayed within 1 m for longest, steering or not, and for how many frames.</summary>
    public (Vector3 At, int Frames) LongestStand { get; private set; }

    public Vector3 LastSeen => lastSeen;
    public bool IsHuman => player is PlayerController;
    public bool IsQualified => player.dataPlayer.quailitied;

    /// <summary>Starts <see cref="LongestStand"/> afresh, from where it is now.</summary>
    public void ForgetStands() => (LongestStand, standAnchor, framesStanding) = (default, lastSeen, 0);

    public void Observe()
    {
        lastSeen = player.Node.Position;
        if (player.IS_RAGDOLL && !wasDown)
            Knockdowns++;
        if (wasQualified && !player.dataPlayer.quailitied)
            Disqualifications++;
        (wasDown, wasQualified) = (player.IS_RAGDOLL, player.dataPlayer.quailitied);

        if (Vector3.Distance(standAnchor, lastSeen) > 1)
            (standAnchor, framesStanding) = (lastSeen, 0);
        else if (++framesStanding > LongestStand.Frames)
            LongestStand = (standAnchor, framesStanding);

        var isSteering =
            player is { Node.IsActive: true, botController.ai: { IsStopped: false } agent }
            && Vector3.Distance(agent.Destination, lastSeen) > 2;
        if (!isSteering || Vector3.Distance(anchor, lastSeen) > 1)
            (anchor, framesAtAnchor) = (lastSeen, 0);
        else if (++framesAtAnchor >= StuckFrames && StuckAt is null)
            (StuckAt, StuckGoing) = (lastSeen, Going());
    }

    private string Going()
    {
        var human = GameManager.Instance.player;
        return player.botController?.target switch
        {
            null => "nowhere",
            var target when target == human.Node => IsHanging(human)
                ? "for the human, who hangs over the water"
                : "for the human",
            var target => $"for the {target.Name} at {target.Position:F1}",
        };
    }

    // A human who cannot lose stays put even when the floor under it is gone.
    private static bool IsHanging(Player human) =>
        human.rb.IsKinematic
        && !Physics.Raycast(human.Node.Position + Vector3.UnitY * 0.5f, -Vector3.UnitY, out _, 2, Layers.GroundMask);
}
