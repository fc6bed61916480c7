namespace Hullabaloo.Engine.Ui;

/// <summary>An upright box, Y up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public static readonly Rect Unit = new(Vector2.Zero, Vector2.One);

    public Vector2 Size => Max - Min;
    public Vector2 Center => (Min + Max) / 2;
    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    /// <summary>The point at these shares of the width and height.</summary>
    public Vector2 At(Vector2 shares) => Min + Size * shares;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The upright box that holds this one after a transform.</summary>
    public Rect Bounds(Matrix3x2 transform)
    {
        var x = new Vector2(transform.M11, transform.M12) * Size.X;
        var y = new Vector2(transform.M21, transform.M22) * Size.Y;
        return Around(Vector2.Transform(Center, transform), Vector2.Abs(x) + Vector2.Abs(y));
    }
}
