/*
 * Walks the points segment by segment and draws one shared dot mesh every Spacing metres, so fewer
 * than two points draw nothing.
 */
using Hullabaloo.Engine.Timing;

namespace Hullabaloo.Engine.Graphics;

/// <summary>A dotted line through points of the world, whose dots march towards its end.</summary>
public sealed class LineRenderer : Renderer
{
    private const float DotsASecond = 3;

    private static readonly Mesh Dot = new MeshBuilder().Glow(0.8f).Sphere(default, 0.5f, sides: 8).Build();

    public List<Vector3> Points { get; } = [];
    public float Width { get; set; } = 0.13f;
    public float Spacing { get; set; } = 0.35f;

    public override void Draw(IDrawTarget target)
    {
        var place = Matrix4x4.CreateScale(Width);
        // Grows from 0 to one Spacing, then wraps just as each dot reaches the next one's starting
        // place, which hides the jump.
        var along = (float)(Time.Now * DotsASecond % 1) * Spacing;
        for (var i = 1; i < Points.Count; i++)
        {
            var length = Vector3.Distance(Points[i - 1], Points[i]);
            for (; along < length; along += Spacing)
            {
                place.Translation = Vector3.Lerp(Points[i - 1], Points[i], along / length);
                target.Draw(Dot, Material.Default, place, Tint);
            }
            // Carries the rest round the corner: dots at 0, 0.35 and 0.7 on a 1 m segment leave
            // 1.05, so the next begins 0.05 in.
            along -= length;
        }
    }
}
