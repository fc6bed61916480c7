namespace Hullabaloo.Playtest.Rounds;

/// <summary>One line of the round command. Scripts rely on these names; what does not apply to a map is null.</summary>
public sealed record RoundResult
{
    public int Map { get; init; }
    public int Seed { get; init; }
    public int Players { get; init; }
    public required string Human { get; init; }
    public required string Result { get; init; }
    public double Seconds { get; init; }
    public int? Finished { get; init; }
    public double? FirstFinishSeconds { get; init; }
    public int? Fallen { get; init; }
    public int? FallenBy10s { get; init; }
    public int[]? TeamScores { get; init; }

    /// <summary>How many sides ever had a point.</summary>
    public int? TeamsThatScored { get; init; }
    public int? Crowns { get; init; }
    public int? CrownPasses { get; init; }

    /// <summary>The fastest a bot can run, and the human, in m/s.</summary>
    public double BotTopSpeed { get; init; }
    public double HumanSpeed { get; init; }
    public int Respawns { get; init; }
    public int Knockdowns { get; init; }

    /// <summary>Bots that for 10 s on end steered to a point over 2 m away, and stayed within 1 m.</summary>
    public int StuckBots { get; init; }
    public int Errors { get; init; }

    /// <summary>Of everybody's position at the end.</summary>
    public required string StateHash { get; init; }
    public double FrameMsMean { get; init; }
    public double FrameMsP99 { get; init; }

    /// <summary>Inside the physics library's step.</summary>
    public double PhysicsMsMean { get; init; }
    public long BytesPerFrame { get; init; }
}
