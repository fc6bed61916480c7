using Hullabaloo.Game.Content.Levels.Kit;
using static Hullabaloo.Game.Content.Levels.Kit.Scenery;

namespace Hullabaloo.Game.Content.Models;

/// <summary>One player's place on the podium.</summary>
/// <param name="Node">Lies on top of the platform. A character faces the camera at a yaw of 180.</param>
/// <param name="NameSpot">For the name, on the platform's front.</param>
/// <param name="CameraPoint">From where the camera, turned as it is, frames this place alone.</param>
/// <param name="Confetti">Hidden.</param>
public sealed record PodiumSlot(Node Node, MeshRenderer Platform, Node NameSpot, Node CameraPoint, Node Confetti);

/// <summary>
/// The set of the ceremony: tiers of drums under an arch, with its own sky and camera. It stands so far above the map
/// that neither sees the other, and is built hidden.
/// </summary>
public sealed record PodiumStage(Node Node, Camera Camera, PodiumSlot[] Slots)
{
    public static readonly Material Waiting = new() { Tint = Azure };
    public static readonly Material Qualified = new() { Tint = Color.Hex(0x4FE06A) };
    public static readonly Material Eliminated = new() { Tint = Color.Hex(0x77749A) };

    private const float Altitude = 1200;
    private const float Spacing = 1.85f;
    private const float Rise = 1.9f;
    private const float SetBack = 2;
    private const float DrumRadius = 0.68f;
    private const float DrumHeight = 0.5f;
    private const float FieldOfView = 36;
    private const float Pitch = 11;
    private const float CloseUpDistance = 5.7f;

    /// <summary>The close-up looks a little to the right of the character, to leave room there for the result panel.</summary>
    private static readonly Vector3 CloseUpAim = new(0.6f, 0.65f, 0);

    private static readonly Mesh Drum = new MeshBuilder()
        .Gloss(0.6f)
        .Paint(Color.Hex(0xD2D2DC))
        .Cylinder(new(0, -DrumHeight, 0), new(0, -0.05f, 0), DrumRadius - 0.05f)
        .Paint(Color.White)
        .Cylinder(new(0, -0.14f, 0), default, DrumRadius, 0.05f)
        .Build();

    public static PodiumStage Build(Node root, int places)
    {
        var columns = places > 8 ? 8 : Math.Min(places, 4);
        var rows = (places + columns - 1) / columns;
        var width = columns * Spacing + 0.6f;
        var set = root.AddChild("podium", new(0, Altitude, 0)).Hidden();
        ToyTown.Build(set);
        set.Place(Stand(width, rows), new(0, -DrumHeight, 0));

        var gaze = Angles.Euler(Pitch, 0, 0);
        var back = -Vector3.UnitZ.Turned(gaze);
        var middle = new Vector3(0, (rows - 1) * Rise / 2 + 0.85f, (rows - 1) * SetBack / 2);
        // Far enough for the whole width to fit a 4:3 window.
        var distance = MathF.Max(width * 1.15f + middle.Z, 7);
        var eye = set.AddChild("podium camera", middle + back * distance);
        eye.LocalRotation = gaze;
        var camera = eye.Add(
            new Camera
            {
                Priority = 10,
                FieldOfView = FieldOfView,
                ShadowRange = distance + 12,
            }
        );
        return new(set, camera, [.. Enumerable.Range(0, places).Select(Slot)]);

        PodiumSlot Slot(int index)
        {
            var row = index / columns;
            var inRow = Math.Min(columns, places - row * columns);
            var slot = set.AddChild(
                $"slot {index}",
                new((index % columns - (inRow - 1) / 2f) * Spacing, row * Rise, row * SetBack)
            );
            var confetti = slot.AddChild("confetti").Hidden();
            confetti.LocalScale = new Vector3(0.7f);
            confetti.Add(Effects.ConfettiFountain());
            return new(
                slot,
                slot.Show(Drum, Waiting),
                slot.AddChild("name", new(0, -0.28f, -DrumRadius - 0.15f)),
                slot.AddChild("camera point", CloseUpAim + back * CloseUpDistance),
                confetti
            );
        }
    }

    private static Mesh Stand(float width, int rows)
    {
        var stand = new MeshBuilder().Place(Island(width * 0.62f + 4), new(0, -0.4f, rows * SetBack / 2));
        for (var row = 0; row < rows; row++)
        {
            var (top, z) = (row * Rise, row * SetBack);
            stand
                .Paint(Grape.Darker(0.12f), Pattern.Stripes(Grape, Spacing / 4, Vector3.UnitX))
                .Box(new(0, top / 2 - 0.3f, z), new(width, top + 0.4f, SetBack));
            stand.Paint(Cream).Box(new(0, top - 0.09f, z - 0.04f), new(width + 0.2f, 0.18f, SetBack + 0.08f), 0.08f);
        }

        var (half, crest, rear) = (width / 2, (rows - 1) * Rise + 2.3f, (rows - 0.5f) * SetBack);
        var bulge = 0.4f + width * 0.04f;
        Vector3 Rim(float t) => new(-float.CosPi(t) * half, crest + float.SinPi(t) * bulge, rear);
        Vector2[] wall =
        [
            new(half, -0.4f),
            new(-half, -0.4f),
            .. Enumerable.Range(0, 25).Select(i => Rim(i / 24f).AsVector2()),
        ];
        stand
            .Paint(Navy.Lighter(0.08f), Pattern.Dots(Grape.Darker(0.3f), 0.7f, Vector3.UnitY))
            .Extrude(wall, 0.2f, 0, new(0, 0, rear));
        stand.Gloss(0.8f).Paint(Lemon).Tube(Rim, 24, 0.14f);
        stand
            .Glow(0.4f)
            .Extrude(Outline.Star(5, 0.62f, 0.32f), 0.3f, 0.07f, Rim(0.5f) + new Vector3(0, 0.05f, -0.2f))
            .Glow(0);
        return stand
            .Mirrored(side =>
                side.Paint(Cherry, Pattern.Gores(Cream, 1, twist: 1.3f))
                    .Cylinder(new(half, -0.4f, rear), new(half, crest, rear), 0.22f)
                    .Paint(Lemon)
                    .Sphere(new(half, crest + 0.1f, rear), 0.34f)
                    .Place(Balloons(Candy, Lemon, Azure), new(half + 0.9f, -0.4f, 0.3f), scale: 0.55f + rows * 0.1f)
                    .Place(Tree(), new(half + 2.2f, -0.4f, rear - 1), scale: 0.6f + rows * 0.18f)
                    .Place(Bush(), new(half + 1.5f, -0.4f, -0.2f), scale: 0.7f)
            )
            .Build();
    }
}
