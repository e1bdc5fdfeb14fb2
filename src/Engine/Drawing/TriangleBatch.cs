using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zorvane.Engine;

/// <summary>Triangles that share their coloured corners, drawn in the order given. Kept and refilled, it allocates nothing.</summary>
public sealed class TriangleBatch
{
    private const string Skia = "libSkiaSharp";

    /// <summary>Corners are numbered in 16 bits; this leaves room to finish a figure.</summary>
    private const int MostCorners = ushort.MaxValue - 16;

    private readonly List<Vector2> points = [];
    private readonly List<SKColor> colors = [];
    private readonly List<ushort> indices = [];
    private readonly List<Vector2> placesInPicture = [];

    public bool IsFull => points.Count >= MostCorners;

    public Vector2 this[int corner] => points[corner];

    public int Corners => points.Count;

    /// <summary>Adds the triangles of another batch after these, to be drawn with them in one go. Neither may hold stamps.</summary>
    public void Append(TriangleBatch other)
    {
        var first = points.Count;
        points.AddRange(CollectionsMarshal.AsSpan(other.points));
        colors.AddRange(CollectionsMarshal.AsSpan(other.colors));
        foreach (var index in CollectionsMarshal.AsSpan(other.indices))
            indices.Add((ushort)(first + index));
    }

    public void Clear()
    {
        points.Clear();
        colors.Clear();
        indices.Clear();
        placesInPicture.Clear();
    }

    /// <summary>Makes room for so many corners, and for triangles that name so many corners in all.</summary>
    public void Reserve(int corners, int cornersOfTriangles)
    {
        points.EnsureCapacity(corners);
        colors.EnsureCapacity(corners);
        indices.EnsureCapacity(cornersOfTriangles);
    }

    /// <summary>Adds a corner and gives its number.</summary>
    public int Add(Vector2 point, Color color) => Add(point, color.ToSkia());

    public void Join(int a, int b, int c) => indices.AddRange((ushort)a, (ushort)b, (ushort)c);

    /// <summary>
    /// Adds one tinted copy of the batch's picture, reaching so far from its centre to its right and its top edge. A batch holds only
    /// these, or none.
    /// </summary>
    public void Stamp(Vector2 centre, Vector2 right, Vector2 up, Color tint) =>
        Stamp(centre, right, up, tint, new Rect(Vector2.Zero, Vector2.One));

    /// <summary>
    /// Adds one tinted copy of a part of the batch's picture, as shares of its width and height from its top left corner: so
    /// one draw shows many pictures laid out side by side in one.
    /// </summary>
    public void Stamp(Vector2 centre, Vector2 right, Vector2 up, Color tint, Rect part)
    {
        if (IsFull)
            return;
        var first = Add(centre - right + up, tint);
        Join(first, Add(centre + right + up, tint), Add(centre + right - up, tint));
        Join(first, first + 2, Add(centre - right - up, tint));
        placesInPicture.AddRange(part.Min, new(part.Max.X, part.Min.Y), part.Max, new(part.Min.X, part.Max.Y));
    }

    /// <summary>Lets the edge between two corners fade out over the offset: triangles have no antialiasing of their own.</summary>
    public void Feather(int a, int b, Vector2 offset)
    {
        if (IsFull)
            return;
        var (beyondA, beyondB) = (Add(points[a] + offset, colors[a].WithAlpha(0)), Add(points[b] + offset, colors[b].WithAlpha(0)));
        Join(a, b, beyondB);
        Join(a, beyondB, beyondA);
    }

    // The managed wrapper takes only whole arrays and makes an object for every draw, so the library is called directly.
    internal void Draw(SKCanvas canvas, SKPaint paint)
    {
        if (indices.Count == 0)
            return;
        ref var places = ref placesInPicture.Count > 0 ? ref First(placesInPicture)
            : ref System.Runtime.CompilerServices.Unsafe.NullRef<Vector2>();
        var vertices = MakeVertices(SKVertexMode.Triangles, points.Count, in First(points), in places, in First(colors), indices.Count,
            in First(indices));
        DrawVertices(canvas.Handle, vertices, SKBlendMode.Modulate, paint.Handle);
        ReleaseVertices(vertices);
    }

    private static ref T First<T>(List<T> list) => ref CollectionsMarshal.AsSpan(list)[0];

    [DllImport(Skia, EntryPoint = "sk_vertices_make_copy")]
    private static extern nint MakeVertices(SKVertexMode mode, int count, in Vector2 points, in Vector2 texture, in SKColor colors,
        int indexCount, in ushort indices);

    [DllImport(Skia, EntryPoint = "sk_canvas_draw_vertices")]
    private static extern void DrawVertices(nint canvas, nint vertices, SKBlendMode mode, nint paint);

    [DllImport(Skia, EntryPoint = "sk_vertices_unref")]
    private static extern void ReleaseVertices(nint vertices);

    private int Add(Vector2 point, SKColor color)
    {
        points.Add(point);
        colors.Add(color);
        return points.Count - 1;
    }
}
