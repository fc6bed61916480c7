namespace Hullabaloo.Game.Content.Levels.Kit;

/// <summary>The bots' way through a race that is run in stages. They walk straight from each stage's end to the next.</summary>
public sealed class Route
{
    private const int PointsPerStage = 5;

    private readonly Level level;
    private readonly List<TargetManager> stages = [];

    public Route(Level level)
    {
        this.level = level;
        level.Round.target = new Target(level.Root.Add(new TargetWithStage { TargetManager = stages }));
        Begin(level.Root.Trigger(Tags.StagePos, default, new(30, 8, 4)));
    }

    /// <summary>
    /// Ends a stage in the middle of a section. When that is a save point, whoever is set down on it drops through the
    /// marker, and so takes up the right stage again.
    /// </summary>
    /// <param name="spread">How far to either side of the middle the bots may aim.</param>
    public Section Via(Section section, float spread = 2)
    {
        var middle = section.At(0, section.Length / 2);
        EndAt(middle, spread);
        Begin(level.Root.Trigger(Tags.StagePos, middle, new(section.Width + 4, 8, 1)));
        return section;
    }

    /// <summary>Ends a stage just past a trigger of the map's own, which sets the next.</summary>
    public void Through(Vector3 trigger, float spread)
    {
        EndAt(trigger, spread);
        Begin(level.Root.AddChild("stage"));
    }

    /// <summary>A second marker for the present stage, for those who get there by another way than on foot.</summary>
    public void Remind(Vector3 foot, Vector3 size) =>
        level.Root.Trigger(Tags.StagePosCustom, foot, size).Add(new CustomStagePos { TargetManager = stages[^1] });

    /// <summary>Ends the last stage past the finish line.</summary>
    public Section Finish(Section pad)
    {
        EndAt(pad.At(0, Course.FinishLine + 3), spread: 2.5f);
        return pad;
    }

    private void Begin(Node marker) => stages.Add(marker.Add(new TargetManager()));

    // Further past the marker than the metre within which a bot counts as arrived.
    private void EndAt(Vector3 marker, float spread)
    {
        var stage = stages[^1].Node;
        for (var i = 0; i < PointsPerStage; i++)
            stage.AddChild(
                "point",
                stage.ToLocal(marker + new Vector3(spread * (2f * i / (PointsPerStage - 1) - 1), 0, 1.4f))
            );
    }
}
