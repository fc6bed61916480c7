/*
 * Owns the framebuffers, colour texture and renderbuffers for drawing at one fixed size. Begin
 * binds and clears the working framebuffer, the caller draws, and End makes the picture readable
 * from Texture. With multisampling, drawing goes to a separate framebuffer whose samples End
 * merges into the finished one; without it, both fields name the same framebuffer.
 */
namespace Hullabaloo.Desktop.Rendering;

/// <summary>A picture off the screen that a scene is drawn into, with or without multisampling.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private const int Samples = 4;

    private readonly List<uint> renderbuffers = [];
    private readonly uint finished = Gl.Create(Gl.GenFramebuffers);
    private readonly uint working;

    public RenderTarget(int width, int height, bool multisampled)
    {
        (Width, Height, IsMultisampled) = (width, height, multisampled);
        Texture = Gl.CreateTexture(width, height, Gl.Rgba8, Gl.ClampToEdge);
        Gl.BindFramebuffer(Gl.Framebuffer, finished);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColorAttachment, Gl.Texture2D, Texture, 0);
        working = multisampled ? Gl.Create(Gl.GenFramebuffers) : finished;
        Gl.BindFramebuffer(Gl.Framebuffer, working);
        if (multisampled)
            Attach(Gl.ColorAttachment, Gl.Rgba8);
        // Attach acts on whichever framebuffer is bound, here the working one.
        Attach(Gl.DepthAttachment, Gl.Depth24);
    }

    public int Width { get; }
    public int Height { get; }
    public bool IsMultisampled { get; }

    /// <summary>Holds the picture once <see cref="End"/> has been called.</summary>
    public uint Texture { get; }

    public void Begin()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, working);
        Gl.Viewport(0, 0, Width, Height);
        // Zero alpha keeps places where nothing is drawn transparent.
        Gl.ClearColor(0, 0, 0, 0);
        Gl.Clear(Gl.ColorBit | Gl.DepthBit);
    }

    /// <summary>Leaves the finished picture bound, to be read.</summary>
    public void End()
    {
        if (!IsMultisampled)
            return;
        // Only the draw side is rebound; the read side is still the working framebuffer that Begin
        // bound.
        Gl.BindFramebuffer(Gl.DrawFramebuffer, finished);
        Gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, Gl.ColorBit, Gl.Nearest);
        Gl.BindFramebuffer(Gl.Framebuffer, finished);
    }

    public void Dispose()
    {
        Gl.Delete(Gl.DeleteFramebuffers, finished);
        // Without multisampling this is the same name as finished, which is already deleted.
        if (IsMultisampled)
            Gl.Delete(Gl.DeleteFramebuffers, working);
        Gl.Delete(Gl.DeleteTextures, Texture);
        foreach (var renderbuffer in renderbuffers)
            Gl.Delete(Gl.DeleteRenderbuffers, renderbuffer);
    }

    private void Attach(int attachment, int storage)
    {
        renderbuffers.Add(Gl.Create(Gl.GenRenderbuffers));
        Gl.BindRenderbuffer(Gl.Renderbuffer, renderbuffers[^1]);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, IsMultisampled ? Samples : 0, storage, Width, Height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, renderbuffers[^1]);
    }
}
