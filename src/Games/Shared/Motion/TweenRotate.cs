namespace Zorvane.Games.Shared;

/// <summary>
/// Turns to an angle by the shortest way, each time it is enabled. Delay, ease and loops apply only with <see cref="loop"/>.
/// </summary>
public sealed class TweenRotate : Component
{
    public float rotation { get; set; }
    public float duration { get; set; }
    public float initialDelay { get; set; }
    public Ease easeType { get; set; } = Easing.Default;
    public bool loop { get; set; }
    public int loopCount { get; set; } = Tween.Forever;
    public LoopKind loopType { get; set; } = LoopKind.Yoyo;

    /// <summary>The second form: it starts once in its life, always with its ease and loops, and goes on when disabled.</summary>
    public bool StartsOnce { get; init; }

    /// <summary>Then it turns the other way the next time that it is enabled.</summary>
    public bool disableAfterRotateComplete { get; init; }

    public void LoopRotate()
    {
        var tween = Node.RotateTo(rotation, duration).OnComplete(() =>
        {
            Log.Write("Rotate Complete Callback");
            if (disableAfterRotateComplete)
                (rotation, Enabled) = (-rotation, false);
        });
        if (loop || StartsOnce)
            tween.Eased(easeType).Loops(loopCount, loopType).Delayed(StartsOnce ? 0 : initialDelay);
    }

    protected override void OnEnable()
    {
        if (!StartsOnce)
            After(0, LoopRotate);
    }

    protected override void OnStart()
    {
        if (StartsOnce)
            After(initialDelay, LoopRotate);
    }

    protected override void OnDisable()
    {
        Cancel();
        if (!StartsOnce)
            Node.KillTweens();
    }
}
