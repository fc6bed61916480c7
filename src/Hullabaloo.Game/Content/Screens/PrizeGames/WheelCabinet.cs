/*
 * Builds the prize wheel's cabinet and wires it to its WheelController. Nine pieces and the studs
 * between them are children of the node that turns, while the rim, the pointer flap and the
 * stopper stay outside it and hold still. Two sets of colliders meet as it turns: the studs reach
 * the flap, and the pieces' pins reach the stopper's feeler, whose animator throbs the flap's
 * picture. The controller takes the same piece objects that are shown, in order of angle.
 */
using Hullabaloo.Game.Content.Art;
using Hullabaloo.Game.Content.Screens.Kit;
using Hullabaloo.Game.Content.Sound;
using Hullabaloo.Game.Content.Tables;
using Hullabaloo.Game.Minigames.Wheel;
using static Hullabaloo.Game.Content.Screens.Kit.Palette;
using static Hullabaloo.Game.Content.Screens.Kit.Plates;
using static Hullabaloo.Game.Content.Screens.Kit.Widgets;
using static Hullabaloo.Game.Content.Screens.PrizeGames.Brushwork;

namespace Hullabaloo.Game.Content.Screens.PrizeGames;

/// <summary>The prize wheel, under a striped big top.</summary>
public static class WheelCabinet
{
    /// <summary>A spin ends at one piece's own angle, so with an even number half the pieces could never win.</summary>
    private const int Pieces = 9;
    /// <summary>
    /// Degrees taken by one piece, 40 for nine; the tilts, the studs and the width of the pins are
    /// worked out from it.
    /// </summary>
    private const float Span = 360f / Pieces;
    private const float Radius = 268;
    private const float HubY = -18;

    /// <summary>The pins lie well inside the studs, so that the flap feels only those and the pointer only these.</summary>
    private const float PinRadius = 150,
        StudRadius = Radius - 8,
        FlapRadius = Radius + 50;

    private static readonly CabinetStyle Style = new()
    {
        Title = TextContent.luck_wheel,
        Hint = TextContent.hint_wheel,
        Body = Tone.Danger,
        Trim = Tone.Main,
        Inside = Tone.Night,
        Roof =
            "M-600 -384Q-470 -420 -420 -506Q0 -560 420 -506Q470 -420 600 -384"
            + string.Concat(Enumerable.Repeat("a52 46 0 0 1 -100 0", 12))
            + "Z",
        Pattern = Stripes,
        PatternColor = Cream,
    };

    /// <summary>
    /// Pieces take these in turn, and as nine divides by three, no two neighbours match, even where
    /// the last piece meets the first.
    /// </summary>
    private static readonly Sprite[] Faces =
    [
        .. new[] { Tone.Pink, Tone.Cream, Tone.Teal }.Select(tone => Cabinet.PieceFace(tone, Radius, Pieces)),
    ];

    private static readonly Sprite Rim = Painting(
        660,
        700,
        canvas =>
        {
            canvas.Moulded(Shape($"M-90 0H90L230 350H-230Z"), Tone.Danger);
            canvas.Disc(0, 14, Radius + 44, Ink.WithAlpha(0.35f));
            canvas.Moulded(Circle(0, 0, Radius + 40), Tone.Orange, 6);
        }
    );

    private static readonly Sprite Stud = Painting(28, 28, canvas => canvas.Bead(0, 0, 9, CabinetStyle.Steel));

    private static readonly Sprite Flap = Painting(
        80,
        180,
        canvas =>
        {
            canvas.Moulded(Shape($"M0 82L-30 10A32 32 0 1 1 30 10Z"), Tone.Danger, 6);
            canvas.Bead(0, 0, 11, Tone.Main);
        }
    );

    /// <summary>
    /// The scale is back at one by 0.3 seconds, so the loop has no jump. It acts on the picture
    /// inside the flap and leaves the flap's trigger its size.
    /// </summary>
    private static readonly AnimatorController Throb = AnimatorController.While(
        Stopper.OnPin,
        new AnimationClip("Throb", 0.3f, loops: true).Scale(
            AnimationClip.Self,
            (0, Vector3.One),
            (0.15f, new Vector3(1.1f)),
            (0.3f, Vector3.One)
        )
    );

