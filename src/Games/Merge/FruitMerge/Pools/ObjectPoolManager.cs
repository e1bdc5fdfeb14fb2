/*
 * Holds the click and star pools where static code can reach them, through the singleton it claims
 * when created.
 */
namespace Zorvane.Games.Merge.FruitMerge;

internal sealed class ObjectPoolManager : Component
{
    public static ObjectPoolManager? instance => Singleton.Of<ObjectPoolManager>();

    public required ObjectPoolController clickPool { get; init; }
    public required ObjectPoolController starExplosionPool { get; init; }

    protected override void OnCreate() => Singleton.Claim(this);
}
