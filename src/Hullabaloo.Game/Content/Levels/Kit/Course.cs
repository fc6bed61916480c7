using Hullabaloo.Game.Content.Models;

namespace Hullabaloo.Game.Content.Levels.Kit;

/// <summary>
/// Lays a race towards +Z, piece after piece. Each piece brings its colliders and its hints for the bots, so that
/// they cannot disagree with what is seen.
/// </summary>
public sealed class Course(Level level, CoursePalette palette)
{
    /// <summary>Left and right.</summary>
    public static readonly int[] Sides = [-1, 1];

    /// <summary>How far into the last pad the line lies.</summary>
    public const float FinishLine = 3;

    private const float Border = 0.45f;
    private const float Lip = 0.5f;

    public Level Level => level;
    public CoursePalette Palette { get; set; } = palette;

    /// <summary>The middle of the edge from which the next piece starts.</summary>
    public Vector3 Cursor { get; set; } = new(0, 0, -9);

    /// <summary>The width of that edge.</summary>
    public float Width { get; set; } = 14;

    /// <summary>The pad round the origin, with the starting places and the first save point.</summary>
    public Section StartPad(float width = 14, Color? floor = null)
    {
        var pad = Deck(length: 13, width, floor).Rails();
        level.Root.Rail(pad.Edge(-1, 0.2f, -0.22f), pad.Edge(1, 0.2f, -0.22f), Palette.Rail, Palette.Edge);
        level.SpawnInRows(new(0, 0, 1.2f));
        level.Root.Trigger(Tags.SavePos, default, new(width, 4, 8));
        level.Root.Place(Markings.ChequeredLine(width - 2 * Border), pad.At(0, 11.8f), castsShadow: false);
        return pad;
    }

    /// <summary>A level floor; it tapers when it is given a width for its far end.</summary>
    public Section Deck(float length, float? width = null, Color? floor = null, float? endWidth = null) =>
        Lay(Span(length, width, endWidth: endWidth), floor ?? Palette.Floor, Palette.Print(floor ?? Palette.Floor));

    /// <summary>A slope, up or down, printed with arrows.</summary>
    public Section Ramp(float length, float rise, float? width = null, Color? floor = null)
    {
        var color = floor ?? Palette.Floor;
        return Lay(Span(length, width, rise), color, Pattern.Chevrons(color.Lighter(0.2f), 1.2f, width ?? Width));
    }

    /// <summary>A stretch with no floor, for a map to fill with its own.</summary>
    public Section Span(float length, float? width = null, float rise = 0, float? endWidth = null)
    {
        var section = new Section(this, Cursor, length, width ?? Width, endWidth ?? width ?? Width, rise);
        (Cursor, Width) = (section.At(0, length), section.EndWidth);
        return section;
    }

    /// <summary>A gap to jump, up to 2.4 m, or 3.4 m with a second jump; or with no length a ledge of up to 0.6 m.</summary>
    /// <param name="pad">The tag of the pad on which the bots take off.</param>
    public Section Gap(float length, float rise = 0, string pad = Tags.JumpPoint)
    {
        var gap = Span(length, rise: rise);
        JumpPad(gap.Start, gap.Width, length > 0 ? pad : Tags.JumpUpPoint);
        level
            .Root.AddChild("gap", gap.Start + new Vector3(0, 0, length / 2))
            .Add(new NavArea { Size = new(gap.Width - 1, length + 1.5f) });
        level.Root.Place(Markings.Brink(gap.Width - 2 * Border), gap.Start, castsShadow: false);
        return gap;
    }

    /// <summary>Makes bots jump as they come to an edge. It is thin, so that a bot that lands behind it is not launched again.</summary>
    public Node JumpPad(Vector3 edge, float width, string tag = Tags.JumpPoint) =>
        level.Root.Trigger(tag, edge - new Vector3(0, 0, 0.45f), new(width + 2, 0.9f, 0.2f));

    /// <summary>
    /// Safe ground between two flags, to which a fall returns whoever has crossed it. A bot runs on as it drops, and lands
    /// 3 m past the middle: keep the next jump pad at least 4.5 m from there.
    /// </summary>
    public Section SavePoint(float length = 6, float? width = null, Color? floor = null)
    {
        var pad = Deck(length, width, floor ?? Palette.Safe).Rails();
        var middle = pad.At(0, length / 2);
        level.Root.Trigger(Tags.SavePos, middle, new(pad.Width + 4, 12, length - 1));
        level.Root.Place(Markings.Target(Palette.Accent), middle, castsShadow: false);
        var flag = Scenery.Flag(Scenery.Mint, height: 3.6f);
        foreach (var side in Sides)
            level.Root.Place(flag, pad.Edge(side, length / 2, -0.22f), yaw: side < 0 ? 180 : 0);
        return pad;
    }

    /// <summary>The last pad, with the line under its arch and the bots' destinations beyond it.</summary>
    /// <param name="spread">How far to either side of the middle those lie.</param>
    public Section Finish(float? width = null, float spread = 3)
    {
        const int destinations = 7;
        var pad = Deck(length: 13, width, Palette.Safe).Rails();
        level.Root.Rail(pad.Edge(-1, 12.8f, -0.22f), pad.Edge(1, 12.8f, -0.22f), Palette.Rail, Palette.Edge);
        level.Root.Place(Markings.ChequeredLine(pad.Width - 2 * Border), pad.At(0, FinishLine), castsShadow: false);
        level.Root.Place(Markings.FinishArch(pad.Width, Palette.Accent), pad.At(0, FinishLine));
        level.Root.Trigger("", pad.At(0, FinishLine + 2.5f), new(pad.Width, 12, 4)).Add(new OnHitFinish());
        foreach (var side in Sides)
            level.Root.AddChild("confetti", pad.Edge(side, FinishLine, -1)).Add(Effects.ConfettiFountain());
        level.Round.itemPosList =
        [
            .. Enumerable
                .Range(0, destinations)
                .Select(i =>
                    level.Point(pad.At(spread * (2f * i / (destinations - 1) - 1), FinishLine + 5 + i % 2 * 2))
                ),
        ];
        return pad;
    }

    private Section Lay(Section section, Color floor, Pattern? print)
    {
        var deck = level.Root.Floor("deck", section.Start);
        var slope = Matrix4x4.Identity with { M32 = section.Rise / section.Length };
        var outline = Outline(section, 0);
        var mesh = new MeshBuilder()
            .Push(slope)
            .Paint(Palette.Edge)
            .Slab(outline, Lip, 0.14f, top: new(0, -0.012f, 0))
            .Paint(Palette.Edge.Darker(0.22f))
            .Slab(Outline(section, 0.35f), Palette.Depth, 0.3f, top: new(0, -Lip / 2, 0))
            .Gloss(0.15f)
            .Paint(floor, print);
        var top = Array.ConvertAll(Outline(section, Border), corner => new Vector3(corner.X, 0.004f, corner.Y));
        deck.Show(mesh.Quad(top[0], top[1], top[2], top[3]).Pop().Build(), isStatic: true);
        deck.Add(
            new HullCollider
            {
                Points =
                [
                    .. Solids.Prism(outline, Palette.Depth).Points.Select(point => Vector3.Transform(point, slope)),
                ],
            }
        );
        return section;
    }

    // Clockwise from above, drawn in from the left and the right.
    private static Vector2[] Outline(Section section, float inset)
    {
        var (near, far) = (section.Width / 2 - inset, section.EndWidth / 2 - inset);
        return [new(-near, 0), new(-far, section.Length), new(far, section.Length), new(near, 0)];
    }
}
