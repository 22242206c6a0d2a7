namespace Lacrosse.Game;

/// <summary>The clocks as text. Every reading is written in advance, so that a running clock makes no garbage.</summary>
internal static class ClockFaces
{
    private const int Hundredths = 100;
    private const int Minute = 60;

    private static readonly string[] MatchFaces = Tabulate((int)mConstants.QUARTER_TIME, MinutesAndSeconds);
    private static readonly string[] ShotFaces = Tabulate((int)mConstants.SHOT_TIME * Hundredths, SecondsAndHundredths);

    /// <summary>"15:00" down to "0:00".</summary>
    public static string Match(float seconds) => Read(MatchFaces, (int)(seconds * Hundredths) / Hundredths, MinutesAndSeconds);

    /// <summary>"30.00" down to "00.00".</summary>
    public static string Shot(float seconds) => Read(ShotFaces, (int)(seconds * Hundredths), SecondsAndHundredths);

    private static string MinutesAndSeconds(int seconds) => $"{seconds / Minute:0}:{seconds % Minute:00}";

    private static string SecondsAndHundredths(int time) => $"{time / Hundredths % Minute:00}.{time % Hundredths:00}";

    private static string[] Tabulate(int last, Func<int, string> format) => [.. Enumerable.Range(0, last + 1).Select(format)];

    private static string Read(string[] faces, int time, Func<int, string> format) =>
        time >= 0 && time < faces.Length ? faces[time] : format(time);
}
