using System.Globalization;

namespace Lacrosse.Baker;

/// <summary>Music written as text: "E4:1.5 -:.5 F#4:2" is a note of a beat and a half, a rest, and a note of two beats.</summary>
internal static class Score
{
    /// <summary>Each letter stands at its number of semitones above C.</summary>
    private const string Letters = "C D EF G A B";

    private const float ConcertA = 440;

    public static IEnumerable<(float Start, float Beats, float Pitch)> Read(string tune)
    {
        var start = 0f;
        foreach (var note in tune.Split(' ').Select(note => note.Split(':')))
        {
            var beats = float.Parse(note[1], CultureInfo.InvariantCulture);
            if (note[0] != "-")
            {
                yield return (start, beats, Pitch(note[0]));
            }

            start += beats;
        }
    }

    public static float Pitch(string note)
    {
        var accidental = note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        var semitones = Letters.IndexOf(note[0]) + accidental - Letters.IndexOf('A');
        return ConcertA * MathF.Pow(2, note[^1] - '4' + semitones / 12f);
    }
}
