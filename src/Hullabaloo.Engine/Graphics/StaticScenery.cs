/*
 * Groups still, opaque meshes into chunks, so that each chunk takes one draw call. Takes assigns a
 * renderer to a chunk on first sight and answers true from then on while it stays there; Draw then
 * submits the chunks, merging again those whose members changed.
 */
namespace Hullabaloo.Engine.Graphics;

/// <summary>Merges the meshes that stand still into one for each neighbourhood and material.</summary>
internal sealed class StaticScenery
{
    private const float CellSize = 24;

    private readonly Dictionary<Key, Chunk> chunks = [];

    /// <summary>Takes over the drawing of a mesh if it can be merged, and says whether it is.</summary>
    public bool Takes(MeshRenderer renderer)
    {
        if (renderer.Chunk is not null)
            return true;
        if (!renderer.IsStatic || renderer.Material.Transparent || renderer is SkinnedMeshRenderer)
            return false;
        // Rounds to the nearest cell: a centre at 30 m gives 1.25, so cell 1, which spans about 12
        // to 36 m.
        var cell = Vector3.Round(renderer.Node.ToWorld(renderer.Mesh.Bounds.Center) / CellSize);
        var key = new Key(cell, renderer.Material, renderer.Tint, renderer.CastsShadow);
        if (!chunks.TryGetValue(key, out var chunk))
            chunks[key] = chunk = new Chunk();
        chunk.Add(renderer);
        renderer.Chunk = chunk;
        // A merged mesh has its members' places baked in, so one that moves has to leave.
        renderer.Node.Moved += renderer.LeaveChunk;
        return true;
    }

    public void Draw(IDrawTarget target)
    {
        foreach (var (key, chunk) in chunks)
            if (chunk.IsEmpty)
                chunks.Remove(key);
            else
                target.Draw(chunk.Mesh, key.Material, Matrix4x4.Identity, key.Tint, key.CastsShadow);
    }

    internal sealed class Chunk
    {
        private readonly HashSet<MeshRenderer> members = [];
        /// <summary>
        /// Null when membership has changed since the last merge; the next read of Mesh rebuilds
        /// it.
        /// </summary>
        private Mesh? merged;

        public bool IsEmpty => members.Count == 0;

        public Mesh Mesh => merged ??= Merge();

        public void Add(MeshRenderer member)
        {
            members.Add(member);
            merged = null;
        }

        public void Remove(MeshRenderer member)
        {
            members.Remove(member);
            merged = null;
        }

        private Mesh Merge()
        {
            var builder = new MeshBuilder();
            // Vertices go into world space, which is why Draw passes the identity matrix.
            foreach (var member in members)
                builder.Push(member.Node.WorldMatrix).Add(member.Mesh).Pop();
            return builder.Build();
        }
    }

    private readonly record struct Key(Vector3 Cell, Material Material, Color Tint, bool CastsShadow);
}
