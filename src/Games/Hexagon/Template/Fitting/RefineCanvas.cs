namespace Zorvane.Games.Hexagon;

/// <summary>Sizes some nodes to the fitted area, and others to the whole screen.</summary>
internal sealed class RefineCanvas(Node[] canvases, Node[] screensizeCanvases) : CameraFollower
{
    protected override void Fit(UICamera camera)
    {
        Array.ForEach(canvases, canvas => canvas.Size = camera.FittedSize);
        Array.ForEach(screensizeCanvases, canvas => canvas.Size = camera.VirtualSize);
    }
}
