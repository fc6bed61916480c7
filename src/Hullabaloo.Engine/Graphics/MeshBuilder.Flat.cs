/*
 * Appends boxes, ramps, thickened outlines, single faces and curved sheets to the vertices and
 * triangles the builder is gathering. Wedge, Extrude and Slab only choose an outline and a placing
 * matrix for Prism, while a Box without a bevel goes through SharpBox to Quad. Grids are added row
 * by row from a remembered first index and then handed to Stitch, so no other vertex may be added
 * in between. The public shapes return the builder, so that calls can be chained.
 */
namespace Hullabaloo.Engine.Graphics;

// The shapes with flat faces, and free sheets.
public sealed partial class MeshBuilder
{
    /// <summary>A box with rounded edges: 44 triangles with a small bevel, 12 with none.</summary>
    public MeshBuilder Box(Vector3 center, Vector3 size, float bevel = 0.06f)
    {
        var half = size / 2;
        // A bevel can take up no more than the smallest half size, or the core below would turn
        // negative.
        bevel = MathF.Min(bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        if (bevel <= 0)
            return SharpBox(center, half);

        var steps = Math.Clamp((int)(brush.Detail * 6 * MathF.Sqrt(bevel)), 1, 5);
        var core = half - new Vector3(bevel);
        // Each of the four upright edges has steps + 1 columns, and the lower and upper halves
        // have steps + 1 rows each. One step gives 8 columns and 4 rows.
        var (first, columns, rows) = (vertices.Count, 4 * (steps + 1), 2 * (steps + 1));
        for (var row = 0; row < rows; row++)
        for (var column = 0; column < columns; column++)
        {
            var (level, quarter) = (row / (steps + 1), column / (steps + 1));
            // Subtracting the level repeats the equator: with one step the four rows stand at -90,
            // 0, 0 and 90 degrees. The two equal rows are pushed apart by the core and span the
            // flat sides; the columns repeat their quarter turns likewise.
            var (y, ring) = float.SinCosPi(((float)(row - level) / steps - 1) / 2);
            var (x, z) = float.SinCosPi((float)(column - quarter) / steps / 2);
            var normal = new Vector3(x * ring, y, z * ring);
            var corner = new Vector3(quarter < 2 ? 1 : -1, level * 2 - 1, quarter is 0 or 3 ? 1 : -1);
            var offset = core * corner + normal * bevel;
            AddVertex(center + offset, normal, FrontUv(new(offset.X, offset.Y), new(size.X, size.Y)));
        }
        Stitch(first, columns, rows, closed: true);
        // At the poles the ring shrinks to nothing, so a quarter's columns meet in one point, and
        // one vertex from each quarter is enough for the flat cap.
        foreach (var cap in (ReadOnlySpan<int>)[first, first + (rows - 1) * columns])
        {
            AddTriangle(cap, cap + columns / 4, cap + columns / 2);
            AddTriangle(cap, cap + columns / 2, cap + columns * 3 / 4);
        }
        return this;
    }

    /// <summary>A ramp that fills the lower half of a box and rises towards +Z.</summary>
    public MeshBuilder Wedge(Vector3 center, Vector3 size, float bevel = 0.04f)
    {
        var (y, z) = (size.Y / 2, size.Z / 2);
        // The quarter turn takes the profile's X to +Z, the way the ramp rises, and its thickness
        // to the X axis, hence size.X as depth.
        var place = Matrix4x4.CreateRotationY(-MathF.PI / 2) * Matrix4x4.CreateTranslation(center);
        return Prism([new(-z, -y), new(z, -y), new(z, y)], size.X, bevel, place);
    }

    /// <summary>An outline in the XY plane, which may be concave, made thick along Z: a sign, a star, a gable.</summary>
    public MeshBuilder Extrude(
        ReadOnlySpan<Vector2> outline,
        float depth,
        float bevel = 0.03f,
        Vector3 center = default
    ) => Prism(outline, depth, bevel, Matrix4x4.CreateTranslation(center));

    /// <summary>An outline of (x, z) points made thick downwards from <paramref name="top"/>: a tile or a floor.</summary>
    public MeshBuilder Slab(ReadOnlySpan<Vector2> outline, float thickness, float bevel = 0.06f, Vector3 top = default)
    {
        // The turn takes the outline's second coordinate to +Z and its thickness to Y. Moving down
        // by half the thickness then leaves the upper face at the given top.
        var place =
            Matrix4x4.CreateRotationX(MathF.PI / 2) * Matrix4x4.CreateTranslation(top - Vector3.UnitY * thickness / 2);
        return Prism(outline, thickness, bevel, place);
    }

    /// <summary>One face, seen from the side where its corners run clockwise. A picture's top left lies at the first.</summary>
    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        // The diagonals still give a normal when two neighbouring corners coincide, where an edge
        // would have no length.
        var normal = Vector3.Cross(c - a, d - b);
        var first = AddVertex(a, normal, new(0, 0));
        AddVertex(b, normal, new(1, 0));
        // The last corner comes before the third because Stitch takes rows: a and b, then d and c.
        AddVertex(d, normal, new(0, 1));
        AddVertex(c, normal, new(1, 1));
        Stitch(first, 2, 2);
        return this;
    }

