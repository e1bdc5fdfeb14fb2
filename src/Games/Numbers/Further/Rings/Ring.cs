/*
 * Shows, fades or hides one slot's hoop; it holds no game state and only follows what its cell
 * tells it.
 */
namespace Zorvane.Games.Numbers.Further.Rings;

/// <summary>The picture of one of a cell's three slots.</summary>
internal sealed class Ring(int slot) : Component
{
    private const float FadeSeconds = 0.3f;

    public Sprite image { get; } = new(null);

    public void SetColor(Color color)
    {
        // Stops a running fade, which would go on to make the new ring transparent.
        Clear();
        (image.Picture, image.Alpha) = (RingsArt.Ring(slot, color), 1);
    }

    public void Fade() => Tween.Run(this, FadeSeconds, t => (image.Alpha, Node.Scale) = (1 - t, new(1 + 0.45f * t)));

    public void Clear()
    {
        this.KillTweens();
        (image.Alpha, Node.Scale) = (0, Vector2.One);
    }

    protected override void OnAttach() => Node.Add(image);
}
