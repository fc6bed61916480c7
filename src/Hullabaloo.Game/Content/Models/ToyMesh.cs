/*
 * Builds the skinned mesh of one costume at one level by adding parts in turn to a single shared
 * MeshBuilder. Build sets the starting UV and gloss, then adds head, body, mirrored limbs, key and
 * the costume's optional extras. Places come from the skeleton's rest pose, and each part names
 * the bone or blend of bones that moves it. Frames are stacked on the builder with Push, so a
 * method must pop as many as it pushed or the parts after it land in the wrong place.
 */
using Hullabaloo.Engine.Graphics;
using Hullabaloo.Game.Content.Costumes;
using static Hullabaloo.Game.Content.Models.ToyBones;

namespace Hullabaloo.Game.Content.Models;

/// <summary>Moulds the toy in a costume, at one level of detail.</summary>
internal sealed class ToyMesh(Costume costume, int level)
{
    /// <summary>
    /// ToyModel makes one body per level, and ToyRenderer clamps to the last. The level switches
    /// here and the choice of 0, 1 or 2 in ToyRenderer must change along with it.
    /// </summary>
    public const int Levels = 3;

    /// <summary>The middle of the right mitten.</summary>
    public static readonly Vector3 Hand = new(0.29f, 0.345f, 0.005f);

    /// <summary>
    /// Both body profiles end at these two heights, and the body's UV divides by their distance, so
    /// a picture covers the same span at each level.
    /// </summary>
    private const float BodyTop = 0.6f;
    private const float BodyBottom = 0.195f;

    private readonly MeshBuilder mesh = new(
        level switch
        {
            0 => 1,
            1 => 0.65f,
            _ => 0.3f,
        }
    );

    private static Skeleton Bones => ToyBones.Skeleton;

    private bool IsFar => level == Levels - 1;

    public Mesh Build()
    {
        mesh.Uv((_, _) => CostumeLayout.Blank).Gloss(costume.Gloss);
        AddHead();
        AddBody();
        AddLimbs(1, ArmR, ForearmR, LegR, ShinR);
        AddLimbs(-1, ArmL, ForearmL, LegL, ShinL);
        AddKey();
        // The hat hangs on a bone of its own because ToyRenderer shrinks that bone to 0.01 while a
        // helmet or crown is shown. The features share its origin but follow Head, so they stay
        // visible.
        AddExtra(costume.Hat, Hat, Bones.At(Hat));
        AddExtra(costume.Features, Head, Bones.At(Hat));
        AddExtra(costume.Gear, Chest, Bones.At(Chest));
        AddExtra(costume.Tail, Tail, Bones.At(Tail));
        return mesh.Build();
    }

    /// <summary>
    /// Blends a limb across its joint by height alone: the lower bone's share is 0.5 at the joint,
    /// 0 at one reach above it and 1 at one reach below. With a reach of 0.04, a point 0.02 below
    /// the joint gets 0.75. The share is not clamped here.
    /// </summary>
    private static Func<Vector3, BoneBlend> Bend(string upper, string lower, float reach)
    {
        var (first, second, joint) = (Bones[upper], Bones[lower], Bones.At(lower).Y);
        return point => new(first, second, 0.5f + (joint - point.Y) / (2 * reach));
    }

    private int ByLevel(int near, int middle, int far) =>
        level switch
        {
            0 => near,
            1 => middle,
            _ => far,
        };

    /// <summary>
    /// Centred on the Hat bone's place but moved by the Head bone, so shrinking the hat leaves the
    /// head alone.
    /// </summary>
    private void AddHead() =>
        mesh.Push(Bones.At(Hat))
            .Bone(Bones[Head])
            .Glow(costume.Glow)
            .Uv((_, own) => CostumeLayout.OnHead(own))
            .Sheet(ByLevel(30, 18, 12), ByLevel(15, 10, 6), HeadPoint)
            .Pop();

    /// <summary>An ellipsoid with full cheeks, which a costume may square off.</summary>
    private Vector3 HeadPoint(float u, float v)
    {
        // u runs round from the back (0) through +X (0.25) to the face at +Z (0.5), which keeps
        // the seam behind; v runs from the crown (0) to the chin (1).
        var (across, ahead) = float.SinCosPi(1 - 2 * u);
        var (ring, up) = float.SinCosPi(v);
        var direction = new Vector3(across * ring, up, ahead * ring);
        var (power, size) = costume.IsBoxy ? (5f, 0.88f) : (2.15f, 0.99f);
        // Dividing by this sum's root pushes a unit direction out to a rounded box, and a higher
        // power gives squarer corners. Halfway between X and Z, each part comes to about 0.77 with
        // power 5 and 0.72 with 2.15, sizes included.
        var sum =
            MathF.Pow(MathF.Abs(direction.X), power)
            + MathF.Pow(MathF.Abs(up), power)
            + MathF.Pow(MathF.Abs(direction.Z), power);
        // Makes the round head 5% narrower at the crown and 5% wider at the chin.
        var cheeks = costume.IsBoxy ? 1 : 1 - 0.05f * up;
        return direction / MathF.Pow(sum, 1 / power) * size * new Vector3(0.3f * cheeks, 0.265f, 0.275f * cheeks);
    }

