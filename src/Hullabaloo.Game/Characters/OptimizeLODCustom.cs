namespace Hullabaloo.Game.Characters;

/// <summary>Simplifies a character with its distance from the human: a lighter mesh, then far mode.</summary>
public sealed class OptimizeLODCustom : Component
{
    // Between the two a character stays as it was, near or far, so that it does not flip with every step.
    private const float SqrNear = 100;
    private const float SqrFar = 220;

    /// <summary>From the finest to the coarsest.</summary>
    public required SkinnedMeshRenderer[] skinnedMeshRenderers;
    public required Player player;
    public int currentLod = -1;

    protected override void OnFrame()
    {
        if (!player.GM.isGameStart)
            return;
        var level = OptimizeTool.SqrDistance(player.GM.player.Node, Node) switch
        {
            <= SqrNear => 0,
            <= SqrFar => 1,
            _ => 2,
        };
        if (level != 1)
            player.isTooFarPlayer = level == 2;
        if (level == currentLod)
            return;
        currentLod = level;
        for (var i = 0; i < skinnedMeshRenderers.Length; i++)
            OptimizeTool.SetActive(skinnedMeshRenderers[i].Node, i == level);
    }
}
