/*
 * Damages a good save in many ways and checks that the game boots, repairs what is impossible and
 * keeps the rest. Most tests change one value by its path of positions, boot to home and read the
 * state back. The mutation test edits raw bytes instead and accepts either a clean boot or a file
 * set aside. BootDamaged, RecordsAfterBoot and GoHomeAndDrawAMatch hold the shared steps, and an
 * unexpected logged error counts as a failure in all of them.
 */
using Hullabaloo.Engine;
using Hullabaloo.Game.Content.Tables;
using Hullabaloo.Game.Core.Catalogue;
using Hullabaloo.Game.Core.Save;
using Hullabaloo.Game.Progression;
using Hullabaloo.Playtest.Driving;

namespace Hullabaloo.Game.Tests.Core;

public sealed class SaveRepairTests
{
    private static readonly byte[] Good = SaveFormat.Encode(SaveDocument.Veteran());

    [Fact]
    public void AnyOnePieceThatIsMissingOrImpossibleIsRepairedAndTheOtherRecordsAreKept()
    {
        // The baseline goes through a boot as well, so that whatever a boot changes by itself is
        // not taken for a repair.
        var intact = RecordsAfterBoot(Good, "nothing");
        // The first path is the empty one, the root itself, and is skipped because no single
        // record could be held to account for it.
        foreach (var path in SaveDocument.Paths(SaveDocument.Read(Good)).Skip(1))
        foreach (
            var (name, damage) in Damages(
                path.Aggregate((object?)SaveDocument.Read(Good), (part, i) => ((object?[])part!)[i])
            )
        )
        {
            var what = $"{name} at {string.Join('/', path)}";
            var records = RecordsAfterBoot(SaveDocument.Changed(path, _ => damage), what);
            // Damage at 8/2, the coins, may change record 8 but no other. The first position of
            // the path names the record that is allowed to differ.
            Assert.True(
                records.Index().All(record => record.Index == path[0] || record.Item == intact[record.Index]),
                what
            );
        }
    }

    [Fact]
    public void ARepairInsideARecordKeepsTheRestOfIt()
    {
        var state = SaveDocument.Veteran();
        state.skin.skinSellected.skinId = 999;
        state.pet.petSellectedId = 999;
        state.quest.weeklyQuestData.weeklyQuestItems = [new() { isCompleted = true }];
        using var game = SaveDocument.Start(SaveFormat.Encode(state)).WaitForHome();
        var (skin, pet, week) = (game.State.skin, game.State.pet, game.State.quest.weeklyQuestData);

        // The skin choice falls back to 0 while both owned skins stay.
        Assert.Equal((0, 2), (skin.skinSellected.skinId, skin.cacheUnlockedList.Count));
        Assert.Equal((-1, 2), (pet.petSellectedId, pet.UnlockedList.Single()));
        // The single saved slot keeps its mark and the list is filled up to five.
        Assert.Equal([true, false, false, false, false], week.weeklyQuestItems.Select(slot => slot.isCompleted));
        Assert.Equal(620, week.currentStar);
    }

    /// <summary>A value at a path of positions in the save, as damage left it and as it should be read.</summary>
    public static TheoryData<string, int[], int, int> Tallies =>
        new()
        {
            { "coins", [8, 2], -999_999, 0 },
            { "gems", [8, 1], int.MinValue, 0 },
            { "crowns", [8, 0], -5, 0 },
            { "common packs", [4, 0], -3, 0 },
            { "pose packs", [4, 5], -1, 0 },
            { "experience", [11, 3], -40, 0 },
            { "weekly stars", [7, 1, 1], -500, 0 },
            { "rank below the table", [11, 2], -2, 0 },
            { "rank above the table", [11, 2], 1000, HighestRank },
            { "no coins left", [8, 2], 0, 0 },
            { "the most gems", [8, 1], int.MaxValue, int.MaxValue },
            { "the highest rank", [11, 2], HighestRank, HighestRank },
            { "a day's coins spent", [7, 0, 1, 0, 1], -250, -250 },
        };

