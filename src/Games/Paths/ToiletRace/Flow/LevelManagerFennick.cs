using Zorvane.Games.Paths.Trilogy;

namespace Zorvane.Games.Paths.ToiletRace;

/// <summary>Chooses the level and builds it, as soon as the scene is created.</summary>
/// <param name="levelsmap">Builds the level with a number, and returns its hint.</param>
internal sealed class LevelManagerFennick(Func<int, HintManagerFennick> levelsmap) : Component
{
    private const int RaceLeads = 2;

    public HintManagerFennick? hintManager { get; private set; }

    /// <summary>Marks the next game, where the race leads the menu. No step of the game asks for it.</summary>
    public static void CheckForUnlock()
    {
        if (Unlocks.MenuType == RaceLeads && Unlocks.MarkNext(LevelType.Fennick) is not null)
            GameManagerFennick.Instance?.Hud.Seats.Hide();
    }

    protected override void OnCreate()
    {
        if (Scenes.Tagged(Tags.Level).Any())
        {
            Log.Write("There are a level in the scene, Remove it after testing it");
            return;
        }
        GlobalValue.levelPlaying = ChooseLevel();
        if (GlobalValue.levelPlaying <= Statics.maxLevel)
        {
            hintManager = levelsmap(GlobalValue.levelPlaying);
            return;
        }
        Log.Write($"Can't find the Level {GlobalValue.levelPlaying}");
        Log.Write("Goto Home scene");
        MenuManagerFennick.HomeScene();
    }

    private static int ChooseLevel()
    {
        if (GlobalValue.LevelHighest >= Statics.maxLevel)
        {
            GlobalValue.LevelHighest = Statics.maxLevel;
            return LevelTrack.EndlessIndex() + 1;
        }
        if (!GlobalValue.firstLoad || GlobalValue.LevelHighest == 1)
            return GlobalValue.levelPlaying;
        GlobalValue.firstLoad = false;
        return GlobalValue.LevelHighest;
    }
}