    /// <summary>One face, seen from the side where its corners run clockwise.</summary>
    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Cross(b - a, c - a);
        AddTriangle(AddVertex(a, normal, new(0, 0)), AddVertex(b, normal, new(1, 0)), AddVertex(c, normal, new(0, 1)));
        return this;
    }

    /// <summary>Any smooth sheet, over u and v from 0 to 1. It is seen from the side where u runs right and v down.</summary>
    public MeshBuilder Sheet(int columns, int rows, Func<float, float, Vector3> point, bool bothSides = false)
    {
        const float Nudge = 0.004f;
        // Runs once for 1, or for 1 and -1; the back gets vertices of its own because its normals
        // are reversed.
        for (var side = 1; side >= (bothSides ? -1 : 1); side -= 2)
        {
            var first = vertices.Count;
            for (var row = 0; row <= rows; row++)
            for (var column = 0; column <= columns; column++)
            {
                // Both counts must be at least 1, as they divide here.
                var (u, v) = ((float)column / columns, (float)row / rows);
                // Measured just inside the border, where a sheet may shrink to a point.
                var (nearU, nearV) = (Math.Clamp(u, Nudge, 1 - Nudge), Math.Clamp(v, Nudge, 1 - Nudge));
                // The clamp keeps both samples within 0 to 1: at u = 0 they are taken at 0 and
                // 0.008.
                var normal = Vector3.Cross(
                    point(nearU + Nudge, nearV) - point(nearU - Nudge, nearV),
                    point(nearU, nearV + Nudge) - point(nearU, nearV - Nudge)
                );
                AddVertex(point(u, v), normal == default ? Vector3.UnitY : normal * side, new(u, v));
            }
            Stitch(first, columns + 1, rows + 1);
        }
        return this;
    }

    /// <summary>
    /// Offsets are from the centre with Y up, while V runs down, so the upper left corner gives (0,
    /// 0).
    /// </summary>
    private static Vector2 FrontUv(Vector2 offset, Vector2 size) =>
        new(0.5f + offset.X / size.X, 0.5f - offset.Y / size.Y);

    private MeshBuilder SharpBox(Vector3 center, Vector3 half)
    {
        for (var axis = 0; axis < 3; axis++)
        for (var sign = -1; sign <= 1; sign += 2)
        {
            Vector3 normal = default;
            normal[axis] = sign;
            // Up must not be parallel to the normal, or the cross product for the right side would
            // vanish.
            var up = axis == 1 ? Vector3.UnitZ : Vector3.UnitY;
            var (middle, right) = (center + normal * half, Vector3.Cross(normal, up) * half);
            // Scaled only now, since the cross product above needs it at unit length.
            up *= half;
            Quad(middle - right + up, middle + right + up, middle + right - up, middle - right - up);
        }
        return this;
    }

    private MeshBuilder Prism(ReadOnlySpan<Vector2> outline, float depth, float bevel, Matrix4x4 place)
    {
        var points = Outline.Anticlockwise(outline);
        var (min, max) = (points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
        // At half the depth the two bevels meet and the straight wall between them has no height.
        bevel = MathF.Min(bevel, depth / 2);
        var insets = new Vector2[points.Length];
        List<(int Corner, Vector2 Normal)> columns = [];
        for (var i = 0; i < points.Length; i++)
        {
            var before = Outward(points[(i + points.Length - 1) % points.Length], points[i]);
            var after = Outward(points[i], points[(i + 1) % points.Length]);
            var agreement = Vector2.Dot(before, after);
            // Dividing by 1 + agreement moves both edges in by the full bevel: at a right angle,
            // normals (1, 0) and (0, 1) shift the corner by (bevel, bevel). The lower limit stops
            // a hairpin corner, where the divisor nears 0, from shooting far away.
            insets[i] = points[i] - (before + after) / MathF.Max(1 + agreement, 0.02f) * bevel;
            // A sharp corner gets two columns with a normal each, which keeps its edge hard; a
            // gentle one shares a blended normal and looks round.
            if (agreement < CreaseCosine)
                columns.AddRange((i, before), (i, after));
            else
                columns.Add((i, Vector2.Normalize(before + after)));
        }

        var first = vertices.Count;
        // From back to front: inset rim, wall, wall, inset rim. The rims carry the faces' normals,
        // so shading rolls across the bevel.
        for (var row = 0; row < 4; row++)
        {
            var side = row < 2 ? -1 : 1;
            foreach (var (corner, normal) in columns)
                if (row is 0 or 3)
                    Put(insets[corner], side * depth / 2, new(0, 0, side));
                else
                    Put(points[corner], side * (depth / 2 - bevel), new(normal, 0));
        }
        Stitch(first, columns.Count, 4, closed: true);

        // Cut from the full outline, yet valid for the insets, which match it in number and order.
        var triangles = Outline.Triangulate(points);
        for (var side = -1; side <= 1; side += 2)
        {
            first = vertices.Count;
            foreach (var inset in insets)
                Put(inset, side * depth / 2, new(0, 0, side));
            foreach (var (a, b, c) in triangles)
                AddTriangle(first + a, first + b, first + c);
        }
        return this;

        // The picture is laid out before placing and over the full outline's box, so inset points
        // keep their share of it instead of stretching it.
        void Put(Vector2 point, float z, Vector3 normal) =>
            AddVertex(
                Vector3.Transform(new Vector3(point, z), place),
                Vector3.TransformNormal(normal, place),
                FrontUv(point - (min + max) / 2, max - min)
            );
    }
}
