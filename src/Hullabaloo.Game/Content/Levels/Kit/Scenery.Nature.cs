/*
 * Builds the meshes of plants, rocks, a hill and crystals. Each method runs a MeshBuilder chain
 * through to Build and keeps nothing, so a second call does the work again. Within a chain the
 * order matters: paint, gloss, glow and sway are set before the shapes they are meant for, and a
 * Push holds until its Pop. Rock alone draws random numbers; the other shapes follow from their
 * arguments.
 */
namespace Hullabaloo.Game.Content.Levels.Kit;

// What grows, and what it grows on.
public static partial class Scenery
{
    /// <summary>About 4 m tall.</summary>
    public static Mesh Tree(Color? leaves = null) =>
        new MeshBuilder()
            .Gloss(0.1f)
            .Paint(Wood)
            .Lathe([new(0.42f, 0), new(0.26f, 0.35f), new(0.2f, 1.9f)], sides: 7)
            .Sunlit(leaves ?? Leaf)
            .Sphere(new(0, 2.85f, 0), 1.25f, sides: 12)
            .Sphere(new(-0.9f, 2.15f, -0.3f), 0.82f, sides: 10)
            .Sphere(new(0.85f, 2.25f, 0.2f), 0.9f, sides: 10)
            .Build();

    /// <summary>About 4.5 m tall. The tips of its tiers may be of another colour, such as snow.</summary>
    public static Mesh Pine(Color? needles = null, Color? tips = null)
    {
        var green = needles ?? Color.Hex(0x27B07A);
        var mesh = new MeshBuilder().Gloss(0.1f).Paint(Wood).Cylinder(default, Up, 0.24f, sides: 6);
        for (var tier = 0; tier < 3; tier++)
        {
            // Tiers start 1.05 apart but are 1.66 tall, so each foot sits 0.61 below the tip of
            // the tier beneath. The feet lie at 0.7, 1.75 and 2.8, and the last tier ends at 4.46.
            // The trunk is only 1 tall, so the lowest foot must stay below that.
            var (foot, radius) = (0.7f + tier * 1.05f, 1.4f - tier * 0.32f);
            // The profile below counts from 0 and is lifted by foot, but the gradient takes its
            // own heights, so foot is added here too; otherwise the tiers would share one fade.
            mesh.Gradient(green.Darker(0.12f), tips ?? green.Lighter(0.3f), foot + 0.2f, foot + 1.1f);
            mesh.Lathe(
                [
                    new(0, 0),
                    new(radius * 0.92f, 0),
                    new(radius, 0.16f),
                    new(radius * 0.5f, 0.9f),
                    new(0.1f, 1.6f),
                    new(0, 1.66f),
                ],
                Up * foot,
                sides: 10
            );
        }
        return mesh.Build();
    }

    /// <summary>About 5 m tall, leaning towards +X.</summary>
    public static Mesh Palm(Color? fronds = null)
    {
        // The trunk's curve ends here at t = 1 and the fronds are pushed here, so both follow a
        // change. As x grows with t squared, the trunk leaves the ground upright: halfway up it
        // has leant 0.225 of its 0.9.
        var crown = new Vector3(0.9f, 4.4f, 0);
        return new MeshBuilder()
            .Paint(Wood.Lighter(0.15f), Pattern.Stripes(Earth, 0.3f, Up))
            .Tube(t => new(crown.X * t * t, crown.Y * t, 0), 4, 0.32f, 0.18f, sides: 7)
            .Push(crown)
            .Paint(Wood.Darker(0.3f))
            .Around(3, (nut, _) => nut.Sphere(new(0, -0.22f, 0.26f), 0.21f, sides: 6))
            .Sway(position => position.Flat().Length() * 0.06f)
            .Paint((position, _) => Color.Lerp(fronds ?? Leaf, Grass, position.Z / 3))
            .Around(
                7,
                (frond, i) => frond.Sheet(2, 5, (u, v) => Frond(u * 2 - 1, v, 1.5f + i % 2 * 0.9f), bothSides: true)
            )
            .Pop()
            .Build();

        // Shapes one frond: across runs from -1 to 1, along from 0 at the crown to 1 at the tip.
        // Lift is 1.5 or 2.4 by turns, so the tips end 1 or 0.1 below the crown instead of in one
        // layer.
        static Vector3 Frond(float across, float along, float lift)
        {
            // The squeezed and shifted sine never reaches zero, so neither end closes to a point:
            // the half width is about 0.1 at the crown, 0.55 near the middle and 0.03 at the tip.
            var width = 0.55f * float.SinPi(along * 0.92f + 0.06f);
            // The rise is linear and the fall quadratic, so a frond climbs, then droops: with lift
            // 1.5 it peaks 0.225 up at along = 0.3. The across term lowers both edges, most where
            // the frond is widest.
            return new(
                across * width,
                along * lift - along * along * 2.5f - across * across * width * 0.5f,
                along * 2.4f
            );
        }
    }

