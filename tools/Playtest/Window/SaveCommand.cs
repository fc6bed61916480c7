/*
 * Reads the save file in a folder, decodes it and reports a flat summary of it. Run handles the
 * file and the return value, while SavedProgress.Of picks the fields out of the decoded state.
 */
using Hullabaloo.Game.Core.Save;
using Hullabaloo.Game.Core.State;

namespace Hullabaloo.Playtest.Window;

/// <summary>What a data folder's save holds, as one line.</summary>
public static class SaveCommand
{
    public const string Usage = "save --data DIR";

    public static int Run(Arguments arguments)
    {
        var folder = arguments.Text("--data") ?? throw new FormatException("save needs --data");
        arguments.RejectTheRest();
        var path = Path.Combine(folder, JsonConverter.FileName);
        // The file is read only if it exists, and a null from Decode takes the same way out as a
        // missing file: a message on the error stream and 1.
        if (!File.Exists(path) || SaveFormat.Decode(File.ReadAllBytes(path)) is not { } state)
        {
            Console.Error.WriteLine($"playtest: no save that can be read at {path}");
            return 1;
        }
        Report.Result(SavedProgress.Of(state));
        return 0;
    }
}

/// <param name="Skins">Each by its place in its rarity, as the save names it.</param>
public sealed record SavedProgress(
    int Coins,
    int Gems,
    int Crowns,
    int Exp,
    int Rank,
    string[] Skins,
    int[] Pets,
    int[] Emotes,
    int[] Poses,
    int[] Unpacked
)
{
    /// <summary>
    /// Lists are sorted so that equal saves give equal lines, whatever order their sets yield.
    /// Skins sort as text, which puts "Common-17" before "Common-5". The last array is read by
    /// position, so its order must stay.
    /// </summary>
    public static SavedProgress Of(DataBase state) =>
        new(
            state.resource.money,
            state.resource.gem,
            state.resource.crown,
            state.levelRewardData.exp,
            state.levelRewardData.currentRank,
            [.. state.skin.cacheUnlockedList.Order()],
            [.. state.pet.UnlockedList.Order()],
            [.. state.emote.UnlockedList.Order()],
            [.. state.pose.UnlockedList.Order()],
            [
                state.unpackData.numberOfCommon,
                state.unpackData.numberOfRare,
                state.unpackData.numberOfLegend,
                state.unpackData.numberOfPet,
                state.unpackData.numberOfEmotion,
                state.unpackData.numberOfPose,
            ]
        );
}
