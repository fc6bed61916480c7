/*
 * Makes particle systems out of three layers: low-poly meshes, base styles that use them, and
 * factory methods that combine the styles. A factory takes a base style, overrides a few values
 * using "with", which copies the style and leaves the shared one untouched, and hands the result
 * to Once or Endless. The static fields depend on their order, because C# runs static initialisers
 * from top to bottom: meshes come first, then styles, and a derived style follows its base.
 * AddEffect is the way to attach an effect that should wait to be played.
 */
using Hullabaloo.Game.Content.Levels.Kit;

namespace Hullabaloo.Game.Content.Models;

/// <summary>
/// The particle effects. Each makes a fresh component that plays whenever its node is switched on, and again on
/// <see cref="ParticleSystem.Play"/>. The node's scale scales the effect.
/// </summary>
public static class Effects
{
    /// <summary>
    /// A radius of 0.5 makes the mesh one unit across, so a style's Size can be read as a diameter.
    /// The star, glint and hoop meshes keep to the same measure.
    /// </summary>
    private static readonly Mesh Ball = new MeshBuilder().Gloss(0).Glow(0.6f).Sphere(default, 0.5f, sides: 10).Build();
    private static readonly Mesh Ember = new MeshBuilder().Glow(0.9f).Sphere(default, 0.5f, sides: 12).Build();
    private static readonly Mesh Chip = new MeshBuilder().Box(default, new(1, 0.6f, 0.8f), 0).Build();
    private static readonly Mesh Paper = new MeshBuilder().Glow(0.6f).Box(default, new(1, 0.02f, 0.6f), 0).Build();
    private static readonly Mesh Star = new MeshBuilder()
        .Glow(0.9f)
        .Extrude(Outline.Star(5, 0.5f, 0.24f), 0.12f, 0)
        .Build();
    private static readonly Mesh Glint = new MeshBuilder()
        .Glow(1)
        .Extrude(Outline.Star(4, 0.5f, 0.13f), 0.02f, 0)
        .Build();
    /// <summary>
    /// At a ring radius of 0.5, the Size of 6 in Explosion gives a hoop 3 in radius.
    /// </summary>
    private static readonly Mesh Hoop = new MeshBuilder().Glow(0.9f).Torus(default, 0.5f, 0.03f, sides: 24).Build();

    /// <summary>
    /// Spread is an angle away from straight up, so 76 to 88 sends the puffs out almost flat along
    /// the ground. The negative Gravity then lets them rise a little as Drag slows them.
    /// </summary>
    private static readonly ParticleStyle Dust = new(Ball)
    {
        Count = 8,
        Colors = [Scenery.Cream],
        Life = (0.28f, 0.45f),
        Size = (0.15f, 0.27f),
        Speed = (2.6f, 3.8f),
        Spread = (76, 88),
        Drag = 6,
        Gravity = -1.5f,
    };

    /// <summary>
    /// Speed, Drag and Gravity come from Dust, so a change there alters the smoke and the explosion
    /// too. A Spread that reaches 130 passes the horizontal at 90 and sends some puffs downwards,
    /// which makes a cloud rather than a ring.
    /// </summary>
    private static readonly ParticleStyle Smoke = Dust with
    {
        Count = 12,
        Colors = [Color.White],
        Life = (0.4f, 0.65f),
        Size = (0.35f, 0.65f),
        Spread = (0, 130),
        Area = new(0.15f, 0.35f, 0.15f),
    };

    /// <summary>
    /// Lemon stands in the list twice to hold two of the three colour entries.
    /// </summary>
    private static readonly ParticleStyle Stars = new(Star)
    {
        Count = 7,
        Colors = [Scenery.Lemon, Color.White, Scenery.Lemon],
        Life = (0.45f, 0.7f),
        Size = (0.22f, 0.38f),
        Speed = (3.5f, 5.5f),
        Spread = (15, 90),
        Drag = 4,
        Gravity = 5,
        Spin = 400,
        Facing = ParticleFacing.Camera,
    };

