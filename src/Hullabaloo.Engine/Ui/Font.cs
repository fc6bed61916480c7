namespace Hullabaloo.Engine.Ui;

/// <summary>A typeface shipped with the game, plain or outlined. A system font stands in when it is missing.</summary>
/// <param name="Family">The name of its file in the Fonts folder, without the extension.</param>
/// <param name="Outline">How far the outline reaches beyond the letters, as a share of the font size.</param>
public sealed record Font(string Family, float Outline = 0)
{
    private const float UsualOutline = 0.085f;

    public static Font System { get; } = new("");

    public Font Outlined => this with { Outline = UsualOutline };
}
