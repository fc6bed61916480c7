using static Hullabaloo.Game.Content.Screens.Kit.Widgets;

namespace Hullabaloo.Game.Content.Screens;

/// <summary>Says which round of the match is coming. A custom match has only the one, and it says nothing.</summary>
public sealed class RoundCaption : Component
{
    public required LanguageAssets text;

    public static Label Build(float size) =>
        Label(TextContent.round_of_rounds, out var text, size, size * 12).Having(new RoundCaption { text = text });

    protected override void OnEnable()
    {
        var match = StageManager.Instance.pvpManager;
        text.SetText(TextContent.round_of_rounds, match.currentRound + 1, PvpManager.RoundCount);
        text.txt.Opacity = match.custommMap.isCustomMap ? 0 : 1;
    }
}
