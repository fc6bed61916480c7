namespace Hullabaloo.Game.Match;

/// <summary>The score board of a team map, and the only way a team's score changes.</summary>
public sealed class TeamScoreUI : Component
{
    /// <summary>By side.</summary>
    public required Label[] scoreTeams;
    public required TimeRoundManager timeRoundManager;

    public void OnInit(float time)
    {
        StageManager.Instance.pvpManager.ResetTeamScore();
        Node.SetActive(true);
        timeRoundManager.Init(time);
    }

    /// <summary>The scores stand as they were when the round ended.</summary>
    public void UpdateTeamScore(int idTeam, int score)
    {
        if (idTeam < 0 || idTeam >= scoreTeams.Length || GameManager.Instance.isEndGame)
            return;
        var team = StageManager.Instance.pvpManager.teamDatas[idTeam];
        team.TeamScore += score;
        scoreTeams[idTeam].Text = $"{team.TeamScore}";
    }
}
