/*
 * Each enabling records the node's scale and schedules one of two routes: DOScale after the
 * initial delay, or DOScaleLoopOnce again and again. Both get their tween from ScaleTo, which
 * applies the ease and the choice of clock. Disabling cancels the schedule, then kills or resets
 * as WhenDisabled says.
 */
namespace Zorvane.Games.Shared;

/// <summary>Scales once, in loops, or in repeated pulses, each time it is enabled.</summary>
public sealed class TweenScale : Component
{
    private Vector2 originalScale;

    public Vector2 scaleTo { get; set; }
    public float initialDelay { get; set; }
    public float scaleTime { get; set; }
    public Ease easeType { get; set; } = Easing.Default;
    public bool loop { get; set; }
    public int loopCount { get; set; }
    public LoopKind loopType { get; set; } = LoopKind.Yoyo;
    public bool isRepeatDelay { get; set; }
    public float repeatDelay { get; set; }
    public bool useUnscaledTime { get; set; }
    public Action? completeEvent { get; set; }
    public WhenDisabled WhenDisabled { get; init; } = WhenDisabled.KillTweens;

    public void DOScale() => ScaleTo(scaleTo).Loops(loop ? loopCount : 1, loopType).OnComplete(() => completeEvent?.Invoke());

    /// <summary>
    /// The way back starts only when the way out has ended, so with a scaleTime of 0.3 a pulse
    /// lasts 0.6.
    /// </summary>
    public void DOScaleLoopOnce() => ScaleTo(scaleTo).OnComplete(() => ScaleTo(originalScale));

    public void CallDisableObject() => After(1, () => Node.Active = false);

    protected override void OnEnable()
    {
        originalScale = Node.Scale;
        _ = isRepeatDelay ? Every(repeatDelay, DOScaleLoopOnce, initialDelay) : After(initialDelay, DOScale);
    }

    protected override void OnDisable()
    {
        Cancel();
        if (WhenDisabled.HasFlag(WhenDisabled.KillTweens))
            Node.KillTweens();
        // Comes after the kill, so that a tween just killed cannot overwrite the restored scale.
        if (WhenDisabled.HasFlag(WhenDisabled.Reset))
            Node.Scale = originalScale;
    }

    private Tween ScaleTo(Vector2 scale)
    {
        var tween = Node.ScaleTo(scale, scaleTime).Eased(easeType);
        return useUnscaledTime ? tween.Unscaled() : tween;
    }
}
