/*
 * Builds a small animated prop from one mesh, one animator controller and a node name that ties
 * the two together. The mesh and the controller are made once and shared, and each call to Build
 * hangs them on a new pair of nodes. The outer node carries the Animator and the inner one the
 * mesh, so the clips bend and bounce the inner node only.
 */
using Hullabaloo.Engine.Animation;
using Hullabaloo.Engine.Graphics;
using Hullabaloo.Engine.Scenes;
using static Hullabaloo.Game.Content.Models.Enamel;

namespace Hullabaloo.Game.Content.Models;

/// <summary>A runaway glow-radish, half a metre tall with its leaves. It trembles, and bounds while "Run" is set.</summary>
public static class CritterModel
{
    /// <summary>
    /// The clips find their node by this name, so Build has to give the same name to the child that
    /// shows the mesh.
    /// </summary>
    private const string Body = "Body";

    /// <summary>
    /// The absolute value folds the lower half of the wave upwards, so a 0.6 s loop holds two hops
    /// of up to 0.2 and never sinks below rest. Each wave period divides its clip's length (2.4 /
    /// 0.12 = 20 trembles), which keeps the loops free of a jump.
    /// </summary>
    private static readonly AnimatorController Controller = AnimatorController.While(
        "Run",
        new AnimationClip("Run", 0.6f, loops: true)
            .Move(Body, t => new(0, 0.2f * MathF.Abs(Curve.Wave(t, 0.6f)), 0))
            .Turn(Body, t => new(14, 0, 14 * Curve.Wave(t, 0.6f)))
            .Stretch(Body, t => 1 + 0.2f * Curve.Wave(t, 0.3f, 0.2f)),
        new AnimationClip("Idle", 2.4f, loops: true)
            .Turn(Body, t => new(0, 35 * Math.Clamp(3 * Curve.Wave(t, 2.4f), -1, 1), 2 * Curve.Wave(t, 0.12f)))
            .Stretch(Body, t => 1 + 0.05f * Curve.Wave(t, 0.6f))
    );

    /// <summary>Also what is seen in a toy's hand and in the cage.</summary>
    public static Mesh Mesh { get; } =
        new MeshBuilder(0.8f)
            .Glow(0.45f)
            .Gradient(Snow, Pink, 0.08f, 0.32f)
            .Ellipsoid(new(0, 0.18f, 0), new(0.18f, 0.16f, 0.17f), 12)
            .Mirrored(side =>
                side.BeadEye(new(0.07f, 0.19f, 0.145f), 0.038f, 22)
                    .Paint(Cream)
                    .Ellipsoid(new(0.08f, 0.025f, 0.04f), new(0.045f, 0.03f, 0.065f), 5)
                    .Sphere(new(0.18f, 0.14f, 0.03f), 0.035f, 5)
            )
            .Paint(Wine)
            .Sphere(new(0, 0.135f, 0.152f), 0.022f, 5)
            .Gradient(Green, Lime, 0, 0.2f)
            .Around(
                3,
                (leaf, _) =>
                    leaf.Push(new(0, 0.31f, 0), new(-28, 0, 0))
                        .Ellipsoid(new(0, 0.11f, 0), new(0.06f, 0.13f, 0.02f), 6)
                        .Pop()
            )
            .Build();

    /// <summary>
    /// The caller sets "Run" on the returned Animator to switch clips.
    /// </summary>
    public static Animator Build(Node parent)
    {
        var model = parent.AddChild("Critter model");
        model.AddChild(Body).Show(Mesh);
        return model.Add(new Animator { Controller = Controller });
    }
}
