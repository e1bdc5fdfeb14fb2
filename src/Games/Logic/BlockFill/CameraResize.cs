namespace Zorvane.Games.Logic.BlockFill;

/// <summary>Shows the width that a 9 by 16 screen shows at <see cref="camSize"/>, whatever the screen.</summary>
internal sealed class CameraResize : Component
{
    private const float targetAspectRatio = 0.5625f;

    public float camSize { get; init; } = 5;
    public float currentAspectRatio { get; init; } = Screen.Width / Screen.Height;

    /// <summary>Walls to be moved to the left, right, bottom and top of the view, if there are any.</summary>
    public Node[] allBounds { get; init; } = [];

    protected override void OnCreate()
    {
        var adjustedSize = Camera.Main.Size = camSize * targetAspectRatio / currentAspectRatio;
        if (allBounds is not [var left, var right, var bottom, var top])
            return;
        left.Position = left.Position.WithX(-currentAspectRatio * adjustedSize);
        right.Position = right.Position.WithX(currentAspectRatio * adjustedSize);
        bottom.Position = bottom.Position.WithY(-adjustedSize);
        top.Position = top.Position.WithY(adjustedSize);
    }
}
