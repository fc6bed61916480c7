using Hullabaloo.Desktop.Rendering;
using Hullabaloo.Engine.Graphics;
using Hullabaloo.Engine.Scenes;
using Raylib_cs;
using SkiaSharp;

namespace Hullabaloo.Desktop.Hosting;

/// <summary>
/// The window, one to a process. The game hands it a world to <see cref="Run"/>; a tool ticks the world itself and
/// draws when it likes. Without a display or OpenGL 3.3 it says so and ends the program.
/// </summary>
public sealed class GameWindow : IDisposable
{
    public const string Title = "Hullabaloo";

    private const int IconSide = 128;

    private static readonly Raylib_cs.Color Backdrop = new(0x1E, 0x18, 0x46, 0xFF);

    private readonly TextureCache textures = new();
    private readonly InputPump input = new();
    private readonly SceneRenderer scene;
    private readonly UiPainter canvas;
    private bool isFullScreen;

    public GameWindow(int width = 1280, int height = 720, bool fullscreen = false)
    {
        NativeHeap.ReturnLargeBlocks();
        WindowFailure.Watch();
        // Left to itself the library sleeps while the window is minimised, through a request to close it too.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(width, height, Title);
        Raylib.SetWindowMinSize(WindowSize.Smallest.Width, WindowSize.Smallest.Height);
        Raylib.SetExitKey(KeyboardKey.Null);
        SetIcon();
        if (fullscreen)
            Raylib.ToggleBorderlessWindowed();
        isFullScreen = fullscreen;
        scene = new SceneRenderer(textures);
        canvas = new UiPainter(textures);
    }

    /// <summary>Raised by <see cref="Run"/> before each frame, once the window's input has reached the world.</summary>
    public event Action? Ticking;

    /// <summary>Raised by <see cref="Run"/> after the frames that were due, before they are drawn.</summary>
    public event Action? Ticked;

    /// <summary>In pixels.</summary>
    public Vector2 Size => new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    /// <summary>What the last picture cost.</summary>
    public DrawStats Stats { get; private set; }

    /// <summary>Plays the world by the wall clock until it asks to quit or the window is closed. Minimised, it waits.</summary>
    public void Run(World world)
    {
        var pacer = new FramePacer(Raylib.GetTime());
        world.FullScreen = isFullScreen;
        while (!world.QuitRequested)
        {
            Raylib.WaitTime(pacer.SecondsUntilDue(Raylib.GetTime()));
            input.Feed(world.Input);
            if (Raylib.WindowShouldClose())
                return;
            var due = pacer.TakeDueFrames(Raylib.GetTime());
            if (Raylib.IsWindowMinimized())
                continue;
            world.ScreenSize = Size;
            var scene = world.Scenes.Root;
            for (; due > 0 && !world.QuitRequested; due--)
            {
                Ticking?.Invoke();
                world.Tick();
            }
            // A scene that has only just come in has not started: it would show blank names and empty counters.
            if (world.Scenes.Root != scene)
                world.Tick();
            Ticked?.Invoke();
            FollowScreenMode(world);
            Draw(world);
        }
    }

    // The window covers the screen without changing the display's own mode.
    private void FollowScreenMode(World world)
    {
        if (world.FullScreen == isFullScreen)
            return;
        Raylib.ToggleBorderlessWindowed();
        isFullScreen = world.FullScreen;
    }

    /// <summary>Shows the world as it stands.</summary>
    public void Draw(World world)
    {
        Paint(world);
        Raylib.SwapScreenBuffer();
    }

    /// <summary>Shows the world as it stands, and returns what the window then holds.</summary>
    public SKBitmap Screenshot(World world)
    {
        Paint(world);
        var picture = SceneRenderer.ReadPicture((int)Size.X, (int)Size.Y, SKAlphaType.Opaque);
        Raylib.SwapScreenBuffer();
        return picture;
    }

    public void SaveScreenshot(World world, string pngPath)
    {
        using var picture = Screenshot(world);
        using var file = File.Create(pngPath);
        picture.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }

    /// <summary>What a camera sees of the 3D scene, without the canvas; without the sky it is clear behind.</summary>
    /// <param name="subject">
    /// When given, only this node and what is under it are drawn, in the atmosphere found there. Neither it nor the
    /// camera need be in the world.
    /// </param>
    public SKBitmap Photograph(Camera camera, int width, int height, Node? subject = null, bool withSky = false) =>
        scene.Photograph(camera, width, height, subject, withSky);

    public void Dispose()
    {
        scene.Dispose();
        textures.Dispose();
        Raylib.CloseWindow();
    }

    private static unsafe void SetIcon()
    {
        using var icon = Sprite.FromSvg(() => Resources.Read("icon.svg")).Rasterize(IconSide, IconSide);
        Raylib.SetWindowIcon(
            new Image
            {
                Data = (void*)icon.GetPixels(),
                Width = IconSide,
                Height = IconSide,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            }
        );
    }

    private void Paint(World world)
    {
        world.ScreenSize = Size;
        Raylib.BeginDrawing();
        canvas.Gather(world);
        var drawn = !canvas.HidesScene && scene.Draw(world, (int)Size.X, (int)Size.Y);
        if (!drawn)
            Raylib.ClearBackground(Backdrop);
        canvas.Draw(world);
        Rlgl.DrawRenderBatchActive();
        Stats = drawn ? new(scene.Stats.DrawCalls + canvas.DrawCalls, scene.Stats.Triangles) : new(canvas.DrawCalls, 0);
        textures.EndFrame();
    }
}
