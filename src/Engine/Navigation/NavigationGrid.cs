namespace Zorvane.Engine;

/// <summary>
/// Finds shortest ways round fixed obstacles, over square cells and their eight neighbours.
/// Each cell is probed once, when a search first comes by, and a search allocates nothing after the first.
/// </summary>
public sealed class NavigationGrid
{
    private const int FurthestEscape = 4;

    private static readonly IReadOnlyList<Cell> Steps = [.. Cell.Sides, new(1, 1), new(-1, 1), new(-1, -1), new(1, -1)];

    private readonly GridFrame frame;
    private readonly Func<Vector2, bool> isBlocked;
    private readonly bool?[,] open;
    private readonly Visit[,] visits;
    private readonly PriorityQueue<Cell, float> frontier = new();

    /// <param name="isBlocked">Whether the traveller cannot have its middle at a point: this is where its size is allowed for.</param>
    public NavigationGrid(Rect area, float cellSize, Func<Vector2, bool> isBlocked)
    {
        frame = new GridFrame((int)MathF.Ceiling(area.Width / cellSize), (int)MathF.Ceiling(area.Height / cellSize),
            new(cellSize), area.Centre);
        this.isBlocked = isBlocked;
        open = new bool?[frame.Columns, frame.Rows];
        visits = new Visit[frame.Columns, frame.Rows];
    }

    /// <summary>
    /// Replaces the waypoints with a way to the goal or, if there is none, to the nearest place that can be reached.
    /// It fails, and leaves them alone, only when the start lies deep within an obstacle.
    /// </summary>
    public bool FindPath(Vector2 from, Vector2 to, List<Vector2> waypoints)
    {
        if (NearestOpen(from) is not { } start)
            return false;
        var end = Search(start, NearestOpen(to) ?? Within(to));

        waypoints.Clear();
        if (end == frame.CellAt(to))
            waypoints.Add(to);
        for (var cell = end; cell != start; cell = visits[cell.X, cell.Y].From)
            waypoints.Add(frame.PositionOf(cell));
        waypoints.Add(frame.PositionOf(start));
        waypoints.Reverse();
        return true;
    }

    /// <summary>The length of the shortest way where nothing is in it.</summary>
    private static float Estimate(Cell a, Cell b)
    {
        var (across, up) = (Math.Abs(a.X - b.X), Math.Abs(a.Y - b.Y));
        return Math.Max(across, up) + (MathF.Sqrt(2) - 1) * Math.Min(across, up);
    }

    /// <summary>A* search. It returns the reached cell that is nearest to the goal.</summary>
    private Cell Search(Cell start, Cell goal)
    {
        Array.Clear(visits);
        frontier.Clear();
        frontier.Enqueue(start, 0);
        var nearest = start;
        while (nearest != goal && frontier.TryDequeue(out var cell, out _))
        {
            ref var visit = ref visits[cell.X, cell.Y];
            if (visit.IsSettled)
                continue;
            visit.IsSettled = true;
            if (Estimate(cell, goal) < Estimate(nearest, goal))
                nearest = cell;

            for (var i = 0; i < Steps.Count; i++)
            {
                // A diagonal step needs both cells beside it, so that no corner is cut.
                var next = cell + Steps[i];
                if (!IsOpen(next) || !IsOpen(new(next.X, cell.Y)) || !IsOpen(new(cell.X, next.Y)))
                    continue;
                var (known, cost) = (visits[next.X, next.Y], visit.Cost + Estimate(cell, next));
                if (known.IsSettled || (known.Cost > 0 && known.Cost <= cost))
                    continue;
                visits[next.X, next.Y] = new Visit(cell, cost, false);
                frontier.Enqueue(next, cost + Estimate(next, goal));
            }
        }
        return nearest;
    }

    private bool IsOpen(Cell cell) => frame.Contains(cell) && (open[cell.X, cell.Y] ??= !isBlocked(frame.PositionOf(cell)));

    private Cell Within(Vector2 point) => frame.CellAt(frame.Bounds.Grown(-frame.Pitch.X / 2).Clamp(point));

    private Cell? NearestOpen(Vector2 point)
    {
        var home = Within(point);
        if (IsOpen(home))
            return home;
        (Cell? Cell, float Distance) best = (null, float.MaxValue);
        for (var x = -FurthestEscape; x <= FurthestEscape; x++)
        {
            for (var y = -FurthestEscape; y <= FurthestEscape; y++)
            {
                var cell = home + new Cell(x, y);
                if (Vector2.Distance(frame.PositionOf(cell), point) is var distance && distance < best.Distance && IsOpen(cell))
                    best = (cell, distance);
            }
        }
        return best.Cell;
    }

    private record struct Visit(Cell From, float Cost, bool IsSettled);
}
