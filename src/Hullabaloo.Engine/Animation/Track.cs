namespace Hullabaloo.Engine.Animation;

internal enum Channel
{
    Position,
    Rotation,
    Scale,
}

/// <summary>One channel of one node over time. It is played from a table, so that a costly curve is cheap to play.</summary>
internal sealed class Track(string target, Channel channel, float length, Func<float, Vector3> curve)
{
    private const float SamplesPerSecond = 60;

    public string Target => target;
    public Channel Channel => channel;

    /// <summary>The value in a table of this track when the share <paramref name="progress"/> of the clip has played.</summary>
    public static Vector4 At(Vector4[] table, float progress)
    {
        var place = progress * (table.Length - 1);
        var index = Math.Min((int)place, table.Length - 2);
        return Vector4.Lerp(table[index], table[index + 1], place - index);
    }

    public Vector4[] Tabulate()
    {
        var table = new Vector4[Math.Max(1, (int)MathF.Ceiling(length * SamplesPerSecond)) + 1];
        for (var i = 0; i < table.Length; i++)
        {
            var value = curve(length * i / (table.Length - 1));
            table[i] = channel == Channel.Rotation ? FromEuler(value) : new Vector4(value, 0);
            if (channel == Channel.Rotation && i > 0 && Vector4.Dot(table[i], table[i - 1]) < 0)
                table[i] = -table[i];
        }
        return table;
    }

    private static Vector4 FromEuler(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z).AsVector4();
    }
}
