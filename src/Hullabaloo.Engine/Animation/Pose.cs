using Hullabaloo.Engine.Scenes;

namespace Hullabaloo.Engine.Animation;

/// <summary>The channels an animator drives, each with the value its node was built with and this frame's blend.</summary>
internal sealed class Pose(Node root)
{
    /// <summary>The slot of a track whose node this object lacks.</summary>
    public const int Missing = -1;

    private Slot[] slots = [];

    public int Count => slots.Length;

    /// <summary>The slot of each of the clip's tracks.</summary>
    public int[] Bind(AnimationClip? clip) => clip is null ? [] : [.. clip.Tracks.Select(SlotOf)];

    /// <summary>Lays a value, already multiplied by its weight, over what the slot holds.</summary>
    public void Cover(int index, Vector4 weighted, float weight)
    {
        ref var slot = ref slots[index];
        slot.Value = Sum(index, slot.Value * (1 - weight), weighted);
    }

    /// <summary>Adds two weighted values; rotations meet the short way round.</summary>
    public Vector4 Sum(int index, Vector4 a, Vector4 b) =>
        slots[index].Channel == Channel.Rotation && Vector4.Dot(a, b) < 0 ? b - a : a + b;

    /// <summary>Moves the nodes, and starts the next blend from rest.</summary>
    public void Apply()
    {
        foreach (ref var slot in slots.AsSpan())
        {
            if (slot.Channel == Channel.Rotation)
                slot.Node.LocalRotation = slot.Rest.AsQuaternion() * Vector4.Normalize(slot.Value).AsQuaternion();
            else if (slot.Channel == Channel.Position)
                slot.Node.LocalPosition = (slot.Rest + slot.Value).AsVector3();
            else
                slot.Node.LocalScale = (slot.Rest * slot.Value).AsVector3();
            slot.Value = Neutral(slot.Channel);
        }
    }

    private int SlotOf(Track track)
    {
        if ((track.Target == AnimationClip.Self ? root : Find(root, track.Target)) is not { } node)
            return Missing;
        var known = Array.FindIndex(slots, slot => slot.Node == node && slot.Channel == track.Channel);
        if (known >= 0)
            return known;
        var rest = track.Channel switch
        {
            Channel.Position => new Vector4(node.LocalPosition, 0),
            Channel.Rotation => node.LocalRotation.AsVector4(),
            _ => new Vector4(node.LocalScale, 0),
        };
        slots = [.. slots, new Slot(node, track.Channel, rest, Neutral(track.Channel))];
        return slots.Length - 1;
    }

    private static Node? Find(Node parent, string name)
    {
        for (var i = 0; i < parent.Children.Count; i++)
        {
            var child = parent.Children[i];
            if ((child.Name == name ? child : Find(child, name)) is { } found)
                return found;
        }
        return null;
    }

    private static Vector4 Neutral(Channel channel) =>
        channel switch
        {
            Channel.Position => Vector4.Zero,
            Channel.Rotation => Vector4.UnitW,
            _ => Vector4.One,
        };

    private record struct Slot(Node Node, Channel Channel, Vector4 Rest, Vector4 Value);
}
