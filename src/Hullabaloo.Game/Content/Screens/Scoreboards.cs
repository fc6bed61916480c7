/*
 * Builds the clock, the count of players left, the team scores and the ranking, and returns each
 * as the component that runs it. Clock has to be built first, since PlayersLeft and Teams take its
 * TimeRoundManager and pass it on to their own components. The labels and images that change
 * during play are handed over as references.
 */
using Hullabaloo.Game.Content.Art;
using Hullabaloo.Game.Content.Screens.Kit;
using static Hullabaloo.Game.Content.Screens.Kit.Widgets;

namespace Hullabaloo.Game.Content.Screens;

/// <summary>The clock and the scores along the top of a round. Each stays hidden until the round's rules call for it.</summary>
public static class Scoreboards
{
    private const float Top = -24;

    public static TimeRoundManager Clock() =>
        Panel(250, 104, Tone.Night, 36)
            .Named("clock")
            .Docked(Anchor.Top, 0, Top)
            .With(Picture(Icons.Clock, 68).At(Anchor.Left, 50, 8), Text("", 54, 146).At(34, 7).As(out var time))
            .Hidden()
            .Ruled(new TimeRoundManager { timeTxt = time });

    public static PlayerLeft PlayersLeft(TimeRoundManager clock)
    {
        const float margin = 28;
        var banner = Panel(330, 160, radius: 36)
            .Docked(Anchor.TopRight, 450)
            .With(
                Label(TextContent.qualified, out var title, 36, 286).At(0, 44),
                Text("", 72, 286).At(0, -14).As(out var count)
            );
        // The banner rests 450 to the right within this empty box. Once it stands at x = ShownX,
        // that offset cancels the box's own and leaves the banner 28, the margin, in from the
        // corner.
        return Box(0, 0, banner)
            .Named("players left")
            .At(Anchor.TopRight, -PlayerLeft.ShownX - margin, Top)
            .Hidden()
            .Ruled(
                new PlayerLeft
                {
                    title = title,
                    playerleftText = count,
                    qualifiedBanner = Panel(0, 0, Tone.Confirm, 36).Sprite!,
                    eliminatedBanner = Panel(0, 0, Tone.Danger, 36).Sprite!,
                    banner = banner,
                    timeRoundManager = clock,
                    rect = banner,
                }
            );
    }

    /// <summary>
    /// The sides are listed so that an index in scoreTeams equals the team number given to Side.
    /// </summary>
    public static TeamScoreUI Teams(TimeRoundManager clock) =>
        Row(270, Side(0, Tone.Plain, out var blue), Side(1, Tone.Pink, out var pink))
            .Named("team scores")
            .Docked(Anchor.Top, 0, Top)
            .Hidden()
            .Ruled(new TeamScoreUI { scoreTeams = [blue, pink], timeRoundManager = clock });

    public static ScoreShowManager Ranking()
    {
        // A pill is 4 short of RowPitch and the column adds a gap of 4, so rows repeat at exactly
        // RowPitch; change one and the other must follow. ToArray builds the rows once, so the
        // list and the component share them. The last row also serves as linePlayer.
        var lines = Enumerable
            .Range(1, 16)
            .Select(rank => Pill(300, ScoreShowManager.RowPitch - 4).With(Text($"{rank}", 28, 60).Docked(Anchor.Left)))
            .Select(row => row.Ruled(new LineScoreContent()))
            .ToArray();
        var list = Column(4, lines.Select(line => line.View()));
        return Box(320, 260, list)
            .Named("ranking")
            .Set(window => window.ClipsChildren = true)
            .Hidden()
            .Ruled(
                new ScoreShowManager
                {
                    lineScoreContents = lines,
                    linePlayer = lines[^1],
                    content = list.Node,
                }
            );
    }

    // The human's side carries the same marker as the human's character.
    private static Image Side(int team, Tone tone, out Label score)
    {
        // Turned by half a circle, because here the marker sits at the lower edge of what it
        // marks.
        var marker = Picture(Icons.You, 76).At(Anchor.Bottom, 0, -30);
        marker.Node.LocalEuler = new Vector3(0, 0, 180);
        marker.Node.SetActive(team == Levels.Kit.Side.OfHuman);
        return Slab(tone, 160, 132, score = Text("0", 80, 124)).With(marker);
    }
}
