namespace Hullabaloo.Engine.Graphics;

/// <summary>An unlit picture in the scene, upright in its node's XY plane, that reads from either side.</summary>
public class SpriteRenderer : Renderer
{
    private const float FadeBand = 0.15f;

    private static readonly Mesh Card = new MeshBuilder()
        .Around(
            2,
            (side, _) => side.Quad(new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0), new(-0.5f, -0.5f, 0))
        )
        .Build();

    private Material? material;

    public Sprite? Sprite { get; set; }

    /// <summary>In metres; the width follows from the picture.</summary>
    public float Height { get; set; } = 1;

    /// <summary>Whether it always turns to face the camera.</summary>
    public bool Billboard { get; set; }

    /// <summary>It fades out where a metre takes up more of the picture's height than this, rather than fill the view.</summary>
    public float LargestShare { get; init; } = float.PositiveInfinity;

    public override void Draw(IDrawTarget target)
    {
        if (Sprite is null)
            return;
        if (material?.Texture != Sprite)
            material = new Material
            {
                Texture = Sprite,
                Unlit = true,
                Transparent = true,
            };
        var place = Node.DrawMatrix;
        var opacity = Math.Min(1, (1 - target.ShareOfPicture(place.Translation) / LargestShare) / FadeBand);
        if (opacity <= 0)
            return;
        if (Billboard)
            place = Matrix4x4.CreateScale(Node.Scale) * (target.Eye with { Translation = place.Translation });
        var size = Matrix4x4.CreateScale(Height * Sprite.Size.X / Sprite.Size.Y, Height, 1);
        target.Draw(Card, material, size * place, Tint.WithAlpha(Tint.A * opacity));
    }
}
