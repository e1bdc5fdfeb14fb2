/*
 * Carries out reload, hint, next level and skip. A win and a skip both end in MoveOn, which
 * advances the progress and loads a level, but only the win pays coins and may be reported.
 */
namespace Zorvane.Games.DrawPhysics.FillTheGlass;

/// <summary>What the buttons of a level do.</summary>
internal sealed class ButtonManager : Component
{
    public static void Reload() => Scenes.Reload();

    public static void Hint()
    {
        EventsManager.Placement = "Hint";
        BrevvoGameManager.instance?.ShowHints(true);
    }

    /// <summary>A win is reported only here, when the player goes on.</summary>
    public static void NextLevel()
    {
        // Must come before MoveOn, which raises the stored level and so changes the answer to this
        // test.
        if (BrevvoStatic.IsPlayingStoredLevel)
            BrevvoStatic.LevelComplete(BrevvoPreferences.Level);
        BrevvoPreferences.Coins += BrevvoStatic.BrevvoCoinsToGive;
        MoveOn();
    }

    public static void NextLevelReward()
    {
        EventsManager.Placement = "Skip";
        MoveOn();
    }

    public void WatchRewardedVideo() => RewardedVideo.Request(this, VideoGate.LowMemoryBlock, NextLevelReward);

    private static void MoveOn()
    {
        // With 7 stored, finishing 7 stores 8 and loads it, while finishing 3 from the menu leaves
        // 7 and loads that. LevelNumber rises in both cases.
        if (BrevvoStatic.IsPlayingStoredLevel)
            BrevvoPreferences.Level++;
        BrevvoPreferences.LevelNumber++;
        Scenes.Load($"{BrevvoStatic.GetLevelToPlay()}");
    }
}
