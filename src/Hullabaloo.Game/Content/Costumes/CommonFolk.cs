/*
 * Declares a fixed set of people's costumes as data, each made from a name, a head colour, a body
 * colour and whatever differs from the defaults. Costume.Paint runs the Head and Body delegates on
 * an Easel after washing the area in the ground colour, while the Hat, Features and Gear delegates
 * build shapes on a MeshBuilder and travel with the costume to ToyMesh. Nothing is drawn while the
 * list is made. Calls in a chain take effect in order, so later paint covers earlier paint.
 */
using static Hullabaloo.Game.Content.Models.Enamel;

namespace Hullabaloo.Game.Content.Costumes;

/// <summary>Common costumes: everyday people.</summary>
internal static class CommonFolk
{
    /// <summary>
    /// The initialiser runs once and the getter returns the same array, so callers share the
    /// Costume objects and the meshes these cache. Patterns depend on matching numbers: the Chef's
    /// boxes have half sizes of 5 and repeat every 360 / 18 = 20 degrees, one row at x 0 and y 98,
    /// the next at x 10 and y 108, which gives a chequerboard. The Sailor's cap is built inside one
    /// At, so its pieces move and tilt together.
    /// </summary>
    public static Costume[] All { get; } =
    [
        new("Pip", Gold, Teal)
        {
            // Mittens and Boots would otherwise take the head colour, Gold; Sleeves and Legs are
            // not set, so they take the body colour, Teal. In Head the Hood must precede the
            // features, because its skin box would cover them. On the chest the order is band,
            // dot, star: the star reaches 16 units from its middle and so leaves a white ring
            // inside the dot's radius of 22.
            Mittens = Orange,
            Boots = Red,
            Trim = Snow,
            Head = h =>
                h.Back(b => b.Star(Snow, 0, -12, 24))
                    .Hood(Cream, Orange)
                    .Eyes(Blue)
                    .Brows(Cocoa, -8)
                    .Cheeks()
                    .Laugh(0.9f),
            Body = b => b.Band(Snow, 84, 93).Dot(Snow, 0, 56, 22).Star(Orange, 0, 57, 16),
            Gear = m => m.Collar(Snow, 0.028f),
            Hat = m =>
                m.Paint(Red)
                    .Tube(t => new(0, 0.24f + 0.13f * t, -0.03f * t * t), 2, 0.014f)
                    .Sphere(new(0, 0.4f, -0.035f), 0.052f),
            Features = m =>
                m.Paint(Red).Mirrored(s => s.Cylinder(new(0.27f, -0.02f, 0), new(0.335f, -0.02f, 0), 0.085f, 0.025f)),
        },
        new("Chef", Peach, Snow)
        {
            Legs = Coal,
            Boots = Bark,
            Trim = Snow,
            Head = h => h.Hair(Bark).HappyEyes().Cheeks(Red).Laugh(0.6f, 29).Moustache(Bark).Oval(Rose, 0, 14, 7, 5.5f),
            Body = b =>
                b.Buttons(Coal, 16)
                    .Band(Coal, 92)
                    .Around(18, e => e.Box(Snow, 0, 98, 5, 5, 0).Box(Snow, 10, 108, 5, 5, 0)),
            Hat = m =>
                m.Paint(Snow)
                    .Cone(new(0, 0.17f, -0.02f), new(0, 0.33f, -0.04f), 0.2f, 0.18f)
                    .Push(new Vector3(0, 0.37f, -0.04f))
                    .Around(5, (p, _) => p.Sphere(new(0, 0, 0.12f), 0.125f))
                    .Pop(),
            Gear = m => m.Scarf(Red),
        },
        new("Builder", Tan, Orange)
        {
            Sleeves = Sky,
            Mittens = Lemon,
            Legs = Navy,
            Boots = Cocoa,
            Head = h =>
                h.Hair(Coal)
                    .Eyes(Cocoa, 0.95f)
                    .Brows(Coal, -4, 5)
                    .Cheeks(Red)
                    .Smirk()
                    .At(40, 6, 1, p => p.Box(Cream, 0, 8, 8, 3.5f).Box(Peach, 0, 8, 3, 3.5f, 0), -20),
            Body = b =>
                b.Box(Sky, 0, 30, 10, 50)
                    .Band(Lemon, 52, 62)
                    .Both(s => s.Box(Lemon, 32, 20, 5, 36).Box(Lemon, 148, 20, 5, 36))
                    .Band(Navy, 88)
                    .Belt(Bark, Steel),
            Hat = m => m.HardHat(Lemon, Gold, 0.05f),
        },
        new("Sailor", Peach, Snow)
        {
            Sleeves = Navy,
            Legs = Navy,
            Boots = Snow,
            Trim = Red,
            Head = h => h.Hair(Orange, 45).Wink(Teal).Freckles(Cocoa).Smirk().Cheeks(),
            Body = b => b.Hoops(Blue, 9).Band(Navy, 92),
            Hat = m =>
                m.At(
                    new(0.03f, 0.2f, -0.02f),
                    new(-10, 0, -14),
                    cap =>
                        cap.Paint(Navy)
                            .Cylinder(default, new(0, 0.06f, 0), 0.19f)
                            .Paint(Snow)
                            .Ellipsoid(new(0, 0.09f, 0), new(0.25f, 0.06f, 0.25f))
                            .Paint(Red)
                            .Sphere(new(0, 0.17f, 0), 0.045f)
                ),
            Gear = m => m.Collar(Navy, 0.028f).Bow(Red, new(0, 0.12f, 0.16f), 0.08f),
        },
        new("Snowman", Snow, Snow)
        {
            Sleeves = Cocoa,
            Mittens = Green,
            Boots = Coal,
            Trim = Red,
            Head = h =>
                h.Blend(10, 80, Snow, Ice)
                    .Eyes(Coal, 0.7f)
                    .Cheeks(Sky)
                    .Both(s => s.Dot(Coal, 0, 37, 2.8f).Dot(Coal, 10, 35, 2.8f).Dot(Coal, 19, 30, 2.8f)),
            Body = b => b.Blend(40, 128, Snow, Ice).Buttons(Coal, 0, 6),
            Hat = m => m.BrimmedHat(Coal, Green, 0.29f, 0.26f, 0.21f),
            Features = m => m.Beak(Orange, 0.19f, 0.8f),
            Gear = m => m.Scarf(Red),
        },
    ];
}
