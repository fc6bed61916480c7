/*
 * Builds balls, cones, rings, lathed shapes and hoses by adding rows of vertices to the builder's
 * shared lists. Apart from Tube, the shapes come down to a profile of points with normals, X being
 * the distance from the axis and Y the height, which Turn sweeps round Y and sets in place with a
 * matrix. Tube lays its own rings along a path. Both ways end in Stitch, which needs complete rows
 * of equal length, added without a break.
 */
namespace Hullabaloo.Engine.Graphics;

// The shapes that are turned round an axis. Where `sides` is 0 it follows from the size and the detail level.
public sealed partial class MeshBuilder
{
    /// <summary>Neighbouring facets whose normals agree less than this (about 50 degrees) meet in a sharp edge.</summary>
    private const float CreaseCosine = 0.64f;

    public MeshBuilder Sphere(Vector3 center, float radius, int sides = 0) =>
        Ellipsoid(center, new Vector3(radius), sides);

    public MeshBuilder Ellipsoid(Vector3 center, Vector3 radii, int sides = 0)
    {
        sides = Sides(MathF.Max(radii.X, MathF.Max(radii.Y, radii.Z)), sides);
        var profile = Arc([], default, 1, -90, 90, Math.Max(3, (sides + 1) / 2));
        // The arc has radius 1 and gets its real radii from this scale; Turn corrects the normals
        // for it.
        return Turn(profile, Matrix4x4.CreateScale(radii) * Matrix4x4.CreateTranslation(center), sides);
    }

    /// <summary>The upper half of an ellipsoid, open below.</summary>
    public MeshBuilder Dome(Vector3 center, Vector3 radii, int sides = 0)
    {
        sides = Sides(MathF.Max(radii.X, radii.Z), sides);
        // Runs from the rim at height 0 up to the pole: 16 sides give 4 steps.
        var profile = Arc([], default, 1, 0, 90, Math.Max(2, sides / 4));
        return Turn(profile, Matrix4x4.CreateScale(radii) * Matrix4x4.CreateTranslation(center), sides);
    }

    /// <summary>The ends are the centres of the two caps.</summary>
    public MeshBuilder Capsule(Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 0)
    {
        sides = Sides(MathF.Max(radius, endRadius ?? 0), sides);
        var steps = Math.Max(2, sides / 4);
        var profile = Arc([], default, radius, -90, 0, steps);
        // Continues the same list, so Stitch joins the last row of the first cap to the first row
        // of this one, and that strip is the straight side.
        Arc(profile, new(0, Vector3.Distance(from, to)), endRadius ?? radius, 0, 90, steps);
        return Turn(profile, Axis(from, to), sides);
    }

    public MeshBuilder Cylinder(Vector3 from, Vector3 to, float radius, float bevel = 0, int sides = 0) =>
        Cone(from, to, radius, radius, bevel, sides);

    /// <summary>Tapers from one radius to another, by default to a point.</summary>
    public MeshBuilder Cone(Vector3 from, Vector3 to, float radius, float endRadius = 0, float bevel = 0, int sides = 0)
    {
        var length = Vector3.Distance(from, to);
        var (foot, head) = (new Vector2(radius, 0), new Vector2(endRadius, length));
        var slope = Vector2.Normalize(head - foot);
        // The slope turned a quarter clockwise, away from the axis: a slope of (-0.71, 0.71) gives
        // (0.71, 0.71).
        var side = new Vector2(slope.Y, -slope.X);
        // Half the length at most, so that the two bevels can't overlap; the limits by radius keep
        // the caps from crossing the axis.
        bevel = MathF.Min(bevel, length / 2);
        var (footBevel, headBevel) = (MathF.Min(bevel, radius), MathF.Min(bevel, endRadius));
        // Each rim has a point with the cap's normal and one with the side's. Without a bevel they
        // coincide and the edge is sharp; with one, the band between them blends the normals. At a
        // pointed end the last three points coincide, and AddTriangle drops the triangles without
        // area.
        ProfilePoint[] profile =
        [
            new(default, -Vector2.UnitY),
            new(foot - Vector2.UnitX * footBevel, -Vector2.UnitY),
            new(foot + slope * footBevel, side),
            new(head - slope * headBevel, side),
            new(head - Vector2.UnitX * headBevel, Vector2.UnitY),
            new(new(0, length), Vector2.UnitY),
        ];
        return Turn(profile, Axis(from, to), Sides(MathF.Max(radius, endRadius), sides));
    }

