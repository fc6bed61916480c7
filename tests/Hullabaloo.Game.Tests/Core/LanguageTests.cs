/*
 * Guards the language packs and the way the game chooses one. The first two theories run once per
 * code in Language.Paths and read the pack's texts straight from its asset through TextsOf,
 * without a running game. The remaining tests boot a game and look at the language it chose, its
 * texts and its fallbacks.
 */
using System.Text.RegularExpressions;
using Hullabaloo.Game.Content.Lang;
using Hullabaloo.Game.Core.Localization;
using Hullabaloo.Playtest.Driving;
using SkiaSharp;

namespace Hullabaloo.Game.Tests.Core;

public sealed class LanguageTests
{
    public static TheoryData<string> Codes => [.. Language.Paths.Keys];

    [Theory]
    [MemberData(nameof(Codes))]
    public void EveryKeyHasATextWithThePlaceholdersOfTheEnglishOne(string code)
    {
        var (texts, english) = (TextsOf(code), TextsOf("en"));

        Assert.Equal(Enum.GetNames<TextContent>().Order(), texts.Keys.Order());
        Assert.All(texts, text => Assert.False(string.IsNullOrWhiteSpace(text.Value)));
        // A translation may move its placeholders but not drop, add or rename one, because both
        // sides are sorted before they are compared.
        Assert.All(texts, text => Assert.Equal(Placeholders(english[text.Key]), Placeholders(text.Value)));

        // The closing brace is optional in the pattern, so a broken "{0" is also found and differs
        // from the English "{0}".
        static IEnumerable<string> Placeholders(string text) =>
            Regex.Matches(text, "{[^}]*}?").Select(match => match.Value).Order();
    }

    [Theory]
    [MemberData(nameof(Codes))]
    public void ThePacksFontHasEveryLetterOfItsTexts(string code)
    {
        // The family is the fourth piece of the pack's path once it is cut at each slash and
        // hyphen, so a path of another shape breaks this test.
        var family = Language.Paths[code].Split('/', '-')[3];
        var file = Path.Combine(AppContext.BaseDirectory, "Fonts", $"{family}.ttf");
        Assert.SkipUnless(File.Exists(file), "The fonts were not restored.");
        using var typeface = SKTypeface.FromFile(file);
        using var font = typeface.ToFont();
        // Upper-case forms are checked too, since a font may have a small letter and lack its
        // capital.
        var letters = string.Concat(TextsOf(code).Values.Select(text => text + text.ToUpperInvariant()));

        Assert.Equal(
            "",
            string.Concat(letters.Distinct().Where(letter => letter != '\n' && !font.ContainsGlyph(letter)))
        );
    }

    [Theory]
    [InlineData("pt", "Portuguese", "Jogar")]
    [InlineData("ja", "English", "Play")]
    public void TheDevicesLanguageIsLoadedOrElseEnglish(string code, string name, string play)
    {
        using var game = GameDriver.AtHome(language: code);

        Assert.Equal(
            (name, play),
            (game.Root.language.mainLanguage!.languageName, game.Root.language.GetText(TextContent.play))
        );
    }

    [Fact]
    public void AMissingPackFontOrTextFallsBack()
    {
        using var game = GameDriver.AtHome(language: "th");
        var language = game.Root.language;
        // The loader must be replaced before OnInit runs again. It yields an English pack with one
        // text and no fonts, so Thai falls back to English, "claim" to its marker and the fonts to
        // FontEnglishS.
        language.loadPack = path => path == Language.EnglishPath ? new("English", """{ "play": "Go on" }""", []) : null;
        _ = language.OnInit();

        Assert.Equal(
            ("Go on", "<MISSING:claim>"),
            (language.GetText(TextContent.play), language.GetText(TextContent.claim))
        );
        Assert.Same(language.FontEnglishS, language.mainLanguage!.fonts);
    }

    private static Dictionary<string, string> TextsOf(string code) =>
        Language.Parse(LanguagePacks.Load(Language.Paths[code])!.assetFile);
}
