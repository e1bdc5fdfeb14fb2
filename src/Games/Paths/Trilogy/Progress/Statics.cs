namespace Zorvane.Games.Paths.Trilogy;

/// <summary>What the three games share until the app quits.</summary>
internal static class Statics
{
    public const int maxLevel = 30;

    public static bool isReplay { get => State.Replay; set => State.Replay = value; }
    public static bool isSequence { get => State.Sequence; set => State.Sequence = value; }

    /// <summary>Which game leads the menu: "0" the pins, "1" the bridge, "2" the race.</summary>
    public static string menuType { get => State.MenuType; set => State.MenuType = value; }

    public static bool isPullPinUnlocked => IsUnlocked(LevelType.PullPin);
    public static bool isDrawBridgeUnlocked => IsUnlocked(LevelType.DrawBridge);
    public static bool isFennickUnlocked => IsUnlocked(LevelType.Fennick);

    private static Values State => Launch.State<Values>();

    public static bool IsUnlocked(LevelType game) => State.Unlocked.Contains(game);

    /// <summary>Marks a game as unlocked, and tells whether that is news.</summary>
    public static bool Unlock(LevelType game) => State.Unlocked.Add(game);

    private sealed class Values
    {
        public readonly HashSet<LevelType> Unlocked = [];
        public bool Replay, Sequence;
        public string MenuType = "1";
    }
}