    /// <summary>A flat circle that faces up.</summary>
    public MeshBuilder Disc(Vector3 center, float radius, int sides = 0) =>
        Turn(
            [new(new(radius, 0), Vector2.UnitY), new(default, Vector2.UnitY)],
            Matrix4x4.CreateTranslation(center),
            Sides(radius, sides)
        );

    /// <summary>A ring that lies flat. Less than a whole turn is centred on +Z and has open ends.</summary>
    /// <param name="thickness">The radius of its cross-section.</param>
    public MeshBuilder Torus(Vector3 center, float radius, float thickness, float degrees = 360, int sides = 0)
    {
        var profile = Arc([], new(radius, 0), thickness, -180, 180, Math.Max(4, Sides(thickness, 0) * 2 / 3));
        return Turn(profile, Matrix4x4.CreateTranslation(center), Sides(radius + thickness, sides), degrees);
    }

    /// <summary>Turns a profile of (radius, height) points, listed from the foot up the outside, round the Y axis.</summary>
    public MeshBuilder Lathe(ReadOnlySpan<Vector2> points, Vector3 center = default, int sides = 0, float degrees = 360)
    {
        List<ProfilePoint> profile = [];
        var widest = 0f;
        for (var i = 0; i < points.Length; i++)
        {
            // Needs at least two points, and neighbours that differ, because Outward normalises
            // the step between them.
            var before = i > 0 ? Outward(points[i - 1], points[i]) : Outward(points[0], points[1]);
            var after = i + 1 < points.Length ? Outward(points[i], points[i + 1]) : before;
            // A right angle scores 0 and gets two points, one for each normal; a bend of 45
            // degrees scores 0.71 and shares one averaged normal.
            if (Vector2.Dot(before, after) < CreaseCosine)
                profile.AddRange(new ProfilePoint(points[i], before), new ProfilePoint(points[i], after));
            else
                profile.Add(new(points[i], Vector2.Normalize(before + after)));
            widest = MathF.Max(widest, points[i].X);
        }
        return Turn(profile, Matrix4x4.CreateTranslation(center), Sides(widest, sides), degrees);
    }

    /// <summary>A hose along a path, closed at both ends, whose radius may taper.</summary>
    public MeshBuilder Tube(ReadOnlySpan<Vector3> path, float radius, float? endRadius = null, int sides = 0)
    {
        const float CapDepth = 0.7f;
        if (sides == 0)
            sides = Math.Max(4, Sides(radius, 0) * 2 / 3);
        var first = vertices.Count;
        var across = Perpendicular(Vector3.Normalize(path[1] - path[0]));
        var last = path.Length - 1;
        // The rings before 0 and after the last are the caps: their normal lies along the heading,
        // which draws all their vertices together into one tip.
        for (var ring = -1; ring <= last + 1; ring++)
        {
            var i = Math.Clamp(ring, 0, last);
            var heading = Vector3.Normalize(path[Math.Min(i + 1, last)] - path[Math.Max(i - 1, 0)]);
            // Carries the previous ring's direction over, less the part along the new heading, so
            // that the hose doesn't twist at bends. If almost nothing is left, a fresh direction
            // is chosen.
            var carried = across - heading * Vector3.Dot(across, heading);
            across = carried.LengthSquared() > 1e-6f ? Vector3.Normalize(carried) : Perpendicular(heading);
            var along = (float)i / last;
            var width = float.Lerp(radius, endRadius ?? radius, along);
            for (var side = 0; side <= sides; side++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
                var normal = ring == i ? across * cos + Vector3.Cross(heading, across) * sin : heading * (ring - i);
                AddVertex(
                    path[i] + normal * width * (ring == i ? 1 : CapDepth),
                    normal,
                    new((float)side / sides, along)
                );
            }
        }
        Stitch(first, sides + 1, path.Length + 2);
        return this;
    }

