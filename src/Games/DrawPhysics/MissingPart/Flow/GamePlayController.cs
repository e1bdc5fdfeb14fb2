/*
 * Runs one level per scene. OnStart creates the level that the stored progress points to and
 * reports its start. When the drawing is done, NextBtn stops the drawing and brings up the win
 * panel after a pause; Next then stores the progress and reloads the scene, whose new controller
 * reads it to pick the following level.
 */
namespace Zorvane.Games.DrawPhysics.MissingPart;

/// <summary>Opens a level, and leads from its success to the next one. There is no failing.</summary>
internal sealed class GamePlayController : Component
{
    public const string Label = "Vrl";

    private bool isLeaving;

    public static GamePlayController? Instance => Singleton.Of<GamePlayController>();

    /// <summary>Creates the level with an index.</summary>
    public required Func<int, Level> Levels { get; init; }

    public required LineDrawer lineDrawer { get; init; }
    public required UIManager uiManager { get; init; }
    public required Node particles { get; init; }
    public required VrlGameAudio gameAudio { get; init; }

    /// <summary>
    /// Null until OnStart has run InitializeLevels.
    /// </summary>
    public Level? currentLevel { get; private set; }
    public HintManager? hintManager { get; set; }

    public static void Home() => LoadingOnHomeBtn.GoHome();

    public static void LoadScene() => Scenes.Reload();

    /// <summary>Past the last level comes a random one, though never the first or the last.</summary>
    public void InitializeLevels() =>
        currentLevel = Levels(Preferences.Level < Sketch.Count ? Preferences.Level : Rng.Range(1, Sketch.Count - 1));

    public void ShowHint() => hintManager?.HintActive();

    public void HideHint() => hintManager?.HintInactive();

    public void ActiveParticles() => particles.Active = true;

    /// <summary>
    /// Leads only as far as the win panel; the progress is not touched until Next.
    /// </summary>
    public void NextBtn()
    {
        // Switched off at once, since the panel takes another 1.1 seconds to appear and no line
        // should be drawn meanwhile.
        lineDrawer.Node.Active = false;
        Run(ShowWinPanel());
    }

    /// <summary>Acts once, however often the button is pressed before the scene goes.</summary>
    public void Next()
    {
        if (isLeaving)
            return;
        isLeaving = true;
        // Reported before Level goes up, so the number matches the one sent at the start: the
        // level with index 0 is reported as 1 both times.
        StaticsForEvents.EventLevelComplete(Label, Preferences.Level + 1);
        EventsManager.SendLevelFinished(LevelStatus.Win);
        // Level stops at Sketch.Count, the value that makes InitializeLevels choose at random.
        // With 10 pictures, finishing index 9 stores 10, and from then on an index from 1 to 8 is
        // drawn each time.
        if (Preferences.Level < Sketch.Count)
            Preferences.Level++;
        Store.Add("MiniPuzzle4", 1);
        // Unlike Level, this number goes on rising after the last picture.
        Preferences.LevelNumber++;
        After(0.5f, LoadScene);
    }

    protected override void OnCreate() => Singleton.Claim(this);

    protected override void OnStart()
    {
        InitializeLevels();
        StaticsForEvents.EventLevelStart(Label, Preferences.Level + 1);
        EventsManager.SendLevelStarted(GameName.DrawPuzzle, GameType.Draw, Preferences.Level + 1);
    }

    private IEnumerable<Wait> ShowWinPanel()
    {
        yield return Wait.Seconds(1);
        AdCaller._inst?.callInterLevels(Label);
        yield return Wait.Seconds(0.1f);
        uiManager.nextBtn.Node.Active = true;
        uiManager.winPanel.Show();
        // The music stops whatever the switches say, while the win sound is heard only if the
        // hub's sound is on.
        gameAudio.musicSource.Stop();
        gameAudio.PlayEffect(Sfx.Win);
        TakeAdjustProgresEvents.inst?.checkMiniLevels();
        BigBanner.instance?.bannerBigBannerShow();
    }
}
