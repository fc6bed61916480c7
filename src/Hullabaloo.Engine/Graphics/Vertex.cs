using System.Runtime.InteropServices;

namespace Hullabaloo.Engine.Graphics;

/// <summary>One corner of a mesh, laid out as the graphics card reads it. Bytes stand for 0 to 1.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct Vertex
{
    public Vector3 Position;
    public Vector3 Normal;

    /// <summary>Where the material's picture is read: (0, 0) is its top left.</summary>
    public Vector2 Uv;

    /// <summary>Where in its pattern the vertex lies, counted in repeats.</summary>
    public Vector2 PatternUv;
    public uint Color;
    public uint PatternColor;
    public byte Gloss;
    public byte Glow;
    public PatternKind Pattern;

    /// <summary>How far the wind slowly drifts the vertex, in metres.</summary>
    public byte Sway;
    public byte Bone;
    public byte SecondBone;
    public byte SecondWeight;

    /// <summary>How far the wind quickly ripples the vertex, in metres.</summary>
    public byte Flutter;
}

/// <summary>The two bones that move a vertex, and the share of the second.</summary>
public readonly record struct BoneBlend(int Bone, int SecondBone = 0, float SecondWeight = 0);
