namespace Zorvane.Games.Toys.VegetableCutting;

/// <summary>Carries the view along the board with its node. The knife hangs from the same node.</summary>
internal sealed class CameraDolly(View3D view) : Component
{
    protected override void OnLateUpdate() => view.Camera = Kitchen.Camera(Node.Z);
}
