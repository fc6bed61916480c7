using Hullabaloo.Game.Content.Art;
using Hullabaloo.Game.Content.Screens.Kit;
using Hullabaloo.Game.Content.Sound;
using Hullabaloo.Game.Content.Tables;
using Hullabaloo.Game.Minigames.ClawMachine;
using SkiaSharp;
using static Hullabaloo.Game.Content.Screens.Kit.Palette;
using static Hullabaloo.Game.Content.Screens.Kit.Plates;
using static Hullabaloo.Game.Content.Screens.Kit.Widgets;
using static Hullabaloo.Game.Content.Screens.PrizeGames.Brushwork;

namespace Hullabaloo.Game.Content.Screens.PrizeGames;

/// <summary>The claw machine: a spotted, round-eared case full of toy capsules.</summary>
public static class ClawCabinet
{
    private const float CapsuleRadius = 26;
    private const float RestY = 250;
    private const float RailY = 312;
    private const int Travel = 260;
    private const float ArmWidth = 16;

    /// <summary>The prizes pour in from the two upper corners.</summary>
    private static readonly Vector2 Chute = new(390, 280);

    /// <summary>The right arm's joints, closed, from its hinge to its tip.</summary>
    private static readonly Vector2[] Arm = [new(0, 0), new(58, -50), new(68, -102), new(34, -152), new(-18, -170)];
    private static readonly Vector2 Hinge = new(26, -12);

    private static readonly CabinetStyle Style = new()
    {
        Title = TextContent.claw_machine,
        Hint = TextContent.hint_claw,
        Body = Tone.Pink,
        Trim = Tone.Teal,
        Inside = Tone.Night,
        Roof = "M-560 -346V-410A76 76 0 1 1 -428 -484H428A76 76 0 1 1 560 -410V-346Z",
        Pattern = Dots,
        PatternColor = Cream,
    };

    private static readonly Sprite[] Shells = [.. FairArt.Party.Where(tone => tone != Tone.Main).Select(Shell)];
    private static readonly Sprite GoldenShell = Shell(Tone.Main);
    private static readonly Sprite[] ArmPictures = [ArmPicture(-1), ArmPicture(1)];

    private static readonly Sprite Head = Painting(
        120,
        110,
        canvas =>
        {
            canvas.Moulded(Rounded(0, -36, 34, 28, 8), CabinetStyle.Steel, 0);
            canvas.Moulded(Shape($"M-50 12C-50 -46 50 -46 50 12q0 18 -18 18H-32q-18 0 -18 -18Z"), Tone.Main, 8);
            canvas.Bead(0, -2, 11, Tone.Danger);
        }
    );

    /// <summary>The rail, the mouths of the chutes, and the light on the glass.</summary>
    private static readonly Sprite Fittings = Painting(
        CabinetStyle.Width,
        CabinetStyle.Height,
        canvas =>
        {
            canvas.Moulded(Rounded(0, -RailY, 900, 20, 4), CabinetStyle.Steel, 5);
            canvas.Mirrored(() =>
            {
                canvas.Moulded(Rounded(Chute.X, -Chute.Y - 20, 76, 100, 4), Tone.Teal, 0);
                canvas.Moulded(Rounded(Chute.X, 30 - Chute.Y, 94, 28, 10), Tone.Teal, 6);
            });
            canvas.Fill(Shape($"M-200 -340h130L-430 160V-20Z"), Shine(0.09f));
            canvas.Fill(Shape($"M-40 -340h36L-430 252V202Z"), Shine(0.09f));
        }
    );

    public static ClawMachineControler Build()
    {
        var claw = Claw();
        var heap = Box(
            0,
            0,
            Box(0, 0).At(-Chute.X, Chute.Y).As(out var left),
            Box(0, 0).Placed(Chute).As(out var right)
        );
        var trolley = Slab(Tone.Danger, 110, 56).At(0, RailY - 2);
        trolley.Having(new Trolley { claw = claw.Node });
        var cabinet = Cabinet.Build(
            Style,
            Sfx.Click,
            [Cabinet.Walls(), heap, claw.View(), Shown(Fittings), trolley],
            Steering(claw, ClawController.Left, Icons.ArrowLeft).At(-400, 2),
            Steering(claw, ClawController.Right, Icons.ArrowRight).At(-190, 2),
            Cabinet.PlayButton(TextContent.grab, out var drop).At(280, 2)
        );
        drop.Clicked += claw.PullingReward;
        return cabinet
            .LeavingRoomToGrow()
            .Ruled(
                new ClawMachineControler
                {
                    Rewards = [.. PrizeGameTables.ClawMachine.Select(Stock)],
                    rewardsContainer = heap.Node,
                    spawnPositionL = left.Node,
                    spawnPositionR = right.Node,
                }
            );
    }

