namespace Hullabaloo.Engine;

/// <summary>Rotations in degrees. X is right, Y up, Z forward, and a positive yaw turns from +Z towards +X.</summary>
public static class Angles
{
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;

    /// <summary>Applies Z, then X, then Y.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * ToRadians, x * ToRadians, z * ToRadians);

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion Yaw(float degrees) => About(Vector3.UnitY, degrees);

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis, degrees * ToRadians);

    /// <summary>The angles that <see cref="Euler(Vector3)"/> turns into this rotation, each within ±180.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        var radians =
            MathF.Abs(m.M32) > 0.99999f
                ? new Vector3(pitch, MathF.Atan2(-m.M13, m.M11), 0)
                : new Vector3(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22));
        return radians * ToDegrees;
    }

    public static float YawOf(Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * ToDegrees;

    /// <summary>Points +Z along a direction without rolling; the zero vector gives no rotation.</summary>
    public static Quaternion Look(Vector3 direction)
    {
        var pitch = MathF.Atan2(-direction.Y, direction.Flat().Length());
        return Quaternion.CreateFromYawPitchRoll(MathF.Atan2(direction.X, direction.Z), pitch, 0);
    }

    /// <summary>The shorter way round from one angle to another.</summary>
    public static float Delta(float from, float to) => MathF.IEEERemainder(to - from, 360);

    public static float Between(Quaternion a, Quaternion b)
    {
        var dot = MathF.Abs(Quaternion.Dot(a, b));
        return dot > 0.999999f ? 0 : 2 * MathF.Acos(dot) * ToDegrees;
    }
}
