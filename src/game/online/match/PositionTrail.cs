namespace Lacrosse.Game;

/// <summary>
/// Where a player has been over the last second, by match time, so that a rule can look at him as the other device saw
/// him: that device plays against a replica of him that is a round trip old by the time its answer is shown here.
/// </summary>
/// <param name="length">
/// How many marks it keeps: by default a second of frames, longer than any live round trip.
/// </param>
public sealed class PositionTrail(int length = Clock.FramesPerSecond)
{
    private readonly (float Time, Vector3 Position)[] _marks = new (float, Vector3)[length];
    private int _newest = -1;
    private int _count;

    public void Mark(float time, Vector3 position)
    {
        _newest = (_newest + 1) % length;
        _marks[_newest] = (time, position);
        _count = Math.Min(_count + 1, length);
    }

    /// <summary>
    /// Where he stood at a time, between the marks on either side of it: the newest mark for a later time and the oldest for
    /// an earlier one. With no marks yet, where he stands now.
    /// </summary>
    public Vector3 At(float time, Vector3 now)
    {
        if (_count == 0)
        {
            return now;
        }

        var later = _marks[_newest];
        for (int back = 1; back < _count && later.Time > time; back++)
        {
            var mark = _marks[(_newest - back + length) % length];
            if (mark.Time <= time)
            {
                return Vectors.Lerp(mark.Position, later.Position, (time - mark.Time) / (later.Time - mark.Time));
            }

            later = mark;
        }

        return later.Position;
    }
}
