/*
 * Loads the system's OpenGL library and keeps each function the renderer needs as a raw function
 * pointer, beside the constants that those functions take. Find fills the pointers once, when the
 * class is first initialized, and that must happen with a context current, since the system's
 * look-up can depend on one. The helpers at the end use these pointers to make and delete single
 * objects, fill buffers, and create and bind textures. In the signatures, names of objects are
 * uint, enums are int, and sizes and offsets of buffers are nint.
 */
using System.Runtime.InteropServices;

namespace Hullabaloo.Desktop.Rendering;

/// <summary>
/// The OpenGL 3.3 calls that the scene needs; the window library's own layer lacks 32-bit indices, depth comparison
/// and multisampled targets. Only to be touched once a window is open.
/// </summary>
internal static unsafe class Gl
{
    /// <summary>
    /// These numbers are fixed by OpenGL. Being constants, they are compiled into the code that
    /// uses them, so reading one does not set off the loading below.
    /// </summary>
    public const int ArrayBuffer = 0x8892;
    public const int ElementBuffer = 0x8893;
    public const int UniformBuffer = 0x8A11;
    public const int StaticDraw = 0x88E4;
    public const int StreamDraw = 0x88E0;
    public const int Framebuffer = 0x8D40;
    public const int DrawFramebuffer = 0x8CA9;
    public const int Renderbuffer = 0x8D41;
    public const int ColorAttachment = 0x8CE0;
    public const int DepthAttachment = 0x8D00;
    public const int ColorBit = 0x4000;
    public const int DepthBit = 0x100;
    public const int Texture2D = 0xDE1;
    public const int Texture0 = 0x84C0;
    public const int MinFilter = 0x2801;
    public const int MagFilter = 0x2800;
    public const int WrapS = 0x2802;
    public const int WrapT = 0x2803;
    /// <summary>
    /// Set to CompareToTexture, this makes a depth texture answer with the outcome of a comparison
    /// instead of the depth itself.
    /// </summary>
    public const int CompareMode = 0x884C;
    public const int CompareToTexture = 0x884E;
    public const int Nearest = 0x2600;
    public const int Linear = 0x2601;
    public const int Repeat = 0x2901;
    public const int ClampToEdge = 0x812F;
    public const int Rgba = 0x1908;
    public const int Rgba8 = 0x8058;
    public const int Depth = 0x1902;
    public const int Depth24 = 0x81A6;
    public const int Depth32F = 0x8CAC;
    public const int UnsignedByte = 0x1401;
    public const int UnsignedInt = 0x1405;
    public const int Float = 0x1406;
    public const int Triangles = 0x4;
    public const int DepthTest = 0xB71;
    public const int Blend = 0xBE2;
    public const int Clockwise = 0x900;
    public const int Anticlockwise = 0x901;
    public const int One = 0x1;
    public const int SourceAlpha = 0x302;
    public const int OneMinusSourceAlpha = 0x303;
    public const int VertexShader = 0x8B31;
    public const int FragmentShader = 0x8B30;
    public const int LinkStatus = 0x8B82;
    /// <summary>
    /// GetIntegerv writes four numbers for this one: x, y, width and height.
    /// </summary>
    public const int ViewportBox = 0xBA2;
    public const int RendererName = 0x1F01;

