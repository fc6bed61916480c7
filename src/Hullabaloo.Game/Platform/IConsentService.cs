namespace Hullabaloo.Game.Platform;

/// <summary>Asks for privacy consent. It answers on the main thread, with the text of an error or with null.</summary>
public interface IConsentService
{
    /// <summary>The player has yet to answer.</summary>
    bool IsRequired { get; }

    void UpdateInformation(Action<string?> done);

    void LoadAndShowFormIfRequired(Action<string?> dismissed);

    void LoadForm(Action<IConsentForm?, string?> done);
}

public interface IConsentForm
{
    void Show(Action<string?> dismissed);
}
