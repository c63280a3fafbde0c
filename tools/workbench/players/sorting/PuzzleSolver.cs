namespace Quillory.Workbench;

/// <summary>A position in a puzzle, as far as a solver needs to know it.</summary>
public interface IPuzzle<TSelf, TMove>
{
    /// <summary>Equal for positions that play the same.</summary>
    string Key { get; }

    /// <summary>A guess at the moves still needed; zero only when the puzzle is won.</summary>
    int Distance { get; }

    IEnumerable<(TMove Move, TSelf Result)> Moves();
}

/// <summary>A best-first search. Its solutions are short, though not always the shortest.</summary>
public static class PuzzleSolver
{
    private const int MostPositions = 300_000;

    /// <summary>The moves that win, or null when none were found.</summary>
    public static List<TMove>? Solve<TPuzzle, TMove>(IPuzzle<TPuzzle, TMove> start)
        where TPuzzle : IPuzzle<TPuzzle, TMove>
    {
        HashSet<string> seen = [start.Key];
        PriorityQueue<(IPuzzle<TPuzzle, TMove> Position, List<TMove> Path), int> open = new([((start, []), 0)]);
        while (seen.Count < MostPositions && open.TryDequeue(out var here, out _))
        {
            if (here.Position.Distance == 0)
            {
                return here.Path;
            }

            foreach (var (move, result) in here.Position.Moves().Where(next => seen.Add(next.Result.Key)))
            {
                open.Enqueue((result, [.. here.Path, move]), (3 * result.Distance) + here.Path.Count);
            }
        }

        return null;
    }
}
