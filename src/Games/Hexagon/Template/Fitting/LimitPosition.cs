namespace Zorvane.Games.Hexagon;

/// <summary>Keeps its node within a box of the world, after everything else has moved it.</summary>
internal sealed class LimitPosition(Vector2 minXAndY, Vector2 maxXAndY) : Component
{
    protected override void OnLateUpdate() => Node.Position = Vector2.Clamp(Node.Position, minXAndY, maxXAndY);
}
