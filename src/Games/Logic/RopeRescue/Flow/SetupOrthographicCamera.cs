namespace Zorvane.Games.Logic.RopeRescue;

/// <summary>Fits the view to a width, with its bottom left corner on the world's origin.</summary>
internal sealed class SetupOrthographicCamera : Component
{
    public float targetWidth { get; init; } = 1920;
    public float pixelsToUnits { get; init; } = 100;

    protected override void OnStart()
    {
        var half = Screen.Size * (targetWidth / Screen.Width / 2 / pixelsToUnits);
        (Camera.Main.Size, Camera.Main.Position) = (half.Y, half);
    }
}
