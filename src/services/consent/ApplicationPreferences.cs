namespace Quillory.Services;

/// <summary>Reads the consent strings that the platform leaves behind. It keeps them among the game's own preferences.</summary>
public static class ApplicationPreferences
{
    public static string GetString(string key) => Prefs.GetString(key);

    public static int GetInt(string key) => Prefs.GetInt(key);
}
