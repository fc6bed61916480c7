using Hullabaloo.Engine.Animation;
using Hullabaloo.Game.Core;

namespace Hullabaloo.Playtest.Pilots;

/// <summary>Follows a line up the course, and waits for what is too tall to jump to swing past.</summary>
/// <param name="line">Points in order, with straight stretches between them.</param>
public class RacePilot(IKeys keys, params (float X, float Z)[] line) : Pilot(keys)
{
    private const float LookAhead = 1.5f;

    private readonly (float Z, float X)[] sideways = [.. line.Select(point => (point.Z, point.X))];

    protected override Vector3? Goal()
    {
        if (Human.isGround && IsSwept(ahead: 2.4f) && !IsSwept(ahead: 0))
            return null;
        var z = Here.Z + LookAhead;
        return new Vector3(Curve.Linear(z, sideways), Here.Y, z);
    }

    private bool IsSwept(float ahead)
    {
        for (var across = -2.4f; across < 3; across += 1.2f)
            if (Near(Here + new Vector3(across, 1.5f, ahead), 0.7f, Tags.Obstakles))
                return true;
        return false;
    }
}
