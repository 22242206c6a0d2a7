/*
 * Holds shared colours and the helpers that mix them, fade them and weigh how light they are.
 */
namespace Lacrosse.Baker;

/// <summary>The game's house colours, and arithmetic on colours.</summary>
internal static class Palette
{
    public static readonly SKColor Ground = SKColor.Parse("0B1220");
    public static readonly SKColor Panel = SKColor.Parse("152036");
    public static readonly SKColor Accent = SKColor.Parse("C6F432");
    public static readonly SKColor White = SKColors.White;

    /// <summary>
    /// A share of 0 gives the first colour and 1 the second. Alpha is not mixed: the result is
    /// opaque.
    /// </summary>
    public static SKColor Toward(this SKColor from, SKColor to, float share)
    {
        return new SKColor(Mix(from.Red, to.Red), Mix(from.Green, to.Green), Mix(from.Blue, to.Blue));

        byte Mix(byte a, byte b) => (byte)MathF.Round(float.Lerp(a, b, share));
    }

    /// <summary>
    /// Replaces the alpha rather than scaling it, and cuts off the fraction: 0.5 gives 127.
    /// </summary>
    public static SKColor Faded(this SKColor color, float opacity) => color.WithAlpha((byte)(opacity * byte.MaxValue));

    /// <summary>How light the colour looks, from 0 to 1.</summary>
    public static float Lightness(this SKColor color) =>
        (0.299f * color.Red + 0.587f * color.Green + 0.114f * color.Blue) / byte.MaxValue;
}
