namespace Zorvane.Shell;

/// <summary>What a game tells the game-analytics service of a player's way through its levels.</summary>
public static class GameAnalytics
{
    public static void ReportProgression(ProgressionStatus status, params string[] progression) =>
        Outside.Current.GameAnalytics.ReportProgression(status, progression);
}
