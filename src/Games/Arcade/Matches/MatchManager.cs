namespace Zorvane.Games.Arcade;

/// <summary>The frame of one match against the computer, red being the player: its reports, its count of wins, its sounds.</summary>
internal abstract class MatchManager(MatchTerms terms) : Component
{
    /// <summary>From the banner of a result to its report.</summary>
    private const float ReportDelay = 0.5f;

    private LevelStatus? outcome;
    private bool isReported;

    public required MatchScreen Screen { get; init; }
    public Sound WinSound { get; init; } = Sfx.Win;
    public Sound ClickSound { get; init; } = Sfx.Click;

    public int level { get; private set; }
    public int RedPoints { get; set; }
    public int BluePoints { get; set; }
    public Node RedWinPanel => Screen.RedWinPanel;
    public Node BlueWinPanel => Screen.BlueWinPanel;
    public bool ShowsResult => RedWinPanel.Active || BlueWinPanel.Active;

    /// <summary>What is played here directly does not heed the sound switch.</summary>
    protected AudioSource soundAudioSource { get; } = new();

    public static void BackBtnFunc() => LoadingOnHomeBtn.GoHome();

    public void Play(Sound sound, float volume = 1, float pitch = 1)
    {
        if (!StaticsForEvents.isSoundOnOff)
            soundAudioSource.PlayOnce(sound, volume, pitch);
    }

    public void PlayWinSound() => Play(WinSound);

    public void PlayClickSound() => Play(ClickSound);

    /// <summary>Fixes the result. From here on it is stored and reported exactly once, however early the scene is left.</summary>
    public void Settle(bool redWon) => outcome ??= redWon ? LevelStatus.Win : LevelStatus.Fail;

    public IEnumerable<Wait> CountDownFunc() => Screen.CountIn.Beats(soundAudioSource, OnCountedIn);

    protected abstract void OnCountedIn();

    protected override void OnAttach() => Node.Add(soundAudioSource);

    protected override void OnCreate() => Screen.Canvas.ReplaceClicks(PlayClickSound);

    protected override void OnDestroy() => ReportEnd();

    protected void ReportStart()
    {
        level = terms.Wins + terms.FirstLevel;
        Screen.Title.Text = $"Match {terms.Wins + 1}";
        StaticsForEvents.EventLevelStart(terms.Label, level);
        EventsManager.SendLevelStarted(terms.Game, terms.Type, level);
    }

    /// <summary>The last steps of every result routine.</summary>
    protected IEnumerable<Wait> ShowResult(bool redWon)
    {
        Settle(redWon);
        (redWon ? RedWinPanel : BlueWinPanel).Active = true;
        BigBanner.instance?.bannerBigBannerShow();
        yield return Wait.Seconds(ReportDelay);
        ReportEnd();
    }

    private void ReportEnd()
    {
        if (isReported || outcome is not { } status)
            return;
        isReported = true;
        if (status == LevelStatus.Win)
        {
            Store.SetInt(terms.WinsKey, terms.Wins + 1);
            StaticsForEvents.EventLevelComplete(terms.Label, level);
        }
        else
        {
            StaticsForEvents.EventLevelFail(terms.Label, level);
        }
        EventsManager.SendLevelFinished(status);
    }
}
