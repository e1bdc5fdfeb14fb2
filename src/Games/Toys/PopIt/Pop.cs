namespace Zorvane.Games.Toys.PopIt;

/// <summary>A bubble, which turns from a dome into a dimple when it is pressed.</summary>
internal sealed class Pop(Model s_rend) : Component
{
    public const float FullyDown = 100;

    private const float SinkSpeed = 750;
    private const float RiseSpeed = 1500;

    public bool isBlend { get; private set; }
    public float blendValue { get; private set; }
    public Color Color => s_rend.Color;

    public void SizeIncrease() => isBlend = true;

    public void SizeDecrease() => isBlend = false;

    protected override void OnUpdate() =>
        Show(isBlend ? Maths.MoveTowards(blendValue, FullyDown, SinkSpeed * Time.Delta)
            : Maths.MoveTowards(blendValue, 0, RiseSpeed * Time.Delta));

    /// <summary>A model is hidden in the frame that releases its bubbles, so they have no time to rise.</summary>
    protected override void OnDisable() => Show(isBlend ? FullyDown : 0);

    private void Show(float value) => (blendValue, s_rend.MorphWeight) = (value, value / FullyDown);
}
