namespace Hullabaloo.Game.Platform;

/// <summary>Everything the game is given by the machine it runs on.</summary>
public sealed record Device
{
    public required IStorage Storage { get; init; }

    public Preferences Preferences => field ??= new Preferences(Storage);

    /// <summary>The system's language as a two-letter code in lower case.</summary>
    public string Language { get; init; } = "en";

    /// <summary>False for a touch screen.</summary>
    public bool HasKeyboard { get; init; } = true;
}
