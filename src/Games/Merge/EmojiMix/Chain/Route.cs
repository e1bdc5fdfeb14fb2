namespace Zorvane.Games.Merge.EmojiMix;

/// <summary>Which mini-game scene each position of the route opens.</summary>
internal static class Route
{
    public const int SceneCount = 26;

    public static IReadOnlyList<int> Table { get; } =
        [1, 2, 3, 4, 1, 5, 1, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16, 17, 18, 19, 1, 6, 22, 24, 26, 21, 23, 25, 20];

    private static bool IsOnRoute => Progress.RoutePosition >= 0 && Progress.RoutePosition < Table.Count;

    public static string SceneName(int number) => $"MiniGame{number}";

    public static bool IsTicTacToe(int sceneNumber) => sceneNumber is 4 or 10 or 15 or 22;

    /// <summary>Opens a mini-game only if one is due, or the match levels have run out; otherwise the match scene.</summary>
    public static void LoadGuarded()
    {
        if (Progress.IsQuizDue || Progress.MatchLevel >= MatchingLevels.Count)
            Load();
        else
            Scenes.Load(MatchScene.Name);
    }

    public static void LoadUnguarded()
    {
        if (!IsOnRoute)
            Progress.IsPictureDue = false;
        Load();
    }

    /// <summary>Past the end of the route the whole chain begins anew.</summary>
    private static void Load()
    {
        if (IsOnRoute)
        {
            Scenes.Load(SceneName(Table[Progress.RoutePosition]));
            return;
        }
        Progress.RoutePosition = Progress.MatchLevel = Progress.ChainLevel = 0;
        Scenes.Load(MatchScene.Name);
    }
}
