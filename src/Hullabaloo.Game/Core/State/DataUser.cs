namespace Hullabaloo.Game.Core.State;

/// <summary>What the game remembers while it runs, and does not save.</summary>
public static class DataUser
{
    /// <summary>Multiplies all experience and weekly stars.</summary>
    public const int multiplierExp = 1;

    /// <summary>A round has been played, so the home owes the player a prize game.</summary>
    public static bool isMinigameReady;
}
