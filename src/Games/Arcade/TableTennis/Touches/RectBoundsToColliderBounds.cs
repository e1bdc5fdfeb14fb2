namespace Zorvane.Games.Arcade.TableTennis;

/// <summary>Fits the box collider on its node to the node's rectangle.</summary>
internal sealed class RectBoundsToColliderBounds : Component
{
    protected override void OnStart()
    {
        var box = Node.Require<BoxCollider>();
        (box.Offset, box.Size) = (Node.Rect.Centre, Node.Rect.Size);
    }
}
