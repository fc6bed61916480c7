namespace Hullabaloo.Engine.Graphics;

public enum PatternKind : byte
{
    None,
    Stripes,
    Checks,
    Chevrons,
    Dots,
}

/// <summary>A second colour printed over the paint. It is worked out per pixel, so it is crisp on any mesh.</summary>
/// <param name="Place">Gives the place in the pattern, in repeats, of a position and its share of the way round its shape.</param>
public sealed record Pattern(PatternKind Kind, Color Color, Func<Vector3, float, Vector2> Place)
{
    /// <summary>A round shape gets a multiple of this many sides, so that straight gores end on its edges.</summary>
    public int Slices { get; private init; } = 1;

    /// <summary>Bands of the given width that follow one another along a direction, by default a diagonal.</summary>
    public static Pattern Stripes(Color color, float width, Vector3? along = null)
    {
        var step = Vector3.Normalize(along ?? Vector3.One) / (2 * width);
        return new(PatternKind.Stripes, color, (position, _) => new(Vector3.Dot(position, step), 0));
    }

    /// <summary>Slices round the axis of a round shape, as on a circus tent. A twist, in repeats a metre of height, makes a candy cane.</summary>
    public static Pattern Gores(Color color, int pairs, float twist = 0) =>
        new(PatternKind.Stripes, color, (position, around) => new(around * pairs + position.Y * twist, 0))
        {
            Slices = pairs * 2,
        };

    /// <summary>Circles round the Y axis, as on a target. For discs and other turned shapes.</summary>
    public static Pattern Rings(Color color, float width) =>
        new(PatternKind.Stripes, color, (p, _) => new(float.Hypot(p.X, p.Z) / (2 * width), 0));

    /// <summary>Squares laid out on two axes, by default those of a floor.</summary>
    public static Pattern Checks(Color color, float size, Vector3? along = null, Vector3? across = null) =>
        Planar(PatternKind.Checks, color, 2 * size, 2 * size, along, across);

    /// <summary>Arrowheads, each <paramref name="span"/> wide, that point along a direction, by default +Z.</summary>
    public static Pattern Chevrons(
        Color color,
        float width,
        float span,
        Vector3? along = null,
        Vector3? across = null
    ) => Planar(PatternKind.Chevrons, color, 2 * width, span, along, across);

    /// <summary>Polka dots laid out on two axes, by default those of a floor.</summary>
    public static Pattern Dots(Color color, float spacing, Vector3? along = null, Vector3? across = null) =>
        Planar(PatternKind.Dots, color, spacing, spacing, along, across);

    private static Pattern Planar(
        PatternKind kind,
        Color color,
        float length,
        float width,
        Vector3? along,
        Vector3? across
    )
    {
        var u = Vector3.Normalize(along ?? Vector3.UnitZ) / length;
        var v = Vector3.Normalize(across ?? Vector3.UnitX) / width;
        return new(kind, color, (position, _) => new(Vector3.Dot(position, u), Vector3.Dot(position, v)));
    }
}
