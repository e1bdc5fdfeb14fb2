namespace Zorvane.Games.Merge.ColourRings;

/// <summary>The six plain offers: each size alone, and each pair of sizes.</summary>
internal static class Offers
{
    private const RingType Big = RingType.BIG_RING, Normal = RingType.NORMAL_RING, Small = RingType.SMALL_RING;

    private static IReadOnlyList<IReadOnlyList<RingType>> All { get; } = [[Big], [Normal], [Small], [Big, Normal], [Big, Small],
        [Normal, Small]];

    /// <summary>The offers that some dot accepts, each once.</summary>
    public static List<IReadOnlyList<RingType>> Fitting(Dot[] dots) => [.. All.Where(offer => dots.Any(dot => offer.All(dot.Accepts)))];
}
