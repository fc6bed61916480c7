using Hullabaloo.Engine;
using Hullabaloo.Engine.Timing;

namespace Hullabaloo.Playtest.Pilots;

/// <summary>Keeps moving over whatever floor is left, never far from the middle.</summary>
/// <param name="range">How far from the origin it likes to stay.</param>
public class ArenaPilot(IKeys keys, float range = 7) : Pilot(keys)
{
    private const int FramesBetweenLooks = 12;

    private Vector3 heading = Vector3.UnitZ;

    protected override Vector3? Goal()
    {
        if (Time.FrameCount % FramesBetweenLooks == 0)
            heading = Enumerable
                .Range(0, 8)
                .Select(eighth => Vector3.UnitZ.Turned(Angles.Yaw(45 * eighth)))
                .MaxBy(Appeal);
        return Here + heading;
    }

    private float Appeal(Vector3 way)
    {
        var floor = Enumerable.Range(1, 3).TakeWhile(step => HasFloor(Here + way * 0.8f * step)).Count();
        var straying = MathF.Max(0, (Here + way * 2).Flat().Length() - range);
        return 2 * floor - straying + 0.7f * Vector3.Dot(way, heading) + 0.3f * Whim.Value;
    }
}
