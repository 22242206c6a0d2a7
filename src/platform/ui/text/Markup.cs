/*
 * Turns a string into letters that each carry a colour, lazily and in one pass, for Text to hand
 * to TextBlock; tags vanish from the result, and one whose colour cannot be read stays as plain
 * characters.
 */
namespace Lacrosse.Platform;

/// <summary>A character with the colour that markup gave it, if any.</summary>
internal readonly record struct Letter(char Character, Color? Color);

/// <summary>Reads &lt;color=#RRGGBB&gt;...&lt;/color&gt; in a text. Anything else in angle brackets is plain text.</summary>
internal static class Markup
{
    private const string Open = "<color=";
    private const string Close = "</color>";

    public static IEnumerable<Letter> Read(string text)
    {
        Color? color = null;
        for (int i = 0; i < text.Length; i++)
        {
            if (text.AsSpan(i).StartsWith(Close))
            {
                // Colours do not nest: closing an inner tag goes back to no colour, not to the
                // outer one.
                color = null;
                // Skips seven of the tag's eight characters; the loop's own step passes the last.
                i += Close.Length - 1;
            }
            else if (text.AsSpan(i).StartsWith(Open) && text.IndexOf('>', i) is > 0 and var end
                && ColorOf(text[(i + Open.Length)..end]) is { } opened)
            {
                color = opened;
                i = end;
            }
            else
            {
                yield return new Letter(text[i], color);
            }
        }
    }

    private static Color? ColorOf(string value) => value switch
    {
        "green" => Color.Green,
        "red" => Color.Red,
        "yellow" => Color.Yellow,
        "white" => Color.White,
        _ => Color.TryParseHex(value.TrimStart('#'), out var color) ? color : null,
    };
}
