/*
 * Walks two names in step, comparing digit runs as numbers and other characters by code unit, so
 * "a2" sorts before "a10".
 */
namespace Quillory.Engine;

/// <summary>Orders names as a person would: runs of digits compare by their value.</summary>
public static class NaturalOrder
{
    public static IComparer<string> Comparer { get; } = Comparer<string>.Create(Compare);

    private static int Compare(string a, string b)
    {
        int i = 0, j = 0;
        while (i < a.Length && j < b.Length)
        {
            var order = char.IsAsciiDigit(a[i]) && char.IsAsciiDigit(b[j])
                ? ReadNumber(a, ref i).CompareTo(ReadNumber(b, ref j))
                : a[i++].CompareTo(b[j++]);
            if (order != 0)
            {
                return order;
            }
        }

        // The name with text left sorts later; "a01" and "a1" are both used up and tie.
        return (a.Length - i).CompareTo(b.Length - j);
    }

    /// <summary>
    /// Moves index past the run. A double cannot wrap on long runs, though beyond 2^53 neighbouring
    /// numbers may tie.
    /// </summary>
    private static double ReadNumber(string text, ref int index)
    {
        double value = 0;
        while (index < text.Length && char.IsAsciiDigit(text[index]))
        {
            value = (value * 10) + (text[index++] - '0');
        }

        return value;
    }
}
