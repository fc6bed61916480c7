namespace Hullabaloo.Game.Maps.Objectives;

/// <summary>A goal. A ball in it is a point for the other side, and is replaced by a new one.</summary>
public sealed class Goal_Scoccer : Component
{
    /// <summary>The side that defends it.</summary>
    public required int idTeam;

    protected override void OnTriggerEnter(Collider other)
    {
        var (round, ball) = (GameManager.Instance, other.Node);

        // A ball still rolling when the clock runs out counts if it goes in before the scores are compared.
        if (ball.Tag != Tags.SoccerBall)
            return;
        round.uiManager.teamScoreUI.UpdateTeamScore(idTeam == 0 ? 1 : 0, 1);
        if (round.Node.Get<MapManager_11>() is { } pitch)
        {
            pitch.goalFx.Spawn(ball.Position, Quaternion.Identity);
            OptimizeTool.SetActive(ball, false);
            ball.SetParent(null);
            ball.Destroy();
            pitch.SpawnNewBall();
        }
        foreach (var character in round.playerList)
            character.botController?.target = null;
    }
}
