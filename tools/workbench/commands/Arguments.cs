/*
 * Each lookup removes what it finds from one shared list, so Words must come after the last option
 * is taken: a leftover that starts with "--" is refused there as unknown.
 */
namespace Quillory.Workbench;

/// <summary>A command's words. Take the options first; what remains are the plain words.</summary>
internal sealed class Arguments(IEnumerable<string> words)
{
    private readonly List<string> left = [.. words];

    /// <summary>
    /// Removes only the first match, so a flag given twice leaves one behind for Words to refuse.
    /// </summary>
    public bool Flag(string name) => left.Remove(name);

    public string? Text(string name)
    {
        var at = left.IndexOf(name);
        if (at < 0)
        {
            return null;
        }

        // A name that ends the list has no next word and throws. With "--seed 5", indexes 0 and 1
        // both go, so the 5 isn't later counted as a plain word.
        var value = left.ElementAtOrDefault(at + 1) ?? throw new UsageException($"{name} needs a value.");
        left.RemoveRange(at, 2);
        return value;
    }

    /// <summary>"all" counts as the largest number.</summary>
    public int Number(string name, int fallback) => Text(name) switch
    {
        null => fallback,
        "all" => int.MaxValue,
        var text => int.TryParse(text, out var number) ? number : throw new UsageException($"{name} needs a number, not \"{text}\"."),
    };

    public IReadOnlyList<string> Words(int least = 0, int most = int.MaxValue) =>
        left.Find(word => word.StartsWith("--", StringComparison.Ordinal)) is { } unknown ? throw new UsageException($"Unknown option {unknown}.")
        : left.Count < least || left.Count > most ? throw new UsageException("Wrong number of arguments; see workbench --help.")
        : left;
}
