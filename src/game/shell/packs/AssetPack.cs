namespace Quillory.Shell;

/// <summary>What a downloadable pack holds. <paramref name="Content"/> lists its folders and files, such as "art/popit".</summary>
public sealed record AssetPack(string Name, params string[] Content)
{
    /// <summary>Filled in by the game table for a game whose first scene is named after the pack.</summary>
    public IReadOnlyList<Scene> Scenes { get; init; } = [];

    /// <summary>Asked for only once the pack has arrived.</summary>
    public Func<IEnumerable<Template>> Templates { get; init; } = () => [];

    /// <summary>For templates too costly to list: makes the one of a name, or gives null.</summary>
    public Func<string, Template?> OnDemand { get; init; } = _ => null;

    public Template? Find(string name) => OnDemand(name) ?? Templates().FirstOrDefault(template => template.Name == name);
}
