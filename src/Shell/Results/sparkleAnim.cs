namespace Zorvane.Shell;

/// <summary>Makes sparkles pulse, each to its own size and at its own speed.</summary>
public sealed class sparkleAnim : Component
{
    public required Node[] objectsToScale { get; init; }
    public float minScale { get; init; } = 0.8f;
    public float maxScale { get; init; } = 1.2f;
    public float durationMin { get; init; } = 0.5f;
    public float durationMax { get; init; } = 1.5f;

    public void AnimateScale(Node sparkle) =>
        sparkle.ScaleTo(Rng.Range(minScale, maxScale), Rng.Range(durationMin, durationMax)).Eased(Ease.InOutSine).Yoyo().Delayed(Rng.Value);

    protected override void OnStart() => Array.ForEach(objectsToScale, AnimateScale);
}
