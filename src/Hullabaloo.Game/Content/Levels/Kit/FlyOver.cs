namespace Hullabaloo.Game.Content.Levels.Kit;

/// <summary>Where the camera is, and what it looks at.</summary>
public readonly record struct Shot(Vector3 Eye, Vector3 Target);

/// <summary>Flies the intro's camera through its shots, and lands it where the play camera takes over.</summary>
public sealed class FlyOver : Component
{
    private const float LookAhead = 8;

    private float elapsed;

    public Shot[] Shots { get; set; } = [];

    /// <summary>The play camera.</summary>
    public required Node Landing { get; init; }

    protected override void OnLateFrame()
    {
        var along = Ease.InOutSine.At(elapsed / TutorialManager.Seconds) * Shots.Length;
        var leg = (int)along;
        var (a, b, c, d) = (At(leg - 1), At(leg), At(leg + 1), At(leg + 2));
        Node.Position = Spline(a.Eye, b.Eye, c.Eye, d.Eye, along - leg);
        Node.LookAt(Spline(a.Target, b.Target, c.Target, d.Target, along - leg));
        elapsed += Time.Delta;
    }

    // Catmull-Rom: passes through b and c.
    private static Vector3 Spline(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t) =>
        b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));

    private Shot At(int index) =>
        index < Shots.Length
            ? Shots[Math.Max(index, 0)]
            : new Shot(Landing.Position, Landing.Position + Landing.Forward * LookAhead);
}
