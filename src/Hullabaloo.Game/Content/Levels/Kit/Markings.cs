/*
 * Builds the meshes for course signs: lines, warning strips, save-point targets, danger patches
 * and the finish arch. The flat ones are modelled about the origin of a floor at height zero, and
 * use multiples of Lift to keep paint clear of the floor and of the paint beneath it. They are
 * meshes alone, so triggers and colliders must come from whoever places them.
 */
using static Hullabaloo.Game.Content.Levels.Kit.Scenery;

namespace Hullabaloo.Game.Content.Levels.Kit;

/// <summary>The signs that mean the same on every course.</summary>
public static class Markings
{
    /// <summary>Paint lies this far above its floor.</summary>
    public const float Lift = 0.02f;

    /// <summary>
    /// The box is centred on the floor and 2 * Lift thick, so its lower half is sunk and its top
    /// shows at exactly Lift.
    /// </summary>
    public static Mesh ChequeredLine(float width) =>
        new MeshBuilder()
            .Paint(Color.White, Pattern.Checks(Navy, 0.6f))
            .Box(default, new(width, 2 * Lift, 1.2f), 0)
            .Build();

    /// <summary>A warning strip that ends at an edge.</summary>
    public static Mesh Brink(float width) =>
        new MeshBuilder()
            .Paint(Lemon, Pattern.Stripes(Color.White, 0.4f, new(1, 0, 1)))
            .Box(new(0, 0, -0.3f), new(width, 2 * Lift, 0.6f), 0)
            .Build();

    /// <summary>A star in a ring, where the fallen come back.</summary>
    public static Mesh Target(Color color) =>
        new MeshBuilder()
            .Paint(color.Lighter(0.35f))
            .Disc(new(0, Lift, 0), 1.7f, 32)
            .Paint(Color.White)
            .Slab(Outline.Star(5, 1.3f, 0.62f), Lift, 0, new(0, 2 * Lift, 0))
            .Build();

    /// <summary>The patch of floor that a hazard sweeps.</summary>
    public static Mesh DangerRing(float radius, Color color) =>
        new MeshBuilder()
            .Paint(color.Lighter(0.55f))
            .Disc(new(0, Lift, 0), radius, 40)
            .Paint(color, Pattern.Gores(color.Lighter(0.22f), 8))
            .Disc(new(0, 2 * Lift, 0), radius - 0.25f, 48)
            .Build();

    /// <summary>Two candy-cane posts under a chequered banner and a crown.</summary>
    public static Mesh FinishArch(float width, Color color)
    {
        const float height = 5.6f;
        // The posts stand centred on this distance, so the free way is narrower than the width: at
        // a width of 10 the feet, of radius 0.75, leave 8.5 m between them.
        var half = width / 2;
        // Half an ellipse from post top to post top: t = 0 gives the left one, t = 0.5 the crest
        // at 8 m, and t = 1 the right one.
        Vector3 Bow(float t) => new(-float.CosPi(t) * half, height + float.SinPi(t) * 2.4f, 0);
        // The posts start 0.4 below the ground, which leaves no gap under them. The banner spans
        // 4.55 to 5.85 m in height, and its ends run 0.1 into the posts. The crown's base is set
        // 0.5 below the crest, so that the tube passes through it.
        return new MeshBuilder()
            .Gloss(0.6f)
            .Mirrored(side =>
                side.Paint(color, Pattern.Gores(Cream, 1, twist: 0.9f))
                    .Cylinder(new(half, -0.4f, 0), new(half, height, 0), 0.5f)
                    .Paint(Lemon)
                    .Cylinder(new(half, -0.4f, 0), new(half, 0.9f, 0), 0.75f, 0.15f)
                    .Sphere(new(half, height, 0), 0.8f)
                    .Place(Balloons(Cherry, Lemon, Azure), new(half + 0.4f, height, 0), scale: 0.9f)
            )
            .Paint(color)
            .Tube(Bow, 24, 0.42f)
            .Paint(Color.White, Pattern.Checks(Navy, 0.65f, Vector3.UnitY))
            .Box(new(0, height - 0.4f, 0), new(width - 0.8f, 1.3f, 0.2f))
            .Paint(Lemon)
            .Glow(0.35f)
            .Extrude(
                [
                    new(-1.2f, 0),
                    new(-1.6f, 1.9f),
                    new(-0.7f, 1.1f),
                    new(0, 2.3f),
                    new(0.7f, 1.1f),
                    new(1.6f, 1.9f),
                    new(1.2f, 0),
                ],
                0.6f,
                0.12f,
                Bow(0.5f) - new Vector3(0, 0.5f, 0.3f)
            )
            .Build();
    }
}
