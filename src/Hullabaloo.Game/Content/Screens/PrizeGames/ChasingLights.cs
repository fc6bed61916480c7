namespace Hullabaloo.Game.Content.Screens.PrizeGames;

/// <summary>Bulbs that stroll while the game waits, race while it runs, flash for a win and sink for a loss.</summary>
public sealed class ChasingLights : Component
{
    /// <summary>In bulbs a second.</summary>
    private const float StrollingPace = 5,
        RacingPace = 18;

    private const float FlashesPerSecond = 2.5f;

    /// <summary>One bulb in this many leads, and those behind it are dying down.</summary>
    private const int TrainLength = 4;

    public required Widget[] bulbs;

    private float travelled;

    protected override void OnAnimate()
    {
        var stage = Node.GetInParent<PrizeGame>()!.Stage;
        travelled += Time.Delta * (stage == PrizeGameStage.Playing ? RacingPace : StrollingPace);
        var flash = (int)(Time.Now * FlashesPerSecond * 2);
        for (var i = 0; i < bulbs.Length; i++)
        {
            bulbs[i].Opacity = stage switch
            {
                PrizeGameStage.Won => (i + flash) % 2,
                PrizeGameStage.Lost => MathF.Max(bulbs[i].Opacity - Time.Delta, 0),
                _ => 1 - (travelled + bulbs.Length - i) % TrainLength / TrainLength,
            };
        }
    }
}
