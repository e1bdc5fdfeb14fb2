namespace Zorvane.Games.Logic.RopeRescue;

/// <summary>A probe for developers: logs what a ray from the press through the pointer hits.</summary>
internal sealed class LineCastDemo : Component
{
    private Vector2 startPosition;

    protected override void OnUpdate()
    {
        if (Pointer.Pressed)
            startPosition = Pointer.World;
        if (!Pointer.Held)
            return;
        foreach (var hit in Physics.CircleCastAll(startPosition, 0, Pointer.World - startPosition))
        {
            Log.Write($"Collider name: {hit.Node.Name}");
            Log.Write($"Point of intersection: {hit.Point}");
            Log.Write($"Normal at point of intersection: {hit.Normal}");
        }
    }
}
