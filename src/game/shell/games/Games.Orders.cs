namespace Quillory.Shell;

// What follows from the table: the two tile orders, and which game comes after which.
public static partial class Games
{
    /// <summary>The games in the table's order, which is that of the tiles.</summary>
    public static IReadOnlyList<GameEntry> All => Rows;

    /// <summary>The other tile order, which deals from the three families in turn.</summary>
    public static IReadOnlyList<GameEntry> Mixed =>
    [
        .. Rows.GroupBy(game => game.Kind).SelectMany(family => family.Index())
            .OrderBy(dealt => dealt.Index).Select(dealt => dealt.Item),
    ];

    /// <summary>The game that the active scene belongs to, if any.</summary>
    public static GameEntry? Current => Rows.Find(game => game.Scenes.Any(scene => scene.Name == Scenes.Active.Name));

    public static GameEntry? WithId(string id) => Rows.Find(game => game.Id == id);

    /// <summary>Where "next game" leads: never into a pack, which may be missing.</summary>
    public static string SceneAfter(GameEntry? game, IReadOnlyList<GameEntry> order)
    {
        var later = order.SkipWhile(other => other != game).Concat(order);
        return later.FirstOrDefault(other => other != game && other.IsInBuild)?.SceneName ?? SceneNames.Selection;
    }

    private static GameEntry Add(GameEntry game)
    {
        Rows.Add(game);
        return game;
    }
}
