namespace Hullabaloo.Game.Platform;

/// <summary>Everything the game is given by the machine it runs on.</summary>
public sealed record Device
{
    public required IStorage Storage { get; init; }
    public required Preferences Preferences { get; init; }
    public required IAdNetwork Ads { get; init; }
    public required IConsentService Consent { get; init; }
    public required IAnalytics Analytics { get; init; }
    public required INotifications Notifications { get; init; }
    public required IStore Store { get; init; }
    public required INetwork Network { get; init; }

    /// <summary>The system's language as a two-letter code in lower case.</summary>
    public string Language { get; init; } = "en";

    /// <summary>False for a touch screen.</summary>
    public bool HasKeyboard { get; init; } = true;
}
