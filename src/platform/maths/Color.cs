/*
 * Holds a colour as four floats and converts it to and from hex text, packed bytes and vectors.
 * The channels are not clamped on construction, so shading can push them above 1; the limit is
 * applied only when they become bytes. Parsing goes through Rgb, while Pack and ToHex share one
 * rounding helper.
 */
using System.Globalization;

namespace Lacrosse.Platform;

/// <summary>An sRGB colour with straight alpha, each channel 0..1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color Clear = new(0f, 0f, 0f, 0f);
    public static readonly Color White = new(1f, 1f, 1f);
    public static readonly Color Black = new(0f, 0f, 0f);
    public static readonly Color Red = new(1f, 0f, 0f);
    public static readonly Color Green = new(0f, 1f, 0f);
    public static readonly Color Blue = new(0f, 0f, 1f);
    public static readonly Color Yellow = new(1f, 0.9f, 0f);

    /// <summary>A colour from 0xRRGGBB.</summary>
    public static Color Rgb(uint rgb, float alpha = 1f) =>
        new(((rgb >> 16) & 0xFF) / 255f, ((rgb >> 8) & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    /// <summary>Reads "RRGGBB" or "RRGGBBAA".</summary>
    public static bool TryParseHex(ReadOnlySpan<char> hex, out Color color)
    {
        color = default;
        if (hex.Length is not (6 or 8) || !uint.TryParse(hex, NumberStyles.AllowHexSpecifier, null, out uint value))
        {
            return false;
        }

        // With eight digits alpha is the lowest byte, so it is shifted out before Rgb sees the
        // rest: FF000080 gives red with alpha 128 / 255, about 0.5.
        color = hex.Length == 6 ? Rgb(value) : Rgb(value >> 8, (value & 0xFF) / 255f);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t)
    {
        var mixed = Vector4.Lerp(from.ToVector(), to.ToVector(), Scalar.Clamp01(t));
        return new Color(mixed.X, mixed.Y, mixed.Z, mixed.W);
    }

    public Color WithAlpha(float alpha) => this with { A = Scalar.Clamp01(alpha) };

    /// <summary>The colour made darker (below 1) or brighter (above 1); alpha is kept.</summary>
    public Color Shaded(float factor) => new(R * factor, G * factor, B * factor, A);

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>The four channels as bytes, red lowest.</summary>
    public uint Pack() => Byte(R) | (Byte(G) << 8) | (Byte(B) << 16) | (Byte(A) << 24);

    /// <summary>"RRGGBB".</summary>
    public string ToHex() => $"{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}";

    /// <summary>
    /// The cast cuts off the fraction, so adding a half rounds to the nearest: 0.5 becomes 128.
    /// Clamping first keeps the result within 8 bits, without which Pack's channels would spill
    /// into each other.
    /// </summary>
    private static uint Byte(float channel) => (uint)(Scalar.Clamp01(channel) * 255f + 0.5f);
}
