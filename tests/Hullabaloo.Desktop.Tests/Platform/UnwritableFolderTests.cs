/*
 * Plays the game on data folders that refuse writing, and checks that it still runs, tells the
 * player and leaves the disk as it was. Make prepares one kind of folder and returns the player
 * name to expect. Snapshot is taken before the game starts and again after it has closed, and the
 * two must match. Dispose gives back the right to write, without which the folder could not be
 * emptied.
 */
using System.Text.RegularExpressions;
using Hullabaloo.Desktop.Hosting;
using Hullabaloo.Desktop.Platform;
using Hullabaloo.Game.Core.Localization;
using Hullabaloo.Playtest.Driving;

namespace Hullabaloo.Desktop.Tests.Platform;

/// <summary>A data folder that the game may read but not write, on a real disk.</summary>
public sealed class UnwritableFolderTests : IDisposable
{
    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory("hullabaloo-");

    public void Dispose()
    {
        // Unix file modes are not supported on Windows. The root comes first, and each folder
        // needs its write bit back before its entries can be deleted.
        if (!OperatingSystem.IsWindows())
            foreach (var folder in root.EnumerateDirectories("*", SearchOption.AllDirectories).Prepend(root))
                folder.UnixFileMode |= UnixFileMode.UserWrite;
        root.Delete(recursive: true);
    }

    public static TheoryData<string> Unwritable => ["a file", "a folder within a file", "a folder without the right"];

    [Theory]
    [MemberData(nameof(Unwritable))]
    public void TheGameIsPlayedFromWhatIsThereAndThePlayerIsToldThatNothingIsKept(string kind)
    {
        var (path, name) = Make(kind);
        var before = Snapshot();
        using (var data = new DataFolder(path))
        using (var game = new GameDriver(refit: _ => DesktopDevice.Create(data, new Options { Language = "en" })))
        {
            // Notice is evaluated first, so the game has reached home before the popup's text is
            // read.
            Assert.Equal(Notice(game.WaitForHome()), game.Root.jsonConverter.messagePopup.mess.Text);
            Assert.Matches(name, game.State.playerInfo.playerName);
            // A change that would be saved must neither fail nor reach the disk.
            game.Root.databaseHolder.AddGem(1, true);
            game.Root.jsonConverter.messagePopup.Node.SetActive(false);
            // The consent form and the notice both come up again after a restart, since no answer
            // could be kept.
            game.Restart().Click("allow").Click("notice/close").Click("home/play").Wait(1);
        }

        // Compared once game and folder are disposed, so that anything written while closing would
        // show too.
        Assert.Equal(before, Snapshot());
    }

    [Fact]
    public void AFolderThatCannotBeWrittenRefusesEveryChangeAndGivesNoPathToWriteTo()
    {
        var (path, _) = Make("a file");
        using var data = new DataFolder(path);

        // Opening such a folder does not throw; the reason is kept in Refusal, and only changes
        // throw.
        Assert.NotNull(data.Refusal);
        Assert.Null(data.WritablePathOf("game.log"));
        Assert.Throws<UnauthorizedAccessException>(() => data.Write("new", [1]));
        Assert.Throws<UnauthorizedAccessException>(() => data.Move("file", "new"));
    }

    private static string Notice(GameDriver game) => game.Root.language.GetText(TextContent.save_folder_read_only);

    /// <returns>The data folder's path, and the name that the game should then be played with.</returns>
    private (string Path, string Name) Make(string kind)
    {
        var file = Path.Combine(root.FullName, "file");
        switch (kind)
        {
            case "a file":
                File.WriteAllText(file, "not a folder");
                return (file, "^Player#");
            case "a folder within a file":
                File.WriteAllText(file, "not a folder");
                return (Path.Combine(file, "Hullabaloo"), "^Player#");
            default:
                // Plays once while the folder is still writable, so that there is a save to read.
                // Meeting the same player name later proves that it was read, where the other
                // kinds get a new "Player#" name.
                var folder = Path.Combine(root.FullName, "Hullabaloo");
                string played;
                using (var data = new DataFolder(folder))
                using (var game = new GameDriver(refit: _ => DesktopDevice.Create(data, new Options())))
                    played = game.WaitForHome().State.playerInfo.playerName;
                if (!OperatingSystem.IsWindows())
                    File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
                // Some users, such as root, are not bound by the mode, and on Windows it was not
                // set at all.
                Assert.SkipWhen(Writes(folder), "This user may write to any folder.");
                return (folder, $"^{Regex.Escape(played)}$");
        }
    }

    private static bool Writes(string folder)
    {
        try
        {
            // The probe deletes itself on closing, so it leaves nothing behind for Snapshot to
            // find.
            File.Create(Path.Combine(folder, "test"), 1, FileOptions.DeleteOnClose).Dispose();
            return true;
        }
        catch (UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>Every file and folder under the root, with what each file holds.</summary>
    private string[] Snapshot() =>
        [
            .. root.EnumerateFileSystemInfos("*", SearchOption.AllDirectories)
                .Select(entry =>
                    entry is FileInfo file
                        ? $"{file.FullName} {Convert.ToHexString(File.ReadAllBytes(file.FullName))}"
                        : entry.FullName
                )
                .Order(),
        ];
}
