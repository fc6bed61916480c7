namespace Hullabaloo.Engine.Graphics;

/// <summary>
/// Triangles that never change, made by a <see cref="MeshBuilder"/>. Share one mesh among many objects: they are
/// then drawn together. For each triangle (b - a) x (c - a) points outwards.
/// </summary>
public sealed class Mesh
{
    public Mesh(Vertex[] vertices, int[] indices)
    {
        Vertices = vertices;
        Indices = indices;
        var bounds = vertices.Length == 0 ? default : Bounds.Empty;
        foreach (ref readonly var vertex in vertices.AsSpan())
        {
            bounds = bounds.Including(vertex.Position);
            HasPattern |= vertex.Pattern != PatternKind.None;
            HasWind |= vertex.Sway != 0 || vertex.Flutter != 0;
        }
        Bounds = bounds;
    }

    public Vertex[] Vertices { get; }
    public int[] Indices { get; }
    public Bounds Bounds { get; }
    public bool HasPattern { get; }
    public bool HasWind { get; }
    public int TriangleCount => Indices.Length / 3;
}
