namespace Quillory.Hueloom;

/// <summary>Hands out the catalogue's pictures as templates, by resource path and in packs.</summary>
public static class PictureLibrary
{
    public const string LevelFolder = "Categories/0/";
    public const string ExtrasFolder = "Categories/2/";
    public const int SpecialId = 1;

    /// <summary>The gallery's pictures follow the special one in <see cref="ExtrasFolder"/>.</summary>
    public const int FirstGalleryId = 2;

    private static PictureCatalogue Catalogue => PictureCatalogue.Current;

    public static IReadOnlyList<AssetPack> Packs() => [.. Catalogue.levels.Where(chunk => !chunk.IsInBuild).Select(PackOf)];

    /// <summary>Null when nothing has that path, or when its file is refused. Safe on any thread.</summary>
    public static Template? Load(string path)
    {
        var split = path.LastIndexOf('/') + 1;
        var id = int.TryParse(path[split..], out var number) ? number : -1;
        return path[..split] switch
        {
            LevelFolder when Catalogue.ChunkOf(id) is { IsInBuild: true } => Level(id),
            ExtrasFolder when id == SpecialId => Make(id, Catalogue.special, PictureTemplates.Special),
            ExtrasFolder when Catalogue.gallery.ElementAtOrDefault(id - FirstGalleryId) is { } entry =>
                Make(id, entry.picture, PictureTemplates.Gallery),
            _ => null,
        };
    }

    /// <exception cref="InvalidDataException">The file is missing or malformed.</exception>
    public static Picture Read(string name)
    {
        var art = PictureCatalogue.ArtOf(name);
        return PictureReader.Read(art, Content.ReadText($"art/{art}.svg") ?? "");
    }

    private static AssetPack PackOf(PictureCatalogue.Chunk chunk) =>
        new(chunk.pack, [.. chunk.pictures.Select(name => $"art/{PictureCatalogue.ArtOf(name)}.svg")])
        {
            OnDemand = name => int.TryParse(name, out var id) && Catalogue.ChunkOf(id)?.pack == chunk.pack ? Level(id) : null,
        };

    private static Template? Level(int id) => Make(id, Catalogue.LevelPictures[id], PictureTemplates.Level);

    private static Template? Make(int id, string name, Action<Node, Picture> build)
    {
        try
        {
            var picture = Read(name);
            return new Template($"{id}", root => build(root, picture));
        }
        catch (InvalidDataException refusal)
        {
            Log.Exception(refusal);
            return null;
        }
    }
}
