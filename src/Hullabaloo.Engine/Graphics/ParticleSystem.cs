/*
 * Turns elapsed time into particles without storing any. Play fixes the start time, origin and
 * seed; on each picture Draw goes through the styles and particle numbers, works out which life a
 * particle is in and how old it is, and passes that to DrawOne. The Dice is seeded alike in every
 * picture, so a particle keeps its values only while DrawOne makes its rolls in the same order.
 */
using Hullabaloo.Engine.Timing;

namespace Hullabaloo.Engine.Graphics;

/// <summary>
/// A burst, or an endless stream, of particles. Nothing is simulated: each particle's place is worked out from its
/// number and the time when it is drawn, so effects cost nothing unseen and never touch the game's luck.
/// </summary>
public sealed class ParticleSystem : Renderer
{
    /// <summary>
    /// A share of the life, not seconds. Size starts at 0.3 of full and gets there when lived is
    /// 0.7 * 0.12 = 0.084.
    /// </summary>
    private const float PopTime = 0.12f;
    private const float ShrinkFrom = 0.5f;

    /// <summary>
    /// Negative infinity means never played, and Draw then shows nothing.
    /// </summary>
    private double startedAt = double.NegativeInfinity;
    private double stoppedAt;
    private Vector3 origin;
    private int seed;

    public required IReadOnlyList<ParticleStyle> Styles { get; init; }

    /// <summary>A loop follows its node; a burst stays where it was set off.</summary>
    public bool Loops { get; init; }

    public bool PlayOnEnable { get; set; } = true;

    public void Play()
    {
        (startedAt, stoppedAt, origin) = (Time.Now, double.PositiveInfinity, Node.Position);
        // The place is mixed in so that effects set off in the same frame at different spots
        // differ.
        seed = Time.FrameCount + (int)(origin.X * 131 + origin.Z * 977);
    }

    /// <summary>Lets no more be born; those in the air live on.</summary>
    public void Stop() => stoppedAt = Math.Min(stoppedAt, Time.Now);

    public override void Draw(IDrawTarget target)
    {
        if (double.IsInfinity(startedAt))
            return;
        var frame = Matrix4x4.CreateScale(Node.Scale.Y) with { Translation = Loops ? Node.DrawPosition : origin };
        var elapsed = (float)(Time.Now - startedAt);
        for (var layer = 0; layer < Styles.Count; layer++)
        {
            var style = Styles[layer];
            if (!Loops && elapsed > style.Life.Max)
                continue;
            for (var i = 0; i < style.Count; i++)
            {
                // Loop births are spread over the longest life: with 10 particles and 0.7 s,
                // number 5 first appears at 0.35 s. At 1.2 s it is 0.85 s past that, so in round 1
                // at age 0.15.
                var sinceFirstBirth = Loops ? elapsed - style.Life.Max * i / style.Count : elapsed;
                var (round, age) = ((int)(sinceFirstBirth / style.Life.Max), sinceFirstBirth % style.Life.Max);
                // The remainder keeps its sign, so a particle not yet born has a negative age.
                // Time.Now - age is the moment of birth, which must not come after the stop.
                if (age >= 0 && Time.Now - age <= stoppedAt)
                    DrawOne(
                        target,
                        style,
                        i,
                        new Dice((uint)(seed + layer * 7919 + i * 104729 + round * 611953)),
                        age,
                        frame
                    );
            }
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
            Play();
    }

    private void DrawOne(IDrawTarget target, ParticleStyle style, int number, Dice dice, float age, in Matrix4x4 frame)
    {
        var lived = age / dice.Roll(style.Life);
        if (lived >= 1)
            return;
        var (flat, up) = MathF.SinCos(dice.Roll(style.Spread) * Angles.ToRadians);
        // Each particle of a burst gets its own slice of the circle. In a loop the factor 7 sets
        // successive births far apart: 252 degrees for a count of 10, before the roll.
        var (x, z) = MathF.SinCos((number + dice.Roll((0, 1))) / style.Count * MathF.Tau * (Loops ? 7 : 1));
        var velocity = new Vector3(x * flat, up, z * flat) * dice.Roll(style.Speed);
        // Kept above zero because it is divided by below.
        var drag = MathF.Max(style.Drag, 0.05f);
        // Distance covered per unit of starting speed under exponential slowing. With drag 2 at
        // 0.5 s it is 0.316, and it never passes 1 / drag.
        var coasted = (1 - MathF.Exp(-drag * age)) / drag;
        var position =
            style.Area * dice.Vector() + velocity * coasted - Vector3.UnitY * style.Gravity * (age - coasted) / drag;

        var shrunk = MathF.Max(0, (lived - ShrinkFrom) / (1 - ShrinkFrom));
        var size = dice.Roll(style.Size);
        var popped = size * MathF.Min(1, 0.3f + lived / PopTime) * (1 - shrunk * shrunk);
        var angle = (dice.Roll((0, 360)) + style.Spin * age) * Angles.ToRadians;
        var place = style.Facing switch
        {
            ParticleFacing.Camera => Matrix4x4.CreateScale(popped) * Matrix4x4.CreateRotationZ(angle) * target.Eye,
            ParticleFacing.Level => Matrix4x4.CreateScale(
                size * MathF.Sqrt(lived),
                size * (1 - lived),
                size * MathF.Sqrt(lived)
            ),
            _ => Matrix4x4.CreateScale(popped) * Matrix4x4.CreateFromAxisAngle(Vector3.Normalize(dice.Vector()), angle),
        };
        // Set after the switch, as the camera case brings in the eye's own translation.
        place.Translation = position;
        var color = style.Colors[number % style.Colors.Count];
        target.Draw(
            style.Mesh,
            Material.Default,
            place * frame,
            Color.Lerp(color, style.EndColor ?? color, lived) * Tint
        );
    }

    /// <summary>A generator small enough to make afresh for every particle of every picture.</summary>
    private struct Dice(uint state)
    {
        public float Roll((float Min, float Max) range)
        {
            var bits = state += 0x9E3779B9;
            bits = (bits ^ bits >> 16) * 0x7FEB352D;
            bits = (bits ^ bits >> 15) * 0x846CA68B;
            // The top 24 bits fit a float exactly, so the fraction stays below 1.
            return float.Lerp(range.Min, range.Max, (bits >> 8) / (float)(1 << 24));
        }

        public Vector3 Vector() => new(Roll((-1, 1)), Roll((-1, 1)), Roll((-1, 1)));
    }
}
