/*
 * Checks what happens to the save and the preferences when the file is missing, damaged or refused
 * by the disk. Each test boots a game on a MemoryStorage with chosen bytes, makes reads, writes or
 * moves fail through its Fails hook, and then looks at the stored files, the logged errors and the
 * message popup. Restart closes the game and boots again on the same storage, which shows what was
 * really kept. Warning, Dismiss and RefuseWrites are the shared steps for reading the popup,
 * closing it and making writes fail.
 */
using Hullabaloo.Game.Core.Localization;
using Hullabaloo.Game.Core.Save;
using Hullabaloo.Game.Platform;
using Hullabaloo.Playtest.Driving;

namespace Hullabaloo.Game.Tests.Core;

public sealed class SaveFileTests
{
    /// <summary>
    /// An unreadable save is moved to this name, and to the same name with a number added when it
    /// is already taken.
    /// </summary>
    private const string Aside = JsonConverter.FileName + ".unreadable";

    /// <summary>
    /// Shared by the tests and never changed by them. Some compare the stored file with it by
    /// reference, which proves that nothing wrote the file again.
    /// </summary>
    private static readonly byte[] Good = SaveFormat.Encode(SaveDocument.Veteran());

    /// <summary>
    /// The nested cases repeat 0x91, a MessagePack array of one item, a million times, which would
    /// exhaust the stack of a reader that recurses without a limit. In the skipped place, nine nils
    /// fill positions 0 to 8 so that the nesting falls on position 9. The last three declare
    /// lengths far beyond the bytes that follow, so a reader that allocates by the declared length
    /// would run out of memory.
    /// </summary>
    private static readonly Dictionary<string, byte[]> Unreadable = new()
    {
        ["text"] = "not a save"u8.ToArray(),
        ["cut short"] = Good[..^20],
        ["a word for a number"] = SaveDocument.Changed([8, 2], _ => "many"),
        ["endless nesting"] = [.. Enumerable.Repeat((byte)0x91, 1_000_000)],
        ["endless nesting in the skipped place"] =
        [
            0x9A,
            .. Enumerable.Repeat((byte)0xC0, 9),
            .. Enumerable.Repeat((byte)0x91, 1_000_000),
            0,
        ],
        ["two billion skins"] = Convert.FromHexString("92C092DD7FFFFFFFC0"),
        ["four billion records"] = Convert.FromHexString("DDFFFFFFFFC0"),
        ["a name of two gigabytes"] = Convert.FromHexString("9191DB7FFFFFFF41"),
    };

    public static TheoryData<string> UnreadableKinds => [.. Unreadable.Keys];

    /// <summary>
    /// Null stands for no file, the empty string for a file of no bytes, and C0 is the MessagePack
    /// nil.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("C0")]
    public void NoFileAnEmptyOneOrNilStartsANewGameThatIsSavedAtOnce(string? hex)
    {
        using var game = hex is null ? new GameDriver() : SaveDocument.Start(Convert.FromHexString(hex));
        var saved = game.Wait(0.1f).Saved;

        Assert.Matches(@"^Player#\d{4}$", saved.playerInfo.playerName);
        Assert.Equal(["Common-0"], saved.skin.cacheUnlockedList);
        Assert.Equal(
            (0, 0, -1),
            (saved.emote.UnlockedList.Single(), saved.pose.UnlockedList.Single(), saved.pet.petSellectedId)
        );
        // A new player's name ends in four digits that differ between games, so finding the same
        // name after a restart shows that it came from the save.
        Assert.Equal(saved.playerInfo.playerName, game.Restart().State.playerInfo.playerName);
        Assert.Empty(game.Errors);
    }

    [Theory]
    [MemberData(nameof(UnreadableKinds))]
    public void AnUnreadableFileIsSetAsideBeforeTheNewGame(string kind)
    {
        using var game = SaveDocument.Start(Unreadable[kind]).WaitForHome();

        // The very array that was stored must now lie under the new name: the file is moved, not
        // rewritten.
        Assert.Same(Unreadable[kind], game.Storage.Files[Aside]);
        Assert.StartsWith("Player#", game.Saved.playerInfo.playerName);
        Assert.Contains("unreadable", Assert.Single(game.Errors));
    }

