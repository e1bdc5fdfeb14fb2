namespace Zorvane.Games.Paths.Trilogy;

/// <summary>The order in which the menu offers the games, and the progress at which the second and the third count as unlocked.</summary>
internal static class Unlocks
{
    public const int SecondGameAt = 5;
    public const int ThirdGameAt = 10;

    public static int MenuType => int.Parse(Statics.menuType);

    public static IReadOnlyList<LevelType> Order => MenuType switch
    {
        1 => [LevelType.DrawBridge, LevelType.PullPin, LevelType.Fennick],
        2 => [LevelType.Fennick, LevelType.DrawBridge, LevelType.PullPin],
        _ => [LevelType.PullPin, LevelType.DrawBridge, LevelType.Fennick],
    };

    /// <summary>The levels of the first two games together.</summary>
    public static int CombinedProgress => ProgressIn(Order[0]) + ProgressIn(Order[1]);

    public static bool HasReached(int unlockLevel) => ProgressIn(Order[0]) >= unlockLevel || CombinedProgress > unlockLevel;

    public static void Mark(int unlockLevel)
    {
        if (unlockLevel is SecondGameAt or ThirdGameAt)
            Statics.Unlock(Order[unlockLevel == SecondGameAt ? 1 : 2]);
    }

    /// <summary>Marks at most one game as a level of this one starts, and returns it.</summary>
    public static LevelType? MarkNext(LevelType playing)
    {
        if (MenuType is < 0 or > 2)
            return null;
        if (playing == Order[0] && ProgressIn(playing) is >= SecondGameAt and < ThirdGameAt && Statics.Unlock(Order[1]))
            return Order[1];
        return CombinedProgress > ThirdGameAt && Statics.Unlock(Order[2]) ? Order[2] : null;
    }

    private static int ProgressIn(LevelType game) => game switch
    {
        LevelType.DrawBridge => Preferences.GetDrawBridgeLevel(),
        LevelType.Fennick => GlobalValue.LevelHighest,
        _ => Preferences.GetPullPinLevel(),
    };
}
