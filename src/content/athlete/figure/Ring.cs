namespace Lacrosse.Content;

/// <summary>A cross-section of a <see cref="Loft"/>.</summary>
/// <param name="Y">The height of its middle.</param>
/// <param name="Width">Half its width; 0 closes the loft with a dome.</param>
/// <param name="Depth">Half its depth.</param>
/// <param name="Z">How far forward its middle is.</param>
/// <param name="Blend">How much it follows the loft's second bone.</param>
/// <param name="X">How far outward its middle is from the loft's axis.</param>
/// <param name="Shade">The share of the light that its surroundings keep from it.</param>
/// <param name="Dip">How far it falls for each unit forward.</param>
internal readonly record struct Ring(
    float Y, float Width, float Depth, float Z = 0f, float Blend = 0f, float X = 0f, float Shade = 0f, float Dip = 0f)
{
    /// <summary>The ring a share of the way from <paramref name="from"/> to <paramref name="to"/>, on a smooth curve.</summary>
    public static Ring Between(Ring before, Ring from, Ring to, Ring after, float t)
    {
        return new Ring(
            Curve(r => r.Y), Curve(r => r.Width), Curve(r => r.Depth), Curve(r => r.Z),
            Curve(r => r.Blend), Curve(r => r.X), Curve(r => r.Shade), Curve(r => r.Dip));

        float Curve(Func<Ring, float> of)
        {
            float rise = of(to) - of(from);
            float leaving = Scalar.SlopeBetween(of(from) - of(before), rise);
            float arriving = Scalar.SlopeBetween(rise, of(after) - of(to));
            return of(from) + rise * Scalar.SmoothStep(t) + t * (1f - t) * (leaving * (1f - t) - arriving * t);
        }
    }

    /// <summary>Where the curve from <paramref name="inner"/> would go after this last ring: on, or over the dome.</summary>
    public Ring Beyond(Ring inner) => Width > 0f
        ? this with { Y = 2f * Y - inner.Y, Width = 2f * Width - inner.Width, Depth = 2f * Depth - inner.Depth }
        : inner with { Width = -inner.Width, Depth = -inner.Depth };
}
