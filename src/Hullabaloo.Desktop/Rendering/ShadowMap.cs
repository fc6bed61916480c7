/*
 * Wraps a depth texture in a framebuffer of its own: Begin directs drawing into it, after which
 * shaders can sample Texture to compare depths.
 */
namespace Hullabaloo.Desktop.Rendering;

/// <summary>How far the sun's rays get, over a square of the world.</summary>
internal sealed unsafe class ShadowMap : IDisposable
{
    private readonly uint framebuffer = Gl.Create(Gl.GenFramebuffers);

    public ShadowMap(int texels)
    {
        Texels = texels;
        Texture = Gl.CreateTexture(texels, texels, Gl.Depth32F, Gl.ClampToEdge);
        Gl.TexParameteri(Gl.Texture2D, Gl.CompareMode, Gl.CompareToTexture);
        Gl.BindTexture(Gl.Texture2D, 0);
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.DepthAttachment, Gl.Texture2D, Texture, 0);
        // With no colour attachment, both colour buffers are set to none so that the framebuffer
        // counts as complete.
        Gl.DrawBuffer(0);
        Gl.ReadBuffer(0);
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
    }

    public int Texels { get; }
    public uint Texture { get; }

    /// <summary>
    /// Leaves its framebuffer and viewport set, so the caller must set its own afterwards.
    /// </summary>
    public void Begin()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        Gl.Viewport(0, 0, Texels, Texels);
        Gl.Clear(Gl.DepthBit);
    }

    public void Dispose()
    {
        Gl.Delete(Gl.DeleteFramebuffers, framebuffer);
        Gl.Delete(Gl.DeleteTextures, Texture);
    }
}
