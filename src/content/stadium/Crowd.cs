namespace Lacrosse.Content;

/// <summary>A row of spectators as a repeating picture: heads and shoulders, some with their arms up.</summary>
internal static class Crowd
{
    public const int Seats = 64;

    /// <summary>A seat's width over the picture's height.</summary>
    public const float SeatAspect = 0.5f;

    private const float EmptyShare = 0.1f;
    private const float CheeringShare = 0.18f;

    private static readonly uint[] Shirts =
        [0xE8ECF2, 0x1E3A78, 0xB5303A, 0x2B6CC4, 0xE5B93C, 0x2E7D4F, 0x20252F, 0xD8DDE6, 0xD9702A, 0x5B3F96, 0x1E3A78, 0x8A93A5];

    private static readonly uint[] Skins = [0xF0C8A4, 0xDDA87E, 0xB97F55, 0x8A5A38, 0x5E3B24];
    private static readonly uint[] Hair = [0x1C1714, 0x3B2A1E, 0x6B4A2B, 0xC49A52, 0x1C1714, 0x1E3A78, 0xB5303A];

    public static Texture Picture { get; } = new PaintedTexture(2048, 64, Paint) { Repeats = true };

    private static Color Paint(Vector2 uv)
    {
        int seat = (int)(uv.X * Seats);
        float Roll(int trait) => Noise.At(seat, trait);
        Color Pick(uint[] colors, int trait) => Color.Rgb(colors[(int)(Roll(trait) * colors.Length) % colors.Length]);

        // In seat widths from the middle of this spectator's head, y down.
        var at = new Vector2(uv.X * Seats - seat - 0.5f, uv.Y / SeatAspect - 0.55f - 0.3f * Roll(0));
        var shirt = Pick(Shirts, 1);
        bool inArm = Roll(2) < CheeringShare && MathF.Abs(MathF.Abs(at.X) - 0.38f) < 0.08f && at.Y is > -0.45f and < 0.6f;
        bool inBody = uv.Y < 0.97f && new Vector2(at.X, MathF.Min(at.Y - 0.66f, 0f)).Length() < 0.42f;
        return Roll(3) < EmptyShare ? shirt.WithAlpha(0f)
            : (at * new Vector2(1.12f, 1f)).Length() < 0.26f ? (at.Y < -0.07f ? Pick(Hair, 4) : Pick(Skins, 5))
            : inArm ? (at.Y < 0.1f ? Pick(Skins, 5) : shirt)
            : shirt.Shaded(1f - 0.4f * Scalar.Clamp01(at.Y - 0.3f)).WithAlpha(inBody ? 1f : 0f);
    }
}
