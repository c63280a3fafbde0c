using System.Collections.Concurrent;

namespace Quillory.Engine;

/// <summary>Finds clips. A clip belongs to no launch, so it may be kept in a static field.</summary>
public static class Sounds
{
    private static readonly ConcurrentDictionary<string, AudioClip> Clips = new();

    /// <summary>The clip of a recipe in content/sounds, such as "common/click". A wrong name fails when it is played.</summary>
    public static AudioClip Get(string name) => Find($"sounds/{name}.json", name);

    /// <summary>The clip of a recipe in content/resources, or null when there is none.</summary>
    public static AudioClip? FromResources(string path) =>
        Content.Exists($"resources/{path}.json") ? Find($"resources/{path}.json", path) : null;

    private static AudioClip Find(string file, string name) => Clips.GetOrAdd(
        file,
        static (file, name) => new AudioClip(name, () => File.ReadAllText(Content.PathOf(file))),
        name);
}
