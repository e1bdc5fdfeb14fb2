/*
 * Fits the side colliders to the camera's view at the start, so that they match whatever size the
 * view has.
 */
namespace Zorvane.Games.DrawPhysics.ProtectTheEmoji;

/// <summary>Closes the view on both sides. The top stays open.</summary>
internal sealed class CameraResolutionSetting : Component
{
    public required BoxCollider leftBoxCollider { get; init; }
    public required BoxCollider rightBoxCollider { get; init; }
    public required BoxCollider upperBoxCollider { get; init; }

    protected override void OnStart()
    {
        // For a view that ends at 5.4, the left box is centred on -9.4 and 8 wide, which puts its
        // inner face at -5.4.
        var view = Camera.Main.View;
        (leftBoxCollider.Size, leftBoxCollider.Offset) = (new(8, view.Height), new(-4 - view.Right, 0));
        (rightBoxCollider.Size, rightBoxCollider.Offset) = (new(6.5f, view.Height), new(view.Right + 3, 0));
        (upperBoxCollider.Size, upperBoxCollider.Offset) = (new(view.Width, 0.2f), new(0, view.Top + 2));
        upperBoxCollider.Node.Active = false;
    }
}