    /// <summary>
    /// Static fields are filled from top to bottom, and every pointer below is found through this
    /// one, so it must stay above them.
    /// </summary>
    private static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1"
    );

    // csharpier-ignore-start
    public static readonly delegate* unmanaged<int, void> ActiveTexture =
        (delegate* unmanaged<int, void>)Find("glActiveTexture");
    public static readonly delegate* unmanaged<uint, uint, void> AttachShader =
        (delegate* unmanaged<uint, uint, void>)Find("glAttachShader");
    public static readonly delegate* unmanaged<int, uint, void> BindBuffer =
        (delegate* unmanaged<int, uint, void>)Find("glBindBuffer");
    /// <summary>
    /// Binds the buffer to the plain target as well, so a later BufferData on that target writes to
    /// it.
    /// </summary>
    public static readonly delegate* unmanaged<int, uint, uint, void> BindBufferBase =
        (delegate* unmanaged<int, uint, uint, void>)Find("glBindBufferBase");
    public static readonly delegate* unmanaged<int, uint, void> BindFramebuffer =
        (delegate* unmanaged<int, uint, void>)Find("glBindFramebuffer");
    public static readonly delegate* unmanaged<int, uint, void> BindRenderbuffer =
        (delegate* unmanaged<int, uint, void>)Find("glBindRenderbuffer");
    public static readonly delegate* unmanaged<int, uint, void> BindTexture =
        (delegate* unmanaged<int, uint, void>)Find("glBindTexture");
    /// <summary>
    /// A vertex array remembers its attribute pointers and its ElementBuffer, but not what is bound
    /// to ArrayBuffer.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> BindVertexArray =
        (delegate* unmanaged<uint, void>)Find("glBindVertexArray");
    public static readonly delegate* unmanaged<int, int, void> BlendFunc =
        (delegate* unmanaged<int, int, void>)Find("glBlendFunc");
    /// <summary>
    /// Takes two corners of the source, two of the destination, the mask and the filter. A mask
    /// with DepthBit demands Nearest, and multisampled pixels can only be resolved into an area of
    /// the same size.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void> BlitFramebuffer =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)Find("glBlitFramebuffer");
    /// <summary>
    /// The size is in bytes. A null pointer reserves the room without filling it.
    /// </summary>
    public static readonly delegate* unmanaged<int, nint, void*, int, void> BufferData =
        (delegate* unmanaged<int, nint, void*, int, void>)Find("glBufferData");
    public static readonly delegate* unmanaged<int, void> Clear = (delegate* unmanaged<int, void>)Find("glClear");
    public static readonly delegate* unmanaged<float, float, float, float, void> ClearColor =
        (delegate* unmanaged<float, float, float, float, void>)Find("glClearColor");
    public static readonly delegate* unmanaged<uint, void> CompileShader =
        (delegate* unmanaged<uint, void>)Find("glCompileShader");
    public static readonly delegate* unmanaged<uint> CreateProgram = (delegate* unmanaged<uint>)Find("glCreateProgram");
    public static readonly delegate* unmanaged<int, uint> CreateShader =
        (delegate* unmanaged<int, uint>)Find("glCreateShader");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteBuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteBuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteFramebuffers");
    public static readonly delegate* unmanaged<uint, void> DeleteProgram =
        (delegate* unmanaged<uint, void>)Find("glDeleteProgram");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteRenderbuffers");
    public static readonly delegate* unmanaged<uint, void> DeleteShader =
        (delegate* unmanaged<uint, void>)Find("glDeleteShader");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteTextures =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteTextures");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteVertexArrays =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteVertexArrays");
    /// <summary>
    /// The byte is OpenGL's boolean. While it is 0, Clear leaves the depth alone too.
    /// </summary>
    public static readonly delegate* unmanaged<byte, void> DepthMask =
        (delegate* unmanaged<byte, void>)Find("glDepthMask");
    public static readonly delegate* unmanaged<int, void> Disable = (delegate* unmanaged<int, void>)Find("glDisable");
    public static readonly delegate* unmanaged<int, int, int, void> DrawArrays =
        (delegate* unmanaged<int, int, int, void>)Find("glDrawArrays");
    /// <summary>
    /// 0 stands for no buffer, which a framebuffer with nothing but depth needs both here and in
    /// ReadBuffer to be complete in OpenGL 3.3.
    /// </summary>
    public static readonly delegate* unmanaged<int, void> DrawBuffer =
        (delegate* unmanaged<int, void>)Find("glDrawBuffer");
    /// <summary>
    /// The nint is an offset in bytes into the bound ElementBuffer: with UnsignedInt indices, the
    /// seventh starts at 24. Instances are counted from 0, so to begin at a later one the pointers
    /// of the per-instance attributes must be moved.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, nint, int, void> DrawElementsInstanced =
        (delegate* unmanaged<int, int, int, nint, int, void>)Find("glDrawElementsInstanced");
    public static readonly delegate* unmanaged<int, void> Enable = (delegate* unmanaged<int, void>)Find("glEnable");
    public static readonly delegate* unmanaged<int, void> EnableVertexAttribArray =
        (delegate* unmanaged<int, void>)Find("glEnableVertexAttribArray");
    public static readonly delegate* unmanaged<void> Flush = (delegate* unmanaged<void>)Find("glFlush");
    public static readonly delegate* unmanaged<int, int*, void> GetIntegerv =
        (delegate* unmanaged<int, int*, void>)Find("glGetIntegerv");
    public static readonly delegate* unmanaged<int, int, int, uint, void> FramebufferRenderbuffer =
        (delegate* unmanaged<int, int, int, uint, void>)Find("glFramebufferRenderbuffer");
    public static readonly delegate* unmanaged<int, int, int, uint, int, void> FramebufferTexture2D =
        (delegate* unmanaged<int, int, int, uint, int, void>)Find("glFramebufferTexture2D");
    public static readonly delegate* unmanaged<int, void> FrontFace =
        (delegate* unmanaged<int, void>)Find("glFrontFace");
    public static readonly delegate* unmanaged<int, uint*, void> GenBuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenBuffers");
    public static readonly delegate* unmanaged<int, uint*, void> GenFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenFramebuffers");
    public static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenRenderbuffers");
    public static readonly delegate* unmanaged<int, uint*, void> GenTextures =
        (delegate* unmanaged<int, uint*, void>)Find("glGenTextures");
    public static readonly delegate* unmanaged<int, uint*, void> GenVertexArrays =
        (delegate* unmanaged<int, uint*, void>)Find("glGenVertexArrays");
    public static readonly delegate* unmanaged<uint, int, int*, void> GetProgramiv =
        (delegate* unmanaged<uint, int, int*, void>)Find("glGetProgramiv");
    public static readonly delegate* unmanaged<uint, int, int*, byte*, void> GetProgramInfoLog =
        (delegate* unmanaged<uint, int, int*, byte*, void>)Find("glGetProgramInfoLog");
    public static readonly delegate* unmanaged<uint, int, int*, byte*, void> GetShaderInfoLog =
        (delegate* unmanaged<uint, int, int*, byte*, void>)Find("glGetShaderInfoLog");
    /// <summary>
    /// The result points to zero-ended text that OpenGL owns, and must not be freed.
    /// </summary>
    public static readonly delegate* unmanaged<int, nint> GetString =
        (delegate* unmanaged<int, nint>)Find("glGetString");
    /// <summary>
    /// The name must end in a zero. An unknown block gives uint.MaxValue.
    /// </summary>
    public static readonly delegate* unmanaged<uint, byte*, uint> GetUniformBlockIndex =
        (delegate* unmanaged<uint, byte*, uint>)Find("glGetUniformBlockIndex");
    /// <summary>
    /// Gives -1 for a name that the linked program does not use, and the Uniform calls ignore that
    /// location.
    /// </summary>
    public static readonly delegate* unmanaged<uint, byte*, int> GetUniformLocation =
        (delegate* unmanaged<uint, byte*, int>)Find("glGetUniformLocation");
    public static readonly delegate* unmanaged<uint, void> LinkProgram =
        (delegate* unmanaged<uint, void>)Find("glLinkProgram");
    public static readonly delegate* unmanaged<int, void> ReadBuffer =
        (delegate* unmanaged<int, void>)Find("glReadBuffer");
    public static readonly delegate* unmanaged<int, int, int, int, int, int, void*, void> ReadPixels =
        (delegate* unmanaged<int, int, int, int, int, int, void*, void>)Find("glReadPixels");
    public static readonly delegate* unmanaged<int, int, int, int, int, void> RenderbufferStorageMultisample =
        (delegate* unmanaged<int, int, int, int, int, void>)Find("glRenderbufferStorageMultisample");
    /// <summary>
    /// Takes a count, that many texts, and their lengths. With null for the lengths, each text must
    /// end in a zero.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, byte**, int*, void> ShaderSource =
        (delegate* unmanaged<uint, int, byte**, int*, void>)Find("glShaderSource");
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexImage2D =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Find("glTexImage2D");
    public static readonly delegate* unmanaged<int, int, int, void> TexParameteri =
        (delegate* unmanaged<int, int, int, void>)Find("glTexParameteri");
    /// <summary>
    /// The Uniform calls set a value in the program last given to UseProgram.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, void> Uniform1i =
        (delegate* unmanaged<int, int, void>)Find("glUniform1i");
    public static readonly delegate* unmanaged<int, float, float, void> Uniform2f =
        (delegate* unmanaged<int, float, float, void>)Find("glUniform2f");
    public static readonly delegate* unmanaged<int, int, void*, void> Uniform4fv =
        (delegate* unmanaged<int, int, void*, void>)Find("glUniform4fv");
    public static readonly delegate* unmanaged<uint, uint, uint, void> UniformBlockBinding =
        (delegate* unmanaged<uint, uint, uint, void>)Find("glUniformBlockBinding");
    public static readonly delegate* unmanaged<uint, void> UseProgram =
        (delegate* unmanaged<uint, void>)Find("glUseProgram");
    /// <summary>
    /// A divisor of 1 moves the attribute on once for each instance, 0 once for each vertex.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, void> VertexAttribDivisor =
        (delegate* unmanaged<int, int, void>)Find("glVertexAttribDivisor");
    /// <summary>
    /// Ties the attribute to the buffer that is bound to ArrayBuffer during the call, so that one
    /// must be bound first. The stride and the offset are in bytes.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, byte, int, nint, void> VertexAttribPointer =
        (delegate* unmanaged<int, int, int, byte, int, nint, void>)Find("glVertexAttribPointer");
    public static readonly delegate* unmanaged<int, int, int, int, void> Viewport =
        (delegate* unmanaged<int, int, int, int, void>)Find("glViewport");
    // csharpier-ignore-end

    public static uint Create(delegate* unmanaged<int, uint*, void> generate)
    {
        uint name;
        generate(1, &name);
        return name;
    }

    /// <summary>
    /// A parameter lives on the stack, so its address can be taken without pinning. OpenGL passes
    /// over the name 0, so deleting what was never made has no effect.
    /// </summary>
    public static void Delete(delegate* unmanaged<int, uint*, void> delete, uint name) => delete(1, &name);

    /// <summary>
    /// Replaces the buffer's whole store: three Vector4 make 48 bytes. The buffer stays bound, and
    /// an ElementBuffer is thereby also recorded in whichever vertex array is bound.
    /// </summary>
    public static void Upload<T>(int target, uint buffer, ReadOnlySpan<T> data, int usage)
        where T : unmanaged
    {
        BindBuffer(target, buffer);
        // OpenGL copies the data before it returns, so pinning it for the length of the call is
        // enough.
        fixed (T* first = data)
            BufferData(target, data.Length * sizeof(T), first, usage);
    }

    /// <summary>Makes a smoothly filtered texture and leaves it bound.</summary>
    public static uint CreateTexture(int width, int height, int storage, int wrap, ReadOnlySpan<uint> pixels = default)
    {
        var texture = Create(GenTextures);
        BindTexture(Texture2D, texture);
        // Only two kinds of storage are told apart: Rgba8, read as four bytes from each uint, and
        // everything else, which is taken for depth.
        var (format, type) = storage == Rgba8 ? (Rgba, UnsignedByte) : (Depth, Float);
        // Without pixels the pointer is null, and the texture gets its room but no defined
        // contents. If there are pixels, at least width * height of them are read.
        fixed (uint* first = pixels)
            TexImage2D(Texture2D, 0, storage, width, height, 0, format, type, first);
        // The default for shrinking reads mipmaps. None are made here, and without them the
        // texture would count as incomplete.
        TexParameteri(Texture2D, MinFilter, Linear);
        TexParameteri(Texture2D, MagFilter, Linear);
        TexParameteri(Texture2D, WrapS, wrap);
        TexParameteri(Texture2D, WrapT, wrap);
        return texture;
    }

    public static void Bind(TextureUnit unit, uint texture)
    {
        ActiveTexture(Texture0 + (int)unit);
        BindTexture(Texture2D, texture);
        // Back to unit 0, so that a later plain BindTexture, as in CreateTexture, does not replace
        // the shadow map or the noise.
        ActiveTexture(Texture0);
    }

    /// <summary>
    /// Tries the library's own exports first. On Windows those end with OpenGL 1.1, while
    /// wglGetProcAddress finds the newer functions but may not find the old ones, and needs a
    /// current context, so both ways are needed.
    /// </summary>
    private static nint Find(string name)
    {
        if (NativeLibrary.TryGetExport(Library, name, out var address))
            return address;
        var lookUp = NativeLibrary.GetExport(
            Library,
            OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB"
        );
        // The look-up expects text that ends in a zero, which GetBytes does not add by itself.
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
            return ((delegate* unmanaged<byte*, nint>)lookUp)(text);
    }
}

/// <summary>
/// Each value is a distance from Texture0: Noise is 2 and so means 0x84C2. Reordering them moves
/// the textures to other units, and the samplers in the shaders must be set to match.
/// </summary>
internal enum TextureUnit
{
    Picture,
    ShadowMap,
    Noise,
}
