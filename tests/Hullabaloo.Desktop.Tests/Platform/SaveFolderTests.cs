using System.Diagnostics;
using Hullabaloo.Desktop.Hosting;
using Hullabaloo.Desktop.Platform;
using Hullabaloo.Game.Core.Localization;
using Hullabaloo.Game.Core.Save;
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
        using var data = new DataFolder(folder.FullName);

        // Opening a pipe to read it would wait for ever, so the game runs where a hang can be seen.
        var start = Task.Run(
            () =>
            {
                using var game = new GameDriver(refit: _ =>
                    DesktopDevice.Create(data, new Options { Language = "en" })
                ).WaitForHome();
                game.Root.databaseHolder.AddGem(1, true);
                return (game.Root.jsonConverter.messagePopup.mess.Text, game.Root.language);
            },
            TestContext.Current.CancellationToken
        );
        var hang = Task.Delay(TimeSpan.FromMinutes(1), TestContext.Current.CancellationToken);
        Assert.True(await Task.WhenAny(start, hang) == start, "The start hangs.");

        var (told, language) = await start;
        Assert.Equal(language.GetText(TextContent.save_unreadable), told);
        Assert.True(Path.Exists(Save) && !FileKind.IsRegular(Save));
        Assert.False(File.Exists(Save + ".unreadable"));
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
