namespace Hullabaloo.Game.Characters.Bots;

/// <summary>Makes a bot jump when it touches the connector at the edge of a gap.</summary>
public sealed class JumpPosConnectController : Component
{
    public required BotController player;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == Tags.JumpPosConnect)
            player.JumpForwardStopAI();
    }
}
