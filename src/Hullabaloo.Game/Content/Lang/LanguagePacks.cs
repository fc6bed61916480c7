namespace Hullabaloo.Game.Content.Lang;

/// <summary>The packs in the folders beside this file. A folder's name gives the code, the language and the font.</summary>
public static class LanguagePacks
{
    public static Font[] EnglishFonts { get; } = FontsOf("lilita");

    /// <param name="path">Such as "Lang/th-thai-mitr/TH".</param>
    public static LanguagePack? Load(string path)
    {
        if (path.Split('/', '-') is not [_, _, var language, var font, var file])
            return null;
        if (typeof(LanguagePacks).Assembly.GetManifestResourceStream($"Lang/{file}") is not { } texts)
            return null;
        using var reader = new StreamReader(texts);
        var name = language == "france" ? "French" : char.ToUpperInvariant(language[0]) + language[1..];
        return new LanguagePack(name, reader.ReadToEnd(), FontsOf(font));
    }

    private static Font[] FontsOf(string family) => [new Font(family), new Font(family).Outlined];
}
