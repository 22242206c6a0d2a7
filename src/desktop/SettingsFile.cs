using System.Text.Json;
using System.Text.Json.Serialization;

namespace Lacrosse.Desktop;

/// <summary>Reads settings.json in the data folder. The file is optional, and so is everything in it.</summary>
internal static class SettingsFile
{
    private const string FileName = "settings.json";

    /// <exception cref="StartupException">The file is there but cannot be read or understood.</exception>
    public static Settings Read(string dataFolder)
    {
        string path = Path.Combine(dataFolder, FileName);
        try
        {
            return Path.Exists(path) ? Parse(File.ReadAllText(path)) : new Settings();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            throw new StartupException($"{path} cannot be read: {error.Message}");
        }
    }

    private static Settings Parse(string json)
    {
        var format = new JsonSerializerOptions(JsonSerializerDefaults.Web)
        {
            ReadCommentHandling = JsonCommentHandling.Skip,
            AllowTrailingCommas = true,
            RespectNullableAnnotations = true,
            UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        };
        return JsonSerializer.Deserialize<Settings>(json, format) ?? new Settings();
    }
}
