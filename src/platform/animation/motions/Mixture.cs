namespace Lacrosse.Platform;

/// <summary>Several motions played in step, in shares that follow the parameters. It is as long as the first of them.</summary>
public abstract class Mixture(Motion[] parts) : Motion
{
    private const float Negligible = 0.001f;

    public override float Length { get; } = parts[0].Length;

    public override void Accumulate(ReadOnlySpan<float> parameters, float time, float weight, Span<float> sum)
    {
        Span<float> shares = stackalloc float[parts.Length];
        Share(parameters, shares);
        for (int i = 0; i < parts.Length; i++)
        {
            if (shares[i] > 0f)
            {
                parts[i].Accumulate(parameters, time, weight * shares[i], sum);
            }
        }
    }

    public override Vector3 Travel(ReadOnlySpan<float> parameters, float time)
    {
        Span<float> shares = stackalloc float[parts.Length];
        Share(parameters, shares);
        var travel = Vector3.Zero;
        for (int i = 0; i < parts.Length; i++)
        {
            if (shares[i] > 0f)
            {
                travel += parts[i].Travel(parameters, time) * shares[i];
            }
        }

        return travel;
    }

    /// <summary>Rounds a share that is nearly none or nearly all: eased parameters never quite arrive.</summary>
    protected static float Settled(float share) => share < Negligible ? 0f : share > 1f - Negligible ? 1f : share;

    /// <summary>Fills in each part's share; together they make 1. The shares start at 0.</summary>
    protected abstract void Share(ReadOnlySpan<float> parameters, Span<float> shares);
}
