namespace Hullabaloo.Game.Content.Screens.Kit;

/// <summary>The colours and lettering that all screens share.</summary>
public static class Palette
{
    /// <summary>Every outline.</summary>
    public static readonly Color Ink = Color.Hex(0x1E1846);

    public static readonly Color Cream = Color.Hex(0xFFF6E0);

    /// <summary>A hollow in a cream panel.</summary>
    public static readonly Color Sand = Color.Hex(0xF2DFB8);

    /// <summary>Plain text on cream.</summary>
    public static readonly Color Prose = Color.Hex(0x41357F);

    public static readonly Color Gold = Color.Hex(0xFFDD45);

    /// <summary>For numbers and names, which look the same in every language.</summary>
    public static readonly Font Lettering = new Font("lilita").Outlined;
}
