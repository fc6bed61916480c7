/*
 * Assembles the home scene under a given root: the town, the round stage, the garden around it,
 * drifting twinkles and the camera that frames them. The top of the stage is at height 0, where
 * the character stands, and everything else is placed relative to that. Stage and Garden each bake
 * their many pieces into a single mesh, and Build puts the meshes in place and returns the camera.
 */
using Hullabaloo.Game.Content.Levels.Kit;
using static Hullabaloo.Game.Content.Levels.Kit.Scenery;

namespace Hullabaloo.Game.Content.Models;

/// <summary>
/// The 3D side of home: a drum of a stage on a floating lawn, above the toy town. The character stands at the origin,
/// in the middle of the screen, and faces the camera at a yaw of 180.
/// </summary>
public static class HomeStage
{
    /// <summary>Where the pet stands, on the stage beside the character.</summary>
    public static readonly Vector3 PetSpot = new(0.78f, 0, -0.1f);

    /// <summary>
    /// PetSpot lies about 0.79 from the centre, so a smaller stage must still reach beyond that.
    /// </summary>
    private const float Radius = 1.2f;
    /// <summary>
    /// Height of the grass below the stage top. The wall, the lower ring, the row of stars and the
    /// garden's position follow from it, so they move together when it changes.
    /// </summary>
    private const float Lawn = -0.42f;

    public static Camera Build(Node root)
    {
        var set = root.AddChild("home stage");
        ToyTown.Build(set);
        set.Place(Stage(), default);
        set.Place(Garden(), new(0, Lawn, 0));
        set.AddChild("twinkles", new(0, 1, 1.2f))
            .Add(Effects.Drift(Color.White, new(3, 1, 0.6f), fallSpeed: -0.1f, count: 10));

        // The camera stands on the -Z side, which is why the character needs a yaw of 180 to face
        // it.
        var eye = root.AddChild("camera", new(0, 1.2f, -4.25f));
        // Aiming from 1.2 down to 0.58 over a distance of 4.25 tilts the view by about 8 degrees.
        eye.LookAt(new(0, 0.58f, 0));
        return eye.Add(new Camera { FieldOfView = 36, ShadowRange = 13 });
    }

    /// <summary>
    /// The 20 stars are 18 degrees apart, and the yaw of 9 shifts them by half a step. At height
    /// Lawn / 2 the sloping wall is about Radius + 0.04 wide, so stars at Radius + 0.03 sit on its
    /// surface.
    /// </summary>
    private static Mesh Stage() =>
        new MeshBuilder(2)
            .Gloss(0.6f)
            .Paint(Cream, Pattern.Gores(Color.Hex(0xFFD9A0), 10))
            .Disc(default, Radius)
            .Paint(Lemon)
            .Torus(new(0, -0.035f, 0), Radius, 0.06f)
            .Torus(new(0, Lawn + 0.04f, 0), Radius + 0.08f, 0.07f)
            .Paint(Grape, Pattern.Gores(Grape.Darker(0.18f), 10))
            .Cone(new(0, Lawn, 0), new(0, -0.02f, 0), Radius + 0.08f, Radius)
            .Glow(0.6f)
            .Paint(Cream)
            .Around(
                20,
                (side, _) =>
                    side.Push(default, new(0, 9, 0))
                        .Extrude(Outline.Star(5, 0.085f, 0.045f), 0.08f, 0.01f, new(0, Lawn / 2, Radius + 0.03f))
                        .Pop()
            )
            .Build();

    /// <summary>
    /// Modelled with the grass at height 0; Build lowers the whole mesh to Lawn.
    /// </summary>
    private static Mesh Garden()
    {
        const float Edge = 5.2f;
        var garden = new MeshBuilder(1.5f).Gloss(0).Paint(Grass, Pattern.Rings(Grass.Lighter(0.14f), 0.65f));
        garden.Cylinder(new(0, -0.6f, 0), default, Edge, 0.25f);
        // Ten panels of 15 degrees run from -75 to 75 on the far side, leaving the camera's side
        // open. Each is drawn at scale 0.5, so the vector to the next post is doubled to span the
        // full gap.
        for (var yaw = -75; yaw < 75; yaw += 15)
            garden
                .Push(Ring(yaw, Edge - 0.35f), default, 0.5f)
                .Add(Fence(default, (Ring(yaw + 15, Edge - 0.35f) - Ring(yaw, Edge - 0.35f)) * 2))
                .Pop();

        Mesh[] flowers = [Flowers(Candy), Flowers(Color.White), Flowers(Cherry)];
        Vector3[] beds =
        [
            new(-1.75f, 0, -0.1f),
            new(1.8f, 0, 0.2f),
            new(-1.9f, 0, 3.6f),
            new(2.6f, 0, -0.2f),
            new(-2.9f, 0, 0.3f),
            new(1.6f, 0, 3.9f),
        ];
        // Six beds share three meshes, so beds 0 and 3 both get the Candy flowers; the yaw grows
        // by 50 each time to hide the repeat.
        for (var i = 0; i < beds.Length; i++)
            garden.Place(flowers[i % flowers.Length], beds[i], i * 50 + 180, 0.45f);

        var (left, right) = (new Vector3(-3.9f, 0, 2.6f), new Vector3(3.9f, 0, 2.6f));
        var height = new Vector3(0, 3.2f, 0);
        garden.Place(Flag(Cherry, 8), left, scale: 0.5f).Place(Flag(Azure, 8), right, scale: 0.5f);
        // The ends are divided by 0.45 to cancel the scale: 3.9 / 0.45 = 8.67, which shrinks back
        // to 3.9 and meets the flags.
        garden.Push(height, default, 0.45f).Add(Bunting(left / 0.45f, right / 0.45f)).Pop();
        // The third block sits midway between the first two, at x -2.2 and z 2.1, and is raised by
        // 0.55 to rest on them.
        return garden
            .Place(ToyBlock(Cherry), new(-2.5f, 0, 2), 20, 0.55f)
            .Place(ToyBlock(Azure), new(-1.9f, 0, 2.2f), -80, 0.55f)
            .Place(ToyBlock(Lemon), new(-2.2f, 0.55f, 2.1f), 35, 0.5f)
            .Place(Balloons(Candy, Lemon, Mint), new(2.1f, 0, 2.4f), scale: 0.5f)
            .Place(Mushroom(), new(2.75f, 0, 1.7f), scale: 0.45f)
            .Place(Mushroom(Tangerine), new(2.3f, 0, 1.35f), scale: 0.27f)
            .Place(Bush(), new(-3.6f, 0, 2), scale: 0.6f)
            .Place(Bush(), new(3.6f, 0, 2.3f), 160, 0.6f)
            .Build();
    }
}
