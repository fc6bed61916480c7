/*
 * Keeps a number within two limits, shows it as the fill of a bar and lets the pointer move it. A
 * press or drag goes through Value, which raises Changed, and LayOut later carries the number to
 * the bar and knob.
 */
using Hullabaloo.Engine.Input;

namespace Hullabaloo.Engine.Ui;

/// <summary>A value between two ends, along the width of the box. Without a knob it only shows the value.</summary>
public sealed class Slider : Widget
{
    private float current;

    public Slider(string name = "")
        : base(name) => BlocksPointer = true;

    public event Action<float>? Changed;

    public required Image Bar { get; init; }

    /// <summary>A child of the slider.</summary>
    public Widget? Knob { get; init; }

    public float Min { get; set; }
    public float Max { get; set; } = 1;

    public float Value
    {
        get => current;
        set
        {
            var before = current;
            SetValueWithoutNotify(value);
            // Compared after clamping, so pulling on past an end raises nothing.
            if (current != before)
                Changed?.Invoke(current);
        }
    }

    public override bool IsPressable => Knob is not null;

    internal override bool KeepsDrag => IsPressable;

    public void SetValueWithoutNotify(float value) => current = MathF.Max(Min, MathF.Min(value, Max));

    protected internal override void LayOut()
    {
        // In a range of 0 to 80, a value of 20 fills 0.25; an empty range shows as full instead of
        // dividing by zero.
        Bar.Fill = Max > Min ? (current - Min) / (Max - Min) : 1;
        Knob?.AnchorMin = Knob.AnchorMax = new Vector2(Bar.Fill, 0.5f);
    }

    protected internal override void OnPress(PointerEvent pointer) => OnDrag(pointer);

    protected internal override void OnDrag(PointerEvent pointer)
    {
        if (IsPressable)
            Value = float.Lerp(Min, Max, (FromScreen(pointer.Position).X - Rect.Min.X) / Rect.Size.X);
    }
}
