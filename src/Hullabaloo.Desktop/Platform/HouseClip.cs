/*
 * Plays the game's own advertisement over whatever is on the screen and tells the caller whether
 * it ran to its end. Play builds the picture, opens it as an Overlay and starts one clock, which
 * drives the progress bar and the countdown. The clock running out and the close button are the
 * two ways out, and both go through End, so the overlay is closed before the caller hears of it.
 * The parade runs beside the clock and is timed by the same Seconds.
 */
using Hullabaloo.Engine.Graphics;
using Hullabaloo.Engine.Scenes;
using Hullabaloo.Engine.Tweens;
using Hullabaloo.Engine.Ui;
using Hullabaloo.Game.Content.Art;
using Hullabaloo.Game.Content.Screens.Kit;
using Hullabaloo.Game.Core.Localization;
using static Hullabaloo.Game.Content.Screens.Kit.Widgets;

namespace Hullabaloo.Desktop.Platform;

/// <summary>The game's advertisement for itself: a parade of toys under the logo, and its pitch in three lines.</summary>
internal static class HouseClip
{
    private const float Seconds = 5;
    private const float MarcherSpacing = 290;
    private const float MarchDistance = 1300;
    private const float HopSeconds = 0.26f;

    private static readonly string[] Marchers =
    [
        "fox",
        "robot",
        "watermelon",
        "pirate",
        "unicorn",
        "dino",
        "astronaut",
        "bee",
        "dragon",
        "chef",
        "shark",
        "wizard",
        "panda",
        "burger",
        "knight",
        "penguin",
    ];

    /// <param name="ended">Is told whether the clip was watched to the end.</param>
    public static void Play(Action<bool> ended)
    {
        var clip = Layer(
            "clip",
            Backdrop(Tone.Ad),
            Sunburst(1700, Color.White.WithAlpha(0.45f)).At(0, 250),
            new Image { Sprite = Logo.Sprite }
                .Sized(980, 308)
                .At(0, 290)
                .Popping(),
            Row(
                    0,
                    Pitch(TextContent.clip_toys, Icons.Players, Tone.Plain, delay: 0.5f),
                    Pitch(TextContent.clip_maps, Icons.Map, Tone.Teal, delay: 1.5f),
                    Pitch(TextContent.clip_crown, Icons.Crown, Tone.Main, delay: 2.5f)
                )
                .At(0, 40),
            Parade().At(0, -245),
            new Image { Sprite = Plates.Band(Tone.Night) }.Across(170, share: 0, y: 65),
            ProgressBar(out var progress, 1200, 76, Tone.Confirm)
                .At(Anchor.Bottom, 0, 72)
                .With(Label(TextContent.watch_to_the_end, 38, 1100)),
            Pill(440, 84)
                .Docked(Anchor.TopLeft, 36, -36)
                .With(Label(TextContent.advertisement, 38, 390).After(Icons.Ad)),
            Row(
                    16,
                    Medal(Tone.Night, 100, Text($"{Seconds}", 54, 70).As(out var countdown)),
                    CloseButton(out var close)
                )
                .Docked(Anchor.TopRight, -36, -30)
        );
        var overlay = Overlay.Open("ad", clip);
        // The value goes from 0 to Seconds in as many seconds, so ShowTime is handed the time
        // elapsed. Any easing but a linear one would make the countdown run unevenly.
        var clock = Tween
            .Value(overlay.Node, 0, Seconds, Seconds, ShowTime)
            .Eased(Ease.Linear)
            .Then(() => End(wasWatched: true));
        close.Clicked += () =>
        {
            // Otherwise the clock would go on to its own end and report the clip as watched after
            // it had been closed.
            clock.Kill();
            End(wasWatched: false);
        };

        void ShowTime(float elapsed)
        {
            progress.Fill = elapsed / Seconds;
            // Rounded up, so that 0.2 s in it still shows 5, at 4.5 s it shows 1, and 0 comes only
            // at the very end.
            countdown.Text = ((int)MathF.Ceiling(Seconds - elapsed)).ToString();
        }

        void End(bool wasWatched)
        {
            overlay.Close();
            ended(wasWatched);
        }
    }

    private static Image Pitch(TextContent line, Sprite icon, Tone tone, float delay) =>
        Ribbon(Label(line).After(icon), tone, 600, 150).Tilted(3).Popping(delay);

    private static Widget Parade()
    {
        // The line slides as a whole from -650 to 650, while each toy hops within it.
        var line = Box(0, 0, Marchers.Select(Marcher)).At(-MarchDistance / 2, 0);
        line.SlideXTo(MarchDistance / 2, Seconds).Eased(Ease.Linear);
        return Box(0, 0, line);
    }

    private static Image Marcher(string skin, int place)
    {
        // Places count from the middle: of 16 toys the first stands at -8 * 290 = -2320 and the
        // last at 7 * 290 = 2030. Neighbours get periods of opposite sign, 1.04 and -1.04.
        var toy = Picture(Pictures.Load(Pictures.NameOf("skin", skin)), 320)
            .At((place - Marchers.Length / 2) * MarcherSpacing, 0)
            .Having(new Fidget { rock = 6, period = (place % 2 == 0 ? 4 : -4) * HopSeconds });
        // There and back takes 0.52 s, and the delays of 0, 0.13, 0.26 and 0.39 s set four
        // neighbours a quarter of that apart.
        toy.SlideYTo(50, HopSeconds).Delayed(place % 4 * HopSeconds / 2).Loop(type: LoopType.Yoyo);
        return toy;
    }
}
