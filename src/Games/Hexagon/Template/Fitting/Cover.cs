namespace Zorvane.Games.Hexagon;

/// <summary>Letterbox bars, each at least as thick as the margin between the fitted area and the screen's edge.</summary>
internal sealed class Cover(Node left, Node right, Node above, Node below) : CameraFollower
{
    private const float Thin = 400;
    private const float Thick = 800;

    public void UpdateCover() => Refresh();

    protected override void Fit(UICamera camera)
    {
        var margin = (camera.VirtualSize - camera.FittedSize) / 2;

        // A bar that is thick enough goes back to its standard, but never to less than the margin that it has to hide.
        var width = left.Size.X < margin.X ? margin.X : Math.Max(margin.X, camera.landscape ? Thin : Thick);
        var height = above.Size.Y < margin.Y ? margin.Y : Math.Max(margin.Y, camera.landscape ? Thick : Thin);
        (left.Size, right.Size) = (left.Size.WithX(width), right.Size.WithX(width));
        (above.Size, below.Size) = (above.Size.WithY(height), below.Size.WithY(height));
    }
}
