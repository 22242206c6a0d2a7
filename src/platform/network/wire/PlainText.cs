namespace Lacrosse.Platform;

/// <summary>Tames text that came from somebody else.</summary>
public static class PlainText
{
    /// <summary>
    /// The text cut to length, with spaces for control characters: a line break could forge a chat or log line.
    /// </summary>
    public static string Line(string text, int maxLength)
    {
        var length = Math.Min(text.Length, maxLength);
        if (length > 0 && char.IsHighSurrogate(text[length - 1]))
        {
            length--;
        }

        return string.Create(length, text, static (line, source) =>
        {
            for (int i = 0; i < line.Length; i++)
            {
                line[i] = char.IsControl(source[i]) ? ' ' : source[i];
            }
        });
    }
}
