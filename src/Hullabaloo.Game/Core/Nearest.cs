namespace Hullabaloo.Game.Core;

public static class Nearest
{
    /// <summary>The nearest candidate that suits the seeker, the first of equals. With a static test it allocates nothing.</summary>
    public static T? NearestTo<T, TSeeker>(
        this IReadOnlyList<T> candidates,
        TSeeker seeker,
        Func<T, TSeeker, bool> suits
    )
        where T : Component
        where TSeeker : Component
    {
        T? nearest = null;
        var shortest = float.PositiveInfinity;
        for (var i = 0; i < candidates.Count; i++)
        {
            var sqrDistance = OptimizeTool.SqrDistance(seeker.Node, candidates[i].Node);
            if (sqrDistance < shortest && suits(candidates[i], seeker))
                (nearest, shortest) = (candidates[i], sqrDistance);
        }
        return nearest;
    }
}
