using Hullabaloo.Game.Characters;
using Hullabaloo.Game.Characters.Bots;
using Hullabaloo.Game.Match;

namespace Hullabaloo.Playtest.Driving;

// For setting a scene in which to see one rule at work.
public sealed partial class GameDriver
{
    public BotController Bot => Round.playerList.OfType<BotController>().First();

    /// <summary>A running round of two, in which the bot stands until it is told otherwise.</summary>
    public static GameDriver Duel(MapID map, long seed = 1)
    {
        var game = OnMap(map, players: 2, seed: seed);
        game.Bot.isStopMove = true;
        return game.WaitForStart();
    }

    /// <summary>Sets a character down, at rest, and lets it settle.</summary>
    public GameDriver Put(Player character, Vector3 place, float settle = 0.2f)
    {
        character.Node.Position = place;
        character.rb.Velocity = Vector3.Zero;
        return Wait(settle);
    }
}
