namespace Hullabaloo.Game.Maps.Hazards;

/// <summary>A pusher's blow: it throws everyone near its centre back down the course.</summary>
public sealed class PushBackEvent : Component
{
    public const float Radius = 2;

    public required Node center;

    public void OnPushBack()
    {
        foreach (var hit in Physics.OverlapSphere(center.Position, Radius))
        {
            if (hit.Node.AsCharacter() is not { } character)
                continue;
            Log.Info("PushBackEvent");
            character.checkCollision.BecomeRagdoll(-Vector3.UnitZ, 300, isFixDirection: true);
        }
    }
}
