namespace Zorvane.Games.Hexagon;

/// <summary>Sizes its node to the fitted area, or to the whole screen.</summary>
internal sealed class CanvasRefiner : CameraFollower
{
    public bool isFullScreen { get; init; }

    protected override void Fit(UICamera camera) => Node.Size = isFullScreen ? camera.VirtualSize : camera.FittedSize;
}