    /// <summary>About 2 m wide.</summary>
    public static Mesh Bush(Color? leaves = null) =>
        new MeshBuilder()
            .Gloss(0.1f)
            .Sunlit(leaves ?? Leaf)
            .Sphere(Up * 0.35f, 0.65f, sides: 10)
            .Sphere(new(-0.65f, 0.2f, -0.1f), 0.45f, sides: 8)
            .Sphere(new(0.62f, 0.22f, 0.05f), 0.5f, sides: 8)
            .Build();

    /// <summary>A clump of three, about knee high to a player.</summary>
    public static Mesh Flowers(Color petals)
    {
        // The absolute sine repeats every 5 of the 25 points, which gives five petals. The radius
        // runs from 0.11 in the notches to about 0.23, and the square root broadens the petals.
        var bloom = Outline.Polar(25, i => 0.11f + 0.12f * MathF.Sqrt(MathF.Abs(float.SinPi(i / 5f))));
        return new MeshBuilder()
            .Sway(position => position.Y * 0.08f)
            .Around(
                3,
                (plant, i) =>
                {
                    var head = new Vector3(0, 0.4f + i * 0.12f, 0.26f);
                    plant.Paint(Leaf).Tube([new(0, 0, 0.1f), head], 0.025f, sides: 3);
                    // The head sways as one piece, by what the stem's rule gives at its upper end:
                    // 0.4 * 0.08 = 0.032 for the first plant. With another factor it would drift
                    // off its stem.
                    plant
                        .Sway(_ => head.Y * 0.08f)
                        .Push(head, new(35, 0, 0))
                        .Paint(petals)
                        .Slab(bloom, 0.03f, 0, Up * 0.03f);
                    plant.Paint(Lemon).Dome(Up * 0.03f, new(0.085f, 0.06f, 0.085f), sides: 6).Pop();
                }
            )
            .Build();
    }

    /// <summary>A boulder about 2 m wide, with a smaller one beside it. Each seed gives another shape.</summary>
    public static Mesh Rock(int seed = 0, Color? color = null)
    {
        var random = new RandomStream(seed);
        var mesh = new MeshBuilder(Coarse).Gloss(0.1f).Sunlit(color ?? Stone);
        foreach (var (x, size) in (ReadOnlySpan<(float, float)>)[(0, 1.4f), (0.95f, 0.75f)])
        {
            // Each boulder takes four draws, three for the tilt and one for the height. Adding or
            // reordering draws changes the rock that a seed gives.
            var tilt = new Vector3(random.Range(-25f, 25f), random.Range(0f, 90f), random.Range(-25f, 25f));
            // The centre lies 0.22 of the size above the ground while half the height is at least
            // 0.4 of it, so the foot is buried and the tilt does not show a gap.
            mesh.Push(new(x, size * 0.22f, -x * 0.3f), tilt, size)
                .Box(default, new(1.1f, random.Range(0.8f, 1.1f), 1), 0.26f)
                .Pop();
        }
        return mesh.Build();
    }

    /// <summary>About 1.5 m tall.</summary>
    public static Mesh Mushroom(Color? cap = null) =>
        new MeshBuilder()
            .Paint(Cream)
            .Lathe([new(0.3f, 0), new(0.34f, 0.25f), new(0.22f, 0.85f), new(0.84f, 0.82f)], sides: 12)
            .Gloss(0.6f)
            .Paint(
                cap ?? Cherry,
                new Pattern(
                    PatternKind.Dots,
                    Cream,
                    (p, around) => new(float.Hypot(p.Flat().Length(), 1.52f - p.Y) * 2 - 0.3f, around * 7)
                )
            )
            .Lathe([new(0.8f, 0.8f), new(0.9f, 0.92f), new(0.8f, 1.18f), new(0.48f, 1.43f), new(0, 1.52f)], sides: 14)
            .Build();

    /// <summary>A round hill for the skyline, capped in another colour.</summary>
    public static Mesh Hill(float radius, float height, Color color, Color? cap = null) =>
        new MeshBuilder()
            .Gloss(0)
            .Push(default, default, new Vector3(radius, height, radius))
            .Gradient(color.Darker(0.15f), cap ?? color.Lighter(0.3f), 0.45f, 0.85f)
            .Lathe(
                [new(1, 0), new(0.8f, 0.32f), new(0.58f, 0.66f), new(0.38f, 0.88f), new(0.18f, 0.98f), new(0, 1)],
                sides: 16
            )
            .Pop()
            .Build();

    /// <summary>A spray of glowing crystals, about 2 m tall.</summary>
    public static Mesh Crystals(Color color) =>
        new MeshBuilder()
            .Gloss(1)
            .Glow(0.45f)
            .Gradient(color.Darker(0.25f), color.Lighter(0.55f), 0, 2)
            .Around(
                4,
                (shard, i) =>
                    shard
                        .Push(default, new(i == 0 ? 5 : 22 + i * 5, i * 25, 0), 1 - i * 0.15f)
                        .Lathe([new(0.2f, -0.1f), new(0.36f, 1.55f), new(0.35f, 1.56f), new(0, 2.1f)], sides: 5)
                        .Pop()
            )
            .Build();
}
