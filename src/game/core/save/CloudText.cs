using System.Globalization;

namespace Lacrosse.Game;

/// <summary>
/// Reads one level of the cloud-save text, field after field, and throws <see cref="FormatException"/> at the first
/// that is missing or unfit. Fields left over at the end are ignored.
/// </summary>
public sealed class CloudText(string text, char separator)
{
    public const char SectionSeparator = '?';
    public const char FieldSeparator = '*';
    public const char ItemSeparator = ',';

    private readonly string[] _fields = text.Split(separator);
    private int _read;

    /// <summary>Whether a name may hold a character. The text travels as ASCII, and cannot escape its separators.</summary>
    public static bool CanCarry(char character) =>
        character is >= ' ' and <= '~' and not (SectionSeparator or FieldSeparator or ItemSeparator);

    public static string Join(char separator, IEnumerable<object> fields) =>
        string.Join(separator, fields.Select(field => Convert.ToString(field, CultureInfo.InvariantCulture)));

    public string Text() =>
        _read < _fields.Length ? _fields[_read++] : throw new FormatException($"Field {_read + 1} is missing.");

    public string Text(Func<string, bool> isFit) => Text() is var field && isFit(field) ? field : throw Unfit();

    public int Int(int min = int.MinValue, int max = int.MaxValue) =>
        int.TryParse(Text(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int value) && value >= min && value <= max
            ? value
            : throw Unfit();

    public int IndexInto<T>(IReadOnlyCollection<T> catalogue) => Int(0, catalogue.Count - 1);

    private FormatException Unfit() => new($"Field {_read} holds no value that it may have.");
}
