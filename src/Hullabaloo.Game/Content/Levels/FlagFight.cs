/*
 * Builds a beach with three capture zones in a row, one before each sandcastle and one in the
 * middle. Build makes the island and both ends, then calls Zone three times and gives the
 * resulting rules to a MapManager_17 on the round's node. Zone ties each M17_FlagManager to its
 * trigger, flag, lamps and standing points, and uses watches to recolour the mat as the rule's
 * state changes. The order of the sides matters throughout: entry 0 supplies the blue parts of a
 * rule, entry 1 the pink ones, and a zone's owner is looked up by the same index.
 */
using Hullabaloo.Game.Content.Levels.Kit;
using Hullabaloo.Game.Content.Models;
using Hullabaloo.Game.Content.Sound;
using static Hullabaloo.Game.Content.Levels.Kit.Scenery;

namespace Hullabaloo.Game.Content.Levels;

/// <summary>MAP_17, a fight with grenades for three flags on a beach, between two sandcastles.</summary>
public static class FlagFight
{
    /// <summary>
    /// Mat, lamps and trigger are all sized from this. The trigger is 0.2 smaller, so a player at
    /// the very rim of the lamps doesn't count yet.
    /// </summary>
    private const float ZoneRadius = 4;
    /// <summary>
    /// In a side's own frame. The front row of the spawn is at -21.5, so a team starts behind its
    /// home zone.
    /// </summary>
    private const float HomeZone = -16;

    private static readonly Color Sand = Color.Hex(0xFFE3A3);
    private static readonly Color WetSand = Color.Hex(0xEDB96E);

    public static void Build(Level level)
    {
        var (root, sides) = (level.Root, Side.Both());

        // A reloading bot runs to its enemy's mirror point, so the beach is the same when it is turned about the origin.
        var beach = Outline.RoundedRectangle(24, 52, 9, steps: 4);
        // The same outline goes to Island, which draws its low wall along the edges enclosed here.
        root.Enclose(beach, wallHeight: 3);
        root.Place(Island(beach), default, castsShadow: false);
        foreach (var side in sides)
            End(root, side);
        // The zones are listed from one end of the beach to the other, with the middle one second.
        level.Round.Node.Add(
            new MapManager_17
            {
                _flagManager =
                [
                    Zone(level, sides[0].At(0, 0, HomeZone), sides),
                    Zone(level, default, sides),
                    Zone(level, sides[1].At(0, 0, HomeZone), sides),
                ],
            }
        );

        level.SpawnTeams(sides, frontRow: new(0, 0, -21.5f));
        level.WithHuman(human => Launcher.AddArc(root, human));
        level.FallPlane(y: -4);
        root.Add(Skies.Day()).FogStart = 70;
        // The sea is at -1 and the fall plane at -4, so someone who goes over the wall sinks out
        // of sight before the fall counts.
        Liquids.Sea(root, -1, Color.Hex(0x28B4E8));
        var islet = new MeshBuilder()
            .Place(Hill(8, 2.2f, Sand), default)
            .Place(Palm(), new(0, 2, 0), scale: 1.6f)
            .Place(Palm(Grass), new(3, 1.5f, 2), 140, 1.2f)
            .Build();
        // The islets are set at -1.2, just under the sea's surface, which hides their lower edges.
        root.Surround([islet], 9, new(0, -1.2f, 0), new(38, 58), new(25, 0), 1);
        root.Place(Rock(1), new(-34, -2, 40), scale: 5, castsShadow: false);
        root.Place(Lighthouse(Cherry), new(-34, 2, 40), scale: 1.4f, castsShadow: false);
        level.FlyOver(
            new(new(10, 7.5f, -8), new(-2, 1, 13)),
            new(new(-11, 8, 0), new(2, 0, 4)),
            new(new(-5, 9, -23), new(0, 0, -4))
        );
    }

