using Hullabaloo.Engine.Scenes;

namespace Hullabaloo.Game.Content.Models;

/// <summary>
/// Named joints, each after its parent, placed in the model's own space. At rest no joint is turned, so in a clip
/// positive X always bows forwards, positive Y turns right and positive Z raises the right side.
/// </summary>
internal sealed class Skeleton(params (string Name, string? Parent, Vector3 At)[] joints)
{
    public Matrix4x4[] BindPoses { get; } = [.. joints.Select(joint => Matrix4x4.CreateTranslation(-joint.At))];

    public int this[string name] =>
        Array.FindIndex(joints, joint => joint.Name == name) is >= 0 and var index
            ? index
            : throw new ArgumentException($"There is no joint {name}.", nameof(name));

    public Vector3 At(string name) => joints[this[name]].At;

    public Node[] Build(Node model)
    {
        var bones = new Node[joints.Length];
        foreach (var (index, (name, parent, at)) in joints.Index())
            bones[index] = parent is null
                ? model.AddChild(name, at)
                : bones[this[parent]].AddChild(name, at - At(parent));
        return bones;
    }
}
