/*
 * Builds the meshes of the toy's props once, when the class is first used, and shares them between
 * toys. Each is a chain of MeshBuilder calls in which paint, gloss and glow apply to the shapes
 * that come after them, so the order of the calls decides how a piece looks. ToyModel hangs the
 * results on bones, and the origins and directions here must agree with the offsets and angles
 * given there.
 */
using Hullabaloo.Engine.Graphics;
using static Hullabaloo.Game.Content.Models.Enamel;

namespace Hullabaloo.Game.Content.Models;

/// <summary>What a toy wears or holds. Headwear is built round the middle of the head, tools round the hand.</summary>
public static class ToyProps
{
    /// <summary>
    /// ToyModel makes its helmet nodes in this order, so an index means the same helmet in both.
    /// </summary>
    public static Mesh[] Helmets { get; } = [Helmet(Blue), Helmet(Pink)];

    /// <summary>
    /// The frame is lifted 0.2 from the middle of the head and tipped slightly. Gloss and glow come
    /// after the cap and its white band, so only the gold and the gems shine. Six points stand
    /// round the rim with gems alternating red and sky by index; each gem sits at 0.025, just proud
    /// of the plate's half thickness of 0.02.
    /// </summary>
    public static Mesh Crown { get; } =
        new MeshBuilder(0.6f)
            .Push(new(0, 0.2f, -0.01f), new(-6, 0, 0))
            .Paint(Wine)
            .Dome(new(0, 0.06f, 0), new(0.19f, 0.15f, 0.19f))
            .Paint(Snow)
            .Torus(default, 0.19f, 0.04f, sides: 12)
            .Paint(Gold)
            .Gloss(1)
            .Glow(0.45f)
            .Lathe([new(0.19f, 0), new(0.225f, 0.13f), new(0.17f, 0.12f)], sides: 12)
            .Around(
                6,
                (point, i) =>
                    point
                        .Push(new(0, 0.11f, 0.2f), new(16, 0, 0))
                        .Extrude([new(-0.11f, 0), new(0.11f, 0), new(0, 0.2f)], 0.04f, 0)
                        .Sphere(new(0, 0.2f, 0), 0.04f)
                        .Gem(i % 2 == 0 ? Red : Sky, new(0, 0, 0.025f), 0.04f, new(90, 0, 0))
                        .Pop()
            )
            .Build();

    /// <summary>It stands on its origin.</summary>
    public static Mesh Egg { get; } =
        new MeshBuilder()
            .Gloss(0.7f)
            .Glow(0.2f)
            .Paint(Cream, Pattern.Stripes(Color.Hex(Gold), 0.07f, Vector3.UnitY))
            .Lathe([
                new(0, 0),
                new(0.09f, 0.02f),
                new(0.15f, 0.08f),
                new(0.17f, 0.17f),
                new(0.15f, 0.28f),
                new(0.1f, 0.38f),
                new(0.05f, 0.425f),
                new(0, 0.435f),
            ])
            .Build();

    /// <summary>
    /// Height scales with width, so the bag is 60% as tall and wide as the full one and flattened
    /// to 35% of its depth.
    /// </summary>
    public static Mesh EmptyBag { get; } = Sack(0.6f, 0.35f).Build();

    /// <summary>
    /// The gems are added after Sack has popped its scale, so they keep their own proportions.
    /// Their centres, at 0.35 and 0.4, lie above the rim at 0.33.
    /// </summary>
    public static Mesh FullBag { get; } =
        Sack(1, 1)
            .Gem(Sky, new(0, 0.4f, 0), 0.1f, new(10, 0, 15))
            .Gem(Pink, new(0.09f, 0.35f, 0.05f), 0.07f, new(20, 0, -40))
            .Gem(Lime, new(-0.07f, 0.35f, -0.07f), 0.075f, new(-35, 0, 30))
            .Build();

    /// <summary>
    /// The hand grips the handle at the origin. Each of the two tips is a curve over t from 0 to 1
    /// that drops from 0.38 to 0.3 while reaching out 0.22, thinning from 0.048 to 0.008; halfway
    /// it is at height 0.36 and 0.11 out.
    /// </summary>
    public static Mesh Pick { get; } =
        new MeshBuilder(0.6f)
            .Paint(Cocoa)
            .Tube([new(0, -0.1f, 0), new(0, 0.42f, 0)], 0.024f)
            .Paint(Steel)
            .Gloss(0.9f)
            .Around(2, (tip, _) => tip.Tube(t => new(0, 0.38f - 0.08f * t * t, 0.22f * t), 3, 0.048f, 0.008f, 5))
            .Paint(Red)
            .Box(new(0, 0.38f, 0), new(0.1f, 0.11f, 0.08f), 0.02f)
            .Build();

