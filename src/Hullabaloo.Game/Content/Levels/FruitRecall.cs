/*
 * Builds a memory game on a grid of plates over a bowl of punch, with four signs around it. Build
 * collects the plates from Serve, the signs from Board and the fruit pictures into one
 * Map_8_Manager, and two watches turn changes in its state into sounds. A fruit is known by its
 * index in Fruits, which is also its index in fruitSprites, so both must keep the same order.
 * LayTable and the mesh methods after it only add scenery.
 */
using Hullabaloo.Game.Content.Art;
using Hullabaloo.Game.Content.Levels.Kit;
using Hullabaloo.Game.Content.Models;
using Hullabaloo.Game.Content.Sound;
using static Hullabaloo.Game.Content.Levels.Kit.Scenery;

namespace Hullabaloo.Game.Content.Levels;

/// <summary>MAP_08, on a picnic table: sixteen plates over a bowl of punch. Remember where each fruit lay.</summary>
public static class FruitRecall
{
    /// <summary>
    /// With Pitch this sets the floor's size: 4 rows of 4 make a square that reaches 8 from the
    /// centre.
    /// </summary>
    private const int Rows = 4;
    private const float Pitch = 4;
    private const float PunchLevel = -4;
    private const float TableLevel = -9;

    /// <summary>
    /// Each name is also the end of an icon's name, so a new fruit needs an icon called "fruit-"
    /// and that name.
    /// </summary>
    private static readonly string[] Fruits = ["apple", "banana", "grapes", "melon", "pear", "orange"];

    public static void Build(Level level)
    {
        Mesh[] looks = [Plate(Azure), Plate(Mint)];
        // The collections are spread into arrays here, so every plate and sign exists before the
        // watches and the first fruits below make use of them.
        var table = level.Round.Node.Add(
            new Map_8_Manager
            {
                platforms =
                [
                    .. Tiling
                        .Squares(Rows, Pitch)
                        .Select(tile => Serve(level.Root, tile.Center, looks[tile.IsDark ? 1 : 0])),
                ],
                boards = [.. Enumerable.Range(0, 4).Select(side => Board(level.Root, side * 90))],
                fruitSprites = [.. Fruits.Select(fruit => Icons.Load($"fruit-{fruit}"))],
            }
        );
        level.Root.Add(new Watch(() => table.isFindingFruit, level.Root.Sound(Sfx.Warning, range: 80).PlayEffect));
        // True as soon as at least one plate has lost its collider. Watching them all through one
        // condition gives a single crash when many plates go together, instead of one for each.
        level.Root.Add(
            new Watch(
                () => !Array.TrueForAll(table.platforms, static plate => plate.boxCollider.Enabled),
                level.Root.AddChild("crash").Sound(Sfx.Crack, range: 80).PlayEffect
            )
        );

        // Something to look at until the first deal.
        foreach (var (i, plate) in table.platforms.Index())
            plate.SetRandomFruit(table.fruitSprites[i % Fruits.Length], i % Fruits.Length);
        // No wrapping is needed here, as there are four signs and six fruits.
        foreach (var (i, board) in table.boards.Index())
            board.ShowFruit(table.fruitSprites[i]);

        // There are only three seconds in which to reach a plate.
        level.BotSpeed(4.8f, 5.6f);
        level.SpawnInRing(default, 1.5f, 6);
        // This is 0.6 below the punch's surface, so a player is seen to go in before the fall
        // counts.
        level.FallPlane(PunchLevel - 0.6f);
        LayTable(level.Root);
        level.FlyOver(
            new(new(-9, 10, -12), new(0, 0, 1.5f)),
            new(new(9, 12, -9), default),
            new(new(4, 7, -11), new(0, 1, 3))
        );
    }

