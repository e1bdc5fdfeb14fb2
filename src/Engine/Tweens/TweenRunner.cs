/*
 * Advances each tween that is active, unpaused and not nested; a nested one is dropped from the
 * list because its sequence drives it.
 */
namespace Zorvane.Engine;

internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    /// <summary>
    /// FindAll returns a new list, so callers may run callbacks that add tweens while they loop
    /// over it.
    /// </summary>
    public List<Tween> Of(SceneObject target) =>
        tweens.FindAll(tween => tween is { IsActive: true, IsNested: false } && tween.Target == target);

    public void Tick(Launch launch)
    {
        // Tweens added by callbacks during this pass first advance in the next.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            if (tween is not { IsActive: true, IsPaused: false, IsNested: false })
                continue;
            try
            {
                if (launch.Clock.Elapsed(tween.Target.Home, tween.IsUnscaled, launch.Frozen) is > 0 and var seconds)
                    tween.Advance(seconds);
            }
            catch (Exception fault) when (Launch.Survives(fault))
            {
                tween.Kill();
            }
        }
        tweens.RemoveAll(static tween => !tween.IsActive || tween.IsNested);
    }
}
