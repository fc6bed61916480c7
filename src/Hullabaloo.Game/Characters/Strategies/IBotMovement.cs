namespace Hullabaloo.Game.Characters.Strategies;

/// <summary>How bots play one map.</summary>
public interface IBotMovement
{
    void Init(BotController botController);

    /// <summary>Each frame in which the bot has nothing more pressing to do.</summary>
    void Movement();

    void FindTarget();
}
