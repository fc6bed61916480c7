using System.Runtime.InteropServices;
using Hullabaloo.Engine;
using Hullabaloo.Engine.Graphics;
using Hullabaloo.Engine.Timing;

namespace Hullabaloo.Desktop.Rendering;

/// <summary>What every shader knows of the picture being drawn. Mirrors the block in common.glsl.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct FrameUniforms
{
    public const uint Binding = 0;

    /// <summary>The shaders' clock starts over this often, in seconds, before it grows too coarse.</summary>
    private const double ClockPeriod = 3600;

    private const float FocusHeight = 0.6f;

    /// <summary>How far towards the sun, and away from it, things still cast and catch shadows.</summary>
    internal const float ShadowDepth = 70;

    public Matrix4x4 ViewProjection;
    public Matrix4x4 SunProjection;
    public Vector4 Eye;
    public Vector4 ToSun;
    public Vector4 SunLight;
    public Vector4 SkyLight;
    public Vector4 GroundLight;
    public Vector4 Horizon;
    public Vector4 Zenith;
    public Vector4 Cloud;
    public Vector4 Aurora;
    public Vector4 Focus;
    public Vector4 RayRight;
    public Vector4 RayUp;
    public Vector4 RayAhead;

    public FrameUniforms(Camera camera, Atmosphere air, float aspect, int shadowTexels)
    {
        // The world is left-handed, and so is OpenGL's clip space: only the range of depth differs.
        var toOpenGlDepth = Matrix4x4.Identity with
        {
            M33 = 2,
            M43 = -1,
        };
        Matrix4x4.Invert(camera.View, out var eye);
        var slope = MathF.Tan(camera.FieldOfView * Angles.ToRadians / 2);
        (RayRight, RayUp, RayAhead) = (eye.X * slope * aspect, eye.Y * slope, eye.Z);
        ViewProjection = camera.ViewProjection(aspect) * toOpenGlDepth;
        Eye = new(eye.Translation, (float)(Time.Now % ClockPeriod));

        var toSun = Vector3.Normalize(air.SunDirection);
        var width = camera.ShadowRange * 1.15f;
        var texel = width / shadowTexels;
        var sunView = Matrix4x4.CreateLookToLeftHanded(
            default,
            -toSun,
            MathF.Abs(toSun.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY
        );
        var middle = Vector3.Transform(eye.Translation + eye.Z.AsVector3() * camera.ShadowRange * 0.45f, sunView);
        // Moving by whole texels keeps the shadows' edges from crawling.
        sunView.Translation = -Vector3.Round(middle / texel) * texel;
        SunProjection =
            sunView * Matrix4x4.CreateOrthographicLeftHanded(width, width, -ShadowDepth, ShadowDepth) * toOpenGlDepth;
        ToSun = new(toSun, texel);

        (SunLight, SkyLight, GroundLight) = (
            Light(air.SunColor, 1f / shadowTexels),
            Light(air.SkyLight),
            Light(air.GroundLight)
        );
        Horizon = new(air.Horizon.ToVector3(), air.FogStart);
        Zenith = new(air.Zenith.ToVector3(), 1 / (air.FogEnd - air.FogStart));
        Cloud = new(air.CloudColor.ToVector3(), air.Clouds);
        Aurora = air.Aurora.ToVector4();
        Focus = new((camera.Focus?.DrawPosition ?? default) + Vector3.UnitY * FocusHeight, air.Stars);
    }

    private static Vector4 Light(Color color, float extra = 0) => new((color * color).ToVector3(), extra);
}
