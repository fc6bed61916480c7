namespace Hullabaloo.Game.Content.Screens.Kit;

/// <summary>The sorting orders of the canvases, from back to front.</summary>
public static class Depth
{
    public const int Scene = 0;

    /// <summary>The tutorial's overlay.</summary>
    public const int Hint = 10;

    /// <summary>A button that the tutorial has lifted above its overlay.</summary>
    public const int Lifted = 20;

    /// <summary>The tutorial's hand, and coins in flight.</summary>
    public const int Hand = 30;

    /// <summary>The fairground, which comes before anything the tutorial has to say.</summary>
    public const int PrizeGames = 40;

    /// <summary>Settings, roulette, loading screen and toast.</summary>
    public const int Global = 100;

    /// <summary>The root object's prompts.</summary>
    public const int Prompts = 200;

    /// <summary>What the device lays over the game: an ad, or the consent form.</summary>
    public const int Device = 300;
}