    /// <summary>
    /// The collider is kept in the rule's boxCollider, which is also what the crash sound's watch
    /// reads, so a plate drops out of play through that one reference.
    /// </summary>
    private static Map_8_Platform Serve(Node root, Vector3 center, Mesh look)
    {
        var plate = root.Floor("plate", center);
        // The picture is turned to lie flat, and at twice the lift it clears the cream inlay,
        // which is at one lift.
        var fruit = plate.AddChild("fruit", new(0, 2 * Markings.Lift, 0));
        fruit.LocalRotation = Angles.Euler(90, 0, 0);
        var shards = plate.AddEffect(Effects.Burst(Cream));
        shards.Node.LocalScale = new Vector3(2.5f);
        return plate.Add(
            new Map_8_Platform
            {
                meshRenderer = plate.Show(look),
                boxCollider = plate.Add(new BoxCollider { Size = new(Pitch, 0.5f, Pitch), Center = new(0, -0.25f, 0) }),
                fruitObject = fruit,
                fruitSpriteRenderer = fruit.Add(new SpriteRenderer { Height = 3.1f }),
                fxDeactive = shards,
            }
        );
    }

    private static Mesh Plate(Color rim) =>
        new MeshBuilder()
            .Gloss(0.6f)
            .Paint(rim)
            .Slab(Outline.RoundedRectangle(Pitch - 0.06f, Pitch - 0.06f, 0.4f), 0.5f, 0.1f)
            .Paint(Cream.Darker(0.06f))
            .Slab(Outline.RoundedRectangle(Pitch - 0.6f, Pitch - 0.6f, 0.5f), 0.1f, 0, new(0, Markings.Lift, 0))
            .Build();

    // A slice of lemon on a straw.
    private static Map_8_Board Board(Node root, float yaw)
    {
        // The straw reaches 9 below the sign's centre, to 2.7 - 9 = -6.3, so its foot is hidden
        // under the punch at -4. The white face starts at z 0.05, which leaves the number and the
        // picture, both at z 0, just in front of it.
        var sign = new MeshBuilder()
            .Glow(0.3f)
            .Paint(Cherry, Pattern.Gores(Cream, 1, twist: 0.7f))
            .Cylinder(new(0, -9, 0.4f), new(0, 0, 0.4f), 0.3f)
            .Paint(Lemon)
            .Cylinder(new(0, 0, 0.1f), new(0, 0, 0.5f), 2.35f, 0.1f, sides: 36)
            .Glow(0.8f)
            .Paint(Color.White)
            .Cylinder(new(0, 0, 0.05f), new(0, 0, 0.2f), 2.05f, sides: 36);
        var board = root.Place(sign.Build(), Ring(yaw, 12, 2.7f), yaw, castsShadow: false);
        return board.Add(
            new Map_8_Board
            {
                coundowntNumber = board
                    .AddChild("count")
                    .Add(
                        new WorldLabel
                        {
                            Color = Navy,
                            FontSize = 2.6f,
                            MaxWidth = 3.4f,
                            Detail = 160,
                        }
                    ),
                boardSprite = board.AddChild("fruit").Add(new SpriteRenderer { Height = 3.2f }),
            }
        );
    }

    private static void LayTable(Node root)
    {
        root.Add(Skies.Day());
        // At the punch's level the bowl's inner wall is at a radius of about 16.4 and its outer
        // wall at about 17.2. A pool of 16.6 ends inside the wall, so no gap shows and nothing
        // sticks out. Moving PunchLevel means checking this radius again.
        Liquids.Pool(
            root,
            PunchLevel,
            Color.Hex(0xFF6F8E),
            new Ripples(Color.Hex(0xFF93A8), Cream.WithAlpha(0.7f), Size: 4),
            radius: 16.6f
        );
        var ware = new MeshBuilder()
            .Paint(Cream, Pattern.Checks(Cherry.Lighter(0.15f), 6))
            .Box(new(0, TableLevel - 1, 0), new(150, 2, 150))
            .Gloss(0.9f)
            .Paint(Azure.Lighter(0.5f), Pattern.Gores(Cream, 12))
            .Lathe(
                [new(9, TableLevel), new(16, -6), new(18, -2.6f), new(17.4f, -2.2f), new(16.8f, -2.8f), new(16, -5)],
                sides: 48
            );
        root.Place(ware.Build(), default, castsShadow: false);
        // The order is the order round the table, 45 degrees apart, so eight dishes close the
        // circle.
        Mesh[] spread =
        [
            Teapot(),
            Cupcake(Candy),
            Apple(Cherry),
            Sandwich(),
            Cupcake(Mint),
            Apple(Grass),
            Sandwich(),
            Cupcake(Lemon),
        ];
        // The offset of 27 degrees keeps the dishes from standing straight behind the signs at 0,
        // 90, 180 and 270. The nearest, such as the one at 72, is still 18 degrees away.
        foreach (var (i, dish) in spread.Index())
            root.Place(dish, Ring(i * 45 + 27, 38, TableLevel), i * 45 + 27, scale: 7, castsShadow: false);
        // At 115 out the trees are beyond the tabletop, whose corners are at about 106.
        root.Surround([Tree(), Tree(Grass)], 16, new(0, -40, 0), new(115, 115), new(15, 4), scale: 17);
    }

