namespace Hullabaloo.Game.Content.Levels.Kit;

/// <summary>A stretch of a course, to stand things on.</summary>
/// <param name="Start">The middle of its near edge.</param>
public sealed record Section(Course Course, Vector3 Start, float Length, float Width, float EndWidth, float Rise)
{
    public Node Root => Course.Level.Root;

    /// <summary>A point of its surface, so many metres right of its middle and on from its start.</summary>
    /// <remarks>One with no length, a ledge, rises all at once.</remarks>
    public Vector3 At(float x, float along) => Start + new Vector3(x, Length > 0 ? Rise * along / Length : Rise, along);

    /// <summary>A point of its left (-1) or right (1) edge, moved outwards by some metres.</summary>
    public Vector3 Edge(int side, float along, float outwards = 0) =>
        At(side * (float.Lerp(Width, EndWidth, along / Length) / 2 + outwards), along);

    public Section Rails()
    {
        const float inset = -0.22f;
        foreach (var side in Course.Sides)
            Root.Rail(Edge(side, 0, inset), Edge(side, Length, inset), Course.Palette.Rail, Course.Palette.Edge);
        return this;
    }
}
