using Hullabaloo.Game.Content.Models;
using SkiaSharp;

namespace Hullabaloo.Game.Content.Costumes;

/// <summary>
/// A skin: the picture painted on head and body, which also knows the colours of the limbs and the shapes worn with
/// it. So giving a toy a material with this texture is all it takes to dress it.
/// </summary>
public sealed class Costume(string name, uint head, uint body) : Sprite
{
    private readonly (uint Head, uint Body) grounds = (head, body);
    private Shared<MeshLevels>? meshes;

    public string Name => name;
    public override Vector2 Size => CostumeLayout.Size;
    public override bool PaintsApart => true;

    internal uint Sleeves { get; init; } = body;
    internal uint Mittens { get; init; } = head;
    internal uint Legs { get; init; } = body;
    internal uint Boots { get; init; } = head;

    /// <summary>Cuffs and soles.</summary>
    internal uint Trim { get; init; } = Enamel.Cream;
    internal uint KeyColour { get; init; } = Enamel.Gold;
    internal float Gloss { get; init; } = 0.4f;
    internal float Glow { get; init; }
    internal bool IsBoxy { get; init; }

    /// <summary>Paints the head in degrees from the tip of the nose: x to 180 either way, y from -90 at the top to 90.</summary>
    internal Action<Easel>? Head { get; init; }

    /// <summary>Paints the body: x in degrees from the navel, y from 0 at the neck to 128 between the legs.</summary>
    internal Action<Easel>? Body { get; init; }

    /// <summary>Shapes round the middle of the head, which is 0.28 m in radius. A helmet or crown takes their place.</summary>
    internal Action<MeshBuilder>? Hat { get; init; }

    /// <summary>Shapes round the middle of the head that stay under a helmet, such as a beak.</summary>
    internal Action<MeshBuilder>? Features { get; init; }

    /// <summary>Shapes round the middle of the chest, which is 0.18 m in radius and 0.18 m below the chin.</summary>
    internal Action<MeshBuilder>? Gear { get; init; }

    /// <summary>Shapes that wag about the base of the spine.</summary>
    internal Action<MeshBuilder>? Tail { get; init; }

    /// <summary>The shapes of a toy in this costume.</summary>
    public MeshLevels Meshes =>
        meshes ??= new(() => new MeshLevels(this, ToyMesh.Levels, level => new ToyMesh(this, level).Build()));

    public override string ToString() => name;

    protected override void Paint(SKCanvas canvas)
    {
        CostumeLayout.PaintHead(canvas, () => Decorate(grounds.Head, Head));
        CostumeLayout.PaintBody(canvas, () => Decorate(grounds.Body, Body));

        void Decorate(uint ground, Action<Easel>? design)
        {
            var easel = new Easel(canvas).Wash(ground);
            design?.Invoke(easel);
        }
    }
}
