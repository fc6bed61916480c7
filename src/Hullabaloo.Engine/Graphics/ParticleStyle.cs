namespace Hullabaloo.Engine.Graphics;

/// <summary>One kind of bit that an effect throws out: a small mesh that pops up, flies and shrinks away.</summary>
/// <param name="Mesh">About 1 m across, and white where it should take one of the <see cref="Colors"/>.</param>
public sealed record ParticleStyle(Mesh Mesh)
{
    /// <summary>How many there are in a burst, or at any one time in a loop.</summary>
    public int Count { get; init; } = 10;

    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>The colour they have turned to by the end of their lives.</summary>
    public Color? EndColor { get; init; }

    public (float Min, float Max) Life { get; init; } = (0.4f, 0.7f);
    public (float Min, float Max) Size { get; init; } = (0.2f, 0.3f);
    public (float Min, float Max) Speed { get; init; } = (1, 2);

    /// <summary>Degrees away from straight up: 90 is a flat ring, and up to 180 is every way.</summary>
    public (float Min, float Max) Spread { get; init; } = (0, 180);

    /// <summary>Half the size of the box in which they start.</summary>
    public Vector3 Area { get; init; }

    /// <summary>Downwards, in metres a second squared; below zero they rise.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the air slows them, per second.</summary>
    public float Drag { get; init; } = 2;

    /// <summary>Degrees a second.</summary>
    public float Spin { get; init; }

    public ParticleFacing Facing { get; init; }
}

public enum ParticleFacing
{
    /// <summary>Turns about an axis of its own.</summary>
    Tumbling,

    /// <summary>Faces the camera and turns like a wheel.</summary>
    Camera,

    /// <summary>Lies flat and spreads for as long as it lives, like a ring on water.</summary>
    Level,
}
