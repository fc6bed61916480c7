namespace Hullabaloo.Game.Characters.Bots;

/// <summary>One stage of a race's route. Its children are the points that bots in that stage head for.</summary>
public sealed class TargetManager : Component
{
    public int idStage;

    public Node? GetRandomTarget() => Node.Children.Count == 0 ? null : Rng.Pick(Node.Children);

    public Node? GetNearestTarget(Node botPos) => Node.Children.MinBy(point => OptimizeTool.SqrDistance(point, botPos));
}
