using Hullabaloo.Playtest.Driving;

namespace Hullabaloo.Playtest.Pilots;

/// <summary>Follows a line up the course: (x, z) points in order, with straight stretches between them.</summary>
public class RacePilot(GameDriver game, params (float X, float Z)[] line) : Pilot(game)
{
    private const float LookAhead = 1.5f;

    protected override Vector3? Goal()
    {
        var z = Here.Z + LookAhead;
        return new Vector3(Engine.Animation.Curve.Linear(z, [.. line.Select(point => (point.Z, point.X))]), Here.Y, z);
    }
}
