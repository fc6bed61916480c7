namespace Hullabaloo.Engine.Animation;

/// <summary>
/// Motion for the nodes under an <see cref="Animator"/>, found by name (<see cref="Self"/> is the animator's own).
/// Times are in seconds. Values are relative to how a node was built, so one clip serves any number of objects
/// wherever they stand.
/// </summary>
public sealed class AnimationClip(string name, float length, bool loops = false)
{
    /// <summary>The target that means the animator's own node.</summary>
    public const string Self = "";

    private Shared<Vector4[][]>? tables;

    public string Name => name;
    public float Length => length;
    public bool Loops => loops;

    internal List<Track> Tracks { get; } = [];

    /// <summary>The tracks' tables, in their order. Whoever plays the clip holds them, and they last as long as it does.</summary>
    internal Vector4[][] Tables => (tables ??= new(() => [.. Tracks.Select(track => track.Tabulate())])).Value;
    internal List<(float Time, string Name)> Events { get; } = [];

    /// <summary>Displaces a node, along its parent's axes.</summary>
    public AnimationClip Move(string target, Func<float, Vector3> offset) => Add(target, Channel.Position, offset);

    /// <summary>Turns a node about its own axes, by Euler angles in degrees.</summary>
    public AnimationClip Turn(string target, Func<float, Vector3> degrees) => Add(target, Channel.Rotation, degrees);

    /// <summary>Multiplies a node's scale.</summary>
    public AnimationClip Scale(string target, Func<float, Vector3> factor) => Add(target, Channel.Scale, factor);

    public AnimationClip Move(string target, params (float Time, Vector3 Offset)[] keys) =>
        Move(target, time => Curve.Smooth(time, keys));

    public AnimationClip Turn(string target, params (float Time, Vector3 Degrees)[] keys) =>
        Turn(target, time => Curve.Smooth(time, keys));

    public AnimationClip Scale(string target, params (float Time, Vector3 Factor)[] keys) =>
        Scale(target, time => Curve.Smooth(time, keys));

    /// <summary>Stretches a node upwards (above 1) or squashes it (below 1), keeping its volume.</summary>
    public AnimationClip Stretch(string target, Func<float, float> height) =>
        Scale(
            target,
            time =>
            {
                var tall = height(time);
                var wide = 1 / MathF.Sqrt(tall);
                return new Vector3(wide, tall, wide);
            }
        );

    /// <summary>Calls what was bound with <see cref="Animator.On"/> each time play passes this moment.</summary>
    public AnimationClip Event(float time, string eventName)
    {
        Events.Add((time, eventName));
        Events.Sort((a, b) => a.Time.CompareTo(b.Time));
        return this;
    }

    /// <summary>A later track for the same channel replaces the earlier, so a clip can vary a shared base.</summary>
    private AnimationClip Add(string target, Channel channel, Func<float, Vector3> curve)
    {
        tables = null;
        Tracks.RemoveAll(track => track.Target == target && track.Channel == channel);
        Tracks.Add(new Track(target, channel, length, curve));
        return this;
    }
}
