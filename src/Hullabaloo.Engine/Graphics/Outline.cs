/*
 * Makes flat figures as lists of corners and prepares such lists for meshing. Polar, Arch and
 * Sector place points by Heading, which turns clockwise from +Y, while Rounded softens the corners
 * of a figure it is given. Anticlockwise settles the direction and drops repeated points;
 * Triangulate depends on that direction, since it takes a positive Side for a convex corner.
 */
namespace Hullabaloo.Engine.Graphics;

/// <summary>Flat figures for <see cref="MeshBuilder.Extrude"/> and <see cref="MeshBuilder.Slab"/>.</summary>
public static class Outline
{
    /// <summary>A regular figure whose first corner points up, or along +Z in a slab.</summary>
    public static Vector2[] Polygon(int corners, float radius) => Polar(corners, _ => radius);

    public static Vector2[] Star(int points, float radius, float innerRadius) =>
        Polar(points * 2, i => i % 2 == 0 ? radius : innerRadius);

    /// <summary>
    /// A tooth takes four corners, two on the outer radius and two on the root, so 8 teeth make 32
    /// corners, 11.25 degrees apart, with sloping flanks.
    /// </summary>
    public static Vector2[] Cog(int teeth, float radius, float rootRadius) =>
        Polar(teeth * 4, i => i % 4 < 2 ? radius : rootRadius);

    /// <summary>Corners spread evenly round the origin, each at its own distance.</summary>
    public static Vector2[] Polar(int corners, Func<int, float> radius) =>
        [.. Enumerable.Range(0, corners).Select(i => Heading(360f * i / corners) * radius(i))];

    public static Vector2[] RoundedRectangle(float width, float height, float radius, int steps = 4)
    {
        var (x, y) = (width / 2, height / 2);
        return Rounded([new(-x, -y), new(x, -y), new(x, y), new(-x, y)], radius, steps);
    }

    /// <summary>A doorway that stands on the origin: straight sides under a half circle.</summary>
    public static Vector2[] Arch(float width, float height, int steps = 6) =>
        [
            new(-width / 2, 0),
            .. Enumerable
                .Range(0, steps + 1)
                .Select(i => new Vector2(0, height - width / 2) + Heading(180f * i / steps - 90) * width / 2),
            new(width / 2, 0),
        ];

    /// <summary>A slice of a ring, between two headings in degrees.</summary>
    public static Vector2[] Sector(float innerRadius, float radius, float from, float to, int steps = 8)
    {
        var headings = Enumerable
            .Range(0, steps + 1)
            .Select(i => Heading(float.Lerp(from, to, (float)i / steps)))
            .ToList();
        // Goes out along the outer arc and back along the inner one, so that the outline doesn't
        // cross itself. With an inner radius of 0, Distinct leaves a single point at the centre.
        return [.. headings.Select(h => h * radius), .. headings.Select(h => h * innerRadius).Reverse().Distinct()];
    }

    /// <summary>Replaces each corner by a curve that begins up to <paramref name="reach"/> before it.</summary>
    public static Vector2[] Rounded(ReadOnlySpan<Vector2> outline, float reach, int steps = 3)
    {
        // Less than half, so that the curves at both ends of an edge can't meet: a reach of 1 on
        // an edge of length 1 is cut to 0.49.
        const float MostOfAnEdge = 0.49f;
        List<Vector2> points = [];
        for (var i = 0; i < outline.Length; i++)
        {
            var corner = outline[i];
            var from = Towards(corner, outline[(i + outline.Length - 1) % outline.Length]);
            var to = Towards(corner, outline[(i + 1) % outline.Length]);
            for (var step = 0; step <= steps; step++)
            {
                var t = (float)step / steps;
                // A quadratic curve from one edge to the other, pulled towards the corner without
                // touching it; halfway, the corner weighs a half and each end a quarter. Needs at
                // least one step.
                points.Add(Vector2.Lerp(Vector2.Lerp(from, corner, t), Vector2.Lerp(corner, to, t), t));
            }
        }
        return [.. points];

        Vector2 Towards(Vector2 corner, Vector2 next) =>
            Vector2.Lerp(corner, next, MathF.Min(MostOfAnEdge, reach / Vector2.Distance(corner, next)));
    }

    /// <summary>The same figure running anticlockwise, without points that repeat their neighbour.</summary>
    internal static Vector2[] Anticlockwise(ReadOnlySpan<Vector2> outline)
    {
        List<Vector2> points = [];
        var area = 0f;
        for (var i = 0; i < outline.Length; i++)
        {
            var next = outline[(i + 1) % outline.Length];
            // Adds up to twice the signed area, which is negative for a clockwise figure.
            area += Side(default, outline[i], next);
            if (Vector2.DistanceSquared(outline[i], next) > 1e-10f)
                points.Add(outline[i]);
        }
        if (area < 0)
            points.Reverse();
        return [.. points];
    }

    /// <summary>Cuts an anticlockwise figure into triangles by clipping its ears.</summary>
    internal static List<(int A, int B, int C)> Triangulate(Vector2[] points)
    {
        List<(int, int, int)> triangles = [];
        var left = Enumerable.Range(0, points.Length).ToList();
        // Counts the misses in a row and stops once every remaining corner has failed, so a figure
        // that crosses itself ends the loop with the triangles found so far. A simple figure of n
        // corners gives n - 2.
        for (int at = 0, misses = 0; left.Count >= 3 && misses < left.Count; at = (at + 1) % left.Count)
        {
            var (a, b, c) = (left[(at + left.Count - 1) % left.Count], left[at], left[(at + 1) % left.Count]);
            // A corner that is straight or bends inwards is no ear, nor is one whose triangle
            // holds another remaining point, even on its border.
            if (
                Side(points[a], points[b], points[c]) <= 0
                || left.Exists(i => i != a && i != b && i != c && Inside(points[i], a, b, c))
            )
            {
                misses++;
                continue;
            }
            triangles.Add((a, b, c));
            left.RemoveAt(at);
            misses = 0;
        }
        return triangles;

        bool Inside(Vector2 p, int a, int b, int c) =>
            Side(points[a], points[b], p) >= 0
            && Side(points[b], points[c], p) >= 0
            && Side(points[c], points[a], p) >= 0;
    }

    /// <summary>
    /// Twice the signed area of the triangle, positive where p lies to the left of the line from a
    /// to b.
    /// </summary>
    private static float Side(Vector2 a, Vector2 b, Vector2 p) => (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X);

    private static Vector2 Heading(float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new(sin, cos);
    }
}
