/*
 * Fills the far background of a scene: Build hangs an atmosphere, a floor of clouds and a set of
 * models from one parent node. The models placed one by one stand between z 63 and 165, well away
 * from the origin, and cast no shadows. Nothing is remembered between calls, so a second call on
 * the same parent would add it all again.
 */
using Hullabaloo.Game.Content.Levels.Kit;
using static Hullabaloo.Game.Content.Levels.Kit.Scenery;

namespace Hullabaloo.Game.Content.Models;

/// <summary>The islands and clouds that lie behind the home stage and the podium, for a camera that looks along +Z.</summary>
internal static class ToyTown
{
    public static void Build(Node parent)
    {
        parent.Add(
            new Atmosphere
            {
                FogStart = 30,
                FogEnd = 480,
                Clouds = 0.3f,
                Horizon = Color.Hex(0xB4E6FF),
                Zenith = Color.Hex(0x1B6FE8),
            }
        );
        Liquids.Clouds(parent, -16);

        (Vector3 At, float Yaw)[] hamlets =
        [
            (new(-29, 0.5f, 68), -25),
            (new(31, 0, 72), 20),
            (new(-20, 4, 125), 0),
            (new(72, -3, 100), 25),
            (new(-78, 5, 108), -30),
        ];
        // The row number also goes to Hamlet, so reordering the rows pairs the hamlets with other
        // places.
        for (var i = 0; i < hamlets.Length; i++)
            parent.Place(Hamlet(i), hamlets[i].At, hamlets[i].Yaw, castsShadow: false);
        parent.Place(Island(4.5f), new(17, -2, 105), castsShadow: false).Windmill(default, Azure, yaw: 10);
        parent.Place(Rainbow(42), new(0, -15, 165), castsShadow: false);
        parent.Place(HotAirBalloon(Cherry), new(-38, 14, 135), scale: 0.9f, castsShadow: false);
        parent.Place(HotAirBalloon(Grape, Lemon), new(42, 15, 160), castsShadow: false);

        var clouds = Clouds();
        parent.Surround(clouds, 30, new(0, -14, 20), new(80, 95), new(40, 2), scale: 3.4f);
        Vector3[] strays =
        [
            new(-35, -5, 63),
            new(37, -5, 66),
            new(-12, -7, 75),
            new(58, 16, 115),
            new(-60, 21, 120),
            new(14, -8, 70),
        ];
        // The index wraps, so the strays take the ring's cloud models by turns: with four models,
        // stray 4 would reuse model 0.
        for (var i = 0; i < strays.Length; i++)
            parent.Place(clouds[i % clouds.Length], strays[i], scale: 1.2f, castsShadow: false);
    }
}
