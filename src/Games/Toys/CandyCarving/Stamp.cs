namespace Zorvane.Games.Toys.CandyCarving;

/// <summary>An outer piece as it is cut: its area, and the stretches of the groove that hold it.</summary>
internal sealed record Cut(Shape Shape, Vector2[][] Segments);

/// <summary>
/// The design of a candy: the outline that is pressed into it, and from that its outer pieces and the parts of its shape.
/// </summary>
internal sealed class Stamp(string name, Color sugar, int pieces, Shape shape)
{
    public const float CandyRadius = 425;

    /// <summary>So far to either side of the outline the needle still runs in the groove.</summary>
    public const float GrooveReach = 32;

    public const float PartRadius = 22;

    private const float SegmentLength = 62;
    private const int PointsInSegment = 6;
    private const float PartPitch = 40;

    /// <summary>Neighbouring pieces overlap by this angle, so that no seam shows until one breaks off.</summary>
    private const float SeamDegrees = 0.5f;

    public static IReadOnlyList<Stamp> All { get; } =
    [
        new("Circle", Color.Hex(0xEDA845), 5, Shape.Circle(default, 245)),
        new("Triangle", Color.Hex(0xE59440), 6, Shape.Regular(3, 335, rounding: 40)),
        new("Square", Color.Hex(0x8FD39A), 6, Shape.Box(Rect.Sized(new(440)), 36)),
        new("Star", Color.Hex(0xF7C544), 5, Shape.Star(350, 175, rounding: 28)),
        new("Heart", Color.Hex(0xFA8C9E), 6,
            Shape.Parse("M0 135C70 310 300 270 290 75C280-60 100-175 0-290C-100-175-280-60-290 75C-300 270-70 310 0 135Z")),
        new("Moon", Color.Hex(0xB49BF2), 7, Shape.Circle(default, 300).Minus(Shape.Circle(new(185, 95), 215))) { Core = new(-160, -80) },
        new("Flower", Color.Hex(0xFF9F6E), 8,
            Enumerable.Range(0, 6)
            .Aggregate(Shape.Circle(default, 170), (all, i) => all.Union(Shape.Circle(Maths.Direction(60 * i + 30) * 210, 112)))),
        new("Fish", Color.Hex(0x6CC8E8), 8, Shape.Parse(
            "M-335 0C-280 120-180 165-100 170Q-40 260 60 245Q45 190 55 135Q120 100 165 55Q230 140 310 150Q265 0 310-150Q230-140 165-55"
            + "Q110-115 30-145Q30-190 40-225Q-50-230-100-170C-180-165-280-120-335 0Z"))
        { Eye = new(-205, 35) },
    ];

    public string Name => name;
    public Color Sugar => sugar;
    public Shape Shape => shape;
    public Vector2? Eye { get; init; }

    /// <summary>A point deep within the shape, from which the cuts fan out.</summary>
    public Vector2 Core { get; init; }

    /// <summary>The middle of the groove; it ends where it begins.</summary>
    public Vector2[] Outline { get; } = shape.Trace(SegmentLength / PointsInSegment);

    public Vector2 startPoint => Outline[0];
    public IReadOnlyList<Cut> Pieces => field ??= CutPieces();

    /// <summary>The middles of the shape's parts. None reaches into the groove.</summary>
    public IReadOnlyList<Vector2> Parts => field ??=
        [.. Cell.All(19, 19).Select(cell => new Vector2(cell.X - 9 + cell.Y % 2 / 2f, (cell.Y - 9) * 0.87f) * PartPitch)
            .Where(at => shape.Contains(at) && !IsNear(Outline, at, GrooveReach + PartRadius))];

    /// <summary>What the shape falls into when it breaks.</summary>
    public IReadOnlyList<Shape> Shards =>
        field ??= [.. Enumerable.Range(0, 4).Select(i => shape.Intersection(Wedge(25 + i * 90, 115 + i * 90)))];

    public static bool IsNear(ReadOnlySpan<Vector2> path, Vector2 point, float reach)
    {
        for (var i = 0; i < path.Length; i++)
        {
            if (Geometry.DistanceToSegment(point, path[Math.Max(0, i - 1)], path[i]) <= reach)
                return true;
        }
        return false;
    }

    /// <summary>A jagged wedge from the core to beyond the rim. The same angle always gives the same crack.</summary>
    private Shape Wedge(float from, float to) => Shape.Polygon(
        [.. Crack(from, -SeamDegrees), .. Geometry.Arc(default, 2 * CandyRadius, from, to), .. Crack(to, SeamDegrees).Reverse()])
        .Transformed(Matrix3x2.CreateTranslation(Core));

    private static IEnumerable<Vector2> Crack(float angle, float overlap) => Enumerable.Range(0, 16).Select(i =>
        Maths.Direction(angle + overlap) * (i * 42)
        + Maths.Direction(angle + 90) * (13 * MathF.Sin(i * i + 3 * float.DegreesToRadians(angle))));

    /// <summary>Shares the segments out by their bearing, and cuts between one share and the next.</summary>
    private Cut[] CutPieces()
    {
        float Bearing(Vector2[] segment) => (segment[segment.Length / 2] - Core).Angle();
        var count = (Outline.Length - 1) / PointsInSegment;
        var segments = Enumerable.Range(0, count)
            .Select(i => Outline[(i * (Outline.Length - 1) / count)..((i + 1) * (Outline.Length - 1) / count + 1)])
                .OrderBy(Bearing).ToArray();
        int First(int piece) => piece * count / pieces;
        float Border(int piece) => piece % pieces == 0
            ? (Bearing(segments[0]) + Bearing(segments[^1])) / 2 + (piece == 0 ? -180 : 180)
            : (Bearing(segments[First(piece) - 1]) + Bearing(segments[First(piece)])) / 2;

        var ring = Shape.Circle(default, CandyRadius).Minus(shape);
        return [.. Enumerable.Range(0, pieces)
            .Select(i => new Cut(ring.Intersection(Wedge(Border(i), Border(i + 1))), segments[First(i)..First(i + 1)]))];
    }
}
