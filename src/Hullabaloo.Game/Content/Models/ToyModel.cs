/*
 * Assembles a toy under a parent node: skeleton, animator, props, blob shadow and one skinned body
 * per level of detail, all handed back in a ToyRig dressed in the starter costume. Bones must
 * exist before anything is attached to them, and the headwear before the bodies, whose renderers
 * watch it to hide the costume's own hat.
 */
using Hullabaloo.Engine.Animation;
using Hullabaloo.Engine.Graphics;
using Hullabaloo.Engine.Scenes;
using Hullabaloo.Game.Content.Costumes;
using static Hullabaloo.Game.Content.Models.ToyBones;

namespace Hullabaloo.Game.Content.Models;

/// <summary>The wind-up toy that every player is.</summary>
public static class ToyModel
{
    /// <summary>
    /// In degrees. The launcher's mesh points along +X, so this roll tips it up and the yaw of -90
    /// then turns it forward.
    /// </summary>
    private const float LaunchElevation = 35;

    private static readonly Material Shade = new() { Unlit = true, Transparent = true };

    /// <summary>
    /// Shared by the props of all toys, so a change to it shows on each of them.
    /// </summary>
    private static readonly Material Worn = new() { StaysSolid = true };

    public static ToyRig Build(Node parent)
    {
        var skeleton = ToyBones.Skeleton;
        var model = parent.AddChild("Toy");
        var bones = skeleton.Build(model);
        var animator = model.Add(new Animator { Controller = ToyController.Shared });
        // Idle gives way to Air whenever Grounded is false, so this lets the toy start out
        // standing.
        animator.SetBool("Grounded", true);

        RainCloud.AddTo(model);

        // Headwear sits where the hat does but hangs on Head, as ToyRenderer shrinks the Hat bone
        // while headwear is shown.
        var brow = skeleton.At(Hat);
        var aloft = new Vector3(-0.44f, 0.67f, 0.05f);
        Node[] helmets = [.. ToyProps.Helmets.Select(helmet => Attach("Helmet", helmet, Head, brow))];
        var crown = Attach("Crown", ToyProps.Crown, Head, brow);
        // Raised 2 cm so that it does not flicker against the floor.
        var shadow = model.AddChild("Shadow", new(0, 0.02f, 0)).Hidden();
        shadow.Show(ToyProps.Shadow, Shade, castsShadow: false);

        return new ToyRig
        {
            Node = model,
            Animator = animator,
            Bodies = [.. Enumerable.Range(0, ToyMesh.Levels).Select(Body)],
            Foot = bones[skeleton[ShinR]].AddChild("Foot", new(0, -0.12f, 0.05f)),
            Helmets = helmets,
            Crown = crown,
            Critter = Attach("Critter", CritterModel.Mesh, Chest, aloft, new(0, -20, 8)),
            Egg = Attach("Egg", ToyProps.Egg, Chest, aloft, new(0, 0, 14)),
            EmptyBag = Attach("Empty bag", ToyProps.EmptyBag, Hips, new(-0.22f, 0.17f, -0.1f), new(0, 60, -8)),
            FullBag = Attach("Full bag", ToyProps.FullBag, Chest, aloft, new(0, 0, 12)),
            Pick = Attach("Pick", ToyProps.Pick, ForearmR, ToyMesh.Hand, new(70, 12, 0)),
            Gun = Attach("Gun", ToyProps.Gun, ForearmR, ToyMesh.Hand, new(80, 0, 0)),
            Launcher = Attach(
                "Launcher",
                ToyProps.Launcher,
                Chest,
                new(0.33f, 0.52f, 0.14f),
                new(0, -90, LaunchElevation)
            ),
            Shadow = shadow,
        }.Wearing(Wardrobe.Starter);

        Node Attach(string name, Mesh mesh, string bone, Vector3 at, Vector3 euler = default)
        {
            // Takes a place in the toy's own space at rest and subtracts the bone's, which gives a
            // local offset as long as bones are unrotated at rest.
            var node = bones[skeleton[bone]].AddChild(name, at - skeleton.At(bone)).Hidden();
            node.LocalEuler = euler;
            node.Show(mesh, Worn);
            return node;
        }

        SkinnedMeshRenderer Body(int level)
        {
            var node = model.AddChild($"Body {level}");
            node.SetActive(level == 0);
            return node.Add(
                new ToyRenderer
                {
                    Mesh = Wardrobe.Starter.Meshes.At(level),
                    Worn = Wardrobe.Starter.Meshes,
                    Bones = bones,
                    BindPoses = skeleton.BindPoses,
                    Level = level,
                    Headwear = [.. helmets, crown],
                }
            );
        }
    }
}
