using Hullabaloo.Engine.Animation;
using static Hullabaloo.Game.Content.Models.ToyBones;

namespace Hullabaloo.Game.Content.Models;

/// <summary>Shorthand for the clips of two-sided figures, whose paired bones end in R and L.</summary>
internal static class Posing
{
    /// <summary>A bounce from 0 up to 1 and down again, once a period.</summary>
    public static float Hop(float time, float period) => MathF.Abs(Curve.Wave(time, 2 * period));

    /// <summary>A wave that snaps between -1 and 1 and lingers there.</summary>
    public static float Snap(float time, float period, float lag = 0) => MathF.Tanh(3 * Curve.Wave(time, period, lag));

    /// <summary>Turns the right bone of a pair as given, and the left as its mirror image <paramref name="delay"/> later.</summary>
    public static AnimationClip Pair(
        this AnimationClip clip,
        string bone,
        Func<float, Vector3> degrees,
        float delay = 0
    ) => clip.Turn(bone + "R", degrees).Turn(bone + "L", time => degrees(time - delay) * new Vector3(1, -1, -1));

    public static AnimationClip Pair(
        this AnimationClip clip,
        string bone,
        params (float Time, Vector3 Degrees)[] keys
    ) => clip.Pair(bone, time => Curve.Smooth(time, keys));

    /// <summary>Turns the toy about the middle of its mass, which its big head puts well above the hips.</summary>
    public static AnimationClip Tumble(this AnimationClip clip, Func<float, Vector3> degrees, Func<float, float> lift)
    {
        var middle = new Vector3(0, 0.58f, 0);
        return clip.Turn(Root, degrees)
            .Move(
                Root,
                time =>
                    middle - Vector3.Transform(middle, Engine.Angles.Euler(degrees(time))) + Vector3.UnitY * lift(time)
            );
    }
}
