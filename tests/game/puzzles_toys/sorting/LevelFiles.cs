using Quillory.Sorting;

namespace Quillory.Tests.Game.PuzzlesToys.Sorting;

/// <summary>Level files made up by a test, in a resource folder of their own that the scene's loader is pointed at.</summary>
internal sealed class LevelFiles : IDisposable
{
    private readonly string folder = $"TestLevels-{Guid.NewGuid():N}";

    public LevelFiles(App app, params string[] levels)
    {
        Directory.CreateDirectory(Content.PathOf($"resources/{folder}"));
        foreach (var (index, json) in levels.Index())
        {
            File.WriteAllText(Content.PathOf($"resources/{folder}/{index + 1}.json"), json);
        }

        app.Find<LevelLoader>().path = folder;
    }

    public void Dispose() => Directory.Delete(Content.PathOf($"resources/{folder}"), recursive: true);
}