    [Fact]
    public void AFileSetAsideNeverReplacesAnEarlierOne()
    {
        using var game = SaveDocument.Start([1]).WaitForHome();
        // Bad bytes are put in place of the save while the game runs, and the restart then sets
        // them aside. After three rounds the files 1, 2 and 3 must all still exist.
        game.Storage.Files[JsonConverter.FileName] = [2];
        game.Restart().Storage.Files[JsonConverter.FileName] = [3];
        game.Restart();

        Assert.Equal(
            [1, 2, 3],
            game.Storage.Files.Where(file => file.Key.StartsWith(Aside))
                .Select(file => (int)file.Value.Single())
                .Order()
        );
    }

    [Fact]
    public void ThePlayerIsToldOnceUnderWhatNameTheUnreadableFileIsKeptAndTheTutorialGoesOn()
    {
        using var game = SaveDocument.Start([1]).WaitForHome();
        // The popup is compared with the full notice here, because Warning cannot match a text
        // whose placeholder has been filled in.
        Assert.Equal(SetAsideNotice(game, Aside), game.Root.jsonConverter.messagePopup.mess.Text);
        game.Click("notice/close").Click(new Vector2(640, 360));
        Assert.Equal("play", Assert.Single(game.Ui.Pressable()).Widget.Node.Name);

        game.Storage.Files[JsonConverter.FileName] = "not a save either"u8.ToArray();
        // The first name is still taken, so the second file is kept under the name ending in 2,
        // and the notice has to say so.
        Assert.Equal(SetAsideNotice(game.Restart(), Aside + "2"), game.Root.jsonConverter.messagePopup.mess.Text);
        Dismiss(game).Restart();
        // The new game has been saved by now, so this boot reads a good file and has nothing to
        // tell.
        Assert.Null(Warning(game));
    }

    [Fact]
    public void ANewGameThatCannotBeSavedEitherIsToldAfterTheFileSetAside()
    {
        // Writes alone fail, so the move still succeeds. Both notices must then share one popup,
        // with the set-aside file first.
        using var game = SaveDocument.Start([1], (operation, _) => operation == nameof(IStorage.Write)).WaitForHome();

        Assert.Equal(
            $"{SetAsideNotice(game, Aside)}\n\n{game.Root.language.GetText(TextContent.save_failed)}",
            game.Root.jsonConverter.messagePopup.mess.Text
        );
    }

    private static string SetAsideNotice(GameDriver game, string name) =>
        game.Root.language.GetText(TextContent.save_set_aside).Replace("{0}", name);

    [Theory]
    [InlineData(nameof(IStorage.Read))]
    [InlineData(nameof(IStorage.Move))]
    public void AFileThatCannotBeReadOrMovedIsNeverWrittenOver(string failing)
    {
        // The read case uses a good save, because a failed read says nothing about the content.
        // The move case needs a file that the game will try to set aside.
        var bytes = failing == nameof(IStorage.Read) ? Good : Unreadable["cut short"];
        using var game = SaveDocument.Start(
            bytes,
            (operation, name) => (operation, name) == (failing, JsonConverter.FileName)
        );
        Assert.Equal(TextContent.save_unreadable, Warning(game.WaitForHome()));
        // The disk works again from here on, yet the next change must still not be saved over a
        // file that was neither read nor set aside.
        game.Storage.Fails = null;
        Dismiss(game).Root.databaseHolder.AddGem(1, true);

        Assert.Same(bytes, game.Storage.Files[JsonConverter.FileName]);
        Assert.NotEmpty(game.Errors);
        // The player was told once at boot, and the unsaved change must not open the popup again.
        Assert.Null(Warning(game));
    }

