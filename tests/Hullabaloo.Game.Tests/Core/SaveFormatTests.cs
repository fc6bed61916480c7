/*
 * Pins the bytes of the save format, so that a change which would break existing players' saves
 * fails here. The first tests compare encoded records with exact hex and JSON. The later ones edit
 * the veteran's save through SaveDocument.Changed and decode it, to show that unknown additions
 * are skipped and missing values take their defaults. Hex encodes any record and serves as a
 * comparison by content.
 */
using Hullabaloo.Game.Core.Save;
using Hullabaloo.Game.Core.State;
using MessagePack;

namespace Hullabaloo.Game.Tests.Core;

public sealed class SaveFormatTests
{
    [Fact]
    public void RecordsAreArraysOfTheirShortestValues()
    {
        var setting = new SettingDatabase
        {
            isSoundMusic = true,
            isSoundEffect = true,
            isDisplayName = true,
            widthOriginal = 1080,
            heightOriginal = 2400,
        };

        // 93 opens an array of three: crown 0 is 00, gem 10 is 0A, and money 250 needs a prefix
        // byte, CC FA.
        Assert.Equal("93000ACCFA", Hex(new ResourceDatabase { gem = 10, money = 250 }));
        Assert.Equal("96C3C3C3C2CD0438CD0960", Hex(setting));
        // D6 FF opens a four-byte MessagePack timestamp in seconds, and 3C is 60, one minute after
        // the epoch. The null list becomes C0.
        Assert.Equal(
            "92D6FF0000003CC0",
            Hex(new DailyQDatabase { matchTime = DateTime.UnixEpoch.AddMinutes(1), dailyQuestItems = null! })
        );
    }

    [Fact]
    public void EveryFieldKeepsItsPlaceInTheDocument()
    {
        var state = SaveDocument.Veteran();
        state.emote = new() { UnlockedList = [0, 5], emoteSellected = 5 };
        // Each count differs, so two fields that changed places would show in the document.
        state.unpackData = new()
        {
            numberOfCommon = 1,
            numberOfRare = 2,
            numberOfLegend = 3,
            numberOfPet = 4,
            numberOfEmotion = 5,
            numberOfPose = 6,
        };
        state.tutorial.isHasShowLevel = true;
        state.quest.dailyQDatabase.dailyQuestItems =
        [
            new()
            {
                idQuest = 7,
                currentPoint = -8,
                isCompleted = true,
                questType = QuestID.Earn_Coin,
            },
        ];
        state.quest.weeklyQuestData.weeklyQuestItems = [new() { isCompleted = true }];

        // The position of a value is its only name in the file, so moving a field breaks every
        // older save. The root has 13 places, of which place 9 is written as null. The line breaks
        // are there for reading and are removed before the comparison.
        Assert.Equal(
            """
            [["Zoë"],[["Common-0","Rare-3"],[3,1]],[[2],2],[[0,5],5],[1,2,3,4,5,6],[[0],0],[true,true,true,false,0,0],
            [["2026-03-02T08:00:00.0000000Z",[[7,-8,true,9]]],["2026-03-02T08:00:00.0000000Z",620,[[true]]]],
            [1,77,4321],null,[3,true,false],[[0,1],[],0,300],[[4]]]
            """.ReplaceLineEndings(""),
            MessagePackSerializer.ConvertToJson(
                SaveFormat.Encode(state),
                cancellationToken: TestContext.Current.CancellationToken
            )
        );
    }

    [Fact]
    public void ALocalTimeComesBackAsTheSameInstantInUtc()
    {
        var state = SaveDocument.Veteran();
        var instant = state.quest.weeklyQuestData.matchTime;
        // Local time is given on purpose, since the format has to convert it and not just store
        // its digits.
        state.quest.weeklyQuestData.matchTime = instant.ToLocalTime();

        var read = SaveFormat.Decode(SaveFormat.Encode(state))!.quest.weeklyQuestData.matchTime;

        // DateTime equality ignores the kind, so the kind is compared on its own.
        Assert.Equal((instant, DateTimeKind.Utc), (read, read.Kind));
    }

    [Fact]
    public void WhatANewerVersionAddedIsSkipped()
    {
        // Holds a nested array, so the reader has to skip a whole structure and not just one
        // token.
        object[] news = ["new", new object[] { 1, 2 }];
        // The additions sit at the end of the root, at the end of the resource record and in the
        // unused place 9.
        byte[][] files =
        [
            SaveDocument.Changed([], root => ((object[])root!).Append(news).ToArray()),
            SaveDocument.Changed([8], resource => ((object[])resource!).Append(news).ToArray()),
            SaveDocument.Changed([9], _ => news),
        ];

        Assert.All(files, file => Assert.Equal(Hex(SaveDocument.Veteran()), Hex(SaveFormat.Decode(file))));
    }

    [Fact]
    public void WhatAnOlderVersionLackedTakesItsDefault()
    {
        // The tutorial record is emptied, so the step must be the default 1 and not the veteran's
        // 3.
        var noStep = SaveFormat.Decode(SaveDocument.Changed([10], _ => Array.Empty<object>()))!;
        // Keeping 12 of the 13 root entries drops the last one, the map.
        using var noMaps = SaveDocument.Start(SaveDocument.Changed([], root => ((object[])root!)[..12])).WaitForHome();

        Assert.Equal(1, noStep.tutorial.stepPlay);
        Assert.Empty(noMaps.State.map.unlockedList);
        Assert.Equal(SaveDocument.Coins, noMaps.State.resource.money);
        Assert.Empty(noMaps.Errors);
    }

    private static string Hex<T>(T record) => Convert.ToHexString(SaveFormat.Encode(record));
}
