/*
 * Checks the solids that MeshBuilder makes by comparing the volume their triangles enclose with
 * the volume known from geometry. Solids pairs each recipe with that volume, Names feeds its keys
 * to the theory, and VolumeOf does the measuring. A last test settles which way wedges and slabs
 * lie, which volume cannot tell.
 */
using Hullabaloo.Engine.Graphics;

namespace Hullabaloo.Engine.Tests.Graphics;

public class MeshBuilderTests
{
    private static readonly Vector3 At = new(3, -2, 5);
    /// <summary>
    /// An L with an area of 3 + 1 = 4. Its last point lies in the middle of a straight edge, so it
    /// also tries a corner that does not turn.
    /// </summary>
    private static readonly Vector2[] Ell =
    [
        new(0, 0),
        new(0, 3),
        new(1, 3),
        new(1, 1),
        new(2, 1),
        new(2, 0),
        new(1, 0),
    ];

    /// <summary>
    /// Box sizes are full lengths, while an ellipsoid takes half-axes: 4/3 π · 1 · 2 · 3 = 8π. The
    /// capsule's ends are the centres of its caps, giving 2π + 4/3 π. The tube bends along a half
    /// circle of radius 9: length 9π times section 0.04π.
    /// </summary>
    private static readonly Dictionary<string, (Func<MeshBuilder, MeshBuilder> Mould, float Volume)> Solids = new()
    {
        ["sharp box"] = (mesh => mesh.Box(At, new(1, 2, 3), bevel: 0), 6),
        ["rounded box"] = (mesh => mesh.Box(At, new(1, 2, 3), bevel: 0.1f), 5.95f),
        ["wedge"] = (mesh => mesh.Wedge(At, new(1, 2, 3), bevel: 0.01f), 3),
        ["ellipsoid"] = (mesh => mesh.Ellipsoid(At, new(1, 2, 3)), 8 * MathF.PI),
        ["capsule"] = (mesh => mesh.Capsule(At, At + new Vector3(0, 0, 2), 1), 10 * MathF.PI / 3),
        ["cylinder"] = (mesh => mesh.Cylinder(At, At + new Vector3(3, 4, 0), 1, bevel: 0.05f), 5 * MathF.PI),
        ["cone"] = (mesh => mesh.Cone(At, At - new Vector3(0, 3, 0), 1), MathF.PI),
        ["torus"] = (mesh => mesh.Torus(At, 2, 0.5f), MathF.PI * MathF.PI),
        ["lathe"] = (mesh => mesh.Lathe([new(0, 0), new(1, 0), new(1, 2), new(0, 2)], At), 2 * MathF.PI),
        ["tube"] = (
            mesh => mesh.Tube(t => new(float.CosPi(t) * 9, 0, float.SinPi(t) * 9), 40, 0.2f),
            0.36f * MathF.PI * MathF.PI
        ),
        ["concave outline"] = (mesh => mesh.Extrude(Ell, 2, 0.02f, At), 8),
        ["slab"] = (mesh => mesh.Slab(Outline.Sector(1, 3, 0, 180, 24), 1, 0.02f, At), 4 * MathF.PI),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    /// <summary>Measured away from the origin, a hole or a face turned inside out spoils the volume.</summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void ASolidIsClosedAndFacesOutwardsEvenInAMirror(string name)
    {
        var (mould, volume) = Solids[name];
        var mirror = new Vector3(-1, 1, 1);
        var plain = mould(new MeshBuilder(4)).Build();
        // A mirror reverses the winding of triangles, so it is tried both while moulding and when
        // adding a finished mesh.
        Mesh[] meshes =
        [
            plain,
            mould(new MeshBuilder(4).Push(At, new(10, 20, 30), mirror)).Build(),
            new MeshBuilder().Push(At, default, mirror).Add(plain).Build(),
        ];

        // The 2% leave room for flat facets on round shapes and for what bevels cut off.
        Assert.All(meshes, mesh => Assert.InRange(VolumeOf(mesh), volume * 0.98f, volume * 1.02f));
        Assert.All(meshes.SelectMany(mesh => mesh.Vertices), vertex => Assert.Equal(1, vertex.Normal.Length(), 0.001f));
    }

    [Fact]
    public void AWedgeRisesTowardsPositiveZAndASlabHangsFromItsTop()
    {
        var wedge = new MeshBuilder().Wedge(default, new(1, 2, 4), bevel: 0).Build();
        var slab = new MeshBuilder().Slab(Ell, 0.5f, bevel: 0).Build();

        Assert.Equal(2, wedge.Vertices.MaxBy(vertex => vertex.Position.Y).Position.Z, 0.001f);
        // The outline's second coordinate becomes Z, and the top lies at Y = 0 with the thickness
        // below.
        Assert.Equal(0, Vector3.Distance(new(2, 0, 3), slab.Bounds.Max), 0.001f);
    }

    /// <summary>
    /// Each triangle spans a tetrahedron with the origin. Their signed volumes add up to that of a
    /// closed solid, and come out negative if it is inside out.
    /// </summary>
    private static float VolumeOf(Mesh mesh) =>
        mesh
            .Indices.Select(index => mesh.Vertices[index].Position)
            .Chunk(3)
            .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6);
}
