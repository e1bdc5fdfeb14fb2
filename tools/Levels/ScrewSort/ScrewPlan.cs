namespace Zorvane.Levels;

/// <summary>What a level is to be made of. The number of screws grows steadily; the shape of the board keeps changing.</summary>
/// <param name="Filled">The capacity of each stand that starts full.</param>
internal sealed record ScrewPlan(int Level, int[] Filled, int[] Empty)
{
    private const int MostFilled = 12;

    public int Bombs => Level switch
    {
        41 or 57 or 73 or 86 or 92 or 100 => 2,
        10 or 12 or 17 or 21 or 25 or 33 or 49 or 65 or 81 or 89 or 97 or 30 or 38 or 46 or 54 or 62 or 70 or 78 or 94 => 1,
        _ => 0,
    };

    public int Cages => Level switch
    {
        43 or 59 or 75 or 91 or 94 or 100 => 2,
        15 or 19 or 23 or 27 or 35 or 51 or 67 or 83 or 88 or 96 or 99 or 30 or 38 or 46 or 54 or 62 or 70 or 78 or 86 => 1,
        _ => 0,
    };

    /// <summary>Whether one colour fills two stands.</summary>
    public bool HasTwins => Level >= 18 && Level % 7 == 4;

    /// <summary>Obstacles are met on top of their stands first, and buried later.</summary>
    public int DeepestObstacle => Level < 17 || Level == 19 ? 0 : Level < 50 ? 2 : 3;

    /// <summary>The length of solution that the maker looks for.</summary>
    public float WantedMoves => Level <= 6 ? 1.6f * Level + 1.5f : 11 + 0.5f * (Level - 7);

    public static ScrewPlan For(int level)
    {
        if (level <= 6)
            return new(level, [.. Enumerable.Repeat(4, level switch { 2 => 2, 3 or 4 => 3, _ => 4 })], level is 2 or 4 or 6 ? [4] : [4, 4]);

        int[] heights = level switch
        {
            < 9 => [4],
            < 20 => [4, 5, 4],
            < 32 => [4, 6, 5, 4, 5],
            < 46 => [5, 4, 7, 4, 6],
            < 64 => [4, 6, 8, 5, 7],
            _ => [6, 8, 5, 7, 6],
        };
        var screws = 17 + 0.62f * (level - 7);
        var height = Math.Max(heights[level % heights.Length], (int)MathF.Round(screws / MostFilled));
        var other = level < 14 || level % 4 != 2 ? height : height >= 6 ? height - 2 : height + 2;
        var count = Math.Min(MostFilled, (int)MathF.Round(2 * screws / (height + other)));

        // Now and then a small board has only one stand to spare.
        return new(level, [.. Enumerable.Range(0, count).Select(i => i % 2 == 0 ? height : other)],
            level is 9 or 13 or 24 or 28 ? [height] : [height, other]);
    }
}
