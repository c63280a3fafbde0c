using DrawLine;

namespace Quillory.Workbench;

/// <summary>Finds ways through a level of the line-drawing puzzle that are safe whenever the walk begins.</summary>
internal sealed class MeadowMap(Level level)
{
    private const float CellSize = 0.075f;

    // Well over a walker's radius, so that a level with only a hair-thin way through counts as having none.
    private const float Clearance = 0.34f;

    // A chaser is expected to get no nearer to its quarry than this before the race is over.
    private const float ChaserShortfall = 0.6f;

    private static readonly Rect Field = Rect.Between(new(-1.95f, -2.9f), new(1.95f, 2.2f));
    private static readonly Vector2[] Neighbours =
        [new(1, 0), new(-1, 0), new(0, 1), new(0, -1), new(1, 1), new(1, -1), new(-1, 1), new(-1, -1)];

    // Every place that a hurdle may get to, as its collider and a shift from where that is now.
    private readonly List<(Collider Shape, Vector2 Shift)> dangers =
    [
        .. level.hurdles.SelectMany(Haunts, (hurdle, at) => (hurdle.Node.Require<Collider>(), at - hurdle.Node.Position)),
    ];

    private readonly Dictionary<Vector2, float> roomAt = [];

    public List<Vector2> Route(Vector2 from, Vector2 to)
    {
        var (start, goal) = (Vector2.Round(from / CellSize), Vector2.Round(to / CellSize));
        Dictionary<Vector2, Vector2> cameFrom = [];
        PriorityQueue<(Vector2 Cell, Vector2 From), float> open = new([((start, start), 0)]);
        while (!cameFrom.ContainsKey(goal))
        {
            if (!open.TryDequeue(out var step, out var cost))
            {
                throw new PlayException($"{level.Node.Name} has no safe way from {from} to {to}.");
            }

            foreach (var way in cameFrom.TryAdd(step.Cell, step.From) ? Neighbours : [])
            {
                if (Room(step.Cell + way) is > Clearance and var room)
                {
                    open.Enqueue((step.Cell + way, step.Cell), cost + (way.Length() * (1 + (0.15f / room))));
                }
            }
        }

        List<Vector2> route = [to];
        for (var cell = goal; cell != start; cell = cameFrom[cell])
        {
            route.Insert(0, cameFrom[cell] * CellSize);
        }

        return route;
    }

    private static IEnumerable<Vector2> Haunts(Hurdle hurdle)
    {
        var (from, to) = (hurdle.originalPosition, hurdle.target?.Position ?? hurdle.originalPosition);
        to = hurdle.type == HurdleType.FOLLOWING ? MathX.MoveTowards(to, from, ChaserShortfall) : to;
        var steps = (int)Math.Ceiling(Vector2.Distance(from, to) / 0.2f);
        return Enumerable.Range(0, steps + 1).Select(step => Vector2.Lerp(from, to, (float)step / Math.Max(steps, 1)));
    }

    private float Room(Vector2 cell)
    {
        var point = cell * CellSize;
        return !Field.Contains(point) ? 0
            : roomAt.TryGetValue(cell, out var known) ? known
            : roomAt[cell] = dangers
                .Select(danger => Vector2.Distance(danger.Shape.ClosestPoint(point - danger.Shift), point - danger.Shift))
                .DefaultIfEmpty(1).Min();
    }
}
