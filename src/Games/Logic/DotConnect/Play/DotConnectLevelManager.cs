/*
 * Runs one visit to a level: it spawns the stored level's controller, then turns what that
 * controller reports into texts, sounds, panels and events. OnCreate registers the component as
 * the singleton through which the controller calls back, and OnStart builds the level. A win or a
 * loss starts a timed routine that ends with a panel. Progress lives in the store alone, so moving
 * on means writing the next index and reloading the scene, which reads it again.
 */
namespace Zorvane.Games.Logic.DotConnect;

/// <summary>Opens the stored level, and sees to its texts, sounds and panels.</summary>
internal sealed class DotConnectLevelManager : Component
{
    public const string Label = "BallMerge";

    private DotConnectLineController dotConectLine = null!;

    public static DotConnectLevelManager? instance => Singleton.Of<DotConnectLevelManager>();

    /// <summary>Counted from 0. A value that names no level reads as the first.</summary>
    public static int StoredIndex
    {
        get => Store.GetInt("LevelIndex") is >= 0 and var index && index < DotLevel.Count ? index : 0;
        set => Store.SetInt("LevelIndex", value);
    }

    /// <summary>Builds the level with an index on a node.</summary>
    public required Func<int, Node, DotConnectLineController> Levels { get; init; }

    public required SimplePool pool { get; init; }
    public required Particles lineDrawpart { get; init; }
    public required AudioSource conectSoruce { get; init; }
    public required AudioSource lineDraw { get; init; }
    public required AudioSource levelComplete { get; init; }
    public required AudioSource levelLose { get; init; }
    public required Panel completePanel { get; init; }
    public required Panel losePanel { get; init; }
    public required Label CountText { get; init; }
    public required Label levelText { get; init; }

    public int LevelIndex { get; private set; }

    /// <summary>After a win this starts the next level, since the win has already moved the index on.</summary>
    public static void Replay() => Scenes.Reload();

    public void LevelTextUpdate() => levelText.Text = $"Level {LevelIndex + 1}";

    public void UpdateText()
    {
        // Reads the controller, so this works only once the level has been spawned; the controller
        // calls it at its own start and after a lost move.
        CountText.Text = $"Moves Left: {dotConectLine.totalMoves}";
        CountText.Color = dotConectLine.totalMoves > 1 ? Palette.Ink : Palette.Coral;
        CountText.Node.Parent!.Punch(0.12f);
    }

    public void LevelComp()
    {
        Effects.Confetti();
        Run(LevelCompleteSequence());
    }

    public void LevelLose() => Run(LevelLoseSequence());

    /// <summary>
    /// Only the volume changes, so the controller can call these on each frame of a stroke without
    /// restarting the clip.
    /// </summary>
    public void LineDrawSoundplay() => lineDraw.Volume = 1;
    public void LineDrawSoundStop() => lineDraw.Volume = 0;
    public void playSound() => Play(conectSoruce);
    public void PlayLevelComplete() => Play(levelComplete);
    public void PlayLevelLose() => Play(levelLose);

    public void SkipLevelRewarded() => RewardedVideo.Request(this, VideoGate.SwitchNetwork, SkipLevel);

    public void SkipLevel()
    {
        EventsManager.Placement = "Hint";
        StoreNextLevel();
        Replay();
    }

    protected override void OnCreate() => Singleton.Set(this);

    protected override void OnStart()
    {
        IntailizeLevel();
        lineDraw.Mute = StaticsForEvents.isSoundOnOff;
        BigBanner.instance?.bannerBigBannerHide();
    }

    private static void Play(AudioSource source)
    {
        // Despite its name, the flag is true when sound is off.
        if (!StaticsForEvents.isSoundOnOff)
            source.Play();
    }

    private void IntailizeLevel()
    {
        // The index comes first: the title, the level builder and later the controller's count of
        // moves are all taken from it.
        LevelIndex = StoredIndex;
        LevelTextUpdate();
        Scenes.Active.World.Spawn($"Level {LevelIndex + 1}", default, node => dotConectLine = Levels(LevelIndex, node));
        StaticsForEvents.EventLevelStart(Label, LevelIndex + 1);
    }

    /// <summary>
    /// Counts from the level being played, not from the store, so a second call writes the same
    /// value. After the last level the remainder brings it back to 0.
    /// </summary>
    private void StoreNextLevel() => StoredIndex = (LevelIndex + 1) % DotLevel.Count;

    private IEnumerable<Wait> LevelCompleteSequence()
    {
        yield return Wait.Seconds(1.2f);

        // Together with the panel: its buttons end the scene, and this routine with it.
        StoreNextLevel();
        // LevelIndex still names the level just won, because only the stored index has moved.
        StaticsForEvents.EventLevelComplete(Label, LevelIndex + 1);
        completePanel.Show();
        PlayLevelComplete();

        yield return Wait.Seconds(0.5f);
        BigBanner.instance?.bannerBigBannerShow();
        AdCaller._inst?.callInterLevels("ConnectBall");
    }

    /// <summary>
    /// The store is left alone here, so a reload brings back the same level.
    /// </summary>
    private IEnumerable<Wait> LevelLoseSequence()
    {
        yield return Wait.Seconds(1);
        losePanel.Show();
        PlayLevelLose();
        StaticsForEvents.EventLevelFail(Label, LevelIndex + 1);
        BigBanner.instance?.bannerBigBannerShow();
    }
}
