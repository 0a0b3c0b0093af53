/*
 * Carries colours as four floats and converts them to and from bytes, packed integers, hex text
 * and hue. Arithmetic does not clamp, so channels may leave 0..1 until Packed forces them into
 * bytes. The two integer layouts differ: Hex takes red from the high end and has no alpha, while
 * Packed and FromPacked keep red lowest and alpha highest.
 */
using System.Globalization;

namespace Plodrakin.Platform;

/// <summary>Red, green, blue and alpha from 0 to 1, as they appear on screen.</summary>
public record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1f, 1f, 1f);
    public static Color Black => new(0f, 0f, 0f);
    public static Color Grey => new(0.5f, 0.5f, 0.5f);
    public static Color Red => new(1f, 0f, 0f);
    public static Color Green => new(0f, 1f, 0f);
    public static Color Blue => new(0f, 0f, 1f);
    public static Color Yellow => new(1f, 0.92156863f, 0.015686275f);
    public static Color Clear => default;

    /// <summary>
    /// The weights add up to 1, so a grey yields its own level. Alpha plays no part.
    /// </summary>
    public readonly float Luminance => 0.299f * R + 0.587f * G + 0.114f * B;

    /// <summary>Eight bits a channel, red in the lowest byte.</summary>
    public readonly uint Packed => ToByte(R) | ToByte(G) << 8 | ToByte(B) << 16 | ToByte(A) << 24;

    public static Color operator +(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);

    public static Color operator -(Color a, Color b) => new(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>
    /// Alpha is scaled too; Shaded leaves it alone.
    /// </summary>
    public static Color operator *(Color c, float k) => new(c.R * k, c.G * k, c.B * k, c.A * k);

    public static implicit operator Vector4(Color c) => new(c.R, c.G, c.B, c.A);

    public static explicit operator Color(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Color FromPacked(uint c) => FromBytes((byte)c, (byte)(c >> 8), (byte)(c >> 16), (byte)(c >> 24));

    /// <summary>Hue, saturation and value each run from 0 to 1.</summary>
    public static Color FromHsv(float hue, float saturation, float value)
    {
        // Each channel is the same wave around the hue circle, shifted by a third. At hue 0 red
        // gets |0 - 3| - 1 = 2, clamped to 1, while green and blue get 0. Repeat lets the hue run
        // past 1, and lower saturation pulls channels towards white.
        float Channel(float shift) =>
            value * Calc.Lerp(1f, Calc.Clamp01(MathF.Abs(Calc.Repeat(hue + shift, 1f) * 6f - 3f) - 1f), saturation);
        return new Color(Channel(0f), Channel(2f / 3f), Channel(1f / 3f));
    }

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        // With the length checked first, the digits always fit a uint. The hex style rejects signs
        // and spaces.
        if (text.Length is not (7 or 9) || text[0] != '#'
            || !uint.TryParse(text[1..], NumberStyles.AllowHexSpecifier, null, out uint value))
        {
            return false;
        }
        // In "#FF000080" the shift drops the alpha byte and leaves 0xFF0000; the low byte 0x80
        // becomes an alpha of about 0.502.
        color = text.Length == 7 ? Hex(value) : Hex(value >> 8).WithAlpha((value & 0xFF) / 255f);
        return true;
    }

    public readonly Color WithAlpha(float alpha) => new(R, G, B, alpha);

    /// <summary>Darker below 1, brighter above; alpha stays.</summary>
    public readonly Color Shaded(float factor) => new(R * factor, G * factor, B * factor, A);

    public readonly Color Mixed(Color other, float amount) => Calc.Lerp(this, other, amount);

    /// <summary>
    /// Clamping comes first so that no channel spills into its neighbour's bits in Packed. A
    /// channel of 0.5 is 127.5, which rounds to 128.
    /// </summary>
    static uint ToByte(float channel) => (uint)Calc.RoundToInt(Calc.Clamp01(channel) * 255f);
}
