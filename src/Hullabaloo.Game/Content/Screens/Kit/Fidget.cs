namespace Hullabaloo.Game.Content.Screens.Kit;

/// <summary>Keeps a widget gently moving, so that no screen stands quite still.</summary>
public sealed class Fidget : Component
{
    /// <summary>Degrees a second, clockwise.</summary>
    public float spin;

    /// <summary>Degrees to either side.</summary>
    public float rock;

    /// <summary>The share by which it swells and shrinks.</summary>
    public float pulse;

    /// <summary>Seconds from one swing to the next.</summary>
    public float period = 1.6f;

    protected override void OnAnimate()
    {
        var swing = (float)Math.Sin(Time.Now / period * Math.Tau);
        if (spin != 0 || rock != 0)
            Node.LocalEuler = new Vector3(0, 0, rock * swing - (float)(spin * Time.Now % 360));
        if (pulse != 0)
            Node.LocalScale = new Vector3(1 + pulse * swing);
    }
}
