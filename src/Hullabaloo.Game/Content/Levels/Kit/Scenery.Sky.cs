/*
 * Builds what hangs in the sky or stands in the distance: clouds, floating islands, balloons and
 * rainbows. Hamlet and Rainbow go through Kept, which holds one shared mesh for each key in a
 * static dictionary; the other methods build a new mesh at each call. Larger props are assembled
 * from smaller ones: BuildHamlet sets a building and plants on an Island, and BuildRainbow puts a
 * Cloud at each foot.
 */
namespace Hullabaloo.Game.Content.Levels.Kit;

// What floats.
public static partial class Scenery
{
    /// <summary>
    /// The home stage and every podium show the same town in the distance: its largest pieces are shared while shown.
    /// </summary>
    private static readonly Dictionary<int, Shared<Mesh>> Hamlets = [];

    /// <summary>
    /// Keyed by the exact radius: two radii that differ by a rounding error count as two rainbows.
    /// </summary>
    private static readonly Dictionary<float, Shared<Mesh>> Rainbows = [];

    /// <summary>About 8 m wide, centred on its origin. Each seed gives another shape.</summary>
    public static Mesh Cloud(int seed = 0, Color? color = null)
    {
        var random = new RandomStream(seed);
        var top = color ?? Color.White;
        var mesh = new MeshBuilder().Gloss(0).Glow(0.62f);
        // The mix rises with height and with how far the surface faces up, so undersides take the
        // shade. The shade is multiplied by the cloud's own colour, which keeps a tinted cloud in
        // its hue.
        mesh.Paint(
            (position, normal) =>
                Color.Lerp(top * Color.Hex(0xCCD4FA), top, 0.3f + position.Y * 0.25f + normal.Y * 0.55f)
        );
        for (var i = -2; i <= 2; i++)
        {
            // The middle puff is the largest: 2.05 before the random factor, then 1.55 and 1.05
            // towards the ends.
            var radius = (2.05f - Math.Abs(i) * 0.5f) * random.Range(0.85f, 1.15f);
            // Half a puff's height is 0.88 of its radius, so its underside lies at -1 - 0.13 *
            // radius: about -1.27 for a radius of 2.05 and -1.14 for 1.05. Puffs of any size thus
            // share a nearly level base.
            var center = new Vector3(
                i * 1.55f + random.Range(-0.25f, 0.25f),
                radius * 0.75f - 1,
                random.Range(-0.6f, 0.6f)
            );
            mesh.Ellipsoid(center, new(radius * 1.1f, radius * 0.88f, radius), sides: 14 - Math.Abs(i) * 2);
        }
        return mesh.Ellipsoid(new(random.Range(-1f, 1f), -0.2f, -1.4f), new(1.5f, 1, 1.2f), sides: 10).Build();
    }

    /// <summary>A few shapes of cloud, for <see cref="Surround"/>.</summary>
    public static Mesh[] Clouds(Color? color = null) => [Cloud(1, color), Cloud(2, color), Cloud(3, color)];

