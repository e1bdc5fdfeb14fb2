namespace Zorvane.Games.Merge.ColourRings;

/// <summary>One of the nine places. Its rings are its children, and its flags are what <see cref="CheckRing"/> last found.</summary>
internal sealed class Dot(int number) : Component
{
    private const int Capacity = 3;

    public int dotIndex => number;
    public bool hasBigRing { get; private set; }
    public bool hasNormalRing { get; private set; }
    public bool hasSmallRing { get; private set; }

    /// <summary>The dot must be emptied.</summary>
    public bool isSameColor { get; private set; }

    public bool isFullRing { get; private set; }
    public bool isEmptyRing { get; private set; } = true;
    public bool hasColorRing { get; private set; }

    public RingController[] Rings => [.. Node.GetAll<RingController>()];

    public void CheckRing()
    {
        var rings = Rings;
        var hasBomb = rings.Any(ring => ring.ringType == RingType.BOMB_RING);
        var isPacked = hasBomb || rings.Length >= Capacity;
        bool Takes(RingType slot) => isPacked || rings.Any(ring => (ring.Node.Get<MultiColorCheck>()?.ringType ?? ring.ringType) == slot);

        (hasBigRing, hasNormalRing, hasSmallRing) = (Takes(RingType.BIG_RING), Takes(RingType.NORMAL_RING), Takes(RingType.SMALL_RING));
        hasColorRing = rings.Any(ring => ring.ringType == RingType.MULTI_COLOR);
        isSameColor = hasBomb || (rings.Length == Capacity && rings.All(ring => ring.colorIndex == rings[0].colorIndex));
        (isFullRing, isEmptyRing) = (isPacked || hasColorRing, rings.Length == 0);
    }

    /// <summary>The one test behind both the drop and the list of possible offers, so that the two cannot disagree.</summary>
    public bool Accepts(RingType type) => type == RingType.BOMB_RING || (!isFullRing && type switch
    {
        RingType.BIG_RING => !hasBigRing,
        RingType.NORMAL_RING or RingType.MULTI_COLOR => !hasNormalRing,
        RingType.SMALL_RING => !hasSmallRing,
        _ => true,
    });
}
