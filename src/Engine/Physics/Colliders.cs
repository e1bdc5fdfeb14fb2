namespace Zorvane.Engine;

public sealed class CircleCollider(float radius) : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = radius;

    private protected override IEnumerable<(Vector2[], float)> Pieces() => [([Vector2.Zero], Radius)];
}

public sealed class BoxCollider(Vector2 size) : Collider
{
    public Vector2 Size { get; set => Reshape(ref field, value); } = size;

    private protected override IEnumerable<(Vector2[], float)> Pieces() =>
        Rect.Sized(Size) is var box ? [([box.Min, box.At(1, 0), box.Max, box.At(0, 1)], 0)] : [];
}

/// <summary>The insides of one or more outlines, which may be concave or cross themselves.</summary>
public sealed class PolygonCollider(params Vector2[][] outlines) : Collider
{
    /// <summary>Assign a new list to change the shape.</summary>
    public IReadOnlyList<Vector2[]> Outlines { get; set => Reshape(ref field, value); } = outlines;

    private protected override IEnumerable<(Vector2[], float)> Pieces() =>
        Outlines.SelectMany(Decomposition.Of).Select(piece => (piece, 0f));
}

/// <summary>A thick line with round ends: a capsule from two points, a stroke or a rim from more. A loop stays hollow.</summary>
public sealed class ChainCollider(float radius, params Vector2[] points) : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = radius;

    /// <summary>Assign a new array to change the shape.</summary>
    public Vector2[] Points { get; set => Reshape(ref field, value); } = points;

    private protected override IEnumerable<(Vector2[], float)> Pieces() => Geometry.Simplify(Points, Radius * 0.15f) switch
    {
        [var only] => [([only], Radius)],
        var path => path.Zip(path.Skip(1), (from, to) => (new[] { from, to }, Radius)),
    };
}
