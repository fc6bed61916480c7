namespace Hullabaloo.Game.Content.Screens.Kit;

/// <summary>Lifts a button under the mouse, sinks it while it is held, and pales it while it is switched off.</summary>
public sealed class ButtonFeel : Component
{
    private const float Lift = 6;
    private const float PressedScale = 0.95f;
    private const float DisabledOpacity = 0.55f;

    /// <summary>The share of the way that is made up in each frame.</summary>
    private const float Briskness = 0.4f;

    public required Button button;

    /// <summary>The look, which moves while the box that takes the presses stays put.</summary>
    public required Widget body;

    /// <summary>Says whether the button's key is down, so that the key presses it too.</summary>
    public Func<bool>? isKeyHeld;

    protected override void OnEnable() => (body.AnchoredPosition, body.Node.LocalScale) = (Vector2.Zero, Vector3.One);

    protected override void OnAnimate()
    {
        var isDown = button.IsHeld || (isKeyHeld?.Invoke() ?? false);
        var height =
            isDown ? -Plates.Shadow
            : button.IsHovered && button.Interactable ? Lift
            : 0;
        body.AnchoredPosition = new Vector2(0, Approach(body.AnchoredPosition.Y, height));
        body.Node.LocalScale = new Vector3(Approach(body.Node.LocalScale.X, isDown ? PressedScale : 1));
        body.Opacity = button.Interactable ? 1 : DisabledOpacity;
    }

    private static float Approach(float value, float goal) =>
        MathF.Abs(goal - value) < 0.005f ? goal : float.Lerp(value, goal, Briskness);
}
