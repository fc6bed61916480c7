using Hullabaloo.Game.Content.Art;
using Hullabaloo.Game.Content.Screens.Kit;
using Hullabaloo.Game.Content.Sound;
using static Hullabaloo.Game.Content.Screens.Kit.Widgets;
using static Hullabaloo.Game.Content.Screens.PrizeGames.Brushwork;

namespace Hullabaloo.Game.Content.Screens.PrizeGames;

/// <summary>Puts a game into a lit case with a sign and a desk, and makes the parts that several games need.</summary>
public static class Cabinet
{
    public const float HalfWidth = CabinetStyle.Width / 2;
    public const float HalfHeight = CabinetStyle.Height / 2;

    private const float WallThickness = 300;

    /// <summary>A whole cabinet, hidden until its game opens.</summary>
    /// <param name="playfield">What lies behind the glass, in a physics space of its own.</param>
    /// <param name="desk">The controls, placed from the middle of the desk.</param>
    public static Widget Build(CabinetStyle style, AudioClip startSound, Widget[] playfield, params Widget[] desk)
    {
        var cabinet = Box(
            0,
            0,
            Shown(style.BackWall).Set(it => it.ClipsChildren = true).Having(new Space2D()).With(playfield),
            Shown(style.Case),
            Lights(Pillar(-1)),
            Lights(Pillar(1)),
            Lights(AroundSign()),
            Label(style.Title, 66, 600).Colored(Palette.Gold).At(0, CabinetStyle.SignY + 4),
            Box(0, 0, desk).At(0, CabinetStyle.DeskY),
            Shown(FairArt.Easel)
                .At(-775, -240)
                .With(Picture(Icons.Hand, 110).At(0, 160).Tilted(-12), Paragraph(style.Hint, 268, 200).At(0, 0)),
            Ribbon(TextContent.better_luck_next_time, Tone.Plain, 840).At(0, -270).Popping().Hidden().As(out var sorry)
        );
        cabinet.Ruled(
            new Showman
            {
                startSound = cabinet.Speaker(startSound),
                lossSound = cabinet.Speaker(Sfx.Letdown),
                consolation = sorry,
                controls = [.. desk.OfType<Button>()],
            }
        );
        return Box(0, 0, cabinet).Named(NameOf(style.Title)).Hidden();
    }

    /// <summary>Builds a cabinet smaller by as much as its game will enlarge it, so that all five end up alike.</summary>
    public static Widget LeavingRoomToGrow(this Widget cabinet) =>
        cabinet.Set(it => it.Node.Children[0].LocalScale = new Vector3(1 / PrizeGame.GrownScale));

    /// <summary>The one main button, which answers at the press, since the moment matters.</summary>
    public static Button PlayButton(TextContent word, out Button button)
    {
        const float width = 420;
        const float height = 136;
        var play = Button(word, Tone.Main, out button, width: width, height: height).At(0, 2);
        play.ClicksOnPress = true;
        // Paled yellow turns to mud on a dark desk, so a grey face covers it while the game plays.
        var spent = Slab(Tone.Muted, width, height, Label(word, height * 0.42f, width - 60)).Hidden();
        return play.With(spent).Having(new ShownWhile(spent.Node, () => !play.Interactable));
    }

    public static Widget Grille(int side) => Shown(FairArt.Grille).At(side * 400, 0);

    public static AudioSource Speaker(this Widget widget, AudioClip clip, float volume = 1) =>
        widget.Node.Add(new AudioSource { Clip = clip, Volume = volume });

    public static T Tagged<T>(this T widget, string tag)
        where T : Widget => widget.Set(it => it.Node.Tag = tag);

    public static T Placed<T>(this T widget, Vector2 point)
        where T : Widget => widget.At(point.X, point.Y);

    /// <summary>A string of bulbs, which chase each other in the order given.</summary>
    public static Widget Lights(IEnumerable<Vector2> places)
    {
        Widget[] lit = [.. places.Select(place => Shown(FairArt.LitBulb).Placed(place))];
        return Box(0, 0, [.. lit.Select(bulb => Shown(FairArt.Bulb).Placed(bulb.AnchoredPosition)), .. lit])
            .Having(new ChasingLights { bulbs = lit });
    }

    /// <summary>Unseen solids all round the playfield, too thick for anything to be squeezed through.</summary>
    public static Widget Walls() =>
        Box(
            0,
            0,
            new[] { Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY }.Select(side =>
                Box(0, 0)
                    .Placed(
                        side * new Vector2(2 * HalfWidth + WallThickness - 20, 2 * HalfHeight + WallThickness - 20) / 2
                    )
                    .Having(
                        new BoxCollider2D { Size = side.X == 0 ? new(1600, WallThickness) : new(WallThickness, 1600) }
                    )
            )
        );

    /// <summary>One piece of a wheel, pointing up from the hub, with room for a prize.</summary>
    public static Widget WheelPiece(Sprite face, float radius, out Image icon, out Label amount) =>
        Shown(face)
            .Pivoted(Anchor.Bottom)
            .With(
                Box(
                        0,
                        0,
                        Picture(null, radius * 0.35f).At(0, radius * 0.75f).As(out icon),
                        Text("", radius * 0.155f, radius * 0.27f).At(0, radius * 0.49f).As(out amount)
                    )
                    .At(Anchor.Bottom)
            );

    /// <summary>The picture for <see cref="WheelPiece"/>: a slice whose point is the middle of the lower edge.</summary>
    public static Sprite PieceFace(Tone tone, float radius, int pieces) =>
        Painting(
            radius,
            radius + Line,
            canvas =>
            {
                var slice = Slice(radius, 360f / pieces);
                canvas.Translate(0, (radius + Line) / 2);
                canvas.Fill(slice, tone.Deep);
                canvas.Within(slice, () => canvas.Glow(0, -radius * 0.72f, radius * 0.55f, tone.Light.Lighter(0.3f)));
                canvas.Stroke(slice, Palette.Ink, Line);
            }
        );

    private static IEnumerable<Vector2> Pillar(int side) =>
        Enumerable.Range(0, 12).Select(i => new Vector2(side * 486, i * 54 - 305));

    private static IEnumerable<Vector2> AroundSign()
    {
        const int perEdge = 11;
        foreach (var side in new[] { 1, -1 })
        {
            var middle = new Vector2(0, CabinetStyle.SignY + 4);
            for (var i = 0; i < perEdge; i++)
                yield return middle + side * new Vector2((i - perEdge / 2) * 57, 62);
            foreach (var degrees in new[] { -45, -90, -135 })
                yield return middle + side * (new Vector2(287, 0) + Polar(62, degrees));
        }
    }
}