    private void AddBody()
    {
        Vector2[] pear = IsFar
            ? [new(0, BodyBottom), new(0.15f, 0.235f), new(0.19f, 0.36f), new(0.11f, BodyTop)]
            :
            [
                new(0, BodyBottom),
                new(0.11f, 0.212f),
                new(0.17f, 0.26f),
                new(0.192f, 0.335f),
                new(0.182f, 0.43f),
                new(0.15f, 0.525f),
                new(0.1f, BodyTop),
            ];
        // The waist bends between heights 0.28, all Hips, and 0.46, all Chest; at 0.37 they share
        // equally.
        mesh.Push(default, default, new Vector3(1, 1, 0.92f))
            .Bones(point => new(Bones[Hips], Bones[Chest], (point.Y - 0.28f) / 0.18f))
            .Glow(costume.Glow)
            .Uv((point, own) => CostumeLayout.OnBody(new(own.X, (BodyTop - point.Y) / (BodyTop - BodyBottom))))
            .Lathe(pear, sides: ByLevel(18, 12, 7))
            .Pop();
    }

    private void AddLimbs(float side, string arm, string forearm, string leg, string shin)
    {
        // Measured on the right for both sides, since the mirror below supplies the left. Only the
        // bone names differ, so the skeleton's two sides must match.
        var (shoulder, elbow) = (Bones.At(ArmR), Bones.At(ForearmR));
        var wrist = Vector3.Lerp(elbow, Hand, 0.55f);
        var limbSides = ByLevel(8, 5, 3);
        mesh.Push(default, default, new Vector3(side, 1, 1));

        mesh.Bones(Bend(arm, forearm, 0.04f))
            .Paint(costume.Sleeves)
            .Tube(IsFar ? [shoulder, wrist] : [shoulder, elbow, wrist], 0.054f, 0.044f, limbSides);
        mesh.Bone(Bones[forearm]).Paint(costume.Mittens).Ellipsoid(Hand, new(0.066f, 0.07f, 0.072f), ByLevel(11, 7, 4));
        if (level == 0)
        {
            // Still takes the mitten's paint and forearm bone, so it must come before the trim.
            mesh.Sphere(Hand + new Vector3(-0.025f, 0.005f, 0.062f), 0.031f, 6);
            mesh.Paint(costume.Trim).Cylinder(Vector3.Lerp(elbow, Hand, 0.36f), wrist, 0.058f, 0.01f, 8);
        }

        var (hip, knee) = (Bones.At(LegR), Bones.At(ShinR));
        var ankle = knee with { Y = 0.1f };
        mesh.Bones(Bend(leg, shin, 0.04f))
            .Paint(costume.Legs)
            .Tube(IsFar ? [hip, ankle] : [hip, knee, ankle], 0.064f, 0.052f, limbSides);
        mesh.Bone(Bones[shin]).Push(new(0.1f, 0, 0.028f), new(0, 7, 0), new Vector3(1, 1, 1.42f));
        // The far level has no sole, so its boot starts on the ground; otherwise it starts at
        // 0.028, just inside the 0.032 sole.
        mesh.Paint(costume.Boots).Dome(new(0, IsFar ? 0 : 0.028f, 0), new(0.082f, 0.112f, 0.082f), ByLevel(12, 8, 5));
        if (!IsFar)
            mesh.Paint(costume.Trim).Cylinder(default, new(0, 0.032f, 0), 0.087f, 0, ByLevel(12, 8, 5));
        mesh.Pop().Pop();
    }

    /// <summary>The loops face the camera behind, and are swept back so that they show from the side too.</summary>
    private void AddKey()
    {
        var hub = new Vector3(0, 0, -0.165f);
        mesh.Push(Bones.At(ToyBones.Key)).Bone(Bones[ToyBones.Key]).Paint(costume.KeyColour).Gloss(0.9f);
        mesh.Tube([Vector3.Zero, hub], 0.024f, sides: ByLevel(6, 4, 3));
        if (level == 0)
            mesh.Sphere(hub, 0.038f, 7).Cylinder(default, new(0, 0, -0.035f), 0.048f, 0, 8);
        foreach (var roll in (float[])[0, 180])
        {
            // Read from the inside out: stand the ring up, move it off the hub, sweep it back 24
            // degrees, then roll it to its side.
            mesh.Push(hub, new(0, 0, roll)).Push(default, new(0, 24, 0)).Push(new(0.088f, 0, 0), new(90, 0, 0));
            // A solid disc with the ring's outer radius, 0.06 + 0.025 = 0.085, keeps the outline
            // from afar.
            if (IsFar)
                mesh.Ellipsoid(default, new(0.085f, 0.025f, 0.085f), 4);
            else
                mesh.Detail(level == 0 ? 1.1f : 0.6f).Torus(default, 0.06f, 0.025f, sides: ByLevel(11, 7, 0));
            mesh.Pop().Pop().Pop();
        }
        mesh.Pop();
    }

    /// <summary>
    /// A costume without this extra passes null and adds nothing. The callback draws relative to
    /// origin.
    /// </summary>
    private void AddExtra(Action<MeshBuilder>? extra, string bone, Vector3 origin)
    {
        mesh.Push(origin).Bone(Bones[bone]);
        extra?.Invoke(mesh);
        mesh.Pop();
    }
}
