namespace Lacrosse.Platform;

/// <summary>A motion for standing and one for each of four headings, mixed by where a pair of parameters points.</summary>
/// <param name="right">The parameter that points to the right.</param>
/// <param name="forward">The parameter that points forward.</param>
/// <param name="fullAt">How long the pair is when nothing of the standing motion is left.</param>
/// <param name="parts">Standing, forward, back, right and left.</param>
public sealed class CompassMixture(Parameter right, Parameter forward, float fullAt, Motion[] parts) : Mixture(parts)
{
    private const int Standing = 0;
    private const int Forward = 1;
    private const int Back = 2;
    private const int Right = 3;
    private const int Left = 4;

    protected override void Share(ReadOnlySpan<float> parameters, Span<float> shares)
    {
        var heading = new Vector2(parameters[right.Index], parameters[forward.Index]);
        float moving = Settled(heading.Length() / fullAt);
        shares[Standing] = 1f - moving;
        if (moving > 0f)
        {
            float sideways = Settled(MathF.Abs(heading.X) / (MathF.Abs(heading.X) + MathF.Abs(heading.Y)));
            shares[heading.X > 0f ? Right : Left] = moving * sideways;
            shares[heading.Y > 0f ? Forward : Back] = moving * (1f - sideways);
        }
    }
}