    private static Mesh Teapot() =>
        new MeshBuilder()
            .Gloss(0.9f)
            .Paint(Azure, Pattern.Dots(Cream, 0.6f, Vector3.UnitX, Vector3.UnitY))
            .Ellipsoid(new(0, 1.1f, 0), new(1.4f, 1.15f, 1.4f))
            .Paint(Cream)
            .Dome(new(0, 2.05f, 0), new(0.75f, 0.35f, 0.75f))
            .Tube(t => new(-1.2f - t, 0.8f + t * t * 1.3f, 0), 8, 0.32f, 0.16f)
            .Tube(t => new(1.2f + 0.8f * float.SinPi(t), 1.2f + 0.55f * float.CosPi(t), 0), 12, 0.12f)
            .Paint(Lemon)
            .Sphere(new(0, 2.55f, 0), 0.2f)
            .Build();

    private static Mesh Cupcake(Color icing) =>
        new MeshBuilder()
            .Paint(Earth, Pattern.Gores(Cream, 12))
            .Cone(default, Vector3.UnitY, 0.7f, 1)
            .Paint(icing)
            .Torus(new(0, 1.15f, 0), 0.72f, 0.34f)
            .Torus(new(0, 1.55f, 0), 0.42f, 0.3f)
            .Sphere(new(0, 1.8f, 0), 0.36f)
            .Gloss(1)
            .Paint(Cherry)
            .Sphere(new(0, 2.3f, 0), 0.22f)
            .Build();

    /// <summary>
    /// The profile runs from bottom to top and dips back at both ends, which makes the hollows
    /// where the stalk sits and under the fruit.
    /// </summary>
    private static Mesh Apple(Color peel) =>
        new MeshBuilder()
            .Gloss(0.8f)
            .Paint(peel)
            .Lathe(
                [
                    new(0, 0.1f),
                    new(0.5f, 0),
                    new(0.9f, 0.5f),
                    new(1.05f, 1.1f),
                    new(0.85f, 1.65f),
                    new(0.45f, 1.85f),
                    new(0, 1.65f),
                ],
                sides: 20
            )
            .Paint(Wood)
            .Capsule(new(0, 1.6f, 0), new(0.1f, 2.2f, 0), 0.06f)
            .Paint(Leaf)
            .Ellipsoid(new(0.45f, 2.1f, 0), new(0.38f, 0.14f, 0.1f))
            .Build();

    /// <summary>
    /// Earth marks a slice of bread: it is cut at 1.6 and all other layers at 1.75, so that the
    /// filling sticks out. A filling in that colour would be cut as bread.
    /// </summary>
    private static Mesh Sandwich()
    {
        (Color Color, float Thickness)[] layers =
        [
            (Earth, 0.35f),
            (Leaf, 0.12f),
            (Cherry, 0.2f),
            (Lemon, 0.12f),
            (Earth, 0.35f),
            (Candy, 0.2f),
            (Leaf, 0.12f),
            (Earth, 0.35f),
        ];
        var (mesh, top) = (new MeshBuilder(), 0f);
        // A slab hangs down from the height it is given, so top is raised before it is used. The
        // first layer fills 0 to 0.35, the second ends at 0.47 and the last at 1.81, where the
        // flag is planted.
        foreach (var (color, thickness) in layers)
            mesh.Paint(color)
                .Slab(
                    Outline.Rounded(Outline.Polygon(3, color == Earth ? 1.6f : 1.75f), 0.4f),
                    thickness,
                    0.05f,
                    new(0, top += thickness, 0)
                );
        return mesh.Place(Flag(Azure), new(0, top, 0), scale: 0.3f).Build();
    }
}
