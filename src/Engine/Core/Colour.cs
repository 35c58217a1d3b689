/*
 * Carries colours as plain floats that are not clamped, so products and blends may leave the range
 * 0 to 1 until ToSkia turns them into bytes. Hex text comes in through TryHex, which does the
 * parsing; Hex throws where it returns false.
 */
using System.Globalization;
using SkiaSharp;

namespace Slackwater.Engine;

/// <summary>A colour with channels from 0 to 1.</summary>
public record struct Colour(float R, float G, float B, float A = 1)
{
    public static Colour White => new(1, 1, 1);
    public static Colour Black => new(0, 0, 0);
    public static Colour Clear => new(0, 0, 0, 0);

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    public static Colour Hex(string text) =>
        TryHex(text, out var colour) ? colour : throw new FormatException($"'{text}' is not a colour; write #rrggbb.");

    public static bool TryHex(ReadOnlySpan<char> text, out Colour colour)
    {
        text = text.TrimStart('#');
        colour = White;
        if (text.Length is not (6 or 8)) return false;
        if (!uint.TryParse(text, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var bits)) return false;
        // Appends full alpha so that both lengths unpack alike: 336699 becomes 336699ff, and red
        // is 0x33 / 255 = 0.2.
        if (text.Length == 6) bits = bits << 8 | 0xff;
        colour = new((bits >> 24) / 255f, (bits >> 16 & 0xff) / 255f, (bits >> 8 & 0xff) / 255f, (bits & 0xff) / 255f);
        return true;
    }

    public static Colour Lerp(Colour from, Colour to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public readonly Colour WithAlpha(float alpha) => this with { A = alpha };

    public readonly SKColor ToSkia(float opacity = 1) => new(Byte(R), Byte(G), Byte(B), Byte(A * opacity));

    /// <summary>
    /// The cast truncates, so adding a half first rounds to the nearest: 0.5 gives 127.5 + 0.5 =
    /// 128.
    /// </summary>
    private static byte Byte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
