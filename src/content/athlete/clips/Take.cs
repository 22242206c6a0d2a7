namespace Lacrosse.Content;

/// <summary>A movement as it is authored, for a right-hander. It is recorded into a <see cref="Clip"/> to be played.</summary>
/// <param name="Length">In seconds.</param>
/// <param name="At">The posture and the travel at a time from 0 to 1.</param>
internal sealed record Take(float Length, Func<float, (Posture Posture, Vector3 Travel)> At)
{
    private const int FramesPerSecond = 45;

    public static Take Still(Posture posture) => new(1f, _ => (posture, Vector3.Zero));

    /// <summary>Swings smoothly from one posture to another and back.</summary>
    public static Take Sway(float length, Posture one, Posture other) =>
        Keyed(new(0f, one), new(length / 2f, other), new(length, one));

    /// <summary>A smooth path through keyframes that never overshoots one, so what two of them share stays still.</summary>
    public static Take Keyed(params Keyframe[] keys)
    {
        float[][] numbers = [.. keys.Select(key => key.ToNumbers())];
        return new Take(keys[^1].Seconds, time =>
        {
            var (_, posture, travel, turn) = Interpolate(keys, numbers, time * keys[^1].Seconds);
            return (posture.Feet(posture.LeftFoot.Moved(-travel), posture.RightFoot.Moved(-travel)).Turned(turn), travel);
        });
    }

    public Take Mirrored() => new(Length, time =>
    {
        var (posture, travel) = At(time);
        return (posture.Mirrored(), Posture.MirroredPlace(travel));
    });

    public Clip Record()
    {
        int steps = Math.Max(1, (int)MathF.Ceiling(Length * FramesPerSecond));
        float[][] frames = new float[steps + 1][];
        var travel = new Vector3[steps + 1];
        for (int i = 0; i <= steps; i++)
        {
            (var posture, travel[i]) = At((float)i / steps);
            frames[i] = posture.ToChannels();
        }

        return new Clip(Length, frames, travel);
    }

    private static Keyframe Interpolate(Keyframe[] keys, float[][] numbers, float seconds)
    {
        int next = 1;
        while (next < keys.Length - 1 && keys[next].Seconds < seconds)
        {
            next++;
        }

        int last = next - 1;
        float span = keys[next].Seconds - keys[last].Seconds;
        float t = (seconds - keys[last].Seconds) / span;
        float eased = Scalar.SmoothStep(t);
        float[] mixed = new float[numbers[0].Length];
        for (int i = 0; i < mixed.Length; i++)
        {
            mixed[i] = numbers[last][i] + (numbers[next][i] - numbers[last][i]) * eased
                + span * t * (1f - t) * (Slope(last, i) * (1f - t) - Slope(next, i) * t);
        }

        return Keyframe.FromNumbers(seconds, mixed);

        float Slope(int key, int i)
        {
            if (key == 0 || key == keys.Length - 1)
            {
                return 0f;
            }

            float before = (numbers[key][i] - numbers[key - 1][i]) / (keys[key].Seconds - keys[key - 1].Seconds);
            float after = (numbers[key + 1][i] - numbers[key][i]) / (keys[key + 1].Seconds - keys[key].Seconds);
            return Scalar.SlopeBetween(before, after);
        }
    }
}
