namespace Zorvane.Games.Logic.BlockFill;

/// <summary>Moves the view closer on a screen that is nearer to a tablet's shape than to a tall phone's.</summary>
internal sealed class CameraController : Component
{
    private const double TallestRatio = 0.439;
    private const double RatioRange = 0.311;
    private const float TabletSize = 4;

    public float aspect { get; init; } = Screen.Width / Screen.Height;

    protected override void OnStart()
    {
        if ((Math.Round(aspect, 3) - TallestRatio) / RatioRange >= 0.5)
            Camera.Main.Size = TabletSize;
    }
}
