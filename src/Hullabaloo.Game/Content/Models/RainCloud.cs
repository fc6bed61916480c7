/*
 * Draws a small cloud with five drops falling from it, and stays undrawn while its node is folded
 * to almost nothing. AddTo hangs it on a toy by NodeName, through which the Lose clip scales it by
 * 1 / FoldedScale.
 */
using static Hullabaloo.Game.Content.Models.Enamel;

namespace Hullabaloo.Game.Content.Models;

/// <summary>Hangs over a toy that has lost, whose painted smile cannot fall. The losing clip unfolds it.</summary>
internal sealed class RainCloud : Renderer
{
    public const string NodeName = "Rain cloud";
    public const float FoldedScale = 0.01f;

    private const int Drops = 5;
    private const float DropsASecond = 1.6f;

    private static readonly Mesh Cloud = new MeshBuilder(0.7f)
        .Gloss(0)
        .Gradient(Slate, Steel, -0.06f, 0.16f)
        .Sphere(new(0, 0.04f, 0), 0.13f)
        .Mirrored(side => side.Sphere(new(0.13f, 0, 0), 0.1f).Sphere(new(0.23f, -0.02f, 0), 0.065f))
        .Build();

    private static readonly Mesh Drop = new MeshBuilder()
        .Paint(Sky)
        .Glow(0.7f)
        .Lathe([new(0, -0.02f), new(0.02f, 0), new(0, 0.06f)], sides: 5)
        .Build();

    public static void AddTo(Node toy)
    {
        var node = toy.AddChild(NodeName, new(0, 1.38f, 0.24f));
        node.LocalScale = new(FoldedScale);
        node.Add(new RainCloud());
    }

    public override void Draw(IDrawTarget target)
    {
        // Folded at 0.01 it is below this limit of 0.02, so nothing is drawn.
        if (Node.LocalScale.X < 2 * FoldedScale)
            return;
        var place = Node.DrawMatrix;
        target.Draw(Cloud, Material.Default, place, Tint);
        for (var i = 0; i < Drops; i++)
        {
            // Steps of 0.4 start the drops at 0, 0.4, 0.8, 0.2 and 0.6 of a fall, evenly spread
            // but out of order.
            var fallen = (float)((Time.Now * DropsASecond + i * 0.4) % 1);
            var offset = Matrix4x4.CreateTranslation(0.1f * (i - Drops / 2), -0.08f - 0.34f * fallen, 0.03f);
            target.Draw(Drop, Material.Default, offset * place, Tint);
        }
    }
}
