/*
 * Movement picks one step per call from three things: whether an aim is under way, whether there
 * is a Target, and whether the gun is loaded. DelayShoot runs beside it as a coroutine and holds
 * isSightseeing, during which Movement only turns the bot. When it ends it clears the target, and
 * the next call chooses afresh.
 */
namespace Hullabaloo.Game.Characters.Strategies;

/// <summary>Wanders while its gun reloads; then picks a victim, closes in, takes aim and fires.</summary>
public sealed class MovementMap_10 : BotStrategy
{
    private const float SqrRange = 100;
    private const float SqrArrival = 0.25f;
    private const int MostDraws = 1001;

    /// <summary>Taking aim.</summary>
    public bool isSightseeing;

    private bool IsLoaded => controller.shootingBehavior.isShootReady;

    public override void FindTarget() =>
        Target =
            !IsLoaded ? Round.noteListOnMap.GetRandomNotes()
            : controller.isSmartBot ? Round.player.Node
            : controller.hitBehavior.rememberTarget ?? AnyOpponent();

    public override void Movement()
    {
        if (isSightseeing)
        {
            if (Target is { } victim)
                Node.Rotation = Angles.Look((victim.Position - Node.Position).Flat());
        }
        else if (Target is not { } goal)
            FindTarget();
        else if (!IsLoaded)
            Pursue(isDone: SqrDistanceTo(goal) < SqrArrival);
        else if (SqrDistanceTo(goal) >= SqrRange)
            SteerTo(goal);
        else
        {
            // Reached only within 10 units, as SqrRange is a squared distance.
            Stop();
            Run(DelayShoot());
        }
    }

    public IEnumerable<Wait> DelayShoot()
    {
        isSightseeing = true;
        yield return Wait.Seconds(Rng.Range(1.5f, 3));
        controller.shootingBehavior.OnShoot();
        yield return Wait.Seconds(Rng.Range(0.1f, 1));
        isSightseeing = false;
        controller.hitBehavior.rememberTarget = Target = null;
    }

    private Node? AnyOpponent()
    {
        // Draws may hit the bot itself or an inactive character, so they are capped; null leaves
        // Target empty and Movement asks again.
        for (var draw = 0; draw < MostDraws; draw++)
            if (Rng.Pick(Round.playerList).Node is { IsActive: true } other && other != Node)
                return other;
        return null;
    }
}
