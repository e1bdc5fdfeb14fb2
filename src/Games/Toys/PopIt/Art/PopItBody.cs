namespace Zorvane.Games.Toys.PopIt;

/// <summary>The parts of a model, from the table up.</summary>
internal sealed record PopItBody(Picture Shadow, Mesh Wall, Picture Face, Mesh Rim)
{
    public const float FaceHeight = 0.5f;

    /// <summary>
    /// The bubbles come over the shadow, the wall, the face and the rim. Those four are kept as one picture of the screen while the
    /// model rests: its decals in perspective cost more by the pixel than all the bubbles together.
    /// </summary>
    public const int BubbleOrder = 4;

    private const float Radius = 0.41f;
    private const float RimRadius = 0.11f;
    private const float RimHeight = FaceHeight + 0.1f;
    private const int Segments = 16;

    public static readonly Finish Silicone = new(0.55f, 30);
    public static readonly Mesh Dome = Bubble(0.85f);

    /// <summary>Little light reaches the bottom of a dimple.</summary>
    public static readonly Mesh Dimple = Bubble(-0.6f).Colored(point => Color.White.Shade(0.2f - 0.75f * point.Y));

    /// <summary>A finger is wider than a pointer, so a bubble answers a little beyond its edge.</summary>
    public static readonly Mesh Reach = Meshes.Lathe([new(Radius + 0.06f, 0), new(Radius * 0.7f, 0.25f), new(0, 0.35f)], 10);

    public static PopItBody Of(Mould mould)
    {
        Mesh Banded(params Vector2[] profile) => Meshes.Sweep(mould.Outline, profile).Colored(point => mould.ColorAt(point.Z));
        return new(
            ShadowOf(mould), Banded(new(-0.04f, 0), new(0, RimHeight)),
            FaceOf(mould), Banded([.. Geometry.Arc(new(-RimRadius, RimHeight), RimRadius, 0, 180, 4), new(-2 * RimRadius, FaceHeight)]));
    }

    public static Vector3 OnFace(Vector2 at) => new(at.X, FaceHeight, at.Y);

    /// <summary>Where the camera sees the model without its bubbles, at rest, with room for softened edges.</summary>
    public Rect SeenBy(in Camera3D camera)
    {
        var half = Shadow.Size / 2;
        Span<Vector2> corners = stackalloc Vector2[8];
        for (var i = 0; i < corners.Length; i++)
            corners[i] = camera.Project(new((i & 1) == 0 ? -half.X : half.X, (i & 2) == 0 ? 0 : RimHeight,
                (i & 4) == 0 ? -half.Y : half.Y));
        return Rect.Enclosing(corners).Grown(8);
    }

    public static Picture FaceOf(Mould mould) => Picture.Painted(Extent(mould, 0.1f), painter =>
    {
        using var clip = painter.Clip(mould.Shape);
        for (var row = 0; row < mould.Rows; row++)
        {
            var (y, color) = (mould.RowY(row), mould.ColorAt(mould.RowY(row)));
            var edge = row == 0 ? 9 : y + Mould.RowPitch / 2;
            painter.Box(new Rect(new(-9, -9), new(9, edge)), 0, color.Shade(0.07f));
            painter.Line(new(-9, edge - 0.05f), new(9, edge - 0.05f), color.Shade(0.25f), 0.06f);
            painter.Line(new(-9, edge), new(9, edge), color.Lighter(0.4f), 0.06f);
        }
        foreach (var at in mould.Bubbles)
        {
            painter.FootShadow(at + new Vector2(0.04f, -0.06f), 1.3f, strength: 0.5f);
            painter.Circle(at, Radius + 0.035f, mould.ColorAt(at.Y).Lighter(0.25f));
        }
        if (mould.Eye is { } eye)
        {
            painter.Circle(eye, 0.42f, Palette.White);
            painter.Ball(eye + new Vector2(0.08f, -0.02f), 0.25f, Palette.Ink);
        }
        foreach (var width in (ReadOnlySpan<float>)[0.56f, 0.68f, 0.8f])
            painter.Stroke(mould.Shape, Palette.Ink.WithAlpha(0.06f), width);
    }, (nameof(FaceOf), mould.Name));

    private static Picture ShadowOf(Mould mould) => Picture.Painted(Extent(mould, 0.8f), painter =>
    {
        using var cast = painter.At(new(0.12f, 0));
        painter.Shadow(mould.Shape, 0.18f, 0.5f);
    }, (nameof(ShadowOf), mould.Name));

    private static Vector2 Extent(Mould mould, float margin) =>
        2 * (Vector2.Max(mould.Shape.Bounds.Max, -mould.Shape.Bounds.Min) + new Vector2(margin));

    private static Mesh Bubble(float height) => Meshes.Lathe([.. Geometry.Arc(default, Radius, 10, 90, 5).Select(point =>
        new Vector2(point.X, (point.Y - Radius * 0.17f) * height))], Segments);
}
