namespace Zorvane.Games.Toys.PopIt;

/// <summary>One model on the table. It gives a little under the finger.</summary>
internal sealed class PopIt(IReadOnlyList<Pop> bubbles) : Component
{
    public IReadOnlyList<Pop> Bubbles => bubbles;
    public int PopCount => bubbles.Count;

    /// <summary>Where its view shows it at rest, without its bubbles.</summary>
    public Rect Seen { get; init; }

    /// <summary>Rises from the table and settles, swaying.</summary>
    public void Hop() => Tween.Run(this, 0.7f, t =>
    {
        var fade = 1 - t;
        (Node.LocalPosition, Node.Tilt) = (new(0, 1.6f * fade * MathF.Sin(t * MathF.PI)), new(0, 7 * fade * MathF.Sin(t * 3 * MathF.PI)));
    }).Eased(Ease.Linear);
}
