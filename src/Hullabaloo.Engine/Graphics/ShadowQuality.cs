namespace Hullabaloo.Engine.Graphics;

/// <summary>How the sun's shadows are drawn.</summary>
public enum ShadowQuality
{
    Off,

    /// <summary>One sample of the shadow map for each pixel: a sharp, stepped edge.</summary>
    Hard,

    /// <summary>Several samples, blended into a soft edge.</summary>
    Soft,
}
