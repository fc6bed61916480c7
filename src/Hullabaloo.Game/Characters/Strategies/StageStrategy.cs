namespace Hullabaloo.Game.Characters.Strategies;

/// <summary>Heads for a random point of the stage it is in, and draws again on arrival or every five seconds.</summary>
public abstract class StageStrategy : BotStrategy
{
    private const float Patience = 5;

    public float resetTargetTime = Patience;

    public override void FindTarget() =>
        Target = Round.target!.targetWithStage.TargetManager[controller.checkStage.currentStage].GetRandomTarget();

    public override void Movement()
    {
        if (controller.isQuestStatus)
            return;
        if (Target is not { } point)
            FindTarget();
        else if (resetTargetTime <= 0)
            (Target, resetTargetTime) = (null, Patience);
        else
        {
            resetTargetTime -= Time.Delta;
            if (SqrDistanceTo(point) <= 1)
                Target = null;
            else
                SteerTo(point);
        }
    }
}

public sealed class MovementMap_12 : StageStrategy;

public sealed class MovementMap_14 : StageStrategy;
