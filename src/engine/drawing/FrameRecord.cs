using System.Runtime.InteropServices;

namespace Quillory.Engine;

/// <summary>
/// What a frame draws, written down without drawing it: for each thing on screen, in drawing order, a fingerprint of
/// every call that it makes and the pixels that those calls can reach. Two records tell which pixels differ.
/// </summary>
internal sealed class FrameRecord
{
    // Antialiased edges and rounding reach a little past a shape's own rectangle.
    private const float Bleed = 2;

    // How far ahead a change in the order is looked for before both sides count as changed.
    private const int Lookahead = 8;

    // Past this many areas, the nearest are joined: clipping to many costs more than it saves.
    private const int MostAreas = 8;

    private const ulong Start = 0xCBF29CE484222325;
    private const ulong Prime = 0x100000001B3;

    private readonly List<Entry> entries = [];
    private ulong hash;
    private Rect? reach;
    private int depth;

    public int Count => entries.Count;

    public void Clear()
    {
        entries.Clear();
        depth = 0;
    }

    /// <summary>Things that are drawn between one call and its matching <see cref="End"/> count as one.</summary>
    public FrameRecord Begin()
    {
        if (depth++ == 0)
        {
            (hash, reach) = (Start, null);
        }

        return this;
    }

    public void End()
    {
        if (--depth == 0)
        {
            entries.Add(new Entry(hash, reach ?? default));
        }
    }

    public FrameRecord Add(ulong input)
    {
        hash = (hash ^ input) * Prime;
        return this;
    }

    public FrameRecord Add(int input) => Add((ulong)input);

    public FrameRecord Add(float input) => Add(BitConverter.SingleToUInt32Bits(input));

    public FrameRecord Add(Vector2 input) => Add(input.X).Add(input.Y);

    public FrameRecord Add(Rect input) => Add(input.Min).Add(input.Size);

    public FrameRecord Add(Color input) => Add(input.R).Add(input.G).Add(input.B).Add(input.A);

    public FrameRecord Add(Matrix3x2 input) => Add(input.M11).Add(input.M12).Add(input.M21).Add(input.M22).Add(input.Translation);

    /// <summary>Widens the device pixels that the current thing can touch; null or empty adds none.</summary>
    public FrameRecord Reach(Rect? pixels)
    {
        if (pixels is { IsEmpty: false } area)
        {
            var grown = area.Grow(Bleed);
            reach = reach?.Union(grown) ?? grown;
        }

        return this;
    }

    /// <summary>Whether the thing at an index can touch any pixel of a device area.</summary>
    public bool Reaches(int thing, Rect area) => thing < entries.Count && entries[thing].Reach is { IsEmpty: false } reach && reach.Overlaps(area);

    /// <summary>How many things at the start of both records are alike.</summary>
    public int SameStart(FrameRecord other)
    {
        var mine = CollectionsMarshal.AsSpan(entries);
        var theirs = CollectionsMarshal.AsSpan(other.entries);
        var count = 0;
        while (count < mine.Length && count < theirs.Length && mine[count] == theirs[count])
        {
            count++;
        }

        return count;
    }

    /// <summary>Becomes the first things of another record.</summary>
    public void CopyStart(FrameRecord from, int count)
    {
        Clear();
        entries.AddRange(from.entries.Take(count));
    }

    /// <summary>
    /// The device areas where this frame may differ from <paramref name="shown"/>. Things that are alike in both and
    /// keep their order are left out; everything else counts where it was and where it is.
    /// </summary>
    public void ChangesSince(FrameRecord shown, List<Rect> areas)
    {
        areas.Clear();
        var before = CollectionsMarshal.AsSpan(shown.entries);
        var now = CollectionsMarshal.AsSpan(entries);
        int i = 0, j = 0;
        while (i < before.Length && j < now.Length)
        {
            if (before[i] == now[j])
            {
                (i, j) = (i + 1, j + 1);
            }
            else if (Find(before, i, now[j]) is var skip and > 0)
            {
                Add(before.Slice(i, skip), areas);
                i += skip;
            }
            else if (Find(now, j, before[i]) is var added and > 0)
            {
                Add(now.Slice(j, added), areas);
                j += added;
            }
            else
            {
                Add(before.Slice(i++, 1), areas);
                Add(now.Slice(j++, 1), areas);
            }
        }

        Add(before[i..], areas);
        Add(now[j..], areas);
    }

    /// <summary>How many places after <paramref name="from"/> the entry comes, or 0.</summary>
    private static int Find(ReadOnlySpan<Entry> entries, int from, Entry wanted)
    {
        for (var k = 1; k <= Lookahead && from + k < entries.Length; k++)
        {
            if (entries[from + k] == wanted)
            {
                return k;
            }
        }

        return 0;
    }

    private static void Add(ReadOnlySpan<Entry> changed, List<Rect> areas)
    {
        foreach (var entry in changed)
        {
            if (!entry.Reach.IsEmpty)
            {
                Add(entry.Reach, areas);
            }
        }
    }

    /// <summary>Keeps the areas apart from one another, and few: past the limit, the two that waste least together are joined.</summary>
    private static void Add(Rect area, List<Rect> areas)
    {
        for (var i = areas.Count - 1; i >= 0; i--)
        {
            if (areas[i].Overlaps(area))
            {
                area = area.Union(areas[i]);
                areas.RemoveAt(i);
                i = areas.Count;
            }
        }

        areas.Add(area);
        if (areas.Count > MostAreas)
        {
            var (first, second) = ClosestPair(areas);
            var joined = areas[first].Union(areas[second]);
            areas.RemoveAt(second);
            areas.RemoveAt(first);
            Add(joined, areas);
        }
    }

    /// <summary>The two areas whose joint rectangle covers the least that neither of them does; the first comes first.</summary>
    private static (int First, int Second) ClosestPair(List<Rect> areas)
    {
        var (best, waste) = ((0, 1), float.PositiveInfinity);
        for (var i = 0; i < areas.Count; i++)
        {
            for (var j = i + 1; j < areas.Count; j++)
            {
                var extra = SizeOf(areas[i].Union(areas[j])) - SizeOf(areas[i]) - SizeOf(areas[j]);
                (best, waste) = extra < waste ? ((i, j), extra) : (best, waste);
            }
        }

        return best;
    }

    private static float SizeOf(Rect area) => area.Width * area.Height;

    private readonly record struct Entry(ulong Hash, Rect Reach);
}
