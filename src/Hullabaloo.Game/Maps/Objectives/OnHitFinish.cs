namespace Hullabaloo.Game.Maps.Objectives;

/// <summary>The finish line. The round ends when the human crosses it, or when the places are gone.</summary>
public sealed class OnHitFinish : Component
{
    private static GameManager Round => GameManager.Instance;

    public void OnCheckFinish() => Round.CheckQuota(RoundOverType.Elimited);

    protected override void OnTriggerEnter(Collider other)
    {
        if (Round.isEndGame || other.Node.AsCharacter() is not { } runner)
            return;
        runner.isStopMove = true;
        if (runner.dataPlayer.isPlayer)
            Round.OnRoundOver(RoundOverType.Qualified);
        runner.dataPlayer.quailitied = true;
        OnCheckFinish();
    }
}
