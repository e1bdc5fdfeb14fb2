namespace Zorvane.Games.Toys.CandyCarving;

/// <summary>An outer piece, which comes off when all its segments have been crossed.</summary>
internal sealed class CandyPiece(Cut cut) : Component
{
    private const float FlightLength = 150;
    private const int FlyingOrder = 4;

    /// <summary>The ends of a segment belong to its neighbours too, so only its middle feels the needle.</summary>
    public Collide[] Segments { get; } = [.. cut.Segments.Select(segment => new Collide(segment[2..^2], Stamp.GrooveReach))];

    public Cut Cut => cut;
    public int currentcollisionCount { get; private set; }
    public bool IsBroken => currentcollisionCount == Segments.Length;

    /// <summary>Whether the piece comes off just now.</summary>
    public bool Feel(Vector2 tip)
    {
        var wasBroken = IsBroken;
        foreach (var segment in Segments)
            currentcollisionCount += segment.Feel(tip) ? 1 : 0;
        return IsBroken && !wasBroken;
    }

    public void FlyOff()
    {
        var outer = Node.LocalPosition + Node.LocalPosition.Normalized() * FlightLength;
        Node.Order = FlyingOrder;
        Tween.Sequence(Node)
            .Then(Node.MoveLocalTo(outer, 0.4f).Eased(Ease.OutSine)).With(Node.RotateBy(Rng.Range(-16f, 16f), 0.4f))
            .Pause(0.5f).Then(Node.ScaleTo(0, 0.7f));
    }
}
