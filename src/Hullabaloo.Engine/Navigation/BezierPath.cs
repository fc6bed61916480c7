/*
 * Samples a curve once and then answers queries by distance along it. Setting the anchors fills
 * three parallel arrays, in the node's space, with points, directions and running distances.
 * Position and rotation queries blend two neighbouring samples and apply the node's present
 * transform, so the curve follows its node without being sampled again.
 */
using Hullabaloo.Engine.Scenes;

namespace Hullabaloo.Engine.Navigation;

/// <summary>What a distance beyond a path's end means.</summary>
public enum EndOfPathInstruction
{
    Loop,
    Reverse,
    Stop,
}

/// <summary>A smooth curve through points in its node's space, measured by the distance along it. The node must not be scaled.</summary>
public sealed class BezierPath : Component
{
    private const int SamplesPerSegment = 24;

    private Vector3[] points = [],
        tangents = [];
    private float[] distances = [];

    /// <summary>Raised when the shape changes.</summary>
    public event Action? Changed;

    /// <summary>At least two points that the curve passes through; its handles are set so that it has no corner.</summary>
    public required IReadOnlyList<Vector3> Anchors
    {
        get;
        // Sampling happens only here, so changing the list in place leaves the curve as it was.
        // Listeners are called last, when the new length can already be read.
        set
        {
            ArgumentOutOfRangeException.ThrowIfLessThan(value.Count, 2);
            field = value;
            Sample();
            Changed?.Invoke();
        }
    }

    public float Length => distances[^1];

    public Vector3 PointAt(float distance, EndOfPathInstruction end = EndOfPathInstruction.Stop) =>
        Node.ToWorld(Blend(points, distance, end));

    /// <summary>Faces along the path, without roll.</summary>
    public Quaternion RotationAt(float distance, EndOfPathInstruction end = EndOfPathInstruction.Stop) =>
        Node.Rotation * Angles.Look(Blend(tangents, distance, end));

    /// <summary>The distance along the path at which it comes nearest to a point of the world.</summary>
    public float ClosestDistance(Vector3 point)
    {
        point = Node.ToLocal(point);
        var (closest, least) = (0f, float.MaxValue);
        // Each chord between samples is taken as a straight line, and the point is projected onto
        // it and held between its ends. On a tie the earlier chord wins.
        for (int i = 0; i + 1 < points.Length; i++)
        {
            var chord = points[i + 1] - points[i];
            float along = Math.Clamp(Vector3.Dot(point - points[i], chord.Unit()), 0, chord.Length());
            float miss = Vector3.DistanceSquared(point, points[i] + chord.Unit() * along);
            if (miss < least)
                (closest, least) = (distances[i] + along, miss);
        }
        return closest;
    }

    private Vector3 Blend(Vector3[] samples, float distance, EndOfPathInstruction end)
    {
        if (Length == 0)
            return samples[0];
        // With a length of 10, a distance of 13 becomes 3 in a loop, 7 in reverse and 10 at a
        // stop; -2 becomes 8, 2 and 0.
        distance = end switch
        {
            EndOfPathInstruction.Loop => distance - MathF.Floor(distance / Length) * Length,
            EndOfPathInstruction.Reverse => MathF.Abs(MathF.IEEERemainder(distance, 2 * Length)),
            _ => Math.Clamp(distance, 0, Length),
        };
        int found = Array.BinarySearch(distances, MathF.Min(distance, Length));
        if (found >= 0)
            return samples[found];
        // A miss gives the complement of the first larger entry. NaN sorts before every number and
        // gives 0, which would put next - 1 outside the array.
        int next = Math.Max(1, ~found);
        return Vector3.Lerp(
            samples[next - 1],
            samples[next],
            (distance - distances[next - 1]) / (distances[next] - distances[next - 1])
        );
    }

    private void Sample()
    {
        int count = (Anchors.Count - 1) * SamplesPerSegment + 1;
        (points, tangents, distances) = (new Vector3[count], new Vector3[count], new float[count]);
        for (int i = 0; i < count; i++)
        {
            // The last sample has no segment of its own: with 3 anchors, sample 48 is held to
            // segment 1 and gets t = 1.
            int segment = Math.Min(i / SamplesPerSegment, Anchors.Count - 2);
            float t = (float)i / SamplesPerSegment - segment;
            var (start, end) = (Anchors[segment], Anchors[segment + 1]);
            float handle = Vector3.Distance(start, end) / 3;
            var (leaving, arriving) = (start + Heading(segment) * handle, end - Heading(segment + 1) * handle);
            var middle = Vector3.Lerp(leaving, arriving, t);
            var from = Vector3.Lerp(Vector3.Lerp(start, leaving, t), middle, t);
            var to = Vector3.Lerp(middle, Vector3.Lerp(arriving, end, t), t);
            (points[i], tangents[i]) = (Vector3.Lerp(from, to, t), (to - from).Unit());
            distances[i] = i == 0 ? 0 : distances[i - 1] + Vector3.Distance(points[i - 1], points[i]);
        }
    }

    /// <summary>
    /// Both segments that meet at an anchor take their handles from this one direction, which is
    /// what prevents a corner. At either end the held index makes one difference zero.
    /// </summary>
    private Vector3 Heading(int anchor)
    {
        var before = Anchors[anchor] - Anchors[Math.Max(anchor - 1, 0)];
        var after = Anchors[Math.Min(anchor + 1, Anchors.Count - 1)] - Anchors[anchor];
        return (before.Unit() + after.Unit()).Unit();
    }
}
