/*
 * Picks the level when the component is enabled, publishes its number and index, and builds it
 * once the loading overlay has been up for 0.3 seconds. Load then hands the new LevelControl to
 * GameManager, which the free hint needs, and asks for the challenge check last.
 */
namespace Zorvane.Games.Paths.Thief;

/// <summary>Chooses the scene's level and builds it behind the loading overlay.</summary>
internal sealed class LevelLoader(string[] templates, int[] orderArray) : Component
{
    /// <summary>Long enough for the overlay to read as a curtain and not as a flicker.</summary>
    private const float CurtainSeconds = 0.3f;

    private const int LevelsWithFreeHint = 2;

    private readonly string[] levels = Array.ConvertAll(orderArray, index => templates[index]);

    public required Func<string, ThiefLevel?> Read { get; init; }
    public required Node LoadingPanel { get; init; }

    /// <summary>The played level's place in the order of play, from 0.</summary>
    public int levelIndex { get; private set; }

    protected override void OnEnable()
    {
        var (index, number) = Choose();
        GameManager.instance?.UpdateLevelNumberText(number);
        // An index still at FromProgress (-1) becomes 0, and one past the end becomes the last
        // level.
        levelIndex = Math.Clamp(index, 0, levels.Length - 1);
        StaticsForEvents.EventLevelStart(GameManager.Label, levelIndex + 1);
        LoadingPanel.Active = true;
        After(CurtainSeconds, Load);
    }

    /// <summary>
    /// After NextLevel or ReplayLevel the index and number are taken as stored, since in endless
    /// play they differ, as with index 57 and number 143. A level picked by index 4 gets number 5,
    /// and stored progress of 12 gives index 11 and number 12.
    /// </summary>
    private static (int Index, int Number) Choose()
    {
        if (!Static.IsFromPlay)
            return (Static.LevelToLoadIndex, Static.TempNumber);
        if (Static.LevelToLoadIndex != Static.FromProgress)
            return (Static.LevelToLoadIndex, Static.LevelToLoadIndex + 1);
        return Preferences.CurrentLevel > Static.TotalLevels
            ? (Static.RandomEndlessIndex(), Preferences.LevelNumber)
            : (Preferences.CurrentLevel - 1, Preferences.CurrentLevel);
    }

    private void Load()
    {
        LoadingPanel.Active = false;
        if (Read(levels[levelIndex]) is not { } plan)
        {
            Log.Write("Failed To Load");
            return;
        }

        var level = Scenes.Active.World.Spawn("Level", default, root => LevelBuilder.Build(root, plan));
        if (GameManager.instance is not { } manager)
            return;
        (manager.gameplayUIPanel.Active, manager.levelControl) = (true, level.Get<LevelControl>());
        // While CurrentLevel is 1 or 2 the hint is shown for free, so its button goes. HintReward
        // works through the levelControl assigned above.
        var isHintFree = Preferences.CurrentLevel <= LevelsWithFreeHint;
        if (isHintFree || levelIndex < LevelsWithFreeHint)
            manager.hintBtn.Active = false;
        if (isHintFree)
            manager.HintReward();
        manager.CheckForChallengeLevel();
    }
}