    private static Button Steering(ClawController claw, string direction, Sprite arrow)
    {
        var button = Button(direction.ToLowerInvariant(), Tone.Plain, 190, 136, Picture(arrow, 84));
        button.Pressed += () => claw.ControlButtons(direction);
        button.Released += claw.ControlButtonPointUp;
        return button;
    }

    /// <summary>Gems come in capsules of all colours, and the packs in golden ones.</summary>
    private static MultiDimensionalArray Stock(PoolItem prize)
    {
        var made = 0;
        prize.rewardAmount = 0;
        var isGem = prize.rewardCategory == PoolItemType.Gem;
        return new MultiDimensionalArray(
            () => Capsule(prize, isGem ? Shells[made++ % Shells.Length] : GoldenShell),
            prize
        );
    }

    private static Node Capsule(PoolItem prize, Sprite shell) =>
        Box(0, 0, Shown(shell).With(Picture(prize.icon, 32)).As(out var picture))
            .Tagged(Tags.RewardObject)
            .Having(new RigidBody2D())
            .Having(
                new CircleCollider2D
                {
                    Radius = CapsuleRadius,
                    Friction = 0.15f,
                    Bounciness = 0.2f,
                }
            )
            .Having(new RewardObject { rewardType = prize.rewardCategory, picture = picture })
            .Node;

    private static ClawController Claw()
    {
        var grip = Box(0, 0);
        Vector2[] hollow = [new(-20, -40), new(20, -40), new(56, -105), new(20, -150), new(-20, -150), new(-56, -105)];
        var inside = grip.Node.Add(
            new PolygonCollider2D
            {
                Points = hollow,
                IsTrigger = true,
                Enabled = false,
            }
        );
        var cable = Patch(Ink, 12, 640, 2).At(0, 340).With(Patch(CabinetStyle.Steel.Deep, 4, 640, 1));

        // The feeler hangs midway between head and tips, which sets how deep the open arms dig.
        var claw = Box(0, 0, cable, ArmOn(-1).As(out var left), ArmOn(1).As(out var right), Shown(Head), grip)
            .At(0, RestY)
            .Having(new RigidBody2D { IsKinematic = true })
            .Having(new CircleCollider2D { Radius = 40 })
            .Having(
                new BoxCollider2D
                {
                    Size = new Vector2(60, 10),
                    Offset = new Vector2(0, -85),
                    IsTrigger = true,
                }
            );
        return claw.Ruled(
            new ClawController
            {
                clawInside = grip.Ruled(new ClawInside { clawInsideCollider = inside }),
                clawArmL = left.Node,
                clawArmR = right.Node,
                xMinValue = -Travel,
                xMaxValue = Travel,
                motorSound = claw.Speaker(Sfx.Motor, 0.6f),
                gripSound = claw.Speaker(Sfx.Clink),
            }
        );
    }

    private static Widget ArmOn(int side)
    {
        var mirror = new Vector2(side, 1);
        var arm = Shown(ArmPictures[(side + 1) / 2]).Placed(Hinge * mirror);
        foreach (var (from, to) in Arm.Zip(Arm.Skip(1), (from, to) => (from * mirror, to * mirror)))
        {
            var edge = Vector2.Normalize(new Vector2(from.Y - to.Y, to.X - from.X)) * ArmWidth / 2;
            arm.Having(new PolygonCollider2D { Points = [from + edge, from - edge, to - edge, to + edge] });
        }
        return arm;
    }

    private static Sprite ArmPicture(int side) =>
        Painting(
            180,
            380,
            canvas =>
            {
                canvas.Scale(side, 1);
                var line = SKPath.ParseSvgPathData(
                    "M" + string.Join('L', Arm.Select(joint => $"{joint.X} {-joint.Y}"))
                );
                canvas.Stroke(line, Ink, ArmWidth + 10);
                canvas.Stroke(line, CabinetStyle.Steel.Deep, ArmWidth - 1);
                canvas.Stroke(line, Color.White, 5);
                canvas.Bead(Arm[2].X, -Arm[2].Y, 10, Tone.Main);
            }
        );

    private static Sprite Shell(Tone tone) =>
        Painting(
            56,
            56,
            canvas =>
            {
                var ball = Circle(0, 0, CapsuleRadius - 1);
                canvas.Fill(ball, tone.Light.Lighter(tone == Tone.Main ? 0.1f : 0.35f));
                canvas.Within(ball, () => canvas.Box(new SKRect(-30, 0, 30, 30), 0, tone.Light, tone.Lip));
                canvas.Stroke(ball, Ink, 4);
            }
        );

    /// <summary>Runs along the rail above the claw.</summary>
    private sealed class Trolley : Component
    {
        public required Node claw;

        protected override void OnLateFrame() =>
            Node.LocalPosition = Node.LocalPosition with { X = claw.LocalPosition.X };
    }
}