    /// <summary>
    /// Count, Colors, Life, Speed, Spread, Drag and Facing are inherited from Stars. The slower
    /// Spin and the slightly negative Gravity make these hover and twinkle where the stars tumble
    /// and fall.
    /// </summary>
    private static readonly ParticleStyle Glints = Stars with
    {
        Mesh = Glint,
        Size = (0.2f, 0.42f),
        Spin = 60,
        Gravity = -0.6f,
    };

    /// <summary>
    /// Pairs of equal numbers leave no room for chance: one level hoop, 2 across, that stays in
    /// place for 0.35 s. Colors is not set here, so a caller that wants a tint has to give one, as
    /// Explosion does.
    /// </summary>
    private static readonly ParticleStyle Shockwave = new(Hoop)
    {
        Count = 1,
        Life = (0.35f, 0.35f),
        Size = (2, 2),
        Speed = (0, 0),
        Facing = ParticleFacing.Level,
    };

    /// <summary>
    /// No Colors here either; Burst and Splash both supply their own. Low Drag with a Gravity of 12
    /// throws the pieces in arcs that come down again.
    /// </summary>
    private static readonly ParticleStyle Debris = new(Chip)
    {
        Count = 14,
        Life = (0.6f, 1),
        Size = (0.14f, 0.32f),
        Speed = (2, 5),
        Spread = (10, 85),
        Area = new(0.4f, 0.1f, 0.4f),
        Drag = 0.6f,
        Gravity = 12,
        Spin = 500,
    };

    /// <summary>
    /// A fast launch within 42 degrees of upright meets strong Drag, so the paper shoots up, loses
    /// its speed early and spends most of its 2 to 3.2 s fluttering down.
    /// </summary>
    private static readonly ParticleStyle Flakes = new(Paper)
    {
        Count = 110,
        Colors = Scenery.Party,
        Life = (2, 3.2f),
        Size = (0.09f, 0.16f),
        Speed = (5, 13),
        Spread = (0, 42),
        Drag = 2.6f,
        Gravity = 3.4f,
        Spin = 520,
    };

    /// <summary>
    /// Every call makes a new component, while the style and its mesh are shared between them.
    /// </summary>
    public static ParticleSystem LandingDust() => Once(Dust);

    /// <summary>
    /// The second style turns the glints into a single white flash, 1.3 across and without speed,
    /// that sits for 0.16 s at the centre of the seven flying stars. Its inherited Gravity of -0.6
    /// lifts it by less than a centimetre in that time.
    /// </summary>
    public static ParticleSystem HitStars() =>
        Once(
            Stars,
            Glints with
            {
                Count = 1,
                Colors = [Color.White],
                Life = (0.16f, 0.16f),
                Size = (1.3f, 1.3f),
                Speed = (0, 0),
            }
        );

    /// <summary>
    /// Adds up to 20 particles: 12 puffs, 7 glints and 1 hoop.
    /// </summary>
    public static ParticleSystem RespawnPuff() => Once(Smoke, Glints, Shockwave);

    /// <summary>Something of this colour breaks into pieces.</summary>
    public static ParticleSystem Burst(Color color) =>
        Once(
            Debris with
            {
                Colors = [color, color.Lighter(0.4f), color.Darker(0.15f)],
            },
            Dust with
            {
                Size = (0.3f, 0.5f),
                Spread = (40, 100),
            }
        );

    /// <summary>About 2.5 m in radius.</summary>
    public static ParticleSystem Explosion() =>
        Once(
            Smoke with
            {
                Mesh = Ember,
                Count = 10,
                Colors = [Color.Hex(0xFFF6B0), Scenery.Lemon],
                EndColor = Color.Hex(0xFF4A24),
                Life = (0.3f, 0.5f),
                Size = (1.2f, 1.9f),
                Speed = (4, 10),
                Drag = 7,
            },
            Smoke with
            {
                Colors = [Scenery.Tangerine],
                EndColor = Color.Hex(0x6C6494),
                Life = (0.7f, 1.1f),
                Size = (0.6f, 1.1f),
                Speed = (6, 10),
                Spread = (0, 90),
                Drag = 5,
                Gravity = -6,
            },
            Stars with
            {
                Count = 10,
                Speed = (9, 15),
                Size = (0.3f, 0.5f),
            },
            Shockwave with
            {
                Size = (6, 6),
                Colors = [Scenery.Cream],
            }
        );

