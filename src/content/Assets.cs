using System.Buffers.Binary;
using System.Collections.Concurrent;

namespace Lacrosse.Content;

/// <summary>
/// The pictures, sounds and tables built into this assembly. Each is described once and shared by every device.
/// </summary>
public static class Assets
{
    private static readonly ConcurrentDictionary<string, Sprite> Sprites = new();
    private static readonly ConcurrentDictionary<string, Sound> Sounds = new();

    // A build on Windows names the resources with backslashes.
    private static readonly Dictionary<string, string> ResourceNames =
        typeof(Assets).Assembly.GetManifestResourceNames().ToDictionary(name => name.Replace('\\', '/'));

    /// <summary>A picture by its path under assets, without the extension: "icons/lock".</summary>
    public static Sprite Sprite(string name) => Sprites.GetOrAdd(name, static name =>
    {
        string path = $"assets/{name}.png";
        return new Sprite(new ImageTexture(() => Open(path)), AspectOf(path));
    });

    public static Sound Sound(string name) =>
        Sounds.GetOrAdd(name, static name => new Sound(name, Opener($"assets/sounds/{name}.wav")));

    /// <summary>A text file by its whole path: "data/league.csv".</summary>
    public static string Text(string path)
    {
        using var reader = new StreamReader(Open(path));
        return reader.ReadToEnd();
    }

    private static Stream Open(string path) => Opener(path)();

    /// <summary>Fails at once for a missing file, not when it is first played or drawn.</summary>
    private static Func<Stream> Opener(string path) => ResourceNames.TryGetValue(path, out string? resource)
        ? () => typeof(Assets).Assembly.GetManifestResourceStream(resource)!
        : throw new FileNotFoundException($"There is no asset '{path}'.");

    private static float AspectOf(string pngPath)
    {
        const int WidthOffset = 16;
        const int HeightOffset = 20;
        Span<byte> header = stackalloc byte[HeightOffset + sizeof(int)];
        using var stream = Open(pngPath);
        stream.ReadExactly(header);
        return (float)BinaryPrimitives.ReadInt32BigEndian(header[WidthOffset..])
            / BinaryPrimitives.ReadInt32BigEndian(header[HeightOffset..]);
    }
}
