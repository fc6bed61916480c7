/*
 * The slider itself runs over step indices from 0 to totalSteps, and currentValue is worked out
 * from the index, once at the start and again on each change.
 */
namespace Hullabaloo.Game.Match.Custom;

/// <summary>A slider that snaps to whole steps between two values.</summary>
public sealed class CustomSliderControl : Component
{
    public required Slider slider;
    public Label? valueText;
    public int minValue = 2;
    public int maxValue = 32;
    public int stepSize = 2;
    public int totalSteps;
    public int currentValue;

    /// <param name="rawValue">In steps.</param>
    public void OnSliderChanged(float rawValue)
    {
        var steps = (int)MathF.Round(rawValue);
        // Writes the snapped position back without raising Changed, which would call this method
        // again.
        slider.SetValueWithoutNotify(steps);
        // With the defaults, a raw 3.4 rounds to step 3, which gives 2 + 2 * 3 = 8.
        currentValue = minValue + stepSize * steps;
        valueText?.Text = $"{currentValue}";
    }

    protected override void OnStart()
    {
        totalSteps = stepSize == 0 ? 0 : (maxValue - minValue) / stepSize;
        (slider.Min, slider.Max) = (0, totalSteps);
        slider.Changed += OnSliderChanged;
        OnSliderChanged(slider.Value);
    }
}
