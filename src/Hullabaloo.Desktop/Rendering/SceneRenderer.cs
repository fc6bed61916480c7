/*
 * Turns the world, or one subject in it, into a picture. Draw renders to an off-screen target that
 * it keeps between frames and then copies it to the window, while Photograph renders to a target
 * of its own and reads the pixels back. Both go through Render, which fills the draw queue,
 * uploads what the queue needs and submits its lists in a fixed order. Both end with HandBack,
 * because Render changes OpenGL state that the window library relies on.
 */
using System.Runtime.InteropServices;
using Hullabaloo.Engine.Graphics;
using Hullabaloo.Engine.Scenes;
using SkiaSharp;

namespace Hullabaloo.Desktop.Rendering;

/// <summary>What the last picture of the scene cost, shadows included.</summary>
public readonly record struct DrawStats(int DrawCalls, int Triangles);

/// <summary>
/// Draws the 3D scene: the sun's shadow map, solid things, the sky, transparent things, then the copy to the window.
/// A real graphics card multisamples; a software renderer, for which that is too dear, smooths edges in the copy.
/// </summary>
internal sealed unsafe class SceneRenderer : IDisposable
{
    private const int SoftwareShadowTexels = 2048;
    private const int FineShadowTexels = 3072;

    /// <summary>
    /// A software renderer sets triangles up on this thread and fills them on others, but only once flushed: handing
    /// them over in helpings lets both work at once.
    /// </summary>
    private const int TrianglesAFlush = 7000;

    /// <summary>The swells of the noise texture in one repeat of it.</summary>
    private const float SwellsInNoise = 6;

    /// <summary>
    /// Matched as case-sensitive parts of the name the driver reports.
    /// </summary>
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Software"];

    private readonly TextureCache textures;
    private readonly ShaderLibrary shaders = new();
    private readonly MeshCache meshes = new();
    private readonly DrawQueue queue = new();
    private readonly uint noise = NoiseTexture.Create();
    private readonly uint frameBlock = Gl.Create(Gl.GenBuffers);
    /// <summary>
    /// An empty layout for covering the whole target: that draw reads no vertex buffers, but a core
    /// OpenGL context still wants a vertex array bound.
    /// </summary>
    private readonly uint noVertices = Gl.Create(Gl.GenVertexArrays);
    private readonly bool isSoftware;
    private readonly ShadowMap shadowMap;
    private RenderTarget? screen;
    /// <summary>
    /// The root drawn last, kept only to notice a change of scene.
    /// </summary>
    private Node? scene;

    public SceneRenderer(TextureCache textures)
    {
        this.textures = textures;
        var name = Marshal.PtrToStringUTF8(Gl.GetString(Gl.RendererName)) ?? "";
        isSoftware = SoftwareRenderers.Any(name.Contains);
        shadowMap = new ShadowMap(isSoftware ? SoftwareShadowTexels : FineShadowTexels);
    }

    public DrawStats Stats { get; private set; }

    /// <summary>Fills the window, of this size in pixels, with what the world's camera sees; false if it has none.</summary>
    public bool Draw(World world, int width, int height)
    {
        // Reset before the camera check, so a world without a camera reports zero cost.
        Stats = default;
        // A new scene is likely to use other meshes, so the old ones go at once rather than after
        // the idle wait.
        if (scene != world.Scenes.Root)
            meshes.Clear();
        scene = world.Scenes.Root;
        var visuals = world.Get<Visuals>();
        if (visuals.Camera is not { } camera)
            return false;

        var window = new Vector2(width, height);
        // The resolution may be lower than the window's but not higher: 1920 x 1080 asked of a
        // 1280 x 720 window gives 1280 x 720. A lower one is stretched by the copy below, whose
        // viewport is the whole window.
        var size = Vector2.Clamp(visuals.Resolution ?? window, Vector2.One, window);
        textures.SurfaceLimit = visuals.TextureLimit;
        if (screen is null || (screen.Width, screen.Height) != ((int)size.X, (int)size.Y))
        {
            screen?.Dispose();
            screen = new RenderTarget((int)size.X, (int)size.Y, multisampled: !isSoftware);
        }
        Render(screen, camera, visuals.Atmosphere, visuals, subject: null, withSky: true);

        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        Gl.Viewport(0, 0, width, height);
        Gl.Bind(TextureUnit.Picture, screen.Texture);
        Cover("smooth.frag", Quality(screen));
        HandBack();
        return true;
    }

