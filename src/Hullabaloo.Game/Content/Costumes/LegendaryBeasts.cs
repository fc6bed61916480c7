/*
 * Defines the dragon and unicorn costumes as data plus drawing lambdas. `Head` and `Body` paint
 * flat artwork on an easel, while `Hat`, `Features`, `Gear` and `Tail` add solid shapes to a mesh
 * builder. The lambdas are only stored when the list is made, and their shapes appear when
 * something calls them. Inside a chain, order matters: paint, gradient and glow are set ahead of
 * the shapes they should affect, and flat shapes cover those painted before them. `Mane` is a
 * local helper that ends the unicorn's `Features` chain.
 */
using static Hullabaloo.Game.Content.Models.Enamel;

namespace Hullabaloo.Game.Content.Costumes;

/// <summary>Legendary costumes: beasts of legend, with gold, jewels and light.</summary>
internal static class LegendaryBeasts
{
    /// <summary>
    /// The initialiser runs once and every reader gets the same array, so a change to a slot would
    /// be seen everywhere. On the unicorn's body the three rainbow arcs fit together by number:
    /// their half-widths are 30, 23 and 16 and their heights 34, 27 and 20, steps of 7 that match
    /// the line width of 7. Change the width and the radii together, or gaps or overlaps appear.
    /// Its tail is two bushy tails from the same root, the second turned by 50 degrees so that both
    /// colour pairs show.
    /// </summary>
    public static Costume[] All { get; } =
    [
        new("Dragon", Red, Red)
        {
            // The dragon's wing bones are worked out from its wing outline. Turn an outline point
            // by 22 degrees about the vertical axis, then add (0.09, 0.07, -0.14). The point
            // (0.26, 0.32) becomes x 0.09 + 0.26 × 0.927 = 0.33, y 0.39 and z -0.14 - 0.26 × 0.375
            // = -0.237, the middle of the tube; (0.58, 0.2) gives its tip in the same way. If the
            // outline moves, work these points out again or the bones leave the membrane. On the
            // head, the scales come first so that the face ovals cover them.
            Mittens = Wine,
            Boots = Wine,
            Trim = Gold,
            Gloss = 0.8f,
            Head = h =>
                h.Blend(-70, 40, Wine, Red)
                    .Around(18, e => e.Rows(7, 16, r => r.Line(Orange, 1.4f, "M-10-56q10 13 20 0")))
                    .Oval(Red, 0, 8, 50, 34)
                    .Oval(Gold, 0, 52, 46, 26)
                    .WideEyes(Lemon, 6)
                    .Lids(Red, 18)
                    .Fangs(34),
            Body = b =>
                b.Around(16, e => e.Rows(7, 16, r => r.Line(Wine, 2, "M-11 14q11 14 22 0"))).Plates(Gold, Orange),
            Hat = m => m.Horns(Cream, 0.3f, 32, 0.5f).Glow(0.5f).Crest(0.13f, Gold, Lemon, Gold, Lemon, Gold),
            Features = m =>
                m.Snout(Red, Ink, 0.115f)
                    .Gem(Mint, new(0, 0.135f, 0.24f), 0.04f, new(65, 0, 0))
                    .Paint(Gold)
                    .Mirrored(s => s.On(85, 0, f => f.Rosette(default, 3, 0.17f, 32))),
            Gear = m =>
                m.Gradient(Lemon, Orange, -0.1f, 0.25f)
                    .Glow(0.4f)
                    .Wings(
                        new(0, 0),
                        new(0.26f, 0.32f),
                        new(0.58f, 0.2f),
                        new(0.46f, 0.12f),
                        new(0.5f, -0.04f),
                        new(0.35f, 0),
                        new(0.3f, -0.15f),
                        new(0.17f, -0.07f)
                    )
                    .Paint(Wine)
                    .Mirrored(s =>
                        s.Tube(
                            [new(0.09f, 0.07f, -0.14f), new(0.33f, 0.39f, -0.237f), new(0.63f, 0.27f, -0.357f)],
                            0.03f,
                            0.014f
                        )
                    ),
            Tail = m =>
                m.ThickTail(Red, Gold)
                    .Glow(1)
                    .Gradient(Lemon, Orange, 0, 0.16f)
                    .Rosette(new(0, -0.12f, -0.39f), 4, 0.2f, 14),
        },
        new("Unicorn", Snow, Snow)
        {
            Mittens = Gold,
            Boots = Gold,
            Trim = Lilac,
            KeyColour = Pink,
            Gloss = 0.8f,
            Glow = 0.15f,
            Head = h =>
                h.Blend(0, 80, Snow, 0xF0DCFF)
                    .Eyes(e => e.Oval(Lilac, 1, -4, 12, 13))
                    .Eyes(Violet, 1.1f)
                    .Lashes()
                    .Both(s => s.Star(Gold, 46, 16, 5).Sparkle(Sky, 56, 4, 4).Sparkle(Pink, 56, 26, 3))
                    .Smile(Pink, 37),
            Body = b =>
                b.Line(Pink, 7, "M-30 88a30 34 0 0 1 60 0")
                    .Line(Lemon, 7, "M-23 88a23 27 0 0 1 46 0")
                    .Line(Sky, 7, "M-16 88a16 20 0 0 1 32 0")
                    .Both(s => s.Star(Gold, 95, 80, 11)),
            Hat = m =>
                m.PointedEars(Snow, Rose, 0.14f)
                    .On(
                        0,
                        -52,
                        horn =>
                            horn.Paint(Gold, Pattern.Gores(Color.Hex(Cream), 1, 16))
                                .Glow(0.6f)
                                .Cone(default, new(0, 0.33f, 0), 0.06f, 0.006f)
                    ),
            Features = m => m.Snout(0xFFDDEB, Pink, 0.1f).Mane(Pink, Orange, Lemon, Mint, Sky, Violet),
            Gear = m =>
                m.Collar(Gold, 0.022f)
                    .Gem(Pink, new(0, 0.11f, 0.16f), 0.04f, new(90, 0, 0))
                    .Gradient(Lilac, Snow, -0.1f, 0.15f)
                    .FeatheredWings(0.42f),
            Tail = m => m.BushyTail(Pink, Lemon).At(default, new(0, 50, 0), t => t.BushyTail(Sky, Lilac)),
        },
    ];

    /// <summary>
    /// Adds one curl for each colour, in the order given, so the number of colours sets the length
    /// of the mane. The angle starts at -78 and moves on by 25 each time: the unicorn's six colours
    /// run from -78 to -203. With no colours the mesh comes back unchanged.
    /// </summary>
    private static MeshBuilder Mane(this MeshBuilder mesh, params uint[] colours)
    {
        // The index also sways the curls: `i % 2 * 0.04f - 0.02f` is -0.02 for even curls and 0.02
        // for odd ones, so neighbours lean to opposite sides. The result of `On` is dropped, so
        // the loop relies on the builder being changed in place.
        foreach (var (i, colour) in colours.Index())
            mesh.On(
                0,
                -78 - i * 25,
                curl => curl.Paint(colour).Ellipsoid(new(i % 2 * 0.04f - 0.02f, 0.02f, 0), new(0.11f, 0.08f, 0.09f))
            );
        // Handing back the same builder lets the call sit inside a fluent chain, as it does after
        // `Snout`.
        return mesh;
    }
}