    private static Mesh Island(Vector2[] beach)
    {
        var mesh = new MeshBuilder(0.6f)
            .Gloss(0.05f)
            .Paint(WetSand)
            .Slab(Outline.RoundedRectangle(36, 80, 16, steps: 6), 1.5f, 0.7f, new(0, -0.3f, 0))
            .Paint(Sand, Pattern.Chevrons(Sand.Darker(0.04f), 0.5f, 3))
            .Slab(Outline.RoundedRectangle(30, 74, 13, steps: 6), 0.8f, 0.3f);
        // Each edge is drawn in a frame of its own, centred on the edge with z along it. The
        // matching Pop is needed, or the next edge would be placed relative to this one.
        foreach (var (from, to) in Enclosure.Edges(beach))
        {
            mesh.Paint(WetSand).Push((from + to) / 2, new(0, Angles.YawOf(to - from), 0));
            var length = Vector3.Distance(from, to);
            // The extra 0.2 of length makes neighbouring pieces overlap and closes the gaps at the
            // corners.
            mesh.Box(new(0, 0.3f, 0), new(0.6f, 0.6f, length + 0.2f), 0.1f);
            // Battlements start 0.7 in from one end and repeat every 1.7. An edge of length 6 gets
            // them at -2.3, -0.6, 1.1 and 2.8, and one shorter than 0.7 gets none.
            for (var z = 0.7f - length / 2; z < length / 2; z += 1.7f)
                mesh.Box(new(0, 0.72f, z), new(0.6f, 0.35f, 0.85f), 0.08f);
            mesh.Pop();
        }
        return mesh.Build();
    }

    private static void End(Node root, Side side)
    {
        // The arch is 2.7 deep against the wall's 2.5, so it shows on both faces instead of
        // vanishing inside.
        var castle = new MeshBuilder(0.7f)
            .Paint(WetSand.Lighter(0.2f), Pattern.Stripes(WetSand, 0.7f, Vector3.UnitY))
            .Box(new(0, 2, 0), new(15, 4, 2.5f), 0.3f)
            .Paint(side.Color)
            .Extrude(Outline.Arch(3.4f, 3.3f), 2.7f, 0.08f);
        // The towers grow taller with local z, and the half turn below puts that side away from
        // the beach, so the low ones in front don't hide the high ones.
        foreach (var (x, z, height) in new[] { (-8f, -1f, 5f), (8, -1, 5), (-3.6f, 2, 7), (3.6f, 2, 7), (0, 4, 10) })
            castle.Place(Turret(side.Color, height), new(x, 0, z));
        root.Place(castle.Build(), side.At(0, 0, -29.5f), side.Yaw + 180, castsShadow: false);

        var bucket = new MeshBuilder(0.8f)
            .Gloss(0.8f)
            .Paint(side.Color, Pattern.Stripes(Color.White, 0.3f, Vector3.UnitY))
            .Cone(default, new(0, 1.15f, 0), 0.95f, 0.72f, 0.08f)
            .Paint(Lemon)
            .Torus(new(0, 0.1f, 0), 0.95f, 0.1f)
            .Build();
        // The ball is sunk: its centre is at 0.45 with a radius of 0.85, so its top is at 1.3 and
        // its pillar needs to be only 1.2 high.
        var ball = new MeshBuilder(0.8f)
            .Gloss(0.9f)
            .Paint(Lemon, Pattern.Gores(side.Color, 3))
            .Sphere(new(0, 0.45f, 0), 0.85f)
            .Build();
        var starfish = new MeshBuilder()
            .Paint(Tangerine)
            .Slab(Outline.Rounded(Outline.Star(5, 0.6f, 0.24f), 0.12f, 2), 0.08f, 0.04f, new(0, 0.07f, 0))
            .Build();
        foreach (var flank in Course.Sides)
        {
            // Cover is on the ground layer, where the aiming arc stops at it as a grenade would.
            root.Place(bucket, side.At(flank * 4.6f, 0, -7.5f)).Pillar(0.85f, 1.15f).Layer = Layers.Ground;
            root.Place(ball, side.At(flank * 8.4f, 0, -12.5f)).Pillar(0.8f, 1.2f).Layer = Layers.Ground;
            root.Place(starfish, side.At(flank * 8 + 1, 0, -3 + flank), 30 * flank, castsShadow: false);
            // For a flank of 1 the added turn is 0 and for -1 it is 180, so the two palms mirror
            // each other.
            root.Place(Palm(), side.At(flank * 13.6f, 0, -9), side.Yaw + 90 - 90 * flank, 1.3f);
        }
    }

    private static Mesh Turret(Color banner, float height)
    {
        const float radius = 1.9f;
        return new MeshBuilder(0.7f)
            .Paint(WetSand.Lighter(0.3f), Pattern.Gores(WetSand.Lighter(0.1f), 6))
            .Cone(default, new(0, height, 0), radius * 1.25f, radius)
            .Paint(WetSand)
            .Around(6, (crown, _) => crown.Box(new(0, height + 0.3f, radius - 0.35f), new(1, 0.9f, 0.7f), 0.12f))
            .Place(Flag(banner, 3.2f), new(0, height, 0))
            .Build();
    }

