namespace Hullabaloo.Game.Content.Screens.Kit;

/// <summary>The colours of something moulded: its face shades from light to deep, above a darker lip.</summary>
public sealed record Tone(Color Light, Color Deep, Color Lip)
{
    /// <summary>The one main action of a screen.</summary>
    public static readonly Tone Main = new(0xFFE455, 0xFFB81F, 0xDB7A12);

    /// <summary>Confirms or claims.</summary>
    public static readonly Tone Confirm = new(0x8DEE52, 0x43C83F, 0x238F3D);

    /// <summary>Closes or gives up.</summary>
    public static readonly Tone Danger = new(0xFF7A7F, 0xF7405F, 0xB62350);

    /// <summary>Plays an ad.</summary>
    public static readonly Tone Ad = new(0xC583FF, 0x974DF7, 0x642CC0);

    public static readonly Tone Plain = new(0x5BCBFF, 0x2E97F7, 0x1F62C9);
    public static readonly Tone Pink = new(0xFF97D2, 0xFA5BAE, 0xBE3486);
    public static readonly Tone Orange = new(0xFFB654, 0xFF8630, 0xC9531C);
    public static readonly Tone Teal = new(0x55EBD0, 0x1FC2B8, 0x14858F);
    public static readonly Tone Night = new(0x5548BF, 0x40349F, 0x2D2478);
    public static readonly Tone Cream = new(0xFFFBEE, 0xFFF1D2, 0xDDBF8E);

    /// <summary>Switched off, locked or used up.</summary>
    public static readonly Tone Muted = new(0xC3C4DE, 0xA0A1C4, 0x70709C);

    /// <summary>Common, rare, legendary and secret, in that order.</summary>
    public static readonly IReadOnlyList<Tone> Rarities =
    [
        new(0xB4D6B4, 0x84B394, 0x578570),
        Plain,
        new(0xFFDF5E, 0xFFA424, 0xCC6A12),
        new(0x6A3FB5, 0x2F1D5C, 0x241646),
    ];

    private Tone(uint light, uint deep, uint lip)
        : this(Color.Hex(light), Color.Hex(deep), Color.Hex(lip)) { }
}
