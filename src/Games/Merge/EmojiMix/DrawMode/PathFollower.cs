namespace Zorvane.Games.Merge.EmojiMix;

/// <summary>Carries its node along a path at an even pace, while told to follow.</summary>
internal sealed class PathFollower(Vector2[] path, float seconds) : Component
{
    private readonly float length = Geometry.Length(path);
    private float elapsed;

    public event Action? Arrived;

    public bool Follow { get; set; }
    public float Progress => Maths.Clamp01(elapsed / seconds);

    protected override void OnUpdate()
    {
        if (!Follow || elapsed >= seconds)
            return;
        elapsed += Time.Delta;
        Node.LocalPosition = Geometry.Along(path, Progress * length);
        if (elapsed >= seconds)
            Arrived?.Invoke();
    }
}
