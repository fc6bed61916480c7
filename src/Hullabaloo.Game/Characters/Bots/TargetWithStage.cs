namespace Hullabaloo.Game.Characters.Bots;

/// <summary>The way from the round's controller to a staged route.</summary>
public sealed record Target(TargetWithStage targetWithStage);

/// <summary>The stages of a race's route, in order.</summary>
public sealed class TargetWithStage : Component
{
    public required List<TargetManager> TargetManager;

    protected override void OnCreate()
    {
        for (var i = 0; i < TargetManager.Count; i++)
            TargetManager[i].idStage = i;
    }
}
