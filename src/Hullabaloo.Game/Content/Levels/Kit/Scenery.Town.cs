/*
 * Builds houses, towers and a tent, with their fronts towards -Z. Cottage and TownHouse begin with
 * Walls, which returns an unfinished builder, then add openings through Door, Window and Porthole;
 * the round buildings make their own bodies and share some of those helpers. All return a finished
 * mesh except Windmill, which places nodes in the scene because its sails must move apart from its
 * body.
 */
namespace Hullabaloo.Game.Content.Levels.Kit;

// Buildings.
public static partial class Scenery
{
    /// <summary>
    /// Built from a literal, not from another colour of the class: static fields in separate parts
    /// of a partial class are initialised in no defined order.
    /// </summary>
    private static readonly Color Glass = Color.Hex(0x8FE0FF);

    /// <summary>About 4.5 m wide and 5 m tall, with its gable to the front.</summary>
    public static Mesh Cottage(Color wall, Color roof)
    {
        var mesh = Walls(wall, roof, width: 3.8f, eaves: 2.6f, ridge: 4.5f, depth: 3.6f);
        // The chimney spans 3.55 to 5.05. The roof's surface has dropped to about 3.62 at its
        // outer side, so the foot stays buried; moving it outwards would need a lower foot.
        mesh.Paint(roof.Darker(0.25f)).Box(new(1.1f, 4.3f, 0.6f), new(0.6f, 1.5f, 0.6f));
        mesh.Paint(Cream).Box(new(1.1f, 5.05f, 0.6f), new(0.78f, 0.22f, 0.78f));
        mesh.Door(new(-0.8f, 0, -1.8f), roof).Window(new(0.85f, 1.4f, -1.8f)).Porthole(new(0, 3.15f, -1.8f));
        // The window is modelled facing the front, so it is turned a quarter to lie against the
        // side wall at half the width, 1.9. Mirroring supplies the opposite wall.
        return mesh.Mirrored(side => side.Push(new(1.9f, 1.4f, 0), Up * -90).Window(default).Pop()).Build();
    }

    /// <summary>A narrow house with a shop under an awning: about 4.5 m wide, and 2 m a floor.</summary>
    public static Mesh TownHouse(Color wall, Color roof, int floors = 3)
    {
        const float Half = 1.8f;
        // Three floors put the eaves at 6.2 and the ridge at 8.2.
        var eaves = floors * 2 + 0.2f;
        var mesh = Walls(wall, roof, Half * 2, eaves, eaves + 2, Half * 2);
        mesh.Door(new(0.85f, 0, -Half), roof).Window(new(-0.7f, 1.1f, -Half)).Porthole(new(0, eaves + 0.6f, -Half));
        // The awning's centre is 0.4 ahead of the wall, but tilted by 28 degrees its half depth of
        // 0.55 still reaches back about 0.49, so its inner edge is sunk in the wall.
        mesh.Push(new(0, 2.2f, -Half - 0.4f), new(-28, 0, 0));
        mesh.Paint(roof, Pattern.Stripes(Cream, 0.4f, Vector3.UnitX)).Box(default, new(3.6f, 0.18f, 1.1f), 0.08f).Pop();
        // Starts at 1 because the ground floor already has its door and shop window; a house of
        // one floor skips the loop. The windows of floors 1 and 2 are centred at 3.3 and 5.3.
        for (var floor = 1; floor < floors; floor++)
        {
            var y = floor * 2 + 1.3f;
            mesh.Mirrored(side =>
                side.Window(new(0.8f, y, -Half)).Push(new(Half, y, 0), Up * -90).Window(default).Pop()
            );
        }
        return mesh.Build();
    }

    /// <summary>A round turret under a pointed roof with a flag, which rise another 5 m above <paramref name="height"/>.</summary>
    public static Mesh Tower(Color wall, Color roof, float height = 6)
    {
        // The shaft's profile climbs from 0.8 to height - 1.5, so the height must exceed 2.3 or it
        // folds back on itself. The collar starts 0.2 below the shaft's top to hide the joint.
        var mesh = new MeshBuilder(Coarse)
            .Paint(wall, Pattern.Stripes(Color.Lerp(wall, roof, 0.2f), 0.75f, Up))
            .Lathe([new(1.75f, 0), new(1.5f, 0.8f), new(1.4f, height - 1.5f)], sides: 14)
            .Paint(wall)
            .Lathe([new(1.4f, height - 1.7f), new(1.8f, height - 1.25f), new(1.8f, height)], sides: 14)
            .Gloss(0.5f)
            .Paint(roof, Pattern.Stripes(roof.Darker(0.1f), 0.4f, Up))
            .Lathe(
                [new(0, 0), new(2.2f, 0), new(2.25f, 0.2f), new(1.2f, 1.3f), new(0.5f, 2.5f), new(0, 3.7f)],
                Up * (height - 0.05f),
                sides: 14
            );
        // The slits stand from height - 1.05 to height - 0.3, within the collar's upright part. At
        // 1.74 out and 0.2 deep they show 0.04 beyond its radius of 1.8.
        mesh.Around(
            5,
            (side, _) =>
                side.Paint(Navy).Extrude(Outline.Arch(0.45f, 0.75f, 3), 0.2f, 0, new(0, height - 1.05f, -1.74f))
        );
        mesh.Door(new(0, 0, -1.66f), roof).Porthole(new(0, height * 0.5f, -1.42f));
        // The roof's tip is at height + 3.65, so the flag starts inside it and does not float.
        return mesh.Place(Flag(Lemon, 2), Up * (height + 3.2f), scale: 0.8f).Build();
    }