    /// <inheritdoc cref="Hosting.GameWindow.Photograph"/>
    public SKBitmap Photograph(Camera camera, int width, int height, Node? subject, bool withSky)
    {
        var visuals = World.Current.Get<Visuals>();
        // The viewport as x, y, width and height, put back once the picture is taken.
        var window = stackalloc int[4];
        Gl.GetIntegerv(Gl.ViewportBox, window);
        using var target = new RenderTarget(width, height, multisampled: true);
        // A lone subject is lit by an atmosphere found among its own nodes, or by a default one,
        // not by the world's.
        var air = subject is null ? visuals.Atmosphere : subject.GetInChildren<Atmosphere>() ?? new Atmosphere();
        Render(target, camera, air, visuals, subject, withSky);
        // Must come before the window is bound again, as it reads the target that Render left
        // bound. Premultiplied alpha matches the blending in Render.
        var picture = ReadPicture(width, height, SKAlphaType.Premul);
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        Gl.Viewport(window[0], window[1], window[2], window[3]);
        HandBack();
        return picture;
    }

    /// <summary>What has been drawn into the bound target, top row first.</summary>
    public static SKBitmap ReadPicture(int width, int height, SKAlphaType alpha)
    {
        var rows = new uint[width * height];
        fixed (uint* first = rows)
            Gl.ReadPixels(0, 0, width, height, Gl.Rgba, Gl.UnsignedByte, first);
        var picture = new SKBitmap(width, height, SKColorType.Rgba8888, alpha);
        var pixels = MemoryMarshal.Cast<byte, uint>(picture.GetPixelSpan());
        // OpenGL returns the bottom row first. With a height of 3, picture row 0 is copied from
        // row 2.
        for (var y = 0; y < height; y++)
            rows.AsSpan((height - 1 - y) * width, width).CopyTo(pixels[(y * width)..]);
        if (alpha == SKAlphaType.Opaque)
            foreach (ref var pixel in pixels)
                pixel |= 0xFF000000;
        return picture;
    }

    /// <summary>
    /// The texture cache was handed in by the caller and is not released here.
    /// </summary>
    public void Dispose()
    {
        screen?.Dispose();
        shadowMap.Dispose();
        meshes.Dispose();
        shaders.Dispose();
        Gl.Delete(Gl.DeleteTextures, noise);
        Gl.Delete(Gl.DeleteBuffers, frameBlock);
        Gl.Delete(Gl.DeleteVertexArrays, noVertices);
    }

    private static ShaderFeatures Quality(RenderTarget target) =>
        target.IsMultisampled ? ShaderFeatures.Fine : ShaderFeatures.None;

    /// <summary>Restores the state that the window library takes for granted.</summary>
    private static void HandBack()
    {
        Gl.Enable(Gl.Blend);
        // Ordinary alpha blending, in place of the premultiplied kind that Render sets.
        Gl.BlendFunc(Gl.SourceAlpha, Gl.OneMinusSourceAlpha);
        Gl.BindVertexArray(0);
        Gl.UseProgram(0);
    }