    [Theory]
    [InlineData("a save", "^Zoë$")]
    [InlineData("an unreadable save", "^Player#")]
    [InlineData("nothing", "^Player#")]
    public void AFolderThatCannotBeWrittenIsPlayedFromWhatItHoldsAndTheNoticeSaysOnceThatNothingIsKept(
        string holds,
        string name
    )
    {
        var storage = new MemoryStorage { Refusal = "read-only" };
        if (holds != "nothing")
            storage.Files[JsonConverter.FileName] = holds == "a save" ? Good : Unreadable["cut short"];
        // A copy of the dictionary, taken before the boot, so that added, removed or replaced
        // files all show in the last check.
        var held = storage.Files.ToDictionary();
        using var game = new GameDriver(storage: storage).WaitForHome();
        Assert.Equal(TextContent.save_folder_read_only, Warning(game));
        Assert.Matches(name, game.State.playerInfo.playerName);

        Dismiss(game).Root.databaseHolder.AddGem(1, true);
        game.Device.Preferences.SetInt("answer", 1);
        // The preference can still be read back in the running game although it cannot be stored.
        Assert.Equal((null, 1), (Warning(game), game.Device.Preferences.GetInt("answer")));
        game.Restart();
        // Closing and booting again must not touch the folder either.
        Assert.Equal(held, storage.Files);
    }

    /// <summary>What the disk throws, and what the player is then told.</summary>
    private static readonly Dictionary<string, (Func<string, Exception> Throw, TextContent Told)> Refusals = new()
    {
        ["full"] = (what => new IOException(what, 28), TextContent.save_disk_full),
        ["over quota"] = (what => new IOException(what, 122), TextContent.save_disk_full),
        ["full on Windows"] = (what => new IOException(what, unchecked((int)0x80070070)), TextContent.save_disk_full),
        ["no right"] = (what => new UnauthorizedAccessException(what), TextContent.save_no_right),
        ["read only"] = (what => new IOException(what, 30), TextContent.save_no_right),
        ["other"] = (what => new IOException(what, 5), TextContent.save_failed),
    };

    public static TheoryData<string> RefusalKinds => [.. Refusals.Keys];

    [Theory]
    [MemberData(nameof(RefusalKinds))]
    public void APlayerIsToldOnceWhenTheDiskRefusesAndAgainOnlyAfterASaveHasWorked(string kind)
    {
        var (refusal, told) = Refusals[kind];
        using var game = SaveDocument.Start(Good).WaitForHome();
        Assert.Null(Warning(game));
        // Failure makes the exception that is thrown, while Fails decides which operations throw
        // it. Nothing fails until RefuseWrites sets the second.
        game.Storage.Failure = refusal;

        RefuseWrites(game).Root.databaseHolder.AddGem(1, true);
        Assert.Equal(told, Warning(game));
        // Further refusals, of the save or of the preferences, stay silent until a save has
        // worked.
        Dismiss(game).Root.databaseHolder.AddGem(1, true);
        game.Device.Preferences.SetInt("answer", 1);
        Assert.Null(Warning(game));

        game.Storage.Fails = null;
        // This save succeeds and so arms the notice again. The next refusal comes from the
        // preferences, which share the notice with the save.
        game.Root.databaseHolder.AddGem(1, true);
        RefuseWrites(game).Device.Preferences.SetInt("answer", 2);
        Assert.Equal(told, Warning(game));
    }

    /// <summary>
    /// Refuses writes but lets reads and moves through, and returns the game so that calls can be
    /// chained. The refusal lasts until Fails is set back to null.
    /// </summary>
    private static GameDriver RefuseWrites(GameDriver game)
    {
        game.Storage.Fails = (operation, _) => operation == nameof(IStorage.Write);
        return game;
    }

