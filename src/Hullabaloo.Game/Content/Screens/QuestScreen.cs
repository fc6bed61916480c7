/*
 * Builds the quest board and the shorter tally of the quests a match has advanced. Build lays the
 * weekly slots along a star gauge, leaves an empty list for the daily quests and hands both to a
 * QuestManager, along with the stars for the flight to the big one. Daily rows are made later
 * through a factory passed on, so the board and the tally share Line and differ in width and in
 * room for a button. A row picks its picture when a quest is assigned to it.
 */
using Hullabaloo.Game.Content.Art;
using Hullabaloo.Game.Content.Screens.Kit;
using static Hullabaloo.Game.Content.Screens.Kit.Widgets;

namespace Hullabaloo.Game.Content.Screens;

/// <summary>The board that slides in beside the character: the week's stars above, the day's quests below.</summary>
public static class QuestScreen
{
    private const float Width = 1060;
    /// <summary>
    /// The board's 1060 less 36 at either side, 988, to which the headings, the well and the daily
    /// rows are all cut.
    /// </summary>
    private const float Inner = Width - 72;
    private const float Margin = 30;
    /// <summary>
    /// With the bar docked 86 from the right, this leaves 152 at the left of the well for the big
    /// star.
    /// </summary>
    private const float BarWidth = 750;
    private const float RowHeight = 104;

    public static QuestManager Build()
    {
        // Made into an array at once, because the same slots go into the bar and to the
        // WeeklyQuest; a lazy query would build a second set.
        var slots = Enumerable.Range(0, WeeklyQuestData.SlotCount).Select(Slot).ToArray();
        var bar = Gauge("week", BarWidth, 36, Tone.Main).With(slots.Select(slot => slot.View()));
        var stars = Enumerable.Range(0, 6).Select(_ => Picture(Icons.Star, 76)).ToArray();
        var flight = Box(0, 0, stars).Hidden();
        // Starts empty; five rows of 104 with gaps of 6 come to 544, the height of the box that
        // holds it.
        var list = Column(6).Named("quests").Docked(Anchor.Top);
        // The pivot is chosen so that, when it stands at OpenX, the board's left edge is at OpenX
        // - (OpenX - 30) = 30, the margin. This stays true if Width changes.
        var board = Panel(Width, 980)
            .Named("quest panel")
            .Blocking()
            .Pivoted(new Vector2((QuestManager.OpenX - Margin) / Width, 0.5f))
            .At(Anchor.Left, QuestManager.ClosedX, -24)
            .With(
                Column(
                        6,
                        Heading(TextContent.weekly_quest, out var weekLeft),
                        Well(Inner, 208)
                            .With(
                                bar.Docked(Anchor.Right, -86, 14),
                                Picture(Icons.Star, 124).At(Anchor.Left, 92, 22).As(out var star),
                                Text("", 46, 150).At(Anchor.Left, 92, -66).Colored(Palette.Gold).As(out var total)
                            ),
                        Heading(TextContent.daily_quest, out var dayLeft),
                        // The first row covers this for as long as any quest is left.
                        Box(
                            Inner,
                            544,
                            Paragraph(TextContent.complete, 600, 70).After(Icons.Tick).Docked(Anchor.Top, 0, -12),
                            list
                        )
                    )
                    .Docked(Anchor.Top, 0, -58),
                Ribbon(TextContent.quest, Tone.Plain, 560, 116).At(Anchor.Top, 0, 6),
                flight
            )
            .Closable(out var close);
        // DailyQuest gets a way to make rows rather than the rows themselves, and the node of the
        // list. The flying stars are given the well's big star as their end.
        return board.Ruled(
            new QuestManager
            {
                weeklyQuest = new WeeklyQuest(total, bar, weekLeft, slots),
                dailyQuest = new DailyQuest(() => Line(Inner, buttonRoom: 210), list.Node, dayLeft),
                btn_back = close,
                mainRect = board,
                starFx = flight.Ruled(
                    new AddStarFx { stars = [.. stars.Select(flying => flying.Node)], endPos = star.Node }
                ),
            }
        );
    }

    /// <summary>The list, in the corner of the ceremony, of the quests that the match has advanced.</summary>
    public static QuestShowEndGame Tally() =>
        Column(8)
            .Named("tally")
            .Docked(Anchor.BottomLeft, Margin, Margin)
            .Scaled(0.7f)
            .Ruled(new QuestShowEndGame { questPrefabsEndGame = TallyLine });

    /// <summary>
    /// Makes one row of the tally at each call: 640 wide, with no room kept for a button, and set
    /// to pop in.
    /// </summary>
    private static DailyQuestLine TallyLine()
    {
        var line = Line(640, buttonRoom: 0);
        line.View().Popping();
        return line;
    }

