using System.Runtime.InteropServices;

namespace Hullabaloo.Engine.Graphics;

/// <summary>
/// The kit from which every model is moulded. Set the brush (<see cref="Paint(Color, Pattern?)"/> and its kin), add
/// shapes, and <see cref="Build"/>. <see cref="Push(Vector3, Vector3, float)"/> opens a local frame, in which shapes,
/// patterns and shading are then given; <see cref="Pop"/> restores both the frame and the brush.
/// </summary>
/// <param name="detail">Scales the number of facets: 1 for things seen close, about 0.5 for far scenery.</param>
public sealed partial class MeshBuilder(float detail = 1)
{
    private const float DefaultGloss = 0.3f;

    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly Stack<Brush> saved = new();
    private Brush brush = new() { Detail = detail };

    public int TriangleCount => indices.Count / 3;

    public Mesh Build() => new([.. vertices], [.. indices]);

    /// <param name="euler">In degrees, applied Z, then X, then Y.</param>
    public MeshBuilder Push(Vector3 position = default, Vector3 euler = default, float scale = 1) =>
        Push(position, euler, new Vector3(scale));

    /// <summary>A negative scale mirrors.</summary>
    public MeshBuilder Push(Vector3 position, Vector3 euler, Vector3 scale)
    {
        var turn = Vector3.DegreesToRadians(euler);
        return Push(
            Matrix4x4.CreateScale(scale)
                * Matrix4x4.CreateFromYawPitchRoll(turn.Y, turn.X, turn.Z)
                * Matrix4x4.CreateTranslation(position)
        );
    }

    public MeshBuilder Push(Matrix4x4 frame)
    {
        saved.Push(brush);
        brush.Frame = frame * brush.Frame;
        brush.NormalFrame = NormalMatrix(brush.Frame);
        return this;
    }

    public MeshBuilder Pop()
    {
        brush = saved.Pop();
        return this;
    }

    /// <summary>Adds a part twice: as given, and mirrored from right to left.</summary>
    public MeshBuilder Mirrored(Action<MeshBuilder> part)
    {
        part(Push());
        part(Pop().Push(default, default, new Vector3(-1, 1, 1)));
        return Pop();
    }

    /// <summary>Adds a part several times, turned evenly round the Y axis.</summary>
    public MeshBuilder Around(int count, Action<MeshBuilder, int> part)
    {
        for (var i = 0; i < count; i++)
        {
            part(Push(default, new Vector3(0, 360f * i / count, 0)), i);
            Pop();
        }
        return this;
    }

    public MeshBuilder Paint(Color color, Pattern? pattern = null) =>
        With(brush with { Color = color, Shade = null, Pattern = pattern });

    /// <summary>Colours each vertex by its position and normal.</summary>
    public MeshBuilder Paint(Func<Vector3, Vector3, Color> shade, Pattern? pattern = null) =>
        With(brush with { Shade = shade, Pattern = pattern });

    /// <summary>Blends between two colours from one height to another.</summary>
    public MeshBuilder Gradient(Color low, Color high, float fromY, float toY) =>
        Paint((position, _) => Color.Lerp(low, high, (position.Y - fromY) / (toY - fromY)));

    /// <summary>From 0 for felt to 1 for boiled sweets.</summary>
    public MeshBuilder Gloss(float amount) => With(brush with { Gloss = amount });

    /// <summary>From 0 for a surface that needs light to 1 for a lamp.</summary>
    public MeshBuilder Glow(float amount) => With(brush with { Glow = amount });

    public MeshBuilder Detail(float level) => With(brush with { Detail = level });

    /// <summary>Lets the wind drift what follows slowly, like a balloon, by up to 1 m at each position.</summary>
    public MeshBuilder Sway(Func<Vector3, float>? metres) => With(brush with { Sway = metres });

    /// <summary>Lets the wind ripple what follows, like a flag, by up to 1 m at each position.</summary>
    public MeshBuilder Flutter(Func<Vector3, float>? metres) => With(brush with { Flutter = metres });

    public MeshBuilder Bone(int index) => Bones(_ => new(index));

    /// <summary>Weighs each vertex by its position in the finished mesh, whatever the current frame.</summary>
    public MeshBuilder Bones(Func<Vector3, BoneBlend> weigh) => With(brush with { Bones = weigh });

    /// <summary>
    /// Spreads a part of the material's picture over each shape. On a round shape it begins and ends at -Z, and reads
    /// the right way round from outside.
    /// </summary>
    public MeshBuilder Uv(Vector2 topLeft, Vector2 bottomRight) =>
        Uv((_, own) => topLeft + own * (bottomRight - topLeft));

