using Hullabaloo.Engine;
using Hullabaloo.Engine.Graphics;

namespace Hullabaloo.Desktop.Rendering;

/// <summary>
/// The one repeating picture from which clouds and liquids are made. Red holds puffs and alpha the same puffs a little
/// further on, for their shading; green and blue hold two unrelated swells.
/// </summary>
internal static class NoiseTexture
{
    private const int Side = 256;
    private const int Lattice = 32;
    private const int ShadeOffset = 2;

    public static uint Create()
    {
        var random = new RandomStream(11);
        var luck = new float[Lattice * Lattice];
        foreach (ref var value in luck.AsSpan())
            value = random.Value;

        var puffs = new float[Side * Side];
        for (var i = 0; i < puffs.Length; i++)
            puffs[i] = Swell(At(i), 6, 0) * 0.62f + Billow(At(i), 20) * 0.26f + 0.08f;
        var pixels = new uint[Side * Side];
        for (var i = 0; i < pixels.Length; i++)
        {
            var further = puffs[(i + ShadeOffset * (Side + 1)) % puffs.Length];
            pixels[i] = new Color(puffs[i], Swell(At(i), 8, 8), Swell(At(i), 8, 16), further).Pack();
        }
        return Gl.CreateTexture(Side, Side, Gl.Rgba8, Gl.Repeat, pixels);

        static Vector2 At(int pixel) => new Vector2(pixel % Side, pixel / Side) / Side;

        float Luck(int x, int y, int cells, int shift) =>
            luck[((x + cells) % cells + shift) % Lattice + (y + cells) % cells * Lattice];

        // Gradient noise: each lattice point tilts its neighbourhood a random way.
        float Swell(Vector2 at, int cells, int shift)
        {
            at *= cells;
            var sum = 0.5f;
            for (var corner = 0; corner < 4; corner++)
            {
                var (x, y) = ((int)at.X + corner % 2, (int)at.Y + corner / 2);
                var offset = at - new Vector2(x, y);
                var near = Vector2.One - Vector2.Abs(offset);
                var weight = near * near * (new Vector2(3) - 2 * near);
                var (sin, cos) = MathF.SinCos(Luck(x, y, cells, shift) * MathF.Tau);
                sum += (offset.X * sin + offset.Y * cos) * weight.X * weight.Y * 0.8f;
            }
            return sum;
        }

        // Round heaps, one about each of a scatter of points.
        float Billow(Vector2 at, int cells)
        {
            at *= cells;
            var nearest = 1f;
            for (var neighbour = 0; neighbour < 9; neighbour++)
            {
                var (x, y) = ((int)at.X + neighbour % 3 - 1, (int)at.Y + neighbour / 3 - 1);
                nearest = MathF.Min(
                    nearest,
                    Vector2.DistanceSquared(at, new(x + Luck(x, y, cells, 0), y + Luck(x, y, cells, 13)))
                );
            }
            return 1 - nearest;
        }
    }
}
