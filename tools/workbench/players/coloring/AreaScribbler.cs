using Quillory.Hueloom;

namespace Quillory.Workbench;

/// <summary>Scribbles to and fro with the pad held, and drifts towards the nearest spot of the area that is still blank.</summary>
internal sealed class AreaScribbler
{
    private const int FramesPerStroke = 12;
    private const int CellsAhead = 5;
    private const int PatienceSeconds = 40;

    private static readonly Vector2 Slant = MathX.Direction(30);
    private static readonly (int X, int Y)[] Neighbours = [(1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (-1, 1), (1, -1), (-1, -1)];
    private static readonly Rect Reach = Rect.Around(Screen.Center, new(1000, 980));

    private readonly App app;
    private readonly Node pen;
    private readonly float cellSize;
    private readonly float brushReach;
    private readonly HashSet<(int X, int Y)> cells = [];
    private readonly HashSet<(int X, int Y)> blank;

    public AreaScribbler(App app, PaintArea area, Node pen)
    {
        (this.app, this.pen) = (app, pen);
        (cellSize, brushReach) = (12 * Easel.Unit * area.BrushScale, 42 * Easel.Unit * area.BrushScale);
        var (from, to) = (CellAt(area.Mesh.Bounds.Min), CellAt(area.Mesh.Bounds.Max));
        for (var x = from.X; x <= to.X; x++)
        {
            cells.UnionWith(
                Enumerable.Range(from.Y, to.Y - from.Y + 1).Select(y => (x, y)).Where(cell => area.Mesh.Contains(PlaceOf(cell))));
        }

        blank = [.. cells];
    }

    public void RubUntil(Func<bool> done, Hand hand)
    {
        List<(int X, int Y)> route = [];
        for (var frame = 0; !done(); frame++)
        {
            if (frame > PatienceSeconds * 60)
            {
                throw new PlayException($"The area is not painted after {PatienceSeconds} seconds of scribbling.");
            }

            // The hand sticks to one spot until it is painted, however the swing carries the pen about.
            var aim = route is [.., var last] && blank.Contains(last) ? [last] : blank;
            if ((route = RouteTo(aim)) is [])
            {
                app.WaitUntil("the paint to spread", done, timeout: 2);
                return;
            }

            var ahead = PlaceOf(route[Math.Min(CellsAhead, route.Count - 1)]);
            var swing = Slant * hand.Swing * (frame / FramesPerStroke % 2 == 0 ? 1 : -1);
            Push(swing + ((ahead - pen.Position).Normalized() * hand.Drift));
        }
    }

    private (int X, int Y) CellAt(Vector2 point) => (MathX.RoundToInt(point.X / cellSize), MathX.RoundToInt(point.Y / cellSize));

    private Vector2 PlaceOf((int X, int Y) cell) => new Vector2(cell.X, cell.Y) * cellSize;

    private void Push(Vector2 velocity)
    {
        // The pen stops at the area's edge and the pointer does not, so the pointer drifts and needs a new grip now and then.
        if (!Reach.Contains(app.Pointer))
        {
            app.Release();
            app.Press(Screen.Center);
        }

        app.MoveTo(app.Pointer + (velocity / 60), speed: float.MaxValue);
        var here = pen.Position;
        blank.RemoveWhere(cell => Vector2.Distance(PlaceOf(cell), here) < brushReach);
    }

    /// <summary>Breadth first through the area, so that the way leads round holes. Empty when no such cell can be reached.</summary>
    private List<(int X, int Y)> RouteTo(HashSet<(int X, int Y)> wanted)
    {
        var here = pen.Position;
        var start = cells.Contains(CellAt(here)) ? CellAt(here) : cells.MinBy(cell => Vector2.DistanceSquared(PlaceOf(cell), here));
        var cameFrom = new Dictionary<(int X, int Y), (int X, int Y)> { [start] = start };
        for (Queue<(int X, int Y)> open = new([start]); open.TryDequeue(out var cell);)
        {
            if (wanted.Contains(cell))
            {
                List<(int X, int Y)> route = [cell];
                while (route[0] != start)
                {
                    route.Insert(0, cameFrom[route[0]]);
                }

                return route;
            }

            foreach (var (x, y) in Neighbours)
            {
                var next = (cell.X + x, cell.Y + y);
                if (cells.Contains(next) && cameFrom.TryAdd(next, cell))
                {
                    open.Enqueue(next);
                }
            }
        }

        return [];
    }
}