    /// <summary>A party popper, fired upwards.</summary>
    public static ParticleSystem Confetti() => Once(Flakes);

    /// <summary>Party poppers without end.</summary>
    public static ParticleSystem ConfettiFountain() => Endless(Flakes with { Speed = (4, 9) });

    /// <summary>Endless twinkling round something precious.</summary>
    public static ParticleSystem Sparkle(Color? color = null, float radius = 0.5f) =>
        Endless(
            Glints with
            {
                Colors = [color ?? Scenery.Lemon, Color.White],
                Life = (0.6f, 1),
                Speed = (0, 0.3f),
                Area = new(radius),
            }
        );

    /// <summary>The endless spitting of a lit fuse.</summary>
    public static ParticleSystem Sparks() =>
        Endless(
            Glints with
            {
                Colors = [Scenery.Lemon, Scenery.Tangerine, Color.White],
                Life = (0.2f, 0.35f),
                Size = (0.12f, 0.26f),
                Speed = (1, 2.5f),
            }
        );

    /// <summary>
    /// Without a colour the splash is pale blue. The given colour tints the drops and the spray,
    /// while the hoops keep their style's own colours.
    /// </summary>
    public static ParticleSystem Splash(Color? color = null)
    {
        // One array serves both styles below, so drops and spray always match.
        Color[] colors = [color ?? Color.Hex(0x9CE4FF), Color.White];
        // Balls replace the chips of Debris, and a Spread of 4 to 32 throws them up as a narrow
        // column that Gravity pulls back. Two hoops are drawn from ranges of Life and Size, so
        // that they can part into separate ripples.
        return Once(
            Debris with
            {
                Mesh = Ball,
                Count = 18,
                Colors = colors,
                Speed = (3, 7),
                Spread = (4, 32),
                Area = new(0.25f, 0, 0.25f),
            },
            Dust with
            {
                Colors = colors,
                Size = (0.3f, 0.5f),
            },
            Shockwave with
            {
                Count = 2,
                Life = (0.5f, 0.9f),
                Size = (2, 3.5f),
            }
        );
    }

    /// <summary>Endless specks that drift through a box of this half size: snow, embers, fireflies. Below zero they rise.</summary>
    public static ParticleSystem Drift(Color color, Vector3 area, float fallSpeed, int count = 120) =>
        Endless(
            Glints with
            {
                Count = count,
                Colors = [color],
                Life = (4, 6),
                Size = (0.12f, 0.24f),
                Speed = (0.5f, 1.5f),
                Area = area,
                Drag = 1,
                Gravity = fallSpeed,
            }
        );

    /// <summary>Puts an effect on a child of its own, where it waits for <see cref="ParticleSystem.Play"/>.</summary>
    public static ParticleSystem AddEffect(this Node parent, ParticleSystem effect, Vector3 localPosition = default)
    {
        // This has to come before Add, or the effect could play as soon as it joins a node that is
        // switched on. It changes the instance passed in, so pass a fresh one from a factory.
        effect.PlayOnEnable = false;
        // The caller keeps the returned component, since nothing else here will start it.
        return parent.AddChild("effect", localPosition).Add(effect);
    }

    /// <summary>
    /// Styles passed together belong to one system, so they start together on a single Play.
    /// </summary>
    private static ParticleSystem Once(params ParticleStyle[] styles) => new() { Styles = styles };

    /// <summary>
    /// Loops is the only difference from Once; the styles themselves do not know whether they
    /// repeat.
    /// </summary>
    private static ParticleSystem Endless(params ParticleStyle[] styles) => new() { Styles = styles, Loops = true };
}