    /// <summary>What the message popup tells, if it is open.</summary>
    private static TextContent? Warning(GameDriver game)
    {
        var popup = game.Root.jsonConverter.messagePopup;
        // Finds the key by comparing the popup's text with every text of the current language.
        // Single throws when no key or more than one matches, so joined notices and notices with a
        // name filled in have to be compared as text.
        return popup.Node.ActiveSelf
            ? Enum.GetValues<TextContent>().Single(key => game.Root.language.GetText(key) == popup.mess.Text)
            : null;
    }

    /// <summary>
    /// Switches the popup off directly, so that a later Warning tells whether it was opened again.
    /// </summary>
    private static GameDriver Dismiss(GameDriver game)
    {
        game.Root.jsonConverter.messagePopup.Node.SetActive(false);
        return game;
    }

    [Theory]
    [InlineData(nameof(IStorage.Write))]
    [InlineData(nameof(IStorage.Move))]
    public void AFailedWriteLeavesTheOldFilesAndTheNextOneCatchesUp(string failing)
    {
        using var game = SaveDocument.Start(Good).WaitForHome();
        game.Device.Preferences.SetInt("answer", 1);
        ChangeWhileTheDiskFails();
        // One error comes from the save and one from the preferences.
        Assert.Equal(2, game.Errors.Count);
        // A fresh Preferences reads the stored file and not the values in the game's memory, so
        // the old 1 is expected.
        Assert.Equal((77, 1), (game.Saved.resource.gem, new Preferences(game.Storage).GetInt("answer")));

        ChangeWhileTheDiskFails();
        // Adding no crowns still saves the whole state, which brings both lost changes along: 77 -
        // 7 - 7 = 63 gems. Setting "other" does the same for the preferences.
        game.Root.databaseHolder.AddCrown(0);
        game.Device.Preferences.SetInt("other", 1);
        Assert.Equal((63, 2), (game.Saved.resource.gem, new Preferences(game.Storage).GetInt("answer")));

        // Makes one change to the save and one to the preferences while the chosen operation
        // fails, then lets the disk work again without a retry.
        void ChangeWhileTheDiskFails()
        {
            game.Storage.Fails = (operation, _) => operation == failing;
            game.Root.databaseHolder.AddGem(-7, true);
            game.Device.Preferences.SetInt("answer", 2);
            game.Storage.Fails = null;
        }
    }

    [Fact]
    public void WhatTheDiskLastRefusedIsWrittenAsTheGameCloses()
    {
        using var game = SaveDocument.Start(Good).WaitForHome();
        RefuseWrites(game).Root.databaseHolder.AddMoney(250, true);
        game.Device.Preferences.SetInt("answer", 2);
        game.Storage.Fails = null;
        // No change follows the refused ones, so the close is the one chance to write them before
        // the new boot reads the files.
        game.Restart();

        Assert.Equal(
            (SaveDocument.Coins + 250, 2),
            (game.State.resource.money, game.Device.Preferences.GetInt("answer"))
        );
    }

    [Fact]
    public void ADiskThatStillRefusesAtTheCloseKeepsTheOldFiles()
    {
        using var game = SaveDocument.Start(Good).WaitForHome();
        RefuseWrites(game).Root.databaseHolder.AddMoney(250, true);
        var errors = game.Errors.Count;
        game.Restart();

        // The close tries the refused save once more and logs one more error. The new boot then
        // reads the old file with its 4321 coins.
        Assert.Equal(errors + 1, game.Errors.Count);
        Assert.Same(Good, game.Storage.Files[JsonConverter.FileName]);
        Assert.Equal(SaveDocument.Coins, game.State.resource.money);
    }

    [Fact]
    public void DeletingTheSaveTakesThePreferencesWithIt()
    {
        using var game = GameDriver.AtHome(save => save.resource.gem = 99);
        game.Device.Preferences.SetInt("answer", 1);
        game.Root.jsonConverter.OnDeleteJsonDatabase();

        // The close that is part of the restart must not write the deleted state back.
        Assert.NotEqual(99, game.Restart().State.resource.gem);
        Assert.False(game.Device.Preferences.HasKey("answer"));
    }
}
