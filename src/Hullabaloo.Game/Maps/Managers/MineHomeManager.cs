namespace Hullabaloo.Game.Maps.Managers;

/// <summary>Where mined gems are handed in. They count for nothing but the heap that they make.</summary>
public sealed class MineHomeManager : Component
{
    private const int FramesBetweenLooks = 10;

    /// <summary>Shown one by one.</summary>
    public required Node[] gems;
    public int gemCount;

    protected override void OnFrame()
    {
        var round = GameManager.Instance;
        if (!round.isGameStart || Time.FrameCount % FramesBetweenLooks != 0)
            return;
        foreach (var character in round.playerList)
        {
            if (OptimizeTool.SqrDistance(character.Node, Node) >= 1)
                continue;
            if (!character.gemManager.isFull)
                return;
            if (gemCount < gems.Length)
                OptimizeTool.SetActive(gems[gemCount], true);
            gemCount++;
            character.gemManager.ResetGem();
            character.PlayGainSound();
        }
    }
}
