namespace Zorvane.Engine;

/// <summary>An upright rectangle; y points up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Centre => (Min + Max) / 2;
    public Vector2 Size => Max - Min;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;
    public float Left => Min.X;
    public float Right => Max.X;
    public float Bottom => Min.Y;
    public float Top => Max.Y;

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    public static Rect Around(float x, float y, float width, float height) => Around(new(x, y), new(width, height));

    /// <summary>A rectangle of this size, centred on the origin.</summary>
    public static Rect Sized(Vector2 size) => Around(default, size);

    public static Rect Enclosing(ReadOnlySpan<Vector2> points)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var point in points)
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        return new(min, max);
    }

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Overlaps(in Rect other) => Min.X <= other.Max.X && Max.X >= other.Min.X && Min.Y <= other.Max.Y && Max.Y >= other.Min.Y;

    /// <summary>Larger by the margin on every side; a negative margin shrinks it.</summary>
    public Rect Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    public Rect Moved(float x, float y) => new(Min + new Vector2(x, y), Max + new Vector2(x, y));

    public Rect Union(in Rect other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>The point at these fractions of the width and the height, from the bottom left.</summary>
    public Vector2 At(float x, float y) => Min + Size * new Vector2(x, y);

    public Vector2 Clamp(Vector2 point) => Vector2.Clamp(point, Min, Max);
}
