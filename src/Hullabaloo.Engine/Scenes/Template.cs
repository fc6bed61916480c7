namespace Hullabaloo.Engine.Scenes;

/// <summary>Builds a fresh, detached copy of an object, with its references filled.</summary>
public delegate Node Template();

public static class Templates
{
    /// <summary>Puts a copy into the world at a world pose; with no rotation it keeps the template's own.</summary>
    public static Node Spawn(this Template template, Vector3 position, Quaternion? rotation = null, Node? parent = null)
    {
        var node = template();
        parent ??= World.Current.Scenes.Root;
        node.LocalPosition = parent.ToLocal(position);
        node.LocalRotation = Quaternion.Conjugate(parent.Rotation) * (rotation ?? node.LocalRotation);
        return parent.Adopt(node);
    }

    /// <summary>Puts a copy under a parent, or at the top of the scene, in the template's own local placement.</summary>
    public static Node Spawn(this Template template, Node? parent = null) =>
        (parent ?? World.Current.Scenes.Root).Adopt(template());
}
