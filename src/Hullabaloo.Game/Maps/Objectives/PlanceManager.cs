namespace Hullabaloo.Game.Maps.Objectives;

/// <summary>The fall plane under a map: it sends a character back to its save point, or out of the round.</summary>
public sealed class PlanceManager : Component
{
    /// <summary>The place among the map's points at which a fallen monster comes back.</summary>
    private const int MonsterReturnIndex = 5;

    /// <summary>A fall costs only time.</summary>
    public bool isMoveToPos;

    private static GameManager Round => GameManager.Instance;

    public void CheckVictoryOnPlance()
    {
        if (!Round.isEndGame)
            Round.CheckQuota(RoundOverType.Qualified);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (Round.isEndGame)
            return;
        var fallen = other.Node;
        if (fallen.AsCharacter() is { } character)
            OnCharacterFell(character);
        else if (fallen.Tag is Tags.Enemy or Tags.Obstakles or Tags.Egg)
            OptimizeTool.SetActive(fallen, false);
        else if (fallen.Tag == Tags.Monster)
            fallen.Position = Round.itemPosList[MonsterReturnIndex].Position + new Vector3(0, 3, 0);
    }

    private void OnCharacterFell(Player character)
    {
        if (isMoveToPos)
            character.savePosition.MoveToSavePos();
        else if (!character.dataPlayer.isPlayer)
        {
            OptimizeTool.SetActive(character.Node, false);
            character.dataPlayer.quailitied = false;
            CheckVictoryOnPlance();
        }
        else if (Round.mapMechanism.gameType == GameType.Eliminated)
        {
            character.dataPlayer.quailitied = false;
            Round.OnRoundOver(RoundOverType.Elimited);
        }
    }
}