    private void Render(
        RenderTarget target,
        Camera camera,
        Atmosphere air,
        Visuals visuals,
        Node? subject,
        bool withSky
    )
    {
        var frame = new FrameUniforms(camera, air, (float)target.Width / target.Height, shadowMap.Texels);
        queue.Begin(camera, frame, visuals.Shadows);
        if (subject is null)
            visuals.Draw(queue);
        else
            Collect(subject);
        queue.End();
        // Both lists are complete only after the queue has ended, and textures have to be prepared
        // before Submit asks for them.
        textures.Prepare(queue.Solids, queue.Transparents);
        // The First of each call counts from the start of this array, so the whole of it is
        // uploaded before anything is submitted.
        meshes.BeginFrame(CollectionsMarshal.AsSpan(queue.Instances));
        Gl.Upload(Gl.UniformBuffer, frameBlock, new ReadOnlySpan<FrameUniforms>(in frame), Gl.StreamDraw);
        Gl.BindBufferBase(Gl.UniformBuffer, FrameUniforms.Binding, frameBlock);

        Gl.Enable(Gl.DepthTest);
        Gl.Disable(Gl.Blend);
        // Seen through a left-handed camera, a face that looks outwards runs clockwise.
        Gl.FrontFace(Gl.Clockwise);
        if (visuals.Shadows != ShadowQuality.Off)
        {
            shadowMap.Begin();
            Submit(queue.Casters, ShaderFeatures.None);
        }
        target.Begin();
        Gl.Bind(TextureUnit.ShadowMap, shadowMap.Texture);
        Gl.Bind(TextureUnit.Noise, noise);
        Submit(queue.Solids, Quality(target));

        // The sky and transparent things are still tested against the depth of solid things but
        // leave none of their own, so they cannot hide what is drawn after them.
        Gl.DepthMask(0);
        if (withSky)
        {
            // The covering triangle is drawn with anticlockwise fronts, the same setting under
            // which Draw makes its copy.
            Gl.FrontFace(Gl.Anticlockwise);
            Cover("sky.frag", air.Stars > 0 || air.Aurora.A > 0 ? ShaderFeatures.Night : ShaderFeatures.None);
            Gl.FrontFace(Gl.Clockwise);
        }
        Gl.Enable(Gl.Blend);
        // Colours are taken as already multiplied by alpha: 0.25 at alpha 0.25 over 0.8 gives 0.25
        // + 0.8 * 0.75 = 0.85.
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
        Submit(queue.Transparents, Quality(target));

        // Clearing depth obeys this mask, so it must be on again before the next target begins.
        Gl.DepthMask(1);
        Gl.FrontFace(Gl.Anticlockwise);
        Gl.Disable(Gl.Blend);
        Gl.Disable(Gl.DepthTest);
        // Unbound because the next picture may draw into this texture, which must not be read at
        // the same time.
        Gl.Bind(TextureUnit.ShadowMap, 0);
        target.End();
    }

    /// <summary>
    /// An inactive child is left out with all below it, while a disabled renderer hides only
    /// itself. The subject's own ActiveSelf is not checked.
    /// </summary>
    private void Collect(Node node)
    {
        foreach (var component in node.Components)
            if (component is Renderer { Enabled: true } renderer)
                renderer.Draw(queue);
        foreach (var child in node.Children)
            if (child.ActiveSelf)
                Collect(child);
    }

    private void Cover(string shader, ShaderFeatures features)
    {
        Gl.BindVertexArray(noVertices);
        shaders.Cover(shader, features);
        Stats = new(Stats.DrawCalls + 1, Stats.Triangles + 1);
    }

    /// <summary>
    /// Draws the calls in list order, which matters for blended things. The quality is added to
    /// each look's own features to choose the shader.
    /// </summary>
    private void Submit(List<DrawCall> calls, ShaderFeatures quality)
    {
        var flushedAt = Stats.Triangles;
        foreach (ref readonly var call in CollectionsMarshal.AsSpan(calls))
        {
            var look = call.Look;
            // Makes the program current, so the uniforms set below go to it.
            var shader = shaders.UseSurface(look.Features | quality);
            if (look.Texture is { } sprite)
                Gl.BindTexture(Gl.Texture2D, textures.ForSurface(sprite).Id);
            if (look.Features.HasFlag(ShaderFeatures.Skin))
                ShaderProgram.Set(shader.Bones, CollectionsMarshal.AsSpan(queue.BoneRows)[call.Bones]);
            if (look.Features.HasFlag(ShaderFeatures.Pattern))
                Gl.Uniform2f(shader.PatternScroll, look.PatternScroll.X, look.PatternScroll.Y);
            if (look.Ripples is var (patch, line, size, speed, softness))
                ShaderProgram.Set(
                    shader.Ripples,
                    [patch.ToVector4(), line.ToVector4(), new(1 / (size * SwellsInNoise), speed, softness, 0)]
                );
            meshes.Draw(look.Mesh, call.First, call.Count);
            Stats = new(Stats.DrawCalls + 1, Stats.Triangles + look.Mesh.TriangleCount * call.Count);
            // 200 triangles in 40 instances make 8000, enough for a flush. Depth-only calls never
            // cause one.
            if (
                isSoftware
                && !look.Features.HasFlag(ShaderFeatures.Depth)
                && Stats.Triangles - flushedAt > TrianglesAFlush
            )
            {
                Gl.Flush();
                flushedAt = Stats.Triangles;
            }
        }
    }
}
