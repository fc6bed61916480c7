namespace Hullabaloo.Game.Content.Art;

/// <summary>The files of the Emotes folder, drawn in the manner of the icons.</summary>
public static class Emotes
{
    /// <summary>In the order of their ids.</summary>
    public static Sprite[] All { get; } =
    [
        .. new[]
        {
            "thumbs-up",
            "laugh",
            "love",
            "cool",
            "angry",
            "cry",
            "shock",
            "sleepy",
            "cheeky",
            "party",
            "dizzy",
            "on-fire",
        }.Select(name => Icons.Load($"emote-{name}")),
    ];
}
