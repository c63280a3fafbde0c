/*
 * Finds the players by reflection, so a new concrete IPlayer in this assembly is listed without
 * registration but needs a public parameterless constructor.
 */
namespace Quillory.Workbench;

/// <summary>The scripted players.</summary>
public static class Players
{
    public static IReadOnlyList<IPlayer> All() =>
        [.. typeof(Players).Assembly.GetTypes()
            .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(IPlayer)))
            .Select(type => (IPlayer)Activator.CreateInstance(type)!)
            .OrderBy(player => player.Game, StringComparer.Ordinal)];

    /// <summary>
    /// The match is exact and case-sensitive; a failure lists the valid names.
    /// </summary>
    public static IPlayer Named(string game) => All().FirstOrDefault(player => player.Game == game)
        ?? throw new UsageException($"There is no game \"{game}\". Choose from: {string.Join(' ', All().Select(player => player.Game))}");
}
