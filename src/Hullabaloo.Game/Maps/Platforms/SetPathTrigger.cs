namespace Hullabaloo.Game.Maps.Platforms;

/// <summary>The start or the end of a ride.</summary>
public sealed class SetPathTrigger : Component
{
    public required BezierPath creator;

    /// <summary>It ends the ride.</summary>
    public bool isOut;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.AsCharacter() is not { } rider || other.Node.Get<PathFollower>() is not { } follower)
            return;
        rider.botController?.ai.IsStopped = !isOut;
        if (isOut)
            follower.OnOut();
        else
            follower.Init(creator);
    }
}
