/*
 * Each call works out a point behind the chosen ball, on the line from the goal through it. The
 * bot steers there first, and once within 2 units of it steers at the goal instead, pushing the
 * ball ahead.
 */
namespace Hullabaloo.Game.Characters.Strategies;

/// <summary>Lines up behind a ball, then runs through it at the other side's goal.</summary>
public sealed class MovementMap_11 : BotStrategy
{
    private const float SqrLinedUp = 4;
    private const float StraightEnough = 0.8f;

    public int targetGoal;

    /// <summary>How far behind the ball it lines up.</summary>
    public float nomalized = 3;
    public Vector3 posAroundBall;

    private static MapManager_11 mapManager_11 => Manager<MapManager_11>();

    private Vector3 Goal => mapManager_11.goals[targetGoal].Position;

    public override void FindTarget()
    {
        targetGoal = controller.dataPlayer.teamId == 0 ? 1 : 0;
        Stop();
        // No ball is chosen until BallCount of them are present; the bot stands still meanwhile.
        if (mapManager_11.ballParent.Children is { Count: >= MapManager_11.BallCount } balls)
            Target = Rng.Pick(balls);
    }

    /// <summary>
    /// With the goal at x = 0 and the ball at x = 10, the point is x = 13.
    /// </summary>
    public Vector3 GetBallPos() => Target!.Position + (Target.Position - Goal).Unit() * nomalized;

    public override void Movement()
    {
        if (Target is not { } ball)
        {
            FindTarget();
            return;
        }
        posAroundBall = GetBallPos();
        var isLinedUp = OptimizeTool.SqrDistance(Node.Position, posAroundBall) <= SqrLinedUp;
        // The cosine between ball-to-goal and bot-to-ball: 1 is dead straight, and 0.8 allows
        // about 37 degrees.
        var aim = Vector3.Dot((Goal - ball.Position).Unit(), (ball.Position - Node.Position).Unit());
        if (isLinedUp && aim > StraightEnough && !controller.jumbDelayForbot)
            controller.Run(controller.JumpForward(isforward: true));
        controller.SteerTo(isLinedUp ? Goal : posAroundBall);
    }
}
