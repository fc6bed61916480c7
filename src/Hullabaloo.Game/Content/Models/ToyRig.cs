using Hullabaloo.Engine.Animation;
using Hullabaloo.Engine.Graphics;
using Hullabaloo.Engine.Scenes;

namespace Hullabaloo.Game.Content.Models;

/// <summary>The parts of one built toy. Everything it can wear or hold begins hidden.</summary>
public sealed record ToyRig
{
    /// <summary>The model as a whole, which carries the animator.</summary>
    public required Node Node { get; init; }
    public required Animator Animator { get; init; }

    /// <summary>From the finest to the coarsest, each on its own node. Only the first begins active.</summary>
    public required SkinnedMeshRenderer[] Bodies { get; init; }

    /// <summary>The bone from which all limbs hang, and which a ragdoll displaces.</summary>
    public Node Hips => Bone(ToyBones.Hips);

    /// <summary>The toe of the kicking boot.</summary>
    public required Node Foot { get; init; }

    /// <summary>By team: blue, then pink.</summary>
    public required Node[] Helmets { get; init; }
    public required Node Crown { get; init; }
    public required Node Critter { get; init; }
    public required Node Egg { get; init; }
    public required Node EmptyBag { get; init; }
    public required Node FullBag { get; init; }
    public required Node Pick { get; init; }
    public required Node Gun { get; init; }

    /// <summary>Its right axis is the way a grenade leaves.</summary>
    public required Node Launcher { get; init; }
    public required Node Shadow { get; init; }

    /// <param name="name">One of <see cref="ToyBones"/>.</param>
    public Node Bone(string name) => Bodies[0].Bones[ToyBones.Skeleton[name]];

    public ToyRig Wearing(Sprite costume)
    {
        var material = new Material { Texture = costume };
        foreach (var body in Bodies)
            body.Material = material;
        return this;
    }
}
