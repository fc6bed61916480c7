using Hullabaloo.Engine.Scenes;

namespace Hullabaloo.Engine.Graphics;

/// <summary>Shows a mesh at its node. A negative scale turns it inside out: mirror it in the builder instead.</summary>
public class MeshRenderer : Renderer
{
    public required Mesh Mesh
    {
        get;
        set => Change(ref field, value);
    }

    public Material Material
    {
        get;
        set => Change(ref field, value);
    } = Material.Default;

    public bool CastsShadow { get; init; } = true;

    /// <summary>
    /// Says that the object will stay as it is, so that it can be merged with its neighbours. One that moves, changes
    /// or hides after all is taken out again, at the cost of one slow frame.
    /// </summary>
    public bool IsStatic { get; set; }

    /// <summary>The piece of merged scenery that draws this mesh in its stead.</summary>
    internal StaticScenery.Chunk? Chunk { get; set; }

    public override void Draw(IDrawTarget target) => target.Draw(Mesh, Material, Node.DrawMatrix, Tint, CastsShadow);

    internal void LeaveChunk()
    {
        if (Chunk is null)
            return;
        Node.Moved -= LeaveChunk;
        Chunk.Remove(this);
        (Chunk, IsStatic) = (null, false);
    }

    protected override void OnDisable()
    {
        LeaveChunk();
        base.OnDisable();
    }

    private protected override void OnLookChanged() => LeaveChunk();
}

public static class MeshNodes
{
    /// <summary>Gives the node a mesh to show.</summary>
    public static MeshRenderer Show(
        this Node node,
        Mesh mesh,
        Material? material = null,
        bool isStatic = false,
        bool castsShadow = true
    ) =>
        node.Add(
            new MeshRenderer
            {
                Mesh = mesh,
                Material = material ?? Material.Default,
                IsStatic = isStatic,
                CastsShadow = castsShadow,
            }
        );
}
