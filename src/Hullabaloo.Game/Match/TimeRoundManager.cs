namespace Hullabaloo.Game.Match;

/// <summary>The round's clock. It runs only while the round does, and ends it when the time is up.</summary>
public sealed class TimeRoundManager : Component
{
    /// <summary>Sixty frames add up to a hair more or less than a second, which must not skip one on the dial.</summary>
    private const float RoundingSlack = 0.05f;

    public required Label timeTxt;

    /// <summary>Seconds left.</summary>
    public float time = 120;

    /// <summary>Frames since the text was last written.</summary>
    public int preventUpdate;

    public void Init(float seconds)
    {
        time = seconds;
        Node.SetActive(true);
        ShowTime();
    }

    protected override void OnFrame()
    {
        var round = GameManager.Instance;
        if (!round.isGameStart || round.isEndGame)
            return;
        if (time < 0)
        {
            time = 0;
            round.OnRoundOver(RoundOverType.TimeOut);
        }
        else
            time -= Time.Delta;

        if (++preventUpdate < Time.FramesPerSecond)
            return;
        preventUpdate = 0;
        ShowTime();
    }

    private void ShowTime()
    {
        var seconds = (int)MathF.Max(time + RoundingSlack, 0);
        timeTxt.Text = $"{seconds / 60:00}:{seconds % 60:00}";
    }
}
