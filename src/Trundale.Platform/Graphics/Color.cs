/*
 * Holds a colour as four floats and converts it to and from hex text, packed bytes and hue.
 * Multiplying and shading leave the channels unclamped, so they may pass 1; ToByte brings them
 * into range when Packed or ToString needs bytes. ToString writes the eight-digit form that Parse
 * reads back.
 */
using System.Globalization;

namespace Trundale.Platform.Graphics;

/// <summary>An sRGB colour with straight alpha; each channel 0..1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>Red, green, blue and alpha as bytes in memory order.</summary>
    public uint Packed => ToByte(R) | ToByte(G) << 8 | ToByte(B) << 16 | ToByte(A) << 24;

    public Vector3 Rgb => new(R, G, B);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    public static Color Parse(string text)
    {
        // Null fails the list pattern too and ends in the same exception. The length limit keeps
        // the digits within a uint's 32 bits.
        if (text is not ['#', ..] || text.Length is not (7 or 9))
            throw new FormatException($"\"{text}\" is not a colour like \"#rrggbb\".");
        var bits = uint.Parse(text.AsSpan(1), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        // With eight digits alpha is the lowest byte: "#ff000080" gives Hex(0xff0000) and alpha
        // 128 / 255.
        return text.Length == 7 ? Hex(bits) : Hex(bits >> 8).WithAlpha((bits & 255) / 255f);
    }

    /// <summary>From hue, saturation and value, each 0..1.</summary>
    public static Color FromHsv(float hue, float saturation, float value)
    {
        return new Color(Channel(5), Channel(3), Channel(1));

        float Channel(float sector)
        {
            // Hue 0 gives k = 5, 3 and 1: red keeps the full value, green and blue fall to value *
            // (1 - saturation).
            var k = Scalar.Repeat(sector + hue * 6, 6);
            return value * (1 - saturation * Scalar.Clamp01(MathF.Min(k, 4 - k)));
        }
    }

    public static Color Lerp(Color from, Color to, float fraction) =>
        new(
            Scalar.Lerp(from.R, to.R, fraction),
            Scalar.Lerp(from.G, to.G, fraction),
            Scalar.Lerp(from.B, to.B, fraction),
            Scalar.Lerp(from.A, to.A, fraction)
        );

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Darker below 1, lighter above.</summary>
    public Color Shaded(float factor) => new(R * factor, G * factor, B * factor, A);

    public override string ToString() => $"#{ToByte(R):x2}{ToByte(G):x2}{ToByte(B):x2}{ToByte(A):x2}";

    /// <summary>
    /// Adding 0.5 rounds to the nearest byte. Without the clamp, a channel above 1 would spill into
    /// its neighbour's bits in Packed.
    /// </summary>
    private static uint ToByte(float channel) => (uint)(Scalar.Clamp01(channel) * 255 + 0.5f);
}
