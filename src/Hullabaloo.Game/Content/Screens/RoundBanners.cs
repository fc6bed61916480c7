/*
 * Builds the widget trees that a round shows over play and hands each to the component that runs
 * it. A builder lays out pictures and labels and ends in Ruled, which attaches the component and
 * returns it, so callers get the component and not the widget. Countdown also builds animation
 * clips, whose sizes come from Beat and whose events name methods of CountDownManager.
 */
using Hullabaloo.Game.Content.Art;
using Hullabaloo.Game.Content.Screens.Kit;
using static Hullabaloo.Game.Content.Screens.Kit.Widgets;

namespace Hullabaloo.Game.Content.Screens;

/// <summary>What a round announces: its objective, its start, its end and the verdict of the match.</summary>
public static class RoundBanners
{
    private const float TickSeconds = 1;
    private const float GoSeconds = 0.8f;

    /// <summary>
    /// An objective without an arm of its own gets the warning sign, so a new mode needs an arm
    /// here to show its icon.
    /// </summary>
    public static Sprite IconOf(TextContent objective) =>
        objective switch
        {
            TextContent.race_to_finish or TextContent.capure_the_flag => Icons.Flag,
            TextContent.score_goals => Icons.Ball,
            TextContent.grab_a_crown => Icons.Crown,
            TextContent.collect_the_eggs => Icons.Egg,
            TextContent.colour_tiles => Icons.Brush,
            _ => Icons.Warning,
        };

    public static TutorialBar Objective()
    {
        var bar = Panel(520, 104, Tone.Night, 36)
            .Named("objective")
            .With(
                Picture(null, 68).At(Anchor.Left, 54, 8).As(out var icon),
                Label(TextContent.objective, out var text, 40, 400).At(36, 7)
            )
            .Ruled(new TutorialBar { tutorial = text });
        // The picture is built without a sprite and gets one when the bar raises Changed.
        bar.Changed += key => icon.Sprite = IconOf(key);
        return bar;
    }

    public static CountDownManager Countdown()
    {
        Widget[] beats =
        [
            Digit("3", Tone.Danger),
            Digit("2", Tone.Orange),
            Digit("1", Tone.Main),
            Label(TextContent.go, 280, 1200).Colored(Tone.Confirm.Light).Tilted(5),
        ];
        // With four beats the last one starts at 3 × 1 = 3 seconds and the clip ends at 3.8.
        // CooldownComplete fires as that beat appears, not when it is gone.
        var start = (beats.Length - 1) * TickSeconds;
        var play = new AnimationClip("Countdown", start + GoSeconds).Event(
            start,
            nameof(CountDownManager.CooldownComplete)
        );
        // Holds the beats at size zero, which keeps them out of sight while the countdown is not
        // playing.
        var rest = new AnimationClip("Rest", 1);
        foreach (var (index, beat) in beats.Index())
        {
            var (from, isTick) = (index * TickSeconds, index < beats.Length - 1);
            // Curves find their target by node name, so the beats need names that differ. Before a
            // beat's turn the share is below 0 and after it above 1, and Beat gives 0 for both: at
            // 1.5 seconds "2" has share 0.5 and full size, the others 0.
            play.Scale(beat.Node.Name, time => new Vector3(Beat((time - from) / (isTick ? TickSeconds : GoSeconds))));
            rest.Scale(beat.Node.Name, _ => Vector3.Zero);
            if (isTick)
                play.Event(from, nameof(CountDownManager.EventSound));
        }

        var controller = new AnimatorController();
        controller.Base.While(CountDownManager.StartParameter, play, controller.Base.State("Rest", rest));
        var view = Box(0, 0, beats).Named("countdown").At(0, 290).Scaled(0.75f);
        return view.Ruled(new CountDownManager { animator = view.Ruled(new Animator { Controller = controller }) });
    }

    public static RoundOverManager RoundOver()
    {
        // With a fill of 0 and a hidden text at scale 0, nothing of the band shows at the start.
        var band = new Image("round over") { Fill = 0 }
            .Across(250, y: 170)
            .With(Label(TextContent.qualified, out var text, 150, 1500).At(0, 7).Tilted(2).Scaled(0).Hidden());
        return band.Ruled(
            new RoundOverManager
            {
                banner = band,
                textBanner = text,
                qualified = Plates.Band(Tone.Confirm),
                eliminatedSprite = Plates.Band(Tone.Danger),
                timeOut = Plates.Band(Tone.Orange),
            }
        );
    }

    public static WinLoseBanner Verdict()
    {
        var winner = Verdict(TextContent.win, Tone.Main, Icons.Crown, Sunburst(620));
        var loser = Verdict(TextContent.lose, Tone.Danger, Icons.Out);
        return Box(0, 0, winner, loser)
            .Named("verdict")
            .At(Anchor.Top, -220, -210)
            .Scaled(0.9f)
            .Hidden()
            .Ruled(new WinLoseBanner { winner = winner.Node, loser = loser.Node });
    }

    /// <summary>
    /// The widgets in behind come first among the children, so they lie under the icon and the
    /// ribbon.
    /// </summary>
    private static Widget Verdict(TextContent word, Tone tone, Sprite icon, params Widget[] behind) =>
        Box(
                0,
                0,
                [.. behind, Picture(icon, 160).At(0, 135).Having(new Fidget { rock = 6 }), Ribbon(word, tone, 720, 180)]
            )
            .Popping()
            .Hidden();

    private static Image Digit(string digit, Tone tone) => Medal(tone, 320, Text(digit, 220, 260)).Named(digit);

    /// <summary>The size of a beat at a share of its time: it springs up, holds, and is gone before the next.</summary>
    private static float Beat(float share) =>
        share is <= 0 or >= 1 ? 0 : Ease.OutBack.At(MathF.Min(share / 0.25f, 1)) * MathF.Min((1 - share) / 0.12f, 1);
}
