/*
 * Both components fade a node by chaining settings onto the tween that FadeTo returns. In
 * TweenAlphaLoop each of the two fades names the other as its completion handler, so the cycle
 * begun by OnEnable keeps itself going until OnDisable kills the tweens and sets a resting alpha.
 * TweenAlphaOnce runs a single fade and then invokes CompleteEvent, and its flags decide whether
 * disabling cuts that fade short.
 */
namespace Zorvane.Games.Shared;

/// <summary>Fades its node's sprite, or else its label, back and forth for as long as it is enabled.</summary>
public sealed class TweenAlphaLoop : Component
{
    private const float FaintAlpha = 0.2f;

    private Visual? visual;
    private float initialAlpha;

    public bool resetOnDisable { get; set; }
    public float duration { get; set; }
    public float initialDelay { get; set; }
    public float returnDelay { get; set; }
    public Ease easeType { get; set; } = Easing.Default;
    public float finalAlpha { get; set; }

    /// <summary>Enabled only while the sprite is nearly gone.</summary>
    public Component? pickObstacle { get; init; }

    public void TweenToFinalAlpha()
    {
        // Read again at the start of each round, when the return fade has just brought the alpha
        // back to this same value.
        initialAlpha = visual?.Alpha ?? 1;
        visual?.FadeTo(finalAlpha, duration).Delayed(initialDelay).Eased(easeType).OnComplete(TweenToInitalAlpha);
    }

    public void TweenToInitalAlpha() =>
        visual?.FadeTo(initialAlpha, duration).Delayed(returnDelay).Eased(easeType).OnComplete(TweenToFinalAlpha);

    protected override void OnCreate() => visual = Node.Get<Sprite>() ?? Node.Get<Visual>();

    protected override void OnEnable() => TweenToFinalAlpha();

    /// <summary>
    /// Without a visual the comparison with null is false, so the obstacle is disabled.
    /// </summary>
    protected override void OnUpdate() => pickObstacle?.Enabled = visual?.Alpha <= FaintAlpha;

    protected override void OnDisable()
    {
        // The tweens go first, or a running fade could overwrite the alpha set next.
        visual?.KillTweens();
        visual?.Alpha = resetOnDisable ? 1 : initialAlpha;
    }
}

/// <summary>Fades its node's sprite once, each time it is enabled.</summary>
public sealed class TweenAlphaOnce : Component
{
    public float duration { get; set; }
    public float initialDelay { get; set; }
    public Ease easeType { get; set; } = Easing.Default;
    public float finalAlpha { get; set; }
    public Action? CompleteEvent { get; set; }
    public WhenDisabled WhenDisabled { get; init; }

    protected override void OnEnable() =>
        Node.Get<Sprite>()?.FadeTo(finalAlpha, duration).Delayed(initialDelay).Eased(easeType).OnComplete(() => CompleteEvent?.Invoke());

    protected override void OnDisable()
    {
        if (WhenDisabled.HasFlag(WhenDisabled.KillTweens))
            Node.Get<Sprite>()?.KillTweens();
    }

    /// <summary>
    /// Ends a fade that OnDisable let run on because the KillTweens flag was not set.
    /// </summary>
    protected override void OnDestroy() => Node.Get<Sprite>()?.KillTweens();
}
