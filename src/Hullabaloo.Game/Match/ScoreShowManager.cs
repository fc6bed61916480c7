/*
 * Trims the list to the players in the match, slides it into view and scrolls its content by rank.
 * InitLine and SetPanelToPos open it, and UpdatePosPlayer then reads newRankPlayer, which must be
 * set beforehand. GetLine finds a row by the data object that it shares with a player.
 */
namespace Hullabaloo.Game.Match;

/// <summary>A row of the score list.</summary>
public sealed class LineScoreContent : Component
{
    public DataPlayer? dataPlayer;
}

/// <summary>A list with a row for each player, which scrolls to the human's rank. No map shows it at present.</summary>
public sealed class ScoreShowManager : Component
{
    public const float RowPitch = 41.37f;

    private const float ShownX = -500;
    private const float RankZeroY = -331.18f;
    private const int LastRank = 15;

    public required LineScoreContent[] lineScoreContents;

    /// <summary>The human's row.</summary>
    public required LineScoreContent linePlayer;
    public required Node content;
    public int newRankPlayer = LastRank;
    public float oldPosY;

    public void InitLine()
    {
        foreach (var line in lineScoreContents.Skip(StageManager.Instance.pvpManager.dataPlayers.Count))
            line.Node.SetActive(false);
    }

    public void SetPanelToPos()
    {
        Node.SetActive(true);
        Node.MoveLocalXTo(ShownX, seconds: 1);
    }

    public LineScoreContent? GetLine(Player player) =>
        lineScoreContents.FirstOrDefault(line => line.dataPlayer == player.dataPlayer);

    public void UpdatePosPlayer()
    {
        // The end ranks stop where their neighbours do: rank 2 gives 2 * 41.37 - 331.18 = -248.44,
        // the value for rank 1, and rank 14 gives 248, the value for rank 15.
        var y = newRankPlayer switch
        {
            1 => -248.44f,
            LastRank => 248,
            _ => newRankPlayer * RowPitch + RankZeroY,
        };
        if (y != oldPosY)
        {
            var scroll = content.MoveLocalYTo(y, 0.5f).Then(() => linePlayer.Node.LocalScale = new Vector3(1, 1, 0));
            Tween.Chain(linePlayer.Node.ScaleTo(1.2f, 0.3f), scroll);
        }
        oldPosY = y;
    }
}
