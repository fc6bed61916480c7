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
    private const float CoarseDetail = 0.75f;
    private const float FineDetail = 1.7f;
    private const int Fine = 0;
    private const int Coarse = 1;

    private readonly Skeleton skeleton;
    private readonly Shared<MeshLevels> shapes;
    private readonly AnimatorController controller;

    /// <param name="parts">Each is shaped in the model's own space. A joint ending in R gets a mirrored twin ending in L.</param>
    internal Puppet(string name, AnimatorController controller, params Part[] parts)
    {
        Part[] all = [.. parts.SelectMany(part => part.Joint.EndsWith('R') ? new[] { part, part.Twin() } : [part])];
        Name = name;
        this.controller = controller;
        skeleton = new([.. all.Select(part => (part.Joint, part.Parent, part.At))]);
        shapes = new(() => new MeshLevels(this, 2, level => Mould(all, level == Fine ? FineDetail : CoarseDetail)));
    }

    public string Name { get; }

    public PuppetRig Build(Node parent) => BuildOn(parent.AddChild(Name));

    /// <summary>A detached copy: this is a <see cref="Template"/>.</summary>
    public Node Create() => BuildOn(new Node(Name)).Node;

    private PuppetRig BuildOn(Node model)
    {
        var bones = skeleton.Build(model);
        var levels = shapes.Value;
        var body = new PuppetRenderer(levels)
        {
            Mesh = levels.At(Coarse),
            ShadowMesh = levels.At(Coarse),
            Bones = bones,
            BindPoses = skeleton.BindPoses,
        };
        return new(model.Add(new Animator { Controller = controller }), model.AddChild("Mesh").Add(body));
    }

    private static Mesh Mould(Part[] parts, float detail)
    {
        var mesh = new MeshBuilder(detail).Gloss(0.5f);
        foreach (var (bone, part) in parts.Index())
        {
            mesh.Push().Bone(bone);
            part.Shape?.Invoke(mesh);
            mesh.Pop();
        }
        return mesh.Build();
    }

    /// <summary>Uses the fine mesh only in a close-up; elsewhere the mesh that casts the shadow is enough.</summary>
    private sealed class PuppetRenderer(MeshLevels levels) : SkinnedMeshRenderer
    {
        private const float CloseUpShare = 0.25f;

        public override void Draw(IDrawTarget target)
        {
            Mesh = target.ShareOfPicture(Node.Position) > CloseUpShare ? levels.At(Fine) : ShadowMesh!;
            base.Draw(target);
        }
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
