namespace Hullabaloo.Game.Content.Models;

/// <summary>One built pet or monster. The animator's node is the whole model, and the body has a node of its own.</summary>
public sealed record PuppetRig(Animator Animator, SkinnedMeshRenderer Body)
{
    public Node Node => Animator.Node;

    /// <summary>Where the blow of a guard or roaming monster lands.</summary>
    public Node Hand => Array.Find(Body.Bones, bone => bone.Name == nameof(Hand)) ?? Node;
}

/// <summary>A kind of creature, made of stiff parts on joints. It stands on the origin and faces +Z.</summary>
public sealed class Puppet
{
    private readonly Skeleton skeleton;
    private readonly Lazy<Mesh> mesh;
    private readonly AnimatorController controller;

    /// <param name="parts">Each is shaped in the model's own space. A joint ending in R gets a mirrored twin ending in L.</param>
    internal Puppet(string name, float detail, AnimatorController controller, params Part[] parts)
    {
        Part[] all = [.. parts.SelectMany(part => part.Joint.EndsWith('R') ? new[] { part, part.Twin() } : [part])];
        Name = name;
        this.controller = controller;
        skeleton = new([.. all.Select(part => (part.Joint, part.Parent, part.At))]);
        mesh = new(() =>
        {
            var builder = new MeshBuilder(detail).Gloss(0.5f);
            foreach (var (bone, part) in all.Index())
            {
                builder.Push().Bone(bone);
                part.Shape?.Invoke(builder);
                builder.Pop();
            }
            return builder.Build();
        });
    }

    public string Name { get; }

    public PuppetRig Build(Node parent) => BuildOn(parent.AddChild(Name));

    /// <summary>A detached copy: this is a <see cref="Template"/>.</summary>
    public Node Create() => BuildOn(new Node(Name)).Node;

    private PuppetRig BuildOn(Node model)
    {
        var bones = skeleton.Build(model);
        var body = new SkinnedMeshRenderer { Mesh = mesh.Value, Bones = bones, BindPoses = skeleton.BindPoses };
        return new(model.Add(new Animator { Controller = controller }), model.AddChild("Mesh").Add(body));
    }
}

/// <summary>A joint of a puppet and what moves with it.</summary>
internal sealed record Part(string Joint, string? Parent, Vector3 At, Action<MeshBuilder>? Shape = null)
{
    private static readonly Vector3 Mirror = new(-1, 1, 1);

    public Part Twin() =>
        this with
        {
            Joint = Joint[..^1] + "L",
            At = At * Mirror,
            Shape = mesh =>
            {
                mesh.Push(default, default, Mirror);
                Shape?.Invoke(mesh);
                mesh.Pop();
            },
        };
}
