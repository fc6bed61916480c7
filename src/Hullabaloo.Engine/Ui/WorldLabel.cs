using Hullabaloo.Engine.Graphics;

namespace Hullabaloo.Engine.Ui;

/// <summary>Text in the 3D scene, centred on its node: a name tag when it is a billboard, else a board.</summary>
public sealed class WorldLabel : SpriteRenderer
{
    private TextLook setFor;

    public string Text { get; set; } = "";
    public Font Font { get; set; } = Font.System;
    public Color Color { get; set; } = Color.White;

    /// <summary>In metres.</summary>
    public float FontSize { get; set; } = 0.25f;

    /// <summary>In metres: a longer text shrinks.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    /// <summary>The font size in pixels of the texture; raise it for text that fills much of the screen.</summary>
    public float Detail { get; init; } = 48;

    public override void Draw(IDrawTarget target)
    {
        if (Text.Length == 0)
            return;
        var pixelsPerMetre = Detail / FontSize;
        var look = new TextLook(Text, Font, Detail, new Vector2(MaxWidth * pixelsPerMetre, float.MaxValue), Color);
        if (Sprite is null || look != setFor)
            (Sprite, setFor) = (new TextSprite(look), look);
        Height = Sprite.Size.Y / pixelsPerMetre;
        base.Draw(target);
    }
}
