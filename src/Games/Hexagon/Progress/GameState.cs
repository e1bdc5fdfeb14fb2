namespace Zorvane.Games.Hexagon;

/// <summary>What the game's scenes share.</summary>
internal static class GameState
{
    private const string LevelKey = "Level";
    private const string WorldKey = "hexagon_world";

    public static int chosenWorld { get => Values.World; set => Values.World = value; }
    public static int chosenLevel { get => Values.Level; set => Values.Level = value; }
    public static bool canPlay { get => Values.CanPlay; set => Values.CanPlay = value; }
    public static StoredValue<int> hint => Values.Hint;

    /// <summary>The level that the game scene plays. One that has no file counts as the first.</summary>
    public static int StoredLevel { get => Read(LevelKey, Const.MAX_LEVEL); set => Store.SetInt(LevelKey, value); }

    /// <summary>The world of <see cref="StoredLevel"/>.</summary>
    public static int StoredWorld { get => Read(WorldKey, Const.WORLD_NAME.Count); set => Store.SetInt(WorldKey, value); }

    private static State Values => Launch.State<State>();

    private static int Read(string key, int last) => Store.GetInt(key) is >= 1 and var number && number <= last ? number : 1;

    private sealed class State
    {
        public readonly StoredValue<int> Hint = new("hint", 5);
        public int World = 1, Level = 1;
        public bool CanPlay = true;
    }
}
