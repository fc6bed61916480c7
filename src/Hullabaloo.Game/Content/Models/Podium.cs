using Hullabaloo.Game.Content.Art;
using Hullabaloo.Game.Content.Screens.Kit;
using static Hullabaloo.Game.Content.Screens.Kit.Widgets;

namespace Hullabaloo.Game.Content.Models;

/// <summary>The ceremony, hidden: the podium with a toy for everyone in this round, and the count of who is left.</summary>
public static class Podium
{
    /// <summary>A bigger crowd is seen from too far for the finest mesh to show.</summary>
    private const int MostInFullDetail = 8;

    public static EliminatedManager Build(Node scene)
    {
        var match = StageManager.Instance.pvpManager;
        var roster = match.dataPlayers;
        var stage = PodiumStage.Build(scene, roster.Count);
        EliminatedFlatform[] slots =
        [
            .. stage.Slots.Select((slot, i) => Slot(slot, roster[i].isPlayer || roster.Count <= MostInFullDetail)),
        ];

        Renderer[] botNames = [.. slots.Where((_, i) => !roster[i].isPlayer).Select(slot => slot.namePlayer)];
        stage.Camera.Node.Add(new CloseUp(botNames));

        var canvas = new Canvas("ceremony", Depth.Scene).With(
            Counter(Icons.Players, out var count, 220).Scaled(1.3f).At(Anchor.TopLeft, 180, -90)
        );
        stage.Node.Adopt(canvas.Node);
        // The set is high in the sky, and would carry the canvas off the screen.
        canvas.Node.Position = Vector3.Zero;
        return stage.Node.Add(
            new EliminatedManager
            {
                // A scene holds one round, so only that round's slots are built.
                totalPlatform = [.. Enumerable.Repeat(new TotalPlatform(slots), match.currentRound + 1)],
                countPlayer = count,
                cameraPos = stage.Camera.Node,
            }
        );
    }

    private static EliminatedFlatform Slot(PodiumSlot slot, bool isSeenClose)
    {
        var stand = slot.Node.AddChild("stand");
        stand.LocalRotation = Angles.Yaw(180);
        var rig = ToyModel.Build(stand);
        var body = rig.Bodies[isSeenClose ? 0 : 1];
        foreach (var level in rig.Bodies)
            level.Node.SetActive(level == body);

        var font = StageManager.Instance.language.mainLanguage!.fonts[(int)FontType.Outline];
        return slot
            .Node.Hidden()
            .Add(
                new EliminatedFlatform
                {
                    mat_quliated = PodiumStage.Qualified,
                    mat_emilinated = PodiumStage.Eliminated,
                    mesh_character = body,
                    namePlayer = slot.NameSpot.Add(
                        new WorldLabel
                        {
                            Font = font,
                            FontSize = 0.3f,
                            MaxWidth = 1.7f,
                            Detail = 64,
                        }
                    ),
                    playerAnimator = rig.Animator,
                    overrideController = ToyController.Shared,
                    loseClip = ToyClips.Lose,
                    mesh_flatform = slot.Platform,
                    cameraPoint = slot.CameraPoint,
                    confettiFx = slot.Confetti,
                    crown = rig.Crown,
                }
            );
    }

    /// <summary>Fades names as the camera leaves its place, so that the close-up's banner and card stand clear.</summary>
    private sealed class CloseUp(Renderer[] names) : Component
    {
        private const float FadeMetres = 1;
        private Vector3 overview;

        protected override void OnCreate() => overview = Node.Position;

        protected override void OnLateFrame()
        {
            var opacity = MathF.Max(0, 1 - Vector3.Distance(Node.Position, overview) / FadeMetres);
            foreach (var name in names)
                name.Tint = name.Tint.WithAlpha(opacity);
        }
    }
}