    /// <summary>Works out the picture's coordinates from a vertex's position and its shape's own coordinates.</summary>
    public MeshBuilder Uv(Func<Vector3, Vector2, Vector2> map) => With(brush with { Uv = map });

    /// <summary>Copies a finished mesh, in its own colours, into the current frame.</summary>
    public MeshBuilder Add(Mesh mesh)
    {
        var first = vertices.Count;
        vertices.AddRange(mesh.Vertices);
        foreach (ref var vertex in CollectionsMarshal.AsSpan(vertices)[first..])
        {
            vertex.Position = Vector3.Transform(vertex.Position, brush.Frame);
            vertex.Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, brush.NormalFrame));
            Weigh(ref vertex);
        }
        var flip = brush.Frame.GetDeterminant() < 0 ? 1 : 0;
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            indices.Add(first + mesh.Indices[i]);
            indices.Add(first + mesh.Indices[i + 1 + flip]);
            indices.Add(first + mesh.Indices[i + 2 - flip]);
        }
        return this;
    }

    private static Matrix4x4 NormalMatrix(Matrix4x4 frame) =>
        Matrix4x4.Invert(frame, out var inverse) ? Matrix4x4.Transpose(inverse) : Matrix4x4.Identity;

    private static byte ToByte(float share) => (byte)(Math.Clamp(share, 0, 1) * 255 + 0.5f);

    private MeshBuilder With(in Brush changed)
    {
        brush = changed;
        return this;
    }

    private int AddVertex(Vector3 position, Vector3 normal, Vector2 uv)
    {
        var vertex = new Vertex
        {
            Position = Vector3.Transform(position, brush.Frame),
            Normal = Vector3.Normalize(Vector3.TransformNormal(normal, brush.NormalFrame)),
            Uv = brush.Uv?.Invoke(position, uv) ?? uv,
            Color = (brush.Shade?.Invoke(position, Vector3.Normalize(normal)) ?? brush.Color).Pack(),
            Gloss = ToByte(brush.Gloss),
            Glow = ToByte(brush.Glow),
            Sway = ToByte(brush.Sway?.Invoke(position) ?? 0),
            Flutter = ToByte(brush.Flutter?.Invoke(position) ?? 0),
        };
        if (brush.Pattern is { } pattern)
            (vertex.Pattern, vertex.PatternColor, vertex.PatternUv) = (
                pattern.Kind,
                pattern.Color.Pack(),
                pattern.Place(position, uv.X)
            );
        Weigh(ref vertex);
        vertices.Add(vertex);
        return vertices.Count - 1;
    }

    private void Weigh(ref Vertex vertex)
    {
        if (brush.Bones?.Invoke(vertex.Position) is { } blend)
            (vertex.Bone, vertex.SecondBone, vertex.SecondWeight) = (
                (byte)blend.Bone,
                (byte)blend.SecondBone,
                ToByte(blend.SecondWeight)
            );
    }

    /// <summary>Winds the triangle to agree with its normals, so that no shape has to mind order or mirroring.</summary>
    private void AddTriangle(int a, int b, int c)
    {
        const float NoArea = 1e-5f;
        var all = CollectionsMarshal.AsSpan(vertices);
        var (ab, ac) = (all[b].Position - all[a].Position, all[c].Position - all[a].Position);
        var face = Vector3.Cross(ab, ac);
        if (face.Length() <= NoArea * (ab.LengthSquared() + ac.LengthSquared()))
            return;
        var agrees = Vector3.Dot(face, all[a].Normal + all[b].Normal + all[c].Normal) >= 0;
        indices.Add(a);
        indices.Add(agrees ? b : c);
        indices.Add(agrees ? c : b);
    }

    /// <summary>Joins vertices that were added row by row into a sheet.</summary>
    private void Stitch(int first, int columns, int rows, bool closed = false)
    {
        for (var row = 0; row < rows - 1; row++)
        for (var column = 0; column < (closed ? columns : columns - 1); column++)
        {
            var a = first + row * columns + column;
            var b = first + row * columns + (column + 1) % columns;
            AddTriangle(a, b, b + columns);
            AddTriangle(a, b + columns, a + columns);
        }
    }

    private record struct Brush()
    {
        public Matrix4x4 Frame = Matrix4x4.Identity;
        public Matrix4x4 NormalFrame = Matrix4x4.Identity;
        public Color Color = Color.White;
        public float Gloss = DefaultGloss;
        public float Glow;
        public float Detail;
        public Pattern? Pattern;
        public Func<Vector3, Vector3, Color>? Shade;
        public Func<Vector3, float>? Sway;
        public Func<Vector3, float>? Flutter;
        public Func<Vector3, BoneBlend>? Bones;
        public Func<Vector3, Vector2, Vector2>? Uv;
    }
}
