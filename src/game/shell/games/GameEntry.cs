namespace Quillory.Shell;

/// <summary>One row of the game table.</summary>
/// <param name="Id">The game's name in the workbench, and of its picture in art/tiles.</param>
/// <param name="Title">What its tile says.</param>
/// <param name="Label">The prefix of the events that its panels send.</param>
/// <param name="Kind">Its family.</param>
/// <param name="Scenes">All of its scenes; the tile opens the first.</param>
public sealed record GameEntry(string Id, string Title, string Label, GameKind Kind, params Scene[] Scenes)
{
    /// <summary>The pack whose progress the tile shows; its name is one of <see cref="DownLoadEnums"/>.</summary>
    public AssetPack? Pack { get; init; }

    /// <summary>Lists the further packs, fetched quietly from the home screen on; called when they are first wanted.</summary>
    public Func<IReadOnlyList<AssetPack>> ListLevelPacks { get; init; } = static () => [];

    /// <summary>The further packs. Listing them may read a catalogue, which is not for the table's definition to wait on.</summary>
    public IReadOnlyList<AssetPack> LevelPacks => field ??= ListLevelPacks();

    public string SceneName => Scenes[0].Name;

    public Sprite Tile => Art.Get($"tiles/{Id}");

    /// <summary>A game whose first scene is named after its pack travels in that pack; all others are in the build.</summary>
    public bool IsInBuild => Pack?.Name != SceneName;

    public IEnumerable<AssetPack> Packs =>
        Pack is null ? LevelPacks : [IsInBuild ? Pack : Pack with { Scenes = Scenes }, .. LevelPacks];

    public override string ToString() => Id;
}
