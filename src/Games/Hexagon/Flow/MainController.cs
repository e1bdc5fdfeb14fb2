/*
 * Runs one play of a level, from the stored world and level to the complete panel. OnStart reads
 * the saved preferences, has TileRegion build the board and only then opens play through
 * GameState.canPlay. When the last slot is covered, TileRegion calls OnComplete, which closes
 * play, saves, unlocks the next level and schedules the panel. OnNextClick then advances the
 * stored level, from which the next start of the scene takes its number.
 */
namespace Zorvane.Games.Hexagon;

/// <summary>Starts the stored level, finishes it and moves on. The next level is a fresh load of the scene.</summary>
internal sealed class MainController : BaseController
{
    public const string Label = "Raza Vizore";

    /// <summary>Next goes round to level 1 in place of this one; the last two levels open only from the chooser.</summary>
    public const int WrapLevel = 59;

    public const float GiftDelay = 0.5f;

    private const float PanelDelay = 0.7f;

    public static MainController? instance => Singleton.Of<MainController>();

    public required TileRegion tileRegion { get; init; }
    public required GameLevel gameLevel { get; init; }
    public required Label levelText { get; init; }
    public required Node CompletePanel { get; init; }
    public required AudioSource audioSource { get; init; }
    public required Clip audioClipv { get; init; }

    /// <summary>When set, Next stays on the level.</summary>
    public bool isReplay { get; init; }

    public int level { get; private set; } = 1;
    public int world { get; private set; } = 1;
    public LevelPrefs levelPrefs { get; private set; } = new();

    public static void Replay() => CUtils.ReloadScene(useScreenFader: false);

    public static void StopMusic() => Music.instance?.Stop();

    public static void AddHint(int num) => GameState.hint.ChangeValue(num);

    public static void AddHintCustom() => AddHint(1);

    public static void LevelStart(int Level)
    {
        Log.Write(Strings.Build("Level Start Event >> ", $"{Level}"));
        StaticsForEvents.EventLevelStart(Label, Level);
        EventsManager.SendLevelStarted(GameName.RazaVizore, GameType.Puzzle, Level);
    }

    public static void LevelComplete(int Level)
    {
        Log.Write(Strings.Build("Level Complete Event >> ", $"{Level}"));
        StaticsForEvents.EventLevelComplete(Label, Level);
        EventsManager.SendLevelFinished(LevelStatus.Win);
    }

    /// <summary>Spends a hint only if a ghost is shown for it.</summary>
    public bool ShowHint()
    {
        // The region is asked last because its ShowHint creates the ghost, which must not appear
        // when play is closed or no hint is left.
        if (!GameState.canPlay || GameState.hint.GetValue() <= 0 || !tileRegion.ShowHint())
            return false;
        AddHint(-1);
        Sound.instance?.Play(Sfx.Shimmer);
        return true;
    }

    public void ProcessLevelGift()
    {
        // Gifts come at levels 3, 7, 11 and so on, once for each level of a world.
        if (level % 4 != 3 || Utils.IsGiftReceived(world, level))
            return;
        // Recorded before the delayed dialog, so that a second call within the delay does not
        // schedule another.
        Utils.ReceiveGift(world, level);
        Timer.Schedule(this, GiftDelay, () => DialogController.instance?.ShowDialog(DialogType.LevelGift, DialogShow.REPLACE_CURRENT));
    }

    public void OnComplete(int numTile)
    {
        // Stops pieces from being picked up and hints from being spent while the board fades.
        GameState.canPlay = false;
        SavePrefs();
        // Only the furthest level moves the lock: with 12 unlocked, finishing 12 opens 13, while
        // replaying 5 changes nothing.
        if (LevelController.GetUnlockLevel(world) == level)
            LevelController.SetUnlockLevel(world, level + 1);
        // Outlasts the fade: with 20 tiles the last is gone after 19 * 0.03 + 0.5 = 1.07 seconds,
        // and the panel comes after 20 * 0.03 + 0.7 = 1.3.
        Timer.Schedule(this, numTile * TileRegion.FadeGap + PanelDelay, ShowCompletePanel);
        Sound.instance?.Play(Sound.Others.Complete);
    }

    /// <summary>The level that the one given leads to.</summary>
    public static int Following(int level) => level + 1 is WrapLevel or > Const.MAX_LEVEL ? 1 : level + 1;

    public void SavePrefs() => Utils.SetLevelData(world, level, Json.Write(levelPrefs));

    public void OnNextClick()
    {
        Sound.instance?.PlayButton();
        if (!isReplay)
        {
            LevelComplete(level);
            GameState.chosenLevel++;
            GameState.StoredLevel = ++level;
        }
        // Tested after the increase: 58 becomes 59 and wraps to 1, 59 goes on to 60, and 60
        // becomes 61 and wraps.
        if (level is WrapLevel or > Const.MAX_LEVEL)
            GameState.StoredLevel = level = 1;
        Log.Write($"Level Index{GameState.StoredLevel}");
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Singleton.Set(this);
        if (GameState.hint.GetValue() < 0)
            GameState.hint.SetValue(0);
    }

    protected override void OnStart()
    {
        base.OnStart();
        (world, level) = (GameState.StoredWorld, GameState.StoredLevel);
        (GameState.chosenWorld, GameState.chosenLevel, GameState.StoredLevel) = (world, level, level);
        LevelStart(level);

        // Must be set before Load, which takes it over. Without readable saved data the level
        // starts with fresh preferences.
        levelPrefs = Json.TryParse<LevelPrefs>(Utils.GetLevelData(world, level)) ?? new();
        tileRegion.Load(gameLevel);
        GameState.canPlay = true;
        levelText.Text = $"Level {level}";
        Utils.IncreaseNumMoves(world, level);
        // Pieces that Load put back on their saved cells fly to the tray, freeing their slots;
        // MoveToBottom ignores those already there.
        tileRegion.pieces.ForEach(piece => piece.MoveToBottom());
        BigBanner.instance?.bannerBigBannerHide();
    }

    private void ShowCompletePanel()
    {
        DialogController.instance?.CloseCurrentDialog();
        audioSource.Mute = Sound.IsMuted();
        if (!StaticsForEvents.isSoundOnOff)
            audioSource.PlayOnce(audioClipv);
        CompletePanel.Active = true;
        BigBanner.instance?.bannerBigBannerShow();
        Log.Write("Level Complete");
    }
}
