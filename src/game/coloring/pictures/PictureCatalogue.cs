namespace Quillory.Hueloom;

/// <summary>Which picture file plays where: the content of the resource "Categories/pictures".</summary>
public sealed class PictureCatalogue
{
    public List<Chunk> levels = [];
    public string special = "";
    public List<GalleryEntry> gallery = [];

    public static PictureCatalogue Current { get; } = Json.FromJson<PictureCatalogue>(Resources.Text("Categories/pictures")!)!;

    /// <summary>The levels' pictures, by level id.</summary>
    public List<string> LevelPictures => [.. levels.SelectMany(chunk => chunk.pictures)];

    public static string ArtOf(string picture) => $"coloring/pictures/{picture}";

    /// <summary>Null for an id that no level has.</summary>
    public Chunk? ChunkOf(int levelId) =>
        levels.Find(chunk => levelId >= FirstIdOf(chunk) && levelId < FirstIdOf(chunk) + chunk.pictures.Count);

    public int FirstIdOf(Chunk chunk) => levels.TakeWhile(earlier => earlier != chunk).Sum(earlier => earlier.pictures.Count);

    /// <summary>The pack to start fetching at a level: the next one, at a pack's first level or at the build's second.</summary>
    public string? PackAhead(int levelId) =>
        ChunkOf(levelId) is { } chunk && levelId == FirstIdOf(chunk) + (chunk.IsInBuild ? 1 : 0)
        ? levels.ElementAtOrDefault(levels.IndexOf(chunk) + 1)?.pack
        : null;

    /// <summary>Levels that travel together.</summary>
    public sealed class Chunk
    {
        public string pack = "";
        public List<string> pictures = [];

        public bool IsInBuild => pack.Length == 0;
    }

    /// <summary>A gallery picture and how it is unlocked.</summary>
    public sealed class GalleryEntry
    {
        public string picture = "";
        public int afterLevel;
        public bool premium;
        public int price;
    }
}
