namespace Lacrosse.Game;

/// <summary>
/// The line between this device and the other, as the other side's records show it: how long its news takes to come,
/// beyond the frame that play has always had. Offline, and on a perfect line, it delays nothing.
/// </summary>
public static class Line
{
    /// <summary>
    /// Seconds by which the line delays news between this device and the other: what the other side's latest records took
    /// to come, less the frame for which every record waits even on a perfect line. Play has always had that frame. What is
    /// left within the grain of the stamps that timed them is no delay, so on a perfect line this is nought.
    /// </summary>
    public static float Delay
    {
        get
        {
            float lags = 0f;
            int count = 0;
            foreach (var player in Play.TeamOf(Match.RemoteSide))
            {
                if (player._Control?._Network_Character is { } stream)
                {
                    (lags, count) = (lags + stream.Lag, count + 1);
                }
            }

            return count == 0 ? 0f : DelayOf(lags / count);
        }
    }

    /// <summary>Whether the line delays news at all.</summary>
    public static bool HasDelay => Delay > 0f;

    /// <summary>
    /// Seconds by which the line delayed one message that took so long to come: less the frame that every message waits,
    /// and nought within the grain of the stamps.
    /// </summary>
    public static float DelayOf(float lag)
    {
        float delay = lag - Clock.FrameLength;
        return delay > Protocol.StampResolution ? delay : 0f;
    }
}
