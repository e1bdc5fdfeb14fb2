/*
 * Its delay counts from the node's start, not from its construction.
 */
namespace Zorvane.Games.Hexagon;

internal sealed class DestroyAfterTime(float time) : Component
{
    protected override void OnStart() => Node.DestroyAfter(time);
}
