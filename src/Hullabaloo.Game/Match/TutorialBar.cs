namespace Hullabaloo.Game.Match;

/// <summary>Says what the round is about.</summary>
public sealed class TutorialBar : Component
{
    public required LanguageAssets tutorial;

    /// <summary>Raised with the round's objective, for whatever else shows it.</summary>
    public event Action<TextContent>? Changed;

    public void Init(TextContent key)
    {
        tutorial.SetText(key);
        Changed?.Invoke(key);
    }
}
