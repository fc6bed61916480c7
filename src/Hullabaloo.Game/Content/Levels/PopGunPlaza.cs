/*
 * Assembles the level once, from Build, and leaves the running round to the MapManager_10 it adds.
 * One sorted list of deck centres feeds both the decks and their navigation cuts, so the order
 * worked out there reaches the manager. The manager's Doomed event is the way back: it calls the
 * handler that SoundTheAlarm returned, with the deck concerned. BuildCore fills the middle, which
 * gets no deck, and BuildOrbit adds distant scenery.
 */
using Hullabaloo.Game.Content.Levels.Kit;
using Hullabaloo.Game.Content.Models;
using Hullabaloo.Game.Content.Sound;
using static Hullabaloo.Game.Content.Levels.Kit.Scenery;

namespace Hullabaloo.Game.Content.Levels;

/// <summary>MAP_10, on a space station: everybody has a pop gun, and the decks drop away from the rim inwards.</summary>
public static class PopGunPlaza
{
    private const int Rows = 6;
    /// <summary>
    /// Side of one deck and the distance between neighbouring centres; colliders, meshes, the alarm
    /// and the core are sized from it.
    /// </summary>
    private const float Pitch = 4;

    private static readonly Color Hull = Color.Hex(0xC9D2F5);
    private static readonly Color Neon = Color.Hex(0x4DF3FF);

    public static void Build(Level level)
    {
        var root = level.Root;
        // Centres within one Pitch of the middle are dropped, because the core stands there.
        // Distances are rounded to a tenth so that float noise can't split decks that are equally
        // far out; such ties are then ordered by angle.
        Vector3[] places =
        [
            .. Tiling
                .WithoutCorners(Rows, Pitch)
                .Select(tile => tile.Center)
                .Where(center => center.Length() > Pitch)
                .OrderByDescending(center => MathF.Round(center.Length(), 1))
                .ThenBy(Angles.YawOf),
        ];
        // Two meshes shared by the decks: Azure for centres nearer than 2.2 * 4 = 8.8, Grape for
        // those farther out.
        Mesh[] looks = [Deck(Azure), Deck(Grape)];
        // Entry i of flatformList and entry i of navmeshCutList come from the same place. Sorting
        // or filtering one list without the other would break that pairing.
        var station = root.Add(
            new MapManager_10
            {
                flatformList =
                [
                    .. places.Select(place => Dock(root, place, looks[place.Length() < 2.2f * Pitch ? 0 : 1])),
                ],
                navCutManager = root.Add(
                    new NavCutManager { navmeshCutList = [.. places.Select(place => root.Cut(place, Pitch))] }
                ),
            }
        );
        station.Doomed += SoundTheAlarm(root);
        BuildCore(root);

        // A turn of 137.5 degrees a point, with a radius that grows as a square root, spreads the
        // points evenly instead of in spokes. The radius runs from 1.25 * sqrt(2) = 1.77 to 1.25 *
        // sqrt(21) = 5.73.
        level.Round.noteListOnMap.notes =
        [
            .. Enumerable.Range(0, 20).Select(i => level.Point(Ring(i * 137.5f, 1.25f * MathF.Sqrt(i + 2)))),
        ];
        level.SpawnInRing(default, 3, 7.5f);
        level.FallPlane(-6);
        BuildOrbit(root);
        level.FlyOver(
            new(new(-15, 8, -17), new(2, 0, 3)),
            new(new(14, -3, -20), new(0, -2, 0)),
            new(new(7, 9, -12), default)
        );
    }

    private static Node Dock(Node root, Vector3 center, Mesh look)
    {
        var deck = root.Floor("deck", center);
        deck.Show(look);
        // A full Pitch wide, so neighbouring decks meet without a gap, though the drawn hulls are
        // 0.06 narrower and show a seam. The centre at -0.3 puts its top at the deck's origin.
        deck.Add(new BoxCollider { Size = new(Pitch, 0.6f, Pitch), Center = new(0, -0.3f, 0) });
        return deck;
    }

    // The shaking alone is easily missed in a gunfight, so the deck is also striped red.
    private static Action<Node> SoundTheAlarm(Node root)
    {
        // Hangs from the root and not from a deck, so it stays put when the deck drops. The
        // handler moves this one alarm to the doomed deck, so it can mark one deck at a time.
        var alarm = root.AddChild("alarm");
        var stripes = alarm.AddChild("stripes").Hidden();
        stripes.Show(
            new MeshBuilder()
                .Glow(0.8f)
                .Paint(Hazards.Hot, Pattern.Stripes(Lemon, 0.5f, new(1, 0, 1)))
                .Box(default, new(Pitch - 0.3f, 0.24f, Pitch - 0.3f), 0)
                .Build(),
            castsShadow: false
        );
        var siren = alarm.Sound(Sfx.Warning, range: 16, volume: 0.5f);
        var debris = alarm.AddEffect(Effects.Burst(Neon));
        debris.Node.LocalScale = new Vector3(2.5f);
        return deck =>
        {
            // The stripes' box is 0.24 high round its origin, so after this shift it stands 0.09
            // above the deck.
            alarm.Position = deck.Position - Vector3.UnitY * 0.03f;
            stripes.SetActive(true);
            siren.PlayEffect();
            siren.After(
                MapManager_10.Warning,
                () =>
                {
                    stripes.SetActive(false);
                    debris.Play();
                }
            );
        };
    }

