using DuvaDeda;

namespace Quillory.Workbench;

/// <summary>Tapping one stack and then another.</summary>
public readonly record struct DollsMove(int From, int To);

/// <summary>
/// The rules of doll sort on paper, with a locked stack left locked. A stack is a text of one letter a doll, bottom first;
/// a covered doll is in lower case.
/// </summary>
public sealed class DollsPuzzle : IPuzzle<DollsPuzzle, DollsMove>
{
    private readonly int[] room;
    private readonly string[] stacks;

    public DollsPuzzle(LevelData level)
    {
        var kinds = level.blocks.SelectMany(Dolls).Select(doll => doll.ItemID).Distinct().ToList();
        room = [.. level.blocks.Select(stack => (BlockType)stack.blockType == BlockType.LOCKABLE ? 0 : stack.items.Length)];
        stacks = [.. level.blocks.Select(stack => string.Concat(Dolls(stack).Select(Letter)))];

        char Letter(ItemData doll) => (char)((doll.isHide ? 'a' : 'A') + kinds.IndexOf(doll.ItemID));
    }

    private DollsPuzzle(int[] room, string[] stacks) => (this.room, this.stacks) = (room, stacks);

    public string Key => string.Join('|', stacks.Zip(room, (dolls, slots) => dolls + slots).Order(StringComparer.Ordinal));

    // Every run of dolls but one of each kind must still be joined to another.
    public int Distance => stacks.Sum(Runs) - string.Concat(stacks).ToUpperInvariant().Distinct().Count();

    public IEnumerable<(DollsMove Move, DollsPuzzle Result)> Moves() =>
        from source in Enumerable.Range(0, stacks.Length)
        where stacks[source] != "" && !(stacks[source].Length == room[source] && Runs(stacks[source]) == 1)
        from target in Enumerable.Range(0, stacks.Length)
        where target != source && stacks[target].Length < room[target]
        where stacks[target] == "" || stacks[target][^1] == stacks[source][^1]
        select (new DollsMove(source, target), After(source, target));

    private static IEnumerable<ItemData> Dolls(BlockData stack) => stack.items.Where(slot => slot.ItemID != "");

    private static int Runs(string dolls) =>
        Enumerable.Range(0, dolls.Length).Count(i => i == 0 || char.ToUpperInvariant(dolls[i]) != char.ToUpperInvariant(dolls[i - 1]));

    private DollsPuzzle After(int source, int target)
    {
        var kind = stacks[source][^1];
        var run = stacks[source].Length - stacks[source].TrimEnd(kind).Length;
        var moved = Math.Min(run, room[target] - stacks[target].Length);
        var left = stacks[source][..^moved];
        var covered = left.Count(char.IsLower);
        string[] next = [.. stacks];
        next[source] = moved == run && covered > 0 ? left[..(covered - 1)] + left[(covered - 1)..].ToUpperInvariant() : left;
        next[target] += new string(kind, moved);
        return new(room, next);
    }
}
