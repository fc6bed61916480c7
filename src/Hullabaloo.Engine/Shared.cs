namespace Hullabaloo.Engine;

/// <summary>
/// What everything of one kind shares, built when first wanted and kept only while somebody holds it: a map's props go
/// with its scene, and are built again if another scene wants them.
/// </summary>
public sealed class Shared<T>(Func<T> build)
    where T : class
{
    private readonly WeakReference<T?> held = new(null);

    public T Value
    {
        get
        {
            if (!held.TryGetTarget(out var value))
                held.SetTarget(value = build());
            return value;
        }
    }

    public static implicit operator T(Shared<T> shared) => shared.Value;
}
