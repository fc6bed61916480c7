namespace Hullabaloo.Engine.Graphics;

/// <summary>An sRGB colour with straight alpha. Channels run from 0 to 1; a tint may go above 1 to brighten.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    /// <summary>From "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Color Hex(string text)
    {
        var digits = text.TrimStart('#');
        if (digits.Length is not (6 or 8))
            throw new FormatException($"'{text}' is not a colour.");
        var value = Convert.ToUInt32(digits, 16);
        return digits.Length == 6 ? Hex(value) : Hex(value >> 8, (value & 0xFF) / 255f);
    }

    public static Color Lerp(Color from, Color to, float amount)
    {
        var mix = Vector4.Lerp(from.ToVector4(), to.ToVector4(), Math.Clamp(amount, 0, 1));
        return new(mix.X, mix.Y, mix.Z, mix.W);
    }

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    /// <summary>Darkens towards indigo, which keeps a shade lively where black would muddy it.</summary>
    public Color Darker(float amount) => Lerp(this, this * new Color(0.16f, 0.12f, 0.34f), amount);

    public Vector3 ToVector3() => new(R, G, B);

    public Vector4 ToVector4() => new(R, G, B, A);

    /// <summary>Four bytes with red in the lowest, as a graphics card reads them.</summary>
    public uint Pack() => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    private static uint Byte(float channel) => (uint)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
