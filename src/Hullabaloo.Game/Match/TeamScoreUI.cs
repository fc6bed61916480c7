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

    /// <summary>
    /// Counts whenever a point is made, during the countdown or after the whistle too, until the ceremony compares the
    /// scores. A side that is no side (an egg nobody held) changes nothing.
    /// </summary>
    public void UpdateTeamScore(int idTeam, int score)
    {
        if (idTeam < 0 || idTeam >= scoreTeams.Length)
            return;
        var team = StageManager.Instance.pvpManager.teamDatas[idTeam];
        team.TeamScore += score;
        scoreTeams[idTeam].Text = $"{team.TeamScore}";
    }
}
