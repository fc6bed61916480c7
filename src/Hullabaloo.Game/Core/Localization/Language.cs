using System.Text.Json;

namespace Hullabaloo.Game.Core.Localization;

/// <summary>Loads the pack of the device's language once, at start-up, and looks texts up in it.</summary>
public sealed class Language : Component
{
    public const string EnglishPath = "Lang/en-english-lilita/EN";

    /// <summary>The packs by language code.</summary>
    public static readonly IReadOnlyDictionary<string, string> Paths = new Dictionary<string, string>
    {
        ["en"] = EnglishPath,
        ["fr"] = "Lang/fr-france-lilita/FR",
        ["de"] = "Lang/de-german-lilita/DE",
        ["id"] = "Lang/id-indonesian-lilita/ID",
        ["it"] = "Lang/it-italian-lilita/IT",
        ["pt"] = "Lang/pt-portuguese-lilita/PT",
        ["ru"] = "Lang/ru-russian-russo/RU",
        ["es"] = "Lang/es-spanish-lilita/ES",
        ["th"] = "Lang/th-thai-mitr/TH",
    };

    public static Dictionary<string, string> languageTexts = [];

    public required string systemLanguage;

    /// <summary>Gives the pack at a resource path, if there is one.</summary>
    public required Func<string, LanguagePack?> loadPack;

    /// <summary>For a pack that brings no fonts, indexed by <see cref="FontType"/>.</summary>
    public required Font[] FontEnglishS;

    /// <summary>Absent until the pack has been loaded.</summary>
    public LanguageInfo? mainLanguage;
    public LanguagePack? currentPack;

    public async Task OnInit()
    {
        currentPack =
            loadPack(Paths.GetValueOrDefault(systemLanguage, EnglishPath))
            ?? loadPack(EnglishPath)
            ?? throw new InvalidOperationException("The English language pack is missing.");
        Log.Info($"Load language: {currentPack.languageName}");
        var fonts = currentPack.fonts.Length > 0 ? currentPack.fonts : FontEnglishS;
        mainLanguage = new LanguageInfo(currentPack.languageName, fonts, currentPack.assetFile);
        languageTexts = Parse(mainLanguage.langFile);
        await NextFrame();
    }

    public string GetText(TextContent textType) =>
        languageTexts.TryGetValue(textType.ToString(), out var text) ? text : $"<MISSING:{textType}>";

    public static Dictionary<string, string> Parse(string json)
    {
        using var document = JsonDocument.Parse(json);
        return document.RootElement.EnumerateObject().ToDictionary(text => text.Name, text => text.Value.ToString());
    }
}

/// <summary>A language as it is shipped: a JSON object of key to text, and its fonts by <see cref="FontType"/>.</summary>
public sealed record LanguagePack(string languageName, string assetFile, Font[] fonts);

/// <summary>The language in use.</summary>
public sealed record LanguageInfo(string languageName, Font[] fonts, string langFile);

public enum FontType
{
    Regular,
    Outline,
}