    /// <summary>A lump of land whose flat top lies at its origin, with turf that drips over the edge like icing.</summary>
    public static Mesh Island(float radius, Color? turf = null, Color? soil = null)
    {
        const int Drips = 9;
        var (top, rock) = (turf ?? Grass, soil ?? Earth);
        // The island is modelled at radius 1 and scaled by the Push below, so the lip is divided
        // by the radius to stay 0.7 m thick. Small islands are capped at 0.12 of their radius: at
        // 7 the lip is 0.1, at 4 it is 0.12, or 0.48 m.
        var lip = MathF.Min(0.12f, 0.7f / radius);
        Vector2[] edge =
        [
            new(0, 0),
            new(1 - lip, 0),
            new(1, -lip * 0.3f),
            new(1 + lip * 0.35f, -lip),
            new(1, -lip * 1.9f),
            new(0.9f, -lip * 2),
        ];
        var mesh = new MeshBuilder().Push(default, default, radius).Gloss(0.05f);
        mesh.Paint((position, _) => top.Darker(-position.Y / lip * 0.08f));
        // Four steps to a drip land on the crest, the middle, the trough and the middle of each
        // wave, and one step to an edge segment lands each row on a point of the profile. Fewer
        // steps would lose the drips.
        mesh.Sheet(
            Drips * 4,
            edge.Length - 1,
            (u, v) =>
            {
                // At v = 1 the product is 5, which would make row + 1 run past the last of the six
                // points. Held at 4, the row blends fully into that last point instead.
                var row = Math.Min((int)(v * (edge.Length - 1)), edge.Length - 2);
                var point = Vector2.Lerp(edge[row], edge[row + 1], v * (edge.Length - 1) - row);
                // Zero down to one lip below the top, so the flat turf and its rim stay even.
                // Below that the wave grows with depth, to half a lip up or down at the lowest
                // row.
                var drip = MathF.Max(0, -point.Y - lip) * MathF.Cos(u * Drips * MathF.Tau) * 0.5f;
                return Ring(-u * 360, point.X, point.Y + drip);
            }
        );
        mesh.Paint((position, _) => rock.Darker(-position.Y * 0.25f)).Glow(0.3f);
        // Each stratum starts 0.02 above the foot of the one before, which leaves no gap between
        // them. Keep that overlap when changing a height.
        ReadOnlySpan<(float Radius, float Top, float Foot)> strata =
        [
            (0.95f, -lip, -0.42f),
            (0.72f, -0.4f, -0.68f),
            (0.42f, -0.66f, -0.92f),
        ];
        // The yaw and offset come from the stratum's own numbers, so the lumps sit askew yet alike
        // on every island. The widest has offset 0 and stays centred under the turf.
        foreach (var (width, head, foot) in strata)
            mesh.Lathe(
                [new(0, foot), new(width * 0.72f, foot), new(width * 0.9f, foot + 0.07f), new(width, head)],
                Ring(foot * 400, (0.95f - width) * 0.15f),
                13
            );
        return mesh.Pop().Build();
    }

    /// <summary>An island with a house, trees and bushes on it, about 14 m across. Each seed gives another.</summary>
    public static Mesh Hamlet(int seed) => Kept(Hamlets, seed, BuildHamlet);

    /// <summary>An arch that spans the X axis, with a cloud at each foot.</summary>
    public static Mesh Rainbow(float radius) => Kept(Rainbows, radius, BuildRainbow);

    /// <summary>
    /// Finds or makes the shared entry for a key. The entry is given a recipe that captures the
    /// key, not a finished mesh, and its conversion on return yields the Mesh. Entries are not
    /// removed here, so the dictionary grows by one for each new key; build should depend on the
    /// key alone, as later callers get the same entry.
    /// </summary>
    private static Mesh Kept<TKey>(Dictionary<TKey, Shared<Mesh>> kept, TKey key, Func<TKey, Mesh> build)
        where TKey : notnull
    {
        if (!kept.TryGetValue(key, out var shared))
            kept[key] = shared = new(() => build(key));
        return shared;
    }

    private static Mesh BuildHamlet(int seed)
    {
        var random = new RandomStream(seed);
        // Remainders pick the colours and the building: seed 2 gives Cherry walls, lightened, an
        // Azure roof and a town house. Seeds must not be negative, since a C# remainder keeps the
        // sign and would index outside Party.
        var (wall, roof) = (Party[(seed * 3 + 1) % Party.Length].Lighter(0.55f), Party[seed % Party.Length]);
        var home = (seed % 4) switch
        {
            0 => Cottage(Cream, roof),
            1 => Tower(Cream, roof),
            2 => TownHouse(wall, roof),
            _ => Tent(roof),
        };
        var mesh = new MeshBuilder().Add(Island(7)).Place(home, new(0.4f, 0, 1), random.Range(-25f, 25f));
        // Tree, pine and bush each keep to their own range of yaws, so they cannot land on one
        // another, and at most 5 from the centre, within the flat turf that ends at 6.3.
        mesh.Place(
            Tree(seed % 3 == 0 ? Candy : Leaf),
            Ring(random.Range(-100f, -70f), 4.8f),
            scale: random.Range(0.9f, 1.2f)
        );
        mesh.Place(Pine(), Ring(random.Range(60f, 100f), 5), scale: random.Range(0.8f, 1.1f));
        return mesh.Place(Bush(), Ring(random.Range(125f, 150f), 5), random.Range(0f, 180f)).Build();
    }

