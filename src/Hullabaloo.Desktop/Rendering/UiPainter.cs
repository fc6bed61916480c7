using Hullabaloo.Engine.Scenes;
using Hullabaloo.Engine.Ui;
using Raylib_cs;

namespace Hullabaloo.Desktop.Rendering;

/// <summary>Draws the widgets over whatever is in the frame. Quads that share a texture go in one call.</summary>
public sealed class UiPainter(TextureCache textures)
{
    private readonly DrawList list = new();

    /// <summary>The widgets gathered last leave nothing of the 3D scene to be seen.</summary>
    public bool HidesScene => list.HidesScene;

    public int DrawCalls { get; private set; }

    /// <summary>Call before the 3D pass, which can be skipped when <see cref="HidesScene"/>.</summary>
    public void Gather(World world) => world.Get<UiSystem>().Draw(list);

    /// <summary>Draws into the current target, which is as large as the world's screen.</summary>
    public void Draw(World world)
    {
        var screen = world.ScreenSize;
        textures.Prepare(list.Quads);
        Begin(screen);
        var (clip, bound) = (default(Rect), 0u);
        DrawCalls = 0;
        foreach (var quad in list.Quads)
        {
            var texture = textures.ForScreen(quad).Id;
            if (texture != bound || quad.Clip != clip)
                DrawCalls++;
            if (quad.Clip != clip)
                Scissor(quad.Clip);
            (clip, bound) = (quad.Clip, texture);
            Emit(quad, texture);
        }
        End();
    }

    private static void Begin(Vector2 screen)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PushMatrix();
        Rlgl.LoadIdentity();
        Rlgl.Ortho(0, screen.X, 0, screen.Y, -1, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableColorBlend();
        Rlgl.EnableScissorTest();
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
    }

    private static void End()
    {
        Rlgl.SetTexture(0);
        Raylib.EndBlendMode();
        Rlgl.DisableScissorTest();
        Rlgl.EnableBackfaceCulling();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PopMatrix();
        Rlgl.MatrixMode(MatrixMode.ModelView);
    }

    private static void Scissor(Rect clip)
    {
        Rlgl.DrawRenderBatchActive();
        var (corner, size) = (Vector2.Round(clip.Min), Vector2.Round(clip.Size));
        Rlgl.Scissor((int)corner.X, (int)corner.Y, (int)size.X, (int)size.Y);
    }

    private static void Emit(in Quad quad, uint texture)
    {
        var tint = Vector4.Clamp(quad.Tint.ToVector4(), Vector4.Zero, Vector4.One);
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4f(tint.X * tint.W, tint.Y * tint.W, tint.Z * tint.W, tint.W);
        foreach (var (position, uv) in (ReadOnlySpan<Corner>)[quad.A, quad.B, quad.C, quad.D])
        {
            Rlgl.TexCoord2f(uv.X, 1 - uv.Y);
            Rlgl.Vertex3f(position.X, position.Y, 0);
        }
        Rlgl.End();
    }
}
