namespace Lacrosse.Platform;

/// <summary>Motions set out in rising order along one parameter; the two on either side of its value are mixed.</summary>
public sealed class LineMixture(Parameter parameter, params (float At, Motion Motion)[] stops)
    : Mixture([.. stops.Select(stop => stop.Motion)])
{
    protected override void Share(ReadOnlySpan<float> parameters, Span<float> shares)
    {
        float value = parameters[parameter.Index];
        int upper = 1;
        while (upper < stops.Length - 1 && stops[upper].At < value)
        {
            upper++;
        }

        shares[upper] = Settled(Scalar.InverseLerp(stops[upper - 1].At, stops[upper].At, value));
        shares[upper - 1] = 1f - shares[upper];
    }
}