    public static WheelController Build()
    {
        // Held as an array, because the same pieces go both into the wheel and to the controller.
        PieceObject[] pieces = [.. Enumerable.Range(0, Pieces).Select(Piece)];
        var wheel = Box(0, 0, [.. pieces.Select(piece => piece.View()), .. Enumerable.Range(0, Pieces).Select(StudAt)]);
        var (pointer, stopper) = Pointer();
        // Order is depth here: the rim and its lights lie under the wheel, the hub medal and the
        // pointer over it. The lights sit at 288, halfway between the wheel's edge at 268 and the
        // rim's at 308.
        var machine = Box(
            0,
            0,
            Shown(Rim),
            Cabinet.Lights(Enumerable.Range(0, 28).Select(i => Polar(Radius + 20, i * -360f / 28))),
            wheel,
            Medal(Tone.Danger, 124).At(0, -3),
            Picture(Icons.Star, 76).At(0, 4).Having(new WheelSpin()),
            pointer,
            stopper.View()
        );
        var header = Panel(270, 112, Tone.Night, 30)
            .At(385, -2)
            .With(Picture(Icons.Gift, 84).At(-72, 8).As(out var icon), Text("?", 56, 130).At(46, 8).As(out var value));
        return Cabinet
            .Build(
                Style,
                Sfx.Whoosh,
                [Sunburst(1300).At(0, HubY).As(out var beams), machine.At(0, HubY)],
                Cabinet.Grille(-1),
                Cabinet.PlayButton(TextContent.spin, out var spin),
                header
            )
            .Ruled(
                new WheelController
                {
                    PiecesOfWheel = PrizeGameTables.Wheel,
                    wheelParent = wheel.Node,
                    turnButton = spin,
                    rewardHeader = new WheelHeader(icon, value),
                    pieceObjects = pieces,
                    background = beams,
                    stopper = stopper,
                }
            );
    }

    /// <summary>Its pin is nearly as wide as the piece, so that even at full speed no piece goes by unfelt.</summary>
    private static PieceObject Piece(int index)
    {
        // The width of the wedge at radius 150, less 12 for a gap: 300 times the tangent of 20
        // degrees is about 109, which leaves 97. Without the gap the feeler could touch two pins
        // at once.
        var width = 2 * PinRadius * MathF.Tan(float.DegreesToRadians(Span / 2)) - 12;
        var pin = Box(0, 0)
            .At(Anchor.Bottom, 0, PinRadius)
            .Tagged(Tags.PinPoint)
            .Having(new BoxCollider2D { Size = new Vector2(width, 30) });
        return Cabinet
            .WheelPiece(Faces[index % Faces.Length], Radius, out var icon, out var amount)
            .With(pin)
            .Tilted(index * Span)
            .Ruled(new PieceObject { rewardIcon = icon, rewardAmount = amount });
    }

    /// <summary>
    /// The half puts the studs on the seams between pieces, at 20, 60, 100 degrees and so on.
    /// </summary>
    private static Widget StudAt(int index) =>
        Shown(Stud).Placed(Polar(StudRadius, (index + 0.5f) * Span)).Having(new CircleCollider2D { Radius = 9 });

    /// <summary>
    /// Makes the flap and the stopper as separate widgets, both straight above the hub. The flap's
    /// trigger has a radius of 318 - 260 - 5 = 53, which with a stud's 9 reaches 62, while a stud
    /// passes 58 from the hinge. That overlap of 4 stays the same if the radii change, as long as
    /// the studs keep their 9.
    /// </summary>
    private static (Widget Flap, Stopper Stopper) Pointer()
    {
        // The flap's trigger is centred on its hinge, so being flicked does not take it off the stud.
        var flap = Box(0, 0, Shown(Flap).As(out var look))
            .At(0, FlapRadius)
            .Having(new CircleCollider2D { Radius = FlapRadius - StudRadius - 5, IsTrigger = true })
            .Having(new ArrowWheel());
        // The feeler's collider is 2 wide, narrower than the 12 between pins, so it comes free of
        // one before it meets the next.
        var feeler = Box(0, 0).At(0, PinRadius);
        var stopper = new Stopper
        {
            anim = look.Node.Add(new Animator { Controller = Throb }),
            boxCollider2D = feeler.Node.Add(new BoxCollider2D { Size = new Vector2(2, 4), IsTrigger = true }),
        };
        return (flap, feeler.Having(new Chime { sound = feeler.Speaker(Sfx.Tick, 0.7f) }).Ruled(stopper));
    }
}
