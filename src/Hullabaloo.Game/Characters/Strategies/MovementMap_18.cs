namespace Hullabaloo.Game.Characters.Strategies;

/// <summary>Looks round about once a second for a neighbouring tower to jump up to or, failing that, a level one.</summary>
public sealed class MovementMap_18 : BotStrategy
{
    private const float HighestStep = 1;
    private const float SqrTakeOff = 4;
    private const float RunUp = 3;

    /// <summary>The one that it touched last.</summary>
    public M18_Tower? currentTower;

    /// <summary>Running up for a jump.</summary>
    public bool isJumpNear;

    /// <summary>Seconds after which it jumps from wherever it is.</summary>
    public float timeToMove = RunUp;

    /// <summary>Seconds until its next look round.</summary>
    public float timeToCheck;

    public override void Init(BotController botController)
    {
        base.Init(botController);
        timeToCheck = NextLook();
    }

    public void ResetValue() => (isJumpNear, timeToMove) = (false, RunUp);

    public override void FindTarget()
    {
        if (currentTower is null)
            return;
        foreach (var neighbour in currentTower.towerAroundList)
        {
            var rise = neighbour.Node.Position.Y - currentTower.Node.Position.Y;
            if (neighbour.isSunk || rise is < 0 or > HighestStep)
                continue;
            Target = neighbour.centerPos;
            if (rise > 0)
            {
                isJumpNear = true;
                return;
            }
        }
    }

    public override void Movement()
    {
        if (isJumpNear)
        {
            RunUpAndJump();
            return;
        }
        if (timeToCheck < 0)
        {
            timeToCheck = NextLook();
            FindTarget();
        }
        else
            timeToCheck -= Time.Delta;
        if (Target is { } top)
            SettleAt(top, sqrArrival: 1);
    }

    protected override void OnContact(Contact contact)
    {
        if (contact.Other.Tag == Tags.M18_Tower)
            currentTower = contact.Other.Get<M18_Tower>();
    }

    private static float NextLook() => Rng.Range(0.5f, 1.5f);

    private void RunUpAndJump()
    {
        if (Target is not { } top)
            ResetValue();
        else if (timeToMove < 0 || SqrDistanceTo(top) <= SqrTakeOff)
        {
            ResetValue();
            Run(controller.JumpForward(isforward: true));
        }
        else
        {
            timeToMove -= Time.Delta;
            SteerTo(top);
        }
    }
}
