/*
 * Turns its node each frame towards the target last given to OnInit, and does nothing without one.
 */
namespace Hullabaloo.Game.Maps.Objectives;

/// <summary>An arrow that stays level and points at something.</summary>
public sealed class ArrowEgg : Component
{
    public Node? targetTransform;

    public void OnInit(Node target) => targetTransform = target;

    public void OnChange(bool status) => OptimizeTool.SetActive(Node, status);

    protected override void OnFrame()
    {
        // Right above or below the target the flat way has no direction, so the last rotation
        // stays.
        if (
            targetTransform is not null
            && (targetTransform.Position - Node.Position).Flat() is var way
            && way.LengthSquared() >= 1e-10f
        )
            Node.Rotation = Angles.Look(way);
    }
}
