using Hullabaloo.Engine.Scenes;

namespace Hullabaloo.Engine.Graphics;

/// <summary>A scene's light, sky and haze. As it comes, it is a fine day.</summary>
public sealed class Atmosphere : Component
{
    /// <summary>Towards the sun. It stands behind and to the left of whoever looks along +Z.</summary>
    public Vector3 SunDirection { get; set; } = new(-0.48f, 0.8f, -0.52f);

    public Color SunColor { get; set; } = Color.Hex(0xC8BE9A);

    /// <summary>The light from above, which is all that reaches into shadows.</summary>
    public Color SkyLight { get; set; } = Color.Hex(0xACB4DE);

    /// <summary>The light thrown back from below.</summary>
    public Color GroundLight { get; set; } = Color.Hex(0xB4A8C0);

    public Color Zenith { get; set; } = Color.Hex(0x2F8BF0);

    /// <summary>Also the colour of the fog.</summary>
    public Color Horizon { get; set; } = Color.Hex(0xC9EEFF);

    public float FogStart { get; set; } = 40;
    public float FogEnd { get; set; } = 330;

    /// <summary>How much of the sky is clouded, from 0 to 1.</summary>
    public float Clouds { get; set; } = 0.4f;

    public Color CloudColor { get; set; } = Color.White;

    /// <summary>How bright the stars are, from 0 to 1.</summary>
    public float Stars { get; set; }

    /// <summary>The colour of the northern lights, whose alpha is their strength.</summary>
    public Color Aurora { get; set; } = Color.Clear;

    protected override void OnEnable() => World.Current.Get<Visuals>().Atmospheres.Add(this);

    protected override void OnDisable() => World.Current.Get<Visuals>().Atmospheres.Remove(this);
}
