/*
 * Spawns reward effects and keeps them in two pools, one for effects under this component's node
 * and one for those under a caller's UI parent. Each spawn method gets an effect from Take, which
 * reuses an inactive one or builds one, and then starts its movement. Bursts run as a coroutine
 * that takes one effect per icon, with a short gap between them.
 */
namespace Zorvane.Games.ScrewSort;

/// <summary>Starts fly-ups and icon bursts at world points, reusing the effects that have ended.</summary>
internal sealed class MoneyEffectController : Component
{
    /// <summary>Above every popup.</summary>
    public const int Order = 1000;

    /// <summary>
    /// Each axis adds 0 to 0.3, so the icons spread from the spawn point towards positive x and y,
    /// not around it.
    /// </summary>
    private const float BurstScatter = 0.3f;
    /// <summary>
    /// In real seconds. The last of nine icons starts 8 * 0.04 = 0.32 s after the first.
    /// </summary>
    private const float BurstGap = 0.04f;

    private readonly List<MoneyEffect> poolEffect = [];
    /// <summary>
    /// Kept apart because these effects are destroyed with their parent, while those in the other
    /// pool live under this node.
    /// </summary>
    private readonly List<MoneyEffect> poolEffect_UI = [];

    /// <summary>Seven to nine icons, each of which calls the action when it arrives.</summary>
    public void SpawnEffect_GoDestination(Vector2 posSpawn, GiftType itemType, Action? actionCome, Vector2 posCome,
        Node? objectFollow = null) =>
        Run(Burst(posSpawn, itemType, Enumerable.Repeat(actionCome, Rng.Range(7, 10)), posCome, objectFollow));

    /// <summary>So many icons, of which only the first calls the action.</summary>
    public void SpawnEffect_GoDestination2(Vector2 posSpawn, GiftType itemType, Action? actionCome, Vector2 posCome, int NumSpawn,
        Node? objectFollow = null) =>
        Run(Burst(posSpawn, itemType, Enumerable.Range(0, NumSpawn).Select(i => i == 0 ? actionCome : null), posCome, objectFollow));

    public void SpawnEffect_FlyUp(Vector2 posSpawn, GiftType itemType, int value, Color colorText, bool isSpawnItemPlayer = false,
        Node? objectFollow = null) =>
        Take(poolEffect, MoneyEffect.TypeMoveEffect.FlyUp, Node, posSpawn)
            .SetMoveFlyUp(itemType, value, colorText, isSpawnItemPlayer, objectFollow);

    public void SpawnEffectText_FlyUp(Vector2 posSpawn, string value, Color colorText, bool isSpawnItemPlayer = false,
        Node? objectFollow = null) =>
        Take(poolEffect, MoneyEffect.TypeMoveEffect.FlyUp, Node, posSpawn)
            .SetMoveTextFlyUp(value, colorText, isSpawnItemPlayer, objectFollow);

    /// <summary>The effect stays under the parent, and goes with it.</summary>
    public void SpawnEffectText_FlyUp_UI(
        Node paramParent, Vector2 posSpawn, string value, Color colorText, bool isSpawnItemPlayer = false, Node? objectFollow = null) =>
        Take(poolEffect_UI, MoneyEffect.TypeMoveEffect.FlyUp, paramParent, posSpawn)
            .SetMoveTextFlyUp(value, colorText, isSpawnItemPlayer, objectFollow);

    /// <summary>
    /// Returns an active effect at the given point. The caller must start a movement on it, since
    /// the end of the timeline is what makes it inactive and so free again.
    /// </summary>
    private static MoneyEffect Take(List<MoneyEffect> pool, MoneyEffect.TypeMoveEffect type, Node parent, Vector2 at)
    {
        // Destroyed effects go first, before the search below reads their nodes.
        pool.RemoveAll(effect => effect.IsDestroyed);
        // The type is fixed when an effect is built, so a free one of the other type doesn't
        // serve.
        if (pool.Find(effect => effect.typeMoveEffect == type && !effect.Node.Active) is not { } free)
            pool.Add(free = parent.Child(nameof(MoneyEffect)).Add(new MoneyEffect(type)));
        // A reused effect may hang under another parent. The position is set after the move, so
        // that it holds under the new one.
        free.Node.SetParent(parent, keepWorldPose: false);
        (free.Node.Position, free.Node.Active) = (at, true);
        return free;
    }

    private IEnumerable<Wait> Burst(Vector2 posSpawn, GiftType itemType, IEnumerable<Action?> arrivals, Vector2 posCome, Node? objectFollow)
    {
        foreach (var arrival in arrivals)
        {
            var at = posSpawn + new Vector2(Rng.Range(0, BurstScatter), Rng.Range(0, BurstScatter));
            // A flight lasts 0.8 s and a new icon starts every 0.04 s, so a burst of up to about
            // 20 icons finds none of its own effects free again.
            Take(poolEffect, MoneyEffect.TypeMoveEffect.MoveToCome, Node, at).SetUpMoveCome(posCome, itemType, arrival, objectFollow);
            yield return Wait.RealSeconds(BurstGap);
        }
    }
}
