using Hullabaloo.Engine.Graphics;
using Raylib_cs;
using SkiaSharp;
using Quad = Hullabaloo.Engine.Ui.Quad;

namespace Hullabaloo.Desktop.Rendering;

/// <summary>
/// Turns sprites into premultiplied textures on first use. Ask again every frame: what has not been asked for lately
/// is let go.
/// </summary>
public sealed class TextureCache : IDisposable
{
    private const long BudgetBytes = 64 << 20;
    private const int IdleFrames = 1800;
    private const int SweepInterval = 120;
    private const int MaxSide = 4096;

    private readonly Dictionary<Key, Entry> entries = [];
    private readonly HashSet<Key> waiting = [];
    private long bytes;
    private long frame;

    /// <summary>A repeating texture with mipmaps, one pixel per unit of the sprite, for a surface in the scene.</summary>
    public Texture2D ForSurface(Sprite sprite) => Get(SurfaceKeyOf(sprite));

    /// <summary>How many of the finest mipmap levels a surface leaves out; each halves its width and height.</summary>
    public int SurfaceLimit { get; set; }

    /// <summary>A texture for drawing the quad's sprite flat.</summary>
    public Texture2D ForScreen(in Quad quad) => Get(KeyOf(quad));

    /// <summary>Paints a frame's new photos side by side: one after another, a screenful of them is a visible hitch.</summary>
    public void Prepare(List<Quad> quads)
    {
        foreach (var quad in quads)
            if (quad.Sprite.PaintsApart)
                Expect(KeyOf(quad));
        PaintWaiting();
    }

    /// <summary>Likewise the costumes and name tags of a crowd that has just come into view.</summary>
    internal void Prepare(params ReadOnlySpan<List<DrawCall>> lists)
    {
        foreach (var calls in lists)
        foreach (var call in calls)
            if (call.Look.Texture is { PaintsApart: true } sprite)
                Expect(SurfaceKeyOf(sprite));
        PaintWaiting();
    }

    /// <summary>Call once a frame, after the last draw.</summary>
    public void EndFrame()
    {
        if (bytes > BudgetBytes)
            ReleaseUnusedSince(frame);
        else if (frame % SweepInterval == 0)
            ReleaseUnusedSince(frame - IdleFrames);
        frame++;
    }

    public void Dispose() => ReleaseUnusedSince(long.MaxValue);

    private void Expect(Key key)
    {
        if (!entries.ContainsKey(key))
            waiting.Add(key);
    }

    private void PaintWaiting()
    {
        if (waiting.Count == 0)
            return;
        foreach (var (key, pixels) in waiting.AsParallel().Select(key => (key, key.Paint())).ToArray())
            Add(key, pixels);
        waiting.Clear();
    }

    private Texture2D Get(Key key)
    {
        if (!entries.TryGetValue(key, out var entry))
            entry = Add(key, key.Paint());
        entry.LastUsed = frame;
        return entry.Texture;
    }

    private Entry Add(Key key, SKData pixels)
    {
        bytes += key.Bytes;
        using (pixels)
            return entries[key] = new Entry(Upload(key, pixels));
    }

    private Key SurfaceKeyOf(Sprite sprite) => KeyOf(sprite, sprite.Size / (1 << SurfaceLimit), isSurface: true);

    private static Key KeyOf(in Quad quad) =>
        KeyOf(quad.Sprite, Vector2.Min(quad.Pixels, quad.Sprite.Size * quad.Sprite.MaxDensity), isSurface: false);

    private static Key KeyOf(Sprite sprite, Vector2 pixels, bool isSurface) =>
        new(sprite, Side(pixels.X), Side(pixels.Y), isSurface);

    private static int Side(float pixels) => Math.Clamp((int)MathF.Round(pixels), 1, MaxSide);

    private static unsafe Texture2D Upload(Key key, SKData pixels)
    {
        var texture = Raylib.LoadTextureFromImage(
            new Image
            {
                Data = (void*)pixels.Data,
                Width = key.Width,
                Height = key.Height,
                Mipmaps = key.Levels,
                Format = PixelFormat.UncompressedR8G8B8A8,
            }
        );
        Raylib.SetTextureFilter(texture, key.IsSurface ? TextureFilter.Trilinear : TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, key.IsSurface ? TextureWrap.Repeat : TextureWrap.Clamp);
        return texture;
    }

    private void ReleaseUnusedSince(long oldestKept)
    {
        foreach (var (key, entry) in entries)
        {
            if (entry.LastUsed >= oldestKept)
                continue;
            Raylib.UnloadTexture(entry.Texture);
            bytes -= key.Bytes;
            entries.Remove(key);
        }
    }

    private readonly record struct Key(Sprite Sprite, int Width, int Height, bool IsSurface)
    {
        public long Bytes => 4L * Width * Height;

        public int Levels => IsSurface ? int.Log2(Math.Max(Width, Height)) + 1 : 1;

        /// <summary>Its levels one after another, each half the last. A software renderer is slow to make them itself.</summary>
        public SKData Paint()
        {
            var sizes = Enumerable
                .Repeat(this, Levels)
                .Select((key, level) => new SKSizeI(Math.Max(1, key.Width >> level), Math.Max(1, key.Height >> level)))
                .ToArray();
            var pixels = SKData.Create(sizes.Sum(size => 4 * size.Width * size.Height));
            var (bitmap, filled) = (Sprite.Rasterize(Width, Height), 0);
            foreach (var size in sizes)
            {
                if (filled > 0)
                {
                    using var larger = bitmap;
                    bitmap = larger.Resize(size, new SKSamplingOptions(SKFilterMode.Linear));
                }
                bitmap.GetPixelSpan().CopyTo(pixels.Span[filled..]);
                filled += bitmap.ByteCount;
            }
            bitmap.Dispose();
            return pixels;
        }
    }

    private sealed class Entry(Texture2D texture)
    {
        public Texture2D Texture => texture;
        public long LastUsed { get; set; }
    }
}
