namespace Zorvane.Engine;

public readonly record struct Hit3D(Model Model, Vector3 Point, float Distance)
{
    public Node Node => Model.Node;
}

/// <summary>
/// Shows the figures below <see cref="Space"/> in perspective, around its own node. There is no depth buffer: whole figures are
/// drawn by <see cref="Node.Order"/> and then from far to near, so what lies on something larger needs a higher order.
/// </summary>
public sealed class View3D(Node space, Camera3D camera) : Visual
{
    /// <summary>
    /// So many corners are drawn together at most, which keeps their lists off the heap for large objects, where every scene would leave
    /// holes.
    /// </summary>
    private const int MostMergedCorners = 8192;

    private readonly List<Entry> entries = [];

    /// <summary>The triangles of models that follow one another, drawn together: each draw has a cost of its own.</summary>
    private readonly TriangleBatch pending = new();
    private float pendingOpacity;
    private StillBackdrop? backdrop;

    public Node Space => space;
    public Camera3D Camera { get; set; } = camera;
    public Light Light { get; set; } = Light.Studio;

    public Vector2 ToWorld(Vector3 point) => Node.ToWorld(Camera.Project(point));

    public Vector2 ToCanvas(Vector3 point) => Engine.Camera.Main.ToCanvas(ToWorld(point));

    public Vector3 ToSpace(Vector2 canvasPoint, float depth) => Camera.Unproject(ToView(canvasPoint), depth);

    public Ray RayThrough(Vector2 canvasPoint) => Camera.RayThrough(ToView(canvasPoint));

    /// <summary>The nearest model with a collider that is seen at this point of the canvas.</summary>
    public Hit3D? Pick(Vector2 canvasPoint) => Raycast(RayThrough(canvasPoint));

    public Hit3D? Raycast(in Ray ray)
    {
        Collect();
        Hit3D? nearest = null;
        foreach (var entry in entries)
        {
            if (entry.Figure is Model { Collider: { } collider } model && Matrix4x4.Invert(entry.Pose, out var inverse)
                && collider.Raycast(ray.Transformed(inverse)) is { } distance && !(nearest?.Distance <= distance))
                nearest = new(model, ray.At(distance), distance);
        }
        return nearest;
    }

    /// <summary>
    /// Figures whose order is lower than this, such as a floor and what stands on it, are kept as one picture of the screen while
    /// neither they nor the camera move. It suits what seldom changes: after a change, the second frame at rest costs a little more.
    /// </summary>
    public int StillBelow { get; set; } = int.MinValue;

    /// <summary>
    /// Where, in the view's units, the figures below <see cref="StillBelow"/> can be seen at rest, if not on the whole screen: the
    /// picture kept of them covers only this, and its copy costs no more pixels than that.
    /// </summary>
    public Rect? StillArea { get; set; }

    /// <summary>
    /// In how many frames the picture of the figures below <see cref="StillBelow"/> is painted once they come to rest, a strip of the
    /// screen in each, so that no one frame draws them twice over: they are drawn as a moving camera does until it is done.
    /// </summary>
    public int StillStrips { get; set; } = 1;

    internal IReadOnlyList<Entry> Entries => entries;

    protected internal override void Draw(Painter painter)
    {
        Collect();
        entries.Sort(static (a, b) => a.Order != b.Order ? a.Order - b.Order : a.Distance != b.Distance ? b.Distance.CompareTo(a.Distance)
            : a.Sequence - b.Sequence);
        var opacity = painter.Opacity * Alpha;
        var first = StillBelow > int.MinValue ? (backdrop ??= new(this)).Draw(painter, opacity) : 0;
        for (var i = first; i < entries.Count; i++)
            DrawEntry(painter, i, opacity);
        DrawPending(painter);
    }

    protected internal override void OnDestroy() => backdrop?.Dispose();

    internal void DrawEntry(Painter painter, int index, float opacity)
    {
        var entry = entries[index];
        painter.Opacity = opacity * entry.Opacity;
        if (painter.Opacity <= 0)
            return;
        if (entry.Figure is not Model)
            DrawPending(painter);
        entry.Figure.Draw(painter, this, entry.Pose);
    }

    internal void Triangles(Painter painter, TriangleBatch triangles)
    {
        if (pending.Corners > 0 && (painter.Opacity != pendingOpacity || pending.Corners + triangles.Corners > MostMergedCorners))
            DrawPending(painter);
        pendingOpacity = painter.Opacity;
        pending.Append(triangles);
    }

    internal void DrawPending(Painter painter)
    {
        if (pending.Corners == 0)
            return;
        var opacity = painter.Opacity;
        painter.Opacity = pendingOpacity;
        painter.Triangles(pending);
        painter.Opacity = opacity;
        pending.Clear();
    }

    private Vector2 ToView(Vector2 canvasPoint) => Node.ToLocal(Engine.Camera.Main.ToWorld(canvasPoint));

    private void Collect()
    {
        entries.Clear();
        Collect(space, Matrix4x4.Identity, 0, 1);
    }

    private void Collect(Node node, in Matrix4x4 parentPose, int order, float opacity)
    {
        if (!node.IsActiveInScene)
            return;
        var pose = node.LocalMatrix3D * parentPose;
        (order, opacity) = (order + node.Order, opacity * node.Opacity);
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Figure { IsRunning: true } figure)
                entries.Add(new(figure, pose, order, Vector3.DistanceSquared(Vector3.Transform(figure.Centre, pose), Camera.Position),
                    entries.Count, opacity));
        }
        for (var i = 0; i < node.Children.Count; i++)
            Collect(node.Children[i], pose, order, opacity);
    }

    internal readonly record struct Entry(Figure Figure, Matrix4x4 Pose, int Order, float Distance, int Sequence, float Opacity);
}
