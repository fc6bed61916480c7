/*
 * Builds the character, pet and emote for trying on wardrobe items, and hands them over wired into
 * one ViewManager. Each has its own branch under the scene, so it can be moved or hidden alone.
 * KeepWidth is a separate step that attaches a component to the given camera.
 */
namespace Hullabaloo.Game.Content.Models;

/// <summary>What the wardrobe tries things on: the character on the home stage, its pet and its emote.</summary>
public static class PreviewStage
{
    private const float PetSize = 1.15f;
    private const float EmoteHeight = 0.46f;

    private static readonly Quaternion FacingCamera = Angles.Yaw(180);

    public static ViewManager Build(Node scene)
    {
        var stand = scene.AddChild("character");
        stand.LocalRotation = FacingCamera;
        var toy = ToyModel.Build(stand);

        // The parent sits RaisedY below the pet's spot, so the two offsets cancel once the lift's
        // height is RaisedY. It starts at LoweredY.
        var lift = scene
            .AddChild("pet spot", HomeStage.PetSpot - Vector3.UnitY * PetView.RaisedY)
            .AddChild("lift", Vector3.UnitY * PetView.LoweredY);
        var holder = lift.AddChild("pet");
        (holder.LocalRotation, holder.LocalScale) = (FacingCamera, new Vector3(PetSize / PetView.ModelScale));

        var bubble = scene.AddChild("emote", new(0.52f, 1.3f, -0.2f)).Hidden();
        var emote = bubble.Add(new SpriteRenderer { Height = EmoteHeight / ChatReview.ShownScale, Billboard = true });

        return new ViewManager
        {
            petView = holder,
            characterDemoView = stand.Add(
                new CharacterDemoView
                {
                    skinnedMeshRenderer = toy.Bodies[0],
                    animator = toy.Animator,
                    overrideController = ToyController.Shared,
                    petView = lift.Add(new PetView { petHolder = holder }),
                    chatReview = bubble.Add(new ChatReview { icon = emote }),
                }
            ),
        };
    }

    /// <summary>In a window narrower than the canvas, sees more above and below, so that no panel covers the character.</summary>
    public static void KeepWidth(Camera camera) => camera.Node.Add(new WidthKeeper(camera, camera.FieldOfView));

    private sealed class WidthKeeper(Camera camera, float fieldOfView) : Component
    {
        protected override void OnLateFrame()
        {
            // Height of the window measured in canvas heights. At 1 the view is unchanged; at 1.25
            // a 40 degree view opens to about 49. Scaling the captured starting angle, not the
            // current one, keeps the change from compounding each frame.
            var tallness = World.Current.ScreenSize.Y / Canvas.Scale / Canvas.ReferenceSize.Y;
            camera.FieldOfView =
                2 * MathF.Atan(MathF.Tan(fieldOfView / 2 * Angles.ToRadians) * tallness) * Angles.ToDegrees;
        }
    }
}
