namespace Monetization.Runtime.Configurations;

/// <summary>Loads the layer's settings from JSON resources; a path gives the same object every time.</summary>
public static class SettingsAssets
{
    private static readonly Dictionary<string, object> Loaded = [];

    public static T Load<T>(string path)
        where T : class
    {
        if (!Loaded.TryGetValue(path, out var asset))
        {
            var text = Resources.Text(path) ?? throw new FileNotFoundException($"The settings asset {path} is missing.");
            Loaded[path] = asset = Json.FromJson<T>(text);
        }

        return (T)asset;
    }
}
