/*
 * Reacts when the hand or rope enters, stays in or leaves its collider. Entry enables the
 * animator, if there is one, and sets off a bomb, which fails the level and deactivates its node.
 * Water works through the stay and exit events instead, swelling the target and, unless
 * callOnlyOnce is set, shrinking it again.
 */
namespace Zorvane.Games.Paths.Thief;

/// <summary>What the hand or the rope sets off: a bomb, an animation, or water that makes something swell.</summary>
internal sealed class ObstacleTrigger : Component
{
    private Vector2 originalScale;
    private bool scaleCalled;

    public bool isBomb { get; init; }
    public bool isWater { get; init; }

    /// <summary>What has swollen stays so.</summary>
    public bool callOnlyOnce { get; init; }

    public Node? target { get; init; }
    public float scaleValue { get; init; }
    public float scaleDuration { get; init; }
    public Animator? animator { get; init; }

    public void ScaleUp() => ScaleTo(new(scaleValue));

    public void ScaleDown()
    {
        Log.Write($"Scale >> {originalScale}");
        ScaleTo(originalScale);
    }

    protected override void OnEnable() => originalScale = target?.Scale ?? default;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!Obstacle.IsArm(other))
            return;
        animator?.Enabled = true;
        if (!isBomb)
            return;
        ThiefEffects.Explosion(Node.Position);
        ThiefGameAudio.instance?.PlayExplosionSound();
        GameManager.instance?.LevelFailed();
        Node.Active = false;
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!isWater || scaleCalled || !Obstacle.IsArm(other))
            return;
        // Stay events repeat while the contact lasts, so this flag keeps the growth from being
        // restarted each time.
        scaleCalled = true;
        ScaleUp();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!isWater || callOnlyOnce || !scaleCalled || !Obstacle.IsArm(other))
            return;
        scaleCalled = false;
        ScaleDown();
    }

    private void ScaleTo(Vector2 scale)
    {
        // A running growth is stopped first, or it would pull against the shrinking when contact
        // ends early.
        target?.KillTweens();
        target?.ScaleTo(scale, scaleDuration);
    }
}
