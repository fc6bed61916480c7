namespace Hullabaloo.Engine;

public static class Vectors
{
    private const float Tiny = 0.00001f;

    /// <summary>The same vector without its height.</summary>
    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0 };

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Unit(this Vector3 vector)
    {
        var length = vector.Length();
        return length > Tiny ? vector / length : Vector3.Zero;
    }

    public static Vector3 Turned(this Vector3 vector, Quaternion rotation) => Vector3.Transform(vector, rotation);

    public static Vector3 MoveTowards(this Vector3 from, Vector3 to, float maxDistance) =>
        Vector3.Distance(from, to) <= maxDistance ? to : from + (to - from).Unit() * maxDistance;
}
