using System.Collections.Concurrent;
using System.Text.Json;

namespace Quillory.Engine;

/// <summary>What is loaded by resource path, from content/resources and without the file's ending. What is missing is null.</summary>
public static class Resources
{
    private const string Folder = "resources";

    private static readonly ConcurrentDictionary<string, IReadOnlyList<Sprite>> SpriteFolders = new();

    /// <summary>A .json or .txt file.</summary>
    public static string? Text(string path) => Content.ReadText($"{Folder}/{path}.json") ?? Content.ReadText($"{Folder}/{path}.txt");

    /// <summary>The texts of a folder, in natural order.</summary>
    public static IReadOnlyList<string> Texts(string folder) =>
        [.. Content.Files($"{Folder}/{folder}").Where(file => Path.GetExtension(file) is ".json" or ".txt")
            .Select(file => Content.ReadText(file)!)];

    public static Sprite? Sprite(string path)
    {
        var split = path.LastIndexOf('/') + 1;
        return Sprites(path[..split]).FirstOrDefault(sprite => sprite.Name == path[split..]);
    }

    /// <summary>The sprites of a folder in natural order: its SVG files, and the art that its sprites.json gives names to.</summary>
    public static IReadOnlyList<Sprite> Sprites(string folder) => SpriteFolders.GetOrAdd(folder.TrimEnd('/'), ReadSprites);

    public static AudioClip? Sound(string path) => Sounds.FromResources(path);

    /// <summary>Makes something that is built in code, such as a template, loadable by path for this launch.</summary>
    public static void Register(string path, object resource) => Runtime.Current.Module<Registry>()[path] = resource;

    /// <summary>What was registered under a path, if it is a <typeparamref name="T"/>.</summary>
    public static T? Load<T>(string path)
        where T : class => Runtime.Current.Module<Registry>().GetValueOrDefault(path) as T;

    /// <summary>Loads on another thread, and completes on the main one. A deterministic host loads in the next frame instead.</summary>
    public static async Task<T> LoadAsync<T>(Func<T> load)
    {
        await Time.Delay(0);
        return Runtime.Current.Host.IsDeterministic ? load() : await Task.Run(load);
    }

    private static IReadOnlyList<Sprite> ReadSprites(string folder)
    {
        var directory = $"{Folder}/{folder}".TrimEnd('/');
        List<Sprite> sprites = [.. Content.Files(directory, "*.svg")
            .Select(file => Art.Load(Folder, file[(Folder.Length + 1)..^".svg".Length]))];
        if (Content.ReadText($"{directory}/sprites.json") is { } index)
        {
            using var names = JsonDocument.Parse(index);
            sprites.AddRange(names.RootElement.EnumerateObject()
                .Select(entry => Art.Get(entry.Value.GetString()!) with { Name = entry.Name }));
        }

        return [.. sprites.OrderBy(sprite => sprite.Name, NaturalOrder.Comparer)];
    }

    private sealed class Registry : ConcurrentDictionary<string, object>;
}
