/*
 * Runs one level from load to outcome. OnStart calls LoadLevel, which picks an index from the
 * stored progress, has Levels build it and sets the title and the hints. Later LevelComplete or
 * LevelFail goes through Finish, which shows the matching panel and stops the bodies. Finish
 * stores no progress: NextLevelProgress does that when the player goes on or skips, and the scene
 * is then reloaded. The random choice is kept in KrenwickStatic, so it outlasts that reload.
 */
namespace Zorvane.Games.DrawPhysics.DrawAndSmash;

/// <summary>Chooses and creates the level, keeps the progress, and shows how the level ended. The first outcome is final.</summary>
internal sealed class KrenwickGameManager : Component
{
    public const string Label = "Krenwick";

    /// <summary>The two opening lessons never come up as random levels.</summary>
    private const int FirstRandomLevel = 2;

    private static readonly IReadOnlyList<int> levelsWithHint = [0, 1, 2];

    public static KrenwickGameManager? instance => Singleton.Of<KrenwickGameManager>();

    public required KrenwickAudio sound { get; init; }

    /// <summary>Creates the level with an index.</summary>
    public required Func<int, KrenwickLevelManager> Levels { get; init; }

    public required Node uiPanel { get; init; }
    public required Panel completePanel { get; init; }
    public required Panel failPanel { get; init; }
    public required Node hintBtn { get; init; }
    public required Label levelText { get; init; }

    public KrenwickLevelManager? level { get; private set; }
    public int levelIndex { get; private set; }
    public bool isGoodKilled { get; set; }
    public LevelStatus? Outcome { get; private set; }

    public static void Home() => LoadingOnHomeBtn.GoHome();

    public static void LoadCurrentScene() => Scenes.Reload();

    public static void NextLevel()
    {
        NextLevelProgress();
        LoadCurrentScene();
    }

    public static void SkipLevelReward()
    {
        KrenwickAudio.instance?.PlayReward();
        NextLevel();
    }

    public static void NextLevelProgress()
    {
        KrenwickPreferences.LevelNumber++;
        // At the end Level stays put and only the drawn random level is dropped, so the next load
        // draws another. With 30 levels, Level 29 still becomes 30, and from 30 on this branch
        // runs.
        if (KrenwickPreferences.Level == SmashLevel.Count)
        {
            KrenwickStatic.levelIndex = null;
            return;
        }
        KrenwickPreferences.Level++;
        Store.Add("MiniPuzzle0", 1);
    }

    public static void PrivacyPolicyPressed() => PrivacyNotice.Show();

    public static void PlayVibration(long milliseconds)
    {
        if (KrenwickPreferences.Vibration == 1)
            KrenwickVibration.Vibrate(milliseconds);
    }

    public static void PlayVibration(long[] pattern, int repeat)
    {
        if (KrenwickPreferences.Vibration == 1)
            KrenwickVibration.Vibrate(pattern, repeat);
    }

    public void LoadLevel()
    {
        var stored = KrenwickPreferences.Level;
        // A stored level equal to the count has no index of its own, so a random one takes its
        // place; ??= draws only when none is kept.
        levelIndex = stored < SmashLevel.Count ? stored : KrenwickStatic.levelIndex ??= Rng.Range(FirstRandomLevel, SmashLevel.Count);
        levelText.Text = Strings.BuildWithSpaces("Level", $"{KrenwickPreferences.LevelNumber}");
        level = Levels(levelIndex);
        StaticsForEvents.EventLevelStart(Label, KrenwickPreferences.LevelNumber);
        EventsManager.SendLevelStarted(GameName.Krenwick, GameType.Draw, stored);
        hintBtn.Active = !levelsWithHint.Contains(levelIndex);
        level.hint.Active = levelsWithHint.Contains(stored);
    }

    public void HintReward()
    {
        sound.PlayReward();
        // Before LoadLevel has set the level there is no hint to show, and only the sound plays.
        level?.hint.Active = true;
    }

    public void LevelComplete()
    {
        // isGoodKilled blocks the win without setting an outcome, so LevelFail can still end the
        // level.
        if (!isGoodKilled)
            Finish(LevelStatus.Win, StaticsForEvents.EventLevelComplete, completePanel, sound.PlayLevelComplete);
    }

    public void LevelFail() => Finish(LevelStatus.Fail, StaticsForEvents.EventLevelFail, failPanel, sound.PlayLevelFailed);

    /// <summary>A shake gives back all that it took, so the camera needs no reset afterwards.</summary>
    public void CameraShake() => Camera.Main.Shake(0.2f, 0.3f);

    protected override void OnCreate() => Singleton.Claim(this);

    protected override void OnStart()
    {
        sound.PlayBGM();
        LoadLevel();
        BigBanner.instance?.bannerBigBannerHide();
    }

    private void Finish(LevelStatus outcome, Action<string, int> report, Panel panel, Action jingle)
    {
        // If LevelFail came first, a later LevelComplete stops here, before a second ad call,
        // report or panel.
        if (Outcome is not null)
            return;
        Outcome = outcome;
        AdCaller._inst?.callInterLevels(Label);
        report(Label, KrenwickPreferences.LevelNumber);
        EventsManager.SendLevelFinished(outcome);
        panel.Show();
        BigBanner.instance?.bannerBigBannerShow();
        uiPanel.Active = false;
        jingle();
        // ToList ends the search before the first body is switched off, so the loop cannot disturb
        // what it is walking through.
        foreach (var body in Scenes.FindAll<Body>().ToList())
            body.Enabled = false;
    }
}
