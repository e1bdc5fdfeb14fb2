namespace Zorvane.Games.Hexagon;

internal static class Const
{
    /// <summary>The size of the tray, and of the pieces in it, against the board's.</summary>
    public const float SCALED_TILE = 0.53f;

    /// <summary>The levels in each world.</summary>
    public const int MAX_LEVEL = 60;

    public static IReadOnlyList<string> WORLD_NAME { get; } = ["Beginner", "Advanced", "Master", "Expert"];
}
