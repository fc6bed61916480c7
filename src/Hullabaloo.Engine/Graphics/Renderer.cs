using Hullabaloo.Engine.Scenes;

namespace Hullabaloo.Engine.Graphics;

/// <summary>Something that is seen in the 3D scene. It does no work until a host draws it.</summary>
public abstract class Renderer : Component
{
    /// <summary>Multiplies the colours of this object alone, at no cost in draw calls. Above 1 it flashes.</summary>
    public Color Tint
    {
        get;
        set => Change(ref field, value);
    } = Color.White;

    internal int Slot { get; set; }

    public abstract void Draw(IDrawTarget target);

    protected override void OnEnable() => World.Current.Get<Visuals>().Add(this);

    protected override void OnDisable() => World.Current.Get<Visuals>().Remove(this);

    private protected virtual void OnLookChanged() { }

    private protected void Change<T>(ref T current, T value)
    {
        if (EqualityComparer<T>.Default.Equals(current, value))
            return;
        current = value;
        OnLookChanged();
    }
}