    /// <summary>
    /// The barrel points along +Z, and ToyModel's pitch of 80 lays it along the hanging forearm.
    /// Glow is set last so that only the ball at the muzzle is lit.
    /// </summary>
    public static Mesh Gun { get; } =
        new MeshBuilder(0.6f)
            .Gloss(0.8f)
            .Paint(Orange)
            .Ellipsoid(new(0, 0.08f, 0.04f), new(0.07f, 0.075f, 0.13f))
            .Paint(Snow)
            .Cone(new(0, 0.08f, 0.12f), new(0, 0.08f, 0.28f), 0.03f, 0.06f)
            .Paint(Navy)
            .Box(new(0, 0.15f, 0), new(0.02f, 0.07f, 0.1f), 0)
            .Paint(Mint)
            .Glow(0.8f)
            .Sphere(new(0, 0.08f, 0.28f), 0.048f)
            .Build();

    /// <summary>It points along +X.</summary>
    public static Mesh Launcher { get; } =
        new MeshBuilder(0.7f)
            .Gloss(0.7f)
            .Push(default, new(0, 0, -90))
            .Paint(Teal, Pattern.Stripes(Color.Hex(Cream), 0.09f, Vector3.UnitY))
            .Lathe([new(0, -0.3f), new(0.07f, -0.27f), new(0.085f, -0.2f), new(0.075f, 0.16f)])
            .Paint(Gold)
            .Lathe([new(0.075f, 0.16f), new(0.125f, 0.29f), new(0.095f, 0.3f)])
            .Paint(Ink)
            .Disc(new(0, 0.295f, 0), 0.1f)
            .Paint(Red)
            .Sphere(new(0, -0.31f, 0), 0.04f)
            .Build();

    /// <summary>
    /// A flat disc whose opacity depends on the distance from the centre: the rim at 0.36 gets 0,
    /// while the ring at 0.16 and the centre get 0.22, so the edge fades out between the two rings.
    /// It needs a transparent material.
    /// </summary>
    public static Mesh Shadow { get; } =
        new MeshBuilder()
            .Paint((point, _) => Color.Hex(Ink, point.Length() > 0.3f ? 0 : 0.22f))
            .Lathe([new(0.36f, 0), new(0.16f, 0), new(0, 0)], sides: 12)
            .Build();

    /// <summary>
    /// The dome's half sizes exceed those of the head in ToyMesh (0.3, 0.265, 0.275), so the head
    /// fits inside. The tilt of -16 lifts the front edge clear of the face.
    /// </summary>
    private static Mesh Helmet(uint colour) =>
        new MeshBuilder(0.8f)
            .Push(new(0, 0.06f, -0.015f), new(-16, 0, 0))
            .Gloss(0.8f)
            .Glow(0.2f)
            .Paint(colour)
            .Dome(default, new(0.335f, 0.29f, 0.32f), 16)
            .Paint(Snow)
            .Lathe([new(0.25f, -0.02f), new(0.35f, -0.02f), new(0.35f, 0.025f), new(0.3f, 0.04f)], sides: 16)
            .Paint(colour)
            .Ellipsoid(new(0, 0.24f, -0.03f), new(0.045f, 0.17f, 0.23f), 8)
            .Build();

    /// <summary>
    /// Returns the builder unfinished so that a caller can add contents. The profile narrows to
    /// 0.09 at height 0.27, where the red tie goes round, then opens and dips back to the axis at
    /// 0.3 to form a hollow mouth.
    /// </summary>
    private static MeshBuilder Sack(float width, float depth) =>
        new MeshBuilder(0.7f)
            .Push(default, default, new Vector3(width, width, depth))
            .Gloss(0)
            .Paint(Tan)
            .Lathe([
                new(0, 0),
                new(0.13f, 0.02f),
                new(0.18f, 0.11f),
                new(0.15f, 0.21f),
                new(0.09f, 0.27f),
                new(0.14f, 0.33f),
                new(0, 0.3f),
            ])
            .Paint(Red)
            .Torus(new(0, 0.265f, 0), 0.095f, 0.02f)
            .Pop();
}