    /// <summary>
    /// Positions inside the zone's node are relative to middle, but the points are made by the
    /// level and so need middle added.
    /// </summary>
    private static M17_FlagManager Zone(Level level, Vector3 middle, Side[] sides)
    {
        const int spots = 16;
        var zone = level.Root.AddChild("zone", middle);
        zone.Add(
            new CylinderCollider
            {
                IsTrigger = true,
                Radius = ZoneRadius - 0.2f,
                Height = 4,
                Center = new(0, 2, 0),
            }
        );
        // The layers lie at 0.02, 0.04 and, for the lamps, 0.07, so none flickers through another.
        // The pale disc stops at 3.25, which leaves a dark border for the lamps between 3.35 and
        // 4.
        var mat = new MeshBuilder()
            .Paint(Navy.Lighter(0.25f))
            .Disc(new(0, 0.02f, 0), ZoneRadius + 0.1f, 48)
            .Paint(Color.White, Pattern.Rings(Cream.Darker(0.05f), 0.55f))
            .Disc(new(0, 0.04f, 0), ZoneRadius - 0.75f, 48);
        var towel = zone.Show(mat.Build(), castsShadow: false);

        // The rule sets the flag's height in its own units; scaled up, it is seen from the far end of the beach.
        var mast = zone.AddChild("mast");
        mast.LocalScale = new Vector3(1.35f);
        mast.Show(
            new MeshBuilder(0.6f)
                .Paint(Cream)
                .Cylinder(default, new(0, 4, 0), 0.06f)
                .Paint(Lemon)
                .Sphere(new(0, 4, 0), 0.14f)
                .Cone(default, new(0, 0.25f, 0), 0.3f, 0.1f)
                .Build()
        );
        // The sheet begins at x 0.06, the mast's radius, so it touches the pole. Flutter grows
        // with x, from almost nothing there to about 0.18 at the free edge.
        var cloth = new MeshBuilder()
            .Glow(0.3f)
            .Flutter(point => 0.12f * point.X)
            .Sheet(6, 1, (u, v) => new(0.06f + 1.4f * u, 0.45f - 0.9f * v, 0), bothSides: true)
            .Build();
        var lamp = new MeshBuilder()
            .Glow(0.8f)
            .Slab(Outline.Sector(ZoneRadius - 0.65f, ZoneRadius, -13, 13, 3), 0.05f, 0, new(0, 0.07f, 0))
            .Build();
        // The 16 points follow a spiral from radius 0.75 to 0.75 * sqrt(16) = 3, all well inside
        // the trigger's 3.8. Gauge runs while this object is still being made, so it can't make
        // use of rule.
        var rule = zone.Add(
            new M17_FlagManager
            {
                neutralMat = Material.Default,
                blueMat = new Material { Tint = sides[0].Color },
                pinkMat = new Material { Tint = sides[1].Color },
                flag = mast.AddChild("flag", new(0, M17_FlagManager.Map(0), 0)).Show(cloth),
                arrowBlue = Gauge(sides[0].Color),
                arrowPink = Gauge(sides[1].Color),
                point =
                [
                    .. Enumerable
                        .Range(0, spots)
                        .Select(i => level.Point(middle + Ring(137.5f * i, 0.75f * MathF.Sqrt(i + 1)))),
                ],
                fx = zone.AddEffect(Effects.Confetti(), Vector3.UnitY * 2),
            }
        );
        // The cast gives the first method a delegate type, without which the two couldn't be
        // joined with a plus. They run in order, colour first and then sound.
        zone.Add(
            new Watch(() => rule.isCapture, (Action)Dye + zone.Sound(Sfx.Score, range: 0, volume: 0.5f).PlayEffect)
        );
        zone.Add(new Watch(() => !rule.isCapture, Dye));
        return rule;

        // The owner is read only while the zone is captured, and white leaves the mat's own
        // colours as painted.
        void Dye() => towel.Tint = rule.isCapture ? sides[rule.ownedByTeamId].Color.Lighter(0.45f) : Color.White;

        // Both gauges put their lamps in the same places, and all start hidden. A lamp spans 26
        // degrees, so neighbours stay apart only while Full is 13 or less.
        Node[] Gauge(Color color) =>
            [
                .. Enumerable
                    .Range(0, M17_FlagManager.Full)
                    .Select(i =>
                    {
                        var segment = zone.AddChild("lamp").Hidden();
                        segment.LocalRotation = Angles.Yaw(360f * i / M17_FlagManager.Full);
                        segment.Show(lamp, castsShadow: false).Tint = color;
                        return segment;
                    }),
            ];
    }
}
