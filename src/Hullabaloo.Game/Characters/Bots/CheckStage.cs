namespace Hullabaloo.Game.Characters.Bots;

/// <summary>The stage of a race's route that a bot is in: that of the last marker it crossed, even an earlier one.</summary>
public sealed class CheckStage : Component
{
    public int currentStage;

    protected override void OnTriggerEnter(Collider other)
    {
        var stage = other.Node.Tag switch
        {
            Tags.StagePos => other.Node.GetInParent<TargetManager>(),
            Tags.StagePosCustom => other.Node.Get<CustomStagePos>()?.TargetManager,
            _ => null,
        };
        currentStage = stage?.idStage ?? currentStage;
    }
}

/// <summary>On a stage's marker that lies outside the stage's own object.</summary>
public sealed class CustomStagePos : Component
{
    public required TargetManager TargetManager;
}
