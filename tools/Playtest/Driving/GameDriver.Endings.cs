using Hullabaloo.Game.Match;

namespace Hullabaloo.Playtest.Driving;

// Short cuts to what follows a round, for whoever is not looking at the round itself.
public sealed partial class GameDriver
{
    /// <summary>Ends the round as soon as it has begun, with the human alone through, or alone out.</summary>
    public GameDriver EndRound(bool qualified)
    {
        WaitForStart();
        foreach (var entry in Root.pvpManager.dataPlayers)
            entry.quailitied = entry.isPlayer == qualified;
        Round.OnRoundOver(qualified ? RoundOverType.Qualified : RoundOverType.Elimited);
        return this;
    }

    /// <summary>Sits through the ceremony, until the result panel has come to rest.</summary>
    public GameDriver WaitForResult() => WaitUntil(() => Round.uiManager.gameCompletePanel.Node.IsActive).Wait(1.5f);
}
