/*
 * Tests the desktop's dealings with the system around it: the lock on the data folder, the size of
 * the journal, the language from the locale variables and the opening of the store page. The first
 * two work on real files in a temporary folder, while the others are handed a lookup or a launcher
 * in place of the real system.
 */
using Hullabaloo.Desktop.Platform;

namespace Hullabaloo.Desktop.Tests.Platform;

public sealed class SystemTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("hullabaloo-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void ASecondCopyIsKeptOutOfTheFolderUntilTheFirstHasEnded()
    {
        var path = Path.Combine(folder.FullName, "not", "there yet");
        using (new DataFolder(path))
            Assert.StartsWith("another copy", Assert.Throws<IOException>(() => new DataFolder(path)).Message);

        // Opening the folder again must succeed, which shows that disposing the first copy gave it
        // up.
        new DataFolder(path).Dispose();
    }

    [Fact]
    public void AJournalStaysWithinItsLimitAndKeepsTheLatestEntries()
    {
        var path = Path.Combine(folder.FullName, "log");
        var journal = new Journal(path, mostBytes: 200);
        journal.Add(new string('x', 1000));
        Assert.Equal(200, new FileInfo(path).Length);
        for (var entry = 0; entry < 100; entry++)
            journal.Add($"entry {entry}");

        // A hundred entries need at least 890 bytes, so older ones must go. Two files remain, each
        // within the limit by itself.
        Assert.Equal([true, true], folder.GetFiles().Select(file => file.Length <= 200));
        Assert.EndsWith("entry 99\n", File.ReadAllText(path));
    }

    [Theory]
    [InlineData("", "en")]
    [InlineData("LANG=th_TH.UTF-8", "th")]
    [InlineData("LANG=en_US LC_MESSAGES=pt_BR LC_ALL=", "pt")]
    [InlineData("LANG=en_US LC_ALL=de@euro", "de")]
    [InlineData("LANG=en_US LANGUAGE=fr:en", "fr")]
    [InlineData("LANG=C.UTF-8 LANGUAGE=fr", "en")]
    public void TheLanguageFollowsTheLocaleVariables(string variables, string code)
    {
        // An empty line yields one pair with an empty name, which no lookup asks for. An empty
        // LC_ALL counts as unset, so LC_MESSAGES decides.
        var values = variables
            .Split(' ')
            .Select(variable => variable.Split('='))
            .ToDictionary(pair => pair[0], pair => pair[^1]);

        Assert.Equal(code, SystemLanguage.FromEnvironment(values.GetValueOrDefault));
    }

    [Theory]
    [InlineData("https://example.com/a game", "https://example.com/a%20game")]
    [InlineData("HTTP://example.com/", "http://example.com/")]
    [InlineData(null, null)]
    [InlineData("/usr/bin/reboot", null)]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("example.com", null)]
    public void OnlyAWebAddressIsOpenedAsTheStore(string? address, string? opened)
    {
        string? launched = null;
        // The launcher only notes what it would open; launched stays null if it is not called.
        new StorePage(address, what => (launched = what.FileName) is not null).OpenPage();

        Assert.Equal(opened, launched);
    }
}