    /// <summary>About 11 m tall.</summary>
    public static Mesh Lighthouse(Color band) =>
        new MeshBuilder(Coarse)
            .Paint(Cream, Pattern.Stripes(band, 1.3f, Up))
            .Cone(default, Up * 7.8f, 1.8f, 1.1f, sides: 14)
            .Paint(Navy)
            .Cylinder(Up * 7.7f, Up * 8.1f, 1.7f, 0.12f, sides: 14)
            .Paint(band)
            .Cone(Up * 9.3f, Up * 10.6f, 1.4f, bevel: 0.1f, sides: 14)
            .Door(new(0, 0, -1.76f), Navy)
            .Glow(1)
            .Paint(Lemon.Lighter(0.4f), Pattern.Gores(Lemon, 6))
            .Cylinder(Up * 8.1f, Up * 9.3f, 0.9f, sides: 12)
            .Build();

    /// <summary>A circus tent about 6 m wide.</summary>
    public static Mesh Tent(Color color) =>
        new MeshBuilder(Coarse)
            .Gloss(0.1f)
            .Paint(Cream, Pattern.Gores(color, 8))
            .Lathe(
                [
                    new(2.8f, 0),
                    new(2.55f, 2.1f),
                    new(3.05f, 2),
                    new(3.05f, 2.35f),
                    new(1.6f, 3.1f),
                    new(0.6f, 4),
                    new(0, 4.9f),
                ],
                sides: 16
            )
            .Paint(Lemon)
            .Torus(Up * 2.3f, 3.03f, 0.12f, sides: 16)
            .Paint(Navy)
            .Extrude(
                [new(-0.85f, 0), new(0.85f, 0), new(0.45f, 0.9f), new(0, 1.9f), new(-0.45f, 0.9f)],
                0.4f,
                0,
                new(0, 0, -2.62f)
            )
            .Place(Flag(color, 2), Up * 4.5f, scale: 0.7f)
            .Build();

    /// <summary>Sets down a mill, about 10 m tall, whose sails turn.</summary>
    public static Node Windmill(this Node parent, Vector3 position, Color roof, float yaw = 0, float scale = 1)
    {
        const float DegreesASecond = 35;
        var body = new MeshBuilder(Coarse)
            .Paint(Cream)
            .Cone(default, Up * 5.4f, 2, 1.35f, sides: 14)
            .Paint(roof)
            .Cylinder(Up * 5.2f, Up * 5.6f, 1.65f, 0.15f, sides: 14)
            .Dome(Up * 5.5f, new(1.5f, 1.7f, 1.5f), sides: 14)
            .Door(new(0, 0, -1.95f), roof)
            .Porthole(new(0, 3.1f, -1.62f));
        // The sails are a mesh of their own, since the body is placed as static. The axle runs 1
        // back from them, which ends it inside the dome.
        var sails = new MeshBuilder(Coarse).Paint(Lemon).Capsule(default, Vector3.UnitZ, 0.38f);
        for (var i = 0; i < 4; i++)
        {
            // Each spar reaches from the hub to 4 out, and its canvas lies to one side, from 1 to
            // 4 along it. The extra 20 degrees keep the sails from starting as an upright cross.
            sails.Push(default, new(0, 0, i * 90 + 20)).Paint(Wood).Box(Up * 2, new(0.18f, 4, 0.18f), 0);
            sails.Paint(Cream, Pattern.Stripes(roof, 0.5f, Up)).Box(new(0.55f, 2.5f, 0), new(1, 3, 0.1f), 0.04f).Pop();
        }
        var mill = parent.Place(body.Build(), position, yaw, scale);
        // A child of the mill, so it takes on the mill's place, yaw and scale, and only it gets
        // the Spinner. At 5.9 up, sails about 4.1 long clear the ground; 2.1 ahead, they clear the
        // wall, whose radius is 2 at its foot.
        var hub = mill.AddChild("sails", new(0, 5.9f, -2.1f));
        hub.Show(sails.Build());
        hub.Add(new Spinner { DegreesASecond = new(0, 0, DegreesASecond) });
        return mill;
    }