    /// <summary>
    /// The pill is 214 wide and the text before it ends 226 from the right, so 12 lie between them.
    /// The label handed back is the one inside the pill, left empty for the caller's quest object.
    /// </summary>
    private static Widget Heading(TextContent title, out Label timeLeft) =>
        Box(
            Inner,
            58,
            Paragraph(title, 440, 54).Aligned(Anchor.Left).Docked(Anchor.Left, 8),
            Paragraph(TextContent.reset_in_colon, 290, 34).Aligned(Anchor.Right).Docked(Anchor.Right, -226),
            Pill(214, 48).Docked(Anchor.Right).With(timeLeft = Text("", 32, 190).After(Icons.Clock))
        );

    /// <summary>
    /// Anchored at a fraction of the bar's length, (index + 1) / SlotCount, so the last slot lies
    /// at its right end. The star count printed below grows by StarsPerSlot from slot to slot.
    /// </summary>
    private static WeeklyQuestSlot Slot(int index)
    {
        const float size = 120;
        // Twelve wider than the cream medal, so it hides that one when shown, while the icon and
        // the amount come later in the box and stay visible on top.
        var claim = Pressable("claim", size, size, Medal(Tone.Confirm, size + 12))
            .Having(new Fidget { pulse = 0.06f, period = 0.8f });
        return Box(
                size,
                size,
                Medal(Tone.Cream, size),
                claim.Hidden(),
                Picture(null, 80).At(0, 9).As(out var icon),
                Text("", 32, 100).At(0, -32).As(out var amount),
                Box(
                        0,
                        0,
                        Picture(Plates.Disc, size).Tinted(Palette.Ink.WithAlpha(0.55f)).At(0, 3),
                        Picture(Icons.Tick, 76)
                    )
                    .As(out var done),
                Text($"{(index + 1) * QuestManager.StarsPerSlot}", 30, 140).After(Icons.Star).At(0, -88)
            )
            .Named($"slot {index}")
            .At(new Vector2((index + 1f) / WeeklyQuestData.SlotCount, 0.5f))
            .Ruled(
                new WeeklyQuestSlot
                {
                    idQuest = index,
                    btn_claim = claim,
                    completeObject = done.Node,
                    icon = icon,
                    rewardText = amount,
                }
            );
    }

    /// <param name="buttonRoom">The width set aside for the claim button; a row without one has none to spare.</param>
    private static DailyQuestLine Line(float width, float buttonRoom)
    {
        // The 250 covers the icon at the left and the reward at the right. The board's rows get
        // 988 - 210 - 250 = 528 for text, and the tally's 640 - 0 - 250 = 390.
        var textWidth = width - buttonRoom - 250;
        // The bar ends at 108 + textWidth - 140 and the count begins at textWidth - 20, so 12 lie
        // between them at either width.
        var bar = Gauge("progress", textWidth - 140, 30, Tone.Confirm);
        // The claim button is built, hidden, even for a row with no room for it, since
        // DailyQuestLine is given one in both cases.
        var line = Panel(width, RowHeight, Tone.Night, 28)
            .With(
                Picture(null, 76).At(Anchor.Left, 58, 6).As(out var icon),
                Label(TextContent.quest, out var description, 34, textWidth)
                    .Aligned(Anchor.Left)
                    .Docked(Anchor.Left, 110, 24),
                bar.Docked(Anchor.Left, 108, -12),
                Text("", 30, 136)
                    .Aligned(Anchor.Left)
                    .Colored(Palette.Gold)
                    .Docked(Anchor.Left, textWidth - 20, -12)
                    .As(out var count),
                Text("", 40, 124).After(Icons.Star).Docked(Anchor.Right, -14 - buttonRoom, 6).As(out var reward),
                Button(TextContent.claim, Tone.Confirm, out var claim, width: 196, height: 80)
                    .Docked(Anchor.Right, -16, 2)
                    .Hidden()
            )
            .Ruled(
                new DailyQuestLine
                {
                    text_discrible = description,
                    text_target = count,
                    slider_process = bar,
                    text_rewardStar = reward,
                    btn_Claim = claim,
                    starRect = reward.Node,
                }
            );
        description.fontstyle = FontStyle.Normal;
        // Subscribed before the row is handed out, so the caller's first assignment already sets
        // the picture.
        line.Assigned += kind => icon.Sprite = IconOf(kind);
        return line;
    }

    /// <summary>
    /// Kinds not named here, including any added later, get the skin picture.
    /// </summary>
    private static Sprite IconOf(QuestID kind) =>
        kind switch
        {
            QuestID.Pounch => Icons.Kick,
            QuestID.PlayMatch => Icons.Flag,
            QuestID.WinMatch => Icons.Crown,
            QuestID.Open_Emote => Icons.Emote,
            QuestID.Open_Pose => Icons.Pose,
            QuestID.Open_Pet => Icons.Pet,
            QuestID.Earn_Coin => Icons.Coins,
            _ => Icons.Skin,
        };
}
