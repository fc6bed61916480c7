using System.Diagnostics;
using Hullabaloo.Desktop.Hosting;
using Hullabaloo.Desktop.Platform;
using Hullabaloo.Game.Core.Localization;
using Hullabaloo.Game.Core.Save;
using Hullabaloo.Game.Platform;
using Hullabaloo.Playtest.Driving;

namespace Hullabaloo.Desktop.Tests.Platform;

/// <summary>What the game makes of a save file that is not what it seems, in a real folder.</summary>
public sealed class SaveFolderTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("hullabaloo-");

    private string Save => Path.Combine(folder.FullName, JsonConverter.FileName);

    public void Dispose() => folder.Delete(recursive: true);

    public static TheoryData<string> Impostors => ["a pipe", "a folder", "a link to a pipe", "a link to a device"];

    [Theory]
    [MemberData(nameof(Impostors))]
    public async Task ASaveThatIsNoPlainFileIsLeftAsItIsAndThePlayerIsTold(string impostor)
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "Pipes and devices do not live in folders there.");
        Make(impostor);

        var (told, language) = await StartAndChangeSomething();
        Assert.Equal(language.GetText(TextContent.save_unreadable), told);
        Assert.True(FileKind.IsImpostor(Save));
        Assert.False(File.Exists(Save + ".unreadable"));
    }

    [Fact]
    public async Task APipeInThePlaceOfAnyOtherFileHoldsNothingUp()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "Pipes do not live in folders there.");
        string[] names = ["game.log", "analytics.log", "reminders.json", JsonConverter.FileName + ".tmp"];
        foreach (var name in names.Append(Preferences.FileName))
            MakePipe(Path.Combine(folder.FullName, name));

        await StartAndChangeSomething();
        Assert.All(names, name => Assert.True(FileKind.IsImpostor(Path.Combine(folder.FullName, name)), name));
        // The preferences are written whole, in a file of their own that takes the pipe's place.
        using var data = new DataFolder(folder.FullName);
        Assert.Equal(1, new Preferences(data).GetInt("answer"));
    }

    /// <summary>
    /// Starts the game on the folder and makes a change that is saved, where a hang can be seen: a pipe that is opened
    /// waits for ever for its other end.
    /// </summary>
    /// <returns>What the message popup then says, and in what language.</returns>
    private async Task<(string Told, Language Language)> StartAndChangeSomething()
    {
        var start = Task.Run(
            () =>
            {
                using var data = new DataFolder(folder.FullName);
                new Journal(data.PathOf("game.log"), mostBytes: 1000).Add("The game starts.");
                using var game = new GameDriver(refit: _ =>
                    DesktopDevice.Create(data, new Options { Language = "en" })
                ).WaitForHome();
                game.Root.databaseHolder.AddGem(1, true);
                game.Device.Preferences.SetInt("answer", 1);
                return (game.Root.jsonConverter.messagePopup.mess.Text, game.Root.language);
            },
            TestContext.Current.CancellationToken
        );
        var hang = Task.Delay(TimeSpan.FromMinutes(1), TestContext.Current.CancellationToken);
        Assert.True(await Task.WhenAny(start, hang) == start, "The game hangs.");
        return await start;
    }

    private void Make(string impostor)
    {
        var pipe = Path.Combine(folder.FullName, "pipe");
        switch (impostor)
        {
            case "a pipe":
                MakePipe(Save);
                break;
            case "a folder":
                Directory.CreateDirectory(Save);
                break;
            case "a link to a pipe":
                MakePipe(pipe);
                File.CreateSymbolicLink(Save, pipe);
                break;
            case "a link to a device":
                File.CreateSymbolicLink(Save, "/dev/null");
                break;
        }
    }

    private static void MakePipe(string path)
    {
        using var mkfifo = Process.Start("mkfifo", [path]);
        mkfifo.WaitForExit();
        Assert.Equal(0, mkfifo.ExitCode);
    }
}
