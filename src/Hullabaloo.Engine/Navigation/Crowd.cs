using Hullabaloo.Engine.Physics;
using Hullabaloo.Engine.Scenes;

namespace Hullabaloo.Engine.Navigation;

/// <summary>How an agent minds the characters round it: it veers past them, and does not lean on one it has caught up with.</summary>
internal readonly record struct Crowd(Vector3 Veer, Vector3 Blocked, float BlockedSpeed)
{
    private const float Notice = 1.4f;
    private const float Touch = 2 * CharacterBody.Radius;
    private const float Tailgate = Touch + 0.15f;
    private const float Elbowroom = 0.3f;
    private const float Nudge = 0.2f;

    /// <summary>Whoever stands on the destination is what the agent has come for, and is not avoided.</summary>
    public static Crowd Around(CharacterBody body, Vector3 heading, Vector3 destination)
    {
        var position = body.Node.Position;
        var right = Vector3.Cross(Vector3.UnitY, heading);
        var (veer, blocked, blockedSpeed, mostAhead) = (0f, Vector3.Zero, 0f, 0.3f);
        var chest = position + Vector3.UnitY * (CharacterBody.Height / 2);
        var reach = new Vector3(Notice, 0, Notice);
        foreach (var proxy in World.Current.Get<PhysicsWorld>().Along(chest - reach, chest + reach, 0))
        {
            if (proxy.Character is not { } other || other == body || proxy.Collider.IsTrigger)
                continue;
            var offset = (other.Node.Position - position).Flat();
            float distance = offset.Length();
            if (distance > Notice || (other.Node.Position - destination).Flat().Length() < Touch)
                continue;

            var towards = offset.Unit();
            float ahead = Vector3.Dot(towards, heading);
            float nearness = MathF.Min(1, (Notice - distance) / (Notice - Touch));
            float side = Vector3.Dot(towards, right);
            veer -= nearness * (MathF.Max(0, ahead) * (side > 0 ? 1 : -1) + Elbowroom * side);
            if (distance < Tailgate && ahead > mostAhead)
                (blocked, blockedSpeed, mostAhead) = (
                    towards,
                    MathF.Max(0, Vector3.Dot(other.Velocity, towards)) + Nudge,
                    ahead
                );
        }
        return new Crowd(right * Math.Clamp(veer, -1.2f, 1.2f), blocked, blockedSpeed);
    }

    /// <summary>The speed along a direction that does not run into whoever is ahead.</summary>
    public float Limit(Vector3 direction, float speed)
    {
        float into = Vector3.Dot(direction, Blocked);
        return into * speed > BlockedSpeed ? BlockedSpeed / into : speed;
    }

    /// <summary>The direction turned aside, along the neighbour if one is in the way.</summary>
    public Vector3 Avoid(Vector3 direction)
    {
        direction = (direction + Veer).Unit();
        float excess = Vector3.Dot(direction, Blocked) - BlockedSpeed / 3;
        return excess > 0 ? (direction - Blocked * excess).Unit() : direction;
    }
}
