namespace Hullabaloo.Game.Content.Models;

/// <summary>The wind-up toy's skeleton. It stands on the origin, faces +Z and is 1.1 m tall.</summary>
public static class ToyBones
{
    /// <summary>At the feet: clips squash and carry the whole toy by it.</summary>
    public const string Root = "Root";
    public const string Hips = "Hips";
    public const string Chest = "Chest";
    public const string Head = "Head";
    public const string ArmL = "ArmL";
    public const string ArmR = "ArmR";
    public const string ForearmL = "ForearmL";
    public const string ForearmR = "ForearmR";
    public const string LegL = "LegL";
    public const string LegR = "LegR";
    public const string ShinL = "ShinL";
    public const string ShinR = "ShinR";
    public const string Key = "Key";
    public const string Tail = "Tail";

    /// <summary>In the middle of the head. It bears a costume's headgear, which so can bounce, or make way for a helmet.</summary>
    public const string Hat = "Hat";

    internal static readonly Skeleton Skeleton = new(
        (Root, null, default),
        (Hips, Root, new(0, 0.3f, 0)),
        (Chest, Hips, new(0, 0.4f, 0)),
        (Head, Chest, new(0, 0.59f, 0)),
        (Hat, Head, new(0, 0.835f, 0)),
        (ArmL, Chest, new(-0.14f, 0.52f, 0)),
        (ForearmL, ArmL, new(-0.205f, 0.445f, 0)),
        (ArmR, Chest, new(0.14f, 0.52f, 0)),
        (ForearmR, ArmR, new(0.205f, 0.445f, 0)),
        (LegL, Hips, new(-0.09f, 0.27f, 0)),
        (ShinL, LegL, new(-0.095f, 0.16f, 0)),
        (LegR, Hips, new(0.09f, 0.27f, 0)),
        (ShinR, LegR, new(0.095f, 0.16f, 0)),
        (Tail, Hips, new(0, 0.28f, -0.14f)),
        (Key, Chest, new(0, 0.44f, -0.15f))
    );
}