    /// <summary>
    /// Makes the shell of a gabled house, centred on the origin with its front at -depth / 2, and
    /// leaves it unbuilt so that callers can add to it. The width must be above zero, as the slope
    /// divides by half of it.
    /// </summary>
    private static MeshBuilder Walls(Color wall, Color roof, float width, float eaves, float ridge, float depth)
    {
        const float Overhang = 0.45f;
        var half = width / 2;
        var slope = (ridge - eaves) / half;
        // Carries the roof's line on past the wall at the same slope. For the cottage the slope is
        // 1.9 / 1.9 = 1, so the tip lies at 2.35 out and 2.15 up.
        var (tipX, tipY) = (half + Overhang, eaves - Overhang * slope);
        // The roof is a bent strip whose lower edge runs 0.1 below the top of the walls, so the
        // two overlap without a gap. Its extra 0.8 of depth overhangs 0.4 at front and back. The
        // stone base goes down to -0.08 to meet uneven ground.
        return new MeshBuilder(Coarse)
            .Gradient(wall.Darker(0.08f), wall, 0, eaves)
            .Extrude([new(-half, 0), new(half, 0), new(half, eaves), new(0, ridge), new(-half, eaves)], depth, 0.12f)
            .Paint(Stone)
            .Box(Up * 0.12f, new(width + 0.25f, 0.4f, depth + 0.1f), 0.1f)
            .Gloss(0.5f)
            .Paint(roof, Pattern.Stripes(roof.Darker(0.1f), 0.35f, Up))
            .Extrude(
                Outline.Rounded(
                    [
                        new(-tipX, tipY - 0.1f),
                        new(0, ridge - 0.1f),
                        new(tipX, tipY - 0.1f),
                        new(tipX + 0.2f, tipY + 0.3f),
                        new(0, ridge + 0.55f),
                        new(-tipX - 0.2f, tipY + 0.3f),
                    ],
                    0.25f,
                    2
                ),
                depth + 0.8f,
                0.08f
            );
    }

    /// <summary>
    /// Frame and leaf share one centre, and the leaf is deeper, 0.24 against 0.16, so it stands
    /// 0.04 proud of the frame. Equal depths would make their faces flicker. The sill is the middle
    /// of the foot, in the plane of the wall.
    /// </summary>
    private static MeshBuilder Door(this MeshBuilder mesh, Vector3 sill, Color color) =>
        mesh.Paint(Color.White)
            .Extrude(Outline.Arch(1.25f, 1.9f, 4), 0.16f, 0, sill)
            .Paint(color.Darker(0.2f))
            .Extrude(Outline.Arch(0.95f, 1.74f, 4), 0.24f, 0, sill)
            .Paint(Lemon)
            .Sphere(sill + new Vector3(0.26f, 0.85f, -0.14f), 0.08f, sides: 5);

    private static MeshBuilder Window(this MeshBuilder mesh, Vector3 center)
    {
        const float Pane = 0.34f;
        mesh.Push(center)
            .Paint(Color.White)
            .Box(default, new(1, 1, 0.16f), 0)
            .Glow(0.4f)
            .Gradient(Glass, Azure.Darker(0.2f), -0.6f, 0.5f);
        for (var i = 0; i < 4; i++)
        {
            // The upper corner of each pane on its -X side, row by row from the top. The first is
            // at (-0.38, 0.38) and the last at (0.04, -0.04), which leaves bars 0.08 wide between
            // panes. At -0.1 the glass lies 0.02 ahead of the frame's face.
            var corner = new Vector3(i % 2 == 0 ? -0.04f - Pane : 0.04f, i < 2 ? 0.04f + Pane : -0.04f, -0.1f);
            mesh.Quad(
                corner,
                corner + new Vector3(Pane, 0, 0),
                corner + new Vector3(Pane, -Pane, 0),
                corner - Up * Pane
            );
        }
        return mesh.Pop();
    }

    /// <summary>
    /// The pitch of -90 turns Up to point out of the wall, so heights here are distances forwards.
    /// The glass at 0.12 lies just ahead of the rim's face at 0.1, or the rim would cover it.
    /// </summary>
    private static MeshBuilder Porthole(this MeshBuilder mesh, Vector3 center) =>
        mesh.Push(center, new(-90, 0, 0))
            .Paint(Color.White)
            .Cylinder(Up * -0.1f, Up * 0.1f, 0.46f, sides: 10)
            .Glow(0.4f)
            .Paint(Color.Lerp(Glass, Azure, 0.6f))
            .Disc(Up * 0.12f, 0.32f, sides: 10)
            .Pop();
}