    /// <summary>
    /// The last level's index divided by the levels in a rank, rounded down. With 31 thresholds and
    /// 10 levels to a rank it would be 30 / 10 = 3.
    /// </summary>
    private static int HighestRank => (LevelTable.Thresholds.Length - 1) / LevelRewardInfo.LevelsPerRank;

    [Theory]
    [MemberData(nameof(Tallies))]
    public void ATallyThatNoPlayReachesIsBroughtToItsNearestEndAndTheLogSaysSo(
        string what,
        int[] path,
        int damaged,
        int read
    )
    {
        var (game, said, value) = BootDamaged(path, damaged);
        // BootDamaged leaves the game open, so the caller has to dispose of it.
        using var _ = game;
        Assert.Equal(read, Convert.ToInt32(value));
        // The log must name the old value exactly when it was changed. The comma ends the number,
        // so -5 is not found inside -50.
        Assert.Equal(damaged != read, said.Any(line => line.Contains($"was {damaged},")));
        Assert.True(game.Errors.Count == 0, $"{what}: {game.Errors.FirstOrDefault()}");
    }

    /// <summary>An owned list as damage left it, and as it should be read.</summary>
    public static TheoryData<int[], object[], string[]> OwnedLists =>
        new()
        {
            { [1, 0], ["Common/0", "Rare-3"], ["Common-0", "Common/0", "Rare-3"] },
            { [3, 0], [], ["0"] },
            { [5, 0], [4], ["0", "4"] },
            { [1, 0], ["Rare-3", "Common-0"], ["Common-0", "Rare-3"] },
        };

    [Theory]
    [MemberData(nameof(OwnedLists))]
    public void WhatANewGameOwnsIsOwnedAgainAndTheRestOfTheListIsKept(int[] path, object[] damaged, string[] read)
    {
        var (game, said, owned) = BootDamaged(path, damaged);
        using var _ = game;
        // Numbers and strings are both turned into text and sorted, since the order in which items
        // are put back does not matter here.
        Assert.Equal(read, ((object?[])owned!).Select(item => Convert.ToString(item)).Order());
        // One log line is expected for each item put back: ["Common/0", "Rare-3"] grows from two
        // to three, which makes one, and a list that was already complete makes none.
        Assert.Equal(read.Length - damaged.Length, said.Count(line => line.Contains("which every new game owns")));
        Assert.True(game.Root.databaseHolder.IsUnlockSkin(RarityType.Common, 0));
        Assert.Empty(game.Errors);
    }

    /// <summary>A name as damage left it, and a pattern for it as it should be read.</summary>
    public static TheoryData<string, string> Names =>
        new()
        {
            { new string('W', 1_000_000), "^W{24}$" },
            { "Zo\u0000ë\n", "^Zoë$" },
            { "\r\n", @"^Player#\d{4}$" },
            { "🎉 Twenty-four, with one", "^🎉 Twenty-four, with one$" },
            { "ab", "^ab$" },
        };

