/*
 * Adds a Ragdoll to the character's node, with limbs bound to the rig's bones so that physics can
 * move the drawn toy. Offsets are relative to each bone, and forearms, shins and hands get no body
 * of their own but follow the limb above.
 */
using Hullabaloo.Engine.Physics;
using static Hullabaloo.Game.Content.Models.ToyBones;

namespace Hullabaloo.Game.Content.Models;

/// <summary>The toy as six bodies: a trunk, a big head that nods, and stiff little limbs that fly about.</summary>
public static class ToyRagdoll
{
    /// <param name="character">The node with the character's body.</param>
    public static Ragdoll AddTo(Node character, ToyRig rig)
    {
        // From the Head bone to the middle of the head, where ToyMesh centres it. Using it for
        // both ends makes the skull a ball.
        var skull = ToyBones.Skeleton.At(Hat) - ToyBones.Skeleton.At(Head);
        return character.Add(
            new Ragdoll
            {
                Limbs =
                [
                    new(rig.Hips, new(0, 0.04f, 0), new(0, 0.15f, 0), 0.16f) { Mass = 3 },
                    new(rig.Bone(Head), skull, skull, 0.28f)
                    {
                        Mass = 1.5f,
                        Swing = 25,
                        Twist = 35,
                    },
                    Arm(ArmL, -1),
                    Arm(ArmR, 1),
                    Leg(LegL),
                    Leg(LegR),
                ],
            }
        );

        // side mirrors the offsets across X: -1 for left, 1 for right.
        Limb Arm(string bone, float side) =>
            new(rig.Bone(bone), new(side * 0.05f, -0.06f, 0), new(side * 0.15f, -0.175f, 0), 0.07f)
            {
                Mass = 0.5f,
                Swing = 75,
                Twist = 30,
            };

        Limb Leg(string bone) =>
            new(rig.Bone(bone), new(0, -0.06f, 0), new(0, -0.19f, 0.02f), 0.08f)
            {
                Mass = 0.6f,
                Swing = 55,
                Twist = 20,
            };
    }
}
