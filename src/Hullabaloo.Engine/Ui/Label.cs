using Hullabaloo.Engine.Graphics;

namespace Hullabaloo.Engine.Ui;

/// <summary>Text in a box. It shrinks to fit, so it is never clipped; it is shaped only when it is drawn.</summary>
public sealed class Label(string name = "") : Widget(name)
{
    private (TextLook Look, bool UpperCase) setFor;
    private TextSprite? sprite;

    public string Text { get; set; } = "";
    public Font Font { get; set; } = Font.System;

    /// <summary>The largest it may be.</summary>
    public float FontSize { get; set; } = 40;

    public Color Color { get; set; } = Color.White;

    /// <summary>One of the <see cref="Anchor"/> points.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    public bool UpperCase { get; set; }
    public bool Wraps { get; set; }

    /// <summary>Stands before the text and is aligned with it, as the coin before a price.</summary>
    public Sprite? Icon { get; set; }

    /// <summary>The text as it is set now.</summary>
    public TextSprite Typeset
    {
        get
        {
            var look = new TextLook(Text, Font, FontSize, Rect.Size, Color, Alignment.X, Wraps, Icon);
            if (sprite is null || setFor != (look, UpperCase))
            {
                setFor = (look, UpperCase);
                sprite = new TextSprite(UpperCase ? look with { Text = Text.ToUpperInvariant() } : look);
            }
            return sprite;
        }
    }

    /// <summary>The part of the box that the text takes up.</summary>
    public Rect TextRect
    {
        get
        {
            var corner = Rect.At(Alignment) - Typeset.TextSize * Alignment;
            return new Rect(corner, corner + Typeset.TextSize);
        }
    }

    protected internal override void Draw(DrawList list)
    {
        if (Text.Length > 0 && !Rect.IsEmpty)
            list.Picture(Typeset, Rect.Around(TextRect.Center, Typeset.Size), Color.White, Rect.Unit);
    }
}