    /// <summary>
    /// Modelled with the walking surface at y = 0, to match the collider in Dock. Builder settings
    /// apply to the shapes after them, so Glow(1) comes late, for the neon parts. The neon band is
    /// 3.98 wide against the hull's 3.94, so it stands 0.02 proud on each side.
    /// </summary>
    private static Mesh Deck(Color color) =>
        new MeshBuilder(0.6f)
            .Gloss(0.5f)
            .Paint(Hull)
            .Box(new(0, -0.3f, 0), new(Pitch - 0.06f, 0.6f, Pitch - 0.06f), 0.12f)
            .Paint(color, Pattern.Dots(color.Lighter(0.2f), 0.55f))
            .Slab(Outline.RoundedRectangle(Pitch - 0.7f, Pitch - 0.7f, 0.4f), 0.1f, 0, new(0, Markings.Lift, 0))
            .Paint(Navy)
            .Cone(new(0, -0.6f, 0), new(0, -1.4f, 0), 0.6f, 0.9f)
            .Glow(1)
            .Paint(Neon)
            .Box(new(0, -0.3f, 0), new(Pitch - 0.02f, 0.1f, Pitch - 0.02f), 0)
            .Cone(new(0, -1.4f, 0), new(0, -3, 0), 0.65f)
            .Build();

    private static void BuildCore(Node root)
    {
        // Two decks square, to fill the room that Build leaves in the middle, with its top level
        // with the decks.
        root.Block(new(0, -0.5f, 0), new(2 * Pitch, 1, 2 * Pitch), Hull);
        var pad = new MeshBuilder()
            .Paint(Mint.Darker(0.1f), Pattern.Rings(Mint.Lighter(0.2f), 0.6f))
            .Disc(new(0, Markings.Lift, 0), Pitch - 0.35f, 48)
            .Paint(Cream)
            .Slab(Outline.Star(5, 1.15f, 0.55f), Markings.Lift, 0, new(0, 2 * Markings.Lift, 0))
            .Paint(Hull, Pattern.Stripes(Navy, 0.8f, Vector3.UnitY))
            .Cone(new(0, -1, 0), new(0, -9, 0), 3.6f, 0.8f);
        root.Place(pad.Build(), default);
    }

    private static void BuildOrbit(Node root)
    {
        root.Add(Skies.Space());
        root.Place(Planet(Tangerine, Lemon, hasRing: true), new(34, 6, 78), scale: 17, castsShadow: false);
        root.Place(Planet(Azure, Mint, hasRing: false), new(-45, -38, 50), scale: 34, castsShadow: false);
        root.Place(Planet(Candy, Grape, hasRing: true), new(-70, 14, -50), scale: 11, castsShadow: false);
        root.Surround(
            [Rock(1), Rock(2, Grape.Lighter(0.3f)), Rock(3)],
            30,
            new(0, -4, 0),
            new(46, 46),
            new(16, 16),
            scale: 1.4f
        );

        var wheel = root.AddChild("wheel", new(0, -3, 0));
        wheel.Add(new Spinner { DegreesASecond = new(0, 2, 0) });
        // The modules sit at z = 28, the radius of the torus, and are repeated eight times round
        // it. Push and Pop confine the dome's stronger glow, so that it doesn't carry over to the
        // next module.
        var modules = new MeshBuilder(0.7f)
            .Glow(0.15f)
            .Paint(Hull)
            .Torus(default, 28, 0.9f, sides: 56)
            .Around(
                8,
                (ring, i) =>
                    ring.Paint(Party[i % Party.Length])
                        .Cylinder(new(0, -1.5f, 28), new(0, 2, 28), 2.6f, 0.3f)
                        .Paint(Navy.Lighter(0.2f), Pattern.Checks(Azure, 0.9f, Vector3.UnitX, Vector3.UnitY))
                        .Box(new(0, 7, 28), new(7.2f, 2.7f, 0.15f), 0)
                        .Paint(Hull)
                        .Cylinder(new(0, 2, 28.2f), new(0, 9, 28.2f), 0.12f)
                        .Push()
                        .Glow(0.7f)
                        .Paint(Neon)
                        .Dome(new(0, 2, 28), new(2.1f))
                        .Pop()
            );
        wheel.Show(modules.Build(), castsShadow: false);
    }

    /// <summary>
    /// Has a radius of 1, so the scale given to Place is the planet's radius. Pop comes after the
    /// ring, so that the ring shares the tilt of the bands.
    /// </summary>
    private static Mesh Planet(Color color, Color bands, bool hasRing)
    {
        var planet = new MeshBuilder()
            .Push(euler: new(-14, 0, 20))
            .Glow(0.55f)
            .Paint(color, Pattern.Stripes(bands, 0.27f, Vector3.UnitY))
            .Sphere(default, 1, sides: 40);
        if (hasRing)
            planet
                .Paint(Cream, Pattern.Rings(bands, 0.12f))
                .Lathe([new(1.35f, -0.01f), new(2, 0), new(1.35f, 0.01f)], sides: 56);
        return planet.Pop().Build();
    }
}
