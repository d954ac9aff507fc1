/*
 * Multiplies, blends and converts colours kept as floats that the constructor does not limit; a
 * channel is brought into range when ToByte makes a byte of it for the text.
 */
using System.Globalization;
using System.Text.Json.Serialization;

namespace Tamsel.Platform;

/// <summary>Red, green, blue and opacity, each from 0 to 1.</summary>
[JsonConverter(typeof(ColorConverter))]
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Color Parse(string text)
    {
        // Six digits are padded with FF, so "#1B1429" is read as 1B1429FF, which is opaque. Null,
        // a missing # or any other length fails the pattern and throws as well.
        if (text is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits.PadRight(8, 'F'), NumberStyles.AllowHexSpecifier, null, out var value))
        {
            throw new FormatException($"\"{text}\" is not a colour like #RRGGBB.");
        }

        return FromBytes((byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value);
    }

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Color Lerp(Color from, Color to, float amount) => new(
        float.Lerp(from.R, to.R, amount),
        float.Lerp(from.G, to.G, amount),
        float.Lerp(from.B, to.B, amount),
        float.Lerp(from.A, to.A, amount));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// Opacity is left out when it rounds to 255, so 0.999 is written as if it were 1.
    /// </summary>
    public override string ToString() =>
        $"#{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}" + (ToByte(A) < 255 ? $"{ToByte(A):X2}" : "");

    /// <summary>
    /// Adding a half before the cast cuts off the fraction rounds to the nearest byte: 0.5 gives
    /// 128.
    /// </summary>
    internal static byte ToByte(float channel) => (byte)(Blend.Clamp01(channel) * 255 + 0.5f);
}
