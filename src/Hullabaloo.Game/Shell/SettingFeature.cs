namespace Hullabaloo.Game.Shell;

/// <summary>A switch with two knobs: one slides across, and hands over to the other.</summary>
public sealed record SettingFeature(Button btn, Node onOb, Node offOb)
{
    public const float OnRestX = -42.9f;
    public const float OffRestX = 48.6f;

    private const float SlideSeconds = 0.1f;

    public void Show(bool turnOn)
    {
        if (turnOn)
            HandOver(offOb, -45, OffRestX, onOb);
        else
            HandOver(onOb, 47, OnRestX, offOb);
    }

    private static void HandOver(Node knob, float slideTo, float restX, Node other) =>
        knob.MoveLocalXTo(slideTo, SlideSeconds)
            .Then(() =>
            {
                knob.LocalPosition = new Vector3(restX, 0, 0);
                knob.SetActive(false);
                other.SetActive(true);
            });
}

/// <summary>A box with a tick.</summary>
public sealed record Checkbox(Button btn, Node checker)
{
    private const float TickSeconds = 0.1f;

    public void Show(bool turnOn)
    {
        // The end of an earlier fade would hide a tick that has been set again since.
        checker.KillTweens();
        if (turnOn)
        {
            checker.SetActive(true);
            checker.ScaleTo(1, TickSeconds).Eased(Ease.InBounce);
        }
        else
            checker.ScaleTo(0, TickSeconds).Then(() => checker.SetActive(false));
    }
}