    /// <summary>A bunch that bobs on strings tied at the origin, about 4 m tall.</summary>
    public static Mesh Balloons(params Color[] colors)
    {
        colors = colors.Length > 0 ? colors : Party[..3];
        var mesh = new MeshBuilder().Sway(position => position.Y * 0.05f).Gloss(1);
        for (var i = 0; i < colors.Length; i++)
        {
            // Knots are spread evenly round a ring, at heights that cycle through 2.3, 2.66 and
            // 3.02 so that neighbours overlap less. A single balloon gets radius 0 and hangs
            // straight above the origin.
            var knot = Ring(i * 360f / colors.Length + 70, colors.Length > 1 ? 0.52f : 0, 2.3f + i % 3 * 0.36f);
            mesh.Paint(Cream).Tube([default, knot], 0.014f, sides: 3).Paint(colors[i]);
            mesh.Lathe(
                [
                    new(0.07f, -0.06f),
                    new(0.03f, 0),
                    new(0.27f, 0.2f),
                    new(0.44f, 0.48f),
                    new(0.47f, 0.72f),
                    new(0.38f, 0.96f),
                    new(0.2f, 1.11f),
                    new(0, 1.15f),
                ],
                knot,
                sides: 12
            );
        }
        return mesh.Build();
    }

    /// <summary>About 9 m tall, from the floor of its basket.</summary>
    public static Mesh HotAirBalloon(Color color, Color? stripe = null) =>
        new MeshBuilder(Coarse)
            .Sway(_ => 0.7f)
            .Paint(color, Pattern.Gores(stripe ?? Cream, 5))
            .Lathe(
                [
                    new(0.7f, 2.3f),
                    new(1.3f, 3),
                    new(2.5f, 4.3f),
                    new(3.1f, 5.4f),
                    new(3.2f, 6.5f),
                    new(2.8f, 7.7f),
                    new(1.9f, 8.6f),
                    new(0.9f, 9),
                    new(0, 9.1f),
                ],
                sides: 20
            )
            .Paint(Lemon)
            .Torus(Up * 2.3f, 0.72f, 0.14f)
            .Paint(Wood, Pattern.Stripes(Wood.Lighter(0.25f), 0.15f, Up))
            .Cone(default, Up * 0.9f, 0.55f, 0.72f, 0.1f)
            .Paint(Cream)
            .Around(4, (rope, _) => rope.Tube([new(0, 0.8f, 0.66f), new(0, 2.3f, 0.7f)], 0.035f, sides: 3))
            .Build();

    private static Mesh BuildRainbow(float radius)
    {
        Color[] bands = [Cherry, Tangerine, Lemon, Mint, Azure, Grape];
        var width = radius * 0.05f;
        var mesh = new MeshBuilder().Glow(1).Gloss(0);
        for (var i = 0; i < bands.Length; i++)
        {
            // Bands step inwards from the radius by one width each, so the sixth lies at 0.75 of
            // it. A tube's radius is 0.7 of that step, more than half, so neighbours merge without
            // gaps.
            var reach = radius - i * width;
            mesh.Paint(bands[i].Lighter(0.25f))
                .Tube(t => new Vector3(float.CosPi(t), float.SinPi(t), 0) * reach, 28, width * 0.7f, sides: 5);
        }
        // The bands meet the ground between 0.75 and 1 of the radius, so a cloud at 0.88 covers
        // the middle of them. It is scaled with the radius to hide the ends at any size.
        return mesh.Mirrored(side => side.Place(Cloud(4), new(radius * 0.88f, 0, -width), scale: radius * 0.085f))
            .Build();
    }
}
