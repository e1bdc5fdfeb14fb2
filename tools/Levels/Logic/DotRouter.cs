using Zorvane.Games.Logic.DotConnect;

namespace Zorvane.Levels;

/// <summary>Finds lines for pairs of balls on a fine grid, one after another, keeping to the middle of the room that is left.</summary>
internal sealed class DotRouter
{
    /// <summary>A line is cut from 0.23 away; the rest is for an unsteady hand.</summary>
    private const float Clearance = 0.46f;

    private const float RimClearance = 0.17f;

    /// <summary>Within this distance of its own balls, a line may come as near to the rim as they do.</summary>
    private const float Doorstep = 0.3f;

    private static readonly GridFrame Grid = new(55, 69, new(0.1f));
    private static readonly IReadOnlyList<Cell> Steps = [.. Cell.Sides, new(1, 1), new(1, -1), new(-1, 1), new(-1, -1)];

    private readonly Vector2[] places = [.. Enumerable.Range(0, Grid.Columns * Grid.Rows).Select(Grid.PositionOf)];
    private readonly float[] depths;

    public DotRouter(Frame frame) => depths = Array.ConvertAll(places, new DrawingArea(frame, []).Depth);

    public Vector2[] PlacesAt(float leastDepth, float mostDepth) =>
        [.. places.Where((_, i) => depths[i] >= leastDepth && depths[i] <= mostDepth)];

    /// <summary>The routes in the pairs' order, or null if an earlier one shuts a later pair off.</summary>
    public Vector2[][]? Route(IReadOnlyList<Vector2[]> pairs)
    {
        var laid = pairs.ToArray();
        for (var i = 0; i < laid.Length; i++)
        {
            var others = laid.Take(i).SelectMany(route => route.Zip(route.Skip(1)))
                .Concat(laid.Skip(i + 1).SelectMany(pair => pair.Zip(pair))).ToArray();
            if (Find(laid[i][0], laid[i][1], others) is not { } route)
                return null;
            laid[i] = route;
        }
        return laid;
    }

    private static int IndexOf(Cell cell) => cell.Y * Grid.Columns + cell.X;

    private static Vector2[] Smooth(Vector2[] path)
    {
        for (var pass = 0; pass < 5; pass++)
            path = [.. path.Select((point, i) => i == 0 || i == path.Length - 1 ? point : (path[i - 1] + point + path[i + 1]) / 3)];
        return Geometry.Simplify(path, 0.015f);
    }

    private Vector2[]? Find(Vector2 from, Vector2 to, (Vector2 A, Vector2 B)[] others)
    {
        float Toll(int index)
        {
            var (place, room) = (places[index], float.MaxValue);
            if (depths[index] < (Math.Min(Vector2.Distance(place, from), Vector2.Distance(place, to)) < Doorstep ? 0 : RimClearance))
                return float.PositiveInfinity;
            foreach (var (a, b) in others)
                room = Math.Min(room, Geometry.DistanceToSegment(place, a, b));
            return room < Clearance ? float.PositiveInfinity : 1 + 0.8f / (room * room) + 0.12f / MathF.Pow(depths[index] + 0.1f, 2);
        }

        var (start, goal, tolls) = (Grid.CellAt(from), Grid.CellAt(to), new float?[places.Length]);
        var cameFrom = new Cell?[places.Length];
        var open = new PriorityQueue<(Cell Cell, Cell From), float>([((start, start), 0)]);
        while (cameFrom[IndexOf(goal)] is null)
        {
            if (!open.TryDequeue(out var step, out var cost))
                return null;
            if (cameFrom[IndexOf(step.Cell)] is not null)
                continue;
            cameFrom[IndexOf(step.Cell)] = step.From;
            foreach (var next in Steps.Select(offset => step.Cell + offset)
                .Where(cell => Grid.Contains(cell) && cameFrom[IndexOf(cell)] is null))
            {
                if ((tolls[IndexOf(next)] ??= Toll(IndexOf(next))) is var toll && float.IsFinite(toll))
                    open.Enqueue((next, step.Cell), cost + toll * MathF.Sqrt(next.StepsTo(step.Cell)));
            }
        }

        List<Vector2> path = [to];
        for (var cell = goal; cell != start; path.Insert(0, Grid.PositionOf(cell)))
            cell = cameFrom[IndexOf(cell)]!.Value;
        return Smooth([.. path]);
    }
}
