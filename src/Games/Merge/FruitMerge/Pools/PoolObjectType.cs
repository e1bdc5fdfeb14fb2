namespace Zorvane.Games.Merge.FruitMerge;

internal sealed class PoolObjectType : Component
{
    private ObjectPoolController? poolController;

    /// <summary>Plays the effect, once it is in its place.</summary>
    public Action? Spawned { get; init; }

    public void SetPoolController(ObjectPoolController controller) => poolController = controller;

    public void Despawn() => poolController?.Despawn(this);
}
