namespace Zorvane.Games.Paths.Trilogy;

/// <summary>Destroys its node a while after it starts.</summary>
internal sealed class AutoDestroy(float destroyDelay = 0.5f) : Component
{
    protected override void OnStart() => Node.DestroyAfter(destroyDelay);
}
