/*
 * Each enabled habit is its own endless coroutine that waits, rolls a chance and starts over, so
 * the habits overlap freely. Rest, follow and hit set flags that Decide reads in its own order of
 * priority, while jumps and icons act at once.
 */
namespace Hullabaloo.Game.Characters.Bots;

// The random habits that make a bot look alive. They run from the spawn on and only raise flags, which the decision
// of each frame then acts on. All their times are whole seconds.
public sealed partial class BotController
{
    public float timeRestDelay = 5;
    public float timeToRest = 2;
    public float timeBetweenRandomJump;
    public float timeBetweenRandomIcon;
    public float timeBetweenFollowPlayer;
    public float timeToFollow;
    public float timeBetweenHit;

    /// <summary>The chance of going hunting, in tenths.</summary>
    public int ratePouch = 1;

    /// <summary>The chance of following the human, in tenths.</summary>
    public int rateFollowPlayer = 5;

    /// <summary>Starts the habits.</summary>
    public void SubcribleAction()
    {
        // A smart bot reads a fresh BotBehavior instead of the round's shared one. The icon habit
        // below depends on neither.
        var habits = isSmartBot ? new BotBehavior() : GM.botBehavior;
        if (habits.isActiveRestBehavior)
            Run(RestCorotine());
        if (habits.isActiveJumpBehavior)
            Run(JumpCorotine());
        if (habits.isActiveFollowPlayerBehavior)
            Run(FollowPlayerCorotine());
        if (habits.isActiveHitBehavior)
            Run(HitBeharviorCorotine());
        Run(ShowRandomIconCorotine());
    }

    protected override void OnStart()
    {
        // The upper bound is exclusive, so this gives 5 to 9 seconds.
        timeBetweenRandomJump = Rng.Range(5, 10);
        timeBetweenRandomIcon = Rng.Range(4, 12);
        timeBetweenFollowPlayer = Rng.Range(10, 20);
        timeBetweenHit = Rng.Range(3, 10);
        timeToRest = Rng.Range(1, 3);
    }

    private IEnumerable<Wait> RestCorotine()
    {
        while (true)
        {
            yield return Wait.Seconds(timeRestDelay = Rng.Range(5, 20));
            // Two in ten: Chance draws 0 to 9 and passes on 0 or 1. While the flag is up, Decide
            // keeps the agent stopped.
            isRest = Chance(2);
            yield return isRest ? Wait.Seconds(timeToRest = Rng.Range(1, 3)) : Wait.Frame;
            isRest = false;
        }
    }

    private IEnumerable<Wait> JumpCorotine()
    {
        while (true)
        {
            yield return Wait.Seconds(timeBetweenRandomJump);
            timeBetweenRandomJump = Rng.Range(5, 10);
            if (Chance(2))
                Run(JumpForward(isforward: false));
        }
    }

    private IEnumerable<Wait> FollowPlayerCorotine()
    {
        while (true)
        {
            yield return Wait.Seconds(timeBetweenFollowPlayer);
            timeBetweenFollowPlayer = Rng.Range(10, 30);
            isFollowPlayer = Chance(rateFollowPlayer);
            // FollowHuman may drop the flag sooner, once the human is over 30 units away (squared,
            // 900).
            yield return isFollowPlayer ? Wait.Seconds(timeToFollow = Rng.Range(3, 5)) : Wait.Frame;
            isFollowPlayer = false;
        }
    }

    private IEnumerable<Wait> HitBeharviorCorotine()
    {
        while (true)
        {
            yield return Wait.Seconds(timeBetweenHit);
            timeBetweenHit = Rng.Range(3, 10);
            // Or-ing keeps a hunt that is under way; plain assignment would cancel it on a failed
            // roll. CompleteHit lowers the flag.
            isHitting |= Chance(ratePouch);
        }
    }

    private IEnumerable<Wait> ShowRandomIconCorotine()
    {
        while (true)
        {
            yield return Wait.Seconds(timeBetweenRandomIcon);
            // Far from the human the bot skips the roll and waits the same interval again.
            if (isTooFarPlayer)
                continue;
            timeBetweenRandomIcon = Rng.Range(4, 8);
            ShowRandomIcon(1);
        }
    }
}
