namespace Zorvane.Games.Toys.VegetableCutting;

/// <summary>
/// Leaves out of the drawing what the camera has left behind on the long board, or not yet reached, and brings it back
/// when the camera returns. By the end most slices lie far behind it, and each would still be lit and sent to be drawn.
/// </summary>
internal sealed class OutOfSight(View3D view) : Component
{
    private readonly List<(Figure Figure, float Radius)> watched = [];
    private readonly List<Decal> flat = [];

    /// <summary>Shows the figure only while a ball of this radius around its node can be seen.</summary>
    public void Watch(Figure figure, float radius) => watched.Add((figure, radius));

    /// <summary>Shows the decal only while some of it can be seen. It must not be larger than its distance from the camera.</summary>
    public void Watch(Decal decal) => flat.Add(decal);

    protected override void OnLateUpdate()
    {
        var camera = view.Camera;
        var reach = camera.Zoom * Vector3.Distance(camera.Position, camera.Target);
        foreach (var (figure, radius) in watched)
        {
            if (!figure.Node.IsAlive())
                continue;
            var centre = figure.Node.Position3D;
            var depth = camera.DepthOf(centre);
            figure.Enabled = depth > radius && Screen.Area.Grown(reach * radius / (depth - radius)).Contains(view.ToCanvas(centre));
        }
        foreach (var decal in flat)
            decal.Enabled = IsSeen(decal);
    }

    private bool IsSeen(Decal decal)
    {
        var (pose, half) = (decal.Node.WorldMatrix3D, decal.Size / 2);
        Span<Vector2> corners = stackalloc Vector2[4];
        for (var i = 0; i < corners.Length; i++)
        {
            var corner = Vector3.Transform(new Vector3((i & 1) == 0 ? -half.X : half.X, 0, (i & 2) == 0 ? -half.Y : half.Y), pose);
            if (view.Camera.DepthOf(corner) <= 0)
                return true;
            corners[i] = view.ToCanvas(corner);
        }
        return Rect.Enclosing(corners).Overlaps(Screen.Area);
    }
}
