namespace Hullabaloo.Game.Match;

public enum GameType
{
    /// <summary>Stay on your feet.</summary>
    Eliminated,

    /// <summary>Reach the finish, or hold a crown.</summary>
    Qualified,
    Team,

    /// <summary>Not used: the crown map plays as <see cref="Qualified"/>.</summary>
    Crown,
}

/// <summary>How a round ended for the human.</summary>
public enum RoundOverType
{
    /// <summary>Eliminated.</summary>
    Elimited,
    Qualified,
    TimeOut,
}
