namespace Hullabaloo.Game.Maps.Creatures;

/// <summary>Where the human brings the critters. The last of them ends the round.</summary>
public sealed class CageEnemy : Component
{
    /// <summary>One is shown for each critter brought.</summary>
    public required Node[] enemeyList;
    public int enemyCount;
    public int totalEnemyCount;

    /// <summary>The parent of the map's critters.</summary>
    public required Node parentEnmey;

    public void OnUnGrab(Player player)
    {
        if (!player.isGrab)
            return;
        player.ReMoveGrabEnemy(Player.CrownOrCritter);
        if (enemyCount < enemeyList.Length)
            OptimizeTool.SetActive(enemeyList[enemyCount], true);
        if (++enemyCount == totalEnemyCount)
            GameManager.Instance.OnRoundOver(RoundOverType.TimeOut);
    }

    protected override void OnCreate() => totalEnemyCount = parentEnmey.Children.Count;

    protected override void OnContact(Contact contact)
    {
        if (contact.Other.Tag != Tags.Player)
            return;
        if (contact.Other.Get<Player>() is { } human)
            OnUnGrab(human);
        else
            Log.Error("Player not found");
    }
}
