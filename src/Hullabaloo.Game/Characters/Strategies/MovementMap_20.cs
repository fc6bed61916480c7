/*
 * Alternates between two errands: with controller.isGrab set it heads for its own side's holder,
 * otherwise it pursues currentEgg.
 */
namespace Hullabaloo.Game.Characters.Strategies;

/// <summary>Fetches the nearest egg that is not its side's, and takes it home.</summary>
public sealed class MovementMap_20 : BotStrategy
{
    private const float SqrArrival = 0.04f;

    public EggManager? currentEgg;

    private static Map_20_Manager map_20_Manager => Manager<Map_20_Manager>();

    public override void FindTarget()
    {
        // Passes over eggs being carried or inactive; with none left, Target is null and the bot
        // waits.
        currentEgg = map_20_Manager.eggManagers.NearestTo(
            controller,
            static (egg, bot) => egg.playerIdTeamHold != bot.dataPlayer.teamId && !egg.isGrapping && egg.Node.IsActive
        );
        Target = currentEgg?.Node;
    }

    public override void Movement()
    {
        // An egg that somebody picks up on the way counts as done, which frees the bot to choose
        // another.
        if (controller.isGrab)
            SteerTo(map_20_Manager.holdEggManagers[controller.dataPlayer.teamId].Node);
        else
            Pursue(
                isDone: currentEgg is { isGrapping: true } || (Target is { } egg && SqrDistanceTo(egg) <= SqrArrival)
            );
    }
}
