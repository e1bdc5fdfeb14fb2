namespace Zorvane.Games.Merge.ColourRings;

/// <summary>Where things lie, in canvas units, and which dots make a line.</summary>
internal static class Table
{
    /// <summary>Canvas units to the world unit, which is also how near a press or a drop must be.</summary>
    public const float Unit = 150;

    public const float Pitch = 290;
    public const int DotCount = 9;
    public const int MiddleDot = 4;
    public const int OfferOrder = 10;

    public static readonly Vector2 Centre = new(0, 64);
    public static readonly Vector2 Offer = new(0, -594);

    public static IReadOnlyList<DotLine> Lines { get; } =
        [new(0, 1, 2, 90), new(3, 4, 5, 90), new(6, 7, 8, 90), new(0, 5, 6, 0), new(1, 4, 7, 0), new(2, 3, 8, 0), new(0, 4, 8, 45),
            new(2, 4, 6, 135)];

    public static IEnumerable<DotLine> LinesThrough(int dot) => Lines.Where(line => line.Dots.Contains(dot));

    /// <summary>The numbers snake down the board: the middle row runs from right to left.</summary>
    public static Vector2 PlaceOf(int dot) => Centre + new Vector2(dot / 3 == 1 ? 1 - dot % 3 : dot % 3 - 1, 1 - dot / 3) * Pitch;
}