    /// <summary>A hose along a curve that is followed from 0 to 1.</summary>
    public MeshBuilder Tube(
        Func<float, Vector3> curve,
        int steps,
        float radius,
        float? endRadius = null,
        int sides = 0
    ) => Tube([.. Enumerable.Range(0, steps + 1).Select(i => curve((float)i / steps))], radius, endRadius, sides);

    /// <summary>
    /// A step straight up, (0, 1), gives (1, 0), away from the axis. Points listed downwards would
    /// get normals that face inwards.
    /// </summary>
    private static Vector2 Outward(Vector2 from, Vector2 to) => Vector2.Normalize(new(to.Y - from.Y, from.X - to.X));

    /// <summary>
    /// Expects a unit axis. The helper direction changes near Z because a cross product of parallel
    /// vectors vanishes.
    /// </summary>
    private static Vector3 Perpendicular(Vector3 axis) =>
        Vector3.Normalize(Vector3.Cross(axis, MathF.Abs(axis.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitY));

    /// <summary>The frame whose Y axis runs from one point towards another.</summary>
    private static Matrix4x4 Axis(Vector3 from, Vector3 to)
    {
        var y = from == to ? Vector3.UnitY : Vector3.Normalize(to - from);
        var x = Perpendicular(y);
        var z = Vector3.Cross(x, y);
        return new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, from.X, from.Y, from.Z, 1);
    }

    /// <summary>
    /// Appends steps + 1 points, both ends included, and returns the same list. 0 degrees points
    /// away from the axis and 90 up along it.
    /// </summary>
    private static List<ProfilePoint> Arc(
        List<ProfilePoint> profile,
        Vector2 center,
        float radius,
        float from,
        float to,
        int steps
    )
    {
        for (var i = 0; i <= steps; i++)
        {
            var (sin, cos) = float.SinCosPi(float.Lerp(from, to, (float)i / steps) / 180);
            profile.Add(new(center + new Vector2(cos, sin) * radius, new(cos, sin)));
        }
        return profile;
    }

    /// <summary>
    /// A number that was asked for is used as it is. Otherwise, at detail 1, a radius of 1 gives 22
    /// sides and a radius of 4 gives 38.
    /// </summary>
    private int Sides(float radius, int asked) =>
        asked > 0 ? asked : Math.Clamp((int)(brush.Detail * (6 + 16 * MathF.Sqrt(radius))), 5, 64);

    private MeshBuilder Turn(IReadOnlyList<ProfilePoint> profile, Matrix4x4 place, int sides, float degrees = 360)
    {
        var slices = brush.Pattern?.Slices ?? 1;
        // Rounds up so that each slice of the pattern spans the same whole number of facets: 22
        // sides with 6 slices become 24. A part turn gets its share of the sides.
        sides = Math.Max(1, (int)MathF.Ceiling(sides * degrees / 360 / slices)) * slices;
        var normals = NormalMatrix(place);
        var first = vertices.Count;
        var length = 0f;
        for (var row = 1; row < profile.Count; row++)
            length += Vector2.Distance(profile[row - 1].Point, profile[row].Point);
        var walked = 0f;
        for (var row = 0; row < profile.Count; row++)
        {
            var (point, normal) = profile[row];
            walked += Vector2.Distance(profile[Math.Max(row - 1, 0)].Point, point);
            for (var side = 0; side <= sides; side++)
            {
                var around = (float)side / sides;
                // A whole turn runs from -Z through +Z and back to -Z. The last column repeats the
                // first one's place, so that the picture's coordinate can reach 1.
                var (sin, cos) = float.SinCosPi((0.5f - around) * degrees / 180);
                AddVertex(
                    Vector3.Transform(new(point.X * sin, point.Y, point.X * cos), place),
                    Vector3.TransformNormal(new(normal.X * sin, normal.Y, normal.X * cos), normals),
                    new(around, 1 - walked / length)
                );
            }
        }
        Stitch(first, sides + 1, profile.Count);
        return this;
    }

    private readonly record struct ProfilePoint(Vector2 Point, Vector2 Normal);
}
