/*
 * Builds the card for a map's intro and swaps it with the ordinary controls. Build makes the
 * hidden layer and keeps its objective and icon in step with the tutorial bar. An IntroCard
 * component shows its card and blanks its display when it is enabled, then hides the card and
 * fades the display back in when it is disabled.
 */
using Hullabaloo.Game.Content.Art;
using Hullabaloo.Game.Content.Screens.Kit;
using static Hullabaloo.Game.Content.Screens.Kit.Widgets;

namespace Hullabaloo.Game.Content.Screens;

/// <summary>On the intro's camera: while that flies, the map's name and objective stand in for the controls.</summary>
public sealed class IntroCard : Component
{
    private const float FadeSeconds = 0.3f;

    public required Widget card;
    public required Widget display;

    public static Widget Build(MapID map, TutorialBar bar)
    {
        var card = Panel(980, 280)
            .Docked(Anchor.BottomLeft, 56, 48)
            .With(
                Ribbon(TextContent.map_01 + (int)map, Tone.Main, 900, 160).At(Anchor.Top, 0, 12),
                RoundCaption.Build(44).At(Anchor.Top, 0, 120),
                Medal(Tone.Plain, 132, Picture(null, 88).As(out var icon)).At(Anchor.Left, 112, -28),
                Paragraph(TextContent.objective, 720, 44).Aligned(Anchor.Left).Docked(Anchor.Left, 204, 10),
                Label(TextContent.objective, out var objective, 62, 730)
                    .Aligned(Anchor.Left)
                    .Docked(Anchor.Left, 206, -50)
            );
        bar.Changed += key =>
        {
            objective.SetText(key);
            icon.Sprite = RoundBanners.IconOf(key);
        };
        // It covers the screen, so that the controls cannot be pressed while they cannot be seen.
        var corner = Box(0, 0, card.Popping(delay: 0.2f)).At(Anchor.BottomLeft);
        // The pop-in works on the card itself, so the shrinking goes on this box of no size, which
        // draws the card towards the corner: 980 wide becomes about 764.
        corner.Node.LocalScale = new Vector3(0.78f);
        return Layer("intro", corner).Blocking().Hidden();
    }

    protected override void OnEnable()
    {
        card.Node.SetActive(true);
        display.Opacity = 0;
    }

    protected override void OnDisable()
    {
        card.Node.SetActive(false);
        display.FadeTo(1, FadeSeconds);
    }
}
