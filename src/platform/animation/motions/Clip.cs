namespace Lacrosse.Platform;

/// <summary>A recorded motion: evenly spaced frames, the first at time 0 and the last at time 1.</summary>
/// <param name="length">In seconds.</param>
/// <param name="frames">The channels of each frame; at least two frames.</param>
/// <param name="travel">Where the body has got to in each frame.</param>
public sealed class Clip(float length, float[][] frames, Vector3[] travel) : Motion
{
    public override float Length => length;

    public override void Accumulate(ReadOnlySpan<float> parameters, float time, float weight, Span<float> sum)
    {
        var (index, share) = Locate(time);
        float[] before = frames[index];
        float[] after = frames[index + 1];
        for (int i = 0; i < sum.Length; i++)
        {
            sum[i] += (before[i] + (after[i] - before[i]) * share) * weight;
        }
    }

    public override Vector3 Travel(ReadOnlySpan<float> parameters, float time)
    {
        var (index, share) = Locate(time);
        return Vector3.Lerp(travel[index], travel[index + 1], share);
    }

    private (int Index, float Share) Locate(float time)
    {
        float place = Scalar.Clamp01(time) * (frames.Length - 1);
        int index = Math.Min((int)place, frames.Length - 2);
        return (index, place - index);
    }
}
