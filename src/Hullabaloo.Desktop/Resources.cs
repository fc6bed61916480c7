namespace Hullabaloo.Desktop;

/// <summary>The text files that are built into the program.</summary>
internal static class Resources
{
    public static string Read(string file)
    {
        using var reader = new StreamReader(typeof(Resources).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }
}
