/*
 * Models a goods level as positions that are not changed once built, for PuzzleSolver to search.
 * The solver calls Moves, which builds each following position through After, drops those whose
 * Key it has seen and tries low Distance first.
 */
using GoodsSort;

namespace Quillory.Workbench;

/// <summary>Taking a toy of one kind from one rack's front row to another's.</summary>
public readonly record struct GoodsMove(int From, string Kind, int To);

/// <summary>The rules of goods sort on paper. A rack is its rows, front first, and a row is a text of one letter a toy.</summary>
public sealed class GoodsPuzzle : IPuzzle<GoodsPuzzle, GoodsMove>
{
    private const int RowLength = 3;

    private readonly string[] kinds;
    private readonly string[][] racks;

    public GoodsPuzzle(LevelData level)
    {
        kinds = [.. level.blocks.SelectMany(rack => rack.tilesData).SelectMany(row => row.items).Select(toy => toy.ItemID).Distinct()];
        // False sorts before true, so the front row comes first, and the stable sort keeps the
        // others in their order.
        racks = [.. level.blocks.Select(rack => rack.tilesData.OrderBy(row => !row.isFront).Select(Letters).ToArray())];
    }

    private GoodsPuzzle(string[] kinds, string[][] racks) => (this.kinds, this.racks) = (kinds, racks);

    /// <summary>
    /// Racks are sorted here and letters within each row, so positions that differ only in
    /// arrangement share a key.
    /// </summary>
    public string Key => string.Join('|', racks.Select(rack => string.Join(',', rack)).Order(StringComparer.Ordinal));

    /// <summary>
    /// Counts the kinds in front, and toys plus one for each row behind: "AAB" before "CD" gives 2
    /// + 3 = 5.
    /// </summary>
    public int Distance => racks.Sum(rack => rack[0].Distinct().Count() + rack.Skip(1).Sum(row => row.Length + 1));

    public IEnumerable<(GoodsMove Move, GoodsPuzzle Result)> Moves() =>
        from source in Enumerable.Range(0, racks.Length)
        from toy in racks[source][0].Distinct()
        from target in Enumerable.Range(0, racks.Length)
        where target != source && racks[target][0].Length < RowLength
        select (new GoodsMove(source, kinds[toy - 'A'], target), After(source, toy, target));

    /// <summary>
    /// An emptied front row gives way to the next one, but the last row stays as "", so rack[0]
    /// exists.
    /// </summary>
    private static string[] WithFront(string[] rack, string front) =>
        front == "" && rack.Length > 1 ? rack[1..] : [front, .. rack[1..]];

    private string Letters(TileData row) =>
        string.Concat(row.items.Where(toy => toy.ItemID != "").Select(toy => (char)('A' + Array.IndexOf(kinds, toy.ItemID))).Order());

    private GoodsPuzzle After(int source, char toy, int target)
    {
        var filled = string.Concat((racks[target][0] + toy).Order());
        // The copy is shallow, which is enough because WithFront returns new arrays or the rows
        // are left alone.
        string[][] next = [.. racks];
        next[source] = WithFront(racks[source], racks[source][0].Remove(racks[source][0].IndexOf(toy), 1));
        // Three of a kind vanish: "AA" plus A clears the row, while "AB" plus A stays as "AAB".
        next[target] = WithFront(racks[target], filled == new string(toy, RowLength) ? "" : filled);
        return new(kinds, next);
    }
}
