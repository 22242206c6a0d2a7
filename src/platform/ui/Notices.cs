using System.Diagnostics.CodeAnalysis;

namespace Lacrosse.Platform;

/// <summary>Short messages for the player from anywhere in the device. The scene shows them one after another.</summary>
public static class Notices
{
    private static readonly PerEngine<Queue<string>> Waiting = new(() => []);

    public static void Show(string text)
    {
        if (!Waiting.Value.Contains(text))
        {
            Waiting.Value.Enqueue(text);
        }
    }

    public static bool TryTake([NotNullWhen(true)] out string? text) => Waiting.Value.TryDequeue(out text);
}
