/*
 * Keeps a copy of each drawn mesh in graphics memory, along with one buffer of instances that all
 * draws of a frame share. BeginFrame has to run before the frame's Draw calls, since it fills that
 * buffer and advances the frame count. Draw uploads a mesh it does not hold yet, stamps it with
 * the current frame and draws a run of instances from the shared buffer.
 */
using System.Runtime.InteropServices;
using Hullabaloo.Engine.Graphics;

namespace Hullabaloo.Desktop.Rendering;

/// <summary>The meshes that are on the graphics card. They go there when first drawn, and leave when long unused.</summary>
internal sealed unsafe class MeshCache : IDisposable
{
    /// <summary>
    /// Sweeps come once in this many frames, so an unused mesh stays for 1201 to 2400 frames: one
    /// last drawn in frame 1199 goes at 2400, one last drawn in 1200 goes at 3600.
    /// </summary>
    private const int IdleFrames = 1200;
    private const int FirstInstanceAttribute = 7;
    private const int InstanceAttributes = 4;

    /// <summary>
    /// The place in this list is the attribute's location, 0 to 6, so the instance attributes start
    /// at 7. Byte fields are normalised: 255 reaches the shader as 1.
    /// </summary>
    private static readonly (string Field, int Size, int Type)[] Attributes =
    [
        (nameof(Vertex.Position), 3, Gl.Float),
        (nameof(Vertex.Normal), 3, Gl.Float),
        (nameof(Vertex.Uv), 4, Gl.Float),
        (nameof(Vertex.Color), 4, Gl.UnsignedByte),
        (nameof(Vertex.PatternColor), 4, Gl.UnsignedByte),
        (nameof(Vertex.Gloss), 4, Gl.UnsignedByte),
        (nameof(Vertex.Bone), 4, Gl.UnsignedByte),
    ];

    private readonly Dictionary<Mesh, Entry> entries = [];
    private readonly uint instanceBuffer = Gl.Create(Gl.GenBuffers);
    private long frame;

    public void BeginFrame(ReadOnlySpan<Instance> instances)
    {
        Gl.Upload(Gl.ArrayBuffer, instanceBuffer, instances, Gl.StreamDraw);
        if (++frame % IdleFrames == 0)
            ReleaseUnusedSince(frame - IdleFrames);
    }

    public void Draw(Mesh mesh, int firstInstance, int count)
    {
        if (!entries.TryGetValue(mesh, out var entry))
            entries[mesh] = entry = Upload(mesh);
        entry.LastUsed = frame;
        Gl.BindVertexArray(entry.Layout);
        Gl.BindBuffer(Gl.ArrayBuffer, instanceBuffer);
        // The draw call takes no first instance, so the pointers move instead: with firstInstance
        // 10, the pointer for i = 2 starts at 10 * sizeof(Instance) + 32 bytes.
        for (var i = 0; i < InstanceAttributes; i++)
            Gl.VertexAttribPointer(
                FirstInstanceAttribute + i,
                4,
                Gl.Float,
                0,
                sizeof(Instance),
                firstInstance * sizeof(Instance) + i * sizeof(Vector4)
            );
        Gl.DrawElementsInstanced(Gl.Triangles, mesh.Indices.Length, Gl.UnsignedInt, 0, count);
    }

    /// <summary>
    /// No stamp reaches this value, so every mesh goes.
    /// </summary>
    public void Clear() => ReleaseUnusedSince(long.MaxValue);

    public void Dispose()
    {
        Clear();
        Gl.Delete(Gl.DeleteBuffers, instanceBuffer);
    }

    private static Entry Upload(Mesh mesh)
    {
        var entry = new Entry(Gl.Create(Gl.GenVertexArrays), Gl.Create(Gl.GenBuffers), Gl.Create(Gl.GenBuffers));
        // The layout records the element buffer bound while it is current, so it comes first, and
        // Draw need not bind the indices.
        Gl.BindVertexArray(entry.Layout);
        Gl.Upload<int>(Gl.ElementBuffer, entry.Indices, mesh.Indices, Gl.StaticDraw);
        Gl.Upload<Vertex>(Gl.ArrayBuffer, entry.Vertices, mesh.Vertices, Gl.StaticDraw);
        for (var i = 0; i < Attributes.Length; i++)
        {
            var (field, size, type) = Attributes[i];
            Gl.EnableVertexAttribArray(i);
            Gl.VertexAttribPointer(
                i,
                size,
                type,
                (byte)(type == Gl.Float ? 0 : 1),
                sizeof(Vertex),
                Marshal.OffsetOf<Vertex>(field)
            );
        }
        for (var i = 0; i < InstanceAttributes; i++)
        {
            Gl.EnableVertexAttribArray(FirstInstanceAttribute + i);
            Gl.VertexAttribDivisor(FirstInstanceAttribute + i, 1);
        }
        return entry;
    }

    private void ReleaseUnusedSince(long oldestKept)
    {
        foreach (var (mesh, entry) in entries)
        {
            if (entry.LastUsed >= oldestKept)
                continue;
            Gl.Delete(Gl.DeleteVertexArrays, entry.Layout);
            Gl.Delete(Gl.DeleteBuffers, entry.Vertices);
            Gl.Delete(Gl.DeleteBuffers, entry.Indices);
            // A .NET Dictionary allows removal while it is being enumerated.
            entries.Remove(mesh);
        }
    }

    private sealed record Entry(uint Layout, uint Vertices, uint Indices)
    {
        public long LastUsed { get; set; }
    }
}
