namespace Hullabaloo.Game.Core.Localization;

public enum FontStyle
{
    Normal,
    UpperCase,
}

/// <summary>Gives a label its text and font from the language pack.</summary>
public sealed class LanguageAssets : Component
{
    public TextContent textContent;
    public FontStyle fontstyle = FontStyle.UpperCase;
    public FontType type = FontType.Outline;

    /// <summary>Sets the text when the label is created.</summary>
    public bool isAutoSet = true;

    /// <summary>The text to show; when left empty, the key's.</summary>
    public string content = "";

    public Label txt
    {
        get => field ??= Node.Get<Label>() ?? throw new InvalidOperationException($"{Node.Path} has no label.");
        init;
    }

    public void SetText(TextContent key) => Show(Lookup(key));

    public void SetText(TextContent key, int number) => Show(Lookup(key).Replace("{0}", $"{number}"));

    public void SetText(TextContent key, int first, int second) =>
        Show(Lookup(key).Replace("{0}", $"{first}").Replace("{1}", $"{second}"));

    protected override void OnCreate()
    {
        if (StageManager.Instance?.language.mainLanguage is not { } language)
            return;
        txt.Font = language.fonts[(int)type];
        txt.UpperCase = fontstyle == FontStyle.UpperCase;
        if (isAutoSet)
            Show(content.Length > 0 ? content : Lookup(textContent));
    }

    private static string Lookup(TextContent key) => StageManager.Instance.language.GetText(key);

    // Kept in content, so that a text set while the label was still hidden survives its creation.
    private void Show(string text) => txt.Text = content = text;
}
