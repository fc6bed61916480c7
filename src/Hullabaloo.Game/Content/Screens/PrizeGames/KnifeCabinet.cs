using Hullabaloo.Game.Content.Screens.Kit;
using Hullabaloo.Game.Content.Sound;
using Hullabaloo.Game.Content.Tables;
using Hullabaloo.Game.Minigames.HitReward;
using static Hullabaloo.Game.Content.Screens.Kit.Palette;
using static Hullabaloo.Game.Content.Screens.Kit.Plates;
using static Hullabaloo.Game.Content.Screens.Kit.Widgets;
using static Hullabaloo.Game.Content.Screens.PrizeGames.Brushwork;

namespace Hullabaloo.Game.Content.Screens.PrizeGames;

/// <summary>The knife thrower's booth: a painted log in a plank saloon.</summary>
public static class KnifeCabinet
{
    private const int Pieces = 8;
    private const float Span = 360f / Pieces;
    private const float Radius = 218;
    private const float HubY = 92;

    /// <summary>How far the blade is in the wood before it counts as stuck.</summary>
    private const float Bite = 26;

    private static readonly CabinetStyle Style = new()
    {
        Title = TextContent.knife_throw,
        Hint = TextContent.hint_knife,
        Body = CabinetStyle.Wood,
        Trim = Tone.Teal,
        Inside = Tone.Teal,
        Roof = "M-585 -346V-440H-520V-482H-420Q-400 -528 -330 -528H330Q400 -528 420 -482H520V-440H585V-346Z",
        Pattern = Planks,
        PatternColor = CabinetStyle.Wood.Lip,
    };

    private static readonly Sprite[] Faces =
    [
        Cabinet.PieceFace(Tone.Danger, Radius, Pieces),
        Cabinet.PieceFace(Tone.Cream, Radius, Pieces),
    ];

    private static readonly Sprite Bark = Painting(
        490,
        490,
        canvas =>
        {
            canvas.Stroke(Circle(0, 0, Radius + 6), Ink, 30);
            canvas.Stroke(Circle(0, 0, Radius + 6), CabinetStyle.Wood.Light, 18);
            canvas.Around(Pieces * 2, _ => canvas.Disc(0, Radius + 6, 4, CabinetStyle.Wood.Lip));
            canvas.Inked(Circle(0, 0, 52), Tone.Teal.Deep);
            canvas.Disc(0, 0, 34, Cream);
            canvas.Disc(0, 0, 18, Tone.Danger.Deep);
        }
    );

    private static readonly Sprite Curtains = Painting(
        CabinetStyle.Width,
        CabinetStyle.Height,
        canvas =>
        {
            canvas.Fill(Shape($"M-120 -340H120L330 300H-330Z"), Shine(0.12f));
            canvas.Disc(0, 18 - HubY, Radius + 26, Ink.WithAlpha(0.35f));
            canvas.Moulded(
                Rounded(0, 340, 900, 90, 4),
                CabinetStyle.Wood,
                0,
                _ => Planks(canvas, CabinetStyle.Wood.Lip)
            );
            canvas.Mirrored(() =>
            {
                canvas.Moulded(Shape($"M250 -350Q270 -40 392 90Q340 200 336 312H440V-350Z"), Tone.Danger);
                canvas.Stroke(
                    Shape($"M310 -340Q320 -80 402 70M374 -340Q376 -100 414 60M404 120Q378 210 380 296"),
                    Tone.Danger.Lip,
                    7
                );
                canvas.Moulded(Rounded(414, 92, 70, 26, 12), Tone.Main, 5);
            });
        }
    );

    private static readonly Sprite Blade = Painting(
        84,
        180,
        canvas =>
        {
            canvas.Inked(Shape($"M0 -86Q26 -44 18 20H-18Q-26 -44 0 -86Z"), Color.White);
            canvas.Fill(Shape($"M0 -79Q22 -42 15 17H0Z"), CabinetStyle.Steel.Deep);
            canvas.Moulded(Rounded(0, 48, 26, 52, 9), Tone.Danger, 0);
            canvas.Moulded(Rounded(0, 22, 72, 20, 10), Tone.Main, 4);
            canvas.Bead(0, 74, 11, Tone.Main);
        }
    );

    private static readonly AnimatorController Shudder = AnimatorController.While(
        GameController.KnifeHit,
        new AnimationClip("Shudder", 0.6f).Move(
            AnimationClip.Self,
            time => Vector3.UnitY * (26 * MathF.Sin(time * 42) * MathF.Exp(-time * 8))
        )
    );

    public static GameController Build()
    {
        Piece[] pieces = [.. Enumerable.Range(0, Pieces).Select(Piece)];
        var wheel = Box(0, 0, [.. pieces.Select(piece => piece.View()), Shown(Bark)]);
        var mount = Box(0, 0, wheel).At(0, HubY);
        var knife = Shown(Blade)
            .At(0, -238)
            .Having(new RigidBody2D { IsKinematic = true })
            .Having(
                new CircleCollider2D
                {
                    Radius = 0.5f,
                    Offset = new Vector2(0, 86 - Bite),
                    IsTrigger = true,
                }
            );
        return Cabinet
            .Build(
                Style,
                Sfx.Arrow,
                [Shown(Curtains), knife, mount],
                Cabinet.Grille(-1),
                Cabinet.PlayButton(TextContent._throw, out var hit),
                Cabinet.Grille(1)
            )
            .Ruled(
                new GameController
                {
                    Rewards = PrizeGameTables.KnifeHit,
                    pieceList = pieces,
                    hitButton = hit,
                    wheelParent = wheel.Node,
                    animationHit = mount.Node.Add(new Animator { Controller = Shudder }),
                    knife = knife.Ruled(new Knife { strikeSound = knife.Speaker(Sfx.Thunk) }),
                }
            );
    }

    /// <summary>The colliders are whole slices that meet edge to edge, so there is no gap to slip through.</summary>
    private static Piece Piece(int index)
    {
        Vector2[] slice = [Vector2.Zero, .. Enumerable.Range(-2, 5).Select(i => Polar(Radius + 14, i * Span / 4))];
        return Cabinet
            .WheelPiece(Faces[index % Faces.Length], Radius, out var icon, out var amount)
            .Tilted(index * Span)
            .Tagged(Tags.RewardObject)
            .Having(new PolygonCollider2D { Points = slice })
            .Ruled(new Piece { rewardIcon = icon, rewardAmount = amount });
    }
}
