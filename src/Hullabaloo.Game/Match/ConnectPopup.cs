namespace Hullabaloo.Game.Match;

/// <summary>Counts the players in while a map loads, as though they were joining from afar.</summary>
public sealed class ConnectPopup : Component
{
    public required LanguageAssets waitingText;
    public required LanguageAssets connectTime;

    public void OnShow()
    {
        Node.SetActive(true);
        Run(ShowWaitingText());
    }

    private IEnumerable<Wait> ShowWaitingText()
    {
        connectTime.SetText(TextContent.estimated_waiting_time, Rng.Range(1, 3));
        var total = StageManager.Instance.pvpManager.dataPlayers.Count;
        for (var joined = 1; joined <= total; joined++)
        {
            waitingText.SetText(TextContent.waiting_for_players, joined, total);
            // Whole seconds: from three players up, one joins in each frame.
            yield return Wait.Seconds(2 / total);
        }
    }
}
