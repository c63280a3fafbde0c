namespace Quillory.Engine;

/// <summary>
/// The stored preferences. A change is on disk within a second and at exit. Reading allocates nothing; a missing key
/// or a value of another type reads as the fallback.
/// </summary>
public static class Prefs
{
    private const int LargestCount = 9_999_999;

    private static PreferenceStore Store => Runtime.Current.Storage.Preferences;

    public static bool HasKey(string key) => Store.HasKey(key);

    public static int GetInt(string key, int fallback = 0) => Store.GetInt(key, fallback);

    /// <summary>A number of coins, levels or the like. Whatever the file holds, it is not negative and is safe to add to.</summary>
    public static int GetCount(string key) => Math.Clamp(GetInt(key), 0, LargestCount);

    /// <summary>A float from 0 to 1, whatever the file holds.</summary>
    public static float GetShare(string key) => Math.Clamp(GetFloat(key), 0, 1);

    public static float GetFloat(string key, float fallback = 0) => Store.GetFloat(key, fallback);

    public static string GetString(string key, string fallback = "") => Store.GetString(key, fallback);

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);

    public static void SetString(string key, string value) => Store.SetString(key, value);

    public static void DeleteKey(string key) => Store.DeleteKey(key);

    public static void DeleteAll() => Store.DeleteAll();

    /// <summary>Starts the save now. The frame does not wait for the disk.</summary>
    public static void Save() => Store.Save();
}
