namespace Zorvane.Games.Logic.OneLine;

/// <summary>
/// Corners and edges, fitted into an area. They are written as strokes such as "0,0 4,0 (5,2) 4,4": each point is a corner,
/// joined to the one before, and the points in brackets bend that edge into a curve through them.
/// </summary>
internal sealed class LineFigure
{
    private const float CurveSpacing = 0.3f;

    public LineFigure(string[] strokes, Rect area)
    {
        var written = strokes.SelectMany(EdgesOf).ToArray();
        var bounds = Rect.Enclosing([.. written.SelectMany(edge => Geometry.Spline(edge))]);
        var scale = Math.Min(area.Width / bounds.Width, area.Height / bounds.Height);
        paths = Array.ConvertAll(written,
            edge => new LinePath(Sample(Array.ConvertAll(edge, point => area.Centre + (point - bounds.Centre) * scale))));
        corners = [.. paths.SelectMany(path => new[] { path.points[0], path.points[^1] }).Distinct()];
        Bounds = Rect.Around(area.Centre, bounds.Size * scale);
    }

    public LinePath[] paths { get; }
    public Vector2[] corners { get; }
    public Rect Bounds { get; }

    public IEnumerable<Vector2> OddCorners => corners.Where(corner => paths.Count(path => path.HasCorner(corner)) % 2 == 1);

    /// <summary>
    /// One stroke over every edge. It walks until it is stuck, and on the way back splices in the loops that it passed by.
    /// </summary>
    public Vector2[] Solve()
    {
        var (free, stroke) = (paths.ToList(), new List<Vector2>());
        void WalkFrom(Vector2 corner)
        {
            while (free.Find(path => path.HasCorner(corner)) is { } path)
            {
                free.Remove(path);
                WalkFrom(path.OtherCorner(corner));
                stroke.AddRange(Enumerable.Range(1, path.points.Length - 1).Reverse().Select(place => path.PointFrom(corner, place)));
            }
        }

        var start = OddCorners.FirstOrDefault(corners[0]);
        WalkFrom(start);
        return [.. stroke, start];
    }

    private static IEnumerable<Vector2[]> EdgesOf(string stroke)
    {
        List<Vector2> edge = [];
        foreach (var word in stroke.Split(' '))
        {
            edge.Add(new(Array.ConvertAll(word.Trim('(', ')').Split(','), float.Parse)));
            if (edge.Count == 1 || word[0] == '(')
                continue;
            yield return [.. edge];
            edge = [edge[^1]];
        }
    }

    /// <summary>The ends stay exactly as written, since corners are told apart by their positions.</summary>
    private static Vector2[] Sample(Vector2[] edge) =>
        edge.Length == 2 ? edge : [edge[0], .. Geometry.Resample(Geometry.Spline(edge), CurveSpacing)[1..^1], edge[^1]];
}
