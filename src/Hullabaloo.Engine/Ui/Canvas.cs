using Hullabaloo.Engine.Scenes;

namespace Hullabaloo.Engine.Ui;

/// <summary>
/// The root of a tree of widgets, as large as the window. At least 1920 x 1080 units always show: a wider or taller
/// window shows more. Keep it under nodes that do not move: a widget's world position is then its place on the
/// canvas, measured from the middle.
/// </summary>
public sealed class Canvas : Widget
{
    public static readonly Vector2 ReferenceSize = new(1920, 1080);

    public Canvas(string name = "canvas", int sortingOrder = 0)
        : base(name) => (OverrideSorting, SortingOrder, Size) = (true, sortingOrder, ReferenceSize);

    /// <summary>Pixels per unit.</summary>
    public static float Scale
    {
        get
        {
            var ratio = Window / ReferenceSize;
            return MathF.Min(ratio.X, ratio.Y);
        }
    }

    // A minimised window may report no size at all.
    private static Vector2 Window => Vector2.Max(World.Current.ScreenSize, Vector2.One);

    protected override void OnCreate() => LayOut();

    protected override void OnEnable() => World.Current.Get<UiSystem>().Add(this);

    protected override void OnDisable() => World.Current.Get<UiSystem>().Remove(this);

    protected internal override void LayOut() => Size = Window / Scale;
}