    [Theory]
    [MemberData(nameof(Names))]
    public void ANameThatTheRenameFieldCouldNotHaveTakenIsCutToWhatItWould(string damaged, string read)
    {
        // Path 0/0 is the player's name. It is cut at 24 UTF-16 units, so the emoji counts as two
        // and its row fits exactly. Control characters are dropped, and a name with nothing left
        // becomes a new player's name.
        using var game = SaveDocument.Start(SaveDocument.Changed([0, 0], _ => damaged)).WaitForHome();

        Assert.Matches(read, game.State.playerInfo.playerName);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void ThousandsOfMutatedFilesBootAndNoneIsLost()
    {
        // The fixed seed makes each run try the same files, and a failure also prints the bytes.
        var luck = new RandomStream(1);
        for (var trial = 0; trial < 2000; trial++)
        {
            var bytes = Mutated(luck);
            using var game = SaveDocument.Start(bytes);
            // By the time the first scene is loading, the save has been read or set aside.
            game.WaitUntil(() => game.Root is not null && game.World.Scenes.IsLoading);
            // Arrays are compared by reference, so this is true when the very file given to the
            // boot was moved to the side name.
            var isSetAside = game.Storage.Files.GetValueOrDefault(JsonConverter.FileName + ".unreadable") == bytes;
            if (!isSetAside)
                GoHomeAndDrawAMatch(game);

            // A file set aside logs exactly one error. One that was read must log none, even after
            // home and a match draw.
            Assert.True(
                game.Errors.Count == (isSetAside ? 1 : 0),
                $"{Convert.ToHexString(bytes)}: {game.Errors.LastOrDefault()}"
            );
        }
    }

    /// <summary>Boots to home on the veteran's save with one value damaged, and reads that value back.</summary>
    private static (GameDriver Game, string[] Said, object? Read) BootDamaged(int[] path, object? damaged)
    {
        var said = new List<string>();
        void Hear(LogLevel level, string message) => said.Add(message);
        // Listens from before the boot, because repairs are logged while the save is read, and
        // stops at home so that later messages are not counted.
        Log.Written += Hear;
        var game = SaveDocument.Start(SaveDocument.Changed(path, _ => damaged)).WaitForHome();
        Log.Written -= Hear;
        // The state is encoded again so that the same path finds the value in the repaired save.
        var records = SaveDocument.Read(SaveFormat.Encode(game.State));
        return (game, [.. said], path.Aggregate((object?)records, (part, i) => ((object?[])part!)[i]));
    }

    /// <summary>
    /// Chooses the damage by the type the value was read as. Non-negative numbers come back in
    /// their smallest form, such as byte for 77 and ushort for 4321, so these two types cover the
    /// veteran's numbers. Booleans and nil get no damage.
    /// </summary>
    private static (string Name, object? Value)[] Damages(object? part) =>
        part switch
        {
            object?[] items =>
            [
                ("nil", null),
                ("too few", items.SkipLast(1).ToArray()),
                ("too many", items.Concat(items).ToArray()),
            ],
            string => [("nil", null)],
            byte or ushort => [("the least", int.MinValue), ("the most", int.MaxValue)],
            DateTime => [("the end of time", DateTime.MaxValue)],
            _ => [],
        };

    private static byte[] Mutated(RandomStream luck)
    {
        // Works on a copy, so Good stays intact for the next trial.
        var bytes = Good.ToList();
        for (var edits = luck.Range(1, 4); edits > 0; edits--)
        {
            // The place is drawn from the current length, which each edit may have changed.
            var (place, value) = (luck.Range(0, bytes.Count), (byte)luck.Range(0, 256));
            // Kind 0 inserts a byte, 3 removes one, and 1 and 2 do both, which replaces the byte
            // at that place.
            var kind = luck.Range(0, 4);
            if (kind > 0)
                bytes.RemoveAt(place);
            if (kind < 3)
                bytes.Insert(place, value);
        }
        return [.. bytes];
    }

    private static string[] RecordsAfterBoot(byte[] bytes, string damage)
    {
        using var game = SaveDocument.Start(bytes);
        game.WaitUntil(() => game.Root is not null && game.World.Scenes.IsLoading);
        // The records are taken before going home, so play cannot blur the comparison, while
        // errors are checked after it, so trouble that shows up later still counts.
        var records = SaveDocument.Read(SaveFormat.Encode(game.State));
        GoHomeAndDrawAMatch(game);
        Assert.True(game.Errors.Count == 0, $"{damage}: {game.Errors.FirstOrDefault()}");
        // Each record is encoded on its own, which lets the caller compare them one by one by
        // position.
        return [.. records.Select(record => Convert.ToHexString(SaveFormat.Encode(record)))];
    }

    /// <summary>
    /// Goes on past the boot, so that values which were read without complaint are also put to use.
    /// </summary>
    private static void GoHomeAndDrawAMatch(GameDriver game) => game.WaitForHome().Root.pvpManager.InitPvp();
}
