/*
 * Hands Pursue the nearest platform of another team as Target, and counts it done once the
 * platform's idTeam is the bot's own or the bot is within half a unit (0.25 squared) of its node.
 */
namespace Hullabaloo.Game.Characters.Strategies;

/// <summary>Steps on the nearest tile that is not in its side's colour.</summary>
public sealed class MovementMap_21 : BotStrategy
{
    private const float SqrArrival = 0.25f;

    public Map_21_Platform? curretPatform;

    public override void FindTarget()
    {
        curretPatform = Manager<Map_21_Manager>()
            .map_21_Platforms.NearestTo(controller, static (tile, bot) => tile.idTeam != bot.dataPlayer.teamId);
        Target = curretPatform?.Node;
    }

    public override void Movement() =>
        Pursue(
            isDone: curretPatform is { } tile
                && (tile.idTeam == controller.dataPlayer.teamId || SqrDistanceTo(tile.Node) <= SqrArrival)
        );
}
