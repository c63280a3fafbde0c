using Quillory.Hueloom;

namespace Quillory.Workbench;

/// <summary>Steers the pen, with the pad held, always to the nearest spot of its area that it has not been near yet.</summary>
internal sealed class AreaScribbler
{
    private const float Cell = 10 * Easel.Unit;
    private const float BrushReach = 42 * Easel.Unit;
    private const float ScreenUnitsPerFrame = 900f / 60;
    private const int FramesPerWaypoint = 20;

    private static readonly (int X, int Y)[] Neighbours = [(1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (-1, 1), (1, -1), (-1, -1)];
    private static readonly Rect Reach = Rect.Around(Screen.Center, new(1000, 980));

    private readonly App app;
    private readonly Node pen;
    private readonly HashSet<(int X, int Y)> cells = [];
    private readonly List<(int X, int Y)> blank;

    public AreaScribbler(App app, PaintArea area, Node pen)
    {
        (this.app, this.pen) = (app, pen);
        var (from, to) = (CellAt(area.Mesh.Bounds.Min), CellAt(area.Mesh.Bounds.Max));
        for (var x = from.X; x <= to.X; x++)
        {
            cells.UnionWith(
                Enumerable.Range(from.Y, to.Y - from.Y + 1).Select(y => (x, y)).Where(cell => area.Mesh.Contains(PlaceOf(cell))));
        }

        blank = [.. cells];
    }

    public void RubUntil(Func<bool> done)
    {
        while (!done())
        {
            if (RouteToBlank() is not { } route)
            {
                app.WaitUntil("the paint to spread", done, timeout: 2);
                return;
            }

            foreach (var waypoint in route)
            {
                for (var frame = 0; frame < FramesPerWaypoint && !done() && !IsAt(waypoint); frame++)
                {
                    PushTowards(PlaceOf(waypoint));
                }
            }

            blank.Remove(route[^1]);
        }
    }

    private static (int X, int Y) CellAt(Vector2 point) => (MathX.RoundToInt(point.X / Cell), MathX.RoundToInt(point.Y / Cell));

    private static Vector2 PlaceOf((int X, int Y) cell) => new Vector2(cell.X, cell.Y) * Cell;

    private bool IsAt((int X, int Y) cell) => Vector2.Distance(pen.Position, PlaceOf(cell)) <= 2 * Cell;

    private void PushTowards(Vector2 target)
    {
        // The pen stops at the area's edge and the pointer does not, so the pointer drifts and needs a new grip now and then.
        if (!Reach.Contains(app.Pointer))
        {
            app.Release();
            app.Press(Screen.Center);
        }

        app.MoveTo(app.Pointer + ((target - pen.Position).Normalized() * ScreenUnitsPerFrame));
        var here = pen.Position;
        blank.RemoveAll(cell => Vector2.Distance(PlaceOf(cell), here) < BrushReach);
    }

    /// <summary>Breadth first through the area, so that the way leads round holes. Null when nothing blank can be reached.</summary>
    private List<(int X, int Y)>? RouteToBlank()
    {
        var wanted = blank.ToHashSet();
        var start = cells.MinBy(cell => Vector2.DistanceSquared(PlaceOf(cell), pen.Position));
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

            foreach (var next in Neighbours.Select(step => (cell.X + step.X, cell.Y + step.Y)).Where(cells.Contains))
            {
                if (cameFrom.TryAdd(next, cell))
                {
                    open.Enqueue(next);
                }
            }
        }

        return null;
    }
}
