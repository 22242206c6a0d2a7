namespace Lacrosse.Platform;

/// <summary>
/// The running device's saved values. A key that is absent, or holds another kind of value, reads as the fallback.
/// Everything written in one frame reaches the disk together at that frame's end.
/// </summary>
public static class Prefs
{
    private static PreferenceStore Store => Engine.Current.Preferences;

    public static int GetInt(string key, int fallback = 0) => Store.Find(key) is int value ? value : fallback;

    public static float GetFloat(string key, float fallback = 0f) => Store.Find(key) is float value ? value : fallback;

    public static string GetString(string key, string fallback = "") => Store.Find(key) as string ?? fallback;

    /// <summary>Whether the key holds a whole number other than 0.</summary>
    public static bool GetBool(string key) => GetInt(key) != 0;

    public static void SetInt(string key, int value) => Store.Set(key, value);

    public static void SetFloat(string key, float value) => Store.Set(key, value);

    public static void SetString(string key, string value) => Store.Set(key, value);

    /// <summary>Stores 1 or 0.</summary>
    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public static bool Has(string key) => Store.Find(key) is not null;

    public static void Delete(string key) => Store.Set(key, null);

    public static void DeleteAll() => Store.Clear();

    /// <summary>Between frames, commits at once. Inside one it waits for the frame's end, to store the frame whole.</summary>
    public static void Flush() => Store.Flush();
}
