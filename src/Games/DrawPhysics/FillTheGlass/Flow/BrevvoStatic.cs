namespace Zorvane.Games.DrawPhysics.FillTheGlass;

/// <summary>Which level is played, and the reports of how it ended.</summary>
internal static class BrevvoStatic
{
    public const string Label = "Brevvo";
    public const int BrevvoCoinsToGive = 100;

    /// <summary>0 until the entry scene has run; until then every level counts as past the end.</summary>
    public static int BrevvoTotalLevels { get => Launch.State<Statics>().TotalLevels; set => Launch.State<Statics>().TotalLevels = value; }

    public static int PlayedLevel => int.Parse(Scenes.Active.Name);
    public static bool IsPastTheEnd => BrevvoPreferences.Level > BrevvoTotalLevels;

    /// <summary>False for a level that was picked from the menu, which leaves the stored progress alone.</summary>
    public static bool IsPlayingStoredLevel => !IsPastTheEnd && PlayedLevel == BrevvoPreferences.Level;

    public static int GetLevelToPlay() => IsPastTheEnd ? Rng.Range(1, GlassLevel.Count + 1) : BrevvoPreferences.Level;

    public static void LevelComplete(int level)
    {
        StaticsForEvents.EventLevelComplete(Label, level);
        EventsManager.SendLevelFinished(LevelStatus.Win);
        TakeAdjustProgresEvents.inst?.checkMiniLevels();
    }

    public static void LevelFail(int level)
    {
        StaticsForEvents.EventLevelFail(Label, level);
        EventsManager.SendLevelFinished(LevelStatus.Fail);
    }

    private sealed class Statics
    {
        public int TotalLevels;
    }
}
