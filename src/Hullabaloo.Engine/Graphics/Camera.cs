using Hullabaloo.Engine.Scenes;

namespace Hullabaloo.Engine.Graphics;

/// <summary>Looks along its node's +Z, with +X to the right. Of the live cameras, the highest in priority draws.</summary>
public sealed class Camera : Component
{
    public static Camera? Main => World.Current.Get<Visuals>().Camera;

    public int Priority { get; set; }

    /// <summary>From the bottom of the picture to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.2f;
    public float Far { get; set; } = 900;

    /// <summary>How far ahead things cast shadows. The shorter, the finer they are.</summary>
    public float ShadowRange { get; set; } = 36;

    /// <summary>The feet of whoever must stay in sight: what comes between the camera and them fades.</summary>
    public Node? Focus { get; set; }

    public Matrix4x4 View
    {
        get
        {
            var eye = Node.DrawMatrix;
            return Matrix4x4.CreateLookToLeftHanded(
                eye.Translation,
                new(eye.M31, eye.M32, eye.M33),
                new(eye.M21, eye.M22, eye.M23)
            );
        }
    }

    /// <summary>From the world to the picture: x and y from -1 to 1, right and up, and depth from 0 to 1.</summary>
    public Matrix4x4 ViewProjection(float aspect) =>
        View * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView * Angles.ToRadians, aspect, Near, Far);

    /// <summary>Pixels from the window's lower left corner, and in Z the metres ahead: negative behind the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = Vector3.Transform(point, View);
        var pixels = new Vector2(seen.X, seen.Y) * PixelsAtOneMetre / seen.Z + World.Current.ScreenSize / 2;
        return new(pixels, seen.Z);
    }

    /// <summary>The point that shows at these pixels and lies that many metres ahead.</summary>
    public Vector3 ScreenToWorld(Vector2 pixels, float metresAhead)
    {
        Matrix4x4.Invert(View, out var eye);
        var seen = new Vector3((pixels - World.Current.ScreenSize / 2) / PixelsAtOneMetre, 1);
        return Vector3.Transform(seen * metresAhead, eye);
    }

    /// <summary>How many pixels tall a metre is when it stands a metre ahead.</summary>
    public float PixelsAtOneMetre => World.Current.ScreenSize.Y / 2 / MathF.Tan(FieldOfView * Angles.ToRadians / 2);

    protected override void OnEnable() => World.Current.Get<Visuals>().Cameras.Add(this);

    protected override void OnDisable() => World.Current.Get<Visuals>().Cameras.Remove(this);
}
