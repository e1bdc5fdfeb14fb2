/*
 * Keeps the score of one play and takes it from start to end. OnStart reads the stored best score,
 * starts the music and reports the start; the grid then calls LineCleared once for each completed
 * line. OnComplete ends the play, and after a delay the result panel opens. A restart reloads the
 * whole scene, so nothing here is reset by hand.
 */
namespace Zorvane.Games.Logic.BlockGrid;

/// <summary>One endless play: its score, its compliments and its end.</summary>
internal sealed class TarvolinManager : Component
{
    public const string Label = "Tarvolin";

    private const string TarvolinBestScoreKey = "BlockBestScore";
    private const int LinePoints = 10;
    private const float EndPanelDelay = 2;

    public static TarvolinManager? inst => Singleton.Of<TarvolinManager>();

    public required Label scoreText { get; init; }
    public required Label bestText { get; init; }
    public required Panel levelComplete { get; init; }
    public required BlockAudio Sounds { get; init; }

    public int score { get; private set; }

    /// <summary>As it stood when the play began.</summary>
    public int bestScore { get; private set; }

    public bool isEnded { get; private set; }

    public static int GetTarvolinBestScore() => Math.Max(0, Store.GetInt(TarvolinBestScoreKey));

    /// <summary>
    /// Writes whatever it is given, even a lower score, so the caller must compare first.
    /// </summary>
    public static void SetTarvolinBestScore(int score) => Store.SetInt(TarvolinBestScoreKey, score);

    public static void LevelStart(int level)
    {
        StaticsForEvents.EventLevelStart(Label, level);
        EventsManager.SendLevelStarted(GameName.Tarvolin, GameType.Puzzle, level);
    }

    /// <summary>The endless play has no level end, so no step of the game calls this.</summary>
    public static void LevelComplete(int level)
    {
        StaticsForEvents.EventLevelComplete(Label, level);
        EventsManager.SendLevelFinished(LevelStatus.Win);
    }

    public void AddScore(int points)
    {
        score += points;
        ScoreUpdate();
        scoreText.Node.Punch(0.15f);
    }

    /// <summary>Scores a line and praises it at a world point.</summary>
    public void LineCleared(Vector2 position)
    {
        // Two lines from one drop call this twice: 20 points and two words, but a single cheer,
        // since BlockAudio mutes the second.
        AddScore(LinePoints);
        Sounds.PlayComplete();
        // One index picks both the word and its cheer, so that their syllables match.
        var index = Rng.Range(0, Compliments.Count);
        Compliments.Compliment(index, position);
        Sounds.PlayCompliment(index);
    }

    public void OnComplete()
    {
        // From here on pieces ignore presses and releases, and a held one stops following the
        // pointer.
        isEnded = true;
        // Stored at once and not with the panel, so a restart during the delay keeps the record.
        // The bestScore property stays as it was, for the panel to compare with.
        if (score > bestScore)
            SetTarvolinBestScore(score);
        After(EndPanelDelay, LevelCompletePanel);
    }

    public void RestartLevel()
    {
        Sounds.PlayClick();
        Scenes.Reload();
    }

    /// <summary>
    /// Claimed before OnStart, as pieces, buttons and the grid find the manager only through inst.
    /// </summary>
    protected override void OnCreate() => Singleton.Claim(this);

    protected override void OnStart()
    {
        bestScore = GetTarvolinBestScore();
        ScoreUpdate();
        Sounds.PlayBGM();
        LevelStart(1);
        BigBanner.instance?.bannerBigBannerHide();
    }

    private void ScoreUpdate() => (scoreText.Text, bestText.Text) = ($"Score: {score}", $"Best Score: {bestScore}");

    private void LevelCompletePanel()
    {
        AdCaller._inst?.callInterLevels(Label);
        // Showing the panel runs its Shown hook, which reads the score and the old best from this
        // manager.
        levelComplete.Show();
        TakeAdjustProgresEvents.inst?.checkMiniLevels();
        BigBanner.instance?.bannerBigBannerShow();

        // The one sound that the hub's switch does not silence.
        Sfx.Success.Play();
    }
}
