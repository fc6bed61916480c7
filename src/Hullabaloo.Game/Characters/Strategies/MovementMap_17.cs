/*
 * Movement tries its cases in strict order: an aim under way, an enemy in sight, a remembered
 * attacker, then a zone. They share the one Target, and isAnotherTeamAround marks it as an enemy
 * found by the look-round. TakeAim starts DelayShoot, a coroutine that holds isSightseeing, so
 * Movement does nothing but turn the bot until the shot is over.
 */
namespace Hullabaloo.Game.Characters.Strategies;

/// <summary>Fights whichever enemy is near, else pays back whoever hit it, else holds a zone that is not its side's.</summary>
public sealed class MovementMap_17 : BotStrategy
{
    /// <summary>Said of a bot built without its agent or its launcher, which then does nothing.</summary>
    public const string BrokenBotError = "Controller or AI or ShootingBehavior is null";

    /// <summary>Said in each step of an aim whose target is gone, as when the launcher reloads during it.</summary>
    public const string NoTargetError = "Target is null";

    private const float SqrSight = 100;
    private const float SqrRange = 25;
    private const float SqrArrival = 0.04f;

    /// <summary>
    /// Kept beside Target so that HoldZone can notice when the bot's own side has taken the zone.
    /// </summary>
    public M17_FlagManager? currentFlag;

    /// <summary>Seconds until it next looks round for an enemy.</summary>
    public float delayTimeCheck = 1;
    public bool isAnotherTeamAround;

    /// <summary>Taking aim.</summary>
    public bool isSightseeing;

    /// <summary>
    /// Looks round about once a second and takes the first enemy in list order within 10 units, not
    /// the nearest. After a find it does nothing until Fight clears the flag.
    /// </summary>
    public void CheckAnotherTeamPlayerAround()
    {
        if (isAnotherTeamAround)
            return;
        if (delayTimeCheck >= 0)
        {
            delayTimeCheck -= Time.Delta;
            return;
        }
        delayTimeCheck = 1;
        foreach (var other in Round.playerList)
        {
            if (controller.IsTeamMateOf(other) || SqrDistanceTo(other.Node) >= SqrSight)
                continue;
            (Target, isAnotherTeamAround) = (other.Node, true);
            return;
        }
    }

    public override void FindTarget()
    {
        // If no zone is left to take, it keeps the current one; if that is null too, Target stays
        // null and HoldZone asks again on its next call.
        currentFlag =
            Manager<MapManager_17>()
                ._flagManager.NearestTo(controller, static (zone, bot) => zone.ownedByTeamId != bot.dataPlayer.teamId)
            ?? currentFlag;
        Target = currentFlag?.GetrandomPos();
    }

    public override void Movement()
    {
        if (controller?.ai is null || controller.shootingBehavior is null)
        {
            Log.Error(BrokenBotError);
            return;
        }
        if (isSightseeing)
        {
            Aim();
            return;
        }
        CheckAnotherTeamPlayerAround();
        if (isAnotherTeamAround)
            Fight();
        else if (controller.hitBehavior.rememberTarget is { } attacker)
            Avenge(attacker);
        else
            HoldZone();
    }

    public IEnumerable<Wait> DelayShoot()
    {
        isSightseeing = true;
        yield return Wait.Seconds(Rng.Range(0.5f, 1));
        controller.shootingBehavior.OnShoot();
        yield return Wait.Seconds(Rng.Range(0.1f, 1));
        isSightseeing = false;
    }

    private void Aim()
    {
        if (Target is { } enemy)
            Node.Rotation = Angles.Look((enemy.Position - Node.Position).Flat());
        else
            Log.Error(NoTargetError);
    }

    private void Fight()
    {
        // The order matters: while the launcher reloads, the bot makes for the enemy's position
        // mirrored through the world's origin, so (6, 0, 2) gives (-6, 0, -2), and does not drop
        // the enemy for distance. Once loaded, it gives up beyond 10 units, aims within 5 and
        // closes in between.
        if (Target is not { } enemy)
            isAnotherTeamAround = false;
        else if (!controller.shootingBehavior.isShootReady)
            controller.SteerTo(-enemy.Position);
        else if (SqrDistanceTo(enemy) > SqrSight)
            (Target, isAnotherTeamAround) = (null, false);
        else if (SqrDistanceTo(enemy) < SqrRange)
            TakeAim();
        else
            SteerTo(enemy);
    }

    private void Avenge(Node attacker)
    {
        Target = attacker;
        if (SqrDistanceTo(attacker) > SqrRange)
            SteerTo(attacker);
        else
        {
            TakeAim();
            // Forgotten as soon as the aim starts, so one remembered hit brings one shot.
            controller.hitBehavior.rememberTarget = null;
        }
    }

    private void TakeAim()
    {
        Stop();
        Run(DelayShoot());
    }

    private void HoldZone()
    {
        if (Target is not { } spot)
        {
            FindTarget();
            return;
        }
        if (SqrDistanceTo(spot) <= SqrArrival)
            Stop();
        else
            SteerTo(spot);
        // Clearing both makes the next call look for another zone.
        if (currentFlag?.ownedByTeamId == controller.dataPlayer.teamId)
            (currentFlag, Target) = (null, null);
    }
}
