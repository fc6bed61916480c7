namespace Hullabaloo.Game.Maps.Hazards;

/// <summary>Warns the bots that come within three metres, so that they step aside. It never warns the human.</summary>
public sealed class ObstaklesZone : Component
{
    private const float SqrRange = 9;

    public IEnumerable<Wait> DelayActive()
    {
        yield return GameManager.RoundStart;
        while (true)
        {
            yield return Wait.Seconds(0.1f);
            foreach (var character in GameManager.Instance.playerList)
                if (!character.dataPlayer.isPlayer && OptimizeTool.SqrDistance(character.Node, Node) < SqrRange)
                    character.OnWarningObstakles(Node);
        }
    }

    protected override void OnEnable() => Run(DelayActive());

    protected override void OnDisable() => StopSequences();
}
